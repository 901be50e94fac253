/*
 * Enters the shipped maps and checks that they can be played: first each listed map through the
 * menu, then some of them on foot along fixed waypoints. The walks use WalkTo, AimAt and held
 * keys, so a wall, a missing step or a closed door on the way stops them before their final
 * checks. Coordinates belong to the map's own layout; where a building stands elsewhere, a local
 * WalkBy turns points relative to it into world positions. Height and health at the end show that
 * the route was climbed and did no harm.
 */
namespace Blokhaven.Tests;

public sealed class MapTests : Scenario
{
    /// <summary>
    /// &amp;&amp; binds tighter than ||: a row is listed if its orden is not -1 and it is not
    /// Standart, or if it is Developer, whatever its orden.
    /// </summary>
    public static TheoryData<WorldType> Listed =>
        [
            .. new WorldInfoExcel()
                .worldInfo.Where(row =>
                    row.orden != -1 && row.worldType != WorldType.Standart || row.worldType == WorldType.Developer
                )
                .Select(row => row.worldType),
        ];

    [Theory]
    [MemberData(nameof(Listed))]
    public void AMapIsCreatedFromTheMenuAndEnteredStandingSafely(WorldType map)
    {
        // The restart must come before the first click, as it opens the menu anew with the option
        // set.
        if (map == WorldType.Developer)
            Restart(options: new() { Developer = true });
        Click("Play");
        Click("New world");
        Click(LocalizationManager.Localize($"UI_Tab{DataBase.instance.GetWorldInfo(map).mapMode}"));
        Click(WorldTexts.NameOf(map));
        AssertTidy();
        Screenshot($"card-{map}");
        // The first click leads from the card to the options, the second one creates the world.
        Click("Create");
        AssertTidy();
        Click("Create");
        Step(5);
        PassUntilLoaded();
        // This map asks for a choice once it is loaded, and the answer starts a second load that
        // has to be waited for as well.
        if (map == WorldType.Developer)
        {
            Click("Creative");
            Step(5);
            PassUntilLoaded();
        }
        // Time enough for a bad starting place to show: a fall would move the player further than
        // 0.2, and a hurt would lower the health.
        Pass(3);
        Screenshot($"map-{map}");

        // Read afresh from the shipped bytes, so the running world is compared with an untouched
        // copy.
        var shipped = SlotFile.Read(new MemoryStream(DataBase.instance.GetSaveWorld(map)));
        var now = GlobalData.saveSlotData;
        Assert.Equal(WorldTexts.NameOf(map), GlobalData.saveSlot.nameWorld);
        Assert.InRange(Float3.Distance(now.playerPosition, shipped.playerPosition), 0, 0.2f);
        Assert.Equal(NewWorld.healthPlayer, now.lifeState.healthState.health);
        Assert.False(ChunkHelper.CheckWater(now.playerPosition));
    }

    [Fact]
    public void ATowerOfTheCityIsEnteredFromTheStreetAndClimbedToItsRoof()
    {
        const int Storeys = 7;
        const int Storey = 5;
        Float3 tower = new(-13, 0, 39);
        EnterMap(WorldType.MetropolisCity);

        WalkBy(new(12, -13), new(0, -13), new(0, -4));
        // Every storey has the same stairs, so the same four points are walked seven times. Their
        // y stays 0 while the player rises, so only the horizontal distance can decide when a
        // point is reached.
        for (int floor = 0; floor < Storeys; floor++)
            WalkBy(new(-1.7f, -3.3f), new(-3, -3.3f), new(-3, 3.2f), new(-1.9f, 3.2f));

        // 7 storeys of 5 blocks, plus 1 for standing on top of the floor block: 36.
        Assert.Equal(Storeys * Storey + 1, The<Player>().Transform.Position.Rounded().y);

        void WalkBy(params Float2[] points) =>
            Array.ForEach(points, point => WalkTo(tower + new Float3(point.x, 0, point.y), within: 0.3f));
    }

    [Fact]
    public void TheShelterIsEnteredDownItsStairsAndItsRoomsAreShownAndLit()
    {
        const int Floor = -7;
        EnterMap(WorldType.Shelter);

        WalkTo(new(0, 1, -1.4f), within: 0.3f);
        AimAt(new(0, 1.5f, 0));
        // The right click opens the way at z 0, between the stop at -1.4 and the next one at 1.5.
        Press(InputKey.MouseRight);
        WalkTo(new(0, 1, 1.5f), within: 0.3f);
        AimAt(new(0, Floor, 9));
        Screenshot("shelter-hut");
        WalkTo(new(0, Floor, 12), within: 0.3f);
        AimAt(new(0, Floor + 2, 30));
        Screenshot("shelter-corridor");
        WalkTo(new(5, Floor, 12), within: 0.3f);
        AimAt(new(9, Floor + 2, 12));
        // Light is worked out over time after the chunks appear; both the picture and the light
        // value read below depend on its being finished.
        PassUntilLit();
        Screenshot("shelter-common-room");

        var feet = The<Player>().Transform.Position.Rounded();
        // Floor is the height of the floor blocks, so feet standing on them round to one more, -6.
        Assert.Equal(Floor + 1, feet.y);
        Assert.NotNull(WorldDataHelper.GetChunk(ChunkHelper.ChunkPositionFromBlockCoords(feet)));
        Assert.Single(Stage.FindAll<TV>());
        Assert.True(GlobalData.worldData.lightDataDictionary.TryGetValue(feet, out var lit) && lit.light > 0.5f);
    }

    [Fact]
    public void TheOpenCellOfThePrisonHasATunnelThatComesUpOutsideTheWalls()
    {
        const float OuterFace = 46.5f;
        EnterMap(WorldType.PrisonFort);
        var body = The<Player>().Transform;

        WalkTo(new(0, 1, 25.5f), within: 0.3f);
        AimAt(new(0, 2, 27));
        Press(InputKey.MouseRight);
        WalkBy(new(0, 30), new(0, 34), new(-10, 38), new(-10, 40.5f), new(-10, 41));

        // Backwards onto the ladder in the floor, down it, and off it into the tunnel.
        AimAt(new(-20, 1, 41));
        KeyDown(InputKey.S);
        PassUntil(() => body.Position.y < -2.4f);
        // S stays down throughout. Facing back towards z 30 turns the same backward step into a
        // walk to higher z, off the ladder and into the tunnel.
        AimAt(new(-9, -2, 30));
        PassUntil(() => body.Position.z > 43);
        KeyUp(InputKey.S);

        WalkTo(new(-9, -2.5f, 48.4f), within: 0.2f);
        KeyDown(InputKey.W);
        // Both conditions are needed: z beyond 49.5 puts the player outside the wall, y above 1
        // puts them out of the tunnel.
        PassUntil(() => body.Position.z > OuterFace + 3 && body.Position.y > 1);
        KeyUp(InputKey.W);
        Pass(0.5);
        Assert.Equal(1, body.Position.Rounded().y);
        Assert.Equal(NewWorld.healthPlayer, GlobalData.saveSlotData.lifeState.healthState.health);

        void WalkBy(params Float2[] points) =>
            Array.ForEach(points, point => WalkTo(new(point.x, 1, point.y), within: 0.3f));
    }

    [Fact]
    public void FromTheAshveldCampTheBridgeLeadsOverTheLavaToTheGateUnhurt()
    {
        const int Yard = 3;
        EnterMap(WorldType.Ashveld);

        // Short legs along x 0 keep the player on the bridge. Leaving it for the lava would show
        // in the health below.
        foreach (float z in (float[])[-26, -20, -12, -6, 3])
            WalkTo(new(0, 0, z), within: 0.3f);

        Assert.Equal(Yard, The<Player>().Transform.Position.Rounded().y);
        Assert.Equal(NewWorld.healthPlayer, GlobalData.saveSlotData.lifeState.healthState.health);
    }

    [Fact]
    public void TheShipIsBoardedFromTheJettyAndItsHoldReachedDownTwoFlightsOfStairs()
    {
        const int Water = StaticData.waterLevel;
        Float3 midships = new(5668, 0, 4957);
        EnterMap(WorldType.Ship);

        // Across from the keel line towards the jetty, and along from amidships towards the stern.
        WalkBy(new(21, -13), new(9, -13), new(9, 0), new(3.5f, 0));
        // The deck lies 5 above the water and the hold 3 below it, so the two flights lead down 8
        // blocks.
        Assert.Equal(Water + 5, Feet());
        WalkBy(new(2.5f, -3.5f), new(2.5f, -9.5f), new(1, -9.5f), new(1, 1.5f), new(2.5f, 1.5f), new(2.5f, 8));
        Assert.Equal(Water - 3, Feet());

        int Feet() => The<Player>().Transform.Position.Rounded().y;
        // The ship lies along the world's x axis, so across and along swap places: the point (21,
        // -13) becomes x 5668 - 13 = 5655 and z 4957 - 21 = 4936.
        void WalkBy(params Float2[] points) =>
            Array.ForEach(points, point => WalkTo(midships + new Float3(point.y, 0, -point.x), within: 0.3f));
    }

    [Fact]
    public void TheVillageHasItsPeopleItsHerdAndItsStores()
    {
        EnterMap(WorldType.Village);
        // The creatures are not all there at once; this gives them time to appear.
        Pass(10);

        HashSet<MobType> expected =
        [
            MobType.Villager,
            MobType.Trader,
            MobType.Craftsman,
            MobType.Guardian,
            MobType.Cow,
        ];
        // Other kinds of mob may live there too: only a missing one of the five fails.
        Assert.Superset(expected, LivingMobs.Select(mob => mob.mobData.mobType).ToHashSet());
        // A chest's contents are kept in the world data under its position, not in the object. One
        // chest with a bow in its first slot is enough.
        Assert.Contains(
            Stage.FindAll<Chest>().Select(chest => GlobalData.worldData.storageDataDictionary[chest.globalPosition]),
            storage => storage.slotItems[0].item?.type == ItemType.Bow
        );
    }
}
