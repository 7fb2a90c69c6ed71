namespace Hollowmark.Game;

/// <summary>The sides of a boss. It faces right, as every creature does.</summary>
public enum GlobalDirection
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>
/// What the minds of all bosses share. A boss only sets triggers: its clips deal the blows, and hold it still meanwhile.
/// Distances are squared, as in every mind.
/// </summary>
public partial class BossAI : AIController
{
    public const string FlinchTrigger = "BossGetDamage";

    static readonly string[] RomanUnits = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    public static BossAI? InstanceOnFloor;

    /// <summary>Roams an ordinary floor instead of holding an arena.</summary>
    public bool isHero;
    public SO_ItemEquip.Genders gender;
    public bool canBeStunned = true;
    public bool FightStarted;

    /// <summary>Projectiles do not stick in its body.</summary>
    public bool NotGetArrows;

    /// <summary>The weight of hits at which it flinches.</summary>
    public float dmg_limit = 35;
    public float dmg_limit_curValue;

    /// <summary>The two fills of its health bar and the name above them: the display's, unless the boss brings its own.</summary>
    public Image? hp1;
    public Image? hp2;
    public Label? textName;

    public PlayerController? targetPC;
    public bool spawnersActive;

    /// <summary>Its summons, which it ticks itself.</summary>
    public List<AIController> spawned = [];

    /// <summary>The most summons that it keeps at once, and the least time between two.</summary>
    public int maxSpawns = 4;
    public float spawnCD = 1.5f;

    // Game times, which each boss gives a meaning of its own.
    protected float nextAgr;
    protected float nextPois;
    protected float archNext;
    protected float nextSpawn;

    bool begun;
    bool holdsBar;

    public Mob mob => (Mob)creature;

    /// <summary>Whether the display's boss bar is this one's to draw.</summary>
    protected virtual bool WantsBar => !isHero || HasTarget();

    public static string LvlStr(int lvl) =>
        lvl switch
        {
            < 0 => " XXX++",
            < 2 => "",
            <= 30 => " " + new string('X', lvl / 10) + RomanUnits[lvl % 10],
            _ => $" {lvl}",
        };

    public void StartFight()
    {
        FightStarted = true;
        if (!isHero)
            CameraController.Instance.OrNull()?.secondTarget = Object;
    }

    public void UpdateStatsUI()
    {
        ShowBar(WantsBar && !deathHandled);
        if (!holdsBar)
            return;
        if ((hp1 == null || hp2 == null || textName == null) && PlayerInputManager.Instance.OrNull() is { } display)
            (hp1, hp2, textName) = (display.bossHp1, display.bossHp2, display.bossNameText);
        textName?.Text = Title + LvlStr(creature.lvl);
        hp1?.Fill = Health;
        hp2?.Fill = Health;
    }

    /// <summary>Enough hits from the front, in quick succession, make it flinch.</summary>
    public void AddDamageLimitValue(float value)
    {
        dmg_limit_curValue += value;
        if (dmg_limit_curValue < dmg_limit || (HasTarget() && TargetAngle >= 90))
            return;
        dmg_limit_curValue = 0;
        anim.SetTrigger(FlinchTrigger);
    }

    public virtual void OnGetDamage() { }

    public void ActivateSpawners(bool enable)
    {
        foreach (var spawner in Scenes.FindAll<Spawner>())
            spawner.Enabled = enable;
        spawnersActive = enable;
    }

    /// <summary>Turns to the nearest enemy in sight. The master of an arena never loses the hero.</summary>
    public void CheckOtherTargets()
    {
        if (targetPC == null && !isHero)
            targetPC = GameManager.LocalHero?.Player;
        if (!HasTarget() || _target == Object || _target.Get<Creature>() is not { alive: true })
            _target = null;

        if (trigger != null && trigger.IsRunning && trigger.targetsList.Count > 0)
            _target = trigger.targetsList.Where(IsQuarry).MinBy(seen => DistanceTo(seen.Position))?.Object ?? _target;
        else if (!isHero)
            OverlapTargets(callToFind: false);
        if (_target == null && !isHero && targetPC != null)
            _target = targetPC.Object;
    }

    /// <summary>
    /// Told when a charge begins (2, a body that nothing moves) and when it ends (0, one that blows move again). A boss's body
    /// keeps its kind through a charge, for the charge's clip carries it and the hero is thrown aside by its blows.
    /// </summary>
    /// <param name="type">The kind of body asked for: 0 moved by blows, 2 moved by nothing.</param>
    public void ChangeRigidType(int type) { }

    /// <summary>Nothing that it walks into affects it.</summary>
    public override void OnBump(Collider other) { }

    /// <summary>Sets its level and health, and opens the fight or its introduction. The hero exists by now.</summary>
    protected virtual void Begin() => creature.Init();

    /// <summary>One physics step's thinking, on the device that owns it.</summary>
    protected virtual void Decide() { }

    protected override void OnCreate() => InstanceOnFloor = this;

    /// <summary>Creation as any other creature's, which leaves <see cref="InstanceOnFloor"/> alone.</summary>
    protected void CreateUnannounced() => base.OnCreate();

    protected override void OnStart()
    {
        isHero = creature.Is(Mob.MobPriority.hero);
        Run(AwaitHero());
    }

    protected override void OnFrame()
    {
        if (!begun)
            return;
        UpdateStatsUI();
        UpdateList();
        foreach (var minion in spawned.ToArray())
        {
            minion.creature.UpdateTick();
            minion.UpdateTick();
        }
        creature.UpdateTick();
        if (dmg_limit_curValue > 0)
            dmg_limit_curValue -= 0.2f * Clock.PhysicsDelta;
    }

    protected override void OnPhysicsStep()
    {
        if (!begun || !FightStarted || !creature.alive || !creature.NetConfirm)
            return;
        Decide();
        UpdateList();
        foreach (var minion in spawned.ToArray())
            minion.FixedUpdateTick();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Scenes.IsUnloading)
            ShowBar(false);
    }

    /// <summary>Forgets the summons that are gone. Offline a dead monster is only hidden.</summary>
    protected void UpdateList() => spawned.RemoveAll(static minion => minion == null || !minion.Object.ActiveInScene);

    protected string Title =>
        Texts.Get(
            (mob.mobPriority is Mob.MobPriority.miniBoss or Mob.MobPriority.hero ? "mobMiniBoss_" : "mobName_")
                + creature.creatureID
        );

    IEnumerator<Wait> AwaitHero()
    {
        yield return Wait.Until(() =>
            GameManager.LocalHero is { initialed: true } && (!Net.IsConnected || creature.Entity is not { IsAttached: false })
        );
        Begin();
        anim.SetFloat("animSpeed", animSpeed);
        if (InstanceOnFloor == this && !Net.IsClient && GameManager.Instance is { BossArena: true } session)
            session.curBossLvl = creature.lvl;
        begun = true;
    }

    bool IsQuarry(Creature seen) =>
        seen != null && seen.alive && seen.faction != creature.faction && (seen.Object == _target || CanSee(seen.Position));

    void ShowBar(bool shown)
    {
        if ((shown || holdsBar) && PlayerInputManager.Instance != null)
            PlayerInputManager.Instance.bossFrame.Active = shown;
        holdsBar = shown;
    }
}
