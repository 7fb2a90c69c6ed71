namespace Hollowmark.Content;

/// <summary>A body plan: how it moves, and the state machine by which a mind makes it move. The defaults suit a thing with no arms.</summary>
public sealed record Rig(string Name)
{
    /// <summary>The child that shows a fiery breath.</summary>
    public const string BreathJet = "Breath";

    const float HeavyBlow = 1.5f;

    static readonly Dictionary<string, AnimatorGraph> Graphs = [];

    public Func<Clip> Idle { get; init; } = BodyClips.Breathe;
    public Func<Clip> Walk { get; init; } = BodyClips.Breathe;
    public Move Strike { get; init; } = BodyClips.Lunge;
    public Move HeavyStrike { get; init; } = BodyClips.Slam;
    public Move Thrust { get; init; } = BodyClips.Lunge;
    public Move Shoot { get; init; } = BodyClips.Spit;
    public Move Cast { get; init; } = BodyClips.Rear;

    /// <summary>Lengthens every wind-up and recovery.</summary>
    public double Ponderousness { get; init; } = 1;

    /// <summary>The sound of its blows.</summary>
    public string Swish { get; init; } = "swing_light";
    public string? Steps { get; init; }

    /// <summary>The state machine that every creature of this plan shares.</summary>
    /// <param name="charges">The casting trigger winds up a charge instead of a spell.</param>
    /// <param name="aimsAnywhere">Shots go straight at the target, whichever way the creature faces.</param>
    public AnimatorGraph Graph(bool charges = false, bool aimsAnywhere = false)
    {
        string name = $"{Name}{(charges ? ", charging" : "")}{(aimsAnywhere ? ", all round" : "")}";
        return Graphs.TryGetValue(name, out var graph) ? graph : Graphs[name] = NewGraph(name, charges, aimsAnywhere);
    }

    /// <summary>A state machine of its own, for a creature that adds states to it.</summary>
    public AnimatorGraph NewGraph(string name, bool charges = false, bool aimsAnywhere = false)
    {
        var graph = new AnimatorGraph(name).Default("speedAttack", 1);
        graph.State("Idle", Idle()).To("Walk", When.True("Move"));
        graph.State("Walk", Walk()).To("Idle", When.False("Move"));
        graph
            .State("Stunned", BodyClips.Stunned())
            .FromAny(When.True("stun"))
            .Unbroken()
            .With(Still)
            .To("Idle", When.False("stun"));
        graph.State("Bursting", Burst()).FromAny(When.True("tryExpl")).Unbroken().With(Still);
        graph.Action("GetDamage", BodyClips.Flinch()).With(Still);

        Attack(graph, "Attack", Blow(Strike, 0.24, 0.26));
        Attack(graph, "AttackSlow", Blow(Strike, 0.5, 0.38));
        Attack(graph, "AttackStr", Blow(HeavyStrike, 0.78, 0.5, HeavyBlow));
        Attack(graph, "Attack360", Blow(BodyClips.Spin, 0.65, 0.45, HeavyBlow));
        Attack(graph, "attackForward", Blow(Thrust, 0.52, 0.4));
        Attack(graph, "Arch", Shot(0.6, aimsAnywhere ? "ArchToAnyDirectionEvent" : "ArchEvent", 1));
        Attack(graph, "ArchStr", Shot(0.8, "ArchEvent", HeavyBlow));
        Attack(graph, "4leg_jump", BodyClips.Leap(0.35, 0.3, 0.35, cells: 2).Event(0.63, "AttackEvent", 1f)).Unbroken();
        Attack(graph, "WizSpecial", Breath()).Unbroken();
        if (charges)
            graph.Action("WizHeal", Charge()).Unbroken().With(new MB_Staing());
        else
            Attack(graph, "WizHeal", Cast(0.8, 0.35).Event(0.8, "WizEvent", 2).Call(0.8, ShowSpell));

        graph.NextLayer().State("Open").To("Guard", When.True("Block"));
        graph.State("Guard", BipedClips.Block()).To("Open", When.False("Block"));
        return graph;
    }

    static MB_Staing Still => new() { lockOnUpdate = true };

    static AnimatorState Attack(AnimatorGraph graph, string trigger, Clip clip) =>
        graph.Action(trigger, clip).Speed(parameter: "speedAttack").With(Still);

    Clip Blow(Move move, double windUp, double recovery, float weight = 1)
    {
        double landing = windUp * Ponderousness;
        return move(landing, recovery * Ponderousness).Event(landing, "AttackEvent", weight);
    }

    Clip Shot(double windUp, string release, float weight) =>
        Shoot(windUp * Ponderousness, 0.35).Event(windUp * Ponderousness, release, weight);

    Clip Breath()
    {
        const double lit = 0.6,
            spent = 1.6;
        Clip clip = BodyClips
            .Rear(lit, 1.3)
            .Show(BreathJet, (0, false), (lit, true), (spent + 0.2, false))
            .Call(lit, Sounds("flame"));
        for (double time = lit + 0.2; time <= spent; time += 0.25)
            clip.Event(time, nameof(AIController.BreathEvent));
        return clip.Event(clip.Length, "Staing", 1);
    }

    // The charge gives up as soon as a step finds it standing, so the creature is freed just before it is set off.
    static Clip Charge() => BodyClips.Brace(0.7).Call(0, Roar).Event(0.7, "Staing", 1).Event(0.7, "WizEvent", 2);

    static Clip Burst() =>
        BodyClips
            .Swell(0.9)
            .Call(0, Sounds("fuse"))
            .Event(0.9, "ExplosionEvent", 1)
            .Event(0.9, nameof(AIController.AddExplosionOnDie));

    static Action<SceneObject> Sounds(string effect)
    {
        Sound[] variants = Sfx.Set(effect);
        return owner => Cues.Play(variants, owner.Position, volume: 0.7f);
    }

    static void Roar(SceneObject owner) => Cues.Play(owner.Get<Mob>()?.SeeTargetSound, owner.Position);

    static void ShowSpell(SceneObject owner)
    {
        Cues.Show(owner.Require<Controller>().healParticles, owner.Position, seconds: 2);
        Cues.Play(owner.Require<Creature>().MagicCastSounds, owner.Position);
    }
}
