namespace Hollowmark.Game;

/// <summary>Which attacks the player may use: all of them, except while the tutorial has yet to teach one.</summary>
public static class TutorialGate
{
    public static bool IsTutorial => GameManager.Instance is { location: Locations.tutorial };

    public static bool Allows(SO_Skill.SkillType kind) =>
        !IsTutorial
        || GameManager.Instance!.locationManager is not LocationManager_TutorialLight tutorial
        || (int)kind switch
        {
            0 => tutorial.CanUse_AttackSpd,
            1 => tutorial.CanUse_AttackStr,
            _ => tutorial.CanUse_AttackSpec,
        };
}
