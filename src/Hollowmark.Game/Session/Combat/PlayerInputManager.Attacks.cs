/*
 * Turns presses and releases into the hero's speed, strength and special attacks. Attack,
 * AttackStr and Block act for the local hero and check the state of the game first, while
 * AttackStrChar and BlockCharacter take any character and skip those checks. Speed attacks are
 * spaced by the controller's nextAttack, and draining remembers a life drain that a release has to
 * end. Life drains and specials are announced through the hero's network entity before they are
 * played locally.
 */
namespace Hollowmark.Game;

public sealed partial class PlayerInputManager
{
    const int CrossbowShot = 30;
    const int LifeDrain = 46;

    /// <summary>The basic attack of the class that each kind of weapon belongs to, for a hero of another class.</summary>
    static readonly Dictionary<WeaponTypes, int> borrowedAttacks = new()
    {
        [WeaponTypes.melee] = 0,
        [WeaponTypes.bows] = 12,
        [WeaponTypes.stuffs] = 18,
        [WeaponTypes.meleeLunge] = 27,
    };

    /// <summary>
    /// Written by Drain alone, so that the releases arriving in every idle frame send nothing
    /// unless a drain is going on.
    /// </summary>
    bool draining;

    public void Attack(bool press)
    {
        if (!IsPlaying || Hero is not { } hero)
            return;
        if (!press)
        {
            // A release skips the cooldown check below, so a drain can end while nextAttack still
            // lies ahead.
            EndSpeedAttack(hero);
            return;
        }
        normalAttackWasUsed = true;
        if (Clock.Time <= hero.ctrl.nextAttack)
            return;

        // A weapon of another type than the hero's own overrides his skill: one whose weaponType
        // is melee, holding a bows weapon, attacks with 12. Bare hands or a matching weapon go by
        // his class and variant. A mismatched type that is missing from the table would throw.
        int index =
            hero.Weapon != null && hero.Weapon.weaponType != hero.weaponType
                ? borrowedAttacks[hero.Weapon.weaponType]
                : AttackIndex(hero, SO_Skill.SkillType.SpeedAttack);
        if (index == LifeDrain)
            Drain(hero, press: true);
        else
            hero.ctrl.Attack(index);
        // Set after a drain too, so a held drain repeats its press once per attackCD rather than
        // in every frame.
        hero.ctrl.nextAttack = Clock.Time + hero.attackCD;
    }

    public void AttackStr(bool press)
    {
        if (
            IsPlaying
            && Clock.Scale != 0
            && Hero is { alive: true } hero
            && TutorialGate.Allows(SO_Skill.SkillType.StrengthSkill)
        )
            AttackStrChar(press, hero);
    }

    /// <summary>The strength attack of any hero, the partner's too.</summary>
    public void AttackStrChar(bool press, Character character)
    {
        Controller actor = character.ctrl;
        // A release matters only to a berserker with the rotating attack, which loops until told
        // to stop; for others it does nothing.
        if (!press)
        {
            if (
                character.charClass == CharacterClasses.BERSERKER
                && actor.bersSkill_Strength == BerserkerSkillsStrength.bersStrRotate
            )
                actor.BersRotateAttackLoop(false);
        }
        else if (character.Shield.OrNull() is { itemClass: ItemsClasses.Alternative } offHand)
        {
            // An Alternative off-hand item takes the place of the class's strength attack, so one
            // that is not a crossbow makes the press do nothing.
            if (offHand.type == SO_ItemShield.Types.CrossBow)
                actor.Attack(CrossbowShot);
        }
        else if (character.charClass != CharacterClasses.NECROM)
            actor.Attack(AttackIndex(character, SO_Skill.SkillType.StrengthSkill));
        else if (actor.staing != 0)
        {
            character.NetEntityCreature.OrNull()?.SendEvent_AttackStrength();
            actor.anim.SetTrigger("hunterSpec");
        }
    }

    public void Block(bool press)
    {
        if (!IsPlaying || Hero is not { alive: true } hero || !TutorialGate.Allows(SO_Skill.SkillType.SpecialSkill))
            return;
        // On a gamepad only a change of state passes, compared with what BlockCharacter last
        // stored; otherwise each call is sent on.
        if (!KeyBinding.Instance.isGamepad || press != blockWasPressed)
            SendSpecial(press, hero);
    }

    /// <summary>The special action of any hero, the partner's too.</summary>
    public void BlockCharacter(bool press, Character character)
    {
        if (character == Hero)
            blockWasPressed = press;
        PlayerController actor = character.Player;
        // A custom special skill goes by its own default class, which wins over the character's.
        // Classes not listed fall to the necromancer's special.
        Action<bool> special = (actor.customSkill_Spec.OrNull()?.defaultClass ?? character.charClass) switch
        {
            CharacterClasses.WARRIOR => actor.Block,
            CharacterClasses.ARCHER => actor.ArchSpecial,
            CharacterClasses.WIZARD => actor.WizSpecial,
            CharacterClasses.HUNTER => actor.HunterSpecial,
            CharacterClasses.BERSERKER => actor.BersSpecFunction,
            _ => actor.NecrSpecial,
        };
        special(press);
    }

    static int AttackIndex(Character hero, SO_Skill.SkillType kind) =>
        SkillSlots.Index(hero.charClass, kind, hero.ctrl.Variant(hero.charClass, kind));

    void SendSpecial(bool press, Character hero)
    {
        hero.NetEntityCreature.OrNull()?.SendEvent_AttackSpecial(press);
        BlockCharacter(press, hero);
    }

    void EndSpeedAttack(Character hero)
    {
        if (draining)
            Drain(hero, press: false);
    }

    void Drain(Character hero, bool press)
    {
        draining = press;
        hero.NetEntityCreature.OrNull()?.SendEvent_Attack(LifeDrain, press);
        hero.ctrl.Necr_AttackSpd_Health(press);
    }
}
