namespace Hollowmark.Game;

/// <summary>The camera that draws the map: its zoom, and how far it may follow the hero.</summary>
public sealed class MinimapController : Component
{
    public const string TemplateName = "Minimap";

    public FollowForCharacter _ffc = null!;
    public Camera cam = null!;

    /// <summary>Hiding it shows the whole floor.</summary>
    public SceneObject fog = null!;
    public float minFov = 8;
    public float maxFov = 17;

    /// <summary>Half the height of the view, in cells.</summary>
    public float currentFov = 11;

    /// <summary>The map fills the screen, and may zoom further out.</summary>
    public bool fullscreen;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static MinimapController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>What the camera draws, for an image to show.</summary>
    public RenderTexture texture => cam.Target!;

    /// <summary>The floor's generation manager, if the scene has one.</summary>
    public static GenerationManager? GenM => GenerationManager.Instance;

    public float GetFOV() => currentFov;

    public void ButtonZoomIn() => SetFov(currentFov - 1);

    public void ButtonZoomOut() => SetFov(currentFov + 1);

    public void EnableFollow(bool b) => _ffc.stop = !b;

    public void SetFov(float i)
    {
        currentFov = i;
        UpdateMapBorder(useClamp: true);
    }

    /// <summary>Shows the whole floor.</summary>
    public void SetFov()
    {
        if (GameManager.Floor is { } floor)
            (currentFov, Position) = (floor.sizeX / 2, new Vec2Int(floor.sizeX / 2, floor.sizeY / 2));
        UpdateMapBorder(useClamp: false);
    }

    public void UpdateMapBorder(bool useClamp)
    {
        if (useClamp)
            currentFov = fullscreen ? Maths.Clamp(currentFov, minFov + 3, maxFov + 6) : Maths.Clamp(currentFov, minFov, maxFov);
        Progress.MinimapZoom.Value = cam.Size = currentFov;
        if (GameManager.Floor is not { sizeX: > 0 } floor)
            return;
        var (min, max) = (Vec2.One * (currentFov - 2), new Vec2(floor.sizeX - currentFov, floor.sizeY - currentFov));

        // A floor smaller than the view sits in its middle.
        var middle = (min + max) / 2;
        (_ffc.useBorder, _ffc.minBorder, _ffc.maxBorder) = (true, Vec2.Min(min, middle), Vec2.Max(max, middle));
    }

    protected override void OnCreate()
    {
        Instance = this;
        currentFov = Progress.MinimapZoom.Value;
    }

    protected override void OnStart() => Run(FitToFloor());

    IEnumerator<Wait> FitToFloor()
    {
        UpdateMapBorder(useClamp: true);
        yield return Wait.Until(() => GameManager.Floor is { sizeX: > 0 });
        UpdateMapBorder(useClamp: true);
    }
}
