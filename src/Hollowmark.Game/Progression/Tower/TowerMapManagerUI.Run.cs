namespace Hollowmark.Game;

// The queue of locations, the rules that size a run, and its start.
public sealed partial class TowerMapManagerUI
{
    /// <summary>
    /// The choices of floors a location, stored by value. A name reads as its floors: "Random_1x3" one to three at random,
    /// "x5" five.
    /// </summary>
    public enum LocationSizes
    {
        Random_1x3,
        Random_1x5,
        Random_1x7,
        Random_3x5,
        Random_3x7,
        x1,
        x2,
        x3,
        x4,
        x5,
        x7,
        x8,
        x10,
    }

    /// <summary>The choices of the first floor, stored by value; the number in the name is the floor.</summary>
    public enum LocationStartFloor
    {
        x1,
        x5,
        x10,
        x25,
        x50,
    }

    /// <summary>The fewest and the most floors that a location of this size adds.</summary>
    public static (int Min, int Max) FloorsOf(LocationSizes size)
    {
        string name = size.ToString();
        if (!name.Contains("Random"))
            return (int.Parse(name[1..]), int.Parse(name[1..]));
        string[] ends = name["Random_".Length..].Split('x');
        return (int.Parse(ends[0]), int.Parse(ends[1]));
    }

    /// <summary>The floor that a start begins on; a value that names no choice means the first floor.</summary>
    public static int FloorOf(LocationStartFloor start) => Enum.IsDefined(start) ? int.Parse(start.ToString()[1..]) : 1;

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
        int floor = FloorOf((LocationStartFloor)Progress.TowerStartFloor.Value);
        Progress.SkippedFloors(RunRecord.Hero, WorldManager.TowerRow).Value = floor > 1 ? floor : 0;
        Device.StartDepth.Value = Device.CurrentDepth.Value = floor;
    }

    /// <summary>Extends the run by the floors of one more location.</summary>
    public static void SelectLocationSize()
    {
        LocationSizes size = (LocationSizes)Progress.TowerLocationSize.Value;
        Log.Info(" - OLD Deep: " + Progress.TowerNextDepth.Value);
        if (Enum.IsDefined(size))
        {
            (int min, int max) = FloorsOf(size);
            Progress.TowerNextDepth.Value += Rng.Range(min, max + 1);
        }
        else
            Progress.TowerNextDepth.Value += DefaultLocationSize;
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
