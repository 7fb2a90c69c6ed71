namespace Hollowmark.Game;

/// <summary>Marks an object by platform: it stays only where its Android flag is set. The other two flags are not read.</summary>
public sealed class PlatformTool : Component
{
    public bool Windows;
    public bool Android;
    public bool iOS;

    protected override void OnEnable()
    {
        if (!Android)
            Object.Active = false;
    }
}
