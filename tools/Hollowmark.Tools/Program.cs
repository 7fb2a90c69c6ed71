/*
 * Gathers the subcommands under one root command, then runs it against the process arguments.
 */
using System.CommandLine;
using Hollowmark.Desktop;
using Hollowmark.Tools;

var tools = new RootCommand("Tools for making Hollowmark.")
{
    PlayCommand.Create(),
    ShotCommand.Create(),
    ShotsCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    ShowroomCommand.Create(),
};
// The value returned here becomes the process exit code.
return CommandLineOptions.Run(tools, args);
