namespace Hollowmark.Testing;

// A person's slowness and unsteadiness: what the pilot sees is a moment old, and its pointer wanders like a hand.
public sealed partial class Pilot
{
    /// <summary>How far the pointer drifts from where it is meant to be, as an angle seen from the hero.</summary>
    const float WanderDegrees = 14;

    /// <summary>How quickly the hand comes back to its mark, a share a second.</summary>
    const float Steadying = 3;

    readonly Dictionary<SceneObject, float> firstSeen = [];
    readonly Queue<(float Time, SceneObject Seen, Vec2 Position)> sightings = [];
    Random? hand;
    float wander;
    float hurtSince = float.PositiveInfinity;

    /// <summary>A person's time to react, in seconds.</summary>
    public const float HumanReaction = 0.25f;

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

    bool FeelsHurt => Hero.HP_persent <= DrinkingHealth && Clock.Time - hurtSince >= Reaction;

    /// <summary>The point as the hand reaches it: turned a little about the hero.</summary>
    Vec2 Unsteady(Vec2 point) => hand == null ? point : Hero.Position + (point - Hero.Position).Rotated(wander);
}
