/*
 * Builds the scene object of a dropped item and the two pools that supply such objects. Handler
 * wires both pools to a DropHandler: one gets its templates from Of by kind of item, the other
 * builds its drops with BuildBlock. Both ways end in Build, which joins the physical body, the
 * item's look and the ring whose trigger starts the pick-up.
 */
namespace Blokhaven;

/// <summary>What drops are made of, and the part of the game scene that hands them out.</summary>
public static class DropTemplates
{
    private const float BodySize = 0.3f;
    private const float BlockSize = 0.28f;
    private const float ThingSize = 0.45f;
    private const float PickUpRadius = 1.5f;
    private const float RingSize = 0.6f;

    /// <summary>How far the ring and the item keep above the ground.</summary>
    private const float RingLift = 0.02f,
        ItemLift = 0.12f;

    /// <summary>
    /// The underside of the body, measured from its centre: 0.15 down for a size of 0.3. The
    /// heights of ring and item start from here.
    /// </summary>
    private static readonly Float3 floor = Float3.Down * BodySize / 2;

    private static ItemLook Ring =>
        Content.Cached(
            "drop-ring",
            static _ => new ItemLook(
                new MeshBuilder()
                    .AddBoxFace(
                        Bounds.Around(Float3.Zero, new(RingSize, 0, RingSize)),
                        Float3.Up,
                        Rect.Unit,
                        Color.White
                    )
                    .Build(),
                new Material("model-cutout", Texture.Load("textures/particles/ring.png")) { Pass = DrawPass.Cutout }
            )
        );

    public static SceneObject Handler()
    {
        DropPool things = new();
        ItemPoolQueue blocks = new(new(nameof(DropItemBlock), BuildBlock));
        return new SceneObject("Drops").With(things, blocks, new DropHandler(things, blocks));
    }

    public static ObjectTemplate Of(ItemType kind) =>
        new(kind.ToString(), () => Build(new DropItem(), ItemModels.Of(kind).Instantiate(), ThingSize));

    private static SceneObject BuildBlock()
    {
        // The drop and the scene share this one mesh, so the block that DropItemBlock.SetItem puts
        // into it is the one that is seen.
        BlockMesh blockMesh = new();
        return Build(new DropItemBlock(blockMesh), blockMesh.Mounted(), BlockSize);
    }

    private static SceneObject Build(DropItem drop, SceneObject look, float size)
    {
        ColorObject light = new();
        // Half the size is added so that the gap underneath stays the same for a look centred on
        // its origin: a block of 0.28 goes to -0.15 + 0.12 + 0.14 = 0.11, a thing of 0.45 to
        // 0.195.
        look.At(floor + Float3.Up * (ItemLift + size / 2)).With(new DropDisplay(light));
        look.Transform.LocalScale = Float3.One * size;

        // The drop itself passes through the player, so its trigger is on another layer.
        var circle = Ring.Instantiate()
            .At(floor + Float3.Up * RingLift)
            .With(new SphereCollider { Radius = PickUpRadius, IsTrigger = true }, new DropTrigger(drop))
            .OnLayer(Layers.Zones);

        // The order of the children matters: DropItem.GetComponents takes Children[1] for the
        // ring, so the look must be held first. The ring is added after OnLayer(Layers.Drops), so
        // that call cannot take it off Layers.Zones.
        return new SceneObject("Drop")
            .With(
                new Body
                {
                    Drag = 1.5f,
                    GravityScale = 1.6f,
                    Friction = 1.2f,
                    Bounce = 0.2f,
                },
                new BoxCollider { Size = Float3.One * BodySize },
                light,
                drop
            )
            .Holding(look)
            .OnLayer(Layers.Drops)
            .Holding(circle);
    }
}
