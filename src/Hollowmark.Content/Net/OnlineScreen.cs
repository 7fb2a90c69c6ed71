/*
 * Builds the online panel and binds its controls to one NetworkConnectManager, which is created
 * first because every builder needs its handlers and fills its fields. The session list and the
 * room share the window's body, and the room starts hidden, so the manager can swap one for the
 * other. Forms, interruptions and the log are then added to the canvas over the panel. Sessions,
 * separators, players and colours are templates, of which copies are made as the data arrives.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The online panel of the world map: the list of sessions, the room, and the windows over them.</summary>
public static partial class OnlineScreen
{
    /// <summary>
    /// The room uses this too: a player's slot is 8 taller, and the stage is laid out in steps of
    /// RowHeight + 16.
    /// </summary>
    const float RowHeight = 64;

    static readonly Caption[] RegionChoices =
    [
        ("Asia", "Азия"),
        ("Australia", "Австралия"),
        ("Canada", "Канада"),
        ("Chinese", "Китай"),
        ("Europe", "Европа"),
        ("India", "Индия"),
        ("Japan", "Япония"),
        ("Russia", "Россия"),
        ("Russia, East", "Россия, восток"),
        ("South America", "Южная Америка"),
        ("South Korea", "Южная Корея"),
        ("USA, East", "США, восток"),
        ("USA, West", "США, запад"),
    ];

    /// <summary>
    /// charIcons keeps this order, so moving a name changes the emblem that an index gives.
    /// </summary>
    static readonly string[] Emblems = ["warrior", "archer", "wizard", "hunter", "berserker", "necromancer"];

    public static void Build(SceneObject canvas)
    {
        // The manager lives on an object of its own, not under the canvas.
        var online = new SceneObject("Online").Add(
            new NetworkConnectManager { charIcons = [.. Emblems.Select(name => Art.Get("hud/emblem_" + name))] }
        );
        var window = canvas.Window(
            "OnlinePanel",
            ("Online play", "Игра по сети"),
            width: 1180,
            height: 740,
            onClose: online.Cancel
        );
        online.LobbyContainer = window.Controller;
        // The argument is evaluated first, so the list is built before the room. BuildList returns
        // the create button, which becomes the control the window's keys start from.
        window.OwnKeys(BuildList(window.Body, online));
        BuildRoom(window.Body, online);
        BuildForms(canvas, online);
        BuildInterruptions(canvas, online);
        BuildLog(canvas, online);
    }

    /// <summary>The network's log and state, for trying the panel out; hidden, as are its test buttons.</summary>
    static void BuildLog(SceneObject canvas, NetworkConnectManager online)
    {
        // The panel is hidden as a whole; the three test buttons are also stored one by one, so
        // they can be switched separately from it.
        var view = online.debugScrollGo = canvas.Panel("NetworkLog", padding: 12, gap: 8).Sized(420, 620);
        view.At(Anchor.TopLeft, 16, -16).Hidden();
        online.networkStateTxt = view.Note().Tall(64);
        // The log is a single label inside the scrolled content, not a row for each entry.
        online.networkStateLogs = view.ScrollList().Content.Object.Label();
        var buttons = view.Row("Buttons", gap: 8);
        buttons.Button(("Clear", "Очистить"), online.DebugBtn_ClearLogs).Wide(120);
        buttons.Button(("Hide", "Скрыть"), online.DebugBtn_DisableLogs).Wide(120);
        var tests = view.Row("Tests", gap: 8);
        online.debugBtn_deleteNetControl = tests
            .Button(("Drop control", "Убрать управление"), online.DebugBtn_DeleteNetControl)
            .Wide(128)
            .Object;
        online.debugBtn_deleteNetPoll = tests
            .Button(("Drop poll", "Убрать опрос"), online.DebugBtn_DeleteNetPoll)
            .Wide(128)
            .Object;
        online.debugBtn_shutdown = tests.Button(("Stop", "Стоп"), online.DebugBtn_Shutdown, ButtonKind.Danger).Wide(128).Object;
    }

    /// <summary>
    /// Builds the header, the column captions, the scrolled rows and the buttons, and returns the
    /// create button for the window's keys.
    /// </summary>
    static Button BuildList(SceneObject body, NetworkConnectManager online)
    {
        var view = online.LobbyUI = body.Column("Sessions").Growing();
        var header = view.Row("Header", gap: 16).Tall(84);
        online.GameVersion = header.Note().Wide(260);
        online.text_locationTitleLobby = header.Heading(align: Anchor.Center).OneLine().Growing();
        var nickname = header
            .Button("", online.Btn_ChangeNicknameStart, icon: "edit")
            .Named("Nickname")
            .Sized(260, Skin.ControlHeight);
        // The button has no caption of its own; its label is handed over to show the current
        // nickname, as the account button's is below.
        online.playerNickname = nickname.TextLabel();
        nickname.PadIcon(KeyID.R1);
        var account = header.Button("", online.Btn_Account, icon: "exit").Named("Account").Sized(290, Skin.ControlHeight);
        online.accountText = account.TextLabel();
        online.regionsDD = header.Dropdown(RegionChoices, name: "Regions").Wide(220).Hidden();

        // The captions line up with SessionRow only by number: widths 170, 90, 60 and 70 are
        // repeated there. The left 112 covers the row's number (32), emblem (44) and spacing; the
        // right 250 covers the 210 for Join and spacing. Change both places together.
        var captions = view.Row("Captions").Padded(new Insets(112, 0, 250, 0)).Tall(24);
        captions.Note(("Room", "Комната")).Growing();
        captions.Note(("Location", "Локация")).Wide(170);
        captions.Note(("Levels", "Уровни"), Anchor.Center).Wide(90);
        captions.Note(("Floor", "Этаж"), Anchor.Center).Wide(60);
        captions.Note(("Players", "Игроки"), Anchor.Center).Wide(70);

        var list = view.ScrollList();
        online.rootOfRooms = list.Content.Object;
        // The note hangs on the list itself, not on the content that holds the rooms, so it is not
        // one of the rows and does not scroll with them.
        online.noRoomsNote = list.Label("Network/UI/strNoRooms", align: Anchor.Center)
            .Tinted(Skin.Dim)
            .Stretched()
            .Hidden()
            .Object;
        // SessionRow only lays out the row; its texts are blank until a session is written into
        // the RoomContainer.
        online.lobbyRoom_Prefab = Ui.Template("Session", SessionRow);
        online.dummyRoom_Prefab = Ui.Template("Separator", holder => holder.Divider());

        var buttons = view.Row("Buttons", gap: 16, Anchor.Center);
        buttons.Button(("Refresh", "Обновить"), online.Btn_UpdateRoomsList, icon: "refresh").Wide(280).PadIcon(KeyID.Btn_Y);
        var create = buttons
            .Button(("Create a room", "Создать комнату"), online.Btn_ShowCreateNewRoom, ButtonKind.Main, "plus")
            .Wide(320);
        create.PadIcon(KeyID.Btn_X);
        return create;
    }

    /// <summary>
    /// Fields are created from left to right, and the title takes the width the fixed columns
    /// leave.
    /// </summary>
    static SceneObject SessionRow(SceneObject holder)
    {
        var card = holder.Card().Tall(RowHeight);
        var row = card.Add<RoomContainer>();
        row.number = card.Note(align: Anchor.Center).Wide(32);
        row.charIcon = card.Icon(size: 44);
        row.title = card.Label().OneLine().Growing();
        row.lockIcon = card.Icon("lock", 26);
        row.locationTxt = card.Label().OneLine().Wide(170);
        row.lvl = card.Label(align: Anchor.Center).OneLine().Wide(90);
        row.defFloor = card.Label(align: Anchor.Center).Wide(60);
        row.places = card.Label(align: Anchor.Center).Wide(70);
        // The box reserves the 210 for the button, so the columns stay in line even when a row
        // shows no Join.
        row.join = card.Box("Place").Wide(210).Button("", kind: ButtonKind.Main).Named("Join").Stretched();
        return card;
    }

    /// <summary>
    /// Stacks a header, a stage with the players above the chat, and a footer with the start
    /// controls. Everything hangs on RoomContainer, so showing or hiding that one object switches
    /// the whole room.
    /// </summary>
    static void BuildRoom(SceneObject body, NetworkConnectManager online)
    {
        var view = online.RoomContainer = body.Column("Room").Growing().Hidden();
        var header = view.Row("Header", gap: 16).Tall(Skin.ControlHeight);
        online.lockButton = header.IconButton("lock", online.InRoomBtn_ChangePasswordState).Tip("Password", "Пароль");
        // One button carries two pictures, its own for locked and a key for unlocked, each stored
        // as an object so that one can be shown in place of the other.
        online.inRoomLockBG_locked = online.lockButton.IconImage().Object;
        online.inRoomLockGB_unlocked = online.lockButton.Icon("key").At(Anchor.Center).Object;
        online.inRoomTitleText = header.Heading().OneLine().Growing();
        online.text_locationTitleRoom = header.Label(align: Anchor.Right).OneLine().Wide(320);

        var stage = view.Box("Stage").Growing();
        // The top inset is 2 * 80 + 8 = 168: two slots of 72 with a gap of 8 take 152, which
        // leaves 16 between them and the chat.
        ChatScreen.Build(stage, inRoom: true).Stretched(new Insets(0, 2 * (RowHeight + 16) + 8, 0, 0));
        // Each slot takes RowHeight + 8 and a gap of 8; the final 8 is subtracted because no gap
        // follows the last slot.
        online.rootOfPlayersInRoom = stage
            .Column("Players", gap: 8)
            .Docked(Anchor.Top, RelayProtocol.PlayersPerSession * (RowHeight + 16) - 8);
        online.inRoomPlayer_Prefab = Ui.Template("Player", Slot);

        var footer = view.Row("Footer", gap: 12);
        footer.Button(("Leave", "Выйти"), online.Btn_RoomLeft, icon: "exit").Wide(180);
        online.startFloorCaption = footer.Label(("Start floor", "Начальный этаж"), align: Anchor.Right).OneLine().Growing();
        // The button shows the floor, but its handler gets the position in startFloors, so
        // startFloorList has to keep the same order.
        online.startFloorList =
        [
            .. NetworkConnectManager.startFloors.Select(
                (floor, index) => FloorButton(footer, floor, () => online.Btn_SelectStartFloor(index))
            ),
        ];
        // The mark with the two shoulder keys is created on the first floor button, so startFloors
        // must not be empty.
        var mark = online.gamepad_startFloorContainer = online.startFloorList[0].Object.Box("Pad mark").Stretched().Hidden();
        mark.PadIcon(KeyID.L2, 24).At(Anchor.Left, -16);
        mark.PadIcon(KeyID.R2, 24).At(Anchor.Right, 16);
        // As the first child the mark is drawn beneath the button's caption and lock.
        mark.SiblingIndex = 0;
        // Caption, text label and icon are handed over because the button starts without words and
        // the manager sets what it says.
        online.startButton = footer.Button("", online.Btn_StartGame, ButtonKind.Main, "play").Named("Start").Wide(260);
        online.startButtonText = online.startButton.TextLabel();
        online.startButton_icon = online.startButton.IconImage();
        online.startButton.PadIcon(KeyID.Btn_X);
    }

    /// <summary>
    /// The lock sits on the corner of every floor button from the start.
    /// </summary>
    static Button FloorButton(SceneObject row, int floor, Action choose)
    {
        var button = row.Button($"{floor}", choose).Named($"Floor {floor}").Wide(68).NeverDimmed();
        button.Icon("lock", 22).At(Anchor.TopRight, 4, 6);
        return button;
    }

    /// <summary>For a button that still has something to say to the player who may not press it.</summary>
    static Button NeverDimmed(this Button button)
    {
        // A new look is made instead of changing the usual one, so nothing else that holds that
        // one is affected. Disabled takes the resting look, so the button does not fade when it
        // may not be pressed. The button must already have a Look.
        var usual = button.Look!;
        button.Look = new ControlLook
        {
            Disabled = usual.Resting,
            Ring = usual.Ring,
            RingReach = usual.RingReach,
        };
        return button;
    }

    /// <summary>
    /// The card is RowHeight + 8 = 72 tall, the figure that the stage in BuildRoom counts on.
    /// </summary>
    static SceneObject Slot(SceneObject holder)
    {
        var card = holder.Card("Player").Tall(RowHeight + 8);
        var slot = card.Add(
            new PlayerContainer
            {
                iconReady = Skin.Icon("check"),
                iconNotReady = Skin.Icon("clock"),
                background = card.Get<Image>(),
            }
        );
        slot.charIcon = card.Icon(size: 52);
        slot.Title = card.Heading().OneLine().Growing();
        // Levels, colour, readiness and kick all hang on this row, so hiding it clears them
        // together, while the emblem, title and the two place icons stay on the card.
        var details = slot.details = card.Row("Details", gap: 12);
        details.Icon("tower").Tip("Level of the fortress", "Уровень крепости");
        slot.lvl_Base = details.Label().Wide(56);
        details.Icon("star").Tip("Level of the hero", "Уровень героя");
        slot.lvl = details.Label().Wide(56);
        slot.choseColorDD = ColorPicker(details);
        slot.readyIcon = details.Icon(size: 40);
        // The box keeps the button's width in the row even while the button is hidden.
        slot.btn_kick = details
            .Box("Place")
            .Wide(Skin.ControlHeight)
            .IconButton("close", slot.KickPlayer)
            .Named("Kick")
            .At(Anchor.Center);
        slot.kickKeyIcon = slot.btn_kick.PadIcon(KeyID.Btn_A, 22).At(Anchor.TopRight, 8, 8).Object;
        slot.colorKeyIcon = slot.choseColorDD.opener.PadIcon(KeyID.Btn_A, 22).At(Anchor.TopRight, 8, 8).Object;
        // A place that waits for a player: a figure, not a key, which would read as the room's password.
        slot.btn_lock = card.Icon("user", 32).Tinted(Skin.Dim).Object;
        // Despite their btn_ names, this and btn_lock are plain icons without a click handler.
        slot.btn_unlock = card.Icon("lock", 32).Object;
        return card;
    }

    /// <summary>
    /// The opener shows the chosen colour and opens a hidden grid, which is filled with copies of
    /// Swatch.
    /// </summary>
    static CustomDropdown ColorPicker(SceneObject row)
    {
        var picker = row.Box("Colour").Sized(72, Skin.ControlHeight).Add<CustomDropdown>();
        picker.opener = picker.Button("", picker.ActivateDropdown).Named("Open").Stretched().NeverDimmed();
        picker.selectedContentImage = picker.opener.Image(Skin.Flat).Stretched(new Insets(12, 10));
        var grid = picker.itemsContainer = picker
            .Grid((48, 48), columns: 3, gap: 4)
            .Padded(new Insets(10, 10))
            .Backed(Skin.Panel)
            .Hidden();
        // The size fits three columns and four rows: 3 * 48 + 2 * 4 + 2 * 10 = 172 wide and 4 * 48
        // + 3 * 4 + 2 * 10 = 224 tall. More than twelve colours need a taller grid.
        grid.Sized(172, 224).At(Anchor.TopRight, -80, 0);
        // An open grid lies over the slots below its own and over the chat.
        Ui.RectOf(grid).OnTop = true;
        picker.itemPrefab = Ui.Template("Colour", Swatch);
        return picker;

        static SceneObject Swatch(SceneObject holder)
        {
            // The plate must be there before AsButton, since the item takes the button's
            // Background as never null.
            var button = holder.Box("Colour").Backed(Skin.Plate).AsButton();
            var item = button.Object.Add<CustomDropdownItem>();
            (item.button, item.background) = (button, button.Background!);
            // The inset of 6 leaves the plate visible as a frame round the colour.
            item.content = button.Image(Skin.Flat).Stretched(new Insets(6, 6));
            item.lockImage = button.Icon("lock", 24).At(Anchor.Center);
            return button.Object;
        }
    }
}
