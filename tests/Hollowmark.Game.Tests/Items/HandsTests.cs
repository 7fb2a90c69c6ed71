using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class HandsTests
{
    // A shield taken up beside a two-handed weapon puts the weapon away: into the bag, or without room onto the floor,
    // and the selection is left on the weapon's button. (From the bag the shield's own cell makes the room; a shield given
    // straight to the hero, as the forge does, finds none in a full bag.)
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shield_put_on_beside_a_two_hander_puts_the_weapon_away(bool fullBag)
    {
        using var game = Begin();
        game.Give("maul");
        game.OpenBag();
        game.ClickWith(MouseButton.Right, "Cell0");
        Assert.True(game.Hero.Weapon is { twoHanded: true });
        if (fullBag)
        {
            game.FillBag();
            Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("buckler"));
        }
        else
        {
            game.Give("buckler");
            game.ClickWith(MouseButton.Right, "Cell0");
        }

        Assert.Equal(("buckler", null), (game.Hero.Shield?.Name, game.Hero.Weapon?.Name));
        // A shield given from outside leaves the selection where it was.
        Assert.Equal(fullBag ? 0 : (int)WornSlot.Weapon, Session.Inventory.selectedIndex);
        Assert.DoesNotContain(game.Hero.equiped, item => item.Name == "maul");
        Assert.Equal(fullBag ? 0 : 1, game.Hero.inventory.Count(item => item.Name == "maul"));
        Assert.Equal(fullBag ? 1 : 0, ItemsOnFloor.Count(drop => drop.item!.Name == "maul"));
    }

    // An artifact goes to the first empty open slot; with every open slot filled it takes the place of the last one, whose
    // artifact comes back into its cell.
    [Theory]
    [InlineData(0, new[] { "glass_orb", null, null }, "hare_foot")]
    [InlineData(2, new[] { "hare_foot", "wolf_fang", "glass_orb" }, "mana_pearl")]
    public void An_artifact_swaps_with_the_last_open_slot_when_all_are_filled(int artsLevel, string?[] worn, string back)
    {
        using var game = Begin();
        Build(("arts", artsLevel));
        game.OpenBag();
        foreach (string name in new[] { "hare_foot", "wolf_fang", "mana_pearl" }.Take(artsLevel + 1))
        {
            game.Give(name);
            game.ClickWith(MouseButton.Right, "Cell0");
        }
        game.Give("glass_orb");

        game.ClickWith(MouseButton.Right, "Cell0");

        Assert.Equal(worn, new[] { game.Hero.Art1?.Name, game.Hero.Art2?.Name, game.Hero.Art3?.Name });
        Assert.Equal([back], game.Bag());
    }

    // Before the jeweller opens a ring slot a ring is not put on, but the click is still heard as an equip.
    [Fact]
    public void A_ring_without_a_ring_slot_stays_in_the_bag_and_is_heard()
    {
        using var game = Begin();
        Build(("jeweler", 0));
        game.Give("ring_gold");
        game.OpenBag();
        Sound? sound = game.Hero.inventory[0].sfx_equip ?? Session.Inventory.EquipItemSound;
        Assert.NotNull(sound);
        int Heard() => Mixer.Voices.Count(voice => voice.Sound == sound && !voice.Ended);
        int before = Heard();

        game.ClickWith(MouseButton.Right, "Cell0");

        Assert.Null(game.Hero.Ring1);
        Assert.Equal(["ring_gold"], game.Bag());
        Assert.Equal(before + 1, Heard());
    }

    // Taking off what an empty slot holds changes nothing but is still heard, from the hands, the head, the body and the
    // rings; an empty artifact slot stays silent.
    [Theory]
    [InlineData("Worn/Weapon", 1)]
    [InlineData("Worn/Head", 1)]
    [InlineData("Worn/Ring1", 1)]
    [InlineData("Worn/Art1", 0)]
    public void An_empty_slot_taken_off_is_heard_unless_it_is_an_artifacts(string button, int heard)
    {
        using var game = Begin();
        Build(("jeweler", 1));
        game.OpenBag();
        Sound? sound = Session.Inventory.UnequipItemSound;
        Assert.NotNull(sound);
        int Heard() => Mixer.Voices.Count(voice => voice.Sound == sound && !voice.Ended);
        int before = Heard();

        game.ClickWith(MouseButton.Right, button);

        Assert.Equal(before + heard, Heard());
        Assert.Empty(game.Bag());
        Assert.Empty(game.Hero.equiped);
    }
}
