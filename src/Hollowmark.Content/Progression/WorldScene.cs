/*
 * Registers the world scene and its catalogue of locations, and builds the scene's objects. Build
 * creates the canvas and the WorldManager first, then passes the manager to helpers that fill its
 * fields with the map, buttons, panel and windows they make. WorldRow.All feeds the catalogue, the
 * landmarks and the markers in one shared order, and a marker's index in it is what the manager
 * receives when that marker is pressed. Landmarks, markers and the selection mark are placed
 * through Pinned, which turns points of the map's drawing into canvas offsets.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The scene "world": the map with its markers, the panel beside it, and the windows over both.</summary>
sealed partial class WorldScene : IContentModule
{
    /// <summary>
    /// Shared by the panel, the purse, the view's right inset and PointerOverMap, whose share comes
    /// to 860 / 1280, about 0.67, so a change here moves them together.
    /// </summary>
    const float PanelWidth = 420;
    const float MarkerSize = 60;

    /// <summary>The share of the narrowest canvas left of the panel, where the wheel zooms the map.</summary>
    static readonly Vec2 PointerOverMap = new((1280 - PanelWidth) / 1280f, 1);

    /// <summary>Canvas units to one of the map's, so that the island's whole width shows beside the panel.</summary>
    const float MapScale = 0.86f;

    static readonly Color Sea = Color.Hex("#121a2c");

    public void Register()
    {
        Scenes.Add(SceneNames.World, Build);
        Catalogue.Add(
            WorldMapRows.CatalogueName,
            () => new WorldMapRows { locations = [.. WorldRow.All.Select(row => row.Location)] },
            permanent: true
        );
    }

    static void Build()
    {
        SceneServices.Add();
        SceneObject canvas = Ui.MenuCanvas();
        WorldManager world = new SceneObject("World").Add(
            new WorldManager
            {
                keys = canvas.Require<UiBarrier>(),
                skipIfCatacombsOnly = true,
                sfx_selectLocation = Sfx.Get("ui_select"),
                sfx_nextCharacters = Sfx.Get("ui_page"),
                sfx_startGame = Sfx.Get("start_run"),
                sfx_openTower = Sfx.Get("ui_open"),
                sfx_closeTower = Sfx.Get("ui_close"),
            }
        );
        // Set after construction, since an initializer cannot refer to the local that it is still
        // assigning.
        world.keys.Cancelled = world.Cancel;

        SceneObject view = canvas.Box("View").Stretched(new Insets(0, 0, PanelWidth, 0)).Backed(null, Sea);
        BuildMap(view, world);
        BuildMapButtons(view, world);
        BuildPanel(canvas, world);
        MoneyPanel.Build(canvas).At(Anchor.TopRight, -22, -22).Wide(PanelWidth - 44);

        world.TowerManager = TowerScreen.Build(canvas, world);
        // The manager keeps three handles on this window: its controller, its text and the
        // UiBarrier inside it. The tutorial window below hands over its controller alone.
        UiQuestion fee = canvas
            .Confirmation("Fee", "", world.ButContinue, world.ButBackWarning, yes: ("Pay", "Заплатить"), no: ("Cancel", "Отмена"))
            .OwnKeys();
        (world.WarningGo, world.warningText, world.feeKeys) = (fee.Controller, fee.Text, fee.Inner.Require<UiBarrier>());
        world.TutorialWarning = canvas
            .Confirmation(
                "Tutorial",
                "world_tutorialQuestion",
                world.ButtonStartTutorial,
                world.ButtonSkipTutorial,
                yes: ("Start", "Начать"),
                no: ("Skip", "Пропустить")
            )
            .OwnKeys()
            .Controller;
        BestiaryScreen.Window(canvas, () => world.ShowBestiary(false));
        OnlineScreen.Build(canvas);
        AccountScreen.Ensure();
        // Must follow BuildMap, which sets world.map.
        world.map.Zoomable(PointerOverMap).StillUnderWindows(canvas);
        view.ZoomHint(Anchor.BottomRight);
    }

    static void BuildMap(SceneObject view, WorldManager world)
    {
        Sprite terrain = Art.Get("world/terrain");
        world.map = view.ScrollArea(terrain.SizeInUnits * MapScale).Stretched();
        SceneObject land = world.map.Content.Object;
        land.Image(terrain, "Terrain").Stretched();
        // A row without a landmark leaves a null here instead of being dropped, so that an index
        // means the same location in worldButtons and locationsList.
        world.worldButtons = [.. WorldRow.All.Select(row => Landmark(land, row))];

        // Must be set before the markers are made, because Marker adds its box to this root.
        world.locationsButtonsRoot = land.Box("Markers").Stretched();
        // Added before the markers, so it comes first among the root's children. At 104 units it
        // reaches 22 beyond a 60-unit marker on each side. It starts at the drawing's top left
        // corner, point (0, 0).
        world.selectionMark = Pinned(
            world.locationsButtonsRoot.Image(Art.Get("world/chosen"), "Chosen").Sized(104, 104),
            default
        ).Object;
        world.locationsList = [.. WorldRow.All.Select((row, index) => Marker(world, row, index))];
        // Belongs to the view and not to the scrolled land, so it stays put while the map moves
        // beneath it.
        view.Image(Art.Get("world/shade"), "Shade").Stretched();
    }

    static SceneObject? Landmark(SceneObject land, WorldRow row)
    {
        if (row.Landmark == null)
            return null;
        Sprite drawing = Art.Get("world/" + row.Landmark);
        // The drawing's own centre, counted from its origin with y running up, while row.At has y
        // running down; hence the minus below. Half a marker more lifts the picture above the
        // point. With a middle of (10, 40) and a row at (200, 300), the picture is pinned at (210,
        // 230), which Pinned turns into the offset (180.6, -197.8).
        Vec2 middle = (drawing.Corner + drawing.Size / 2) * Sprite.UnitsPerCell;
        (float width, float height) = drawing.SizeInUnits * MapScale;
        Image picture = land.Image(drawing, row.Landmark + " picture").Sized(width, height);
        return Pinned(picture, row.At + new Vec2(middle.x, -middle.y - MarkerSize / 2)).Object;
    }

    static LocationsClass Marker(WorldManager world, WorldRow row, int index)
    {
        string name = row.Location + (row.Endless ? " endless" : "");
        SceneObject marker = Pinned(world.locationsButtonsRoot.Box(name).Sized(MarkerSize, MarkerSize), row.At)
            .Backed(Art.Get("world/disc"));
        // The endless rim wins when a row is both endless and has a boss counter, though BossArena
        // is still set for such a row. The negative inset makes the rim 76 units wide around the
        // 60-unit disc.
        marker
            .Image(
                Art.Get(
                    row.Endless ? "world/rim_endless"
                    : row.BossCounter != "" ? "world/rim_boss"
                    : "world/rim"
                ),
                "Rim"
            )
            .Stretched(-8);
        Image icon = marker.Icon().Stretched(7);
        marker.Bar(Skin.Gold, out Image progress, height: 10).At(Anchor.Bottom, y: -18).Wide(MarkerSize);
        marker.AsButton(() => world.ButtonLocation(index)).Look = new ControlLook
        {
            Resting = Color.White,
            Hovered = new Color(1.25f, 1.25f, 1.25f),
        };
        // Selection shows the location only while UiFocus.Steered holds; otherwise it takes a
        // press, through ButtonLocation.
        UiEvents.Of(marker).Selected = () =>
        {
            if (UiFocus.Steered)
                world.GamepadShowLocation(index);
        };
        return marker.Add(
            new LocationsClass
            {
                location = row.Location,
                icon = LocationArt.Icon(row.Location),
                pricePercents = row.Fee,
                Endless = row.Endless,
                BossArena = row.BossCounter != "",
                bossCustomString = row.BossCounter,
                iconImage = icon,
                clearProgress = progress,
                textObj = Ui.Template(
                    "Record",
                    holder => holder.Label(size: 22).Strong().WithOutline().OneLine().Sized(60, 28).At(Anchor.Center, 68)
                ),
            }
        );
    }

    /// <summary>Centres an element on a point of the map's drawing.</summary>
    static T Pinned<T>(T element, Vec2 point)
        where T : EngineObject
    {
        // The offset is measured from the parent's top left corner to the element's centre. Points
        // count y downward and the canvas counts it upward, so y changes sign: (100, 50) becomes
        // (86, -43) at a scale of 0.86.
        UiRect rect = Ui.RectOf(element.At(Anchor.TopLeft));
        (rect.Pivot, rect.Offset) = (Vec2.One / 2, new Vec2(point.x, -point.y) * MapScale);
        return element;
    }

    static void BuildMapButtons(SceneObject view, WorldManager world)
    {
        world.btn_Back = view.Button(("Back", "Назад"), world.ButBack, icon: "back")
            .At(Anchor.TopLeft, 16, -16)
            .PointerOnly()
            .Hinted(KeyID.Btn_B);
        SceneObject corner = view.Row("Tools", gap: 12).At(Anchor.BottomLeft, 16, 16);
        world.hideLocationsButton = corner.IconButton("eye", world.ToggleHideLocations).PointerOnly().Hinted(KeyID.Select);
        world.hideLocationsButton.Tip("Show or hide the markers", "Показать или скрыть метки");
        // From Label onward the chain works on the label, so the manager gets the text inside the
        // backed row and not the row itself.
        world.locationsCounter = corner
            .Row("Found")
            .Backed(Skin.Panel)
            .Padded(new Insets(16, 0))
            .Label()
            .OneLine()
            .Named("Counter");
    }
}
