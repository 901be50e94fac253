namespace Blokhaven.Bench;

/// <content>Takes the player to where a scene is set, and works his controls.</content>
internal sealed partial class Playthrough
{
    private const int ClearedHeight = 16;

    /// <summary>From a block of the ground to the centre of a player who stands on it.</summary>
    private static readonly Float3 standing = new(0, 1.5f, 0);

    public static Player Player => Stage.FindAll<Player>().Single();

    public static void Hold(InputKey key) => Input.Post(new InputEvent.KeyChanged(key, IsDown: true));

    /// <summary>Turns the player to the right from now on.</summary>
    public static void Turn(float degreesPerSecond) =>
        GlobalEvent.lookInput.Raise(new(degreesPerSecond / LookCamera.sensitivity, 0));

    /// <summary>Enters a world in the middle of a forest, and returns the block that the player stands on.</summary>
    /// <param name="clearing">How far round him the ground is made level and bare.</param>
    public Int3 EnterForest(int clearing, GameMode mode = GameMode.Creative, bool wildlife = true)
    {
        Int3 ground = default;
        Create(
            new() { gameMode = mode, noMobGeneration = !wildlife },
            () => (ground = ForestTrail.Find().Middle) + standing
        );

        List<Int3> cells =
        [
            .. from column in Square(clearing)
            from y in Enumerable.Range(0, ClearedHeight)
            select column with
            {
                y = y,
            },
        ];
        WorldModifier.ReplacementBlockList(
            ground - new Int3(1, 0, 1),
            cells,
            [.. cells.Select(cell => cell.y == 0 ? BlockType.GrassBlock : BlockType.Air)]
        );
        Player.Transform.Position = ground + standing;
        Settle();
        return ground;
    }

    /// <summary>The offsets of a level square round a cell.</summary>
    public static IEnumerable<Int3> Square(int radius)
    {
        var span = Enumerable.Range(-radius, 2 * radius + 1);
        return from z in span from x in span select new Int3(x, 0, z);
    }

    /// <summary>Places a block on top of another by the game's own rules.</summary>
    public static void PlaceOn(Int3 ground, BlockType block) =>
        Benchmark.Require(
            WorldModifier.SpawnBlockPosition(ground + Int3.Up, ground, block),
            "A block of the scene could not be placed."
        );

    /// <summary>Stands the player on a block however far away, as a respawn does.</summary>
    public void TravelTo(Int3 ground)
    {
        GlobalData.saveSlotData.playerLastGround = ground + Float3.Up / 2;
        GlobalEvent.respawnPlayerAds.Raise();
        Frame();
        Settle();
    }

    /// <summary>Plays until the work that setting a scene up has left is done.</summary>
    public void Settle()
    {
        var lights = Stage.FindAll<LightDataHandler>().Single();
        Play(seconds: 0.5);
        PlayUntil(() => !LoadPanel.instance.IsShown && !World.instance.IsStreaming && !lights.IsBusy);
    }

    /// <summary>Records one whole turn on the spot, so that every direction counts alike.</summary>
    public Recording LookRound(float seconds = 6) => Record(seconds, () => Turn(360 / seconds));
}
