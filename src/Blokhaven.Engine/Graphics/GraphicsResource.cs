namespace Blokhaven.Engine;

/// <summary>Something that the renderer keeps a copy of on the graphics card, for as long as the original lives.</summary>
public abstract class GraphicsResource
{
    private static int lastId;

    /// <summary>Goes up with every change, which tells the renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    public void MarkChanged() => Version++;
}
