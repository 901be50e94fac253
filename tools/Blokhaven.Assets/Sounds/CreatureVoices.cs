/*
 * Gives each creature an idle, a hurt and an attack call and saves them under its name. The table
 * holds functions, not finished sounds, so nothing is rendered until Make passes them to
 * SaveTakes, which supplies the random source. Most calls speak a string of letters through a
 * Throat along a list of pitches, while some are made of noise, ticks or knocks instead. Creatures
 * that are alike share a builder, which takes a size or pitch and returns all three calls.
 */
using static Blokhaven.Assets.Foley;
using Call = System.Func<System.Random, Blokhaven.Assets.Sound>;

namespace Blokhaven.Assets;

/// <summary>What each creature says when it is at ease, when it is hurt and when it attacks.</summary>
internal static class CreatureVoices
{
    private static readonly Throat cat = new(0.55f);
    private static readonly Throat hen = new(0.6f, Roughness: 0.25f);
    private static readonly Throat rabbit = new(0.35f);
    private static readonly Throat cow = new(1.25f, Roughness: 0.1f);
    private static readonly Throat fox = new(0.6f, Roughness: 0.25f, Breath: 0.3f);
    private static readonly Throat horse = new(0.8f, Roughness: 0.15f, Breath: 0.3f, Trill: 11);
    /// <summary>
    /// Must stay above the voices table. Static fields are set in the order they are written, and
    /// the table's pig and boar entries read this one while the table is being built, not later
    /// inside a call.
    /// </summary>
    private static readonly Throat pig = new(0.95f, Roughness: 0.8f, Breath: 0.4f);
    private static readonly Throat sheep = new(0.8f, Roughness: 0.15f, Trill: 8);
    private static readonly Throat wolf = new(0.9f, Roughness: 0.06f, Breath: 0.15f);
    private static readonly Throat zombie = new(1.25f, Roughness: 0.55f, Breath: 0.5f);

    /// <summary>
    /// The arguments of each entry run idle, hurt, attack. Entries are set by index, so a second
    /// one for the same creature would silently replace the first instead of failing.
    /// </summary>
    private static readonly Dictionary<MobType, Calls> voices = new()
    {
        [MobType.Cat] = new(
            r => cat.Say(r, "miaau", 0.7f, 520, 720, 690, 480),
            r => cat.Say(r, "iea", 0.3f, 800, 1000, 700),
            r => r.Swish(0.4f, 3800)
        ),
        [MobType.Chicken] = new(
            r =>
                Sound.Series(3, 0.15f, _ => hen.Say(r, "uo", 0.07f, 400, 300))
                + hen.Say(r, "oaa", 0.26f, 420, 680, 600).After(0.47f),
            r => hen.Say(r, "aea", 0.25f, 600, 900, 700),
            r => hen.Say(r, "oa", 0.14f, 500, 750)
        ),
        [MobType.Rabbit] = new(
            r => Sound.Series(2, 0.13f, _ => rabbit.Say(r, "ui", 0.07f, 1200, 1600)),
            r => rabbit.Say(r, "ie", 0.18f, 1500, 2000, 1400),
            _ => Thud(140)
        ),
        [MobType.Cow] = new(
            r => cow.Say(r, "mmuoou", 1.2f, 95, 118, 142, 138, 130, 96),
            r => cow.Say(r, "moa", 0.45f, 150, 195, 130),
            r => cow.Say(r, "mu", 0.35f, 120, 90)
        ),
        [MobType.Fox] = new(
            r => Sound.Series(2, 0.24f, _ => fox.Say(r, "iau", 0.15f, 620, 880, 560)),
            r => fox.Say(r, "ie", 0.22f, 900, 1200, 760),
            r => fox.Say(r, "ea", 0.16f, 640, 420)
        ),
        [MobType.Horse] = new(
            r =>
                horse.Say(r, "iieea", 0.85f, 620, 1000, 850, 620, 400, 260)
                + r.Swish(0.3f, 600).Trembling(28, 0.9f).After(0.8f) * 0.5f,
            r => horse.Say(r, "ie", 0.4f, 750, 1050, 600),
            r => r.Swish(0.35f, 600).Trembling(28, 0.9f)
        ),
        [MobType.Pig] = Swine(pig, 1),
        [MobType.Sheep] = new(
            r => sheep.Say(r, "meeeea", 0.8f, 270, 310, 300, 265),
            r => sheep.Say(r, "mea", 0.35f, 360, 430, 340),
            r => sheep.Say(r, "ma", 0.25f, 260, 220)
        ),
        [MobType.Boar] = Swine(pig with { Size = 1.3f }, 0.65f),
        [MobType.Wolf] = new(
            r => wolf.Say(r, "aouuuu", 1.3f, 290, 450, 470, 460, 430, 330),
            r => wolf.Say(r, "aiu", 0.22f, 700, 950, 520),
            r => (wolf with { Roughness = 0.6f, Breath = 0.8f }).Say(r, "uau", 0.2f, 220, 340, 170)
        ),
        [MobType.Bear] = Bear(size: 1.5f, pitch: 72),
        [MobType.WhiteBear] = Bear(size: 1.3f, pitch: 92),
        [MobType.Spider] = new(
            r =>
                Sound.Series(11, 0.04f, _ => r.Tick(r.Near(3000, 0.3f))).Shaped(0.4f, 1, 0.4f)
                + r.Swish(0.5f, 4500) * 0.25f,
            r => r.Hiss(0.25f, (4200, 2200), 7).Trembling(45, 0.8f).Shaped(0, 1, 0.6f, 0),
            r => r.Swish(0.3f, (2600, 5200)).Trembling(32, 0.6f)
        ),
        [MobType.Zombie] = new(
            r => zombie.Say(r, "muoaou", 1.1f, 78, 98, 84, 90, 62),
            r => zombie.Say(r, "ou", 0.33f, 135, 85),
            r => zombie.Say(r, "uaa", 0.42f, 90, 135, 95)
        ),
        [MobType.Skeleton] = new(
            r => Rattle(r, 8, 0.065f),
            r => Rattle(r, 7, 0.028f),
            r => Rattle(r, 3, 0.045f) + r.Swish(0.2f, (800, 2000)) * 0.5f
        ),
        [MobType.Villager] = Person(size: 0.85f, pitch: 195),
        [MobType.Trader] = Person(size: 0.92f, pitch: 160),
        [MobType.Craftsman] = Person(size: 1, pitch: 128),
        [MobType.Guardian] = Person(size: 1.12f, pitch: 98),
    };

    /// <summary>
    /// The creature's enum name becomes the file name, so renaming a member of MobType also renames
    /// its sounds.
    /// </summary>
    public static void Make()
    {
        foreach (var (creature, calls) in voices)
        {
            SoundFile.SaveTakes($"idleMob/{creature}", 2, -20, calls.Idle);
            SoundFile.SaveTakes($"takeDamageMob/{creature}", 2, -17, calls.Hurt);
            // Attacks get a single take, where the other two calls get two.
            SoundFile.SaveTakes($"attack/{creature}", 1, -17, calls.Attack);
        }
    }

    /// <summary>
    /// Every pitch is multiplied by key, so the melody keeps its shape when it moves. The pig uses
    /// 1; the boar uses 0.65, which turns the idle grunt's 85, 150, 100 into about 55, 98, 65. The
    /// squeal lowers the roughness on a copy made by "with", so the throat used by the other two
    /// calls keeps its own.
    /// </summary>
    private static Calls Swine(Throat throat, float key) =>
        new(
            r => Sound.Series(2, 0.25f, _ => throat.Say(r, "oim", 0.18f, 85 * key, 150 * key, 100 * key)),
            r => (throat with { Roughness = 0.2f }).Say(r, "uie", 0.32f, 600 * key, 1050 * key, 750 * key),
            r => throat.Say(r, "oa", 0.28f, 120 * key, 170 * key, 90 * key)
        );

    /// <summary>
    /// All pitches are multiples of the one given. At 72 the hurt call falls from about 158 to 94,
    /// and the attack climbs from 72 to about 137 before it drops back to 72.
    /// </summary>
    private static Calls Bear(float size, float pitch)
    {
        // Made once per bear and captured by all three calls, so a change here alters the whole
        // voice.
        var throat = new Throat(size, Roughness: 0.7f, Breath: 0.8f, Trill: 24);
        return new(
            r => throat.Say(r, "muou", 0.85f, pitch, pitch * 1.15f, pitch * 0.8f),
            r => throat.Say(r, "ao", 0.38f, pitch * 2.2f, pitch * 1.3f),
            r => throat.Say(r, "oaao", 0.65f, pitch, pitch * 1.9f, pitch * 1.6f, pitch)
        );
    }

    /// <summary>
    /// Size sets the throat and pitch the speaking tone, independently of each other. The
    /// villager's 195 gives a hurt cry that goes from 312 to about 332 and ends on 195. The attack
    /// puts a short swish first and starts the shout 0.05 seconds into it.
    /// </summary>
    private static Calls Person(float size, float pitch)
    {
        var throat = new Throat(size);
        return new(
            r => throat.Chatter(r, 3, pitch),
            r => throat.Say(r, "aou", 0.26f, pitch * 1.6f, pitch * 1.7f, pitch),
            r => r.Swish(0.1f, 1400) * 0.3f + throat.Say(r, "a", 0.16f, pitch * 1.5f, pitch * 1.1f).After(0.05f)
        );
    }

    /// <summary>
    /// Each knock draws its own pitch and a loudness between half and full, so the bones don't
    /// sound alike. The interval sets the mood: eight bones at 0.065 take about half a second,
    /// seven at 0.028 about a fifth.
    /// </summary>
    private static Sound Rattle(Random random, int bones, float interval) =>
        Sound.Series(bones, interval, _ => Knock(random.Near(900, 0.35f), 0.06f) * random.Between(0.5f, 1));

    /// <summary>
    /// The three share a type, so the compiler won't notice if two are swapped.
    /// </summary>
    private sealed record Calls(Call Idle, Call Hurt, Call Attack);
}
