namespace Hollowmark.Game;

/// <summary>A mechanism that visibly resets itself when its rest is over.</summary>
public abstract class TimedDevice : RestingUsable
{
    /// <summary>Shows the spent look without the effect, as the partner's device does.</summary>
    public void OnUseDisable() => Rest();

    protected override void OnPhysicsStep()
    {
        if (used && IsRested)
            ShowLook(spent: false);
    }
}

/// <summary>Switches a component on for a while.</summary>
public sealed class UO_ActivateComponent : TimedDevice
{
    public Component ActivatedComponent = null!;
    public float timeActivatedOffset;

    public override void OnUse()
    {
        Rest();
        ActivatedComponent.Enabled = true;
        After(timeActivatedOffset, DisableComponent);
    }

    void DisableComponent() => ActivatedComponent.OrNull()?.Enabled = false;
}

/// <summary>Plays its object's clip.</summary>
public sealed class UO_AnimationLegacy : TimedDevice
{
    public override void OnUse()
    {
        Require<ClipPlayer>().Replay();
        Rest();
    }
}

/// <summary>Calls up a monster, or any other template.</summary>
public sealed class UO_SpawnObject : TimedDevice
{
    public List<SceneObject> SpawnedTemplates = [];
    public SceneObject SpawnObjectPosition = null!;

    /// <summary>Any of the templates. Otherwise the second is used where there are several.</summary>
    public bool RandomObject;
    public int mobLvlMod;

    public override bool Condition(Creature t) => base.Condition(t) && SpawnedTemplates.Count > 0;

    public override void OnUse()
    {
        Rest();
        if (Net.IsClient)
            return;
        SceneObject template = RandomObject
            ? Rng.Pick(SpawnedTemplates)
            : SpawnedTemplates[Math.Min(1, SpawnedTemplates.Count - 1)];
        SceneObject spawned = CustomNetNetwork.Instantiate(template, SpawnObjectPosition.Position, SpawnObjectPosition.Angle);
        if (spawned.Get<Mob>() is not { } mob)
            return;
        mob.autoSetLvl = true;
        mob.lvl += mobLvlMod;
        GameManager.Instance?.AddMob(mob.Mind);
    }
}
