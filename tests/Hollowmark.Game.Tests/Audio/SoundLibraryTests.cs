namespace Hollowmark.Game.Tests;

public sealed class SoundLibraryTests : IDisposable
{
    readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_is_audible_unclipped_and_as_long_as_it_says() =>
        Assert.All(Sfx.Names, name => AssertWellMade(Sfx.Get(name)));

    [Fact]
    public void Every_score_is_readable_and_music_loops_without_a_click()
    {
        Assert.All(Music.Names, name => Assert.InRange(Music.Get(name).Length, 15, 300));

        Waveform wave = AssertWellMade(Music.Get("camp"));
        int seam = Math.Abs(wave.Samples[0] - wave.Samples[^wave.Channels]);
        Assert.InRange(seam, 0, short.MaxValue / 20);
    }

    static Waveform AssertWellMade(Sound sound)
    {
        Waveform wave = sound.Render();
        Assert.Equal(sound.Length, wave.Length, tolerance: 0.01f);
        Assert.InRange(wave.Samples.Max(sample => Math.Abs((int)sample)), 300, short.MaxValue - 1);
        return wave;
    }
}
