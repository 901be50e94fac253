/*
 * Measures, frame by frame, how near a creature's figure comes to the camera while it attacks,
 * greets or is walked into. The constructor enters a small arena; each test summons one creature,
 * lets Watch run the time and compares the least distance with LeastRoom. Watch is what moves the
 * game on, so keys that should act during it have to be pressed before the call and let go after
 * it.
 */
namespace Blokhaven.Tests;

/// <summary>How near creatures come to the player's eyes: whatever they do, he sees what they are.</summary>
public sealed class CloseUpTests : Scenario
{
    private const float Midnight = 0;

    /// <summary>About half a block: the least room between the eyes and any part of a figure.</summary>
    private const float LeastRoom = 0.45f;

    public CloseUpTests()
    {
        EnterNewWorld();
        EnterArena(radius: 8);
    }

    private static IHealth PlayerHealth => The<Player>().Get<IHealth>();

    [Theory]
    [InlineData(MobType.Zombie)]
    [InlineData(MobType.Spider)]
    [InlineData(MobType.Wolf)]
    [InlineData(MobType.Bear)]
    public void AnAttackerStrikesFromItsReachAndIsNotWalkedIntoItsFace(MobType kind)
    {
        SetClock(Midnight);
        var attacker = Summon(kind, ArenaCenter + new Int3(0, 1, 4));
        // The small wound, dealt in the player's name, rouses kinds that leave him alone until
        // they are hurt, such as the wolf.
        attacker.Get<IHealth>().TakeDamage(0.1f, The<Player>().SceneObject);
        AimAt(attacker.Transform.Position + Float3.Up);

        float nearest = Watch(attacker, seconds: 3);
        Assert.True(PlayerHealth.GetHealth() < PlayerHealth.GetMaxHealth(), "It never struck.");
        if (kind == MobType.Zombie)
        {
            AimAt(attacker.Transform.Position + Float3.Up * 1.2f);
            Screenshot("zombie-attacking");
        }

        KeyDown(InputKey.W);
        // The first watch has him standing still, the second walking at the creature. The smaller
        // result is kept, so the limit holds for both.
        nearest = MathF.Min(nearest, Watch(attacker, seconds: 2));
        KeyUp(InputKey.W);
        if (kind == MobType.Zombie)
            Screenshot("zombie-walked-into");
        Assert.True(nearest >= LeastRoom, $"Its figure came {nearest} from the eyes.");
    }

    [Fact]
    public void AVillagerGreetsThePlayerFromWhereHeSeesItWhole()
    {
        var villager = Summon(MobType.Villager, ArenaCenter + new Int3(0, 1, 3));
        villager.mobData.blockVillagePosition = ArenaCenter + new Int3(0, 1, 3);
        AimAt(villager.Transform.Position + Float3.Up * 1.4f);

        KeyDown(InputKey.W);
        float nearest = Watch(villager, seconds: 3);
        KeyUp(InputKey.W);
        // Both may have moved during the watch, so he has to aim afresh for the prompt to be about
        // this villager.
        AimAt(villager.Transform.Position + Float3.Up * 1.4f);
        Assert.True(Sees("Press R to talk"));
        Screenshot("villager-greeting");
        Assert.True(nearest >= LeastRoom, $"Its figure came {nearest} from the eyes.");
    }

    [Fact]
    public void AVillagerThatFindsItselfInThePlayersFaceStepsBack()
    {
        var villager = Summon(MobType.Villager, ArenaCenter + new Int3(0, 1, 1));
        villager.mobData.blockVillagePosition = ArenaCenter + new Int3(0, 1, 1);
        // It begins only one block away, nearer than it should stay, so it gets 1.5 seconds to
        // step back before the measuring starts.
        Pass(1.5);
        AimAt(villager.Transform.Position + Float3.Up * 1.4f);
        Assert.True(Watch(villager, seconds: 1) >= LeastRoom);
    }

    /// <summary>Lets time pass, and gives how near the creature's figure came to the eyes.</summary>
    private float Watch(Mob mob, double seconds)
    {
        // Any real distance is below infinity, so the first frame sets the value. With no seconds
        // to watch, infinity would come back and pass every check.
        float nearest = float.PositiveInfinity;
        // The parts are gathered once, before the loop. There must be at least one, as Min throws
        // on an empty list.
        var figure = mob.Get<MobAnimator>().animator.SceneObject.FindAllBelow<MeshRenderer>().ToList();
        for (double time = 0; time < seconds; time += FrameTime)
        {
            Step();
            var eye = Camera.Main!.Transform.Position;
            // The distance is taken to the box around each part, not to its mesh, so the figure
            // itself may be a little farther off than the result.
            nearest = MathF.Min(nearest, figure.Min(part => Float3.Distance(eye, part.WorldBounds.ClosestPoint(eye))));
        }
        return nearest;
    }
}
