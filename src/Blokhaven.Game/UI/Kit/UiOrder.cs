namespace Blokhaven;

/// <summary>The layers of the interface, from back to front.</summary>
public static class UiOrder
{
    /// <summary>The menu, or a world's display and panels.</summary>
    public const int Scene = 0;

    /// <summary>Panels that are kept across scenes.</summary>
    public const int Shared = 1;

    public const int Loading = 2;

    /// <summary>Asked for at the start, over the loading picture.</summary>
    public const int Consent = 3;
}
