/*
 * Draws the character sheet from a Character: skills, figures, attributes and the list of effects
 * at work. Refresh redraws the first three, then the apply and reset buttons, and last puts the
 * focus right. In this code hero.lvl holds the unspent points, and the level shown comes from
 * LevelOf. The effect list is separate: ResetSkillsContainer empties it, FillSkillsContainer adds
 * rows, and WaitBeforeUpdateBuffs merges the equal ones.
 */
namespace Hollowmark.Game;

public sealed partial class CharacterStatsManager
{
    const string OutOfReach = "-";
    const float EffectRowsSettle = 0.05f;

    public SceneObject effectTemplate = null!;
    public SceneObject effectsContainer = null!;

    /// <summary>
    /// A positive modifier needs its plus sign written; a negative one brings its own minus, so -2
    /// gives (-2).
    /// </summary>
    static string ModifierText(int modifier) =>
        modifier switch
        {
            > 0 => $"<color=#FF9900> (+{modifier})</color>",
            < 0 => $"<color=red> ({modifier})</color>",
            _ => "",
        };

    /// <summary>An effect that grants a buff is listed through that buff, and a free socket is no effect at all.</summary>
    static bool HasRowOfItsOwn(ItemEffect effect) =>
        effect.effectBuff == null
        && effect
            is not (ItemEffectArmor { effect: ArmorEffect._addEffect } or ItemEffectWeapon { effect: WeaponEffects._addEffect });

    void Refresh(Character hero)
    {
        UpdateSkills(hero);
        UpdateStats(hero);
        UpdateAttributes(hero);
        ButtonApply.Object.Active = ButtonReset.Object.Active = canReset;
        // Comes last because the updates above may disable the button that holds the focus, which
        // would leave the player without a usable selection.
        if (Object.ActiveInScene && UiFocus.Selected?.Get<Selectable>() is not { Usable: true })
            defSelected.Select();
    }

    void UpdateSkills(Character hero)
    {
        int hall = Progress.ClassBuilding(hero.charClass).Value;
        foreach (SO_Skill.SkillType kind in Enum.GetValues<SO_Skill.SkillType>())
        {
            SkillContainer row = skills[(int)kind];
            row.SetCSM(this);
            row.IconBG.Color = HeroClasses.ColorOf(hero.charClass);
            // Gives the row its skill, on which the lines below rely for level and price.
            row.Initialize(SkillsDataBase.Load().Of(hero.charClass, kind, hero.ctrl.Variant(hero.charClass, kind)));
            bool taught = HeroClasses.MayRaise(row.skill!.lvl, row.skill._default, hall);
            // hero.lvl is compared as points to spend, not as a level.
            row.Upgrade.Interactable = taught && hero.lvl >= row.PriceValue;
            row.Upgrade.GetInChildren<Label>()!.Text = row.Upgrade.Interactable ? "+" : "";
            // A dash replaces the price, since points alone cannot buy this step.
            if (!taught)
                row.Price.Text = OutOfReach;
        }
        // The first drawing goes without the animation.
        if (initialized)
            txt_PointsValue.Require<Animator>().SetTrigger("Up");
    }

    void UpdateStats(Character hero)
    {
        int level = Progress.RealLevel(hero.charClass).Value = LevelOf(hero);
        txt_PointsValue.Text = hero.lvl.ToString();
        figures.ShowClass(hero.charClass, level);
        figures.ShowExperience(hero.xp_cur, hero.xp_max, hero.lvl);
        figures.ShowVitals(hero, hero.HP, hero.ST);
        figures.ShowCombat(hero);
    }

    void UpdateAttributes(Character hero)
    {
        // With a cap below 1 no attribute can be raised during a raid, so the lock covers them
        // all.
        lockscreen_stats.Active = Attributes.RaidCap < 1;
        foreach ((StatRow row, CharacterStats attribute) in attributes.Zip(Attributes.Listed))
        {
            int value = BaseAttribute(hero, attribute);
            // The bought value sets the price and meets the caps, the modified one gives the
            // effect: with 5 bought and 7 in force the title adds (+2), the effect is that of 7
            // and the next point costs 6.
            int modified = hero.Attribute(attribute);
            bool capped = value >= Attributes.RaidCap;
            row.title.Text = $"{Texts.Get("attribute_short_" + attribute)}{ModifierText(modified - value)}:";
            Attributes.ShowEffect(row, hero.charClass, attribute, modified);
            row.ShowLevel(value);
            row.price.Text = capped ? OutOfReach : Points.ToRaise(value).ToString();
            row.AllowRaise(!capped && hero.lvl >= Points.ToRaise(value));
            // Hidden only from Highest on; at a lower RaidCap the button stays, not allowed,
            // beside the dash.
            row.raise.Object.Active = value < Attributes.Highest;
        }
    }

    /// <summary>Takes every effect row away.</summary>
    public void ResetSkillsContainer() => effectsContainer.DestroyChildren();

    /// <summary>
    /// Folds rows that say the same thing into the first of them, which counts them in its title. It waits a moment, so
    /// that the rows just made have their words.
    /// </summary>
    public IEnumerator<Wait> WaitBeforeUpdateBuffs()
    {
        yield return Wait.RealSeconds(EffectRowsSettle);
        List<ItemEffectContainer> rows =
        [
            .. effectsContainer.Children.Select(row => row.Get<ItemEffectContainer>()).OfType<ItemEffectContainer>(),
        ];
        for (int first = 0; first < rows.Count; first++)
        {
            int count = 1;
            // Runs from the end, so that removing a row does not shift those still to be compared.
            // The first of equal rows keeps its place.
            for (int later = rows.Count - 1; later > first; later--)
            {
                // Two rows that both lack a description count as equal here.
                if (rows[later].Description?.Text != rows[first].Description?.Text)
                    continue;
                rows[later].Object.Destroy();
                // A destroyed row must leave the list too, or it would later be taken as a first
                // row itself.
                rows.RemoveAt(later);
                count++;
            }
            if (count > 1)
                rows[first].Title?.Text += $"<color=yellow> [x{count}]</color>";
        }
    }

    /// <summary>Lists everything that works on the hero: curses, timed effects, rings, artifacts, and arms and armour.</summary>
    void FillSkillsContainer(Character hero)
    {
        // Rows are only added here, so a second fill without ResetSkillsContainer would list
        // everything twice.
        foreach (SO_ItemEquip item in hero.equiped)
            item.curseEffects.ForEach(curse => NewEffectRow().Initialize(curse, $" ({item.InGameTitle})"));
        foreach (Effect effect in hero.buffsList.OfType<Effect>().Where(effect => effect.Custom_TitleEN != ""))
            NewEffectRow().Initialize(effect);
        // An empty ring slot adds nothing. The level is put in the title only when the effect has
        // customLvls.
        foreach (ItemEffectArtifact effect in new[] { hero.Ring1, hero.Ring2 }.SelectMany(ring => ring?.RingResultEffects ?? []))
            NewEffectRow().Initialize(effect, effect.customLvls.Length == 0 ? "" : $" ({effect.GetLvlString()})");
        foreach (
            ItemEffectArtifact effect in new[] { hero.Art1, hero.Art2, hero.Art3 }.SelectMany(artifact =>
                artifact?.ArtEffects ?? []
            )
        )
            NewEffectRow().Initialize(effect, "");
        SO_ItemEquip?[] worn = [hero.Head, hero.Body, hero.Weapon, hero.Shield, hero.ShieldWeapon];
        foreach (ItemEffect effect in worn.SelectMany(item => item?.Effects ?? []).Where(HasRowOfItsOwn))
            NewEffectRow().Initialize(effect, "");
    }

    ItemEffectContainer NewEffectRow() => effectTemplate.Spawn(parent: effectsContainer).Require<ItemEffectContainer>();
}
