namespace Hollowmark.Game;

/// <summary>The paladin's thrown hammer. It whirls about the hero for a while, and then flies back to his hand.</summary>
public sealed class PaladinHummer : Component, IContactEnter
{
    public const float WhirlRadius = 1.45f;

    const float Beat = 0.3f;
    const float LongestFlight = 10;

    /// <summary>The picture, which spins.</summary>
    public SceneObject hummer = null!;
    public BossAI_Paladin? parent;
    public c.Factions targetFaction;

    /// <summary>Seconds until it turns back.</summary>
    public float timeToActive;

    /// <summary>It chases the hero instead of flying to where he stood.</summary>
    public bool follow;

    /// <summary>Its body, the object's own unless another is given.</summary>
    public Body? rigid;

    /// <summary>The hero it was thrown at, and where he stood then.</summary>
    SceneObject? targetTransform;
    Vec2 targetPos;
    float time;

    public void OnContactEnter(Collider other) => SendDamage(other, 10);

    protected override void OnEnable()
    {
        targetTransform = GameManager.LocalHero?.Object ?? Scenes.FindAll<Character>().FirstOrDefault()?.Object;
        (targetPos, time) = (targetTransform?.Position ?? Position, 0);
        rigid ??= Require<Body>();
        timeToActive = MathF.Min(timeToActive, LongestFlight);
        Run(Whirl());
    }

    protected override void OnFrame()
    {
        if (parent == null || Clock.Scale == 0)
            return;
        var (goal, pull) =
            time >= timeToActive ? (parent.Position, 150)
            : follow && targetTransform.OrNull() is { } target ? (target.Position, 50)
            : (targetPos, 120);
        rigid!.Velocity = (goal - Position) * (pull * Clock.Delta);
        hummer.LocalAngle += 45;
        if (time >= timeToActive && Vec2.DistanceSquared(goal, Position) < 0.5f)
            parent.HummerSkillEvent();
    }

    IEnumerator<Wait> Whirl()
    {
        while (true)
        {
            foreach (var collider in Physics.InCircle(Position, WhirlRadius))
                SendDamage(collider, 0.5f);
            time += Beat;
            yield return Wait.Seconds(Beat);
        }
    }

    /// <param name="damage">In percent of the victim's health.</param>
    void SendDamage(Collider struck, float damage)
    {
        if (parent == null)
            return;
        if (struck.Get<Creature>() is { } victim && victim.faction == targetFaction)
            victim.SetDamage(victim.HP_max * 0.01f * damage);
        else
            struck.Get<Container>()?.SetDamage(1);
    }
}
