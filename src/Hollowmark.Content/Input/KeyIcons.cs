/*
 * Draws the gamepad pictures from vector paths and registers them by name in the Catalogue.
 * Register adds only builders: one for a table with a row for each KeyID, and three for single
 * pictures in the PS4 style. Both ways end in Draw, which takes a body and signs from controls and
 * a colour from faceColors, lets Print stroke the signs and passes the markup to Art.Draw. The
 * style's number is the index into the arrays of both tables, so their entries must keep one
 * order.
 */
using static Hollowmark.Game.KeyBinding;
using static Hollowmark.Game.KeyIconData.KeyID;

namespace Hollowmark.Content;

/// <summary>The pictures of the gamepad's controls in its three styles, each a body with a few stroked signs on it.</summary>
public sealed class KeyIcons : IContentModule
{
    const string Light = "#eadfc4";
    /// <summary>
    /// A body has to fit the square from -16 to 16 that Draw opens, outline included: the bumper
    /// reaches 15, and half of the 1.5 stroke brings it to 15.75.
    /// </summary>
    const string Round = """<circle r="14"/>""";
    const string Stick = """<circle r="14.5"/><circle r="11" fill="#575263" stroke="none"/>""";
    const string Bumper = """<rect x="-15" y="-9" width="30" height="18" rx="6"/>""";
    const string Trigger = """<path d="M-13 12V-3q0-10 13-10t13 10v15z"/>""";
    const string Cross = """<path d="M-5-14H5v9h9V5H5v9H-5V5h-9V-5h9z"/>""";

    /// <summary>Each about 8 wide and 11 high, round the origin.</summary>
    static readonly Dictionary<char, string> signs = new()
    {
        ['A'] = "M-4.5 5.5 0-5.5l4.5 11M-3 2h6",
        ['B'] = "M-3.5-5.5v11h4a3 3 0 0 0 0-6h-4 3.5a2.5 2.5 0 0 0 0-5z",
        ['X'] = "M-4.5-5l9 10M4.5-5l-9 10",
        ['Y'] = "M-4.5-5.5 0 0l4.5-5.5M0 0v5.5",
        ['L'] = "M-3-5.5v11h6.5",
        ['R'] = "M-3.5 5.5v-11h4a3 3 0 0 1 0 6h-4 3l4 5",
        ['T'] = "M-4-5.5h8M0-5.5v11",
        ['S'] = "M3.5-4.5c-8-3-9 3.5-3.5 4.5s4.5 7.5-3.5 4.5",
        ['Z'] = "M-3.5-5.5h7l-7 11h7",
        ['1'] = "M-2-3.5 1-5.5v11",
        ['2'] = "M-3.5-3c1-4 9-3 6 2l-6 6.5h7",
        ['3'] = "M-3-4.5c7-3 8 4 2 4.5 7 0 6 8-2 4.5",
        ['^'] = "M0-6.5 6 4.5H-6z",
        ['O'] = "M0-6a6 6 0 1 0 .01 0",
        ['#'] = "M-5-5H5V5H-5z",
        ['+'] = "M-6 0H6M0-6V6",
        ['-'] = "M-6 0H6",
        ['='] = "M-6-4H6M-6 0H6M-6 4H6",
        ['%'] = "M-6-5h8v6h-8zM-2 1v4h8v-6H2",
    };

    /// <summary>What is printed on each control, in the order of the styles.</summary>
    static readonly Dictionary<KeyIconData.KeyID, (string Body, string[] Signs)> controls = new()
    {
        [Btn_Y] = (Round, ["Y", "^", "X"]),
        [Btn_B] = (Round, ["B", "O", "A"]),
        [Btn_A] = (Round, ["A", "X", "B"]),
        [Btn_X] = (Round, ["X", "#", "Y"]),
        [L1] = (Bumper, ["LB", "L1", "L"]),
        [R1] = (Bumper, ["RB", "R1", "R"]),
        [L2] = (Trigger, ["LT", "L2", "ZL"]),
        [R2] = (Trigger, ["RT", "R2", "ZR"]),
        [L3] = (Stick, ["LS", "L3", "LS"]),
        [R3] = (Stick, ["RS", "R3", "RS"]),
        [LeftStick] = (Stick, ["L", "L", "L"]),
        [RightStick] = (Stick, ["R", "R", "R"]),
        [Select] = (Bumper, ["%", "%", "-"]),
        [Pause] = (Bumper, ["=", "=", "+"]),
    };

    /// <summary>
    /// One colour for each style. A control without an entry here, such as a bumper, is printed in
    /// Light.
    /// </summary>
    static readonly Dictionary<KeyIconData.KeyID, string[]> faceColors = new()
    {
        [Btn_Y] = ["#f0bc50", "#5fd0a8", Light],
        [Btn_B] = ["#f0645a", "#f0645a", Light],
        [Btn_A] = ["#9ad14b", "#7fb0f0", Light],
        [Btn_X] = ["#6aa6f0", "#e08ad0", Light],
    };

    public void Register()
    {
        Catalogue.Add(nameof(KeyIconsContainer), BuildTable, permanent: true);
        // In the PS4 style these come out as the square for 58, the triangle for 68 and the circle
        // for 78.
        foreach (var (number, button) in new[] { (58, Btn_X), (68, Btn_Y), (78, Btn_B) })
            Catalogue.Add($"PS4 Controller Updated_{number}", () => Draw(button, GamepadType.PS4), permanent: true);
    }

    static KeyIconsContainer BuildTable() =>
        new()
        {
            DATA =
            [
                .. Enum.GetValues<KeyIconData.KeyID>()
                    .Select(id => new KeyIconData(
                        id,
                        Draw(id, GamepadType.XBox),
                        Draw(id, GamepadType.PS4),
                        Draw(id, GamepadType.Switch)
                    )),
            ],
        };

    static Sprite Draw(KeyIconData.KeyID id, GamepadType style)
    {
        // An id missing from controls becomes a cross with one arm lit, turned clockwise from the
        // top by 90 degrees times its number: 0 lights the upper arm, 1 the right one.
        string picture = controls.TryGetValue(id, out var control)
            ? control.Body + Print(control.Signs[(int)style], faceColors.GetValueOrDefault(id)?[(int)style] ?? Light)
            : $"""{Cross}<path d="M-3.5-12.5h7v7.5l-3.5 3-3.5-3z" fill="#f0bc50" stroke="none" transform="rotate({90 * (int)id})"/>""";
        // The shapes inherit these attributes from the group unless they set their own, as the
        // printed signs do with fill and stroke.
        string frame = """fill="#2a2636" stroke="#8794a8" stroke-width="1.5" stroke-linejoin="round" stroke-linecap="round" """;
        return Art.Draw($"keys/{id}_{(int)style}", "-16 -16 32 32", $"<g {frame}>{picture}</g>");
    }

    /// <summary>
    /// Spaces the signs 10 apart and centres them: one sign stays at 0, two go to -5 and 5. A
    /// character without a path in signs throws.
    /// </summary>
    static string Print(string text, string color) =>
        string.Concat(
            text.Select(
                (sign, place) =>
                    $"""<path d="{signs[sign]}" transform="translate({10 * place - 5 * (text.Length - 1)})" fill="none" stroke="{color}" stroke-width="2.3"/>"""
            )
        );
}
