namespace Hollowmark.Game;

/// <summary>Shows its picture or text only while the gamepad is the chosen input.</summary>
public sealed class ActiveIfGamepad : Component, IKeyHint
{
    /// <summary>Leaves the element as it is.</summary>
    public bool deactive;

    public void Refresh()
    {
        if (!deactive)
            Get<Graphic>()?.Enabled = KeyBinding.Instance.isGamepad;
    }

    protected override void OnEnable() => Refresh();
}
