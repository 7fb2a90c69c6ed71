using Hollowmark.Services;

namespace Hollowmark.Game;

/// <summary>Sends requests to the services off the main thread, and hands their answers back on it.</summary>
public static class ServiceClient
{
    static readonly List<Task> underWay = [];
    static IServices? services;

    static IServices Services =>
        services ??= LaunchOptions.Current.Server is { } server
            ? new RemoteServices(ServerAddress.Parse(server).Web, allowPlainHttp: HostSettings.Read("ALLOW_PLAIN_HTTP") == "1")
            : Backend.InFolder(DataFolder.PathOf("services"));

    /// <summary>Without a server, sign-in, leaderboards and saved games live in the data folder.</summary>
    public static bool IsOnThisComputer => LaunchOptions.Current.Server is null;

    public static void Send<T>(IRequest<T> request, string? ticket, Action<T> answered, Action<ServiceException> failed)
    {
        var target = Services;
        underWay.RemoveAll(task => task.IsCompleted);
        underWay.Add(
            Task.Run(async () =>
            {
                try
                {
                    var answer = await target.Call(request, ticket);
                    GameLoop.Post(() => answered(answer));
                }
                catch (ServiceException error)
                {
                    // Requests hold passwords and tickets, so only the kind is named.
                    Log.Warning($"{request.GetType().Name} failed: {error.Report}");
                    GameLoop.Post(() => failed(error));
                }
            })
        );
    }

    /// <summary>Blocks until every request has answered, so that a run without a window does not depend on timing.</summary>
    public static void WaitForAnswers()
    {
        if (underWay.Count == 0)
            return;
        Task.WaitAll(underWay);
        underWay.Clear();
    }
}
