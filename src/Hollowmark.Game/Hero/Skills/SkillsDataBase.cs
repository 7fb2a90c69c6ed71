/*
 * Holds the skill definitions of the six classes and finds them by class, or by class, kind and
 * variant. Load takes the component from the catalogue's SkillsDB object, and both All and the
 * three-part lookup go through Of(charClass), so a class's array is chosen in one place.
 */
namespace Hollowmark.Game;

/// <summary>Each class's nine skills, indexed by kind × 3 + variant.</summary>
public sealed class SkillsDataBase : Component
{
    public SO_Skill[] WarriorSkills = [];
    public SO_Skill[] ArcherSkills = [];
    public SO_Skill[] WizardSkills = [];
    public SO_Skill[] HunterSkills = [];
    public SO_Skill[] BerserkerSkills = [];
    public SO_Skill[] NecromancerSkills = [];

    public IEnumerable<SO_Skill> All => Enum.GetValues<CharacterClasses>().SelectMany(Of);

    public static SkillsDataBase Load() => Catalogue.Require<SceneObject>("SkillsDB").Require<SkillsDataBase>();

    public SO_Skill[] Of(CharacterClasses charClass) =>
        charClass switch
        {
            CharacterClasses.WARRIOR => WarriorSkills,
            CharacterClasses.ARCHER => ArcherSkills,
            CharacterClasses.WIZARD => WizardSkills,
            CharacterClasses.HUNTER => HunterSkills,
            CharacterClasses.BERSERKER => BerserkerSkills,
            _ => NecromancerSkills,
        };

    /// <summary>
    /// SpecialSkill is kind 2, so its variant 1 is at 2 × 3 + 1 = 7. An array must keep this order,
    /// and one that is too short throws here.
    /// </summary>
    public SO_Skill Of(CharacterClasses charClass, SO_Skill.SkillType kind, int variant) =>
        Of(charClass)[(int)kind * SkillSlots.PerKind + variant];
}
