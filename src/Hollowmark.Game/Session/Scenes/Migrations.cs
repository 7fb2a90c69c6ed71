namespace Hollowmark.Game;

/// <summary>One-time changes to what earlier versions stored. Each has a marker, whose name must never change.</summary>
public static class Migrations
{
    public static void Run()
    {
        Once(Progress.Flag("invites1.32.1"), ScheduleInvitations);
        Once(Progress.Flag("update1.33"), RaiseSplitBuildings);
        Once(Device.Flag("update1.34"), () => Device.SignInToGameServices.Value = true);
        Once(Progress.Flag("autoResetSettings130"), () => Device.AutoTarget.Value = true);
    }

    /// <summary>Those of the settings screen, which runs them whenever it loads.</summary>
    public static void RunForSettings()
    {
        Once(Device.Flag("1.32.1_resetVibr"), SplitRumbleSwitch);
        Once(Device.Flag("1.21.5_resetRes"), () => Resolutions.Store(Resolutions.Default));
    }

    static void Once(FlagKey marker, Action migrate)
    {
        if (!marker.Value)
            migrate();
        marker.Value = true;
    }

    static void ScheduleInvitations()
    {
        int raids = Progress.MaxRaids.Or(3);
        Progress.Int("maxRaids_showCommunity").Value = raids + 12;
        Progress.Int("maxRaids_showRateInvite").Value = raids + 7;
        Device.FloatingStick.Value = true;
    }

    static void RaiseSplitBuildings()
    {
        if (Progress.Building("attributes").Value is > 0 and <= 4)
            Progress.Building("attributes").Value++;
        if (Progress.Building("arch").Value > 0 && Progress.Building("campLevel").Value == 0)
            Progress.Building("campLevel").Value = 2;
        if (Progress.Building("trader").Value is var trader && trader > Progress.Building("campChance").Value)
            Progress.Building("campChance").Value = trader;
    }

    static void SplitRumbleSwitch()
    {
        // Only a rumble that was switched off, as 0, stays off; anything else that was stored meant it was on.
        if (Device.Int(Device.OldVibration.Name, 1).Value == 0)
            Device.Vibration.Value = Device.MenuVibration.Value = false;
        Device.SkillPanel.Value = true;
    }
}
