namespace Blokhaven.Assets;

/// <summary>The sheets of pictures that far furniture is drawn as, one for each piece in each of its colours.</summary>
internal static class FarPictures
{
    /// <summary>A picture is drawn so many times larger, and then reduced.</summary>
    private const int Samples = 3;

    /// <summary>How many pixels round the pictures take the colour beside them, so that blending shows no dark seam.</summary>
    private const int Bleed = 3;

    private static readonly Int2[] steps = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public static void Make()
    {
        List<Canvas> sheets = [];
        foreach (var template in FurnitureTemplates.All)
        {
            var sheet = SheetOf(template.Build());
            Output.Save(FarPicture.SheetPath(template.Name), sheet);
            sheets.Add(sheet);
        }
        ContactSheet.Save("far-pictures", sheets, columns: 3);
    }

    private static Canvas SheetOf(SceneObject placed)
    {
        // A sheet made before is in the object already, and is no part of what it shows.
        foreach (var renderer in placed.FindAllBelow<MeshRenderer>().Where(renderer => renderer.IsFarPicture))
            renderer.SceneObject.SwitchedOff();

        var layout = FarLayout.Of(FarPicture.ShownBox(placed));
        var sheet = new Canvas(layout.Width * FarPicture.Headings, layout.SheetHeight);
        for (int row = 0; row < FarPicture.Pitches.Length; row++)
        for (int column = 0; column < FarPicture.Headings; column++)
        {
            // The eye's heading is where it stands; a view's is where it looks, the other way.
            float looking = FarPicture.HeadingOf(column) + 180;
            var (width, height) = (layout.Width * Samples, layout.Heights[row] * Samples);
            var viewpoint = Viewpoint.Across(
                layout.Box.Center,
                new Float2(layout.Across, layout.Up[row]) * layout.Radius,
                (float)width / height,
                looking,
                FarPicture.Pitches[row]
            );
            var large = new Rasteriser(width, height, viewpoint, FaceShade).Draw(placed).Canvas;
            sheet.Draw(large.Reduced(Samples), column * layout.Width, layout.Top(row));
        }
        return Bled(sheet, Bleed);
    }

    /// <summary>The shading that the lit shaders give a face that looks that way.</summary>
    private static Color FaceShade(Float3 direction)
    {
        var squared = direction * direction;
        float shade = squared.x * 0.74f + squared.y * (direction.y > 0 ? 1 : 0.58f) + squared.z * 0.86f;
        return new(shade, shade, shade);
    }

    /// <summary>Gives clear pixels beside the drawing its colour, still clear, ring by ring.</summary>
    private static Canvas Bled(Canvas canvas, int rings)
    {
        for (int ring = 0; ring < rings; ring++)
        {
            var before = canvas;
            canvas = Canvas.Paint(
                before.Width,
                before.Height,
                (x, y) =>
                {
                    if (before[x, y].a > 0 || before[x, y] != Color.Clear)
                        return before[x, y];
                    Color[] beside = [.. Beside(before, x, y).Where(color => color != Color.Clear)];
                    return beside.Length == 0
                        ? Color.Clear
                        : new Color(
                            beside.Average(color => color.r),
                            beside.Average(color => color.g),
                            beside.Average(color => color.b),
                            0
                        );
                }
            );
        }
        return canvas;
    }

    private static IEnumerable<Color> Beside(Canvas canvas, int x, int y) =>
        from step in steps
        where canvas.Contains(x + step.x, y + step.y)
        select canvas[x + step.x, y + step.y];
}
