namespace Hollowmark.Game;

/// <summary>A line of the results: a title, a value, and a popup that rises into the value.</summary>
public sealed class DeathResultLine : UiComponent
{
    public enum ResultType
    {
        SkillPoints,
        KilledMonsters,
        CollectedCoins,
        CollectedGems,
        ItemsSell,
        FloorsCleared,
        Score,
    }

    /// <summary>The height of a line, and of the room that its popup takes under it.</summary>
    public const float DEF_SIZE = 50;

    public Label text_title = null!;
    public Label text_result = null!;
    public Label text_popup = null!;
    public Image icon_main = null!;

    /// <summary>A second icon beside the value, where a line has one.</summary>
    public Image? icon_result;
    public Image icon_popup = null!;
    public SceneObject mainPopupGo = null!;
    public UiRect popupAnimGo = null!;

    /// <summary>Where a line raises modifier tiles in place of its text popup, one after another.</summary>
    public SceneObject? popupsRoot;
    public LocationPreview? popupTemplate;

    SceneObject? _prevPopup;
    bool popupIsShowed;
    string mainResultValue = "";

    public ResultType GetResultType { get; private set; }

    public void Init(ResultType type, string text, Sprite icon, Sprite iconSecond)
    {
        (GetResultType, Object.Name, icon_main.Sprite) = (type, type.ToString(), icon);
        if (icon_result != null)
            icon_result.Sprite = iconSecond;
        ChangeTitle(text);
        // The tiles share the popup's room with the row of the text popup, which stays.
        foreach (SceneObject popup in popupsRoot?.Children.ToArray() ?? [])
            if (popup != text_popup.Object.Parent)
                popup.DestroyNow();
        _prevPopup = null;
    }

    public void ChangeTitle(string newTitle) => text_title.Text = newTitle + ":";

    public void Show(string value)
    {
        mainResultValue = value;
        HidePopup();
    }

    public void HidePopup()
    {
        Rect.Size.y = DEF_SIZE;
        mainPopupGo.Active = false;
        popupIsShowed = false;
        Require<Animator>().ResetToDefaults();
        AnimUpdateMainResult();
    }

    /// <summary>The popup's clip calls this as the popup reaches the value.</summary>
    public void AnimUpdateMainResult() =>
        text_result.Text =
            int.TryParse(mainResultValue, out int number) && number >= 1000 ? Counter.Format(number) : mainResultValue;

    public void UpdateValues(string popupText, Sprite? popupIcon, string newResultValue, bool longPopup)
    {
        if (!popupIsShowed)
        {
            Rect.Size.y = 2 * DEF_SIZE;
            mainPopupGo.Active = true;
        }
        if (popupsRoot != null && popupTemplate != null)
        {
            // Each modifier gets a tile of its own; the last one is kept under its own name, so the new one takes its place.
            if (_prevPopup != null)
                _prevPopup.Name = "PrevPopup_" + popupsRoot.Children.Count;
            LocationPreview tile = popupTemplate.Spawn(parent: popupsRoot);
            (_prevPopup, tile.Object.Name) = (tile.Object, "AnimGo");
            popupAnimGo = tile.Object.Get<UiRect>() ?? popupAnimGo;
            tile.InitializeAsMod(popupText, popupIcon, showScore: true);
            // The line's clip is to raise this tile, not the one that bore the name before.
            Require<Animator>().Rebind();
            Run(ShowPopupScoreSoon());
        }
        else
        {
            (text_popup.Text, icon_popup.Sprite) = (popupText, popupIcon);
            Require<Animator>().SetTrigger(longPopup ? "updateEventLong" : "updateEvent");
        }
        mainResultValue = newResultValue;
        popupIsShowed = true;
    }

    IEnumerator<Wait> ShowPopupScoreSoon()
    {
        yield return Wait.RealSeconds(0.02f);
        ShowPopupScore();
    }

    public void ShowPopupScore() => Require<Animator>().SetTrigger("updateScorePopup");

    /// <summary>A click on a line does nothing: the screen takes its clicks as a skip.</summary>
    public void OnPointerClick() { }

    public bool IsPopupShowed() => popupAnimGo.Offset.y < DEF_SIZE - 1;
}

/// <summary>A popup of the results. The lines draw their popups themselves; this one only holds its two parts.</summary>
public sealed class DeathResultPopup : UiComponent
{
    /// <summary>The rarer kinds of kill, which pop up under the line of kills.</summary>
    public enum PopupTypes
    {
        killedMobs_upper,
        killedMobs_elite,
        killedMobs_champions,
        killedMobs_bosses,
    }

    public Label text_popup = null!;
    public Image icon_popup = null!;

    /// <summary>Shows nothing: the line of kills raises its popups itself.</summary>
    public void ShowPopup(PopupTypes type, int value) { }
}

/// <param name="baseString">The key of its text.</param>
public sealed record DeathResultLineData(string baseString, Sprite icon);

/// <param name="baseString">The key of its text.</param>
public sealed record DeathResultPopupData(string baseString, Sprite icon);

/// <summary>The title and icon of each line of the results.</summary>
public sealed class DeathResultLinesDictionary : SerializedDictionary<DeathResultLine.ResultType, DeathResultLineData>;

/// <summary>The title and icon of each popup of the line of kills.</summary>
public sealed class DeathResultPopupsDictionary : SerializedDictionary<DeathResultPopup.PopupTypes, DeathResultPopupData>;
