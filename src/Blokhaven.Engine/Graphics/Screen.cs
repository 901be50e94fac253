namespace Blokhaven.Engine;

/// <summary>Which way up a screen is held. A landscape is named after the side that the device's top is on.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The surface that the game is drawn on, and how finely.</summary>
public static class Screen
{
    /// <summary>The size that the interface is designed for, and that the window opens at.</summary>
    public static Int2 ReferenceSize => new(1280, 720);

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Int2 Size { get; set; } = ReferenceSize;

    public static Float2 Center => (Float2)Size / 2;

    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The part of the screen that no cut-out or rounded corner covers, in fractions of it.</summary>
    public static Rect SafeShare { get; set; } = Rect.Unit;

    /// <summary>The scene is drawn at this multiple of <see cref="Size"/>; the interface always at full size.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>From 0, the cheapest, to 3, the finest.</summary>
    public static int QualityLevel { get; set; }

    /// <summary>The interface hides the whole scene, which is then not drawn.</summary>
    public static bool IsCovered { get; set; }

    internal static void Reset()
    {
        (Size, RenderScale, QualityLevel, IsCovered) = (ReferenceSize, 1, 0, false);
        (Orientation, SafeShare) = (ScreenOrientation.LandscapeLeft, Rect.Unit);
    }
}
