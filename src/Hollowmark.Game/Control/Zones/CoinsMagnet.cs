namespace Hollowmark.Game;

/// <summary>Draws the gold inside its trigger toward itself, a cell a second.</summary>
public sealed class CoinsMagnet : Component, IContactEnter, IContactStay
{
    // Kept for a smoother pull; the pull itself is a steady cell a second.
    public float smoothTime = 0.3f;
    public Vec3 velocity;

    /// <summary>What comes within reach is written to the log once, as it comes, not in every step it stays.</summary>
    public void OnContactEnter(Collider other)
    {
        Log.Debug("coll : " + other.Object.Name);
        if (Coins(other) is not null)
            Log.Debug("coll [" + other.Object.Name + "] try move...");
    }

    public void OnContactStay(Collider other)
    {
        if (Coins(other) is { } coins)
            (other.Body?.Object ?? coins.Object).Position += (Position - coins.Position).ClampLength(Clock.Delta);
    }

    static ItemDrop? Coins(Collider other) =>
        other.GetInParents<ItemDrop>() is { effect: ItemDrop.DropEffect.ADD_GOLD } coins ? coins : null;
}
