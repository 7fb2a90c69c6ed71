namespace Hollowmark.Game;

/// <summary>Lets some of its object's children outlive it, such as a trail or a sound that should finish.</summary>
public sealed class DetachBeforeDestroy : Component, IDestroyListener
{
    public SceneObject[] objects = [];

    public void OnBeforeDestroy() => Release();

    protected override void OnDestroy() => Release();

    void Release()
    {
        if (GameManager.Instance == null || Object.IsTemplate)
            return;
        try
        {
            for (var i = objects.Length - 1; i >= 0; i--)
                if (objects[i] != null)
                    objects[i].SetParent(null);
        }
        catch (Exception)
        {
            // A child that cannot be saved goes with its parent.
        }
    }
}
