namespace Hollowmark.Game;

public static partial class Device
{
    public static IntKey CurrentDepth => Int("curDeep", 1);

    /// <summary>Set once the first floor of a run has noted the gold, gems and level that it began with.</summary>
    public static FlagKey RunStarted => Flag("newDungeon");
    public static FlagKey Endless => Flag("Endless");

    /// <summary>The run was left in order to start it again from the world map.</summary>
    public static FlagKey ReloadDungeon => Flag("reloadDung");
    public static FlagKey NewItem => Flag("NewItem");
    public static IntKey StartingLevel => Int("skillsDefault");
    public static IntKey StartingMoney => Int("moneyDefault");
    public static IntKey CurrentGems => Int("curGems");
    public static IntKey RunCoins => Int("counter_coins");
    public static IntKey RunGems => Int("counter_gems");
    public static IntKey RunLevels => Int("counter_skillPoints");

    /// <summary>The floor scene that an event scene leads back to.</summary>
    public static TextKey PreviousScene => Text("prevLocation");
    public static IntKey WorldMapLocations => Int("maxLocationsInWM", 15);
}
