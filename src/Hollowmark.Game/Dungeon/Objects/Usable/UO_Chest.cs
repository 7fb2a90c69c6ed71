namespace Hollowmark.Game;

/// <summary>Opens one of the player's storage chests.</summary>
public sealed class UO_Chest : IUO
{
    /// <summary>Empty for the main chest.</summary>
    public string chestCustomID = "";

    public override bool Condition(Creature t) => t is Character;

    public override void OnUse()
    {
        GameManager.Instance!.ShowGoldAndGems(true);
        GameManager.Instance.ShowChestScreen(chestCustomID);
    }
}
