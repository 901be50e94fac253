/*
 * Plays pre-built maps through keys and mouse, to show that their cups can be won and that a fall
 * leads back to the start. RouteSearch finds the moves by trying them on the player's own body and
 * then puts him back; Follow performs the resulting strides with this class as the pilot. A search
 * starts from where the player stands, so a new one is needed once he has moved or a door has
 * opened.
 */
namespace Blokhaven.Tests;

/// <summary>Each challenge is searched for a way to its cup, which is then played through with keys and mouse.</summary>
public sealed class ChallengeMapTests : Scenario, IPilot
{
    private static Int3 Cup => The<CupChallendge>().globalPosition;
    private static bool IsWon => QuestHelper.CheckAddCup(GlobalData.saveSlot.worldType);

    [Theory]
    [InlineData(WorldType.Parkour, 25, 45)]
    [InlineData(WorldType.RainbowEscape, 20, 90)]
    [InlineData(WorldType.StoneMaze, 0, 150)]
    public void TheCupIsWonAtTheEndOfALongCourse(WorldType map, int fewestLeaps, int fewestStrides)
    {
        EnterMap(map);
        Stride[] route = [.. RouteTo(Cup)];
        // The minimums guard against an unintended shortcut: the search leaps only when no walk is
        // left to try, so needless leaps do not swell the count. StoneMaze asks for 0 leaps, which
        // leaves its length as the only measure.
        Assert.InRange(route.Count(stride => stride.Leaps), fewestLeaps, int.MaxValue);
        Assert.InRange(route.Length, fewestStrides, int.MaxValue);

        Follow(route);
        Assert.True(IsWon);
    }

    [Fact]
    public void TheCastlesCupLiesBehindThreeDoorsWithAKeyBeforeEach()
    {
        EnterMap(WorldType.MedievalCastle);
        for (int opened = 0; opened < 3; opened++)
        {
            var search = Search(Cup);
            // An unreached cup means that the search ran until no moves were left, so what it says
            // about doors and keys covers all the places it could find.
            Assert.False(search.Reaches(Cup));
            var door = Assert.Single(Placed<LockedDoor>(), door => !door.open && search.Reaches(Doorstep(door)));
            Follow(search.RouteTo(Placed<Key>().First(key => search.Reaches(key.globalPosition)).globalPosition));
            // This searches afresh, because the earlier routes began where the player stood before
            // he fetched the key.
            Follow(RouteTo(Doorstep(door)));
            AimAt(door.globalPosition + Int3.Up);
            Press(InputKey.MouseRight);
            Assert.True(door.open);
        }

        Follow(RouteTo(Cup));
        Assert.True(IsWon);

        static Int3 Doorstep(Door door) => (door.globalPosition + door.Transform.Right).Rounded();
    }

    [Theory]
    [InlineData(WorldType.Parkour, InputKey.W)]
    [InlineData(WorldType.RainbowEscape, InputKey.S)]
    [InlineData(WorldType.OneBlock, InputKey.S)]
    public void AFallKillsAndLeadsBackToTheStart(WorldType map, InputKey overTheEdge)
    {
        EnterMap(map);
        var start = GlobalData.saveSlotData.playerPosition;
        KeyDown(overTheEdge);
        PassUntil(() => GlobalData.saveSlotData.lifeState.healthState.death);
        KeyUp(overTheEdge);
        Pass(2);

        Click(The<DeathPanel>().respawnBedButton);
        Pass(4);
        Assert.InRange(Float3.Distance(start, GlobalData.saveSlotData.playerPosition), 0, 0.2f);
    }

    [Fact]
    public void TheShortcutLeadsToTheOneBlockWhichIsMinedUnderfootAndBuiltOutFrom()
    {
        Click("One Block");
        Click("Create");
        // The wait below ends as soon as the load panel is hidden, which may still be so right
        // after the click, hence the few frames first.
        Step(5);
        PassUntilLoaded();

        var block = The<OneBlock>().globalPosition;
        // The top face lies half a block above the centre, and a third forward stays within the
        // half block to its edge.
        AimAt(block + Float3.Up / 2 + Float3.Forward / 3);
        KeyDown(InputKey.MouseLeft);
        PassUntil(() => Owned(ItemType.Dirt) > 0);
        KeyUp(InputKey.MouseLeft);
        Step();
        var quest = DataBase.instance.questInfoExcel.quests.Single(row => row.worldType == WorldType.OneBlock);
        Assert.NotEqual(0, GlobalData.saveData.quest[quest.id].progress);

        var beside = block + new Int3(0, 0, 1);
        UseOnTopOf(beside);
        Assert.Equal(BlockType.Dirt, BlockInCell(beside));
    }

    /// <summary>
    /// Takes the camera's own height for the target, so the view stays level whatever the height of
    /// the goal.
    /// </summary>
    void IPilot.Face(Float3 point) => AimAt(point with { y = The<LookCamera>().Transform.Position.y });

    void IPilot.Forward(bool held) => Input.Post(new InputEvent.KeyChanged(InputKey.W, held));

    void IPilot.Jump() => KeyDown(InputKey.Space);

    /// <summary>
    /// Releases Space after the frame has seen it, so one Jump is one press and a later one counts
    /// as new.
    /// </summary>
    void IPilot.NextFrame()
    {
        Step();
        KeyUp(InputKey.Space);
    }

    private static IEnumerable<T> Placed<T>()
        where T : WorldObject => Stage.FindAll<T>().Where(placed => placed.spawn);

    private static IEnumerable<Stride> RouteTo(Int3 goal) => Search(goal).RouteTo(goal);

    /// <summary>Searches the chunks that the map has built on; beyond them is open country.</summary>
    private static RouteSearch Search(Int3 goal)
    {
        // Positions are those of cells, so a chunk's last cell lies chunkSize - 1 from its first.
        // Aggregate throws if no chunk is marked as modified.
        var size = new Float3(StaticData.chunkSize - 1, StaticData.chunkHeight, StaticData.chunkSize - 1);
        var area = GlobalData
            .worldData.chunkDataDictionary.Values.Where(chunk => chunk.modifiedByThePlayer)
            .Select(chunk => new Bounds(chunk.worldPosition, chunk.worldPosition + size))
            .Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
        return new(The<Player>(), area, goal);
    }

    private void Follow(IEnumerable<Stride> route)
    {
        var body = The<Player>().Get<CapsuleController>();
        // The cup can be won in the middle of a stride, so a win ends the route early and excuses
        // a stride that stopped short.
        foreach (var stride in route.TakeWhile(_ => !IsWon))
            Assert.True(stride.Perform(this, body) || IsWon, $"{stride} ended at {body.Transform.Position}.");
        // A stride returns as soon as it has let go of W, before a frame has passed; this lets the
        // release take effect.
        Pass(0.2);
    }
}
