namespace Hollowmark.Game;

/// <summary>What a creature does with its body: moving, turning, attacking and the six classes' abilities.</summary>
public partial class Controller : Component
{
    public Body rigid = null!;
    public Animator anim = null!;
    public Creature _creature = null!;

    /// <summary>1 while the creature may act, 0 while something holds it still.</summary>
    public float staing = 1;

    /// <summary>Cleared by rolls, pushes and locking animations, which then own the body's velocity.</summary>
    public bool canMove = true;
    public bool canRotate = true;

    /// <summary>The game time before which no attack starts.</summary>
    public float nextAttack;

    public float speed_move = 8;
    public float speed_rotate = 10;

    /// <summary>The speed factor of abilities: stealth, the spin, held spells.</summary>
    public float speed_mod = 1;
    public float speed_modFloor = 1;
    public float speed_modSlowly = 1;
    public FloorSurfaceTypes ignoreSurface;
    public float animSpeed = 1;
    public bool run;
    public float runSpeed = 1;

    /// <summary>The animator takes the floats "Move_H" and "Move_F" instead of the bool "Move".</summary>
    public bool anim_directionalMove;

    /// <summary>The base of the distance at which a hero finds and keeps a target.</summary>
    public float attackRotateRange = 2;
    public Creature? playerTarget;

    /// <summary>What the creature turns toward.</summary>
    public SceneObject? target;

    /// <summary>What attacks and target searches consider.</summary>
    public LayerMask targets;
    public LayerMask obstaclesLayer;
    public LayerMask destrObstaclesLayer = Layers.Destructibles;

    /// <summary>Summoned minions.</summary>
    public List<SceneObject> SpawnedMobs = [];

    /// <summary>Pets, mercenaries and raised skeletons.</summary>
    public List<SceneObject> Pets = [];

    // Set when an attack starts, and read by the animation event that lands it.
    public float attackDamageMod = 1;
    public float attackStunningMod = 1;
    public float attackSpeedMod = 1;
    public float attackDistanceMod = 1;
    public float rangeMod = 1;
    public float slowlyChance;
    public float defenceDebuffChance;

    /// <summary>Multiplies a shot's critical chance.</summary>
    public float stealthDamageMod = 1;

    /// <summary>A blow that stuns outright. Every attack starts without it, and no attack of ours gives it yet.</summary>
    public bool stunAttack;

    /// <summary>How many creatures a shot can hit.</summary>
    public int arrowThroughs = 1;

    /// <summary>How many projectiles a shot has.</summary>
    public int multiArch = 1;

    /// <summary>While set, running into enemies shoves them and breaks containers.</summary>
    public bool damageOnColliderEnter;
    public SceneObject? attackTrail;

    /// <summary>This device runs the creature.</summary>
    public bool controlled { get; set; }

    public Creature creature => _creature != null ? _creature : _creature = Require<Creature>();
    public Vec2 Direction => rigid.Velocity;

    public void ChangeControlled(bool value) => controlled = value;

    /// <summary>Called after every hit that the creature survives.</summary>
    public virtual void OnDamage() { }
}
