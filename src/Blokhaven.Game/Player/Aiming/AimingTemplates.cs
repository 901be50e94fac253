/*
 * Assembles one scene object from the selection cube, the breaking effect, the air cells and an
 * overlay that holds the cursor. The parts are made before the components, because the same
 * instances are both placed in the tree and handed to what drives them: PointInputHandler gets the
 * cursor, marker and cube, while DestroyBlockEffect gets the hit mark, cracks and debris pool.
 */
namespace Blokhaven;

/// <summary>Builds the part of the game scene that shows what is aimed at and how it breaks.</summary>
public static class AimingTemplates
{
    private const string CracksPath = "textures/cracks.png";

    /// <summary>The thickness of the selection cube's edges.</summary>
    private const float EdgeWidth = 0.014f;

    /// <summary>Enough larger than a block that the cracks do not flicker in its faces.</summary>
    private const float DecalSize = 1.006f;

    private const float MarkerSize = 96;

    private static readonly Color edgeColor = Color.Hex(0xffd877);

    /// <summary>Its marks lie on a layer of their own, so it belongs before the display.</summary>
    public static SceneObject Aiming(TouchInput touchInput)
    {
        var cube = SelectionCube();
        // The marker and the hit mark share the cursor's centre and both start hidden.
        var marker = Ui.Icon(Sprite.Load("textures/ui/touch/marker.png"), MarkerSize).At(Anchor.Center).Hidden();
        var hitMark = Ui.Symbol("aim", DestroyBlockEffect.MarkSize).At(Anchor.Center).Hidden();
        var cursor = new Widget().Sized(MarkerSize, MarkerSize).Holding(marker, hitMark);
        return new SceneObject("Aiming")
            .Holding(cube, Breaking(hitMark), AirCells(), new OverlayLayer(UiOrder.Scene).Holding(cursor).SceneObject)
            .With(
                new BlockRayHandler(),
                new PointInputHandler
                {
                    cursor = cursor,
                    point = marker,
                    cube = cube,
                    touchInput = touchInput,
                }
            );
    }

    private static SceneObject SelectionCube()
    {
        var edges = new MeshBuilder();
        // Four edges run along each axis, twelve in all. For axis 0 an edge measures 1.014 by
        // 0.014 by 0.014; the extra length fills the corners where edges meet.
        for (int axis = 0; axis < Float3.Axes; axis++)
        {
            var size = Float3.One * EdgeWidth + Float3.Along(axis, 1);
            // The remainder wraps round to the other two axes: for axis 2 they are 0 and 1. The
            // four sign pairs below then give the four parallel edges.
            var across = Float3.Along((axis + 1) % Float3.Axes, FaceShape.HalfBlock);
            var over = Float3.Along((axis + 2) % Float3.Axes, FaceShape.HalfBlock);
            foreach (var middle in (Float3[])[across + over, across - over, over - across, -across - over])
                edges.AddBox(Bounds.Around(middle, size), Rect.Unit, edgeColor);
        }
        return new SceneObject("Selection")
            .With(new MeshRenderer(edges.Build(), new Material("unlit")))
            .At(PointInputHandler.noVisible);
    }

    private static SceneObject Breaking(Widget hitMark)
    {
        // The shell's renderer and the effect hold this same material, so what the effect sets on
        // it shows on the cracks.
        var material = new Material("model") { Pass = DrawPass.Translucent };
        var shell = new MeshBuilder().AddBox(
            Bounds.Around(Float3.Zero, Float3.One * DecalSize),
            Rect.Unit,
            Color.White
        );
        // Switched off until a block is being broken.
        var decal = new SceneObject("Cracks").With(new MeshRenderer(shell.Build(), material)).SwitchedOff();
        // Enough for a whole burst, so that the first block broken makes none.
        var debris = new BlockPool(DestroyBlock.Template) { startSize = DestroyBlockEffect.BurstPieces };
        // The debris pool given here must be the one attached to the object below, as the effect
        // and the scene share it.
        var effect = new DestroyBlockEffect
        {
            animationPoint = hitMark,
            decal = decal,
            decalMaterial = material,
            decalSprite = Content.Cached("crack-stages", static _ => CrackStages()),
            destroyBlockPool = debris,
        };
        return new SceneObject("Breaking").With(debris, effect).Holding(decal);
    }

    /// <summary>The stages are squares, side by side.</summary>
    private static Texture[] CrackStages()
    {
        // The strip's height is the side of a stage: a strip of 160 by 16 gives ten, starting at
        // 0, 16 and so on up to 144. A remainder narrower than a square is dropped by the integer
        // division.
        var strip = Picture.Load(CracksPath);
        int side = strip.Height;
        return
        [
            .. Enumerable
                .Range(0, strip.Width / side)
                .Select(stage => new Texture(strip.Square(stage * side, 0, side))),
        ];
    }

    private static SceneObject AirCells()
    {
        var anchor = new SceneObject("Air cells").With(new SpawnBlockAirMain());
        // Each cell sits one step from the anchor, so moving the anchor moves them together. Its
        // box starts disabled and is handed to its own SpawnBlockAir.
        foreach (var step in WorldModifier.Sideways)
        {
            var box = new BoxCollider
            {
                Size = Float3.One,
                IsTrigger = true,
                Enabled = false,
            };
            anchor.Holding(new SceneObject("Air cell").At(step).With(box, new SpawnBlockAir(box)));
        }
        // UseWorldObjectAction adds this layer to its mask, which is how a tap reaches an empty
        // cell.
        return anchor.OnLayer(Layers.AirCells);
    }
}
