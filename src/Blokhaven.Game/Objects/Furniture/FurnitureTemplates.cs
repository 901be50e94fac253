/*
 * Pairs each kind of furniture with a function that turns its model into a placed object. The list
 * hands these builders to Of and Variants, and each builder ends in Placed with a behaviour, a
 * collision box and the parts to show. They differ mainly in how the model is made: as one still
 * mesh, as an animated body, or as a tree whose named parts can be reached. Parts that a behaviour
 * has to control are found or made here and given to it through its required members.
 */
using static Blokhaven.PlacedParts;
using static Blokhaven.WorldObjectTemplates;
using Kind = Blokhaven.ItemType;

namespace Blokhaven;

/// <summary>The templates of all furniture. A piece collides as the box round its model.</summary>
public static class FurnitureTemplates
{
    /// <summary>A bed is stood on at its mattress, not at the top of its headboard.</summary>
    private const float MattressTop = 0;

    /// <summary>
    /// Measured from the centre of the cell, so the marker hangs 0.4 above the mattress top.
    /// </summary>
    private static readonly Float3 markerPlace = new(0, 0.4f, 0.5f);

    /// <summary>
    /// Each read runs these calls again and makes a new list.
    /// </summary>
    public static IEnumerable<ObjectTemplate> All =>
        [
            .. Variants(
                "Bed",
                [Kind.RedBed, Kind.BlackBed, Kind.GreenBed, Kind.OrangeBed, Kind.PinkBed, Kind.PurpleBed],
                Berth
            ),
            Of(Kind.SleepingBag, Berth),
            .. Variants("Bookshelf", [Kind.Bookshelf, Kind.WhiteBookshelf, Kind.PinkBookshelf], Still<MeshObject>),
            .. Variants(
                "Sofa",
                [Kind.Sofa, Kind.BlackWhiteSofa, Kind.RedBlueSofa, Kind.PinkSofa, Kind.GreenOrangeSofa],
                Still<MeshObject>
            ),
            .. Variants(
                "Table",
                [Kind.Table, Kind.BlackWhiteTable, Kind.RedBlueTable, Kind.PinkTable, Kind.GreenTable],
                Still<MeshObject>
            ),
            .. Variants(
                "Chair",
                [Kind.Chair, Kind.BlackWhiteChair, Kind.RedChair, Kind.PinkChair, Kind.GreenChair],
                Still<MeshObject>
            ),
            Of(Kind.TableFlower, Still<MeshObject>),
            .. Variants(
                "FloorFlower",
                [Kind.FloorFlower, Kind.PinkFloorFlower, Kind.WhiteFloorFlower],
                Still<MeshObject>
            ),
            .. Variants(
                "Painting",
                [Kind.PaintingViolonost, Kind.PaintingButterfly, Kind.PaintingYggdrasil],
                Still<AttachmentObject>
            ),
            .. Variants(
                "Cupboard",
                [
                    Kind.Cupboard,
                    Kind.BlackWhiteCupboard,
                    Kind.RedBlueCupboard,
                    Kind.PinkCupboard,
                    Kind.GreenOrangeCupboard,
                ],
                Still<Wardrobe>
            ),
            .. Variants(
                "Dresser",
                [Kind.BlackWhiteDresser, Kind.RedBlueDresser, Kind.PinkDresser, Kind.GreenDresser],
                Still<Wardrobe>
            ),
            .. Variants("Fridge", [Kind.Fridge, Kind.BlackFridge, Kind.RedFridge, Kind.GoldFridge], Larder),
            .. Variants("Sink", [Kind.Sink, Kind.BlackSink, Kind.BlueSink, Kind.PinkSink, Kind.GoldSink], Moving<Sink>),
            .. Variants(
                "Toilet",
                [Kind.Toilet, Kind.BlackToilet, Kind.BlueToilet, Kind.PinkToilet, Kind.GoldToilet],
                Moving<Toilet>
            ),
            Of(Kind.TV, Television),
            Of(Kind.Microwave, model => WithLight(model, light => new Microwave { lightObject = light })),
            .. Variants("Laptop", [Kind.BlackLaptop, Kind.PinkLaptop, Kind.WhiteLaptop], Shining),
            .. Variants("Boombox", [Kind.BlackBoombox, Kind.PinkBoombox, Kind.WhiteBoombox], MusicPlayer),
            .. Variants(
                "TableLamp",
                [
                    Kind.BlackTableLamp,
                    Kind.PinkTableLamp,
                    Kind.WhiteTableLamp,
                    Kind.BlueTableLamp,
                    Kind.RedTableLamp,
                    Kind.GreenTableLamp,
                ],
                Lamp
            ),
            .. Variants("FloorLamp", [Kind.BlackFloorLamp, Kind.PinkFloorLamp, Kind.WhiteFloorLamp], Lamp),
            Of(Kind.Gloamwight, Shining),
            Of(Kind.NeonCat, Shining),
        ];

    /// <summary>
    /// Each read makes a new effect, so no two boomboxes are given the same instance.
    /// </summary>
    private static ParticleEffect Notes =>
        new(Sprite.Load("textures/particles/note.png"))
        {
            Rate = 2.5f,
            Lifetime = (1.3f, 1.8f),
            Speed = (0.4f, 0.6f),
            Box = new(0.1f, 0, 0.6f),
            Cone = 25,
            Spin = 25,
            Size = (0.2f, 0.28f),
            Colors = [Color.Hex(0xffe25e), Color.Hex(0xed7fad), Color.Hex(0x79bff2), Color.Hex(0x79bff2).WithAlpha(0)],
            Glows = true,
        };

    /// <summary>
    /// The new() constraint rules out behaviours with required members, which is why lamps, beds
    /// and the like have builders of their own.
    /// </summary>
    private static SceneObject Still<TBehaviour>(Model model)
        where TBehaviour : MeshObject, new() => Placed(new TBehaviour(), model.Bounds, model.Still());

    /// <summary>
    /// The animated body is the only part passed, as OneActiveObject takes its Animator from the
    /// first child.
    /// </summary>
    private static SceneObject Moving<TBehaviour>(Model model)
        where TBehaviour : OneActiveObject, new() =>
        Placed(new TBehaviour(), model.Bounds, model.InstantiateAnimated());

    /// <summary>
    /// Uses Instantiate because the single mesh of Still is meant for models that do not glow.
    /// </summary>
    private static SceneObject Shining(Model model) =>
        Placed(new WorldObjectActive(), model.Bounds, model.Instantiate());

    /// <summary>
    /// Sets the slot type, which Still&lt;Fridge&gt; would leave at its default.
    /// </summary>
    private static SceneObject Larder(Model model) =>
        Placed(new Fridge { slotType = SlotType.Food }, model.Bounds, model.Still());

    private static SceneObject Lamp(Model model) => WithLight(model, light => new LightPoint { lightObject = light });

    /// <summary>
    /// Takes a function because the behaviour requires its light on construction, and the light
    /// exists only once the model is instantiated.
    /// </summary>
    private static SceneObject WithLight(Model model, Func<SceneObject, MeshObject> behaviour)
    {
        var body = model.Instantiate();
        // The model must have a part named "Light". LightPoint and Microwave read their state from
        // whether it is switched on, so it starts off. That also keeps it out of the item's look,
        // into which ItemModels merges only parts that are switched on.
        return Placed(behaviour(body.Descendant("Light").SwitchedOff()), model.Bounds, body);
    }

    private static SceneObject Berth(Model model)
    {
        // Stays off until the bed's CheckActive finds that it is the respawn point.
        var marker = Model.Load("BedMarker").Instantiate().At(markerPlace).With(new LookAtIcon()).SwitchedOff();
        var box = model.Bounds;
        // Only ever lowers the box: a top at 0.3 becomes 0, while one at -0.2 stays, so a flat
        // sleeping bag gets no box above its model.
        box = box with { Max = box.Max with { y = MathF.Min(box.Max.y, MattressTop) } };
        return Placed(new Bed { icon = marker }, box, model.Still(), marker);
    }

    private static SceneObject MusicPlayer(Model model)
    {
        var body = model.InstantiateAnimated();
        // The emitter is passed beside the body, not below its "Notes" part, so it copies that
        // part's position.
        var notes = Emitting(Notes, body.Descendant("Notes").Transform.Position).SwitchedOff();
        return Placed(new Boombox { note = notes, animator = body.Get<Animator>() }, model.Bounds, body, notes);
    }

    private static SceneObject Television(Model model)
    {
        var body = model.Instantiate();
        var screen = body.Descendant("Screen").Get<MeshRenderer>();
        // The length of this array decides when the set goes off: with four channels, uses one to
        // four show channels 0 to 3, and the fifth switches it off.
        TV.Channel[] channels = [.. Enumerable.Range(0, TV.ChannelCount).Select(TV.Channel.Load)];

        // The model's screen shows a patch of its skin; this one, in the same place, shows a whole picture.
        var pane = screen.Mesh!.Bounds;
        // Cached under one fixed key, so the pane measured on the first set built serves all later
        // ones. This relies on every set having the same model.
        screen.Mesh = Content.Cached(
            "tv-screen",
            _ => new MeshBuilder().AddBoxFace(pane, Float3.Forward, Rect.Unit, Color.White).Build()
        );
        // A new array for each set, because TV.Show later replaces its element 0 in place. Channel
        // 0 needs at least one picture, or this index throws.
        screen.Materials = [channels[0].sprite[0]];
        return Placed(new TV { channel = channels, screen = screen }, model.Bounds, body);
    }
}
