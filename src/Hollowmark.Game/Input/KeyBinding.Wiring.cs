/*
 * Connects input actions to combat calls, session calls and held flags. OnCreate runs the Wire
 * methods once, since a second run would add every handler twice; after that the callbacks do the
 * work. RStickActive, raised by Aim and dropped by StopAiming, decides whether the aiming attacks
 * and block respond, and two more flags remember what StopAiming must let go.
 */
namespace Hollowmark.Game;

public sealed partial class KeyBinding
{
    /// <summary>
    /// Looked up anew at each event, because the handlers outlive scenes; without a player the call
    /// is dropped.
    /// </summary>
    static PlayerInputManager? Combat => PlayerInputManager.Instance;

    static void Track(InputAction action, Action<bool> held)
    {
        action.Performed += () => held(true);
        action.Canceled += () => held(false);
    }

    static void WireSession(InputActions.DungeonActions play)
    {
        play.ActionInteract.Performed += () => GameManager.Instance?.InteractObject();
        play.Inventory.Performed += () => GameManager.Instance?.ShowInventory();
        play.Pause.Performed += () =>
        {
            // Without a session the request goes to Fading instead of being lost.
            if (GameManager.Instance is { } session)
                session.ShowPauseMenu();
            else
                Fading.AskPauseOnArrival();
        };
    }

    void WireCombat(InputActions.DungeonActions play)
    {
        Track(play.AttackMain, HoldMainAttack);
        Track(play.AttackPower, HoldPowerAttack);
        Track(play.AttackSpecial, held => Combat?.Block(held));
        // A release writes false even during aiming, because held is false then.
        Track(play.ActionChangeLockOnPress, held => Combat?.tempInverseLockOn = held && !RStickActive);
        play.ActionDush.Performed += () => Combat?.Roll();
        play.UIPrevRightTop.Performed += () => Combat?.RightTopBarPrev();
        play.UINextRightTop.Performed += () => Combat?.RightTopBarNext();
        // Each handler captures its own zero-based slot, so the third action calls UseSlotKey(2).
        foreach (var (slot, action) in play.SlotsQuick.Index())
            action.Performed += () => Combat?.UseSlotKey(slot);
    }

    void WireAiming(InputActions.DungeonActions play)
    {
        play.Rotation.Performed += Aim;
        play.Rotation.Canceled += StopAiming;
        Track(play.AttackonRotateMain, held => AttackWhileAiming(held, HoldMainAttack));
        Track(play.AttackonRotatePower, held => AttackWhileAiming(held, HoldPowerAttack));
        Track(play.AttackonRotateSpecial, BlockWhileAiming);
    }

    void WireFlags(InputActions.UIActions menu, InputActions.DungeonActions play)
    {
        Track(menu.Accept, held => A_pressed = held);
        Track(menu.Cancel, held => B_pressed = held);
        Track(menu.Btn_X, held => X_pressed = held);
        Track(menu.Btn_Y, held => Y_pressed = held);
        Track(menu.RS, held => RS_pressed = held);
        Track(menu.Key_LShift, held => LShift_pressed = held);
        Track(menu.ArrowLeft, held => dir_left_pressed = held);
        Track(menu.ArrowRight, held => dir_right_pressed = held);
        Track(play.ActionRun, held => runButtonPressed = held);
        Track(play.GamePadUseRightTop, held => RT_pressed = held && !RStickActive);
    }

    // A press only raises the flag, which the combat input repeats every frame; a release is passed on at once.
    void HoldMainAttack(bool held)
    {
        if (!held)
            Combat?.Attack(false);
        attackMainPressed = held;
    }

    void HoldPowerAttack(bool held)
    {
        if (!held)
            Combat?.AttackStr(false);
        attackStrPressed = held;
    }

    void AttackWhileAiming(bool held, Action<bool> hold)
    {
        // A release that comes after aiming has ended is ignored here, as StopAiming has already
        // let the attack go.
        if (!RStickActive)
            return;
        hold(held);
        // Must follow hold, which updates the pressed flags. With both attacks held, releasing
        // power leaves attackMainPressed true, so the reset stays due for the main attack.
        needResetAfterRotation = held || (needResetAfterRotation && (attackMainPressed || attackStrPressed));
    }

    void BlockWhileAiming(bool held)
    {
        if (!RStickActive)
            return;
        Combat?.Block(held);
        blockWasPressedInRotation = held;
    }

    void Aim()
    {
        RT_pressed = false;
        RStickActive = true;
        Combat?.tempInverseLockOn = false;
        Combat?.Gamepad_ChangeAttackTips();
    }

    void StopAiming()
    {
        RStickActive = false;
        // An attack begun before aiming, with none pressed during it, stays held because
        // needResetAfterRotation is false.
        if (needResetAfterRotation && attackMainPressed)
            HoldMainAttack(false);
        if (needResetAfterRotation && attackStrPressed)
            HoldPowerAttack(false);
        if (blockWasPressedInRotation)
            Combat?.Block(false);
        needResetAfterRotation = blockWasPressedInRotation = false;
        Combat?.Gamepad_ChangeAttackTips();
    }
}
