namespace Blokhaven.Engine;

/// <summary>Everything that is drawn over the scene.</summary>
public static class Overlay
{
    private static readonly QuadBatch batch = new();

    /// <summary>The interface as it stands now. The batch is reused by the next call.</summary>
    public static QuadBatch Paint() => batch;
}
