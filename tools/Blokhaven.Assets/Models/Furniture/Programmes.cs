/*
 * Draws the television pictures and writes them out as images. Make runs each channel's method for
 * scenes 0 to 2, saves the results under the channel and scene numbers, and then lays them out on
 * a contact sheet together with the wall paintings. A channel method is a pure drawing: it paints
 * a backdrop, then places text figures at offsets that move with the scene number, which tells the
 * story.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>What is on television: each channel tells a little story in a few pictures.</summary>
internal static class Programmes
{
    /// <summary>
    /// The ratio of 32 to 20 matches the screen of GadgetModels.Television, so a change here would
    /// stretch the picture there.
    /// </summary>
    private const int Width = 32;
    private const int Height = 20;

    public static void Make()
    {
        // The position in this array becomes the folder name, so reordering it changes which
        // programme is stored under which number.
        Func<int, Canvas>[] channels = [Aquarium, Weather, Football, Rocket];
        List<Canvas> all = [];
        foreach (var (channel, draw) in channels.Index())
        {
            // Weather has an outlook for scenes 0 to 2 only, so a fourth scene would fail there
            // with an index out of range.
            for (int scene = 0; scene < 3; scene++)
            {
                all.Add(draw(scene));
                Output.Save($"textures/tv/{channel}/{scene}.png", all[^1]);
            }
        }
        // Three columns give each channel a row of its own, followed by a row of paintings. This
        // is the only place here where the paintings are saved.
        ContactSheet.Save(
            "programmes",
            [.. all, Paintings.Violinist(), Paintings.Butterfly(), Paintings.WorldTree()],
            columns: 3,
            zoom: 6
        );
    }

    /// <summary>
    /// The fish swim in opposite directions, 7 pixels per scene: the mirrored one goes from x 19 to
    /// 12 and 5, the other from 4 to 11 and 18. Scene 0 is also the picture on the television
    /// model.
    /// </summary>
    public static Canvas Aquarium(int scene)
    {
        const string fish = """
            ....222...
            2..2*33*2.
            2233*33*#2
            2222*22*22
            2..1*22*1.
            ....11....
            """;
        var weed = Canvas.FromText("3..\n.3.\n.2.\n2.3\n2.2\n.22\n.2.", Green);
        var bubbles = Canvas.FromText("..4\n...\n4..\n...\n.4.", Water);
        return Canvas
            .Paint(Width, Height, (x, y) => y > 16 + x / 5 % 2 ? Sand[2] : Shade(Water, 3 - y / 8f))
            .Draw(weed, 2, 11)
            .Draw(weed, 27, 11)
            .Draw(Canvas.FromText(fish, Yellow).Mirrored(), 19 - scene * 7, 10)
            .Draw(Canvas.FromText(fish, Orange), 4 + scene * 7, 3)
            .Draw(bubbles, 15 + scene * 6, 0);
    }

    private static Canvas Weather(int scene)
    {
        const string presenter = """
            ..5555....
            .566665...
            .6dddd6..d
            .d#dd#d..d
            .dddddd.22
            ..dbbd.22.
            .22**2222.
            222CC222..
            222CC221..
            2222C221..
            22222221..
            d2222221..
            """;
        // Must end with a line break, because further rows are appended straight to it; without
        // one the first would lengthen the cloud's last row.
        const string cloud = "...***....\n..*****.*.\n.*********\n**********\n.aaaaaaaa.\n";
        string[] outlook =
        [
            "3...3...3\n...333...\n..34443..\n3.34443.3\n..34443..\n...333...\n3...3...3",
            cloud + "..........\n.B..B..B..\nB..B..B...",
            cloud + "....33....\n...3333...\n.....3....\n....3.....",
        ];
        // Integer division leaves the sky at shade 2 in scenes 0 and 1 and changes it only for the
        // storm. The presenter's 12 rows start at 5 and end at 16, just above the red banner.
        return Canvas
            .Paint(
                Width,
                Height,
                (x, y) =>
                    y > 16 ? Red[2]
                    : float.Hypot((x - 21) / 1.4f, y - 12) < 5 + Scatter.Smooth(x / 3f, y / 3f, 1) * 3 ? Grass[2]
                    : Sky[2 - scene / 2]
            )
            .Draw(Canvas.FromText(presenter, Slate, Palette.Skin, Red, Spruce), 2, 5)
            .Draw(Canvas.FromText(outlook[scene], Yellow, Snow, Blue), 17, 2)
            .Fill(3, 18, 6, 1, Color.White)
            .Fill(11, 18, 10 + scene * 3, 1, Color.White);
    }

    private static Canvas Football(int scene)
    {
        const string striker = """
            ..##...
            ..dd...
            d2222d.
            ..22...
            ..***..
            .d...d#
            .#.....
            """;
        // Net pixels alternate between alpha 0 and 0.6, so the grass shows through. Only the left
        // post and the crossbar are solid, as the goal touches the right edge of the picture.
        var goal = Canvas.Paint(
            7,
            10,
            (x, y) => x == 0 || y == 0 ? Color.White : White[2].WithAlpha((x + y) % 2 * 0.6f)
        );
        // The crowd picks a shirt by scaling the scatter by the array length: 0.5 * 5 gives 2,
        // Blue. With the scene as seed, the crowd changes between pictures.
        Ramp[] shirts = [Red, Yellow, Blue, White, Palette.Skin];
        // The ball is drawn last, over the net. It goes from (9, 16) to (18, 7) and lands at (27,
        // 9), inside the goal that starts at (25, 6).
        return Canvas
            .Paint(
                Width,
                Height,
                (x, y) =>
                    y > 5 ? Grass[2 + x / 4 % 2]
                    : y == 5 ? White[3]
                    : (x + y) % 2 == 0 ? Slate[1]
                    : shirts[(int)(Scatter.At(x, y, scene) * shirts.Length)][2]
            )
            .Draw(goal, 25, 6)
            .Draw(Canvas.FromText(striker, Red, Palette.Skin), 2 + scene * 3, 11 - scene)
            .Draw(Canvas.FromText(striker, Blue, Palette.Skin).Mirrored(), 18, 8 + scene * 2)
            .Draw(Canvas.FromText(".*.\n*#*\n.*."), 9 + scene * 9, scene == 0 ? 16 : 5 + scene * 2);
    }

    private static Canvas Rocket(int scene)
    {
        const string rocket = """
            22...........
            .22*****2....
            dc***CC**22..
            ec***CC**222.
            dc*******22..
            .22*****2....
            22...........
            """;
        // The rocket's flight is shown by the surroundings too: per scene the planet slides 4
        // pixels left, the stars 5, and the moon's radius grows from 2.5 to 4 and 5.5. The nearest
        // body is tested first, so it hides the stars behind it.
        return Canvas
            .Paint(
                Width,
                Height,
                (x, y) =>
                    float.Hypot(x - 2 + scene * 4, y - 21) < 9
                        ? (Scatter.Smooth(x / 2f, y / 2f, 3) < 0.45f ? Grass[2] : Water[2])
                    : float.Hypot(x - 28, y - 4) < 2.5f + scene * 1.5f
                        ? Cream[Scatter.At(x / 2, y / 2, 5) < 0.25f ? 1 : 3]
                    : Scatter.At(x + scene * 5, y, 8) < 0.04f ? Cream[4]
                    : Blue[0]
            )
            .Draw(Canvas.FromText(rocket, Red, Fire, Sky), 5 + scene * 4, 9 - scene * 2);
    }
}
