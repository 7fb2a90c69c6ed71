/*
 * Notes callbacks as the object's template name and the call, such as "a.create", in a list that a
 * test hands in and may share among several probes.
 */
namespace Hollowmark.Engine.Tests;

/// <summary>Writes down each callback that it gets.</summary>
sealed class Probe : Component
{
    [Shared]
    public List<string> Calls = [];
    public int Rank;
    public Action? Created;

    protected override int WakeOrder => Rank;

    protected override void OnCreate()
    {
        // Noted before the hook runs, so a hook that throws still leaves its creation on record.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note(Scenes.IsUnloading ? "unload" : "destroy");

    void Note(string call) => Calls.Add($"{Object.TemplateName}.{call}");
}
