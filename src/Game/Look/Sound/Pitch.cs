namespace Toranza.Game.Look;

/// <summary>Reads note and chord names.</summary>
internal static class Pitch
{
    private const int Octave = 12;
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>"C4" is 60, "F#5" is 78.</summary>
    public static int Of(string note) => PitchClass(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>A tone of a chord such as "Am", counted up from 0, the root in the bass; every three make an octave.</summary>
    public static int ToneOf(string chord, int index)
    {
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Within(Of("E2"), PitchClass(chord)) + intervals[index % 3] + Octave * (index / 3);
    }

    /// <summary>A chord's three tones folded into one octave, so that one chord moves to the next by small steps.</summary>
    public static IEnumerable<int> CloseVoicing(string chord) =>
        Enumerable.Range(0, 3).Select(index => Within(Of("G3"), ToneOf(chord, index) % Octave));

    private static int PitchClass(string name) =>
        Letters.IndexOf(name[0], StringComparison.Ordinal) + (name.Contains('#', StringComparison.Ordinal) ? 1 : 0);

    private static int Within(int lowest, int pitchClass) => lowest + (pitchClass - lowest % Octave + Octave) % Octave;
}
