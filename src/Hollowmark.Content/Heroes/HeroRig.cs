/*
 * Builds the animator graph for one class. Of opens the layers in order: legs first, then stances
 * together with attacks and tricks, then the shield arm. States go to the layer opened last, so
 * the order of these calls decides where a state lives. Attacks and tricks pass through Landing,
 * which ties a clip to its gameplay event and its flair. The game drives the graph through
 * triggers and flags whose names must match the strings used here.
 */
using static Hollowmark.Content.BipedClips;
using static Hollowmark.Content.HeroClips;
using static Hollowmark.Game.CharacterClasses;

namespace Hollowmark.Content;

/// <summary>The heroes' state machine. Legs, deeds and the shield arm are separate layers, so a hero fights on the move.</summary>
static class HeroRig
{
    /// <summary>A press in the last so many seconds of an attack is kept, and plays as soon as the attack is over.</summary>
    const double Buffer = 0.17;

    /// <summary>The share of a trick's clip that must pass before an attack may follow.</summary>
    const float Committed = 0.85f;

    /// <summary>
    /// Goes out as the argument of the landing event, where a quick blow sends 1.
    /// </summary>
    const float StrongBlow = 1.5f;

    /// <summary>Set while the next quick blow is a backhand.</summary>
    const string Backhand = "backhand";

    /// <summary>
    /// The stances from which an attack may start. An attack begun in Whirl or Channel ends in
    /// Ready, and Hold's transition leads back from there if the flag is still set.
    /// </summary>
    static readonly string[] AtEase = ["Ready", "Whirl", "Channel"];

    public static AnimatorGraph Of(CharacterClasses heroClass)
    {
        // Both speeds start at 1, so that walking and attacks play at their natural pace until the
        // game sets another. At 0 those clips would stand still.
        var graph = new AnimatorGraph("hero").Default("speed", 1).Default("speedAttack", 1);
        AddLegs(graph);
        AddStances(graph.NextLayer());
        AddAttacks(graph, heroClass);
        AddTricks(graph, heroClass);
        // Guard has a layer to itself, so raising the shield interrupts neither the legs nor an
        // attack. The warrior's flair is used here whatever the hero's class.
        graph.NextLayer().State("Open").To("Guard", When.True("Block"));
        graph.State("Guard", Guard().Call(0.01, SkillFlair.OfSpecial(WARRIOR).Land)).To("Open", When.False("Block"));
        return graph;
    }

    static void AddLegs(AnimatorGraph graph)
    {
        graph.State("Idle", Idle()).To("Walk", When.True("Move"));
        graph.State("Walk", Walk(stride: 0.5)).Speed(parameter: "speed").To("Idle", When.False("Move"));
        // The same flag drives Reeling in the stance layer, so a stun takes hold of legs and arms
        // together.
        graph.State("Stunned", Stunned()).FromAny(When.True("stun")).Unbroken().To("Idle", When.False("stun"));
        graph.Action("GetDamage", Flinch(0.2));
        // The plain roll covers 2.4 cells in 0.4 s and protects the hero. The slow one covers 1.3
        // cells in 0.55 s and does not. The cloak's roll goes farthest, 3 cells in 0.3 s, with the
        // body shrunk to 0.3 for the middle of it.
        Tumble("roll", Roll(0.4, cells: 2.4), dodges: true);
        Tumble("rollSlow", Roll(0.55, cells: 1.3), dodges: false);
        Tumble(
            "roll_cloakShadow",
            Roll(0.3, cells: 3).Scale(Figure.Body, (0, 1), (0.08, 0.3), (0.22, 0.3), (0.3, 1)),
            dodges: true
        );

        // LockMove belongs to the roll's state, and its immortal flag is what separates a dodge
        // from a mere tumble. The Reset trigger leads back to Idle before the clip has run out.
        void Tumble(string trigger, Clip clip, bool dodges) =>
            graph
                .Action(trigger, clip)
                .Unbroken()
                .With(new LockMove { damageOnCollisionEnter = true, immortal = dodges })
                .To("Idle", When.Trigger("Reset"));
    }

    static void AddStances(AnimatorGraph graph)
    {
        graph.State("Ready");
        // It has no clip. Its purpose is to keep this layer out of the stances in AtEase, so that
        // no attack can start during a stun.
        graph.State("Reeling").FromAny(When.True("stun")).Unbroken().To("Ready", When.False("stun"));
        Hold("Whirl", "bersRotateLoop", Whirl());
        Hold("Channel", "WizSpecial", Channel());

        // The pose is entered from Ready alone, so a flag raised during an attack waits until that
        // attack has returned there.
        void Hold(string name, string flag, Clip clip) =>
            graph.State(name, clip).From(["Ready"], When.True(flag)).To("Ready", When.False(flag));
    }

    /// <summary>Attacks wait for each other, and play at the hero's attack speed.</summary>
    static void AddAttacks(AnimatorGraph graph, CharacterClasses heroClass)
    {
        // The berserker swings wider and slower: 62 degrees over 0.45 s, against 38 degrees over
        // 0.38 s for the rest.
        var (twist, swingUp, swingDown) = heroClass == BERSERKER ? (62, 0.19, 0.26) : (38, 0.13, 0.25);
        // Backhand and Attack answer to the same trigger, and each sets the flag for the other
        // when it is over, so quick blows alternate. Keep this state ahead of Attack, whose looser
        // condition also holds while the flag is set.
        Attack(
                "Backhand",
                (up, down) => Slash(up, down, -twist),
                swingUp,
                swingDown,
                "AttackEvent",
                1f,
                "Attack",
                When.True(Backhand)
            )
            .With(new Afterwards(ctrl => ctrl.anim.SetBool(Backhand, false)));
        Attack("Attack", (up, down) => Slash(up, down, twist), swingUp, swingDown, "AttackEvent", 1f)
            .With(new Afterwards(ctrl => ctrl.anim.SetBool(Backhand, true)));

        // The hunter's reaping is his quick attack, so it is both brisker and cheaper than a strong blow.
        if (heroClass == HUNTER)
            Attack("AttackStr", (up, down) => Slash(up, down, 75), 0.22, 0.32, "AttackEvent", 1f);
        else
            Attack("AttackStr", HeavySwing, 0.32, 0.32, "AttackEvent", StrongBlow);

        Attack("attackForward", Thrust, 0.14, 0.24, "HunterAttack");
        Attack("Arch", heroClass == WARRIOR ? Throw : Shoot, 0.2, 0.26, "ArchEvent", 1f);
        Attack("ArchStr", DrawnShot, heroClass == HUNTER ? 0.3 : 0.5, 0.26, "ArchEvent", StrongBlow);
        // WizStr and WizHeal raise the same event with 1 and 2, so this 0 is what tells the quick
        // spell from them.
        Attack("WizAtckSpd", heroClass == NECROM ? Beckon : Cast, 0.2, 0.3, "WizEvent", 0);

        // The state's name doubles as its trigger unless one is given. WindUp gets the share of
        // the clip that passes before the buffer opens: a quick blow of 0.13 + 0.25 s gives 1 -
        // 0.17 / 0.38, about 0.55. The two times must add up to more than Buffer, or the share
        // drops to zero or below.
        AnimatorState Attack(
            string name,
            Move move,
            double windUp,
            double recovery,
            string landing,
            object? argument = null,
            string? trigger = null,
            params When[] conditions
        ) =>
            graph
                .State(name, Landing(move, windUp, recovery, landing, argument, SkillFlair.OfAttack))
                .From(AtEase, [When.Trigger(trigger ?? name), .. conditions])
                .Then("Ready")
                .Speed(parameter: "speedAttack")
                .With(new WindUp((float)(1 - Buffer / (windUp + recovery))));
    }

    /// <summary>Tricks and great spells cut in on whatever the hero is doing.</summary>
    static void AddTricks(AnimatorGraph graph, CharacterClasses heroClass)
    {
        var (special, archery) = (SkillFlair.OfSpecial(heroClass), SkillFlair.OfSpecial(ARCHER));
        var (bashes, dashes) = (heroClass == WARRIOR, heroClass == BERSERKER);
        Trick("WizStr", Cast, 0.28, 0.3, "WizEvent", 1, SkillFlair.OfAttack);
        Trick("WizHeal", BodyClips.Rear, 0.42, 0.25, "WizEvent", 2, special).With(new Afterwards(ctrl => ctrl.Recover()));
        // The warrior bashes with his shield and keeps the plain attack flair; the others crouch
        // and borrow the archer's. The event is the same for both.
        Trick("ArchExpl", bashes ? Bash : Crouch, 0.24, 0.32, "ExplosionEvent", 0, bashes ? SkillFlair.OfAttack : archery);
        Trick("BackRoll", Crouch, 0.1, 0.25, "BackRollEvent", 2.2f, special);
        Trick("DarkOn", Crouch, 0.16, 0.3, "ChangeAlpha", null, dashes ? SkillFlair.OfAttack : archery)
            .With(new Afterwards(ctrl => ctrl.SettleStealthPace()));
        Trick("knives360", Pirouette, 0.16, 0.3, "ThrowKnives", null, special);
        Trick("hunterSpec", BodyClips.Rear, 0.28, 0.3, "HunterSign", null, heroClass == NECROM ? SkillFlair.OfRune : special);

        // Tricks have no list of starting states and no speed parameter, so attack speed leaves
        // them alone. Their WindUp is a fixed share: WizStr lasts 0.58 s and commits the hero for
        // about 0.49 s.
        AnimatorState Trick(
            string trigger,
            Move move,
            double windUp,
            double recovery,
            string landing,
            object? argument,
            SkillFlair flair
        ) => graph.Action(trigger, Landing(move, windUp, recovery, landing, argument, flair)).With(new WindUp(Committed));
    }

    /// <summary>
    /// Order matters here: the flair is prepared at 0.01 s, the gameplay event fires at windUp, and
    /// the flair lands 0.001 s later, once the blow has been dealt. A move must therefore be longer
    /// than windUp + 0.001.
    /// </summary>
    static Clip Landing(Move move, double windUp, double recovery, string landing, object? argument, SkillFlair flair) =>
        move(windUp, recovery).Call(0.01, flair.Prepare).Event(windUp, landing, argument).Call(windUp + 0.001, flair.Land);
}
