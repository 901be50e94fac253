namespace Blokhaven;

/// <summary>The layers of the interface, from back to front.</summary>
public static class UiOrder
{
    /// <summary>What belongs to things in the world, such as speech bubbles.</summary>
    public const int World = -1;

    /// <summary>The menu, or a world's display and panels.</summary>
    public const int Scene = 0;

    /// <summary>Panels that are kept across scenes.</summary>
    public const int Shared = 1;

    public const int Loading = 2;

    /// <summary>Asked for at the start, over the loading picture.</summary>
    public const int Consent = 3;
}
