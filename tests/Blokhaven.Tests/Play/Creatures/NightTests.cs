using System.Globalization;

namespace Blokhaven.Tests;

/// <summary>Who comes at night, and what a new player with a stone sword makes of the first night in the open.</summary>
public sealed class NightTests : Scenario
{
    /// <summary>Seconds of the first night that a walk lasts at the most, if he lives so long.</summary>
    private const double NightWalk = 150;

    /// <summary>Seconds that a walk goes on after the first monster has begun to hunt him.</summary>
    private const double Hunted = 25;

    /// <summary>A monster in view and this near draws a curious new player towards it.</summary>
    private const float Curiosity = 40;

    /// <summary>A blow of a fighting player reaches this far.</summary>
    private const float SwordReach = 2.6f;

    private static Transform Body => The<Player>().Transform;
    private static HealthState Health => GlobalData.saveSlotData.lifeState.healthState;

    [Fact]
    public void NoMonsterComesByNightToLandMadeByDay()
    {
        EnterNewWorld(wildlife: true);
        Pass(5, frameTime: 0.1);
        SetClock(0.8f);
        Pass(120, frameTime: 0.1);

        Assert.Empty(Monsters);
    }

    [Theory]
    [InlineData(MobType.Zombie)]
    [InlineData(MobType.Spider)]
    [InlineData(MobType.Skeleton)]
    public void AMonsterGivesAPlayerWhoStandsStillFifteenSecondsButNoMore(MobType kind)
    {
        EnterNewWorld();
        EnterArena(radius: 10);
        SetClock(0.8f);
        Summon(kind, ArenaCenter + new Int3(0, 1, 6));
        double start = Time.Now;

        PassUntil(() => Health.death, 90);
        Assert.InRange(Time.Now - start, 15, 60);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ANewPlayerSeesTheFirstNightsMonstersComingAndLastsAgainstThem(int run)
    {
        var fought = WalkIntoTheNight(run, fights: true);
        var idle = WalkIntoTheNight(run, fights: false);
        Console.WriteLine($"run {run}: fighting {fought}; not fighting {idle}");

        Assert.NotEmpty(fought.FirstSeenAt);
        Assert.True(fought.HealthLeft > 0 || fought.Lasted >= 15, $"He fell after {fought.Lasted:0.0} s.");
        Assert.Equal(0, fought.Unseen + idle.Unseen);
        Assert.All(
            fought.FirstSeenAt.Concat(idle.FirstSeenAt),
            distance => Assert.True(distance > SwordReach + 2, $"One was first seen {distance:0.0} blocks off.")
        );
        // Those that come are to be reckoned with.
        Assert.True(idle.Hunters.Length == 0 || idle.HealthLeft < Health.maxHealth);
    }

    private static IEnumerable<Mob> Monsters =>
        LivingMobs.Where(mob => mob.mobInfo.spawnNight && mob.Transform.Position.y > 0);

    private static bool Hunts(Mob mob) => mob.Find<MobAttack>()?.GetEnemy() == Body;

    /// <summary>Whether the creature shows on screen with nothing solid between it and his eyes.</summary>
    private static bool IsInView(Mob mob)
    {
        var camera = Camera.Main!;
        var middle = mob.Get<CapsuleController>().Bounds.Center;
        var pixel = camera.WorldToScreen(middle);
        if (pixel.z <= 0 || pixel.x < 0 || pixel.y < 0 || pixel.x > Screen.Size.x || pixel.y > Screen.Size.y)
            return false;
        var line = middle - camera.Transform.Position;
        return !Physics.Raycast(
            new(camera.Transform.Position, line.Normalized),
            line.Length,
            Layers.Surfaces,
            out _,
            solidOnly: true
        );
    }

    /// <summary>
    /// A new player in plain clothes with a stone sword sets off at nightfall into land not yet made, looking about
    /// him and going up to the monsters he sees; when he fights, he turns on whatever hunts him and strikes it once it
    /// is in reach.
    /// </summary>
    private Walk WalkIntoTheNight(int run, bool fights)
    {
        for (int draw = 0; draw < run; draw++)
            Chance.Below(2);
        EnterNewWorld(wildlife: true);
        TakeInHand(ItemType.StoneSword);
        SetClock(0.8f);

        var heading = Rotations.FromEuler(new(0, 90 * run, 0)) * Float3.Forward;
        Dictionary<Mob, float> firstSeenAt = [];
        HashSet<Mob> hunters = [];
        double start = Time.Now;
        double? huntedSince = null;
        for (
            int look = 0;
            Time.Now - start < NightWalk && Time.Now - (huntedSince ?? Time.Now) < Hunted && !Health.death;
            look++
        )
        {
            foreach (var monster in Monsters.Where(IsInView))
                firstSeenAt.TryAdd(monster, Float3.Distance(monster.Transform.Position, Body.Position));
            hunters.UnionWith(Monsters.Where(Hunts));
            huntedSince ??= hunters.Count > 0 ? Time.Now : null;

            var nearest = Monsters.Where(Hunts).MinBy(mob => Float3.Distance(mob.Transform.Position, Body.Position));
            if (fights && nearest is not null)
            {
                if (Float3.Distance(nearest.Transform.Position, Body.Position) <= SwordReach)
                {
                    Strike(nearest);
                    Pass(0.1);
                }
                else
                {
                    AimAt(nearest.Get<CapsuleController>().Bounds.Center);
                    Hold(InputKey.W, 0.1);
                }
            }
            else
            {
                // He glances to either side as he goes, as anyone out at night would, and goes to see what he sees.
                float glance = 60 * MathF.Sin(look * 0.3f);
                var ahead = Rotations.FromEuler(new(0, glance, 0)) * heading;
                var sight = Monsters
                    .Where(IsInView)
                    .Where(mob => Float3.Distance(mob.Transform.Position, Body.Position) < Curiosity)
                    .Select(mob => (Float3?)mob.Transform.Position)
                    .FirstOrDefault();
                AimAt(sight ?? Body.Position + ahead * 10 + Float3.Up * 0.6f);
                var before = Body.Position;
                KeyDown(InputKey.W);
                KeyDown(InputKey.Space);
                Pass(0.1);
                KeyUp(InputKey.Space);
                KeyUp(InputKey.W);
                Step();
                if (Float3.Distance(before, Body.Position) < 0.05f)
                    Hold(InputKey.D, 0.3);
            }
        }
        return new(
            Time.Now - (huntedSince ?? Time.Now),
            Health.death ? 0 : Health.health,
            string.Join(" ", hunters.Select(hunter => hunter.mobData.mobType)),
            [.. hunters.Where(firstSeenAt.ContainsKey).Select(mob => firstSeenAt[mob])],
            hunters.Count(hunter => !firstSeenAt.ContainsKey(hunter))
        );
    }

    private sealed record Walk(double Lasted, float HealthLeft, string Hunters, float[] FirstSeenAt, int Unseen)
    {
        public override string ToString() =>
            $"lasted {Lasted:0.0} s hunted, health {HealthLeft:0.0}, hunted by [{Hunters}], first seen at "
            + $"[{string.Join(", ", FirstSeenAt.Select(distance => distance.ToString("0.0", CultureInfo.InvariantCulture)))}], {Unseen} unseen";
    }
}
