namespace Hollowmark.Engine;

/// <summary>Note and chord names. Notes are counted in semitones, with A4 at 69.</summary>
static class Notes
{
    public const int Octave = 12;

    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus"] = [0, 5, 7],
        ["5"] = [0, 7, 7],
    };

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>"C#4" or "Bb2"; null for anything else.</summary>
    public static int? Parse(string text) =>
        Root(text, out var rest) is { } root && int.TryParse(rest, out int octave) ? InOctave(root, octave) : null;

    public static int InOctave(int semitones, int octave) => semitones + (octave + 1) * Octave;

    /// <summary>The root, third and fifth of "Dm", "Bb" or "F#dim" above C. High roots drop an octave so that chords stay close.</summary>
    public static int[]? Chord(string text)
    {
        if (Root(text, out var rest) is not { } root || !ChordShapes.TryGetValue(rest, out var shape))
            return null;
        return Array.ConvertAll(shape, step => step + (root > 7 ? root - Octave : root));
    }

    static int? Root(string text, out string rest)
    {
        int root = text == "" ? -1 : "C_D_EF_G_A_B".IndexOf(text[0]);
        int accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = root < 0 ? "" : text[(accidental == 0 ? 1 : 2)..];
        return root < 0 ? null : root + accidental;
    }
}
