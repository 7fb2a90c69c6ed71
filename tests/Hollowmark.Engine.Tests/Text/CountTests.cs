/*
 * Checks that a count picks the right form of its noun and groups its digits in English and in
 * Russian, by switching the language source between two readings of the same table.
 */
namespace Hollowmark.Engine.Tests;

public sealed class CountTests : FreshWorld
{
    /// <summary>
    /// In Russian the last two digits 11 to 14 take the third form. Otherwise a last digit of 1
    /// takes the first, 2 to 4 the second and the rest the third, so 21 is "монета" but 111
    /// "монет".
    /// </summary>
    [Theory]
    [InlineData(0, "0 coins", "0 монет")]
    [InlineData(1, "1 coin", "1 монета")]
    [InlineData(2, "2 coins", "2 монеты")]
    [InlineData(4, "4 coins", "4 монеты")]
    [InlineData(5, "5 coins", "5 монет")]
    [InlineData(11, "11 coins", "11 монет")]
    [InlineData(12, "12 coins", "12 монет")]
    [InlineData(14, "14 coins", "14 монет")]
    [InlineData(21, "21 coins", "21 монета")]
    [InlineData(22, "22 coins", "22 монеты")]
    [InlineData(111, "111 coins", "111 монет")]
    [InlineData(1001, "1,001 coins", "1\u00A0001 монета")]
    [InlineData(12500, "12,500 coins", "12\u00A0500 монет")]
    [InlineData(-1500, "-1,500 coins", "-1\u00A0500 монет")]
    public void A_count_takes_the_form_of_its_noun_and_groups_its_digits(int count, string english, string russian)
    {
        // Bars separate the languages and slashes the forms within one.
        Texts.AddTable("test", "coins | coin / coins | монета / монеты / монет");
        Assert.Equal(english, Texts.Count(count, "coins"));
        Texts.LanguageSource = () => Language.Russian;
        Assert.Equal(russian, Texts.Count(count, "coins"));
    }

    [Fact]
    public void A_noun_with_one_form_is_used_for_every_count()
    {
        Texts.AddTable("test", "gold | gold | золота");
        Texts.LanguageSource = () => Language.Russian;
        Assert.Equal(("1 золота", "999 золота"), (Texts.Count(1, "gold"), Texts.Count(999, "gold")));
    }
}
