using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of the crops and of what stands in a farmyard.</summary>
public static class FarmTemplates
{
    public static IEnumerable<ObjectTemplate> All =>
        [
            Crop(ItemType.Pumpkin, ItemType.PumpkinFood, count: 3),
            Crop(ItemType.Watermelon, ItemType.WatermelonFood, count: 4),
            Of(ItemType.Composter, model => Placed(new Composter(), null, model.Still())),
            Of(ItemType.Incubator, BuildIncubator),
            Of(ItemType.Hay, () => Placed(new MeshObject(), null, Cube(BlockType.Hay))),
            Of(ItemType.Nest, model => Placed(new MeshObject(), model.Bounds, model.Still())),
        ];

    private static ObjectTemplate Crop(ItemType kind, ItemType fruit, int count) =>
        Of(kind, () => BuildCrop(Model.Load($"{kind}Plant").Instantiate(), fruit, count));

    private static SceneObject BuildCrop(SceneObject plant, ItemType fruit, int count)
    {
        var crop = new VegetableObject
        {
            vegetableType = fruit,
            vegetableCount = count,
            vegetable = plant.Descendant("Vegetable"),
            sprout = plant.Descendant("Sprout").SwitchedOff(),
            leaves = plant.Descendant("Leaves"),
            fallenLeaves = plant.Descendant("FallenLeaves").SwitchedOff(),
        };
        return Placed(crop, null, plant);
    }

    private static SceneObject BuildIncubator(Model model)
    {
        var body = model.Instantiate();
        return Placed(new Incubator { egg = body.Descendant("Egg") }, model.Bounds, body);
    }
}
