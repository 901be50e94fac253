using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.ModelBuilder;
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The animals of the woods, the plains and the snow.</summary>
internal static class WildAnimals
{
    public static ModelBuilder Rabbit()
    {
        var m = Figure(nameof(Rabbit), scale: 0.55f);
        var (fur, white) = (Fur(Birch), Fur(White, 4));
        var body = m.OnLegs(new(9, 8, 11), Ragged(fur, white, 1), 2, 3, white);
        body.Box(3, 1.5f, -5, 2.6f, 6, 6, fur).Mirror();

        var head = body.Part("Head", 0, 8, 4);
        head.Mid(6.5f, 2.5f, 10, 9, 8, Dipped(fur, white, 3)).Face(3, ".*#.. .##.. .##.. 3....", Pink);
        head.Mid(7.4f, 10.5f, 4, 3, 1.2f, white).Face(0, ".2", Pink);
        head.Mid(6, 10.6f, 2, 1.5f, 0.7f, Plain(White, 4));
        head.Ears(new(2.5f, 15, 5.5f), new(3.6f, 9, 1.6f), 10, fur, Plain(Pink, 3), pointed: true);

        body.Part("Tail", 0, 6, -5.5f).Mid(4.5f, -9, 4.5f, 4.5f, 4, Fluff(White, 4));
        return m.Moving(new(Stride: 0.55f, Graze: 25, Hops: true));
    }

    public static ModelBuilder Fox()
    {
        var m = Figure(nameof(Fox), scale: 0.65f);
        var (fur, white, dark) = (Fur(Orange), Fur(Cream, 4), Plain(Walnut, 1));
        var body = m.OnLegs(new(8, 7, 15), Ragged(fur, white, 1), 5, 2.6f, Dipped(fur, dark, 4));
        body.Mid(5.5f, 7, 6, 5, 1.8f, white);

        var head = body.Part("Head", 0, 11, 6);
        head.Mid(9, 5, 12, 9, 8, fur).Face(2, "..33.. ..*#.. e.##.. eee... eeee.. eeeeee eeeeee", Orange, Cream);
        head.Box(5, 9.2f, 8, 3, 3, 4, white).Turn(0, 0, -20).Mirror();
        head.Mid(9.4f, 13, 4, 3, 4, Dipped(fur, white, 2));
        head.Mid(11.2f, 16, 2, 1.6f, 1.6f, dark);
        head.Ears(new(3.7f, 17.4f, 8.5f), new(4.4f, 4.5f, 2), 14, dark, white, pointed: true);

        var tail = body.Part("Tail", 0, 10, -7).Turn(28, 0, 0);
        tail.Mid(8.5f, -10, 3, 3, 4, fur);
        tail.Mid(7, -17, 6, 6, 8, fur);
        tail.Mid(7.6f, -20, 4.8f, 4.8f, 3, white);
        tail.Mid(8.8f, -21.6f, 2.4f, 2.4f, 1.6f, white);
        return m.Moving(new(Stride: 0.37f));
    }

    public static ModelBuilder Wolf()
    {
        var m = Figure(nameof(Wolf), scale: 0.8f);
        var (fur, back, pale) = (Fur(Iron, 1), Fur(Slate, 3), Fur(Snow));
        var body = m.OnLegs(new(9, 8, 18), Ragged(back, fur, 5), 7, 3.2f, Dipped(fur, pale, 2));
        body.Mid(6.2f, 2, 12, 11, 7.5f, Ragged(back, pale, 5));
        body.Mid(16, -2, 5, 2.5f, 8, back).Turn(-18, 0, 0);

        var head = body.Part("Head", 0, 14, 8);
        head.Mid(11, 8, 12, 9, 7, fur)
            .Face(0, "....AA .##..A ..##.A .d#d.A ...... 22.... 222222 222222 222222", Snow, Amber, Iron);
        head.Box(5, 11, 9, 3, 4, 4, pale).Turn(0, 0, 28).Mirror();
        head.Mid(12.4f, 15, 5, 3, 5, Dipped(fur, pale, 2));
        head.Mid(10.6f, 15, 4, 1.2f, 4, pale).With(Side.Top, Plain(Red, 1));
        head.Box(1.4f, 11.2f, 19, 0.9f, 1.3f, 0.8f, Plain(White, 4)).Mirror();
        head.Mid(14.2f, 19, 2.6f, 1.7f, 1.6f, Plain(Coal, 1));
        head.Ears(new(3.9f, 19.6f, 10.5f), new(3.6f, 3.4f, 2), 6, back, pale, pointed: true);

        var tail = body.Part("Tail", 0, 13.5f, -8.5f).Turn(-35, 0, 0);
        tail.Mid(11.5f, -17, 4, 4, 9, back);
        tail.Mid(12.1f, -19.5f, 2.8f, 2.8f, 2.5f, pale);
        return m.Moving(new(Stride: 0.58f, Rear: 16));
    }

    public static ModelBuilder Boar()
    {
        var m = Figure(nameof(Boar), scale: 0.85f);
        var (hide, bristle, tusk) = (Fur(Spruce), Bark(Walnut), Plain(Cream, 4));
        var body = m.OnLegs(new(12, 10, 18), hide, 4, 3.6f, Dipped(hide, Plain(Coal), 2));
        body.Mid(4.5f, 0, 14, 12, 8.5f, Ragged(Fur(Spruce, 1), hide, 6));
        for (int tuft = 0; tuft < 5; tuft++)
            body.Mid(12 + tuft * 0.9f, -7 + tuft * 3, 2 + tuft * 0.2f, 4.5f, 2.6f, bristle).Turn(-25, 0, 0);

        var head = body.Part("Head", 0, 10, 8);
        head.Mid(4.8f, 8, 12, 10, 7, Fur(Spruce, 3)).Face(0, ".....0 .00..0 ..00.. ..*#.. ..*#..", Walnut);
        head.Mid(5.2f, 15, 6, 4.5f, 4.5f, hide).With(Side.Front, Plain(Palette.Skin, 1)).Face(1, ".#. .#.");
        head.Box(2.8f, 5.4f, 16.5f, 2.6f, 1.6f, 1.6f, tusk).Mirror();
        head.Box(4.4f, 6, 16.8f, 1.3f, 4.4f, 1.3f, tusk).Turn(14, 0, -14).Mirror();
        head.Ears(new(5, 14, 11), new(3.4f, 3.4f, 1.5f), 38, bristle, Plain(Palette.Skin, 1), pointed: true);

        var tail = body.Part("Tail", 0, 13, -9).Turn(25, 0, 0);
        tail.Mid(8, -9.8f, 1, 5, 1, hide);
        tail.Mid(6.5f, -10.3f, 2, 2.4f, 2, bristle);
        return m.Moving(new(Stride: 0.54f, Graze: 25));
    }

    public static ModelBuilder Bear() => Bruin(nameof(Bear), Fur(Earth), Fur(Oak, 3), Earth, neck: 0, scale: 1);

    public static ModelBuilder WhiteBear() =>
        Bruin(nameof(WhiteBear), Fur(Snow, 3), Fur(Cream, 3), Snow, neck: 3, scale: 1.05f);

    private static ModelBuilder Bruin(string name, Surface fur, Surface muzzle, Ramp shade, float neck, float scale)
    {
        var m = Figure(name, scale);
        Surface leg = t => t.Side == Side.Front && t.Y == t.Height - 1 && t.X % 2 == 0 ? Coal[3] : fur(t);
        var body = m.OnLegs(new(16, 13, 21), fur, 6, 6, leg);
        body.Mid(8, 0.5f - neck * 3, 13, 13, 8, fur);
        body.Mid(8, 10, 10, 8, 1 + neck, Dipped(fur, muzzle, 3));

        float z = 9.5f + neck;
        var head = body.Part("Head", 0, 15, z);
        head.Mid(11, z, 14, 11, 8, fur).Face(2, "..00... ....0.. ...*#.. ...##..", shade);
        head.Mid(11.4f, z + 8, 6, 4.6f, 3.5f, muzzle).Face(2, "..# .#.");
        head.Mid(14.4f, z + 10.4f, 3.4f, 2, 1.6f, Plain(Coal, 1));
        head.Ears(new(5.4f, 21, z + 3), new(4, 4 - neck / 4, 2), 20, fur, muzzle);

        body.Part("Tail", 0, 15, -10.5f).Mid(13, -13, 4, 4, 3, fur);
        return m.Moving(new(Stride: 1, Rear: 38));
    }
}
