namespace Blokhaven.Bench;

/// <content>The menu: wandering through its pages, and heading for a world, old or new.</content>
public sealed partial class Soak
{
    /// <summary>The share of visits that reopen a world already made, while there are any.</summary>
    private const double ReopenShare = 0.4;

    /// <summary>The switches of the form of a new world.</summary>
    private static readonly string[] worldOptions =
    [
        .. Enum.GetValues<GameMode>().Select(mode => WorldTexts.KeyOf(mode)),
        "MobOn",
        "MobOff",
        "AlwaysDayOn",
        "AlwaysDayOff",
    ];

    /// <summary>Game seconds that a player takes to read a page before the next click, at least and at most.</summary>
    private const double ShortestThought = 0.3;
    private const double LongestThought = 2;

    /// <summary>Escapes that bring any page of the menu back to the first.</summary>
    private const int MostEscapes = 6;

    /// <summary>Wanders through the menu for a while, and then heads for a world unless a click has already led to one.</summary>
    private IEnumerable<Tick> VisitMenu()
    {
        var leave = Clock + TimeSpan.FromSeconds(Between(ShortestMenuVisit, LongestMenuVisit));
        while (Clock < leave && IsInMenu)
        {
            foreach (var tick in ActInMenu())
                yield return tick;
        }
        if (IsInMenu)
        {
            foreach (var tick in HeadForWorld())
                yield return tick;
        }
        if (IsInMenu)
        {
            // The way through the pages was closed: by a message, a full list or a map that asks for a reward.
            EnterDirectly();
            yield return default;
        }
        else
            report.WorldsEnteredByClicks++;
    }

    private IEnumerable<Tick> ActInMenu()
    {
        var act = chance.Next(20) switch
        {
            < 12 => ClickAnyButton(),
            < 15 => Press(InputKey.Escape),
            < 16 => TurnWheel(),
            < 17 => TypeSomething(),
            < 18 => Drag(),
            _ => Click(AnyPoint()),
        };
        return act.Concat(Seconds(Between(ShortestThought, LongestThought)));
    }

    /// <summary>Goes back to the first page, and from there to a world by the buttons that a player would take.</summary>
    private IEnumerable<Tick> HeadForWorld()
    {
        for (int i = 0; i < MostEscapes && Reachable("UI_Play") is null; i++)
        {
            foreach (var tick in Press(InputKey.Escape))
                yield return tick;
        }
        if (!TryClick("UI_Play", out var play))
            yield break;
        foreach (var tick in play)
            yield return tick;

        var saved = ReachableButtons().OfType<SaveSlotView>().ToList();
        bool reopen = saved.Count > 0 && (chance.NextDouble() < ReopenShare || !WorldSlots.HasRoom);
        foreach (var tick in reopen ? Reopen(OneOf(saved)) : CreateWorld())
            yield return tick;
    }

    private IEnumerable<Tick> Reopen(SaveSlotView world)
    {
        foreach (var tick in Click(world))
            yield return tick;
        if (TryClick("UI_Play", out var play))
        {
            foreach (var tick in play)
                yield return tick;
        }
    }

    /// <summary>Chooses a tab and a kind of world at random, perhaps changes an option, and creates it.</summary>
    private IEnumerable<Tick> CreateWorld()
    {
        if (!TryClick("UI_NewWorld", out var newWorld))
            yield break;
        foreach (var tick in newWorld)
            yield return tick;

        var tabs = ReachableButtons()
            .Where(button => button.SceneObject.Name.StartsWith("UI_Tab", StringComparison.Ordinal));
        foreach (var tick in tabs.ToList() is { Count: > 0 } shown ? Click(OneOf(shown)) : [])
            yield return tick;
        var kinds = ReachableButtons().OfType<CreateWorldView>().ToList();
        if (kinds.Count == 0)
            yield break;
        foreach (var tick in Click(OneOf(kinds)))
            yield return tick;

        // The first press opens the form; the second, perhaps after a change of an option, creates the world.
        for (int press = 0; press < 2 && TryClick("UI_Create", out var create); press++)
        {
            foreach (var tick in create)
                yield return tick;
            if (press == 0 && chance.Next(2) == 0 && TryClick(OneOf(worldOptions), out var option))
            {
                foreach (var tick in option)
                    yield return tick;
            }
        }
    }

    /// <summary>Enters a world as the menu's buttons would: a new one of any kind, or one that was made before.</summary>
    private void EnterDirectly()
    {
        CommandHandler.ClearCommand();
        var saved = GlobalData.saveData.saveSlots;
        if (saved.Count > 0 && (chance.NextDouble() < ReopenShare || !WorldSlots.HasRoom))
        {
            WorldSlots.Play(OneOf(saved));
            return;
        }
        var kinds = Enum.GetValues<MapMode>().SelectMany(CreateWorldPanel.RowsOf).ToList();
        var row = OneOf(kinds);
        bool isMap = row.worldType != WorldType.Standart;
        WorldSlots.Create(
            new()
            {
                nameWorld = row.worldType.ToString(),
                worldType = row.worldType,
                gameMode = isMap ? row.gameMode : OneOf(Enum.GetValues<GameMode>()),
                terrainType = isMap ? row.terrainType : OneOf(Enum.GetValues<TerrainType>()),
                noMobGeneration = row.noMobGeneration,
                alwaysDay = row.alwaysDay,
            }
        );
    }
}
