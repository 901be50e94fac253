namespace Blokhaven.Engine;

/// <summary>Boxes with a skin, in named parts that clips move. Its instances share meshes and materials, and so batch.</summary>
public sealed class Model
{
    /// <summary>The shader value that is 1 on the material of parts that ignore the light.</summary>
    public const string GlowName = "_Glow";

    /// <summary>Moments of each clip at which its pose is measured, its end included.</summary>
    private const int PoseSamples = 8;

    private readonly ModelShape shape;
    private readonly Material[] lit;
    private readonly Material[] glowing;

    /// <summary>What <see cref="BoundsIn"/> has measured, by the clips chosen and the height.</summary>
    private readonly Dictionary<(Func<Clip, bool> Chosen, float Above), Bounds> roomInPoses = [];

    private Model(string name, ModelShape shape, Texture skin)
    {
        (Name, this.shape, Skin) = (name, shape, skin);
        (lit, glowing) = ([NewMaterial()], [NewMaterial()]);
        glowing[0].Values.Set(GlowName, 1);
    }

    public string Name { get; }
    public Texture Skin { get; }
    public IReadOnlyList<Clip> Clips => shape.Clips;

    /// <summary>The material of every part that does not glow.</summary>
    public Material Material => lit[0];

    /// <summary>The whole model at rest as one mesh, for where it never moves: in the hand, or lying as a drop.</summary>
    public Mesh StillMesh => field ??= Merge();

    public Bounds Bounds => StillMesh.Bounds;

    public static string FilePath(string name) => $"models/{name}.json";

    public static string SkinPath(string skin) => $"models/{skin}.png";

    /// <summary>A shipped model, loaded once and shared.</summary>
    /// <param name="skin">The name of a colour variant's skin; by default the model's own name.</param>
    public static Model Load(string name, string? skin = null) =>
        Content.Cached($"{name}/{skin ?? name}", _ => Read(name, Texture.Load(SkinPath(skin ?? name))));

    /// <summary>A model that is not read from the shipped files.</summary>
    public static Model From(string name, ModelFile file, Texture skin) => new(name, new(file, skin.Size), skin);

    /// <summary>A new object, free to be placed, that holds one object for each part, named after it.</summary>
    /// <param name="values">What the renderers of all parts share, such as the light on the object.</param>
    public SceneObject Instantiate(ShaderValues? values = null)
    {
        var instance = new SceneObject(Name);
        Dictionary<string, SceneObject> made = [];
        foreach (var (part, mesh) in shape.File.Parts.Zip(shape.Meshes))
        {
            var node = made[part.Name] = new SceneObject(part.Name).At(ModelShape.ToBlocks(part.Pivot));
            node.Transform.LocalRotation = ModelShape.ToRotation(part.Turn);
            node.Transform.LocalScale = Float3.One * (part.Scale ?? 1);
            if (mesh is not null)
                node.Add(new MeshRenderer(mesh, part.Glows ? glowing : lit) { Values = values });
            node.SetParent(part.Parent is null ? instance : made[part.Parent]);
        }
        return instance;
    }

    /// <summary>Like <see cref="Instantiate"/>, with an <see cref="Animator"/> that plays the model's clips.</summary>
    public SceneObject InstantiateAnimated(AnimationGraph? graph = null, ShaderValues? values = null) =>
        Instantiate(values).With(new Animator(Clips, graph));

    /// <summary>
    /// The room that the model fills at rest and in any pose of some of its clips, as when a creature lunges: of the
    /// parts that rise above a height, or of all. Measured once for each choice, since every copy of a creature asks.
    /// </summary>
    /// <param name="chosen">Which of the model's clips count.</param>
    public Bounds BoundsIn(Func<Clip, bool> chosen, float above = float.NegativeInfinity)
    {
        if (!roomInPoses.TryGetValue((chosen, above), out var room))
            roomInPoses[(chosen, above)] = room = MeasureRoom(Clips.Where(chosen), above);
        return room;
    }

    private Bounds MeasureRoom(IEnumerable<Clip> clips, float above)
    {
        var figure = Instantiate();
        var renderers = figure.FindAllBelow<MeshRenderer>().ToList();
        var rig = new Rig(figure, Clips);
        Bounds? room = null;
        foreach (var clip in clips.Prepend(null))
        {
            for (int sample = 0; sample <= PoseSamples; sample++)
            {
                rig.Show(clip, clip is null ? 0 : clip.Seconds * sample / PoseSamples);
                foreach (var renderer in renderers)
                {
                    var part = renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld);
                    if (part.Max.y > above)
                        room = room?.Including(part) ?? part;
                }
            }
        }
        return room ?? new(Float3.Zero, Float3.Zero);
    }

    private static Model Read(string name, Texture skin) =>
        new(
            name,
            Content.Cached(FilePath(name), path => new ModelShape(ModelFile.Parse(Content.ReadText(path)), skin.Size)),
            skin
        );

    private Material NewMaterial() =>
        shape.File.HasHoles ? new("model-cutout", Skin) { Pass = DrawPass.Cutout } : new("model", Skin);

    private Mesh Merge()
    {
        var merged = new MeshBuilder();
        foreach (var renderer in Instantiate().FindAllBelow<MeshRenderer>())
            merged.AddMesh(renderer.Mesh!, renderer.Transform.LocalToWorld);
        return merged.Build();
    }
}
