using System.CommandLine;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>Opens the <see cref="Showroom"/> in a window, for trying a change to the engine by hand.</summary>
static class ShowroomCommand
{
    public static Command Create()
    {
        var command = new Command("showroom", "Opens a room with lights, shadows, a figure and every control.");
        command.SetAction(_ =>
        {
            using var window = new GameHost(new Vec2Int(1280, 800));
            window.RunOneFrame();
            using var game = Showroom.Begin();
            window.Run();
        });
        return command;
    }
}
