/*
 * Builds the header, a row of tabs and a page for each tab, and hands their widgets to the
 * CharacterStats_CharsScreen that Build returns. Buttons and pages both come from Tabs, so a tab
 * and its page share an index.
 */
namespace Hollowmark.Content;

/// <summary>The hero selection's panel about the current class.</summary>
static class HeroPanel
{
    /// <summary>
    /// The order matters: Build fills page 0 with the description, page 1 with the figures and page
    /// 2 with the statistics. Moving a caption here without changing those indices would put it
    /// over the wrong page.
    /// </summary>
    static readonly Caption[] Tabs = [("About", "Описание"), ("Stats", "Параметры"), ("Records", "Статистика")];

    public static CharacterStats_CharsScreen Build(SceneObject parent, ItemsShopManager shop)
    {
        SceneObject root = parent.Column("Hero").Stretched(16);
        // CCM is copied from the shop at this moment, so shop.CCManager must be set before Build
        // is called.
        CharacterStats_CharsScreen panel = root.Add(new CharacterStats_CharsScreen { shop = shop, CCM = shop.CCManager });
        HeroWidgets.Header(root, panel.figures, portraitSize: 132, withPoints: false);
        SceneObject bar = root.Row("HeroTabs", gap: 4, Anchor.BottomLeft).Tall(67);
        panel.tabs_btns =
        [
            .. Tabs.Select((name, index) => bar.Tab(name, () => panel.ChangeTab(index)).Backed(Skin.TabChosen).Growing()),
        ];
        // The page's object is named after the caption's source, as in "AboutPage". No page is
        // hidden here.
        panel.tabs_bodies = [.. Tabs.Select(name => root.Column(name.Source + "Page").Growing())];

        panel.description_text = panel.tabs_bodies[0].Padded(4).Label(size: 19, align: Anchor.TopLeft).Growing();
        HeroWidgets.Figures(panel.tabs_bodies[1], panel.figures);
        Statistics(panel.tabs_bodies[2], panel);
        return panel;
    }

    static void Statistics(SceneObject page, CharacterStats_CharsScreen panel)
    {
        panel.stats_toggle_allCharacters = page.Toggle(
            ("Count all heroes", "Считать всех героев"),
            panel.Toggle_StatsAllCharacters
        );
        SceneObject headers = page.Row("Headers", align: Anchor.Right).Padded(new Insets(0, 0, 28, 0));
        panel.statsHeader_all = headers.Note(align: Anchor.Right).OneLine().Wide(84);
        panel.statsHeader_current = headers.Note(align: Anchor.Right).OneLine().Wide(84);
        panel.statsRoot = page.ScrollList("Statistics", gap: 2).Content.Object;
        panel.lineTemplate = StatisticsLines.Template();
    }
}
