namespace Blokhaven.Assets;

/// <summary>
/// A model in the making, and its part "Root". It faces you: x runs to your right, y up and z towards you, in
/// sixteenths of a block from the middle of the floor it stands on. Positive angles tip its top towards you (x), turn
/// its front to your right (y) and roll it anticlockwise (z).
/// </summary>
internal sealed class ModelBuilder : PartDraft
{
    public const string Root = "Root";

    private const float HalfBlock = ModelFile.UnitsPerBlock / 2;
    private const float PlacedYaw = 90;
    private const float IconYaw = 148;

    // In the order of MeshBuilder.BoxFaces.
    private static readonly Side[] storedSides = [Side.Front, Side.Back, Side.Left, Side.Right, Side.Top, Side.Bottom];

    private readonly List<ClipDraft> clips = [];
    private readonly Float3 origin;
    private readonly float scale;

    private ModelBuilder(string name, Float3 origin, float yaw, float scale)
        : base(Root, Float3.Zero, null) => (Name, this.origin, Yaw, this.scale) = (name, origin, yaw, scale);

    public string Name { get; }

    /// <summary>The heading of the finished model's front.</summary>
    public float Yaw { get; }

    /// <summary>
    /// An object that stands in a cell, which spans x and z from -8 to 8 and y from 0 to 16. The finished model has its
    /// origin in the cell's centre and its front towards +x, the side turned to the player who places it.
    /// </summary>
    /// <param name="scale">Below 1 the units, and so the pixels, are finer: at 0.5 a cell is 32 across.</param>
    public static ModelBuilder Placed(string name, float scale = 1) =>
        new(name, new(0, -HalfBlock, 0), PlacedYaw, scale);

    /// <summary>Like <see cref="Placed"/> for two cells side by side: x from -16 to 0 is its own, 0 to 16 the second (+z).</summary>
    public static ModelBuilder PlacedWide(string name, float scale = 1) =>
        new(name, new(0, -HalfBlock, HalfBlock), PlacedYaw, scale);

    /// <summary>A creature or a loose thing. The finished model has its origin at its feet and faces +z.</summary>
    public static ModelBuilder Figure(string name, float scale = 1) => new(name, Float3.Zero, 0, scale);

    /// <summary>Rounds away the noise of arithmetic, and negative zero, to keep the file readable.</summary>
    public static float Tidy(float value) => MathF.Round(value, 3) + 0f;

    public static float[] Tidy(Float3 value) => [Tidy(value.x), Tidy(value.y), Tidy(value.z)];

    /// <summary>Adds a clip that plays once and holds its last pose.</summary>
    public ClipDraft Clip(string name, float seconds) => Add(new(name, seconds, loops: false));

    public ClipDraft Loop(string name, float seconds) => Add(new(name, seconds, loops: true));

    /// <summary>Writes the model and its skin. Colour variants are the same model saved under other skins' names.</summary>
    public ModelBuilder Save(string? skin = null)
    {
        var (file, picture) = Bake();
        File.WriteAllText(Output.PathOf(Model.FilePath(Name)), file.ToJson());
        Output.Save(Model.SkinPath(skin ?? Name), picture);
        return this;
    }

    /// <summary>Writes an item's icon, drawn from the model.</summary>
    public ModelBuilder SaveIcon(ItemType item)
    {
        Output.Save($"icons/{item}.png", Icon());
        return this;
    }

    public Canvas Icon() => MeshIcon.Of(Build(), Yaw + IconYaw);

    public Model Build()
    {
        var (file, skin) = Bake();
        return Model.From(Name, file, new(skin.ToPicture()));
    }

    private static float[]? StoreAngles(Float3 angles) =>
        angles == Float3.Zero ? null : Tidy(Reflection.OfAngles(angles));

    private static Canvas?[] PaintFaces(BoxDraft box) =>
        [
            // The engine has the top of a lid's picture at the front; the artist has it at the back.
            .. storedSides.Select(side => side == Side.Top ? HalfTurned(box.Paint(side)) : box.Paint(side)),
        ];

    private static Canvas? HalfTurned(Canvas? face) =>
        face is null
            ? null
            : Canvas.Paint(face.Width, face.Height, (x, y) => face[face.Width - 1 - x, face.Height - 1 - y]);

    private ClipDraft Add(ClipDraft clip)
    {
        clips.Add(clip);
        return clip;
    }

    private (ModelFile File, Canvas Skin) Bake()
    {
        var faces = Subtree.SelectMany(part => part.Boxes).ToDictionary(box => box, PaintFaces);
        var packer = new SkinPacker([.. faces.Values.SelectMany(sides => sides).OfType<Canvas>()]);
        ModelFile.Part[] parts =
        [
            .. Subtree.Select(part => Store(part, box => [.. faces[box].Select(packer.PlaceOf)])),
        ];
        if (parts.CountBy(part => part.Name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new InvalidOperationException($"{Name} has two parts called {repeated}.");
        return (new(packer.HasHoles, parts, [.. clips.Select(clip => clip.ToStored())]), packer.Skin);
    }

    private ModelFile.Part Store(PartDraft part, Func<BoxDraft, int[][]> placesOf)
    {
        ModelFile.Box[] boxes =
        [
            .. from box in part.Boxes
            let corner = Reflection.OfPoint(box.Bounds.Center - part.Pivot) - box.Bounds.Size / 2
            select new ModelFile.Box(Tidy(corner), Tidy(box.Bounds.Size), StoreAngles(box.Angles), placesOf(box)),
        ];
        return part.Parent is { } above
            ? new(
                part.PartName,
                above.PartName,
                Tidy(Reflection.OfPoint(part.Pivot - above.Pivot)),
                StoreAngles(part.Angles),
                null,
                part.Glows,
                boxes
            )
            : new(
                Root,
                null,
                Tidy(origin),
                StoreAngles(Angles - Float3.Up * Yaw),
                scale == 1 ? null : scale,
                Glows,
                boxes
            );
    }
}
