namespace Blokhaven.Tests;

/// <content>Steps that take the player to a generated village.</content>
public abstract partial class Scenario
{
    /// <summary>Puts the player in the street at the south-west corner of the nearest village's square.</summary>
    protected VillageData VisitVillage(VillageType? style = null)
    {
        var world = GlobalData.worldData;
        var square = world
            .buildingDictionary.Values.Where(record =>
                record.position == new Int3(record.villagePosition.x, 0, record.villagePosition.y)
            )
            .Where(record => record.villageType == (style ?? record.villageType))
            .MinBy(record => Int3.Distance(record.position, Int3.Zero))!;
        TravelTo(square.position + Int3.Up * square.height);
        return world.villageDataDictionary[square.villagePosition];
    }

    /// <summary>Stands the player on a block however far away, and waits until the world round it is shown.</summary>
    protected void TravelTo(Int3 ground)
    {
        GlobalData.saveSlotData.playerLastGround = ground + Float3.Up / 2;
        GlobalEvent.respawnPlayerAds.Raise();
        Pass(2);
        PassUntil(() => !World.instance.IsStreaming && !LoadPanel.instance.IsShown);
    }
}
