/*
 * Displays a counter's title with up to two values, and spawns or removes lines for its
 * sub-counters when toggled. Initialize and SetCurrent must run before Toggle, because AddSubLine
 * looks at what they left to choose the values of the new lines. SetChildData supplies the
 * sub-counters; without any, Toggle does nothing.
 */
namespace Hollowmark.Game;

/// <summary>A line of the statistics tab. Pressing it unfolds its sub-counters as lines of the same kind.</summary>
public sealed class CharacterStatisticLine : UiComponent
{
    public const float Height = 56;
    public const float SubLineHeight = 45;

    /// <summary>As a second value, hides it.</summary>
    public const int None = -1;

    public Label text_title = null!;
    public Label text_value_all = null!;
    public Label text_value_current = null!;
    public Image marker = null!;
    public SceneObject childsRoot = null!;
    public CharacterStatisticLine? subLineTemplate;
    public Sound? sfx_toggle;
    public StatisticTypesChilds[] childsData = [];

    bool _allCharacters;

    /// <summary>Some sub-counter has a value for the hero. Once found, a later set of sub-counters all at 0 leaves it so.</summary>
    bool _hasChilds;

    public CharacterStatisticLine Initialize(string title, int valueAll, bool allCharacters)
    {
        text_title.Text = title + ":";
        text_value_all.Text = Counter.Format(valueAll);
        _allCharacters = allCharacters;
        return this;
    }

    public CharacterStatisticLine SetCurrent(int valueCurrent)
    {
        text_value_current.Text = valueCurrent == None ? "" : Counter.Format(valueCurrent);
        text_value_current.Object.Active = valueCurrent != None;
        return this;
    }

    public void SetChildData(StatisticTypesChilds[] childsData)
    {
        this.childsData = [.. childsData];
        if (childsData.Length == 0)
            _hasChilds = false;
        else if (childsData.Any(child => CharacterStatisticDatabase.GetValue_Main(child) > 0))
            _hasChilds = true;
        // A grey marker means that there are sub-counters but none has yet been found above 0 for
        // the chosen hero.
        marker.Color = _hasChilds ? Color.White : Color.Grey;
        marker.Enabled = childsData.Length > 0;
    }

    public void Toggle()
    {
        if (childsData.Length == 0)
            return;
        SFXController.Instance?.PlaySFX(sfx_toggle);
        // The spawned lines themselves are the record of being unfolded, so there is no separate
        // flag.
        if (childsRoot.Children.Count > 0)
            childsRoot.ClearRows();
        else
            Array.ForEach(childsData, AddSubLine);
        // Counts the lines present, since sub-counters at 0 get none: three lines give 56 + 45 * 3
        // = 191, and a folded line returns to 56.
        Rect.Size.y = Height + SubLineHeight * childsRoot.Children.Count;
    }

    void AddSubLine(StatisticTypesChilds child)
    {
        int own = CharacterStatisticDatabase.GetValue_Main(child);
        int value = _allCharacters ? CharacterStatisticDatabase.GetValue_AllCharacters(child) : own;
        if (value <= 0)
            return;
        // Beside a total of all heroes stands the chosen hero's own value. Otherwise it is the
        // current run's value, or nothing if this line shows no second value either.
        int second =
            _allCharacters ? own
            : text_value_current.Text == "" ? None
            : CharacterStatisticDatabase.GetValue_CurrentRaid(child);
        subLineTemplate!
            .Spawn(parent: childsRoot)
            .Initialize("- " + ((Statistic)child).Title, value, _allCharacters)
            .SetCurrent(second);
    }
}
