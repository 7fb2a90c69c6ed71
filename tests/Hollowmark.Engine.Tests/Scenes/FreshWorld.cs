namespace Hollowmark.Engine.Tests;

/// <summary>Gives each test an empty world, and fails it on a logged error that it did not take.</summary>
public abstract class FreshWorld : IDisposable
{
    protected FreshWorld()
    {
        GameLoop.Reset();
        Log.Written += Record;
    }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Frame();
    }

    void Record(LogSeverity severity, string message)
    {
        if (severity == LogSeverity.Error)
            Errors.Add(message);
    }
}
