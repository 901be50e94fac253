namespace Blokhaven.Engine;

/// <summary>Shows a mesh at its object's transform, with one material for each part.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Component
{
    private static readonly List<MeshRenderer> running = [];
    private int runningIndex;

    public static IReadOnlyList<MeshRenderer> Running => running;

    public Mesh? Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;

    /// <summary>Values of this object alone, such as its light. Several renderers may share one set.</summary>
    public ShaderValues? Values { get; set; }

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
