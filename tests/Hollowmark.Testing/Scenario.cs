using System.Runtime.CompilerServices;

namespace Hollowmark.Testing;

/// <summary>
/// The real game with real content and no window, from an empty data folder, stepped by hand. Any logged error fails it.
/// A process holds one world, so only one scenario lives at a time.
/// </summary>
public sealed partial class Scenario : IDisposable
{
    /// <summary>An ordinary day, outside every season.</summary>
    public static readonly DateTime DefaultDate = new(2026, 5, 12, 12, 0, 0);

    readonly List<string> errors = [];
    readonly string? ownFolder;
    LaunchOptions options;

    /// <param name="scene">The main menu by default. A playable scene gets a ready hero.</param>
    /// <param name="arrange">Runs when the stores are open and before the scene loads.</param>
    /// <param name="dataFolder">A folder to keep; by default a temporary one is made and removed.</param>
    public Scenario(
        string? scene = null,
        CharacterClasses? hero = null,
        int seed = 1,
        Action? arrange = null,
        string? server = null,
        string? dataFolder = null
    )
    {
        ownFolder = dataFolder is null ? Directory.CreateTempSubdirectory("hollowmark-").FullName : null;
        options = new()
        {
            DataFolder = dataFolder ?? ownFolder!,
            HeroClass = hero,
            Seed = seed,
            Server = server,
        };
        // A test may read any line the game writes.
        Log.Debugging = true;
        Log.Written += Record;
        try
        {
            Boot(scene, DefaultDate, arrange);
        }
        catch
        {
            Release();
            throw;
        }
    }

    /// <summary>Advances the world by a frame. A host that shows the scenario replaces it.</summary>
    public static Action RunFrame { get; set; } = GameLoop.Frame;

    /// <summary>What logged errors lead to. A tool that would rather go on replaces it.</summary>
    public static Action<string> ReportErrors { get; set; } = report => throw new LoggedErrorException(report);

    /// <summary>Every line logged so far, of any severity.</summary>
    public List<string> Logged { get; } = [];

    public Character Hero => GameManager.LocalHero ?? throw new ScenarioException("There is no hero.");

    /// <summary>The stores and the content in an empty scene, or in one that the test builds.</summary>
    public static Scenario Empty(Action? build = null, int seed = 1)
    {
        const string Name = "empty";
        Scenes.Add(Name, build ?? (() => { }));
        return new(Name, seed: seed);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            ServiceClient.WaitForAnswers();
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails when it has not within the time.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            throw new ScenarioException($"After {seconds} s in '{Scenes.Current}', still not: {what}");
    }

    /// <summary>Steps until the condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var frames = seconds * Clock.FramesPerSecond; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Waits for a scene, and then for its fade to lift.</summary>
    public void UntilScene(string scene, float seconds = 20)
    {
        Until(() => Scenes.Current == scene, seconds, $"in '{scene}'");
        Wait(1.5f);
    }

    /// <summary>Ends the process and starts another on the same data folder.</summary>
    /// <param name="killed">Ends it with no quit callbacks and no last flush.</param>
    public void Restart(string? scene = null, bool killed = false, TimeSpan later = default)
    {
        var now = Calendar.Now;
        if (!killed)
            GameLoop.Quit();
        FailOnErrors();
        Boot(scene, now + later, arrange: null);
    }

    /// <summary>Runs something that should log an error, and returns what it logged.</summary>
    public string ExpectError(Action act)
    {
        try
        {
            act();
            FailOnErrors();
        }
        catch (LoggedErrorException logged)
        {
            return logged.Message;
        }
        throw new ScenarioException("No error was logged.");
    }

    public void Dispose()
    {
        try
        {
            FailOnErrors();
        }
        finally
        {
            Release();
        }
    }

    void Boot(string? scene, DateTime date, Action? arrange)
    {
        PrepareForPictures();
        GameScenes.Register();
        ResetWorld();
        Calendar.Set(date);
        GameContent.Start(options = options with { Scene = scene });
        arrange?.Invoke();
        Step(2);
    }

    void Release()
    {
        Log.Written -= Record;
        ResetWorld();
        if (ownFolder is not null)
            Directory.Delete(ownFolder, recursive: true);
    }

    static void ResetWorld()
    {
        ServiceClient.WaitForAnswers();
        GameLoop.Reset();
        StaticState.Restore();
    }

    void Record(LogSeverity severity, string message)
    {
        lock (errors)
        {
            Logged.Add(message);
            if (severity == LogSeverity.Error)
                errors.Add(message);
        }
    }

    void FailOnErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;
            var report = string.Join("\n\n", errors.Distinct().Take(5));
            errors.Clear();
            ReportErrors(report);
        }
    }
}

public class ScenarioException(string message) : Exception(message);

public sealed class LoggedErrorException(string message) : ScenarioException(message);
