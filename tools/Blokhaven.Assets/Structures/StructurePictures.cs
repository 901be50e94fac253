/*
 * Turns a structure into a picture: Draw measures a box round the visible pieces, has ShowIn fill
 * a scene of that size and renders it with the camera aimed at the middle. ShowIn writes every
 * block before it shows any object, because torches and fences take their shape from the
 * neighbours they find in the scene.
 */
namespace Blokhaven.Assets;

/// <summary>Draws structures with the scenery's tracer, their objects as the game's own templates show them.</summary>
internal static class StructurePictures
{
    private static readonly Bounds fencePost = new(new(0.38f, 0, 0.38f), new(0.62f, 1, 0.62f));

    /// <summary>A view from above and from the south-east that holds all of it, up to a height to look inside.</summary>
    public static Canvas Draw(
        this Structure structure,
        int pixels,
        int upTo = int.MaxValue,
        float yaw = -30,
        float pitch = 30
    )
    {
        // These pieces only set the size of the box; the cut at upTo then holds because ShowIn
        // skips cells outside the scene. At least one piece must remain, as Aggregate throws on an
        // empty sequence.
        var shown = structure.Pieces.Where(entry => entry.Cell.y <= upTo && entry.Piece.Block != BlockType.Air);
        var box = shown
            .Select(entry => new Bounds(entry.Cell, entry.Cell))
            .Aggregate((all, next) => all.Including(next.Min));
        // The box spans the cells' low corners, so cells 0 to 4 give a size of 4 and need one
        // more. For the same reason the centre moves by half a cell, from 2 to 2.5.
        var scene = new VoxelScene(box.Min.Rounded(), box.Size.Rounded() + new Int3(1, 1, 1));
        structure.ShowIn(scene);
        var shot = new Shot(box.Center + Float3.One / 2, yaw, pitch)
        {
            ParallelHeight = Float3.Distance(box.Min, box.Max) + 1,
        };
        return new SceneTracer(scene, Atmosphere.Noon with { Fog = (1000, 2000), CloudShare = 0 }).Render(
            shot,
            pixels,
            pixels
        );
    }

    /// <summary>Puts what lies within a scene's box into it.</summary>
    public static void ShowIn(this Structure structure, VoxelScene scene)
    {
        var pieces = structure.Pieces.Where(entry => scene.Contains(entry.Cell)).ToList();
        foreach (var (cell, piece) in pieces)
            scene[cell] = piece.Block >= BlockType.SpawnVillager ? BlockType.Air : piece.Block;
        // A two-cell object is one Piece under two cells, and Distinct keeps it from being placed
        // twice.
        foreach (var piece in pieces.Select(entry => entry.Piece).Distinct())
        {
            if (piece.Row.blockSpawnType == BlockSpawnType.Template)
                ShowObject(scene, piece);
        }
    }

    private static void ShowObject(VoxelScene scene, Piece piece)
    {
        var (cell, name) = (piece.Cell, piece.Block.ToString());
        if (piece.Row.light)
            scene.Lamps.Add((cell + Float3.One * 0.6f, 6));

        // If no template is found, nothing is placed and the cell keeps the block that ShowIn gave
        // it.
        if (name.EndsWith("Fence", StringComparison.Ordinal))
            scene.Carve(cell, piece.Block, [fencePost, .. FenceRails(scene, cell)]);
        else if (piece.Block == BlockType.OneBlock)
            scene[cell] = BlockType.GrassBlock;
        else if (
            (piece.Block == BlockType.Torch ? TorchIn(scene, piece) : WorldObjectTemplates.Find(name)?.Build()) is
            { } shown
        )
            scene.Place(cell, piece.Block, shown, piece.Facing.Yaw(), piece.SecondCell);
    }

    private static SceneObject TorchIn(VoxelScene scene, Piece torch)
    {
        // The wall is one step against the torch's facing. Nothing is ruled out before RowOf is
        // asked.
        var behind = scene[torch.Cell - torch.Facing.Step()];
        return Model.Load(behind != default && Structure.RowOf(behind).isSolid ? "TorchWall" : "Torch").Instantiate();
    }

    /// <summary>A fence's template shows its sides only once it has seen its neighbours in a world.</summary>
    private static IEnumerable<Bounds> FenceRails(VoxelScene scene, Int3 cell) =>
        from side in Enum.GetValues<Facing>()
        let neighbour = scene[cell + side.Step()]
        where neighbour != BlockType.Nothing && Structure.RowOf(neighbour).mergingFence
        from height in (float[])[0.35f, 0.75f]
        let centre = new Float3(0.5f, height, 0.5f)
        select Bounds.Around(centre, Float3.One * 0.14f).Including(centre + (Float3)side.Step() / 2);
}
