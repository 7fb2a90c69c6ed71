namespace Hollowmark.Game;

/// <summary>A monster, or a companion: a creature that grows with its level, may be an elite, and leaves loot.</summary>
public partial class Mob : Creature
{
    public enum MobPriority
    {
        normal,
        upper,
        elite,
        hero,
        miniBoss,
        boss,
    }

    public enum MobClassess
    {
        animal,
        undead,
        humanoid,
        mutant,
        elemental,
        demon,
        OTHER,
        mechanism,
    }

    /// <summary>The kills at which the bestiary's ranks 1 to 5 are reached.</summary>
    public static readonly int[] KillsForRank = [1, 50, 200, 350, 500];

    public MobClassess mobClass;
    public MobPriority mobPriority;
    public int Armor;
    public int XP_price;

    /// <summary>Its name takes feminine forms.</summary>
    public bool _fem;
    public Sound? SeeTargetSound;

    /// <summary>The body's looks by remaining share of health, in rising order.</summary>
    public DestroyableWall.CustomHealthSprite[] customSprites = [];

    /// <summary>Draws its level from the floor instead of keeping the one it was given.</summary>
    public bool autoSetLvl;
    public bool autoSetScale = true;
    public bool useLevelBonuses = true;

    /// <summary>Does not count toward clearing the floor.</summary>
    public bool uncheckInGM;

    /// <summary>Where it lives, for the bestiary.</summary>
    public List<LocationData> locations = [];
    public Locations mainLocation = Locations.CUSTOM_MAP;

    /// <summary>An outline colour for the monster as a target; nothing draws it yet.</summary>
    public Color TargetOutline;

    /// <summary>What dealt the killing blow.</summary>
    public EngineObject? damageSourceTemp;

    ShadowCaster? _shadowCaster;

    public AIController Mind => Require<AIController>();

    /// <summary>How many of its kind the player has killed.</summary>
    public int Score => Progress.Int("besty_count_" + creatureID).Value;

    public int Rank
    {
        get
        {
            var kills = Score;
            return KillsForRank.Count(needed => kills >= needed);
        }
    }

    public override void Init()
    {
        if (GameManager.Instance == null)
            return;
        if (Net.IsConnected && Get<NetEntity>() == null)
        {
            Log.Error("CAN'T GET NET ENTITY : " + Object.Name);
            return;
        }
        if (!NetConfirm)
        {
            base.Init();
            return;
        }

        if (autoSetLvl && !initialed)
            lvl = Generation.GetRandomMobLvl(IsHostile);
        if (useLevelBonuses && !initialed)
            ApplyLevel();
        base.Init();
        if (mobPrice > 0)
            GenerateLoot();
        if (Net.IsConnected)
            NetEntityCreature.OrNull()?.SendEvent_MobStats();
        EnableShadows(Device.CreatureShadows.Value);
    }

    /// <summary>Sets the monster up at this level, whatever the floor's would be.</summary>
    public void InitAt(int level)
    {
        (autoSetLvl, lvl) = (false, level);
        Init();
    }

    /// <summary>Marks its arrival with a spray of whatever it bleeds.</summary>
    public void BurstForth(Vec2 from)
    {
        if (cachedBloodParticle == null)
            return;
        cachedBloodParticle.Position = from;
        cachedBloodParticle.Active = true;
    }

    /// <summary>Shows the wounds that its health calls for.</summary>
    public void OnGetDamage()
    {
        if (heroSprite == null)
            return;
        for (var i = customSprites.Length - 1; i >= 0; i--)
        {
            if (customSprites[i].hpValue * HP_max > HP)
                continue;
            heroSprite.Sprite = customSprites[i].sprite;
            return;
        }
    }

    /// <summary>A monster does not heal while a hero with a torch has it as his target.</summary>
    public void UpdateTargetProperties(bool selected, bool torch) => canRegen = !(selected && torch);

    public void EnableShadows(bool active)
    {
        if (_shadowCaster == null)
            _shadowCaster = GetInChildren<ShadowCaster>();
        if (_shadowCaster != null)
            _shadowCaster.Enabled = active;
    }

    /// <summary>A boss sets itself up, once it knows its level.</summary>
    protected override void OnStart()
    {
        if (ctrl is not BossAI)
            base.OnStart();
    }

    public bool IsHostile => faction != c.Factions.Human;

    /// <summary>Counts the monster among the session's without ticking its mind from there.</summary>
    public void AddToGM_RPC()
    {
        var session = GameManager.Instance ?? Scenes.FindByTag(Tags.GameController)?.Get<GameManager>();
        session?.AddMob(Get<AIController>(), useAI: false);
    }

    /// <summary>
    /// Notes for the bestiary on which floors of the present location the scene's generator places this monster: the
    /// first and the last depth whose list holds it, 99 for the last depth or for a monster of any floor.
    /// </summary>
    public void FindOnThisLocation()
    {
        if (GameManager.Instance is not { } session || Generation.Instance is not { } generator)
            return;
        var location = session.location;
        locations.RemoveAll(entry => entry.location == location);
        int minFloor = 0,
            maxFloor = 0;
        for (var depth = 0; depth < generator.monstersLevelLists.Length; depth++)
        {
            if (!generator.monstersLevelLists[depth].mobsList.Contains(Object))
                continue;
            if (minFloor == 0)
                minFloor = depth + 1;
            maxFloor = depth + 1;
        }
        if (generator.GenerateOnAnyFloor.mobsList.Contains(Object))
            (minFloor, maxFloor) = (minFloor == 0 ? 1 : minFloor, 99);
        if (maxFloor == generator.monstersLevelLists.Length)
            maxFloor = 99;
        if (minFloor != 0)
            locations.Add(new LocationData(location, minFloor, maxFloor));
        locations.Sort((a, b) => a.location.CompareTo(b.location));
    }
}
