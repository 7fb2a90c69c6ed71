namespace Hollowmark.Game;

/// <summary>A player's hero. Its `lvl` is both its level and its pool of unspent skill points.</summary>
public partial class Character : Creature
{
    public enum customRollTypes
    {
        _default,
        cloak_shadow,
        cloak_fire,
    }

    public CharacterClasses charClass;
    public WeaponTypes weaponType;

    /// <summary>The lifetime level: attributes and skills bought so far.</summary>
    public int realLvl;
    public float criticalChance = 1;

    /// <summary>The help entry that explains this class.</summary>
    public string helpID = "";

    public int _attEndurance;
    public int _attStrength;
    public int _attAgility;
    public int _attIntelegence;

    // What artifacts and curses add to the attributes.
    public int Att_Endurance_Mod;
    public int Att_Strength_Mod;
    public int Att_Agility_Mod;
    public int Att_Intelegence_Mod;

    public SpriteRenderer HeadSprite = null!;
    public SpriteRenderer BodySprite = null!;
    public SpriteRenderer HandsSprite = null!;
    public SpriteRenderer RightHandSprite = null!;
    public SpriteRenderer LeftHandSprite = null!;
    public Sprite? HeadDefault;
    public Sprite? BodyDefault;
    public Sprite? HandsDefault;

    /// <summary>Shown in the empty off hand: the two hand defaults are named as seen from the front.</summary>
    public Sprite? RightHandDefault;

    /// <summary>Shown in the empty weapon hand.</summary>
    public Sprite? LeftHandDefault;

    public SO_ItemHead? Head;
    public SO_ItemBody? Body;
    public SO_ItemWeapon? Weapon;

    /// <summary>The off-hand item: a shield, a quiver, a book, or the holder of a second weapon.</summary>
    public SO_ItemShield? Shield;

    /// <summary>The holder that stands in the off-hand slot for a second weapon.</summary>
    public SO_ItemShield? ShieldTemp;
    public SO_ItemWeapon? ShieldWeapon;
    public SO_ItemRing? Ring1;
    public SO_ItemRing? Ring2;
    public SO_ItemTrash? Art1;
    public SO_ItemTrash? Art2;
    public SO_ItemTrash? Art3;
    public List<SO_Item> inventory = [];
    public List<SO_ItemEquip> equiped = [];

    /// <summary>The quick slots: references to entries of the inventory, never copies.</summary>
    public SO_ItemUsable?[] usables = [];
    public int usablesSize;
    public InventorySize invSize;

    /// <summary>Cells added to the bag by the bonus chest.</summary>
    public int inv_mod;
    public bool bonusChestActive;
    public ItemsDataBase? ItemsDB;

    public float xp_cur;
    public float xp_max = xp_max_normal;

    /// <summary>Experience granted that has not yet flowed into the bar.</summary>
    public float xp_mod;
    public const float xp_max_normal = 150;
    public SceneObject? charLvlUpParticles;

    public int killedMobs_normal;
    public int killedMobs_upper;
    public int killedMobs_elite;
    public int killedMobs_champions;
    public int killedMobs_bosses;

    /// <summary>What killed the hero: a controller, a trap or a damage-source marker.</summary>
    public EngineObject? DamageSource;

    /// <summary>How the results will name the killer.</summary>
    [Transient]
    public Killer? Killer;

    /// <summary>The template's damage before the fortress bonus.</summary>
    public float defAttackDamage;

    CharacterNetController? _netCharEntity;

    Routine? tempWaitHost;

    public int Att_Endurance
    {
        get => _attEndurance + Att_Endurance_Mod;
        set => _attEndurance = value;
    }

    public int Att_Strength
    {
        get => _attStrength + Att_Strength_Mod;
        set => _attStrength = value;
    }

    public int Att_Agility
    {
        get => _attAgility + Att_Agility_Mod;
        set => _attAgility = value;
    }

    public int Att_Intelegence
    {
        get => _attIntelegence + Att_Intelegence_Mod;
        set => _attIntelegence = value;
    }

    /// <summary>The player's colours are settled on this hero, and need not be linked again. Nothing settles them for good yet.</summary>
    public bool colorsInited;

    public CharacterNetController? NetEntityCharacter
    {
        get => _netCharEntity != null ? _netCharEntity : _netCharEntity = Get<CharacterNetController>();
        set => _netCharEntity = value;
    }

    /// <summary>The hero's controller under its own type.</summary>
    public PlayerController Player => (PlayerController)(ctrl != null ? ctrl : Require<Controller>());

    public int Attribute(CharacterStats stat) =>
        stat switch
        {
            CharacterStats.STR => Att_Strength,
            CharacterStats.AGL => Att_Agility,
            CharacterStats.END => Att_Endurance,
            CharacterStats.INT => Att_Intelegence,
            _ => 0,
        };

    public bool IsInventoryHasPlace() => inventory.Count < (int)invSize + inv_mod;

    public int GetKilledMobsSum() =>
        killedMobs_normal + killedMobs_upper + killedMobs_elite + killedMobs_champions + killedMobs_bosses;

    /// <summary>Sets the base figures and nothing else.</summary>
    public void InitializeStats(int end, int str, int agl, int ing, int lvl, float hp, float st, float damage, float defence)
    {
        (_attEndurance, _attStrength, _attAgility, _attIntelegence, this.lvl) = (end, str, agl, ing, lvl);
        (hpMax, stMax, attackDamage, armorMod) = (hp, st, damage, defence);
    }

    /// <summary>Takes a fortress item out of the catalogue's usables and lowers its stored count.</summary>
    public void UseItemCharacter(SO_ItemUsable item)
    {
        if (ItemsDB is not { } catalogue || !catalogue.usableItems.Contains(item))
            return;
        var count = Progress.Int(item.Name);
        if (count.Value > 1)
            count.Value--;
        catalogue.usableItems = [.. catalogue.usableItems.Where(entry => entry != item)];
    }

    /// <summary>
    /// The hero lives on from the tutorial into the first run: what it slew and scored there was practice, and the run's results
    /// count from nothing. The lifetime statistics and the bestiary have already taken those kills.
    /// </summary>
    public void ForgetRunTally()
    {
        (killedMobs_normal, killedMobs_upper, killedMobs_elite, killedMobs_champions, killedMobs_bosses) = (0, 0, 0, 0, 0);
        Player.ForgetRunTally();
    }
}
