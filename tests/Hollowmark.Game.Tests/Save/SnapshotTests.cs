/*
 * Checks the snapshot, the single text that carries a player's progress to a backup file or the
 * cloud and back into the store. SavingData.Instance gathers values from Progress into DATA and
 * its text, and LoadConfirm or StringToGameData spreads a copy over the store again. Values are
 * held by position in lists of names, so several tests guard the order, block lengths and shorter
 * lists of other copies. The rest cover refused texts, the backup and cloud paths, conflicts and
 * the save editor. Each test works on a game of its own.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Hollowmark.Game.Tests;

public class SnapshotTests
{
    /// <summary>What a snapshot must not lose. The rest is the run in progress, today's quests, hints seen and bookkeeping.</summary>
    static readonly Regex Earned = new(
        "^(bld_|skill_|cur(Skill|Points)|Cur(Deep|Cleared|Score|Inventory)|besty_|stats|chest|forge_|towerMods_|achievement_|addCleared"
            + "|NeedLoading_|money|gems|maxRaids$|guildLvl|dog|lynx|golem|[A-Z]+_)|(Endless|_score|Boss)$"
    );

    static SavingData Save => SavingData.Instance;

    [Fact]
    public void After_a_long_game_a_snapshot_restores_everything_earned_to_an_empty_store()
    {
        using var game = Expedition.Begin("crypt endless", CharacterClasses.ARCHER, seed: 3, built: 0.6f, KeepThingsAtHome);
        Assert.Equal(
            2,
            new Pilot(game) { Sturdy = true }
                .Play(floors: 2)
                .Count()
        );
        game.Until(() => Fading.GameStarted && GameManager.LocalHero != null);
        Raids.Session.ReturnToTheFortress();
        game.AwaitResults();
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Fortress);
        // Copied out of the store, because the next steps empty it.
        var earned = Progress.Store.Keys.ToDictionary(key => key, key => Progress.Store[key]);
        string snapshot = Save.GameDataToString();

        Progress.Store.DeleteAll();
        Assert.True(Save.StringToGameData(snapshot, loadMe: true));

        // Values of zero or empty text are passed over, since a key that was not restored reads
        // the same as one that holds its default.
        var lost = earned.Where(each => each.Value is not (0 or "" or 0f) && !Equals(each.Value, Progress.Store[each.Key]));
        // A lost key matters if the pattern names it, or if it is the name of an item or a
        // location.
        Assert.DoesNotContain(
            lost,
            each =>
                Earned.IsMatch(each.Key)
                || Catalogue.Load<SO_Item>(each.Key) != null
                || Enum.IsDefined(typeof(Locations), each.Key)
        );
        // Restoring and saving again must give the same text, so nothing is altered on the way.
        Assert.Equal(snapshot, Save.GameDataToString());
        // Makes sure that the run earned something; with an empty store the comparisons above
        // would prove nothing.
        Assert.True(Save.DATA!.mobs.Sum() > 10 && Save.DATA.characters_progress[(int)CharacterClasses.ARCHER] != "");

        static void KeepThingsAtHome()
        {
            // A cell and a stat that are not the first of their kind, so that a value put back at
            // the wrong position would show.
            Progress.ChestCell("", 2).Value = Json.Write(DungeonSaving.Describe(Items.Get("potion_mana")));
            Progress.PetPoints(PetsDB.Pets.lynx, CharacterClasses.WIZARD, Enum.GetValues<PetUI_controller.Stats>()[^1]).Value = 4;
            Progress.Int("GhostBoss").Value = Progress.TowerRecord.Value = Progress.TowerBestScore.Value = 3;
        }
    }

    /// <summary>Copies hold their values by position. New names go at the end of their list, and of its line in SavedLists.txt.</summary>
    [Fact]
    public void The_lists_only_ever_grow_at_their_ends()
    {
        using var game = Scenario.Empty();
        // Found by reflection, so a new public list is checked without a change here. It needs its
        // own line in the pinned file, or the lookup below throws.
        var lists = typeof(SavingData)
            .GetFields()
            .Where(field => field.FieldType == typeof(string[]))
            .ToDictionary(field => field.Name, field => (string[])field.GetValue(Save)!);
        // Each row becomes its key and children joined by colons, so the order of the children is
        // pinned too.
        lists["statistics"] =
        [
            .. CharacterStatisticDatabase
                .Load()
                .Data.Select(row => string.Join(':', row.Value.childsData.Select(child => $"{child}").Prepend($"{row.Key}"))),
        ];

        var pinned = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Save", "SavedLists.txt"))
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => words[1..]);

        // Only as many names as are pinned get compared. With "a b" pinned, "a b c" passes and "a
        // c b" fails.
        Assert.All(lists, list => Assert.Equal(pinned[list.Key], list.Value.Take(pinned[list.Key].Length)));
    }

    [Fact]
    public void A_copy_from_a_shorter_bestiary_credits_the_same_creatures()
    {
        using var game = Scenario.Empty();
        // Upper kills lie in blocks, one for each kind of elite, as long as the copy's own mobs
        // list. With two creatures, index 3 is 1 * 2 + 1: block 1, creature 1. Cutting by today's
        // longer list would credit the fourth creature of the first block instead.
        var old = new SavingDataClass
        {
            buildingsLvls = [1],
            mobs = [5, 6],
            mobsUppers = [0, 0, 0, 3],
        };

        Save.LoadConfirm(old);

        Assert.Equal(3, Progress.BestiaryUpperKills(Mob.MobUppers.big, Save.mobs[1]).Value);
        Assert.Equal(0, Progress.BestiaryUpperKills(Mob.MobUppers.ghostly, Save.mobs[3]).Value);
    }

    [Theory]
    [InlineData(0, 5, "1,2,1,0,0")]
    [InlineData(0, 2, "1,2")]
    [InlineData(1, 5, "0,0,0,1,2")]
    [InlineData(2, 5, "0,0,0,0,0")]
    public void Lists_of_names_read_from_their_block_and_write_back_as_far_as_both_reach(int step, int length, string read)
    {
        using var game = Scenario.Empty();
        string[] names = ["x_a", "x_b", "skill_block"];
        (Progress.Int("p_x_a").Value, Progress.Int("p_x_b").Value) = (1, 2);
        int[] values = new int[length];
        // Fills the array from the store. Three names make a block, so step 1 starts at index 3
        // and has room for two values, while step 2 starts at 6, past the end, and writes nothing.
        // No value is stored for the third name, yet the first row expects it to read as 1.
        SavingData.SetValuesArray(names, values, step, "p_");
        Assert.Equal(read, string.Join(",", values));

        // Goes the other way, from the array into the store. Step 1 starts at index 3, so the
        // first name gets 10, and the second finds no value and is not created. The empty array in
        // the next call must not overwrite that 10.
        SavingData.GetValuesArray(names, [7, 8, 9, 10], 1, "q_");
        SavingData.GetValuesArray(names, [], 0, "q_");
        Assert.Equal((10, false), (Progress.Int("q_x_a").Value, Progress.Int("q_x_b").Exists));
    }

    [Fact]
    public void A_copy_without_attributes_leaves_them_and_logs_why()
    {
        using var game = Scenario.Empty();
        IntKey archer = Progress.Attribute(CharacterClasses.ARCHER, CharacterStats.END);
        archer.Value = 4;
        // Neither an array of five nor a missing one may touch the attribute. Each leaves its own
        // line in the log, with the length or the null that caused it.
        Save.LoadConfirm(new SavingDataClass { attributes_End = [1, 1, 1, 1, 1], attributes_Str = [1, 1, 1, 1, 1] });
        Save.LoadConfirm(new SavingDataClass { attributes_End = null! });

        Assert.Equal(4, archer.Value);
        Assert.Contains("DATA.attributes_End.Length: 5", game.Logged);
        Assert.Contains("DATA.attributes_End not null: False", game.Logged);
    }

    // Days of the year, compared as they stand: a change late in December still guards the chest in January.
    [Theory]
    [InlineData("2026-05-12", 129, "here")]
    [InlineData("2026-05-12", 127, "here")]
    [InlineData("2026-05-12", 126, "copy")]
    [InlineData("2027-01-02", 364, "here")]
    [InlineData("2027-01-02", 360, "here")]
    public void A_chest_changed_online_is_guarded_from_copies_for_five_days(string today, int changedOn, string kept)
    {
        using var game = Scenario.Empty();
        // The first three rows are on day 132 of the year. A change on day 129 or 127 is 3 or 5
        // days old and keeps the cell, while one on day 126 is 6 days old and gives way. Early in
        // a year the difference is negative, such as 2 - 364, which also counts as guarded.
        Calendar.Set(DateTime.Parse(today));
        (Progress.ChestTakenOnlineLocal.Value, Progress.ChestCell("", 0).Value) = (changedOn, "here");

        Save.LoadConfirm(
            new()
            {
                buildingsLvls = [1],
                chestSize = 5,
                chestContent = ["copy", "new"],
            }
        );

        // The second cell was empty and takes the copy's content in every row, guarded or not.
        Assert.Equal((kept, "new"), (Progress.ChestCell("", 0).Value, Progress.ChestCell("", 1).Value));
    }

    [Fact]
    public void What_is_no_snapshot_changes_nothing_as_a_backup_or_as_a_cloud_copy()
    {
        using var game = Scenario.Empty();
        Progress.Money.Value = 70;
        Save.CreateSave();
        // A copy edited by hand, which the account's autosave must leave alone: a text that is no copy keeps its mark.
        string sound = File.ReadAllText(SavingData.path).Replace("\"manualEdited\":false", "\"manualEdited\":true");
        // Replace returns the text unchanged when it finds nothing, and the test would then no
        // longer watch the mark.
        Assert.Contains("\"manualEdited\":true", sound);
        File.WriteAllText(SavingData.path, sound);
        Save.LoadData();
        // Besides texts of the wrong shape there is a copy cut in half, one nested 100,000 deep,
        // and a sound one padded with spaces beyond the longest length, which only its size can
        // rule out.
        string[] others =
        [
            "",
            "null",
            "[1]",
            """{"gold":0,"name":"another game"}""",
            """{"buildingsLvls":"high"}""",
            sound[..(sound.Length / 2)],
            new string('[', 100_000),
            sound + new string(' ', SavingDataClass.LongestText),
        ];

        foreach (string text in others)
        {
            File.WriteAllText(SavingData.path, text);
            // The backup path reports a bad text by throwing, the cloud path by returning false.
            Assert.Throws<IOException>(Save.LoadData);
            Assert.False(Save.StringToGameData(text, loadMe: true));
        }

        Assert.Equal(sound, Save.GameDataToString());
    }

    [Fact]
    public void A_scrambled_backup_with_hardly_anything_in_it_still_opens_the_fortress()
    {
        using var game = Home.Fortress();
        // Most fields are absent, so loading has to cope with lists that are not there.
        byte[] sparse = Encoding.UTF8.GetBytes("""{"buildingsLvls":[1,1,1,1,1,1,1,1,1,1,1,1],"gold":42,"chekcTutorial":1}""");
        SafeFile.Write(SavingData.path, Scrambler.Apply(sparse, "mark-of-the-hollow"));

        game.Work("TopBar/save", "Backup/Load", "LoadQuestion/Yes");
        // Loading passes through the main menu before the fortress opens again, so both scenes are
        // awaited in this order.
        game.UntilScene(SceneNames.MainMenu);
        game.UntilScene(SceneNames.Fortress);

        Assert.Equal(42, Progress.Money.Value);
    }

    [Fact]
    public void The_fortresses_own_copy_in_the_game_services_is_offered_to_a_player_who_lost_everything()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 640);
        GameServices.SignIn(_ => BaseManager.SavePlatformCloud());
        game.Step(5);
        // The emptied store is flushed before the restart, so the old money is not on the disk
        // either and can come only from the game services.
        Progress.Store.DeleteAll();
        Stores.FlushAll();
        game.Restart(killed: true);

        game.Wait(1.6f);
        game.Work("English");
        game.Click(Scenes.Find<MainMenuManager>()!.LoadWarning.Name + "/Yes");

        Assert.Equal(640, Progress.Money.Value);
    }

    [Fact]
    public void A_read_asked_for_while_the_saved_game_opens_for_a_write_leaves_the_write_whole_and_no_store_changed()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 640);
        GameServices.SignIn();
        game.Until(() => GameServices.IsSignedIn);

        Save.SaveDataCloud();
        // Asked for at once, while the write is still opening the saved game. The write must
        // nevertheless complete with its full content.
        Save.LoadDataCloud(loadMe: false);
        game.Until(() => Save.saveComplete);
        // Changed after the write, so the two numbers tell the places apart: DATA shows 640 from
        // the cloud, and the store keeps 10 because loadMe is false.
        Progress.Money.Value = 10;
        // Null means that no answer has come yet, which keeps a negative answer distinct from
        // none.
        bool? found = null;
        Save.LoadDataCloud(loadMe: false, answer => found = answer);
        game.Until(() => found != null);

        Assert.Equal((true, true, 640, 10), (found, Save.isCloudDataLoaded, Save.DATA!.gold, Progress.Money.Value));
    }

    [Fact]
    public void Two_versions_of_the_saved_game_are_settled_for_the_one_not_yet_merged()
    {
        using var game = new Scenario();
        var (older, newer) = (Encoding.UTF8.GetBytes("{}"), Encoding.UTF8.GetBytes("{\"gold\":640}"));
        var original = new SavedGame(SavingData.m_saveName, older, ForWriting: false);
        var unmerged = new SavedGame(SavingData.m_saveName, newer, ForWriting: false);

        List<SavedGame> chosen = [];
        Save.ResolveConflict(chosen.Add, original, older, unmerged, newer);
        // The same two versions with their places exchanged. The choice changes with them, so it
        // follows the position of the argument and not the size or content of the data.
        Save.ResolveConflict(chosen.Add, unmerged, newer, original, older);

        Assert.Equal([unmerged, original], chosen);
        Assert.Contains($"{older.Length} and {newer.Length} bytes", string.Join("\n", game.Logged));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_save_editor_stores_a_page_only_when_every_field_is_a_number(int language)
    {
        using var game = new Scenario(
            SaveContent.EditorScene,
            arrange: () =>
            {
                Progress.Lang.Value = language;
                Save.CreateSave();
            }
        );
        var editor = Scenes.Find<SaveGenerator_Manager>()!;
        // Visits pages 1 to 6 and then 7 % 7 = 0, so the editor ends on page 0, whose rows are
        // edited below.
        foreach (int page in Enumerable.Range(1, 7))
        {
            editor.dropdown.Value = page % 7;
            game.Step(2);
            game.Look($"save-editor-{page % 7}");
        }
        var rows = editor.ItemParent.GetAllInChildren<TextField>();

        (rows[0].Text, rows[1].Text) = ("3", "many");
        game.Fill("Coins/Value", "900");
        game.Click(editor.BtnSave.Object);
        game.Look("save-editor-refused");
        // One field that is not a number holds back the whole page, even the valid 3 and 900.
        Assert.Equal((0, 0), (Progress.Int(Save.buildings[0]).Value, Progress.Money.Value));

        rows[1].Text = "2";
        game.Click(editor.BtnSave.Object);
        // With both rows valid all is stored, and the guild level comes out as 5, equal to 3 + 2.
        Assert.Equal((3, 900, 5), (Progress.Int(Save.buildings[0]).Value, Progress.Money.Value, SavingData.GetDATA!.guildLvl));
    }
}
