namespace Hollowmark.Game;

/// <summary>The menu of the tile that a new map is filled with. Its first child shows the choice.</summary>
public sealed class InEditor_TilesDropdown : Component
{
    public InEditor_Manager editor = null!;

    /// <summary>Holds the entries.</summary>
    public SceneObject _dd = null!;
    public SceneObject dButPrefab = null!;
    public Color colorSelected = Color.White;
    public Color colorNotSelected = Color.Grey;

    public void ShowDropdown()
    {
        _dd.Active = !_dd.Active;
        InEditor_Manager.DestroyChildsAfter(_dd, 0);
        foreach (InEditor_Tile tile in editor.palette.tiles)
        {
            Button entry = dButPrefab.Spawn(parent: _dd).Require<Button>();
            (entry.Object.Name, entry.Clicked) = (tile.Name, () => SelectTile(tile));
            entry.Background.Color = tile == editor.defaultTile ? colorSelected : colorNotSelected;
            ShowIcon(entry.Object, tile);
        }
    }

    protected override void OnEnable() => HideDropdown();

    void SelectTile(InEditor_Tile tile)
    {
        editor.SelectTile(tile);
        editor.defaultTile = tile;
        HideDropdown();
    }

    void HideDropdown()
    {
        _dd.Active = false;
        ShowIcon(Object, editor.defaultTile);
    }

    static void ShowIcon(SceneObject button, InEditor_Tile? tile) =>
        button.Child(0).Require<Image>().Sprite = tile?.GetTileIcon();
}
