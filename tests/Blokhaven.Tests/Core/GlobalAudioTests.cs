/*
 * Raises game events and checks which sounds follow, and that music changes by a cross-fade. The
 * constructor spawns an Ear, which must be listening before an event is raised; it adds to heard,
 * the list that the assertions read.
 */
namespace Blokhaven.Tests;

public sealed class GlobalAudioTests : Scenario
{
    private readonly List<string> heard = [];

    public GlobalAudioTests() => Spawn(new Ear(heard));

    private static BlockInfo Stone => DataBase.instance.GetBlockInfo(BlockType.Stone);

    [Fact]
    public void EverySecondHitSoundsAndBreaksAreSpacedOut()
    {
        // No time passes within the loop: rounds 1, 3 and 5 sound a hit, but only round 1 a break.
        // After 0.15 seconds stone is heard again, while air adds nothing.
        for (int i = 0; i < 5; i++)
        {
            GlobalEvent.damageBlock.Raise(1, 9, Float3.Zero, Stone);
            GlobalEvent.destroyBlock.Raise(Int3.Zero, Stone);
        }
        Pass(0.15);
        GlobalEvent.destroyBlock.Raise(Int3.Zero, DataBase.instance.GetBlockInfo(BlockType.Air));
        GlobalEvent.destroyBlock.Raise(Int3.Zero, Stone);

        Assert.Equal(["hitBlock", "crashBlock", "hitBlock", "hitBlock", "crashBlock"], heard);
    }

    [Fact]
    public void FastCoinsAndAnUnpaidGuardianAreSilent()
    {
        GlobalEvent.endMoveCoint.Raise(true);
        GlobalEvent.guardianBuildingClose.Raise(false);
        Assert.Empty(heard);
        GlobalEvent.endMoveCoint.Raise(false);
        Assert.Equal(["addCoint.wav"], heard);
    }

    [Fact]
    public void MusicPlaysFromTheStartAndCrossFadesEvenWhilePaused()
    {
        static SoundSource Playing() => Assert.Single(Stage.FindAll<SoundSource>(), source => source.IsPlaying);
        Pass(1.2);
        var first = Playing();

        // With the scale at 0, the fade can finish only if it runs on unscaled time.
        Time.Scale = 0;
        GlobalAudio.instance.PlayMusicMenu();
        Pass(1.2);
        Assert.NotSame(first, Playing());
        Assert.Equal(1, Playing().Volume, tolerance: 0.001f);
    }

    private sealed class Ear(List<string> heard) : Component
    {
        /// <summary>
        /// Notes just the second part of the clip's path.
        /// </summary>
        protected override void OnEnabled() => Listen(Mixer.Played, clip => heard.Add(clip.Path.Split('/')[1]));
    }
}
