namespace Blokhaven;

/// <summary>Single blocks outside any chunk, textured from the atlas and lit as models are.</summary>
[CompiledAhead]
public sealed class BlockLooks
{
    private static readonly Bounds cell = Bounds.Around(Float3.Zero, Float3.One);

    private readonly Material opaque = new("model", BlockMaterials.Shared.Atlas);
    private readonly Material holed = new("model-cutout", BlockMaterials.Shared.Atlas) { Pass = DrawPass.Cutout };
    private readonly Material tinted = new("model", BlockMaterials.Shared.Atlas) { Pass = DrawPass.Translucent };

    /// <summary>By block kind, the whole look and then the crumb.</summary>
    private readonly ItemLook?[] made = new ItemLook?[2 * (byte.MaxValue + 1)];

    private static BlockLooks Shared => Content.Cached(nameof(BlockLooks), static _ => new BlockLooks());

    /// <summary>A cube, or two crossed planes for a plant.</summary>
    public static ItemLook Whole(BlockType block) => Shared.LookOf(block, isCrumb: false);

    /// <summary>A cube that shows a few texels of what the block breaks into.</summary>
    public static ItemLook Crumb(BlockType block) => Shared.LookOf(block, isCrumb: true);

    /// <param name="uv">Four corners for each face that is drawn, in the order of <see cref="BlockHelper.directions"/>.</param>
    private static Mesh Build(Float2[] uv, bool isCross)
    {
        var builder = new MeshBuilder();
        int first = 0;
        foreach (var face in FaceShape.InBuildOrder)
        {
            if (isCross && !face.IsSide)
                continue;
            Float3 outward = face.Outward;
            var box = isCross ? cell.Shifted(-outward * FaceShape.HalfBlock) : cell;
            var corners = uv.AsSpan(first, FaceShape.Corners);
            builder.AddBoxFace(box, outward, Rect.Between(corners[^1], corners[1]), Color.White);
            first += FaceShape.Corners;
        }
        return builder.Build();
    }

    private ItemLook LookOf(BlockType block, bool isCrumb) =>
        made[2 * (int)block + (isCrumb ? 1 : 0)] ??= isCrumb
            ? new(
                Build(BlockHelper.CubeMiniFaceUVs(block), isCross: false),
                MaterialOf(DataBase.instance.GetBlockInfo(block).destroyBlockType)
            )
            : new(Build(BlockHelper.CubeFaceUVs(block), block.Is(BlockTraits.Crosshair)), MaterialOf(block));

    private Material MaterialOf(BlockType block) =>
        block.Is(BlockTraits.Tinted) || block == BlockType.Water ? tinted
        : block.Is(BlockTraits.Transparent) ? holed
        : opaque;
}
