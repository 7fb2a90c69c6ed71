/*
 * Checks the prices asked for hired help and the strength of pets, on creatures made from the
 * catalogue in an empty scene. The pet test loads one kind of pet for two classes and compares
 * both with the plain pet, which shows that points belong to a class and are applied once.
 */
namespace Hollowmark.Game.Tests;

public class CompanionsTests
{
    /// <summary>
    /// Level and 25 are added and then rounded: 7 gives 32 and so 30, while 8 gives 33 and so 35.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 25)]
    [InlineData(3, 30)]
    [InlineData(5, 30)]
    [InlineData(7, 30)]
    [InlineData(8, 35)]
    public void A_mercenarys_gem_price_is_its_level_and_25_to_the_nearest_five(int level, int gems)
    {
        using var game = Scenario.Empty();
        Mob mercenary = Catalogue.Template("Rat").Spawn().Require<Mob>();
        mercenary.lvl = level;
        Assert.Equal(gems, HiringController.MercenaryGemPrice(mercenary));
    }

    [Theory]
    [InlineData(0, "00")]
    [InlineData(5, "05")]
    [InlineData(35, "35")]
    [InlineData(1500, "1,500")]
    public void A_raids_price_is_grouped_and_has_two_digits_at_least(int price, string shown)
    {
        using var game = Scenario.Empty();
        Assert.Equal(shown, HiringController.RaidPrice(price));
    }

    [Fact]
    public void Each_class_keeps_its_own_live_pet_whose_points_never_compound()
    {
        using var game = Scenario.Empty();
        PetsDB pets = PetsDB.Ensure();
        Mob plain = pets.GetPet((int)PetsDB.Pets.lynx).Require<Mob>();
        IntKey[] points = PetsDB.PointsOf(PetsDB.Pets.lynx);
        (points[0].Value, points[1].Value, points[2].Value) = (10, 10, 10);

        Mob warriors = pets.LoadPet((int)PetsDB.Pets.lynx).Require<Mob>();
        pets.LoadPet((int)PetsDB.Pets.lynx);
        // The second load must start from these plain values; starting from the raised ones would
        // add the points again.
        Assert.Equal((plain.HP_max, plain.attackDamage, (float)plain.Armor), pets._defs[(int)PetsDB.Pets.lynx]);
        // Three times ten points on top of level 1 give 31.
        Assert.Equal((31, plain.Armor + 50), (warriors.lvl, warriors.Armor));
        Assert.Equal(plain.hpMax * 1.7f, warriors.hpMax, 0.001f);
        Assert.Equal(plain.attackDamage * 2.2f, warriors.attackDamage, 0.001f);

        Progress.CurrentHero.Value = (int)CharacterClasses.WIZARD;
        Mob wizards = pets.LoadPet((int)PetsDB.Pets.lynx).Require<Mob>();
        Assert.NotSame(warriors, wizards);
        // The points were given to the first class, so the wizard's pet is still plain.
        Assert.Equal((1, plain.hpMax, plain.Armor), (wizards.lvl, wizards.hpMax, wizards.Armor));
    }
}
