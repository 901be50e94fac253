namespace Blokhaven.Assets;

/// <summary>A box of blocks, props and lamps to take pictures of. A cell reaches from its position to one more on each axis.</summary>
internal sealed class VoxelScene(Int3 min, Int3 size)
{
    private static readonly Dictionary<BlockType, BlockInfo> rows = new BlockInfoExcel().blocks.ToDictionary(row =>
        row.blockType
    );

    private readonly byte[] blocks = new byte[size.x * size.y * size.z];
    private readonly Dictionary<Int3, Prop[]> props = [];
    private readonly Dictionary<BlockType, Prop[]> plants = [];

    public Int3 Min => min;
    public Int3 End => min + size;
    public Texture Atlas { get; } = Texture.Load("textures/blocks.png");

    /// <summary>The places of flames, and how many blocks their light reaches.</summary>
    public List<(Float3 Position, float Reach)> Lamps { get; } = [];

    /// <summary>Empty cells, and all those outside, hold <see cref="BlockType.Nothing"/>.</summary>
    public BlockType this[Int3 cell]
    {
        get => Contains(cell) ? (BlockType)blocks[IndexOf(cell)] : BlockType.Nothing;
        set
        {
            if (!Contains(cell))
                return;
            if (blocks[IndexOf(cell)] != 0)
                props.Remove(cell);
            blocks[IndexOf(cell)] = checked((byte)(value == BlockType.Air ? BlockType.Nothing : value));
            if (value != BlockType.Nothing && rows[value].crosshair)
                props[cell] = plants.TryGetValue(value, out var plant) ? plant : plants[value] = [Crossed(value)];
        }
    }

    public BlockType this[int x, int y, int z]
    {
        get => this[new(x, y, z)];
        set => this[new(x, y, z)] = value;
    }

    public bool Contains(Int3 cell) =>
        (uint)(cell.x - min.x) < size.x && (uint)(cell.y - min.y) < size.y && (uint)(cell.z - min.z) < size.z;

    /// <summary>What a cell shows in place of a cube, if anything.</summary>
    public Prop[]? PropsAt(Int3 cell) => props.GetValueOrDefault(cell);

    /// <summary>Whether a cell darkens the corners beside it.</summary>
    public bool IsCube(Int3 cell) =>
        this[cell] is not (BlockType.Nothing or BlockType.Water) && !props.ContainsKey(cell);

    /// <summary>The lowest empty cell above everything in a column.</summary>
    public Int3 Above(int x, int z)
    {
        int y = End.y;
        while (y > min.y && this[x, y - 1, z] == BlockType.Nothing)
            y--;
        return new(x, y, z);
    }

    public void Fill(Int3 corner, Int3 extent, BlockType block)
    {
        for (int x = 0; x < extent.x; x++)
        for (int y = 0; y < extent.y; y++)
        for (int z = 0; z < extent.z; z++)
            this[corner + new Int3(x, y, z)] = block;
    }

    /// <summary>Stands a model in a cell, turned as a placed object is.</summary>
    public void Place(Int3 cell, Model model, float yaw) => Place(cell, BlockType.Box, model.Instantiate(), yaw);

    /// <summary>
    /// Stands whatever an object shows close by in its cell, and in its second one if it has two: a far picture is left
    /// out.
    /// </summary>
    public void Place(Int3 cell, BlockType block, SceneObject instance, float yaw, Int3? secondCell = null)
    {
        instance.Transform.LocalEuler = new(0, yaw, 0);
        foreach (var covered in (Int3[])[cell, secondCell ?? cell])
        {
            instance.At(cell - covered + Float3.One / 2);
            this[covered] = block;
            props[covered] =
            [
                .. from part in instance.FindAllBelow<MeshRenderer>()
                where part.Mesh is not null && !part.IsFarPicture && IsShown(part.SceneObject)
                let mesh = new MeshBuilder().AddMesh(part.Mesh!, part.Transform.LocalToWorld).Build()
                let material = part.Materials[0]
                select new Prop(mesh, material.Texture.Picture, material.Values.GetFloat(Model.GlowName) > 0),
            ];
        }

        static bool IsShown(SceneObject? node) => node is null || (node.IsSwitchedOn && IsShown(node.Parent));
    }

    /// <summary>Puts pieces of a block in a cell, for a stair or a fence. They are measured within the unit cube.</summary>
    public void Carve(Int3 cell, BlockType block, params Bounds[] pieces)
    {
        var mesh = new MeshBuilder();
        foreach (var piece in pieces)
        foreach (var outward in MeshBuilder.BoxFaces)
        {
            var (from, to) = (OnFace(piece.Min, outward), OnFace(piece.Max, outward));
            mesh.AddBoxFace(piece, outward, TileOf(block, outward).Portion(Rect.Between(from, to)), Color.White);
        }
        this[cell] = block;
        props[cell] = [new(mesh.Build(), Atlas.Picture, Glows: false)];
    }

    /// <summary>Where on its face of the unit cube a point lies.</summary>
    public static Float2 OnFace(Float3 point, Float3 outward) =>
        outward.y != 0 ? new(point.x, point.z) : new(outward.x != 0 ? point.z : point.x, point.y);

    /// <summary>The part of the atlas that a face of a block shows.</summary>
    public Rect TileOf(BlockType block, Float3 outward)
    {
        var row = rows[block];
        var (x, y) = outward.y switch
        {
            > 0 => (row.textureUpX, row.textureUpY),
            < 0 => (row.textureDownX, row.textureDownY),
            _ => (row.textureSideX, row.textureSideY),
        };
        float share = (float)Tile.Size / Atlas.Size.x;
        return new(x * share, y * share, share, share);
    }

    private int IndexOf(Int3 cell) => cell.y - min.y + size.y * (cell.z - min.z + size.z * (cell.x - min.x));

    private Prop Crossed(BlockType plant)
    {
        var (mesh, tile) = (new MeshBuilder(), TileOf(plant, Float3.Right));
        mesh.AddQuad(new(0.15f, 0, 0.15f), new(0.7f, 0, 0.7f), Float3.Up, tile, Color.White);
        mesh.AddQuad(new(0.15f, 0, 0.85f), new(0.7f, 0, -0.7f), Float3.Up, tile, Color.White);
        return new(mesh.Build(), Atlas.Picture, Glows: false) { IsPlant = true };
    }
}
