namespace Hollowmark.Game;

public partial class Character
{
    /// <summary>Points spent on the character sheet and not yet applied. They come back unless the player applies them.</summary>
    public int PointsOnTrial { get; set; }

    /// <summary>The unspent points as they are stored: spending that is only being tried out does not count.</summary>
    public int PointsToStore => lvl + PointsOnTrial;

    public void SpendOnTrial(int price)
    {
        lvl -= price;
        PointsOnTrial += price;
    }
}
