/*
 * Turns a line of text such as "click NAME" into input or a change in a running scenario. Play
 * splits the step into words, and a list pattern picks the case by the first word and the number
 * of words. Cases that break go on to a short pause at the end, so the scene can react before the
 * next step or picture; those that return skip it. The step "call" goes through Call, which finds
 * a component by the name of its type. A step that fits no case throws.
 */
namespace Hollowmark.Tools;

/// <summary>The little language in which the way to a picture is written.</summary>
static class Steps
{
    public const string Help = """
        Steps, one argument each: "wait SECONDS", "click NAME", "hover NAME", "key KEY [SECONDS]", "pad BUTTON [SECONDS]",
        "mouse X Y" (from the top left), "press Left|Right [SECONDS]", "type TEXT", "scene NAME" (waits for it), "set KEY=VALUE",
        "spawn TEMPLATE [DX DY]" (beside the hero), "move X Y" (the hero), "zoom CELLS", "show NAME" (activates an object),
        "call TYPE.METHOD [ARGUMENT]" (on the scene's component of that type), "controls" (lists them), "shot FILE",
        "give ITEM..." (into the bag), "use TEMPLATE" (spawns it and presses E), "pilot SECONDS".
        """;

    public static void Play(Scenario game, string step)
    {
        const float SettleSeconds = 0.3f;
        string[] words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // All after the first word, for names with spaces such as "click Create a room". Runs of
        // spaces shrink to one.
        string rest = string.Join(' ', words.Skip(1));
        // A word that is left out gives the fallback; one that is there but is no number throws.
        float Number(int index, float absent = 0) => index < words.Length ? float.Parse(words[index]) : absent;

        // The patterns also check the count: "wait" without its number fits no case and ends in
        // the default.
        switch (words)
        {
            case ["wait", _]:
                game.Wait(Number(1));
                return;
            case ["shot", _, ..]:
                Studio.Save(rest);
                return;
            case ["key", var key, ..]:
                // Without a time, Number(2) gives 0 as the seconds to hold; the pad and mouse
                // buttons below work alike.
                game.Press(Enum.Parse<Key>(key, ignoreCase: true), Number(2));
                return;
            case ["pad", var button, ..]:
                game.Press(Enum.Parse<PadButton>(button, ignoreCase: true), Number(2));
                return;
            case ["press", var button, ..]:
                game.Press(Enum.Parse<MouseButton>(button, ignoreCase: true), Number(2));
                return;
            case ["controls"]:
                Console.WriteLine(string.Join(", ", Scenes.FindAll<Selectable>().Select(control => control.Object.Name)));
                return;
            case ["click", _, ..]:
                game.Click(rest);
                break;
            case ["hover", _, ..]:
                VirtualDevices.MoveMouse(Scenario.PointOf(game.Find(rest)));
                break;
            case ["mouse", _, _]:
                // The step counts y from the top and the device from the bottom: on a screen 800
                // high, "mouse 100 50" moves to (100, 750).
                VirtualDevices.MoveMouse(new Vec2(Number(1), Screen.Height - Number(2)));
                break;
            case ["type", _, ..]:
                game.Type(rest);
                break;
            case ["scene", var name]:
                game.UntilScene(name);
                break;
            case ["set", _, ..]:
                Studio.Store(rest);
                return;
            case ["spawn", var template, ..]:
                // The offset is 2 to the right unless given, and counts from the origin in a scene
                // without a hero.
                Catalogue
                    .Template(template)
                    .Spawn((GameManager.LocalHero?.Position ?? default) + new Vec2(Number(2, 2), Number(3)));
                break;
            case ["give", .. var items]:
                Array.ForEach(items, item => game.Hero.AddItem(Items.Get(item)));
                break;
            case ["use", var template]:
                // Put within reach of the hero, then given 0.6 seconds to come alive before E is
                // pressed.
                Catalogue.Template(template).Spawn(game.Hero.Position + new Vec2(0.8f, 0));
                game.Wait(2 * SettleSeconds);
                game.Press(Key.E);
                break;
            case ["pilot", _]:
                // Measured on the game's clock, not in real time.
                float end = Clock.Time + Number(1);
                new Pilot(game) { Sturdy = true }.PlayUntil(() => Clock.Time >= end);
                return;
            case ["move", _, _]:
                game.Hero.Object.Position = new Vec2(Number(1), Number(2));
                // Brings the camera along at once, so the picture does not catch it on its way to
                // the hero.
                CameraController.Instance?.HardUpdatePosition();
                break;
            case ["zoom", _]:
                Camera.Main!.Size = Number(1);
                return;
            case ["show", _, ..]:
                Everything().First(node => node.TemplateName == rest).Active = true;
                break;
            // Needs exactly one dot; any other form falls through to the default and is refused.
            case ["call", var call, ..] when call.Split('.') is [var type, var method]:
                Call(type, method, words.ElementAtOrDefault(2));
                break;
            default:
                throw new FormatException($"'{step}' is not a step. See --help.");
        }
        game.Wait(SettleSeconds);
    }

    static IEnumerable<SceneObject> Everything() => Scenes.Roots.SelectMany(root => root.SelfAndDescendants());

    static void Call(string type, string method, string? text)
    {
        // The first type that fits wins: "5" is an int, "0.5" a float, "true" a bool, and the rest
        // stays text. A missing argument stays null.
        object? argument =
            int.TryParse(text, out int whole) ? whole
            : float.TryParse(text, out float real) ? real
            : bool.TryParse(text, out bool flag) ? flag
            : text;
        // Takes the first match, inactive ones included, so a window can be opened by its own
        // method while still hidden. The name is the bare type name, without its namespace.
        Component? target = Scenes.FindAll<Component>(includeInactive: true).Find(component => component.GetType().Name == type);
        if (target == null || !NamedCall.Call(target, method, argument))
            throw new ArgumentException($"Nothing in '{Scenes.Current}' answers to {type}.{method}.");
    }
}
