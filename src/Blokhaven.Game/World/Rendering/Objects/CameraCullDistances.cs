namespace Blokhaven;

/// <summary>Keeps its camera from drawing placed objects that are far away.</summary>
public sealed class CameraCullDistances : Component
{
    private const float ObjectDistance = 80;

    protected override void OnStart() => Get<Camera>().SetCullDistance(Layers.Objects, ObjectDistance);
}
