namespace Hollowmark.Game;

/// <summary>The small tile of a location or a modifier, with a floor range or a score under it.</summary>
public sealed class LocationPreview : Component
{
    /// <summary>As both floors, leaves the tile without a label.</summary>
    public const int NoFloor = -1;

    /// <summary>As the last floor, means the end of the location.</summary>
    public const int LastFloor = 99;

    public Image locationIcon = null!;
    public Label floorText = null!;
    public SceneObject floorTextBG = null!;

    public static string FloorRange(int startFloor, int endFloor) =>
        (startFloor, endFloor) switch
        {
            (NoFloor, NoFloor) or (1, LastFloor) => "",
            (>= 2, LastFloor) => startFloor + "+",
            _ when startFloor == endFloor => startFloor.ToString(),
            (>= 2, < LastFloor) => $"{startFloor}-{endFloor}",
            (1, _) => "-" + endFloor,
            _ => startFloor.ToString(),
        };

    public void Initialize(int startFloor, int endFloor, Sprite? icon) => Show(icon, FloorRange(startFloor, endFloor));

    public void InitializeAsMod(TowerMod mod, bool showScore) =>
        InitializeAsMod($"<color=orange><size=12>+{mod.modScoreValue}%</size></color>", mod.modIcon, showScore);

    public void InitializeAsMod(string modScoreValue, Sprite? modIcon, bool showScore) =>
        Show(modIcon, showScore ? modScoreValue : "");

    void Show(Sprite? icon, string label)
    {
        locationIcon.Sprite = icon;
        floorText.Text = label;
        floorTextBG.Active = label != "";
    }
}
