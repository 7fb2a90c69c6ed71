namespace Hollowmark.Game;

public partial class Generation
{
    const int PollsBeforeAskingAgain = 60;
    const int PollsOfGrace = 50;
    const float ArrivalDistanceSquared = 10;

    /// <summary>On the host: the layout is final, and may be sent.</summary>
    public bool IsShared { get; private set; }

    /// <summary>Takes the host's floor, as its size and its open cells.</summary>
    public void SetFloorFromServer(int sizeX, int sizeY, IEnumerable<Vec2Int> positions)
    {
        Log.Info("Generate : GET SetFloorFromServer");
        var received = new Floor(sizeX, sizeY);
        received.SetPositionsArray(positions);
        Receive(received);
    }

    /// <summary>Takes the host's floor as a serialised grid. Only a client does, whose one peer is the host.</summary>
    public void SetFloorFromServer(byte[] bytes)
    {
        try
        {
            if (!Net.IsClient)
                throw new InvalidDataException("Only a client is sent floors.");
            var received = new Floor(0, 0);
            received.SetBoolMap(bytes.Deserialize<bool[,]>());
            Receive(received);
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"A floor was dropped: {refusal.Message}");
        }
    }

    /// <summary>A client's whole generation: paints the host's floor when it comes, and joins the host on it.</summary>
    public IEnumerator<Wait> WaitWhileFloorGenerate(bool waitFloor)
    {
        Log.Info($"WaitWhileFloorGenerate - waitFloor: {waitFloor}");
        yield return Wait.Frame;
        if (waitFloor)
            yield return Wait.For(PaintHostsFloor());
        if (GenerManager.useCustomCP)
            Log.Info("Generate : Static location!. Try create own player");
        else
        {
            while (DungeonNetworkManager.Instance is not { state.DungeonMap.SizeX: not 0 })
            {
                Log.Info("Generate : wait for server player...");
                yield return Wait.RealSeconds(0.2f);
            }
            Log.Info("Generate : Server player was founded!. Try create own player");
        }

        // A hero back from the fortress has set the custom position too, but on a generated floor he belongs with the host.
        bool isByHand = GenerManager.useCustomCP && (!waitFloor || LobbyManager.CheckStaticLocation());
        CreateCharacter(
            isByHand ? GenerManager.customCharacterPosition : DungeonNetworkManager.Instance!.state.DungeonMap.SpawnPosition
        );
        // While the map was on its way the camera was held to a floor of no size, far from where the hero now stands.
        if (GameManager.LocalHero is { } hero)
            CameraController.Instance.OrNull()?.Position = hero.Position;
        GenerManager.SetStairsForced();
        GenerManager.WasGenerated = true;
        UpdateSoftShadowsSoon();
    }

    /// <summary>On the host: sends a floor that was put by and is now restored, with its hero's spot as the spawn.</summary>
    public void ShareRestoredFloor(Vec2 spawn)
    {
        if (Net.IsHost)
            ShareFloor(spawn);
    }

    protected void ShareFloor(Vec2 spawn)
    {
        IsShared = true;
        DungeonNetworkManager.Instance?.SetSpawnPosition(spawn);
        DungeonNetworkManager.Instance?.SendDungeon();
    }

    /// <summary>Looks for the host's hero now and then, and sets this hero down where it stands once it is found.</summary>
    public IEnumerator<Wait> WaitWhileHostLoad()
    {
        SceneObject? host;
        while ((host = Scenes.FindByTag(Tags.Player)) == null)
            yield return Wait.RealSeconds(0.15f);
        CreateCharacter(host.Position, useRandomOffset: true);
    }

    /// <summary>
    /// Sends the floor, and holds its monsters back until each hero who is on it, in the order of the players, has
    /// stood in the first room: however long that takes, so that nobody meets a floor that woke without him.
    /// </summary>
    protected IEnumerator<Wait> GatherHeroes()
    {
        var spawn = rooms[0].Center;
        ShareFloor(spawn);
        foreach (var player in LobbyPlayer.All.ToList())
        {
            if (player.OrNull()?.NetCharacter.OrNull() is not { } hero)
            {
                yield return Wait.PhysicsStep;
                continue;
            }
            while (hero.OrNull() != null && Vec2.DistanceSquared(hero.Position, spawn) > ArrivalDistanceSquared)
                yield return Wait.PhysicsStep;
        }
    }

    void Receive(Floor received)
    {
        // The host sends its floor more than once; the one that is already painted has its walls.
        if (occupieds.Length == 0)
            floor = received;
        if (DungeonNetworkManager.Instance is { } dungeon)
            GameManager.SetCurDungLvlIfCan(dungeon.state.FloorDeep);
    }

    IEnumerator<Wait> PaintHostsFloor()
    {
        yield return Wait.RealSeconds(0.1f);
        if (LobbyManager.CheckStaticLocation())
            yield break;
        for (int fails = 1; floor is null || floor.GetWidth() == 0; fails++)
        {
            Log.Info("Generate : wait for floor...");
            yield return Wait.RealSeconds(0.1f);
            if (fails <= PollsBeforeAskingAgain)
                continue;
            GlobalEventListener_Dungeon.SendEvent_ForceDungRequest();
            fails = -PollsOfGrace;
        }
        Log.Info("Generate : get data from master");
        PaintOpenCells(floor);
        DressHostsFloor();
        Run(FollowHostsRooms());
    }
}
