namespace Hollowmark.Game;

/// <summary>Marks where the hero starts. A map has one fixed marker, or any number of random ones.</summary>
public sealed class InEditor_SpawnPosition : InEditor_Object
{
    public bool RandomSpawnPosition;

    /// <summary>The markers among the placed objects that cannot stay beside this one.</summary>
    public List<SceneObject> Rivals(List<SceneObject> placed) =>
        placed.FindAll(thing =>
            thing != Object
            && thing.Get<InEditor_SpawnPosition>() is { } other
            && !(RandomSpawnPosition && other.RandomSpawnPosition)
        );
}
