namespace Hollowmark.Game;

/// <summary>Lets some children, such as a fading trail, outlive their object.</summary>
public sealed class DetachBeforeDestroy : Component
{
    public SceneObject[] objects = [];

    protected override void OnDestroy()
    {
        if (Scenes.IsUnloading || GameManager.Instance == null)
            return;
        foreach (var child in objects)
            if (child != null)
                child.SetParent(null);
    }
}
