/*
 * Keeps the player's progress in step with three copies: a local backup file, the player's account
 * and the game services. The two autosaves run when the fortress opens and can run again from
 * LoadNextScene on the way out; they read the stored copy before deciding whether to replace it.
 * The save and load buttons act at once or put up a note, so LocalLoad only asks the question and
 * LoadComplete does the loading. The autosaves and LoadNextScene share needSaving: clearing it
 * tells the leaving routine that there is nothing left to wait for.
 */
namespace Hollowmark.Game;

// No automatic save overwrites a copy whose guild level is higher than the present one.
public sealed partial class BaseManager
{
    const int GuildLevelWorthTheCloud = 9;
    const float LoginPatience = 10;
    const float LeavingPatience = 2.05f;

    public SceneObject LoadGameWarning = null!;
    public SceneObject LoadGameNotFoundWarning = null!;
    public SceneObject SaveGameCompleteWarning = null!;

    /// <summary>The question before all progress is erased.</summary>
    public SceneObject Warning = null!;

    /// <summary>The last load that the player asked for was from the account.</summary>
    public bool cloud;

    static bool IsBeta => Progress.BetaVersion.Value;

    /// <summary>What a beta build stores: any mark but 0 stops the automatic saves, and only a 1 the save buttons.</summary>
    static int BetaMark => Progress.Int(Progress.BetaVersion.Name).Value;

    /// <summary>
    /// With a mark of 2, for example, the buttons still work while both autosaves return early.
    /// </summary>
    static bool SaveButtonsLocked => BetaMark == 1;

    static NetLogin? Account => NetLogin.Instance.OrNull();

    /// <summary>Copies the progress to the game services.</summary>
    public static void SavePlatformCloud() => GameServices.LoadSavedGame(SavingData.AutosaveName, ActionOnLoadFromCloud);

    public void Autosave_Local()
    {
        if (!Device.AutosaveLocal.Value || BetaMark != 0)
            return;
        // Flushed before the backup is made, as in LocalSave, so that the store on disk is current
        // first.
        Progress.Flush();
        // The autosave keeps up a backup file that the save button made: with none yet, it switches itself off.
        try
        {
            // With no readable backup this throws, and the catch below switches the autosave off.
            int stored = SavingData.Instance.LoadSavingDataClas().guildLvl;
            Log.Info("Current lvl: " + GuildLevel + ", old lvl: " + stored);
            if (GuildLevel >= stored)
                SavingData.Instance.CreateSave();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("The backup file is no longer kept up: " + exception.Message);
            // Clearing needSaving as well ends the wait in LoadNextScene.
            Device.AutosaveLocal.Value = needSaving = false;
        }
    }

    public void Autosave_Cloud()
    {
        if (BetaMark != 0)
            return;
        if (Device.AutosaveCloud.Value && GuildLevel >= GuildLevelWorthTheCloud && Account is { } account)
            Run(SaveToAccount(account));

        DateTime now = Calendar.Now;
        // One save per clock hour, not per sixty minutes: after one at 14:50, a visit at 14:55 is
        // skipped and one at 15:01 saves again.
        bool savedThisHour = Device.ServicesAutosaveDay.Value == now.DayOfYear && Device.ServicesAutosaveHour.Value == now.Hour;
        if (!Device.AutosaveGameServices.Value || savedThisHour)
            return;
        // Only starts the exchange: the stored copy is fetched first, and ActionOnLoadFromCloud
        // decides whether to overwrite it. The hour is marked as used without waiting for the
        // outcome.
        SavePlatformCloud();
        (Device.ServicesAutosaveDay.Value, Device.ServicesAutosaveHour.Value) = (now.DayOfYear, now.Hour);
    }

    public void LocalSave()
    {
        if (SaveButtonsLocked)
            return;
        SettleFlights();
        try
        {
            // Throwing skips CreateSave and the success note when the progress could not be
            // written.
            if (!Progress.Flush())
                throw new IOException(Texts.Get("cloudSave_FlushFailed"));
            SavingData.Instance.CreateSave();
            ShowNote(SaveGameCompleteWarning, $"{Texts.Get("cloudSave_SaveComplete")}\n({RichText.Literal(SavingData.path)})");
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("The backup file was not written: " + exception.Message);
            ShowNote(SaveGameCompleteWarning, RichText.Literal(exception.Message));
        }
    }

    public void LocalLoad()
    {
        cloud = false;
        // The copy is read before the note is shown, so a failed read brings up only the "not
        // found" note.
        TryBackup(() => ShowNote(LoadGameWarning, LoadQuestion(SavingData.Instance.LoadSavingDataClas())));
    }

    public void LoadComplete()
    {
        CloseLoadWarning();
        // Must come before LoadData: OnDestroy settles flights too, and by then the loaded copy
        // would have replaced the progress they belong to.
        SettleFlights();
        TryBackup(() =>
        {
            SavingData.Instance.LoadData();
            Fading.LoadScene(SceneNames.MainMenu, useLoadingScreen: false);
        });
    }

    public void CloseLoadWarning()
    {
        foreach (SceneObject note in StateObjects.go_NetCloudWarning)
            note.Active = false;
        // Gives the focus back to what was selected earlier; with nothing remembered, it stays
        // where it is.
        UiFocus.Selected = prevSelected ?? UiFocus.Selected;
        prevSelected = null;
        warningDelay = true;
    }

    public void CloudSave()
    {
        if (SaveButtonsLocked)
            return;
        SettleFlights();
        Progress.Flush();
        Account?.SetSavingData(SavingData.Instance.GameDataToString());
    }

    public void CloudLoad()
    {
        cloud = true;
        SettleFlights();
        Account?.GetSavingData(silent: false, retryOnNull: true);
    }

    public void ButResetWarning() => ShowNote(Warning, Texts.Get("hub_resetQuestion"));

    /// <summary>Erases both stores. The backup file and the cloud copies stay, and no autosave will touch them.</summary>
    public void ButResetAll()
    {
        CloseLoadWarning();
        // Settled before the stores are emptied, so that OnDestroy finds no flight left to settle
        // into the erased progress.
        SettleFlights();
        Device.Store.DeleteAll();
        Progress.Store.DeleteAll();
        // Set after DeleteAll, which would otherwise erase these two switches with the rest.
        Device.AutosaveLocal.Value = Device.AutosaveCloud.Value = false;
        Fading.LoadScene(SceneNames.MainMenu, useLoadingScreen: false);
    }

    static void ActionOnLoadFromCloud(string cloudString)
    {
        // A blank answer counts as no copy and is filled. A copy that parses to null makes the
        // comparison false, so it is left alone, as is one with a higher guild level.
        if (
            string.IsNullOrWhiteSpace(cloudString)
            || SavingDataClass.LoadFromCloud(cloudString)?.guildLvl <= Progress.GuildLevel.Value
        )
            GameServices.SaveGame(SavingData.AutosaveName, SavingData.Instance.GameDataToString());
    }

    /// <summary>
    /// Only the minutes are padded: hour 9 and minute 5 read 9:05.
    /// </summary>
    static string LoadQuestion(SavingDataClass copy) =>
        $"{Texts.Get("cloudSave_LoadWarning1")} {copy.date_day}/{copy.date_month}/{copy.date_year} {copy.date_hour}:{copy.date_minute:00}\n"
        + $" ({Texts.Get("cloudSave_LoadWarning2")}: {copy.guildLvl})?\n{Texts.Get("cloudSave_LoadWarning3")}";

    /// <summary>
    /// Runs a step that reads the backup file and turns a file error into the "not found" note;
    /// other exceptions pass through.
    /// </summary>
    void TryBackup(Action use)
    {
        try
        {
            use();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Warning("The backup file was not read: " + exception.Message);
            ShowNote(LoadGameNotFoundWarning, Texts.Get("cloudSave_LoadNotFound"));
        }
    }

    void ShowNote(SceneObject note, string text)
    {
        note.Active = warningDelay = true;
        // Looked up after the note is made active, since this search does not ask for inactive
        // labels.
        note.GetInChildren<Label>()!.Text = text;
    }

    IEnumerator<Wait> SaveToAccount(NetLogin account)
    {
        Log.Info("try get data from cloud");
        float patienceEnds = Clock.Time + LoginPatience;
        // Ends on success, on a crash or after ten seconds; only a successful login goes on.
        yield return Wait.Until(() => account.login_success || account.crash || Clock.Time >= patienceEnds);
        if (!account.login_success)
        {
            Log.Warning("try get data from cloud : CRASH");
            yield break;
        }

        // Reset before the request, so that an answer left from an earlier one is not taken for
        // this one.
        account.GameData = "";
        account.GetDataFromCloud_ToString();
        yield return Wait.Until(() => account.complete);
        if (account.GameData == "")
            yield break;

        SavingDataClass? copy = account.GameData == NetLogin.NoCopy ? null : SavingDataClass.LoadFromCloud(account.GameData);
        if (copy != null)
            Log.Info("Data getted successfull - sd.lvl: " + copy.guildLvl + ", curLvl: " + GuildLevel);
        // A copy that cannot be read is null here and not outdated, so it is kept and needSaving
        // is cleared.
        if (account.GameData == NetLogin.NoCopy || IsOutdated(copy))
            account.SetSavingData_Silent(SavingData.Instance.GameDataToString());
        else
            needSaving = false;
    }

    /// <summary>
    /// At equal guild levels a difference in gold decides: level 12 with 300 gold is outdated
    /// against level 12 with 450, or with 200. A copy at level 13 is not, nor is one marked
    /// manualEdited.
    /// </summary>
    bool IsOutdated(SavingDataClass? copy) =>
        copy is { manualEdited: false }
        && (copy.guildLvl < GuildLevel || (copy.guildLvl == GuildLevel && copy.gold != Progress.Money.Value));

    IEnumerator<Wait> LoadNextScene()
    {
        if (!needSaving || !Device.CloudSync.Or(false) || Account is not { } account || Fading.Instance is not { } cover)
        {
            Fading.LoadScene(SceneNames.Characters, useLoadingScreen: false);
            yield break;
        }
        // Cleared first, or a success from an earlier save would end the wait below at once.
        account.savingSucces = false;
        yield return Wait.For(cover.FadeToBlack_Simple());
        if (Device.AutosaveLocal.Value)
            Log.Info("AUTOSAVE : TRY LOCAL");
        Autosave_Local();
        if (Device.AutosaveCloud.Value)
        {
            Log.Info("AUTOSAVE : TRY CLOUD");
            Autosave_Cloud();
        }
        // Counted from after the fade and the autosave calls. A slow account holds the player for
        // about two seconds at most, although SaveToAccount itself allows ten for the login.
        float patienceEnds = Clock.RealTime + LeavingPatience;
        yield return Wait.Until(() => account.savingSucces || !needSaving || Clock.RealTime >= patienceEnds);
        Log.Info("AUTOSAVE : Try Load Next Scene");
        // Stored and flushed before the scene changes, so the progress on disk already names the
        // next scene.
        Progress.ResumeScene.Value = SceneNames.Characters;
        Progress.Flush();
        Scenes.Load(SceneNames.Characters);
    }
}
