namespace Blokhaven;

/// <summary>Shows a shadow while its owner is in view, in the form that suits the quality setting.</summary>
public sealed class ShadownVisible : ViewWatcher
{
    private const int DecalQuality = 2;

    /// <summary>The parent of both forms.</summary>
    public required SceneObject shadown;

    public required SceneObject sprite;
    public required SceneObject decal;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.newSetting, CheckSetting);
        CheckSetting();
    }

    protected override void OnViewChanged(bool isInView) => shadown.SetActive(isInView);

    private void CheckSetting()
    {
        bool isDecal = GlobalData.saveData.quality == DecalQuality;
        sprite.SetActive(!isDecal);
        decal.SetActive(isDecal);
    }
}
