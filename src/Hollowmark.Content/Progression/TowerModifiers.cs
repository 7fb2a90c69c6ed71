/*
 * Defines the tower's modifiers and gives them to a run. Register turns each row of Table into a
 * catalogue entry, which All and Findable read back, so it has to run before them. AddToSession
 * puts a manager holding the full list on the play scene, where ResultsScreen.Build later looks
 * for it.
 */
using static Hollowmark.Game.TowerMod.ModTypes;

namespace Hollowmark.Content;

/// <summary>The tower's modifiers, in the order of the setup screen. A modifier's price is 25 gems for each percent.</summary>
public sealed class TowerModifiers : IContentModule
{
    /// <summary>
    /// The enum member's name completes the key, as in "TowerMods/Rush", so renaming a member
    /// changes its key.
    /// </summary>
    const string Folder = "TowerMods/";

    static readonly (TowerMod.ModTypes Type, int Bonus, Badge Icon)[] Table =
    [
        (DisableInvPause, 2, new(Badge.Steel, "bag", "clock")),
        (LocationsBig, 2, new(Badge.Blue, "map", "rise")),
        (UpgradedMobs, 6, new(Badge.Red, "horns", "spark")),
        (Darkness, 5, new(Badge.Black, "torch", "fall")),
        (TrapsPower, 4, new(Badge.Steel, "spikes", "rise")),
        (LocationsGiant, 4, new(Badge.Blue, "compass", "rise")),
        (Ambushes, 5, new(Badge.Red, "dagger", "warning")),
        (Rush, 8, new(Badge.Red, "roar", "boot")),
        (AnyMobs, 4, new(Badge.Violet, "paw", "dice")),
        (RareCamp, 6, new(Badge.Gold, "fire", "close")),
        (MobsShadows, 10, new(Badge.Black, "ghost", "cycle")),
        (MobsMany, 8, new(Badge.Red, "users", "plus")),
        (HeroesCaptains, 8, new(Badge.Gold, "helmet", "crown")),
        (HeroesTwo, 6, new(Badge.Steel, "swords", "helmet")),
        (PoisonAttacks, 10, new(Badge.Green, "fangs", "poison")),
        (RareAltars, 6, new(Badge.Gold, "sun", "fall")),
        (MobsLvlsUp, 20, new(Badge.Red, "skull", "rise")),
        (MobsOnStairs, 5, new(Badge.Violet, "stairs", "skull")),
        (ContainersExplosion, 4, new(Badge.Gold, "chest", "blast")),
        (NoLifeSpheres, 15, new(Badge.Black, "broken_heart")),
        (DisableMonstersPush, 5, new(Badge.Steel, "stone", "fist")),
        (RandomSkillsEachFloor, 7, new(Badge.Violet, "dice", "cycle")),
        (RemoveXpWithDamage, 5, new(Badge.Blue, "star", "drop")),
    ];

    /// <summary>These need no finding and no buying.</summary>
    static readonly TowerMod.ModTypes[] Given = [DisableInvPause, LocationsBig, UpgradedMobs];

    /// <summary>Of these, only one can be on.</summary>
    static readonly TowerMod.ModTypes[] Rivals = [LocationsBig, LocationsGiant];

    /// <summary>
    /// The prefix alone selects the entries, so anything else registered under this folder would
    /// count as a modifier too.
    /// </summary>
    public static List<TowerMod> All => Catalogue.All<TowerMod>(Folder);

    /// <summary>The modifiers that bosses drop.</summary>
    public static TowerMod[] Findable => [.. All.Where(mod => !mod.defaultAvailable)];

    public void Register()
    {
        // The start floors that are not reached yet show it inside their text.
        Catalogue.Add("icons/lock", () => Skin.Icon("lock"), permanent: true);
        // Each pass has its own type, bonus and icon, so each factory keeps the values of its row.
        // The sprite is read when the factory runs, not at registration. Incompatibility comes out
        // mutual, as both sides are derived from Rivals: LocationsBig gets [LocationsGiant],
        // LocationsGiant gets [LocationsBig], and Rush gets an empty list.
        foreach ((TowerMod.ModTypes type, int bonus, Badge icon) in Table)
            Catalogue.Add(
                Folder + type,
                () =>
                    new TowerMod
                    {
                        modType = type,
                        modScoreValue = bonus,
                        modIcon = icon.Sprite,
                        defaultAvailable = Given.Contains(type),
                        incompatibleMods = Rivals.Contains(type) ? [.. Rivals.Where(rival => rival != type)] : [],
                    },
                permanent: true
            );
    }

    /// <summary>Gives a play scene the run's modifiers, and shows them beside its pause menu.</summary>
    public static void AddToSession(GameManager session)
    {
        (Label heading, SceneObject tiles) = ResultsScreen.ModifierBlock(session.PauseMenuContainer, Anchor.Right, x: 252);
        // This has to happen before the results screen is built, since that screen fills in the
        // manager's deathText and deathModsRoot. The tile size of 50 matches the grid cells of
        // ModifierBlock.
        session.Object.Add(
            new TowerGame_ModsManager
            {
                modifiersList = All,
                tileTemplate = LocationArt.TileTemplate(50),
                pauseText = heading,
                pauseModsRoot = tiles,
            }
        );
    }
}
