namespace Hollowmark.Game;

/// <summary>Draws the gold inside its trigger toward itself, a cell a second.</summary>
public sealed class CoinsMagnet : Component, IContactStay
{
    // Kept for a smoother pull; the pull itself is a steady cell a second.
    public float smoothTime = 0.3f;
    public Vec3 velocity;

    /// <summary>Every step: what lies within reach goes to the debug log, when it is kept, and gold is drawn a step closer.</summary>
    public void OnContactStay(Collider other)
    {
        if (Log.Debugging)
            Log.Debug("coll : " + other.Object.Name);
        if (Coins(other) is not { } coins)
            return;
        if (Log.Debugging)
            Log.Debug("coll [" + other.Object.Name + "] try move...");
        (other.Body?.Object ?? coins.Object).Position += (Position - coins.Position).ClampLength(Clock.Delta);
    }

    static ItemDrop? Coins(Collider other) =>
        other.GetInParents<ItemDrop>() is { effect: ItemDrop.DropEffect.ADD_GOLD } coins ? coins : null;
}
