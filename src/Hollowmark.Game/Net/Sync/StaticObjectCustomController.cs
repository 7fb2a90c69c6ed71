/*
 * Mirrors the local pose of the listed parts from the owner's copy to the other peer's, through
 * the state's ObjectsArray. OnStart hands the placed object over; once attached, the owner writes
 * in SimulateOwner and a copy reads in OnObjectsUpdated. Slot i stands for part i on both sides,
 * so the list needs the same order on both peers.
 */
namespace Hollowmark.Game;

/// <summary>A piece of scenery whose moving parts, up to eight, follow the host's.</summary>
public sealed class StaticObjectCustomController : EntityEventListener<IStaticObjectCustomArray>
{
    /// <summary>The partner's copy does not play its own clip.</summary>
    public bool disableAnimations = true;

    /// <summary>The partner's copy does not run its own on-off timer.</summary>
    public bool disableEnabledTrap;

    public List<SceneObject> customObjectsArray = [];
    public bool instantiateOnAwake;

    /// <summary>
    /// The shorter side bounds both loops: ten parts against eight slots give 8, and the last two
    /// parts go unshared.
    /// </summary>
    int PartCount => Math.Min(customObjectsArray.Count, state.ObjectsArray.Length);

    protected override void OnStart() => this.HandOverStatic(instantiateOnAwake);

    public override void Attached()
    {
        if (IsOwner)
        {
            SimulateOwner();
            return;
        }
        if (disableAnimations)
            this.StopOwnAnimation();
        if (disableEnabledTrap && Get<TrapEnableDisable>() is { } timer)
        {
            timer.Enabled = false;
            timer.StopRoutines();
        }
        // Only a copy gets this far, so the owner's parts are never set from the state.
        state.AddCallback("ObjectsArray[]", OnObjectsUpdated);
    }

    public override void SimulateOwner()
    {
        for (int i = 0; i < PartCount; i++)
        {
            var (part, shared) = (customObjectsArray[i], state.ObjectsArray[i]);
            if (part == null)
                continue;
            shared.ObjectEnabled = part.ActiveInScene;
            // A hidden part shares only its flag; its slot keeps the last pose written.
            if (!part.ActiveInScene)
                continue;
            shared.ObjectPosition = part.LocalPosition;
            shared.ObjectRotation = part.LocalAngle;
            shared.ObjectScale = part.LocalScale;
        }
    }

    void OnObjectsUpdated()
    {
        for (int i = 0; i < PartCount; i++)
        {
            var (part, shared) = (customObjectsArray[i], state.ObjectsArray[i]);
            if (part == null)
                continue;
            part.Active = shared.ObjectEnabled;
            if (!part.Active)
                continue;
            part.LocalPosition = shared.ObjectPosition;
            part.LocalAngle = shared.ObjectRotation;
            part.LocalScale = shared.ObjectScale;
        }
    }
}
