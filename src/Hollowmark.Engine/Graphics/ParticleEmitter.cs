using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>Throws out small short-lived sprites. It starts afresh whenever its object is activated.</summary>
public sealed class ParticleEmitter : Visual
{
    const int MaxParticles = 400;

    /// <summary>An endless stream rests while it is further than this outside the view.</summary>
    const float RestMargin = 6;

    public Sprite? Sprite;
    public bool PlayOnEnable = true;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst;

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate;

    public float Duration = float.PositiveInfinity;
    public Interval Lifetime = 0.5f;
    public Interval Speed = 1;

    /// <summary>The width of a particle in cells.</summary>
    public Interval Size = 0.2f;

    /// <summary>Degrees a second.</summary>
    public Interval Spin;

    /// <summary>The middle of the fan, in degrees from the object's facing.</summary>
    public float Direction;

    public float Spread = 360;

    /// <summary>Particles are born this far out along their way. With a negative speed they fall inwards.</summary>
    public Interval Radius;

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vec2 Area;

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag;

    /// <summary>A steady pull, in cells a second squared.</summary>
    public Vec2 Pull;

    /// <summary>A particle's size at the end of its life, as a multiple of its first.</summary>
    public float Growth = 1;

    /// <summary>What <see cref="Visual.Color"/> turns into over a particle's life.</summary>
    public Color? EndColor;

    /// <summary>The shares of a particle's life spent appearing and disappearing.</summary>
    public float FadeIn,
        FadeOut = 0.5f;

    public ParticleFacing Facing;

    /// <summary>Whether particles move with the object instead of being left behind.</summary>
    public bool Attached;

    /// <summary>Asked of each particle's move, from and to; the particle ends when the answer is yes.</summary>
    public Func<Vec2, Vec2, bool>? Strikes;

    [Transient]
    Particle[]? particles;

    [Transient]
    int count;

    [Transient]
    float elapsed,
        owed;

    [Transient]
    bool playing,
        burstDue;

    [Transient]
    Vec2 lastPosition;

    public int Count => count;
    public bool IsPlaying => playing || count > 0;

    /// <summary>Starts from the beginning. The burst comes at the frame's end, so the object may still be placed.</summary>
    public void Play()
    {
        playing = burstDue = true;
        elapsed = owed = 0;
    }

    /// <summary>Stops throwing; particles in the air live on.</summary>
    public void Stop() => playing = burstDue = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++)
            Add(Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (count > 0)
            Move(Clock.Delta);
        if (playing)
            Throw(Clock.Delta);
    }

    void Throw(float delta)
    {
        Vec2 position = Position;
        if (burstDue)
        {
            burstDue = false;
            lastPosition = position;
            Emit(Burst);
        }
        elapsed += delta;
        playing = Rate > 0 && elapsed < Duration;
        if (playing && !IsResting(position))
        {
            owed += Rate * delta;
            int due = (int)owed;
            owed -= due;
            // Spread along the way travelled, so that a fast missile leaves a line and not clumps.
            for (int i = 1; i <= due; i++)
                Add(lastPosition + (position - lastPosition) * ((float)i / due));
        }
        lastPosition = position;
    }

    bool IsResting(Vec2 position) =>
        Strikes == null && Camera.Main != null && !Camera.Main.Sees(position, RestMargin + Math.Max(Area.x, Area.y));

    void Add(Vec2 origin)
    {
        if (count == MaxParticles)
            return;
        if (particles == null || count == particles.Length)
            Array.Resize(ref particles, Math.Max(Math.Max(8, Burst), count * 2));

        float facing = Attached ? 0 : float.DegreesToRadians(Object.Angle);
        float heading = facing + float.DegreesToRadians(Direction + (Roll() - 0.5f) * Spread);
        var way = new Vec2(MathF.Cos(heading), MathF.Sin(heading));
        Vec2 inArea = ToWorld(new Vec2((Roll() - 0.5f) * Area.x, (Roll() - 0.5f) * Area.y), Matrix3x2.CreateRotation(facing));
        float scale = Attached ? 1 : Math.Abs(Object.Scale.x);
        particles[count++] = new Particle
        {
            Position = (Attached ? default : origin) + (inArea + way * Radius.At(Roll())) * scale,
            Velocity = way * (Speed.At(Roll()) * scale),
            Lifetime = Lifetime.At(Roll()),
            Size = Size.At(Roll()) * scale,
            Spin = float.DegreesToRadians(Spin.At(Roll())),
            Angle = Facing switch
            {
                ParticleFacing.Random => Roll() * MathF.Tau,
                ParticleFacing.Outward => heading,
                _ => 0,
            },
        };
    }

    // Particles that can hit something are part of the game, and must repeat with its seed.
    float Roll() => Strikes != null ? Rng.Value : Rng.Cosmetic.Value;

    void Move(float delta)
    {
        float kept = MathF.Exp(-Drag * delta);
        for (int i = count - 1; i >= 0 && i < count; i--)
        {
            ref Particle particle = ref particles![i];
            Vec2 from = particle.Position;
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept + Pull * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            bool ended = particle.Age >= particle.Lifetime || (delta > 0 && Strikes != null && Strikes(from, particle.Position));
            if (ended && i < count)
                particle = particles[--count];
        }
    }

    public override float Reach => count == 0 ? 0 : float.PositiveInfinity;

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        if (Sprite == null)
            return;
        for (int i = 0; i < count; i++)
        {
            ref Particle particle = ref particles![i];
            float life = particle.Age / particle.Lifetime;
            float scale = particle.Size * Maths.Lerp(1, Growth, life * (2 - life)) / Sprite.Size.x;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var place = new Matrix3x2(
                cos * scale,
                sin * scale,
                -sin * scale,
                cos * scale,
                particle.Position.x,
                particle.Position.y
            );
            surface.Draw(Sprite, Attached ? place * pose : place, ColorAt(life), Material);
        }
    }

    Color ColorAt(float life)
    {
        Color color = EndColor is { } end ? Color.Lerp(Color, end, life) : Color;
        if (life < FadeIn)
            color.a *= life / FadeIn;
        if (1 - life < FadeOut)
            color.a *= (1 - life) / FadeOut;
        return color;
    }

    struct Particle
    {
        public Vec2 Position,
            Velocity;
        public float Age,
            Lifetime,
            Size,
            Angle,
            Spin;
    }
}

/// <summary>Which way a new particle is turned.</summary>
public enum ParticleFacing
{
    Random,
    Outward,
    Upright,
}
