/*
 * Decides which scene follows a tower floor. LeaveFloor picks between another floor of the same
 * location, a boss fight and a new location, from the depth still to go and the stored
 * TowerBossFightDue flag. EnterBossFight raises that flag and EnterNextLocation lowers it, so it
 * carries the state of the road from one scene to the next. Both choose their goal through Draw,
 * which avoids recent repeats.
 */
namespace Hollowmark.Game;

/// <summary>The way through the tower: floors of one location, perhaps a boss, then another location.</summary>
public static class TowerRoad
{
    /// <summary>After so many draws a repeat is accepted.</summary>
    const int Draws = 15;

    /// <summary>Loads whatever follows this floor, and says whether the temporary object states are to be forgotten.</summary>
    public static bool LeaveFloor(GameManager session)
    {
        bool isEvent = UO_Stairs.CheckSpecialFloor();
        int floorsLeft = Progress.TowerNextDepth.Value - session.curDungLvl;
        bool clear;
        // With the next depth at 12, floor 11 leaves 1 and the location goes on, while floor 12
        // leaves 0 and the road moves on. A special floor lowers the limit to -1, so at 0 the
        // location is still loaded once more.
        if (!Progress.TowerBossFightDue.Value && floorsLeft > (isEvent ? -1 : 0))
            UO_Stairs.LoadLocation(session.location, enableRandomEvents: true, out clear);
        else if (
            Progress.TowerBossMode.Value
            && session.locationType == LocationTypes.generatedDungeon
            && (isEvent || !session.BossArena)
        )
        {
            EnterBossFight(session);
            clear = true;
        }
        else if (Device.BehindGate.Value)
        {
            // Floors can only be left here if the flag blocked the first branch; lowering it lets
            // that branch work again on the next call.
            if (floorsLeft > 0)
                Progress.TowerBossFightDue.Value = false;
            UO_Stairs.LoadLocation(session.location, enableRandomEvents: false, out clear);
        }
        else
            clear = EnterNextLocation(session);
        return clear;
    }

    /// <inheritdoc cref="LeaveFloor"/>
    public static bool EnterNextLocation(GameManager session)
    {
        Progress.TowerBossFightDue.Value = false;
        // A single draw skips the repeat test, since with fewer than two locations redrawing could
        // not help.
        int draws = TowerMapManagerUI.GetSortedLocations().Count < 2 ? 1 : Draws;
        session.location = Draw(() => WorldManager.GetNextLocation, next => (int)next == Progress.TowerLastLocation.Value, draws);
        Progress.TowerLastLocation.Value = (int)session.location;
        TowerMapManagerUI.SelectLocationSize();
        UO_Stairs.LoadLocation(session.location, enableRandomEvents: false, out bool clear);
        return clear;
    }

    /// <summary>An index of <see cref="WorldManager.AllAwailableBosses"/>, unlike the last two fights if it can be.</summary>
    public static int DrawBoss()
    {
        (int last, int beforeLast) = (Progress.TowerLastBoss.Value, Progress.TowerBossBeforeLast.Value);
        return Draw(
            () => Rng.Range(0, WorldManager.AllAwailableBosses.Length),
            index => index == last || index == beforeLast,
            Draws
        );
    }

    static void EnterBossFight(GameManager session)
    {
        Progress.TowerBossFightDue.Value = true;
        // Drawn before the history shifts below, so that it is compared with the two earlier
        // fights. If those were 1 and then 3, and 5 is drawn, the history becomes 3 and then 5.
        int boss = DrawBoss();
        UO_Stairs.UseSpareHeal(session);
        Progress.TowerBossFights.Value++;
        (Progress.TowerBossBeforeLast.Value, Progress.TowerLastBoss.Value) = (Progress.TowerLastBoss.Value, boss);
        Fading.LoadScene(WorldManager.AllAwailableBosses[boss], useRandomEvents: false);
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.BOSS);
    }

    /// <summary>
    /// The count includes the first draw, so 15 allows 14 redraws, and 1 returns the first result
    /// untested.
    /// </summary>
    static T Draw<T>(Func<T> draw, Predicate<T> isRepeat, int draws)
    {
        T drawn = draw();
        while (--draws > 0 && isRepeat(drawn))
            drawn = draw();
        return drawn;
    }
}
