/*
 * Builds the door leaves and the key as model builders, which the caller saves. Wooden and Steel
 * share Frame, which sets the outline, window, handle and hinges, and then put bars in the window.
 * Locked is a solid slab with its padlock as a separate part. Key is one part moved by a loop.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>Door leaves, two cells high, in the middle of their cell and hinged on the left; and the key.</summary>
internal static class DoorModels
{
    private const Side Faces = Side.Front | Side.Back;

    public static ModelBuilder Wooden(Ramp wood)
    {
        var m = Frame("Door", Wood(wood), Planks(wood, board: 3, upright: true), Metal(Gold));
        // Frame leaves the window open from 18, the top of the middle rail (15 + 3), to 29, the
        // foot of the top one; hence a height of 11.
        m.Mid(18, -0.5f, 1, 11, 1, Wood(wood, 3));
        m.Mid(23, -0.6f, 10, 1, 1.2f, Wood(wood, 3));
        return m;
    }

    public static ModelBuilder Steel()
    {
        var m = Frame("IronDoor", Riveted(Iron, 2), Framed(Metal(Iron, 2), Plain(Iron, 1)), Metal(Coal, 3));
        m.Box(1.2f, 18, -0.5f, 1, 11, 1, Metal(Iron, 1)).Mirror();
        return m;
    }

    public static ModelBuilder Locked()
    {
        var m = ModelBuilder.Placed("LockedDoorX3");
        m.Column(0, 16, 32, 2, Framed(Planks(Slate, 3, upright: true), Plain(Slate, 2)));
        // The bands are narrower than the slab, so their ends don't share a plane with its sides,
        // and deeper, so they stand out.
        foreach (int y in (int[])[3, 26])
            m.Column(y, 15.8f, 3, 3, Riveted(Iron, 1));
        // The name is taken from LockedDoor, so that both use the same one.
        var padlock = m.Part(LockedDoor.PadlockName, 0, 10, 0);
        padlock.Column(10, 9, 8, 4, Metal(Gold)).Decal(Faces, "###\n###\n.#.\n.#.");
        // The posts reach x = 3.5 and y = 21, where the bar, 7 wide, lies on them.
        padlock.Box(2, 18, -1.6f, 1.5f, 3, 3.2f, Metal(Iron, 3)).Mirror();
        padlock.Column(21, 7, 1.5f, 3.2f, Metal(Iron, 3));
        return m;
    }

    /// <summary>Turns and bobs in the air.</summary>
    public static ModelBuilder Key()
    {
        var m = ModelBuilder.Placed("Key");
        var gold = Metal(Gold);
        var key = m.Part("Body", 0, 8, 0);
        key.Column(2, 1.6f, 7, 1.6f, gold);
        key.Column(9, 4, 1.5f, 2, gold);
        key.Column(13, 4, 1.5f, 2, gold);
        key.Box(1.5f, 10, -0.9f, 1.5f, 3.5f, 1.8f, gold).Mirror();
        key.Box(0.8f, 2, -0.6f, 3, 1.4f, 1.2f, gold);
        key.Box(0.8f, 4.6f, -0.6f, 2.2f, 1.4f, 1.2f, gold);
        // The first and last keys are equal, so the loop closes without a jump.
        m.Loop("Idle", 3)
            .Turn("Body", (0, 0, 0, 0), (0.25f, 0, 50, 0), (0.75f, 0, -50, 0), (1, 0, 0, 0))
            .Move("Body", (0, 0, 0, 0), (0.5f, 0, 1.5f, 0), (1, 0, 0, 0));
        return m;
    }

    /// <summary>A leaf with a panel below and an empty window above.</summary>
    private static ModelBuilder Frame(string name, Surface frame, Surface panel, Surface handle)
    {
        var m = ModelBuilder.Placed(name);
        m.Box(5, 0, -1.5f, 3, 32, 3, frame).Mirror();
        // The rails end at x = 5, where the stiles begin, so their flanks would be hidden.
        foreach (int y in (int[])[0, 15, 29])
            m.Column(y, 10, 3, 3, frame).Without(Side.Flanks);
        m.Column(3, 10, 12, 1.6f, panel);
        // Not mirrored, so it sits opposite the hinges; 5.4 deep, it shows on both faces of the
        // leaf.
        m.Box(5.2f, 14, -2.7f, 2, 2, 5.4f, handle);
        foreach (int y in (int[])[5, 25])
            m.Box(-7.9f, y, -1.7f, 2.7f, 2, 3.4f, Plain(Coal, 3));
        return m;
    }

    /// <summary>
    /// Puts a rivet where X and Y both leave 1 when divided by 3, such as 1, 4 and 7. The ramp must
    /// reach step + 2.
    /// </summary>
    private static Surface Riveted(Ramp metal, int step) =>
        t => t.X % 3 == 1 && t.Y % 3 == 1 ? metal[step + 2] : Plain(metal, step)(t);
}
