namespace Hollowmark.Game;

/// <summary>The first five minutes: a mentor teaches walking, fighting and equipping, and then fights at the hero's side.</summary>
public sealed partial class LocationManager_TutorialLight : ScriptManager
{
    /// <summary>In the order in which they are passed: the end of a message moves on by one.</summary>
    public enum States
    {
        Initialize,
        MoveToMe,
        FightLightStrike,
        ReturnAfterLightStrike,
        GiveAxe,
        EquipAxeShowInventory,
        EquipAxeSelectAxe,
        EquipAxeEquip,
        KillMobs,
        KillThisRats,
        KillRatsDONE,
        KillThemAll2,
        TalkWithMentor2,
        TalkWithMentorRunSuccess,
        KillBossStart,
        KillBossProcess,
        RUN,
        END,
        _default,
    }

    public enum QuestEventTypes
    {
        GetQuest,
        DoneQuest,
        Other,
    }

    public static readonly Vec2 StartPoint = (22.5f, 15);
    public static readonly Vec2 StairsPoint = (72.5f, 24.5f);

    /// <summary>Nobody dies here: at this much health the hero is healed.</summary>
    const float RescueHealth = 8;

    const float HintDelay = 1.8f;

    public States state = States._default;
    public NPC Mentor = null!;
    public UO_Dialogue UO = null!;
    public TutorialNew tutorial = null!;
    public TutorialHud hud = null!;
    public UIArrowToTarget arrow = null!;

    /// <summary>The hero's pace whenever the script lets him walk.</summary>
    public float defSpeed = 7.5f;

    /// <summary>What the scene hides as it starts.</summary>
    public SceneObject[] DISABLE_ME = [];

    public static bool CanUse_AttackSpd { get; private set; } = true;
    public static bool CanUse_AttackSpec { get; private set; } = true;
    public static bool CanUse_AttackStr { get; private set; } = true;

    /// <summary>Before the session, which reads who the hero is.</summary>
    protected override int WakeOrder => WakeOrders.Session - 1;

    static GameManager Session => GameManager.Instance!;
    static Character Hero => GameManager.LocalHero!;
    static bool HeroIsMoving => Hero.Player._direction != Vec2.Zero;

    public override void EndOfTutorial() => ChangeState(state + 1);

    /// <summary>Forgets what is gone or put away, from the last to the first.</summary>
    public static void ListNormalize(List<SceneObject> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i] == null || !list[i].ActiveInScene)
                list.RemoveAt(i);
    }

    public void ChangeState(States s)
    {
        if (s == state)
            return;
        state = s;
        // Most lessons begin by taking down the hint of the one before; these leave it, and the last two have nothing to begin.
        if (
            s
            is not (
                    States.Initialize
                    or States.MoveToMe
                    or States.EquipAxeShowInventory
                    or States.KillThemAll2
                    or States.TalkWithMentorRunSuccess
                )
                and < States.END
        )
            HideHint();
        Action? enter = s switch
        {
            States.Initialize => Greet,
            States.MoveToMe => TeachWalking,
            States.FightLightStrike => TeachQuickAttack,
            States.ReturnAfterLightStrike => CallBackFromDummy,
            States.GiveAxe => OfferAxe,
            States.EquipAxeShowInventory => PointAtBag,
            States.EquipAxeSelectAxe => PointAtAxe,
            States.EquipAxeEquip => PointAtEquipButton,
            States.KillMobs => FinishEquipping,
            States.KillThisRats => ReleaseRats,
            States.KillRatsDONE => CallBackFromRats,
            States.KillThemAll2 => TeachShield,
            States.TalkWithMentor2 => CallToArena,
            States.KillBossStart => RevealBoss,
            States.KillBossProcess => BeginFight,
            States.RUN => EndFight,
            _ => null,
        };
        enter?.Invoke();
    }

    protected override void OnCreate()
    {
        Progress.CurrentHero.Value = (int)CharacterClasses.WARRIOR;
        CanUse_AttackSpd = CanUse_AttackSpec = CanUse_AttackStr = false;
    }

    protected override void OnStart()
    {
        ChangeState(States.Initialize);
        foreach (var hidden in DISABLE_ME)
            hidden.Active = false;
        // The hero is given his things in his own first step.
        After(0, EmptyHands);
    }

    protected override void OnFrame()
    {
        WatchRunning();
        if (state is >= States.EquipAxeShowInventory and <= States.EquipAxeEquip)
            WatchInventory();
        else if (state == States.KillBossProcess)
            WatchBoss();
    }

    protected override void OnPhysicsStep()
    {
        if (Hero.HP <= RescueHealth)
            Session.HealMe();
        Action? watch = state switch
        {
            States.MoveToMe => WatchWalking,
            States.FightLightStrike => WatchDummy,
            States.GiveAxe => WatchAxe,
            States.KillThisRats or States.KillThemAll2 => WatchRats,
            States.RUN => FollowHero,
            States.END => LeadToStairs,
            _ => null,
        };
        watch?.Invoke();
    }

    /// <summary>
    /// The bag is emptied, every stack whole: the lessons give him what he is to learn with. Each entry goes by the bag's
    /// own road, so that no quick slot keeps a potion that is no longer carried and no charm's effect outlasts it.
    /// </summary>
    static void EmptyHands()
    {
        foreach (SO_Item entry in Hero.inventory.ToList())
            Hero.TakeAll(entry);
        Hero.PIM?.UpdateSlots();
    }

    void NewAim(string aim, QuestEventTypes type)
    {
        hud.QuestText.Text = Texts.Get("tutorial_aim_" + aim);
        Session.ShowMessage(
            hud.QuestText.Text,
            type switch
            {
                QuestEventTypes.GetQuest => Session.ShowQuestNameSound_Get,
                QuestEventTypes.DoneQuest => Session.ShowQuestNameSound_Done,
                _ => Session.ShowQuestNameSound,
            }
        );
    }

    /// <summary>The keyboard hints name the key that the action has now, which the player may have changed.</summary>
    static readonly Dictionary<string, Func<InputActions.DungeonActions, InputAction>> LessonKeys = new()
    {
        ["quick"] = actions => actions.AttackMain,
        ["power"] = actions => actions.AttackPower,
        ["shield"] = actions => actions.AttackSpecial,
        ["run"] = actions => actions.ActionRun,
    };

    /// <summary>Touch controls show what they are for, and get no hints.</summary>
    void ShowHint(string lesson, KeyIconData.KeyID button = default, float delay = 0)
    {
        if (SettingsManager.InputType == GameManager.InputTypes.PC)
        {
            string key = LessonKeys.TryGetValue(lesson, out var action) ? KeyBinding.KeyName(action(KeyBinding.Dungeon)) : "";
            tutorial.ShowTutorialMessage(Texts.Get($"tutorial_{lesson}_pc", key), delay);
        }
        else if (SettingsManager.InputType == GameManager.InputTypes.GAMEPAD)
            tutorial.ShowTutorialMessage(Texts.Get($"tutorial_{lesson}_pad", KeyBinding.GetButtonTitle(button)), delay);
    }

    /// <summary>The mentor speaks up at once, with whatever he has to say now.</summary>
    void HailHero()
    {
        if (DialogueSystem.Instance is { } window)
            window.target = Mentor;
        UO.OnUse();
    }

    void HideHint() => tutorial.HideTutorialMessage();

    void HoldHero(bool held)
    {
        Hero.ctrl.speed_move = held ? 0 : defSpeed;
        hud.StickMask.Active = held;
    }

    void PointAt(SceneObject? target) => arrow.ChangeTarget(target, needBeVisible: false);

    void MoveMentor(Vec2 place, float angle)
    {
        (Mentor.Object.Position, Mentor.Object.Angle) = (place, angle);
        UO.defaulRotation = Mentor.Object.Right;
        Mentor.Mind.ResetTarget(0.1f);
    }
}
