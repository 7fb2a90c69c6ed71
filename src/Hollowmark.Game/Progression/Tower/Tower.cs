namespace Hollowmark.Game;

/// <summary>What the rest of a run asks of the tower.</summary>
public static class Tower
{
    /// <summary>The run's score bonus in percent.</summary>
    public static int ScoreBonus => TowerGame_ModsManager.Instance?.GetModifiersBonus() ?? 0;

    public static bool Has(TowerMod.ModTypes modifier) => TowerMod.isActive(modifier);
}
