/*
 * Turns game events into sounds and fades between music tracks. OnEnabled ties each event to a
 * clip, and those sounds go through PlaySound on one shared source. Music has two sources that
 * swap roles at each PlayMusic: the new track starts on one while the CrossFade routine lowers the
 * other. Two flags thin out the sounds of breaking and hitting blocks.
 */
namespace Blokhaven;

/// <summary>Plays the music, and the sounds that belong to no object in the world.</summary>
[CompiledAhead]
public sealed class GlobalAudio : Singleton<GlobalAudio>, Initialization
{
    /// <summary>The least time between two sounds of breaking.</summary>
    private const float BreakInterval = 0.1f;

    /// <summary>
    /// A full fade takes about 50 steps of 0.02 seconds, so roughly one second.
    /// </summary>
    private const float FadeInterval = 0.02f;
    private const float FadeStep = 0.02f;

    private readonly SoundSource sound = new();

    // They take turns with each track, so the first fades in on the silent one, up to the other's volume.
    private readonly SoundSource music_0 = MusicSource(volume: 1);
    private readonly SoundSource music_1 = MusicSource(volume: 0);

    /// <summary>Which of the two music sources the next track starts on.</summary>
    private int switchMusic_n = 1;

    /// <summary>
    /// Both are set by PlayMusic before CrossFade starts, and CrossFade reads them anew at each
    /// step.
    /// </summary>
    private SoundSource audioSource_active = null!;
    private SoundSource audioSource_old = null!;
    private Routine? crossFade;

    /// <summary>The next hit on a block is silent.</summary>
    private bool passDamage;

    private bool delayDestroy;

    private static AudioDataBase Clips => AudioDataBase.instance;

    public void Init() => PlayMusicMenu();

    public void PlayMusicMenu() => PlayMusic(Clips.GetGameMusic());

    public void PlayMusic(SoundClip? clip)
    {
        (audioSource_active, audioSource_old) = switchMusic_n == 0 ? (music_0, music_1) : (music_1, music_0);
        switchMusic_n = 1 - switchMusic_n;
        audioSource_active.Clip = clip;
        audioSource_active.Play();
        // The earlier fade must stop first. It works on the same fields, so two routines at once
        // would move the volumes at double speed.
        crossFade?.Stop();
        crossFade = Run(CrossFade());
    }

    public void PlaySound(SoundClip? clip) => sound.PlayOnce(clip);

    protected override void OnWake()
    {
        base.OnWake();
        SceneObject.With(sound, music_0, music_1);
    }

    protected override void OnEnabled()
    {
        ListenToBlocks();
        // The clip is chosen inside the lambda, so each click picks again from the set.
        Listen(GlobalEvent.clickButton, () => PlaySound(Clips.GetClickButton()));
        Listen(GlobalEvent.endCraft, _ => PlaySound(Clips.message));
        Listen(GlobalEvent.newRecipe, _ => PlaySound(Clips.message));
        Listen(GlobalEvent.completedQuest, _ => PlaySound(Clips.completedChallenge));
        // A null clip stands for no sound here: fast coins are silent, and so is a guardian
        // building closed without payment.
        Listen(GlobalEvent.endMoveCoint, fast => PlaySound(fast ? null : Clips.addCoint));
        Listen(GlobalEvent.guardianBuildingClose, paid => PlaySound(paid ? Clips.sell : null));
        // PlayOn gets its clip once, at this point, so it suits single clips and not sets with a
        // random pick.
        PlayOn(Clips.message, GlobalEvent.noArrow, GlobalEvent.startFastCraft);
        PlayOn(Clips.inventory, GlobalEvent.openInventory, GlobalEvent.closeInventory, GlobalEvent.clickOpenTrader);
        PlayOn(Clips.deathPlayer, GlobalEvent.deathPlayer);
        PlayOn(Clips.completedChallenge, GlobalEvent.takeKey);
        PlayOn(Clips.startAddCoint, GlobalEvent.addRewardQuest);
        PlayOn(Clips.buy, GlobalEvent.purchase, GlobalEvent.buyTraderItem);
        PlayOn(Clips.sell, GlobalEvent.sellTraderItem);
    }

    private static SoundSource MusicSource(float volume) =>
        new()
        {
            Channel = Mixer.Music,
            Loop = true,
            Volume = volume,
        };

    private void ListenToBlocks()
    {
        // These four events share one handler, and with it one BreakInterval.
        Listen(GlobalEvent.destroyBlock, (_, block) => DestroyBlock(block));
        Listen(GlobalEvent.destroyOneBlock, (_, block) => DestroyBlock(block));
        Listen(GlobalEvent.destroyOneBlockItem, (_, _, block) => DestroyBlock(block));
        Listen(GlobalEvent.destroyOneBlockMob, (_, block) => DestroyBlock(block));
        Listen(GlobalEvent.spawnBlock, (_, block) => PlaySound(Clips.GetSpawnBlock(block.spawnSoundType)));
        Listen(GlobalEvent.damageBlock, (_, _, _, block) => DamageBlock(block));
        Listen(GlobalEvent.useFertilizer, TurnSoil);
        Listen(GlobalEvent.useReplacementBlock, TurnSoil);
    }

    private void PlayOn(SoundClip clip, params ReadOnlySpan<Signal> signals)
    {
        // Each turn has its own signal. The lambda captures only the clip, as a span cannot be
        // captured.
        foreach (var signal in signals)
            Listen(signal, () => PlaySound(clip));
    }

    /// <summary>
    /// Goes past DestroyBlock, so turning soil is not held back by BreakInterval.
    /// </summary>
    private void TurnSoil() => PlaySound(Clips.GetCrashBlock(BlockSoundType.Dirt));

    private void DestroyBlock(BlockInfo block)
    {
        // Blocks with no sound leave before the delay starts, so they cannot mute one that has a
        // sound. Of ten blocks broken within 0.05 seconds, only the first with a sound is heard.
        if (block.spawnSoundType == BlockSoundType.Nothing || delayDestroy)
            return;
        delayDestroy = true;
        Delay(() => delayDestroy = false, BreakInterval);
        PlaySound(Clips.GetCrashBlock(block.spawnSoundType));
    }

    private void DamageBlock(BlockInfo block)
    {
        // A block with no sound does not flip the flag either, so it leaves the alternation as it
        // was.
        if (block.spawnSoundType == BlockSoundType.Nothing)
            return;
        if (!passDamage)
            PlaySound(Clips.GetHitBlock(block.spawnSoundType));
        // Hits 1, 3 and 5 sound, while 2 and 4 are silent. The flag is shared by all blocks, so
        // the count carries on when the player turns to another one.
        passDamage = !passDamage;
    }

    private IEnumerable<Wait> CrossFade()
    {
        // The old source's volume drives the loop, so the new track only gets louder while the old
        // one still has volume to lose. A fade cut short keeps the sum at 1: with the sources at
        // 0.7 and 0.3, the next fade takes the 0.3 down to 0 as the 0.7 climbs to 1.
        while (audioSource_old.Volume > 0)
        {
            yield return Wait.RealSeconds(FadeInterval);
            audioSource_active.Volume = MathF.Min(1, audioSource_active.Volume + FadeStep);
            audioSource_old.Volume = MathF.Max(0, audioSource_old.Volume - FadeStep);
        }
        // Stopped only once silent, which leaves it at volume 0, ready for the next track to fade
        // in on.
        audioSource_old.Stop();
    }
}
