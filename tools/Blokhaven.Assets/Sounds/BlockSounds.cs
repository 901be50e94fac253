/*
 * Builds every material's footstep, hit, placing and breaking sounds from a single recipe per
 * material. Make walks the table and calls each recipe with a freshly drawn pitch: around 1 for
 * steps, 1.3 for hits, 0.85 for placing and 0.9 for breaking. The last three add layers of their
 * own on top, so a change to a recipe is heard in all four families.
 */
using static Blokhaven.Assets.Foley;

namespace Blokhaven.Assets;

/// <summary>The steps, hits, placing and breaking of each material.</summary>
internal static class BlockSounds
{
    /// <summary>
    /// Footsteps ask for one more than this, so a material gets four steps but three of each other
    /// sound.
    /// </summary>
    private const int Takes = 3;

    /// <summary>One touch of each material, at a pitch where 1 is a footstep.</summary>
    private static readonly Dictionary<BlockSoundType, Func<Random, float, Sound>> touches = new()
    {
        [BlockSoundType.Dirt] = (r, pitch) =>
            Thud(105 * pitch, 0.1f) * 0.6f
            + r.Hiss(0.13f, 520 * pitch).Dying(0.008f)
            + r.Crunch(0.11f, 1900 * pitch, 22) * 0.3f,
        [BlockSoundType.Glass] = (r, pitch) =>
            Clink(1750 * pitch, 0.17f) * 0.6f + Knock(520 * pitch, 0.05f) * 0.5f + r.Tick(4200) * 0.3f,
        [BlockSoundType.Sand] = (r, pitch) =>
            r.Swish(0.17f, (2300 * pitch, 1400 * pitch)) + r.Crunch(0.14f, 3600, 60) * 0.35f + Thud(90) * 0.2f,
        [BlockSoundType.Snow] = (r, pitch) =>
            r.Crunch(0.17f, 1150 * pitch, 55) + r.Creak(0.12f, (170 * pitch, 110)) * 0.2f + Thud(85) * 0.3f,
        [BlockSoundType.Stone] = (r, pitch) =>
            r.Tick(1700 * pitch, 0.06f)
            + Knock(640 * pitch, 0.045f) * 0.6f
            + Thud(150 * pitch, 0.07f) * 0.5f
            + r.Crunch(0.07f, 3000, 8) * 0.2f,
        [BlockSoundType.Wood] = (r, pitch) => Knock(215 * pitch) + r.Tick(1100 * pitch) * 0.4f,
    };

    public static void Make()
    {
        foreach (var (material, touch) in touches)
        {
            // A fragment for the breaking sound: the same touch, pitched higher and with a wider
            // spread than the main one. Scatter calls it anew for each of its nine pieces, so they
            // differ in pitch.
            Sound Piece(Random r) => touch(r, r.Near(1.45f, 0.35f));
            SoundFile.SaveTakes($"footStep/{material}", Takes + 1, -28, r => touch(r, r.Near(1)));
            SoundFile.SaveTakes(
                $"hitBlock/{material}",
                Takes,
                -22,
                r => touch(r, r.Near(1.3f)) + Thud(170, 0.05f) * 0.4f
            );
            SoundFile.SaveTakes(
                $"spawnBlock/{material}",
                Takes,
                -19,
                r => touch(r, r.Near(0.85f)) + Thud(r.Near(130)) * 0.6f
            );
            SoundFile.SaveTakes(
                $"crashBlock/{material}",
                Takes,
                -18,
                r =>
                    touch(r, r.Near(0.9f))
                    + r.Crunch(0.18f, 1500, 24) * 0.5f
                    + Sound.Scatter(9, 0.22f, r, () => Piece(r)).Full().Shaped(1, 0.6f, 0.2f)
            );
        }
    }
}
