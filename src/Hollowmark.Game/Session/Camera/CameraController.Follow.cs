/*
 * Moves the camera after the hero. Each physics step refreshes the bounds, picks a point to look
 * at, adds a sideways shift, clamps the result and covers part of the way there, then places the
 * marker on the locked target. The movement is skipped while controled is false, which is how a
 * shake or a look at a point keeps the position to itself. HardUpdatePosition makes a similar
 * choice in one jump, with fewer cases.
 */
namespace Hollowmark.Game;

public sealed partial class CameraController
{
    const float SideStep = 3;
    /// <summary>
    /// The focus is halfway between hero and mouse, so with no boss near, a reach of 2 moves the
    /// view by at most 1 on each axis.
    /// </summary>
    const float MouseReach = 2;
    const float BossPullRangeSquared = 60;

    /// <summary>The hero.</summary>
    public SceneObject? target;

    /// <summary>Followed instead of everything else while it is set.</summary>
    public SceneObject? customTarget;

    /// <summary>The boss, kept in view together with the hero.</summary>
    public SceneObject? secondTarget;
    public bool useBossArenaOffset = true;
    public float smooth = 0.25f;

    /// <summary>Leans towards the mouse or the locked target.</summary>
    public bool smartCamera = true;
    public bool dialogueOffset;
    public bool inventoryOffset;

    /// <summary>How far the view moves aside for the inventory.</summary>
    public float invOffset = 3;

    /// <summary>The view's offset last read from the right stick.</summary>
    public Vec2 stickOffset;

    /// <summary>The bounds of the camera's centre.</summary>
    public Vec2 minPosition = -Vec2.Infinity;
    /// <summary>
    /// UpdateBounds overwrites both bounds on each step in a boss arena or on a generated floor, so
    /// a value set from outside does not last there.
    /// </summary>
    public Vec2 maxPosition = Vec2.Infinity;

    /// <summary>Bounds that replace an arena's own.</summary>
    public List<CameraCustomSettings> cameraDefaults = [];

    /// <summary>The marker that sits on the locked target.</summary>
    public SceneObject cursor = null!;

    bool LeansToMouse => smartCamera && SettingsManager.InputType == GameManager.InputTypes.PC;
    bool MakesRoomForInventory => inventoryOffset && GameManager.Instance?.Inventory.OrNull() is { autoUpdateStats: true };
    Creature? LockedTarget => smartCamera ? GameManager.LocalHero?.ctrl.playerTarget.OrNull() : null;

    /// <summary>Jumps to where following would lead, leaving bosses and the stick aside.</summary>
    public void HardUpdatePosition()
    {
        // Also ignores customTarget and controled, and clamps to the bounds as last set; after a
        // scene unloads these are infinite until a step refreshes them.
        if (target == null)
            return;
        Vec2 hero = target.Position;
        Position = WithinBounds(
            dialogueOffset ? hero + Vec2.Right * SideStep
            : MakesRoomForInventory ? hero + Vec2.Left * invOffset
            : LeansToMouse ? Midpoint(hero, MouseOffset())
            : Midpoint(hero, LockedTarget?.Position ?? hero)
        );
    }

    /// <summary>The mouse in the world, kept near the hero.</summary>
    public Vec2 MouseOffset() =>
        Rect.Around(target != null ? target.Position : Position, Vec2.One * (2 * MouseReach))
            .Clamp(cam.ScreenToWorld(Mouse.Position));

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance is not { } session || session.Player_Mine() is not { } hero)
        {
            cursor.Active = false;
            return;
        }
        UpdateBounds(session);
        if (session.screenState == GameManager.ScreenStates.DEATHSCREEN)
            return;
        if (target == null)
        {
            target = hero.Object;
            if (!session.BossArena || !useBossArenaOffset)
                Position = hero.Position;
        }
        // Only the goal is clamped, so a camera outside the bounds glides back in. With smooth at
        // 0.25 the share is 5 * Delta / Scale: a step of 0.02 at scale 1 covers a tenth of the
        // remaining way.
        if (controled)
            Position = Vec2.Lerp(
                Position,
                WithinBounds(Focus(session, target.Position) + Shift()),
                smooth * 20 * Clock.Delta / Clock.Scale
            );
        MarkLockedTarget();
    }

    static Vec2 Midpoint(Vec2 a, Vec2 b) => (a + b) / 2;

    void UpdateBounds(GameManager session)
    {
        GenerationManager? floor = GenerationManager.Instance.OrNull();
        if (floor == null)
            return;
        if (session.BossArena)
        {
            (minPosition, maxPosition) = (floor.minPosition, floor.maxPosition);
            // The loop does not stop at a match, so the last entry for a location wins.
            foreach (CameraCustomSettings bounds in cameraDefaults)
                if (bounds.location == session.location)
                    (minPosition, maxPosition) = (bounds.minPosition, bounds.maxPosition);
        }
        else if (floor.GEN != null)
        {
            // The margin grows with the zoom, hence the refresh on each step. At size 4 it is (7,
            // 5), so a 50 by 40 floor keeps the centre within x 7 to 42 and y 5 to 34.
            var margin = new Vec2(1 + 1.5f * cam.Size, 1 + cam.Size);
            (minPosition, maxPosition) = (margin, new Vec2(floor.GEN.sizeX - 1, floor.GEN.sizeY - 1) - margin);
        }
    }

    /// <summary>
    /// The first case that applies wins, so the inventory and a locked target leave the boss out.
    /// The mouse case does not ask for a boss arena: with the hero at x 0, the boss at 6 and the
    /// mouse held at 2, the focus is (3 + 2) / 2 = 2.5.
    /// </summary>
    Vec2 Focus(GameManager session, Vec2 hero)
    {
        if (customTarget != null)
            return customTarget.Position;
        if (MakesRoomForInventory)
            return hero + Vec2.Left * invOffset;
        if (LeansToMouse)
            return Midpoint(TowardsBoss(hero), MouseOffset());
        if (LockedTarget is { } locked)
            return Midpoint(hero, locked.Position);
        return session.BossArena ? TowardsBoss(hero) : hero;
    }

    /// <summary>
    /// The limit is squared: a boss 7 away (49) draws the view halfway, one 8 away (64) does not.
    /// </summary>
    Vec2 TowardsBoss(Vec2 hero) =>
        useBossArenaOffset
        && secondTarget != null
        && secondTarget.ActiveInScene
        && Vec2.DistanceSquared(hero, secondTarget.Position) < BossPullRangeSquared
            ? Midpoint(hero, secondTarget.Position)
            : hero;

    Vec2 Shift()
    {
        if (dialogueOffset)
            return Vec2.Right * SideStep;
        if (!Device.ViewWithStick.Value)
            return Vec2.Zero;
        // A pressed stick zooms in OnFrame, so it must not move the view as well.
        stickOffset = KeyBinding.Instance.RS_pressed ? Vec2.Zero : KeyBinding.Dungeon.Rotation.Vector.ClampLength(1);
        return stickOffset;
    }

    Vec2 WithinBounds(Vec2 point) =>
        new(Maths.Clamp(point.x, minPosition.x, maxPosition.x), Maths.Clamp(point.y, minPosition.y, maxPosition.y));

    /// <summary>The settings may mark the target always.</summary>
    void MarkLockedTarget()
    {
        // LockedTarget is null while smartCamera is off, which hides the marker whatever the
        // setting says.
        Creature? marked = Device.TargetMarker.Value ? LockedTarget : null;
        cursor.Active = marked != null;
        if (marked != null)
            cursor.Position = marked.Position;
    }
}

/// <summary>The bounds of the camera in one arena.</summary>
public sealed record CameraCustomSettings(Locations location, Vec2 minPosition, Vec2 maxPosition);
