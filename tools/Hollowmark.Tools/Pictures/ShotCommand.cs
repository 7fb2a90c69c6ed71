using System.CommandLine;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>Opens one scene, plays a few steps in it and saves a picture.</summary>
static class ShotCommand
{
    const string StepsHelp = """
        Steps, one argument each: "wait SECONDS", "click NAME", "hover NAME", "key KEY [SECONDS]", "pad BUTTON [SECONDS]",
        "mouse X Y" (from the top left), "press Left|Right [SECONDS]", "type TEXT", "scene NAME" (waits for it), "set KEY=VALUE",
        "spawn TEMPLATE [DX DY]" (beside the hero), "move X Y" (the hero), "zoom CELLS", "show NAME" (activates an object),
        "call TYPE.METHOD [ARGUMENT]" (on the scene's component of that type), "controls" (lists them), "shot FILE".
        """;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var file = new Argument<string>("FILE") { Description = "The PNG that is saved after the last step." };
        var steps = new Argument<string[]>("STEPS") { Description = StepsHelp };
        var russian = new Option<bool>("--ru") { Description = "In Russian." };
        var frames = new Option<int>("--frames") { Description = "Frames played before the first step.", DefaultValueFactory = _ => 150 };
        var command = new Command("shot", "Saves a picture of one scene.")
        {
            scene,
            file,
            steps,
            russian,
            frames,
            Studio.Size,
            Studio.Set,
            CommandLineOptions.Class,
            CommandLineOptions.Seed,
            CommandLineOptions.Data,
        };
        command.SetAction(parsed =>
            Studio.Run(() =>
            {
                using var game = new Scenario(
                    parsed.GetRequiredValue(scene),
                    parsed.GetValue(CommandLineOptions.Class),
                    parsed.GetValue(CommandLineOptions.Seed) ?? 1,
                    () => Studio.Arrange(parsed, parsed.GetValue(russian) ? Language.Russian : Language.English),
                    dataFolder: parsed.GetValue(CommandLineOptions.Data)
                );
                game.Step(parsed.GetValue(frames));
                try
                {
                    Array.ForEach(parsed.GetValue(steps) ?? [], step => Play(game, step));
                }
                finally
                {
                    Studio.Save(parsed.GetRequiredValue(file));
                }
            })
        );
        return command;
    }

    static void Play(Scenario game, string step)
    {
        const float SettleSeconds = 0.3f;
        string[] words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string rest = string.Join(' ', words.Skip(1));
        float Number(int index, float absent = 0) => index < words.Length ? float.Parse(words[index]) : absent;

        switch (words)
        {
            case ["wait", _]:
                game.Wait(Number(1));
                return;
            case ["shot", _, ..]:
                Studio.Save(rest);
                return;
            case ["key", var key, ..]:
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
                Catalogue.Template(template).Spawn((GameManager.LocalHero?.Position ?? default) + new Vec2(Number(2, 2), Number(3)));
                break;
            case ["move", _, _]:
                game.Hero.Object.Position = new Vec2(Number(1), Number(2));
                CameraController.Instance?.HardUpdatePosition();
                break;
            case ["zoom", _]:
                Camera.Main!.Size = Number(1);
                return;
            case ["show", _, ..]:
                Everything().First(node => node.TemplateName == rest).Active = true;
                break;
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
        object? argument =
            int.TryParse(text, out int whole) ? whole
            : float.TryParse(text, out float real) ? real
            : bool.TryParse(text, out bool flag) ? flag
            : text;
        Component? target = Scenes.FindAll<Component>(includeInactive: true).Find(component => component.GetType().Name == type);
        if (target == null || !NamedCall.Call(target, method, argument))
            throw new ArgumentException($"Nothing in '{Scenes.Current}' answers to {type}.{method}.");
    }
}
