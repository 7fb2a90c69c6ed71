namespace Hollowmark.Game;

/// <summary>The hero's sheet in a raid. Points spent here work at once, and are kept only when they are applied.</summary>
public sealed partial class CharacterStatsManager : Component
{
    const float ArmorOfNoDamage = 500;
    const float LargestReduction = 0.9f;

    public HeroFigures figures = new();
    public Label txt_PointsValue = null!;

    /// <summary>The chosen speed attack.</summary>
    public SkillContainer skill_1 = null!;

    /// <summary>The chosen strength attack.</summary>
    public SkillContainer skill_2 = null!;

    /// <summary>The chosen special.</summary>
    public SkillContainer skill_3 = null!;
    public StatRow[] attributes = [];
    public SceneObject lockscreen_stats = null!;
    public Button ButtonApply = null!;
    public Button ButtonReset = null!;
    public Selectable defSelected = null!;
    public Sound? sfx_upgradeSkill;
    public Sound? sfx_upgradeAttribute;
    public Sound? sfx_applyUpgrades;
    public Sound? sfx_resetUpgrades;

    /// <summary>There are changes that have not been applied.</summary>
    public bool canReset;

    /// <summary>The sheet has been filled once since it opened: until then it makes no sound.</summary>
    public bool initialized;

    Character? character;

    /// <summary>The three skill rows, in the order of their kinds.</summary>
    public SkillContainer[] skills => [skill_1, skill_2, skill_3];

    /// <summary>The armour figure that the screens show for a creature.</summary>
    public static float ArmorOf(Creature? c) =>
        c switch
        {
            Character hero => hero.ArmorDefence * (1 + hero.defenceMod),
            Mob mob => mob.Armor,
            _ => 0,
        };

    /// <summary>The share of damage that a creature's armour removes.</summary>
    public static float ArmorPersent(Creature? c) => ClearArmorPersent(ArmorOf(c));

    public static float ClearArmorPersent(float defence) => Maths.Clamp(defence / ArmorOfNoDamage, 0, LargestReduction);

    public void Initialize()
    {
        initialized = false;
        character = GameManager.LocalHero;
        if (character == null)
            return;
        canReset = false;
        try
        {
            Refresh(character);
            ResetSkillsContainer();
            FillSkillsContainer(character);
        }
        catch (Exception)
        {
            // A sheet that could not be filled whole still opens with what it has, and its buttons still sound.
        }
        initialized = true;
    }

    public void UpgradeAttribute(int index)
    {
        if (character == null)
            return;
        ref int value = ref BaseAttribute(character, Attributes.Listed[index]);
        if (character.lvl >= Points.ToRaise(value) && value < Attributes.HomeCap)
            character.SpendOnTrial(Points.ToRaise(value++));
        ShowTrial(character, sfx_upgradeAttribute);
    }

    /// <summary>A skill row has taken its points and raised its skill.</summary>
    public void UpgradeSkill()
    {
        if (character != null)
            ShowTrial(character, sfx_upgradeSkill);
    }

    public void ApplyUpgrades()
    {
        if (character is not { } hero || hero == null)
            return;
        float experience = hero.xp_cur;
        hero.UpdateXPmax();
        hero.xp_cur = experience >= hero.xp_max ? hero.xp_max / 2 : experience;

        foreach (CharacterStats attribute in Attributes.Listed)
            Progress.Attribute(hero.charClass, attribute).Value = BaseAttribute(hero, attribute);
        foreach (SkillContainer row in skills)
            row.Save();
        hero.PointsOnTrial = 0;
        Progress.SkillPoints(hero.charClass).Value = hero.lvl;
        hero.realLvl = LevelOf(hero);

        canReset = false;
        hero.ctrl.LoadPrefs();
        hero.LoadPrefs();
        Refresh(hero);
        if (Net.IsConnected)
            hero.NetEntityCharacter.OrNull()?.UpdateCharacterStats();
        if (initialized && Object.ActiveInScene)
            Cues.Play(sfx_applyUpgrades);
    }

    public void ResetUpgrades()
    {
        if (character == null)
            return;
        foreach (CharacterStats attribute in Attributes.Listed)
            BaseAttribute(character, attribute) = Progress.Attribute(character.charClass, attribute).Value;
        character.lvl = character.PointsToStore;
        character.PointsOnTrial = 0;
        foreach (SkillContainer row in skills)
            row.skill = null;
        canReset = false;
        Refresh(character);
        if (initialized && Object.ActiveInScene)
            Cues.Play(sfx_resetUpgrades);
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => ResetUpgrades();

    protected override void OnFrame()
    {
        InputActions.UIActions keys = KeyBinding.UI;
        if (Help.Instance is { TextBox.ActiveInScene: true })
            return;
        if (canReset && KeyBinding.Instance.isGamepad)
        {
            if (keys.Cancel.Triggered)
                ResetUpgrades();
            else if (keys.Btn_Y.Triggered)
                ApplyUpgrades();
        }
        else if (keys.Cancel.Triggered)
            GameManager.Instance?.ShowInventory(true);
    }

    static ref int BaseAttribute(Character hero, CharacterStats attribute)
    {
        switch (attribute)
        {
            case CharacterStats.END:
                return ref hero._attEndurance;
            case CharacterStats.STR:
                return ref hero._attStrength;
            case CharacterStats.AGL:
                return ref hero._attAgility;
            default:
                return ref hero._attIntelegence;
        }
    }

    int LevelOf(Character hero) =>
        Attributes.HeroLevel(
            Attributes.Listed.Sum(attribute => BaseAttribute(hero, attribute)),
            skills.Sum(row => row.skill!.lvl)
        );

    void ShowTrial(Character hero, Sound? sound)
    {
        canReset = true;
        Refresh(hero);
        if (initialized && Object.ActiveInScene)
            Cues.Play(sound);
    }
}
