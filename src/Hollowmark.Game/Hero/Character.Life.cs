/*
 * Carries a hero from creation to death. OnCreate works the fortress bonuses into the base figures
 * and reads the stored attributes of the class; OnStart then runs Init and, for a hero with
 * NetConfirm, reads the lifetime level, reports honours and loads items. OnFrame ticks the hero
 * only while he is controlled. Death ends in one of two ways: a ghost while a partner lives, or a
 * reload of the dungeon.
 */
namespace Hollowmark.Game;

// From the fortress's bonuses at creation to death.
public partial class Character
{
    const int RemarkableStat = 200;

    static readonly (int Level, Achievement Honour)[] LevelHonours =
    [
        (50, Achievement.Level50),
        (100, Achievement.Level100),
        (200, Achievement.Level200),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyFortress();
        _attEndurance = Progress.Attribute(charClass, CharacterStats.END).Value;
        _attStrength = Progress.Attribute(charClass, CharacterStats.STR).Value;
        _attAgility = Progress.Attribute(charClass, CharacterStats.AGL).Value;
        _attIntelegence = Progress.Attribute(charClass, CharacterStats.INT).Value;
        // Here lvl starts as the stored skill points, the pool that ForUnspentPoints multiplies
        // by. The lifetime level is read separately, into realLvl in OnStart.
        lvl = Progress.SkillPoints(charClass).Value;
        UpdateXPmax();
    }

    protected override void OnStart()
    {
        Init();

        if (NetConfirm)
        {
            // Read before ReportHonours, which compares realLvl with LevelHonours.
            realLvl = Progress.RealLevel(Progress.CurrentClass).Value;
            ReportHonours();
            if (FullHP)
                LoadItems();
        }
        EquipCheckDefaults();
        NetEntityCharacter?.UpdateCharacterStats();
    }

    protected override void OnFrame()
    {
        HealthLog.Watch(this);
        if (ctrl.controlled)
            UpdateTick();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HealthLog.Forget(this);
        // ChangeSpheres keeps the circles across scenes, so they do not go with the scene and must
        // be removed by hand.
        Cues.Remove(ref ringEff_smokeSpheres1);
        Cues.Remove(ref ringEff_smokeSpheres2);
    }

    public override void Init()
    {
        if (initialed)
            return;
        if (NetConfirm)
            LoadPrefs();
        _light = Object.GetInChildren<Light>();
        base.Init();
    }

    /// <summary>
    /// Multiplies the fields in place, so it may run only once per hero: a second call would
    /// compound the bonuses.
    /// </summary>
    void ApplyFortress()
    {
        // The enum's number is the bag's capacity, which IsInventoryHasPlace reads. A level
        // outside 1 to 6 gives the small bag.
        invSize = Progress.Building("boat").Value switch
        {
            1 => InventorySize.middle,
            2 => InventorySize.large,
            3 => InventorySize.veryLarge,
            >= 4 and <= 6 => InventorySize.giant,
            _ => InventorySize.small,
        };
        // Must be copied before the multiplication by "fght" below, or the bonus would be in it.
        defAttackDamage = attackDamage;
        armorMod += 1.5f * Progress.Building("defence").Value;
        hpMax *= Trained("hsptl");
        stMax *= Trained("crit");
        attackDamage *= Trained("fght");
        usablesSize = Math.Max(0, Progress.Building("pockets").Value);
        // An array that already has slots keeps its contents and its own length.
        if (usables.Length == 0)
            usables = new SO_ItemUsable?[usablesSize];

        // Three percent a level: level 5 gives 1.15, level 0 leaves the figure as it is.
        static float Trained(string building) => 1 + 0.03f * Progress.Building(building).Value;
    }

    void ReportHonours()
    {
        if (!GameServices.IsSignedIn)
            return;
        Report(HP_max >= RemarkableStat, Achievement.Health200);
        Report(ST_max >= RemarkableStat, Achievement.Stamina200);
        Report(attackDamage >= RemarkableStat, Achievement.Damage200);
        // Each threshold is tested on its own, so level 120 reports both Level50 and Level100.
        foreach (var (level, honour) in LevelHonours)
            Report(realLvl >= level, honour);

        static void Report(bool earned, Achievement honour)
        {
            if (earned)
                AchievementsManager.SendAchievement(honour);
        }
    }

    /// <summary>A heal that is seen and heard.</summary>
    public override void AddHP(float value)
    {
        Cues.Show(ctrl.healParticles, Position, 1);
        base.AddHP(value);
        Cues.Play(WizHealSound);
    }

    /// <summary>A monster has died: if the hero was controlling it, the spell ends.</summary>
    public void CheckControlled(AIController c)
    {
        // Without the null test, a null c would match an empty controlledMob and remove the
        // effect.
        if (ctrl.controlledMob == null || ctrl.controlledMob != c)
            return;
        ctrl.controlledMob = null;
        RemoveEffect(BuffTypes.Control);
    }

    /// <summary>The hero changes sides, and his pets and minions with him.</summary>
    public void ChangeFaction(c.Factions faction)
    {
        this.faction = faction;
        if (ctrl is PlayerController player && player.HasPets())
            player.ChangePetsFaction((int)faction);
    }

    /// <summary>Holds the hero's body still until he stands near the host's hero.</summary>
    public void WaitHost(SceneObject host)
    {
        // A stopped wait leaves the body kinematic; the new routine sets that again and undoes it
        // at its end.
        tempWaitHost?.Stop();
        tempWaitHost = Run(WaitingForHost(host));
    }

    IEnumerator<Wait> WaitingForHost(SceneObject host)
    {
        var body = Require<Body>();
        (body.Simulated, body.Kind) = (false, BodyKind.Kinematic);
        // The distance is squared, so the wait ends within about 2.24 units. It also ends when the
        // host is gone, so the body is not held forever.
        while (host != null && Vec2.DistanceSquared(host.Position, Position) > 5)
            yield return Wait.PhysicsStep;
        (body.Simulated, body.Kind) = (true, BodyKind.Dynamic);
        tempWaitHost = null;
    }

    public override void Death()
    {
        Immortal = false;
        ctrl.ArchSpecial(false);
        ctrl.WizSpecial(false);
        if (Net.IsConnected)
            AnnounceDeath();

        // Being connected is not enough: with no partner alive, or no GameManager, the dungeon
        // reloads as it does offline.
        if (Net.IsConnected && GameManager.Instance?.Players_Other().Exists(partner => partner.alive) == true)
            BecomeGhost();
        else
        {
            StopTimedStates();
            GameManager.Instance?.ReloadDungeon();
        }
        CreateBlood(forced: true);
        LeaveRemains();
    }

    void AnnounceDeath()
    {
        NetEntityCharacter?.ChangeDiedState(true);
        if (NetConfirm && LobbyPlayer.Mine is { } player)
            player.state.Ready = false;
        DungeonNetworkManager.Instance?.StopNextFloor();
    }

    void BecomeGhost()
    {
        if (GameManager.LocalHero == this)
            GameManager.Instance?.ForgetRaidOfTheFallen();
        // Asks for the loss of the bar and the pending experience together, cut to a whole number:
        // 40.6 and 20 give −60.
        AddXP(-(int)(xp_cur + xp_mod), fromCloud: true, Entity);
        PIM?.ReleaseAttacks();
        Cues.SharedText(Position, Texts.Pick("Ghost", "Призрак"), Color.Magenta);
    }
}
