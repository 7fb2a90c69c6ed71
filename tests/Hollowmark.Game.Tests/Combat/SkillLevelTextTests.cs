/*
 * Checks the colon-separated text that carries skill levels between GetSkillLevelsForRPC, which
 * writes it from stored progress, and LoadSkillLevels_RPC, which fills the controller's fields
 * from it. A level is known by its position alone, so both sides must keep the same order of
 * slots.
 */
namespace Hollowmark.Game.Tests;

public class SkillLevelTextTests
{
    [Fact]
    public void The_stored_levels_travel_as_one_text_in_the_order_of_the_classes()
    {
        using var game = Yard.Open();
        Progress.SkillLevel("strAtckRange").Value = 7;
        Progress.SkillLevel("spdArch").Value = 4;
        Progress.SkillLevel("necrSpec_Zombies").Value = 9;

        var pieces = game.Hero.ctrl.GetSkillLevelsForRPC().Split(':');

        // There are 51 levels, and a colon follows the last one too, so the split leaves an empty
        // 52nd piece.
        Assert.Equal(52, pieces.Length);
        Assert.Equal("", pieces[^1]);
        // The warrior's range blow comes before his whirl, and the archer's first shot follows his seven.
        Assert.Equal(["1", "0", "0", "1", "7", "0"], pieces[..6]);
        Assert.Equal("4", pieces[7]);
        Assert.Equal("9", pieces[50]);
    }

    /// <summary>
    /// Pieces that are not numbers take up no slot: in "3:x::5:" the 5 lands in the second slot,
    /// not the fourth. Slots the text doesn't reach keep their starting values.
    /// </summary>
    [Theory]
    [InlineData("3:4:", 3, 4, 1)]
    [InlineData("3:x::5:", 3, 5, 1)]
    [InlineData("", 1, 0, 1)]
    public void A_text_of_levels_fills_the_slots_it_reaches_and_leaves_the_rest(string text, int first, int second, int last)
    {
        using var game = Yard.Open();
        var ctrl = game.Hero.ctrl;
        ctrl.LoadSkillLevels_RPC(text);

        Assert.Equal((first, second, last), ((int)ctrl.warSpAtck1, (int)ctrl.warSpAtck2, (int)ctrl.necrSpec1));
    }

    [Fact]
    public void A_full_text_comes_back_as_it_went_and_numbers_past_the_last_slot_are_ignored()
    {
        using var game = Yard.Open();
        var ctrl = game.Hero.ctrl;
        // Slot n holds n % 26, so the last slot, 50, gets 24; the 99 after it has no slot to land
        // in.
        var text = string.Concat(Enumerable.Range(0, 51).Select(level => $"{level % 26}:")) + "99:";

        ctrl.LoadSkillLevels_RPC(text);

        Assert.Equal(
            (6, 5, 7, 22, 21, 24),
            (
                (int)ctrl.warSpec3,
                (int)ctrl.warStrAtck2,
                (int)ctrl.archSpAtck1,
                (int)ctrl.necrSpec1,
                (int)ctrl.necrStrAtck3,
                (int)ctrl.necrSpec3
            )
        );
    }
}
