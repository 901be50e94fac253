namespace Blokhaven.Assets;

/// <summary>The faces of a box, as someone standing in front of the model names them.</summary>
[Flags]
internal enum Side
{
    Front = 1,
    Back = 2,
    Left = 4,
    Right = 8,
    Top = 16,
    Bottom = 32,
    Flanks = Left | Right,
    Walls = Front | Back | Flanks,
    Ends = Top | Bottom,
    All = Walls | Ends,
}

/// <summary>One pixel of a face, counted from its top left.</summary>
internal readonly record struct Texel(int X, int Y, int Width, int Height, Side Side, int Seed)
{
    public bool IsWall => Side.Walls.HasFlag(Side);

    /// <summary>How many pixels lie between this one and the nearest edge.</summary>
    public int Inset => Math.Min(Math.Min(X, Width - 1 - X), Math.Min(Y, Height - 1 - Y));

    /// <summary>The step of shade that rounds a box: lighter along upper edges, darker along the lower.</summary>
    public int Bevel =>
        !IsWall ? (Inset == 0 && Math.Min(Width, Height) > 2 ? 1 : 0)
        : Height < 2 ? 0
        : Y == Height - 1 ? -1
        : Y == 0 && Height > 2 ? 1
        : 0;

    /// <summary>A repeatable number from 0 to 1 for a spot of this face.</summary>
    public float Noise(int x, int y) => Scatter.At(x, y, Seed);

    /// <summary>One step lighter or darker for a share of the spots, and no step for the rest.</summary>
    public int Speckle(int x, int y, float share) =>
        Noise(x, y) is var noise && noise < share / 2 ? -1
        : noise > 1 - share / 2 ? 1
        : 0;
}

/// <summary>What a box is made of: the colour of each pixel of its faces.</summary>
internal delegate Color Surface(Texel texel);
