namespace Blokhaven;

/// <summary>A still mesh, centred on the origin and no larger than a cell, with a material for each of its parts.</summary>
public sealed record ItemLook(Mesh Mesh, params Material[] Materials)
{
    /// <summary>Whether it is a picture with some thickness, which faces along z.</summary>
    public bool IsFlat { get; init; }

    /// <summary>A new object that shows it.</summary>
    /// <param name="values">The light on it, if that is shared with others.</param>
    public SceneObject Instantiate(ShaderValues? values = null) =>
        new SceneObject("Look").With(new MeshRenderer(Mesh, Materials) { Values = values });
}
