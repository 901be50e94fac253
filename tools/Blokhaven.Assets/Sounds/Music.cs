/*
 * Turns written scores and small random recipes into looping music, boombox tunes and television
 * programmes. Scores are Tune objects, whose Perform method is handed to SaveLoop as the renderer.
 * Programmes are functions that mix played notes, speech and noise, and they go through a band
 * filter and are wrapped to a fixed length before they are saved. Pieces are named by their key,
 * while tunes and programmes are named by their place in the list, so reordering those lists
 * changes which file holds what.
 */
using static Blokhaven.Assets.Instruments;

namespace Blokhaven.Assets;

/// <summary>The game's music, the boombox's tunes and the television's programmes.</summary>
internal static class Music
{
    /// <summary>
    /// The length each programme is wrapped to. The film spreads its birdsong over it, and the
    /// match's crowd noise runs one second longer.
    /// </summary>
    private const float ProgrammeSeconds = 6;

    /// <summary>
    /// Every piece has as many chords as bars, and all bars of a piece have equally many steps. The
    /// first has 16 chords and 16 bars of 8 steps; the second has 24 chords and 24 bars of 6. Where
    /// a Pattern is given, it has one character per step of a bar, which is why the second piece's
    /// has six. Keep these counts matched when editing, or chords and melody drift apart.
    /// </summary>
    private static readonly Dictionary<string, Tune> pieces = new()
    {
        ["meadow"] = new(
            0.48f,
            Piano,
            "C G Am F C Em F G Am Em F C Dm G F C",
            """
            E5 - - G5 E5 - D5 C5 | D5 - - - B4 - G4 - | C5 - - E5 A5 - G5 E5 | F5 - - - - - . . |
            E5 - - G5 C6 - B5 A5 | G5 - - - E5 - B4 - | A4 - C5 - F5 - E5 C5 | D5 - - - - - . . |
            E5 - A5 - C6 - B5 A5 | B5 - - G5 E5 - - - | A5 - - G5 F5 - A5 - | G5 - - E5 C5 - - - |
            D5 - F5 - A5 - G5 F5 | D5 - - - G5 - B4 - | C5 - A4 - F5 - E5 D5 | C5 - - - - - . . |
            """
        ),
        ["lakeside"] = new(
            0.43f,
            Flute,
            "F Am Bb F Dm Gm C C F Am Bb Gm F C F F Bb C Am Dm Gm C F F",
            """
            A4 - C5 - F5 - | E5 - - - C5 - | D5 - - C5 Bb4 - | C5 - - - . . | A4 - D5 - F5 - | G5 - - F5 D5 - |
            E5 - - D5 C5 - | G4 - - - . . | A4 - C5 - F5 - | A5 - - - E5 - | F5 - - E5 D5 - | Bb4 - - - D5 - |
            C5 - - Bb4 A4 - | G4 - - - E4 - | F4 - - - - - | . . . . A4 C5 | D5 - - - F5 - | G5 - - F5 E5 - |
            E5 - - - C5 - | F5 - - E5 D5 - | Bb4 - D5 - G5 - | E5 - - - G4 - | F4 - - - - - | . . . . . . |
            """
        )
        {
            Pattern = "023432",
        },
        ["lanterns"] = new(
            0.47f,
            MusicBox,
            "Em C G D Em C D G C D Bm Em Am C D D",
            """
            B4 - E5 - G5 - F#5 G5 | E5 - - - . . C5 E5 | D5 - G5 - B5 - A5 G5 | A5 - - - F#5 - . . |
            B4 - E5 - G5 - A5 B5 | C6 - - B5 G5 - E5 - | F#5 - A5 - D5 - E5 F#5 | G5 - - - - - . . |
            G5 - E5 - C6 - - - | A5 - F#5 - D6 - - - | B5 - - A5 F#5 - D5 - | E5 - - - G5 - . . |
            A5 - - G5 E5 - C5 - | E5 - - - G5 - E5 - | D5 - - E5 F#5 - A4 - | D5 - - - - - . . |
            """
        )
        {
            Pattern = "0.2.4.32",
            Backing = Piano,
        },
    };

    /// <summary>
    /// Each tune is four chords over four bars of eight steps, and its pattern and drum strings
    /// have eight characters, one for each step. The first lasts 32 steps of 0.22 seconds, about 7
    /// seconds before it repeats. Add new tunes at the end, since the index is the file name.
    /// </summary>
    private static readonly Tune[] boombox =
    [
        Dance(
            0.22f,
            Reed,
            "C Am F G",
            ".3.4.3.5",
            "o'x'o'x'",
            "C5 . E5 G5 . E5 G5 A5 | A5 - E5 . C5 . E5 . | F5 . A5 F5 . C5 D5 F5 | G5 - D5 . B4 . D5 ."
        ),
        Dance(
            0.25f,
            Marimba,
            "F Bb C F",
            "3..4..5.",
            "o.'xo.x'",
            "A5 . F5 A5 . C6 A5 . | Bb5 . F5 D5 . F5 Bb5 . | G5 . E5 G5 . C6 Bb5 G5 | A5 F5 . C5 F5 - . ."
        ),
        Dance(
            0.2f,
            Reed,
            "Am F G Em",
            "02320232",
            "o'x'oox'",
            "A4 A4 C5 A4 E5 - D5 C5 | A4 - . F4 A4 C5 F5 - | D5 D5 B4 D5 G5 - F5 D5 | E5 - B4 - G4 - B4 ."
        ),
        Dance(
            0.32f,
            Piano,
            "Dm G C Am",
            "1..3.4..",
            "o.x'.ox'",
            "F5 - . E5 D5 . A4 C5 | B4 - . D5 F5 - . . | E5 - . D5 C5 . G4 B4 | A4 - . C5 E5 - . ."
        ),
        Dance(
            0.19f,
            Flute,
            "G C D G",
            ".4.5.4.5",
            "oxoxoxox",
            "G5 D5 B4 D5 G5 - B5 - | C6 B5 A5 G5 E5 - C5 - | D5 F#5 A5 F#5 D5 E5 F#5 A5 | G5 - B5 - G5 - . ."
        ),
    ];

    /// <summary>The news, a cartoon, a film about birds and a match.</summary>
    private static readonly Func<Random, Sound>[] programmes =
    [
        r => Play(Reed, 0.16f, "G4 G4 C5 G4 E5 - G5 - -") + Talk(r, 125, sentences: 3).After(1.6f),
        r =>
            Play(Marimba, 0.15f, "C5 E5 G5 E5 F5 A5 C6 . B5 G5 D5 B4 C5 . C6")
            + Sound.Tone(0.6f, new(500, 1500, 400)).Shaped(0, 0.5f, 0.5f, 0).After(2.4f)
            + Talk(r, 340, sentences: 2).After(3.1f),
        r =>
            Play(Flute, 0.6f, "E5 - G5 A5 - G5 D5 - E5 -") * 0.6f
            + Sound.Scatter(8, ProgrammeSeconds, r, () => Birdsong(r)) * 0.4f,
        r =>
            r.Hiss(ProgrammeSeconds + 1, 900).Shaped(0, 0.3f, 0.3f, 0.4f, 1, 0.8f, 0.3f, 0)
            + Sound.Tone(0.4f, 2500).Trembling(35, 0.7f).Faded(0.02f, 0.05f) * 0.4f
            + Talk(r, 185, sentences: 3).After(0.8f) * 0.7f,
    ];

    public static void Make()
    {
        // The pieces are rendered at the same time on several threads, so Perform and SaveLoop
        // must not depend on shared state that changes. The call returns only when all are
        // finished, and the shorter loops below then run one by one.
        Parallel.ForEach(
            pieces,
            piece => SoundFile.SaveLoop($"gameMusic/{piece.Key}", -17, SoundFile.MusicRate, piece.Value.Perform)
        );
        foreach (var (index, tune) in boombox.Index())
            SoundFile.SaveLoop($"boombox/{index}", -15, SoundFile.SmallSpeakerRate, tune.Perform);
        // The filter and the wrap are applied here rather than in the recipes, so a new programme
        // gets both without asking. A recipe has to place its content with the six seconds in
        // mind: the news starts its talk at 1.6, and its third sentence begins at about 4.4.
        foreach (var (index, programme) in programmes.Index())
            SoundFile.SaveLoop(
                $"tv/0/{index}",
                -19,
                SoundFile.SmallSpeakerRate,
                r => programme(r).BandPass(1100, 0.4f).Wrapped(ProgrammeSeconds)
            );
    }

    /// <summary>
    /// Fixes what the dances have in common, the marimba backing, and leaves the lead instrument to
    /// each tune.
    /// </summary>
    private static Tune Dance(
        float step,
        Instrument lead,
        string chords,
        string pattern,
        string drums,
        string melody
    ) =>
        new(step, lead, chords, melody)
        {
            Pattern = pattern,
            Backing = Marimba,
            Drums = drums,
        };

    /// <summary>
    /// Pitches above 300 get a smaller throat, which of the present callers only the cartoon's 340
    /// reaches. Sentences start 1.4 seconds apart, and each draws 4, 5 or 6 for its length, as the
    /// upper bound of Next is excluded.
    /// </summary>
    private static Sound Talk(Random random, float pitch, int sentences) =>
        Sound.Series(
            sentences,
            1.4f,
            _ => new Throat(pitch > 300 ? 0.65f : 1).Chatter(random, random.Next(4, 7), pitch)
        );

    /// <summary>
    /// The pitch is drawn once per call, so the two to four chirps of one bird match, while each of
    /// the film's eight scattered calls gets a new one. A chirp drawn at 2600 glides up to 3510.
    /// </summary>
    private static Sound Birdsong(Random random)
    {
        float pitch = random.Near(2600, 0.2f);
        return Sound.Series(random.Next(2, 5), 0.1f, _ => Sound.Tone(0.07f, (pitch, pitch * 1.35f)).Shaped(0, 1, 0));
    }
}
