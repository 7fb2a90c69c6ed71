/*
 * Plays the map editor by simulated clicks, strokes and keys, and checks what they leave in the
 * map, the drawn tilemaps, the placed objects, the console and the undo history. A test that needs
 * a map on the screen gets one from Open, acts through the returned game, then reads the outcome
 * from Map and Editor. Snapshot is a text of the state, compared before and after where an act
 * must change nothing or an undo must restore. A chosen tile, brush and layer stay in force for
 * later strokes, so the order of clicks matters. Rules of the map, a command or a gizmo are also
 * tested by calling them directly.
 */
using static Hollowmark.Game.Tests.Workbench;

namespace Hollowmark.Game.Tests;

/// <summary>Painting, placing, selecting and the history.</summary>
public class EditingTests
{
    /// <summary>
    /// Worked out anew at each read, in the order of Map.Cells. A test that expects a sequence must
    /// list its cells in that order or sort first.
    /// </summary>
    static List<Vec2Int> Walls => [.. Map.Cells.Where(Map.IsWall)];

    /// <summary>
    /// The square is laid around the pressed cell 19, and an even brush puts its odd cell on the
    /// higher side. For size n it starts at 19 - (n - 1) / 2, rounded down: 4×4 covers 18 to 21,
    /// one cell below and two above.
    /// </summary>
    [Theory]
    [InlineData("1×1", 19, 19)]
    [InlineData("2×2", 19, 20)]
    [InlineData("3×3", 18, 20)]
    [InlineData("4×4", 18, 21)]
    public void A_brush_paints_its_square_and_shows_it(string brush, int from, int to)
    {
        using var game = Open();
        game.Click("Kinds/Walls");
        game.Click("prison wall");
        // The 1×1 row clicks no brush and relies on the one that is in force once a tile has been
        // chosen.
        if (brush != "1×1")
            game.Click(brush);
        game.Drag((19, 19));

        Assert.Equal(Map.Cells.Where(cell => cell.x >= from && cell.x <= to && cell.y >= from && cell.y <= to), Walls);
        // The map's data and the picture drawn from it are kept apart, so both are checked.
        Assert.Equal(Walls, Editor.tilemaps.tilemap_Walls.Cells);
    }

    /// <summary>
    /// A quick hand moves on within the frame of its press, turns a corner and lets go before the next: the stroke still
    /// takes every cell of the way, and none before the press. The window
    /// reports the pointer's moves as events, which must reach the game while the button is held.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_stroke_paints_every_cell_that_it_crosses(bool asTheWindowReportsIt)
    {
        // The kinds of SDL's events for the pointer.
        const uint Moved = 0x400,
            Pressed = 0x401,
            Released = 0x402;
        // Each row sends the same moves: true hands them over as window events, false sets the
        // virtual mouse directly.
        using var game = Open();
        game.Click("Kinds/Walls");
        game.Click("prison wall");
        // The last leg goes straight up from the corner at (18, 14). A stroke that saw only the
        // pointer's place at the end of a frame would cut from (16, 14) to (18, 17) and miss that
        // corner.
        Vec2[] way = [(14, 14), (16, 14), (18, 14), (18, 17)];
        game.Step();
        // The pointer comes from x = 11 in the same frame as the press, so cells 11 to 13 would be
        // painted if the stroke began at the frame's first position.
        Point((11, 14), Moved);
        Point(way[0], Pressed);
        Point(way[1], Moved);
        game.Step();
        Point(way[2], Moved);
        Point(way[3], Moved);
        Point(way[3], Released);
        game.Step(2);

        // Five cells along y = 14 and three more up x = 18, the corner counted once. Sorting by x
        // and then y gives the walls the same order as this list.
        Assert.Equal(
            [
                .. Enumerable.Range(14, 5).Select(x => new Vec2Int(x, 14)),
                .. Enumerable.Range(15, 3).Select(y => new Vec2Int(18, y)),
            ],
            Walls.OrderBy(cell => cell.x).ThenBy(cell => cell.y)
        );

        void Point(Vec2 place, uint happened)
        {
            Vec2 screen = Editor.cam.WorldToScreen(place);
            if (asTheWindowReportsIt)
            {
                // The window counts y from the top and the game's screen from the bottom, hence
                // the subtraction from the height.
                var sdl = new Desktop.ButtonEvents.SdlEvent { Type = happened, Button = 1 };
                (sdl.X, sdl.Y) = ((int)screen.x, (int)(Screen.Height - screen.y));
                Desktop.ButtonEvents.Take(sdl);
                return;
            }
            // The pointer moves before the button changes, so a press or release happens at its
            // own place. A plain move leaves the button as it was.
            VirtualDevices.MoveMouse(screen);
            if (happened != Moved)
                VirtualDevices.Set(MouseButton.Left, down: happened == Pressed);
        }
    }

    /// <summary>
    /// The map is 38 cells wide, 26 and a margin of 6 on both sides. Both bounds are strict: a
    /// floor needs 6 &lt; x &lt; 32, and a wall, which has no margin, needs 0 &lt; x &lt; 38.
    /// </summary>
    [Theory]
    [InlineData(false, 6, false)]
    [InlineData(false, 7, true)]
    [InlineData(false, 31, true)]
    [InlineData(false, 32, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 37, true)]
    public void Only_walls_go_into_the_margin(bool wall, int x, bool painted)
    {
        var map = new HollowmarkMap(26, 26, new InEditor_Tile());
        InEditor_Tile tile = wall ? new InEditor_TileWall() : new InEditor_Tile();
        map.DrawOnMap(tile, new(x, 10), layer: 0);
        // The constructor has already filled cells inside the frame, x = 6 among them, so a
        // refusal shows only by asking for this tile and not for any tile at all.
        Assert.Equal(painted, map.GetTile(new(x, 10), layer: 0) == tile);
    }

    /// <summary>A margin of 6 and 2 more refuses x = 8 and takes x = 9; a margin made negative is none.</summary>
    [Theory]
    [InlineData(8, 0, true, 2, false)]
    [InlineData(9, 0, true, 2, true)]
    [InlineData(29, 0, true, 2, true)]
    [InlineData(30, 0, true, 2, false)]
    [InlineData(1, 0, false, -1, true)]
    [InlineData(0, 0, false, -1, false)]
    [InlineData(37, 2, false, -3, true)]
    [InlineData(10, 3, false, 0, false)]
    [InlineData(10, -1, false, 0, false)]
    public void A_cell_may_be_written_inside_the_margin_of_its_layer(int x, int layer, bool useBorder, int borderMod, bool may)
    {
        var map = new HollowmarkMap(26, 26, new InEditor_Tile());
        // The layers run from 0 to 2, so 3 and -1 are refused at an x that is otherwise fine.
        Assert.Equal(may, map.CheckPoint(x, 19, layer, useBorder, borderMod));
        // A map made without a size has no cells to write, so it refuses even the points that the
        // sized map takes.
        Assert.False(new HollowmarkMap().CheckPoint(x, 19, layer, useBorder, borderMod));
    }

    /// <summary>
    /// A missing tile must be turned away before the map is touched, without an exception and with
    /// the cell named in the log.
    /// </summary>
    [Fact]
    public void Painting_with_no_tile_changes_nothing_and_says_so_in_the_log()
    {
        using var game = Open();
        string before = Snapshot;
        Map.DrawOnMap(null, new(10, 12), layer: 0);
        Assert.True(game.Reads("Try draw tile in [10:12; TILE IS NULL!"));
        Assert.Equal(before, Snapshot);
    }

    /// <summary>
    /// The strings show one cell per letter. A floor fill runs from 6 to 31, which takes in x = 6
    /// although the brush may not paint there; a wall fill runs from 1 to 37 and leaves only cell 0
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(false, "......ff", "ff......")]
    [InlineData(true, ".wwwwwww", "wwwwwwww")]
    public void A_new_map_is_filled_with_a_floor_inside_its_frame_and_with_a_wall_to_its_edge(
        bool wall,
        string acrossTheLeftEdge,
        string acrossTheRightEdge
    )
    {
        var map = new HollowmarkMap(26, 26, wall ? new InEditor_TileWall() : new InEditor_Tile());
        Assert.Equal((38, 38), (map.SizeX, map.SizeY));
        Assert.Equal(acrossTheLeftEdge, Across(0, 7));
        Assert.Equal(acrossTheRightEdge, Across(30, 37));
        // The same edge is read upwards along x = 19, so a fill that treats the two axes
        // differently is caught.
        Assert.Equal(acrossTheLeftEdge, string.Concat(Enumerable.Range(0, 8).Select(y => Letter(new(19, y)))));

        string Across(int from, int to) => string.Concat(Enumerable.Range(from, to - from + 1).Select(x => Letter(new(x, 19))));

        // The empty cell is matched first, since the other cases look at a tile that exists.
        char Letter(Vec2Int cell) =>
            map.GetTile(cell, layer: 0) switch
            {
                null => '.',
                { IsWall: true } => 'w',
                _ => 'f',
            };
    }

    [Fact]
    public void A_stroke_is_one_step_and_begins_only_on_the_map()
    {
        using var game = Open();
        game.Click("Layer 2");
        game.Click("crypt floor");
        game.Click("3×3");
        game.Drag((15, 19), (19, 19), (20, 19));
        // The 3×3 squares along x = 15 to 20 cover columns 14 to 21 and rows 18 to 20, 8 × 3 = 24
        // cells. Cells under several squares count once, and the whole stroke is a single command.
        Assert.Equal(24, ((Command_DrawTile)Assert.Single(Editor.HistoryCommands)).Size);

        string before = Snapshot;
        // This stroke is pressed at a screen point off the map and then led over cells that could
        // be painted. It must stay without effect to its end.
        game.Drag(Editor.cam.ScreenToWorld((800, 880)), (23, 22), (24, 22));
        Assert.Equal(before, Snapshot);

        game.Click("Layer 1");
        game.Drag((20, 19));
        // Painting the lowest layer clears the layers above it in that cell. The undo below
        // therefore has to bring back the crypt floor on layer 2 as well as remove the new tile.
        Assert.Equal([Editor.DrawedTile, null, null], Map.GetStack(new(20, 19)));
        game.WithCtrl(Key.Z);
        Assert.Equal(before, Snapshot);
    }

    /// <summary>
    /// Plays 80 random edits and undos beside a simple model of the history, then walks the history
    /// to both ends. The seeds are fixed, so a failing run can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Undoing_everything_gives_the_first_map_and_redoing_it_the_last(int seed)
    {
        using var game = Open();
        game.Place("SpawnPosition", (12, 19));
        game.Save("the first map");
        game.Load("the first map.hmm");
        // A fresh history stands at its first place, and undoing there changes nothing.
        Assert.Equal((0, 0), (Editor.HistoryCommands.Count, Editor.HistoryIndex));
        game.WithCtrl(Key.Z);
        Assert.Equal(0, Editor.HistoryIndex);
        var dice = new Random(seed);
        string[] templates = ["SpawnPosition", "RandomSpawnPosition", "Barrel", "Rat"];
        // states[n] is the map with n steps in effect, so the first entry is the map as loaded.
        List<string> states = [Snapshot];

        for (int i = 0; i < 80; i++)
        {
            int step = StepsInEffect();
            if (dice.Next(6) == 0)
            {
                game.WithCtrl(Key.Z);
                // Undoing with no step in effect must leave the first map, which is why the index
                // is held at 0.
                Assert.Equal(states[Math.Max(0, step - 1)], Snapshot);
                continue;
            }
            if (dice.Next(2) == 0)
                game.Place(templates[dice.Next(templates.Length)], Point());
            else
                Paint();
            // An edit may be refused or change nothing, and then no state is added. A real one
            // drops the undone steps: with states 0 to 5 and step 3 in effect, states 0 to 3 are
            // kept and the new one becomes number 4.
            if (StepsInEffect() == step + 1)
                states = [.. states.Take(step + 1), Snapshot];
        }

        // Guards the test itself: if nearly all edits were refused, the walks below would prove
        // little.
        Assert.True(states.Count > 20);
        // There are fewer steps than states, so this presses at least once too often and also
        // checks that undoing past the start is harmless.
        for (int i = 0; i < states.Count; i++)
            game.WithCtrl(Key.Z);
        Assert.Equal(states[0], Snapshot);
        Assert.Empty(Editor.tilemaps.tilemap_Walls.Cells);
        for (int i = 0; i < states.Count; i++)
            game.WithCtrl(Key.Y);
        // The last state is the end of the redo branch, even when the random run finished with
        // undos.
        Assert.Equal(states[^1], Snapshot);

        Vec2 Point() => (dice.Next(14, 25), dice.Next(15, 24));

        // The index points at the last step in effect, so the count is one more, and -1 stands for
        // a history that is wholly undone. An empty history also has index 0 and needs its own
        // case.
        static int StepsInEffect() => Editor.HistoryCommands.Count == 0 ? 0 : Editor.HistoryIndex + 1;

        void Paint()
        {
            // An object chosen for an earlier placement is let go first, so that the drag below
            // paints.
            Editor.ClearChoice();
            Editor.SwitchBrushSize((InEditor_Manager.BrushSizes)dice.Next(4));
            Editor.SelectTile(Editor.palette.tiles[dice.Next(1, Editor.palette.tiles.Count)]);
            Editor.ChangeTileFloorLayer(dice.Next(3));
            game.Drag(Point(), Point());
        }
    }

    // Heights above the two-line panel, a frame apiece: even steps of 40, and one frame past the end unless a step lands on it.
    [Theory]
    [InlineData(0, "down", new float[] { -40, -80, -70 })]
    [InlineData(1, "up", new float[] { 360, 400, 440, 480, 520, 560, 600, 580 })]
    [InlineData(2, "down", new float[] { 540, 500, 460, 420, 380, 340, 300, 320 })]
    [InlineData(0, "up", new float[] { 40, 80, 120, 160, 200, 240, 280, 320 })]
    public void The_console_slides_in_even_steps_and_overshoots_before_it_settles(int raised, string press, float[] frames)
    {
        using var game = Open();
        var console = Editor.console;
        // The panel is brought to its starting level and given a second to settle. The levels in
        // the rows are -70, 0, 320 and 580.
        for (int i = 0; i < raised; i++)
        {
            game.Click("Console/up");
            game.Wait(1);
        }

        // The button is worked by hand here, so that the heights can be read frame by frame from
        // the release onwards.
        VirtualDevices.MoveMouse(Scenario.PointOf(game.Find("Console/" + press)));
        game.Step();
        VirtualDevices.Set(MouseButton.Left, down: true);
        game.Step();
        VirtualDevices.Set(MouseButton.Left, down: false);
        List<float> seen = [];
        for (int still = 0; still < 3; game.Step())
        {
            float height = console.consoleRect.Size.y - InEditor_Console.RestingHeight;
            // Counts the readings in a row that repeat the last height, and the loop ends at
            // three. Only new heights are kept, so the resting one appears once at the end.
            still = seen.Count > 0 && seen[^1] == height ? still + 1 : 0;
            if (still == 0)
                seen.Add(height);
        }

        // Only the end is compared, because the first reading may still be the height before the
        // slide began.
        Assert.Equal(frames.TakeLast(3), seen.TakeLast(3));
        // The last pair is left out: it is the way back from the overshoot, such as 10 from -80 to
        // -70 or 20 from 600 to 580.
        Assert.All(seen.Zip(seen.Skip(1)).SkipLast(1), pair => Assert.Equal(40, Math.Abs(pair.Second - pair.First)));
    }

    [Fact]
    public void Every_thing_in_the_palette_and_the_history_goes_by_a_name_in_the_players_own_language()
    {
        using var game = Open();
        Progress.Lang.Value = 1;
        game.Place("Barrel", (16, 19));
        game.Click("Layer 2");
        game.Click("crypt floor");
        game.Drag((18, 19));
        game.Click("History");
        Assert.True(game.Reads("<Place object>  -  16:19 (Бочка)"));
        Assert.True(game.Reads("<Draw tiles (x1)>  -  18:19 (Темница - пол)"));

        EditorPalette palette = Editor.palette;
        // Lists the templates whose Russian name has no Cyrillic letter, so a failure names the
        // ones to translate. Distinct is needed because a template may stand on several pages.
        Assert.Empty(
            from template in palette.ObjectPages.Concat(palette.CreaturePages).SelectMany(page => page).Distinct()
            where !EditorNames.Of(template).Russian.Any(letter => letter is >= 'А' and <= 'я')
            select template.Name
        );
    }

    [Fact]
    public void A_new_map_warns_that_it_replaces_the_open_one_only_while_one_is_open()
    {
        // The scene is started without Open, because the first look at the window needs an editor
        // that has no map yet.
        using var game = new Scenario(SceneNames.Editor);
        Screen.Resized(1600, 900);
        game.UntilScene(SceneNames.Editor);
        game.OpenWindow("plus");
        Assert.False(game.Reads("The new map replaces the one that is open."));
        game.Click("Create");
        game.OpenWindow("plus");
        Assert.True(game.Reads("The new map replaces the one that is open."));
    }

    [Fact]
    public void The_log_keeps_its_newest_fifty_lines_on_top_through_a_look_at_the_history()
    {
        using var game = Open();
        var console = Editor.console;
        // Lines logged while the editor opened would spoil the count, so the log starts empty.
        console.ClearConsole();
        for (int line = 1; line <= 50; line++)
            HM_Editor.Log("line " + line);
        HM_Editor.LogWarning("line 51");
        Assert.Equal(["<Color=red>line 51</Color>", "line 50"], Shown().Take(2));
        Assert.Equal((50, "line 2"), (Shown().Count, Shown()[^1]));

        game.Click("History");
        // Logging while the history is shown must neither switch the panel back nor lose the line,
        // which is on top when the log returns.
        HM_Editor.Log("line 52");
        Assert.Equal(InEditor_Console.ConsoleMods.undoHistory, console.CurrentConsoleMod);
        game.Click("Log");
        Assert.Equal(["line 52", "<Color=red>line 51</Color>"], Shown().Take(2));
        Assert.Equal((50, "line 3"), (Shown().Count, Shown()[^1]));

        // With the switch off, a message reaches neither the panel nor the game's own log.
        Editor.DebugMessages = false;
        HM_Editor.LogWarning("unseen");
        Assert.Equal("line 52", Shown()[0]);
        Assert.DoesNotContain(game.Logged, logged => logged.Contains("unseen"));

        List<string> Shown() => [.. console.list.Content.Object.Children.Select(row => row.Require<Label>().Text)];
    }

    [Fact]
    public void The_history_marks_the_done_steps_the_current_one_and_the_undone_ones()
    {
        using var game = Open();
        game.Click("crypt floor");
        foreach (int x in new[] { 14, 16, 18, 20 })
            game.Drag((x, 19));
        game.Click("History");
        game.WithCtrl(Key.Z);

        var steps = Editor.console.list.Content.Object.Children.Select(row => row.Require<InEditorConsole_HistoryButton>());
        // Four strokes and one undo leave step 2 current. Done steps are dimmed to 0.7, undone
        // ones to 0.35, and only the current one is bright and carries the arrow.
        Assert.Equal(
            [(0, 0.7f, false), (1, 0.7f, false), (2, 1f, true), (3, 0.35f, false)],
            steps.Select(step =>
                (step._index, step._btn_selectStep.Background.Color.r, step._txt_description.Text.StartsWith(" >> "))
            )
        );
        Assert.EndsWith("<Draw tiles (x1)>  -  18:19 (Dungeon - floor)", steps.ElementAt(2)._txt_description.Text);
    }

    [Fact]
    public void A_made_copy_goes_with_its_undo_and_a_redo_makes_it_anew_only_once_it_is_gone()
    {
        using var game = Open();
        // The command is run directly, outside the history, so that Redo can be called while its
        // copy is still there.
        var command = new Command_InstantiateObject(Editor.palette.SpawnMarker(random: true), (16, 19), 90, Editor.ObjectsParent);
        command.Execute();
        SceneObject first = command.Made!;
        command.Redo();
        Assert.Equal((new Vec2(16, 19), 90f, first), (first.Position, first.Angle, command.Made));

        command.Undo();
        Assert.Null(command.Made);
        command.Redo();
        // One child that is not the first copy shows that the undo removed the old one and the
        // redo built another.
        Assert.NotSame(first, Assert.Single(Editor.ObjectsParent.Children));
    }

    [Fact]
    public void The_history_jumps_to_a_clicked_step_and_ends_with_its_map()
    {
        using var game = Open();
        game.Place("Barrel", (16, 19), (18, 19));
        // The step buttons belong to the history view and are not shown while the log is.
        Assert.False(game.IsShown("Step 0"));
        game.Click("History");
        game.Click("Console/up");
        game.Place("Box", (20, 22));
        game.Wait(0.3f);
        game.Click("Step 0");
        // Going back to step 0 undoes steps 1 and 2, the second barrel and the box, and leaves the
        // first barrel.
        Assert.Single(Editor.Placed);
        game.Picture("editor-history");

        game.Place("Jug", (22, 22));
        Assert.Equal(2, Editor.ObjectsParent.Children.Count);
        // The jug takes the place of the undone steps as the new step 1, so no button for step 2
        // may remain.
        Assert.True(game.Reads("] <Place object>  -  22:22 (Jug)") && !game.IsShown("Step 2"));

        game.NewMap();
        Assert.Empty(Editor.HistoryCommands);
        Assert.False(game.IsShown("Step 0"));
    }

    [Fact]
    public void Things_are_not_placed_in_each_other_or_in_the_margin()
    {
        using var game = Open();
        // The second brazier, 0.2 from the first, is refused, and so is the first rat. Only the
        // rat one cell away fits.
        game.Place("Brazier", (19, 19), (19.2f, 19));
        game.Place("Rat", (19, 19), (20, 19));
        // The camera is moved so that the edge of the margin can be clicked: 6.5 still lies in it
        // and 7.2 does not.
        Editor.cam.Position = (8, 19);
        game.Place("Box", (6.5f, 19), (7.2f, 19));
        // Placed is not in the order of placing: the box comes before the rat, though it was
        // placed later.
        Assert.Equal(["Brazier", "Box", "Rat"], Editor.Placed.Select(thing => thing.TemplateName));

        game.Click("overlap");
        game.Place("Box", (7.2f, 19));
        Assert.Equal(4, Editor.Placed.Count);

        // A map must open again, and a cell holds no more than a map file may.
        game.Place("Rat", [.. Enumerable.Repeat(new Vec2(22, 22), 51)]);
        Assert.True(game.Reads("The cell 22:22 already holds 50 objects"));
        // The four things from before and 50 rats make 54; the 51st rat is refused.
        Assert.Equal(54, Editor.Placed.Count);
    }

    [Fact]
    public void A_fixed_spawn_point_stands_alone_and_random_ones_together()
    {
        using var game = Open();
        game.Place("SpawnPosition", (15, 19), (16, 19));
        Assert.Single(Editor.Placed);
        game.Place("RandomSpawnPosition", (17, 19), (18, 19));
        // The random points also displace the fixed one at 16, so only 17 and 18 are left.
        Assert.Equal([17, 18], Editor.Placed.Select(marker => marker.Position.Round().x));
    }

    [Fact]
    public void Redoing_past_a_deleted_spawn_point_leaves_only_one()
    {
        using var game = Open();
        game.Place("SpawnPosition", (15, 19), (17, 19));
        // A drag with a single point is a click, which selects the marker for the delete key.
        game.Drag((17, 19));
        game.Press(Key.Delete);
        game.Place("SpawnPosition", (19, 19));

        foreach (Key key in (Key[])[Key.Z, Key.Z, Key.Z, Key.Y, Key.Y, Key.Y])
            game.WithCtrl(key);

        Assert.Equal(19, Assert.Single(Editor.Placed).Position.Round().x);
    }

    [Fact]
    public void A_wall_that_is_undone_stops_casting_its_shadow()
    {
        using var game = Open();
        game.Click("lamp");
        game.Click("Kinds/Walls");
        game.Click("prison wall");
        game.Drag((16, 19));
        game.Drag((20, 19));
        // The two walls do not touch, so each has an outline of its own.
        Assert.Equal(2, Editor.system.shadowsContainer.Paths.Count);

        game.WithCtrl(Key.Z);

        Assert.Single(Editor.system.shadowsContainer.Paths);
    }

    [Fact]
    public void The_same_page_again_keeps_its_tile_with_the_brush_off_and_switching_off_chooses_no_tile()
    {
        using var game = Open();
        // The first tile of the list is avoided because it is the default checked at the end, and
        // a kept tile could not be told from it.
        InEditor_Tile tile = Editor.sortedList.First(each => !each.IsWall && each != Editor.sortedList[0]);
        Editor.SelectTile(tile);
        Editor.SelectTab(InEditor_Manager.Tabs.Tiles);
        Assert.Same(tile, Editor.DrawedTile);
        string before = Snapshot;
        game.Drag((20, 19));
        Assert.Equal(before, Snapshot);

        Editor.SelectTab(InEditor_Manager.Tabs.Objects);
        Editor.SelectTab(InEditor_Manager.Tabs.Tiles);
        // Coming back from another page drops the tile, unlike choosing the same page again.
        Assert.Null(Editor.DrawedTile);
        Editor.SwitchBrushSize(InEditor_Manager.BrushSizes._disabled);
        Assert.Null(Editor.DrawedTile);
        Editor.SwitchBrushSize(InEditor_Manager.BrushSizes.two);
        // Switching a brush on with no tile chosen falls back to the first of the list.
        Assert.Same(Editor.sortedList[0], Editor.DrawedTile);
    }

    /// <summary>Clicks on a pile step to the first thing not selected yet; a pile that is all selected stays so.</summary>
    [Fact]
    public void Clicks_on_a_pile_alternate_and_leave_a_wider_selection_alone()
    {
        using var game = Open();
        game.Click("overlap");
        game.Place("Box", (19, 19));
        game.Place("Barrel", (19, 19));
        game.Place("Jug", (19, 19));
        List<SceneObject> picked = [];
        for (int click = 0; click < 3; click++)
        {
            game.Drag((19, 19));
            picked.Add(Assert.Single(Editor.SelectedObjects).Key);
        }
        // The third click returns to the first thing: it is again the first one not selected, so
        // the pile's third thing is not reached this way.
        Assert.Equal([picked[0], picked[1], picked[0]], picked);

        game.Drag((17, 17), (21, 21));
        game.Drag((19, 19));
        Assert.Equal(3, Editor.SelectedObjects.Count);
        game.Drag((14, 22));
        Assert.Empty(Editor.SelectedObjects);
    }

    [Fact]
    public void The_selection_is_moved_turned_scaled_and_deleted()
    {
        using var game = Open();
        game.Place("Barrel", (17, 18));
        game.Place("Rat", (21, 20));
        (SceneObject barrel, SceneObject rat) = (Editor.Placed[0], Editor.Placed[1]);
        game.Click("move");
        game.Drag((15, 16), (23, 22));
        Assert.Equal(2, Editor.SelectedObjects.Count);

        // The gizmo stands midway between the two, at (19, 19), so the press 1.5 to its right
        // takes the horizontal arrow. Of the pull of (2, 4) only the 2 counts, and the barrel goes
        // from (17, 18) to (19, 18).
        game.Drag((20.5f, 19), (22.5f, 23));
        game.Picture("editor-move");
        Assert.True(Vec2.Distance(barrel.Position, (19, 18)) < 0.05f);

        game.Drag((14, 22));
        Assert.Empty(Editor.SelectedObjects);
        game.Drag(rat.Position);
        game.Click("refresh");
        // A quarter turn about the rat, from its right to above it, takes the angle from 0 to 90.
        game.Drag(rat.Position + Vec2.Right * 1.8f, rat.Position + Vec2.Up * 2);
        Assert.Equal(90, rat.Angle, tolerance: 1f);
        game.Press(Key.R);
        Assert.Equal(180, rat.Angle, tolerance: 1f);
        // One notch of the wheel is one step: 45 degrees with Control, 5 with Shift.
        foreach ((Key key, float angle) in new[] { (Key.LeftCtrl, 225f), (Key.LeftShift, 230f) })
        {
            VirtualDevices.Set(key, down: true);
            VirtualDevices.TurnWheel(1);
            // The key must still be down in the frame that reads the wheel, so it is released only
            // after this step.
            game.Step();
            VirtualDevices.Set(key, down: false);
            game.Step();
            Assert.Equal(angle, Maths.Repeat(rat.Angle, 360), tolerance: 1f);
        }

        game.Click("scale");
        // The pull starts on the gizmo's middle and is held for forty frames, long enough to run
        // into the greatest scale, where it has to stop.
        game.Drag([rat.Position, .. Enumerable.Repeat(rat.Position + Vec2.One * 3, 40)]);
        Assert.Equal(Vec2.One * HollowmarkMap.MaxScale, rat.LocalScale);

        game.Press(Key.Delete);
        game.WithCtrl(Key.Z);
        game.WithCtrl(Key.Y);
        Assert.Equal([barrel], Editor.Placed);
        // The rat was the selected thing, and the gizmo must not outlive it.
        Assert.False(Editor.ScaleAxis.Active);
    }

    /// <summary>
    /// One frame of a pull of (0.2, 0.4) at a sensitivity of 5: an arrow hands on its own axis, the move gizmo's square both,
    /// and the scale gizmo's square the mean of both to each. Lighting the pieces under the pointer holds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1, 0)]
    [InlineData(false, false, true, 0, 2)]
    [InlineData(false, true, true, 1, 2)]
    [InlineData(true, true, false, 1, 0)]
    [InlineData(true, false, true, 0, 2)]
    [InlineData(true, true, true, 1.5f, 1.5f)]
    public void A_gizmo_hands_on_the_pull_of_the_axes_that_it_holds(bool scale, bool x, bool y, float dx, float dy)
    {
        using var game = Open();
        game.Place("Barrel", (17, 18));
        SceneObject barrel = Editor.Placed[0];
        game.Click(scale ? "scale" : "move");
        Editor.Cursor_SelectObject(barrel);
        InEditor_DragAxis gizmo = (scale ? Editor.ScaleAxis : Editor.MoveAxis).Require<InEditor_DragAxis>();
        gizmo.sensitivity = 5;

        gizmo.AxisColor(true, true);
        Assert.False(Editor.AnyAxis);
        gizmo.SelectAxis(x, y);
        Assert.Equal((!scale, scale), (Editor.AxisDrag, Editor.AxisScale));
        // At a sensitivity of 5 the pull becomes (1, 2), and the scale square gives both axes the
        // mean, 1.5.
        gizmo.DragObjects(gizmo.PullAlong(x, y, (0.2f, 0.4f)));

        Vec2 change = scale ? barrel.LocalScale - Vec2.One : barrel.Position - (17, 18);
        Assert.True(Vec2.Distance(change, (dx, dy)) < 0.001f, $"{change}");
        // A second click on the same tool puts it away.
        game.Click(scale ? "scale" : "move");
        Assert.Equal(InEditor_Manager.SelectionMods._None, Editor.selectionMod);
    }

    [Fact]
    public void Wall_shadows_follow_the_walls_while_the_switch_is_on_and_catch_up_when_it_comes_back()
    {
        using var game = Open();
        game.Click("Kinds/Walls");
        game.Click("prison wall");
        game.Drag((16, 19));
        Assert.Equal([new Vec2Int(16, 19)], Editor.shadowsParent!.Cells);

        game.Click("shadow");
        game.Drag((20, 19));
        Assert.False(Editor.shadowsParent.Enabled);
        // The second wall is not followed while the switch is off; the next click has to rebuild
        // the shadows from the walls.
        Assert.Single(Editor.shadowsParent.Cells);
        game.Click("shadow");
        Assert.Equal(Walls.ToHashSet(), Editor.shadowsParent.Cells.ToHashSet());

        game.WithCtrl(Key.Z);
        Assert.Equal([new Vec2Int(16, 19)], Editor.shadowsParent.Cells);
        game.WithCtrl(Key.Z);
        Assert.Empty(Editor.shadowsParent.Cells);
        // A wall is brought back first, so that the new map has a shadow to clear.
        game.WithCtrl(Key.Y);
        game.NewMap();
        Assert.Empty(Editor.shadowsParent.Cells);
    }

    /// <summary>The brush's own object is what is placed: it must not keep the brush's pale tint.</summary>
    [Fact]
    public void A_placed_object_takes_back_its_own_colours_and_the_next_brush_keeps_its_turn()
    {
        using var game = Open();
        SceneObject template = Editor.palette.Templates.First(each => each.Name == "Barrel");
        // The colours are read before the template is chosen, since choosing it tints the brush's
        // object.
        List<Color> own = [.. InEditor_Manager.TintedPictures(template).Select(picture => picture.Color)];
        Editor.SelectObject(template);
        VirtualDevices.MoveMouse(Editor.cam.WorldToScreen((17, 18)));
        game.Step();
        game.Press(Key.R);
        game.Drag((17, 18));

        SceneObject placed = Assert.Single(Editor.Placed);
        Assert.Equal(own, InEditor_Manager.TintedPictures(placed).Select(picture => picture.Color));
        // The turn made with R goes to the placed object and to the fresh one that replaces it
        // under the brush.
        Assert.Equal((90, 90), (placed.Angle, Editor.brushParent.Child(0).Angle));
        Assert.Equal(own, Editor.defObjColors);
        game.WithCtrl(Key.Z);
        // A new step after the undo puts the first barrel out of reach of a redo, so it must be
        // gone for good.
        game.Drag((20, 18));
        Assert.True(placed.IsGone());
    }

    [Fact]
    public void A_stroke_on_the_largest_map_redraws_only_its_own_cells()
    {
        using var game = Open(c.MapSizes.DEBUG_AbsurdGiant);
        var distant = new Vec2Int(10, 10);
        // The cell is wiped from the drawn tilemap only, while the map still has its floor there.
        // A redraw of the whole map would fill it again and so give itself away.
        Editor.tilemaps.tilemap_Floor[0][distant] = null;
        game.Click("crypt floor");
        game.Drag((105, 105), (106, 105));
        Assert.Same(Editor.DrawedTile!._tile, Editor.tilemaps.tilemap_Floor[0][106, 105]);
        Assert.Null(Editor.tilemaps.tilemap_Floor[0][distant]);
    }
}
