/*
 * Builds the challenge cup, saves it with its item icon and puts it on a sheet. The plinth belongs
 * to the model itself and the cup to a part, so the loop can turn the cup alone.
 */
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The cup of the challenges, which turns slowly on its plinth.</summary>
internal static class TrophyModel
{
    private const string Star = """
        ..3..
        ..4..
        34443
        .343.
        .2.2.
        """;

    public static void Make() => ModelSheet.Save("trophy", [Cup().Save().SaveIcon(ItemType.CupChallenge)]);

    private static ModelBuilder Cup()
    {
        var m = ModelBuilder.Placed(nameof(ItemType.CupChallenge));
        m.Column(0, 10, 1, 10, Wood(Walnut, 2));
        m.Column(1, 8, 3, 8, Wood(Walnut, 3)).Decal(Side.Front | Side.Back | Side.Flanks, "3443", Gold);

        // Starts at 4, the plinth's top (1 + 3). The pieces are stacked from there up to 16; only
        // the knob at 6 lies round another piece, the stem.
        var cup = m.Part("Cup", 0, 4, 0);
        var gold = Metal(Gold);
        cup.Column(4, 5, 1, 5, gold);
        cup.Column(5, 2, 3, 2, Metal(Gold, 1));
        cup.Column(6, 3, 1, 3, Metal(Gold, 3));
        cup.Column(8, 4, 1, 4, Metal(Gold, 1));
        cup.Column(9, 6, 1, 6, gold);
        cup.Column(10, 7, 5, 7, gold).Decal(Side.Front | Side.Back, Star, Red);
        cup.Column(15, 9, 1, 9, Metal(Gold, 3)).With(Side.Top, Framed(Plain(Gold, 0), Metal(Gold, 3)));

        // The handles.
        cup.Box(3.5f, 13.5f, -0.75f, 4, 1, 1.5f, gold).Mirror();
        // Fills the gap between the lower arm's top at 11 and the upper arm's foot at 13.5.
        cup.Box(6.5f, 11, -0.75f, 1, 2.5f, 1.5f, gold).Mirror();
        cup.Box(3.5f, 10, -0.75f, 3.5f, 1, 1.5f, gold).Mirror();

        m.Loop("Idle", 5).Spin("Cup", 0, 360, 0);
        return m;
    }
}
