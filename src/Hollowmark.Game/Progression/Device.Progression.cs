namespace Hollowmark.Game;

public static partial class Device
{
    /// <summary>The floor chosen to start an endless run on, for a restart; 0 when none was.</summary>
    public static IntKey StartDepth => Int("oldCurDeep");

    /// <summary>The sort type plus one, negative when the order is reversed.</summary>
    public static IntKey BestiarySort => Int("bestySortType", 1);

    public static FlagKey BestiaryShows(Locations location) => Flag("bestyLocationsSelected_" + location, true);
}
