namespace Blokhaven;

/// <summary>The templates of everything that can be placed in the world, gathered from their families.</summary>
public static class WorldObjectTemplates
{
    /// <summary>A little smaller than its cell, so that the ground beside a plant can be aimed at too.</summary>
    private const float PlantSize = 0.8f;

    private const float SoundRange = 14;

    private static readonly Dictionary<string, ObjectTemplate> byName = Families()
        .SelectMany(family => family)
        .ToDictionary(template => template.Name);

    /// <summary>What stands for a plant, which the chunk's mesh draws: only a box to aim at.</summary>
    public static ObjectTemplate ItemBlock { get; } = new(nameof(ItemBlock), BuildItemBlock);

    public static ObjectTemplate? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The template of one kind, for a family to list, with its far picture if one was made.</summary>
    public static ObjectTemplate Of(ItemType kind, Func<SceneObject> build) =>
        new(kind.ToString(), () => FarPicture.Attach(build(), kind.ToString()));

    /// <summary>The template of a kind that is built round the model of its own name.</summary>
    public static ObjectTemplate Of(ItemType kind, Func<Model, SceneObject> build) =>
        Of(kind, () => build(Model.Load(kind.ToString())));

    /// <summary>The templates of kinds that share one model, each in the skin of its own name.</summary>
    public static IEnumerable<ObjectTemplate> Variants(
        string model,
        IEnumerable<ItemType> kinds,
        Func<Model, SceneObject> build
    ) => kinds.Select(kind => Of(kind, () => build(Model.Load(model, kind.ToString()))));

    /// <summary>
    /// The usual placed object: its behaviour, a box of one cell unless another is given, and the children, all lit
    /// as one. An <see cref="AudioMeshObject"/> gets its sound source too. <see cref="PlacedParts"/> adds the rest.
    /// </summary>
    public static SceneObject Placed(MeshObject behaviour, Bounds? box, params IEnumerable<SceneObject> children)
    {
        var placed = new SceneObject(behaviour.GetType().Name)
            .With(behaviour, new ColorObject(), PlacedParts.BoxOf(box ?? Bounds.Around(Float3.Zero, Float3.One)))
            .Holding(children)
            .OnLayer(Layers.Objects);
        return behaviour is AudioMeshObject ? placed.With(new SoundSource { Range = SoundRange }) : placed;
    }

    private static IEnumerable<ObjectTemplate>[] Families() =>
        [
            CampTemplates.All,
            ChallengeTemplates.All,
            ToolTemplates.All,
            FurnitureTemplates.All,
            BuildingTemplates.All,
            FarmTemplates.All,
        ];

    private static SceneObject BuildItemBlock()
    {
        var box = new BoxCollider
        {
            Center = Float3.Down * (1 - PlantSize) / 2,
            Size = Float3.One * PlantSize,
            IsTrigger = true,
        };
        return new SceneObject(nameof(ItemBlock)).With(new WorldObject(), box).OnLayer(Layers.Plants);
    }
}
