/*
 * Models the farm animals out of boxes, in units measured from the ground under the figure, and
 * gives each its clips. The four-legged ones take legs and trunk from OnLegs, add a head and a
 * tail, and end with Moving, which finds parts by name. So the names must stay as they are, and
 * the parts must be there before the clips are added. The chicken has two legs and wings, so it
 * builds its own rig and gets clips of the same names from Strutting. Left parts are finished and
 * turned before Mirror makes the right ones.
 */
using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.ModelBuilder;
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The animals that live with people.</summary>
internal static class FarmAnimals
{
    public static ModelBuilder Cat()
    {
        var m = Figure(nameof(Cat), scale: 0.6f);
        var (fur, white) = (Fur(Stone), Plain(White, 3));
        // Stripes fall on every fourth texel, at 1, 5, 9 and so on, counted along Y on the top and
        // along X on the other sides.
        Surface tabby = t => ((t.Side == Side.Top ? t.Y : t.X) % 4 == 1 ? Plain(Stone, 0) : fur)(t);
        var body = m.OnLegs(new(8, 7, 14), Ragged(tabby, white, 2), 4, 3, Dipped(fur, white, 2));
        body.Mid(6, 5, 8.6f, 2, 2.6f, Plain(Red));
        body.Mid(4.6f, 7.4f, 2, 2, 1.5f, Metal(Gold));

        var head = body.Part("Head", 0, 10, 6);
        head.Mid(8, 4, 12, 9, 8, fur)
            .Face(0, "...0.0 .....0 ...... ..c#.. ..d#.D 0...DD .0DDDD DDDDDD DDDDDD", Stone, Meadow, White);
        head.Mid(8.5f, 12, 4, 3, 1, white).Face(0, ".2 .. .a", Pink, Stone);
        // Two tilts and a Mirror give four whiskers. Both tilts turn about one point in the middle
        // of the face, so the pairs spread outwards from it.
        foreach (float tilt in new[] { 10, -10 })
            head.Box(3, 10.2f, 12.2f, 5.5f, 0.4f, 0.3f, white).Turn(0, 0, tilt, new(0, 10.4f, 12)).Mirror();
        head.Ears(new(3.8f, 16.5f, 8), new(4, 3, 2), 10, fur, Plain(Pink, 3), pointed: true);

        // The pivot lies where the tail meets the trunk, so that the clips swing it from its root.
        var tail = body.Part("Tail", 0, 10, -6).Turn(-25, 0, 0);
        tail.Mid(10, -7, 2, 9, 2, Striped(fur, Plain(Stone, 0)));
        tail.Mid(18, -9.5f, 2.4f, 2.4f, 4.7f, white);
        return m.Moving(new(Stride: 0.34f));
    }

    public static ModelBuilder Cow()
    {
        var m = Figure(nameof(Cow));
        var (cream, russet) = (Fur(Cream, 3), Fur(Clay));
        // The trunk spans heights 6 to 17. With legs 4 wide and the usual inset of 0.5, they stand
        // at 4 to either side and 7 to front and back, and reach 2 units up into the trunk.
        var body = m.OnLegs(
            new(13, 11, 19),
            Patched(cream, russet, size: 5, share: 0.48f),
            6,
            4,
            Dipped(cream, Plain(Walnut), 2)
        );
        // The udder reaches from 4.5 to 6.5, so its top half unit is sunk into the trunk and
        // leaves no gap.
        body.Mid(4.5f, -5, 4, 2, 5, Plain(Pink, 3));
        body.Mid(7, 9, 3, 3.5f, 2.5f, Metal(Gold)).Mark(Side.Front, 3, "#");

        var head = body.Part("Head", 0, 14, 8);
        head.Mid(11, 8, 12, 10, 8, russet).Face(0, "....dd .....d ..*#.d ..##.d ....dd ....dd", Clay, Cream);
        head.Mid(10, 14, 10, 5, 5, Plain(Palette.Skin, 3)).Face(1, "..0.. ..... ...11", Palette.Skin);
        head.Mid(21, 11, 4, 1.2f, 5.5f, cream);
        head.Box(3, 20.5f, 11, 4, 2, 2, Plain(Birch, 3)).Mirror();
        head.Box(5.6f, 22, 11.2f, 1.6f, 3, 1.6f, Plain(Birch, 4)).Mirror();
        head.Ears(new(5.5f, 18, 11), new(3, 4, 1.5f), 105, russet, Plain(Pink, 3));

        var tail = body.Part("Tail", 0, 16, -9.5f).Turn(12, 0, 0);
        tail.Mid(9, -10.5f, 1.2f, 7, 1.2f, cream);
        tail.Mid(6.5f, -11.1f, 2.4f, 3, 2.4f, russet);
        return m.Moving(new(Stride: 0.9f, Graze: 50));
    }

    public static ModelBuilder Horse()
    {
        var m = Figure(nameof(Horse));
        var (coat, mane) = (Fur(Earth, 3), Bark(Birch, 3));
        // The dips are nested: the outer one, 2 deep, covers the lower part of the inner one, 4
        // deep, so that a white sock shows above the hoof.
        var body = m.OnLegs(
            new(11, 10, 21),
            coat,
            10,
            3.6f,
            Dipped(Dipped(coat, Plain(White, 3), 4), Plain(Walnut), 2)
        );
        // At 11.8 wide the blanket stands 0.4 clear of the trunk on either flank, and half a unit
        // above the back, which is at 20.
        body.Mid(14.5f, -5.5f, 11.8f, 6, 9, Framed(Cloth(Teal), Plain(Gold)));
        // Has no boxes: it marks the top of the seat, 20 + 1.5, for code that looks it up by name,
        // as SaddleView does. It hangs from the figure and not from Body, so the bob of Body does
        // not move it.
        m.Part("Saddle", 0, 21.5f, -1);
        body.Mid(20, -4.5f, 7, 1.5f, 7, Plain(Brick, 1));
        body.Mid(21, -5.2f, 6, 2, 1.5f, Plain(Brick, 1));
        body.Mid(21, 1.6f, 2, 2.2f, 1.5f, Plain(Brick, 2));
        body.Box(5.7f, 13, -1.6f, 0.6f, 7.7f, 1.2f, Plain(Brick, 1)).Mirror();
        body.Box(5.6f, 11.3f, -2.4f, 1, 2, 2.8f, Metal(Iron)).Mirror();

        var head = body.Part("Head", 0, 17, 8);
        // Neck and mane turn by the same angle about this one point, so that the mane stays
        // against the neck. Change both turns together.
        Float3 withers = new(0, 17, 7);
        head.Mid(16, 4, 6, 11, 6.5f, coat).Turn(22, 0, 0, withers);
        head.Mid(18.5f, 2, 2.4f, 11, 3, mane).Turn(22, 0, 0, withers);
        head.Mid(22, 8.5f, 8, 8, 8, coat)
            .Face(1, "...3 *#.3 ##.3 ...3", White)
            .Mark(Side.Flanks, 2, "......#* ......##");
        // The blaze takes the middle two of six columns, and so runs on from the white of the face
        // above.
        head.Mid(21.5f, 16, 6, 5, 6, coat)
            .With(Side.Top, t => (t.X is 2 or 3 ? Plain(White, 3) : coat)(t))
            .With(Side.Front, Plain(Palette.Skin, 3))
            .Face(1, ".0. ... .11", Palette.Skin);
        head.Mid(21.2f, 18, 6.6f, 5.6f, 1, Plain(Brick, 1));
        head.Box(4, 22.4f, 3, 0.4f, 0.7f, 15.5f, Plain(Brick, 1)).Turn(-5, -4, 0).Mirror();
        head.Mid(29, 8, 3, 2, 9.2f, mane);
        head.Ears(new(2.8f, 29.6f, 10.5f), new(2.4f, 2.6f, 1.5f), 10, coat, Plain(Palette.Skin), pointed: true);

        var tail = body.Part("Tail", 0, 19, -10.5f).Turn(22, 0, 0);
        tail.Mid(8, -12.3f, 3, 11.5f, 3, mane);
        return m.Moving(new(Stride: 0.9f, Graze: 75, Rear: 28));
    }

    public static ModelBuilder Pig()
    {
        var m = Figure(nameof(Pig), scale: 0.8f);
        var (skin, dark) = (Plain(Pink, 3), Plain(Pink));
        var body = m.OnLegs(
            new(14, 11, 16),
            Patched(skin, dark, size: 3.5f, share: 0.27f),
            3,
            4,
            Dipped(skin, Plain(Rosewood, 1), 1),
            inset: 1
        );
        // Narrower and shorter than the trunk but 1.2 higher, which rounds the back. It comes
        // after the trunk because the death clip measures the first box of Body.
        body.Column(4.5f, 11, 10.7f, 13, skin);

        var head = body.Part("Head", 0, 9, 7);
        head.Mid(5, 6.5f, 12, 11, 7, skin).Face(3, "..*#.. ..##.. ...... 22.... 22.... ...1.. ....11", Pink);
        head.Mid(7.2f, 13.5f, 6, 3.6f, 2.5f, dark).Face(1, ".0. .0.", Pink);
        // Built by hand, since Ears gives only a sideways lean and this ear also folds forward.
        // The name must still be EarLeft, which the clips turn.
        var ear = head.Part("EarLeft", 4.5f, 16, 10).Turn(35, 25, -30);
        ear.Box(2.5f, 15.3f, 9.5f, 4, 4, 1.2f, dark);
        ear.Box(3, 18.4f, 10.2f, 3, 1.1f, 2.5f, dark);
        ear.Mirror();

        var tail = body.Part("Tail", 0, 11, -8);
        // A width of 0 makes a flat sheet, 5 by 5 like the text of the curl that is painted on
        // both its faces.
        tail.Mid(10, -13, 0, 5, 5, dark)
            .Picture(Side.Flanks, Canvas.FromText("..22.\n.2..2\n.2.2.\n222..\n...22", Pink));
        return m.Moving(new(Stride: 0.45f, Graze: 30));
    }

    public static ModelBuilder Sheep()
    {
        var m = Figure(nameof(Sheep), scale: 0.85f);
        var (wool, skin) = (Fluff(White, 3), Plain(Coal, 3));
        var body = m.OnLegs(new(14, 11, 17), wool, 5, 2.6f, Dipped(skin, Plain(Coal, 1), 1), inset: 2);
        // Each of these three slabs outgrows the trunk of 14 by 11 by 17 along one axis alone:
        // this one is 16.5 wide, the next 19.5 long, and the last reaches from 4 to 17.6 where the
        // trunk has 5 to 16. Together they round the fleece.
        body.Column(6.5f, 16.5f, 8, 13, wool);
        body.Column(7, 9, 7.5f, 19.5f, wool);
        body.Column(4, 10.5f, 13.6f, 12, wool);

        var head = body.Part("Head", 0, 13, 8);
        head.Mid(10, 8.5f, 10, 9, 7, skin).Face(3, ".**.. .*#.. .*#..");
        head.Mid(9.3f, 14, 6, 3.6f, 3, Plain(Coal, 4)).Face(0, "..3 #.. .##", Pink);
        head.Mid(17.2f, 7.8f, 11.4f, 3, 8.4f, wool);
        head.Mid(20, 9.5f, 6, 1.6f, 5.5f, wool);
        // A lean beyond 90 lets the ears droop, here 22 degrees below the level.
        head.Ears(new(4.5f, 16, 11.5f), new(3, 4.5f, 1.4f), 112, skin, Plain(Pink));

        body.Part("Tail", 0, 13, -9.5f).Mid(10, -12, 3.5f, 4, 3, wool);
        return m.Moving(new(Stride: 0.7f, Graze: 55));
    }

    public static ModelBuilder Chicken()
    {
        var m = Figure(nameof(Chicken), scale: 0.6f);
        var (buff, brown, horn) = (Fur(Amber), Fur(Clay), Plain(Yellow));
        var leg = m.Part("LegLeft", 2.2f, 5, 0);
        leg.Box(1.6f, 0.5f, -0.6f, 1.2f, 5, 1.2f, horn);
        leg.Box(0.7f, 0, -1, 3, 0.8f, 4, horn);
        leg.Mirror();

        var body = m.Part("Body", 0, 6, 0);
        body.Column(4, 10, 8, 11, buff);
        body.Mid(5.2f, 5, 7, 6, 1.6f, Fluff(Cream, 3));
        // The middle feather is 8 tall and teal, its neighbours 7 and russet. All turn about one
        // point at the rump, which spreads them into a fan.
        foreach (int fan in new[] { -1, 0, 1 })
            body.Mid(9, -6, 2.6f, 8 - Math.Abs(fan), 3, Fur(fan == 0 ? Teal : Clay, 1))
                .Turn(-28, 0, fan * 26, new(0, 9, -4));
        var wing = body.Part("WingLeft", 5, 11, 0);
        wing.Box(5, 6, -4, 1.3f, 5, 7.5f, Ragged(brown, Plain(Cream, 3), 1));
        wing.Mirror();

        var head = body.Part("Head", 0, 11, 3);
        head.Mid(11, 0, 8, 8, 7, Ragged(Fur(Cream, 3), buff, 1)).Face(2, ".*#. .##.");
        head.Mid(13.2f, 7, 3, 1.8f, 2.6f, Plain(Orange, 3));
        head.Mid(10.7f, 7, 2, 2.5f, 1.3f, Plain(Red));
        foreach (var (z, height) in new[] { (1f, 2f), (3f, 3.6f), (5f, 2.7f) })
            head.Mid(19, z, 2, height, 2, Plain(Red));
        return Strutting(m);
    }

    /// <summary>
    /// Adds the chicken's clips. Times in Pecks are fractions of the clip: in an idle of 3.5
    /// seconds the beak goes down at 2.1 and again at 2.52, with half a lift between. Head hangs
    /// from Body, so their pitches of 35 and 45 add up to 80.
    /// </summary>
    private static ModelBuilder Strutting(ModelBuilder m)
    {
        (float, float, float, float)[] Pecks(float pitch) =>
            [(0.5f, 0, 0, 0), (0.6f, pitch, 0, 0), (0.66f, pitch / 2, 0, 0), (0.72f, pitch, 0, 0), (0.85f, 0, 0, 0)];
        // Returns the clip so that the run can add a bob and flapping wings to it. The head nods
        // twice a cycle, once for each step.
        ClipDraft Steps(string name, float seconds, float angle) =>
            m.Loop(name, seconds)
                .Swing("LegLeft", angle)
                .Swing("LegRight", -angle)
                .Swing("Body", 0, 0, 6)
                .Swing("Head", 12, times: 2);
        // The wings are mirror images, so opposite angles raise both.
        void Flap(ClipDraft clip) => clip.Turn("WingLeft", Out(0.4f, 0, 0, 95)).Turn("WingRight", Out(0.4f, 0, 0, -95));

        m.Loop("Idle", 3.5f).Turn("Body", Pecks(35)).Turn("Head", Pecks(45)).Pulse("Body", 0.02f, 0.02f, 0, times: 3);
        Steps("Walk", 0.42f, 35);
        Flap(Steps("Run", 0.28f, 55).Bob(Root, 2));
        Flap(m.Clip("Attack", 0.45f).Turn("Body", Strike(-15, 35)).Move(Root, Lunge(3, 5)));
        Flap(m.Flinch());
        // Falls on its side. The shift makes up for the turn about the ground: 8 is the height of
        // the trunk's middle, which would otherwise end up that far to one side, and 6 lifts the
        // flank out of the ground.
        m.Topple(new(0, 0, -90), new(-8, 6, 0)).Turn("WingRight", Into(0, 0, -50)).Turn("LegRight", Into(-35));
        return m;
    }
}
