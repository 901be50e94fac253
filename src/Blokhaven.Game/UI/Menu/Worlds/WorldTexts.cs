/*
 * Maps game modes, terrains and world types to localization keys, symbols and localized texts.
 * Terrain and world keys contain the enum member's own name, so renaming a member also changes the
 * key that is looked up.
 */
namespace Blokhaven;

/// <summary>How the menu names and marks game modes, terrains and worlds.</summary>
public static class WorldTexts
{
    /// <summary>
    /// Each mode other than Creative is shown as survival.
    /// </summary>
    public static string KeyOf(GameMode mode) => mode == GameMode.Creative ? "UI_Sandbox" : "UI_Survival";

    public static string SymbolOf(GameMode mode) => mode == GameMode.Creative ? "creative" : "survival";

    public static string NameOf(GameMode mode) => LocalizationManager.Localize(KeyOf(mode));

    public static string KeyOf(TerrainType terrain) => $"TerrainName_{terrain}";

    public static string NameOf(TerrainType terrain) => LocalizationManager.Localize(KeyOf(terrain));

    public static string NameOf(WorldType world) => LocalizationManager.Localize($"WorldName_{world}");

    public static string DescriptionOf(WorldType world) => LocalizationManager.Localize($"WorldInfo_{world}");
}
