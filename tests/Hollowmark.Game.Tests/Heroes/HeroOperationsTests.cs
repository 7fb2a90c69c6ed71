/*
 * Checks single operations of the hero in an open yard, mostly with a sandbag as pet, host or
 * killer. Each test calls one method or sets one property on the hero, steps the game where the
 * effect needs time, and reads the result from the hero, the other body or the stored progress.
 */
namespace Hollowmark.Game.Tests;

public class HeroOperationsTests
{
    [Fact]
    public void A_hero_who_changes_sides_takes_his_pets_with_him()
    {
        using var game = Yard.Open();
        var (hero, pet) = (game.Hero, game.AddSandbag());
        hero.Player.AddPet(pet.Object, temp: true, useAutoposition: false);

        hero.ChangeFaction(c.Factions.Monster);
        Assert.Equal((c.Factions.Monster, c.Factions.Monster), (hero.faction, pet.faction));
        // Both members must hand out the same list object, not equal copies, so a change made
        // through one is seen through the other.
        Assert.Same(hero.Player.Pets, hero.Player.GetPets);

        hero.ChangeFaction(c.Factions.Human);
        Assert.Equal((c.Factions.Human, c.Factions.Human), (hero.faction, pet.faction));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(2, true)]
    public void A_partner_waits_still_until_he_stands_by_the_host(float distance, bool nearAlready)
    {
        using var game = Yard.Open();
        var (hero, host) = (game.Hero, game.AddSandbag(distance));
        var body = hero.Require<Body>();

        hero.WaitHost(host.Object);
        game.Step(2);
        // At distance 5 the body is taken out of the simulation until the partner arrives; at 2 he
        // already counts as near and is left alone.
        Assert.Equal(nearAlready, body.Simulated);
        if (nearAlready)
            return;
        Assert.Equal(BodyKind.Kinematic, body.Kind);

        // A second call replaces the first wait rather than adding to it.
        hero.WaitHost(host.Object);
        // Puts him 1.5 units from the host, nearer than the 2 that already counts as near, so the
        // wait must end and give back a simulated, dynamic body.
        hero.Position = host.Position + (1.5f, 0);
        game.Step(2);
        Assert.Equal((true, BodyKind.Dynamic), (body.Simulated, body.Kind));
    }

    [Fact]
    public void The_killers_key_names_a_champion_by_his_title_and_anything_else_by_its_name()
    {
        using var game = Yard.Open();
        var (hero, foe) = (game.Hero, game.AddSandbag());

        hero.DamageSource = foe.ctrl;
        Assert.Equal("mobName_GoblinAxeman", hero.DamageSourceString);
        // The damage source is not set again after this, so the key has to be worked out from the
        // foe's present priority whenever it is read. Only miniBoss switches to the title key;
        // boss goes back to the name.
        foe.mobPriority = Mob.MobPriority.miniBoss;
        Assert.Equal("mobMiniBoss_GoblinAxeman", hero.DamageSourceString);
        foe.mobPriority = Mob.MobPriority.boss;
        Assert.Equal("mobName_GoblinAxeman", hero.DamageSourceString);

        hero.DamageSource = Effects.Debuff(DebuffTypes.JustDamage_Fire);
        Assert.NotEqual("", hero.DamageSourceString);
        Assert.Equal(hero.DamageSourceStringNormalized, hero.DamageSourceString);
        hero.DamageSource = null;
        Assert.Equal("", hero.DamageSourceString);
    }

    [Theory]
    [InlineData(3, true, 2)]
    [InlineData(1, true, 1)]
    [InlineData(3, false, 3)]
    public void A_fortress_item_taken_along_leaves_the_catalogue_and_lowers_its_count(int stored, bool listed, int left)
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        var (item, other) = (Catalogue.All<SO_ItemUsable>().First(), Catalogue.All<SO_ItemUsable>().Last());
        // The hero gets a small catalogue of his own, so the outcome depends only on whether the
        // item is listed in it.
        hero.ItemsDB = new ItemsDataBase { usableItems = listed ? [other, item] : [other] };
        Progress.Int(item.Name).Value = stored;

        hero.UseItemCharacter(item);

        // Taking a listed item lowers 3 to 2, but a count of 1 stays at 1. An item that is not
        // listed leaves the count at 3.
        Assert.Equal(left, Progress.Int(item.Name).Value);
        Assert.Equal([other], hero.ItemsDB.usableItems);
    }

    [Fact]
    public void A_learnt_recipe_is_announced_over_the_hero_and_a_passive_one_works_at_once()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        var boon = Catalogue.All<SO_ItemUsable>().First(item => item.passive && item.effect != null);
        var before = hero.Numbers();

        hero.AddRecipe(Catalogue.All<SO_ItemWeapon>().First(), null);
        // The list argument makes the difference: the recipe added with an empty list is
        // announced, while the one added with null above brings up no popup with a colon.
        hero.AddRecipe(boon, []);
        game.Wait(0.3f);

        var shown = Scenes.FindAll<FloatingText>().Where(popup => popup.Object.Active).Select(popup => popup.label.Text);
        Assert.Equal([$"{Texts.Get("itemGetRecipe")}: {boon.BaseTitle}"], shown.Where(text => text.Contains(':')));
        // Compares the hero's figures with those taken before the recipes, which shows that the
        // passive effect is already working.
        Assert.NotEqual("", hero.ChangesSince(before));
    }
}
