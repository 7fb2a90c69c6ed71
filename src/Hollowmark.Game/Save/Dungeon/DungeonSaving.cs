namespace Hollowmark.Game;

/// <summary>Writes a floor with its hero to the disk and builds it again. Sits on the session manager's object.</summary>
public sealed partial class DungeonSaving : Component
{
    /// <summary>The record last read.</summary>
    public Dung dung = new();

    /// <summary>The bag last read.</summary>
    public List<DungItem> inv = [];

    public static bool HaveSave => SaveSet.Floor.Exists;

    public static bool HaveStaticSave => SaveSet.Static.Exists;

    public static void RemoveSaves() => SaveSet.Floor.Delete();

    public static void RemoveStaticSaves() => SaveSet.Static.Delete();

    /// <summary>The trader camp's record; look first whether its set exists.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file is malformed.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Dung GetDungFromFile() => SaveSet.Static.ReadRecord();

    /// <summary>Looks a saved path up in the catalogue, and failing that its last segment, in case the content has moved.</summary>
    public static T? ResourcesLoad<T>(string path)
        where T : class => Catalogue.Load<T>(path) ?? Catalogue.Load<T>(Catalogue.BareName(path));

    public static SO_Item? ResourcesLoad_Item(string path) => ResourcesLoad<SO_Item>(path);
}
