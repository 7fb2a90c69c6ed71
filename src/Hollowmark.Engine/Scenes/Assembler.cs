/*
 * Sets the Life of new objects according to the build in progress. BuildTemplate and BuildAndWake
 * record that build in two static fields while their callback runs, and Admit reads them to mark
 * nodes as templates, queue them in the batch or wake them at once.
 */
namespace Hollowmark.Engine;

internal enum Life
{
    Asleep,
    Template,
    Awake,
}

/// <summary>Decides what a new object is: live, part of a template, or asleep until the rest of its batch is built.</summary>
internal static class Assembler
{
    static bool buildingTemplate;
    static List<SceneObject>? batch;

    public static T BuildTemplate<T>(Func<T> build) => Within(template: true, sleepers: null, build);

    public static T BuildAndWake<T>(Func<T> build)
    {
        // A nested build joins the outer one, whose end decides when its objects wake.
        if (buildingTemplate || batch is not null)
            return build();
        List<SceneObject> sleepers = [];
        try
        {
            return Within(template: false, sleepers, build);
        }
        finally
        {
            // Runs even if the build throws. Within has restored the fields by now, so objects
            // made by the waking callbacks don't join this finished batch.
            Wake(sleepers);
        }
    }

    /// <summary>Takes in a new object with everything under it.</summary>
    public static void Admit(SceneObject top)
    {
        var nodes = top.SelfAndDescendants();
        if (buildingTemplate || top.Parent is { IsTemplate: true })
            nodes.ForEach(node => node.Life = Life.Template);
        else if (batch is not null)
            batch.AddRange(nodes);
        else
            Wake(nodes);
    }

    static void Wake(List<SceneObject> nodes)
    {
        // A queued object may have been destroyed or moved under a template before the batch
        // ended.
        nodes.RemoveAll(node => node.IsDestroyed || node.Root.IsTemplate);
        foreach (var node in nodes)
        {
            node.Life = Life.Awake;
            if (node.Parent is null)
                Scenes.AddRoot(node);
        }

        // Every node is awake before any component is refreshed, so callbacks find the whole batch
        // in place.
        List<Component> woken = [];
        foreach (var node in nodes)
            node.UpdateActivity(woken);
        Lifecycle.Refresh(woken);
    }

    static T Within<T>(bool template, List<SceneObject>? sleepers, Func<T> build)
    {
        var outer = (buildingTemplate, batch);
        (buildingTemplate, batch) = (template, sleepers);
        try
        {
            return build();
        }
        finally
        {
            (buildingTemplate, batch) = outer;
        }
    }
}
