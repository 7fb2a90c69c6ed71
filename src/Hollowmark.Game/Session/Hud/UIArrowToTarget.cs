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
        Position = hero.Position;
        image.Active = target != null && IsWorthPointingAt(target);
        if (image.Active)
            Object.Angle = (target!.Position - Position).Angle;
        SkullIcon?.Active = image.Active && target!.Get<Creature>() is { alive: false };
        SkullIcon?.Angle = 0;
    }

    bool IsWorthPointingAt(SceneObject thing) =>
        needBeVisible
            ? Camera.Main is { } view && !view.Sees(thing.Position)
            : Vec2.DistanceSquared(Position, thing.Position) > showDistance;
}
