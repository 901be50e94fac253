namespace Blokhaven.Tests;

public sealed class MapTests : Scenario
{
    public static TheoryData<WorldType> Listed =>
        [
            .. new WorldInfoExcel()
                .worldInfo.Where(row => row.orden != -1 && row.worldType != WorldType.Standart)
                .Select(row => row.worldType),
        ];

    [Theory]
    [MemberData(nameof(Listed))]
    public void AMapIsCreatedFromTheMenuAndEnteredStandingSafely(WorldType map)
    {
        Click("Play");
        Click("New world");
        The<CreateWorldPanel>().ClickButton(DataBase.instance.GetWorldInfo(map).mapMode);
        Step();
        The<CreateWorldPanel>().worldViewList.First(card => card.GetWorldInfo().worldType == map).Select();
        Click("Create");
        Click("Create");
        Step(5);
        PassUntilLoaded();
        Pass(3);
        Screenshot($"map-{map}");

        var shipped = SlotFile.Read(new MemoryStream(DataBase.instance.GetSaveWorld(map)));
        var now = GlobalData.saveSlotData;
        Assert.Equal(WorldTexts.NameOf(map), GlobalData.saveSlot.nameWorld);
        Assert.InRange(Float3.Distance(now.playerPosition, shipped.playerPosition), 0, 0.2f);
        Assert.Equal(NewWorld.healthPlayer, now.lifeState.healthState.health);
        Assert.False(ChunkHelper.CheckWater(now.playerPosition));
    }
}
