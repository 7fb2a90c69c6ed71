namespace Hollowmark.Engine;

/// <summary>A view of the world from straight above. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> live = [];

    /// <summary>Half the height of the view, in cells.</summary>
    public float Size = 5;

    /// <summary>The object layers that it draws, a bit for each.</summary>
    public int Layers = ~0;

    public Color Background = Color.Hex("#0b0910");

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target;

    /// <summary>When false, each frame is drawn on top of what the target already holds.</summary>
    public bool Clears = true;

    /// <summary>Of several cameras on the screen, only the one with the highest priority is shown.</summary>
    public int Priority;

    /// <summary>Multiplies the brightness of everything that is lit.</summary>
    public float Exposure = 1;

    [Transient]
    public PoseHistory? History;

    public static IReadOnlyList<Camera> Live => live;

    /// <summary>The camera that the screen shows.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in live)
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            return main;
        }
    }

    public Vec2 PixelSize => Target != null ? new(Target.Width, Target.Height) : new(Screen.Width, Screen.Height);
    public float Aspect => PixelSize.x / PixelSize.y;
    public float PixelsPerCell => PixelSize.y / (2 * Size);

    /// <summary>Half the width and half the height of the view, in cells.</summary>
    public Vec2 Extents => new(Size * Aspect, Size);

    public Vec2 WorldToScreen(Vec2 point) => (point - Position) * PixelsPerCell + PixelSize / 2;

    public Vec2 ScreenToWorld(Vec2 point) => (point - PixelSize / 2) / PixelsPerCell + Position;

    public bool Sees(Vec2 point, float margin = 0)
    {
        Vec2 offset = point - Position;
        Vec2 extents = Extents;
        return Math.Abs(offset.x) <= extents.x + margin && Math.Abs(offset.y) <= extents.y + margin;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
