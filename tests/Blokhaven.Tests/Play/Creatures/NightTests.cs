namespace Blokhaven.Tests;

/// <summary>Who comes at night to a player who stays where he spent the day.</summary>
public sealed class NightTests : Scenario
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MonstersComeAfterDarkUnlessTheWorldHasNoCreatures(bool wildlife)
    {
        EnterNewWorld(wildlife: wildlife);
        Pass(50, frameTime: 0.1);
        Assert.Empty(Monsters);

        SetClock(0.8f);
        Pass(120, frameTime: 0.1);

        Assert.Equal(wildlife, Monsters.Any());
        Assert.DoesNotContain(
            GlobalData.worldData.mobDataDictionary.Values.SelectMany(records => records),
            record => Monsters.Any(monster => monster.mobData == record)
        );
    }

    private static IEnumerable<Mob> Monsters =>
        LivingMobs.Where(mob => mob.mobInfo.spawnNight && mob.Transform.Position.y > 0);
}
