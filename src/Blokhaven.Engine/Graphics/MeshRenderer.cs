using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Shows a mesh at its object's transform, with one material for each part.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Component
{
    private static readonly List<MeshRenderer> running = [];
    private int runningIndex;
    private Bounds worldBounds;
    private (Mesh? Mesh, int Version) measured;

    public static ReadOnlySpan<MeshRenderer> Running => CollectionsMarshal.AsSpan(running);

    public Mesh? Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;

    /// <summary>Hidden behind something, as its owner judged: it is not drawn, though it goes on running.</summary>
    public bool IsOccluded { get; set; }

    /// <summary>The picture and the renderers of an object that a far picture stands in for, and when; null for most.</summary>
    public DistantForm? Distant { get; set; }

    /// <summary>Whether it is the far picture of its object, which nothing close to it shows.</summary>
    public bool IsFarPicture => Distant?.Picture == this;

    /// <summary>Values of this object alone, such as its light. Several renderers may share one set.</summary>
    public ShaderValues? Values { get; set; }

    /// <summary>The box round the mesh where it stands, worked out again only when either has changed.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is { } shown && (measured.Mesh != shown || measured.Version != shown.Version))
                (worldBounds, measured) = (shown.Bounds.Transformed(Transform.LocalToWorld), (shown, shown.Version));
            return worldBounds;
        }
    }

    protected override void OnWake() => Transform.Moved += () => measured = default;

    protected override void OnEnabled()
    {
        runningIndex = running.Count;
        running.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = running[^1];
        (running[runningIndex], last.runningIndex) = (last, runningIndex);
        running.RemoveAt(running.Count - 1);
    }
}
