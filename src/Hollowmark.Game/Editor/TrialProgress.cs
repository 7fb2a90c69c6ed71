namespace Hollowmark.Game;

/// <summary>
/// A map from the editor is played on loan: the goods bought for the next raid, the gold, the kills, the levels and every count
/// go back to what they were when the test ends, however it ends. The language, the keys and the size of the touch buttons are
/// the player's own settings, and stay as they were chosen during the test.
/// </summary>
public sealed class TrialProgress : Component
{
    protected override int WakeOrder => WakeOrders.Session - 1;

    protected override void OnCreate() => Stores.Progress.BeginTrial();

    static readonly string[] settings =
    [
        Progress.Lang.Name,
        Progress.Bindings.Name,
        Progress.SkillButtonScale.Name,
        Progress.SkillButtonAlpha.Name,
    ];

    protected override void OnDestroy() => Stores.Progress.EndTrial(settings);
}
