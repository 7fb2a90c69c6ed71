namespace Hollowmark.Game;

public static partial class Device
{
    /// <summary>The floor chosen to start an endless run on, for a restart; 0 when none was.</summary>
    public static IntKey StartDepth => Int("oldCurDeep");

    /// <summary>An arena was entered from the map while a campaign waited to be resumed.</summary>
    public static FlagKey ArenaBesideCampaign => Flag("NeedLoading_BossMod");

    /// <summary>The sort type plus one, negative when the order is reversed.</summary>
    public static IntKey BestiarySort => Int("bestySortType", 1);

    public static FlagKey BestiaryShows(Locations location) => Flag("bestyLocationsSelected_" + location, true);
}
