using static Hollowmark.Content.BipedClips;

namespace Hollowmark.Content;

/// <summary>The heroes' state machine. Legs, deeds and the shield arm are separate layers, so a hero fights on the move.</summary>
static class HeroRig
{
    /// <summary>The share of an attack's clip that must pass before the next may begin.</summary>
    const float Committed = 0.85f;

    const float StrongBlow = 1.5f;

    public static AnimatorGraph Graph => field ??= Build();

    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph("hero").Default("speed", 1).Default("speedAttack", 1);
        AddLegs(graph);
        AddDeeds(graph.NextLayer());
        graph.NextLayer().State("Open").To("Guard", When.True("Block"));
        graph.State("Guard", Block()).To("Open", When.False("Block"));
        return graph;
    }

    static void AddLegs(AnimatorGraph graph)
    {
        graph.State("Idle", Idle()).To("Walk", When.True("Move"));
        graph.State("Walk", Walk(stride: 0.5)).Speed(parameter: "speed").To("Idle", When.False("Move"));
        graph.State("Stunned", Stunned()).FromAny(When.True("stun")).Unbroken().To("Idle", When.False("stun"));
        graph.Action("GetDamage", Flinch(0.2));
        Tumble("roll", Roll(0.4, cells: 2.4), dodges: true);
        Tumble("rollSlow", Roll(0.55, cells: 1.3), dodges: false);
        Tumble("roll_cloakShadow", Roll(0.3, cells: 3).Scale(Figure.Body, (0, 1), (0.08, 0.3), (0.22, 0.3), (0.3, 1)), dodges: true);

        void Tumble(string trigger, Clip clip, bool dodges) =>
            graph
                .Action(trigger, clip)
                .Unbroken()
                .With(new LockMove { damageOnCollisionEnter = true, immortal = dodges })
                .To("Idle", When.Trigger("Reset"));
    }

    static void AddDeeds(AnimatorGraph graph)
    {
        graph.State("Ready");
        graph.State("Reeling").FromAny(When.True("stun")).Unbroken().To("Ready", When.False("stun"));
        Hold("Whirl", "bersRotateLoop", Whirl());
        Hold("Channel", "WizSpecial", Channel());

        Attack("Attack", Swing, 0.14, 0.32, "AttackEvent", 1f);
        Attack("AttackSlow", Swing, 0.3, 0.35, "AttackEvent", 1f);
        Attack("AttackStr", HeavySwing, 0.36, 0.38, "AttackEvent", StrongBlow);
        Attack("Attack360", Spin, 0.3, 0.4, "AttackEvent", StrongBlow);
        Attack("attackForward", Thrust, 0.16, 0.3, "HunterAttack");
        Attack("Arch", Shoot, 0.24, 0.3, "ArchEvent", 1f);
        Attack("ArchStr", DrawnShot, 0.55, 0.3, "ArchEvent", StrongBlow);
        Attack("WizAtckSpd", Cast, 0.22, 0.36, "WizEvent", 0);

        Deed("WizStr", Cast, 0.28, 0.3, "WizEvent", 1);
        Deed("WizHeal", BodyClips.Rear, 0.42, 0.25, "WizEvent", 2).With(new Afterwards(ctrl => ctrl.Recover()));
        Deed("ArchExpl", BodyClips.Slam, 0.26, 0.32, "ExplosionEvent", 0);
        Deed("BackRoll", Crouch, 0.1, 0.25, "BackRollEvent", 2.2f);
        Deed("DarkOn", Crouch, 0.16, 0.3, "ChangeAlpha").With(new Afterwards(ctrl => ctrl.SettleStealthPace()));
        Deed("knives360", Throw, 0.16, 0.3, "ThrowKnives");
        Deed("hunterSpec", Invoke, 0.28, 0.3, "HunterSign");

        void Hold(string name, string flag, Clip clip) =>
            graph.State(name, clip).From(["Ready"], When.True(flag)).To("Ready", When.False(flag));

        AnimatorState Deed(string trigger, Move move, double windUp, double recovery, string landing, object? argument = null) =>
            graph.Action(trigger, move(windUp, recovery).Event(windUp, landing, argument)).With(new WindUp(Committed));

        void Attack(string trigger, Move move, double windUp, double recovery, string landing, object? argument = null) =>
            Deed(trigger, move, windUp, recovery, landing, argument).Speed(parameter: "speedAttack");
    }

    static Clip DrawnShot(double windUp, double recovery) => Shoot(windUp, recovery).Event(0.02, "PlayBowSFX");

    static Clip Crouch(double windUp, double recovery) =>
        new Clip("crouch", windUp + recovery)
            .Scale(Figure.Body, (0, 1), (windUp, 0.78), (windUp + recovery, 1))
            .Turn(Figure.LeftArm, (0, 0), (windUp, -50), (windUp + recovery, 0))
            .Turn(Figure.RightArm, (0, 0), (windUp, 50), (windUp + recovery, 0))
            .Call(windUp, owner => Cues.Play(Sfx.Get("dash"), owner.Position));

    /// <summary>A war cry, a hunter's mark or the drawing of a rune.</summary>
    static Clip Invoke(double windUp, double recovery) =>
        BodyClips
            .Rear(windUp, recovery)
            .Call(
                windUp,
                owner =>
                {
                    var heroClass = owner.Require<Character>().charClass;
                    Cues.Play(Sfx.Get(heroClass == CharacterClasses.BERSERKER ? "war_cry" : "mark"), owner.Position);
                    Cues.Show(Fx.Shockwave(HeroClasses.ColorOf(heroClass), radius: 2.5f), owner.Position, seconds: 1);
                }
            );

    static Clip Whirl() =>
        new Clip("whirl", 0.3)
            .Turn(Figure.Body, (0, 0), (0.3, 360))
            .Linear()
            .Turn(Figure.Trail, (0, 0), (0.3, 360))
            .Linear()
            .Turn(Figure.RightArm, (0, -65))
            .Turn(Figure.LeftArm, (0, 55))
            .Show(Figure.Trail, (0, true))
            .Call(0.05, owner => Cues.Play(Sfx.Set("swing_heavy"), owner.Position, volume: 0.6f))
            .Loop();
}
