namespace Blokhaven.Engine;

/// <summary>Something that the renderer keeps a copy of on the graphics card.</summary>
public abstract class GraphicsResource
{
    /// <summary>Goes up with every change, which tells the renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
