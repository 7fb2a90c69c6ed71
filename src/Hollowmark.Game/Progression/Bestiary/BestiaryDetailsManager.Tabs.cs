/*
 * Fills the pane's tabs for the creature in tempCreature: its description, homes, modifiers,
 * behaviours and drops. SelectTab stores the tab and calls DrawTab, which empties the shared Rows
 * container and then fills it for that tab, or puts a notice there when the creature's rank is too
 * low. The drop tab goes on through InitializeItems, which sorts the drops, and SelectItemTab,
 * which lists one kind. ChangeActiveUpper hands a chosen modifier to DrawCreatureDetails, which
 * keeps it in tempUpper, where the upgrades and skills tabs read it. A creature must be set before
 * a tab is drawn.
 */
namespace Hollowmark.Game;

public sealed partial class BestiaryDetailsManager
{
    /// <summary>
    /// The order must match tabsButtons, since SelectTab and DrawTab turn button positions into
    /// these values. The names count too: DrawTab builds the title's text key from them, as in
    /// Bestiary/TabsTitles/drop.
    /// </summary>
    public enum DescrTabs
    {
        description,
        locations,
        upgrades,
        skills,
        drop,
    }

    /// <summary>The kinds of drop, in the order of their buttons. Shields and jewellery are not shown.</summary>
    static readonly Type[] ItemTabs =
    [
        typeof(SO_ItemWeapon),
        typeof(SO_ItemBody),
        typeof(SO_ItemHead),
        typeof(SO_ItemUsable),
        typeof(SO_ItemTrash),
    ];

    public DescrTabs tab;

    /// <summary>By tab: its button, its icon, and the lock shown while the rank is too low for it.</summary>
    public List<(Button Button, Image Icon, SceneObject Lock)> tabsButtons = [];
    public Label tabTitle = null!;
    public Label upperCountText = null!;
    public ScrollView scrollRootRect = null!;
    public SceneObject itemTabsPanel = null!;

    /// <summary>Child 0 of each is its icon.</summary>
    public List<Button> itemTabsButtons = [];

    public AIBehaviorDatabase behDatabase = null!;

    public Label tabsPrefab_descr = null!;
    public LocationDataUI tabsPrefab_location = null!;
    public UpgradeDataUI tabsPrefab_upgrades = null!;
    public AIBehaviorDataUI tabsPrefab_skills = null!;
    public ItemShortDataUI tabsPrefab_drop = null!;
    public Sound? sfx_changeTabsMain;
    public Sound? sfx_changeTabItems;

    int itemTab;

    /// <summary>The shown creature's drops by kind, each cheapest first and each item once; filled as the drop tab opens.</summary>
    readonly List<SO_Item> tempItemsWeapons = [];
    readonly List<SO_Item> tempItemsArmor = [];
    readonly List<SO_Item> tempItemsHelmet = [];
    readonly List<SO_Item> tempItemsUsables = [];
    readonly List<SO_Item> tempItemsTrash = [];

    /// <summary>The first kind of which the creature drops something; the first kind when it drops none.</summary>
    int itemsFirstIndex;

    /// <summary>
    /// Built anew on each read, but around the same five lists, so clearing or filling through it
    /// changes the fields. Positions must match ItemTabs and itemTabsButtons.
    /// </summary>
    List<SO_Item>[] ItemLists => [tempItemsWeapons, tempItemsArmor, tempItemsHelmet, tempItemsUsables, tempItemsTrash];

    SceneObject Rows => scrollRootRect.Content.Object;
    List<UpgradeDataUI> UpperRows => Rows.GetAllInChildren<UpgradeDataUI>(includeInactive: true);

    public void SelectTab(int index)
    {
        tab = (DescrTabs)Maths.Clamp(index, 0, tabsButtons.Count - 1);
        DrawTab();
        SFXController.Instance?.PlaySFX(sfx_changeTabsMain);
    }

    /// <summary>
    /// Redraws the head and figures with the chosen row's modifier. The rows stay, as DrawTab is
    /// not called; the skills tab takes up the modifier when it is next drawn.
    /// </summary>
    public void ChangeActiveUpper(UpgradeDataUI chosen)
    {
        UpperRows.ForEach(row => row.SetActive(row == chosen));
        DrawCreatureDetails(tempCreature, chosen.upper);
        SFXController.Instance?.PlaySFX(sfx_changeTabItems);
    }

    /// <summary>Chooses the modifier above or below the present one.</summary>
    public void StepUpper(int step)
    {
        // FindIndex gives -1 when no row matches, so a step of 1 then reaches the first row.
        // ElementAtOrDefault gives null outside the list, so the walk stops at both ends instead
        // of going round.
        if (UpperRows.ElementAtOrDefault(UpperRows.FindIndex(row => row.upper == tempUpper) + step) is not { } next)
            return;
        ChangeActiveUpper(next);
        scrollRootRect.Reveal(UiRect.Of(next.Object));
    }

    /// <summary>Sorts the shown creature's drops into their kinds. Shields and jewellery have no kind here.</summary>
    public void InitializeItems()
    {
        foreach (List<SO_Item> items in ItemLists)
            items.Clear();
        itemsFirstIndex = 0;
        foreach (SO_Item? item in tempCreature.dropItems.Concat(tempCreature.dropTrash))
        {
            // IsInstanceOfType accepts subclasses too, and the first matching kind wins. Empty
            // entries and unlisted kinds give -1 and are skipped.
            int kind = item == null ? -1 : Array.FindIndex(ItemTabs, type => type.IsInstanceOfType(item));
            if (kind >= 0)
                ItemLists[kind].Add(item!);
        }
        foreach ((int kind, List<SO_Item> items) in ItemLists.Index())
        {
            // The sorted copy is complete before Clear empties the list that it is read from. An
            // item found in both dropItems and dropTrash is kept once.
            List<SO_Item> cheapestFirst = [.. items.OrderBy(item => item.Price).Distinct()];
            items.Clear();
            items.AddRange(cheapestFirst);
            itemTabsButtons[kind].Object.Active = items.Count > 0;
        }
        itemsFirstIndex = Math.Max(0, Array.FindIndex(ItemLists, items => items.Count > 0));
    }

    public void SelectItemTab(int index)
    {
        // An index out of range goes to the first kind, not the nearest: 5 and -1 both give 0.
        itemTab = index >= ItemTabs.Length || index < 0 ? 0 : index;
        foreach ((int kind, Button button) in itemTabsButtons.Index())
            button.Object.Child(0).Require<Image>().Color = kind == itemTab ? Color.White : Color.Grey;
        Rows.ClearRows();
        if (tempCreature.Rank < RankForSkillsAndDrops)
            AddNotice(RankNotice(RankForSkillsAndDrops));
        else
            foreach (SO_Item item in ItemLists[itemTab])
                tabsPrefab_drop.Spawn(parent: Rows).Initialize(item);
        SFXController.Instance?.PlaySFX(sfx_changeTabItems);
    }

    /// <summary>Steps to the next kind that the creature drops, round from the last to the first.</summary>
    public void SelectItemTab_Next()
    {
        // DrawTab turns the panel on just for an unlocked drop tab, so elsewhere this cannot
        // replace another tab's rows with drops.
        if (!itemTabsPanel.Active)
            return;
        int next = itemTab;
        // From kind 4 the next is (4 + 1) % 5 = 0. The test against itemTab ends the loop after
        // one round, so a creature with a single kind of drop, or none, gets the present kind
        // again instead of looping forever.
        do next = (next + 1) % ItemTabs.Length;
        while (next != itemTab && !itemTabsButtons[next].Object.Active);
        SelectItemTab(next);
    }

    static string RankNotice(int rank) => $"{Texts.Get("Global/Words/Requires")} {rank}{Texts.Get("Global/Words/rdRank")}";

    static int RankFor(DescrTabs tab) =>
        tab switch
        {
            DescrTabs.upgrades => RankForUppers,
            DescrTabs.skills or DescrTabs.drop => RankForSkillsAndDrops,
            _ => 0,
        };

    void DrawTab()
    {
        // Must come first, since the padlocks and the rows below are drawn from tempCreature.
        if (creatureForManualSelect != null)
            tempCreature = creatureForManualSelect;
        foreach ((int index, (Button button, Image icon, SceneObject padlock)) in tabsButtons.Index())
        {
            // At rank 2 the upgrades are open, as 2 < 2 is false, while skills and drops stay
            // locked, as 2 < 3.
            padlock.Active = tempCreature.Rank < RankFor((DescrTabs)index);
            icon.Color = padlock.Active ? Color.Black : Color.White;
            button.Background.Color = index == (int)tab ? Color.White : Color.Grey;
        }
        tabTitle.Text = Texts.Get("Bestiary/TabsTitles/" + tab).ToUpperInvariant();
        // The tabs share this label, the panel and the container, so what the last tab left there
        // is removed before the new one draws.
        upperCountText.Text = "";
        itemTabsPanel.Active = false;
        Rows.ClearRows();
        scrollRootRect.ScrollToTop();

        if (tempCreature.Rank < RankFor(tab))
            AddNotice(RankNotice(RankFor(tab)));
        else if (tab == DescrTabs.description)
            AddText(Texts.Get("Bestiary/MobsDescriptions/dscr_" + tempCreature.creatureID));
        else if (tab == DescrTabs.locations)
            ShowHomes();
        else if (tab == DescrTabs.upgrades)
            ShowUppers();
        else if (tab == DescrTabs.skills)
            ShowBehaviours();
        else
        {
            itemTabsPanel.Active = true;
            InitializeItems();
            SelectItemTab(itemsFirstIndex);
        }
    }

    void AddText(string text) => tabsPrefab_descr.Spawn(parent: Rows).Text = text;

    void AddNotice(string text) => AddText($"<Color=red>{text}</color>");

    void ShowHomes()
    {
        if (!Library.KnowsLocations)
        {
            AddNotice(Texts.Get("Bestiary/Other/needLibrary2"));
            return;
        }
        foreach (LocationData home in tempCreature.locations.Where(home => Library.IsOpen(home.location)))
            tabsPrefab_location.Spawn(parent: Rows).Initialize(home, IconOf(home.location));
    }

    void ShowUppers()
    {
        if (tempCreature.mobPriority is Mob.MobPriority.elite or Mob.MobPriority.upper)
            AddNotice(
                Texts.Get(
                    tempCreature.mobPriority == Mob.MobPriority.elite
                        ? "Bestiary/Other/eliteUpgrades"
                        : "Bestiary/Other/upperedUpgrades"
                )
            );
        if (tempCreature.mobPriority != Mob.MobPriority.normal)
            return;

        // Suits sets the total before kills are looked at, so the count below also tells how many
        // modifiers are still to be met.
        var possible = Uppers.OrderBy(entry => entry.Key).Where(entry => entry.Value.Suits(tempCreature)).ToList();
        foreach (Mob.MobUppers upper in possible.Select(entry => entry.Key))
        {
            if (upper != Mob.MobUppers.normal && Progress.BestiaryUpperKills(upper, tempCreature.creatureID).Value < 1)
                continue;
            UpgradeDataUI row = tabsPrefab_upgrades.Spawn(parent: Rows);
            row.Initialize(tempCreature, upper);
            row.SetActive(upper == tempUpper);
        }
        // With 8 suitable entries, of which the plain one and 2 killed ones have rows, this passes
        // 3 and 8. It counts the container's children, so a row of another sort added above would
        // be counted too.
        upperCountText.Text = Words.OutOf(Rows.Children.Count, possible.Count);
    }

    void ShowBehaviours()
    {
        AIController mind = tempCreature.Mind;
        // Enum lets one array hold both behaviour types. WALKABLE leads because false sorts before
        // true; the others follow by enum value, then the additional ones, then those of the
        // modifier.
        Enum[] behaviours =
        [
            .. mind.behaviorsList.OrderBy(flag => flag != AIController.BEHAVIORS.WALKABLE).ThenBy(flag => flag).Cast<Enum>(),
            .. mind.additional_behaviorsList.Cast<Enum>(),
            .. Teaches(tempUpper, tempCreature),
        ];
        // Boxed enums are equal when type and value both match. A behaviour that the creature has
        // and the modifier adds again is thus shown once, while equal numbers from the two enums
        // stay apart.
        foreach (Enum behaviour in behaviours.Distinct())
        {
            if (behDatabase.Find(behaviour) is not { } data)
                continue;
            AIBehaviorDataUI row = tabsPrefab_skills.Spawn(parent: Rows);
            if (behaviour is AIController.BEHAVIORS flag)
                row.Initialize(flag, data);
            else
                row.Initialize((AIController.ADDITIONAL_BEHAVIORS)behaviour, data);
        }
    }

    /// <summary>The behaviours that a modifier adds to a creature's own, which the skills tab shows with them.</summary>
    static IEnumerable<Enum> Teaches(Mob.MobUppers upper, Mob creature)
    {
        if (upper == Mob.MobUppers.ghostly)
            yield return AIController.BEHAVIORS.NO_BODY;
        if (upper == Mob.MobUppers.vampire)
            yield return AIController.BEHAVIORS.VAMPIRE;
        if (upper is Mob.MobUppers.poison_1 or Mob.MobUppers.poison_2)
            yield return AIController.BEHAVIORS.POISON_ATTACK;
        // The "or" joins the two classes inside the pattern, so poison_2 is needed with either of
        // them.
        if (upper == Mob.MobUppers.poison_2 && creature.mobClass is Mob.MobClassess.mutant or Mob.MobClassess.animal)
            yield return AIController.BEHAVIORS.SPAWN_SELF_ON_DIE;
        // Big and strong share the lines below; strong alone goes on to STUN_CHANCE.
        if (upper is not (Mob.MobUppers.big or Mob.MobUppers.strong))
            yield break;
        yield return AIController.BEHAVIORS.STRENGTH_ATTACK;
        if (creature.Mind.Has(AIController.BEHAVIORS.COMBAT_DISTANCE))
            yield return AIController.BEHAVIORS.STRENGTH_DISTANCE;
        if (upper == Mob.MobUppers.strong)
            yield return AIController.ADDITIONAL_BEHAVIORS.STUN_CHANCE;
    }
}
