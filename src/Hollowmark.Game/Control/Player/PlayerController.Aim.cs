/*
 * Turns the hero and keeps its target current. Aim runs each frame: it drops a target that has
 * left the scene, then follows the mouse, a locked target, or the stick with the walking direction
 * as fallback. KeepTarget runs in the physics step and seeks a new target when the present one is
 * missing or too far off.
 */
namespace Hollowmark.Game;

// Where the hero looks, and whom it has as its target.
public sealed partial class PlayerController
{
    /// <summary>Frames for which the mouse may stray before its target is let go.</summary>
    const int MouseLockFrames = 32;
    const float MouseLockSqrRange = 99;

    readonly List<RayHit> underAim = [];
    /// <summary>
    /// Mouse frames since an enemy was last under the aim: 32 misses only count up, and the next
    /// lets the target go.
    /// </summary>
    int counterForResetTarget;
    float nextRotate;

    void Aim(GameManager session)
    {
        if (playerTarget != null && !playerTarget.Object.ActiveInScene)
            playerTarget = null;

        if (session.inputType == GameManager.InputTypes.PC)
            AimWithMouse(session);
        else if (playerTarget != null && LocksOn && !KeyBinding.Instance.RStickActive)
            RotateToTarget(true);
        else
        {
            var stick = session.inputType == GameManager.InputTypes.GAMEPAD ? KeyBinding.Dungeon.Rotation.Vector : Vec2.Zero;
            Rotate(stick != Vec2.Zero ? stick : _direction);
        }
    }

    void AimWithMouse(GameManager session)
    {
        if (Camera.Main is not { } camera)
            return;
        session.mouseWorldPosition = camera.ScreenToWorld(KeyBinding.MousePosition);
        var toMouse = session.mouseWorldPosition - Position;
        // The ray follows the facing from before this frame's turn and ends at the cursor's
        // distance, so enemies beyond it are not picked.
        if (EnemyAhead(toMouse.Length) is { } enemy)
        {
            LockOn(enemy);
            counterForResetTarget = 0;
        }
        else if (counterForResetTarget >= MouseLockFrames)
            LockOn(null);
        else
            counterForResetTarget++;
        Rotate(toMouse);
    }

    Creature? EnemyAhead(float range)
    {
        foreach (var hit in Physics.RayAll(Position, Object.Right, range, targets, underAim))
            if (
                Enemy(hit.Collider) is { } enemy
                && Vec2.DistanceSquared(Position, enemy.Position) < MouseLockSqrRange
                && Sees(enemy.Position)
            )
                return enemy;
        return null;
    }

    void KeepTarget()
    {
        if (SettingsManager.AutoLockOn && Clock.Time > nextRotate)
        {
            nextRotate = Clock.Time + 0.5f;
            RotateToTarget(false);
        }
        // Squared, like the distance it is compared with: an attackRotateRange of 5 gives 32.5,
        // about 5.7 units, or 6.7 in an arena.
        var leash = 1.3f * attackRotateRange * attackRotateRange * (InArena ? 1.4f : 1);
        if (
            playerTarget == null
            || !playerTarget.Object.ActiveInScene
            || Vec2.DistanceSquared(Position, playerTarget.Position) > leash
        )
            UpdTarget();
    }
}
