/*
 * Lists how each farm object is put together, pairing a component that holds the behaviour with
 * the model or cube that shows it. All names the kinds and hands each a builder, which runs when
 * an instance is made. The builders look up the movable parts of the model by name and pass them
 * to the component, which later switches them on and off.
 */
using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of the crops and of what stands in a farmyard.</summary>
public static class FarmTemplates
{
    /// <summary>Where a cow stands to eat from a bale.</summary>
    private static readonly Bounds Manger = Bounds.Around(Float3.Zero, new(2.6f, 2, 2.6f));

    /// <summary>Where a chicken counts as sitting on a nest.</summary>
    private static readonly Bounds Roost = Bounds.Around(Float3.Zero, new(1.4f, 1, 1.4f));

    public static IEnumerable<ObjectTemplate> All =>
        [
            Crop(ItemType.Pumpkin, ItemType.PumpkinFood, count: 3),
            Crop(ItemType.Watermelon, ItemType.WatermelonFood, count: 4),
            Of(ItemType.Composter, model => Placed(new Composter(), null, model.Still())),
            Of(ItemType.Incubator, BuildIncubator),
            Of(
                ItemType.Hay,
                () => Placed(new Hay(), null, Cube(BlockType.Hay)).WithZone(new WorldObjectTrigger(), Manger)
            ),
            Of(ItemType.Nest, BuildNest),
        ];

    /// <summary>
    /// The model's name comes from the kind, so ItemType.Pumpkin loads "PumpkinPlant"; a new crop
    /// needs a model named in the same way.
    /// </summary>
    private static ObjectTemplate Crop(ItemType kind, ItemType fruit, int count) =>
        Of(kind, () => BuildCrop(Model.Load($"{kind}Plant").Instantiate(), fruit, count));

    private static SceneObject BuildCrop(SceneObject plant, ItemType fruit, int count)
    {
        // The parts are taken from this very instance, so each plant switches its own. Which of
        // them show is settled by VegetableObject.SetState when the plant spawns.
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

    /// <summary>
    /// Nest learns of chickens through TriggerEnter and TriggerExit, hence the zone. The incubator
    /// is worked by hand only and gets none.
    /// </summary>
    private static SceneObject BuildNest(Model model)
    {
        var body = model.Instantiate();
        return Placed(new Nest { egg = body.Descendant("Egg") }, model.Bounds, body)
            .WithZone(new WorldObjectTrigger(), Roost);
    }

    private static SceneObject BuildIncubator(Model model)
    {
        var body = model.Instantiate();
        return Placed(new Incubator { egg = body.Descendant("Egg") }, model.Bounds, body);
    }
}
