using System.Runtime.CompilerServices;

namespace Hollowmark.Content;

// The words that effects are written in; content may make its own with them.
public static partial class Fx
{
    /// <summary>Particles of stuff, which darkness covers. The shapes are the symbols of Art/fx/particles.svg.</summary>
    public static ParticleEmitter Matter(string shape, Color color, SortingLayer layer = SortingLayer.Projectiles) =>
        new()
        {
            Sprite = Art.Get("fx/" + shape),
            Color = color,
            SortingLayer = layer,
        };

    /// <summary>Particles of light.</summary>
    public static ParticleEmitter Shine(string shape, Color color, Color? endColor = null) =>
        new()
        {
            Sprite = Art.Get("fx/" + shape),
            Color = color,
            EndColor = endColor,
            SortingLayer = SortingLayer.Effects,
            Material = SpriteMaterial.Glow,
        };

    /// <summary>All at once, slowing quickly: a particle travels about a sixth of its speed.</summary>
    public static ParticleEmitter Bursts(
        this ParticleEmitter emitter,
        int count,
        Interval speed,
        Interval life,
        Interval size,
        float growth = 1
    )
    {
        (emitter.Burst, emitter.Drag) = (count, 6);
        (emitter.Speed, emitter.Lifetime, emitter.Size, emitter.Growth) = (speed, life, size, growth);
        return emitter;
    }

    public static ParticleEmitter Streams(
        this ParticleEmitter emitter,
        float rate,
        Interval speed,
        Interval life,
        Interval size,
        float growth = 1
    )
    {
        (emitter.Rate, emitter.FadeIn) = (rate, 0.25f);
        (emitter.Speed, emitter.Lifetime, emitter.Size, emitter.Growth) = (speed, life, size, growth);
        return emitter;
    }

    public static ParticleEmitter Within(this ParticleEmitter emitter, float radius) => emitter.With(e => e.Radius = (0, radius));

    public static ParticleEmitter Rising(this ParticleEmitter emitter, float pull) =>
        emitter.With(e => e.Pull = new Vec2(0, pull));

    public static ParticleEmitter Spinning(this ParticleEmitter emitter, float degrees) =>
        emitter.With(e => e.Spin = (-degrees, degrees));

    public static ParticleEmitter Outward(this ParticleEmitter emitter) => emitter.With(e => e.Facing = ParticleFacing.Outward);

    public static ParticleEmitter Upright(this ParticleEmitter emitter) => emitter.With(e => e.Facing = ParticleFacing.Upright);

    public static ParticleEmitter Following(this ParticleEmitter emitter) => emitter.With(e => e.Attached = true);

    /// <summary>A template of up to four emitters, drawn in the order given and named after the method that asks for it.</summary>
    public static SceneObject Effect(
        ParticleEmitter first,
        ParticleEmitter? second = null,
        ParticleEmitter? third = null,
        ParticleEmitter? fourth = null,
        [CallerMemberName] string name = "",
        bool gore = false
    ) =>
        SceneObject.Template(
            name,
            root =>
            {
                foreach (ParticleEmitter emitter in new[] { first, second, third, fourth }.OfType<ParticleEmitter>())
                    root.Add(emitter);
                if (gore)
                    root.Add(new Gore());
            }
        );

    static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }
}
