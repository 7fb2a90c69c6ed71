/*
 * Photographs the scenes that match --only, once for each language. ShootScene opens a scene in
 * its early state and takes one picture; ShootTour opens it again as a veteran and takes one for
 * each leg of a tour. Each call has a Scenario of its own, so nothing done in one scene or tour is
 * meant to carry over except through what is stored.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Hollowmark.Tools;

/// <summary>In both languages, a picture of every scene as a newcomer finds it, and of the windows on the <see cref="Tours"/>.</summary>
static class ShotsCommand
{
    const float FadeSeconds = 2.5f;
    const float OpeningSeconds = 0.4f;

    public static Command Create()
    {
        var command = new Command("shots", "Saves a picture of every scene and its main windows in both languages.")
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
        // The scene names are read below before any Scenario exists, so the content is registered
        // here first.
        GameContent.Register();
        string[] scenes = [.. Scenes.Names.Where(name => Regex.IsMatch(name, parsed.GetRequiredValue(Studio.Only))).Order()];
        foreach (Language language in Enum.GetValues<Language>())
        foreach (string scene in scenes)
        {
            // Gives DIR/language/scene; a tour adds "-picture" to it, so picture names must differ
            // between tours of the same scene.
            string stem = Path.Combine(parsed.GetRequiredValue(Studio.Folder), language.ToString().ToLowerInvariant(), scene);
            void Arrange() => Studio.Arrange(parsed, language);
            ShootScene(scene, stem, Arrange);
            // Joined delegates run from left to right: the veteran resets the settings, then
            // Arrange sets the language and the --set values.
            foreach (Tour tour in Tours.All.Where(tour => tour.Scene == scene))
                ShootTour(tour, stem, Studio.StoreAVeteran + (Action)Arrange);
        }
    }

    static void ShootScene(string scene, string stem, Action arrange)
    {
        using var game = new Scenario(scene, arrange: arrange + RaiseTheFirstBuildings);
        // The loading screen is gone before the others have faded in.
        Progress.LoadingTarget.Value = SceneNames.MainMenu;
        // The loading screen is caught after 0.4 seconds, the others after 2.5.
        game.Wait(scene == SceneNames.Loading ? OpeningSeconds : FadeSeconds);
        Studio.Save(stem + ".png");
    }

    /// <summary>As a new game does; without them every plot is locked.</summary>
    static void RaiseTheFirstBuildings() => Progress.Building("war").Value = Progress.Building("base").Value = 1;

    static void ShootTour(Tour tour, string stem, Action arrange)
    {
        using var game = new Scenario(tour.Scene, arrange: arrange);
        game.Wait(2 * FadeSeconds);
        // The legs share one game, so each starts with whatever windows the leg before it left
        // open.
        foreach ((string picture, string steps) in tour.Legs)
        {
            foreach (string step in steps.Split("; ", StringSplitOptions.RemoveEmptyEntries))
                Steps.Play(game, step);
            // Comes on top of the pause that most steps end with, so that a window just opened is
            // fully there.
            game.Wait(OpeningSeconds);
            Studio.Save($"{stem}-{picture}.png");
        }
    }
}
