namespace Hollowmark.Game;

/// <summary>The child of a drop that feels who touches it.</summary>
public sealed class ItemDrop_Trigger : Component, IContactEnter, IContactExit
{
    readonly List<Collider> touching = [];

    ItemDrop Drop => GetInParents<ItemDrop>()!;

    public void OnContactEnter(Collider other)
    {
        touching.Add(other);
        Drop.TouchEnter(other);
    }

    public void OnContactExit(Collider other)
    {
        touching.Remove(other);
        Drop.TouchExit(other);
    }

    /// <summary>Lets everything that is already inside touch the drop again.</summary>
    public void RepeatTouches()
    {
        foreach (var other in touching.FindAll(collider => collider != null))
            Drop.TouchEnter(other);
    }

    protected override void OnDisable() => touching.Clear();
}
