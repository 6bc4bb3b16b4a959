/*
 * Composes the background music from note, chord and rhythm strings and wraps each piece as a
 * looping clip. Every property calls Loop, which works out the clip's length and gives it a render
 * callback. That callback builds a Track over the clip's samples and passes a Band on it to the
 * piece's own lambda, which lays down the parts. Finish then adds the hall and sets the level. The
 * strings have to agree with the bar numbers: a section of eight bars needs eight bars of melody
 * and eight chords.
 */
using static Toranza.Game.Look.Instruments;
using static Toranza.Game.Look.Percussion;

namespace Toranza.Game.Look;

/// <summary>The three pieces of music, each a loop.</summary>
public static class Music
{
    /// <summary>
    /// Track.Finish scales a whole piece until its largest sample, up or down, reaches this. The
    /// gains in a piece therefore set only the balance between its parts: doubling all of them
    /// would change nothing.
    /// </summary>
    private const float Peak = 0.5f;

    /// <summary>Easy-going, in C major: a tune, its answer, a quiet middle on the ney, and the answer again.</summary>
    public static AudioClip Menu { get; } = Loop(nameof(Menu), stepSeconds: 0.28, stepsPerBar: 8, bars: 32, band =>
    {
        // One chord to a bar, eight to a section. The space at the end matters because these
        // strings are joined below: without it the last G and the next section's C would run
        // together as "GC".
        const string tuneChords = "C G Am F C G F G ";
        const string answerChords = "C G Am F Dm G C C ";
        const string middleChords = "Am Em F C Dm Am F G ";
        const string tune = """
            E5 - G5 - . E5 D5 C5 | D5 - - B4 G4 - . . | C5 - E5 - . A5 G5 E5 | F5 - - E5 C5 - . .
            E5 - G5 - . C6 B5 G5 | A5 - G5 - D5 - . . | F5 - A5 G5 F5 - E5 C5 | D5 - - - . . . .
            """;
        // The last bar rests for five steps and then climbs G4 C5 D5 as a pickup. From bar 15 it
        // leads into the middle's E5, and from bar 31 into the tune's E5 when the loop comes
        // round.
        const string answer = """
            E5 - G5 - . E5 D5 C5 | D5 - - B4 G4 - A4 B4 | C5 - E5 - . A5 G5 E5 | A5 - - G5 F5 - . .
            F5 - A5 - . F5 E5 D5 | G5 - - F5 D5 - B4 D5 | C5 - - - - - . . | . . . . . G4 C5 D5
            """;
        const string middle = """
            E5 - - C5 A4 - - - | G5 - - E5 B4 - - - | A4 - - C5 F5 - E5 - | E5 - - D5 C5 - - -
            D5 - - F5 A5 - - - | G5 - E5 - C5 - - - | A4 - C5 - F5 - E5 - | D5 - - - - - . .
            """;

        band.Melody(Marimba, tune, bar: 0, gain: 0.5, pan: 0.1);
        band.Melody(Marimba, answer, bar: 8, gain: 0.5, pan: 0.1);
        band.Melody(Ney, middle, bar: 16, gain: 0.3, pan: -0.1);
        band.Melody(Santur, answer, bar: 24, gain: 0.42, pan: 0.2);
        // Doubles the santur an octave lower, on the other side, so the answer sounds fuller the
        // second time than it did at bar 8.
        band.Melody(Marimba, answer, bar: 24, gain: 0.22, pan: -0.2, transpose: -12);
        // Four sections of eight chords cover all 32 bars. A section added or dropped here must
        // also change the bars count given to Loop.
        band.Accompany(Pad, tuneChords + answerChords + middleChords + answerChords, "x - - - - - - -", bar: 0, gain: 0.08);

        // The full rhythm group plays bars 0 to 15 and 24 to 31. The gap from 16 to 23 belongs to
        // the middle, which gets its own sparser piano, bass and drum below.
        foreach (var (chords, bar, bars) in new[] { (tuneChords + answerChords, 0, 16), (answerChords, 24, 8) })
        {
            band.Accompany(Piano, chords, "x - . x - . x .", bar, gain: 0.1, pan: -0.35);
            band.Accompany(Bass, chords, "0 - - 0 - . 2 3", bar, gain: 0.3);
            band.Drum(Kick(), "x . . o x . . .", bar, bars, gain: 0.36);
            band.Drum(Snare(), ". . x . . . x . | . . x . . . x o", bar, bars, gain: 0.11, pan: 0.15);
        }

        band.Accompany(Piano, middleChords, "3 5 6 7 - 6 5 -", bar: 16, gain: 0.14, pan: 0.35);
        band.Accompany(Bass, middleChords, "0 - - - - - 2 -", bar: 16, gain: 0.28);
        band.Drum(TombakLow(), "x . . . . . o .", bar: 16, bars: 8, gain: 0.22);
        band.Drum(Shaker(), "o x", bar: 0, bars: 32, gain: 0.09, pan: 0.4);
    });

    /// <summary>A six-eight dance in D major for santur and tombak; the ney takes the tune the second time.</summary>
    public static AudioClip Festival { get; } = Loop(nameof(Festival), stepSeconds: 0.18, stepsPerBar: 6, bars: 32, band =>
    {
        const string chords = "D D G D G D A D Bm Bm G A G D A D ";
        const string tune = """
            D5 - F#5 A5 - A5 | B5 A5 G5 A5 - - | G5 - B5 A5 G5 F#5 | G5 F#5 E5 F#5 - -
            G5 G5 A5 B5 - G5 | A5 - F#5 D5 - F#5 | E5 F#5 G5 F#5 E5 C#5 | D5 - - - . .
            B4 - D5 F#5 - F#5 | G5 F#5 E5 F#5 - - | D5 - G5 B5 - A5 | G5 F#5 G5 E5 - -
            B5 A5 G5 G5 F#5 E5 | A5 G5 F#5 F#5 E5 D5 | E5 - G5 F#5 - E5 | D5 - - - . .
            """;

        band.Melody(Santur, tune, bar: 0, gain: 0.46, pan: 0.15);
        band.Melody(Ney, tune, bar: 16, gain: 0.3, pan: -0.15);
        // Piano and santur share the accompaniment, 16 bars each, so they take the chords once.
        // Pad and bass play through both rounds of the tune and need the chords twice.
        band.Accompany(Piano, chords, ". . x . x x", bar: 0, gain: 0.08, pan: -0.35);
        band.Accompany(Santur, chords, "3 5 6 7 6 5", bar: 16, gain: 0.17, pan: 0.35);
        band.Accompany(Pad, chords + chords, "x - - - - -", bar: 0, gain: 0.06);
        band.Accompany(Bass, chords + chords, "0 - - 2 - 3", bar: 0, gain: 0.28);
        band.Drum(TombakLow(), "x . . . x . | x . . x . .", bar: 0, bars: 32, gain: 0.3);
        band.Drum(TombakHigh(), ". o x x . o | . o x . x o", bar: 0, bars: 32, gain: 0.16, pan: 0.2);
        band.Drum(Shaker(), "x o o", bar: 0, bars: 32, gain: 0.08, pan: -0.4);
    });

    /// <summary>A slow waltz in A minor for the longest night of the year.</summary>
    public static AudioClip WinterNight { get; } = Loop(nameof(WinterNight), stepSeconds: 0.32, stepsPerBar: 6, bars: 16, band =>
    {
        const string chords = "Am Am Dm Am Dm Am E Am F C Dm E Dm Am E Am";
        const string opening = """
            E5 - - - A4 B4 | C5 - B4 - A4 - | D5 - - E5 F5 - | E5 - - - - .
            F5 - - E5 D5 - | E5 - - D5 C5 - | B4 - C5 B4 G#4 - | A4 - - - - .
            """;
        const string close = """
            A5 - - G5 F5 - | G5 - - F5 E5 - | F5 - E5 - D5 F5 | E5 - - - - .
            D5 - F5 - A5 - | E5 - - D5 C5 - | B4 - D5 C5 B4 G#4 | A4 - - - - .
            """;

        band.Melody(Ney, opening, bar: 0, gain: 0.32, pan: -0.1);
        band.Melody(Ney, close, bar: 8, gain: 0.32, pan: -0.1);
        // The bell shadows the ney an octave up, and only in the second half, so the close is
        // brighter than the opening.
        band.Melody(Bell, close, bar: 8, gain: 0.07, pan: 0.4, transpose: 12);
        band.Accompany(Santur, chords, "3 5 6 7 6 5", bar: 0, gain: 0.22, pan: 0.3);
        band.Accompany(Pad, chords, "x - - - - -", bar: 0, gain: 0.08);
        band.Accompany(Bass, chords, "0 - - - 2 -", bar: 0, gain: 0.26);
        band.Drum(TombakLow(), "x . . . . .", bar: 0, bars: 16, gain: 0.2);
        band.Drum(TombakHigh(), ". . o . x . | . . o o x .", bar: 0, bars: 16, gain: 0.08, pan: -0.3);
    });

    /// <summary>
    /// The length comes from the musical grid, so the wrap falls exactly on a bar line: Menu is
    /// 0.28 * 8 * 32 = 71.68 seconds. A note that rings past the end is added at the start by the
    /// looping Track, in time with bar 0.
    /// </summary>
    private static AudioClip Loop(string name, double stepSeconds, int stepsPerBar, int bars, Action<Band> perform) =>
        new(name, (float)(stepSeconds * stepsPerBar * bars), loops: true, render: samples =>
        {
            var track = new Track(samples, loops: true);
            perform(new Band(track, stepSeconds, stepsPerBar));
            // This has to come last. It adds the hall to what is already on the track and then
            // rescales the lot, so a part laid down afterwards would be dry and at the wrong
            // level.
            track.Finish(hall: 0.45f, Peak);
        });
}
