namespace Hollowmark.Game;

/// <summary>A light that is only ornament, and is off unless the settings ask for such lights.</summary>
public sealed class OtherLight_OnEnable : Component
{
    protected override void OnEnable() => Get<Light>()?.Enabled = Device.OtherLights.Value;
}

/// <summary>Tells whether its object is on the screen.</summary>
public sealed class ObjectIsVisible : Component
{
    public bool visible => GetInChildren<Visual>()?.IsInView ?? false;
}

/// <summary>On a camera that draws into a picture: cleared once when it starts, and from then on drawn over, so that marks stay.</summary>
public sealed class AutoClearRT : Component
{
    // Kept as they are set; the clearing does not depend on them.
    public bool NoClearAfterStart;
    public Camera? cam;

    protected override void OnStart() => Run(ClearOnce());

    IEnumerator<Wait> ClearOnce()
    {
        if (Get<Camera>() is not { } camera)
            yield break;
        camera.Clears = true;
        yield return Wait.EndOfFrame;
        camera.Clears = false;
    }
}
