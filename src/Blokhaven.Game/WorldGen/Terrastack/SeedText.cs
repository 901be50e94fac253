namespace Terrastack;

/// <summary>The characters between the piles of a stack, the layers of a pile and the coordinates of a layer.</summary>
public static class Separators
{
    public const char stack = '|';
    public const char pile = '/';
    public const char layer = '-';
}

/// <summary>Reports every fault in a seed text in the same way.</summary>
internal static class SeedText
{
    public static void Read(string seed, Action read)
    {
        try
        {
            read();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
        {
            throw new FormatException(
                $"[PerlinNoise.Layer] Given seed does not respect expected format : '{seed}' . Error : {fault.Message}",
                fault
            );
        }
    }
}
