/*
 * Turns an artifact or ring effect into changes of its wearer's modifier fields. Change wraps the
 * effect and the sign in a Turn and runs the rule that the table holds for its kind; longer rules
 * are methods below the table. Additive rules undo themselves only if the effect yields the same
 * numbers when taken off as when put on. Rules that set a flag ask hero.Wears instead of using the
 * sign, so that answer must already reflect the change when Change is called.
 */
using static Hollowmark.Game.ArtifactEffects;

namespace Hollowmark.Game;

/// <summary>What each kind of artifact or ring effect does to its wearer. Taking it off is the same change, negated.</summary>
static class ArtifactRules
{
    /// <summary>An effect being put on (sign 1) or taken off (sign −1), with its values signed to match.</summary>
    readonly record struct Turn(ItemEffectArtifact Effect, int Sign)
    {
        /// <summary>
        /// Read from the effect at the moment of the change, not remembered from when it was put
        /// on. Changing an effect's level while it is worn would therefore leave a remainder on the
        /// hero.
        /// </summary>
        public int Value => Sign * Effect.LevelValue;
        /// <summary>
        /// An effect without a Level counts as 0 here.
        /// </summary>
        public float Second => Sign * (Effect.Level?.value2 ?? 0);
    }

    static readonly Dictionary<ArtifactEffects, Action<Character, Turn>> Rules = new()
    {
        [AddHP] = (hero, by) => hero.hpMod += by.Value,
        [AddMP] = (hero, by) => hero.mpMod += by.Value,
        [AddDamage] = (hero, by) => hero.damageMod_Value += by.Value,
        [AddArmor] = (hero, by) => hero.armorMod += by.Value,
        [AddSpeed_move] = (hero, by) => hero.art_moveSpeed += by.Value,
        [AddDropChance] = (hero, by) => hero.art_itemDropChanceMod = MathF.Max(0, hero.art_itemDropChanceMod + by.Value * 0.5f),
        [AddStat] = (hero, by) => hero.AddToAttribute(by.Effect.targetStat, by.Value),
        [AddSpherePower] = (hero, by) =>
        {
            hero.art_spheresMod_hp += by.Value;
            hero.art_spheresMod_mp += by.Value;
        },
        [AddCoinsPrice] = (hero, by) => hero.coinsPrice += by.Value,
        [AddPetsEffect] = BlessPets,
        [RareAdd_HpReg] = (hero, by) => hero.art_hpRegMod += by.Value * 0.1f,
        [RareAdd_MpReg] = (hero, by) => hero.art_mpRegMod += by.Value * 0.1f,
        [_IgnoreArmorSpeed] = (hero, by) => hero.art_armorSpeedAnti = Math.Max(0, hero.art_armorSpeedAnti + by.Value),
        [_DamageMirror] = (hero, by) =>
            hero.mirrorDamageMod = hero.mirrorDamageMod + by.Value * 0.01f is var sum && (by.Sign > 0 || sum >= 0.01f) ? sum : 0,
        [_Minimap] = (hero, _) => ShowMinimap(hero),
        [_CompassShowHidden] = (hero, _) => ShowHiddenObjects(hero),
        [_ViewRange] = (hero, by) => hero.ViewMod += by.Value,
        [ReduceViewRange] = (hero, by) => hero.ViewModReducePercent = Maths.Clamp01(hero.ViewModReducePercent + by.Value * 0.01f),
        [RingSteel_shieldAdditionalHP] = ChangeShield,
        [RingShine_qualityChance] = (hero, by) => hero.ringEff_qualityChance += by.Value,
        [RingSmoke_spheres] = ChangeSpheres,
        [RingBone_createShadows] = (hero, by) =>
        {
            // Two rings add up in both figures: 10 percent for 5 seconds and 15 percent for 8
            // seconds make 25 percent for 13 seconds.
            hero.ring_chanceToRessurectShadow += by.Value;
            hero.ring_chanceToRessurectShadowLive += by.Second;
        },
        [RingSnake_ignoreDamage] = (hero, by) => hero.ring_chanceToIgnoreDamage += by.Value,
        [RingGold_CoinsMagnetAndBonus] = (hero, by) =>
        {
            // Counts rings and not levels, so taking off one of two leaves 1.
            hero.ringEff_coinsMagnetCount += by.Sign;
            hero.coinsPrice += by.Value;
        },
        [RingEff_xpPercent] = (hero, by) => hero.ring_xpPercentMod += by.Value,
        [RingEff_HpRegPercent] = (hero, by) => hero.ring_restoreHpPercentMod += by.Value,
        [RingEff_MpRegPercent] = (hero, by) => hero.ring_restoreMpPercentMod += by.Value,
        [RingEff_pushAttackPercent] = (hero, by) => hero.ring_pushAttackPercentMod += by.Value,
        [RingEff_maxWeaponDmgChance] = (hero, by) => hero.ring_maxWeaponDmgChance += by.Value,
        [RingEff_HpMaxPercent] = (hero, by) => hero.ring_maxHpPercentMod += by.Value,
        [RingEff_MpMaxPercent] = (hero, by) => hero.ring_maxMpPercentMod += by.Value,
        [RingEff_maxDamagePercent] = (hero, by) => hero.ring_maxDamagePercentMod += by.Value,
        [RingEff_resistPoisPertPercent] = (hero, by) => hero.ring_resistPoisAndPert += by.Value,
        [RingEff_fireShield] = (hero, by) => hero.ring_mirrorFireDamage += by.Value,
        [RingEff_ignoreMechanisms] = (hero, by) => hero.ringEff_ignoreMechanisms = hero.Wears(by.Effect.effect),
        [RingEff_statPower] = RaiseAttributePower,
        [RingEff_HpAndMpModPercent] = (hero, by) =>
        {
            // These are the same fields that the separate health and stamina rings write, so their
            // percentages add up.
            hero.ring_maxHpPercentMod += by.Value;
            hero.ring_maxMpPercentMod += by.Value;
        },
        [RingEff_UpDmg_DownDef] = (hero, by) =>
        {
            hero.ring_maxDamagePercentMod += by.Value;
            // The cast cuts towards zero for both signs: 7.5 takes off 7 when put on, and −7.5
            // gives back the same 7.
            hero.ring_defMod -= (int)by.Second;
        },
        [RingEff_UpDef_DownDmg] = (hero, by) =>
        {
            hero.ring_defMod += by.Value;
            hero.ring_maxDamagePercentMod -= (int)by.Second;
        },
        [RingEff_UpDef_DownSpeed] = (hero, by) =>
        {
            hero.ring_defModForArmor += by.Value;
            // This value is the effect's own and not a level's, so Turn has not signed it and the
            // sign is applied here.
            hero.ring_slowModForArmor += by.Sign * by.Effect.value;
        },
        [RingEff_MinAndMaxWeaponDamage] = (hero, by) => hero.ring_minAndMaxWeapDmgMod += by.Value,
        [RingEff_DisableMinAndMaxWeaponDamage] = (hero, by) =>
            hero.ringEff_disableMinMaxWeapDamage = hero.Wears(by.Effect.effect),
        [RingEff_AddDamageFromSkillPoints] = (hero, by) => hero.ring_dmgModForSkillPoint += by.Value,
        [RingEff_AddDefenceFromSkillPoints] = (hero, by) => hero.ring_defModForSkillPoint += by.Value,
        [RingEff_AuraSlow] = (hero, by) => hero.ring_Aura_enemiesSlow += by.Value,
        [RingEff_AuraAntiUndead] = (hero, by) =>
        {
            // The visual is prepared once and reused; the percent alone rises and falls with the
            // ring.
            PrepareVisual(ref hero.ringAuraOnMe_antiUndead, by.Effect.valueGO, hero.Object);
            hero.ring_Aura_dmgPercentForUndead += by.Value;
        },
        [RingEff_AuraAntiHumanoid] = (hero, by) =>
        {
            PrepareVisual(ref hero.ringAuraOnMe_antiHumanoid, by.Effect.valueGO, hero.Object);
            hero.ring_Aura_dmgPercentForHumanoid += by.Value;
        },
    };

    /// <summary>
    /// A kind with no rule finds null in the table and changes nothing.
    /// </summary>
    public static void Change(Character hero, ItemEffectArtifact effect, int sign) =>
        Rules.GetValueOrDefault(effect.effect)?.Invoke(hero, new Turn(effect, sign));

    /// <summary>
    /// The arms work by assigning; their result is thrown away. Agility has no such ring field, so
    /// AGL falls to the last arm and changes nothing.
    /// </summary>
    static void RaiseAttributePower(Character hero, Turn by) =>
        _ = by.Effect.targetStat switch
        {
            CharacterStats.INT => hero.ring_statBonus_INT += by.Value,
            CharacterStats.END => hero.ring_statBonus_END += by.Value,
            CharacterStats.STR => hero.ring_statBonus_STR += by.Value,
            _ => 0,
        };

    static void BlessPets(Character hero, Turn by)
    {
        if (by.Effect.effectBuff is not { } blessing)
            return;
        if (by.Sign > 0)
        {
            hero.ctrl.AddEffect_Pets(blessing);
            hero.effectsForAllPets.Add(blessing);
        }
        else
        {
            hero.ctrl.RemoveEffect_Pets(blessing);
            // The list holds one entry for each blessing put on, and Remove drops a single one, so
            // a second artifact with the same blessing keeps its entry.
            hero.effectsForAllPets.Remove(blessing);
        }
    }

    static void ShowMinimap(Character hero)
    {
        // Set before the bar is looked up, so the flag is right even when there is no bar to
        // redraw.
        hero.art_Minimap = hero.Wears(_Minimap);
        if (GameManager.Instance?.rightBar is not { } bar)
            return;
        bar.UpdMinimapLvl();
        // FOW_go goes off only when the artifact is worn and the map building is above level 0.
        // With either one missing it is switched on.
        Cues.Switch(bar.FOW_go, !hero.art_Minimap || Progress.Building("map").Value == 0);
    }

    static void ShowHiddenObjects(Character hero)
    {
        hero.art_compass = hero.Wears(_CompassShowHidden);
        // Reaches only the objects that exist at this moment; those without the component are
        // passed over.
        foreach (var hidden in Scenes.FindAllByTag(Tags.HiddenObject))
            hidden.Get<HiddenObjectAltSprite>()?.ChangeSpriteType(hero.art_compass);
    }

    /// <summary>
    /// ring_additionalHP holds points above zero and a countdown below it, so both the capacity and
    /// the restore time must change with the ring.
    /// </summary>
    static void ChangeShield(Character hero, Turn by)
    {
        hero.ringEff_hpShieldsCount += by.Sign;
        hero.ring_additionalHP_max += by.Value;
        hero.ring_shieldRestoreTime += by.Second;
        if (by.Sign > 0)
        {
            // A new ring starts by waiting: from 0, a restore time of 10 seconds gives −10. A
            // shield that is already up loses that many points instead.
            hero.ring_additionalHP -= by.Second;
            PrepareVisual(ref hero.ringEff_shieldAddHP_Go, by.Effect.valueGO, hero.BodyHolder);
            return;
        }
        if (hero.ringEff_hpShieldsCount < 1)
        {
            // With the last ring gone the sums are set to exactly zero, which makes the clamp
            // below bring the shield to 0 as well.
            hero.ring_additionalHP_max = hero.ring_shieldRestoreTime = hero.ringEff_hpShieldsCount = 0;
            Cues.Remove(ref hero.ringEff_shieldAddHP_Go);
        }
        // Fits the current value to the rings that remain: with 30 points and 5 seconds left over,
        // 60 becomes 30 and −12 becomes −5.
        hero.ring_additionalHP = Maths.Clamp(hero.ring_additionalHP, -hero.ring_shieldRestoreTime, hero.ring_additionalHP_max);
    }

    /// <summary>There are at most two circles of spheres; the newer one goes first.</summary>
    static void ChangeSpheres(Character hero, Turn by)
    {
        var first = hero.ringEff_smokeSpheres1.OrNull();
        // Putting on fills the first place and then the second; taking off empties the second
        // place before the first.
        var newerTakesTheTurn = by.Sign > 0 ? first != null : hero.ringEff_smokeSpheres2 != null;
        // A reference to the chosen field, so that the removal and the assignment below change the
        // hero and not a local copy.
        ref var circle = ref newerTakesTheTurn ? ref hero.ringEff_smokeSpheres2 : ref hero.ringEff_smokeSpheres1;
        // Done for both signs: it is all that taking off needs, and when both places are full it
        // clears the second for the new circle.
        Cues.Remove(ref circle);
        if (by.Sign < 0 || by.Effect.Level?.customGO is not { } template)
            return;
        // The second circle starts 45 beyond the first one's present angle, so the two do not
        // start aligned. With no first circle the angle passed is null.
        circle = template.Spawn(hero.Position, first?.Angle + 45);
        circle.KeepAcrossScenes();
        var spheres = circle.Require<CircleOfSpheresController>();
        (spheres.parentCharacter, spheres.sphereDamagePercent) = (hero, by.Value);
    }

    static void PrepareVisual(ref SceneObject? visual, SceneObject? template, SceneObject parent)
    {
        // A second ring of the same kind keeps the visual that is already there, so its own
        // template is not used.
        if (visual != null)
            return;
        visual = Cues.Attach(template, parent);
        // Preparing does not show it: the visual stays off until something switches it on.
        Cues.Switch(visual, false);
    }
}
