/*
 * Runs one red pulse at a time on the alpha of RedScreen: a hit cuts short the one running, while
 * the physics step starts a low-health pulse only after the last has ended, stronger and quicker
 * below 15% of full health than below 25%.
 */
namespace Hollowmark.Game;

/// <summary>Reddens the edges of the screen at a hit, and keeps pulsing while health is low.</summary>
public sealed class DamageScreen : Component
{
    const float CloseEnough = 0.02f;

    public Image RedScreen = null!;

    Routine pulse = Routine.Finished;

    public void Hit(bool crit) => Pulse(crit ? 1 : 0.8f, crit ? 0.12f : 0.07f);

    protected override void OnCreate() => RedScreen.Color = Color.White.WithAlpha(0);

    protected override void OnPhysicsStep()
    {
        if (pulse.IsRunning || GameManager.LocalHero is not { alive: true } hero)
            return;
        if (hero.HP < 0.15f * hero.HP_max)
            Pulse(0.88f, 0.16f);
        else if (hero.HP < 0.25f * hero.HP_max)
            Pulse(0.75f, 0.22f);
    }

    void Pulse(float value, float time)
    {
        if (!Device.DamageEffect.Value)
            return;
        // The next pulse sets out from whatever alpha this one had reached.
        pulse.Stop();
        pulse = Run(RedScreenImpulse(value, time));
    }

    IEnumerator<Wait> RedScreenImpulse(float value, float time)
    {
        yield return Wait.For(Approach(value, time));
        yield return Wait.Seconds(time);
        yield return Wait.For(Approach(0, time));
        // Clears the remainder, up to CloseEnough, that Approach leaves.
        RedScreen.Color.a = 0;
    }

    IEnumerator<Wait> Approach(float alpha, float time)
    {
        // Each frame closes a share of the gap, Delta / time, so going from 0 to 1 lasts roughly
        // four times the given time.
        while (MathF.Abs(RedScreen.Color.a - alpha) > CloseEnough)
        {
            RedScreen.Color.a = Maths.Lerp(RedScreen.Color.a, alpha, Clock.Delta / time);
            yield return Wait.Frame;
        }
    }
}
