/*
 * Builds the composter, the incubator and the nest as model builders, which the caller saves.
 * Incubator and Nest both draw their eggs with AddEgg into a part of its own, so that the eggs can
 * be shown or hidden without touching the rest of the model.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The composter, the incubator and the nest. The part "Egg" is for the game to show while there is one.</summary>
internal static class FarmyardModels
{
    public static ModelBuilder Composter()
    {
        var m = ModelBuilder.Placed("Composter");
        m.Column(0, 12, 12, 12, Patched(Fluff(Earth, 1), Fluff(Moss, 2), size: 2, share: 0.3f));
        // One corner post and one side of slats are built, then turned about the origin in quarter
        // turns to make all four.
        foreach (int yaw in (int[])[0, 90, 180, 270])
        {
            m.Box(5, 0, 5, 3, 16, 3, Wood(Spruce)).Turn(0, yaw, 0, Float3.Zero);
            foreach (int y in (int[])[1, 6, 11])
                m.Mid(y, 6, 10, 3.6f, 1.4f, Wood(Spruce, 3)).Turn(0, yaw, 0, Float3.Zero);
        }

        // Kitchen scraps on the heap.
        m.Column(12, 8, 1.5f, 8, Fluff(Earth, 1));
        // The heap's top is at 12 + 1.5 = 13.5, so this scrap is sunk half a unit into it.
        m.Box(-3.5f, 13, 0, 3, 2.5f, 3, Plain(Red)).With(Side.Front, Plain(Cream)).Turn(0, 25, 0);
        m.Box(0.5f, 13.5f, -3.5f, 4, 1, 3, Fluff(Leaf, 3)).Turn(12, -20, 0);
        m.Box(1, 13.5f, 1.5f, 3.5f, 1.2f, 1.4f, Plain(Orange)).Turn(0, 35, 0);
        return m;
    }

    public static ModelBuilder Incubator()
    {
        var m = ModelBuilder.Placed("Incubator");
        m.Column(0, 14, 4, 14, Plain(White)).Decal(Side.Front, "2.c..######\n.....#3#33#", Green, Red);
        m.Column(4, 10, 1, 10, Fluff(Straw));
        m.Box(5.5f, 4, 5.5f, 1, 9, 1, Metal(Iron)).Mirror();
        // The pane and the posts fill the 9 units from the tray's top at 4 to the lid at 13.
        m.Mid(4, -6.5f, 13, 9, 1, Framed(Plain(Amber, 3), Plain(White)));
        m.Column(13, 14, 1.5f, 14, Plain(Teal));
        m.Column(14.5f, 9, 1.5f, 9, Plain(Teal, 3)).Decal(Side.Top, ".33.\n3443\n3443\n3333\n.22.", Cream);
        // A part of its own, so that only the lamp glows. It ends at 11.8 + 1.2 = 13, against the
        // lid.
        m.Part("Lamp", 0, 12, 0).Glowing().Column(11.8f, 5, 1.2f, 5, Radiant(Fire, 2));
        AddEgg(m.Part("Egg", 0, 5, 0), 0, 5, 1);
        return m;
    }

    public static ModelBuilder Nest()
    {
        var m = ModelBuilder.Placed("Nest");
        m.Column(0, 10, 1, 10, Fluff(Straw, 1));
        // Neighbours, 45 degrees apart, overlap. Heights of 3 and 3.5 in turn keep their tops out
        // of one plane.
        for (int wisp = 0; wisp < 8; wisp++)
        {
            m.Mid(0, 4.6f, 6, 3 + wisp % 2 * 0.5f, 2.6f, Bark(Straw, 2)).Turn(0, wisp * 45, 0, Float3.Zero);
            m.Mid(3.2f, 5.6f, 7, 0.7f, 0.7f, Plain(Litter)).Turn(0, wisp * 45 + 20, 9, Float3.Zero);
        }
        var eggs = m.Part("Egg", 0, 1, 0);
        AddEgg(eggs, -1.9f, 1, 1);
        AddEgg(eggs, 1.9f, 0.8f, -1);
        return m;
    }

    private static void AddEgg(PartDraft part, float x, float y, float z)
    {
        // A tall, narrow box through a low, wide one rounds off both ends. x and z are the egg's
        // middle, y its foot.
        part.Box(x - 1.1f, y, z - 1.1f, 2.2f, 5, 2.2f, Plain(Cream, 3));
        part.Box(x - 1.75f, y + 0.6f, z - 1.75f, 3.5f, 3.2f, 3.5f, Plain(Cream, 3));
    }
}
