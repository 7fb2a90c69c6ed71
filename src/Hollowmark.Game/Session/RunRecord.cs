namespace Hollowmark.Game;

/// <summary>The stored bookkeeping of a run that needs no scene.</summary>
public static class RunRecord
{
    public static int Hero => Progress.CurrentHero.Value;
    public static int Location => Progress.CurrentLocation(Hero).Value;
    public static int SkippedFloors => Progress.SkippedFloors(Hero, Location).Value;

    public static void CountFinishedRun()
    {
        Progress.MaxRaids.Value++;
        Device.NewItem.Value = false;
        Progress.ClearsInARow.Value = 0;
        Progress.MaxDepth.Value = Math.Max(Progress.MaxDepth.Value, Progress.RealDepth.Value + 1);
    }

    /// <summary>
    /// A new run's results count from nothing, whatever came before it: the tutorial, or a run that the window closed on. A raid
    /// that waited in the fortress goes on with its own counts.
    /// </summary>
    public static void BeginCounting()
    {
        if (string.IsNullOrWhiteSpace(Progress.RaidHero(Hero).Value))
            CharacterStatisticDatabase.RemoveCurrentRaidData();
    }

    /// <summary>
    /// A room's run is a new one at the room's start floor, whatever the hero did before: a run that the partner's leaving
    /// ended, or one that waits in the fortress, lends it neither its counts nor its floors.
    /// </summary>
    public static void BeginOnlineRun()
    {
        CharacterStatisticDatabase.RemoveCurrentRaidData();
        Device.RunCoins.Value = Device.RunGems.Value = Device.RunLevels.Value = 0;
        Device.RunStarted.Value = false;
        Progress.ClearsInARow.Value = 0;
        Progress.RealDepth.Value = 0;
    }

    /// <summary>Makes the next floor the first of a new run.</summary>
    public static void Reset()
    {
        Device.CurrentGems.Value = 0;
        Device.NewItem.Value = false;
        Progress.ClearsInARow.Value = 0;
        Device.CurrentDepth.Value = 1;
        Progress.ClearFloors.Value = 0;
        Device.RunStarted.Value = false;
        Progress.RealDepth.Value = 0;
    }
}
