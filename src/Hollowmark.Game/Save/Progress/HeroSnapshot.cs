/*
 * Copies each class's progress between the stored keys and a SavingDataClass: Gather fills the
 * data, Apply writes it back. The arrays are indexed by a class's position in Classes. Numbers by
 * location are packed into one text with ":" after each, and statistics with ":" inside a row and
 * "|" after it. No names are stored with the values, so the writing and reading halves must keep
 * the same order and marks.
 */
using static Hollowmark.Game.SavingData;

namespace Hollowmark.Game;

/// <summary>What a snapshot keeps for each class: attributes, pets, statistics and the run that waits to be continued.</summary>
static class HeroSnapshot
{
    /// <summary>
    /// Sorted by enum value. The position in this array is the hero index used throughout and in
    /// the saved arrays, so a class inserted between others would shift the data of those after it.
    /// </summary>
    public static readonly CharacterClasses[] Classes = Enum.GetValues<CharacterClasses>();

    const int UsualLocationCount = 15;

    /// <summary>
    /// Sets how many numbers each class's location texts hold; 15 applies while the device has no
    /// count stored.
    /// </summary>
    static int LocationCount => Device.WorldMapLocations.Or(UsualLocationCount);

    public static void Gather(SavingDataClass data)
    {
        data.attributes_End = Read(AttributeKeys(CharacterStats.END));
        data.attributes_Str = Read(AttributeKeys(CharacterStats.STR));
        data.attributes_Agl = Read(AttributeKeys(CharacterStats.AGL));
        data.attributes_Int = Read(AttributeKeys(CharacterStats.INT));
        data.curPet = Read(Classes.Select(Progress.ChosenPet));
        data.allPets = ForEachHero(hero => new AllPets { pets = [.. PetsDB.Kinds.Select(pet => ReadPet(pet, hero))] });

        data.character_statistics = ForEachHero(hero =>
            StatisticsText(type => CharacterStatisticDatabase.GetValue_Main(type, hero))
        );
        data.character_statistics_current = ForEachHero(hero =>
            StatisticsText(type => CharacterStatisticDatabase.GetValue_CurrentRaid(type, hero))
        );

        data.characters_progress = ForEachHero(hero => Progress.RaidHero(hero).Value);
        data.characters_inventory = ForEachHero(hero => Progress.RaidInventory(hero).Value);
        // A key that was never set is written as -1, which keeps it apart from a stored 0. Skipped
        // floors and score make no such difference and fall back to 0.
        data.characters_currentFloor = LocationTexts(Progress.RaidDepth, absent: -1);
        data.characters_clearedFloor = LocationTexts(Progress.RaidCleared, absent: -1);
        data.characters_clearedMod = LocationTexts(Progress.SkippedFloors, absent: 0);
        data.characters_currentScore = LocationTexts(Progress.RaidScore, absent: 0);
    }

    public static void Apply(SavingDataClass data)
    {
        Log.Info($"DATA.attributes_End not null: {data.attributes_End != null}");
        if (data.attributes_End != null)
            Log.Info($"DATA.attributes_End.Length: {data.attributes_End.Length}");
        // The length of the END array decides for all four attributes: unless it has one entry for
        // each class, the stored attributes stay as they are.
        if (data.attributes_End?.Length == Classes.Length)
        {
            Write(AttributeKeys(CharacterStats.END), data.attributes_End);
            Write(AttributeKeys(CharacterStats.STR), data.attributes_Str);
            Write(AttributeKeys(CharacterStats.AGL), data.attributes_Agl);
            Write(AttributeKeys(CharacterStats.INT), data.attributes_Int);
        }
        Write(Classes.Select(Progress.ChosenPet), data.curPet);
        for (var hero = 0; hero < Classes.Length; hero++)
        {
            // Pets are paired with PetsDB.Kinds by position, and Zip stops at the shorter side, so
            // data with fewer pets leaves the remaining ones untouched. Without any chosen pets in
            // the data, no pet is written.
            if (data.curPet.Length > 0)
                foreach (var (pet, saved) in PetsDB.Kinds.Zip(data.allPets.ElementAtOrDefault(hero)?.pets ?? []))
                    Write(PetKeys(pet, hero), [saved.opened, saved.hp, saved.dmg, saved.spd]);
            ApplyStatistics(data.character_statistics, hero, CharacterStatisticDatabase.UpdateValue_Main);
            ApplyStatistics(data.character_statistics_current, hero, CharacterStatisticDatabase.UpdateValue_CurrentRaid);

            // A run that was resumed online today is spent: an older copy must not bring it back to be spent again.
            if (Device.PlayedOnlineOn(hero).Value != Calendar.Now.DayOfYear)
                ApplyStoredRun(data, hero);
        }
    }

    /// <summary>In the order of <see cref="PetData"/>'s fields.</summary>
    public static IntKey[] PetKeys(PetsDB.Pets pet, int hero) =>
        [
            Progress.PetState(pet, Classes[hero]),
            .. Enum.GetValues<PetUI_controller.Stats>().Select(stat => Progress.PetPoints(pet, Classes[hero], stat)),
        ];

    static T[] ForEachHero<T>(Func<int, T> read) => [.. Enumerable.Range(0, Classes.Length).Select(read)];

    static IEnumerable<IntKey> AttributeKeys(CharacterStats stat) =>
        Classes.Select(heroClass => Progress.Attribute(heroClass, stat));

    static PetData ReadPet(PetsDB.Pets pet, int hero)
    {
        // PetKeys gives the state first and then one key for each value of the Stats enum, in enum
        // order. These indexes, and the list that Apply writes, depend on that order being hp,
        // dmg, spd.
        var values = Read(PetKeys(pet, hero));
        return new()
        {
            opened = values[0],
            hp = values[1],
            dmg = values[2],
            spd = values[3],
        };
    }

    /// <summary>Each statistic with its children, in the order of the table.</summary>
    static IEnumerable<Statistic[]> StatisticRows =>
        CharacterStatisticDatabase.Load().Data.Select(row => (Statistic[])[row.Key, .. row.Value.childsData]);

    /// <summary>
    /// A statistic worth 5 with two children worth 2 and 3 becomes "5:2:3|".
    /// </summary>
    static string StatisticsText(Func<Statistic, int> valueOf) =>
        string.Concat(StatisticRows.Select(row => string.Join(':', row.Select(valueOf)) + "|"));

    static void ApplyStatistics(string[] texts, int hero, Action<Statistic, int, int, bool> update)
    {
        // Rows and values are matched by position alone, so reordering the statistics table would
        // give old values to the wrong statistics. The empty piece after the last "|" holds no
        // numbers and changes nothing; a missing text updates nothing.
        foreach (var (row, text) in StatisticRows.Zip(texts.ElementAtOrDefault(hero)?.Split('|') ?? []))
        foreach (var (statistic, value) in row.Zip(Numbers(text)))
            update(statistic, hero, value, false);
    }

    static IEnumerable<IntKey> LocationKeys(Func<int, int, IntKey> key, int hero) =>
        Enumerable.Range(0, LocationCount).Select(location => key(hero, location));

    /// <summary>
    /// With three locations, of which only the first is set, to 3, and absent at -1, the text is
    /// "3:-1:-1:".
    /// </summary>
    static string[] LocationTexts(Func<int, int, IntKey> key, int absent) =>
        ForEachHero(hero => string.Concat(LocationKeys(key, hero).Select(stored => $"{stored.Or(absent)}:")));

    static void ApplyStoredRun(SavingDataClass data, int hero)
    {
        // Skip(hero) brings this class's entry to the front for the single key, and is empty when
        // the array is too short.
        Write([Progress.RaidHero(hero)], data.characters_progress.Skip(hero));
        Write([Progress.RaidInventory(hero)], data.characters_inventory.Skip(hero));
        ByLocation(Progress.RaidDepth, data.characters_currentFloor);
        ByLocation(Progress.RaidCleared, data.characters_clearedFloor);
        ByLocation(Progress.SkippedFloors, data.characters_clearedMod);
        ByLocation(Progress.RaidScore, data.characters_currentScore);

        // Unpacks the class's text and pairs its numbers with the keys in location order, the
        // reverse of LocationTexts; a missing text counts as empty and gives no numbers.
        void ByLocation(Func<int, int, IntKey> key, string[] texts) =>
            Write(LocationKeys(key, hero), Numbers(texts.ElementAtOrDefault(hero) ?? ""));
    }

    /// <summary>
    /// Yields the numbers lazily and passes over pieces that do not parse, such as the empty one
    /// after the closing colon: "3:-1:" gives 3 and -1.
    /// </summary>
    static IEnumerable<int> Numbers(string text)
    {
        foreach (var piece in text.Split(':'))
            if (int.TryParse(piece, out var number))
                yield return number;
    }
}
