/*
 * Runs the skill half of the hero selection: choosing, buying and resetting the current class's
 * skills, and drawing the details panel. Bought levels go to the store at once, while the chosen
 * variants stay in Choices until SaveAll. Changes end in Load, which rereads the levels, redraws
 * the buttons and, through ShowPoints, the points, the stored hero level and the details.
 * skillIndex says what the details show; a negative one gives the place to the hero panel.
 */
namespace Hollowmark.Game;

public sealed partial class ChoseCharsManager
{
    public const int NoSkill = -100;

    /// <summary>The skill in the details panel.</summary>
    public int skillIndex = NoSkill;

    /// <summary>The nine skills of each class, by class: three rows of three, the speed attack's, the strength's and the special's.</summary>
    public Skill[][] skillsDB = [];

    public Sprite skillBG_def = null!;
    public Sprite skillBG_selected = null!;
    public Color skillColor_def = Color.White;
    public Color skillColor_selected = Color.White;

    public SceneObject UI_DeatilsSkills = null!;
    public Image icon = null!;
    public Label title = null!;
    public Label description = null!;
    public Label upgrade = null!;
    public Button BuyButton = null!;
    public Button SelectButton = null!;

    public Sound? sfx_upgradeSkill;
    public Sound? sfx_changeCurrentSkill;

    public int Skill_Index
    {
        get => skillIndex;
        set => skillIndex = value;
    }

    int HallLevel => maxLvls[(int)Class];

    /// <summary>
    /// Valid only while skillIndex is 0 or more; NoSkill would be outside the array.
    /// </summary>
    Skill ShownSkill => skillsDB[(int)Class][skillIndex];

    /// <summary>The variant chosen in each row of each class. A choice is kept here, and stored with the rest on leaving.</summary>
    int[,]? choices;

    int[,] Choices => choices ??= ReadChoices();

    /// <summary>
    /// With three skills to a row, index 7 is variant 1 of row 2: 7 / 3 = 2 and 7 % 3 = 1.
    /// </summary>
    public bool IsSkillSelected(int index) => Choices[(int)Class, index / SkillSlots.PerKind] == index % SkillSlots.PerKind;

    /// <summary>Stores the chosen skills of every class, and the level that they make.</summary>
    public void SaveAll()
    {
        foreach (CharacterClasses heroClass in HeroClasses.All)
        foreach (SO_Skill.SkillType row in Enum.GetValues<SO_Skill.SkillType>())
            Progress.ChosenSkill(heroClass, row).Value = Choices[(int)heroClass, (int)row];
        SaveRealLvl();
    }

    static int[,] ReadChoices()
    {
        var read = new int[HeroClasses.All.Length, Enum.GetValues<SO_Skill.SkillType>().Length];
        foreach (CharacterClasses heroClass in HeroClasses.All)
        foreach (SO_Skill.SkillType row in Enum.GetValues<SO_Skill.SkillType>())
            read[(int)heroClass, (int)row] = Progress.ChosenSkill(heroClass, row).Value;
        return read;
    }

    public void ChoseSkillButton(int index)
    {
        skillIndex = index;
        DrawDetails();
    }

    /// <summary>Makes the shown skill the chosen one of its row.</summary>
    public void SelectSkill()
    {
        if (!SelectButton.Interactable)
            return;
        Cues.Play(sfx_changeCurrentSkill);
        KeyBinding.Vibrate(0.3f, 0.05f, UI: true);
        // Written before Load, whose frames and hero level depend on it.
        Choices[(int)Class, skillIndex / SkillSlots.PerKind] = skillIndex % SkillSlots.PerKind;
        Load();
    }

    public void BuySkillButton()
    {
        if (!BuyButton.Object.ActiveInScene)
            return;
        // The price comes from the level before the purchase: going from 2 to 3 costs 3.
        int price = Points.ToRaise(ShownSkill.lvl);
        if (ClassPoints.Value < price)
        {
            Clock.Scale = 1;
            Current.shortage.Replay();
            return;
        }
        Cues.Play(sfx_upgradeSkill);
        KeyBinding.Vibrate(0.4f, 0.1f, UI: true);
        ClassPoints.Value -= price;
        ShownSkill.lvl++;
        // Load rereads the levels from the store, so an unsaved raise would be lost there.
        ShownSkill.SaveSkill();
        Progress.SkillPurchases(Class).Value++;
        SaveAll();
        Load();
        // Load has just redrawn the details, so a first purchase, from 0 to 1, has made
        // SelectButton interactable and the new skill passes the guard in SelectSkill.
        SelectSkill();
    }

    /// <summary>
    /// Takes the class back to the first skill of each row, and with <paramref name="returnPoints"/> its skills to where
    /// they began, for their points. Attributes stay. Choices not yet stored, of any class, are read again from the store.
    /// </summary>
    public void ResetSkills(Sound? AudioPotion, bool returnPoints)
    {
        if (returnPoints)
            foreach (Skill skill in Current.skills.Select(button => button.skill))
            {
                // The level in memory may be the Locked mark that Load sets; the refund has to
                // count from the stored one.
                skill.ReloadSkill();
                int floor = skill._default ? 1 : 0;
                // A default skill at level 4 gives back 2 + 3 + 4 = 9 points, as its first level
                // was not bought; another skill gives back 10.
                ClassPoints.Value += Points.Spent(skill.lvl, floor);
                skill.lvl = Math.Min(skill.lvl, floor);
                skill.SaveSkill();
            }
        foreach (SO_Skill.SkillType row in Enum.GetValues<SO_Skill.SkillType>())
            Progress.ChosenSkill(Class, row).Value = 0;
        Progress.SkillPurchases(Class).Value = 1;
        choices = ReadChoices();
        skillIndex = NoSkill;
        Load();
        Cues.Play(AudioPotion);
    }

    static string NeedsHall(string separator) =>
        $"<color=RED>{Texts.Get("ui_skillNeedUpdateBuilding")}{separator}'{Texts.Get("bld_" + HeroClasses.HallOf(Class))}'</color>\n";

    static string PriceText(int level)
    {
        int price = Points.ToRaise(level);
        string text = $" ({price} {Texts.Get("ui_skills_pointsShort")})";
        return ClassPoints.Value < price ? $"<color=red>{text}</color>" : text;
    }

    /// <summary>Rereads and redraws the class's skills and points.</summary>
    void Load()
    {
        foreach ((int index, SkillButton button) in Current.skills.Index())
        {
            button.skill.ReloadSkill();
            // Put on after the reload, which would overwrite it, and kept in memory only: a hall
            // of level 1 opens nothing but the default skills.
            if (HallLevel == 1 && !button.skill._default)
                button.skill.lvl = SkillButton.Locked;
            button.Draw(IsSkillSelected(index), IsSkillSelected(index) ? skillBG_selected : skillBG_def);
        }
        ShowPoints();
    }

    /// <summary>
    /// Adds up the levels held in the buttons' skills, so Load must have read them for this class
    /// first. Of each row only the chosen skill counts.
    /// </summary>
    public void SaveRealLvl() =>
        Progress.RealLevel(Class).Value = Attributes.HeroLevel(
            Attributes.Listed.Sum(attribute => Progress.Attribute(Class, attribute).Value),
            Current.skills.Where((_, index) => IsSkillSelected(index)).Sum(button => button.skill.lvl)
        );

    void DrawDetails()
    {
        UI_DeatilsSkills.Active = skillIndex >= 0;
        // The panel is activated before UpdateStats, which returns at once on an inactive one.
        heroPanel.Show(skillIndex < 0);
        if (skillIndex < 0)
        {
            heroPanel.UpdateStats(classIndex, changeTab: true);
            return;
        }

        Skill skill = ShownSkill;
        bool chosen = IsSkillSelected(skillIndex);
        // An unlearnt skill, level 0, can be bought without asking MayRaise; Locked, being
        // negative, fails both tests.
        bool mayRaise = skill.lvl == 0 || (skill.lvl > 0 && HeroClasses.MayRaise(skill.lvl, skill._default, HallLevel));
        (icon.Sprite, title.Text, description.Text) = (skill.icon, skill.Name, skill.Description);

        SelectButton.GetInChildren<Label>()!.Text = Texts.Get(chosen ? "ui_selected" : "ui_slctBut");
        SelectButton.Background.Color = chosen ? skillColor_selected : skillColor_def;
        SelectButton.Interactable = skill.lvl >= 1;
        BuyButton.Object.Active = mayRaise;
        // The button may just have been deactivated, and its label must be found all the same.
        BuyButton.GetInChildren<Label>(includeInactive: true)!.Text =
            Texts.Get(skill.lvl == 0 ? "ui_buyBut" : "ui_updBut") + PriceText(skill.lvl);

        // The order matters: Locked is below MaxLevel too, so its arm has to come first. The last
        // arm is left for a skill that has reached MaxLevel.
        string obstacle = skill.lvl switch
        {
            _ when mayRaise => "",
            SkillButton.Locked => NeedsHall(" \n"),
            < SO_Skill.MaxLevel => NeedsHall(" "),
            _ => Texts.Get("ui_skills_max"),
        };
        upgrade.Text = obstacle + skill.Upgrage;
    }
}
