/*
 * Turns a track line of a score into timed notes. The constructor takes the settings and insists
 * on at least one bar; Over then walks the section's chords, repeating the bars as needed, and
 * asks Pitches what each step plays. Steps are checked only there, so a misspelt one faults when
 * the section is arranged.
 */
namespace Hollowmark.Engine;

/// <summary>A note of a track, timed in bars from its section's start. A drum stroke has no pitch.</summary>
readonly record struct ScoreNote(float Bar, float Bars, int? Pitch, float Force);

/// <summary>What one instrument plays in a section: bars of even steps, repeated until the section ends.</summary>
sealed class ScoreTrack
{
    const string Rest = ".";
    const string Tie = "-";
    const float SoftStroke = 0.45f;
    const float OffBeat = 0.85f;

    /// <summary>
    /// Kept for its bars and for naming the place of a bad step.
    /// </summary>
    readonly RecipeLine line;
    readonly int octave;
    readonly int transposition;

    public ScoreTrack(RecipeLine line, IReadOnlyDictionary<string, SoundRecipe> instruments)
    {
        this.line = line;
        Instrument = instruments.GetValueOrDefault(line.Words[0]) ?? throw line.Fault($"unknown instrument '{line.Words[0]}'");
        octave = (int)line.Take("oct", 3);
        transposition = (int)line.Take("shift", 0);
        Gain = line.Take("gain", 1);
        Pan = line.Take("pan", 0);
        line.Finish();
        if (line.Bars.Length == 0)
            throw line.Fault("the track has no bars");
    }

    public SoundRecipe Instrument { get; }
    public float Gain { get; }

    /// <summary>−1 left to 1 right.</summary>
    public float Pan { get; }

    /// <summary>The track's notes over a progression of one chord a bar.</summary>
    public List<ScoreNote> Over(IReadOnlyList<int[]> chords)
    {
        var notes = new List<ScoreNote>();
        // How many notes at the end of the list the last step started; a tie lengthens just those.
        int sounding = 0;
        for (int bar = 0; bar < chords.Count; bar++)
        {
            var steps = line.Bars[bar % line.Bars.Length];
            float stepBars = 1f / steps.Length;
            for (int step = 0; step < steps.Length; step++)
            {
                if (steps[step] == Tie)
                {
                    // A tie may cross a bar line and keeps the old pitches even if the chord
                    // changes. In 'c - . -' the chord lasts half a bar, and the last tie does
                    // nothing because the rest set the count to 0.
                    for (int i = notes.Count - sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Bars = notes[i].Bars + stepBars };
                    continue;
                }
                var pitches = Pitches(steps[step], chords[bar]);
                // Odd steps, counted from 0, are played lighter.
                float force =
                    steps[step] == "o" ? SoftStroke
                    : step % 2 == 1 ? OffBeat
                    : 1;
                // Dividing by the root of the count keeps chords from outweighing single notes:
                // three notes get 0.58 each. A drum's null pitch stays null when transposed.
                foreach (var pitch in pitches)
                    notes.Add(
                        new ScoreNote(bar + step * stepBars, stepBars, pitch + transposition, force / MathF.Sqrt(pitches.Length))
                    );
                sounding = pitches.Length;
            }
        }
        return notes;
    }

    /// <summary>
    /// With octave 3 and a C chord, '1' gives 48 and '8' gives 60. Distinct keeps a chord with a
    /// doubled tone from striking it twice. A note written by name ignores the track's octave,
    /// though Over still transposes it.
    /// </summary>
    int?[] Pitches(string step, int[] chord) =>
        step switch
        {
            Rest => [],
            "x" or "o" => [null],
            "c" => [.. chord.Distinct().Select(tone => Notes.InOctave(tone, octave))],
            "1" => [Notes.InOctave(chord[0], octave)],
            "3" => [Notes.InOctave(chord[1], octave)],
            "5" => [Notes.InOctave(chord[2], octave)],
            "8" => [Notes.InOctave(chord[0], octave + 1)],
            "10" => [Notes.InOctave(chord[1], octave + 1)],
            "12" => [Notes.InOctave(chord[2], octave + 1)],
            _ => [Notes.Parse(step) ?? throw line.Fault($"'{step}' is no note, chord tone or stroke")],
        };
}
