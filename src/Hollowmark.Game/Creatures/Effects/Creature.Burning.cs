namespace Hollowmark.Game;

// Fire is no listed effect: it is a routine that hurts twice a second.
public partial class Creature
{
    static readonly Color BurningTint = Color.Hex("#ff6400");

    Routine? tempFireCoroutine;

    public bool IsBurning => tempFireCoroutine != null;

    /// <summary>Sets the creature alight for `count` hits, unless it burns already or is a thing of fire.</summary>
    public void AddFireEffect(float damage, float count) => Ignite(damage, count, onThisDeviceOnly: false);

    /// <summary>A weapon's effects are known only to its wielder's device, which must then announce the burn's hits itself.</summary>
    void Ignite(float damage, float count, bool onThisDeviceOnly)
    {
        if (IsBurning || !Object.ActiveInScene || Is(Mob.MobClassess.elemental) || Is(Mob.MobClassess.demon))
            return;
        // A fire of no hits is over as soon as it starts: lit and put out at once, it leaves nothing burning.
        Routine fire = Run(WE_FireCoroutine(damage, count, onThisDeviceOnly));
        tempFireCoroutine = fire.IsRunning ? fire : null;
    }

    IEnumerator<Wait> WE_FireCoroutine(float damage, float count, bool onThisDeviceOnly)
    {
        Tint(BurningTint);
        StartLoop(Shared?.loop_dmg_fire);
        for (; count > 0; count--)
        {
            yield return Wait.Seconds(0.5f);
            Cues.Show(Shared?.particles_dmg_fire, Position, 1);
            Cues.Play(Shared?.sfx_dmg_fire, Position);
            SetDamage(damage, notPlayerDamage: true, source: Shared?.eff_d_damageFire);
            if (onThisDeviceOnly && !NetConfirm)
                AnnounceHit(damage);
        }
        Extinguish();
    }

    void Extinguish()
    {
        RestoreColors();
        EndLoop();
        tempFireCoroutine = null;
    }
}
