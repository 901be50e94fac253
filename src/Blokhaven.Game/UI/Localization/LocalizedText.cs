namespace Blokhaven;

/// <summary>Keeps a fixed text in the current language.</summary>
public sealed class LocalizedText(string LocalizationKey) : Component
{
    protected override void OnEnabled()
    {
        Localize();
        Listen(LocalizationManager.LocalizationChanged, Localize);
    }

    private void Localize() => Get<Text>().Value = LocalizationManager.Localize(LocalizationKey);
}
