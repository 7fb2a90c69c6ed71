namespace Hollowmark.Game;

/// <summary>Makes an image show a gamepad control, in gamepad mode.</summary>
public sealed class KeyIconObject : Component, IKeyHint
{
    public KeyIconData.KeyID ID;

    /// <summary>Hides the image outside gamepad mode.</summary>
    public bool autoHide = true;

    /// <summary>When set, the picture is that of whichever control this action is bound to.</summary>
    public Func<InputActions.DungeonActions, InputAction>? action;

    /// <summary>The image it shows the control on; unset, that of its own object.</summary>
    public Image? _image;

    /// <summary>Shows another control, at once if the element is on the screen.</summary>
    public void ManualChange(KeyIconData.KeyID newID)
    {
        ID = newID;
        Refresh();
    }

    public void Refresh()
    {
        Image image = _image ??= Require<Image>();
        if (!Object.ActiveInScene)
            return;
        bool gamepad = KeyBinding.Instance.isGamepad;
        if (action?.Invoke(KeyBinding.Dungeon).FirstBinding(InputActions.GamepadGroup) is { } binding)
            ID = KeyIconData.Of(binding.Control);
        if (gamepad)
            image.Sprite = KeyIconsContainer.GetKeyIcon(ID);
        if (autoHide)
            image.Enabled = gamepad;
    }

    protected override void OnEnable() => Refresh();
}
