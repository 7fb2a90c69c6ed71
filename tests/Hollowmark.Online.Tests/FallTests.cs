using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class FallTests
{
    static GameManager Session => GameManager.Instance!;

    // The partner's fall is told in the centre, in the partner's colour; the bestiary's note of a kill comes as it would.
    [Fact]
    public void The_partners_fall_is_told_in_the_partners_colour_and_leaves_the_notes_alone()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game => Progress.Building("bestiary").Value = 1);
        guest.Do(game => game.Fall());
        host.Do(game =>
        {
            game.Await(() => Partner is { alive: false } && game.Reads("ALLY DEFEATED"));
            var colour = Partner!.Require<CharacterNetController>().networkPlayerColor;
            Assert.Equal(colour, Session.messageText.Color);
            Assert.DoesNotContain("experience", Session.messageText.Text);
            game.Slay(Session.mobsGo[0]);
            game.Wait(0.5f);
            Assert.StartsWith("Bestiary updated", Session.penText.Text);
        });
    }

    // A ghost whose partner falls too has lost the raid: the partner's fall is told all the same, and the results follow.
    [Fact]
    public void A_ghost_whose_partner_falls_last_reads_of_the_fall_and_then_the_results()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        guest.Do(game => game.Fall());
        host.Until(_ => Partner is { alive: false });
        host.Do(game => game.Fall());
        guest.Do(game =>
        {
            game.Await(() => Partner is { alive: false } && Session.messageText.Text.Contains("ALLY DEFEATED"));
            Assert.Equal(Partner!.Require<CharacterNetController>().networkPlayerColor, Session.messageText.Color);
            game.Await(() => Session.ButLeave.Usable);
            game.Wait(0.5f);
            game.Snap("results_after_both_fell");
            Assert.Equal(0, Session.shortMessagePen.Object.Require<UiGroup>().Opacity);
        });
    }

    // Waking empties the centre, whatever stands there by then: the partner's fall was told while the survivor slept.
    [Fact]
    public void A_survivor_who_dozed_off_and_wakes_to_fight_finds_the_centre_empty()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game =>
        {
            game.Await(() => Session.messageText.Text.Contains("SLEEPING"));
            game.Press(Key.D, seconds: 0.3f);
            game.Await(() => !Session.messageText.Text.Contains("SLEEPING"));
            game.Await(() => Session.messageText.Text.Contains("SLEEPING"));
        });
        guest.Do(game => game.Fall());
        host.Do(game =>
        {
            game.Await(() => Partner is { alive: false } && game.Reads("ALLY DEFEATED"));
            game.Press(Key.D, seconds: 0.6f);
            Assert.False(PlayerInputManager.Instance!.isPlayerSleeped);
            Assert.DoesNotContain("SLEEPING", Session.messageText.Text);
            Assert.DoesNotContain("ALLY DEFEATED", Session.messageText.Text);
            game.Snap("woke_after_the_fall");
        });
    }

    [Fact]
    public void A_host_who_fell_rose_and_then_gave_up_is_named_no_killer()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game =>
        {
            var monster = Session.mobsGo[0].Require<Mob>();
            game.Hero.Immortal = false;
            game.Await(() => !game.Hero.alive, trying: () => game.Hero.SetDamage(100_000, source: monster.ctrl));
            Assert.NotNull(game.Hero.Killer);
        });
        // The guest clears the floor alone, and the host rises.
        guest.Do(game => game.SlayAll(Session.mobsGo.Select(mob => mob.Require<Mob>()).ToList()));
        host.Do(game =>
        {
            game.Await(() => game.Hero.alive);
            game.Press(Key.Escape);
            // Online the menu stops nothing, and says so rather than "Paused".
            game.Wait(0.3f);
            Assert.True(game.Reads("Online the game does not stop") && !game.Reads("Paused") && Clock.Scale > 0);
            game.Snap("menu_online");
            game.Tap("pause_giveUp", "LeaveWarning/Yes");
            game.Await(() => Session.ButLeave.Usable);
            game.Snap("gave_up_after_rising");
            Assert.False(game.Reads("Killed by"), "The results name the monster that felled the host before he rose.");
        });
    }

    [Fact]
    public void A_fallen_hero_reads_what_brings_him_back_and_after_the_rise_the_purses_still_agree()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        // A kill worth 40 gives each of them 20 of the first level's 150, and the fall takes the guest's 20.
        host.Do(game => Kill(game, worth: 40));
        guest.Do(game =>
        {
            game.Await(() => (int)game.Hero.xp_cur == 20);
            game.Fall();
            game.Await(() => game.Reads(Reborn));
            Assert.Equal(0, (int)game.Hero.xp_cur);
            Assert.DoesNotContain("experience", Session.messageText.Text);
            game.Snap("fallen");
        });
        host.Do(game =>
        {
            game.Await(() => Session.messageText.Text.Contains("ALLY DEFEATED"));
            game.Snap("ally_fallen");
        });

        // Lying still, the ghost dozes off: the note of what brings him back stays as it was, and a key wakes him.
        guest.Do(game =>
        {
            game.Await(() => PlayerInputManager.Instance!.isPlayerSleeped);
            game.Wait(0.5f);
            Assert.True(game.Reads(Reborn) && !game.Reads("SLEEPING"));
            game.Snap("fallen_asleep");
            game.Press(Key.D, seconds: 0.2f);
            game.Await(() => !PlayerInputManager.Instance!.isPlayerSleeped);
            Assert.True(game.Reads(Reborn));
        });

        // Awake, the ghost shares the survivor's coins, not the experience of a kill.
        host.Do(game =>
        {
            game.Press(Key.D, seconds: 0.2f);
            var spot = game.Hero.Position;
            var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
            pile.Value = 33;
            Session.CreateLoot([pile.Object], spot);
            game.PickUp(drop => drop.Value == 33);
            Kill(game, worth: 40);
        });
        string purse = Assert.Single(party.Agree(game => [$"{Session.curMoney + Session.moneyMod}"]));
        Assert.True(int.Parse(purse) >= 33, purse);
        guest.Do(game => Assert.Equal(0, (int)game.Hero.xp_cur));

        // The host clears the floor alone, the guest rises, and from then on shares the experience again.
        host.Do(game =>
        {
            game.Press(Key.D, seconds: 0.2f);
            game.SlayAll(Session.mobsGo.Select(mob => mob.Require<Mob>()).ToList());
        });
        guest.Do(game =>
        {
            game.Await(() => game.Hero.alive);
            Assert.False(game.Reads(Reborn), "The note of the fall outlives the rise.");
        });
        // The last coins are put into the purse half a second after they come, later still on a slow machine.
        party.Both(game => game.Await(() => Session.moneyMod == 0));
        string coins = Assert.Single(party.Agree(game => [$"{Session.curMoney} {Session.moneyMod}"]));
        Assert.EndsWith(" 0", coins);
        party.Both(game =>
        {
            game.Wait(1);
            game.Snap("risen");
        });
    }

    const string Reborn = "Character will be reborn after killing all the monsters";

    static void Kill(Scenario game, int worth)
    {
        var monster = Session.mobsGo[0].Require<Mob>();
        monster.XP_price = worth;
        game.Slay(monster.Object);
    }
}
