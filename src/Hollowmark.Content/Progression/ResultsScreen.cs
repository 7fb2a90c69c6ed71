/*
 * Builds the overlay that ends a run and hands its parts to the components that drive it. Build
 * creates a hidden shade with a header, a killer card, a panel for result lines and two buttons,
 * and stores them in fields of DeathScreenNew and of the GameManager. NewScreen supplies colours,
 * sounds, icons and templates, among them the result line that Line lays out. The two animator
 * graphs find objects by path, so names given here, such as "UI/Sheet/Header" or "Popup/Text",
 * must stay equal to the paths in ScreenGraph and LineGraph.
 */
using static Hollowmark.Game.DeathResultLine;
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The screen on which a run ends.</summary>
public static class ResultsScreen
{
    const float Width = 740;

    public static DeathScreenNew Build(SceneObject parent, GameManager session)
    {
        SceneObject root = parent.Box("Results").Stretched();
        // The clip paths start at this root. It stays active while its child "UI" is hidden, so
        // the animator can run and switch that child on.
        root.Add(new Animator(ScreenGraph()) { Timing = AnimatorTiming.RealTime });
        DeathScreenNew screen = root.Add(NewScreen());
        SceneObject shade = root.Box("UI").Stretched().Backed(null, Skin.Ink.WithAlpha(0.9f)).Hidden();
        // The header clip fades "UI" through an Opacity key. Objects keyed that way carry a
        // UiGroup, here as well as on the buttons, the popup text and the score tile.
        shade.Add<UiGroup>();
        shade.Add<UiBarrier>();
        // Backed has put this Image on the shade, so Require must come after it.
        screen.shade = shade.Require<Image>();
        // The sheet keeps clear of the buttons below it, with every line shown.
        SceneObject column = shade.Column("Sheet", gap: 8).Sized(Width, 688).At(Anchor.Center, y: 46);

        SceneObject header = column.Row("Header", gap: 20, Anchor.Center).Tall(96);
        header.Image(Skin.Glow, "Glow").Tinted(Skin.Fire.WithAlpha(0.22f)).At(Anchor.Center).Sized(900, 220);
        screen.icon_headerClass = header.Icon(size: 84);
        screen.title_headerClass = header.Label(size: 50).Strong().WithOutline().OneLine();
        screen.text_locationNameDeath = column.Label(size: 24, align: Anchor.Center).Tinted(Skin.Dim).Tall(32);
        screen.killer = Killer(column);
        screen.resultsRoot = column.Column("Lines", gap: 0).Backed(Skin.Frame).Padded(new Insets(32, 26)).Hidden();
        (Label modsHeading, SceneObject modTiles) = ModifierBlock(shade, Anchor.Center, x: Width / 2 + 130);
        // The manager is looked up once, so in a tower run TowerModifiers.AddToSession has to come
        // before Build. Without a manager the block stays hidden and nothing is given its heading
        // and tiles.
        if (session.Get<TowerGame_ModsManager>() is { } modifiers)
            (modifiers.deathText, modifiers.deathModsRoot) = (modsHeading, modTiles);

        // The row is 60 tall around y -358 and so spans -388 to -328. The sheet, 688 tall around y
        // 46, ends at -298, which leaves 30 between them.
        SceneObject buttons = shade.Row("Buttons", gap: 24, Anchor.Center).Sized(Width, 60).At(Anchor.Center, y: -358).Hidden();
        buttons.Add<UiGroup>();
        session.ButRes = buttons.Button(("Try again", "Начать заново"), session.ButtonRestartDungeon, icon: "refresh");
        // The location is read only while the screen is built. It decides the caption and the
        // icon; both variants call ButtonLeave.
        session.ButLeave =
            session.location == Locations.CUSTOM_MAP
                ? buttons.Button(("To the editor", "В редактор"), session.ButtonLeave, ButtonKind.Main, "edit")
                : buttons.Button(("To the fortress", "В крепость"), session.ButtonLeave, ButtonKind.Main, "home");
        session.ButRes.Sized(300, 60).Hinted(KeyID.Btn_Y);
        session.ButLeave.Sized(300, 60).Hinted(KeyID.Btn_B);
        return screen;
    }

    /// <summary>A panel for the heading and the tiles of a tower run's modifiers; it is hidden in other runs.</summary>
    public static (Label Heading, SceneObject Tiles) ModifierBlock(SceneObject parent, Anchor anchor, float x)
    {
        // Four tiles of 50 and three gaps of 4 take 212, and 12 of padding on both sides makes
        // 236, so these numbers must change together. On the results screen the block is centred
        // at 500 and starts at 382, which is 12 beyond the sheet's edge at 370.
        SceneObject block = parent.Panel("Modifiers", padding: 12).Wide(236).At(anchor, x).Hidden();
        return (block.Label(align: Anchor.Center), block.Grid((50, 50), columns: 4, gap: 4));
    }

    static DeathScreenNew NewScreen()
    {
        // The term becomes the last part of a text key: "killed" gives "UI/Results/killed". Lines
        // and popups share that key folder, so their terms must differ.
        static DeathResultLineData LineEntry(string term, string icon) => new("UI/Results/" + term, Skin.Icon(icon));
        static DeathResultPopupData PopupEntry(string term, string icon) => new("UI/Results/" + term, Skin.Icon(icon));
        return new DeathScreenNew
        {
            titleColor_Death = Skin.Blood,
            titleColor_Finish = Skin.Dim,
            titleColor_ReturnToTheFortress = Skin.Venom,
            lineTemplate = Ui.Template("Line", Line).Require<DeathResultLine>(),
            scorePopupTemplate = ScoreTile(),
            LinesDatabase = new DeathResultLinesDictionary
            {
                [ResultType.SkillPoints] = LineEntry("skillPoints", "star"),
                [ResultType.KilledMonsters] = LineEntry("killed", "skull"),
                [ResultType.CollectedCoins] = LineEntry("coins", "coin"),
                [ResultType.CollectedGems] = LineEntry("gems", "gem"),
                [ResultType.ItemsSell] = LineEntry("sold", "bag"),
                [ResultType.FloorsCleared] = LineEntry("floors", "stairs"),
                [ResultType.Score] = LineEntry("score", "trophy"),
            }.AsStored(),
            PopupsDatabase = new DeathResultPopupsDictionary
            {
                [DeathResultPopup.PopupTypes.killedMobs_upper] = PopupEntry("upper", "spark"),
                [DeathResultPopup.PopupTypes.killedMobs_elite] = PopupEntry("elite", "fist"),
                [DeathResultPopup.PopupTypes.killedMobs_champions] = PopupEntry("champions", "helmet"),
                [DeathResultPopup.PopupTypes.killedMobs_bosses] = PopupEntry("bosses", "crown"),
            }.AsStored(),
            sfx_Death = Sfx.Get("defeat"),
            sfx_ReturnToTheFortress = Sfx.Get("victory"),
            sfx_ShowResults_Main = Sfx.Get("result_line"),
            sfx_ShowResults_Killed = Sfx.Get("ui_select"),
            sfx_ShowResults_Coins = Sfx.Get("coin"),
            sfx_ShowResults_Score = Sfx.Get("gem"),
            sfx_showButtons = Sfx.Get("ui_open"),
        };
    }

    static KillerPanel Killer(SceneObject column)
    {
        SceneObject card = column
            .Row("Killer", gap: 16, Anchor.Center)
            .Backed(Skin.Panel)
            .Padded(new Insets(24, 6))
            .Tall(88)
            .Hidden();
        SceneObject portrait = card.Box("Portrait").Sized(72, 72);
        // Initializers run in the order written, so the background is created before the two icons
        // that share its place. In the portrait of 72, an inset of -4 makes the creature 80 wide,
        // and one of 10 makes the effect 52.
        return card.Add(
            new KillerPanel
            {
                image_killerPriorityBG = portrait.Image(Skin.Circle, "Background").Stretched(),
                image_killerIcon_creature = portrait.Icon(name: "Creature").Stretched(-4),
                image_killerIcon_effect = portrait.Icon(name: "Effect").Stretched(10),
                text_killerName = card.Label(size: 28).OneLine().Growing(),
            }
        );
    }

    static DeathResultLine Line(SceneObject holder)
    {
        // The row is docked to the top of the box and the popup's room to the bottom. At the
        // starting height of DEF_SIZE they cover the same strip; in a box twice as tall the room
        // lies directly under the row.
        SceneObject box = holder.Box().Tall(DEF_SIZE);
        SceneObject row = box.Row("Main", gap: 14).Docked(Anchor.Top, DEF_SIZE);
        row.Image(name: "Rule").Tinted(Skin.Bronze.WithAlpha(0.25f)).Docked(Anchor.Bottom, 1);
        SceneObject room = box.Box("Popup").Docked(Anchor.Bottom, DEF_SIZE).Hidden();
        SceneObject popup = room.Row("Text", align: Anchor.Right).Stretched();
        popup.Add<UiGroup>();
        box.Add(new Animator(LineGraph()) { Timing = AnimatorTiming.RealTime });
        // The initializers also create the children, in the order written: icon, title, value.
        // Reordering them would reorder the row.
        return box.Add(
            new DeathResultLine
            {
                icon_main = row.Icon(size: 34),
                text_title = row.Label(size: 24).OneLine().Growing(),
                text_result = row.Label(size: 28, align: Anchor.Right).Strong().OneLine().Tinted(Skin.Gold).Named("Value"),
                mainPopupGo = room,
                popupAnimGo = Ui.RectOf(popup),
                icon_popup = popup.Icon(size: 34),
                text_popup = popup.Label(size: 22).OneLine(),
            }
        );
    }

    /// <summary>A modifier's tile on the score line, which fades as it reaches the value, as the text popups do.</summary>
    static LocationPreview ScoreTile()
    {
        // The tile is as large as the distance that Rise lifts it, so at the end it has left its
        // starting place completely.
        LocationPreview tile = LocationArt.TileTemplate(DEF_SIZE);
        tile.Object.Add<UiGroup>();
        return tile;
    }

    static AnimatorGraph LineGraph()
    {
        // The count-up waits for the popup to have risen a whole line. The score line raises a new modifier tile each time, the
        // newest under the name "AnimGo"; the others rise as text.
        static void Lift(UiRect popup, float height) => popup.Offset = new Vec2(0, height);
        // The times scale with the length, apart from the fade-in of 0.08. For 0.4 seconds the
        // popup rests until 0.26, fades from 0.28 to 0.38, calls AnimUpdateMainResult at 0.36 and
        // ends its rise at 0.4. A length under about 0.12 would put the fade-out before the end of
        // the fade-in.
        static Clip Rise(string path, double seconds) =>
            new Clip("rise", seconds)
                .Key<UiRect>(path, popup => popup.Offset.y, Lift, (0, 0), (seconds * 0.65, 0), (seconds, DEF_SIZE))
                .Opacity(path, (0, 0), (0.08, 1), (seconds * 0.7, 1), (seconds * 0.95, 0))
                .Event(seconds * 0.9, nameof(DeathResultLine.AnimUpdateMainResult));

        // The trigger names double as state names. Each of these states is entered from any other,
        // so a new popup need not wait for a return to "Rest".
        var graph = new AnimatorGraph("result line");
        graph.State("Rest");
        foreach (
            (string trigger, string path, double seconds) in new[]
            {
                ("updateEvent", "Popup/Text", 0.4),
                ("updateEventLong", "Popup/Text", 0.72),
                ("updateScorePopup", "Popup/AnimGo", 0.8),
            }
        )
            graph.State(trigger, Rise(path, seconds)).Glide(0).FromAny(When.Trigger(trigger));
        return graph;
    }

    static AnimatorGraph ScreenGraph()
    {
        // "UI" is switched on at opacity 0, so it does not flash up before the fade. The fade ends
        // at 0.6, while the header shrinks from 1.5 to its full size until 0.7.
        Clip header = new Clip("header", 0.7)
            .Show("UI", (0, true))
            .Opacity("UI", (0, 0), (0.6, 1))
            .Scale("UI/Sheet/Header", (0, 1.5), (0.7, 1));
        Clip buttons = new Clip("buttons", 0.3).Show("UI/Buttons", (0, true)).Opacity("UI/Buttons", (0, 0), (0.3, 1));

        var graph = new AnimatorGraph("results");
        graph.State("Hidden").To("Header", When.True("ShowHeader"));
        graph.State("Header", header).Glide(0);
        // The buttons have a layer of their own, so their clip runs beside the "Header" state and
        // does not replace it.
        graph.NextLayer().State("Counting").To("Buttons", When.True("ShowButtons"));
        graph.State("Buttons", buttons).Glide(0);
        return graph;
    }
}
