/*
 * Draws the hero selection's side panel as three tabs: a class's story, its combat figures and its
 * play statistics. UpdateStats is the centre: it stores the class's level, fills the header and
 * draws the body of the open tab. ChangeTab and Toggle_StatsAllCharacters store a setting in
 * Device first and then call it, because the drawing reads the setting back from there. The panel
 * must be shown before it is updated, since UpdateStats does nothing on an inactive object.
 */
namespace Hollowmark.Game;

/// <summary>The hero selection's panel about the current class: its story, its stats in its start equipment, and its statistics.</summary>
public sealed class CharacterStats_CharsScreen : Component
{
    /// <summary>
    /// The numbers are stored in Device.HeroPanelTab and also index tabs_btns and tabs_bodies, so
    /// the order here must match both arrays and the values already stored.
    /// </summary>
    enum Tabs
    {
        Description,
        Stats,
        Statistics,
    }

    public ItemsShopManager shop = null!;

    /// <summary>The hero screen, which stores the level that this panel shows.</summary>
    public ChoseCharsManager CCM = null!;

    /// <summary>The statistics and the order in which they are listed; read from the resources when not set.</summary>
    public CharacterStatisticDatabase? StatsDatabase;
    public Button[] tabs_btns = [];
    public SceneObject[] tabs_bodies = [];
    public HeroFigures figures = new();
    public Label description_text = null!;

    public SceneObject lineTemplate = null!;
    public SceneObject statsRoot = null!;
    public Label statsHeader_all = null!;
    public Label statsHeader_current = null!;
    public Toggle stats_toggle_allCharacters = null!;

    static Tabs CurrentTab => (Tabs)Device.HeroPanelTab.Value;

    static int CurrentClass => Progress.CurrentHero.Value;

    public void Show(bool show)
    {
        Object.Active = show;
        // The toggle is brought in line with the stored setting, which ShowStatistics reads
        // instead of the toggle.
        stats_toggle_allCharacters.SetQuietly(Device.StatisticsOfAllHeroes.Value);
    }

    public void ChangeTab(int newTabIndex)
    {
        // UpdateStats reopens the stored tab through this method; the index is then the same and
        // no sound plays.
        if (newTabIndex != (int)CurrentTab)
            Cues.Play(shop.sfx_changeTab);
        Device.HeroPanelTab.Value = newTabIndex;
        // True here would make UpdateStats call this method again, without end.
        UpdateStats(CurrentClass, changeTab: false);
    }

    public void Toggle_StatsAllCharacters(bool on)
    {
        Cues.Play(shop.sfx_changeTabMain);
        Device.StatisticsOfAllHeroes.Value = on;
        UpdateStats(CurrentClass, changeTab: false);
    }

    /// <param name="changeTab">Opens the tab that was open last, first.</param>
    public void UpdateStats(int characterIndex, bool changeTab)
    {
        if (!Object.Active)
            return;
        if (changeTab)
            ChangeTab((int)CurrentTab);
        // SaveRealLvl writes the level of the current class, so it must come before RealLevel is
        // read below, and characterIndex has to be that class.
        CCM.SaveRealLvl();
        var heroClass = (CharacterClasses)characterIndex;
        Dung? raid = Dung.Parse(Progress.RaidHero(characterIndex).Value);
        DrawTabs();
        figures.ShowClass(heroClass, Progress.RealLevel(heroClass).Or(1));
        int points = Progress.SkillPoints(heroClass).Value;
        // Without a raid the experience reads 0, while the limit still follows from the unspent
        // points.
        figures.ShowExperience(raid?.xp_cur ?? 0, Character.GetXPmax(points), points);
        switch (CurrentTab)
        {
            case Tabs.Description:
                description_text.Text = Texts.Get(HeroClasses.DescriptionKey(heroClass));
                break;
            case Tabs.Stats:
                ShowStats(heroClass, raid);
                break;
            case Tabs.Statistics:
                ShowStatistics(inRaid: raid != null);
                break;
        }
    }

    void DrawTabs()
    {
        foreach ((int index, Button tab) in tabs_btns.Index())
        {
            bool current = index == (int)CurrentTab;
            tab.Background.Color = current ? Color.White : Color.Grey;
            tab.Rect.Size.y = current ? 67 : 62;
            tabs_bodies[index].Active = current;
        }
    }

    /// <summary>The figures come from a hero that lives only for this call, so that they are the ones that play would give.</summary>
    void ShowStats(CharacterClasses heroClass, Dung? raid)
    {
        Character hero = HeroClasses.TemplateOf(heroClass).Spawn().Require<Character>();
        hero.Object.Active = false;
        hero.ctrl = hero.Require<PlayerController>();
        ((PlayerController)hero.ctrl).SetController(false);
        // A slot that is empty or holds another kind of item gives null, and the hero goes
        // without.
        hero.Head = shop.Worn(ItemsShopManager.equipmentTypes.Head) as SO_ItemHead;
        hero.Body = shop.Worn(ItemsShopManager.equipmentTypes.Body) as SO_ItemBody;
        hero.Weapon = shop.Worn(ItemsShopManager.equipmentTypes.Weapon) as SO_ItemWeapon;
        hero.Shield = shop.Worn(ItemsShopManager.equipmentTypes.SecondWeapon) as SO_ItemShield;
        figures.ShowVitals(hero, raid?.hp_cur, raid?.mp_cur);
        figures.ShowCombat(hero, plainSpeed: true);
        // The figures have been read by now; without this, each redraw of the tab would leave
        // another hero in the scene.
        hero.Object.DestroyNow();
    }

    void ShowStatistics(bool inRaid)
    {
        bool all = Device.StatisticsOfAllHeroes.Value;
        statsHeader_all.Follow(all ? "stats_allHeroes" : "stats_total");
        statsHeader_current.Follow(all ? "stats_thisHero" : "stats_thisRaid");
        statsHeader_current.Object.Active = all || inRaid;
        statsRoot.DestroyChildren();
        foreach ((StatisticTypes type, CharStatsData data) in (StatsDatabase ??= CharacterStatisticDatabase.Load()).Data)
        {
            int own = CharacterStatisticDatabase.GetValue_Main(type);
            int total = all ? CharacterStatisticDatabase.GetValue_AllCharacters(type) : own;
            if (total < 1)
                continue;
            // With the setting on, the total covers all classes and this column the current hero.
            // With it off, the total is the hero's own and this column the raid's, or None outside
            // a raid.
            int current =
                all ? own
                : inRaid ? CharacterStatisticDatabase.GetValue_CurrentRaid(type)
                : CharacterStatisticLine.None;
            CharacterStatisticLine line = lineTemplate.Spawn(parent: statsRoot).Require<CharacterStatisticLine>();
            line.Initialize(Texts.Get("Characters/Statistics/" + type), total, all)
                .SetCurrent(current)
                .SetChildData(data.childsData);
        }
    }
}
