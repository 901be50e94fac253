/*
 * Builds the models of the camp items and the player's hand from boxes in code. Make runs each
 * recipe, saves its model and then draws the lot on two contact sheets. A recipe gives positions
 * in the model's frame, even for boxes inside a part, and its clips find their parts by name, so a
 * renamed part needs its clips changed too. AddTorch serves both torches, and AddTongues draws the
 * flames of torches, campfire and furnace.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The first things a player makes (torch, chest, workbench, furnace, campfire) and the arm that makes them.</summary>
internal static class CampModels
{
    public static void Make()
    {
        // Models are saved while the array is being filled, so all of them are written before
        // either sheet is drawn.
        ModelBuilder[] models =
        [
            Torch().Save().SaveIcon(ItemType.Torch),
            WallTorch().Save(),
            Chest().Save().SaveIcon(ItemType.Chest),
            CraftingTable().Save().SaveIcon(ItemType.CraftingTable),
            Furnace().Save().SaveIcon(ItemType.Furnace),
            Campfire().Save().SaveIcon(ItemType.Campfire),
            Hand().Save(),
        ];
        ModelSheet.Save("camp-models", models);
        ModelSheet.SaveClips("camp-clips", models);
    }

    public static ModelBuilder Torch()
    {
        var m = ModelBuilder.Placed("Torch");
        AddTorch(m, 0, 0);
        return m;
    }

    public static ModelBuilder Chest()
    {
        var m = ModelBuilder.Placed("Chest");
        var band = Metal(Iron, 1);
        // The body ends at y = 9, where the lid begins. Its top face is painted as a dark inside
        // within a rim, to be seen once the lid is up.
        m.Column(1, 14, 8, 12, Planks(Oak)).With(Side.Top, Framed(Planks(Walnut, 1), Wood(Oak, 3)));
        m.Column(0, 15, 1.5f, 13, Wood(Spruce));
        m.Box(3.5f, 1.5f, -6.4f, 2, 7.4f, 12.8f, band).Mirror();

        // The pivot is the upper back edge of the body (y = 9, z = -6), which makes it the hinge.
        var lid = m.Part("Lid", 0, 9, -6);
        lid.Column(9, 15, 3, 13, Wood(Oak)).With(Side.Bottom, Framed(Planks(Spruce), Wood(Oak)));
        lid.Column(12, 15, 2, 9, Planks(Oak, 3, board: 3));
        lid.Box(3.5f, 9.1f, -6.9f, 2, 3.3f, 13.8f, band).Mirror();
        lid.Box(3.5f, 12.4f, -4.9f, 2, 2, 9.8f, band).Mirror();
        lid.Mid(6.5f, 6.2f, 3, 4, 1, Metal(Gold)).Decal(Side.Front, "#\n#");

        // Keys are a share of the clip and three angles; a negative pitch lifts the front. The lid
        // overshoots to -80 and settles at -72, the angle at which "Close" starts, so change both
        // together or the lid will jump.
        m.Clip("Open", 0.35f).Turn("Lid", (0, 0, 0, 0), (0.7f, -80, 0, 0), (1, -72, 0, 0));
        m.Clip("Close", 0.3f).Turn("Lid", (0, -72, 0, 0), (0.7f, 0, 0, 0), (0.85f, -4, 0, 0), (1, 0, 0, 0));
        return m;
    }

    public static ModelBuilder Campfire()
    {
        var m = ModelBuilder.Placed("Campfire");
        m.Column(0, 10, 0.6f, 10, Patched(Fluff(Coal), Plain(Fire, 1), size: 1.3f, share: 0.3f));
        // Nine stones at 40 degrees close the circle. Turning about the origin carries each one,
        // built at z = 5, round the fire; heights cycle through 2, 2.4 and 2.8.
        for (int stone = 0; stone < 9; stone++)
            m.Mid(0, 5, 3.6f, 2 + stone % 3 * 0.4f, 2.6f, Fluff(Stone, 2 + stone % 2))
                .Turn(0, stone * 40, 0, Float3.Zero);
        // The pitch of 18 lowers the outer end, so the four logs lean inwards along the diagonals.
        // Front is that outer end, hence the sawn rings.
        for (int log = 0; log < 4; log++)
            m.Mid(1.8f, 0, 2.5f, 2.5f, 6.5f, Bark(Spruce, 2))
                .With(Side.Front, Rings(Oak, 4))
                .Turn(18, 45 + log * 90, 0, new(0, 5, 0));

        var fire = m.Part("Fire", 0, 3, 0).Glowing();
        AddTongues(fire, y: 3, z: 0, width: 10, height: 12);
        m.Loop("Idle", 0.9f).Pulse("Fire", -0.06f, 0.14f, -0.06f, times: 2).Swing("Fire", 3, 0, 4);
        return m;
    }

    /// <summary>Hangs on the wall behind the cell.</summary>
    private static ModelBuilder WallTorch()
    {
        var m = ModelBuilder.Placed("TorchWall");
        m.Mid(3, -8, 4, 6, 1, Metal(Coal, 3));
        m.Mid(5, -7, 3, 1, 3.6f, Metal(Coal, 3));
        // The foot stays near the wall at z = -8 while the lean tips the flame out into the cell.
        AddTorch(m, 2, -6, lean: 18);
        return m;
    }

    /// <summary>
    /// Takes the foot of the stick, which is also the pivot of its lean. The flame is a child of
    /// the stick and so leans with it, but is a part of its own because glow and clip must not
    /// touch the wood.
    /// </summary>
    private static void AddTorch(ModelBuilder m, float y, float z, float lean = 0)
    {
        var stick = m.Part("Stick", 0, y, z).Turn(lean, 0, 0);
        stick.Mid(y, z - 1, 2, 7, 2, Wood(Oak));
        stick.Mid(y + 6, z - 1.5f, 3, 3, 3, Striped(Cloth(Straw), Cloth(Spruce), band: 1));

        var flame = stick.Part("Flame", 0, y + 9, z).Glowing();
        flame.Mid(y + 9, z - 1.25f, 2.5f, 2.5f, 2.5f, Radiant(Fire, 4));
        AddTongues(flame, y + 8.5f, z, width: 5, height: 6);
        m.Loop("Idle", 0.8f).Pulse("Flame", -0.07f, 0.14f, -0.07f, times: 2).Swing("Flame", 3, 0, 5);
    }

    /// <summary>Two crossed sheets of flame.</summary>
    private static void AddTongues(PartDraft part, float y, float z, float width, float height)
    {
        var flame = Canvas.FromText(
            """
            ....1.....
            ....11....
            ...121....
            ...1221.1.
            .1.1221.1.
            .112332121
            1222333221
            1233443321
            1234444321
            1234444321
            .12344321.
            ..123321..
            """,
            Fire
        );
        // No depth makes each box a sheet seen from both sides. The drawing has 10 by 12 pixels,
        // so a sheet of 5 by 6 keeps its proportions.
        foreach (int yaw in (int[])[0, 90])
            part.Mid(y, z, width, height, 0, Radiant(Fire)).Picture(Side.Front | Side.Back, flame).Turn(0, yaw, 0);
    }

    private static ModelBuilder CraftingTable()
    {
        var m = ModelBuilder.Placed("CraftingTable");
        m.Column(11, 16, 3, 16, Wood(Oak, 3)).With(Side.Top, Framed(Planks(Oak, 3), Wood(Oak)));
        m.Box(4, 0, 4, 3, 11, 3, Wood(Spruce)).Mirror();
        m.Box(4, 0, -7, 3, 11, 3, Wood(Spruce)).Mirror();
        m.Column(2, 12, 1, 12, Planks(Oak));
        m.Column(7, 12, 4, 12, Wood(Oak, 1));
        m.Mid(7.5f, 6, 7, 3, 0.6f, Wood(Oak)).Decal(Side.Front, "343", Gold);
        m.Box(-3.5f, 3, -3, 3, 3, 8, Bark(Spruce, 2)).With(Side.Front | Side.Back, Rings(Oak, 4));
        m.Box(0.5f, 3, -2, 3, 2, 7, Wood(Birch));

        // On top a plan and a hammer, and a saw on the flank.
        const string plan = """
            ...*...
            ..*.*..
            .*...*.
            .*.*.*.
            .*****.
            """;
        m.Box(-7, 14, -5, 9, 0.2f, 7, Plain(Blue)).Decal(Side.Top, plan).Turn(0, 8, 0);
        // Handle and head turn about this one point; with separate pivots they would come apart.
        Float3 hammer = new(4.5f, 14, 1);
        m.Box(4, 14, -2, 1.2f, 1.2f, 8, Wood(Red)).Turn(0, -20, 0, hammer);
        m.Box(2, 14, -4, 5, 2, 2, Metal(Iron)).Turn(0, -20, 0, hammer);
        // Digits take their colour from the first ramp, the blade's, and letters from the second,
        // the handle's.
        var saw = Canvas.FromText(
            """
            bccb44444444
            c..c33333332
            c..c333332.2
            bccb2.2.2...
            """,
            Iron,
            Red
        );
        // At x = 7.3 the sheet hangs just outside the legs, which end at 7, and under the top,
        // which reaches 8.
        m.Box(7.3f, 6, -6, 0, 4, 12, Metal(Iron)).Picture(Side.Flanks, saw).Mirror();
        return m;
    }

    /// <summary>The part "Fire" is for the game to show while something bakes.</summary>
    private static ModelBuilder Furnace()
    {
        var m = ModelBuilder.Placed("Furnace");
        var masonry = Bricks(Stone);
        m.Column(0, 16, 2, 16, Bricks(Stone, 1, length: 8));
        // This block fills only the back, up to z = 2.5. The two pillars in front of it leave an
        // opening 9 wide, whose rear wall is this dark front face.
        m.Mid(2, -7.5f, 15, 9, 10, masonry).With(Side.Front, Bricks(Coal, 1));
        m.Box(4.5f, 2, 2.5f, 3, 9, 5, masonry).Mirror();
        m.Mid(8.5f, 2.5f, 9, 2.5f, 5.4f, Bricks(Clay, length: 3, course: 5));
        m.Box(3, 7, 2.5f, 1.5f, 1.5f, 5.4f, Plain(Clay)).Mirror();
        m.Column(11, 16, 2, 16, Plain(Stone, 3)).With(Side.Top, Bricks(Stone, 3, length: 8, course: 8));
        m.Mid(13, -7, 7, 3, 6, Bricks(Clay, length: 4, course: 2))
            .With(Side.Top, Framed(Plain(Coal, 0), Plain(Clay, 3)));
        m.Mid(13, 0.5f, 10, 0.5f, 6, Striped(Metal(Coal, 3), Plain(Coal, 1), band: 1, upright: true));
        m.Mid(2, 3, 8, 1.2f, 4, Fluff(Coal));

        // The embers are slightly wider and higher than the coal bed, covering its top when shown
        // and leaving dark coal when hidden. The pulse changes height alone, as there is only 0.3
        // to spare on either side.
        var fire = m.Part("Fire", 0, 3, 5).Glowing();
        fire.Mid(2.2f, 2.8f, 8.4f, 1.3f, 4, Patched(Radiant(Fire, 2), Radiant(Fire, 0), size: 1.3f));
        AddTongues(fire, y: 3, z: 4.6f, width: 6, height: 5.5f);
        m.Loop("Idle", 0.8f).Pulse("Fire", 0, 0.12f, 0, times: 2);
        return m;
    }

    /// <summary>The right arm, reaching along +z, with its origin in the middle of the fist.</summary>
    private static ModelBuilder Hand()
    {
        var m = ModelBuilder.Figure("Hand", scale: 0.25f);
        var skin = Plain(Palette.Skin);
        m.Mid(-4, -4, 9, 8, 7, skin);
        // Four fingers 2.1 wide at steps of 2.3 span -4.5 to 4.5, exactly the width of the palm.
        // The middle two reach further forward.
        for (int finger = 0; finger < 4; finger++)
            m.Box(-4.5f + finger * 2.3f, -3, 2, 2.1f, 7.5f, finger is 1 or 2 ? 4 : 3.4f, skin);
        // The thumb is at +x, the left side of a figure facing +z, which makes this a right hand.
        m.Box(4, -1.5f, -2, 3, 3.5f, 6, skin).Turn(0, 12, 0);
        m.Mid(-3.5f, -11, 7, 7, 7, skin);
        m.Mid(-5, -14, 10, 10, 4, Cloth(Cream, 3));
        m.Mid(-4.5f, -44, 9, 9, 30, Cloth(Teal));
        return m;
    }
}
