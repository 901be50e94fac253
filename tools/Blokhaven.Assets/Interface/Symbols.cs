/*
 * Draws the interface symbols from text shapes and colour palettes and saves each under its own
 * name. Make joins three lists, for controls, on/off switches and emblems, writes every picture
 * and then lays them all out on one contact sheet. Most entries go straight through Icon.Of;
 * switches come in pairs built from one shape, and the outlines for empty slots go through Ghost,
 * which flattens a shape to a single faint tone.
 */
namespace Blokhaven.Assets;

/// <summary>The small pictures on buttons, beside vitals and inside text.</summary>
internal static class Symbols
{
    /// <summary>
    /// The spreads run all three lists to the end here, including the lazy Switches, so every
    /// picture is drawn before the first is saved and the same canvases serve both the files and
    /// the sheet.
    /// </summary>
    public static void Make()
    {
        (string Name, Canvas Drawing)[] symbols = [.. Controls(), .. Switches(), .. Emblems()];
        // The name becomes the file name, so it has to be unique across all three lists; a
        // repeated one would write to the same path twice. Renaming an entry also changes the path
        // under which its picture is found.
        foreach (var (name, drawing) in symbols)
            Output.Save($"textures/ui/symbols/{name}.png", drawing);
        // The lists hold 28, 6 and 28 pictures, 62 in all, which makes four full rows of 13 and a
        // last row of 10.
        ContactSheet.Save("symbols", [.. symbols.Select(symbol => symbol.Drawing)], columns: 13, zoom: 5);
    }

    /// <summary>
    /// Palettes are passed by position, so their order belongs to the shape: swapping two of them
    /// recolours the picture. The back arrow is the right arrow mirrored, so an edit to that shape
    /// changes both.
    /// </summary>
    private static (string, Canvas)[] Controls() =>
        [
            ("back", Icon.Of(ControlShapes.ArrowRight, Palette.Cream).Mirrored()),
            ("arrow-right", Icon.Of(ControlShapes.ArrowRight, Palette.Cream)),
            ("arrow-up", Icon.Of(ControlShapes.ArrowUp, Palette.Cream)),
            ("arrow-down", Icon.Of(ControlShapes.ArrowDown, Palette.Cream)),
            ("close", Icon.Of(ControlShapes.Close, Palette.Cream)),
            ("check", Icon.Of(ControlShapes.Check, Palette.Grass)),
            ("play", Icon.Of(ControlShapes.Play, Palette.Cream)),
            ("plus", Icon.Of(ControlShapes.Plus, Palette.Cream)),
            ("minus", Icon.Of(ControlShapes.Minus, Palette.Cream)),
            ("pause", Icon.Of(ControlShapes.Pause, Palette.Cream)),
            ("edit", Icon.Of(ControlShapes.Pencil, Palette.Amber, Palette.Pink, Palette.Iron, Palette.Birch)),
            ("trash", Icon.Of(ControlShapes.Trash, Palette.White)),
            ("settings", Icon.Of(ControlShapes.Gear, Palette.Cream)),
            ("language", Icon.Of(ControlShapes.Globe, Palette.Water, Palette.Grass)),
            ("quality", Icon.Of(ControlShapes.Screen, Palette.Cream, Palette.Sky, Palette.Grass, Palette.Yellow)),
            ("scale", Icon.Of(ControlShapes.Scale, Palette.Cream)),
            ("video", Icon.Of(ControlShapes.Video, Palette.Cream, Palette.Purple)),
            ("jump", Icon.Of(ControlShapes.Jump, Palette.Cream)),
            ("talk", Icon.Of(ControlShapes.Talk, Palette.Cream)),
            ("crosshair", Icon.Of(ControlShapes.Crosshair)),
            ("aim", Icon.Of(ControlShapes.Aim, Palette.Cream, Palette.Amber)),
            ("eye", Icon.Of(ControlShapes.Eye, Palette.Cream, Palette.Water)),
            ("exit", Icon.Of(ControlShapes.Exit, Palette.Cream, Palette.Oak, Palette.Grass, Palette.Gold)),
            ("respawn", Icon.Of(ControlShapes.Respawn, Palette.Cream)),
            ("dice", Icon.Of(ControlShapes.Dice, Palette.Cream)),
            ("keyboard", Icon.Of(ControlShapes.Keys, Palette.Stone, Palette.Cream)),
            ("lock", Icon.Of(ControlShapes.Padlock, Palette.Gold, Palette.Iron)),
            ("badge", Icon.Of(ControlShapes.Badge, Palette.Red)),
        ];

    /// <summary>
    /// One row of the table yields two pictures, such as sound-on and sound-off, so a new switch
    /// needs only a name and a shape.
    /// </summary>
    private static IEnumerable<(string, Canvas)> Switches()
    {
        (string Name, string Shape)[] switches =
        [
            ("sound", ControlShapes.Speaker),
            ("music", ControlShapes.Note),
            ("fly", ControlShapes.Wing),
        ];
        foreach (var (name, shape) in switches)
        {
            yield return ($"{name}-on", Icon.Of(shape, Palette.Cream));
            // The shape is drawn afresh in grey because Draw changes the canvas it is called on.
            // The slash goes on last, in the cream of the "on" picture, so that it lies over the
            // dulled shape and stands out from it.
            yield return (
                $"{name}-off",
                Icon.Of(shape, Palette.Stone).Draw(Icon.Of(ControlShapes.Slash, Palette.Cream))
            );
        }
    }

    /// <summary>
    /// A few entries borrow shapes from GearShapes and FoodShapes, so editing the sword, the
    /// drumstick, the milk or a piece of armour there changes the symbol here as well. The three
    /// outlines use the same armour shapes without colours of their own.
    /// </summary>
    private static (string, Canvas)[] Emblems() =>
        [
            ("armor", Icon.Of(EmblemShapes.Shield, Palette.Iron, Palette.Blue)),
            ("damage", Icon.Of(GearShapes.Sword, Palette.Iron, Palette.Oak)),
            ("coin", Icon.Of(EmblemShapes.Coin, Palette.Gold)),
            ("quests", Icon.Of(EmblemShapes.Scroll, Palette.Sand, Palette.Green)),
            ("shop", Icon.Of(EmblemShapes.Shop, Palette.Red, Palette.Oak, Palette.Gold, Palette.White)),
            ("gift", Icon.Of(EmblemShapes.Gift, Palette.Pink, Palette.Gold)),
            ("inventory", Icon.Of(EmblemShapes.Backpack, Palette.Clay, Palette.Gold)),
            ("sun", Icon.Of(EmblemShapes.Sun, Palette.Yellow, Palette.Amber)),
            ("moon", Icon.Of(EmblemShapes.Moon, Palette.Snow)),
            ("home", Icon.Of(EmblemShapes.Home, Palette.Clay, Palette.Cream, Palette.Oak, Palette.Water)),
            ("death", Icon.Of(EmblemShapes.Skull, Palette.White)),
            ("heart", Icon.Of(EmblemShapes.Heart, Palette.Red)),
            ("food", Icon.Of(FoodShapes.Drumstick, Palette.Clay, Palette.Cream)),
            ("oxygen", Icon.Of(EmblemShapes.Bubble, Palette.Sky)),
            ("milk", Icon.Of(FoodShapes.Milk, Palette.White, Palette.Water)),
            ("flame", Icon.Of(EmblemShapes.Flame, Palette.Fire)),
            ("clock", Icon.Of(EmblemShapes.ClockFace, Palette.Amber, Palette.Cream)),
            ("survival", Icon.Of(EmblemShapes.Tent, Palette.Orange, Palette.Oak, Palette.Grass)),
            ("creative", Icon.Of(EmblemShapes.Blocks, Palette.Amber, Palette.Water, Palette.Green)),
            ("any-mode", Icon.Of(EmblemShapes.Star, Palette.Gold)),
            ("challenge", Icon.Of(EmblemShapes.Cup, Palette.Gold, Palette.Spruce)),
            ("creature", Icon.Of(EmblemShapes.Paw, Palette.Sand)),
            ("comfort", Icon.Of(EmblemShapes.Armchair, Palette.Teal, Palette.Oak)),
            ("craft", Icon.Of(EmblemShapes.Hammer, Palette.Iron, Palette.Oak)),
            ("boost", Icon.Of(EmblemShapes.Bolt, Palette.Gold)),
            ("helmet-outline", Ghost(GearShapes.Helmet)),
            ("torso-outline", Ghost(GearShapes.Chestplate)),
            ("pants-outline", Ghost(GearShapes.Leggings)),
        ];

    /// <summary>The faint shape that an empty slot shows of what belongs in it.</summary>
    private static Canvas Ghost(string shape)
    {
        // Only the alpha of this canvas is read below, so the shading inside the shape is lost and
        // each covered pixel gets the same tone. Centring comes first because the painting reads a
        // full square of Icon.Size, and the outline comes last so that it follows the flattened
        // silhouette.
        var solid = Icon.Centred(Canvas.FromText(shape, Palette.Slate));
        return Canvas
            .Paint(Icon.Size, Icon.Size, (x, y) => solid[x, y].a > 0 ? Palette.Slate[3].WithAlpha(0.45f) : Color.Clear)
            .Outlined(Palette.Slate[4].WithAlpha(0.8f));
    }
}
