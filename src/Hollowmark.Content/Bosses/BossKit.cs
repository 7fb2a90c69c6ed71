namespace Hollowmark.Content;

/// <summary>The pieces that bosses are made of: zones that hurt, marks that warn of them, and states that commit to a clip.</summary>
static class BossKit
{
    /// <summary>Over water, carpets and boards, and under whatever stands on them.</summary>
    public const SortingLayer MarkLayer = SortingLayer.Default;
    public const int MarkOrder = 20;

    const string MarkName = "Mark";
    const double Afterglow = 0.12;

    static readonly Color Danger = Color.Hex("#ff5a3c");

    public static MB_Staing Still => new() { lockOnUpdate = true };

    /// <summary>Adds a child that shows, during a wind-up, where the blow will fall. Sizes are in the world's cells.</summary>
    public static SceneObject Mark(this SceneObject root, string name, float radius, float ahead = 0, float left = 0) =>
        Marked(root, name, (ahead, left), "mark_disc", Vec2.One * radius);

    /// <summary>The mark of what rises on a circle round the boss.</summary>
    public static SceneObject MarkRing(this SceneObject root, string name, float radius) =>
        Marked(root, name, Vec2.Zero, "mark_ring", Vec2.One * radius * 8 / 7);

    /// <summary>The mark of something that goes straight ahead.</summary>
    public static SceneObject Lane(this SceneObject root, string name, float length, float width, float left = 0) =>
        Marked(root, name, (length / 2 + 0.3f, left), "mark_lane", (length, width));

    /// <summary>The mark named "Aim", for what is shot or thrown.</summary>
    public static SceneObject MarkAim(this SceneObject root) => root.Lane("Aim", length: 4, width: 0.5f);

    /// <summary>Makes a marked disc hurt whoever is in it when a clip switches it on.</summary>
    public static Collider Hurts(this SceneObject mark, float damage)
    {
        mark.Add(
            new TrapSpikesTrigger
            {
                damage = damage,
                ignoreTrapsPowerMod = true,
                ParentDamageSource = mark.Root.Require<Controller>(),
            }
        );
        return mark.Add(
            new CircleCollider
            {
                Radius = mark.Child(0).LocalScale.x,
                IsTrigger = true,
                Enabled = false,
            }
        );
    }

    /// <summary>The mark of the blow that <see cref="Controller.AttackEvent"/> deals.</summary>
    public static SceneObject MarkSwing(this Mob mob, string name, float reach = 1) =>
        mob.Object.Mark(name, mob.attackRange * reach, ahead: mob.Require<CircleCollider>().Radius / 2 + mob.attackDistance);

    public static SceneObject Limb(this Component creature, string name) => creature.Object.Child(0).Descendant(name)!;

    /// <summary>Shows a mark, ever brighter, until a moment.</summary>
    public static Clip Warns(this Clip clip, string mark, double until) =>
        clip.Show($"{mark}/{MarkName}", (0, true), (until + Afterglow, false))
            .Fade($"{mark}/{MarkName}", (0, 0.15), (until - 0.08, 0.65), (until, 1), (until + Afterglow, 0));

    /// <summary>Warns of a zone, and then has it hurt for a moment.</summary>
    public static Clip Strikes(this Clip clip, string zone, double at, string sound = "swing_heavy", double seconds = 0.14) =>
        clip.Warns(zone, at).Collide(zone, (0, false), (at, true), (at + seconds, false)).Voiced(at - 0.05, sound);

    /// <summary>Calls one method as a blow starts to hurt, and another as it ends.</summary>
    public static Clip Between(this Clip clip, double from, string on, double to, string off) =>
        clip.Event(from, on).Event(to, off);

    public static Clip Voiced(this Clip clip, double time, string sound) =>
        clip.Call(time, owner => Cues.Play(Sfx.Set(sound), owner.Position));

    public static Clip Shakes(this Clip clip, double time, float strength = 0.5f) =>
        clip.Event(time, nameof(BossAI.ShakeSceneLong), strength);

    public static Clip Throws(this Clip clip, double time, SceneObject effect, float ahead = 0) =>
        clip.Call(time, owner => Cues.Show(effect, owner.Position + owner.Right * ahead, seconds: 2));

    /// <summary>Rears and bellows, as on entering the fight or a new phase.</summary>
    public static Clip Roar(Color color, string voice = "boss_roar", double windUp = 0.8) =>
        BodyClips.Rear(windUp, 0.7).Voiced(windUp / 2, voice).Shakes(windUp).Throws(windUp, Fx.Shockwave(color, radius: 3));

    /// <summary>A state machine that stands, walks, flinches and reels.</summary>
    /// <param name="paces">The parameters that say that it walks, by being far from 0.</param>
    public static AnimatorGraph Moves(string name, Rig rig, params string[] paces)
    {
        const float stirring = 0.2f;
        var graph = new AnimatorGraph(name).Default("animSpeed", 1);
        AnimatorState idle = graph.State("Idle", rig.Idle());
        foreach (string pace in paces)
            idle.To("Walk", When.Above(pace, stirring)).To("Walk", When.Below(pace, -stirring));
        When[] standing = [.. paces.SelectMany(pace => (When[])[When.Below(pace, stirring), When.Above(pace, -stirring)])];
        graph.State("Walk", rig.Walk()).Speed(parameter: "animSpeed").To("Idle", standing);
        graph.State("Stunned", BodyClips.Stunned()).FromAny(When.True("stun")).With(Still).To("Idle", When.False("stun"));
        graph.Action(BossAI.FlinchTrigger, BodyClips.Flinch(0.55)).With(Still);
        return graph;
    }

    /// <summary>Adds a state that its trigger starts, that nothing interrupts, and during which the boss stands still.</summary>
    public static AnimatorState Deed(this AnimatorGraph graph, string trigger, Clip clip) =>
        graph.Action(trigger, clip).Speed(parameter: "animSpeed").Unbroken().With(Still);

    /// <summary>Adds a state that only another one leads to.</summary>
    public static AnimatorState Sequel(this AnimatorGraph graph, string name, Clip clip) =>
        graph.State(name, clip).Unbroken().With(Still);

    static SceneObject Marked(SceneObject root, string name, Vec2 at, string drawing, Vec2 size)
    {
        SceneObject place = root.AddChild(name, at / root.LocalScale);
        SceneObject mark = place.AddChild(MarkName).Dormant();
        mark.LocalScale = size / root.LocalScale;
        mark.Show("bosses/" + drawing, MarkLayer, MarkOrder).Color = Danger;
        return place;
    }
}
