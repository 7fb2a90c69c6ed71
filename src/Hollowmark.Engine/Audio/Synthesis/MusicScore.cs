/*
 * Turns the text of a score into a looping stereo sound. Parse hands each line to ReadHeading or
 * to the section opened last, then has the named sections lay out their notes. ToSound passes on
 * Render, which lets Perform mix the form's notes into two buffers, adds reverb, folds the tail
 * onto the start and sets the loudness. Render only reads the arrangements, so they must be
 * complete before it runs.
 */
namespace Hollowmark.Engine;

/// <summary>A piece of music: sections of chords and tracks, played in the order of its form. The notation is in docs/sound.md.</summary>
public sealed class MusicScore
{
    const float LoudnessDecibels = -22;
    /// <summary>
    /// Room past the end for late notes and reverb; what rings longer is cut off.
    /// </summary>
    const float RingSeconds = 8;
    const float RoomSeconds = 2.8f;
    /// <summary>
    /// Samples added to the right ear's reverb delays, so that its echoes differ from the left's.
    /// </summary>
    const int StereoSpread = 37;

    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> form = [];
    readonly string name;
    float barSeconds;
    float room;
    float level;

    MusicScore(string name) => this.name = name;

    /// <summary>
    /// In seconds: 8 bars of 4 beats at tempo 90 last 8 * 240 / 90, about 21.3. Without a 'piece'
    /// line or any chords in the form it is 0, which Parse rejects.
    /// </summary>
    float Length => form.Sum(section => section.Chords.Count) * barSeconds;

    /// <exception cref="FormatException">It names the file and the line.</exception>
    public static MusicScore Parse(string file, string text, IReadOnlyDictionary<string, SoundRecipe> instruments)
    {
        var score = new MusicScore(Path.GetFileNameWithoutExtension(file));
        Section? section = null;
        foreach (var line in RecipeLine.Read(file, text))
        {
            // 'piece' and 'form' give null, so a track below them is a fault and does not join the
            // section above.
            if (!line.Indented)
                section = score.ReadHeading(line);
            else if (section == null)
                throw line.Fault("a track comes outside any section");
            else
                section.Read(line, instruments);
        }
        if (score.Length <= 0)
            throw new FormatException($"{file}: the score needs a 'piece' line, chords and a 'form'");
        // Chords are final only once all lines are read. Going by name, not by form, arranges a
        // repeated section once; Arrange appends, so a second call would double its notes.
        foreach (var part in score.sections.Values)
            part.Arrange();
        return score;
    }

    public Sound ToSound() => new(Length, Render) { Name = name };

    Section? ReadHeading(RecipeLine line)
    {
        Section? opened = null;
        switch (line.Words[0])
        {
            case "piece":
                barSeconds = line.Take("beats", 4) * 60 / line.Take("tempo", 90);
                room = line.Take("room", 0.35f);
                level = line.Take("level", 0);
                break;
            case "section":
                // The source is looked up before the new section is stored, so it must stand
                // further up.
                sections[line.Word(1)] = opened = new Section(line.Take("from") is { } source ? Find(source) : null);
                break;
            case "form":
                // Names are resolved at once, so the form must follow its sections; further form
                // lines extend it.
                form.AddRange(line.Words.Skip(1).Select(Find));
                break;
            default:
                throw line.Fault($"unknown heading '{line.Words[0]}'");
        }
        line.Finish();
        return opened;

        Section Find(string section) => sections.GetValueOrDefault(section) ?? throw line.Fault($"unknown section '{section}'");
    }

    Waveform Render()
    {
        int length = Samples.In(Length);
        float[][] ears = [new float[length + Samples.In(RingSeconds)], new float[length + Samples.In(RingSeconds)]];
        Perform(left: ears[0], right: ears[1]);
        // Each ear works on its own buffer, so both can run at once. Wrapping comes last so that
        // the reverb's tail is folded in too.
        Parallel.For(
            0,
            ears.Length,
            ear =>
            {
                Reverb.Apply(ears[ear], room, RoomSeconds, ear * StereoSpread);
                Samples.CutRumble(ears[ear]);
                ears[ear] = Samples.Wrap(ears[ear], length);
            }
        );
        // One gain for both ears, set by the louder one, keeps the panning intact.
        return Samples.Master(Samples.Gain(LoudnessDecibels + level) / ears.Max(ear => Samples.Rms(ear)), ears);
    }

    void Perform(float[] left, float[] right)
    {
        // A piece has thousands of notes but only a few hundred different ones.
        var rendered = new Dictionary<(SoundRecipe, int?, float), float[]>();
        var touch = new NoiseSource(left.Length);
        int firstBar = 0;
        foreach (var section in form)
        {
            foreach (var (track, note) in section.Arrangement)
            {
                // Force, gain and pan stay out of the key because they are applied while mixing. A
                // drum stroke is rendered at 1, which leaves its layers' pitches as written.
                var key = (track.Instrument, note.Pitch, note.Bars);
                if (!rendered.TryGetValue(key, out var samples))
                    rendered[key] = samples = track.Instrument.RenderNote(
                        note.Pitch is { } pitch ? Notes.Hertz(pitch) : 1,
                        note.Bars * barSeconds
                    );
                int from = Samples.In((firstBar + note.Bar) * barSeconds);
                float gain = track.Gain * note.Force * (1 + 0.1f * touch.Next());
                // The squares of the two factors add up to 2, so panning keeps the power even: pan
                // 0.5 gives about 0.71 left and 1.22 right.
                Samples.Mix(samples, left.AsSpan(from), gain * MathF.Sqrt(1 - track.Pan));
                Samples.Mix(samples, right.AsSpan(from), gain * MathF.Sqrt(1 + track.Pan));
            }
            firstBar += section.Chords.Count;
        }
    }

    /// <summary>A passage. One made from another starts with its chords and tracks, and may replace the chords.</summary>
    sealed class Section(Section? source)
    {
        /// <summary>
        /// A copy, so that tracks added here do not reach the source section.
        /// </summary>
        readonly List<ScoreTrack> tracks = [.. source?.tracks ?? []];

        public List<int[]> Chords { get; private set; } = source?.Chords ?? [];
        public List<(ScoreTrack Track, ScoreNote Note)> Arrangement { get; } = [];

        public void Read(RecipeLine line, IReadOnlyDictionary<string, SoundRecipe> instruments)
        {
            // The list is replaced whole, not altered, so a section can share its source's chords
            // until it names its own.
            if (line.Words[0] == "chords")
                Chords =
                [
                    .. line.Words.Skip(1).Select(chord => Notes.Chord(chord) ?? throw line.Fault($"unknown chord '{chord}'")),
                ];
            else
                tracks.Add(new ScoreTrack(line, instruments));
        }

        public void Arrange() =>
            Arrangement.AddRange(tracks.SelectMany(track => track.Over(Chords).Select(note => (track, note))));
    }
}
