namespace Hollowmark.Game;

/// <summary>Marks where the hero starts. A map has one fixed marker, or any number of random ones.</summary>
public sealed class InEditor_SpawnPosition : InEditor_Object
{
    public bool RandomSpawnPosition;

    /// <summary>The markers brought into the editor so far, for as long as they stand.</summary>
    public static List<SceneObject> InstanceS { get; private set; } = [];

    /// <summary>Joins the markers. The ones that cannot stay beside it are put aside by its placement, which can be undone.</summary>
    public override void EditorEnable()
    {
        InstanceS.RemoveAll(marker => marker.IsGone());
        InstanceS.Add(Object);
    }

    /// <summary>The standing markers that cannot stay beside this one: a fixed one stands alone, random ones together.</summary>
    public List<SceneObject> Rivals() =>
        InstanceS.FindAll(marker =>
            marker != Object
            && !marker.IsGone()
            && marker.Active
            && marker.Get<InEditor_SpawnPosition>() is { } other
            && !(RandomSpawnPosition && other.RandomSpawnPosition)
        );
}
