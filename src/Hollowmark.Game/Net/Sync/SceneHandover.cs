namespace Hollowmark.Game;

/// <summary>
/// Both peers build a scene's objects, but online only the host's count: it shares them, and the client puts its own away.
/// </summary>
static class SceneHandover
{
    /// <summary>Online, and not yet shared: the object was placed rather than spawned through the network.</summary>
    public static bool AwaitsHandover(this EntityBehaviour behaviour) => Net.IsConnected && !behaviour.IsAttached;

    /// <summary>Shares the object itself, or a fresh copy of its template in its place. Returns that copy.</summary>
    /// <param name="failure">Warns with this and the template's name when no copy can be made; else it is an error.</param>
    public static SceneObject? Share(SceneObject placed, bool respawn, string? failure = null)
    {
        if (!respawn)
        {
            Net.Attach(placed);
            return null;
        }
        var copy = CustomNetNetwork.Instantiate(placed.Require<NetEntity>().TemplateName, placed.Position, placed.Angle);
        if (copy == null && failure != null)
            Log.Warning(failure + placed.Require<NetEntity>().TemplateName);
        else if (copy == null)
            Log.Error($"CAN'T INST STATIC OBJ [{placed.TemplateName}]");
        Discard(placed);
        return copy;
    }

    /// <summary>Removes an object without its touching anything, or making a show of its end, in its last frame.</summary>
    public static void Discard(SceneObject placed)
    {
        placed.Active = false;
        placed.Destroy();
    }

    /// <summary>Makes a root of every entity in a tree, so that each is handed over on its own.</summary>
    public static void Unnest(SceneObject tree)
    {
        foreach (var entity in tree.GetAllInChildren<NetEntity>())
            entity.Object.SetParent(null);
    }

    public static void HandOverStatic(this EntityBehaviour behaviour, bool respawn)
    {
        if (!behaviour.AwaitsHandover())
            return;
        var placed = behaviour.Object;
        respawn |= placed.Parent != null;
        Unnest(placed);
        if (Net.IsHost)
            Share(placed, respawn);
        else
            placed.Active = false;
    }

    /// <summary>Stops the clip player of a copy, whose parts follow the owner's instead.</summary>
    public static void StopOwnAnimation(this EntityBehaviour behaviour)
    {
        if (behaviour.IsRemote && behaviour.Get<ClipPlayer>() is { } player)
            player.Enabled = false;
    }
}
