namespace Hollowmark.Game;

/// <summary>The menu of the tile that a new map is filled with. Its first child shows the choice.</summary>
public sealed class InEditor_TilesDropdown : Component
{
    public InEditor_Manager editor = null!;

    /// <summary>The place of the chosen tile in <see cref="AllTiles"/>.</summary>
    public int selectedTile;

    /// <summary>Holds the entries.</summary>
    public SceneObject _dd = null!;
    public SceneObject dButPrefab = null!;
    public Color colorSelected = Color.White;
    public Color colorNotSelected = Color.Grey;

    /// <summary>The palette in the order of the tiles' numbers.</summary>
    public List<InEditor_Tile> AllTiles = [];

    /// <summary>Opens the menu, or closes it when it is open.</summary>
    public void ShowDropdown()
    {
        if (_dd.Active)
        {
            HideDropdown();
            return;
        }
        _dd.Active = true;
        InEditor_Manager.DestroyChildsAfter(_dd, 0);
        foreach ((int index, InEditor_Tile tile) in AllTiles.Index())
        {
            Button entry = dButPrefab.Spawn(parent: _dd).Require<Button>();
            (entry.Object.Name, entry.Clicked) = (tile.Name, () => SelectTile(index));
            entry.Background.Color = index == selectedTile ? colorSelected : colorNotSelected;
            ShowIcon(entry.Object, tile);
        }
    }

    public void HideDropdown() => _dd.Active = false;

    /// <summary>Takes a tile as the fill of the next new map, and into the brush.</summary>
    public void SelectTile(int index)
    {
        if (index < 0 || index >= AllTiles.Count)
            return;
        selectedTile = index;
        ShowIcon(Object, AllTiles[index]);
        editor.SelectTile(index);
        editor.defaultTile = AllTiles[index];
        HideDropdown();
    }

    protected override void OnEnable()
    {
        AllTiles = [.. editor.sortedList];
        selectedTile = Math.Max(0, editor.defaultTile is { } fill ? AllTiles.IndexOf(fill) : 0);
        ShowIcon(Object, AllTiles.ElementAtOrDefault(selectedTile));
        HideDropdown();
    }

    static void ShowIcon(SceneObject button, InEditor_Tile? tile) =>
        button.Child(0).Require<Image>().Sprite = tile?.GetTileIcon();
}
