/*
 * Builds the details pane that opens over the right of the bestiary's table: the creature's
 * portrait, its rank tiers and figures, a level chooser and the tabs. BuildDetails makes the
 * holder, puts the data tables, the animator and the BestiaryDetailsManager on it, then hands that
 * manager to BuildPortrait, BuildRanks, BuildStats and BuildTabs, which store the widgets they
 * make in its fields. The manager must exist first, since the buttons are bound to its methods and
 * BuildRanks reads its rank icons. The row builders further down serve as templates, and PaneGraph
 * describes how the pane appears and hides.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

public static partial class BestiaryScreen
{
    /// <summary>
    /// Returns the manager so that Build can give it to both the window and the list. The left
    /// inset is 72 + 290 + 12 = 374, so a change to either column width moves the pane along with
    /// the table.
    /// </summary>
    static BestiaryDetailsManager BuildDetails(SceneObject book, BasicListAdapterBestiary list)
    {
        // The pane lies over every column but the level and the name.
        SceneObject holder = book.Box("Details").Stretched(new Insets(LevelWidth + NameWidth + 12, 0, 0, 0));
        // The graph's clips address their target by the name "Pane", which is the panel added to
        // this holder further down. Renaming that panel would leave the clips without their
        // target.
        holder.Add(new Animator(PaneGraph()) { Timing = AnimatorTiming.RealTime });
        holder.Add(new MobUpgradesData { upgradesDictionary = BestiaryTables.Uppers() });
        (BehaviorDictionary behaviours, BehaviorAdditionalDictionary additional) = BestiaryTables.Behaviours();
        // Kept in a variable because the manager below needs the same instance as its behDatabase.
        AIBehaviorDatabase behaviourTable = holder.Add(
            new AIBehaviorDatabase { behaviors = behaviours, behaviorsAdditional = additional }
        );
        // The rank icons run from places/rank1 to places/rank5, one for each of the five
        // RankColors, so index 0 holds rank 1. They have to be set here, before BuildRanks reads
        // them by tier.
        BestiaryDetailsManager details = holder.Add(
            new BestiaryDetailsManager
            {
                ListAdapter = list,
                allLocationIcons = LocationArt.Icons(),
                mainLocationTiles = LocationArt.FloorsByLocation(),
                mainLocation_default = LocationArt.PlainFloor,
                behDatabase = behaviourTable,
                ranksIcons = [.. Enumerable.Range(1, RankColors.Length).Select(rank => Art.Get($"places/rank{rank}"))],
                colorPriorityNormal = Skin.Bone,
                colorPriorityUpper = Skin.Frost,
                colorPriorityElite = Skin.Gold,
                sfx_showLocationsList = Sfx.Get("ui_open"),
                sfx_changeSortMod = Sfx.Get("ui_toggle"),
                sfx_showDetails = Sfx.Get("ui_page"),
                sfx_hideDetails = Sfx.Get("ui_close"),
                sfx_changeTabsMain = Sfx.Get("ui_tab"),
                sfx_changeTabItems = Sfx.Get("ui_tick"),
            }
        );
        // The hidden object is the child, not the holder, so the animator and the manager sit on
        // an object that stays shown while the pane is away.
        SceneObject pane = holder.Panel("Pane", padding: 14).Stretched().Hidden();
        pane.Add<UiGroup>();
        SceneObject heading = pane.Row("Heading").Tall(40);
        details.img_rankIcon = heading.Icon(size: 40);
        details.txt_title = heading.Label(size: 26).Strong().OneLine().Growing();
        // Closing goes through the manager rather than hiding the panel directly, so that the
        // manager knows of it. The button is bound to the B key through its hint.
        heading.IconButton("close", details.HideBestiaryDetails, 36).Named("Close details").Hinted(KeyID.Btn_B);

        // The left half keeps a fixed width of 340 and the tabs take whatever the pane has left.
        SceneObject halves = pane.Row("Halves", gap: 16).Growing();
        SceneObject figures = halves.Column("Figures", gap: 6).Wide(340);
        BuildPortrait(figures, details);
        BuildRanks(figures, details);
        BuildStats(figures, details);
        BuildTabs(halves.Column("Tabs").Growing(), details);
        return details;
    }

    /// <summary>
    /// The portrait grows while the tiers and the figures below it keep their own heights, so it
    /// takes up the free height of the column.
    /// </summary>
    static void BuildPortrait(SceneObject figures, BestiaryDetailsManager details)
    {
        SceneObject stage = figures.Box("Portrait").Growing();
        stage.Add<UiMask>();
        // Starts on the same plain floor that the manager holds as mainLocation_default, so the
        // stage has a picture before a creature is chosen. It is added ahead of the creature and
        // the captions, which lie over it.
        details.img_locationBackground = stage.Backdrop(LocationArt.PlainFloor);
        details.img_creaturePreview = stage.Icon(size: 190);
        SceneObject kills = stage.Row("Kills", gap: 4).At(Anchor.BottomRight, -8, 6);
        kills.Icon("skull", 22);
        details.txt_score = kills.Label().Strong().WithOutline();
        details.txtDet_type = stage.Label().Strong().WithOutline().At(Anchor.BottomLeft, 10, 6);
    }

    /// <summary>
    /// Makes a column for each entry of Mob.KillsForRank, with the kills needed, the rank's badge
    /// and a progress bar. The tier counts from zero and also indexes ranksIcons and RankColors,
    /// which hold five entries each, so a sixth threshold would run past their ends until a colour
    /// and a picture were added for it.
    /// </summary>
    static void BuildRanks(SceneObject figures, BestiaryDetailsManager details)
    {
        SceneObject ranks = figures.Row("Ranks", gap: 3);
        foreach ((int tier, int kills) in Mob.KillsForRank.Index())
        {
            // Tier 0 is named "Rank 1" and takes the picture places/rank1.
            SceneObject column = ranks.Column($"Rank {tier + 1}", gap: 2).Growing();
            SceneObject goal = column.Row(gap: 0, align: Anchor.Right);
            Label count = goal.Label($"{kills}", 15).OneLine();
            Image badge = goal.Icon(details.ranksIcons[tier], 26);
            column.Bar(RankColors[tier], out Image progress, height: 10);
            // Appended in the order of KillsForRank, so that a position in rankTiers stands for
            // the same tier as a position in the thresholds.
            details.rankTiers.Add((count, badge, progress));
        }
    }

    /// <summary>
    /// Fills the manager's txtDet_ fields with empty value labels and adds the level chooser under
    /// them. The order of the calls is the order of the rows on the screen.
    /// </summary>
    static void BuildStats(SceneObject figures, BestiaryDetailsManager details)
    {
        SceneObject table = figures.Column("Stats", gap: 0);
        // Adds one row and returns its value label, not the name. The name grows over the free
        // width, which pushes the value to the right edge and lines the values up under one
        // another.
        Label Stat(Caption name, string icon)
        {
            SceneObject row = table.Row(name.Source).Tall(25);
            row.Icon(icon, 20);
            row.Label(name, 17).Tinted(Skin.Dim).OneLine().Growing();
            return row.Label(size: 18).Strong().OneLine();
        }
        details.txtDet_hp = Stat(("Health", "Здоровье"), "heart");
        details.txtDet_mp = Stat(("Mana", "Мана"), "mana");
        details.txtDet_damage = Stat(("Damage", "Урон"), "sword");
        details.txtDet_def = Stat(("Armour", "Броня"), "shield");
        details.txtDet_pois = Stat(("Poison resistance", "Стойкость к яду"), "poison");
        details.txtDet_pert = Stat(("Stone resistance", "Стойкость к окаменению"), "stone");
        details.txtDet_speedMove = Stat(("Movement speed", "Скорость движения"), "boot");
        details.txtDet_speedAtck = Stat(("Attack speed", "Скорость атаки"), "bolt");
        details.txtDet_xp = Stat(("Experience", "Опыт"), "star");

        SceneObject chooser = figures.Row("Level", gap: 4).Tall(40);
        chooser.Note(("Level", "Уровень")).OneLine();
        // Three characters at most, so 999 is the highest level that can be typed.
        details.detLvl_inputField = chooser.Field(maxLength: 3, name: "Level field").Sized(66, 38);
        // Typed text reaches the manager when editing ends, not at each key, so a half-typed level
        // such as the 1 of 15 is not acted on.
        details.detLvl_inputField.EditEnded = details.OnChangeInputFieldValue;
        details.txtDet_lvlMin = chooser.Note(align: Anchor.Right).OneLine().Wide(24);
        // Moves in whole steps, as levels do. The labels for its lowest and highest level stand on
        // either side because they are added just before and just after it.
        details.detLvl_slider = chooser.Slider(whole: true, name: "Level slider").Growing();
        details.txtDet_lvlMax = chooser
            .Note()
            .OneLine()
            .Tip("The highest level slain", "Наивысший побеждённый уровень", left: true);
    }

    /// <summary>
    /// Builds the strip of main tabs, the title line, the row of item kinds and the scrolled list,
    /// then gives the manager the templates from which the entries of that list are made.
    /// </summary>
    static void BuildTabs(SceneObject side, BestiaryDetailsManager details)
    {
        SceneObject strip = side.Row("Strip", gap: 4).Tall(52);
        strip.PadIcon(KeyID.L2);
        // Paired with the values of DescrTabs in ascending order. Zip stops at the shorter side,
        // so a new tab gets no button until an icon is added here, and a value inserted in the
        // middle shifts the icons after it.
        string[] icons = ["scroll", "map", "spark", "swords", "bag"];
        foreach (
            (BestiaryDetailsManager.DescrTabs tab, string icon) in Enum.GetValues<BestiaryDetailsManager.DescrTabs>().Zip(icons)
        )
        {
            // The button passes the tab's numeric value, while tabsButtons is filled by position.
            // The two agree as long as the values of DescrTabs run from zero without gaps. The
            // loop variable is new in each pass, so each button keeps its own tab.
            Button button = strip
                .Box(tab.ToString())
                .Backed(Skin.TabChosen)
                .Growing()
                .AsButton(() => details.SelectTab((int)tab));
            // The lock is stored as a scene object rather than as an image, so that the manager
            // can show or hide it whole, apart from the tab's icon.
            details.tabsButtons.Add(
                (button, button.Icon(icon, 34), button.Icon("lock", 20).At(Anchor.BottomRight, -4, 4).Object)
            );
        }
        strip.PadIcon(KeyID.R2);

        SceneObject heading = side.Row("Title");
        details.tabTitle = heading.Heading().OneLine().Growing();
        details.upperCountText = heading.Label().OneLine();
        details.itemTabsPanel = side.Row("Kinds", gap: 4).Tall(48);
        // Select supplies the position as the kind, so the sword calls SelectItemTab(0) and the
        // feather SelectItemTab(4); reordering the icons changes what the buttons choose. The
        // spread runs at once and adds the buttons to itemTabsPanel, which is why the panel is
        // assigned first and why the L1 icon lands after them.
        details.itemTabsButtons =
        [
            .. new[] { "sword", "armor", "helmet", "potion", "feather" }.Select(
                (icon, kind) => details.itemTabsPanel.IconButton(icon, () => details.SelectItemTab(kind))
            ),
        ];
        details.itemTabsPanel.PadIcon(KeyID.L1);
        details.scrollRootRect = side.ScrollList("Entries", gap: 4);

        // Each template is looked up by the component that the manager fills in, so a row builder
        // must leave that component on what it builds.
        details.tabsPrefab_descr = Ui.Template("Text", holder => holder.Label(size: 19, align: Anchor.TopLeft)).Require<Label>();
        details.tabsPrefab_location = Ui.Template("Home", HomeRow).Require<LocationDataUI>();
        details.tabsPrefab_upgrades = Ui.Template("Upper", UpperRow).Require<UpgradeDataUI>();
        details.tabsPrefab_skills = Ui.Template("Behaviour", BehaviourRow).Require<AIBehaviorDataUI>();
        details.tabsPrefab_drop = Ui.Template("Drop", DropRow).Require<ItemShortDataUI>();
    }

    /// <summary>
    /// The filter's card with a floors note at its right end. Unlike the filter's own rows it has
    /// no check mark, so Checkmark stays unset here.
    /// </summary>
    static LocationDataUI HomeRow(SceneObject holder)
    {
        LocationDataUI row = LocationRow(holder);
        row.locFloors = row.Note(align: Anchor.Right).Wide(130);
        return row;
    }

    /// <summary>
    /// The row component is made before the card becomes a button, because the press is bound to
    /// that instance's OnPressUpgrade.
    /// </summary>
    static UpgradeDataUI UpperRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Backed(Skin.Flat).Tall(60).Padded(new Insets(6, 4, 12, 4));
        UpgradeDataUI row = card.Add(new UpgradeDataUI { bgSprite_active = Skin.Slot, bgSprite_notActive = Skin.SlotChosen });
        card.AsButton(row.OnPressUpgrade);
        row.upgrBg = card.Image().Sized(50, 50);
        // A child of the background, inset by 5 on each side, which leaves 50 - 2 * 5 = 40 for the
        // picture.
        row.upgrIcon = row.upgrBg.Icon().Stretched(5);
        row.upgrTitle = card.Label().Strong().Growing();
        row.upgrKilledText = card.Note(("Slain:", "Убито:")).OneLine();
        row.upgrKilledCount = card.Label().OneLine();
        return row;
    }

    /// <summary>
    /// Sets no height, unlike the cards of the other rows, and so leaves it to the content, as
    /// descriptions differ in length.
    /// </summary>
    static AIBehaviorDataUI BehaviourRow(SceneObject holder)
    {
        SceneObject card = holder.Card();
        Image icon = card.Icon(size: 48);
        SceneObject words = card.Column(gap: 0, align: Anchor.Left).Growing();
        return card.Add(
            new AIBehaviorDataUI
            {
                icon = icon,
                title = words.Label(size: 19).Strong(),
                description = words.Note(),
            }
        );
    }

    /// <summary>
    /// The initialiser runs in written order, so the icon is added to the card first and the title
    /// follows it; swapping the two would swap them on the screen.
    /// </summary>
    static ItemShortDataUI DropRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Tall(52);
        return card.Add(new ItemShortDataUI { iconPreview = card.Icon(size: 40), itemTitle = card.Label(size: 19).Growing() });
    }

    /// <summary>
    /// Driven by two parameters: "show", a flag that decides whether the pane is open, and
    /// "change", a trigger that replays a short motion while it stays open.
    /// </summary>
    static AnimatorGraph PaneGraph()
    {
        // Both clips last 0.16 and end at opacity 1 and shift 0, so the pane comes to rest in the
        // same place whichever one has played. They differ in where they start, and they switch
        // the pane on at time 0 so that the motion is seen.
        static Clip Appear(string name, double opacity, double shift) =>
            new Clip(name, 0.16)
                .Show("Pane", (0, true))
                .Opacity("Pane", (0, opacity), (0.16, 1))
                .ShiftX("Pane", (0, shift), (0.16, 0));

        var graph = new AnimatorGraph("bestiary pane");
        // Reached from any state once "show" is false, so closing also works halfway through a
        // clip.
        graph.State("Hidden").Glide(0).FromAny(When.False("show")).To("Shown", When.True("show"));
        graph.State("Shown", Appear("show", opacity: 0, shift: 24)).Glide(0);
        // Starts at 0.85 opacity and a shift of 6, against 0 and 24 on opening, so the pane gives
        // a nudge instead of vanishing and coming back. It has no way to Shown and needs none,
        // since its last frame looks the same.
        graph.State("Changed", Appear("change", opacity: 0.85, shift: 6)).Glide(0).FromAny(When.Trigger("change"));
        return graph;
    }
}
