namespace Hollowmark.Game;

/// <summary>The first five minutes: a mentor teaches walking, fighting and equipping, and then fights at the hero's side.</summary>
public sealed partial class LocationManager_TutorialLight : ScriptManager
{
    public static bool CanUse_AttackSpd { get; private set; } = true;
    public static bool CanUse_AttackSpec { get; private set; } = true;
    public static bool CanUse_AttackStr { get; private set; } = true;
}
