/*
 * Builds the one block, whose look comes from a mesh set while playing, and the cup, a trophy with
 * a touch zone around it.
 */
using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of the one block and of the cup.</summary>
public static class ChallengeTemplates
{
    private static readonly Bounds cupReach = Bounds.Around(Float3.Zero, Float3.One * 1.2f);
    private static readonly Color glint = Color.Hex(0xfff09a);

    /// <summary>
    /// OneBlock fetches its BlockMesh from the first child, so the mesh must stay the first part.
    /// </summary>
    public static IEnumerable<ObjectTemplate> All =>
        [
            Of(ItemType.OneBlock, () => Placed(new OneBlock(), null, new BlockMesh().Mounted())),
            Of(ItemType.CupChallenge, BuildCup),
        ];

    private static ParticleEffect Glints =>
        new(Sprite.Load("textures/particles/spark.png"))
        {
            Rate = 5,
            Lifetime = (0.8f, 1.4f),
            Speed = (0.2f, 0.6f),
            Box = Float3.One * 0.9f,
            Cone = 25,
            Spin = 90,
            Size = (0.2f, 0.04f),
            Glows = true,
            Colors = [glint, glint.WithAlpha(0)],
        };

    private static SceneObject BuildCup(Model model)
    {
        // Model and glints share one node because CupChallendge hides a cup already won by
        // switching that node off.
        var trophy = new SceneObject("Trophy").Holding(model.InstantiateAnimated(), Emitting(Glints, Float3.Up / 4));
        return Placed(new CupChallendge(trophy), model.Bounds, trophy)
            .WithZone(new WorldObjectTrigger(), cupReach)
            .SelfLit();
    }
}
