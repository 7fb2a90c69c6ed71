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

    static bool IsReentry => Device.BehindGate.Value || Progress.NeedLoading.Value;

    static TextKey Listed => Device.Text("tso__LIST");

    static IntKey State(string key) => Device.Int("tso_" + key);

    /// <summary>The run has moved on: nothing is remembered any more.</summary>
    public static void ForgetAll()
    {
        foreach (var key in Listed.Value.Split(':', StringSplitOptions.RemoveEmptyEntries))
            State(key).Value = Present;
        Listed.Delete();
    }

    /// <summary>The hero is leaving: notes what is gone.</summary>
    public void OnDestroyFunction()
    {
        if (Net.IsClient)
            return;
        foreach (var (key, go, _) in objects)
            State(key).Value = !IsReentry || (go != null && go.ActiveInScene) ? Present : Gone;
    }

    protected override void OnCreate()
    {
        if (Net.IsClient)
            objects.ForEach(entry => Cues.Switch(entry.go, false));
        else if (IsReentry)
            Recall();
        else
            objects.ForEach(entry => State(entry.key).Value = Present);
    }

    void Recall()
    {
        foreach (var (key, go, useDelayForUO) in objects)
        {
            if (go == null)
                continue;
            go.GetInParents<UO_Torch>()?.manualLoaded = true;
            if (State(key).Value != Gone)
                continue;
            if (useDelayForUO)
            {
                go.GetInParents<IUO>()?.DisableIUO();
                go.Active = false;
            }
            else
                go.Destroy();
        }
        disableOnLoadList.ForEach(Release);
        Listed.Value = string.Concat(objects.Select(entry => entry.key + ":"));
    }

    static void Release(SceneObject placed)
    {
        placed.Get<ObjectFloorRequired>()?.Destroy();
        foreach (var container in placed.GetAllInChildren<Container>())
        {
            container.Master = null;
            container.Get<SavingObject>()?.Destroy();
        }
    }
}
