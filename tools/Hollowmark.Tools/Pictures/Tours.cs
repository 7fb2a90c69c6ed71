/*
 * Lists, as plain data, the clicks and keys that lead through the windows of a scene. ShotsCommand
 * picks the tours whose Scene equals the scene it is shooting, and opens a new veteran scenario
 * for each. It then takes the legs in order: the steps are split at "; " and handed to Steps.Play,
 * and a picture is saved under the scene's name and the leg's. The targets are names of objects in
 * the scenes, so renaming one there breaks the step that uses it.
 */
namespace Hollowmark.Tools;

/// <summary>A walk through one scene's windows, in the way a player opens them. Each leg ends in a picture.</summary>
sealed record Tour(string Scene, params (string Picture, string Steps)[] Legs);

/// <summary>The walks that <see cref="ShotsCommand"/> takes as a veteran. Steps are parted by semicolons.</summary>
static class Tours
{
    /// <summary>
    /// Compared with the scene names as it stands: a tour whose scene is not among them is skipped
    /// without a word.
    /// </summary>
    const string Floor = "floor_catacombs";
    /// <summary>
    /// One "give" step, put in front of others with a semicolon. Each word after "give" is looked
    /// up as an item of its own, so the names cannot hold spaces; the falchion is there twice to
    /// give two. The legs that use it go on to click Cell0 or Cell1, so those cells must have
    /// something in them.
    /// </summary>
    const string FillTheBag = "give falchion falchion steel_Ingot silver hatchet plank_shield antidote potion_regen";

    /// <summary>
    /// Within a tour the legs depend on each other. "quests" leaves its window open, so "changelog"
    /// starts with "click Quests/close"; whoever adds, drops or moves a leg must mend the start of
    /// the next one. A new tour of the same scene starts afresh, which suits windows that are hard
    /// to get back from, or that need another state. Picture names must not repeat among the tours
    /// of one scene, or the later picture takes the file of the earlier. A "wait" stands where the
    /// pause built into the steps is too short.
    /// </summary>
    public static readonly Tour[] All =
    [
        new(
            SceneNames.Fortress,
            ("built", "click blacksmith"),
            ("quests", "click scroll"),
            ("changelog", "click Quests/close; click Version"),
            ("bestiary", "click Changelog/close; click book"),
            ("achievements", "key Escape; click trophy"),
            ("leaderboards", "click Achievements/close; click podium"),
            ("exchange", "click Leaderboards/close; click Money"),
            ("help", "click Exchange/close; click help"),
            ("saves", "click HelpBox/Yes; click save"),
            ("erase", "click Erase all progress"),
            ("no-backup", "click ResetQuestion/No; click Backup/Load"),
            ("backed-up", "click NoBackup/Yes; click Backup/Save"),
            ("restore", "click Saved/Yes; click Backup/Load"),
            ("exit", "click LoadQuestion/No; click SaveLoad/close; click exit")
        ),
        new(
            SceneNames.Fortress,
            ("bindings", "click gear; click settings_input; click settings_bindings"),
            ("reset-bindings", "click settings_resetBindings"),
            ("sign-in", "click Settings question/No; click Key bindings/close; click settings_account; click settings_signIn"),
            ("reset-password", "click Reset password")
        ),
        new(
            SceneNames.Characters,
            ("skill", "click spdAtckStun"),
            ("equipment", "click close; click Stats; click Equipment"),
            ("weapons", "click Weapon"),
            ("supplies", "click Shop/close; click Items; click Buy supplies"),
            ("amount", "click Entry~0"),
            ("kennels", "click Amount/No; click Shop/close; click Pets; click Kennels"),
            ("pet", "click Entry~1")
        ),
        new(
            SceneNames.World,
            ("boss", "click catacombsBoss"),
            ("quests", "click Quests"),
            ("tower", $"click Place; call WorldManager.ButtonLocation {WorldManager.TowerRow}; click Start"),
            ("modifiers", "click Modifiers"),
            ("queue", "click Modifier list/Cancel; click Locations")
        ),
        new(
            SceneNames.World,
            ("no-server", "click crypt endless; click Online"),
            ("online", "click OnlineWarning/Yes; call NetworkConnectManager.ShowLobby"),
            ("new-room", "click Create a room"),
            ("nickname", "click CreateRoom/close; click Nickname")
        ),
        new(
            Floor,
            ("fight", "pilot 20"),
            ("inventory", $"{FillTheBag}; key Tab; wait 0.5; click Cell0"),
            ("destroy", "click Destroy"),
            ("journal", "click DestroyWarning/No; click TabQUESTS"),
            ("quest", "click Today/Quest"),
            ("hero", "click TabSTATS"),
            ("bestiary", "click TabBESTIARY"),
            ("pause", "key Tab; wait 0.5; key Escape"),
            ("settings", "click pause_settings"),
            ("controls", "click settings_input"),
            ("video", "click settings_video"),
            ("camera", "click settings_camera"),
            ("sound", "click settings_sound"),
            ("filters", "click settings_destroyFilters"),
            ("account", "click settings_account"),
            ("save-and-quit", "click Settings/close; click ui_exitSave"),
            ("give-up", "click SaveWarning/No; click pause_giveUp"),
            ("results", "click LeaveWarning/Yes; wait 15")
        ),
        new(
            Floor,
            ("forge", $"{FillTheBag}; use Forge_table; wait 1; click Forge/First/Slot; click Cell0; click Sell"),
            ("forging", "wait 1; click Forge/Second/Slot; click Cell1; click Sell")
        ),
        new(Floor, ("chest", "use CharacterChest"), ("chest-cell", "call ChestContainer.BtnSlot_PutItem 5")),
        new(SceneNames.Camp, ("trade", "use _Trader; click TabTRADE; click Cell0")),
        new(Floor, ("map", "use MapOnWall")),
        new(Floor, ("hiring", "set mercenary_Mercenary_Warrior=4; use Mercenary_Warrior")),
        new(Floor, ("dialogue", "use NPC_Guide; wait 4")),
        new(
            SceneNames.Editor,
            ("new", "click Welcome/New map; wait 0.5; click Fill"),
            ("objects", "click Create; click Pages/Objects"),
            ("creatures", "click Pages/Creatures"),
            ("help", "click help"),
            ("save", "click HelpBox/Yes; call InEditor_System.SaveFileBtn"),
            ("open", "click SaveMap/close; call InEditor_System.LoadFileBtn")
        ),
    ];
}
