namespace Hollowmark.Game;

/// <summary>One hit on its way through the rules, which change its damage step by step.</summary>
struct Hit
{
    public float Damage;

    /// <summary>In percent.</summary>
    public float CriticalChance;

    /// <summary>Not the player's own blow: it earns no surprise bonus and no feedback.</summary>
    public bool Indirect;
    public EngineObject? Source;
    public bool Strong;
    public bool IgnoresShield;
    public bool IgnoresDefence;
    public ArrowController? Arrow;
    public List<ItemEffectWeapon>? Effects;
    public bool SharesPopup;

    public bool Critical;

    /// <summary>Degrees between the victim's facing and the way to the source.</summary>
    public float Angle;

    public readonly Controller? Attacker => Source as Controller;

    /// <summary>The hero who dealt the hit, if one did.</summary>
    public readonly Character? Hero => (Source as PlayerController)?.creature as Character;
    public readonly bool IsMelee => Arrow == null;
}
