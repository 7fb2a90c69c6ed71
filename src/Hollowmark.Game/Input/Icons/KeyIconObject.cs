namespace Hollowmark.Game;

/// <summary>Makes an image show a gamepad control, in gamepad mode.</summary>
public sealed class KeyIconObject : Component, IKeyHint
{
    public KeyIconData.KeyID ID;

    /// <summary>Hides the image outside gamepad mode.</summary>
    public bool autoHide = true;

    /// <summary>When set, the picture is that of whichever control this action is bound to.</summary>
    public Func<InputActions.DungeonActions, InputAction>? action;

    public void Refresh()
    {
        if (!Object.ActiveInScene)
            return;
        Image image = Require<Image>();
        bool gamepad = KeyBinding.Instance.isGamepad;
        if (action?.Invoke(KeyBinding.Dungeon).FirstBinding(InputActions.GamepadScheme) is { } binding)
            ID = KeyIconData.Of(binding.Control);
        if (gamepad)
            image.Sprite = KeyIconsContainer.GetKeyIcon(ID);
        if (autoHide)
            image.Enabled = gamepad;
    }

    protected override void OnEnable() => Refresh();
}
