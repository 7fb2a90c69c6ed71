/*
 * Stores an object's local pose and derives the world pose from it and the parent's. The setters
 * of position, angle and scale end in MarkMoved, which flags the cached matrix as stale here and
 * below and tells the placement listeners; LocalToWorld rebuilds it at the next read, refreshing
 * the parents on the way. A fresh matrix therefore implies fresh ones above it, which is why
 * MarkMoved may stop at a node that is already stale.
 */
using System.Numerics;

namespace Hollowmark.Engine;

public sealed partial class SceneObject
{
    Vec2 localPosition;
    Vec2 localScale = Vec2.One;
    float localAngle;
    Matrix3x2 localToWorld;
    bool poseIsStale = true;

    public Vec2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees counterclockwise; reads back in 0..360.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            localAngle = Maths.WrapAngle(value);
            MarkMoved();
        }
    }

    public Vec2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>
    /// No MarkMoved here: depth is not in the matrix, so placement listeners hear nothing of it.
    /// </summary>
    public float LocalZ { get; set; }

    public Vec2 Position
    {
        // The first read goes through the property and refreshes the matrix that the second takes
        // from the field.
        get => new(LocalToWorld.M31, localToWorld.M32);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Depth. It is kept and saved, and hides nothing.</summary>
    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <summary>Degrees counterclockwise in the world; reads back in 0..360.</summary>
    public float Angle
    {
        get => Parent is null ? localAngle : Maths.WrapAngle(Parent.Angle + localAngle);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the local scales down to here.</summary>
    public Vec2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vec2.One);
        set
        {
            // Under a parent scaled to 0 the quotient is not finite, and the old scale stays.
            if (value / (Parent?.Scale ?? Vec2.One) is { IsFinite: true } local)
                LocalScale = local;
        }
    }

    /// <summary>The way the object faces: its local +x in the world.</summary>
    public Vec2 Right
    {
        get => Vec2.FromAngle(Angle);
        set => Angle = value.Angle;
    }

    public Vec2 Up
    {
        get => Right.Perpendicular;
        set => Angle = value.Angle - 90;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (poseIsStale)
            {
                var turn = Vec2.FromAngle(localAngle);
                var (right, up) = (turn * localScale.x, turn.Perpendicular * localScale.y);
                // At 90 degrees, scale (2, 1) and position (5, 0) the rows are (0, 2), (-1, 0) and
                // (5, 0), so local (1, 0) maps to (5, 2). Points are row vectors, hence local
                // times parent below.
                localToWorld = new(right.x, right.y, up.x, up.y, localPosition.x, localPosition.y);
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                poseIsStale = false;
            }
            return localToWorld;
        }
    }

    public Vec2 ToWorld(Vec2 localPoint) => Apply(LocalToWorld, localPoint);

    /// <summary>
    /// A scale of 0 here or above leaves no inverse, and any point then maps to zero.
    /// </summary>
    public Vec2 ToLocal(Vec2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Apply(inverse, worldPoint) : Vec2.Zero;

    static Vec2 Apply(Matrix3x2 m, Vec2 p) => new(p.x * m.M11 + p.y * m.M21 + m.M31, p.x * m.M12 + p.y * m.M22 + m.M32);

    void MarkMoved()
    {
        // The pose has not been read since it went stale, so listeners hear nothing more until it
        // is.
        if (poseIsStale)
            return;
        poseIsStale = true;
        NotifyPlacement();
        foreach (var child in children)
            child.MarkMoved();
    }

    void NotifyPlacement()
    {
        if (!hasPlacementListener)
            return;
        foreach (var component in components)
            (component as IPlacementListener)?.OnPlacementChanged();
    }
}
