namespace Blokhaven;

/// <summary>Shows the platform's logo in its image. Every platform so far has the same one.</summary>
public sealed class LogoSwitch(Sprite android) : Component
{
    protected override void OnStart() => Get<Image>().Sprite = android;
}
