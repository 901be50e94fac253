namespace Blokhaven.Tests;

public sealed class MapTests : Scenario
{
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
        if (map == WorldType.Developer)
            Restart(options: new() { Developer = true });
        Click("Play");
        Click("New world");
        Click(LocalizationManager.Localize($"UI_Tab{DataBase.instance.GetWorldInfo(map).mapMode}"));
        Click(WorldTexts.NameOf(map));
        AssertTidy();
        Screenshot($"card-{map}");
        Click("Create");
        AssertTidy();
        Click("Create");
        Step(5);
        PassUntilLoaded();
        if (map == WorldType.Developer)
        {
            Click("Creative");
            Step(5);
            PassUntilLoaded();
        }
        Pass(3);
        Screenshot($"map-{map}");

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
        for (int floor = 0; floor < Storeys; floor++)
            WalkBy(new(-1.7f, -3.3f), new(-3, -3.3f), new(-3, 3.2f), new(-1.9f, 3.2f));

        Assert.Equal(Storeys * Storey + 1, The<Player>().Transform.Position.Rounded().y);

        void WalkBy(params Float2[] points) =>
            Array.ForEach(points, point => WalkTo(tower + new Float3(point.x, 0, point.y), within: 0.3f));
    }

    [Fact]
    public void TheShipIsBoardedFromTheJettyAndItsHoldReachedDownTwoFlightsOfStairs()
    {
        const int Water = StaticData.waterLevel;
        Float3 midships = new(5668, 0, 4957);
        EnterMap(WorldType.Ship);

        // Across from the keel line towards the jetty, and along from amidships towards the stern.
        WalkBy(new(21, -13), new(9, -13), new(9, 0), new(3.5f, 0));
        Assert.Equal(Water + 5, Feet());
        WalkBy(new(2.5f, -3.5f), new(2.5f, -9.5f), new(1, -9.5f), new(1, 1.5f), new(2.5f, 1.5f), new(2.5f, 8));
        Assert.Equal(Water - 3, Feet());

        int Feet() => The<Player>().Transform.Position.Rounded().y;
        void WalkBy(params Float2[] points) =>
            Array.ForEach(points, point => WalkTo(midships + new Float3(point.y, 0, -point.x), within: 0.3f));
    }

    [Fact]
    public void TheVillageHasItsPeopleItsHerdAndItsStores()
    {
        EnterMap(WorldType.Village);
        Pass(10);

        HashSet<MobType> expected =
        [
            MobType.Villager,
            MobType.Trader,
            MobType.Craftsman,
            MobType.Guardian,
            MobType.Cow,
        ];
        Assert.Superset(expected, LivingMobs.Select(mob => mob.mobData.mobType).ToHashSet());
        Assert.Contains(
            Stage.FindAll<Chest>().Select(chest => GlobalData.worldData.storageDataDictionary[chest.globalPosition]),
            storage => storage.slotItems[0].item?.type == ItemType.Bow
        );
    }
}
