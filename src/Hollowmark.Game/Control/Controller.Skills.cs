/*
 * Finds the slot in skillLevels that belongs to a hero's class, kind of skill and chosen variant,
 * and reads or writes the level there. The three curSkillLvl properties all go through ChosenSlot,
 * which asks Variant for the choice. A new choice therefore points the same property at another
 * slot, while the old variant's level stays where it was. Make the choice first, for instance with
 * LoadDefaultRPC, and set the level afterwards, or it lands on the previous variant.
 */
using static Hollowmark.Game.SO_Skill.SkillType;

namespace Hollowmark.Game;

// Which variant of each skill a hero has chosen, and at what level.
public partial class Controller
{
    public int curSkillLvl_Spd
    {
        get => ChosenLevel(SpeedAttack);
        set => SetChosenLevel(SpeedAttack, value);
    }

    public int curSkillLvl_Str
    {
        get => ChosenLevel(StrengthSkill);
        set => SetChosenLevel(StrengthSkill, value);
    }

    public int curSkillLvl_Spec
    {
        get => ChosenLevel(SpecialSkill);
        set => SetChosenLevel(SpecialSkill, value);
    }

    /// <summary>The chosen variant, 0 to 2, of one of a class's three kinds of skill.</summary>
    public int Variant(CharacterClasses charClass, SO_Skill.SkillType kind)
    {
        // The variant is the enum member's own number, so reordering one of these enums moves a
        // choice to another slot. A class not named here gets the Necro fields.
        var (speed, strength, special) = charClass switch
        {
            CharacterClasses.WARRIOR => ((int)warriorSkill_Speed, (int)warriorSkill_Strength, (int)warriorSkill_Special),
            CharacterClasses.ARCHER => ((int)archerSkill_Speed, (int)archerSkill_Strength, (int)archerSkill_Special),
            CharacterClasses.WIZARD => ((int)wizardSkill_Speed, (int)wizardSkill_Strength, (int)wizardSkill_Special),
            CharacterClasses.HUNTER => ((int)hunterSkill_Speed, (int)hunterSkill_Strength, (int)hunterSkill_Special),
            CharacterClasses.BERSERKER => ((int)bersSkill_Speed, (int)bersSkill_Strength, (int)bersSkill_Special),
            _ => ((int)NecroSPD, (int)NecroSTR, (int)NecroSPEC),
        };
        return kind switch
        {
            SpeedAttack => speed,
            StrengthSkill => strength,
            _ => special,
        };
    }

    /// <summary>
    /// Sets only the choices of the given class, which need not be the hero's, and leaves the
    /// levels alone. A class without a case changes nothing.
    /// </summary>
    public void LoadDefaultRPC(CharacterClasses charClass, int spd, int str, int spec)
    {
        switch (charClass)
        {
            case CharacterClasses.WARRIOR:
                Choose(out warriorSkill_Speed, out warriorSkill_Strength, out warriorSkill_Special);
                break;
            case CharacterClasses.ARCHER:
                Choose(out archerSkill_Speed, out archerSkill_Strength, out archerSkill_Special);
                break;
            case CharacterClasses.WIZARD:
                Choose(out wizardSkill_Speed, out wizardSkill_Strength, out wizardSkill_Special);
                break;
            case CharacterClasses.HUNTER:
                Choose(out hunterSkill_Speed, out hunterSkill_Strength, out hunterSkill_Special);
                break;
            case CharacterClasses.BERSERKER:
                Choose(out bersSkill_Speed, out bersSkill_Strength, out bersSkill_Special);
                break;
            case CharacterClasses.NECROM:
                Choose(out NecroSPD, out NecroSTR, out NecroSPEC);
                break;
        }

        void Choose<TSpeed, TStrength, TSpecial>(out TSpeed speed, out TStrength strength, out TSpecial special) =>
            (speed, strength, special) = (As<TSpeed>(spd), As<TStrength>(str), As<TSpecial>(spec));

        // A generic T can't be cast from an int directly, hence Enum.ToObject. That call accepts
        // undefined numbers too, so the clamp keeps the result among the variants: -1 becomes 0,
        // and 7 becomes the last.
        static T As<T>(int variant) => (T)Enum.ToObject(typeof(T), Math.Clamp(variant, 0, SkillSlots.PerKind - 1));
    }

    /// <summary>Reads the stored levels of every class that fights with the hero's kind of weapon.</summary>
    public void LoadPrefs()
    {
        if (Get<Character>() is not { } hero)
            return;
        // Slots of other weapons keep the level they had, which is 1 on a new controller.
        for (var slot = 0; slot < SkillSlots.Count; slot++)
            if (SkillSlots.WeaponOf(slot) == hero.weaponType)
                skillLevels[slot] = SkillSlots.StoredLevel(slot);
        // Comes after the loop, so that an update which reads the levels finds the loaded ones.
        if (Net.IsConnected && hero.NetConfirm)
            hero.NetEntityCharacter?.UpdateCharacterStats();
    }

    int ChosenSlot(Character hero, SO_Skill.SkillType kind) =>
        SkillSlots.Index(hero.charClass, kind, Variant(hero.charClass, kind));

    /// <summary>
    /// The cast drops the fraction, so 3.7 reads as 3. Without a hero the level is 0.
    /// </summary>
    int ChosenLevel(SO_Skill.SkillType kind) => Hero is { } hero ? (int)skillLevels[ChosenSlot(hero, kind)] : 0;

    void SetChosenLevel(SO_Skill.SkillType kind, int level)
    {
        if (Hero is not { } hero)
            return;
        skillLevels[ChosenSlot(hero, kind)] = Math.Clamp(level, 0, SO_Skill.MaxLevel);

        // The blocks and the magic shield act when the hero is hit, so the creature keeps their levels too.
        if (hero.charClass == CharacterClasses.WARRIOR)
            (hero.warSpec1, hero.warSpec2, hero.warSpec3) = ((int)skillLevels[6], (int)skillLevels[7], (int)warSpec3);
        else if (hero.charClass == CharacterClasses.WIZARD)
            hero.wizSpec3 = (int)skillLevels[26];
    }
}
