namespace Hollowmark.Game;

/// <summary>The bestiary's filter by location.</summary>
public sealed class BestiaryLocationsSelector : Component
{
    public BasicListAdapterBestiary ListAdapter = null!;
    public HMUI_Controller panel = null!;
    public List<Locations> locations = [];
    public LocationDataUI locPrefab = null!;
    public SceneObject locRoot = null!;
    public SceneObject textNeedLibrary = null!;

    public bool IsOpen => panel.IsOpen;

    /// <summary>Whether the creatures of a location are listed. Until the library knows locations, all are.</summary>
    public bool Passes(Locations location) =>
        locations.Contains(location)
        && (!Library.KnowsLocations || (Library.IsOpen(location) && Device.BestiaryShows(location).Value));

    public void ShowLocationsSelector()
    {
        Initialize();
        panel.Show();
        UiFocus.Selected = locRoot.Children.FirstOrDefault();
        SFXController.Instance?.PlaySFX(ListAdapter.bestyDetails.sfx_showLocationsList);
    }

    public void HideLocationsSelector()
    {
        panel.Hide();
        ListAdapter.UpdateLocationsList();
        SFXController.Instance?.PlaySFX(ListAdapter.bestyDetails.sfx_changeSortMod);
    }

    void Initialize()
    {
        locRoot.ClearRows();
        textNeedLibrary.Active = !Library.KnowsLocations;
        if (!Library.KnowsLocations)
            return;
        foreach (Locations location in locations.Where(Library.IsOpen))
        {
            LocationDataUI row = locPrefab.Spawn(parent: locRoot);
            row.Initialize(new LocationData(location, 1, LocationPreview.LastFloor), ListAdapter.bestyDetails.IconOf(location));
            row.ManualActivation(Device.BestiaryShows(location).Value);
        }
    }
}
