namespace Blokhaven;

/// <summary>Gives its object's renderer an empty set of shader values of its own.</summary>
public sealed class GPUInstancing : Component
{
    protected override void OnStart() => Get<MeshRenderer>().Values = new();
}
