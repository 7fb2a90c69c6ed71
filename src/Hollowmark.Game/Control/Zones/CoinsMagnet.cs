namespace Hollowmark.Game;

/// <summary>Draws the gold inside its trigger toward itself, a cell a second.</summary>
public sealed class CoinsMagnet : Component, IContactStay
{
    public void OnContactStay(Collider other)
    {
        if (other.GetInParents<ItemDrop>() is { effect: ItemDrop.DropEffect.ADD_GOLD } coins)
            (other.Body?.Object ?? coins.Object).Position += (Position - coins.Position).ClampLength(Clock.Delta);
    }
}
