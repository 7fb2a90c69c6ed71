/*
 * Drives the level editor through saving, loading, backing up, leaving and play-testing a map, and
 * checks the bytes on the disk, the console and the map that comes back. Each test starts its own
 * game with Open, works it through the Workbench helpers, and compares Snapshot, the JSON of the
 * open map with its placed objects, before and after a step. Backups are numbered files, and
 * Progress.MapBackup holds the number of the latest one. ConsoleLines lists the newest line first,
 * so index 0 tells how the last step ended.
 */
using System.Formats.Nrbf;
using System.Text;
using static Hollowmark.Game.Tests.Workbench;

namespace Hollowmark.Game.Tests;

/// <summary>Maps on the disk, the backups, and the play-test.</summary>
public class MapFileTests
{
    /// <summary>
    /// Compares the file byte by byte with one built by hand, then reads it back twice: with the
    /// platform's own NRBF decoder and with the editor.
    /// </summary>
    [Fact]
    public void A_map_file_is_one_string_record_and_loads_as_it_was_saved()
    {
        using var game = Open();
        game.Click("crypt floor");
        game.Drag((19, 19));
        game.Place("Rat", (17, 17));
        game.Place("Chest0", (21, 21), (23, 21));
        // Two chests were placed, and the undo takes back one of them, so one chest and the rat
        // are left to save.
        game.WithCtrl(Key.Z);
        Assert.StartsWith("""{"MapTitle":"New Hollowmark Map",""", Snapshot);
        // Saving also renames the map, which is why the title in Snapshot differs before and after
        // this call.
        game.Save("cellar");
        string saved = Snapshot;

        byte[] file = File.ReadAllBytes(MapFiles.PathOf("cellar"));
        byte[] text = Encoding.UTF8.GetBytes(saved);
        // The length is written in groups of seven bits, and the next line builds exactly two of
        // them. That holds from 128 to 16383 bytes, so a text outside this range would need
        // another prefix.
        Assert.InRange(text.Length, 1 << 7, (1 << 14) - 1);
        // The first byte carries the low seven bits with the top bit set, meaning that more
        // follows; the second carries the rest. A length of 300 gives 0xAC and 0x02, since 300 is
        // 2 * 128 + 44.
        byte[] length = [(byte)(text.Length | 0x80), (byte)(text.Length >> 7)];
        Assert.Equal([.. Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000"), .. length, .. text, 11], file);
        Assert.Equal(saved, ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(file))).Value);
        Assert.StartsWith("""{"MapTitle":"cellar","mapWrapper":[[{"indexes":[-1,""", saved);

        // A larger map is opened in between, so that the load has to bring back the size as well
        // as the contents.
        game.NewMap(c.MapSizes.large);
        game.Load("cellar.hmm");
        Assert.Equal(saved, Snapshot);
        Assert.Equal(["Chest0", "Rat"], Editor.Placed.Select(thing => thing.TemplateName));
        // The frame is back at the 26 cells of the smallest map: they run from 6 to 31, and the
        // outer edge lies half a cell beyond the last centre.
        Assert.Equal(new Vec2(31.5f, 31.5f), Editor.system.frame.Points[2]);
    }

    [Fact]
    public void A_refused_title_is_explained_and_writes_nothing()
    {
        using var game = Open();
        game.Save("cellar");
        byte[] first = File.ReadAllBytes(MapFiles.PathOf("cellar"));
        // The open map now differs from the file, so a write that slipped past a refusal would
        // change the bytes compared below.
        game.Place("Rat", (17, 17));
        (string Title, string Words)[] refusals =
        [
            ("", "cannot be empty"),
            ("../escaped", "cannot contain"),
            ("short", "at least 6"),
            (@"C:\escaped", "cannot contain"),
            ("cellar", "already exists"),
        ];
        // The refusals share one open save window, because Save opens it only when it is not
        // shown. The title is passed as the assertion's message to tell which case failed.
        foreach ((string title, string words) in refusals)
        {
            game.Save(title);
            Assert.True(game.Reads(words), title);
        }
        game.Picture("editor-save");
        // Single fails if a second map file turns up in the data folder or below it, and the bytes
        // show that the first file was not rewritten.
        Assert.Equal(
            first,
            File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolder.Root, "*.hmm", SearchOption.AllDirectories)))
        );

        // With this ticked, the title that was refused as already existing is accepted, and the
        // rat reaches the file.
        game.Click("Overwrite");
        game.Save("cellar");
        Assert.NotEqual(first, File.ReadAllBytes(MapFiles.PathOf("cellar")));

        // A title that could not be written is not the map's name: its backup still goes by the last one written.
        Directory.CreateDirectory(MapFiles.PathOf("blocked"));
        // A directory now stands where the file would go, so the title passes the checks but the
        // write itself fails.
        game.Save("blocked");
        Assert.StartsWith("<Color=red>", ConsoleLines[0]);
        Assert.Equal("cellar", Map.MapTitle);
    }

    /// <summary>
    /// The sizes go by their own names in either language; the console names each file that is read and written, and the
    /// log the width of each new map.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_editor_names_each_size_with_its_cells_and_logs_each_file_by_its_path(int language)
    {
        const string smallest = "verySmall (26)",
            largest = "DEBUG_AbsurdGiant (200)";
        using var game = Open();
        Progress.Lang.Value = language;
        game.Step();
        game.OpenWindow("plus");
        string[] sizes = [.. Editor.system.newFile_SizeX.Options.Select(option => option.Text)];
        // Each option shows the name of the size followed by its cells in brackets, and neither
        // part changes with the language.
        Assert.Equal((10, smallest, largest), (sizes.Length, sizes[0], sizes[^1]));
        (Editor.system.newFile_SizeX.Value, Editor.system.newFile_SizeY.Value) = (2, 0);
        game.Click("Create");
        // The first line comes from the map that Open made, the second from the one just created.
        // Width and height were chosen differently, so the second line shows that the width is
        // what is logged.
        Assert.Equal(
            ["Size: 26", $"Size: {(int)InEditor_System.mapSizes[2]}"],
            game.Logged.Where(line => line.StartsWith("Size: "))
        );

        game.Click("Kinds/Walls");
        game.Click("prison wall");
        game.Save("cellar");
        game.Load("cellar.hmm");
        // A file of no bytes is listed like another map but cannot be read, which puts an error in
        // the console.
        File.WriteAllBytes(MapFiles.PathOf("broken"), []);
        game.Load("broken.hmm");
        game.Click("LoadMap/close");
        Editor.system.Autosaving();
        game.Step();
        game.Picture("editor-log-" + language);

        string[] lines = ConsoleLines;
        // The line tells whether the file was there before the save; this was the first save under
        // the title, hence False.
        Assert.Contains($"File in [{MapFiles.PathOf("cellar")}] is already exits: False", lines);
        Assert.Contains($"Saving complete! ({MapFiles.PathOf("cellar")})", lines);
        Assert.Contains(AppContext.BaseDirectory, lines);
        Assert.Contains(DataFolder.Root, lines);
        Assert.Contains("Try load file: " + MapFiles.PathOf("cellar"), lines);
        // The automatic save came last, so its line heads the list. It is the first backup of this
        // game and gets number 1.
        Assert.Equal($"Saving complete! ({MapFiles.PathOf("_backup1")})", lines[0]);
        // The error is logged after the attempt, and with the newest line first it stands one
        // index before it.
        Assert.StartsWith("<Color=red>", lines[Array.IndexOf(lines, "Try load file: " + MapFiles.PathOf("broken")) - 1]);
        Assert.Contains(lines, line => line.StartsWith("Tile Button [", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bad_file_is_reported_and_leaves_the_open_map_alone()
    {
        using var game = Open();
        game.Place("Rat", (17, 17));
        game.Save("cellar");
        string good = Snapshot;
        // These texts go into a well-formed string record, so the record can be read and the
        // refusal has to come from what the text says: no JSON, no cells, a tile index of 999,
        // cells or rows of unequal length, nulls, a spawn point far off the map, 2000 objects in
        // one file, and brackets nested 5000 deep.
        string[] texts =
        [
            "not a map",
            "null",
            "{}",
            """{"mapWrapper":[[{"indexes":[999]}]]}""",
            """{"mapWrapper":[[{"indexes":[0,0]},{"indexes":[0]}]]}""",
            """{"mapWrapper":[[{"indexes":[0]}],[]]}""",
            """{"mapWrapper":[[null],null]}""",
            """{"mapWrapper":[[{"indexes":[0]}]],"SpawnPosition":[{"x":1e30,"y":0}]}""",
            $$"""{"mapWrapper":[[{"indexes":[0]}]],"savingObjects":[{{string.Join(',', Enumerable.Repeat("""{"path":"Rat"}""", 2000))}}]}""",
            new string('[', 5000),
        ];
        // The first four fail before the text counts as a map: an empty file, a record cut off
        // after 200 bytes, bare JSON without its record, and a record that holds an array instead
        // of a string.
        byte[][] files =
        [
            [],
            good.SerializeToByteArray()[..200],
            Encoding.UTF8.GetBytes(good),
            new bool[2, 2].SerializeToByteArray(),
            .. texts.Select(text => text.SerializeToByteArray()),
        ];
        foreach (byte[] bytes in files)
        {
            File.WriteAllBytes(MapFiles.PathOf("broken"), bytes);
            game.Load("broken.hmm");
            // The load was the last thing to write to the console, so its error must be the newest
            // line.
            Assert.StartsWith("<Color=red>", ConsoleLines[0]);
            game.Picture("editor-load");
            game.Click("LoadMap/close");
            // The rat and the title are still there, so a failed load replaces nothing, not even
            // in part.
            Assert.Equal(good, Snapshot);
        }

        MapFiles.Write("hostile", good.Replace("Monsters/Rat", "CAMERA"));
        game.Load("hostile.hmm");
        // The object with the changed path is not placed. The list being empty also shows that the
        // file was opened and not refused, since a refusal would have left the earlier rat
        // standing.
        Assert.Empty(Editor.Placed);
    }

    [Fact]
    public void Backups_rotate_and_the_newest_good_one_returns_after_a_restart()
    {
        using var game = Open();
        for (int run = 0; run < 6; run++)
            Editor.system.Autosaving();
        // Six saves fill the numbers 1 to 5 and then come round to 1 again, so five files remain
        // and the counter reads 1.
        Assert.Equal((5, 1), (MapFiles.GetListOfMaps().Count, Progress.MapBackup.Value));

        string second = MapFiles.PathOf("_backup2");
        File.Delete(second);
        // Number 2 is next in turn, and a directory in its place makes that write fail.
        Directory.CreateDirectory(second);
        Editor.system.Autosaving();
        // The counter moves on only after a successful write. Otherwise it would name a backup
        // that does not exist, and a restart would look for it.
        Assert.Equal(1, Progress.MapBackup.Value);
        Directory.Delete(second);

        game.Place("Rat", (17, 17));
        game.Click("magnet");
        Editor.cam.Size = 12;
        // No save is called after the rat is placed, so what returns below was stored by the
        // restart itself, along with the zoom and the snapping to the grid.
        string last = Snapshot;
        game.Restart(SceneNames.Editor);
        game.UntilScene(SceneNames.Editor);
        Assert.Equal((last, 12, true), (Snapshot, Editor.cam.Size, Editor.system.snapToGrid.IsOn));
    }

    /// <summary>A sign-out or a partner's leaving can take the player away as well as the editor's own buttons.</summary>
    [Fact]
    public void Every_way_out_of_the_editor_backs_the_map_up_with_what_stands_on_it_and_a_play_test_only_once()
    {
        using var game = Open();
        // The palette is kept in a variable because it is needed to read the backups after the
        // editor's scene is gone.
        EditorPalette palette = Editor.palette;
        game.Place("Rat", (17, 17));
        Assert.Same(Editor.system, InEditor_System.Instance);
        // The scene is changed directly, without the editor's own buttons, as happens when
        // something outside the editor takes the player away.
        Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
        game.UntilScene(SceneNames.Fortress);
        Assert.Null(InEditor_System.Instance);
        Assert.NotNull(BaseChangelog.Instance);
        Assert.Equal(1, Progress.MapBackup.Value);
        Assert.Single(MapFiles.Read(MapFiles.PathOf("_backup1"), palette).savingObjects);

        Scenes.Load(SceneNames.Editor);
        game.UntilScene(SceneNames.Editor);
        // The rat came back with the first backup, so the map now has one creature and one spawn
        // point.
        game.Place("SpawnPosition", (15, 15));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        Assert.Equal(2, Progress.MapBackup.Value);
        // Starting a test both asks for a backup and leaves the scene. A third file would mean
        // that the same map had been backed up twice.
        Assert.False(File.Exists(MapFiles.PathOf("_backup3")));
        HollowmarkMap tested = MapFiles.Read(MapFiles.PathOf("_backup2"), palette);
        // Spawn points are kept in a list of their own and do not count among the saved objects.
        Assert.Equal((1, 1), (tested.savingObjects.Count, tested.SpawnPosition.Count));
    }

    /// <summary>A map with no spawn point is played as it stands, and its test leads back to it.</summary>
    [Fact]
    public void A_map_without_a_spawn_point_is_played_as_it_stands()
    {
        using var game = Open();
        game.Place("Rat", (17, 17));
        string drawn = Snapshot;
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Wait(1);
        Assert.Null(GameManager.LocalHero);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        // The pause menu has to open without a hero, or the player would have no way out of such a
        // test.
        Assert.True(GameManager.Instance!.PauseGO.Active);
        game.Picture("editor-play-no-start");
        GameManager.Instance.FinishGame();
        // The test may end straight in the editor or stop at the results first, and both ways are
        // accepted.
        game.Until(() => Scenes.Current == SceneNames.Editor || game.IsShown("To the editor"));
        if (game.IsShown("To the editor"))
            game.Click("To the editor");
        game.UntilScene(SceneNames.Editor);
        Assert.Equal(drawn, Snapshot);
    }

    /// <summary>
    /// A way out that would lose what was done since the last backup, because the map as it stands could not be opened
    /// again, asks first: the player may stay and mend the map, or leave knowing what is lost.
    /// </summary>
    [Fact]
    public void Leaving_or_closing_with_a_map_that_cannot_be_backed_up_asks_first()
    {
        using var game = Open();
        game.Place("SpawnPosition", (15, 15));
        Editor.system.Autosaving();
        // A map that is backed up, or that its backup on the way out can hold, lets the game close unasked.
        Assert.True(GameLoop.AllowsQuit());
        // The rat is not in the last backup, but the map can still be written on the way out, so
        // closing needs no question.
        game.Place("Rat", (17, 17));
        Assert.True(GameLoop.AllowsQuit());
        Assert.False(Editor.system.leaveQuestion.IsOpen);
        game.Click("overlap");
        // Overlapping is switched on so that 50 rats can share the cell 19:19; one more is set in
        // the cell beside it.
        game.Place("Rat", [.. Enumerable.Repeat(new Vec2(19, 19), 50), new Vec2(20, 19)]);
        Editor.Cursor_SelectObjects([Editor.Placed.Single(thing => thing.Position.Round() == new Vec2Int(20, 19))]);
        // Moving the last rat one cell to the left makes 51, one over the limit. The limit is thus
        // passed by a move and not by the brush.
        Editor.DragSelectedObjects((-1, 0));
        Assert.Equal(51, Editor.Placed.Count(thing => thing.Position.Round() == new Vec2Int(19, 19)));

        game.Click("TopBar/home");
        game.Wait(0.5f);
        Assert.Equal(SceneNames.Editor, Scenes.Current);
        Assert.True(game.Reads("cannot be backed up as it stands: 51 objects stand in the cell 19:19"));
        game.Picture("editor-leave-question");
        // Staying must keep the editor open with the crowded map, which the next way out then
        // meets again.
        game.Click("LeaveEditor/No");
        game.Wait(0.5f);
        Assert.Equal(SceneNames.Editor, Scenes.Current);

        Progress.Lang.Value = 1;
        GameLoop.RequestQuit();
        // The request to close is held back while the question waits: closing is not allowed, and
        // the request does not stand.
        Assert.False(GameLoop.AllowsQuit() || GameLoop.QuitRequested);
        game.Wait(0.5f);
        Assert.True(Editor.system.leaveQuestion.IsOpen);
        Assert.True(game.Reads("Сделать резервную копию карты") && game.Reads("Остаться") && game.Reads("Выйти"));
        game.Picture("editor-leave-question-ru");
        game.Click("LeaveEditor/Yes");
        // Accepting the loss brings the request back and lets it through, though the map is still
        // too crowded to be backed up.
        Assert.True(GameLoop.QuitRequested && GameLoop.AllowsQuit());
    }

    [Fact]
    public void A_restored_backup_goes_on_by_its_maps_own_name_and_an_unnamed_map_asks_for_one()
    {
        using var game = Open();
        Editor.system.Autosaving();
        game.Restart(SceneNames.Editor);
        Screen.Resized(1600, 900);
        game.UntilScene(SceneNames.Editor);
        // The title field is left blank for a map that was never named, so the player has to give
        // a name and does not save under that of the backup.
        Assert.Equal("", Editor.system.ui_SaveFile_MapTitle.Text);

        // The map is still empty when it is first written, which lets the last assertion tell the
        // overwritten file from this one.
        game.Save("cellar");
        game.Place("SpawnPosition", (15, 15));
        game.Place("Rat", (17, 17));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        GameManager.Instance!.FinishGame();
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);
        game.Click("To the editor");
        game.UntilScene(SceneNames.Editor);
        // Back from the test, the editor reads the backup that the test wrote: the map as it was drawn.
        Assert.Contains("Try load file: " + MapFiles.PathOf(MapFiles.BackupTitle(Progress.MapBackup.Value)), ConsoleLines);
        Assert.Equal(2, Editor.Placed.Count);
        Assert.Equal("cellar", Editor.system.ui_SaveFile_MapTitle.Text);

        // The window is worked by hand because Save would type the title, and here the one already
        // in the field must be used.
        game.OpenWindow("save");
        game.Click("Overwrite");
        game.Click("SaveMap/Save");
        // The rat is the one saved object; the spawn point is kept apart from it. The first save
        // had neither, so this is the overwritten file.
        Assert.Single(MapFiles.Read(MapFiles.PathOf("cellar"), Editor.palette).savingObjects);
    }

    [Fact]
    public void A_map_too_crowded_to_open_again_is_not_saved_and_the_last_good_backup_comes_back()
    {
        using var game = Open();
        game.Place("SpawnPosition", (15, 15));
        Editor.system.Autosaving();
        // A map that is backed up, or that its backup on the way out can hold, lets the game close unasked.
        Assert.True(GameLoop.AllowsQuit());
        game.Place("Rat", (17, 17));
        Assert.True(GameLoop.AllowsQuit());
        Assert.False(Editor.system.leaveQuestion.IsOpen);
        game.Click("overlap");
        game.Place("Rat", [.. Enumerable.Repeat(new Vec2(19, 19), 50), new Vec2(20, 19)]);
        Editor.Cursor_SelectObjects([Editor.Placed.Single(thing => thing.Position.Round() == new Vec2Int(20, 19))]);
        Editor.DragSelectedObjects((-1, 0));
        Assert.Equal(51, Editor.Placed.Count(thing => thing.Position.Round() == new Vec2Int(19, 19)));

        game.Save("crowded");
        // The message is read now, while it is on the screen, and asserted after the files have
        // been checked.
        bool told = game.Reads("is not saved: 51 objects stand in the cell 19:19, and a cell can hold 50");
        if (game.IsShown("SaveMap"))
            game.Click("SaveMap/close");
        Editor.system.Autosaving();
        // Reading throws on a map that cannot be opened, so the loop passes only if each file that
        // was written can be opened again.
        foreach (string file in MapFiles.GetListOfMaps())
            MapFiles.Read(file, Editor.palette);
        Assert.True(told);
        // The automatic save of the crowded map was refused, so the counter still points at the
        // backup with the spawn point alone.
        Assert.Equal(1, Progress.MapBackup.Value);
        game.Click("play");
        game.Wait(0.3f);
        Assert.True(game.Reads("cannot be played as it stands"));
        game.Click("HelpBox/Yes");

        game.Restart(SceneNames.Editor);
        game.UntilScene(SceneNames.Editor);
        // The rats were placed after the last good backup and are gone; the spawn point is what it
        // held.
        Assert.Equal(new Vec2Int(15, 15), Assert.Single(Editor.Placed).Position.Round());
    }

    /// <summary>Nothing stored reads as the corner of the map at a size of 0, which the camera's limits turn into 1.</summary>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(0f, 20, 1)]
    [InlineData(12f, 20, 12)]
    [InlineData(500f, 20, 20)]
    public void A_backup_opens_where_the_camera_stood_at_a_zoom_that_shows_it(float? stored, float place, float size)
    {
        using var game = Open();
        game.Save(MapFiles.BackupTitle(1));
        // A null leaves the camera's values unwritten, which tests how missing values are read. In
        // the other cases the zoom is kept between 1 and 20: 500 becomes 20, 0 becomes 1, and 12
        // stays.
        if (stored != null)
            (Progress.EditorZoom.Value, Progress.EditorCameraX.Value, Progress.EditorCameraY.Value) = (
                stored.Value,
                place,
                place
            );
        // The values are written out by hand, because the restart below stands for a killed game,
        // which gets no chance to do so.
        Stores.FlushAll();

        game.Restart(SceneNames.Editor, killed: true);

        Assert.NotNull(Editor.CurrentMap);
        Assert.Equal((new Vec2(place, place), size), (Editor.system.view.Position, Editor.cam.Size));
    }

    [Fact]
    public void A_play_test_is_fought_and_leads_back_to_the_same_map_with_the_raid_untouched()
    {
        using var game = Open();
        // The text is no real hero. It marks the slot, so that a test which stored or cleared a
        // hero there would be noticed.
        Progress.RaidHero(0).Value = "a hero who came back alive";
        game.Click("Kinds/Walls");
        game.Click("crypt wall");
        // The wall covers three cells from top to bottom between the skeleton and the column where
        // the hero starts, and leaves a way round its ends.
        game.Drag((21, 18), (21, 19), (21, 20));
        game.Place("Skeleton", (23, 19));
        game.Place("SpawnPosition", (19, 21));
        string drawn = Snapshot;
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        Assert.Equal(new Vec2Int(19, 21), game.Hero.Position.Round());
        // The line from 19 to 23 crosses the wall at (21, 19), so what was drawn in the editor is
        // solid in play.
        Assert.True(Physics.Blocked((19, 19), (23, 19), Layers.Obstacles));
        game.Press(Key.D, seconds: 1);
        // Losing health shows that the skeleton is alive and that the two could reach each other.
        game.Until(() => game.Hero.HP < game.Hero.hpMax, seconds: 30);
        game.Picture("editor-play");

        GameManager.Instance!.FinishGame();
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);
        game.Click("To the editor");
        game.UntilScene(SceneNames.Editor);
        Assert.Equal(drawn, Snapshot);
        Assert.Equal("a hero who came back alive", Progress.RaidHero(0).Value);

        game.Click("home");
        game.UntilScene(SceneNames.Fortress);
    }

    [Fact]
    public void The_ground_of_a_new_map_ends_at_its_frame_in_the_editor_and_in_play()
    {
        using var game = Open();
        Tilemap underlay = Editor.tilemaps.underlay;
        // The smallest map begins at cell 6, so 6 has ground and its neighbour 5 has none.
        Assert.Equal((true, false), (underlay[new Vec2Int(6, 19)] != null, underlay[new Vec2Int(5, 19)] != null));
        game.Click("Kinds/Walls");
        game.Click("crypt wall");
        // The camera has to move first, since the drag goes through screen points and the cell
        // lies outside the frame.
        Editor.cam.Position = (8, 19);
        game.Drag((3, 22));
        // A wall drawn beyond the frame brings its own ground with it.
        Assert.NotNull(underlay[new Vec2Int(3, 22)]);
        game.Picture("editor-edge");
        game.Place("SpawnPosition", (8, 19));

        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Wait(0.5f);
        game.Picture("editor-edge-play");
        // The wall was drawn in row 22, not on this line, so it is the edge of the map that
        // blocks. The line to 30 stays inside the last cell, 31, and is free.
        Assert.True(Physics.Blocked((8, 19), (3, 19), Layers.Obstacles));
        Assert.False(Physics.Blocked((8, 19), (30, 19), Layers.Obstacles));
    }

    [Fact]
    public void The_language_the_keys_and_the_layout_chosen_during_a_play_test_stay_chosen_after_it()
    {
        using var game = Open();
        // A scale that the reset has to change, so that the new value can be told from the one
        // before the test.
        Progress.SkillButtonScale.Value = 0.5f;
        game.Place("SpawnPosition", (19, 19));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Wait(1);

        game.Pause();
        game.Choose("pause_settings", "settings_input", "settings_bindings", "Attack - Special/Key");
        game.Press(Key.T, seconds: 0.3f);
        game.Wait(0.3f);
        game.Choose("close", "input_STICK", "settings_layout", "layout_reset", "layout_done", "pause_settings", "settings_main");
        game.Find("setting_language").Require<Dropdown>().Value = 1;
        game.Wait(0.3f);
        (string bindings, float buttons) = (Progress.Bindings.Value, Progress.SkillButtonScale.Value);
        Assert.Contains("Attack - Special", bindings);
        Assert.NotEqual(0.5f, buttons);

        GameManager.Instance!.FinishGame();
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);
        game.Click("To the editor");
        game.UntilScene(SceneNames.Editor);
        // A play-test puts progress back when it ends, but these three are the player's settings
        // and must keep what was chosen during it.
        Assert.Equal((1, bindings, buttons), (Progress.Lang.Value, Progress.Bindings.Value, Progress.SkillButtonScale.Value));
        Assert.True(Texts.IsRussian);
    }

    [Fact]
    public void A_play_test_takes_nothing_from_the_next_raid_and_counts_nothing()
    {
        using var game = Open();
        SO_ItemUsable potion = Items.Get<SO_ItemUsable>("potion_health");
        (potion.Stock.Value, Progress.Money.Value, Progress.Gems.Value) = (4, 100, 7);
        game.Place("Rat", (23, 19));
        game.Place("SpawnPosition", (19, 19));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Wait(1);

        SO_ItemUsable carried = game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == potion.Name);
        // The hero takes three potions into the test although four are in stock.
        Assert.Equal(3, carried.count);
        game.Hero.Consume(carried);
        Mob rat = Scenes.Find<Mob>()!;
        // The blow is repeated until the rat is dead, as a single one is not relied on to kill.
        game.Until(() =>
        {
            rat.SetDamage(9999, source: game.Hero.ctrl, ignoreShield: true);
            return !rat.alive;
        });
        Collider touch = game.Hero.Require<Collider>();
        foreach (string template in (string[])["Drop_Coins25", "Drop_Gems"])
        {
            ItemDrop drop = Catalogue.Template(template).Spawn(game.Hero.Position).Require<ItemDrop>();
            // The drop appears on top of the hero. Leaving, stopping and entering again makes the
            // pickup happen at once, without waiting for it to come to rest.
            drop.TouchExit(touch);
            drop.Stop();
            drop.TouchEnter(touch);
        }
        Assert.Equal((25, 1), (GameManager.Instance!.coinsCounter, GameManager.Instance.gemsCounter));
        // During the test the drunk potion does leave the stock; the four are back only after the
        // return to the editor.
        Assert.Equal(3, potion.Stock.Value);

        game.Pause();
        game.Choose("pause_giveUp");
        Assert.True(game.Reads("End the test of this map? Nothing that it brings counts"));
        game.Choose("LeaveWarning/Yes");
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);
        game.Click("To the editor");
        game.UntilScene(SceneNames.Editor);
        Assert.Equal((4, 100, 7), (potion.Stock.Value, Progress.Money.Value, Progress.Gems.Value));
        // The rat was killed and the coins were picked up, yet neither may reach the lifetime
        // counts.
        Assert.Equal((0, 0), (Progress.KilledMonsters.Value, Progress.MaxRaids.Value));
        Assert.Equal(0, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.killedCreatures));
        Assert.Equal(0, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.coins));
    }

    [Fact]
    public void Everything_in_the_palette_stands_still_in_the_editor_and_comes_alive_in_play()
    {
        using var game = Open();
        // A template that is listed twice is placed once, so that the number of saved objects can
        // be compared with this list.
        List<SceneObject> templates = [.. Editor.palette.Templates.Skip(2).Distinct()];

        // Rows of 15 with 1.5 cells between neighbours: number 16 lands at (9.5, 14.5), second in
        // the second row.
        foreach ((int i, SceneObject template) in templates.Index())
            Editor.Put(template, (8 + i % 15 * 1.5f, 13 + i / 15 * 1.5f), angle: 0);
        // The spawn point stands below the grid. It is not among the saved objects, so the count
        // still equals that of the templates.
        Editor.Put(Editor.palette.SpawnMarker(random: false), (19, 8), angle: 0);
        string placed = Snapshot;
        Assert.Equal(templates.Count, Map.savingObjects.Count);
        game.Click("Pages/Objects");
        // Long enough for a creature that was wrongly awake to move, which the comparison with the
        // first snapshot would show.
        game.Wait(5);
        game.Picture("editor-objects");
        foreach (var page in Enum.GetValues<InEditor_Manager.ObjectTabs>())
            Editor.objectPages.Value = (int)page;
        game.Click("Pages/Creatures");
        game.Click("lamp");
        game.Picture("editor-creatures");
        Assert.Equal(placed, Snapshot);

        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Wait(3);
        Assert.True(GameManager.Instance!.mobsAI.Count > 20);
    }
}
