namespace Hollowmark.Game;

public static partial class Progress
{
    /// <summary>Above 0 once the world map shows the location.</summary>
    public static IntKey LocationOpened(Locations location) => Int(location.ToString());

    public static IntKey EndlessRecord(Locations location) => EndlessRecord(location.ToString());

    public static FlagKey TutorialComplete => Flag("tutorialComplete");
    public static IntKey CoffinsBroken => Int("coffins");
    public static IntKey HiddenObjectsBroken => Int("hiddenDesr");
}

public static partial class Device
{
    /// <summary>0 to 10, or <see cref="NPC.TraderIsDead"/>.</summary>
    public static IntKey TraderAnger => Int("tragerAngry");

    /// <summary>The run is inside a side location that was entered through a gate.</summary>
    public static FlagKey BehindGate => Flag("helloFromGates");

    /// <summary>A boss was entered from the world map while a saved run waits elsewhere.</summary>
    public static FlagKey BossFromWorldMap => Flag("NeedLoading_BossMod");

    /// <summary>How many tips the tip tables have handed out.</summary>
    public static IntKey TipsRead => Int("tutIndx");
}
