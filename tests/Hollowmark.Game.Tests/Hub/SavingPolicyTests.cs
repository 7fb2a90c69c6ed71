/*
 * Plays the saving of progress through in the running game: the backup file, the copy kept with
 * the account, and the automatic saves to both. Home.Fortress opens a game for each test and runs
 * its callback before the scene starts, so the callback sets what the game finds stored. A test
 * then works windows by name or calls BaseManager directly, and reads back SavingData, Progress or
 * the account's copy. Copies are told apart by gold or by guild level, which in these scenarios is
 * the hsptl level plus 2.
 */
namespace Hollowmark.Game.Tests;

public class SavingPolicyTests
{
    /// <summary>
    /// With no backup file yet the autosave writes none and switches itself off, also when the player switched it on; the
    /// save button makes the file, and the autosave then keeps it up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_backup_file_the_autosave_switches_itself_off_until_the_save_button_makes_one(bool switchedOn)
    {
        using var game = Home.Fortress(() =>
        {
            if (switchedOn)
                Device.AutosaveLocal.Value = true;
        });
        // The callback may have switched the autosave on before the scene came up, so a false here
        // shows that the game itself switched it off.
        Assert.Equal((false, false), (SavingData.HasBackup, Device.AutosaveLocal.Value));

        game.Work("TopBar/save", "Backup/Save");
        game.Work("Saved/Yes");
        // Changed only after the button has written the file, so 555 in the backup must come from
        // the autosave of the restart.
        Progress.Money.Value = 555;
        // Still off from the start of the game; left so, the restart would keep the old gold in
        // the file.
        Device.AutosaveLocal.Value = true;
        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        Assert.Equal((555, true), (SavingData.GetDATA!.gold, Device.AutosaveLocal.Value));
    }

    /// <summary>A beta build stores 1; any other mark but 0 still stops the automatic saves, but not the save button.</summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(0, true, true)]
    public void A_beta_mark_stops_the_automatic_saves_and_only_a_1_the_save_button(int mark, bool autosaved, bool saved)
    {
        using var game = Home.Fortress(() =>
        {
            // The file is made while the gold is still 0. Without a file the autosave would switch
            // itself off whatever the mark, and a 0 read back later means that nothing has been
            // written since.
            SavingData.Instance.CreateSave();
            Progress.Money.Value = 600;
            // Stored as an integer under the name of BetaVersion, so that a 2 can be put there as
            // well as a 0 or a 1.
            Progress.Int(Progress.BetaVersion.Name).Value = mark;
        });
        Assert.Equal(autosaved ? 600 : 0, SavingData.GetDATA!.gold);
        Progress.Money.Value = 700;
        BaseManager.Instance!.LocalSave();
        // With mark 2 the autosave leaves 0 and the button writes 700; with 1 both are refused and
        // 0 stays; with 0 the file goes from 600 to 700.
        Assert.Equal(
            saved ? 700
                : autosaved ? 600
                : 0,
            SavingData.GetDATA!.gold
        );
    }

    [Fact]
    public void A_better_backup_survives_the_autosave_and_can_be_loaded()
    {
        using var game = Home.Fortress(() => Home.Build(18, "hsptl"));
        game.Work("TopBar/save", "Backup/Save");
        game.Look("fortress-saved");
        game.Work("Saved/Yes");
        // The game falls to 13 while the file holds 18, so the autosave of the restart meets a
        // backup better than its own progress.
        Home.Build(13, "hsptl");
        Device.AutosaveLocal.Value = true;
        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);

        game.Work("TopBar/save", "Backup/Load");
        // The question names the saved level, 18 + 2 = 20; a backup overwritten at 13 would read
        // 15.
        Assert.True(game.Reads(": 20)?"));
        game.Work("LoadQuestion/Yes");
        Assert.Equal(18, Progress.Building("hsptl").Value);
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_or_read_says_so()
    {
        using var game = Home.Fortress();
        // A directory in the place of the file makes both the writing and the reading fail.
        Directory.CreateDirectory(SavingData.path);
        game.Work("TopBar/save", "Backup/Save");
        Assert.False(game.Reads(Texts.Get("cloudSave_SaveComplete")));
        game.Work("Saved/Yes", "Backup/Load");
        Assert.True(game.Reads(Texts.Get("cloudSave_LoadNotFound")));
    }

    [Fact]
    public void A_save_whose_store_cannot_be_flushed_says_so_and_writes_no_backup()
    {
        using var game = Home.Fortress();
        game.Work("TopBar/save");
        // Writes what is pending, so that the store's files are on disk to be listed below.
        Progress.Flush();
        // A directory takes the name of each file with .tmp added, which makes the next flush
        // fail.
        string[] obstacles =
        [
            .. Directory.GetFiles(DataFolder.PathOf("")).Select(file => Directory.CreateDirectory(file + ".tmp").FullName),
        ];
        // Gives the store a change to write, so that the save has something to flush.
        Progress.Money.Value++;

        game.ExpectError(BaseManager.Instance!.LocalSave);
        // Removed before the game runs on, so that they block no later flush.
        Array.ForEach(obstacles, Directory.Delete);
        game.Wait(0.3f);
        Assert.True(game.Reads(Texts.Get("cloudSave_FlushFailed")));
        Assert.False(SavingData.HasBackup);
    }

    [Fact]
    public void Leaving_after_a_purchase_waits_for_the_account_to_have_it()
    {
        using var game = Home.Fortress(() =>
        {
            Home.Build(20, "hsptl");
            (Progress.Money.Value, Device.CloudSync.Value) = (150, true);
        });
        NetLogin account = NetLogin.Instance!;
        account.login_success = true;
        // The copy at level 20 has to be in the account first; otherwise its upload could be
        // mistaken for the one after the purchase.
        game.Until(() => account.savingSucces);

        game.Work("Buy", "Next");
        game.UntilScene(SceneNames.Characters);
        account.GetDataFromCloud_ToString();
        game.Until(() => account.complete);
        // The purchase lifts the building from 20 to 21, saved as 23; a scene left before the
        // upload was done would give 22.
        Assert.Equal(23, SavingDataClass.LoadFromCloud(account.GameData)!.guildLvl);
    }

    [Fact]
    public void The_pad_alone_saves_and_exchanges()
    {
        using var game = Home.Fortress(() =>
        {
            Home.UseGamepad();
            Progress.Gems.Value = 100;
        });
        // The pad presses whatever is selected, so the selection is put on the button first.
        UiFocus.Selected = game.Find("TopBar/save");
        game.Work(PadButton.South);
        game.Work(PadButton.South, PadButton.South, PadButton.East);
        Assert.True(SavingData.HasBackup);

        UiFocus.Selected = game.Find("Money");
        game.Work(PadButton.South, PadButton.South, PadButton.South, PadButton.East);
        // The last East closes the exchange and must not also bring up the question about leaving.
        Assert.Equal((20_000, false, false), (Progress.Money.Value, game.IsShown("Exchange"), game.IsShown("Exit")));
    }

    [Fact]
    public void Erasing_asks_first_and_switches_the_autosaves_off()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 5);
        game.Work("TopBar/save", "Erase all progress", "ResetQuestion/No");
        Assert.Equal(5, Progress.Money.Value);
        // A No leaves the saving window open, so the button can be pressed again without
        // TopBar/save.
        game.Work("Erase all progress", "ResetQuestion/Yes");
        Assert.Equal((0, false, false), (Progress.Money.Value, Device.AutosaveLocal.Value, Device.AutosaveCloud.Value));
    }

    [Theory]
    [InlineData(30, 32)]
    [InlineData(10, 22)]
    public void The_account_keeps_the_better_copy_whatever_was_downloaded_before(int infirmary, int keptGuildLevel)
    {
        using var game = Home.Fortress(() => Home.Build(20, "hsptl"));
        NetLogin account = NetLogin.Instance!;
        account.login_success = true;
        game.Until(() => account.savingSucces);

        Home.Build(infirmary, "hsptl");
        // Forgets the downloaded copy, so the choice cannot rest on it. The account holds 22 from
        // level 20: an infirmary of 30 gives 32 and replaces it, one of 10 gives 12 and does not.
        account.GameData = NetLogin.NoCopy;
        BaseManager.Instance!.Autosave_Cloud();
        game.Wait(1);
        account.GetDataFromCloud_ToString();
        game.Until(() => account.complete);
        Assert.Equal(keptGuildLevel, SavingDataClass.LoadFromCloud(account.GameData)!.guildLvl);
    }

    /// <summary>A note about saved progress holds the keys until it is gone, so an answer in its fade reaches nothing under it.</summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_closing_note_about_saved_progress_keeps_the_keys_from_the_sign_in_window_under_it(Key answer)
    {
        using var game = Home.Fortress();
        NetLogin account = NetLogin.Instance!;
        account.ShowSignInScreen();
        game.Wait(0.3f);
        // As the account's own load does, while its window is up.
        BaseManager.Instance!.CloudLoad();
        game.Wait(0.5f);
        // Both windows must be up at once, or the rest would prove nothing about keys passing from
        // one to the other.
        Assert.True(game.Reads("Loading error") && account.warningPanel.IsOpen);

        VirtualDevices.Set(answer, down: true);
        game.Step();
        VirtualDevices.Set(answer, down: false);
        List<BaseManager.ScreenStates> whileClosing = [];
        // Follows the fade frame by frame: the note no longer counts as open but is still in the
        // scene. The limit of 30 frames ends the loop if it never goes, and the last assertion
        // then fails.
        for (int frame = 0; frame < 30 && account.WarningGo.ActiveInScene; frame++)
        {
            Assert.False(account.warningPanel.IsOpen);
            whileClosing.Add(BaseManager.Instance!.StateObjects.GetCurrentState());
            game.Step();
        }
        // Assert.All passes on an empty list, so at least one frame of the fade must have been
        // seen.
        Assert.NotEmpty(whileClosing);
        Assert.All(whileClosing, state => Assert.Equal(BaseManager.ScreenStates.cloudWarning, state));
        Assert.Equal(BaseManager.ScreenStates.net, BaseManager.Instance!.StateObjects.GetCurrentState());
    }
}
