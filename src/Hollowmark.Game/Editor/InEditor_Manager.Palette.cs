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
    ObjectTabs objTab;
    CreaturesTabs creaturesTab;

    /// <summary>The templates of the object or creature page shown.</summary>
    readonly List<SceneObject> objects = [];

    /// <summary>The template chosen on that page, or -1.</summary>
    int oldIndex = -1;

    /// <summary>The tile page shows walls rather than floors.</summary>
    bool _tilesMod_walls;

    /// <summary>The layer that floors are painted into.</summary>
    int _tileFloorLayer;

    public InEditor_Tile? DrawedTile { get; private set; }
    public SceneObject? DrawedObject { get; private set; }

    public int TileLayerIndex => _tileFloorLayer;

    /// <summary>Every tile of the palette.</summary>
    public List<InEditor_Tile> tilesList => palette.tiles;

    /// <summary>The palette in the order of the tiles' numbers, by which map files name them: each tile stands at its number.</summary>
    public List<InEditor_Tile> sortedList { get; set; } = [];

    /// <summary>Shows a page. Another page puts away what was chosen; the same page again keeps its tile, with the brush off.</summary>
    public void SelectTab(Tabs tab)
    {
        if (tab != currentTab)
            (DrawedTile, DrawedObject) = (null, null);
        currentTab = tab;
        ButtonTints.Choose(AllTabs, (int)tab);
        foreach ((int index, SceneObject body) in TabsBody.Index())
            body.Active = index == (int)tab;
        switch (tab)
        {
            case Tabs.Tiles:
                InitializeAllBrushPos();
                SwitchBrushSize(BrushSizes._disabled);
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
        UpdateCursorIndicator();
    }

    public void ChangeTilesMod(bool walls)
    {
        _tilesMod_walls = walls;
        ButtonTints.Choose([tileBtnMod_floor, tileBtnMod_walls], walls ? 1 : 0);
        foreach (Button layer in tileBtnLayers)
            layer.Object.Active = !walls;
        GenerateTileButtons();
    }

    /// <summary>A button for each tile of the kind shown, bound to the tile's place in <see cref="sortedList"/>.</summary>
    public void GenerateTileButtons()
    {
        EmptyPage(TileButtonParent);
        if (tilesList.Count == 0)
            return;
        sortedList = [.. tilesList.OrderBy(tile => tile.index)];
        foreach ((int position, InEditor_Tile tile) in sortedList.Index())
            if (tile.IsWall == _tilesMod_walls)
                AddButton(TileButtonParent, tile, tile.Name, () => SelectTile(position)).Sprite = tile.GetTileIcon();
        MarkChoice();
    }

    public void ChangeTileFloorLayer(int layerIndex)
    {
        _tileFloorLayer = layerIndex;
        ButtonTints.Choose(tileBtnLayers, layerIndex);
    }

    public void DD_ChangeObjectTab(int index)
    {
        objTab = (ObjectTabs)index;
        GenerateObjectsButton();
        SelectObject(-1);
    }

    public void DD_ChangeCreaturesTab(int index)
    {
        creaturesTab = (CreaturesTabs)index;
        GenerateCreaturesButton();
        SelectCreature(-1);
    }

    /// <summary>A button for each template of the object page shown; a page that is not one of the four shows the first.</summary>
    public void GenerateObjectsButton() =>
        ShowTemplates(objectPages, Enum.IsDefined(objTab) ? (int)objTab : 0, palette.ObjectPages, ObjButtonParent);

    public void GenerateCreaturesButton() =>
        ShowTemplates(
            creaturePages,
            Enum.IsDefined(creaturesTab) ? (int)creaturesTab : 0,
            palette.CreaturePages,
            CreaturesButtonParent
        );

    /// <summary>Chooses the template at a place of the page shown, or puts it away when it is chosen already.</summary>
    public void SelectObject(int index)
    {
        if (tempButtons.Count > 0)
        {
            index = index == oldIndex ? -1 : index;
            oldIndex = index;
        }
        SceneObject? template = index >= 0 && index < objects.Count ? objects[index] : null;
        Choose(tile: null, template, BrushSizes._disabled);
    }

    public void SelectCreature(int index) => SelectObject(index);

    /// <summary>Chooses the tile at a place of <see cref="sortedList"/>, or puts it away when it is chosen already.</summary>
    public void SelectTile(int index)
    {
        HM_Editor.Log($"Tile Button [{index}]");
        if (tempButtons.Count == 0 || index < 0 || index >= sortedList.Count)
        {
            UpdateCursorIndicator();
            return;
        }
        SelectTile(sortedList[index]);
    }

    /// <summary>Takes a tile into the brush, or puts it away when it is there already.</summary>
    public void SelectTile(InEditor_Tile tile)
    {
        if (currentTab != Tabs.Tiles)
            SelectTab(Tabs.Tiles);
        if (tile == DrawedTile)
            ClearChoice();
        else
            Choose(tile, template: null, currentBrushSize == BrushSizes._disabled ? BrushSizes.one : currentBrushSize);
    }

    /// <summary>Takes an object or a creature into the brush, or puts it away when it is there already.</summary>
    public void SelectObject(SceneObject template)
    {
        if (objects.IndexOf(template) is var index and >= 0)
            SelectObject(index);
        else
            Choose(tile: null, template == DrawedObject ? null : template, BrushSizes._disabled);
    }

    public void ClearChoice() => Choose(tile: null, template: null, BrushSizes._disabled);

    void Choose(InEditor_Tile? tile, SceneObject? template, BrushSizes size)
    {
        (DrawedTile, DrawedObject, currentBrushSize) = (tile, template, size);
        oldIndex = template == null ? -1 : objects.IndexOf(template);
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
        objects.Clear();
        objects.AddRange(pages[page]);
        foreach ((int index, SceneObject template) in objects.Index())
        {
            Image icon = AddButton(parent, template, template.Name, () => SelectObject(index));
            TemplateIcon.Show(icon, template);
            (string english, string russian) = EditorNames.Of(template);
            icon.Object.Parent!.Add(new TipOnSelect { text_EN = english, text_RU = russian });
        }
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
