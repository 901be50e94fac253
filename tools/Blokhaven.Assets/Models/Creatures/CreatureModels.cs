/*
 * Builds the creatures, saves them and draws the pictures by which they can be looked over. Make
 * is the entry: it builds the kinds that have eggs, then the villagers, bow and arrow, and pairs
 * each egg with its model by place in the array. Sheets and clips are drawn from the builders that
 * Save gave back, while SaddleView builds a horse of its own.
 */
using static Blokhaven.Assets.Palette;

namespace Blokhaven.Assets;

/// <summary>Writes every animal, monster and villager, the eggs they are spawned from, their shadow and the bow.</summary>
internal static class CreatureModels
{
    private const int ShadowSize = 64;
    private const float ShadowOpacity = 0.42f;

    /// <summary>Each kind that has an egg, with the colour of its shell.</summary>
    private static readonly (Func<ModelBuilder> Build, Ramp Shell)[] kinds =
    [
        (FarmAnimals.Cat, Pink),
        (FarmAnimals.Chicken, Yellow),
        (FarmAnimals.Cow, Grass),
        (FarmAnimals.Horse, Straw),
        (FarmAnimals.Pig, Teal),
        (FarmAnimals.Sheep, Sky),
        (WildAnimals.Rabbit, Meadow),
        (WildAnimals.Fox, Frost),
        (WildAnimals.Boar, Olive),
        (WildAnimals.Wolf, Pine),
        (WildAnimals.Bear, Amber),
        (WildAnimals.WhiteBear, Water),
        (Monsters.Spider, Orange),
        (Monsters.Zombie, Purple),
        (Monsters.Skeleton, Iron),
    ];

    public static void Make()
    {
        // Keeps the order of kinds, on which both calls of Zip below rely to match shell, egg and
        // name.
        ModelBuilder[] beasts = [.. kinds.Select(kind => kind.Build().Save())];
        ModelBuilder[] people = [.. Villagers.All().Select(person => person.Save())];
        var (bow, arrow) = (Archery.Bow().Save(), Archery.Arrow().Save());
        Canvas[] eggs = [.. beasts.Zip(kinds, (beast, kind) => SpawnEgg.Of(beast, kind.Shell))];
        foreach (var (beast, egg) in beasts.Zip(eggs))
            Output.Save($"icons/{beast.Name}.png", egg);
        Output.Save("textures/shadow.png", Shadow());

        ContactSheet.Save("spawn-eggs", eggs, columns: 8, zoom: 3);
        ModelSheet.Save("creatures", beasts);
        ModelSheet.Save("villagers", [.. people, bow, arrow]);
        Output.SaveSheet("saddle", SaddleView());
        foreach (var model in beasts.Concat(people).Append(bow))
            ModelSheet.SaveClips($"clips/{model.Name}", model);
    }

    /// <summary>The horse as its rider sees it.</summary>
    private static Canvas SaddleView()
    {
        var horse = FarmAnimals.Horse().Build().Instantiate();
        var eye = horse.Descendant("Saddle").Transform.Position + Float3.Up;
        return new Rasteriser(480, 480, Viewpoint.Perspective(eye, yaw: 0, pitch: 12, fieldOfView: 70))
            .Draw(horse)
            .Canvas;
    }

    private static Canvas Shadow() =>
        Canvas.Paint(
            ShadowSize,
            ShadowSize,
            (x, y) =>
            {
                float fromMiddle = float.Hypot(2 * (x + 0.5f) / ShadowSize - 1, 2 * (y + 0.5f) / ShadowSize - 1);
                // Stays at 1 over the inner half of the radius and falls to 0 at the rim; the
                // clamp empties the corners, which lie beyond it.
                float depth = Math.Clamp(2 * (1 - fromMiddle), 0, 1);
                // Eases both ends of the fade. Three quarters of the way out depth is 0.5, the
                // curve gives 0.5 and the alpha is 0.21.
                return Ink.WithAlpha(ShadowOpacity * depth * depth * (3 - 2 * depth));
            }
        );
}
