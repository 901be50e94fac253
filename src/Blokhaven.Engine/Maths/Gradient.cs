namespace Blokhaven.Engine;

/// <summary>Colours at rising positions, blended evenly in between and held beyond the first and the last.</summary>
public sealed class Gradient(params (float Position, Color Color)[] keys)
{
    public Color At(float position)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Position <= position)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Color;

        var (from, to) = (keys[next - 1], keys[next]);
        return Color.Lerp(from.Color, to.Color, (position - from.Position) / (to.Position - from.Position));
    }
}
