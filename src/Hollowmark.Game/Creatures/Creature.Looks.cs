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
    Routine? _tempChangeFootstepsCoroutine;

    /// <summary>The main body sprite, if the rig has one.</summary>
    public SpriteRenderer? heroSprite
    {
        get
        {
            if (_heroSprite == null && !heroSpriteIsNull)
            {
                _heroSprite = Object.Children.FirstOrDefault(child => child.Name == "Hero_warrior")?.Get<SpriteRenderer>();
                heroSpriteIsNull = _heroSprite == null;
            }
            return _heroSprite;
        }
    }

    /// <summary>The child that carries the body, and whatever sticks to it.</summary>
    public SceneObject BodyHolder => Object.Children.Count > 0 ? Object.Children[0] : Object;

    /// <summary>Makes the blood burst that every hit replays. A hero needs a new one in each scene.</summary>
    public void CacheBloodParticle()
    {
        if (bloodParticle == null || cachedBloodParticle != null)
            return;
        cachedBloodParticle = bloodParticle.Spawn(BloodManager.OutOfSight, 0);
        cachedBloodParticle.Active = false;
    }

    public void GetCustomBodySprites()
    {
        if (customBodySprites.Length == 0)
            customBodySprites = [.. Object.GetAllInChildren<SpriteRenderer>().Where(IsBodyPart)];

        static bool IsBodyPart(SpriteRenderer part) =>
            part.Object.Name is not ("AttackTrail" or "_shadow" or "ShieldEffect") && part.Object.Tag != Tags.OtherLight;
    }

    /// <summary>Dyes the body for good, as befits the risen dead.</summary>
    public void Dye(Color color)
    {
        _defColor = color;
        foreach (var part in customBodySprites)
            if (part != null)
                part.Color = color;
    }

    /// <summary>Tints the body for as long as an ailment lasts. Stealth and a thrown shield keep their transparency.</summary>
    internal void Tint(Color color)
    {
        if (hpDamagePerSecond != 0)
            return;
        foreach (var part in customBodySprites)
            if (part != null && part.SortingLayer != 0)
                part.Color = color with { a = part.Color.a };
    }

    internal void RestoreColors() => Tint(_defColor);

    internal void Wear(SpriteMaterial? material)
    {
        foreach (var part in customBodySprites)
            if (part != null && material is { } worn)
                part.Material = worn;
    }

    internal void StartLoop(SceneObject? template)
    {
        if (template == null || customBodySprites.Length == 0)
            return;
        EndLoop();
        var body = heroSprite != null ? heroSprite : Object.GetInChildren<SpriteRenderer>();
        tempParticleChild = Cues.Attach(template, body != null ? body.Object : Object);
    }

    internal void EndLoop() => Cues.Remove(ref tempParticleChild);

    public void CreateBlood(bool forced)
    {
        if (!forced && Clock.Time < bloodTimer)
            return;
        bloodTimer = Clock.Time + BloodInterval;
        if (forced || Rng.Cosmetic.Chance(0.7f))
            BurstBlood();

        // A mutant's puddles are a hazard, not gore, so the setting does not hide them.
        var leavesPuddles = Device.Blood.Value || Is(Mob.MobClassess.mutant);
        if (!leavesPuddles || bloodType == BloodManager.BloodType._none || Is(Mob.MobClassess.undead))
            return;
        if (BloodManager.Instance is not { } puddles)
            return;
        for (var i = 0; i < (HP > 0 ? 1 : 2); i++)
            puddles.SpawnBlood(bloodType, Position, HP > 0 ? 1 : 1.5f);
    }

    void BurstBlood()
    {
        if (cachedBloodParticle == null || !Device.Blood.Value)
            return;
        cachedBloodParticle.Position = Position;
        Cues.Replay(cachedBloodParticle);
    }

    /// <summary>Leaves other footprints for a while, and none afterwards.</summary>
    public void TempChangeFootsteps(SceneObject[] newFootsteps, float time)
    {
        TempChangeFootstepsStop();
        if (Object.ActiveInScene)
            _tempChangeFootstepsCoroutine = Run(Footprints());

        IEnumerator<Wait> Footprints()
        {
            StepsParticles = newFootsteps;
            yield return Wait.Seconds(time);
            StepsParticles = [];
        }
    }

    public void TempChangeFootstepsStop() => _tempChangeFootstepsCoroutine?.Stop();
}
