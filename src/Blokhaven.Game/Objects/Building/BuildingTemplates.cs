/*
 * Builds the scene objects for stairs, fences, rails, gates, doors, the key, the ladder and the
 * TNT. `All` pairs item types with builder functions, which shape a model into parts and pass them
 * to `Placed` with a behaviour component and, for most, a collision box. Boxes are measured from
 * the middle of the cell, so its faces lie at 0.5 either way. Moving parts are taken out of the
 * model's body and hung on parents of their own, which the behaviour can then turn or switch off.
 */
using static Blokhaven.ItemType;
using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of what buildings are fitted with, and of the TNT that takes them down.</summary>
public static class BuildingTemplates
{
    private const float FenceWidth = 0.25f;

    /// <summary>How far above its cell a fence still bars the way: more than a jump clears.</summary>
    private const float BarrierHeight = 0.5f;

    /// <summary>
    /// The lower half of the cell over its full width; with `upperStep`, which fills the upper half
    /// on the -x side only, it makes the profile of a stair.
    /// </summary>
    private static readonly Bounds lowerStep = new(new(-0.5f, -0.5f, -0.5f), new(0.5f, 0, 0.5f));
    private static readonly Bounds upperStep = new(new(-0.5f, 0, -0.5f), new(0, 0.5f, 0.5f));
    private static readonly Bounds post = Bounds.Around(Float3.Zero, new(FenceWidth, 1, FenceWidth));
    private static readonly Bounds closedGate = Bounds.Around(Float3.Zero, new(FenceWidth, 1, 1));
    /// <summary>
    /// With a thickness of 3/16 this runs from x = 0.3125 to 0.5, flush with the +x face, and from
    /// y = -0.5 to 1.5, two cells high.
    /// </summary>
    private static readonly Bounds closedDoor = Bounds.Around(
        Door.closePosition + Float3.Up / 2,
        new(Door.Thickness, 2, 1)
    );
    private static readonly Bounds rungs = new(new(-0.5f, -0.5f, -0.45f), new(-0.3f, 0.5f, 0.45f));
    private static readonly Bounds keyReach = Bounds.Around(Float3.Zero, Float3.One * 0.8f);
    /// <summary>
    /// Just above the top face at 0.5, so that the sparks start outside the cube.
    /// </summary>
    private static readonly Float3 fuse = new(0, 0.52f, 0);

    public static IReadOnlyList<ItemType> Stairs =>
        [
            StoneStairs,
            CobblestoneStairs,
            MossyCobblestoneStairs,
            StoneBrickStairs,
            MossyStoneBrickStairs,
            SandstoneStairs,
            OakStairs,
            SpruceStairs,
            BirchStairs,
            JungleStairs,
            AcaciaStairs,
            DarkOakStairs,
        ];

    public static IReadOnlyList<ItemType> Fences =>
        [OakFence, SpruceFence, BirchFence, JungleFence, AcaciaFence, DarkOakFence];

    public static IReadOnlyList<ItemType> Gates =>
        [OakFenceGate, SpruceFenceGate, BirchFenceGate, JungleFenceGate, AcaciaFenceGate, DarkOakFenceGate];

    /// <summary>
    /// `Key` and `Ladder` are written with `ItemType` because the bare names mean the component
    /// classes here.
    /// </summary>
    public static IEnumerable<ObjectTemplate> All =>
        [
            .. Variants(
                "Stairs",
                Stairs,
                model => Placed(new MeshObject(), lowerStep, model.Still()).WithSolid(upperStep)
            ),
            .. Variants("Fence", Fences, BuildFence),
            .. Variants("Rail", [BlackRail, GreenRail, OrangeRail], BuildFence),
            .. Variants("Gate", Gates, BuildGate),
            .. Variants(
                "Door",
                [OakDoor, SpruceDoor, BirchDoor, JungleDoor, AcaciaDoor, DarkOakDoor],
                model => BuildDoor(new Door(), model)
            ),
            Of(IronDoor, model => BuildDoor(new Door(), model)),
            Of(LockedDoorX3, BuildLockedDoor),
            Of(ItemType.Key, model => Placed(new Key(), keyReach, model.InstantiateAnimated()).SelfLit()),
            Of(ItemType.Ladder, model => Placed(new Ladder(), rungs, model.Still())),
            Of(TNT, () => Placed(new TNTObject(), null, Cube(BlockType.TNT), Emitting(Sparks, fuse))),
        ];

    /// <summary>
    /// Each read makes a new effect, so no two TNT objects share one.
    /// </summary>
    private static ParticleEffect Sparks =>
        new(Sprite.Load("textures/particles/spark.png"))
        {
            Rate = 30,
            Lifetime = (0.3f, 0.6f),
            Speed = (1.2f, 2.4f),
            Cone = 35,
            Gravity = 4,
            Size = (0.16f, 0.04f),
            Glows = true,
            Colors = [Color.Hex(0xfff08a), Color.Hex(0xfa8019)],
        };

    private static SceneObject BuildFence(Model model)
    {
        var body = model.Instantiate();
        // Arm i, model part "Side{i}" and `Fence.Directions[i]` belong together; changing the
        // order of one alone would show the wrong bars.
        SceneObject[] arms =
        [
            .. Fence.Directions.Select((direction, i) => Arm(body.Descendant($"Side{i}"), direction)),
        ];
        return Placed(new Fence { side = arms }, post, [body, BarrierOver(post), .. arms]);
    }

    /// <summary>Until it is placed a fence runs along z, which is how it is seen in the hand.</summary>
    private static SceneObject Arm(SceneObject bars, Int3 direction)
    {
        // Stretches the post to the cell's face: for direction (1, 0, 0) the box runs from x =
        // -0.125 to 0.5.
        var box = post.Including((Float3)direction / 2);
        var arm = new SceneObject("Arm").With(BoxOf(box)).OnLayer(Layers.Objects).Holding(BarrierOver(box));
        // Takes the bars out of the body without moving them, so that switching the arm off
        // removes bars, box and barrier together.
        bars.SetParent(arm, keepWorldPose: true);
        return direction.x == 0 ? arm : arm.SwitchedOff();
    }

    /// <summary>
    /// Only the top is raised: a box that ends at y = 0.5 gets a barrier up to 1, on a layer apart
    /// from the visible shape.
    /// </summary>
    private static SceneObject BarrierOver(Bounds box) =>
        new SceneObject("Barrier")
            .With(BoxOf(box with { Max = box.Max + Float3.Up * BarrierHeight }))
            .OnLayer(Layers.Barriers);

    private static SceneObject BuildGate(Model model)
    {
        var body = model.Instantiate();
        // Both leaves leave the body here, so what is placed as `body` no longer turns with them.
        var left = Hinged(body.Descendant("LeafLeft"), Gate.closeLeftRotation);
        var right = Hinged(body.Descendant("LeafRight"), Gate.closeRightRotation);
        var gate = new Gate
        {
            gateLeftTransform = left.Transform,
            gateRightTransform = right.Transform,
            barrier = BarrierOver(closedGate),
        };
        return Placed(gate, closedGate, left, right, body, gate.barrier);
    }

    private static SceneObject BuildDoor(Door door, Model model) => BuildDoor(door, model.Still());

    /// <summary>
    /// The leaf is moved to the closed position first, because the hinge is made where the leaf
    /// stands. `Door` swings its first child, which must be this hinge.
    /// </summary>
    private static SceneObject BuildDoor(Door door, SceneObject leaf) =>
        Placed(door, closedDoor, Hinged(leaf.At(Door.closePosition), Door.closeRotation));

    /// <summary>Its lock is a part of its own, so that it can go once the door has been opened.</summary>
    private static SceneObject BuildLockedDoor(Model model)
    {
        var leaf = model.Instantiate();
        // The padlock is looked up while the leaf is still whole, and stays below it, so it swings
        // along with the door.
        return BuildDoor(new LockedDoor { padlock = leaf.Descendant(LockedDoor.PadlockName) }, leaf);
    }

    /// <summary>Hangs a leaf, as it stands, on a hinge that has the angles of the closed state.</summary>
    private static SceneObject Hinged(SceneObject leaf, Float3 closed)
    {
        var hinge = new SceneObject("Hinge").At(leaf.Transform.Position);
        // The angles must be set before the leaf is attached. The leaf then keeps its closed pose,
        // and turning a door's hinge from 90 to 0 degrees swings it by a quarter turn.
        hinge.Transform.LocalEuler = closed;
        leaf.SetParent(hinge, keepWorldPose: true);
        return hinge;
    }
}
