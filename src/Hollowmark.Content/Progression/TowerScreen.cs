/*
 * Builds the tower's setup window, the two list windows opened from it and the question asked
 * before a modifier is bought. Build first creates the TowerMapManagerUI, because the builders
 * after it bind controls to its methods and store the controls in its fields. The setup and
 * modifier windows both use BonusBar, and the two list windows share ListButtons. Accepting or
 * cancelling a list is left to the manager's callbacks; nothing here holds a choice.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The tower's setup window, with its queue of locations and its list of modifiers.</summary>
static class TowerScreen
{
    const float TileSize = 56;

    public static TowerMapManagerUI Build(SceneObject canvas, WorldManager world)
    {
        // The manager goes on the world's object, not on the canvas, so it does not belong to any
        // of the windows it controls.
        TowerMapManagerUI tower = world.Object.Add(
            new TowerMapManagerUI
            {
                World = world,
                AllModifiersList = TowerModifiers.All,
                locationIcons = LocationArt.Icons(),
                previewTemplate = LocationArt.TileTemplate(TileSize),
                modRowTemplate = Ui.Template("Modifier", ModifierRow).Require<TowerMap_ModItem>(),
                sfx_onClick = Sfx.Get("ui_toggle"),
                sfx_onShowMenu = Sfx.Get("ui_open"),
                sfx_onHideMenu = Sfx.Get("ui_close"),
                sfx_onEnableItem = Sfx.Get("ui_select"),
                sfx_onDisableItem = Sfx.Get("ui_tick"),
                sfx_onWarningShow = Sfx.Get("ui_warning"),
                sfx_onWarningCancel = Sfx.Get("ui_cancel"),
                sfx_onWarningBuyItem = Sfx.Get("buy"),
            }
        );
        BuildSetup(canvas, tower);
        BuildQueue(canvas, tower);
        BuildModifiers(canvas, tower);
        // The question's body starts empty. The manager gets hold of it as modBuyText, so the text
        // can name the modifier at hand.
        UiQuestion purchase = canvas.Confirmation("Buy modifier", "", tower.ModWarning_Accept, tower.ModWarning_Cancel).OwnKeys();
        (tower.modBuyWarning, tower.modBuyText) = (purchase.Controller, purchase.Text);
        return tower;
    }

    static void BuildSetup(SceneObject canvas, TowerMapManagerUI tower)
    {
        UiWindow window = canvas.Window("Tower", "locations_obsidianTower", 1120, 650, tower.World.HideObsidianTower);
        tower.screen = window.Controller;
        SceneObject halves = window.Body.Row(gap: 20).Growing();
        // The negative inset lets the picture reach 30 past both sides of its column of 200, so it
        // is 260 wide.
        halves.Box("Picture").Wide(200).Icon(Art.Get("world/tower")).Stretched(new Insets(-30, 0));
        SceneObject form = halves.Column("Setup", gap: 10).Growing();

        SceneObject route = form.Card("Route").Tall(76);
        tower.locationsPreviewRoot = route.Row("Previews", gap: 6);
        tower.locationsPreviewRandomQueueIcon = route.Icon("refresh").Tip("In random order", "В случайном порядке").Object;
        tower.locationPreviewWarningText = route
            .Label(("Choose at least one location", "Выберите хотя бы одну локацию"))
            .Tinted(Skin.Blood)
            .Object;
        route.Spacer();
        tower.but_locList = route.Button(("Locations", "Локации"), tower.But_LocScreenShow, icon: "map").Wide(230);

        SceneObject sizes = form.Row("Sizes", gap: 16);
        // Note returns the caption's label, and its parent is the new column. Returning that
        // column puts the dropdown under its caption. Both columns grow, so they share the row's
        // width.
        SceneObject Setting(Caption name) => sizes.Column(name.Source, gap: 4).Growing().Note(name).Object.Parent!;
        // Both dropdowns are built without options; the manager holds them in its fields and has
        // to supply the entries.
        tower.dd_locationSize = Setting(("Floors in a location", "Этажей в локации"))
            .Dropdown([], tower.Dropdown_SelectLocationSize, "Floors");
        tower.dd_locationStartFloor = Setting(("Start on", "Начальный этаж"))
            .Dropdown([], tower.Dropdown_SelectLocationStartFloor, "Start floor");
        tower.toggle_bosses = form.Toggle(("A boss between locations", "Босс между локациями"), tower.Toggle_Bosses)
            .Named("Bosses");

        SceneObject modifiers = form.Column("Chosen").Backed(Skin.Card).Padded(12).Growing();
        SceneObject heading = modifiers.Row(gap: 12);
        SceneObject summary = heading.Column(gap: 2).Growing();
        tower.text_modsCount = summary.Label().OneLine();
        BonusBar(summary, tower);
        tower.but_modsList = heading.Button(("Modifiers", "Модификаторы"), tower.But_ModScreenShow, icon: "skull").Wide(230);
        tower.modScreenPreviewMain = modifiers.Grid((TileSize, TileSize), gap: 6);

        tower.btn_startGame = form.Button("Ascend", tower.But_StartGame, ButtonKind.Main).Tall(60).Hinted(KeyID.Pause);
        tower.btn_startGame.TextLabel().FontSize = 28;
        window.OwnKeys(tower.but_locList);
    }

    /// <summary>
    /// Each call adds one more pair of fill and label to modScreenProgress, so the manager can keep
    /// the bars in both windows equal. The bar is created first and grows, which leaves the label
    /// 84 at the right.
    /// </summary>
    static void BonusBar(SceneObject parent, TowerMapManagerUI tower)
    {
        SceneObject row = parent.Row("Bonus");
        row.Bar(Skin.Fire, out Image fill, height: 16).Growing();
        tower.modScreenProgress.Add((fill, row.Heading(align: Anchor.Right).OneLine().Wide(84)));
    }

    static void BuildQueue(SceneObject canvas, TowerMapManagerUI tower)
    {
        UiWindow window = canvas.Window("Queue", ("Locations", "Локации"), 640, onClose: tower.But_LocScreenCancel);
        tower.locationsListScreen = window.Controller;
        // There is one row for each available location, but the row gets only its place: index 0
        // becomes "Place 1". The spread runs the Select at once, so the rows exist before the
        // toggle below and stand above it.
        tower.locationRows = [.. WorldManager.AllAwailableLocations.Select((_, row) => QueueRow(window.Body, tower, row + 1))];
        tower.toggle_randomQueue = window
            .Body.Toggle(("Random order", "Случайный порядок"), tower.Toggle_RandomQueue)
            .Hinted(KeyID.Btn_Y);
        ListButtons(window, tower.But_LocScreenAccept);
    }

    static TowerMap_LocationItem QueueRow(SceneObject list, TowerMapManagerUI tower, int place)
    {
        SceneObject card = list.Card($"Place {place}").Tall(58).Padded(new Insets(10, 4));
        // The component comes before the controls because they bind to its methods.
        TowerMap_LocationItem row = card.Add(
            new TowerMap_LocationItem
            {
                TowerManager = tower,
                color_enabled = Skin.Bone,
                color_disabled = Color.Grey,
            }
        );
        row.image_locIcon = card.Icon(size: 44);
        row.toggle_locActive = card.Toggle("Played", row.But_Activate).Growing();
        // The toggle's own label serves as the row's title, so "Played" is only its first text.
        row.text_locTitle = row.toggle_locActive.TextLabel();
        // Padding of 4 above and below leaves 50 of the card's 58, enough for the buttons and the
        // icon of 44.
        row.btn_moveUp = card.Box().Sized(44, 44).IconButton("up", row.But_MoveUp, 44).Hinted(KeyID.L1);
        row.btn_moveDown = card.Box().Sized(44, 44).IconButton("down", row.But_MoveDown, 44).Hinted(KeyID.L2);
        return row;
    }

    static void BuildModifiers(SceneObject canvas, TowerMapManagerUI tower)
    {
        UiWindow window = canvas.Window("Modifier list", "UI/Modifiers", 980, 680, tower.But_ModScreenCancel);
        tower.modifiersListScreen = window.Controller;
        tower.modScreenItemRoot = window.Body.ScrollList().Content.Object;
        // The strip is a single row high. The 23 modifiers of TowerModifiers take 23 × 36 + 22 × 3
        // = 894, against a window width of 980; a longer table or larger tiles may need a second
        // row.
        tower.modScreenPreviewAlt = window.Body.Grid((36, 36), gap: 3).Tall(36);
        BonusBar(window.Body, tower);
        ListButtons(window, tower.But_ModScreenAccept);
    }

    static TowerMap_ModItem ModifierRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Tall(88).Backed(Skin.Flat);
        // Backed has to come before this, since image_background is the Image it puts on the card.
        TowerMap_ModItem row = card.Add(
            new TowerMap_ModItem
            {
                image_background = card.Require<Image>(),
                color_enabled = Skin.Gold,
                color_disabled = Skin.Bone,
                colorBack_enabled = Color.Hex("#553a2c"),
                colorBack_disabled = Color.Hex("#373047"),
            }
        );
        row.Control = card.AsButton(row.Press);
        row.image_modIcon = card.Icon(size: 64);
        SceneObject words = card.Column(gap: 0, align: Anchor.Left).Growing();
        row.text_modTitle = words.Label().Strong().OneLine();
        row.text_modDescription = words.Note();
        row.text_modScore = card.Heading(align: Anchor.Right).Tinted(Skin.Fire).OneLine().Wide(72);
        // A Box, not a Row, holds the toggle and the buy button, so the two occupy the same place
        // and the row can show one in place of the other.
        SceneObject action = card.Box("Action").Wide(128);
        // The new value is ignored: ChangeActiveState takes no argument, so the row decides the
        // state itself.
        row.toggle_modActive = action.Toggle("", _ => row.ChangeActiveState()).Wide(52).PointerOnly();
        row.btn_buyMod = action.Button("Buy", row.BuyMod, icon: "gem").Wide(128).PointerOnly();
        row.btn_buyMod.Look = Skin.UndimmedLook;
        // The price is written on the buy button's own label, in place of "Buy".
        row.text_price = row.btn_buyMod.TextLabel();
        return row;
    }

    static void ListButtons(UiWindow window, Action accept)
    {
        SceneObject buttons = window.Body.Row("Buttons", gap: 16, Anchor.Center);
        Button keep = buttons.Button(("Accept", "Принять"), accept, ButtonKind.Main).Wide(220).Hinted(KeyID.Btn_X);
        // Cancel clicks the window's close button, so both run the onClose action given to the
        // window. That is why only the accept action is passed in.
        buttons.Button(("Cancel", "Отмена"), window.CloseButton.Click).Wide(220).Hinted(KeyID.Btn_B);
        window.OwnKeys(keep);
    }
}
