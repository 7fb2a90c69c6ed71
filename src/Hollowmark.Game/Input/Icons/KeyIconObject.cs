namespace Hollowmark.Game;

/// <summary>Makes an image show a gamepad control, in gamepad mode.</summary>
public sealed class KeyIconObject : Component, IKeyHint
{
    public KeyIconData.KeyID ID;

    /// <summary>Hides the image outside gamepad mode.</summary>
    public bool autoHide = true;

    public void ManualChange(KeyIconData.KeyID newID)
    {
        if (ID == newID)
            return;
        ID = newID;
        Refresh();
    }

    public void Refresh()
    {
        if (!Object.ActiveInScene)
            return;
        Image image = Require<Image>();
        bool gamepad = KeyBinding.Instance.isGamepad;
        if (gamepad)
            image.Sprite = KeyIconsContainer.GetKeyIcon(ID);
        if (autoHide)
            image.Enabled = gamepad;
    }

    protected override void OnEnable() => Refresh();
}
