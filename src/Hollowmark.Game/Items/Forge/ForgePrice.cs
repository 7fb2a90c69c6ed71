namespace Hollowmark.Game;

/// <summary>What a piece of work at the forge costs, in either currency.</summary>
public readonly record struct ForgePrice(int Gold, int Gems)
{
    /// <param name="price">The worth of the result.</param>
    /// <param name="upgradeItem">What is used up.</param>
    /// <param name="fullUpgrade">The work finishes something; a step on the way costs half.</param>
    /// <param name="progress_mod">The steps of progress made.</param>
    public static ForgePrice GetUpgradePrice(int price, SO_Item? upgradeItem, bool fullUpgrade, int progress_mod)
    {
        Log.Debug($"Try GetUpgradePrice. Price: {price}, fullUpgrade: {fullUpgrade}, progressMod: {progress_mod}");
        int worth = price != 0 ? price : 200;
        var cost = new ForgePrice(Math.Max(300, (int)(worth * 1.4f)), worth >= 600 ? worth / 40 : 15);
        cost = upgradeItem switch
        {
            SO_ItemTrash { IsGem: true } => cost.Times(2),
            SO_ItemTrash => cost.Times(1.5f),
            SO_ItemUsable usable => cost.InAlchemyLab(usable),
            _ => cost,
        };
        if (!fullUpgrade && upgradeItem is not SO_ItemTrash { IsGem: true })
            cost = cost.Times(0.5f);
        return new ForgePrice(Rounded(cost.Gold, 50), Rounded(cost.Gems, 10)).Times(Math.Max(1, progress_mod));
    }

    /// <summary>The gems that taking an effect off costs. It grows with every one taken.</summary>
    public static int OfRemoval(SO_ItemEquip item) => 25 * item.removedEffectsCount + 50;

    static int Rounded(int value, int step) => (int)MercenaryController.RoundToFraction(value, step);

    ForgePrice Times(float factor) => new((int)(Gold * factor), (int)(Gems * factor));

    ForgePrice InAlchemyLab(SO_ItemUsable usable) =>
        Progress.Building("campForgeAlchemist").Value switch
        {
            >= 3 when usable.usableType == SO_ItemUsable.UsableTypes.Potion => default,
            >= 2 => new((int)Math.Clamp(Gold * 0.2f, 50, 500), (int)Math.Clamp(Gems * 0.2f, 5, 20)),
            _ => this,
        };
}
