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
