/*
 * Models the monsters out of boxes and gives them their clips. Zombie and Skeleton dress the rig
 * of Biped: they shape and pose the left limbs, call PairLimbs to copy them, add what belongs to
 * one side, and then call Move. That order matters, because Move reads the arm's angle for the
 * death clip and its clips name the right limbs. Spider has a rig of its own, and Scuttling
 * animates it by the leg names that Spider gives out. Eyes are parts of their own, so that the
 * glow is theirs alone, and hang from Head to follow it.
 */
using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.ModelBuilder;
using static Blokhaven.Assets.Palette;
using static Blokhaven.Assets.Surfaces;

namespace Blokhaven.Assets;

/// <summary>The creatures of the night. Their eyes glow, so that they are seen coming.</summary>
internal static class Monsters
{
    /// <summary>
    /// Shared by Spider, which names the legs from LegLeft0 upwards, and Scuttling, which looks up
    /// the same names.
    /// </summary>
    private const int LegPairs = 4;

    /// <summary>A stooping farmhand in torn dungarees, with a toadstool growing from his head.</summary>
    public static ModelBuilder Zombie()
    {
        var rig = new Biped(nameof(Zombie));
        var (flesh, rags) = (Patched(Plain(Frost, 1), Plain(Frost, 0), size: 2.5f, share: 0.22f), Cloth(Purple, 1));
        var shirt = Striped(Cloth(Cream, 1), Cloth(Brick, 1));
        rig.Leg.Box(0.6f, 0, -2, 4, 10, 4, Ragged(rags, flesh, 3));
        rig.Leg.Box(0.4f, 0, 0, 4.4f, 1.8f, 4, flesh);
        rig.Body.Turn(12, 0, 0)
            .Column(8.5f, 10, 11.5f, 7, Ragged(shirt, rags, 5))
            .Mark(Side.Front, 0, ".1...... .1...... .c...... .11111.. .111bb1. .111bb1.", Purple, Amber);
        // The arms reach forward at rest. The pose is set before PairLimbs so that the right arm
        // gets it too, and Move adds 62 degrees in the death clip to cancel it.
        rig.Arm.Turn(-62, 0, 4).Box(5, 9, -1.6f, 3.2f, 11, 3.2f, Ragged(shirt, flesh, 6));
        rig.Arm.Box(4.6f, 5.5f, -1.5f, 4.4f, 4, 3, flesh).Mark(Side.Front, 2, ".0.0. .0.0.", Frost);
        rig.PairLimbs();

        // Head hangs from Body, so this pitch takes back 10 of the 12 degrees of the stoop and
        // keeps the face forward; the 9 cocks it to one side.
        var head = rig.Head.Turn(-10, 0, 9);
        head.Mid(20, -4, 12, 11, 10, flesh)
            .Mark(
                Side.Front,
                0,
                ".......#.#.. ......#####. .0000..#.#.. .####....... .####..000.. .####..###.. .####..###.. .....00..... ..########..",
                Frost
            );
        // The jaw juts 1.2 beyond the face, and makes a ledge on which the two uneven teeth stand.
        head.Mid(19, 1, 10, 2.6f, 6.2f, Plain(Frost, 1));
        head.Box(-3.6f, 21.5f, 6.2f, 1.4f, 1.8f, 0.8f, Plain(Cream, 3));
        head.Box(2, 21.5f, 6.2f, 1.4f, 1.2f, 0.8f, Plain(Cream, 3));
        head.Mid(29.5f, -4.5f, 12.8f, 2, 6, Fluff(Moss, 1));
        head.Box(-4, 31, 1, 2, 2, 2, Plain(Cream, 3));
        // Spots are four texels apart and shift by two from row to row: X is 1 and 5 in row 0, 3
        // in row 1, and 1 and 5 again in row 2.
        head.Box(-5.5f, 33, -0.5f, 5, 2, 5, t => (t.X + 2 * t.Y) % 4 == 1 ? White[4] : Red[2]);
        var eyes = head.Part("Eyes", 0, 25, 6).Glowing();
        eyes.Box(-4.5f, 24.5f, 6, 3, 3, 0.3f, _ => Yellow[3]).Mark(Side.Front, 1, "#");
        eyes.Box(1.8f, 24.3f, 6, 1.4f, 1.4f, 0.3f, _ => Yellow[3]);

        rig.Move(armSwing: 9, sway: 7);
        // Blow strikes with the right arm; the left joins the same clip, so that both come down.
        rig.Blow(-85, 15).Turn("ArmLeft", Strike(-70, 20));
        return rig.Model;
    }

    /// <summary>An archer in a red hood, with a quiver on its back.</summary>
    public static ModelBuilder Skeleton()
    {
        var rig = new Biped(nameof(Skeleton));
        var (bone, hood) = (Plain(Cream, 3), Cloth(Red, 1));
        rig.Leg.Box(1.6f, 2, -1, 2, 8, 2, bone);
        rig.Leg.Box(1.2f, 5, -1.3f, 2.8f, 1.8f, 2.8f, bone);
        rig.Leg.Box(0.8f, 0, -1.8f, 3.6f, 3, 5, Plain(Spruce));
        rig.Body.Column(8.5f, 8, 2.5f, 4.5f, Plain(Spruce)).Face(0, "2 2", Gold);
        rig.Body.Mid(11, -2, 2, 9, 2, bone);
        rig.Body.Column(13, 6, 5, 3, Plain(Coal, 1));
        // Ribs sit at 12.4, 14.4 and 16.4 and widen from 7 to 9, so the chest tapers towards the
        // waist.
        for (int rib = 0; rib < 3; rib++)
            rig.Body.Column(12.4f + rib * 2, 7 + rib, 1.1f, 5, bone);
        rig.Body.Column(18, 12, 2.4f, 7, hood);
        rig.Body.Mid(8, -3.8f, 10, 10, 0.8f, Ragged(hood, Cloth(Red, 0), 2));
        // Quiver and arrow share angle and pivot, so that the arrow, which starts at 20 where the
        // quiver ends, stays in its mouth.
        rig.Body.Mid(10, -6.8f, 3, 10, 3, Wood(Oak, 1)).Turn(0, 0, 30, new(0, 15, -5));
        rig.Body.Mid(20, -6.3f, 2, 3, 2, Striped(Plain(White, 4), Plain(Red), 1)).Turn(0, 0, 30, new(0, 15, -5));
        rig.Arm.Turn(-40, 0, 0).Box(5.5f, 10, -1, 2, 9, 2, bone);
        rig.Arm.Box(5, 8, -1.5f, 3, 2.6f, 3, bone);
        rig.PairLimbs();
        // Added after PairLimbs, or the right hand would hold a bow too. The attack takes the arm
        // from -40 to -90, which this turn of 90 cancels, so that the bow stands upright when it
        // shoots.
        Archery.AddBow(rig.Arm.Part("Bow", 6.5f, 9, 0).Turn(90, 0, 0));

        rig.Head.Mid(22.5f, -4, 10, 8, 9, bone).Face(2, ".###. .###. .###. ....# ....#");
        rig.Head.Mid(20.2f, -2, 7, 2.4f, 6.6f, bone).Mark(Side.Front, 0, "####### .#.#.#.");
        rig.Head.Mid(29.8f, -5, 12, 2.2f, 11, hood);
        rig.Head.Mid(32, -5.6f, 7, 1.6f, 8, hood);
        rig.Head.Mid(20.4f, -5, 10, 9.4f, 1, hood);
        rig.Head.Box(5, 20.4f, -5, 1.2f, 9.4f, 9, hood).Mirror();
        rig.Head.Part("Eyes", 0, 27, 5).Glowing().Box(1.6f, 26.2f, 5, 1.5f, 1.5f, 0.3f, _ => Diamond[3]).Mirror();

        rig.Move(armSwing: 18, sway: 3);
        var shot = rig
            .Model.Clip("Attack", 0.9f)
            .Turn("ArmLeft", (0, 0, 0, 0), (0.2f, -50, 0, -5), (0.8f, -50, 0, -5), (1, 0, 0, 0))
            .Turn(
                "ArmRight",
                (0, 0, 0, 0),
                (0.2f, -50, 0, 55),
                (0.55f, -45, 0, 30),
                (0.65f, -35, 0, -10),
                (1, 0, 0, 0)
            );
        // The string is drawn between 0.2 and 0.55, the same keys at which the right hand moves
        // back, and is let go by 0.6. Change these times along with the arm's.
        Archery.Pull(shot, (0.2f, 0), (0.55f, 1), (0.6f, 0));
        return rig.Model;
    }

    /// <summary>Round and violet, on arched legs with orange bands.</summary>
    public static ModelBuilder Spider()
    {
        var m = Figure(nameof(Spider), scale: 0.8f);
        var (fuzz, band) = (Fur(Purple, 1), Plain(Orange));
        var body = m.Part("Body", 0, 7, 0);
        body.Column(4, 8, 6, 9, Fur(Purple, 0));
        // A part of its own, so that it can pulse and sway apart from Body. Its two boxes differ
        // in width and height, which rounds it.
        var belly = body.Part("Belly", 0, 8, -3).Turn(18, 0, 0);
        belly.Mid(5, -15, 13, 9, 12, fuzz);
        belly
            .Mid(3.8f, -16.2f, 10, 11.6f, 12, Fur(Purple))
            .Mark(
                Side.Top | Side.Back,
                1,
                "...33... ..2332.. .22..22. 22....22 ...33... ..2332.. .22..22. 22....22",
                Orange
            );

        var head = body.Part("Head", 0, 8, 3);
        head.Mid(4.5f, 3, 12, 9, 7, Fur(Purple));
        head.Box(1, 2.6f, 9, 2.4f, 3.6f, 2, band).Mirror();
        head.Box(1, 1, 9.6f, 1.2f, 1.8f, 1.2f, Plain(Cream, 4)).Mirror();
        var eyes = head.Part("Eyes", 0, 9, 10).Glowing();
        eyes.Box(0.6f, 7, 10, 4, 4, 0.6f, _ => Meadow[3]).Mark(Side.Front, 1, "#*.. ##..").Mirror();
        eyes.Box(1, 11.7f, 10, 1.2f, 1.2f, 0.4f, _ => Meadow[3]).Mirror();
        eyes.Box(3.8f, 11.5f, 10, 1.4f, 1.4f, 0.4f, _ => Meadow[3]).Mirror();

        for (int pair = 0; pair < LegPairs; pair++)
        {
            // Pairs stand at 3, 1, -1 and -3 along the body and are turned by -36, -10, 16 and 42
            // degrees, so that they fan out from front to back.
            float z = 3 - pair * 2;
            var leg = m.Part($"LegLeft{pair}", 3, 7, z).Turn(0, pair * 26 - 36, 0);
            // The thigh rises 30 degrees from the hip, which puts its end near 10.8 across and
            // 11.5 up, close to the point about which the shin turns.
            leg.Box(3, 6, z - 1, 9, 2, 2, fuzz).Turn(0, 0, 30, new(3, 7, z));
            leg.Box(9.7f, 0, z - 0.9f, 1.8f, 12.4f, 1.8f, Striped(band, fuzz, 3)).Turn(0, 0, 16, new(10.6f, 12, z));
            leg.Mirror();
        }
        return Scuttling(m);
    }

    private static ModelBuilder Scuttling(ModelBuilder m)
    {
        // Side is 1 on the left and -1 on the right. It flips the angles, so that mirrored legs
        // make mirrored movements.
        var legs = Enumerable
            .Range(0, LegPairs)
            .SelectMany(pair => new[] { ($"LegLeft{pair}", 1, pair), ($"LegRight{pair}", -1, pair) })
            .ToList();

        m.Loop("Idle", 4)
            .Bob("Body", -0.7f, times: 2)
            .Pulse("Belly", 0.03f, 0.03f, 0.03f, times: 2)
            .Turn("Head", Glances(12));
        foreach (var (name, seconds) in new[] { ("Walk", 0.36f), ("Run", 0.22f) })
        {
            var clip = m.Loop(name, seconds).Bob("Body", 0.6f, times: 2).Swing("Belly", 0, 5);
            foreach (var (leg, side, pair) in legs)
            {
                // Splits the legs into two sets of four, half a cycle apart. Left 0, right 1, left
                // 2 and right 3 come to 0.25 in the cycle and the others to 0.75, so neighbours
                // and opposites alternate.
                float phase = pair * 0.5f + side * 0.25f;
                clip.Swing(leg, 0, side * 22, 0, phase).Bob(leg, 1.6f, phase - 0.25f);
            }
        }
        m.Clip("Attack", 0.5f)
            .Turn(Root, Strike(-25, 8))
            .Move(Root, Lunge(4, 7))
            .Turn("LegLeft0", Out(0.3f, 0, -15, 50))
            .Turn("LegRight0", Out(0.3f, 0, 15, -50));
        m.Flinch();
        // Rolls onto its back. The half turn takes the middle of the body from 7 to -7, and the
        // lift of 14 brings it back to 7. The legs then curl.
        var death = m.Topple(new(0, 0, 180), new(0, 14, 0)).Turn("Belly", Into(-25));
        foreach (var (leg, side, _) in legs)
            death.Turn(leg, Into(0, 0, side * -40));
        return m;
    }
}
