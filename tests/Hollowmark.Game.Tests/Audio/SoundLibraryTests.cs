/*
 * Renders the game's effects and music and measures the samples, so a silent, clipped, mistimed or
 * badly looping sound fails by name. Effects and music pass the same basic check, and music is
 * then also tested at its seam.
 */
namespace Hollowmark.Game.Tests;

public sealed class SoundLibraryTests : IDisposable
{
    readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_is_audible_unclipped_and_as_long_as_it_says() =>
        Assert.All(Sfx.Names, name => AssertWellMade(Sfx.Get(name)));

    [Fact]
    public void Every_score_is_readable_and_loops_without_a_click()
    {
        List<Sound> pieces = Music.Playlist([.. Music.Names]);
        game.Step();
        Assert.DoesNotContain(Music.Names, name => Music.Get(name) == null);

        Assert.InRange(pieces.Count(piece => piece.Length >= 60), 12, pieces.Count);
        Parallel.ForEach(pieces, piece => Assert.False(Clicks(AssertWellMade(piece)), $"{piece.Name} clicks at its loop."));
    }

    /// <summary>Whether the step from the last sample to the first is steeper than any in the sound that follows.</summary>
    static bool Clicks(Waveform wave)
    {
        // Channels are interleaved, so neighbours in one channel lie a whole channel count apart.
        int Step(int to, int from) => Math.Abs(wave.Samples[to] - wave.Samples[from]);
        int steepest = Enumerable.Range(0, Waveform.SampleRate / 10).Max(i => Step(i + wave.Channels, i));
        // Compares the first channel across the seam.
        return Step(0, wave.Samples.Length - wave.Channels) > steepest;
    }

    static Waveform AssertWellMade(Sound sound)
    {
        Waveform wave = sound.Render();
        Assert.Equal(sound.Length, wave.Length, tolerance: 0.01f);
        // Widening to int keeps -32768 from overflowing: it becomes 32768 and fails the upper
        // limit.
        int peak = wave.Samples.Max(sample => Math.Abs((int)sample));
        Assert.True(peak is >= 300 and < short.MaxValue, $"{sound.Name} peaks at {peak}.");
        return wave;
    }
}
