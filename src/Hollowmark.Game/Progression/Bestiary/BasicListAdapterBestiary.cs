namespace Hollowmark.Game;

/// <summary>The bestiary's list of creatures: which are listed, in what order, and which one is open.</summary>
public sealed partial class BasicListAdapterBestiary : Component
{
    public enum SortTypes
    {
        lvl,
        name,
        rank,
        score,
        xp,

        /// <summary>No order chosen yet.</summary>
        _def,
    }

    public RecyclingList list = null!;
    public BestiaryDetailsManager bestyDetails = null!;
    public BestiaryLocationsSelector bestyLocs = null!;
    public Label bestyCounter = null!;
    public SceneObject textNeedLibrary = null!;
    public Selectable defaultSelected = null!;

    /// <summary>By sort type. Child 0 of each is its plain look and child 1 its chosen one, whose child 1 is the arrow.</summary>
    public List<Button> topPanelButtons = [];

    /// <summary>Gives the creature templates. They are asked for when the list is first shown.</summary>
    public Func<List<Mob>> catalogue = () => [];

    /// <summary>Whether a creature stays out of the list and the count until it is met.</summary>
    public Func<Mob, bool> isSecret = _ => false;

    public SortTypes sortType = SortTypes._def;
    public bool inverseSort = true;

    string prevSelectedID = "";

    public static BasicListAdapterBestiary? Instance
    {
        get => field.OrNull();
        private set;
    }

    public List<Mob> SortedMobs { get; private set; } = [];

    /// <summary>The row of the creature that is open in the details; -1 when none is.</summary>
    public int selectedIndex => SortedMobs.FindIndex(mob => mob.creatureID == prevSelectedID);

    List<Mob> Mobs => field ??= [.. catalogue().Where(mob => mob.locations.Count > 0)];

    /// <summary>Sorts by a column; choosing the present one again reverses the order.</summary>
    public void TopPanelButtonSelect(int index)
    {
        var chosen = (SortTypes)Maths.Clamp(index, 0, topPanelButtons.Count - 1);
        (sortType, inverseSort) = (chosen, chosen == sortType ? !inverseSort : inverseSort);
        if (Library.IsBuilt)
            Device.BestiarySort.Value = (inverseSort ? -1 : 1) * ((int)sortType + 1);
        UpdateLocationsList();
        list.View.ScrollToTop();
        SFXController.Instance?.PlaySFX(bestyDetails.sfx_changeSortMod);
    }

    public void UpdateLocationsList()
    {
        DrawSortButtons();
        textNeedLibrary.Active = !Library.IsBuilt;
        // Without the library there is nothing to count, and the counter's book would stand alone.
        bestyCounter.Object.Parent!.Active = Library.IsBuilt;
        if (!Library.IsBuilt)
            return;
        if (!bestyLocs.initialized)
            bestyLocs.Initialize();
        List<Mob> known = [.. Sorted().Where(mob => mob.Score != 0 || !isSecret(mob))];
        if (inverseSort)
            known.Reverse();
        SortedMobs =
        [
            .. known
                .Where(mob => mob.Score != 0 || Library.KnowsUnmetCreatures)
                .Where(mob => mob.locations.Any(home => bestyLocs.Passes(home.location)))
                .OrderBy(mob => mob.Score == 0),
        ];
        bestyCounter.Text = $"{SortedMobs.Count}/{known.Count}";
        list.Show(SortedMobs.Count);
    }

    /// <summary>Rebuilds the list in the stored order, each row coloured for the creature that is open.</summary>
    public void ReloadListFull()
    {
        (sortType, inverseSort) = StoredSort();
        UpdateLocationsList();
    }

    /// <summary>Opens a row's creature in the details, or closes it when it is open already.</summary>
    public void CreatureSelect(int index)
    {
        if (SortedMobs.ElementAtOrDefault(Math.Clamp(index, 0, Math.Max(0, SortedMobs.Count - 1))) is not { Rank: > 0 } creature)
            return;
        prevSelectedID = creature.creatureID;
        bestyDetails.ShowBestiaryDetails(creature);
        ReloadListFull();
    }

    /// <summary>Leaves a creature open in the details, listed or not. False when the bestiary does not know it.</summary>
    public bool Open(string creatureID)
    {
        if (!Library.IsBuilt || Mobs.Find(mob => mob.creatureID == creatureID) is not { } creature)
            return false;
        prevSelectedID = creatureID;
        if (!bestyDetails.Shows(creature))
            bestyDetails.ShowBestiaryDetails(creature);
        ReloadListFull();
        list.ScrollTo(selectedIndex);
        return true;
    }

    /// <summary>The details have closed; the focus goes back to the row that was open.</summary>
    public void ResetSelectedIndex()
    {
        int wasOpen = selectedIndex;
        prevSelectedID = "";
        ReloadListFull();
        FocusList(wasOpen);
    }

    public void FocusList(int index = 0) =>
        UiFocus.Selected = list.RowOf(index)?.Require<BestiaryObjectViewsHolder>().selectButton.Object ?? defaultSelected.Object;

    protected override void OnCreate()
    {
        Instance = this;
        list.FillRow = (row, index) => row.Require<BestiaryObjectViewsHolder>().Fill(this, index);
        MoveOldKillCounts();
        (sortType, inverseSort) = StoredSort();
    }

    (SortTypes, bool) StoredSort()
    {
        int stored = Device.BestiarySort.Value;
        return ((SortTypes)(Maths.Clamp(stored < 0 ? -stored : stored, 1, topPanelButtons.Count) - 1), stored < 0);
    }

    protected override void OnEnable() => UpdateLocationsList();

    void MoveOldKillCounts()
    {
        if (Progress.BestiaryMigrated.Value)
            return;
        foreach (Mob mob in Mobs)
            if (Progress.Int(mob.creatureID).Value is var old && old > mob.Score)
                Progress.BestiaryKills(mob.creatureID).Value = old;
        Progress.BestiaryMigrated.Value = true;
    }

    IEnumerable<Mob> Sorted() =>
        sortType switch
        {
            SortTypes.lvl => Mobs.OrderBy(mob => mob.normalLvl).ThenBy(mob => mob.XP_price),
            SortTypes.name => Mobs.OrderBy(mob => Words.Creature(mob.creatureID), StringComparer.OrdinalIgnoreCase),
            SortTypes.xp => Mobs.OrderBy(mob => mob.XP_price).ThenBy(mob => mob.normalLvl),
            _ => Mobs.OrderBy(mob => mob.Score),
        };

    void DrawSortButtons()
    {
        foreach ((int index, Button button) in topPanelButtons.Index())
        {
            SceneObject chosenLook = button.Object.Child(1);
            chosenLook.Active = index == (int)sortType;
            button.Object.Child(0).Active = !chosenLook.Active;
            chosenLook.Child(1).LocalScale = new Vec2(1, inverseSort ? 1 : -1);
        }
    }
}
