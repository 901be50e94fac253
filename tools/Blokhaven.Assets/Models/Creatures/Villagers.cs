using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The people of the villages: one figure, coloured and dressed in many ways.</summary>
internal static class Villagers
{
    private static readonly Look[] looks =
    [
        new("Villager", Palette.Skin, Clay, Cloth(Cream, 3), Moss, Farmer),
        new("Villager2", Palette.Skin, Amber, Cloth(Teal), Teal, Milkmaid),
        new("Villager3", Rosewood, Coal, Striped(Cloth(White, 3), Cloth(Blue), 1), Spruce, Fisher),
        new("Villager4", Palette.Skin, White, Cloth(Purple), Purple, Grandmother),
        new("Villager5", Rosewood, Walnut, Cloth(Yellow), Orange, Gardener),
        new("Villager6", Rust, White, Cloth(Green), Earth, Elder),
        new("Trader", Rust, Walnut, Cloth(Magenta, 1), Cream, Trader),
        new("Craftsman", Palette.Skin, Orange, Cloth(Cream), Slate, Craftsman),
        new("Guardian", Palette.Skin, Spruce, Cloth(Iron, 1), Slate, Guardian),
    ];

    /// <summary>Adds what is worn and carried to a figure, of which the right arm is given apart.</summary>
    private delegate void Outfit(Biped rig, PartDraft rightArm, Surface hair);

    public static IEnumerable<ModelBuilder> All() => looks.Select(Person);

    private static ModelBuilder Person(Look look)
    {
        var rig = new Biped(look.Name);
        var (skin, hair) = (Plain(look.Skin), Fur(look.Hair));
        rig.Leg.Box(0.6f, 2, -2, 4, 8, 4, Cloth(look.Trousers));
        rig.Leg.Box(0.4f, 0, -2.2f, 4.4f, 2.5f, 5.6f, Plain(Walnut));
        rig.Body.Column(9, 10, 11, 6, look.Shirt);
        rig.Arm.Turn(0, 0, 5).Box(5, 12, -1.8f, 3.4f, 7.8f, 3.6f, look.Shirt);
        rig.Arm.Box(5.2f, 9, -1.5f, 3, 3, 3, skin);

        rig.Head.Column(20, 12, 11, 10, skin)
            .Face(3, "..aa.. ...... ..*#.. ..*#.. .D.... ....0. .....0", look.Skin, look.Hair, Red);
        rig.Head.Mid(23, 5, 2, 1.6f, 0.9f, Plain(look.Skin, 3));
        rig.Head.Box(6, 23.5f, 0, 0.9f, 2.5f, 2, skin).Mirror();
        rig.Head.Column(29, 12.8f, 2.6f, 10.8f, hair);
        rig.Head.Mid(22.5f, -5.4f, 12.8f, 6.5f, 5, hair);
        look.Dress(rig, rig.PairLimbs(), hair);

        rig.Move(armSwing: 26, sway: 2);
        rig.Blow(-140, -25);
        Gestures(rig.Model);
        return rig.Model;
    }

    // They use the left hand, as the right may hold a tool.
    private static void Gestures(ModelBuilder m)
    {
        m.Clip("Wave", 1.4f)
            .Turn(
                "ArmLeft",
                [
                    (0, 0, 0, 0),
                    .. Enumerable.Range(0, 5).Select(i => (0.2f + i * 0.15f, -25f, 0f, 140f - i % 2 * 35)),
                    (1, 0, 0, 0),
                ]
            )
            .Turn("Head", Out(0.4f, -4, 0, 8))
            .Turn("Body", Out(0.4f, 0, 0, 4));
        m.Clip("Talk", 1.8f)
            .Turn("ArmLeft", (0, 0, 0, 0), (0.2f, -65, 20, 0), (0.45f, -40, 0, 0), (0.7f, -70, 35, 0), (1, 0, 0, 0))
            .Turn("ArmRight", Out(0.5f, -25, -15))
            .Swing("Head", 6, 0, 2, times: 3);
    }

    private static void Farmer(Biped rig, PartDraft rightArm, Surface hair)
    {
        rig.Body.Column(8.6f, 10.5f, 4, 6.5f, Cloth(Moss));
        rig.Body.Column(12.6f, 6, 7.6f, 6.5f, Cloth(Moss)).Face(0, ".33 .33 .33 c..", Cream, Gold);
        rig.Head.Column(30, 18, 1, 16, Cloth(Straw, 3));
        rig.Head.Column(31, 11, 3.5f, 10, Dipped(Cloth(Straw, 3), Plain(Red), 1));
    }

    private static void Milkmaid(Biped rig, PartDraft rightArm, Surface hair)
    {
        Skirt(rig, Teal);
        rig.Body.Mid(5, 3, 6, 11, 1.5f, Cloth(White, 3)).Face(6, ".22 .22", Pink);
        rig.Head.Mid(29.6f, -5.8f, 13.4f, 2.8f, 9.5f, t => (t.X + t.Y * 2) % 4 == 0 ? White[4] : Red[2]);
        rig.Head.Box(5.2f, 16.5f, 2, 2.2f, 12.5f, 2.2f, Dipped(Striped(hair, Plain(Amber, 3)), Plain(Red), 1)).Mirror();
    }

    private static void Fisher(Biped rig, PartDraft rightArm, Surface hair)
    {
        Belt(rig);
        rig.Body.Column(18.6f, 8, 1.8f, 7, Cloth(Red));
        rig.Head.Column(29.4f, 15, 1.2f, 14, Plain(Yellow)).Turn(-8, 0, 0);
        rig.Head.Column(30, 13.2f, 3.6f, 11.2f, Plain(Yellow));
    }

    private static void Grandmother(Biped rig, PartDraft rightArm, Surface hair)
    {
        Skirt(rig, Purple);
        rig.Body.Column(16, 11, 4.2f, 7.2f, Cloth(Pink, 3)).Face(2, "2 2", Gold);
        rig.Head.Mid(31, -4.5f, 5.5f, 3.5f, 5.5f, hair);
        rig.Head.Mid(23, 5.2f, 10, 4, 0, _ => Color.Clear).Face(0, ".22.. 2..22 2..2. .22..", Gold);
    }

    private static void Gardener(Biped rig, PartDraft rightArm, Surface hair)
    {
        Skirt(rig, Orange);
        Belt(rig);
        rig.Head.Mid(28.4f, -6.5f, 14.6f, 5, 11, Fluff(Walnut));
        rig.Head.Mid(23, -7, 15.4f, 8, 6, Fluff(Walnut));
        rig.Head.Box(3, 29, 5, 3, 3, 1, Plain(Pink, 3)).Mark(Side.Front, 1, "3", Yellow).Turn(0, 0, 45);
    }

    private static void Elder(Biped rig, PartDraft rightArm, Surface hair)
    {
        Belt(rig);
        Beard(rig, hair, length: 6);
        rig.Head.Mid(30.4f, -5.8f, 13.4f, 2.4f, 11.6f, Cloth(Moss));
        rig.Head.Mid(30, 5.5f, 10, 0.9f, 3, Cloth(Moss, 1));
        rightArm.Box(-7.3f, 0.6f, 1.2f, 1.2f, 13, 1.2f, Wood(Oak));
    }

    private static void Trader(Biped rig, PartDraft rightArm, Surface hair)
    {
        rig.Body.Column(5, 11.5f, 8, 7.5f, Dipped(Cloth(Magenta, 1), Plain(Gold), 1));
        rig.Body.Column(11.5f, 12, 2, 8, Cloth(Gold));
        rig.Body.Mid(15, 3, 3, 3, 0.7f, Metal(Gold));
        rig.Body.Box(1.5f, 7.5f, 3.8f, 3.4f, 4, 2, Plain(Oak)).Mark(Side.Front, 1, "33 33", Gold);
        rig.Body.Mid(9, -9.5f, 11, 11, 6.4f, Framed(Cloth(Oak), Plain(Spruce)));
        rig.Body.Mid(20, -10, 14, 4, 4, Striped(Cloth(Teal), Cloth(Cream, 3), upright: true));
        rig.Head.Box(0.3f, 22, 5, 4, 1.1f, 0.7f, hair).Turn(0, 0, 12).Mirror();
        rig.Head.Column(28.6f, 14, 4, 12, Striped(Cloth(White, 3), Cloth(White), 1));
        rig.Head.Column(32.6f, 9, 1.8f, 8, Cloth(Magenta));
        rig.Head.Mid(29.4f, 6, 3, 3, 0.8f, Metal(Gold)).Mark(Side.Front, 1, "2", Diamond);
        rig.Head.Mid(32.4f, 5.6f, 1.4f, 3.6f, 0.8f, Plain(Teal, 3));
    }

    private static void Craftsman(Biped rig, PartDraft rightArm, Surface hair)
    {
        rig.Body.Mid(4.5f, 3, 8, 14, 0.8f, Plain(Spruce))
            .Mark(Side.Front, 6, ".c..c. .c..c. 333333 333333 333333", Spruce, Iron);
        rig.Body.Column(11, 10.5f, 1.4f, 6.5f, Plain(Walnut));
        Beard(rig, hair, length: 3);
        rig.Head.Column(29.4f, 13.3f, 1.4f, 11.3f, Plain(Walnut));
        rig.Head.Box(0.6f, 28.4f, 5.4f, 4, 3.6f, 1.3f, Framed(Plain(Sky, 3), Metal(Gold, 1))).Mirror();
        rightArm.Box(-7.3f, 9.8f, -2.5f, 1.2f, 1.2f, 10, Wood(Oak));
        rightArm.Box(-8.3f, 7.6f, 6, 3.2f, 5.6f, 3.2f, Metal(Iron, 1));
    }

    private static void Guardian(Biped rig, PartDraft rightArm, Surface hair)
    {
        var steel = Metal(Iron);
        rig.Body.Column(6.5f, 8, 13.7f, 7, Cloth(Blue)).Face(2, ".3.3 .333 ..33 ..33", Gold);
        rig.Body.Column(10, 10.6f, 1.6f, 7.6f, Plain(Walnut)).Face(0, "2 2", Gold);
        rig.Head.Column(28.4f, 13.6f, 4.2f, 11.6f, steel);
        rig.Head.Mid(21.5f, -5.8f, 14, 6.9f, 8.5f, steel);
        rig.Head.Mid(25, 5.2f, 1.6f, 4, 0.9f, steel);
        rig.Head.Mid(32.6f, -6.5f, 2.4f, 3, 10, Fur(Red));
        rig.Arm.Box(4.8f, 17.4f, -2.4f, 4.6f, 3, 4.8f, steel);
        rig.Arm.Box(8.4f, 7, -4, 1.2f, 9.5f, 8, Framed(Plain(Blue), Metal(Gold)))
            .Mark(Side.Flanks, 3, ".33. 3333 3333 .33.", Gold);
        rightArm.Box(-9.4f, 17.4f, -2.4f, 4.6f, 3, 4.8f, steel);
        rightArm.Box(-7.2f, 8.2f, 1.6f, 1, 4.6f, 1.2f, Metal(Gold));
        rightArm.Box(-7, 9.5f, 2.8f, 0.6f, 2, 9, Metal(Iron, 3));
    }

    private static void Skirt(Biped rig, Ramp cloth) =>
        rig.Body.Column(3.5f, 12, 8, 8.4f, Dipped(Cloth(cloth), Cloth(cloth, 4), 1));

    private static void Belt(Biped rig) =>
        rig.Body.Column(10.6f, 10.5f, 1.8f, 6.5f, Plain(Walnut)).Face(0, "2 2", Gold);

    private static void Beard(Biped rig, Surface hair, float length)
    {
        rig.Head.Mid(19.6f, 2, 12.6f, 3.4f, 3.6f, hair).Face(1, "0", Brick);
        rig.Head.Mid(21 - length, 3.9f, 6, length, 2, hair);
    }

    private sealed record Look(string Name, Ramp Skin, Ramp Hair, Surface Shirt, Ramp Trousers, Outfit Dress);
}
