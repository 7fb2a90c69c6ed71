namespace Hollowmark.Game;

/// <summary>The two things that play does to the chosen hero's statistics.</summary>
public static class Stats
{
    /// <summary>Counts something. An amount of nothing or less is ignored.</summary>
    public static void Add(Statistic type, int amount = 1) =>
        CharacterStatisticDatabase.AddValue_All(type, amount, onlyLarger: true);

    /// <summary>Keeps the value if it beats the record.</summary>
    public static void Raise(Statistic type, int value) =>
        CharacterStatisticDatabase.UpdateValue_All(type, value, onlyLarger: true);
}
