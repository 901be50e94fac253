/*
 * Compares each furniture template, built afresh, with the sheet of pictures stored for it, and
 * tests the layout arithmetic on boxes of its own. FarLayout.Of turns the box of a piece into
 * picture sizes, from which the expected size of the sheet follows: one column for each heading
 * and one row for each pitch. EmptyPictures cuts the sheet by the same layout, counting y from the
 * opposite end to the layout's Top, and calls a picture empty if no pixel has an alpha above 0.5.
 */
namespace Blokhaven.Tests;

/// <summary>The sheets that far furniture is drawn as, against the furniture as it is now.</summary>
public sealed class FarPictureTests
{
    [Fact]
    public void Every_piece_of_furniture_has_a_sheet_laid_out_for_its_present_shape()
    {
        // The first fault found hides the later ones, and the order is needed: the file must exist
        // before its size is read, and the size must fit before EmptyPictures uses the layout to
        // index its pixels.
        var faults =
            from template in FurnitureTemplates.All
            let placed = template.Build()
            let layout = FarLayout.Of(FarPicture.ShownBox(placed))
            let path = FarPicture.SheetPath(template.Name)
            let fault = !Content.Exists(path) ? "it has no sheet"
            : Picture.SizeOf(path) != new Int2(layout.Width * FarPicture.Headings, layout.SheetHeight)
                ? "its sheet was made for another shape"
            : EmptyPictures(Picture.Load(path), layout) is { Length: > 0 } empty ? $"pictures {empty} are empty"
            : !placed.FindAllBelow<MeshRenderer>().All(renderer => renderer.Distant is not null)
                ? "a part is drawn even from afar"
            : !placed.FindAllBelow<MeshRenderer>().All(renderer => renderer.SceneObject.Layer == placed.Layer)
                ? "its picture is not on its layer"
            : null
            where fault is not null
            select $"{template.Name}: {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void Every_picture_holds_the_box_from_any_heading_and_its_pixels_halve_evenly()
    {
        // A unit cube round the origin, and a box that is longer in z and off centre, since it
        // runs from -1.5 to 0.5.
        Bounds[] boxes = [Bounds.Around(Float3.Zero, Float3.One), new(new(-0.5f, -0.5f, -1.5f), new(0.5f, 0.1f, 0.5f))];
        foreach (var box in boxes)
        {
            var layout = FarLayout.Of(box);
            // A multiple of 4 can be halved twice and stay whole, as 12 gives 6 and then 3.
            Assert.Equal(0, layout.Width % 4);
            Assert.All(layout.Heights, height => Assert.Equal(0, height % 4));
            for (int heading = 0; heading < 360; heading += 5)
            for (int row = 0; row < FarPicture.Pitches.Length; row++)
            {
                // At each pitch, turning the box in steps of 5 degrees must keep its reach between
                // zero and the picture's extent, both across and up.
                var reach = FarLayout.Reach(box, layout.Radius, heading, FarPicture.Pitches[row]);
                Assert.InRange(reach.x, 0, layout.Across);
                Assert.InRange(reach.y, 0, layout.Up[row]);
            }
        }
    }

    /// <summary>The columns and rows, as "column,row", of pictures with no pixel drawn.</summary>
    private static string EmptyPictures(Picture sheet, FarLayout layout) =>
        string.Join(
            ' ',
            from row in Enumerable.Range(0, FarPicture.Pitches.Length)
            from column in Enumerable.Range(0, FarPicture.Headings)
            let top = sheet.Height - layout.Top(row) - layout.Heights[row]
            where
                !(
                    from y in Enumerable.Range(top, layout.Heights[row])
                    from x in Enumerable.Range(column * layout.Width, layout.Width)
                    select sheet[x, y].a
                ).Any(alpha => alpha > 0.5f)
            select $"{column},{row}"
        );
}
