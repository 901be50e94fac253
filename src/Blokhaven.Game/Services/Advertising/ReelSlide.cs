namespace Blokhaven;

/// <summary>One picture of the reel, with the words that go with it.</summary>
public sealed record ReelSlide(string PicturePath, string KindKey, string Name, string InfoKey)
{
    /// <summary>Every world of the menu and every pack of the shop that has a picture.</summary>
    public static ReelSlide[] All() => [.. Worlds().Concat(Packs()).Where(slide => Content.Exists(slide.PicturePath))];

    private static IEnumerable<ReelSlide> Worlds() =>
        Enumerable
            .Range(0, DataBase.instance.GetWorldCount())
            .Select(index => DataBase.instance.GetWorldInfo(index))
            .Where(world => world.orden >= 0)
            .Select(world => new ReelSlide(
                ResourcesData.WorldPreviewPath(world.worldType),
                "UI_ReelWorld",
                WorldTexts.NameOf(world.worldType),
                $"WorldInfo_{world.worldType}"
            ));

    private static IEnumerable<ReelSlide> Packs()
    {
        for (int id = 1; Content.Exists(ResourcesData.PackPreviewPath(id)); id++)
        {
            string name = LocalizationManager.Localize($"PackName_{id}");
            yield return new(ResourcesData.PackPreviewPath(id), "UI_ReelPack", name, $"PackInfo_{id}");
        }
    }
}
