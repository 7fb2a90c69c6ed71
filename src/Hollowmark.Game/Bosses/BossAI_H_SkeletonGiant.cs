/*
 * Chooses one action a step in Decide: break an obstacle, fetch the thrown sword, or duel. Most
 * actions begin as animator triggers, while ThrowSword, GetSwordFromWall and FireSwords change the
 * state that the next steps read. A set throwedSwordTemp sends him to Fetch instead of Duel. The
 * fireSwords flag alters his pace, his damage, his arrows and which attacks he may pick, and
 * fireSwordsTimer says when it may turn over.
 */
namespace Hollowmark.Game;

/// <summary>A roaming boss with two swords. He sets them alight when hurt, and has to fetch the one that he throws.</summary>
public sealed class BossAI_H_SkeletonGiant : BossAI
{
    const float FireTime = 15;

    static readonly Color RedHot = new(1, 0.5f, 0.5f);

    public SceneObject realSwordTransform = null!;
    public SceneObject throwSwordTemplate = null!;

    /// <summary>The sword while it is out of his hand.</summary>
    public SceneObject? throwedSwordTemp;

    /// <summary>His two blades. The first child of each is its fire.</summary>
    public SpriteRenderer? bladeL;
    public SpriteRenderer? bladeR;
    public SceneObject defaultArrowTemplate = null!;
    public SceneObject fireArrowTemplate = null!;
    public bool fireSwords;

    /// <summary>
    /// Serves both ways: while the swords burn it is when they go out, and while they are cold it
    /// is the earliest that they may be lit again.
    /// </summary>
    float fireSwordsTimer;

    /// <summary>
    /// Leaves out a blade that is not set, so the loops over it need no null test.
    /// </summary>
    IEnumerable<SpriteRenderer> Blades => ((SpriteRenderer?[])[bladeL, bladeR]).OfType<SpriteRenderer>();

    public void MultiArch() => LooseVolley(Health < 0.7f ? 5 : 3);

    public void ThrowSword()
    {
        // Holding the thrown sword here is what makes Decide go after it; the one in his hand is
        // hidden meanwhile, so that he does not show two.
        throwedSwordTemp = Hurl(throwSwordTemplate, Position + Object.Right, Object.Angle);
        realSwordTransform.Active = false;
    }

    public void GetSwordFromWall()
    {
        Cues.Remove(ref throwedSwordTemp);
        realSwordTransform.Active = true;
    }

    public void FireSwords()
    {
        // A toggle: one call lights the swords and the next puts them out, each time starting
        // another 15 seconds.
        fireSwords = !fireSwords;
        foreach (var blade in Blades)
            (blade.Color, blade.Object.Child(0).Active) = (fireSwords ? RedHot : Color.White, fireSwords);
        (fireSwordsTimer, attackDamageMod) = (Now + FireTime, fireSwords ? 1.5f : 1);
        // The zones are given a finished number, so they must be armed again whenever the factor
        // changes: a Damage of 20 becomes 30 with burning swords and goes back to 20 after.
        ArmZones(creature.Damage * attackDamageMod);
        // The flag has already turned, so a volley on lighting uses the fire arrows. Putting the
        // swords out looses none.
        if (fireSwords && HasTarget() && TargetAngle < 35)
            LooseVolley(5);
    }

    protected override void Begin()
    {
        TakeRoamingLevel();
        creature.Init();
        ArmZones(creature.Damage);
        isHero = true;
        StartFight();
        foreach (var blade in Blades)
            (blade.Color, blade.Object.Child(0).Active) = (Color.White, false);
    }

    protected override void Decide()
    {
        CheckOtherTargets();
        // Gives him his sword back if the thrown one vanished before he could fetch it.
        if (throwedSwordTemp == null)
            realSwordTransform.Active = true;
        if (!HasTarget() || staing == 0 || !canMove)
        {
            Halt();
            return;
        }

        if (Now > obstDestTimer && ObstacleDestroyed())
            anim.SetTrigger("AttackFast2");
        else if (throwedSwordTemp != null)
            Fetch(throwedSwordTemp.Position);
        else
            Duel(TargetDistance, TargetAngle, TargetIsHidden);
        ShowStride(WalkingVelocity);
    }

    void Fetch(Vec2 sword)
    {
        speed_mod = 1.5f;
        // Three stages: walk until within 4, turn on the spot until within 10 degrees, then pick
        // it up.
        if (DistanceTo(sword) > 4)
            MoveMain(sword, DistanceTo(sword), rotateMe: true);
        else if (AngleTo(sword) > 10)
        {
            Halt();
            RotateToPoint(sword);
        }
        else
            anim.SetTrigger("GetSword");
    }

    /// <summary>
    /// Attacks come before footwork. ChooseAttack gives null where no attack fits, as at distance
    /// 13 and angle 10, and he moves instead. Beyond 5 he walks at the target; nearer he backs off
    /// towards a point twice as far on the other side: with him at 0 and the target at 4, that is
    /// -8.
    /// </summary>
    void Duel(float distance, float angle, bool blocked)
    {
        speed_mod = fireSwords ? 1.35f : 1;
        // With the target hidden he must face along his path instead, so the turning is left to
        // MoveMain.
        if (!blocked)
            RotateToTarget();

        // Burning swords are put out as soon as the time is up; cold ones are lit only below 0.6
        // Health, on a chance of one in twenty a step.
        if ((fireSwords || (Health < 0.6f && Rng.Chance(0.05f))) && Now > fireSwordsTimer)
            anim.SetTrigger("FireSwords");
        else if (blocked)
            MoveMain(TargetPosition, distance, rotateMe: true);
        else if (AttackIsReady && ChooseAttack(distance, angle) is var (attack, pause))
            Perform(attack, pause);
        else if (!fireSwords && angle > 110 && distance < 7 && Now > nextAgr)
        {
            // Answers a target behind him, which ChooseAttack's angles leave out, at most once in
            // 7 seconds.
            nextAgr = Now + 7;
            anim.SetTrigger("AttackSpikes");
        }
        else
            MoveMain(distance > 5 ? TargetPosition : Position - 2 * (TargetPosition - Position), distance, rotateMe: false);
    }

    (string Attack, float Pause)? ChooseAttack(float distance, float angle) =>
        (distance, angle) switch
        {
            (<= 5, < 40) => (NearStrike(Rng.Value), 3),
            (< 12, < 30) => ("AttackLunge", 3),
            (> 15, < 30) => (!fireSwords && angle < 15 && Rng.Chance(0.3f) ? "AttackThrow" : "AttackArch", 4),
            _ => null,
        };

    /// <summary>The strike at close quarters that a draw gives: the scissors a third of the time, the quick ones the rest.</summary>
    public static string NearStrike(float draw) =>
        draw switch
        {
            < 0.33f => "AttackScissors",
            < 0.64f => "AttackFast1",
            _ => "AttackFast2",
        };

    /// <summary>
    /// Sets count and template afresh for each volley, so the arrows match the swords at the moment
    /// of loosing.
    /// </summary>
    void LooseVolley(int arrows)
    {
        (multiArch, arrowGo) = (arrows, fireSwords ? fireArrowTemplate : defaultArrowTemplate);
        ArchEvent(1);
    }
}
