namespace Hollowmark.Content;

/// <summary>Writes the game's audio out, to be listened to or measured.</summary>
public static class AudioExport
{
    /// <summary>Writes effects/NAME.wav and music/NAME.wav under a folder, and returns how many files that made.</summary>
    public static int WriteWavFiles(string folder)
    {
        var effects = Sfx.Names.Select(name => (Kind: "effects", Sound: Sfx.Get(name)));
        var all = effects.Concat(Music.Names.Select(name => (Kind: "music", Sound: Music.Get(name)))).ToList();
        Parallel.ForEach(
            all,
            entry =>
            {
                var directory = Directory.CreateDirectory(Path.Combine(folder, entry.Kind));
                using var file = File.Create(Path.Combine(directory.FullName, entry.Sound.Name + ".wav"));
                entry.Sound.Render().WriteWav(file);
            }
        );
        return all.Count;
    }
}
