namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    public enum Tabs
    {
        Tiles,
        Objects,
        Creatures,
    }

    public enum ObjectTabs
    {
        System,
        Containers,
        Environment,
        Lighting,
    }

    public enum CreaturesTabs
    {
        Catacombs,
        Crypt,
        Prison,
        Tomb,
    }

    public Button[] AllTabs = [];
    public SceneObject[] TabsBody = [];
    public Button tileBtnMod_floor = null!;
    public Button tileBtnMod_walls = null!;
    public Button[] tileBtnLayers = [];
    public Dropdown objectPages = null!;
    public Dropdown creaturePages = null!;

    /// <summary>Its first child shows the icon.</summary>
    public SceneObject TileButtonPrefab = null!;
    public SceneObject TileButtonParent = null!;
    public SceneObject ObjButtonParent = null!;
    public SceneObject CreaturesButtonParent = null!;
    public Sprite? btnImage_default;
    public Sprite? btnImage_selected;

    /// <summary>What a new map is filled with.</summary>
    public InEditor_Tile? defaultTile;

    /// <summary>The buttons of the page that is shown, each with the tile or template that it stands for.</summary>
    readonly List<(Button Button, EngineObject Choice)> tempButtons = [];

    Tabs currentTab;

    public InEditor_Tile? DrawedTile { get; private set; }
    public SceneObject? DrawedObject { get; private set; }

    /// <summary>The layer that floors are painted into.</summary>
    public int TileLayerIndex { get; private set; }

    public void SelectTab(Tabs tab)
    {
        currentTab = tab;
        ButtonTints.Choose(AllTabs, (int)tab);
        foreach ((int index, SceneObject body) in TabsBody.Index())
            body.Active = index == (int)tab;
        ClearChoice();
        switch (tab)
        {
            case Tabs.Tiles:
                InitializeAllBrushPos();
                ChangeTilesMod(walls: false);
                ChangeTileFloorLayer(0);
                break;
            case Tabs.Objects:
                DD_ChangeObjectTab((int)ObjectTabs.System);
                break;
            case Tabs.Creatures:
                DD_ChangeCreaturesTab((int)CreaturesTabs.Catacombs);
                break;
        }
    }

    public void ChangeTilesMod(bool walls)
    {
        ButtonTints.Choose([tileBtnMod_floor, tileBtnMod_walls], walls ? 1 : 0);
        foreach (Button layer in tileBtnLayers)
            layer.Object.Active = !walls;
        EmptyPage(TileButtonParent);
        foreach (InEditor_Tile tile in palette.tiles.Where(tile => tile.IsWall == walls))
            AddButton(TileButtonParent, tile, tile.Name, () => SelectTile(tile)).Sprite = tile.GetTileIcon();
        MarkChoice();
    }

    public void ChangeTileFloorLayer(int layerIndex)
    {
        TileLayerIndex = layerIndex;
        ButtonTints.Choose(tileBtnLayers, layerIndex);
    }

    public void DD_ChangeObjectTab(int index) => ShowTemplates(objectPages, index, palette.ObjectPages, ObjButtonParent);

    public void DD_ChangeCreaturesTab(int index) =>
        ShowTemplates(creaturePages, index, palette.CreaturePages, CreaturesButtonParent);

    /// <summary>Takes a tile into the brush, or puts it away when it is there already.</summary>
    public void SelectTile(InEditor_Tile tile)
    {
        HM_Editor.Trace($"Tile Button [{tile.index}]");
        if (currentTab != Tabs.Tiles)
            SelectTab(Tabs.Tiles);
        if (tile == DrawedTile)
            ClearChoice();
        else
            Choose(tile, template: null, currentBrushSize == BrushSizes._disabled ? BrushSizes.one : currentBrushSize);
    }

    /// <summary>Takes an object or a creature into the brush, or puts it away when it is there already.</summary>
    public void SelectObject(SceneObject template) =>
        Choose(tile: null, template == DrawedObject ? null : template, BrushSizes._disabled);

    public void ClearChoice() => Choose(tile: null, template: null, BrushSizes._disabled);

    void Choose(InEditor_Tile? tile, SceneObject? template, BrushSizes size)
    {
        (DrawedTile, DrawedObject, currentBrushSize) = (tile, template, size);
        MarkChoice();
        UpdateBrush();
        UpdateCursorIndicator();
    }

    /// <summary>
    /// Lights the cursor button in cursor mode and puts the brush away; otherwise ends the selection, so that choosing a tile
    /// or a template always ends one.
    /// </summary>
    public void UpdateCursorIndicator()
    {
        ButtonTints.Show(system.btn_enableCursor, CursorMod ? system.btnColor_On : system.btnColor_Off);
        if (CursorMod)
            DestroyChildsAfter(brushParent, 0);
        else
            Cursor_SelectObject(null);
    }

    void MarkChoice()
    {
        ButtonTints.Choose(brushButtons, (int)currentBrushSize);
        foreach ((Button button, EngineObject choice) in tempButtons)
        {
            bool chosen = choice == DrawedTile || choice == DrawedObject;
            button.Background.Sprite = chosen ? btnImage_selected : btnImage_default;
            button.Background.Color = chosen || CursorMod ? Color.White : Color.Grey;
        }
    }

    void ShowTemplates(Dropdown menu, int page, List<SceneObject>[] pages, SceneObject parent)
    {
        menu.SetQuietly(page);
        EmptyPage(parent);
        foreach (SceneObject template in pages[page])
        {
            Image icon = AddButton(parent, template, template.Name, () => SelectObject(template));
            TemplateIcon.Show(icon, template);
            (string english, string russian) = EditorNames.Of(template);
            icon.Object.Parent!.Add(new TipOnSelect { text_EN = english, text_RU = russian });
        }
        ClearChoice();
    }

    void EmptyPage(SceneObject parent)
    {
        DestroyChildsAfter(parent, 0);
        tempButtons.Clear();
    }

    /// <returns>The new button's icon.</returns>
    Image AddButton(SceneObject parent, EngineObject choice, string name, Action onClick)
    {
        Button button = TileButtonPrefab.Spawn(parent: parent).Require<Button>();
        (button.Object.Name, button.Clicked) = (name, onClick);
        tempButtons.Add((button, choice));
        return button.Object.Child(0).Require<Image>();
    }
}
