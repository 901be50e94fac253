using System.Numerics;

namespace Blokhaven;

/// <summary>What any item looks like in the hand or on the ground. Each look is made once and shared.</summary>
public static class ItemModels
{
    /// <summary>One pixel of a drawn icon.</summary>
    private const float SlabThickness = 1f / 16;

    private const float LeastOpaque = 0.5f;

    /// <summary>The icons' outlines are darker than this in every channel.</summary>
    private const float InkLevel = 0.2f;

    private const float OutlineBrightness = 0.62f;

    /// <summary>A block's cube, a placed object's or a creature's model, or else the icon as a slab.</summary>
    public static ItemLook Of(ItemType type) => Content.Cached($"item-look/{type}", _ => Make(type));

    private static ItemLook Make(ItemType type)
    {
        if (type.AsBlock() is { } block)
            return PlacedModel(block) ?? BlockLooks.Whole(block.blockType);
        return DataBase.instance.GetItemInfo(type).objectType == ObjectType.Mob
            ? Shrunk(Model.Load(type.ToString()).Instantiate())
            : Slab(type);
    }

    /// <summary>Null for what stands in the world as a plain block, be it in a chunk's mesh or as an object.</summary>
    private static ItemLook? PlacedModel(BlockInfo block)
    {
        if (block.blockSpawnType != BlockSpawnType.Template)
            return null;
        var placed = WorldObjectTemplates.Find(block.blockType.ToString())!.Build();
        return placed.FindAllBelow<BlockMesh>().Any() ? null : Shrunk(placed);
    }

    /// <summary>All that an object shows at rest, merged and fitted into a cell.</summary>
    private static ItemLook Shrunk(SceneObject source)
    {
        var shown = source
            .FindAllBelow<MeshRenderer>()
            .Where(part => part.Mesh is { VertexCount: > 0 } && IsShown(part.SceneObject))
            .ToList();
        var bounds = shown
            .Select(part => part.Mesh!.Bounds.Transformed(part.Transform.LocalToWorld))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
        var (width, height, depth) = bounds.Size;
        var fit =
            Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(1 / MathF.Max(width, MathF.Max(height, depth)));

        var merged = new MeshBuilder();
        var byMaterial = shown.GroupBy(part => part.Materials[0]).ToList();
        foreach (var parts in byMaterial)
        {
            foreach (var part in parts)
                merged.AddMesh(part.Mesh!, part.Transform.LocalToWorld * fit);
            merged.EndPart();
        }
        return new(merged.Build(), [.. byMaterial.Select(parts => parts.Key)]);
    }

    private static bool IsShown(SceneObject? node) => node is null || (node.IsSwitchedOn && IsShown(node.Parent));

    private static ItemLook Slab(ItemType type)
    {
        var icon = new Texture(WithColoredOutline(Picture.Load(ResourcesData.IconPath(type))));
        return new(Extruded(icon.Picture), new Material("model-cutout", icon) { Pass = DrawPass.Cutout })
        {
            IsFlat = true,
        };
    }

    /// <summary>An outline of ink suits a slot, but seen from the side it would turn the whole thing black.</summary>
    private static Picture WithColoredOutline(Picture icon)
    {
        var recolored = new Picture(icon.Width, icon.Height);
        for (int y = 0; y < icon.Height; y++)
        for (int x = 0; x < icon.Width; x++)
            recolored[x, y] = IsInk(icon[x, y])
                ? ColorBeside(x, y)?.Scaled(OutlineBrightness) ?? icon[x, y]
                : icon[x, y];
        return recolored;

        static bool IsInk(Color color) => color is { a: >= LeastOpaque, r: < InkLevel, g: < InkLevel, b: < InkLevel };

        Color? ColorBeside(int x, int y) =>
            new Int2[] { new(x, y + 1), new(x - 1, y), new(x + 1, y), new(x, y - 1) }
                .Where(next => icon.Contains(next.x, next.y))
                .Select(next => (Color?)icon[next.x, next.y])
                .FirstOrDefault(color => color is { a: >= LeastOpaque } drawn && !IsInk(drawn));
    }

    /// <summary>The picture on both sides, and a rim along the outline of its pixels.</summary>
    private static Mesh Extruded(Picture picture)
    {
        var slab = Bounds.Around(Float3.Zero, new(1, 1, SlabThickness));
        var builder = new MeshBuilder()
            .AddBoxFace(slab, -Float3.Forward, Rect.Unit, Color.White)
            .AddBoxFace(slab, Float3.Forward, new(1, 0, -1, 1), Color.White);

        var pixelSize = new Float3(1f / picture.Width, 1f / picture.Height, SlabThickness);
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            var corner = slab.Min + new Float3(x, y, 0) * pixelSize;
            var pixel = new Bounds(corner, corner + pixelSize);
            var (u, v, _) = pixel.Center - slab.Min;
            foreach (var side in MeshBuilder.BoxFaces.Where(side => side.z == 0))
            {
                if (IsDrawn(x, y) && !IsDrawn(x + (int)side.x, y + (int)side.y))
                    builder.AddBoxFace(pixel, side, new(u, v, 0, 0), Color.White);
            }
        }
        return builder.Build();

        bool IsDrawn(int x, int y) => picture.Contains(x, y) && picture[x, y].a >= LeastOpaque;
    }
}
