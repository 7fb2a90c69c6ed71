namespace Hollowmark.Game;

// The panel that describes the selected row.
public sealed partial class WorldManager
{
    static readonly int[] OnlineRows = [1, 2, 5];

    public Image Icon = null!;
    public Label locationTitle = null!;
    public Label locationDesc = null!;
    public Label locationPrice = null!;

    /// <summary>The heading of the endless tab.</summary>
    public Label locationTitle2 = null!;

    /// <summary>Warns above the start that the hero would go down bare-handed, and says where arms are had.</summary>
    public Label outfitNote = null!;

    public Button CoopButton = null!;

    /// <summary>Where the online button would be, says where two players meet.</summary>
    public Label coopNote = null!;
    public Button but_rating = null!;

    public void DrawDetails()
    {
        Icon.Sprite = Selected.icon;
        int bossLevel = Selected.BossArena ? Progress.Int(Selected.bossCustomString).Value - 1 : 0;
        locationTitle.Text = Selected.Name + (bossLevel > 0 ? BossAI.LvlStr(bossLevel) : "");
        locationDesc.Text = Selected.Description;
        locationPrice.Text = Selected.Price + (Selected.BossArena && ReturnIsPending ? Texts.Get("ui_worldBossWarn") : "");
        locationTitle2.Text = $"{Selected.Name}\n{FloorsCleared()}";
        UiFocus.Selected = Selected.Object;
        UiRect.Of(selectionMark).Offset = UiRect.Of(Selected.Object).Offset;

        CoopButton.Object.Active = but_rating.Object.Active = Selected.Endless;
        CoopButton.Interactable = OnlineRows.Contains(locationIndex) && !Progress.BetaVersion.Value;
        CoopButton.Require<TipOnSelect>().Enabled = !CoopButton.Interactable;
        coopNote.Object.Active = !Selected.Endless;
        coopNote.Text =
            !CanStart ? RaidUnderWayNote()
            : Progress.EndlessRecord(Locations.catacombs).Value > 0
                ? Texts.Pick("Online: choose an endless place", "Онлайн: выберите бесконечную локацию")
            : Texts.Pick(
                "Online play opens with the endless catacombs, once their boss has fallen",
                "Игра по сети откроется в бесконечных катакомбах, когда падёт их босс"
            );
        btn_Next.Interactable = CanStart && !leaving;
        outfitNote.Object.Active = !StartEquipment.SetsOutArmed(Progress.CurrentClass);
        outfitNote.Follow(Progress.Building("blacksmith").Value > 0 ? "outfit_bareChooseBack" : "outfit_bareBuild");
        Caption(btn_Next).Text = CanStart
            ? Words.StartOrContinue(!Selected.BossArena && SavedDepth(locationIndex) >= 1)
            : $"<color=grey>{Texts.Pick("UNAVAILABLE", "НЕДОСТУПНО")}</color>";

        int best = (TowerIsSelected ? Progress.TowerBestScore : Progress.BestScore(Selected.location.ToString())).Value;
        string record = best > 0 ? $" <color=orange>({Texts.Pick("Record", "Рекорд")}: {Counter.Format(best)})</color>" : "";
        Caption(but_rating).Text = Texts.Pick("RATING", "РЕЙТИНГ") + record;
    }

    /// <summary>
    /// Why a plain place cannot start while the hero's last raid waits: the place where it goes on, which its own button
    /// offers to continue.
    /// </summary>
    string RaidUnderWayNote()
    {
        string? scene = Dung.Parse(Progress.RaidHero(RunRecord.Hero).Value)?.locationName;
        string? where = scene?.Split('_').ElementAtOrDefault(1);
        int row = locationsList.FindIndex(entry => entry.Endless && entry.location.ToString() == where);
        // A room's run that its game closed on is put by with no scene, so its row is the one whose button continues it.
        if (row < 0)
            row = locationsList.FindIndex(entry => entry.Endless && SavedDepth(locationsList.IndexOf(entry)) >= 1);
        if (row < 0)
            return Texts.Pick(
                "Your hero's last raid is still under way: go on with it before a new one starts here",
                "Прошлый поход героя ещё не окончен: продолжите его, прежде чем начать новый здесь"
            );
        string place = locationsList[row].Name;
        return Texts.Pick(
            $"Your hero's last raid goes on in the endless {place}: finish it there before a new one starts here",
            $"Прошлый поход героя продолжается в бесконечной локации «{place}»: завершите его там, прежде чем начать новый здесь"
        );
    }

    public void ShowLocationRating()
    {
        if (GameServices.IsSignedIn)
        {
            LoadScoreGP();
            return;
        }
        GameServices.SignIn(signedIn =>
        {
            if (signedIn && this != null)
                LoadScoreGP();
        });
    }

    static Label Caption(Button button) => button.GetInChildren<Label>(includeInactive: true)!;

    void LoadScoreGP() =>
        GameServices.ShowLeaderboards(
            TowerIsSelected ? GameServices.BoardOf(Leaderboard.Tower) : GameServices.BoardOf(Selected.location)
        );

    string FloorsCleared()
    {
        string heading = $"({Texts.Get("ui_floorsCleaned")}: ";
        if (SavedDepth(locationIndex) == -1)
            return $"{heading}{Record})";
        int cleared = Progress.RaidCleared(RunRecord.Hero, locationIndex).Value;
        int skipped = Progress.SkippedFloors(RunRecord.Hero, locationIndex).Value;
        return $"<color=orange>{heading}{cleared}</color>{(skipped > 0 ? $"<color=yellow>+{skipped}</color>" : "")}<color=orange>)</color>";
    }
}
