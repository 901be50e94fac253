namespace Blokhaven;

/// <summary>What the templates of placed objects are put together from. Lengths are from the centre of the cell.</summary>
public static class PlacedParts
{
    /// <summary>The one mesh of a model that neither moves nor glows: the cheapest thing to draw.</summary>
    public static SceneObject Still(this Model model) =>
        new SceneObject(model.Name).With(new MeshRenderer(model.StillMesh, model.Material));

    /// <summary>A whole block in its own tiles.</summary>
    public static SceneObject Cube(BlockType block) => new AutoBlockMesh { startBlockType = block }.Mounted();

    /// <summary>Adds a trigger volume whose visitors the component is told of.</summary>
    /// <param name="zone">A <see cref="WorldObjectTrigger"/> passes them on to the placed object itself.</param>
    public static SceneObject WithZone(this SceneObject holder, Component zone, Bounds volume) =>
        holder.Holding(
            new SceneObject(zone.GetType().Name).With(zone, BoxOf(volume, isTrigger: true)).OnLayer(Layers.Zones)
        );

    /// <summary>Adds a further solid box, for a shape that one box cannot follow.</summary>
    public static SceneObject WithSolid(this SceneObject placed, Bounds box) =>
        placed.Holding(new SceneObject("Solid").With(BoxOf(box)).OnLayer(placed.Layer));

    /// <summary>Makes the whole object as bright by night as by day.</summary>
    public static SceneObject SelfLit(this SceneObject placed)
    {
        placed.Get<ColorObject>().statickColor = true;
        return placed;
    }

    /// <summary>Something that gives off particles for as long as it is switched on.</summary>
    public static SceneObject Emitting(ParticleEffect effect, Float3 at) =>
        new SceneObject("Emitter").At(at).With(new ParticleEmitter(effect));

    internal static BoxCollider BoxOf(Bounds box, bool isTrigger = false) =>
        new()
        {
            Center = box.Center,
            Size = box.Size,
            IsTrigger = isTrigger,
        };
}
