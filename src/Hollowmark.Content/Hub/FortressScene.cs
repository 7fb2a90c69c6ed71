/*
 * Builds the fortress scene around one BaseManager, the hub. Build creates the hub first, then the
 * map, the mine button, the top bar, the building panel and the windows, and each of these steps
 * hands its elements to the hub's fields and wires its buttons to the hub's methods. The builders
 * only lay elements out; what they show afterwards is up to the hub. The changelog must be
 * attached before the version label and the windows, because both use it while they are built.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The fortress: the map, the bar above it and the building panel beside it.</summary>
public sealed class FortressScene : IContentModule
{
    /// <summary>
    /// Used three times: for the docked panel, for the right inset of the map view and for the zoom
    /// area. On a 1280 by 800 canvas that area is 920 / 1280 = 0.71875 of the width and 728 / 800 =
    /// 0.91 of the height.
    /// </summary>
    const float PanelWidth = 360;

    /// <summary>The share of the narrowest canvas left of the panel and below the bar, where the wheel zooms the map.</summary>
    static readonly Vec2 PointerOverMap = new((1280 - PanelWidth) / 1280f, (800 - HubUi.BarHeight) / 800f);

    /// <summary>
    /// Only hands over the builder under the scene's name; nothing is created at this point.
    /// </summary>
    public void Register() => Scenes.Add(SceneNames.Fortress, Build);

    static void Build()
    {
        SceneServices.Add();
        AccountScreen.Ensure();
        QuestScreens.AddManager();
        // The hub comes before the elements because the builders below write into its fields and
        // take its methods as handlers. The flying pieces get a canvas of their own, one step
        // under the popups.
        BaseManager hub = new SceneObject("Fortress").Add(
            new BaseManager
            {
                UI_effect = Sfx.Get("ui_open"),
                sfx_selectBuilding = Sfx.Get("ui_select"),
                sfx_upgradeChange = [.. Sfx.Set("ui_page")],
                sfx_nextCharacters = Sfx.Get("ui_confirm"),
                goldGo = FlyingPiece("coin"),
                gemGo = FlyingPiece("gem"),
                canvasGO = Ui.Canvas("Flights", CanvasOrder.Popups - 1),
            }
        );
        // The changelog sits on the hub's own object, and the two refer to each other.
        hub.changelog = hub.Object.Add(new BaseChangelog { hub = hub });

        SceneObject canvas = Ui.MenuCanvas();
        // The insets keep the map and what lies on it clear of the bar at the top and the panel on
        // the right.
        SceneObject view = canvas.Box("View").Stretched(new Insets(0, HubUi.BarHeight, PanelWidth, 0));
        FortressMap.Build(view, hub);
        MineButton(view, hub);
        hub.changelog.versionText = VersionLabel(view, hub);
        TopBar(canvas, hub);
        BuildingPanel(canvas, hub);
        // Built after the map, the bar and the panel on the same canvas, so that the windows lie
        // over them.
        FortressWindows.Build(canvas, hub);
        hub.map.Zoomable(PointerOverMap).StillUnderWindows(canvas);
        view.ZoomHint(Anchor.BottomLeft);
    }

    /// <summary>
    /// Buttons appear in the order of the calls. The hub keeps only those parts that it needs
    /// later: the quest badge, the bestiary button and the money panel.
    /// </summary>
    static void TopBar(SceneObject canvas, BaseManager hub)
    {
        SceneObject bar = canvas.TopBar();
        bar.BarButton("exit", hub.ButtonShowExitWarning, "Leave the game", "Выйти из игры");
        bar.BarButton("gear", () => hub.ShowSettings(true), "Settings", "Настройки");
        bar.BarButton("save", () => hub.ShowSaves(true), "Saved progress", "Сохранения");
        bar.BarButton("help", BaseManager.ShowHelp, "Help", "Помощь");
        bar.Box("Gap").Wide(16);
        Button quests = bar.BarButton("scroll", () => hub.ShowDailyQuests(true), "Daily quests", "Ежедневные задания");
        hub.NewQuestGo = quests.Badge("3");
        hub.bestiaryButton = bar.BarButton("book", () => hub.ShowBestiary(true), "Bestiary", "Бестиарий").Object;
        bar.BarButton("trophy", hub.ShowAchievements, "Achievements", "Достижения");
        bar.BarButton("podium", hub.ShowLeadership, "Leaderboards", "Таблицы рекордов");
        bar.BarButton(
            "edit",
            () => Fading.LoadScene(SceneNames.Editor, useLoadingScreen: false),
            "Level editor",
            "Редактор карт"
        );
        // The chat and star buttons depend on the links: without a community or a store page the
        // button is not created at all, and the bar closes up.
        if (HubLinks.HasCommunity)
            bar.BarButton("chat", hub.Comunity, "Community", "Сообщество");
        if (HubLinks.storePage != "")
            bar.BarButton("star", hub.SupportMessage, "Rate the game", "Оценить игру");
        // The spacer takes up the free width, which pushes the money panel to the far end of the
        // bar.
        bar.Spacer();
        hub.moneyPanel = MoneyPanel.Build(bar);
    }

    /// <summary>
    /// The whole face is the button that collects the mine's gold. The hub receives the amount
    /// label, the filling part of the gauge, the gamepad icon and the button itself.
    /// </summary>
    static void MineButton(SceneObject view, BaseManager hub)
    {
        SceneObject face = view.Row("Collect")
            .Backed(Skin.Panel)
            .Padded(new Insets(12, 8))
            .At(Anchor.TopLeft, 12, -12)
            .Sized(250, 72);
        face.Icon("coin", 48);
        SceneObject gauge = face.Column(gap: 4, align: Anchor.Center).Growing();
        SceneObject line = gauge.Row();
        line.Note("bld_mine").OneLine().Growing();
        hub.txtGold = line.Label().Strong().Tinted(Skin.Gold);
        gauge.Bar(Skin.Gold, out hub.imgGold, height: 16);
        hub.coinsGamepadIcon = face.PadIcon(KeyID.Btn_Y).At(Anchor.TopRight, 8, 8).Object;
        hub.btnGold = face.AsButton(hub.GetCurGold).PointerOnly();
        hub.btnGold.Look = new ControlLook { Disabled = new Color(0.6f, 0.6f, 0.6f) };

        // Two states follow the flag "Ready": while it is true the coin swells to 1.2 of its size
        // and back once a second, and when it turns false the loop ends. The clip finds its target
        // by the name "Icon". This method only reads the flag and never sets it.
        var graph = new AnimatorGraph("mine");
        graph.State("Empty").To("Ready", When.True("Ready"));
        graph
            .State("Ready", new Clip("glint", 1).Scale("Icon", (0, 1), (0.5, 1.2), (1, 1)).Loop())
            .To("Empty", When.False("Ready"));
        // Real time keeps the glint independent of the game's time scale.
        face.Add(new Animator(graph) { Timing = AnimatorTiming.RealTime });
    }

    /// <summary>
    /// Returns the label without a text; the caller stores it in the changelog as versionText. The
    /// click handler is bound to hub.changelog here and now, unlike the lambdas elsewhere, so the
    /// changelog has to exist already.
    /// </summary>
    static Label VersionLabel(SceneObject view, BaseManager hub)
    {
        SceneObject face = view.Row("Version")
            .Backed(Skin.Well)
            .Padded(new Insets(12, 4, 24, 4))
            .At(Anchor.BottomRight, -16, 16)
            .Tall(36);
        face.AsButton(hub.changelog.ShowChangelog).PointerOnly().Icon("info", 20);
        face.Hinted(KeyID.Select);
        return face.Note();
    }

    /// <summary>
    /// Creates the panel's elements from top to bottom and leaves the texts and the choice of
    /// building to the hub.
    /// </summary>
    static void BuildingPanel(SceneObject canvas, BaseManager hub)
    {
        SceneObject side = canvas.Box("Side").Stretched(new Insets(0, HubUi.BarHeight, 0, 0));
        SceneObject panel = side.Panel("Building", padding: 20).Docked(Anchor.Right, PanelWidth);
        hub.nameText = panel.Heading(align: Anchor.Center).Tall(56);
        hub.iconImage = panel.Image(Art.Get("fortress/portrait"), "Portrait").Tall(190).Icon().Stretched(2);
        ScrollView description = panel.ScrollList("Description");
        hub.descText = description.Content.Label(size: 18, align: Anchor.TopLeft);
        // The hub gets the scroll bar as well as the text, so it can reach the scroll position of
        // the description.
        hub.BuildDescr = description.VerticalBar!;

        SceneObject levels = panel.Box("Levels").Backed(Skin.Well).Tall(112);
        // The side insets of 48 leave room for the arrows, which are 36 wide and stand 6 from the
        // edge, so they end at 42.
        hub.updText = levels.Label(size: 18, align: Anchor.Center).Stretched(new Insets(48, 8));
        // Blank until a building is chosen: a fortress whose every plot is locked leaves it so.
        hub.updBtn_prev = levels
            .IconButton("left", () => hub.UpgText_Change(false), 36)
            .At(Anchor.Left, 6)
            .PointerOnly()
            .Hidden();
        hub.updBtn_next = levels
            .IconButton("right", () => hub.UpgText_Change(true), 36)
            .At(Anchor.Right, -6)
            .PointerOnly()
            .Hidden();
        hub.updBtn_prev.PadIcon(KeyID.L2).At(Anchor.Top, 0, 32);
        hub.updBtn_next.PadIcon(KeyID.R2).At(Anchor.Top, 0, 32);

        // The buy button and the finished note below have the same height and both start hidden,
        // so showing one in place of the other does not shift the rest of the panel.
        SceneObject buy = panel.Column("Buy", gap: 0, Anchor.Center).Backed(Skin.Plate).Tall(68).Hidden();
        hub.butBuyText = buy.Label(size: Skin.HeadingSize, align: Anchor.Center).Strong().WithOutline();
        hub.butPriceText = buy.Label(size: 18, align: Anchor.Center).WithOutline();
        buy.Icon("hammer", 36).At(Anchor.Left, 18);
        buy.Hinted(KeyID.Btn_X);
        hub.buyButton = buy.AsButton(hub.ButBuy).PointerOnly();
        hub.buyButton.Look = Skin.UndimmedLook;
        hub.finishedNote = panel.Heading("ui_skills_max", Anchor.Center).Tall(68).Hidden().Object;

        panel.Divider();
        hub.btn_next = panel.Button("hub_toHeroes", hub.ButNext, ButtonKind.Main, "swords").Named("Next").Tall(60).PointerOnly();
        hub.btn_next.Hinted(KeyID.Pause);
    }

    /// <summary>
    /// The kind names both the icon and the sound, so each must exist under that name. Only "gem"
    /// sets isGem; another kind would count as gold. The piece is hidden inside the template, so a
    /// copy has to be shown before it can be seen.
    /// </summary>
    static SceneObject FlyingPiece(string kind) =>
        Ui.Template(
            "Flying " + kind,
            holder =>
                holder
                    .Icon(kind, 36)
                    .Hidden()
                    .Object.Add(
                        new BaseCoinsUpper
                        {
                            isGem = kind == "gem",
                            goldSFX = Sfx.Get(kind),
                            goldSpawn = [.. Sfx.Set("coin_drop")],
                        }
                    )
        );
}
