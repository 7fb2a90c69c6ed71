/*
 * Reads and writes heroes' counters in Progress, under text keys made of the scope, the hero's
 * number and the counter's name. Lifetime and ThisRun build those keys for every access, and the
 * updating and adding methods all store through Write, which applies the onlyLarger rule. Adding
 * is a read followed by a write of the new total. Apart from the values, Layout derives from the
 * enums which sub-counters belong to which main counter.
 */
namespace Hollowmark.Game;

/// <summary>The sub-counters shown under a main counter.</summary>
public sealed record CharStatsData(StatisticTypesChilds[] childsData);

/// <summary>The main counters in the order they are shown and stored, each with its sub-counters.</summary>
public sealed class CharStatsDataDictionary : SerializedDictionary<StatisticTypes, CharStatsData>;

/// <summary>Every hero's counters, of all time ("Main") and of the current run. Without a class, the chosen hero is meant.</summary>
public sealed class CharacterStatisticDatabase : Asset
{
    public const string ResourceName = "Character_Statistic_Database";

    /// <summary>The order of the statistics tab. It is also the order of a progress snapshot, so it must never change.</summary>
    public CharStatsDataDictionary _statsData = Layout();

    public CharStatsDataDictionary Data => _statsData;

    public static CharacterStatisticDatabase Load() => Catalogue.Require<CharacterStatisticDatabase>(ResourceName);

    public static int GetValue_Main(Statistic type, int? characterClass = null) => Lifetime(type, characterClass).Value;

    public static int GetValue_CurrentRaid(Statistic type, int? characterClass = null) => ThisRun(type, characterClass).Value;

    /// <summary>The sum over the six heroes, or the best of them for a record.</summary>
    public static int GetValue_AllCharacters(Statistic type)
    {
        IEnumerable<int> values = Enum.GetValues<CharacterClasses>().Select(hero => GetValue_Main(type, (int)hero));
        // Summed as long because an int Sum throws on overflow: two heroes at 2,000,000,000 each
        // give 2,147,483,647 here. A record is never reported below 0.
        return type.IsRecord ? Math.Max(0, values.Max()) : (int)Math.Min(int.MaxValue, values.Sum(value => (long)value));
    }

    public static void UpdateValue_Main(Statistic type, int characterClass, int newValue, bool onlyLarger = false) =>
        Write(Lifetime(type, characterClass), newValue, onlyLarger);

    public static void UpdateValue_CurrentRaid(Statistic type, int characterClass, int newValue, bool onlyLarger = false) =>
        Write(ThisRun(type, characterClass), newValue, onlyLarger);

    public static void UpdateValue_Main(Statistic type, int newValue, bool onlyLarger = false) =>
        Write(Lifetime(type, null), newValue, onlyLarger);

    public static void UpdateValue_CurrentRaid(Statistic type, int newValue, bool onlyLarger = false) =>
        Write(ThisRun(type, null), newValue, onlyLarger);

    public static void UpdateValue_All(Statistic type, int newValue, bool onlyLarger = false)
    {
        UpdateValue_Main(type, newValue, onlyLarger);
        UpdateValue_CurrentRaid(type, newValue, onlyLarger);
    }

    public static void AddValue_Main(Statistic type, int newValue) => UpdateValue_Main(type, GetValue_Main(type) + newValue);

    public static void AddValue_CurrentRaid(Statistic type, int newValue, bool onlyLarger = false) =>
        UpdateValue_CurrentRaid(type, GetValue_CurrentRaid(type) + newValue, onlyLarger);

    /// <summary>
    /// With onlyLarger the new total is compared with the old one, not the amount with 0: at 10
    /// stored, adding -3 makes 7, which is dropped, while without the flag 7 is stored. Each scope
    /// adds to its own old value.
    /// </summary>
    public static void AddValue_All(Statistic type, int newValue, bool onlyLarger = false)
    {
        UpdateValue_Main(type, GetValue_Main(type) + newValue, onlyLarger);
        UpdateValue_CurrentRaid(type, GetValue_CurrentRaid(type) + newValue, onlyLarger);
    }

    public static void AddValue_All_Simple(Statistic type, bool onlyLarger = false) => AddValue_All(type, 1, onlyLarger);

    /// <summary>
    /// Clears the chosen hero only, so RunRecord.Hero must still be the hero whose run is meant.
    /// Both enums are walked because sub-counters have keys of their own.
    /// </summary>
    public static void RemoveCurrentRaidData()
    {
        foreach (StatisticTypes type in Enum.GetValues<StatisticTypes>())
            ThisRun(type, null).Value = 0;
        foreach (StatisticTypesChilds type in Enum.GetValues<StatisticTypesChilds>())
            ThisRun(type, null).Value = 0;
    }

    /// <summary>
    /// For hero 2 and maxFloor the key is "statsMain_char2_maxFloor". Renaming an enum member
    /// therefore loses touch with its stored values, and a main and a sub-counter of the same name
    /// would share one value.
    /// </summary>
    static IntKey Lifetime(Statistic type, int? hero) => Progress.Int($"statsMain_char{hero ?? RunRecord.Hero}_{type.Name}");

    static IntKey ThisRun(Statistic type, int? hero) => Progress.Int($"statsCur_char{hero ?? RunRecord.Hero}_{type.Name}");

    static void Write(IntKey key, int value, bool onlyLarger)
    {
        if (!onlyLarger || value > key.Value)
            key.Value = value;
    }

    static CharStatsDataDictionary Layout()
    {
        CharStatsDataDictionary layout = [];
        // Enum.GetValues sorts by number, not by declaration, so renumbering a member moves it in
        // the layout.
        foreach (StatisticTypes type in Enum.GetValues<StatisticTypes>())
            layout[type] = new CharStatsData(ChildrenOf(type));
        return layout.AsStored();
    }

    /// <summary>
    /// A sub-counter belongs to the main counter numbered 1 to 9 below it: a main counter at 20
    /// would take 21 to 29, but not 30. Main counters numbered less than 10 apart could claim the
    /// same sub-counters.
    /// </summary>
    static StatisticTypesChilds[] ChildrenOf(StatisticTypes type) =>
        [.. Enum.GetValues<StatisticTypesChilds>().Where(child => (int)child - (int)type is > 0 and < 10)];
}
