namespace Hollowmark.Game;

public sealed partial class GameManager
{
    /// <summary>Losing focus saves the floor, until the scene is being left.</summary>
    public bool autoSaveEnabled = true;

    bool savingToQuit;

    bool IsCamp => location == Locations._shop;

    public void ButtonSaveAndExitWarning() => Ask(SaveWarning, show: true);

    public void ButtonSaveAndExitCancel() => Ask(SaveWarning, show: false);

    public void ButtonSaveAndExit()
    {
        if (!IsOnTheWayOut)
            Run(SaveAndQuit(Fading.Instance!));
    }

    /// <summary>Keeps the floor for a hero who steps through a gate. If it cannot, the player is told and the hero must stay.</summary>
    public bool TrySaveForSideTrip()
    {
        try
        {
            Require<DungeonSaving>().SaveFloor(fullSaving: false);
            SavePrefs();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The floor was not saved: {error.Message}");
            HelpShowCustom(Texts.Get("pause_saveFailed"));
            return false;
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!awakeSucc || !startSucc || IsOnTheWayOut)
            return;
        // The settings screen holds the game as it stands: neither a save nor its discarding goes on behind it.
        if (SettingsGO.ActiveInScene)
            return;
        if (hasFocus)
            DiscardAutosave();
        else if (autoSaveEnabled && !isConnected)
            Autosave();
    }

    void Autosave()
    {
        // A run whose results show was counted and paid as they opened: its floor, saved now, would be offered at the next
        // start of a game killed in the background, and a run taken up again would be counted twice.
        if ((IsGeneratedFloor || IsCamp) && !ResultsAreShown && Player_Mine() is { Object.ActiveInScene: true, alive: true })
        {
            if (TrySaveFloor("ERROR (OnApplicationFocus): "))
                (deleteKey, Progress.NeedLoadingAutosave.Value) = (false, true);
        }
        // A window that has stopped the game already would be lost under the pause menu.
        if ((screenState == ScreenStates.GAME || Clock.Scale != 0) && HelloWorldGo.OrNull() is not { Active: true })
            ChangeState(ScreenStates.PAUSE);
        Stores.FlushAll();
    }

    void DiscardAutosave()
    {
        if (IsCamp)
            DungeonSaving.RemoveStaticSaves();
        else if (!Progress.NeedLoading.Value)
            DungeonSaving.RemoveSaves();
        deleteKey |= !Progress.NeedLoading.Value;
        Progress.NeedLoadingAutosave.Value = false;
        Progress.Flush();
    }

    bool TrySaveFloor(string errorLabel)
    {
        CraftingForgeUI.ClearAnvil();
        try
        {
            if (IsCamp)
                Require<DungeonSaving>().SaveStaticLocation();
            else
                Require<DungeonSaving>().SaveFloor(true);
            SavePrefs();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(errorLabel + error);
            return false;
        }
    }

    IEnumerator<Wait> SaveAndQuit(Fading cover)
    {
        savingToQuit = true;
        for (float alpha = 0; alpha < 1; alpha += 4 * Clock.RealDelta)
        {
            cover.Cover(Color.Black.WithAlpha(alpha));
            yield return Wait.Frame;
        }

        (bool wasWaiting, bool wasKept) = (Progress.NeedLoading.Value, raidKept);
        if (TrySaveFloor("ButtonSaveAndExit : "))
        {
            Progress.NeedLoading.Value = true;
            // Online the hero is put by as if from a return, with the bag's price in the purse: at the resume that record would
            // take the saved floor's place, and the hero would come back to a new floor with neither the bag nor its price.
            SetKeptRaidAside();
            if (BossArena)
                Scenes.Find<TempSavingManager>()?.OnDestroyFunction();
            if (Stores.FlushAll())
            {
                deleteKey = autoSaveEnabled = false;
                GameLoop.RequestQuit();
                yield break;
            }
        }
        Progress.NeedLoading.Value = wasWaiting;
        savingToQuit = false;
        if (wasKept)
            KeepRaidOnline();
        cover.Uncover();
        ButtonSaveAndExitCancel();
        HelpShowCustom(Texts.Get("pause_saveFailed"));
    }
}
