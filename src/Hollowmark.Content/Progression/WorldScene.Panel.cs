/*
 * Builds the details panel at the right of the world scene and hands its parts to the WorldManager
 * and WorldMap_Tabs that drive them. BuildPanel runs from Build once the map exists and stacks a
 * tab strip, three pages and the action buttons in one column. LocationPage and EndlessPage each
 * add a page to that column and return it, so that BuildPanel can pair it with its tab. Build gets
 * nothing back: the results live in fields of world and tabs.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

sealed partial class WorldScene
{
    /// <summary>The top of the panel is left to the purse.</summary>
    const float PurseRoom = 76;

    static void BuildPanel(SceneObject canvas, WorldManager world)
    {
        SceneObject panel = canvas.Column("Details", gap: 10).Backed(Skin.Frame).Docked(Anchor.Right, PanelWidth);
        // The side insets of 22 leave 376 of the panel's 420 units, the same width that Build
        // gives the purse.
        panel.Padded(new Insets(22, PurseRoom, 22, 22));
        // Added before the pages, because EndlessPage writes its bar and floor buttons into this
        // component.
        WorldMap_Tabs tabs = world.worldMap_Tabs = panel.Add(
            new WorldMap_Tabs
            {
                World = world,
                but_normal = Skin.Tab,
                but_pressed = Skin.TabChosen,
                text_normal = Skin.Dim,
                text_pressed = Skin.Gold,
                SFX_click = Sfx.Get("ui_tab"),
            }
        );

        SceneObject strip = panel.Row("Tabs", gap: 4);
        strip.PadIcon(KeyID.L2);
        (Caption Title, SceneObject Screen)[] pages =
        [
            (("Place", "Место"), LocationPage(panel, world)),
            (("Quests", "Задания"), QuestScreens.WorldList(panel)),
            (("Depths", "Глубины"), EndlessPage(panel, world, tabs)),
        ];
        // A tab selects by its position in pages: Place 0, Quests 1, Depths 2. The spread creates
        // the buttons at this point, which puts them between the L2 and R2 icons.
        tabs.buttons =
        [
            .. pages.Select((page, index) => (strip.Tab(page.Title, () => tabs.SelectTab(index)).Growing(), page.Screen)),
        ];
        strip.PadIcon(KeyID.R2);

        world.but_rating = panel.Button("Rating", world.ShowLocationRating, icon: "podium").Hinted(KeyID.Btn_X);
        SceneObject extras = panel.Row("Extras");
        world.bestiaryButton = extras.Button(("Bestiary", "Бестиарий"), () => world.ShowBestiary(true), icon: "book").Growing();
        // The network manager is looked up at the press, not while the scene is built; without one
        // the press does nothing.
        world.CoopButton = extras.Button(
            ("Online", "Онлайн"),
            () => NetworkConnectManager.Instance?.Btn_ShowLobby(),
            icon: "users"
        );
        world
            .CoopButton.Growing()
            .Hinted(KeyID.Btn_Y)
            .Tip("Not open to raids yet", "Пока закрыто для совместных рейдов", left: true);
        world.TutButton = extras.Button(("Tutorial", "Обучение"), world.ButtonShowTutWarning, icon: "help").Hidden().Object;
        world.btn_Next = panel.Button("Start", world.ButStartGame, ButtonKind.Main).Tall(64).Hinted(KeyID.Pause);
        world.btn_Next.TextLabel().FontSize = 28;
    }

    static SceneObject LocationPage(SceneObject panel, WorldManager world)
    {
        SceneObject page = panel.Column("Location", gap: 10).Growing();
        SceneObject crest = page.Box("Crest").Tall(132);
        crest.Image(Skin.Glow, "Glow").Tinted(Skin.Fire.WithAlpha(0.4f)).Sized(260, 170);
        world.Icon = crest.Icon(size: 116);
        world.locationTitle = page.Title().Named("Name");
        world.locationPrice = page.Label(size: 18, align: Anchor.Center).Tinted(Skin.Frost).Named("Kind");
        page.Divider();
        world.locationDesc = page.Label(size: 19, align: Anchor.Top).Named("Description").Growing();
        return page;
    }

    static SceneObject EndlessPage(SceneObject panel, WorldManager world, WorldMap_Tabs tabs)
    {
        SceneObject page = panel.Column("Endless", gap: 10).Growing();
        world.locationTitle2 = page.Label(size: Skin.HeadingSize, align: Anchor.Center).Strong().Named("Record").Tall(72);
        page.Bar(Skin.Gold, out tabs.deepProgressResult);
        page.Note("ui_worldDepths", Anchor.Center);
        // Each button captures its own floor: a start floor of 10 would give floorStart_10 and
        // pass 10 to ButtonStartDeep.
        tabs.floorButtons =
        [
            .. EndlessTiers.StartFloors.Select(floor =>
                page.Button("floorStart_" + floor, () => world.ButtonStartDeep(floor), icon: "stairs")
            ),
        ];
        return page;
    }
}
