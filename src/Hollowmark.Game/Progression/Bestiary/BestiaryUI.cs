namespace Hollowmark.Game;

/// <summary>The bestiary's window, which the fortress, the world map and the inventory open.</summary>
public sealed class BestiaryUI : Component
{
    public BestiaryDetailsManager Details = null!;
    public BasicListAdapterBestiary ListAdapter = null!;
    public SceneObject UI = null!;

    /// <summary>Closes the window in its host's own way.</summary>
    public Action? closeThroughHost;

    public static BestiaryUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowBestiary()
    {
        UI.Active = true;
        if (GameManager.Instance == null)
            ListAdapter.FocusList();
    }

    /// <summary>Opens the window on the places where a creature lives. An unknown creature opens only the list.</summary>
    public void ShowBestiary(string creatureID)
    {
        ShowBestiary();
        if (ListAdapter.Open(creatureID))
            Details.SelectTab((int)BestiaryDetailsManager.DescrTabs.locations);
    }

    public void HideBestiary() => UI.Active = false;

    public void Close() => (closeThroughHost ?? HideBestiary)();

    /// <summary>The cancel key closes the filter, then the details, then the window.</summary>
    public void Cancel()
    {
        if (ListAdapter.bestyLocs.IsOpen)
            ListAdapter.bestyLocs.HideLocationsSelector();
        else if (Details.isShowed)
            Details.HideBestiaryDetails();
        else
            Close();
    }

    protected override void OnCreate() => Instance = this;
}
