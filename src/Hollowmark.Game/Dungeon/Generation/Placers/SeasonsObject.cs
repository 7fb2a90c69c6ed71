namespace Hollowmark.Game;

/// <summary>Its object is there only between two days of the year, and never online.</summary>
public sealed class SeasonsObject : Component
{
    public float chance = 1;
    public bool enableInMultiplayer = true;
    public int startMonth;
    public int startDay;
    public int endMonth;
    public int endDay;

    /// <summary>Before what it holds, so that nothing out of season is ever created.</summary>
    protected override int WakeOrder => -1;

    public bool ActualSeason()
    {
        var today = (Calendar.Now.Month, Calendar.Now.Day);
        var (hasBegun, isNotOver) = (today.CompareTo((startMonth, startDay)) >= 0, today.CompareTo((endMonth, endDay)) <= 0);
        return !Net.IsConnected && (endMonth < startMonth ? hasBegun || isNotOver : hasBegun && isNotOver);
    }

    protected override void OnCreate()
    {
        if (Net.IsConnected && !enableInMultiplayer)
            foreach (var entity in Object.GetAllInChildren<NetEntity>(includeInactive: true).Where(entity => entity.IsAttached))
                Net.Destroy(entity.Object);
        if (ActualSeason() && Rng.Value <= chance)
            return;
        Object.Active = false;
        Object.Destroy();
    }
}
