namespace Hollowmark.Game;

/// <summary>
/// A trace of every change of a hero's health, for chasing a fight whose losses do not add up: each hit as it is resolved,
/// with its source, its raw and final size and which game resolved it, and each frame's change with what the hits of that
/// frame explain of it. Off unless HOLLOWMARK_LOG_HEALTH=1, so that no player's log fills with it.
/// </summary>
public static class HealthLog
{
    public static bool Enabled { get; set; } = HostSettings.Read("LOG_HEALTH") == "1";

    /// <summary>Set while a hit that the partner announced is resolved here.</summary>
    [ThreadStatic]
    static bool announced;

    /// <summary>A change with no hit in it is reported once it comes to this much; regeneration adds far less a frame.</summary>
    const float SlowChange = 0.5f;

    static readonly Dictionary<Creature, (float HP, float Explained)> seen = [];

    /// <summary>Marks the hits resolved until the scope ends as announced by the partner's game.</summary>
    internal static AnnouncedHits Announced()
    {
        announced = true;
        return default;
    }

    internal readonly ref struct AnnouncedHits
    {
        public void Dispose() => announced = false;
    }

    static string Side =>
        Net.IsHost ? "host"
        : Net.IsClient ? "guest"
        : "alone";

    static string Whose(Creature hero) =>
        !Net.IsConnected ? "hero"
        : hero.NetConfirm ? "own hero"
        : "partner's hero";

    static string Describe(Creature victim, EngineObject? source) =>
        source switch
        {
            null => "nothing",
            Controller { creature: var attacker } => $"{attacker.creatureID} lvl {attacker.lvl} (damage {attacker.Damage:F1})",
            Debuff when source == PrefabsContainerManager.Instance.OrNull()?.eff_d_damagePoison => victim.debuffDamage_isPoison
                ? "poison"
                : "bleeding",
            Asset effect => $"the effect {effect.Name}",
            Component part => part.Object.Name,
            _ => source.GetType().Name,
        };

    /// <summary>After a hit's rules have sized it, just before it is taken off the hero's health.</summary>
    internal static void Hit(Creature victim, in Hit hit, float raw)
    {
        if (!Enabled || victim is not Character)
            return;
        float taken = victim.NetConfirm ? hit.Damage : 0;
        seen[victim] = seen.TryGetValue(victim, out var last) ? (last.HP, last.Explained + taken) : (victim.HP, taken);
        Log.Info(
            $"health: {Side} frame {Clock.Frame} t {Clock.Time:F2}: {Whose(victim)} {victim.creatureID} hit by "
                + $"{Describe(victim, hit.Source)}{(hit.Arrow != null ? " (a shot)" : "")}, "
                + $"{(announced ? "announced by the partner" : "dealt here")}: raw {raw:F1}, final {hit.Damage:F1}"
                + $"{(hit.Critical ? " critical" : "")}, angle {hit.Angle:F0}, "
                + $"{(victim.NetConfirm ? $"taken here from {victim.HP:F1}" : "shown only")}"
        );
    }

    /// <summary>
    /// Once a frame for each hero: what his health did since the last report, and how much of it the hits explain. A slow
    /// change, as regeneration or a drain, is reported once it comes to half a point.
    /// </summary>
    internal static void Watch(Creature hero)
    {
        if (!Enabled)
            return;
        if (!seen.TryGetValue(hero, out var last))
        {
            seen[hero] = (hero.HP, 0);
            return;
        }
        float change = hero.HP - last.HP;
        float unexplained = change + last.Explained;
        // A last blow larger than what was left takes only what was left.
        if (hero.HP <= 0)
            unexplained = MathF.Min(unexplained, 0);
        if (last.Explained == 0 && MathF.Abs(change) < SlowChange)
            return;
        seen[hero] = (hero.HP, 0);
        Log.Info(
            $"health: {Side} frame {Clock.Frame} t {Clock.Time:F2}: {Whose(hero)} {hero.creatureID} {last.HP:F1} -> {hero.HP:F1}"
                + (MathF.Abs(unexplained) >= 0.05f ? $", {unexplained:+0.0;-0.0} from no hit" : "")
        );
    }

    /// <summary>Forgets the heroes of a scene that has gone.</summary>
    internal static void Forget(Creature hero) => seen.Remove(hero);
}
