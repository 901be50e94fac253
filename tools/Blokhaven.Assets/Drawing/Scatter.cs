namespace Blokhaven.Assets;

/// <summary>Chance that depends on a place alone, and so is the same on every run.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float At(int x, int y, int seed)
    {
        uint hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xffff) / 65536f;
    }

    /// <summary>Like <see cref="At"/> on whole positions, and gliding between them.</summary>
    public static float Smooth(float x, float y, int seed)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        return float.Lerp(
            float.Lerp(At(left, top, seed), At(left + 1, top, seed), across),
            float.Lerp(At(left, top + 1, seed), At(left + 1, top + 1, seed), across),
            down
        );
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);
}
