namespace Hollowmark.Game;

/// <summary>The one camera of play. It outlives scenes, follows the hero, and can be borrowed for a shake or a look.</summary>
public sealed partial class CameraController : Component
{
    public const string TemplateName = "CAMERA";

    const float MinZoom = -0.6f;
    const float MaxZoom = 0.8f;
    const float ZoomPerNotch = 0.24f;

    public Camera cam = null!;
    public Vignette blur = null!;
    public BrightnessOverlay brigtness = null!;
    public Lighting lighting = null!;
    public bool shake = true;

    /// <summary>The camera follows only while this is set.</summary>
    public bool controled = true;

    /// <summary>The player's own zoom, added to every size that is asked for.</summary>
    public float zoomMod;

    Routine pointShow = Routine.Finished;
    Routine shaking = Routine.Finished;
    bool hasShaken;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static CameraController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    /// <summary>Makes the root that carries the camera and the music, unless an earlier scene has.</summary>
    public static CameraController Ensure() => Instance ?? Catalogue.Template(TemplateName).Spawn().Require<CameraController>();

    public void SetOrthographicSize(float value) => cam.Size = zoomMod + value;

    public void LerpOrthographicSize(float value, float time)
    {
        if (MathF.Abs(cam.Size - (zoomMod + value)) > 0.03f)
            cam.Size = Maths.Lerp(cam.Size, zoomMod + value, time);
    }

    public void ScrollAdd(float value) => ScrollSet(zoomMod + value);

    public void ScrollSet(float value) => zoomMod = Maths.Clamp(value, MinZoom, MaxZoom);

    public float ScrollGet() => zoomMod;

    public void SetSecondTarget(SceneObject? t) => secondTarget = t;

    /// <param name="ignoreControlled">Shakes even while something else has the camera.</param>
    public void Shake(float time, float str, bool ignoreControlled = false)
    {
        if (!shake)
            return;
        // Any earlier shake, even one long over, hands the camera back first: a shake cuts a look at a point short.
        if (hasShaken)
        {
            shaking.Stop();
            controled = true;
        }
        hasShaken = true;
        if (controled || ignoreControlled)
            shaking = Run(Jitter(time * 0.7f, str * 0.45f));
    }

    /// <param name="timeToMove">The share of the remaining way that each frame covers.</param>
    public void ShowPoint(Vec2 point, float timeToMove, float timeToShow)
    {
        controled = false;
        pointShow.Stop();
        pointShow = Run(Visit(point, timeToMove, timeToShow));
    }

    /// <summary>Ends every shake and look, and follows again.</summary>
    public void Stop()
    {
        StopRoutines();
        controled = true;
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Scenes.Unloaded += ForgetScene;
        SettingEffects.Camera();
    }

    protected override void OnDestroy() => Scenes.Unloaded -= ForgetScene;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { InventoryGO.Active: false })
            return;
        float wheel = KeyBinding.UI.MouseScrollWheel.Value;
        Vec2 stick = KeyBinding.Instance.RS_pressed ? KeyBinding.UI.RightStick.Vector : Vec2.Zero;
        if (GameManager.Instance.screenState == GameManager.ScreenStates.GAME)
            ScrollAdd(wheel != 0 ? -ZoomPerNotch * wheel : -0.2f * (stick.x + stick.y));
    }

    void ForgetScene(string scene)
    {
        Stop();
        dialogueOffset = inventoryOffset = false;
        useBossArenaOffset = true;
        (minPosition, maxPosition) = (-Vec2.Infinity, Vec2.Infinity);
    }

    IEnumerator<Wait> Jitter(float duration, float strength)
    {
        controled = false;
        Vec2 home = Position;
        strength *= cam.Size / 18 + 1;
        for (float end = Clock.Time + duration; Clock.Time < end; )
        {
            Position = home + Rng.Cosmetic.InsideUnitCircle * strength;
            if (Clock.Scale == 0)
                break;
            yield return Wait.EndOfFrame;
        }
        // Aim is taken through the camera, so a cosmetic roll must not outlast the shake.
        Position = home;
        controled = true;
    }

    IEnumerator<Wait> Visit(Vec2 point, float share, float seconds)
    {
        // A point already in line with the camera on either axis is looked at from where the camera stands.
        while (MathF.Abs(Position.x - point.x) > 0.1f && MathF.Abs(Position.y - point.y) > 0.1f)
        {
            controled = false;
            Position = Vec2.Lerp(Position, point, share);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(seconds);
        controled = true;
    }
}
