/*
 * Fills the panel, the start button and the rating button from the selected row and the hero's
 * saved progress. DrawDetails does the whole redraw and must be called again whenever the
 * selection changes, as it keeps nothing in step by itself. Its helpers choose the start caption
 * and the floor count by whether the row has a saved descent. ShowLocationRating opens the
 * leaderboard of the same selection, signing the player in first if needed.
 */
namespace Hollowmark.Game;

// The panel that describes the selected row.
public sealed partial class WorldManager
{
    /// <summary>
    /// Indexes into locationsList of the rows where co-op can be pressed; moving a row would shift
    /// which places these mean.
    /// </summary>
    static readonly int[] OnlineRows = [1, 2, 5];

    public Image Icon = null!;
    public Label locationTitle = null!;
    public Label locationDesc = null!;
    public Label locationPrice = null!;

    /// <summary>The heading of the endless tab.</summary>
    public Label locationTitle2 = null!;

    public Button CoopButton = null!;
    public Button but_rating = null!;

    /// <summary>The start button's own colour and size, which a closed place's word gives way to.</summary>
    (Color Color, float FontSize)? startCaptionLook;

    public void DrawDetails()
    {
        Icon.Sprite = Selected.icon;
        // The stored number is one above the level shown: 3 gives level 2, while 0 or 1 leaves the
        // name without a suffix.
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
        // The open tab is not considered here. WorldMap_Tabs.UpdateScreen sets this again with the
        // tab in mind, so it has to run after this method, as ButtonLocation and DrawMap arrange.
        btn_Next.Interactable = CanStart && !leaving;
        DrawStartCaption(Caption(btn_Next));

        int best = (TowerIsSelected ? Progress.TowerBestScore : Progress.BestScore(Selected.location.ToString())).Value;
        string record = best > 0 ? $" <color=orange>({Texts.Pick("Record", "Рекорд")}: {Counter.Format(best)})</color>" : "";
        Caption(but_rating).Text = Texts.Pick("RATING", "РЕЙТИНГ") + record;
    }

    /// <summary>The start button's word: a descent to go on with and a place closed by a waiting raid are set in smaller type.</summary>
    void DrawStartCaption(Label caption)
    {
        // Taken once, before the first overwrite; taken on a later draw, it could store the grey
        // closed look as the button's own.
        startCaptionLook ??= (caption.Color, caption.FontSize);
        (caption.Color, caption.FontSize) = CanStart ? startCaptionLook.Value : (Color.Grey, 22);
        // Being closed is tested first, so it wins over a saved descent. A saved depth of 1 or
        // more reads as continue, except in a boss arena, which has only the start word.
        caption.Text =
            !CanStart ? $"<size=23><color=grey>{Texts.Pick("UNAVAILABLE", "НЕДОСТУПНО")}\n</color></size>"
            : !Selected.BossArena && SavedDepth(locationIndex) >= 1 ? $"<size=24>{Words.StartOrContinue(resumes: true)}\n</size>"
            : Words.StartOrContinue(resumes: false);
    }

    public void ShowLocationRating()
    {
        if (GameServices.IsSignedIn)
        {
            LoadScoreGP();
            return;
        }
        // The answer may come after the map is gone, hence the null test. The board is chosen when
        // it comes, from the row selected by then.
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

    /// <summary>
    /// Without a saved descent this gives the row's record. With one it gives that descent's own
    /// floors, the skipped ones apart: 3 cleared after a start on floor 10 reads 3+10.
    /// </summary>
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
