/*
 * Chooses and loads the scene that comes after the one being left, and records what that opens.
 * OnUse calls LoadLocation once the floor is closed; it readies the hero, then repeats the
 * location's own scene, enters or leaves a boss arena, or returns from a side scene. The helpers
 * share saved keys in Progress and Device, and some test a key before changing it, so the order of
 * their steps matters.
 */
namespace Hollowmark.Game;

// Which scene follows which, and what that opens on the world map.
public sealed partial class UO_Stairs
{
    const int VeteransWhoHeal = 4;

    public static string FloorScene(Locations location) => SceneNames.FloorPrefix + location;

    /// <summary>Loads the scene that follows a floor of the location. Places that lead nowhere load nothing.</summary>
    /// <param name="clearTempSavedList">False when the way leads back to an interrupted floor.</param>
    public static void LoadLocation(Locations location, bool enableRandomEvents, out bool clearTempSavedList)
    {
        clearTempSavedList = true;
        PrepareHero();
        // Catacombs floors 1 to 4 lead to the catacombs again and floor 5 to the boss; in an
        // endless run floor 5 repeats too. The guarded cases must stand above the plain ones,
        // which match the same locations.
        bool deep = GameManager.Instance is { curDungLvl: >= LastFloor } && !Device.Endless.Value;
        switch (location)
        {
            case Locations.catacombs when deep:
                EnterBoss(Locations.catacombsBoss, bossMusic: true);
                break;
            case Locations.prison when deep:
                EnterBoss(Locations.prisonBoss, bossMusic: true);
                break;
            case Locations.waterDung when deep:
                EnterBoss(Locations.waterDungBoss, bossMusic: false);
                break;
            case Locations.ruins when deep:
                TurnRuinsEndless();
                break;
            case Locations.catacombs or Locations.crypt or Locations.prison or Locations.tomb:
            case Locations.waterDung or Locations.ruins or Locations.dirtDung:
                Fading.LoadScene(FloorScene(location), useRandomEvents: enableRandomEvents);
                break;
            case Locations.catacombsBoss:
                LeaveCatacombsBoss();
                break;
            case Locations.prisonBoss:
                LeaveBoss(beaten: Locations.prison, opens: Locations.tomb, next: Locations.waterDung);
                break;
            case Locations.waterDungBoss:
                LeaveBoss(beaten: Locations.waterDung, opens: Locations.ruins, next: Locations.ruins);
                break;
            case Locations._shop or Locations._ambush or Locations._treasury or Locations.subloc_undeadTomb:
                // A remembered previous scene means an interrupted floor, whose saves must
                // survive; without one the way goes to the resume scene. The key is deleted only
                // after it has been read, so it serves a single return.
                clearTempSavedList = !Device.PreviousScene.Exists;
                Fading.LoadScene(clearTempSavedList ? Progress.ResumeScene.Value : Device.PreviousScene.Value);
                Device.PreviousScene.Delete();
                break;
        }
    }

    /// <summary>The veterans spend a full heal that the player would otherwise leave behind.</summary>
    internal static void UseSpareHeal(GameManager session)
    {
        if (session.veterans >= VeteransWhoHeal && session.HealButton.Active)
            session.HealMe();
    }

    static void PrepareHero()
    {
        if (GameManager.LocalHero is not { } hero)
            return;
        Session.SaveCounters();
        UseSpareHeal(Session);
        hero.Player.ResetLastStablePosition();
    }

    /// <summary>
    /// Raises only a 0: an entry that already holds 7 stays 7.
    /// </summary>
    static void Unlock(IntKey entry)
    {
        if (entry.Value == 0)
            entry.Value = 1;
    }

    static void EnterBoss(Locations arena, bool bossMusic)
    {
        // Replaces the depth that OnUse has just advanced, which is 6 after floor 5.
        Device.CurrentDepth.Value = 1;
        Unlock(Progress.LocationOpened(arena));
        if (bossMusic)
            MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.BOSS);
        Fading.LoadScene(FloorScene(arena), useRandomEvents: false);
    }

    static void LeaveCatacombsBoss()
    {
        string prison = FloorScene(Locations.prison);
        IntKey endless = Progress.EndlessRecord(Locations.catacombs);
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        Unlock(Progress.LocationOpened(Locations.prison));
        // A record of 0 marks the first win, which leads to the camp, as does a fight begun from
        // the world map. Unlocking the record before this test would make a first win look like a
        // repeat.
        if (!Device.BossFromWorldMap.Value && endless.Value != 0)
            Fading.LoadScene(prison);
        else
        {
            Fading.LoadScene(SceneNames.Camp);
            Device.PreviousScene.Value = Progress.ResumeScene.Value = prison;
            Device.Endless.Value = false;
        }
        Unlock(endless);
    }

    /// <summary>
    /// What opens and where the run goes can differ: the prison's boss opens the tomb but leads on
    /// to waterDung. The resume scene is set even when the camp is loaded, so the run can go on
    /// from there.
    /// </summary>
    static void LeaveBoss(Locations beaten, Locations opens, Locations next)
    {
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        if (Progress.EndlessRecord(opens).Value == 0)
            Unlock(Progress.LocationOpened(opens));
        Unlock(Progress.EndlessRecord(beaten));
        Fading.LoadScene(Device.BossFromWorldMap.Value ? SceneNames.Camp : FloorScene(next));
        Progress.ResumeScene.Value = FloorScene(next);
    }

    /// <summary>The ruins have no boss: past their last floor the run simply goes on.</summary>
    static void TurnRuinsEndless()
    {
        Unlock(Progress.LocationOpened(Locations.altarOfLight));
        Unlock(Progress.EndlessRecord(Locations.ruins));
        // While this is set, LoadLocation no longer counts the ruins as deep, and later floors
        // take the plain case.
        Device.Endless.Value = true;
        Progress.CurrentLocation(Progress.CurrentHero.Value).Value = (int)Locations.ruins;
        Fading.LoadScene(FloorScene(Locations.ruins));
    }
}
