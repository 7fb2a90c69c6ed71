/*
 * Handles a hero's use of the stairs, from the checks to the next scene. OnUse first asks Refusal,
 * then closes and counts the floor, advances the depth and hands over to LoadLocation, TowerRoad
 * or LeaveTutorial. The road taken decides whether the temporary saves are still needed, so
 * StairsUseFinish comes last. The results live in the Progress and Device keys, which carry them
 * into the next scene.
 */
namespace Hollowmark.Game;

/// <summary>Ends a floor: does the run's bookkeeping and leads on to the next scene.</summary>
public sealed partial class UO_Stairs : IUO
{
    /// <summary>The floor after which a location's boss waits.</summary>
    public const int LastFloor = 5;

    public TempSavingManager? TSM;

    /// <summary>The stairs refuse while this creature lives.</summary>
    public Creature? mustBeKilled;

    static GameManager Session => GameManager.Instance!;

    /// <summary>Whether this is the camp, an ambush or a treasury.</summary>
    public static bool CheckSpecialFloor() => Session.location is Locations._shop or Locations._ambush or Locations._treasury;

    public override bool Condition(Creature t) =>
        NetworkCondition(t) && !(Net.IsConnected && HasVoted(t)) && DeathScreenNew.Instance is not { IsShowed: true };

    public override void OnUse()
    {
        if (Refusal() is { } reason)
        {
            Cues.SharedText(Position, reason, Color.Red);
            return;
        }
        // A second use during the fade would close and count the same floor twice.
        if (Fading.Instance is { IsLeaving: true })
            return;

        // Must come before the loading: CountFloor reads Device.Endless, which LoadLocation can
        // switch on or off.
        CloseFloor();
        bool clearTempSavedList = true;
        if (Session.location == Locations.tutorial)
            LeaveTutorial();
        else
        {
            IncrementLocation();
            if (Progress.TowerMode.Value)
                clearTempSavedList = TowerRoad.LeaveFloor(Session);
            else
            {
                Progress.TowerBossFightDue.Value = false;
                LoadLocation(Session.location, enableRandomEvents: true, out clearTempSavedList);
            }
        }
        StairsUseFinish(clearTempSavedList);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is { BossArena: false } && Get<SpawnerByLocation>() is { } spawner)
            spawner.Enabled = TowerMod.isActive(TowerMod.ModTypes.MobsOnStairs);
    }

    /// <summary>
    /// If any link in the pattern is null, the creature counts as not having voted.
    /// </summary>
    static bool HasVoted(Creature t) => t is Character { NetEntityCharacter.PlayerInfo.state.Ready: true };

    /// <summary>
    /// Leaving floor 3 stores 4. Side scenes and boss arenas leave the depth alone, so a detour
    /// does not cost the run a floor.
    /// </summary>
    static void IncrementLocation()
    {
        if (Session is { BossArena: false, locationType: LocationTypes.generatedDungeon })
            Device.CurrentDepth.Value = Session.curDungLvl + 1;
    }

    static void StairsUseFinish(bool clearTempSavedList)
    {
        Device.BehindGate.Value = false;
        if (clearTempSavedList)
            TempSavingManager.ForgetAll();
    }

    /// <summary>
    /// Adds to the run's total depth, except on leaving the camp, an ambush or floor 5 of a run
    /// that is not endless. A treasury does count here, although CheckSpecialFloor groups it with
    /// the other two. The streak of clears grows by one if the floor is clear or has no mobs, and
    /// otherwise drops to 0.
    /// </summary>
    public static void CountFloor()
    {
        bool entersBoss = !Device.Endless.Value && Session.curDungLvl == LastFloor;
        // The tutorial's stairs count as any floor's: a first run starts one floor down.
        if (!entersBoss && Session.location is not (Locations._shop or Locations._ambush))
            Progress.RealDepth.Value++;
        Progress.FirstAwake.Value = true;
        Progress.ClearsInARow.Value = Progress.FloorIsClear.Value || Session.mobsCount == 0 ? Progress.ClearsInARow.Value + 1 : 0;
    }

    /// <summary>Why the floor cannot be left yet, if it cannot.</summary>
    public string? Refusal()
    {
        // Looks at whether the target's object is active, not at its hit points, so a target that
        // is switched off no longer holds the stairs.
        if (mustBeKilled != null && mustBeKilled.Object.Active)
            return Texts.Pick("It is necessary to destroy the target", "Необходимо уничтожить цель");
        return Net.IsConnected && DungeonNetworkManager.MustClearFloor ? DungeonNetworkManager.MustClearText : null;
    }

    /// <summary>
    /// The steps before the early return apply to every scene. Those after it are for floors that
    /// are left for good: removing the saves from a side scene would destroy the floor it leads
    /// back to.
    /// </summary>
    void CloseFloor()
    {
        DungeonNetworkManager.Instance.OrNull()?.ChangeDungState(false);
        if (Net.IsHost)
            DungeonNetworkManager.Instance.OrNull()?.state.LeftByStairs = true;
        Session.DestroyAllItems();
        TSM.OrNull()?.OnDestroyFunction();
        Progress.Store.Delete("SeedJSON");
        Session.SavePrefs();
        CountFloor();

        // A side scene leads back to the saved floor.
        if (CheckSpecialFloor() || Session.locationType == LocationTypes.generatedSublocation)
            return;
        DungeonSaving.RemoveSaves();
        if (!Session.BossArena && Scenes.Find<Container>() == null)
            AchievementsManager.SendAchievement(Achievement.NoContainersLeft);
    }

    void LeaveTutorial()
    {
        Progress.TutorialComplete.Value = true;
        RunRecord.BeginCounting();
        Session.Player_Mine()?.ForgetRunTally();
        PassiveSkillsUI.Instance.OrNull()?.ShowUI();
        Run(LoadAfterPause(FloorScene(Locations.catacombs)));
    }

    /// <summary>
    /// Runs on after OnUse has returned, so the temporary saves are already forgotten when the
    /// scene loads. Online the clock is not stopped here, and the wait does not depend on the
    /// choice of class.
    /// </summary>
    IEnumerator<Wait> LoadAfterPause(string location)
    {
        // Game time stands still until the choice of class is closed.
        if (!Net.IsConnected && PassiveSkillsUI.Instance != null)
            Clock.Scale = 0;
        yield return Wait.Seconds(0.2f);
        Cues.Play(UO.SFX_OnUse);
        Fading.LoadScene(location);
    }
}
