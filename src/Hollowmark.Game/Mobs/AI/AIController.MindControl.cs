/*
 * Lends a creature to another side for a limited time and then gives it back. Control records the
 * true faction and layer and starts controlTime, which switches sides, waits and calls
 * ControllOff. Ending early goes through ControllOff too, and it does nothing unless friendly is
 * set.
 */
namespace Hollowmark.Game;

public partial class AIController
{
    /// <summary>Under mind control.</summary>
    public bool friendly;

    SceneObject? particle;
    c.Factions oldFaction;
    int oldLayer;
    Routine? control_IE;

    /// <summary>Makes the creature fight for a wizard for some seconds.</summary>
    /// <param name="particle">The sign of the spell, which is destroyed when it ends.</param>
    public void Control(SceneObject? particle, float time, SceneObject? wizard)
    {
        // Recorded on the first spell only; a recast would otherwise save the borrowed faction and
        // layer as the true ones.
        if (!friendly)
            (oldFaction, oldLayer) = (creature.faction, Object.Layer);
        else if (this.particle != particle)
            this.particle.OrNull()?.Destroy();

        (friendly, this.particle) = (true, particle);
        Object.Layer = Layers.Pets;
        control_IE?.Stop();
        control_IE = Run(controlTime(time, wizard));
    }

    public void ControllOff()
    {
        if (!friendly)
            return;
        control_IE?.Stop();
        particle.OrNull()?.Destroy();
        (friendly, particle, followTarget) = (false, null, null);
        // Must precede OverlapTargets, which compares factions to choose enemies.
        SetFaction(oldFaction);
        OverlapTargets(callToFind: true);
        PetUI_container.Instance.OrNull()?.OnDie(creature);
        Object.Layer = Has(BEHAVIORS.NO_BODY) ? oldLayer : Layers.Mobs;
    }

    IEnumerator<Wait> controlTime(float time, SceneObject? wizard)
    {
        if (wizard != null)
            followTarget = wizard;
        // A recast without a wizard keeps the earlier leader and his faction; Human applies when
        // there is no leader or he has no creature.
        SetFaction(followTarget.OrNull()?.Get<Creature>()?.faction ?? c.Factions.Human);
        _target = null;
        targetPos = Vec2.Zero;
        OverlapTargets(callToFind: false);
        yield return Wait.Seconds(time);
        ControllOff();
    }

    void SetFaction(c.Factions faction)
    {
        creature.faction = faction;
        if (trigger != null)
            trigger.faction = faction;
    }
}
