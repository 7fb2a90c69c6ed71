using System.CommandLine;
using System.Text.RegularExpressions;

namespace Hollowmark.Tools;

/// <summary>A picture of every scene, and of every window in it, in both languages.</summary>
static class ShotsCommand
{
    const float FadeSeconds = 2.5f;
    const float OpeningSeconds = 0.4f;

    public static Command Create()
    {
        var command = new Command("shots", "Saves a picture of every scene and window in both languages.")
        {
            Studio.Folder,
            Studio.Only,
            Studio.Size,
            Studio.Set,
        };
        command.SetAction(parsed => Studio.Run(() => ShootAll(parsed)));
        return command;
    }

    static void ShootAll(ParseResult parsed)
    {
        GameContent.Register();
        string[] scenes = [.. Scenes.Names.Where(name => Regex.IsMatch(name, parsed.GetRequiredValue(Studio.Only))).Order()];
        foreach (Language language in Enum.GetValues<Language>())
        {
            // Every play scene holds the same windows, which are worth seeing once.
            HashSet<string> seen = [];
            foreach ((int done, string scene) in scenes.Index())
            {
                Console.WriteLine($"{language}: {done + 1} of {scenes.Length}");
                string stem = Path.Combine(parsed.GetRequiredValue(Studio.Folder), language.ToString().ToLowerInvariant(), scene);
                using var game = new Scenario(scene, arrange: () => Studio.Arrange(parsed, language));
                // The loading screen is gone before the others have faded in.
                Progress.LoadingTarget.Value = SceneNames.MainMenu;
                game.Wait(scene == SceneNames.Loading ? OpeningSeconds : FadeSeconds);
                Studio.Save(stem + ".png");
                string family = GameManager.Instance == null ? scene : "play";
                foreach (HMUI_Controller window in Scenes.FindAll<HMUI_Controller>(includeInactive: true))
                    if (window != null && !window.Object.ActiveInScene && seen.Add($"{family}/{window.Object.Name}"))
                        ShootWindow(game, window.Object, $"{stem}-{window.Object.Name.Replace('/', '_')}.png");
            }
        }
    }

    static void ShootWindow(Scenario game, SceneObject window, string path)
    {
        List<SceneObject> hidden = [];
        for (SceneObject? node = window; node != null; node = node.Parent)
            if (!node.Active)
                hidden.Add(node);
        hidden.ForEach(node => node.Active = true);
        game.Wait(OpeningSeconds);
        Studio.Save(path);
        hidden.ForEach(node => node.Active = false);
    }
}
