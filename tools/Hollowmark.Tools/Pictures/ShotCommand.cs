/*
 * Takes one picture of one scene after a list of steps from the command line. The scenario is
 * given a callback that stores the options before the scene loads; then the opening frames are
 * played, the steps go one by one to Steps.Play, and Studio saves the result. Studio.Run wraps it
 * all and turns failures into an exit code.
 */
using System.CommandLine;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>Opens one scene, plays a few steps in it and saves a picture.</summary>
static class ShotCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var file = new Argument<string>("FILE") { Description = "The PNG that is saved after the last step." };
        var steps = new Argument<string[]>("STEPS") { Description = Steps.Help };
        var russian = new Option<bool>("--ru") { Description = "In Russian." };
        var frames = new Option<int>("--frames")
        {
            Description = "Frames played before the first step.",
            DefaultValueFactory = _ => 150,
        };
        var command = new Command("shot", "Saves a picture of one scene.")
        {
            scene,
            file,
            steps,
            russian,
            frames,
            Studio.Size,
            Studio.Set,
            Studio.Veteran,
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
                    () =>
                    {
                        // The veteran comes first because storing one resets the settings; Arrange
                        // then puts the language and the --set values on top.
                        if (parsed.GetValue(Studio.Veteran))
                            Studio.StoreAVeteran();
                        Studio.Arrange(parsed, parsed.GetValue(russian) ? Language.Russian : Language.English);
                    },
                    dataFolder: parsed.GetValue(CommandLineOptions.Data)
                );
                // Lets the scene open and settle before the first step looks for anything in it.
                game.Step(parsed.GetValue(frames));
                // The picture is saved even when a step throws, so it shows the scene as the
                // failed step left it. The exception still goes on to Studio.Run.
                try
                {
                    Array.ForEach(parsed.GetValue(steps) ?? [], step => Steps.Play(game, step));
                }
                finally
                {
                    Studio.Save(parsed.GetRequiredValue(file));
                }
            })
        );
        return command;
    }
}
