namespace Blokhaven.Bench;

/// <content>A world: walking, building, panels, deaths and respawns, and the way back to the menu.</content>
public sealed partial class Soak
{
    /// <summary>How far a bed may be put, along x or z, for a respawn beyond the chunks on show.</summary>
    private const int NearestFarBed = 150;
    private const int FarthestFarBed = 900;
    private const int BedHeight = 90;

    /// <summary>Below the depth at which the world kills whoever falls out of it.</summary>
    private const float OutOfTheWorld = -250;

    private static readonly InputKey[] walkingKeys = [InputKey.W, InputKey.A, InputKey.S, InputKey.D];
    private static readonly InputKey[] slotKeys =
    [
        InputKey.Digit1,
        InputKey.Digit2,
        InputKey.Digit3,
        InputKey.Digit4,
        InputKey.Digit5,
        InputKey.Digit6,
        InputKey.Digit7,
    ];

    private static readonly string[] respawnButtons = ["UI_RespawnBed", "UI_RespawnRandom", "UI_RespawnHere"];

    /// <summary>Set for a death that is to end in the bed far away.</summary>
    private bool headingForBed;

    private static bool IsDead => GlobalData.saveSlotData.lifeState.healthState.death;

    private IEnumerable<Tick> ActInWorld()
    {
        if (IsDead && respawnButtons.Any(name => Reachable(name) is not null))
            return ChooseRespawn();
        if (GlobalData.openGamePanel)
            return ActInPanel();
        return chance.Next(100) switch
        {
            < 24 => Walk(Between(0.3, 3)),
            < 32 => Look(Between(0.2, 1.5)),
            < 46 => Mine(Between(0.3, 4)),
            < 55 => Press(InputKey.MouseRight),
            < 62 => chance.Next(3) == 0 ? TurnWheel() : Press(OneOf(slotKeys)),
            < 66 => Press(InputKey.Space),
            < 70 => Fly(),
            < 72 => Press(InputKey.R),
            < 78 => Press(InputKey.I),
            < 82 => Press(InputKey.Escape),
            < 84 => Die(),
            < 86 => DieFarFromBed(),
            < 87 => FallOutOfTheWorld(),
            < 90 => Look(Between(0.5, 2), withPad: true),
            < 94 => Click(AnyPoint()),
            _ => Seconds(Between(0.5, 5)),
        };
    }

    /// <summary>What a player does in a panel: the inventory, a chest, the pause menu, a trader and the rest.</summary>
    private IEnumerable<Tick> ActInPanel() =>
        chance.Next(20) switch
        {
            < 11 => ClickAnyButton(),
            < 14 => Press(InputKey.Escape),
            < 15 => Press(InputKey.I),
            < 16 => TurnWheel(),
            < 17 => TypeSomething(),
            < 19 => Drag(),
            _ => Click(AnyPoint()),
        };

    private IEnumerable<Tick> WaitWhileLoading() =>
        chance.Next(10) == 0 ? Press(OneOf(anyKey)) : Seconds(Between(0.1, 0.5));

    private IEnumerable<Tick> Walk(double seconds)
    {
        var keys = walkingKeys.Where(_ => chance.Next(3) == 0).DefaultIfEmpty(InputKey.W).ToList();
        keys.ForEach(KeyDown);
        foreach (var tick in Look(seconds))
        {
            if (chance.Next(90) == 0)
                KeyDown(InputKey.Space);
            else if (Input.IsHeld(InputKey.Space))
                KeyUp(InputKey.Space);
            yield return tick;
        }
        keys.Append(InputKey.Space).ToList().ForEach(KeyUp);
        yield return default;
    }

    private IEnumerable<Tick> Mine(double seconds)
    {
        KeyDown(InputKey.MouseLeft);
        foreach (var tick in Look(seconds))
            yield return tick;
        KeyUp(InputKey.MouseLeft);
        yield return default;
    }

    /// <summary>Switches flying, which only a creative world allows, and goes up or down.</summary>
    private IEnumerable<Tick> Fly()
    {
        foreach (var tick in Press(InputKey.F))
            yield return tick;
        foreach (var tick in Hold(chance.Next(2) == 0 ? InputKey.E : InputKey.Q, Between(0.2, 2)))
            yield return tick;
    }

    /// <summary>Dies by the pause menu, which asks where to come back.</summary>
    private IEnumerable<Tick> Die()
    {
        foreach (var tick in Press(InputKey.Escape))
            yield return tick;
        if (TryClick("UI_Respawn", out var respawn))
        {
            foreach (var tick in respawn)
                yield return tick;
        }
    }

    /// <summary>Dies with a bed so far away that the world must be built afresh round it.</summary>
    private IEnumerable<Tick> DieFarFromBed()
    {
        var here = GlobalData.saveSlotData.playerPosition;
        int Far() => (chance.Next(2) == 0 ? -1 : 1) * chance.Next(NearestFarBed, FarthestFarBed);
        GlobalData.saveSlotData.bedPosition = new((int)here.x + Far(), BedHeight, (int)here.z + Far());
        GlobalEvent.updateSpawn.Raise();
        headingForBed = true;
        return Die();
    }

    private IEnumerable<Tick> FallOutOfTheWorld()
    {
        if (Stage.FindAll<Player>().FirstOrDefault(player => player.IsRunning) is { } player)
            player.Transform.Position = player.Transform.Position with { y = OutOfTheWorld };
        return Seconds(Between(1, 3));
    }

    private IEnumerable<Tick> ChooseRespawn()
    {
        var bed = Reachable("UI_RespawnBed");
        var choices = respawnButtons.Select(Reachable).OfType<Button>().ToList();
        var chosen = headingForBed && bed is not null ? bed : OneOf(choices);
        headingForBed = false;
        return Click(chosen);
    }

    /// <summary>Closes whatever is open, comes back to life if need be, and saves and quits by the pause menu.</summary>
    private IEnumerable<Tick> ReturnToMenu()
    {
        for (var (start, quitting) = (Clock, false); !quitting; )
        {
            if ((Clock - start).TotalSeconds > Patience)
                throw new StuckException("the pause menu never led back to the menu");
            IEnumerable<Tick> step;
            if (IsLoading)
                step = Frames(1);
            else if (IsDead && respawnButtons.Any(name => Reachable(name) is not null))
                step = ChooseRespawn();
            else if (TryClick("UI_SaveAndQuit", out var quit))
                (step, quitting) = (quit, true);
            else
                step = Press(InputKey.Escape);
            foreach (var tick in step)
                yield return tick;
        }
    }
}
