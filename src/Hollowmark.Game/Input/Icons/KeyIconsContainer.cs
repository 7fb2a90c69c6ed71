namespace Hollowmark.Game;

/// <summary>The table of gamepad pictures.</summary>
public sealed class KeyIconsContainer : Asset
{
    public KeyIconData[] DATA = [];

    public static KeyIconsContainer? Instance => Catalogue.Load<KeyIconsContainer>(nameof(KeyIconsContainer));

    /// <summary>The picture of a control in the style that the player chose.</summary>
    public static Sprite? GetKeyIcon(KeyIconData.KeyID ID) => GetKeyIcon(ID, Instance);

    public static Sprite? GetKeyIcon(KeyIconData.KeyID ID, KeyIconsContainer? container)
    {
        KeyIconData? icons = container?.DATA.FirstOrDefault(each => each.ID == ID);
        return KeyBinding.Instance.activeGamepadType switch
        {
            KeyBinding.GamepadType.PS4 => icons?.icon_PS4,
            KeyBinding.GamepadType.Switch => icons?.icon_Switch,
            _ => icons?.icon_XBox,
        };
    }

    /// <summary>Starts the table afresh with one entry for each control, in their order, to be given its pictures by hand.</summary>
    public void FillDataList() =>
        DATA = [.. Enum.GetValues<KeyIconData.KeyID>().Select(static id => new KeyIconData(id, null, null, null))];

    /// <summary>The picture of a control from this table, in the style that the player chose.</summary>
    public Sprite? GetKeyIconManual(KeyIconData.KeyID ID) => GetKeyIcon(ID, this);
}
