/*
 * Lays down the members and starting values of controllers, projectiles, zones and animation
 * states. A call to any method declared here throws NotImplementedException, so what can be used
 * as it stands is the data: a field keeps the value given here until something else sets it. The
 * controller's shooting code shows how a projectile is meant to be driven: create it, call Init
 * with direction, faction and damage, then adjust fields such as debuff and followTarget on the
 * same object.
 */
namespace Hollowmark.Game;

public partial class Controller
{
    protected override void OnCreate() => throw new NotImplementedException();
    protected override void OnEnable() => throw new NotImplementedException();
    public int curSkillLvl_Spd { get; set; }
    public int curSkillLvl_Str { get; set; }
    public int curSkillLvl_Spec { get; set; }
    public int Variant(CharacterClasses charClass, SO_Skill.SkillType kind) => throw new NotImplementedException();
    public void SetVariants(CharacterClasses charClass, int spd, int str, int spec) => throw new NotImplementedException();
    public bool HasShieldToThrow() => throw new NotImplementedException();
    public void LoadPrefs() => throw new NotImplementedException();
    public void UpdateSpawnedMobsList() => throw new NotImplementedException();
    public void Attack(int index) => throw new NotImplementedException();
    public void AttackRPC(int index) => throw new NotImplementedException();
    public void NoMana() => throw new NotImplementedException();
    public void Move(Vec2 direction) => throw new NotImplementedException();
    public void MovementEffects() => throw new NotImplementedException();
    public void Rotate(Vec2 direction) => throw new NotImplementedException();
    public void RotateToTarget(bool rotate) => throw new NotImplementedException();
    public void SetTarget(Vec2 offset = default) => throw new NotImplementedException();
    public void UpdTarget(Vec2 offset = default) => throw new NotImplementedException();
    /// <summary>
    /// The parameter hides the controller's field of the same name: here target is a point, and the
    /// object being faced is this.target.
    /// </summary>
    public bool ObstacleToTarget(Vec2 target, bool checkOnlyView) => throw new NotImplementedException();
    public void AttackEvent(float mod) => throw new NotImplementedException();
    public void Block(bool press) => throw new NotImplementedException();
    public void PushMe() => throw new NotImplementedException();
    public void PushMeFromPoint(Vec2 point, float str) => throw new NotImplementedException();
    public void ChangeAlpha() => throw new NotImplementedException();
    public void AlphaOff() => throw new NotImplementedException();
    public void ExplosionEvent(int index) => throw new NotImplementedException();
    public void BersRotateAttackLoop(bool press) => throw new NotImplementedException();
    public void BersSpecFunction(bool press) => throw new NotImplementedException();
    public void ArchEvent(float mod) => throw new NotImplementedException();
    public void ArchToAnyDirectionEvent() => throw new NotImplementedException();
    public void ArchSpecial(bool press) => throw new NotImplementedException();
    public void PlayBowSFX() => throw new NotImplementedException();
    public void HunterAttack() => throw new NotImplementedException();
    public void HunterSpecial(bool press) => throw new NotImplementedException();
    public void WizEvent(int index) => throw new NotImplementedException();
    public void WizSpecial(bool press) => throw new NotImplementedException();
    public void Staing(float mod) => throw new NotImplementedException();
    public void Necr_AttackSpd_Health(bool press) => throw new NotImplementedException();
    public void NecrSpecial(bool press) => throw new NotImplementedException();
    public void SetSpawnedMobsPositions(bool addToUI) => throw new NotImplementedException();
    public Vec2 GetPointNearby(float maxDistance, bool forwardOffset) => throw new NotImplementedException();
    public void HealPets() => throw new NotImplementedException();
    public void HealPets(float value) => throw new NotImplementedException();
    public void AddEffect_Pets(IEffect effect) => throw new NotImplementedException();
    public void RemoveEffect_Pets(IEffect effect) => throw new NotImplementedException();
    public void Pets_OverlapTargets() => throw new NotImplementedException();
}

public sealed partial class PlayerController : Controller
{
    public Vec2 _direction;
    public RightPanel? RP;
    /// <summary>
    /// One field for each kind of skill: speed, strength and special. Each is null until set, so
    /// check before use.
    /// </summary>
    public SO_Skill? customSkill_Spd;
    public SO_Skill? customSkill_Str;
    public SO_Skill? customSkill_Spec;
    /// <summary>
    /// Separate from the inherited Pets and SpawnedMobs: a loop over those doesn't reach a pet that
    /// is held only here.
    /// </summary>
    public List<SceneObject> PetsFromAltars = [];
    public int clearedFloors;
    public void Init() => throw new NotImplementedException();
    public void LoadDefault() => throw new NotImplementedException();
    public void LoadRandomSkills(CharacterClasses charClass) => throw new NotImplementedException();
    public void LoadPets() => throw new NotImplementedException();
    public void AddPet(SceneObject go, bool temp, bool useAutoposition) => throw new NotImplementedException();
    public bool HasOwnPet() => throw new NotImplementedException();
    public bool HasPets() => throw new NotImplementedException();
    public bool HasPet(string name) => throw new NotImplementedException();
    public void Roll() => throw new NotImplementedException();
    public void RollEffect() => throw new NotImplementedException();
    public void ResetLastStablePosition() => throw new NotImplementedException();
    public void AddScore(int value) => throw new NotImplementedException();
    public int GetScore() => throw new NotImplementedException();
    public void ClearedFloorsIncrement() => throw new NotImplementedException();
    public void ClearedFloorsSet(int value) => throw new NotImplementedException();
    public int GetClearedFloorsCount() => throw new NotImplementedException();
    public void SetController(bool value) => throw new NotImplementedException();
}

public partial class ArrowController : Component
{
    public LayerMask obstacles;
    public float speedMod = 1;
    public bool explOnDestr;
    /// <summary>
    /// Null on a projectile that carries no effect. The hunter's slowing bolt puts a new Debuff,
    /// built from this one, in its place after Init, so Init still sees the earlier value.
    /// </summary>
    public Debuff? debuff;
    /// <summary>
    /// The slowing bolt adds the whole skill level here but takes only a hundredth of it from the
    /// debuff's value: level 12 adds 12 to the chance and lowers the value by 0.12.
    /// </summary>
    public float debuffChance;
    /// <summary>
    /// Also set after Init, and by ShootOne only for a monster that has a target and the
    /// DISTANCE_FOLLOW behaviour. It stays null on a hero's arrows.
    /// </summary>
    public SceneObject? followTarget;
    public float followingForce = 0.1f;
    /// <summary>
    /// A faction, not a parent object: shooters pass creature.faction to Init under this name, and
    /// themselves as source.
    /// </summary>
    public c.Factions parent;
    public bool returnToFather;
    public float dmg;
    public bool ignoreContainers;
    public Vec2 dir;
    public EngineObject? source;
    public NetEntity? NetEntity;
    public bool inited;
    /// <summary>
    /// Shooters pass the first seven arguments by position and the later ones by name, so
    /// reordering the former or renaming the latter breaks them. Damage arrives already multiplied:
    /// a shot of 40 with attackDamageMod 1.5 comes in as 60, and a fan arrow with share 0.5 as 20.
    /// Fan arrows leave stunMod, maxTargets and both critical values at 1, whatever the present
    /// attack has set. The controller passes arrowThroughs as maxTargets and stealthDamageMod as
    /// criticalMod.
    /// </summary>
    public void Init(Vec2 direction, c.Factions parent, float dmg, float stunMod = 1, int maxTargets = 1, float criticalChance = 1, float criticalMod = 1, float explRadius = 0, int maxNeighbours = 1, bool strAttack = false, EngineObject? source = null, List<ItemEffectWeapon>? effects = null) => throw new NotImplementedException();
    public void DestroyDelay(float delay) => throw new NotImplementedException();
}

/// <summary>
/// What a monster's shot in any direction falls back on when the missile has no ArrowController. It
/// is looked up among the missile's children and given a direction only, so damage, speed and
/// faction come from the fields below and not from the shooter.
/// </summary>
public sealed class ArrowForTrap : TrapObject
{
    public int damage = 1;
    public float speed = 1;
    public Controller? ParentController;
    public c.Factions faction = c.Factions._NoFaction;
    public void InitDontRotate(Vec2 dir) => throw new NotImplementedException();
    public void InitDontRotate(SceneObject? target) => throw new NotImplementedException();
}

public sealed class ArrowChangeZone : Component
{
    public float changeSpeed = 1;
}

public sealed class BodyPartGetDamage : Component
{
    public BossAI? parentAI;
    public string getMaxDamageTrigger = "getDamageOnPart";
    public int minAttacks = 4;
    public float partHP = 30;
    public float hpReg = 3;
    /// <summary>
    /// Starts at 1, while sphereDamagePercent in CircleOfSpheresController starts at 100, so don't
    /// carry a number from one to the other without checking its scale.
    /// </summary>
    public float damageToParentPercent = 1;
    public SceneObject? particlesOnDamage;
    public SceneObject? particlesOnStun;
}

public sealed class ActivateOnAttack : Component
{
    public bool IUO_parent = true;
}

public sealed class HealthRegen : Component
{
    public float speed;
}

public sealed class ManaRegen : Component
{
    public float speed;
}

public sealed class PushOnTrigger : Component
{
    public float pushPower = 5;
    public float containersDamage;
}

public sealed class DeBuffZone : Component
{
    /// <summary>
    /// The null! only quiets the compiler: the field is null until assigned, so set it before
    /// anything reads it.
    /// </summary>
    public Debuff effect = null!;
    public bool removeOnExit;
    public bool needBeVisible;
    /// <summary>
    /// Has no starting value of its own and so takes the type's default, unlike the faction fields
    /// of ArrowForTrap and PoisonTrigger, which name _NoFaction.
    /// </summary>
    public c.Factions parentFaction;
    public void Init() => throw new NotImplementedException();
}

public sealed class PoisonTrigger : Component
{
    /// <summary>
    /// Starts empty rather than null, so it can be searched or looped over at once.
    /// </summary>
    public List<Mob.MobClassess> classes = [];
    public Debuff AttackDebuff = null!;
    public bool UsePoisoning;
    public c.Factions exceptFaction = c.Factions._NoFaction;
}

public sealed class BeamController : Component
{
    public float _maxDistance = 30;
    public float _addDistanceSpeed = 0.2f;
    public Line _beamRenderer = null!;
    public SceneObject? _beamEnd;
    public LayerMask obstacleLayers;
    public LayerMask targetLayers;
    public c.Factions parentFaction;
    public void SetDamage(float newDamage, Controller? damageSource) => throw new NotImplementedException();
}

public sealed class CircleOfSpheresController : Component
{
    public Character? parentCharacter;
    /// <summary>
    /// Each sphere is an ArrowForTrap with a damage and faction of its own. An array can't grow, so
    /// adding a sphere means assigning a new one.
    /// </summary>
    public ArrowForTrap[] spheresList = [];
    public float sphereDamagePercent = 100;
}

public sealed class LockMove : StateBehaviour
{
    public bool changeBodyType;
    public bool damageOnCollisionEnter;
    public bool immortal;
    public bool disableOnExit = true;
    public float overlapRange;
}

public sealed class LockMoveDisable : StateBehaviour
{
    /// <summary>
    /// Independent of the field of the same name in LockMove: setting one leaves the other as it
    /// was.
    /// </summary>
    public bool changeBodyType;
}

public sealed class MB_Staing : StateBehaviour
{
    public bool lockOnUpdate;
    public bool usePathfinder = true;
}
