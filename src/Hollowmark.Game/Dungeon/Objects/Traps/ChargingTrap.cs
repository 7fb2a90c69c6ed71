/*
 * Runs floor traps from touch to effect. OnContactEnter filters the toucher through Notices, marks
 * the trap as used and, where RunsHere allows, starts Activate, which brightens the sprite over
 * physics steps and then passes everything within the radius to GoOff. The subclasses supply
 * Notices and GoOff, and GoOff must also remove the object, since the base class does not.
 */
namespace Hollowmark.Game;

/// <summary>A sign on the floor that brightens when it is touched, acts once on all around it, and is gone.</summary>
public abstract class ChargingTrap : TrapObject, IContactEnter
{
    protected const float ParticlesTime = 1.2f;

    /// <summary>The red of its sprite at which it goes off.</summary>
    const float Charged = 0.7f;

    /// <summary>
    /// The share of the way to white covered per second; it must be above 0 for a darker sprite to
    /// reach the charge.
    /// </summary>
    public float activateSpeed;
    public float radius = 1;
    public float damage;
    public SceneObject? DestroyParticles;
    public LayerMask targets = Layers.Targets;
    public Sound? ActivateSound;
    public Sound? DestroySound;
    public bool activated;

    /// <summary>Whether a touch sets it off on this device.</summary>
    protected virtual bool RunsHere => true;

    public void OnContactEnter(Collider other)
    {
        if (activated || other.Get<Creature>() is not { } toucher || !Notices(toucher))
            return;
        // Set before the coroutine starts, so further touches during the charge do not start a
        // second one. It is also set where RunsHere is false and nothing more happens.
        activated = true;
        if (RunsHere)
            Run(Activate());
    }

    protected abstract bool Notices(Creature toucher);

    protected abstract void GoOff(List<Collider> caught);

    /// <summary>
    /// At depth 10 the product lies between 8 and 12, and its fraction is cut off before it is
    /// added to the field.
    /// </summary>
    protected void GrowWithDepth() => damage += (int)(Rng.Range(0.8f, 1.2f) * Progress.RealDepth.Value);

    IEnumerator<Wait> Activate()
    {
        Cues.Play(ActivateSound, Position);
        SpriteRenderer SR = GetInChildren<SpriteRenderer>()!;
        while (SR.Color.r < Charged)
        {
            // Each step closes a fixed share of the gap to white, so the brightening slows down.
            // From a red of 0.4 with a share of 0.1 it goes to 0.46, then 0.514, and passes 0.7 on
            // the seventh step.
            SR.Color = Color.Lerp(SR.Color, Color.White, activateSpeed * Clock.PhysicsDelta);
            yield return Wait.PhysicsStep;
        }
        GoOff(Physics.InCircle(Position, radius, targets));
        Cues.Play(DestroySound, Position);
        Cues.Show(DestroyParticles, Position, ParticlesTime);
    }
}

/// <summary>A rune that bursts, hurting and afflicting. One without damage only afflicts.</summary>
public sealed class TrapRune : ChargingTrap
{
    public List<Debuff> effects = [];

    /// <summary>One of the effects instead of all.</summary>
    public bool RandomEffect;

    /// <summary>
    /// A rune without a NetEntity runs here too; one that is remote leaves the burst to another
    /// device.
    /// </summary>
    protected override bool RunsHere => Get<NetEntity>() is not { IsRemote: true };

    protected override void OnEnable()
    {
        // Zero marks a rune that only afflicts, and growth would turn it into one that hurts.
        if (damage != 0)
            GrowWithDepth();
    }

    protected override bool Notices(Creature toucher) => true;

    protected override void GoOff(List<Collider> caught)
    {
        foreach (Collider collider in caught)
        {
            if (collider.Get<Creature>() is { } victim)
                Blast(victim);
            else if (damage != 0)
                TrapLaw.Smash(collider, 1);
        }
        Net.Destroy(Object);
    }

    void Blast(Creature victim)
    {
        if (damage != 0)
        {
            float power = TrapLaw.Power(victim);
            // Leaves before the effects as well, so a victim with no power against it is spared
            // both. Otherwise damage 20 against 100 maximum health at power 0.5 deals (20 + 15) *
            // 0.5 = 17.5.
            if (power == 0)
                return;
            victim.SetDamage((damage + victim.HP_max * 0.15f) * power, notPlayerDamage: true, source: this, strAttack: true);
        }
        // With one effect or none the list is used as it is, so Pick is not asked to choose from
        // an empty list.
        foreach (Debuff effect in RandomEffect && effects.Count > 1 ? [Rng.Pick(effects)] : effects)
            victim.AddEffect(effect);
    }
}

/// <summary>A rune that throws everyone near it onto another of its kind. The last one on a floor hurts instead.</summary>
public sealed class TrapTeleport : ChargingTrap
{
    static readonly Color noticeColor = new(0.85f, 0.2f, 0.85f);

    /// <summary>Shown where a victim lands.</summary>
    public SceneObject? UseParticles;

    public TrapTeleport() => damage = 15;

    protected override void OnCreate() => GrowWithDepth();

    /// <summary>
    /// Only a Character sets it off, but GoOff then acts on every Creature caught in the radius.
    /// </summary>
    protected override bool Notices(Creature toucher) => toucher is Character;

    protected override void GoOff(List<Collider> caught)
    {
        List<TrapTeleport> exits = Scenes.FindAll<TrapTeleport>().FindAll(other => other != this);
        TrapTeleport? lastExit = null;
        foreach (Collider collider in caught)
        {
            Creature? victim = collider.Get<Creature>();
            // The exit is drawn anew for each victim, and lastExit keeps the latest. If three are
            // thrown to B, C and B, then B is used up together with this trap and C stays.
            if (exits.Count > 0 && victim != null)
                Throw(victim, lastExit = Rng.Pick(exits));
            else if (victim != null)
                victim.SetDamage(damage, notPlayerDamage: true, strAttack: true);
            else if (exits.Count == 0)
                TrapLaw.Smash(collider, 1);
        }
        if (lastExit != null)
        {
            Cues.Show(DestroyParticles, lastExit.Position, ParticlesTime);
            lastExit.Object.Destroy();
        }
        Object.Destroy();
    }

    /// <summary>
    /// Moves the victim first, then plays the sound at this trap and shows the particles and the
    /// text at the exit.
    /// </summary>
    void Throw(Creature victim, TrapTeleport exit)
    {
        victim.Object.Position = exit.Position;
        Cues.Play(DestroySound, Position);
        Cues.Show(UseParticles, exit.Position, ParticlesTime);
        Cues.SharedText(exit.Position, Texts.Pick("Unstable teleport!", "Нестабильный телепорт!"), noticeColor, size: 0.85f);
    }
}
