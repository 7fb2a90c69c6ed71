namespace Hollowmark.Game.Tests;

public class StartGearTests
{
    /// <summary>What a new game gives, and what a first raid brings home.</summary>
    static void NewPlayer()
    {
        Progress.Gems.Value = 50;
        Progress.Money.Value = 120;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_player_is_told_of_bare_hands_and_arms_the_hero_with_a_first_raids_coins(int language)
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
        Assert.Contains(Texts.Get("outfit_bareChoose"), shop.outfitNote.Text);
        Assert.True(shop.NewEquipment.ActiveInScene);
        game.Look("selection-bare");

        SO_ItemEquip sword = ItemsDataBase.Definitions.Weapons(CharacterClasses.WARRIOR)[0];
        game.Work("ShopTabs/Equipment", "Worn/Weapon", "Entry~0", "ShopQuestion/Yes");
        Assert.Equal(50 - sword.PriceNormal / 10, Progress.Gems.Value);
        Assert.Contains(sword.BaseTitle, shop.outfitNote.Text);
        Assert.False(shop.NewEquipment.ActiveInScene);
        game.Look("selection-armed");

        game.Restart("floor_catacombs");
        game.Wait(2);
        Assert.Equal(sword.Name, game.Hero.Weapon?.Name);
    }

    /// <summary>"Try again" after a death leads to the map, past the selection, with the lost arms not bought back.</summary>
    [Theory]
    [InlineData(0, "", "outfit_bareBuild")]
    [InlineData(1, "", "outfit_bareChooseBack")]
    [InlineData(1, "chosen", null)]
    [InlineData(0, "carried", null)]
    public void The_map_warns_above_the_start_of_a_hero_who_would_go_down_bare_handed(int smithy, string weapon, string? warning)
    {
        SO_ItemEquip sword = ItemsDataBase.Definitions.Weapons(CharacterClasses.WARRIOR)[0];
        using var game = WorldMapTests.OpenMap(() =>
        {
            Progress.Building("blacksmith").Value = smithy;
            if (weapon == "chosen")
                StartEquipment.Choose(sword, former: null);
            if (weapon == "carried")
            {
                WorldMapTests.SaveDescent(2, "floor_crypt", 3, endless: false);
                Dung raid = Dung.Parse(Progress.RaidHero(0).Value)!;
                raid.weapon.path = sword.Name;
                Progress.RaidHero(0).Value = Json.Write(raid);
            }
        });
        Label note = WorldManager.Instance!.outfitNote;
        Assert.Equal(warning != null, note.Object.ActiveInScene);
        if (warning == null)
            return;
        Assert.Equal(Texts.Get(warning), note.Text);
        game.Look($"map-{warning}");
    }

    [Fact]
    public void Without_a_smithy_the_selection_says_where_arms_are_had()
    {
        using var game = Home.Selection(NewPlayer);
        ItemsShopManager shop = ItemsShopManager.Instance!;
        Assert.Equal(Texts.Get("outfit_bareBuild"), shop.outfitNote.Text);
        Assert.False(shop.tabs[(int)ItemsShopManager.ShopTabs.Equipment].Object.Active);
        game.Look("selection-bare-handed");
    }

    [Fact]
    public void The_catalogue_lists_the_equipment_found_bought_or_chosen_when_the_selection_opens()
    {
        using var game = Home.Selection(() =>
        {
            SO_ItemWeapon[] found = ItemsDataBase.Definitions.Weapons(CharacterClasses.WARRIOR);
            (found[0].Stock.Value, found[1].Stock.Value, found[2].Stock.Value) = (1, -2, 103);
            ItemsDataBase.Definitions.equipmentHead[^1].Stock.Value = 0;
        });
        ItemsDataBase catalogue = ItemsDataBase.Definitions;
        SO_ItemWeapon[] swords = catalogue.Weapons(CharacterClasses.WARRIOR);

        Assert.Equal(swords[..3], catalogue.itemsWeapon_WARRIOR.Take(3));
        Assert.DoesNotContain(catalogue.equipmentHead[^1], catalogue.itemsHead);
        Assert.Contains(catalogue.defaultItems.OfType<SO_ItemHead>().First(), catalogue.itemsHead);
        Assert.All(catalogue.itemsSecondWeapon_WIZARD, shield => Assert.NotEqual(0, shield.Stock.Value));
    }
}
