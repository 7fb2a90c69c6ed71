/*
 * Checks what each player keeps when an online raid is broken off by a killed game, a stopped
 * server or a save and quit. Each test sets up a party, hands out loot where it matters, ends one
 * side, and then drives the survivor or the restarted game. The outcome is read from Progress,
 * whose money, kept hero and cut-short flag are looked at again after a restart. Enrich and GoHome
 * belong together: GoHome expects the gold and the potion that Enrich gave.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class PartingTests
{
    /// <summary>
    /// Enrich pays this in and GoHome demands more than it: a final 70 would mean that the potion
    /// brought nothing.
    /// </summary>
    const int Gold = 70;

    [Fact]
    public void A_host_whose_guest_is_killed_is_told_and_plays_on()
    {
        using var party = new Party().OnFloor();
        party.Guest.Kill();
        party.Host.Do(game =>
        {
            // The monsters are awake in this test, and a fallen hero could not go on to the
            // stairs.
            game.Hero.Immortal = true;
            game.Await(() => game.Reads("Your ally has left"));
            game.Wait(0.5f);
            game.Snap("ally_left");
            Assert.Null(Partner);
            Assert.Empty(Session.PetUI.pets);
            game.TakeStairs();
            // The new depth alone is not enough: the fade must have started the game and no longer
            // be leaving, which shows that the second floor can be played.
            game.Await(() => Device.CurrentDepth.Value == 2 && Fading.GameStarted && Fading.Instance is { IsLeaving: false });
        });
    }

    [Fact]
    public void A_guest_whose_own_game_is_killed_comes_home_with_what_it_found_and_the_host_is_told_that_it_has_gone()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // Read in the guest's game but used in the host's, where the loot is created, so that the
        // potion lies at the guest's feet.
        var spot = party.Guest.Get(game => game.Hero.Position);
        // The heroes set out together: the host stands off, so that the potion is the guest's to pick up.
        party.Host.Do(game => game.Hero.Position = new Vec2(-20, -20));
        // Read before the potion exists, so that the whole gain after the restart can be set
        // against its sale.
        int before = party.Guest.Get(_ => Progress.Money.Value);
        party.Host.Do(_ => Session.CreateLoot([Items.Get("potion_health").CreateDrop(spot, randomOffset: false)], spot));
        party.Guest.Do(game => game.PickUp(drop => drop.item?.Name == "potion_health"));
        // A partner who stands idle is still there.
        party.Host.Do(game =>
        {
            game.Wait(5);
            Assert.False(game.Reads("Your ally has left"));
            Assert.NotNull(Partner);
        });

        party.Guest.Kill();
        party.Host.Do(game =>
        {
            game.Await(() => game.Reads("Your ally has left"));
            game.Wait(0.5f);
            game.Snap("ally_gone");
            Assert.Null(Partner);
        });
        party.RestartGuest();
        party.Guest.Do(game =>
        {
            Assert.NotEmpty(Progress.RaidHero(RunRecord.Hero).Value);
            Assert.True(Progress.Money.Value > before, "The potion is sold, as after any raid that ends well.");
            int sale = Progress.OnlineRaidCutShortSale.Value;
            // The recorded sale must account for the entire gain: with 100 before and 125 after,
            // it has to be 25.
            Assert.Equal(Progress.Money.Value - before, sale);
            Scenes.Load(SceneNames.Fortress);
            game.Await(() => BaseManager.Instance != null);
            // Gives a text box time to open; checked at once, the assertion below could pass too
            // early.
            game.Wait(1.5f);
            Assert.False(Help.Instance!.TextBox.Require<HMUI_Controller>().IsOpen, "The fortress opens as after any raid.");
        });
    }

    /// <summary>A game closed while its hero lies fallen ends the raid as a death: the coins stay, the bag is not sold.</summary>
    [Fact]
    public void A_host_killed_while_its_hero_lies_fallen_keeps_its_coins_but_comes_home_from_a_death()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        int before = party.Host.Get(_ => Progress.Money.Value);
        // Keeps the guest away from the loot, which is meant for the host alone.
        party.Guest.Do(game => game.Hero.Position = new Vec2(-20, -20));
        party.Host.Do(game =>
        {
            var spot = game.Hero.Position;
            Session.CreateLoot([Items.Get("potion_health").CreateDrop(spot, randomOffset: false)], spot);
            game.PickUp(drop => drop.item?.Name == "potion_health");
            var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
            pile.Value = 7;
            Session.CreateLoot([pile.Object], spot);
            game.PickUp(drop => drop.Value == 7);
            // The fall must come after the raid has been booked as cut short and the bag paid for.
            // With 100 before, the coins make 107, so anything above that is the potion's price,
            // which the death then has to take back.
            game.Await(() => Progress.OnlineRaidCutShort.Value && Progress.Money.Value > before + 7);
            game.Fall();
        });

        party.Host.Kill();
        party.RestartHost();
        party.Host.Do(_ =>
        {
            // Exactly the coins: a higher sum would mean that the potion's price was kept, a lower
            // one that the coins were lost.
            Assert.Equal(before + 7, Progress.Money.Value);
            Assert.False(Progress.OnlineRaidCutShort.Value, "A fallen hero came home as from a return.");
            // Neither a kept hero nor a kept depth may remain, whereas a raid that ends well
            // leaves RaidHero filled.
            Assert.Equal(
                ("", -1),
                (Progress.RaidHero(RunRecord.Hero).Value, Progress.RaidDepth(RunRecord.Hero, RunRecord.Location).Value)
            );
        });
    }

    /// <summary>
    /// Online too a floor can be saved to quit, and the saved floor is what comes back: the hero stands where he stood with
    /// what he found, and nothing has been paid for a bag that he still carries.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_saves_and_quits_online_comes_back_to_the_floor_with_what_he_found(bool host)
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        Peer player = host ? party.Host : party.Guest;
        (Vec2 spot, int before) = player.Get(game => (game.Hero.Position, Progress.Money.Value));
        // The heroes set out together: the partner stands off, so that the potion is the player's to pick up.
        (host ? party.Guest : party.Host).Do(game => game.Hero.Position = new Vec2(-20, -20));
        // The host creates the loot even when the guest is the player under test; only the spot
        // comes from the player's own game.
        party.Host.Do(_ => Session.CreateLoot([Items.Get("potion_health").CreateDrop(spot, randomOffset: false)], spot));
        player.Do(game =>
        {
            game.PickUp(drop => drop.item?.Name == "potion_health");
            // Makes sure that the bag has been booked as sold before the save, so that the last
            // assertions prove the booking was undone.
            game.Await(() => Progress.OnlineRaidCutShort.Value);
            game.Press(Key.Escape);
            game.Tap("ui_exitSave", "SaveWarning/Yes");
            // The restart below must not begin until the game has gone through its save and asked
            // to quit.
            game.Await(() => GameLoop.QuitRequested);
        });
        if (host)
            party.RestartHost();
        else
            party.RestartGuest();
        // Fetched again because the restart may have put another peer in the party, and the steps
        // below must reach the running one.
        player = host ? party.Host : party.Guest;
        player.Do(game =>
        {
            Scenes.Load(SceneNames.MainMenu);
            game.Tap("Resume/Yes");
            game.Await(() => GameManager.LocalHero != null && Fading.GameStarted);
            Assert.Equal(SceneNames.FloorPrefix + Locations.catacombs, Scenes.Current);
            // A distance below 1 counts as the same place, so a small shift on loading does not
            // fail the test.
            Assert.True(Vec2.Distance(spot, game.Hero.Position) < 1);
            Assert.Contains(game.Hero.inventory, item => item.Name == "potion_health");
            Assert.Equal((before, false), (Progress.Money.Value, Progress.OnlineRaidCutShort.Value));
            // The hero is back on the floor, so he must not also be put by as one who has come
            // home.
            Assert.Empty(Progress.RaidHero(RunRecord.Hero).Value);
        });
    }

    [Fact]
    public void Gold_shared_while_the_floor_is_being_left_puts_no_hero_by()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // The guest has begun to leave the floor with the host when the host's pile comes in.
        party.Guest.Do(_ => Session.ForgetKeptRaid());
        party.Host.Do(game =>
        {
            var spot = game.Hero.Position;
            var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
            pile.Value = 7;
            Session.CreateLoot([pile.Object], spot);
            game.PickUp(drop => drop.Value == 7);
        });
        party.Guest.Do(game =>
        {
            // The host's gold needs time to reach the guest. Without the wait the check could pass
            // before there was anything that might put a hero by.
            game.Wait(1.5f);
            Assert.Empty(Progress.RaidHero(RunRecord.Hero).Value);
        });
    }

    [Fact]
    public void A_guest_whose_host_is_killed_goes_home_with_everything()
    {
        using var party = new Party().OnFloor();
        // Only the guest is given loot, because the host is killed and never reaches the results.
        party.Guest.Do(Enrich);
        party.Host.Kill();
        party.Guest.Do(game => GoHome(game, "The host has left the game"));
    }

    [Fact]
    public void Both_go_home_with_everything_when_the_server_stops()
    {
        using var party = new Party().OnFloor();
        party.Both(Enrich);
        // Stops the server under two running games, so both lose the connection and both have to
        // get home by themselves.
        party.Relay.Dispose();
        party.Both(game => GoHome(game, "The connection to the server is lost"));
    }

    [Fact]
    public void A_guest_whose_host_is_killed_before_the_first_floor_comes_returns_to_the_map()
    {
        using var party = new Party().InRoom();
        party.Guest.Do(game => game.Tap("Room/Start"));
        party.Host.Do(game =>
        {
            game.Tap("Room/Start", "OnlineQuestion/Yes");
            game.Await(() => GameManager.Instance != null);
            // With its routines stopped and its dungeon listener off, the host stays in the
            // dungeon scene without bringing the guest to the first floor. That holds open the
            // moment this test needs.
            DungeonNetworkManager.Instance!.StopRoutines();
            Session.Require<GlobalEventListener_Dungeon>().Enabled = false;
        });
        // The kill has to wait until the guest too has entered the dungeon; earlier it would only
        // test leaving a room.
        party.Guest.Until(_ => GameManager.Instance != null);
        party.Host.Kill();
        party.Guest.Do(game =>
        {
            game.Await(() => game.Reads("The host has left the game"));
            game.Tap("ConnectionLost/Yes");
            // No floor was played, so the way back leads to the map without the results screen
            // that GoHome passes through.
            game.UntilScene(SceneNames.World);
        });
    }

    /// <summary>
    /// Immortality keeps the hero from dying before the connection breaks, which would end the raid
    /// as a death. The potion is there to be sold and the gold to be kept.
    /// </summary>
    static void Enrich(Scenario game)
    {
        game.Hero.Immortal = true;
        game.Hero.AddItem(Items.Get("potion_health"));
        Session.AddMoney(Gold, fromCloud: true);
    }

    /// <summary>
    /// Follows a lost connection from its message through the results to the fortress. The message
    /// differs with the cause, so the caller passes the one it expects.
    /// </summary>
    static void GoHome(Scenario game, string message)
    {
        game.Await(() => game.Reads(message));
        game.Wait(0.5f);
        game.Snap("parted");
        game.Tap("ConnectionLost/Yes");
        // The leave button can be clicked only once the results have made it usable.
        game.Await(() => Session.ButLeave.Usable);
        game.Wait(1);
        game.Snap("parted_results");
        game.Click(Session.ButLeave.Object);
        game.UntilScene(SceneNames.Fortress);
        Assert.True(Progress.Money.Value > Gold, "The potion is sold, as after any raid that ends well.");
        Assert.NotEmpty(Progress.RaidHero(RunRecord.Hero).Value);
        // Leaving through the results has to clear the flag, which is otherwise still set when a
        // game dies in mid-raid.
        Assert.False(Progress.OnlineRaidCutShort.Value, "The results were seen: the raid was not cut short.");
    }
}
