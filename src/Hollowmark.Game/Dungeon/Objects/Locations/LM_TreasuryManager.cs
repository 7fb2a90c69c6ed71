namespace Hollowmark.Game;

/// <summary>The two locked doors of a treasury, which its triggers open.</summary>
public sealed class LM_TreasuryManager : Component
{
    public UO_Door? doorLeft;
    public UO_Door? doorRight;

    public void OpenDoorLeft() => doorLeft.OrNull()?.ChangeNeedKeyState(false);

    public void OpenDoorRight() => doorRight.OrNull()?.ChangeNeedKeyState(false);

    /// <summary>Counts the treasury as opened if neither door is locked any more.</summary>
    public void CheckOtherDoors()
    {
        if (doorLeft.OrNull() is not { needKey: true } && doorRight.OrNull() is not { needKey: true })
            Stats.Add(StatisticTypesChilds.floors_treasutres);
    }

    protected override void OnStart() => After(1, Announce);

    static void Announce()
    {
        if (GameManager.Instance is { } session)
            session.ShowMessage(session.GetCurrentFloorName(), session.ShowLevelClearedSound);
    }
}
