/*
 * Builds the server from the command line and configuration, then runs it until shutdown.
 */
using Hollowmark.Server;

ServerApp.Build(WebApplication.CreateBuilder(args)).Run();
