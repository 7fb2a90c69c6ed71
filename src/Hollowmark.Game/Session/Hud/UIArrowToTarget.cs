namespace Hollowmark.Game;

/// <summary>An arrow at the local hero's feet that points at something while it is out of sight or far away.</summary>
public sealed class UIArrowToTarget : Component
{
    public const string TemplateName = "ArrowToTarget";

    public SceneObject? target;

    /// <summary>Shows the arrow while the target is off the screen, rather than by distance.</summary>
    public bool needBeVisible;

    /// <summary>A squared distance.</summary>
    public float showDistance = 1.5f;
    public SceneObject image = null!;

    /// <summary>Shown while the target is a dead creature.</summary>
    public SceneObject? SkullIcon;

    public void ChangeTarget(SceneObject? target, bool needBeVisible, float showDistance = 1.5f) =>
        (this.target, this.needBeVisible, this.showDistance) = (target, needBeVisible, showDistance);

    protected override void OnLateFrame()
    {
        if (GameManager.LocalHero is not { } hero)
            return;
        // A target that cannot tell whether it is seen is never pointed at by an arrow that waits for it to go out of sight.
        if (target == null || needBeVisible && target.Get<ObjectIsVisible>() is not { visible: false })
        {
            image.Active = false;
            return;
        }
        Position = hero.Position;
        image.Active = needBeVisible || Vec2.DistanceSquared(Position, target.Position) > showDistance;
        if (image.Active)
        {
            Object.Angle = (target.Position - Position).Angle;
            if (SkullIcon != null && target.Get<Creature>() is { } creature)
                SkullIcon.Active = !creature.alive;
            SkullIcon?.Angle = 0;
        }
        else
            SkullIcon?.Active = false;
    }
}
