namespace Blokhaven.Engine;

/// <summary>When a material is drawn, which also decides how it meets what is there already.</summary>
public enum DrawPass
{
    /// <summary>Front to back, writing depth.</summary>
    Opaque,

    /// <summary>Like <see cref="Opaque"/> and after it, for shaders that cut holes.</summary>
    Cutout,

    /// <summary>Blended where nothing else was drawn, in <see cref="Material.Order"/>, and never culled by distance.</summary>
    Sky,

    /// <summary>Blended, back to front, without writing depth.</summary>
    Translucent,
}

/// <summary>How triangles are drawn. Renderers that share a material and a mesh are drawn in one batch.</summary>
/// <param name="shader">The name of a file in the shaders folder, without its ending.</param>
public sealed class Material(string shader, Texture? texture = null)
{
    public const string ColorName = "_Color";

    private static int lastId;

    public string Shader => shader;
    public Texture Texture { get; set; } = texture ?? Texture.White;
    public DrawPass Pass { get; init; }

    /// <summary>Within a pass, lower orders are drawn first.</summary>
    public int Order { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn unfogged and as far as the camera sees, even beyond the end of the fog.</summary>
    public bool IgnoresFog { get; init; }

    public ShaderValues Values { get; } = new();

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>The main colour, white unless it is set.</summary>
    public Color Color
    {
        get => Values.TryGet(ColorName, out var value) ? (Color)value : Color.White;
        set => Values.Set(ColorName, value);
    }
}
