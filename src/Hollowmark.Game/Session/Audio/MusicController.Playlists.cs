/*
 * Decides which music suits a place. Enter maps a location to a music state and changes state only
 * when the running music no longer suits. After that, NextSample asks Playlist for a list whenever
 * a clip is due, so the choice rests on MusicState and on the location that GameManager holds at
 * that moment.
 */
namespace Hollowmark.Game;

public sealed partial class MusicController
{
    /// <summary>How often a place's own list is played rather than the common one.</summary>
    const float LocalChance = 0.75f;

    /// <summary>The last two clips are held back until the player has opened the lands that they belong to.</summary>
    public Sound[] musicList_MENU = [];
    public Sound[] musicList_DUNGEON = [];
    public Sound[] musicList_DUNGEON_CATACOMBS = [];
    public Sound[] musicList_DUNGEON_PRISON = [];
    public Sound[] musicList_DUNGEON_CRYPT = [];
    /// <summary>
    /// Goes to tomb in Playlist, where GARDEN likewise serves waterDung, BORDERLANDS ruins and
    /// GROTTO dirtDung.
    /// </summary>
    public Sound[] musicList_DUNGEON_HILL = [];
    public Sound[] musicList_DUNGEON_GARDEN = [];
    public Sound[] musicList_DUNGEON_BORDERLANDS = [];
    public Sound[] musicList_DUNGEON_GROTTO = [];
    public Sound[] musicList_DUNGEON_AMBUSH = [];
    public Sound[] musicList_BOSS = [];
    public Sound[] musicList_BOSS_CATACOMBS = [];
    public Sound[] musicList_BOSS_PRISON = [];
    public Sound[] musicList_BOSS_GARDEN = [];
    public Sound[] musicList_MINIBOSS = [];
    public Sound[] musicList_SubLoc_UNDEADTOMB = [];
    public Sound[] musicList_CAMP = [];
    public Sound? musicList_EVENTS_tutorial;

    /// <summary>Chooses the music for a scene, and lets it run on when it already suits.</summary>
    public void Enter(Locations location)
    {
        // Set before any change of state, because ChangeState, the pause and the fades all read
        // it.
        enableMute = location != Locations._ambush;
        if (location == Locations.tutorial)
            ChangeStateEvent(musicList_EVENTS_tutorial);
        MUSIC_STATE state = location switch
        {
            Locations.catacombsBoss or Locations.prisonBoss or Locations.altarBoss => MUSIC_STATE.BOSS,
            Locations._shop or Locations.town => MUSIC_STATE.CAMP,
            Locations._ambush => MUSIC_STATE.AMBUSH,
            Locations.subloc_undeadTomb => MUSIC_STATE.SUBLOC,
            Locations.tutorial => MUSIC_STATE.MAIN_MENU,
            _ => MUSIC_STATE.DUNGEON,
        };
        // From catacombs to prison the state stays DUNGEON, so the clip plays on, and the prison's
        // list is first asked for when the next clip is due.
        if (state != MusicState || curClip == NoClip || stopped)
            ChangeState(state);
        Init();
    }

    /// <summary>
    /// The enum member's name is the progress key, so renaming a member would look up another flag.
    /// </summary>
    static bool IsOpened(Locations location) => Progress.Flag(location.ToString()).Value;

    /// <summary>
    /// An empty list makes NextSample keep the clip and the index it already has.
    /// </summary>
    IReadOnlyList<Sound> Playlist()
    {
        Locations? place = GameManager.Instance?.location;
        // Null falls through to the state's common row: in the crypt about three picks in four use
        // its own list, the rest musicList_DUNGEON. The SUBLOC row tests place itself, so this
        // roll does not affect it.
        Locations? sometimes = Rng.Cosmetic.Chance(LocalChance) ? place : null;
        return (MusicState, sometimes) switch
        {
            (MUSIC_STATE.MAIN_MENU, _) => MenuPlaylist(),
            (MUSIC_STATE.DUNGEON, Locations.catacombs) => musicList_DUNGEON_CATACOMBS,
            (MUSIC_STATE.DUNGEON, Locations.crypt) => musicList_DUNGEON_CRYPT,
            (MUSIC_STATE.DUNGEON, Locations.prison) => musicList_DUNGEON_PRISON,
            (MUSIC_STATE.DUNGEON, Locations.tomb) => musicList_DUNGEON_HILL,
            (MUSIC_STATE.DUNGEON, Locations.waterDung) => musicList_DUNGEON_GARDEN,
            (MUSIC_STATE.DUNGEON, Locations.ruins) => musicList_DUNGEON_BORDERLANDS,
            (MUSIC_STATE.DUNGEON, Locations.dirtDung) => musicList_DUNGEON_GROTTO,
            (MUSIC_STATE.DUNGEON, Locations.subloc_undeadTomb) => musicList_SubLoc_UNDEADTOMB,
            (MUSIC_STATE.DUNGEON, _) => musicList_DUNGEON,
            (MUSIC_STATE.AMBUSH, _) => musicList_DUNGEON_AMBUSH,
            (MUSIC_STATE.BOSS, Locations.catacombsBoss) => musicList_BOSS_CATACOMBS,
            (MUSIC_STATE.BOSS, Locations.prisonBoss) => musicList_BOSS_PRISON,
            (MUSIC_STATE.BOSS, Locations.waterDungBoss) => musicList_BOSS_GARDEN,
            (MUSIC_STATE.BOSS, Locations.miniBossArena) => musicList_MINIBOSS,
            (MUSIC_STATE.BOSS, _) => musicList_BOSS,
            (MUSIC_STATE.CAMP, _) => musicList_CAMP,
            (MUSIC_STATE.SUBLOC, _) when place == Locations.subloc_undeadTomb => musicList_SubLoc_UNDEADTOMB,
            _ => [],
        };
    }

    Sound[] MenuPlaylist()
    {
        // Of ten menu clips, eight play at first, nine once prison is open and ten once ruins or
        // waterDung is, so the list's order matters.
        int heldBack =
            IsOpened(Locations.ruins) || IsOpened(Locations.waterDung) ? 0
            : IsOpened(Locations.prison) ? 1
            : 2;
        return [.. musicList_MENU.SkipLast(heldBack)];
    }
}
