namespace Hollowmark.Game;

// What each class's skills are made of: the chosen variants, and the templates and effects that content wires.
public partial class Controller
{
    public WarriorSkillsSpeed warriorSkill_Speed;
    public WarriorSkillsStrength warriorSkill_Strength;
    public WarriorSkillsSpecial warriorSkill_Special;
    public Buff? shield_Mirror;
    public Buff? shield_DamageMod;
    public Buff? shield_UndeadStun;
    public Buff? shield_PushOnDamage;
    public Debuff? BloodDebuff;

    /// <summary>The warrior's shield while it is in flight.</summary>
    public ArrowController? shieldThrowTemp;

    public ArcherSkillsSpeed archerSkill_Speed;
    public ArcherSkillsStrength archerSkill_Strength;
    public ArcherSkillsSpecial archerSkill_Special;
    public SceneObject? arrowGo;

    /// <summary>The thrown weapon: a hunter's knife or a warrior's shield.</summary>
    public SceneObject? arrowGoKnive;
    public SceneObject? arrowGoSlowly;
    public SceneObject? rollParticles;
    public SceneObject? ExplClouds;
    public SceneObject? RollClouds;
    public float explRadius = 1.5f;
    public bool stealth;

    public WizardSkillsSpeed wizardSkill_Speed;
    public WizardSkillsStrength wizardSkill_Strength;
    public WizardSkillsSpecial wizardSkill_Special;
    public SceneObject? fireball;
    public SceneObject? lightball;
    public SceneObject? lightsword;
    public SceneObject? darkFlame;
    public SceneObject? healParticles;
    public SceneObject? fireExpl;

    /// <summary>The magic shield; it is up while this object is active.</summary>
    public SceneObject? wizShield;
    public SceneObject? controlParticles;
    public AIController? controlledMob;
    public Sprite? ctrl_icon;
    public Buff? ctrl_effect;

    /// <summary>Whether the next blood spell poisons the pools or cleanses them.</summary>
    public bool wizPoison = true;

    public HunterSkillsSpeed hunterSkill_Speed;
    public HunterSkillsStrength hunterSkill_Strength;
    public HunterSkillsSpecial hunterSkill_Special;
    public SceneObject? hunterSignParticles;
    public Debuff? hunterSignDebuff;

    public BerserkerSkillsSpeed bersSkill_Speed;
    public BerserkerSkillsStrength bersSkill_Strength;
    public BerserkerSkillsSpecial bersSkill_Special;
    public Buff? BersRage;
    public Buff? BersCombatMad;
    public Buff? BersVampHP;
    public SceneObject? BersMoveToTargetTrail;

    public NecromSkillSpeed NecroSPD;
    public NecromSkillStrength NecroSTR;
    public NecromSkillSpecial NecroSPEC;
    public SceneObject[] necroArrows = [];
    public SceneObject? necroFire;
    public SceneObject? necroSoul;
    public SceneObject? necroRune_Spawner;
    public SceneObject? necroRune_Blood;
    public SceneObject? necroRune_Ressurection;
    public SceneObject? NecrCurrentRune;

    /// <summary>Narrows the necromancer's mana for as long as a rune lasts.</summary>
    public Debuff? mp_seal;

    // Minion templates in rising strength.
    public SceneObject[] Skeletons = [];
    public SceneObject[] SkeletonArchers = [];
    public SceneObject[] Zombies = [];

    /// <summary>The poison, stun or other ailment of a monster's blows.</summary>
    public Debuff? AttackDebuff;
    public Debuff? SlowlyDebuff;
}
