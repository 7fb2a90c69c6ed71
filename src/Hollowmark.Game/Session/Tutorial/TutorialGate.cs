namespace Hollowmark.Game;

/// <summary>Which attacks the player may use: all of them, except while the tutorial has yet to teach one.</summary>
public static class TutorialGate
{
    public static bool IsTutorial => GameManager.Instance is { location: Locations.tutorial };

    public static bool Allows(SO_Skill.SkillType kind) =>
        !IsTutorial
        || (int)kind switch
        {
            0 => LocationManager_TutorialLight.CanUse_AttackSpd,
            1 => LocationManager_TutorialLight.CanUse_AttackStr,
            _ => LocationManager_TutorialLight.CanUse_AttackSpec,
        };
}
