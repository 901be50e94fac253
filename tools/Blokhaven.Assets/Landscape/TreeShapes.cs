/*
 * Describes the variants of each kind of tree as chains of calls on a TreeSketch. All pairs every
 * TreeType with the array from its own method, and in each method a small local function supplies
 * a fresh sketch with that kind's blocks, to which stems, limbs, crowns and trailing growth are
 * added. Points are given as (x, height, z) relative to the foot of the trunk. No crown is placed
 * below height 2, which keeps the way under the trees open.
 */
namespace Blokhaven.Assets;

/// <summary>The shape of every tree. Each kind has an outline of its own, and room to walk under its crown.</summary>
internal static class TreeShapes
{
    /// <summary>
    /// Computed anew on each read: every access runs all eight methods and builds new sketches, so
    /// a caller that needs the shapes repeatedly should hold on to the result.
    /// </summary>
    public static IReadOnlyList<(TreeType Kind, TreeSketch[] Shapes)> All =>
        [
            (TreeType.Oak, Oaks()),
            (TreeType.Spruce, Spruces()),
            (TreeType.Birch, Birches()),
            (TreeType.Jungle, JungleTrees()),
            (TreeType.Acacia, Acacias()),
            (TreeType.DarkOak, DarkOaks()),
            (TreeType.Papyrus, Reeds()),
            (TreeType.Cactus, Cacti()),
        ];

    /// <summary>Round and friendly.</summary>
    private static TreeSketch[] Oaks()
    {
        // A side crown is placed at the end point of its limb, as with (2, 4, 0) in the third
        // shape. Move both together, or the leaves part from the branch that carries them.
        return
        [
            Oak().Stem(5).Crown((0, 3, 0), 1.5f, 2.3f, 2.3f, 1.5f),
            Oak().Stem(6).Crown((0, 3, 0), 2, 2.9f, 2.9f, 2.3f, 1.2f),
            Oak().Stem(6).Limb((0, 2, 0), (2, 4, 0)).Crown((0, 5, 0), 2.3f, 2.3f, 1.5f).Crown((2, 4, 0), 1.5f, 1.5f, 1),
            Oak()
                .Stem(7)
                .Limb((0, 3, 0), (0, 4, 2))
                .Limb((0, 4, 0), (-2, 5, -1))
                .Crown((0, 6, 0), 2.3f, 2.3f, 1.2f)
                .Crown((0, 4, 2), 1.5f, 1.5f)
                .Crown((-2, 5, -1), 1.5f, 1.2f),
        ];

        static TreeSketch Oak() => new(BlockType.OakLog, BlockType.OakLeaves);
    }

    /// <summary>Pointed, in tiers.</summary>
    private static TreeSketch[] Spruces()
    {
        // The tiers come from numbers that shrink and then jump up again: 3.2, 2, 1 is followed by
        // 2.3, 1.5, 1 in the second shape. The closing zeros make the tip.
        return
        [
            Spruce().Stem(5).Crown((0, 2, 0), 2.3f, 2, 1, 1, 0),
            Spruce().Stem(7).Crown((0, 2, 0), 3.2f, 2, 1, 2.3f, 1.5f, 1, 0, 0),
            Spruce().Stem(10).Crown((0, 3, 0), 3.2f, 2.3f, 1, 2.9f, 2, 1, 1.5f, 1, 0, 0),
            Spruce().Stem(8).Crown((0, 4, 0), 2.3f, 1, 2, 1, 1, 0, 0),
        ];

        // Called once per variant, so each begins with an empty sketch and no stem or crown of one
        // shape can end up in another.
        static TreeSketch Spruce() => new(BlockType.SpruceLog, BlockType.SpruceLeaves);
    }

    /// <summary>Slender, with the white trunk showing.</summary>
    private static TreeSketch[] Birches()
    {
        // The main crowns start at half the height of the stem or above, at 3 of 6, 4 of 8 and 6
        // of 8, which leaves the lower trunk bare.
        return
        [
            Birch().Stem(6).Crown((0, 3, 0), 1, 2, 2, 1.5f, 0),
            Birch().Stem(8).Crown((0, 4, 0), 1.5f, 2.3f, 2.3f, 1.5f, 1, 0),
            Birch()
                .Stem(8)
                .Limb((0, 3, 0), (-2, 5, 0))
                .Crown((0, 6, 0), 1.5f, 2, 1.5f, 1)
                .Crown((-2, 4, 0), 1, 1.5f, 1),
        ];

        static TreeSketch Birch() => new(BlockType.BirchLog, BlockType.BirchLeaves);
    }

    /// <summary>Tall umbrellas hung with creepers.</summary>
    private static TreeSketch[] JungleTrees()
    {
        // The main crown sits one below the stem's height, at 6 for a stem of 7, and Trailing
        // opens with that same number, so the three change together. The first two numbers of each
        // trailing entry stay within the crown's widest radius: (-3, 2) lies about 3.61 out, under
        // 3.7.
        return
        [
            Jungle().Stem(7).Crown((0, 6, 0), 3, 1.5f).Trailing(6, (3, 0, 1), (-3, 0, 2), (0, 3, 2), (0, -3, 1)),
            Jungle()
                .Stem(11)
                .Limb((0, 5, 0), (0, 6, -2))
                .Crown((0, 10, 0), 3.2f, 2.3f)
                .Crown((0, 6, -2), 1.5f, 1)
                .Trailing(10, (3, 1, 1), (3, 0, 2), (-2, 2, 1), (-3, -1, 2), (-3, 0, 1)),
            Jungle()
                .Stem(14)
                .Stem(2, x: 1)
                .Stem(1, z: -1)
                .Stem(1, x: -1)
                .Limb((0, 8, 0), (2, 9, 1))
                .Crown((0, 13, 0), 3.7f, 2.9f, 1.5f)
                .Crown((2, 9, 1), 2, 1)
                .Trailing(13, (-3, 2, 3), (-3, 1, 1), (-2, -3, 1), (3, -2, 2), (3, -1, 1)),
        ];

        static TreeSketch Jungle() => new(BlockType.JungleLog, BlockType.JungleLeaves);
    }

    /// <summary>Crooked, under flat roofs.</summary>
    private static TreeSketch[] Acacias()
    {
        // Stems are short and the limbs do the climbing. Each limb starts at one less than the
        // stem's height, (0, 2, 0) on a stem of 3, and so grows from its top; a middle point such
        // as (-1, 4, 0) sets the way it leans.
        return
        [
            Acacia().Stem(3).Limb((0, 2, 0), (1, 5, 0)).Crown((1, 5, 0), 3.2f, 2),
            Acacia()
                .Stem(3)
                .Limb((0, 2, 0), (-1, 4, 0), (-2, 6, 0))
                .Limb((0, 2, 0), (2, 4, 0))
                .Crown((-2, 6, 0), 2.9f, 1.5f)
                .Crown((2, 4, 0), 2.3f, 1),
            Acacia()
                .Stem(4)
                .Limb((0, 3, 0), (0, 5, 1), (0, 7, 2))
                .Limb((0, 3, 0), (1, 5, -2))
                .Crown((0, 7, 2), 3.2f, 2)
                .Crown((1, 5, -2), 2.3f, 1),
        ];

        static TreeSketch Acacia() => new(BlockType.AcaciaLog, BlockType.AcaciaLeaves);
    }

    /// <summary>Stout and broad, on spreading roots.</summary>
    private static TreeSketch[] DarkOaks()
    {
        // Low extra stems of 1 or 2 beside the trunk form the roots. Crowns over a Stout trunk are
        // centred on 0.5 because its middle lies between four columns; the single trunk of the
        // first shape keeps a centre of 0.
        return
        [
            DarkOak().Stem(5).Stem(1, x: -1).Stem(2, z: 1).Crown((0, 4, 0), 3.2f, 2.9f, 1.5f),
            Stout(6).Stem(1, x: -1).Stem(1, x: 1, z: 2).Crown((0.5f, 4, 0.5f), 2.6f, 3.6f, 3, 1.6f),
            Stout(7)
                .Stem(2, z: -1)
                .Stem(1, x: 2, z: 1)
                .Limb((0, 3, 0), (-2, 5, 0))
                .Crown((0.5f, 6, 0.5f), 3.6f, 3, 1.6f)
                .Crown((-2, 5, 0), 2.3f, 1.5f),
        ];

        static TreeSketch DarkOak() => new(BlockType.DarkOakLog, BlockType.DarkOakLeaves);
        // Four equal stems at x and z of 0 and 1 make a trunk two blocks thick. Roots therefore
        // have to stand outside that square, as at x = -1 or z = 2.
        static TreeSketch Stout(int height) =>
            DarkOak().Stem(height).Stem(height, x: 1).Stem(height, z: 1).Stem(height, x: 1, z: 1);
    }

    /// <summary>Clumps of uneven stalks.</summary>
    private static TreeSketch[] Reeds()
    {
        // Neighbouring stalks differ in height, which makes a clump look uneven; there are no
        // limbs or crowns, so the sketch is given a single block.
        return
        [
            Reed().Stem(3).Stem(2, x: 1),
            Reed().Stem(4).Stem(2, x: -1).Stem(3, x: 1, z: 1),
            Reed().Stem(3).Stem(2, z: -1).Stem(1, x: -1, z: 1).Stem(2, x: 1),
        ];

        static TreeSketch Reed() => new(BlockType.Papyrus);
    }

    /// <summary>Columns with raised arms.</summary>
    private static TreeSketch[] Cacti()
    {
        // An arm ends two blocks out and one higher than it began. In the last shape the arms
        // leave on opposite sides at heights 2 and 3, so they don't mirror each other.
        return
        [
            Cactus().Stem(2),
            Cactus().Stem(3),
            Cactus().Stem(5).Limb((0, 2, 0), (0, 3, 2)),
            Cactus().Stem(6).Limb((0, 2, 0), (-2, 3, 0)).Limb((0, 3, 0), (2, 4, 0)),
        ];

        static TreeSketch Cactus() => new(BlockType.Cactus);
    }
}
