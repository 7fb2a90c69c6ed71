namespace Hollowmark.Game;

// The queue of locations, the rules that size a run, and its start.
public sealed partial class TowerMapManagerUI
{
    /// <summary>The choices of floors a location, as the fewest and the most. The stored setting is an index.</summary>
    public static readonly (int Min, int Max)[] LocationSizes =
    [
        (1, 3),
        (1, 5),
        (1, 7),
        (3, 5),
        (3, 7),
        (1, 1),
        (2, 2),
        (3, 3),
        (4, 4),
        (5, 5),
        (7, 7),
        (8, 8),
        (10, 10),
    ];

    /// <summary>The choices of the first floor. The stored setting is an index.</summary>
    public static readonly int[] LocationStartFloor = [1, 5, 10, 25, 50];

    const int DefaultLocationSize = 3;

    /// <summary>The locations that are played, in their order.</summary>
    public static List<Locations> PlayedLocations =>
        [.. GetSortedLocations(temp: false).Where(at => at.Key > 0).Select(at => at.Value)];

    /// <summary>The queue by place, which is negative for a skipped location. Places that clash are moved apart and stored.</summary>
    public static OrderedDictionary<int, Locations> GetSortedLocations(bool temp = false)
    {
        Dictionary<int, Locations> queue = [];
        foreach (Locations location in WorldManager.AllAwailableLocations)
        {
            IntKey stored = Progress.TowerQueuePlace(location, temp);
            int place = stored.Value == 0 ? 1 : stored.Value;
            while (queue.ContainsKey(place) || queue.ContainsKey(-place))
                stored.Value = place += Math.Sign(place);
            queue[place] = location;
        }
        return new(queue.OrderBy(entry => Math.Abs((long)entry.Key)));
    }

    public static void SelectLocationStartFloor()
    {
        int floor = Math.Max(1, LocationStartFloor.ElementAtOrDefault(Progress.TowerStartFloor.Value));
        Progress.SkippedFloors(RunRecord.Hero, WorldManager.TowerRow).Value = floor > 1 ? floor : 0;
        Device.StartDepth.Value = Device.CurrentDepth.Value = floor;
    }

    /// <summary>Extends the run by the floors of one more location.</summary>
    public static void SelectLocationSize()
    {
        (int min, int max) = LocationSizes.ElementAtOrDefault(Progress.TowerLocationSize.Value);
        Log.Info(" - OLD Deep: " + Progress.TowerNextDepth.Value);
        Progress.TowerNextDepth.Value += min == 0 ? DefaultLocationSize : Rng.Range(min, max + 1);
        Log.Info(" - NEW Deep: " + Progress.TowerNextDepth.Value);
    }

    /// <summary>Starts a run with the stored setup, or goes on from the depth at which the hero left the tower alive.</summary>
    public void But_StartGame()
    {
        Progress.TowerModifiersValue.Value = ActiveBonus / 100f;
        Progress.TowerBossFights.Value = Progress.TowerQueueNumber.Value = 0;
        Progress.TowerMode.Value = Device.Endless.Value = true;
        Locations first = WorldManager.GetNextLocation;
        Progress.TowerLastLocation.Value = (int)first;

        if (WorldManager.SavedDepth(WorldManager.TowerRow) is > 0 and int savedDepth)
            Device.CurrentDepth.Value = savedDepth;
        else
            SelectLocationStartFloor();
        Progress.TowerNextDepth.Value = Device.CurrentDepth.Value - 1;
        Progress.TowerBossFightDue.Value = false;
        SelectLocationSize();

        Progress.CurrentLocation(RunRecord.Hero).Value = WorldManager.TowerRow;
        btn_startGame.Interactable = false;
        World.Enter(first);
    }
}
