namespace Hollowmark.Testing;

/// <summary>Who holds the keys: the pilot at its best, a person who knows the game, or one who has only had the tutorial.</summary>
public enum Playing
{
    Machine,
    Human,
    Novice,
}

// A person's slowness and unsteadiness: what the pilot sees is a moment old, and its pointer wanders like a hand.
public sealed partial class Pilot
{
    /// <summary>How quickly the hand comes back to its mark, a share a second.</summary>
    const float Steadying = 3;

    readonly Dictionary<SceneObject, float> firstSeen = [];
    readonly Queue<(float Time, SceneObject Seen, Vec2 Position)> sightings = [];
    Random? hand;
    float wander;
    float hurtSince = float.PositiveInfinity;
    float nextLook;
    float lookedUntil;

    /// <summary>A person's time to react, in seconds.</summary>
    public const float HumanReaction = 0.25f;

    /// <summary>A newcomer's: he is still finding the keys.</summary>
    public const float NoviceReaction = 0.5f;

    /// <summary>How far the pointer drifts from where it is meant to be, as an angle seen from the hero.</summary>
    public float WanderDegrees { get; init; } = 14;

    /// <summary>
    /// Plays as somebody who has had the tutorial and no more: he strikes with the two attacks that it teaches and never raises a
    /// shield or steps back to catch his breath, walks straight at what he sees, drinks only when a quarter of his health is
    /// left, and now and then stands for a second to look round.
    /// </summary>
    public bool Novice { get; init; }

    /// <summary>A pilot that plays in the given way, unsteady in the same way for the same seed.</summary>
    public static Pilot As(Playing playing, Scenario game, int seed, bool sturdy = false) =>
        playing switch
        {
            Playing.Human => new(game)
            {
                Sturdy = sturdy,
                Reaction = HumanReaction,
                HandSeed = seed,
            },
            Playing.Novice => new(game)
            {
                Sturdy = sturdy,
                Reaction = NoviceReaction,
                HandSeed = seed,
                WanderDegrees = 24,
                Novice = true,
            },
            _ => new(game) { Sturdy = sturdy },
        };

    /// <summary>Seconds between something happening and the pilot's answer to it.</summary>
    public float Reaction { get; init; }

    /// <summary>Makes the aim wander, the same way for the same seed; none keeps it steady.</summary>
    public int? HandSeed
    {
        init => hand = value is { } seed ? new Random(seed) : null;
    }

    /// <summary>Notes where everything near is, so that it can be seen again a moment later.</summary>
    void Look()
    {
        if (hand != null)
        {
            var dt = 1f / Clock.FramesPerSecond;
            var shake = (float)(hand.NextDouble() * 2 - 1) * WanderDegrees * MathF.Sqrt(6 * Steadying * dt);
            wander += shake - wander * Steadying * dt;
        }
        hurtSince = Hero.HP_persent > DrinkingHealth ? float.PositiveInfinity : Math.Min(hurtSince, Clock.Time);
        if (Reaction <= 0)
            return;
        foreach (var enemy in Enemies())
        {
            firstSeen.TryAdd(enemy.Object, Clock.Time);
            sightings.Enqueue((Clock.Time, enemy.Object, enemy.Position));
        }
        while (sightings.TryPeek(out var old) && old.Time < Clock.Time - Reaction - 0.1f)
            sightings.Dequeue();
    }

    /// <summary>Whether a monster has been in view for long enough to be noticed.</summary>
    bool Noticed(SceneObject enemy) => Reaction <= 0 || Clock.Time - firstSeen.GetValueOrDefault(enemy, Clock.Time) >= Reaction;

    /// <summary>Where a monster was a reaction ago, which is where a person believes it is.</summary>
    Vec2 Seen(Creature enemy)
    {
        if (Reaction <= 0)
            return enemy.Position;
        var then = Clock.Time - Reaction;
        var seen = sightings.LastOrDefault(each => each.Seen == enemy.Object && each.Time <= then);
        return seen.Seen == null ? enemy.Position : seen.Position;
    }

    /// <summary>Whether a newcomer stands still for a while to take in where he is, which he does every so often on his way.</summary>
    bool LooksRound()
    {
        const float look = 1;
        if (!Novice || hand == null)
            return false;
        if (Clock.Time < lookedUntil)
            return true;
        if (Clock.Time < nextLook)
            return false;
        if (nextLook > 0)
            lookedUntil = Clock.Time + look;
        nextLook = Clock.Time + look + 8 + 12 * (float)hand.NextDouble();
        return Clock.Time < lookedUntil;
    }

    bool FeelsHurt => Hero.HP_persent <= DrinkingHealth && Clock.Time - hurtSince >= Reaction;

    /// <summary>The point as the hand reaches it: turned a little about the hero.</summary>
    Vec2 Unsteady(Vec2 point) => hand == null ? point : Hero.Position + (point - Hero.Position).Rotated(wander);
}
