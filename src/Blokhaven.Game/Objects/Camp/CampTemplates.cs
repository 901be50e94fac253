/*
 * Maps each camp item type to a builder that joins models to the component that runs them, plus
 * zones, sound or particles where needed. The furnace and the campfire share one path: Oven hangs
 * the heat it is given below a node that BakingTool switches with the fire. The torch loads two
 * models, one for each pose, and Torch chooses between them.
 */
using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of what a first camp is made of: torch, chest, crafting table, furnace and campfire.</summary>
public static class CampTemplates
{
    private const float TorchSoundRange = 5;

    private static readonly Bounds workingReach = Bounds.Around(Float3.Zero, new(6, 3, 6));
    private static readonly Bounds warmth = Bounds.Around(Float3.Zero, new(7, 3, 7));
    private static readonly Bounds flames = Bounds.Around(Float3.Zero, new(0.4f, 0.9f, 0.4f));
    private static readonly Float3 chimney = new(-0.25f, 0.55f, 0);
    private static readonly Color smoke = Color.Hex(0x8c847e);

    /// <summary>
    /// Chest looks for its Animator on the first child, so the animated model has to stay the first
    /// part.
    /// </summary>
    public static IEnumerable<ObjectTemplate> All =>
        [
            Of(ItemType.Torch, BuildTorch),
            Of(ItemType.Chest, model => Placed(new Chest(), model.Bounds, model.InstantiateAnimated())),
            Of(
                ItemType.CraftingTable,
                model => Placed(new MeshObject(), null, model.Still()).WithZone(new CraftingTable(), workingReach)
            ),
            Of(
                ItemType.Furnace,
                model => Oven(model, SlotType.Bake, new SceneObject("Heat").Holding(Emitting(Smoke, chimney)))
            ),
            Of(ItemType.Campfire, model => Oven(model, SlotType.Fire, OpenFire())),
        ];

    /// <summary>
    /// Each read makes a new effect, so the furnace and the campfire do not share one.
    /// </summary>
    private static ParticleEffect Smoke =>
        new(Sprite.Load("textures/particles/puff.png"))
        {
            Rate = 2.5f,
            Lifetime = (1.6f, 2.4f),
            Speed = (0.4f, 0.7f),
            Cone = 14,
            Gravity = -0.15f,
            Spin = 40,
            Size = (0.16f, 0.45f),
            Glows = true,
            Colors = [smoke.WithAlpha(0.7f), smoke.WithAlpha(0.45f), smoke.WithAlpha(0)],
        };

    private static ParticleEffect Flames =>
        new(Sprite.Load("textures/particles/flame.png"))
        {
            Rate = 7,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.6f, 1.1f),
            Box = new(0.35f, 0.1f, 0.35f),
            Cone = 12,
            Size = (0.22f, 0.04f),
            Glows = true,
        };

    private static SceneObject BuildTorch()
    {
        var standing = Model.Load("Torch").InstantiateAnimated();
        // Off until Torch finds a wall to hang on; the box starts as that of the standing pose to
        // match.
        var hanging = Model.Load("TorchWall").InstantiateAnimated().SwitchedOff();
        return Placed(new Torch { torchBottom = standing, torchWall = hanging }, Torch.StandingBox, standing, hanging)
            .With(new SoundSource { Range = TorchSoundRange, Loop = true })
            .SelfLit();
    }

    /// <summary>
    /// The zones hang on the heat node, so harm and comfort end when the fire is switched off.
    /// </summary>
    private static SceneObject OpenFire() =>
        new SceneObject("Heat")
            .Holding(Emitting(Flames, Float3.Zero), Emitting(Smoke, Float3.Up / 2))
            .OnLayer(Layers.Objects)
            .WithZone(new FireDamage(), flames)
            .WithZone(new Comfort(), warmth);

    /// <param name="heat">What there is only while it burns, besides the model's flames.</param>
    private static SceneObject Oven(Model model, SlotType input, SceneObject heat)
    {
        var body = model.Instantiate();
        var flickering = body.Descendant("Fire");

        // The animator goes out with the fire, so a cold oven costs nothing in a frame.
        var fire = new SceneObject("Burning").With(new Animator(model.Clips));
        // The parent has to be read before Holding moves the flames, since afterwards it would be
        // the new node itself.
        fire.SetParent(flickering.Parent!);
        fire.Holding(flickering).SwitchedOff();

        var oven = Placed(new BakingTool { slotType = input, fireVFX = fire }, model.Bounds, body);
        // Keeping the world pose leaves offsets such as the chimney's 0.55 as they were built,
        // whatever the position or scale of the flame node.
        heat.SetParent(fire, keepWorldPose: true);
        return oven;
    }
}
