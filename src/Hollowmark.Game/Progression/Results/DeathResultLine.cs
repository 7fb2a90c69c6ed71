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
    public Image icon_popup = null!;
    public SceneObject mainPopupGo = null!;
    public UiRect popupAnimGo = null!;

    string mainResultValue = "";

    public ResultType GetResultType { get; private set; }

    public void Init(ResultType type, string text, Sprite icon)
    {
        (GetResultType, Object.Name, icon_main.Sprite) = (type, type.ToString(), icon);
        ChangeTitle(text);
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
        Require<Animator>().ResetToDefaults();
        AnimUpdateMainResult();
    }

    /// <summary>The popup's clip calls this as the popup reaches the value.</summary>
    public void AnimUpdateMainResult() =>
        text_result.Text =
            int.TryParse(mainResultValue, out int number) && number >= 1000 ? Counter.Format(number) : mainResultValue;

    public void UpdateValues(string popupText, Sprite? popupIcon, string newResultValue, bool longPopup)
    {
        Rect.Size.y = 2 * DEF_SIZE;
        mainPopupGo.Active = true;
        (text_popup.Text, icon_popup.Sprite, mainResultValue) = (popupText, popupIcon, newResultValue);
        Require<Animator>()
            .SetTrigger(
                GetResultType == ResultType.Score ? "updateScorePopup"
                : longPopup ? "updateEventLong"
                : "updateEvent"
            );
    }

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
