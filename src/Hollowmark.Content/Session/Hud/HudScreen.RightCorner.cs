/*
 * Builds the top right of the combat display: the bag and pause buttons, the count of monsters,
 * the gold and gem counters, and the side bar with its minimap, quests and pets. AddRightCorner
 * starts it all and stores the results in session. RightBar ties the small map and the window made
 * by FullMap to one UI_RightTopBar, so that opening, closing and zooming go through that bar. It
 * keeps its tabs and their contents in arrays matched by index.
 */
namespace Hollowmark.Content;

public static partial class HudScreen
{
    /// <summary>
    /// Serves as the width of the right bar and the height of the minimap, which makes the map
    /// square.
    /// </summary>
    const float PanelWidth = 232;

    /// <summary>The emblem and the badge of points at its foot take this much of the top-left corner.</summary>
    const float FrameRateBelowTop = 94;

    /// <summary>
    /// The frame rate starts 16 + 94 = 110 below the top, 8 under the foot of the badge: the emblem
    /// ends at 16 + 76 = 92 and the badge hangs 10 lower.
    /// </summary>
    static void AddRightCorner(SceneObject canvas, SceneObject windows, GameManager session)
    {
        SceneObject buttons = canvas.Row("Corner buttons", gap: 6).At(Anchor.TopRight, -Margin, -Margin + 4);
        Button bag = buttons.RoundButton("StatsAndInv", "bag", session.ShowInventory);
        session.InvNew = bag.Icon("star", 22).At(Anchor.TopLeft, -4, 2).Named("New item").Hidden().Object;
        buttons.RoundButton("Pause button", "pause", session.ShowPauseMenu);

        // Under the hero's emblem, where nothing else stands: the effects run to the right of it and the key hints are far below.
        canvas
            .Text(18)
            .Named("Frame rate")
            .At(Anchor.TopLeft, Margin + 6, -(Margin + FrameRateBelowTop))
            .Sized(64, 24)
            .Object.Add<FrameRateLabel>();
        // The count of the floor and the hero's tally of kills measure different things, and a player who sets one against the
        // other is told how.
        SceneObject mobs = canvas
            .Plaque("Monsters left")
            .At(Anchor.TopRight, -296, -Margin - 2)
            .Hidden()
            .Tip(
                "Monsters left on this floor, of all it has held; hatchlings and split-offs count, the dead a monster raises "
                    + "don't. The results count those slain by the hero's hand, or by poison or bleeding after his blow, and those slain by "
                    + "no one's: by a teleport with nowhere to send them, or raised dead falling with their master (in a game "
                    + "for two, the host's).",
                "Монстров осталось на этаже из всех, что на нём были; вылупившиеся и отделившиеся считаются, поднятые "
                    + "монстром мертвецы — нет. В итогах — убитые рукой героя (и ядом или кровотечением после его удара) и погибшие ни от чьей руки: "
                    + "от телепорта, которому некуда их забросить, и мертвецы, павшие с хозяином (в игре вдвоём — у хоста).",
                left: true
            );
        mobs.Icon(Picture("skull"), 24);
        session.mobCountText = mobs.Text(20);

        // The counters have a canvas to themselves, so that a window in which things are bought can lift them above its veil.
        SceneObject purse = Ui.Canvas("Purse", CanvasOrder.Hud + 1);
        // The two round buttons take 2 × 52 + 6 = 110 beside a margin of 16, so they reach 126
        // from the edge and the coins begin at 136. The gems stand 64 below the top, under the
        // monsters' plaque, which ends at 18 + 40 = 58.
        session.goldCounter = Counter(purse, "coin", Skin.Gold).At(Anchor.TopRight, -136, -Margin - 2);
        session.gemCounter = Counter(purse, "gem", Skin.Frost).At(Anchor.TopRight, -296, -Margin - 48);
        session.rightBar = RightBar(canvas, windows);
    }

    /// <summary>A dark ground for a number, which a bright floor would swallow.</summary>
    static SceneObject Plaque(this SceneObject parent, string name)
    {
        SceneObject row = parent.Row(name, gap: 6).Backed(Picture("slot")).Padded(new Insets(10, 4)).Tall(40);
        // The plaque is no button, so its ground must not stop the pointer.
        row.Require<Image>().CatchesPointer = false;
        return row;
    }

    static Counter Counter(SceneObject purse, string icon, Color color)
    {
        SceneObject row = purse.Plaque(icon);
        Label amount = row.Text(22, Anchor.Right).Tinted(color);
        row.Icon(icon, 26);
        Label pending = row.Text(18, Anchor.Right).Tinted(color).Named("Pending").At(Anchor.BottomRight, -60, -22).Sized(120, 22);
        // The Hidden state has no clip, so until Shown is first entered this zero is what keeps
        // the amount out of sight.
        pending.Object.Add(new UiGroup { Opacity = 0 });

        // Up holds the amount in sight, and Update enters Shown from whatever state is current, so
        // a further change pops the number again from 1.35 to 1. The animator runs on the real
        // clock rather than the game's.
        var graph = new AnimatorGraph("pending");
        graph.State("Hidden").To("Shown", When.True("Up"));
        graph
            .State("Shown", new Clip("shown", 0.2).Opacity("", (0, 1)).Scale("", (0, 1.35), (0.2, 1)))
            .FromAny(When.Trigger("Update"))
            .To("Hidden", When.False("Up"));
        Animator animator = pending.Object.Add(new Animator(graph) { Timing = AnimatorTiming.RealTime });
        return row.Add(
            new Counter
            {
                amountText = amount,
                pendingText = pending,
                pendingAnim = animator,
            }
        );
    }

    static UI_RightTopBar RightBar(SceneObject canvas, SceneObject windows)
    {
        SceneObject root = canvas.Column("Right bar", gap: 4, Anchor.TopRight).At(Anchor.TopRight, -Margin, -72).Wide(PanelWidth);
        UI_RightTopBar bar = root.Add(new UI_RightTopBar { minimapTemplate = Catalogue.Template("Minimap") });
        SceneObject tabs = root.Row("Tabs", gap: 4, Anchor.Right);
        // The index given to a tab is the one ChangeTab receives and also its place in this array
        // and in bar.bars: 0 folded, 1 map, 2 quests, 3 pets. A new tab needs its entry in both.
        bar.buttons = [Tab("fold", 0), Tab("map", 1), Tab("scroll", 2), Tab("paw", 3)];
        // Moves the fold tab to the end of the row on screen, while in the array it stays at 0.
        bar.buttons[0].Object.SiblingIndex = 3;
        bar.buttons[3].Hidden();

        SceneObject minimap = root.Box("Minimap").Backed(Picture("slot")).Tall(PanelWidth);
        minimap.AsButton(() => bar.ShowMapScreen(true)).PointerOnly();
        bar.bars = [root.Box("Folded"), minimap, root.Column("Quests", gap: 4), root.Column("Pets", gap: 4)];
        bar.mapViews = [minimap.Icon(name: "View").Stretched(5), FullMap(windows, bar)];
        AddZoomButtons(minimap, bar, size: 30);

        bar.gamepad_RTs = [minimap.PadKey(keys => keys.GamePadUseRightTop, 30).At(Anchor.BottomLeft, 8, 6).Object];
        // Stands at the same corner offset as the trigger's key above, so the two would overlap if
        // they were shown together.
        SceneObject held = minimap.Row("Trigger held", gap: 2).At(Anchor.BottomLeft, 8, 6);
        foreach (
            KeyIconData.KeyID key in new[] { KeyIconData.KeyID.Btn_A, KeyIconData.KeyID.Arrow_Top, KeyIconData.KeyID.Arrow_Down }
        )
            held.PadIcon(key, 30);
        bar.gamepad_RT_objects = [held];
        return bar;

        Button Tab(string icon, int index)
        {
            Button tab = tabs.RoundButton(icon + " tab", icon, () => bar.ChangeTab(index), size: 40);
            tab.Image(Picture("gauge"), "Marker").Stretched();
            return tab;
        }
    }

    /// <summary>
    /// Closing the window calls ShowMapScreen(false), the counterpart of the click on the minimap,
    /// so the bar learns of both.
    /// </summary>
    static Image FullMap(SceneObject windows, UI_RightTopBar bar)
    {
        UiWindow window = windows.Window("Map", "map_title", width: 712, height: 780, onClose: () => bar.ShowMapScreen(false));
        bar.MapFullscreen = window.Controller;
        window.CloseButton.PointerOnly();
        SceneObject well = window.Body.Box("Well").Backed(Skin.Well).Growing();
        Image view = well.Icon(name: "View").Stretched(4);
        // MinimapMove sits on this view and needs the pointer. The small map's view isn't set so,
        // as clicks there belong to the button around it.
        view.CatchesPointer = true;
        view.Object.Add<MinimapMove>();
        AddZoomButtons(well, bar, size: 44);
        return view;
    }

    static void AddZoomButtons(SceneObject map, UI_RightTopBar bar, float size)
    {
        SceneObject zoom = map.Column("Zoom", gap: 2).At(Anchor.BottomRight, -8, 8);
        zoom.IconButton("plus", () => bar.MinimapZoom(zoomIn: true), size).PointerOnly();
        zoom.IconButton("minus", () => bar.MinimapZoom(zoomIn: false), size).PointerOnly();
    }
}
