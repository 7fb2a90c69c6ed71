/*
 * Draws the head, rank and figures of one creature and keeps the state that the tabs share:
 * tempCreature, tempUpper and selectedLvl. ShowBestiaryDetails sets the three, then resets the
 * level chooser, draws the tab and calls DrawCreatureDetails, which goes on to DrawRank and
 * DrawStats. A chosen modifier comes in through DrawCreatureDetails again, and a new level through
 * OnChangeSliderValue, which redraws the figures alone. The modifier records come from the
 * MobUpgradesData instance, which must exist before the pane opens.
 */
namespace Hollowmark.Game;

/// <summary>The pane that tells what is known of one creature. The more of them are killed, the more it tells.</summary>
public sealed partial class BestiaryDetailsManager : Component
{
    /// <summary>
    /// Also the rank at which ResetLevelChooser shows the level chooser.
    /// </summary>
    const int RankForUppers = 2;
    const int RankForSkillsAndDrops = 3;
    const int HighestLevel = 999;

    /// <summary>For each part of the kill bar, the kills at which it starts to fill and those that fill it.</summary>
    static readonly (int From, float Full)[] KillSegments = [(2, 50), (51, 200), (201, 350), (351, 500)];

    public BasicListAdapterBestiary ListAdapter = null!;
    public LocationSpriteDictionary allLocationIcons = [];
    public LocationSpriteDictionary mainLocationTiles = [];
    public Sprite? mainLocation_default;

    public Sprite[] ranksIcons = [];
    public Color colorPriorityNormal;
    public Color colorPriorityUpper;
    public Color colorPriorityElite;

    public Image img_creaturePreview = null!;
    public Image img_rankIcon = null!;
    public Image img_locationBackground = null!;
    public Label txt_title = null!;
    public Label txt_score = null!;

    /// <summary>For each rank: the kills it takes, its badge, and the part of the kill bar that leads to it.</summary>
    public List<(Label Count, Image Icon, Image Progress)> rankTiers = [];

    public Label txtDet_type = null!;
    public Label txtDet_xp = null!;
    public Label txtDet_hp = null!;
    public Label txtDet_mp = null!;
    public Label txtDet_damage = null!;
    public Label txtDet_def = null!;
    public Label txtDet_pois = null!;
    public Label txtDet_pert = null!;
    public Label txtDet_speedMove = null!;
    public Label txtDet_speedAtck = null!;
    public Label txtDet_lvlMin = null!;
    public Label txtDet_lvlMax = null!;

    /// <summary>Its parent is the whole level chooser.</summary>
    public Slider detLvl_slider = null!;
    public TextField detLvl_inputField = null!;

    public Sound? sfx_showLocationsList;
    public Sound? sfx_changeSortMod;
    public Sound? sfx_showDetails;
    public Sound? sfx_hideDetails;

    /// <summary>For looking one creature over: while set, every tab shows it, whichever creature is chosen.</summary>
    public Mob? creatureForManualSelect;

    /// <summary>
    /// Null until a creature is first shown, and kept after the pane closes, which is why Shows
    /// tests isShowed as well.
    /// </summary>
    Mob tempCreature = null!;
    Mob.MobUppers tempUpper;
    int selectedLvl;

    public bool isShowed { get; private set; }

    public bool Shows(Mob creature) => isShowed && creature == tempCreature;

    public Sprite? IconOf(Locations location) => allLocationIcons.GetValueOrDefault(location);

    public Color ColorOf(Mob.MobPriority priority) =>
        priority switch
        {
            Mob.MobPriority.elite => colorPriorityElite,
            Mob.MobPriority.upper => colorPriorityUpper,
            _ => colorPriorityNormal,
        };

    /// <summary>Opens the pane on a creature, or closes it when it shows that one already.</summary>
    public void ShowBestiaryDetails(Mob creature)
    {
        if (Shows(creature))
        {
            HideBestiaryDetails();
            return;
        }
        // Asked before isShowed is set below, so the change trigger fires when the pane moves from
        // one creature to another and not when it opens.
        if (isShowed)
            Require<Animator>().SetTrigger("change");
        Require<Animator>().SetBool("show", isShowed = true);
        (tempCreature, tempUpper, selectedLvl) = (creature, Mob.MobUppers.normal, creature.normalLvl);
        // The three calls from here on read the fields set above, so those must be set first.
        ResetLevelChooser();
        DrawTab();
        DrawCreatureDetails(creature, Mob.MobUppers.normal);
        SFXController.Instance?.PlaySFX(sfx_showDetails);
    }

    public void HideBestiaryDetails()
    {
        Require<Animator>().SetBool("show", isShowed = false);
        ListAdapter.ResetSelectedIndex();
        SFXController.Instance?.PlaySFX(sfx_hideDetails);
    }

    public void OnChangeSliderValue(float value)
    {
        selectedLvl = (int)value;
        detLvl_inputField.SetQuietly(selectedLvl.ToString());
        DrawStats(tempCreature);
    }

    /// <summary>
    /// Text that is not a number leaves the slider as it was. The level is then read back from the
    /// slider, so the field is rewritten with the level in use and bad text does not stay in it.
    /// </summary>
    public void OnChangeInputFieldValue(string text)
    {
        if (int.TryParse(text, out int level))
            detLvl_slider.SetQuietly(level);
        OnChangeSliderValue(detLvl_slider.Value);
    }

    /// <summary>
    /// Redraws the head and figures in the plain form but leaves tempCreature alone; DrawTab takes
    /// the creature over when a tab is next drawn.
    /// </summary>
    public void ManualSelectCreature()
    {
        if (creatureForManualSelect != null)
            DrawCreatureDetails(creatureForManualSelect, Mob.MobUppers.normal);
    }

    /// <summary>The records of the modifiers, the plain creature's included.</summary>
    static UpgradeDictionary Uppers => MobUpgradesData.Instance!.upgradesDictionary;

    /// <summary>
    /// Types.red stands for a raised value, so the middle test reads (change is a raise) ==
    /// moreIsBetter. Raised health gives true == false and turns red, as it hurts the player;
    /// raised experience gives true == true and turns green. Lowered values come out the other way
    /// round.
    /// </summary>
    static void Show(Label label, string text, MobUpperData.Types change, bool moreIsBetter = false)
    {
        label.Text = text;
        label.Color =
            change == MobUpperData.Types.def ? Color.White
            : change == MobUpperData.Types.red == moreIsBetter ? Color.Green
            : Color.Red;
    }

    /// <summary>
    /// The slider runs from the normal level to the highest one killed, but at least ten levels on.
    /// With a normal level of 5 and a highest kill at 8, the label says 8 and the slider reaches
    /// 15; after a kill at 40 both say 40.
    /// </summary>
    void ResetLevelChooser()
    {
        int lowest = tempCreature.normalLvl;
        int highestKilled = Maths.Clamp(Progress.BestiaryMaxLevel(tempCreature.creatureID).Value, lowest, HighestLevel);
        (txtDet_lvlMin.Text, txtDet_lvlMax.Text) = (lowest.ToString(), highestKilled.ToString());
        detLvl_slider.Object.Parent!.Active = tempCreature.Rank >= RankForUppers;
        // With the handler off, no value from halfway through setting the bounds can reach
        // selectedLvl.
        detLvl_slider.Changed = null;
        (detLvl_slider.Min, detLvl_slider.Max) = (lowest, Maths.Clamp(highestKilled, lowest + 10, HighestLevel));
        detLvl_slider.SetQuietly(lowest);
        detLvl_slider.Changed = OnChangeSliderValue;
        detLvl_inputField.SetQuietly(lowest.ToString());
    }

    void DrawCreatureDetails(Mob creature, Mob.MobUppers shownUpper)
    {
        // DrawStats reads the modifier from this field, so it is stored before the drawing starts.
        tempUpper = shownUpper;
        MobUpperData upper = Uppers[tempUpper];
        bool plain = tempUpper == Mob.MobUppers.normal;
        txt_title.Text = (
            (plain ? "" : Words.Upper(tempUpper, creature)) + Words.Creature(creature.creatureID)
        ).ToUpperInvariant();
        txt_title.Color = ColorOf(plain ? creature.mobPriority : Mob.MobPriority.upper);
        img_locationBackground.Sprite = mainLocationTiles.GetValueOrDefault(creature.mainLocation) ?? mainLocation_default;
        (img_creaturePreview.Sprite, img_creaturePreview.Color) = (creature.Portrait(), upper.color);
        img_creaturePreview.Object.LocalScale = Vec2.One * upper.sizeMod;

        bool keepsClass = upper.customClass == Mob.MobClassess.OTHER;
        txtDet_type.Text = Texts.Get("mobClass_" + (keepsClass ? creature.mobClass : upper.customClass));
        txtDet_type.Color = keepsClass ? Color.White : Color.Yellow;
        DrawRank(creature.Score, creature.Rank);
        DrawStats(creature);
    }

    void DrawRank(int kills, int rank)
    {
        txt_score.Text = Counter.Format(kills);
        // Rank 0 has no icon of its own and borrows that of rank 1.
        img_rankIcon.Sprite = ranksIcons[Math.Max(0, rank - 1)];
        foreach ((int tier, (Label count, Image icon, Image progress)) in rankTiers.Index())
        {
            (count.Color, icon.Color) = rank > tier ? (Color.White, Color.White) : (Color.Grey, Color.Black);
            // The first tier gives 0.9 at one kill. The others divide the whole kill count, not
            // the kills since From: at 100 kills the second gives 100 / 50 - 0.05 = 1.95, the
            // third 100 / 200 - 0.05 = 0.45, and the fourth 0, as it starts at 201. Four segments
            // allow at most five tiers.
            progress.Fill =
                tier == 0 ? kills - 0.1f
                : kills < KillSegments[tier - 1].From ? 0
                : kills / KillSegments[tier - 1].Full - 0.05f;
        }
    }

    void DrawStats(Mob mob)
    {
        MobUpperData d = Uppers[tempUpper];
        // At level 10 this is 2.2, so 100 health becomes 220. The modifier comes after the growth:
        // times 1.5 and plus 20 gives 350, its flat part not growing with the level.
        float growth = 1 + selectedLvl * 0.12f;
        int xp = (int)(d.XP_multiplier_mod * MobLevels.Experience(mob.XP_price, selectedLvl));
        Show(txtDet_xp, $"{xp}", d.defaultXp, moreIsBetter: true);
        Show(txtDet_hp, $"{d.HP_value_mod + d.HP_multiplier_mod * (mob.HP_max * growth):F1}", d.defaultHP);
        Show(txtDet_mp, $"{d.MP_value_mod + d.MP_multiplier_mod * MobLevels.Stamina(mob.ST_max, selectedLvl):F1}", d.defaultMP);
        Show(txtDet_damage, $"{d.Damage_value_mod + d.Damage_multiplier_mod * (mob.Damage * growth):F1}", d.defaultDamage);
        Show(txtDet_def, $"{mob.Armor}", d.defaultArmor);
        Show(txtDet_speedMove, $"{mob.Mind.speed_move * d.SpeedMove_multiplier_mod:F1}", d.defaultSpeedMove);
        Show(txtDet_speedAtck, $"{mob.Mind.animSpeed * d.SpeedFight_multiplier_mod:F1}", d.defaultSpeedFight);
        txtDet_pois.Text = mob.mobClass == Mob.MobClassess.undead ? "---" : $"{mob.PoisonMax}";
        txtDet_pert.Text = $"{mob.PertificationMax}";
    }
}
