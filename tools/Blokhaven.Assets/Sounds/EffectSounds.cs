/*
 * Renders and saves the sounds that belong to no material or creature: the interface, the player,
 * household objects and events such as a blast. Make runs one method for each of these groups, and
 * none uses another's results. A sound is a sum of layers, where After delays a layer and a factor
 * scales it. Save writes a single version, while SaveTakes is used where several variations are
 * wanted, and its recipes draw pitches from the random source so that the takes differ.
 */
using static Blokhaven.Assets.Foley;
using static Blokhaven.Assets.Instruments;
using static Blokhaven.Assets.SoundFile;

namespace Blokhaven.Assets;

/// <summary>The sounds of the interface, the player and the things in the world.</summary>
internal static class EffectSounds
{
    /// <summary>
    /// Shared by the sink, the fire and the fuse. Their scattered layers stop slightly earlier, at
    /// 2.93 or 2.97 seconds. The numbers of scattered ticks are fixed, so a longer loop would also
    /// make them sparser: the fire's 46 come to about 15 a second now.
    /// </summary>
    private const float LoopSeconds = 3;

    public static void Make()
    {
        Interface();
        Player();
        Household();
        Happenings();
    }

    private static void Interface()
    {
        SaveTakes("clickButton", 3, -24, r => Knock(r.Near(720, 0.06f), 0.06f) + Bubble(r.Near(520)) * 0.6f);
        Save("addItem", -22, _ => Bubble(480) + Bubble(760).After(0.045f));
        Save("inventory", -25, r => r.Swish(0.18f, (900, 2100)) + Knock(330, 0.07f).After(0.11f) * 0.5f);
        Save("message", -21, _ => Play(Marimba, 0.1f, "G5 C6"));
        // Both parts have eleven slots of 0.1 seconds, which keeps them together: the flute's E4,
        // G4 and E5 fall on slots 0, 3 and 6, under the bell's C5 and its two C6. Add or remove
        // slots in both.
        Save(
            "completedChallenge",
            -17,
            _ => Play(Bell, 0.1f, "C5 E5 G5 C6 - G5 C6 - - - -") + Play(Flute, 0.1f, "E4 - - G4 - - E5 - - - -")
        );
        Save("startAddCoint", -21, _ => Play(Bell, 0.045f, "G5 A5 C6 D6 E6 G6"));
        Save("addCoint", -25, _ => Clink(2100) + Clink(2640).After(0.04f) * 0.7f);
        // The leading dot is a rest, so the coins are heard for 0.09 seconds before the first bell
        // note.
        Save("buy", -19, r => Coins(r, 4) * 0.5f + Play(Bell, 0.09f, ". E5 A5 C#6"));
        Save("sell", -21, r => Coins(r, 8) + Thud(190) * 0.5f);
    }

    private static void Player()
    {
        var throat = new Throat(0.85f, Breath: 0.25f);
        SaveTakes("damagePlayer", 3, -16, r => Thud(r.Near(120)) + throat.Say(r, "au", 0.18f, 270, 190).After(0.015f));
        // Flute and bass each fill seven slots of 0.2 seconds. The factor at the end quietens the
        // bass alone, since multiplication binds tighter than the sums between layers.
        Save(
            "deathPlayer",
            -16,
            _ => Thud(80, 0.4f) + Play(Flute, 0.2f, "E5 C5 B4 A4 - - -") + Play(Bass, 0.2f, "F3 - E3 A2 - - -") * 0.4f
        );
        SaveTakes(
            "food",
            3,
            -23,
            r => Sound.Series(2, 0.19f, _ => r.Crunch(0.11f, r.Near(1700, 0.25f), 22) + Thud(r.Near(170), 0.07f) * 0.4f)
        );
        SaveTakes(
            "lava",
            2,
            -20,
            r =>
                r.Hiss(0.45f, (4600, 3000)).Dying(0.02f)
                + r.Crunch(0.35f, 2500, 20) * 0.5f
                + r.Bubbles(0.3f, 180, 3) * 0.4f
        );
        // Both ends of the glide are drawn separately, but 28 and 95 lie far enough apart that the
        // creak rises as the string is drawn.
        SaveTakes("tension", 2, -26, r => r.Creak(0.6f, (r.Near(28), r.Near(95))));
        SaveTakes(
            "shotBow",
            2,
            -19,
            r =>
                Sound.Tone(0.25f, (r.Near(210), 160), 1, 0.6f, 0.4f, 0.2f).Dying() * 0.5f + r.Swish(0.25f, (3200, 1100))
        );
    }

    private static void Household()
    {
        // The creak runs from 0.03 to 0.29 seconds, and the knock at 0.27 lands on its tail.
        // Change one of these times and the other has to follow.
        Save(
            "openDoor",
            -21,
            r => r.Tick(1900) * 0.6f + r.Creak(0.26f, (130, 230)).After(0.03f) * 0.45f + Knock(150).After(0.27f)
        );
        Save(
            "openChest",
            -21,
            r => Knock(260, 0.08f) + Clink(1300, 0.07f) * 0.3f + r.Creak(0.42f, new(55, 110, 150)).After(0.06f) * 0.6f
        );
        Save("lightOffOn", -26, r => r.Tick(2600) + Knock(950, 0.03f).After(0.035f));
        // The envelope covers the hiss and the bubbles together, as both are inside the brackets.
        // The knock stays outside, because an envelope that begins at 0 would swallow it.
        Save(
            "toilet",
            -21,
            r =>
                Knock(420, 0.08f) * 0.6f
                + (r.Hiss(2.2f, new(700, 1700, 900, 450)) + r.Bubbles(2.1f, 300, 70) * 0.7f).Shaped(
                    0,
                    1,
                    0.9f,
                    0.6f,
                    0.3f,
                    0
                )
        );
        // The bell comes in at 1.65 seconds, while the 1.7 second hum is fading out, so no gap is
        // left between them.
        Save(
            "microwave",
            -24,
            _ =>
                Sound.Tone(0.1f, 1568).Faded(0.005f, 0.01f) * 0.5f
                + Sound.Tone(1.7f, 100, 0.4f, 0.4f, 0.2f, 0.15f, 0.05f).Trembling(5, 0.2f).Faded(0.25f, 0.2f) * 0.6f
                + Bell(1760, 0.4f).After(1.65f)
        );
        Save(
            "cowMilk",
            -23,
            r => Sound.Series(2, 0.3f, _ => r.Swish(0.22f, (3200, 2100)) + r.Bubbles(0.15f, 650, 5).After(0.06f) * 0.6f)
        );

        // These are played both once and in a loop, so they start and end softly, but only just.
        Save(
            "sink",
            -26,
            r =>
                (r.Hiss(LoopSeconds, 2600, 0.8f) * 0.6f + r.Bubbles(LoopSeconds - 0.07f, 1100, 260)).Faded(
                    0.015f,
                    0.015f
                )
        );
        // The fade is applied to the whole sum, so the hiss and the ticks reach silence together
        // at both ends.
        Save(
            "fire",
            -28,
            r =>
                (
                    r.Hiss(LoopSeconds, 220, 0.6f).Trembling(2, 0.3f) * 0.5f
                    + Sound.Scatter(46, LoopSeconds - 0.03f, r, () => r.Tick(r.Near(2400, 0.6f), 0.014f))
                ).Faded(0.015f, 0.015f)
        );
        Save(
            "fireTNT",
            -23,
            r =>
                (
                    r.Hiss(LoopSeconds, 4800, 1.5f).Trembling(17, 0.35f)
                    + Sound.Scatter(90, LoopSeconds - 0.03f, r, () => r.Tick(3200)) * 0.6f
                ).Faded(0.015f, 0.015f)
        );
    }

    // Each ends before the particles that it goes with do, for they take their sound with them.
    private static void Happenings()
    {
        // The noise sets the length at 1.9 seconds: the thud takes 0.9 and the delayed crunch ends
        // at 1.22. Lengthen the noise only if the explosion's particles last longer too.
        Save(
            "blast",
            -11,
            r =>
                Sound.Noise(1.9f, r).LowPass(new(2600, 600, 280, 160, 110, 90)).Full().Dying(0.004f)
                + Thud(58, 0.9f) * 0.6f
                + r.Crunch(1.1f, 1100, 60).After(0.12f) * 0.12f
        );
        Save("destroyMob", -20, r => r.Swish(0.4f, (1700, 450)) + Bubble(300) * 0.8f);
        SaveTakes(
            "startSwim",
            3,
            -19,
            r =>
                r.Hiss(0.65f, (2400, 900), 0.7f).Dying(0.025f)
                + Bubble(r.Near(190)) * 0.5f
                + r.Bubbles(0.55f, 750, 22).Shaped(1, 0.7f, 0.1f).After(0.06f) * 0.4f
        );
    }

    /// <summary>
    /// The time grows with the count, so the coins fall equally densely however many there are: 4
    /// within 0.14 seconds, 8 within 0.28.
    /// </summary>
    private static Sound Coins(Random random, int count) =>
        Sound.Scatter(count, count * 0.035f, random, () => Clink(random.Near(2700, 0.2f), 0.18f));
}
