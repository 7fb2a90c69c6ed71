namespace Hollowmark.Game;

public sealed partial class GameManager
{
    /// <summary>The results screen's buttons.</summary>
    public Button ButRes = null!;
    public Button ButLeave = null!;

    bool returnToTheFortressMode;
    bool raidKept;

    /// <summary>Set once the floor is left together: nothing is put by for this scene after that.</summary>
    bool leavingFloor;
    Routine? keeping;

    const float SecondsBeforeKeeping = 0.5f;
    int countedMinutes;

    /// <summary>The tutorial and custom maps are played beside the hero's stored raid, and leave it alone.</summary>
    bool IsRaid => location is not (Locations.tutorial or Locations.CUSTOM_MAP);
    bool IsOnTheWayOut => savingToQuit || Fading.Instance is { IsLeaving: true };

    /// <summary>Forgets the hero who came back alive, and the raid in this location or in all of them.</summary>
    public static void RemoveCurrentRaidData(bool allLocations)
    {
        int hero = RunRecord.Hero;
        Progress.RaidInventory(hero).Value = Progress.RaidHero(hero).Value = "";
        foreach (int row in allLocations ? Enumerable.Range(0, Device.WorldMapLocations.Value) : [RunRecord.Location])
            StoreRaid(row, depth: -1, cleared: allLocations ? -1 : 0, score: 0);
    }

    /// <summary>Gives the run up, from the pause menu.</summary>
    public void FinishGame()
    {
        if (ResultsAreShown)
            return;
        ShowResults(DeathScreenNew.GameOverType.Finish, online: DeathScreenNew.GameOverType.RaidDeath);
        Stats.Add(StatisticTypesChilds.heroesDied_leaved);
        LeaveTheSharedFloor();
    }

    /// <summary>
    /// A hero who gives up online goes from the partner's floor at once, and the partner is told then, rather than once the
    /// results have been read: the results need only what this device holds. Its own floor is covered by the results.
    /// </summary>
    void LeaveTheSharedFloor()
    {
        if (!Net.IsRunning)
            return;
        Net.Shutdown();
        Player_Mine()?.Object.Active = false;
    }

    /// <summary>Ends the run alive; the hero, the bag and the depth wait for the next one.</summary>
    public void ReturnToTheFortress()
    {
        if (returnToTheFortressMode || Player_Mine() is not { } hero)
            return;
        returnToTheFortressMode = true;
        PutRaidBy(hero);
        // The results sell the bag; its price is kept from the moment they open.
        unsoldBag = DeathScreenNew.SaleValue(hero.inventory);
        ShowResults(DeathScreenNew.GameOverType.ReturnToTheFortress, online: DeathScreenNew.GameOverType.RaidEnd);
        hero.inventory.ForEach(CountAsSold);
        Stats.Add(StatisticTypesChilds.allRaids_withoutDeath);
    }

    /// <summary>
    /// Online no floor is saved to come back to, so what the hero has found is put by at once, and a game that is killed comes
    /// home as from a return: the hero waits with its passive things, and the purse holds what the bag would have fetched. The
    /// record lasts only while this floor does, or it would take the hero back to where it stood.
    /// </summary>
    public void KeepRaidOnline()
    {
        if (!isConnected || !IsRaid || ResultsAreShown || returnToTheFortressMode || !CanSave || Player_Mine() is not { } hero)
            return;
        // A share that comes in while the floor is being left would bring back the hero that goes on, and its things twice;
        // and a floor saved to come back to holds what comes in while it is saved.
        if (leavingFloor || savingToQuit)
            return;
        // A fallen hero has nothing to come home with; what comes into the purse meanwhile is kept all the same.
        if (!hero.alive)
        {
            SavePrefs();
            Stores.FlushAll();
            return;
        }
        PutRaidBy(hero);
        SavePrefs();
        int sale = DeathScreenNew.SaleValue(hero.inventory);
        Progress.Money.Value += sale;
        // Should the game close now, the run came home unseen, and this is what its bag fetched.
        (Progress.OnlineRaidCutShort.Value, Progress.OnlineRaidCutShortSale.Value) = (true, sale);
        Stores.FlushAll();
        raidKept = true;
    }

    /// <summary>
    /// The local hero has fallen online and lies waiting for the partner: a game closed now ends the raid as a death, so the
    /// record of a return and the price of the bag are taken back. A hero who rises is put by again with his next gain.
    /// </summary>
    public void ForgetRaidOfTheFallen()
    {
        keeping?.Stop();
        keeping = null;
        if (!raidKept || ResultsAreShown || returnToTheFortressMode)
            return;
        raidKept = false;
        RemoveCurrentRaidData(allLocations: false);
        Progress.OnlineRaidCutShort.Value = false;
        SavePrefs();
        Stores.FlushAll();
    }

    /// <summary>Gold and gems come in by the handful, so they are put by once, half a second after the first of them, rather than at each.</summary>
    public void KeepRaidOnlineSoon()
    {
        if (isConnected && keeping == null)
            keeping = Run(KeepAfterAWhile());
    }

    IEnumerator<Wait> KeepAfterAWhile()
    {
        yield return Wait.RealSeconds(SecondsBeforeKeeping);
        keeping = null;
        KeepRaidOnline();
    }

    /// <summary>The floor is left together: the hero goes on and needs no record to come home with.</summary>
    public void ForgetKeptRaid()
    {
        leavingFloor = true;
        SetKeptRaidAside();
    }

    /// <summary>
    /// Takes back the record that a killed game would come home with, and the bag's price with it, once something else
    /// stands for the run.
    /// </summary>
    void SetKeptRaidAside()
    {
        keeping?.Stop();
        keeping = null;
        if (raidKept && !ResultsAreShown && !returnToTheFortressMode)
        {
            RemoveCurrentRaidData(allLocations: false);
            Progress.OnlineRaidCutShort.Value = false;
        }
        raidKept = false;
    }

    /// <summary>Leaves the results screen, the run and the scene.</summary>
    public void ButtonLeave()
    {
        if (IsOnTheWayOut)
            return;
        SFXController.Instance?.PlaySFX(Inventory.OrNull()?.SelectItemSound);
        ButRes.Interactable = false;
        if (location == Locations.tutorial)
            Progress.TutorialDone.Value = true;
        // The lessons are played beside the hero's stored raid, which a replay must not wipe; their counts are their own, and
        // tried again they count from nothing. A custom map is played on loan, and whatever it clears comes back after.
        if (location == Locations.tutorial)
            CharacterStatisticDatabase.RemoveCurrentRaidData();
        else if (!returnToTheFortressMode)
        {
            RemoveCurrentRaidData(allLocations: true);
            CharacterStatisticDatabase.RemoveCurrentRaidData();
        }
        SavePrefs();
        ExitPrefs();
        DismissHero();

        if (location == Locations.CUSTOM_MAP)
        {
            Fading.LoadScene(SceneNames.Editor, useLoadingScreen: false);
            CameraController.Instance?.Object.Destroy();
        }
        // Tried again, the lesson starts over: its end leads on to the choice of class, the welcome and the mentor's arms,
        // where the map would send the hero down unarmed.
        else if (location == Locations.tutorial && Device.ReloadDungeon.Value)
            Fading.LoadScene(SceneNames.Tutorial, useLoadingScreen: false);
        else
            Fading.LoadScene(Device.ReloadDungeon.Value ? SceneNames.World : SceneNames.MainMenu, useLoadingScreen: false);
    }

    public void ButtonRestartDungeon()
    {
        if (IsOnTheWayOut)
            return;
        Device.ReloadDungeon.Value = true;
        // The run's keys are reset only once the leave has recorded the run: reset before, the depth that the run reached
        // would be missing from the deepest floor and from the best scores.
        ButtonLeave();
        RunRecord.Reset();
    }

    /// <summary>
    /// A play-test of an editor's map is played on loan, and the question says so rather than promise gold; the lessons are
    /// no raid, and what their end would have given stays behind with them.
    /// </summary>
    public void ButtonLeaveWarning(bool show)
    {
        if (show)
            LeaveWarning.Descendant("Question")!.Require<Label>().Text = Texts.Get(
                Progress.Store.InTrial ? "pause_giveUpTrialWarning"
                : location == Locations.tutorial ? "pause_giveUpLessonsWarning"
                : "pause_giveUpWarning"
            );
        Ask(LeaveWarning, show);
    }

    /// <summary>Adds the minutes of this scene that have not been counted yet to the time played.</summary>
    public void SaveTimer()
    {
        int minutes = Maths.RoundToInt(timer / 60);
        Stats.Add(StatisticTypes.timeInGame, minutes - countedMinutes);
        countedMinutes = minutes;
    }

    void PutRaidBy(Character hero)
    {
        Progress.RaidHero(RunRecord.Hero).Value = Require<DungeonSaving>().GetCharacterData(out string inventory);
        Progress.RaidInventory(RunRecord.Hero).Value = inventory;
        StoreRaid(RunRecord.Location, Device.CurrentDepth.Value, hero.Player.clearedFloors, hero.Player.GetScore());
    }

    static void StoreRaid(int row, int depth, int cleared, int score)
    {
        Progress.RaidDepth(RunRecord.Hero, row).Value = depth;
        Progress.RaidCleared(RunRecord.Hero, row).Value = cleared;
        Progress.RaidScore(RunRecord.Hero, row).Value = score;
    }

    static void CountAsSold(SO_Item item)
    {
        int pieces = 1;
        if (item is SO_ItemTrash trash)
            Stats.Add(trash.Artifact ? StatisticTypesChilds.itemsSell_artifacts : StatisticTypesChilds.itemsSell_crafting);
        else if (item is SO_ItemEquip equipment)
            Stats.Add(StatisticTypesChilds.itemsSell_rare0 + (int)equipment.Quality);
        else if (item is SO_ItemUsable { passive: false } usable && Progress.Int(item.Name).Value <= 1)
            Stats.Add(StatisticTypesChilds.itemsSell_usable, pieces = usable.count);
        Stats.Add(StatisticTypes.itemsSell, pieces);
    }

    void ShowResults(DeathScreenNew.GameOverType offline, DeathScreenNew.GameOverType online)
    {
        PauseGO.Active = false;
        ClearMessageStatic();
        HidePenMessage();
        // The run ends here, before the eyes of its player.
        Progress.OnlineRaidCutShort.Value = false;
        DeathScreenNew.Instance!.ShowDeathScreen([.. playerList], isConnected ? online : offline);
        SaveTimer();
        // The run is over, and what it brought in is kept even if the game is closed on the results.
        if (CanSave)
            CountEndOfRun();
        SavePrefs();
    }

    void DismissHero()
    {
        if (Player_Mine() is { } hero)
            Net.Destroy(hero.Object);
        if (!Net.IsRunning)
            return;
        Net.Shutdown();
        DestroyAllItems();
    }

    /// <summary>A question opens a moment late, so that the press that asked for it does not answer it as well.</summary>
    void Ask(SceneObject question, bool show)
    {
        if (show)
            Run(Open());
        else
        {
            question.Active = false;
            UiFocus.Selected = DefPause;
        }

        IEnumerator<Wait> Open()
        {
            UiFocus.Selected = null;
            yield return Wait.RealSeconds(0.1f);
            question.Active = true;
        }
    }
}
