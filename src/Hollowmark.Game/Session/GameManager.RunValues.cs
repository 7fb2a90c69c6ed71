namespace Hollowmark.Game;

public sealed partial class GameManager
{
    /// <summary>Quitting ends the run while this is set; a save for later clears it.</summary>
    public bool deleteKey = true;

    bool exitSaveDone;
    bool runCounted;

    /// <summary>What the bag of a hero who came home alive fetches, counted in the stored purse until the results sell it.</summary>
    int unsoldBag;

    bool CanSave => awakeSucc && startSucc && !exitSaveDone;

    /// <summary>The location of the scene to resume, with an arena counted to its dungeon; the camp for anything else.</summary>
    public static Locations GetLocation() =>
        Progress.ResumeScene.Value switch
        {
            "floor_catacombs" or "floor_catacombsBoss" => Locations.catacombs,
            "floor_crypt" => Locations.crypt,
            "floor_prison" or "floor_prisonBoss" => Locations.prison,
            "floor_tomb" => Locations.tomb,
            "floor_waterDung" => Locations.waterDung,
            "floor_ruins" => Locations.ruins,
            "floor_dirtDung" => Locations.dirtDung,
            _ => Locations._shop,
        };

    public string GetCurrentFloorName()
    {
        if (Texts.Has("locations_" + location) || PlaceOf(Progress.ResumeScene.Value) is not { } place)
            return LocationTitle;
        return Texts.Has("locations_" + place) ? Texts.Get("locations_" + place) + ":\n" : "";
    }

    /// <summary>Stores gold, gems and level; pending gold counts as earned.</summary>
    public void SavePrefs()
    {
        CraftingForgeUI.ClearAnvil();
        if (!CanSave)
            return;
        Progress.Money.Value = curMoney + moneyMod + unsoldBag;
        Device.CurrentGems.Value = curGems;
        if (Player_Mine() is { } hero)
            Progress.SkillPoints(hero.charClass).Value = hero.PointsToStore;
        Stores.FlushAll();
    }

    /// <summary>Ends the run in the stores, once.</summary>
    public void ExitPrefs()
    {
        if (!CanSave)
            return;
        CountEndOfRun();
        Device.CurrentDepth.Value = 1;
        Device.RunStarted.Value = Progress.FirstAwake.Value = false;
        Progress.RealDepth.Value = 0;
        Stores.FlushAll();
        exitSaveDone = true;
    }

    /// <summary>
    /// Counts the run as ended, once. The results do it as they open, so that a game closed on them has counted the run and
    /// has no floor left to resume, with a bag that the results have already paid for.
    /// </summary>
    void CountEndOfRun()
    {
        if (runCounted)
            return;
        runCounted = true;
        // The lesson is no raid: a hero lost in it still arrives in the catacombs as a newcomer, and is welcomed there.
        if (location != Locations.tutorial)
            RunRecord.CountFinishedRun();
        Progress.NeedLoading.Value = Progress.NeedLoadingAutosave.Value = false;
        Log.Guard(() => RunHonours.RecordRun(location, Player_Mine()));
    }

    public void SaveCounters() =>
        (Device.RunCoins.Value, Device.RunGems.Value, Device.RunLevels.Value) = (coinsCounter, gemsCounter, skillPointsCounter);

    /// <summary>Keeps the score of an endless run if it is a new best, and says whether it was.</summary>
    public bool SaveLeaderboards(int newScore)
    {
        string? cameFrom = BossArena ? PlaceOf(Device.PreviousScene.Value) : null;
        IntKey best = Progress.TowerMode.Value ? Progress.TowerBestScore : Progress.BestScore(cameFrom ?? location.ToString());
        Log.Debug("NEW SCORE: " + newScore);
        Log.Debug($"OLD SCORE[ + {location}/{best.Name}]: {best.Value}");
        if (!Device.Endless.Value || best.Value >= newScore)
            return false;
        best.Value = newScore;
        // The gold is already stored as the results show; a new best is kept as surely, whatever ends the game after.
        Stores.FlushAll();
        return true;
    }

    protected override void OnQuit()
    {
        SavePrefs();
        if (deleteKey)
            ExitPrefs();
    }

    static string? PlaceOf(string floorScene) =>
        floorScene.Length > SceneNames.FloorPrefix.Length ? floorScene[SceneNames.FloorPrefix.Length..] : null;

    /// <summary>The results have sold the bag: its price is in the purse now.</summary>
    public void BankSale(int price) => (curMoney, unsoldBag) = (curMoney + price, 0);

    /// <summary>Forgets the whole progress. Nothing of the game's own calls it.</summary>
    public void ClearAllPrefs() => Progress.Store.DeleteAll();

    void LoadPrefs()
    {
        curMoney = Progress.Money.Value;
        curGems = Progress.Gems.Value;
        (coinsCounter, gemsCounter, skillPointsCounter) = (Device.RunCoins.Value, Device.RunGems.Value, Device.RunLevels.Value);
        if (!Net.IsClient)
            Device.CurrentDepth.Value = curDungLvl = Math.Max(1, Device.CurrentDepth.Value);
    }

    void NoteStartOfRun(Character hero)
    {
        Device.StartingLevel.Value = hero.lvl;
        Device.StartingMoney.Value = curMoney;
        Device.RunStarted.Value = true;
        analyticsManager?.StartTimer();
        Progress.LastRecipeTime.Value = 0;
    }
}
