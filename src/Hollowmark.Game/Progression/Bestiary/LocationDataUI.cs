namespace Hollowmark.Game;

/// <summary>A location's row in the bestiary: with a check mark in the filter, with floors in a creature's details.</summary>
public sealed class LocationDataUI : Component
{
    public Image locIcon = null!;
    public Label locTitle = null!;
    public Label? locFloors;
    public SceneObject? Checkmark;
    public Color activeColor;
    public Color deactiveColor;

    /// <summary>Whether the row is ticked in the filter.</summary>
    public bool active { get; private set; } = true;

    public Locations tempLoc { get; private set; }

    public static string Floors(int first, int last) =>
        (first, last) switch
        {
            (1, LocationPreview.LastFloor) => Texts.Get("Global/Words/anyFloor"),
            (_, LocationPreview.LastFloor) =>
                $"{Texts.Get("Global/Words/after")} {first} {Texts.Get("Global/Words/rdFloor")}".TrimEnd(),
            _ when first == last => Words.NthFloor(first),
            _ => $"{first}-{last} {Texts.Get("Global/Words/floors")}",
        };

    public void Initialize(LocationData data, Sprite? icon)
    {
        (tempLoc, Object.Name) = (data.location, data.location.ToString());
        (locIcon.Sprite, locTitle.Text) = (icon, Words.Place(data.location));
        locFloors?.Text = Floors(data.minFloor, data.maxFloor);
    }

    public void OnPressCheckmark()
    {
        FlagKey shown = Device.BestiaryShows(tempLoc);
        shown.Value = !shown.Value;
        ManualActivation(shown.Value);
    }

    /// <summary>The row that the pad points at is lit; the others are dimmed.</summary>
    public void OnSelectHighlight(bool selected) => Get<Image>()?.Color = selected ? Color.White : Color.Grey;

    public void ManualActivation(bool value)
    {
        active = value;
        Checkmark?.Active = value;
        locTitle.Color = value ? activeColor : deactiveColor;
    }
}
