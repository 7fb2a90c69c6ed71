namespace Hollowmark.Game;

/// <summary>A playing card: a title and a picture.</summary>
public class CardBase : Asset
{
    public string title = "";
    public Sprite? icon;

    /// <summary>What playing the card does. A plain card does nothing.</summary>
    public virtual void UseCard() { }
}

/// <summary>A card that stands for a monster.</summary>
public class CardMonster : CardBase
{
    public int health;
    public int damage;

    /// <summary>Deals a goblin, which is not kept.</summary>
    public override void UseCard() =>
        _ = new CardMonster
        {
            health = 8,
            title = "Goblin",
            damage = 4,
        };
}
