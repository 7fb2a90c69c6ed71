namespace Hollowmark.Game;

/// <summary>Remembers which objects of a hand-made scene are gone while the hero is briefly away, or the run is saved.</summary>
public sealed class TempSavingManager : Component
{
    const int Present = 0;
    const int Gone = -1;

    /// <param name="key">Unique in the whole game, and without ":".</param>
    /// <param name="useDelayForUO">Switch the object off and mark its usable as used, instead of destroying it.</param>
    public sealed record TempSavingObject(string key, SceneObject? go, bool useDelayForUO = false);

    public List<TempSavingObject> objects = [];

    /// <summary>Lose their placement rules and their owner on a return, and are left to the saved floor.</summary>
    public List<SceneObject> disableOnLoadList = [];

    static TextKey Listed => Device.Text("tso__LIST");

    static IntKey State(string key) => Device.Int("tso_" + key);

    /// <summary>The run has moved on: nothing is remembered any more.</summary>
    public static void ForgetAll()
    {
        foreach (var key in Listed.Value.Split(':', StringSplitOptions.RemoveEmptyEntries))
            State(key).Value = Present;
        Listed.Delete();
    }

    public void OnDestroyFunction() => throw new NotImplementedException($"{Gone}");
}
