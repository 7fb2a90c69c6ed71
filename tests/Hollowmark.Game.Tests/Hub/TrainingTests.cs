/*
 * Compares two runs of the same warrior, one with a building at 4 and one at 0, and requires the
 * first to measure strictly higher. Measure picks the hero's value that belongs to the building's
 * key, and "critDmg" reaches the default arm, which strikes a real blow.
 */
namespace Hollowmark.Game.Tests;

/// <summary>What the fortress's training gives, against the same hero without it.</summary>
public class TrainingTests
{
    static double Measure(string building, Scenario game)
    {
        Character hero = game.Hero;
        return building switch
        {
            "hsptl" => hero.HP_max,
            "crit" => hero.ST_max,
            "fght" => hero.attackDamage,
            "defence" => hero.ArmorDefence,
            "boat" => (int)hero.invSize,
            "stacks" => SO_ItemUsable.StackLimit,
            _ => CriticalBlow(),
        };

        float CriticalBlow()
        {
            // The rat is a target whose health is raised to 1000 so that the loss can be read off:
            // 750 left means 250.
            Mob rat = Catalogue.Require<Mob>("Rat").Spawn(hero.Position + Vec2.Right);
            game.Step(2);
            rat.HP = rat.hpMax = 1000;
            rat.SetDamage(100, critical: 100, source: hero.ctrl);
            return 1000 - rat.HP;
        }
    }

    [Theory]
    [InlineData("hsptl")]
    [InlineData("crit")]
    [InlineData("fght")]
    [InlineData("defence")]
    [InlineData("boat")]
    [InlineData("stacks")]
    [InlineData("critDmg")]
    public void A_building_is_felt_in_the_next_run(string building)
    {
        double With(int built)
        {
            using var game = new Scenario(
                "floor_catacombs",
                CharacterClasses.WARRIOR,
                arrange: () => Home.Build(built, building)
            );
            game.UntilScene("floor_catacombs");
            return Measure(building, game);
        }

        Assert.True(With(4) > With(0));
    }
}
