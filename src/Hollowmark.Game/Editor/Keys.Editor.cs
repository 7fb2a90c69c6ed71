namespace Hollowmark.Game;

public static partial class Progress
{
    /// <summary>The map that a play-test plays, as JSON.</summary>
    public static TextKey CustomMap => Text("customMapDATA");

    /// <summary>The number of the editor's newest backup.</summary>
    public static IntKey MapBackup => Int("mapAutosavingIndex");

    public static IntKey EditorGrid => Int("editor_showGrid", 1);
    public static IntKey EditorShadows => Int("editor_showShadows", 1);
    public static IntKey EditorLight => Int("editor_generateLight");
    public static IntKey EditorWallsBorders => Int("editor_wallsBorders");
    public static IntKey EditorSnap => Int("editor_snapToGrid");
    public static IntKey EditorOverlapCheck => Int("editor_checkColls", 1);
    public static IntKey EditorGizmo => Int("editor_axisMod");

    /// <summary>The group of the top panel that is open on a narrow screen.</summary>
    public static IntKey EditorOpenGroup => Int("editor_hiddenButtons", -1);
    public static FloatKey EditorCameraX => Float("editor_camPos_x");
    public static FloatKey EditorCameraY => Float("editor_camPos_y");
    public static FloatKey EditorZoom => Float("editor_camPos_zoom");
}

public static partial class Device
{
    public static IntKey EditorConsoleView => Int("inEditor_consoleMod");
    public static IntKey EditorConsoleSize => Int("inEditor_consoleSize", 1);
}
