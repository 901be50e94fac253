/*
 * Builds each note from the partials of Sound.Struck, which ring and die away, or of Sound.Tone,
 * which hold until they are faded. The instruments share the shape of the delegate, so Play can
 * take any of them. Play splits a line into steps, gets each pitch from PitchOf and mixes the
 * notes at their start times. Several instruments sound longer than asked, and their tails then
 * overlap the next notes.
 */
namespace Blokhaven.Assets;

/// <summary>Sounds one note, held for some seconds.</summary>
internal delegate Sound Instrument(float pitch, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// The partials at 1 and 1.002 drift in and out of step, at 440 Hz about 0.9 times a second.
    /// </summary>
    public static Sound Piano(float pitch, float seconds) =>
        Sound
            .Struck(
                seconds + 2.2f,
                pitch,
                (1, 0.6f),
                (1.002f, 0.3f),
                (2.001f, 0.32f),
                (3.004f, 0.13f),
                (4.01f, 0.06f),
                (5.02f, 0.02f)
            )
            .Faded(0.008f);

    public static Sound Harp(float pitch, float seconds) =>
        Sound.Struck(seconds + 1.4f, pitch, (1, 1), (2, 0.35f), (3, 0.16f), (4, 0.05f)).Faded(0.005f);

    public static Sound Bell(float pitch, float seconds) =>
        Sound.Struck(seconds + 0.5f, pitch, (1, 1), (2, 0.18f), (4.02f, 0.07f));

    public static Sound MusicBox(float pitch, float seconds) => Bell(pitch, seconds + 1.6f);

    public static Sound Marimba(float pitch, float seconds) =>
        Sound.Struck(0.3f + seconds / 2, pitch, (1, 1), (3.98f, 0.25f));

    public static Sound Flute(float pitch, float seconds) =>
        Sound
            .Tone(seconds + 0.08f, pitch, 0.5f, 0.13f, 0.06f, 0.015f)
            .Trembling(4.8f, 0.16f)
            .Shaped(0.85f, 1, 0.7f)
            .Faded(0.06f, 0.16f);

    public static Sound Reed(float pitch, float seconds) =>
        Sound.Tone(seconds, pitch, 0.45f, 0.1f, 0.2f, 0.05f, 0.1f).Shaped(1, 0.6f).Faded(0.012f, 0.04f);

    /// <summary>
    /// The fall is a quarter of the length, so the note ends within its own time.
    /// </summary>
    public static Sound Bass(float pitch, float seconds) =>
        Sound.Tone(seconds, pitch, 0.8f, 0.4f, 0.14f).Shaped(1, 0.55f, 0.3f).Faded(0.012f, seconds / 4);

    /// <summary>Two tones a little apart, which beat slowly against each other.</summary>
    public static Sound Strings(float pitch, float seconds) =>
        (
            Sound.Tone(seconds + 0.8f, pitch * 0.998f, 0.5f, 0.2f, 0.1f)
            + Sound.Tone(seconds + 0.8f, pitch * 1.002f, 0.3f, 0.15f)
        ).Faded(0.8f, 1);

    /// <summary>The pitch of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float PitchOf(string note)
    {
        // The index is the count of semitones above C, with dots holding the places of the sharps:
        // F is 5. In a natural, note[1] is the octave digit and adds 0.
        int semitone =
            "C.D.EF.G.A.B".IndexOf(note[0])
            + note[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => 0,
            };
        // Octaves are one digit, counted from A4 at 440 Hz: "F#5" gives 1 + (6 - 9) / 12 = 0.75
        // octaves, about 740 Hz.
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Plays a line of equal steps. Each is a note, a "-" that holds the note before, or a "." for a rest.</summary>
    public static Sound Play(Instrument instrument, float stepSeconds, string line)
    {
        string[] steps = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        float Length(int index) => stepSeconds * (1 + steps.Skip(index + 1).TakeWhile(step => step == "-").Count());
        // Holds and rests keep their index, so they still push later notes back. The line needs at
        // least one note, as Mix takes a maximum over its parts.
        return Sound.Mix(
            from step in steps.Index()
            where char.IsLetter(step.Item[0])
            select (instrument(PitchOf(step.Item), Length(step.Index)), step.Index * stepSeconds)
        );
    }
}
