/*
 * Polls the held buttons in each frame and passes them to the attack methods, which act on the
 * local hero. OnFrame drives attacks, minimap, gamepad slots and the dash button, while
 * OnPhysicsStep watches for an idle player online. Touch buttons only store their state in spdAtck
 * and strAtck for the next frame to read, except that letting go of the strength button acts at
 * once. A strength press passes through strAttackWasReset, which separates a new push from one
 * still held.
 */
namespace Hollowmark.Game;

/// <summary>Turns the player's input into the local hero's actions, and is the way in to the combat display.</summary>
public sealed partial class PlayerInputManager : Component
{
    const float SecondsUntilAsleep = 35;

    /// <summary>The on-screen attack buttons are held.</summary>
    public bool spdAtck;
    public bool strAtck;
    public bool blockWasPressed;
    public bool normalAttackWasUsed;

    /// <summary>Turns the lock-on setting round while its key is held.</summary>
    public bool tempInverseLockOn;

    /// <summary>Online, the player has touched nothing for a while.</summary>
    public bool isPlayerSleeped;
    public SceneObject JerkButton = null!;

    /// <summary>
    /// True when the next strength press counts as a new push; HoldStrength clears it and
    /// ReleaseStrength sets it again.
    /// </summary>
    bool strAttackWasReset = true;
    float sleepTime;

    /// <summary>A true null outside playable scenes, so <c>?.</c> is safe.</summary>
    public static PlayerInputManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    static GameManager Session => GameManager.Instance!;
    static Character? Hero => GameManager.LocalHero;
    /// <summary>
    /// False without a GameManager and while the chat is typed in, so methods that test it first
    /// may then use Session.
    /// </summary>
    static bool IsPlaying => GameManager.Instance is { screenState: GameManager.ScreenStates.GAME } && !ChatSystem.IsFocused;

    public void SpdAttackPress(bool b) => spdAtck = b;

    public void StrAttackPress(bool b)
    {
        strAtck = b;
        // The touch branch of RepeatHeldAttacks never reports a strength release, so it has to be
        // done here.
        if (!b)
            ReleaseStrength();
    }

    public void Roll()
    {
        if (IsPlaying && Session.veterans > 0 && Hero is { Object.Active: true } hero)
            hero.Player.Roll();
    }

    public void UpdateTarget() => Hero?.ctrl.UpdTarget();

    public void RightTopBarPrev() => StepTab(-1);

    public void RightTopBarNext() => StepTab(1);

    /// <summary>Lets go of whatever is held, before a window takes the input and the release would be lost.</summary>
    public void ReleaseAttacks()
    {
        spdAtck = strAtck = false;
        if (Hero is not { } hero)
            return;
        EndSpeedAttack(hero);
        // Called directly because AttackStr would drop the release once the game screen is no
        // longer the current one. SendSpecial below passes by Block for the same reason, and
        // clears blockWasPressed through BlockCharacter.
        AttackStrChar(press: false, hero);
        if (blockWasPressed)
            SendSpecial(press: false, hero);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || Hero is not { } hero || Session.screenState != GameManager.ScreenStates.GAME)
            return;
        // A dead hero stops attacking, but the minimap, the gamepad slots and the dash button go
        // on being served.
        if (hero.alive)
            RepeatHeldAttacks(hero);
        SteerMinimap(Session.rightBar);
        if (KeyBinding.Instance.isGamepad)
            ReadGamepadSlots();
        OfferDash(hero.Player);
    }

    protected override void OnPhysicsStep()
    {
        if (!Net.IsConnected)
            return;
        bool busy = Devices.AnyHeld || Gamepad.LeftStick != Vec2.Zero;
        sleepTime = busy ? 0 : sleepTime + Clock.Delta;
        // Goes on only when the flag and the timer disagree, so one message is sent per change. At
        // exactly 35 seconds the player still counts as awake; the first step beyond that puts him
        // to sleep, and any input sets the timer to 0 and wakes him in the same step.
        if (isPlayerSleeped == sleepTime > SecondsUntilAsleep)
            return;
        isPlayerSleeped = !isPlayerSleeped;
        Hero?.NetEntityCharacter.OrNull()?.ChangeGameState(isPlayerSleeped ? GameStateCodes.Asleep : GameStateCodes.Playing);
    }

    static void StepTab(int step)
    {
        // While RT is held the same controls steer the minimap, and in a dialogue the keys belong
        // to the answers, so the tab stays put.
        if (IsPlaying && !KeyBinding.Instance.RT_pressed && !DialogueSystem.HasTheKeys)
            Session.rightBar.ChangeTab((int)Session.rightBar.cur_state + step);
    }

    static void SteerMinimap(UI_RightTopBar bar)
    {
        bool held = KeyBinding.Instance.RT_pressed;
        bar.UpdateRT(held);
        if (!held || bar.cur_state != UI_RightTopBar.States.minimap)
            return;
        if (KeyBinding.UI.Accept.Triggered)
            bar.ShowMapScreen(true);
        else if (KeyBinding.UI.ArrowUp.Triggered || KeyBinding.UI.ArrowDown.Triggered)
            bar.MinimapZoom(zoomIn: KeyBinding.UI.ArrowUp.Triggered);
    }

    void RepeatHeldAttacks(Character hero)
    {
        if (SettingsManager.IsTouch)
        {
            Attack(spdAtck);
            // With both touch buttons held, the speed attack wins.
            if (strAtck && !spdAtck)
                HoldStrength(hero);
            return;
        }
        KeyBinding keys = KeyBinding.Instance;
        // Over the interface a mouse press is meant for the window there, so neither attack is
        // handled; a gamepad has no pointer to heed.
        if (!TutorialGate.Allows(SO_Skill.SkillType.SpeedAttack) || (!keys.isGamepad && UiPointer.OverUi))
            return;
        Attack(keys.attackMainPressed);
        if (keys.attackStrPressed)
            HoldStrength(hero);
        else
            ReleaseStrength();
    }

    /// <summary>Spells and plain blows need a push each; the others repeat for as long as the button is down.</summary>
    void HoldStrength(Character hero)
    {
        // For a wizard held over three frames AttackStr gets true, false, false; for an archer it
        // gets true each time. The false does no harm, since only the berserker's rotation heeds a
        // release and berserkers repeat.
        bool repeats = hero.charClass switch
        {
            CharacterClasses.ARCHER or CharacterClasses.HUNTER or CharacterClasses.BERSERKER => true,
            CharacterClasses.WARRIOR => hero.ctrl.HasShieldToThrow(),
            _ => false,
        };
        AttackStr(strAttackWasReset || repeats);
        // The push is spent even if AttackStr turned it down, so a class that does not repeat must
        // let go before trying again.
        strAttackWasReset = false;
    }

    void ReleaseStrength()
    {
        strAttackWasReset = true;
        AttackStr(false);
    }

    void OfferDash(PlayerController hero)
    {
        bool steers = hero._direction != Vec2.Zero;
        // When one direction is zero and the other is not, the button keeps its last state.
        if (Session.veterans < 1)
            JerkButton.Active = false;
        else if (steers == (hero.Direction != Vec2.Zero))
            JerkButton.Active = steers;
    }
}
