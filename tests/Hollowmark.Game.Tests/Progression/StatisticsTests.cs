/*
 * Checks how the statistics are kept per hero, in a main total and in a current raid, and how a
 * line of the statistics screen adds them up. Each test works in an empty scenario, writes through
 * Stats or the database's own methods and reads the values back. Where a call names no hero,
 * Progress.CurrentHero decides whose value is meant, so the tests set it first.
 */
using static Hollowmark.Game.CharacterStatisticDatabase;

namespace Hollowmark.Game.Tests;

public class StatisticsTests
{
    [Fact]
    public void Counters_are_kept_for_each_hero_and_records_only_rise()
    {
        using var game = Scenario.Empty();
        Progress.CurrentHero.Value = 3;
        // A negative amount is ignored by Stats.Add, so 4 and then -2 leave 4.
        Stats.Add(StatisticTypesChilds.killed_elite, 4);
        Stats.Add(StatisticTypesChilds.killed_elite, -2);
        Stats.Raise(StatisticTypes.maxFloor, 9);
        Stats.Raise(StatisticTypes.maxFloor, 5);

        // The keys in the save carry the side, the hero's number and the statistic's name;
        // renaming any of these parts would lose touch with stored values.
        Assert.Equal(4, Progress.Int("statsCur_char3_killed_elite").Value);
        Assert.Equal((9, 0), (Progress.Int("statsMain_char3_maxFloor").Value, GetValue_Main(StatisticTypes.maxFloor, 0)));
        // The size of the whole table, 17 statistics with 59 children, so adding or removing one
        // means changing these numbers.
        Assert.Equal((17, 59), (Load().Data.Count, Load().Data.Sum(entry => entry.Value.childsData.Length)));
    }

    [Fact]
    public void The_single_sided_additions_touch_only_their_own_value()
    {
        using var game = Scenario.Empty();
        Progress.CurrentHero.Value = 2;
        AddValue_Main(StatisticTypes.gems, 5);
        // Unlike Stats.Add, this one does take a negative amount: 5 - 1 gives 4.
        AddValue_Main(StatisticTypes.gems, -1);
        AddValue_CurrentRaid(StatisticTypes.gems, 3);
        AddValue_CurrentRaid(StatisticTypes.gems, 0, onlyLarger: true);
        // With onlyLarger the value may not fall, so the raid stays at 3 where a plain addition
        // would give 1.
        AddValue_CurrentRaid(StatisticTypes.gems, -2, onlyLarger: true);

        Assert.Equal((4, 3), (GetValue_Main(StatisticTypes.gems), GetValue_CurrentRaid(StatisticTypes.gems)));
        Assert.Equal((0, 0), (GetValue_Main(StatisticTypes.gems, 0), GetValue_CurrentRaid(StatisticTypes.gems, 0)));
        Assert.True(Load().Data.Contains(StatisticTypes.maxScore));
    }

    [Fact]
    public void An_update_without_a_class_goes_to_the_chosen_hero_and_a_record_only_rises()
    {
        using var game = Scenario.Empty();
        Progress.CurrentHero.Value = 4;
        UpdateValue_Main(StatisticTypes.maxFloor, 6);
        UpdateValue_Main(StatisticTypes.maxFloor, 6 - 1, onlyLarger: true);
        UpdateValue_CurrentRaid(StatisticTypes.maxFloor, 3, onlyLarger: true);
        // Without onlyLarger the new value simply replaces the old one, so the raid's 3 falls to
        // 1.
        UpdateValue_CurrentRaid(StatisticTypes.maxFloor, 1);
        // With three arguments the middle one is the hero: hero 1 gets the value 8, and hero 4
        // keeps his 1.
        UpdateValue_CurrentRaid(StatisticTypes.maxFloor, 1, 8);

        Assert.Equal(
            (6, 1, 0, 8),
            (
                GetValue_Main(StatisticTypes.maxFloor, 4),
                GetValue_CurrentRaid(StatisticTypes.maxFloor, 4),
                GetValue_Main(StatisticTypes.maxFloor, 0),
                GetValue_CurrentRaid(StatisticTypes.maxFloor, 1)
            )
        );
    }

    [Fact]
    public void A_line_of_all_heroes_unfolds_into_sums_and_bests()
    {
        CharacterStatisticLine line = null!;
        using var game = Scenario.Empty(() =>
            line = StatisticsLines.Template().Spawn(parent: Ui.Canvas().Column().Wide(400)).Require<CharacterStatisticLine>()
        );
        foreach ((int hero, int value) in new[] { (0, 700), (2, 900) })
        {
            UpdateValue_Main(StatisticTypesChilds.killed_elite, hero, value);
            UpdateValue_Main(StatisticTypesChilds.maxFloor_Tower, hero, value);
        }
        line.Initialize("All", 0, allCharacters: true)
            .SetChildData([
                StatisticTypesChilds.killed_elite,
                StatisticTypesChilds.killed_bosses,
                StatisticTypesChilds.maxFloor_Tower,
            ]);

        game.Click("Statistic");
        // Kills add up, 700 + 900 = 1,600, while a deepest floor takes the best, 900; the second
        // number is hero 0's own. The bosses have no value and so get no line.
        Assert.Equal(
            [("1,600", "700"), ("900", "700")],
            line.childsRoot.GetAllInChildren<CharacterStatisticLine>()
                .Select(sub => (sub.text_value_all.Text, sub.text_value_current.Text))
        );
        // The closed line is 56 high and each of the two unfolded ones adds 45, 146 in all.
        Assert.Equal(56 + 2 * 45, line.Rect.Height);

        game.Click("Statistic");
        Assert.Equal(56, line.Rect.Height);
    }
}
