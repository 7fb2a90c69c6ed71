namespace Hollowmark.Engine;

/// <summary>Everything that sounds right now. The host mirrors <see cref="Voices"/> onto its device.</summary>
public static class Mixer
{
    const int MaxOneShots = 32;

    // Ten coins landing together would otherwise add up to one coin ten times as loud.
    const float RepeatGap = 0.035f;

    static readonly List<Voice> voices = [];

    public static IReadOnlyList<Voice> Voices => voices;

    internal static Voice Start(SoundSource source, Sound sound, float scale, bool loop)
    {
        var voice = new Voice(source, sound, scale, loop);
        voices.Add(voice);
        return voice;
    }

    internal static void StartOneShot(SoundSource source, Sound sound, float scale)
    {
        if (voices.Count >= MaxOneShots)
            return;
        foreach (var voice in voices)
        {
            if (ReferenceEquals(voice.Sound, sound) && !voice.Ended && voice.Elapsed < RepeatGap)
                return;
        }
        Start(source, sound, scale, loop: false);
    }

    internal static void Silence(SoundSource source)
    {
        foreach (var voice in voices)
            voice.Ended |= voice.ComesFrom(source);
    }

    internal static void Step(float realSeconds)
    {
        foreach (var voice in voices)
            voice.Advance(realSeconds);
        voices.RemoveAll(static voice => voice.Ended);
    }

    internal static void Reset()
    {
        foreach (var voice in voices)
            voice.Ended = true;
        voices.Clear();
    }
}
