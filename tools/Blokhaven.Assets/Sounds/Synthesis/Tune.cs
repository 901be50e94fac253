namespace Blokhaven.Assets;

/// <summary>A melody over chords, which repeats without a seam.</summary>
/// <param name="Step">Seconds to a step of the melody and of the patterns.</param>
/// <param name="Chords">One for each bar, such as "F" or "Dm".</param>
/// <param name="Melody">As <see cref="Instruments.Play"/> reads it.</param>
internal sealed record Tune(float Step, Instrument Lead, string Chords, string Melody)
{
    private const int Fifth = 7;
    private const int Octave = 12;

    /// <summary>A bar of accompaniment: each digit is a note of the chord, counted up from its root, and a dot a rest.</summary>
    public string Pattern { get; init; } = "02343212";

    public Instrument Backing { get; init; } = Instruments.Harp;

    /// <summary>A bar of drums: "o" is the bass drum, "x" the snare and "'" the cymbal. Without any, strings hold the chords.</summary>
    public string Drums { get; init; } = "";

    private float Bar => Step * Pattern.Length;

    public Sound Perform(Random random)
    {
        string[] chords = Chords.Split(' ');
        var band =
            Instruments.Play(Lead, Step, Melody)
            + Sound.Series(chords.Length, Bar, bar => Accompany(chords[bar], random));
        return (Drums == "" ? band.InRoom(tail: 2.6f, share: 0.7f) : band.InRoom(tail: 0.6f, share: 0.3f)).Wrapped(
            chords.Length * Bar
        );
    }

    private static float NoteOf(string chord, int index)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, Fifth];
        return Instruments.PitchOf(chord.TrimEnd('m') + "3")
            * MathF.Pow(2, index / triad.Length + (float)triad[index % triad.Length] / Octave);
    }

    private static Sound Drum(char stroke, Random random) =>
        stroke switch
        {
            'o' => Foley.Thud(85, 0.16f) * 0.8f,
            'x' => random.Hiss(0.13f, 1900, 0.7f).Dying() * 0.7f,
            '\'' => random.Tick(4400, 0.04f) * 0.2f,
            _ => Sound.Silence(0),
        };

    private Sound Accompany(string chord, Random random)
    {
        Sound Plucked(char note) =>
            note == '.' ? Sound.Silence(0) : Backing(NoteOf(chord, note - '0'), Step) * random.Near(0.26f, 0.2f);
        var figure = Sound.Series(Pattern.Length, Step, step => Plucked(Pattern[step]));
        if (Drums == "")
            return figure
                + Instruments.Bass(NoteOf(chord, 0) / 2, Bar) * 0.22f
                + Sound.Series(3, 0, note => Instruments.Strings(NoteOf(chord, note + 1), Bar)) * 0.06f;

        var bass = Sound.Series(2, Bar / 2, half => Instruments.Bass(NoteOf(chord, 2 * half) / 2, Bar / 2.5f));
        return figure + bass * 0.4f + Sound.Series(Drums.Length, Step, step => Drum(Drums[step], random));
    }
}
