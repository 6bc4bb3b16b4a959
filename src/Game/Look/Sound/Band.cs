namespace Toranza.Game.Look;

/// <summary>
/// Plays written lines onto a track. A line has one sign for each eighth note: "-" holds the note before it and "." is a
/// rest; "|" only marks the bars for the reader.
/// </summary>
internal sealed class Band(Track track, double stepSeconds, int stepsPerBar)
{
    private const double OffBeatGain = 0.82;

    private readonly Dictionary<(Instrument, int Pitch, int Steps), float[]> notes = [];

    /// <summary>Plays note names, starting in <paramref name="bar"/>.</summary>
    public void Melody(Instrument instrument, string line, int bar, double gain, double pan = 0, int transpose = 0)
    {
        foreach (var (sign, step, length) in Read(line))
            Strike(bar * stepsPerBar + step, Note(instrument, Pitch.Of(sign) + transpose, length), gain, pan);
    }

    /// <summary>Plays a one-bar figure over each chord in turn: a digit is that tone of the chord, "x" the whole chord.</summary>
    public void Accompany(Instrument instrument, string chords, string figure, int bar, double gain, double pan = 0)
    {
        foreach (var (chord, chordBar, _) in Read(chords))
        {
            foreach (var (sign, step, length) in Read(figure))
            {
                var pitches = sign == "x"
                    ? Pitch.CloseVoicing(chord)
                    : [Pitch.ToneOf(chord, int.Parse(sign, CultureInfo.InvariantCulture))];
                foreach (var pitch in pitches)
                    Strike((bar + chordBar) * stepsPerBar + step, Note(instrument, pitch, length), gain, pan);
            }
        }
    }

    /// <summary>Repeats a figure for some bars: "x" is a stroke and "o" a soft one.</summary>
    public void Drum(float[] drum, string figure, int bar, int bars, double gain, double pan = 0)
    {
        for (var start = bar * stepsPerBar; start < (bar + bars) * stepsPerBar; start += Signs(figure).Length)
        {
            foreach (var (sign, step, _) in Read(figure))
                Strike(start + step, drum, sign == "x" ? gain : gain / 2, pan);
        }
    }

    private void Strike(int step, float[] wave, double gain, double pan) =>
        track.Add(step * stepSeconds, wave, step % 2 == 0 ? gain : gain * OffBeatGain, pan);

    private float[] Note(Instrument instrument, int pitch, int steps)
    {
        if (!notes.TryGetValue((instrument, pitch, steps), out var wave))
            notes[(instrument, pitch, steps)] = wave = instrument(pitch, steps * stepSeconds);
        return wave;
    }

    private static IEnumerable<(string Sign, int Step, int Length)> Read(string line)
    {
        var signs = Signs(line);
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] is not ("-" or "."))
                yield return (signs[step], step, 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count());
        }
    }

    private static string[] Signs(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
