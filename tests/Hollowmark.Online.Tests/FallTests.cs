using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class FallTests
{
    static GameManager Session => GameManager.Instance!;

    [Fact]
    public void The_note_of_a_partners_fall_is_not_pushed_off_by_the_bestiarys()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game => Progress.Building("bestiary").Value = 1);
        guest.Do(game => game.Fall());
        host.Do(game =>
        {
            game.Await(() => Partner is { alive: false } && game.Reads("ALLY DEFEATED"));
            // A first kill of its kind updates the bestiary, whose note would have pushed the partner's off at once.
            game.Slay(Session.mobsGo[0]);
            game.Wait(0.5f);
            Assert.Equal("Clear the floor and your ally rises", Session.penText.Text);
            game.Await(() => Session.penText.Text.StartsWith("Bestiary updated"));
        });
    }

    [Fact]
    public void A_survivor_who_dozed_off_and_wakes_to_fight_still_reads_of_the_partners_fall()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game =>
        {
            // Waking alone takes the sleeping note down.
            game.Await(() => Session.messageText.Text.Contains("SLEEPING"));
            game.Press(Key.D, seconds: 0.3f);
            game.Await(() => !Session.messageText.Text.Contains("SLEEPING"));
            game.Await(() => Session.messageText.Text.Contains("SLEEPING"));
        });
        guest.Do(game => game.Fall());
        host.Do(game =>
        {
            game.Await(() => Partner is { alive: false } && game.Reads("ALLY DEFEATED"));
            // The first step wakes the survivor, and the sleeping note goes, but not the note that replaced it.
            game.Press(Key.D, seconds: 0.6f);
            Assert.DoesNotContain("SLEEPING", Session.messageText.Text);
            Assert.Contains("ALLY DEFEATED", Session.messageText.Text);
            Assert.True(game.Reads("ALLY DEFEATED"), "The note of the fall is still to be seen after the first step.");
            Assert.Equal("Clear the floor and your ally rises", Session.penText.Text);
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
            game.Tap("pause_giveUp", "LeaveWarning/Yes");
            game.Await(() => Session.ButLeave.Usable);
            game.Snap("gave_up_after_rising");
            Assert.False(game.Reads("Killed by"), "The results name the monster that felled the host before he rose.");
        });
    }
}
