/*
 * Builds one shared table of controls when the type is first used, and finds them by path for
 * bindings and saved overrides. Each control keeps a delegate that asks its device anew whenever
 * Value is read, so nothing here needs advancing. Paths are derived from the names of enum
 * members, so renaming a member changes its path, and authored bindings or overrides that use the
 * old one no longer find it.
 */
using System.Text.RegularExpressions;

namespace Hollowmark.Engine;

/// <summary>One key, button or axis of a device, known by a path such as "&lt;Keyboard&gt;/w".</summary>
public sealed partial class InputControl
{
    public const string KeyboardDevice = "<Keyboard>";
    public const string MouseDevice = "<Mouse>";
    public const string GamepadDevice = "<Gamepad>";

    /// <summary>
    /// Must stay above byPath, since static fields are initialised in written order. Two controls
    /// with the same path would make ToDictionary throw and leave the type unusable.
    /// </summary>
    static readonly InputControl[] all = [.. KeyboardControls(), .. MouseControls(), .. GamepadControls()];
    static readonly Dictionary<string, InputControl> byPath = all.ToDictionary(control => control.Path);

    readonly Func<float> read;

    InputControl(string device, string name, string displayName, Func<float> read)
    {
        Device = device;
        Path = $"{device}/{name}";
        DisplayName = displayName;
        this.read = read;
    }

    public static IReadOnlyList<InputControl> All => all;

    public string Device { get; }
    public string Path { get; }
    public string DisplayName { get; }

    /// <summary>0 at rest and 1 fully pressed; the wheel gives its notches.</summary>
    public float Value => read();

    /// <summary>
    /// The match is exact, case included. An unknown path gives null, which LoadOverrides stores to
    /// bring back the authored control.
    /// </summary>
    public static InputControl? Find(string path) => byPath.GetValueOrDefault(path);

    static IEnumerable<InputControl> KeyboardControls()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            string name = key.ToString().Replace("Digit", "");
            yield return Button(KeyboardDevice, Uncapitalised(name), Spaced(name), () => Keyboard.Held(key));
        }
        // Comes after the single keys, so when an Alt key is pressed during a rebinding, its own
        // control is met first and this one, with an equal value, does not replace it.
        yield return Button(KeyboardDevice, "alt", "Alt", () => Keyboard.Held(Key.LeftAlt) || Keyboard.Held(Key.RightAlt));
    }

    static IEnumerable<InputControl> MouseControls()
    {
        foreach (MouseButton button in Enum.GetValues<MouseButton>())
            yield return Button(MouseDevice, Uncapitalised($"{button}Button"), $"{button} Button", () => Mouse.Held(button));
        yield return new InputControl(MouseDevice, "scroll/y", "Wheel", () => Mouse.Wheel);
    }

    static IEnumerable<InputControl> GamepadControls()
    {
        foreach (PadButton button in Enum.GetValues<PadButton>())
        {
            string own = button.ToString();
            // The arms compare enum values and the first match wins, so the order of PadButton's
            // members decides the path: North gives "buttonNorth", Right gives "dpad/right".
            var (name, displayName) = button switch
            {
                <= PadButton.North => ($"button{own}", $"Button {own}"),
                <= PadButton.Right => ($"dpad/{Uncapitalised(own)}", $"D-Pad {own}"),
                _ => (Uncapitalised(own), Spaced(own)),
            };
            yield return Button(GamepadDevice, name, displayName, () => Gamepad.Held(button));
        }
        foreach (
            InputControl direction in Stick("Left", () => Gamepad.LeftStick).Concat(Stick("Right", () => Gamepad.RightStick))
        )
            yield return direction;
    }

    static IEnumerable<InputControl> Stick(string side, Func<Vec2> tilt)
    {
        (string Name, int X, int Y)[] directions = [("Up", 0, 1), ("Down", 0, -1), ("Left", -1, 0), ("Right", 1, 0)];
        // Each direction reads only its own half of an axis: a tilt of (-0.6, 0.3) gives Left 0.6,
        // Up 0.3 and 0 for the others.
        return directions.Select(direction => new InputControl(
            GamepadDevice,
            $"{Uncapitalised(side)}Stick/{Uncapitalised(direction.Name)}",
            $"{side} Stick {direction.Name}",
            () => MathF.Max(0, tilt().x * direction.X + tilt().y * direction.Y)
        ));
    }

    static InputControl Button(string device, string name, string displayName, Func<bool> held) =>
        new(device, name, displayName, () => held() ? 1 : 0);

    static string Uncapitalised(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    static string Spaced(string name) => WordBoundary().Replace(name, " ");

    /// <summary>
    /// Matches the empty place between a small letter and a capital or digit, so a space is
    /// inserted and no letter lost: "LeftShift" becomes "Left Shift", while "F1" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBoundary();
}
