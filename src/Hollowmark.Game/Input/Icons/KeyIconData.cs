namespace Hollowmark.Game;

/// <summary>The pictures of one gamepad control in the three styles.</summary>
public sealed record KeyIconData(KeyIconData.KeyID ID, Sprite? icon_XBox, Sprite? icon_PS4, Sprite? icon_Switch)
{
    /// <summary>Face buttons go by position: Y is north, B east, A south and X west on every pad.</summary>
    public enum KeyID
    {
        Arrow_Top,
        Arrow_Right,
        Arrow_Down,
        Arrow_Left,
        Btn_Y,
        Btn_B,
        Btn_A,
        Btn_X,
        L1,
        L2,
        R1,
        R2,
        L3,
        R3,
        LeftStick,
        RightStick,
        Select,
        Pause,
    }

    /// <summary>The paths of the controls, in the order of <see cref="KeyID"/>.</summary>
    static readonly string[] paths =
    [
        "dpad/up",
        "dpad/right",
        "dpad/down",
        "dpad/left",
        "buttonNorth",
        "buttonEast",
        "buttonSouth",
        "buttonWest",
        "leftShoulder",
        "leftTrigger",
        "rightShoulder",
        "rightTrigger",
        "leftStickPress",
        "rightStickPress",
        "leftStick",
        "rightStick",
        "select",
        "start",
    ];

    /// <summary>The picture that stands for a gamepad control; a stick's directions share the stick's.</summary>
    public static KeyID Of(InputControl control) => (KeyID)Array.FindIndex(paths, control.Path.Contains);
}
