/*
 * Checks the words that skills show the player, from upgrade lines and headings to passive
 * descriptions, along with stored levels and prices. Tests build small skills in memory, Line and
 * Read doing so for the upgrade lines, and compare the text with one worked out by hand. Texts and
 * Progress are reached statically, so a test opens its Scenario before it touches them, and texts
 * it needs are added before the skill is read.
 */
namespace Hollowmark.Game.Tests;

public class SkillTextTests
{
    static UpgradeClass Line(float start, float perLevel, bool percents = false, int step = 1, bool onlyOdd = false) =>
        new()
        {
            valueDefault = start,
            valuePerLvl = perLevel,
            percents = percents,
            step = step,
            onlyOdd = onlyOdd,
            id = "probe",
        };

    static string Read(UpgradeClass line, int level)
    {
        Texts.Add("skillUI_probe", "N", "Н");
        return new SO_Skill { upgrades = [line], lvl = level }.UpgrageClear;
    }

    /// <summary>
    /// N is the line's name and W the label of the present value. A value is the start plus the
    /// level times the gain: at level 3, 10 + 2 × 3 = 16 now and 18 next. Level 25 has no next, so
    /// it shows its own 60. A step of 2 divides the level first, so levels 2 and 3 both give 1 and
    /// the brackets drop out. Odd lines go down to an odd number: at level 3, 1 + 3 = 4 reads 3,
    /// and the next reads 5.
    /// </summary>
    public static TheoryData<string, int, string> Lines =>
        new()
        {
            { "whole", 3, "\n18 N (W 16)" },
            { "whole", 25, "\n60 N" },
            { "whole", 0, "" },
            { "percent", 1, "\n+10% N (W 5%)" },
            { "percent", 25, "\n+125% N" },
            { "step", 2, "\n+1 N" },
            { "step", 3, "\n+2 N (W 1)" },
            { "odd", 1, "\n3 N (W 1)" },
            { "odd", 2, "\n3 N" },
            { "odd", 3, "\n5 N (W 3)" },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_shows_the_next_value_and_the_present_one_only_when_it_changes(string kind, int level, string expected)
    {
        using var game = new Scenario();
        var line = kind switch
        {
            "whole" => Line(10, 2),
            "percent" => Line(0, 5, percents: true),
            "step" => Line(0, 1, step: 2),
            _ => Line(1, 1, onlyOdd: true),
        };
        Assert.Equal(expected.Replace("W", Texts.Get("skillUI_now")), Read(line, level));
    }

    [Fact]
    public void A_line_in_words_shows_the_next_levels_text_and_nothing_before_the_skill_is_learnt()
    {
        using var game = new Scenario();
        // The index is the level, so 26 texts cover levels 0 to 25. Levels 3 and 4 share a text,
        // which makes the next equal the present at level 3; level 25 falls back on its own text.
        string[] words = [.. Enumerable.Range(0, 26).Select(level => level is 3 or 4 ? "same" : $"w{level}")];
        var line = new UpgradeClass { Custom_EN = words, Custom_RU = words };

        Assert.Equal("\nsame", Read(line, 3));
        Assert.Equal($"\nw6 ({Texts.Get("skillUI_now")} w5)", Read(line, 5));
        Assert.Equal("\nw25", Read(line, 25));
        Assert.Equal("", Read(line, 0));
    }

    /// <summary>
    /// A stored level beats the default and is held between 0 and 25, so 40 becomes 25 and -3
    /// becomes 0. With nothing stored, a known skill starts at 1 and an unknown one at 0. The price
    /// follows the loaded level.
    /// </summary>
    [Theory]
    [InlineData(true, null, 1)]
    [InlineData(false, null, 0)]
    [InlineData(true, 40, 25)]
    [InlineData(false, -3, 0)]
    [InlineData(false, 10, 10)]
    public void A_skill_loads_its_stored_level_within_bounds(bool known, int? stored, int expected)
    {
        using var game = new Scenario();
        if (stored is { } value)
            Progress.SkillLevel("probe").Value = value;
        var skill = new SO_Skill { nameID = "probe", _default = known };

        skill.ReloadSkill();
        var row = new SkillContainer { skill = skill };

        Assert.Equal(expected, skill.lvl);
        Assert.Equal(
            expected switch
            {
                0 => 1,
                1 => 2,
                10 => 16,
                _ => 38,
            },
            row.PriceValue
        );
    }

    [Fact]
    public void The_heading_stands_only_between_the_first_and_the_last_level_and_a_copy_keeps_its_own_level()
    {
        using var game = new Scenario();
        Texts.Add("skill_", "Nameless", "Безымянный");
        var skill = new SO_Skill { upgrades = [Line(10, 2)] };
        string heading = Texts.Get("skillUI_lvlNext") + ":";

        Assert.All(
            new[] { 0, 25 },
            level => Assert.DoesNotContain(heading, new SO_Skill { upgrades = skill.upgrades, lvl = level }.Upgrage)
        );
        skill.lvl = 3;
        Assert.StartsWith(heading, skill.Upgrage);

        var twin = new Skill(skill);
        // The level is copied but the upgrades are shared: raising the copy to 9 leaves the others
        // at 3, while a change to an upgrade line through the copy would reach the definition too.
        Skill.CopySkill(twin, out var copy);
        copy.lvl = 9;
        Assert.Equal((3, 3), (skill.lvl, twin.lvl));
        Assert.Same(skill.upgrades, copy.upgrades);

        // Only the definition takes an empty name as no name at all.
        (skill.lvl, twin.lvl) = (0, 0);
        Assert.Equal(("", "Nameless"), (skill.Name, twin.Name));
    }

    /// <summary>
    /// In the effect numbers the first digit is the effect and the second the rank, so a
    /// description shows which fields it drew on. Borrowing swaps the text and keeps the numbers of
    /// the rank asked for. When ranks 3 and 2 both borrow, rank 3 goes down to the first text with
    /// 13, 23 and 33. Only rank 2 has a bonus number set.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, "two 12", "Alchemist (II)")]
    [InlineData(true, false, 2, "one 12 22 32", "Alchemist (II)")]
    [InlineData(false, true, 3, "two 13", "Alchemist (III)")]
    [InlineData(true, true, 3, "one 13 23 33", "Alchemist (III)")]
    [InlineData(true, true, 1, "one 11 21 31", "Alchemist (I)")]
    [InlineData(false, false, 4, "", "Alchemist (I)")]
    [InlineData(false, false, 0, "", "Alchemist")]
    public void A_passive_skill_reads_its_ranks_text_or_the_one_it_borrows_with_its_own_numbers(
        bool borrowsAtTwo,
        bool borrowsAtThree,
        int rank,
        string description,
        string title
    )
    {
        using var game = new Scenario();
        Texts.Add("PassiveSkills/Alchemist", "Alchemist", "Алхимик");
        Texts.Add("PassiveSkills/Descriptions/Alchemist_lvl_1", "one {0} {1} {2}", "один {0} {1} {2}");
        Texts.Add("PassiveSkills/Descriptions/Alchemist_lvl_2", "two {0}", "два {0}");
        Texts.Add("PassiveSkills/Descriptions/Alchemist_lvl_3", "three {0}", "три {0}");
        Texts.Add("PassiveSkills/BonusEffects/Alchemist", "bonus {0}", "бонус {0}");
        var skill = new PassiveSkill
        {
            type = PassiveSkill.Types.Alchemist,
            descr_usePrevLvl_2 = borrowsAtTwo,
            descr_usePrevLvl_3 = borrowsAtThree,
            effect_1_lvl1 = 11,
            effect_1_lvl2 = 12,
            effect_1_lvl3 = 13,
            effect_2_lvl1 = 21,
            effect_2_lvl2 = 22,
            effect_2_lvl3 = 23,
            effect_3_lvl1 = 31,
            effect_3_lvl2 = 32,
            effect_3_lvl3 = 33,
            bonusEffect_lvl2 = 5,
        };

        Assert.Equal((description, title), (skill.GetDescription(rank), skill.GetTitle(rank)));
        Assert.Equal(rank == 2 ? "bonus 5" : "bonus 0", skill.GetBonusDescription(rank));
    }

    /// <summary>The effect that the shield puts up when raised goes by the name of the skill that raises it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_raised_shields_effect_is_named_as_its_skill(int language)
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Progress.Lang.Value = language);
        game.Wait(1);
        Assert.Equal(Texts.Get("skill_block"), game.Hero.Player.shield_Mirror!.KindTitle);
    }
}
