namespace Blokhaven;

/// <summary>Scatters one family of plants over the biome's own ground.</summary>
/// <param name="offset">Shifts the noise, so that the families do not share one pattern.</param>
public abstract class PlantLayer(int offset) : BlockLayerHandler
{
    private BlockType[] blockType = [];

    /// <summary>The share of the columns that get a plant, in percent.</summary>
    protected abstract float value { get; }

    /// <summary>The family's cells of the biome's row, empty ones included.</summary>
    protected abstract BlockType[] Kinds { get; }

    protected override void NewBiom()
    {
        base.NewBiom();
        blockType = [.. Kinds.Where(kind => kind != BlockType.Nothing)];
    }

    protected override Heights Reach(in ChunkColumn column) =>
        blockType.Length > 0 ? Heights.Only(column.Surface + 1) : Heights.None;

    protected override bool TryHandling(in ChunkColumn column, int y)
    {
        if (
            column.Ground != biomInfo.surfaceType
            || !NoiseLite.instance.IsGrowingSpot(column.WorldX + offset, column.WorldZ + offset, value)
        )
            return false;

        var plant = MyNoise.Pick(blockType);
        column.Chunk.spawnObjectData.Add(new() { position = column.Local(y), blockType = plant });
        return column.Put(y, plant);
    }
}

/// <summary>Tufts of grass.</summary>
public sealed class GrassLayer() : PlantLayer(offset: 5000)
{
    protected override float value => biomInfo.valueGrass;
    protected override BlockType[] Kinds => [biomInfo.grassType_0, biomInfo.grassType_1, biomInfo.grassType_2];
}

/// <summary>Wild pumpkins and watermelons.</summary>
public sealed class VegetableLayer() : PlantLayer(offset: 15000)
{
    protected override float value => biomInfo.valueVegetable;
    protected override BlockType[] Kinds => [biomInfo.vegetableType];
}

/// <summary>Mushrooms.</summary>
public sealed class MushroomLayer() : PlantLayer(offset: 25000)
{
    protected override float value => biomInfo.valueMushroom;
    protected override BlockType[] Kinds => [biomInfo.mushroomType_0, biomInfo.mushroomType_1];
}

/// <summary>Flowers.</summary>
public sealed class FlowerLayer() : PlantLayer(offset: 35000)
{
    protected override float value => biomInfo.valueFlower;
    protected override BlockType[] Kinds =>
        [
            biomInfo.flowerType_0,
            biomInfo.flowerType_1,
            biomInfo.flowerType_2,
            biomInfo.flowerType_3,
            biomInfo.flowerType_4,
            biomInfo.flowerType_5,
            biomInfo.flowerType_6,
            biomInfo.flowerType_7,
            biomInfo.flowerType_8,
            biomInfo.flowerType_9,
        ];
}
