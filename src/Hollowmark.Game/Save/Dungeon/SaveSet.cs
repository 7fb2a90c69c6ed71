using System.Text;

namespace Hollowmark.Game;

/// <summary>Everything that one saved floor holds.</summary>
public sealed record SavedFloor(Dung Record, DungObject[] Objects, DungMob[] Mobs, DungItem[] Inventory);

/// <summary>The four files of a saved floor. The set exists only while all four do.</summary>
public sealed class SaveSet(string prefix)
{
    const int FileCount = 4;
    const long LargestFile = 16 << 20;

    public static SaveSet Floor { get; } = new("_data");

    /// <summary>The trader's camp, which keeps its own layout.</summary>
    public static SaveSet Static { get; } = new("_dataStatic");

    public bool Exists => Paths.All(File.Exists);
    public IEnumerable<string> Paths => Enumerable.Range(0, FileCount).Select(PathOf);

    public void Write(SavedFloor floor)
    {
        string[] texts =
        [
            Json.Write(floor.Record),
            JsonHelper.ToJson(floor.Objects),
            JsonHelper.ToJson(floor.Mobs),
            JsonHelper.ToJson(floor.Inventory),
        ];
        var staged = texts.Select((text, file) => SafeFile.Stage(PathOf(file), Encoding.UTF8.GetBytes(text))).ToArray();

        // File 0 goes first and comes back last, so a mixture of two saves never counts as a set.
        File.Delete(PathOf(0));
        for (var file = FileCount - 1; file >= 0; file--)
            File.Move(staged[file], PathOf(file), overwrite: true);
        Log.Info("Path: " + PathOf(0));
    }

    /// <exception cref="System.Text.Json.JsonException">A file is malformed.</exception>
    /// <exception cref="IOException">A file cannot be read, or is far too large to be ours.</exception>
    public SavedFloor Read() =>
        new(
            ReadRecord(),
            JsonHelper.FromJson<DungObject>(Text(1)),
            JsonHelper.FromJson<DungMob>(Text(2)),
            JsonHelper.FromJson<DungItem>(Text(3))
        );

    /// <summary>Only the first file, the floor's own record.</summary>
    public Dung ReadRecord() => Json.Read<Dung>(Text(0));

    public void Delete()
    {
        if (!Exists)
            return;
        foreach (var path in Paths)
            File.Delete(path);
    }

    string PathOf(int file) => DataFolder.PathOf("data", $"{prefix}{file}.json");

    string Text(int file) => SafeFile.ReadText(PathOf(file), LargestFile);
}
