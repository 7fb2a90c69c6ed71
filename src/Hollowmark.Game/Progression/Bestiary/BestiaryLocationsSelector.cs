namespace Hollowmark.Game;

/// <summary>The bestiary's filter by location.</summary>
public sealed class BestiaryLocationsSelector : Component
{
    /// <summary>The row of each location that the filter lists.</summary>
    [Transient]
    public LocationBoolDictionary selectedLocations = [];

    public BasicListAdapterBestiary ListAdapter = null!;
    public HMUI_Controller panel = null!;

    /// <summary>The locations that the filter can list, in the order of its rows, each with the floors its row names.</summary>
    public List<LocationData> locations = [];
    public LocationDataUI locPrefab = null!;
    public SceneObject locRoot = null!;
    public SceneObject textNeedLibrary = null!;

    public bool initialized { get; private set; }

    /// <summary>The row that the pad points at, which its Accept ticks.</summary>
    public int selectedIndex { get; private set; }

    public bool IsOpen => panel.IsOpen;

    /// <summary>
    /// Whether the creatures of a location are listed: once the filter has its rows, those of ticked rows; before, those
    /// of every location it knows (until the library knows locations, the filter has no rows).
    /// </summary>
    public bool Passes(Locations location) =>
        initialized
            ? selectedLocations.TryGetValue(location, out LocationDataUI? row) && row.active
            : locations.Any(entry => entry.location == location);

    /// <summary>Points at a row, kept within those shown, and lights it.</summary>
    public void SelectLocation(int index)
    {
        LocationDataUI[] rows = Rows;
        selectedIndex = Math.Clamp(index, 0, Math.Max(0, rows.Length - 1));
        foreach ((int place, LocationDataUI row) in rows.Index())
            row.OnSelectHighlight(place == selectedIndex);
    }

    /// <summary>Ticks or unticks the row at a place among those shown.</summary>
    public void AcceptCheckmark(int index)
    {
        if (Rows.ElementAtOrDefault(index) is { } row)
            row.OnPressCheckmark();
    }

    public void ShowLocationsSelector()
    {
        Initialize();
        panel.Show();
        SFXController.Instance?.PlaySFX(ListAdapter.bestyDetails.sfx_showLocationsList);
    }

    public void HideLocationsSelector()
    {
        panel.Hide();
        ListAdapter.UpdateLocationsList();
        SFXController.Instance?.PlaySFX(ListAdapter.bestyDetails.sfx_changeSortMod);
    }

    /// <summary>
    /// The pad walks the rows and ticks the one it points at by itself: no control keeps the focus meanwhile, so that a press
    /// reaches nothing else. Back closes the window as its own key does.
    /// </summary>
    protected override void OnFrame()
    {
        if (!KeyBinding.Instance.isGamepad || !IsOpen)
            return;
        InputActions.UIActions keys = KeyBinding.UI;
        if (keys.Accept.Triggered)
            AcceptCheckmark(selectedIndex);
        else if (keys.ArrowDown.Triggered || keys.ArrowUp.Triggered)
            SelectLocation(selectedIndex + (keys.ArrowDown.Triggered ? 1 : -1));
        UiFocus.Selected = null;
    }

    LocationDataUI[] Rows =>
        [.. locations.Select(entry => selectedLocations.GetValueOrDefault(entry.location)).OfType<LocationDataUI>()];

    public void Initialize()
    {
        locRoot.ClearRows();
        selectedLocations.Clear();
        initialized = false;
        textNeedLibrary.Active = !Library.KnowsLocations;
        if (!Library.KnowsLocations)
            return;
        foreach (LocationData entry in locations)
        {
            Locations location = entry.location;
            Log.Info($"Check loc: {location}");
            if (!Library.IsOpen(location))
                continue;
            LocationDataUI row = locPrefab.Spawn(parent: locRoot);
            int place = selectedLocations.Count;
            selectedLocations[location] = row;
            row.Require<Button>().Clicked = () => AcceptCheckmark(place);
            row.Initialize(entry, ListAdapter.bestyDetails.IconOf(location));
            row.ManualActivation(Device.BestiaryShows(location).Value);
        }
        initialized = true;
    }
}

/// <summary>The filter's row of each location.</summary>
public sealed class LocationBoolDictionary : SerializedDictionary<Locations, LocationDataUI>;
