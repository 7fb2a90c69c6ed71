namespace Hollowmark.Game;

/// <summary>A counter of either kind, main or sub.</summary>
/// <param name="IsRecord">It keeps a best value rather than a sum.</param>
public readonly record struct Statistic(string Name, bool IsRecord)
{
    public string Title => Texts.Get("Characters/Statistics/" + Name);

    public static implicit operator Statistic(StatisticTypes type) => new(type.ToString(), type >= StatisticTypes.maxFloor);

    public static implicit operator Statistic(StatisticTypesChilds type) =>
        new(type.ToString(), type >= StatisticTypesChilds.maxFloor_Tower);
}
