/*
 * Drives a host and a guest game through one Party and checks that both hold the same floor, map
 * and heroes. Both runs lambdas on the two games, while Do on one peer acts there alone, so a
 * static such as Session is read within the game that runs the lambda. A party must reach a floor
 * through OnFloor before its heroes are used, and leaving the test disposes of it.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class RunTests
{
    [Theory]
    [InlineData(CharacterClasses.WARRIOR, CharacterClasses.ARCHER, 0, 0)]
    [InlineData(CharacterClasses.WIZARD, CharacterClasses.NECROM, 0.1, 0.15f)]
    public void Two_pilots_play_three_floors_and_agree_on_them(
        CharacterClasses host,
        CharacterClasses guest,
        double loss,
        float delay
    )
    {
        using var party = new Party(host, guest);
        party.Spoil(loss, delay);
        party.OnFloor();
        for (int floor = 1; floor <= 3; floor++)
        {
            party.AgreeAtRest();
            party.Both(game => game.Snap($"floor{floor}"));
            // Stops mid-fight so that the games are also compared with the floor half cleared: of
            // 7 monsters, at most 3 are left.
            party.Both(game => game.Fly(until: () => Session.mobsGo.Count <= Session.mobsCount / 2));
            party.Both(game => game.Snap($"fight{floor}"));
            party.AgreeAtRest();
            // This condition never holds, so the flight must end by itself, and AwaitFloor then
            // readies both games for the next round.
            party.Both(game => game.Fly(until: () => false));
            party.Both(AwaitFloor);
        }
        party.AgreeAtRest();
        party.Both(game => Assert.True(Progress.Money.Value > 0 && Session.curDungLvl > 1));
    }

    /// <summary>The host sends the floor's map again, as it does when a guest asks for it: the guest stays where he has walked.</summary>
    [Fact]
    public void A_map_sent_again_leaves_the_guest_where_he_has_walked()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        static float FromTheStart(Scenario game) =>
            Vec2.Distance(game.Hero.Position, DungeonNetworkManager.Instance!.state.DungeonMap.SpawnPosition);
        guest.Do(game =>
        {
            game.Press(Key.D, seconds: 0.6f);
            game.Press(Key.S, seconds: 0.6f);
            // Had he not moved, the check below would fail as though the map had thrown him back.
            Assert.InRange(FromTheStart(game), 0.5f, float.MaxValue);
        });
        host.Do(_ => DungeonNetworkManager.Instance!.SendDungeon());
        guest.Do(game => Assert.False(game.Within(6, () => FromTheStart(game) < 0.1f)));
    }

    /// <summary>Each screen tells its own hero from the partner's, by ownership and by entity.</summary>
    [Fact]
    public void Each_screen_finds_the_partners_hero_and_each_hero_by_its_entity()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Both(game =>
        {
            Session.CheckNewPlayers();
            Character mine = Session.Player_Mine()!;
            Character partner = Assert.Single(Session.Players_Other());
            Assert.Equal(2, Session.playerList.Count);
            // This holds on the host's screen too, so Player_Server means the partner, not the
            // hosting player.
            Assert.Same(partner, Session.Player_Server());
            Assert.Same(mine, Session.Player_Net(mine.Entity));
            Assert.Same(partner, Session.Player_Net(partner.Entity));
            Assert.Null(Session.Player_Net(null));
        });
    }
}
