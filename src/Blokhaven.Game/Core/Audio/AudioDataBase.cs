/*
 * Loads the game's sounds and hands them out by name or by kind. Single clips are loaded when the
 * object is made, while sets only remember their folder and list it on first use. Paths are built
 * from field and enum names, so those names are tied to the content on disk. Getters for sets pick
 * a clip by chance or by number and give null when there is none, which callers must expect.
 */
namespace Blokhaven;

/// <summary>Every sound of the game. A set is a folder of takes; an empty set plays nothing.</summary>
public sealed class AudioDataBase : Singleton<AudioDataBase>
{
    /// <summary>
    /// Gives pitches from 0.8 to 1.2.
    /// </summary>
    private const float PitchSpread = 0.2f;

    /// <summary>
    /// The field's name is the file's name, here sounds/addItem.wav, so renaming a field means
    /// renaming its file.
    /// </summary>
    public readonly SoundClip addItem = Single(nameof(addItem));
    public readonly SoundClip openDoor = Single(nameof(openDoor));
    public readonly SoundClip openChest = Single(nameof(openChest));
    public readonly SoundClip sink = Single(nameof(sink));
    public readonly SoundClip toilet = Single(nameof(toilet));
    public readonly SoundClip lightOffOn = Single(nameof(lightOffOn));
    public readonly SoundClip microwave = Single(nameof(microwave));
    public readonly SoundClip fire = Single(nameof(fire));
    public readonly SoundClip fireTNT = Single(nameof(fireTNT));
    public readonly SoundClip blast = Single(nameof(blast));
    public readonly SoundClip message = Single(nameof(message));
    public readonly SoundClip inventory = Single(nameof(inventory));
    public readonly SoundClip deathPlayer = Single(nameof(deathPlayer));
    public readonly SoundClip destroyMob = Single(nameof(destroyMob));
    public readonly SoundClip cowMilk = Single(nameof(cowMilk));
    public readonly SoundClip completedChallenge = Single(nameof(completedChallenge));
    /// <summary>
    /// The spelling is part of the path, sounds/startAddCoint.wav, and must match the file.
    /// </summary>
    public readonly SoundClip startAddCoint = Single(nameof(startAddCoint));
    public readonly SoundClip addCoint = Single(nameof(addCoint));
    public readonly SoundClip buy = Single(nameof(buy));
    public readonly SoundClip sell = Single(nameof(sell));

    /// <summary>
    /// Only the folder name is stored here; nothing is listed until a clip is asked for.
    /// </summary>
    private readonly Clips gameMusic = new(nameof(gameMusic));
    private readonly Clips startSwim = new(nameof(startSwim));
    private readonly Clips boombox = new(nameof(boombox));
    private readonly Clips clickButton = new(nameof(clickButton));
    private readonly Clips tension = new(nameof(tension));
    private readonly Clips shotBow = new(nameof(shotBow));
    private readonly Clips food = new(nameof(food));
    private readonly Clips damagePlayer = new(nameof(damagePlayer));
    private readonly Clips lava = new(nameof(lava));
    /// <summary>
    /// One folder for each device, named by its number; there is just device 0.
    /// </summary>
    private readonly Clips[] tv = [new($"{nameof(tv)}/0")];
    /// <summary>
    /// One set for each name in the enum, so BlockSoundType.Dirt has its steps in
    /// sounds/footStep/Dirt. A new enum member adds a folder to look in for each of these arrays.
    /// </summary>
    private readonly Clips[] footStep = ByKind<BlockSoundType>(nameof(footStep));
    private readonly Clips[] spawnBlock = ByKind<BlockSoundType>(nameof(spawnBlock));
    private readonly Clips[] crashBlock = ByKind<BlockSoundType>(nameof(crashBlock));
    private readonly Clips[] hitBlock = ByKind<BlockSoundType>(nameof(hitBlock));
    private readonly Clips[] attack = ByKind<MobType>(nameof(attack));
    private readonly Clips[] idleMob = ByKind<MobType>(nameof(idleMob));
    private readonly Clips[] takeDamageMob = ByKind<MobType>(nameof(takeDamageMob));

    /// <summary>A pitch near the clip's own, so that a sound that comes often is never quite the same.</summary>
    public static float RandomPitch() => Chance.Between(1 - PitchSpread, 1 + PitchSpread);

    /// <summary>
    /// The enum's value is used as an index into an array ordered by Enum.GetNames, which sorts by
    /// value. This holds only while the values run 0, 1, 2 and on, with no gaps or duplicates;
    /// otherwise a kind would get another's sounds or fall outside the array.
    /// </summary>
    public SoundClip? GetFootStep(BlockSoundType type) => footStep[(int)type].Any();

    public SoundClip? GetSpawnBlock(BlockSoundType type) => spawnBlock[(int)type].Any();

    public SoundClip? GetCrashBlock(BlockSoundType type) => crashBlock[(int)type].Any();

    public SoundClip? GetHitBlock(BlockSoundType type) => hitBlock[(int)type].Any();

    public SoundClip? GetAttack(MobType type) => attack[(int)type].Any();

    public SoundClip? GetIdleMob(MobType type) => idleMob[(int)type].Any();

    public SoundClip? GetTakeDamageMob(MobType type) => takeDamageMob[(int)type].Any();

    public SoundClip? GetLava() => lava.Any();

    public SoundClip? GetDamagePlayer() => damagePlayer.Any();

    public SoundClip? GetFood() => food.Any();

    public SoundClip? GetClickButton() => clickButton.Any();

    public SoundClip? GetStartSwim() => startSwim.Any();

    /// <summary>
    /// Each call picks afresh, so two calls in a row may give different tracks or the same one.
    /// </summary>
    public SoundClip? GetGameMusic() => gameMusic.Any();

    public SoundClip? GetTension() => tension.Any();

    public SoundClip? GetShotBow() => shotBow.Any();

    /// <summary>
    /// The caller chooses the track by its position in the folder's listing. A number below zero or
    /// past the end gives null, which lets a caller find the end of the list by counting up.
    /// </summary>
    public SoundClip? GetBoombox(int n) => boombox.clips.ElementAtOrDefault(n);

    /// <summary>
    /// The device must be an index of the array, while a track number out of range just gives null.
    /// </summary>
    public SoundClip? GetTv(int n, int device) => tv[device].clips.ElementAtOrDefault(n);

    public SoundClip GetAddItem() => addItem;

    public SoundClip GetOpenDoor() => openDoor;

    public SoundClip GetOpenChest() => openChest;

    public SoundClip GetSink() => sink;

    public SoundClip GetToilet() => toilet;

    public SoundClip GetLightOffOn() => lightOffOn;

    public SoundClip GetMicrowave() => microwave;

    public SoundClip GetFire() => fire;

    public SoundClip GetFireTNT() => fireTNT;

    /// <summary>
    /// The clip behind this getter is blast, so its file is sounds/blast.wav.
    /// </summary>
    public SoundClip GetExplosion() => blast;

    public SoundClip GetMessage() => message;

    public SoundClip GetInventory() => inventory;

    public SoundClip GetDeathPlayer() => deathPlayer;

    public SoundClip GetDestroyMob() => destroyMob;

    public SoundClip GetCowMilk() => cowMilk;

    public SoundClip GetCompletedChallenge() => completedChallenge;

    public SoundClip GetStartAddCoint() => startAddCoint;

    public SoundClip GetAddCoint() => addCoint;

    public SoundClip GetBuy() => buy;

    public SoundClip GetSell() => sell;

    private static SoundClip Single(string name) => SoundClip.Load($"sounds/{name}.wav");

    /// <summary>
    /// The order of the names becomes the order of the array, which the getters rely on when they
    /// index by enum value.
    /// </summary>
    private static Clips[] ByKind<TKind>(string name)
        where TKind : struct, Enum => [.. Enum.GetNames<TKind>().Select(kind => new Clips($"{name}/{kind}"))];

    /// <summary>The clips of one folder, listed when they are first wanted.</summary>
    private sealed class Clips(string folder)
    {
        /// <summary>
        /// The listing is done once and kept. An empty folder gives an empty array, not null, so it
        /// is not listed again either.
        /// </summary>
        public SoundClip[] clips => field ??= [.. Content.List($"sounds/{folder}").Select(SoundClip.Load)];

        /// <summary>
        /// The check comes first because there is nothing to pick from in an empty set; null then
        /// stands for silence.
        /// </summary>
        public SoundClip? Any() => clips.Length == 0 ? null : Chance.Pick(clips);
    }
}
