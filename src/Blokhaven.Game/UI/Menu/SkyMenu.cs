namespace Blokhaven;

/// <summary>The sky behind the menu. It also announces that the menu's scene has opened.</summary>
public sealed class SkyMenu : Component
{
    public required Material skyMaterial;
    public required Color topColor;
    public required Color bottonColor;
    public float starVisible = 1;
    public required Clouds clouds;

    protected override void OnEnabled() => Listen(GlobalEvent.update, clouds.Drift);

    protected override void OnStart()
    {
        Fog.Reset();
        SkyDome.Paint(skyMaterial, topColor, bottonColor, starVisible);
        GlobalEvent.openSceneMenu.Raise();
    }
}
