/*
 * Visits a village, checks that it has chests, light and things in store, and compares it with
 * itself after the game is closed and reopened. Survey turns the stores near the centre into
 * sorted lines of text, which can be compared although the objects behind them may be new.
 */
namespace Blokhaven.Tests;

public sealed class VillageVisitTests : Scenario
{
    [Fact]
    public void AVillageIsFurnishedAndLitAndIsTheSameAfterReloading()
    {
        EnterNewWorld(GameMode.Creative);
        var centre = VisitVillage().position;
        PassUntilLit();
        var before = Survey(centre);
        Assert.Contains(before, line => line.StartsWith("Chest", StringComparison.Ordinal));
        Assert.Contains(GlobalData.worldData.lightPointDictionary.Keys, light => IsNear(light, centre));
        Assert.Contains(
            GlobalData.worldData.storageDataDictionary.Values,
            storage => storage.slotItems[0].item is not null
        );

        CloseAndReopen();
        Assert.Equal(before, Survey(centre));
    }

    /// <summary>
    /// Height is left out, so a store or light counts at any depth within 30 blocks.
    /// </summary>
    private static bool IsNear(Int3 cell, Int2 centre) => Float2.Distance(new(cell.x, cell.z), centre) < 30;

    /// <summary>Every store that stands near the centre, with the first thing in it.</summary>
    private static string[] Survey(Int2 centre) =>
        [
            .. from store in Stage.FindAll<ChestBase>()
            where store.IsRunning && IsNear(store.globalPosition, centre)
            let item = GlobalData.worldData.storageDataDictionary[store.globalPosition].slotItems[0].item
            let line = $"{store.spawnData.blockType} {store.globalPosition} {item?.type} {item?.count}"
            orderby line
            select line,
        ];
}
