namespace Hollowmark.Game;

/// <summary>The player's maps on the disk.</summary>
public static class MapFiles
{
    public const string mapsExtension = ".hmm";

    const int ShortestTitle = 6;
    const long LargestFile = 32 << 20;

    /// <summary>Refused on every system, so that a map can be handed to any player.</summary>
    const string ForbiddenInTitles = "/\\:*?\"<>|";

    public const string path_defFolder = "/Hollowmark Data/";
    public const string path_defMapsFolder = "/CustomMaps/";

    /// <summary>The data folder that the editor's folder stands in.</summary>
    public static string path_defDirectory => DataFolder.Root;

    /// <summary>The two folders nest under the data folder; their separators add nothing.</summary>
    public static string Path_MapsFolder => DataFolder.PathOf(path_defFolder.Trim('/'), path_defMapsFolder.Trim('/'));

    public static string PathOf(string title) => Path.Join(Path_MapsFolder, title + mapsExtension);

    const string BackupPrefix = "_backup";

    public static string BackupTitle(int number) => BackupPrefix + number;

    public static int? BackupNumber(string title) =>
        title.StartsWith(BackupPrefix, StringComparison.Ordinal) && int.TryParse(title[BackupPrefix.Length..], out int number)
            ? number
            : null;

    public static List<string> GetListOfMaps() =>
        Directory.Exists(Path_MapsFolder) ? [.. Directory.GetFiles(Path_MapsFolder).Order(StringComparer.OrdinalIgnoreCase)] : [];

    /// <summary>Why a map cannot be saved under a title, in the player's words; null when it can.</summary>
    public static string? Refusal(string title, bool overwrite)
    {
        if (title == "")
            return Texts.Get("editor_titleEmpty");
        if (title.Any(letter => char.IsControl(letter) || ForbiddenInTitles.Contains(letter)))
            return Texts.Get("editor_titleForbidden", RichText.Literal(string.Join(' ', ForbiddenInTitles.ToCharArray())));
        if (title.Length < ShortestTitle)
            return Texts.Get("editor_titleShort");
        return !overwrite && File.Exists(PathOf(title)) ? Texts.Get("editor_titleTaken") : null;
    }

    /// <exception cref="InvalidDataException">The file is damaged, or is no map.</exception>
    public static HollowmarkMap Read(string path, EditorPalette palette) =>
        new FileInfo(path).Length > LargestFile
            ? throw new InvalidDataException("The file is too large.")
            : HollowmarkMap.FromJson(File.ReadAllBytes(path).Deserialize<string>(), palette);

    public static void Write(string title, string json)
    {
        foreach (string folder in new[] { Path.GetDirectoryName(Path_MapsFolder)!, Path_MapsFolder })
            if (!Directory.Exists(folder))
            {
                HM_Editor.Log("PATH " + folder + " not exist; try create");
                Directory.CreateDirectory(folder);
            }
        SafeFile.Write(PathOf(title), json.SerializeToByteArray());
    }
}
