namespace Hollowmark.Game.Tests;

/// <summary>Works the level editor as a player does, with the mouse and the keys.</summary>
static class Workbench
{
    public static InEditor_Manager Editor => InEditor_Manager.Instance!;
    public static HollowmarkMap Map => Editor.CurrentMap!;

    /// <summary>Everything that a save would hold.</summary>
    public static string Snapshot => Map.ToJson(Editor.Placed);

    /// <summary>The editor on a wide screen, with a new map whose middle is in view.</summary>
    public static Scenario Open(c.MapSizes size = c.MapSizes.verySmall)
    {
        var game = new Scenario(SceneNames.Editor);
        Screen.Resized(1600, 900);
        game.UntilScene(SceneNames.Editor);
        game.NewMap(size);
        return game;
    }

    public static void NewMap(this Scenario game, c.MapSizes size = c.MapSizes.verySmall)
    {
        game.OpenWindow("plus");
        Editor.system.newFile_SizeX.Value = Editor.system.newFile_SizeY.Value = Array.IndexOf(InEditor_System.mapSizes, size);
        game.Click("Create");
    }

    public static void OpenWindow(this Scenario game, string button)
    {
        game.Click("TopBar/" + button);
        game.Wait(0.3f);
    }

    public static void Save(this Scenario game, string title)
    {
        if (!game.IsShown("SaveMap"))
            game.OpenWindow("save");
        Editor.system.ui_SaveFile_MapTitle.Text = title;
        game.Click("SaveMap/Save");
    }

    public static void Load(this Scenario game, string file)
    {
        game.OpenWindow("folder");
        game.Click(file);
    }

    /// <summary>Presses the left button at the first point of the map, and lets go at the last.</summary>
    public static void Drag(this Scenario game, params Vec2[] points)
    {
        foreach (Vec2 point in points)
        {
            VirtualDevices.MoveMouse(Editor.cam.WorldToScreen(point));
            game.Step();
            VirtualDevices.Set(MouseButton.Left, down: true);
            game.Step();
        }
        VirtualDevices.Set(MouseButton.Left, down: false);
        game.Step(2);
    }

    /// <summary>Places a template of the palette, and puts the brush away.</summary>
    public static void Place(this Scenario game, string template, params Vec2[] points)
    {
        Editor.SelectObject(Editor.palette.Templates.First(each => each.Name == template));
        foreach (Vec2 point in points)
            game.Drag(point);
        Editor.ClearChoice();
    }

    /// <summary>The console's lines, the newest first.</summary>
    public static string[] ConsoleLines =>
        [.. Editor.console.list.Content.Object.Children.Select(line => line.Require<Label>().Text)];

    public static void WithCtrl(this Scenario game, Key key)
    {
        VirtualDevices.Set(Key.LeftCtrl, down: true);
        game.Press(key);
        VirtualDevices.Set(Key.LeftCtrl, down: false);
        game.Step();
    }
}
