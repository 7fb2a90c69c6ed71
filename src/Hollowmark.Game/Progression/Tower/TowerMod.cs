namespace Hollowmark.Game;

/// <summary>A rule that makes a tower run harder and its score higher. It is found, then bought, then switched on.</summary>
public sealed class TowerMod : Asset
{
    /// <summary>The names are part of stored keys and of text keys.</summary>
    public enum ModTypes
    {
        _none,
        DisableInvPause,
        Darkness,
        TrapsPower,
        UpgradedMobs,
        LocationsBig,
        LocationsGiant,
        Ambushes,
        Rush,
        AnyMobs,
        RareCamp,
        MobsShadows,
        MobsMany,
        HeroesCaptains,
        HeroesTwo,
        PoisonAttacks,
        RareAltars,
        MobsLvlsUp,
        MobsOnStairs,
        ContainersExplosion,
        NoLifeSpheres,
        DisableMonstersPush,
        RandomSkillsEachFloor,
        RemoveXpWithDamage,
    }

    public enum ModState
    {
        NotFounded,
        CanBuy,
        Purchased,
        Active,
    }

    const int GemsPerPercent = 25;

    public ModTypes modType;
    public Sprite? modIcon;

    /// <summary>The score bonus in percent.</summary>
    public int modScoreValue;
    public bool defaultAvailable;

    /// <summary>Switched off when this one is switched on.</summary>
    public List<ModTypes> incompatibleMods = [];

    public string Title => Texts.Get("Tower/Mods/mod_title_" + modType);
    public string Description => Texts.Get("Tower/Mods/mod_dsc_" + modType);
    public int gemsPrice => defaultAvailable ? 0 : modScoreValue * GemsPerPercent;

    bool IsFree => defaultAvailable || modScoreValue == 0;

    /// <summary>Whether the modifier is in force. Outside tower runs none is.</summary>
    public static bool isActive(ModTypes modType) => Progress.TowerMode.Value && StateOf(modType, temp: false) == ModState.Active;

    /// <summary>Whether it is switched on, in the setup screen's edit copy or for good.</summary>
    public bool isActive(bool temp) => StateOf(modType, temp) == ModState.Active;

    public bool IsOpened() => IsFree || StateOf(modType, temp: false) >= ModState.CanBuy;

    public bool IsBuyed() => IsFree || StateOf(modType, temp: false) >= ModState.Purchased;

    public bool CanBuy() => Progress.Gems.Value >= gemsPrice;

    /// <summary>Puts it on the setup screen's list.</summary>
    public void Find()
    {
        if (!IsOpened())
            Store(modType, ModState.CanBuy, temp: false);
    }

    /// <summary>Makes it the player's, when they can afford it. The caller takes the gems.</summary>
    public void Buy()
    {
        if (!CanBuy())
            return;
        Store(modType, ModState.Purchased, temp: false);
        Store(modType, ModState.Purchased, temp: true);
    }

    /// <param name="needListRefresh">Another modifier was switched off to make way.</param>
    public void ChangeStateTemp(bool newState, out bool needListRefresh)
    {
        needListRefresh = false;
        if (!IsBuyed())
            return;
        Store(modType, newState ? ModState.Active : ModState.Purchased, temp: true);
        if (!newState)
            return;
        foreach (ModTypes rival in incompatibleMods.Where(rival => StateOf(rival, temp: true) == ModState.Active))
        {
            Store(rival, ModState.Purchased, temp: true);
            needListRefresh = true;
        }
    }

    public void CommitEdit() => Store(modType, StateOf(modType, temp: true), temp: false);

    public void DiscardEdit() => Store(modType, StateOf(modType, temp: false), temp: true);

    static ModState StateOf(ModTypes type, bool temp) => (ModState)Progress.TowerModState(type, temp).Value;

    static void Store(ModTypes type, ModState state, bool temp) => Progress.TowerModState(type, temp).Value = (int)state;
}
