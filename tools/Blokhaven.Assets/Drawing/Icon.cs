namespace Blokhaven.Assets;

/// <summary>Finishes small drawings as icons: centred on a square of one size, with a dark outline.</summary>
internal static class Icon
{
    public const int Size = 16;

    public static Canvas Of(string drawing, params Ramp[] ramps) =>
        Centred(Canvas.FromText(drawing, ramps)).Outlined(Palette.Ink);

    public static Canvas Centred(Canvas drawing) =>
        new Canvas(Size, Size).Draw(drawing, (Size - drawing.Width) / 2, (Size - drawing.Height) / 2);
}
