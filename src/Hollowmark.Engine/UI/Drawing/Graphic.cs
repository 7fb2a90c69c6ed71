using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here. It does so even where the graphic is transparent.</summary>
    public bool CatchesPointer;

    internal abstract void Paint(IUiPainter painter, in UiPlacement at);
}

/// <summary>Where and how an element comes out on the screen in this frame.</summary>
struct UiPlacement
{
    public Matrix3x2 ToScreen;
    public Rect Area;
    public Rect? Clip;

    /// <summary>What groups and the states of controls multiply its colour by.</summary>
    public Color Tint;

    /// <summary>Screen pixels to one of its units.</summary>
    public readonly float Scale => new Vec2(ToScreen.M21, ToScreen.M22).Length;

    public readonly Vec2 Point(float x, float y)
    {
        Vector2 point = Vector2.Transform(new Vector2(x, y), ToScreen);
        return new Vec2(point.X, point.Y);
    }

    public readonly Rect Bounds
    {
        get
        {
            Vec2 a = Point(Area.x, Area.y);
            Vec2 b = Point(Area.x + Area.width, Area.y + Area.height);
            return new Rect(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Abs(b.x - a.x), MathF.Abs(b.y - a.y));
        }
    }

    public readonly bool Contains(Vec2 screenPoint)
    {
        if (Clip?.Contains(screenPoint) == false || !Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal))
            return false;
        Vector2 point = Vector2.Transform(new Vector2(screenPoint.x, screenPoint.y), toLocal);
        return Area.Contains(new Vec2(point.X, point.Y));
    }
}
