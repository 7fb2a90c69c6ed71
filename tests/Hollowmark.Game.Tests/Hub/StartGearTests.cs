/*
 * Checks how the hero's first equipment is bought in the fortress, shown on the character
 * selection and carried into a run. Each test passes a callback that sets saved progress or item
 * stock before Home opens the game. It then reads the outcome from ItemsShopManager.Instance, from
 * the shared item definitions or from the hero. The shop instance belongs to the selection, so it
 * is read only once that scene is open.
 */
namespace Hollowmark.Game.Tests;

public class StartGearTests
{
    /// <summary>What a new game gives, and what a first raid brings home.</summary>
    static void NewPlayer()
    {
        Progress.Gems.Value = 50;
        Progress.Money.Value = 120;
    }

    /// <summary>The weapon's place stands empty until a sword is bought; then it shows the sword with all its charges.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_player_arms_the_hero_with_a_first_raids_coins(int language)
    {
        using var game = Home.Fortress(() =>
        {
            NewPlayer();
            Progress.Lang.Value = language;
        });
        game.Work("Plots/blacksmith", "Buy");
        Assert.Equal(1, Progress.Building("blacksmith").Value);
        game.Work("Next");
        game.UntilScene(SceneNames.Characters);
        game.Wait(0.5f);
        ItemsShopManager shop = ItemsShopManager.Instance!;
        EquipmentButton weapon = shop.equipmentButtons[(int)ItemsShopManager.equipmentTypes.Weapon];
        game.Work("ShopTabs/Equipment");
        Assert.Equal((null, true, ""), (weapon.icon.Sprite, weapon.placeholder.Object.Active, weapon.charges.Text));
        game.Look("selection-bare");

        SO_ItemEquip sword = ItemsDataBase.Definitions.Weapons(CharacterClasses.WARRIOR)[0];
        game.Work("Worn/Weapon", "Entry~0", "ShopQuestion/Yes");
        // The sword costs a tenth of PriceNormal in gems, taken from the 50 that NewPlayer gives:
        // a PriceNormal of 100 would leave 40.
        Assert.Equal(50 - sword.PriceNormal / 10, Progress.Gems.Value);
        string full = $"{StartEquipment.FullCharges(sword)}/{StartEquipment.FullCharges(sword)}";
        Assert.Equal((sword.Icon, false, full), (weapon.icon.Sprite, weapon.placeholder.Object.Active, weapon.charges.Text));
        game.Look("selection-armed");

        game.Restart("floor_catacombs");
        game.Wait(2);
        Assert.Equal(sword.Name, game.Hero.Weapon?.Name);
    }

    [Fact]
    public void Without_a_smithy_the_selection_has_no_equipment_tab()
    {
        using var game = Home.Selection(NewPlayer);
        Assert.False(ItemsShopManager.Instance!.tabs[(int)ItemsShopManager.ShopTabs.Equipment].Object.Active);
    }

    [Fact]
    public void The_catalogue_lists_the_equipment_found_bought_or_chosen_when_the_selection_opens()
    {
        using var game = Home.Selection(() =>
        {
            // Three unlike non-zero stocks, one of them negative, must each list their sword, in
            // definition order. The stock of 0 on the last head item must keep it out.
            SO_ItemWeapon[] found = ItemsDataBase.Definitions.Weapons(CharacterClasses.WARRIOR);
            (found[0].Stock.Value, found[1].Stock.Value, found[2].Stock.Value) = (1, -2, 103);
            ItemsDataBase.Definitions.equipmentHead[^1].Stock.Value = 0;
        });
        ItemsDataBase catalogue = ItemsDataBase.Definitions;
        SO_ItemWeapon[] swords = catalogue.Weapons(CharacterClasses.WARRIOR);

        Assert.Equal(swords[..3], catalogue.itemsWeapon_WARRIOR.Take(3));
        Assert.DoesNotContain(catalogue.equipmentHead[^1], catalogue.itemsHead);
        // The default head item is listed although this arrangement gives it no stock.
        Assert.Contains(catalogue.defaultItems.OfType<SO_ItemHead>().First(), catalogue.itemsHead);
        Assert.All(catalogue.itemsSecondWeapon_WIZARD, shield => Assert.NotEqual(0, shield.Stock.Value));
    }
}
