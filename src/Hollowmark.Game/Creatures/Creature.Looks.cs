namespace Hollowmark.Game;

// How a creature looks and sounds, and the tints, loops and blood that fights leave on it.
public partial class Creature
{
    const float BloodInterval = 0.1f;

    public Sprite? icon;

    /// <summary>Shown by the bestiary instead of the body sprite.</summary>
    public Sprite? customPreviewSprite;
    public SceneObject? stuningParticles;
    public SceneObject? ShieldEffectPrefab;
    public SceneObject[] StepsParticles = [];
    public int _stepParticlesCounter;

    public BloodManager.BloodType bloodType = BloodManager.BloodType.normal;
    public SceneObject? bloodParticle;

    /// <summary>The one copy of the blood burst, replayed for every hit.</summary>
    public SceneObject? cachedBloodParticle;
    public SceneObject? deadParticles;
    public SpriteMaterial? NormalMaterial;

    /// <summary>Worn while petrified.</summary>
    public SpriteMaterial? DamagedMaterial;

    public Light? _light;
    public Light? _lightAlternative;
    public SpriteRenderer? headSprite;

    /// <summary>The parts that deep water covers.</summary>
    public SpriteRenderer[] underWater_spritesHide = [];

    /// <summary>The parts that effects tint.</summary>
    public SpriteRenderer[] customBodySprites = [];
    public Color _defColor;

    /// <summary>The looping particles of the current poison, frost, fire or mirror.</summary>
    public SceneObject? tempParticleChild;

    public Sound[] StepsSound = [];
    public Sound[] AltStepsSounds_water = [];
    public Sound[] AltStepsSounds_bones = [];
    public Sound[] HitSound = [];
    public Sound[] GetDamageSound = [];
    public Sound[] MagicCastSounds = [];
    public Sound[] FireCoroutineSound = [];
    public Sound? BowSound;
    public Sound? DeathSound;
    public Sound? ExplosionSound;
    public Sound? ShieldHit;
    public Sound? WizShieldSound;
    public Sound? WizHealSound;
    public Sound? WizCntrlSound;
    public Sound? LevelUpSFX;

    SpriteRenderer? _heroSprite;
    bool heroSpriteIsNull;
    float bloodTimer;
}
