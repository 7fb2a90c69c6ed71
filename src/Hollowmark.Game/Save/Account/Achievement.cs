namespace Hollowmark.Game;

/// <summary>What a player can be honoured for. The names are stored identifiers, and the order is saved progress: append only.</summary>
public enum Achievement
{
    /// <summary>For the first kill, and for the first death that is final.</summary>
    FirstBlood,
    SlimeBoss,
    GhostBoss,
    PaladinBoss,
    Kills200,
    Kills800,
    Kills2000,
    Kills10000,
    UndeadKiller,
    Godslayer,
    MonsterHunter,
    GiantHunter,
    Hit200,
    Health200,
    Stamina200,
    Damage200,
    Level50,
    Level100,
    Level200,
    QuickFloor,
    FloorWithoutMainAttack,
    ManyFloors,
    NoContainersLeft,
    FullInventory,
    Coffins,
    HiddenObjects,
    Coins25000,
    Coins50000,
    Coins200000,
    Coins1000000,
    WarriorsHall,
    ArchersHall,
    WizardsHall,
    Boat,
}

/// <summary>The score tables of the game services, beside the one that each endless location has.</summary>
public enum Leaderboard
{
    Tower,
    DeepestFloor,
    Runs,
    LevelsGained,
    MonstersKilled,
}
