/*
 * Measures the bytes per second on the host's line while two heroes fight forty monsters, and
 * fails if either direction exceeds the budget. The host summons the monsters, both peers fight
 * for eight seconds, and the growth of the byte counters is divided by the game time that really
 * passed.
 */
using Xunit.Abstractions;
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class TrafficTests(ITestOutputHelper output)
{
    const int Monsters = 40;
    const float Seconds = 8;
    const int Budget = 20_000;

    [Fact]
    public void A_fight_with_forty_monsters_fits_in_twenty_kilobytes_a_second()
    {
        using var party = new Party(CharacterClasses.ARCHER, CharacterClasses.WIZARD).OnFloor().WithMonstersAsleep();
        party.Host.Do(game =>
        {
            string[] kinds = ["Skeleton", "GoblinSwordsman", "Spider1", "GoblinArcher"];
            for (int i = 0; i < Monsters; i++)
            {
                var monster = Entity(game.Summon(kinds[i % kinds.Length]))!.Require<Mob>();
                monster.Init();
                // Enough health to keep most of them alive, since the test needs 30 of the 40 at
                // the end.
                monster.HP = monster.HP_max = 2000;
                Session.AddMob(monster.Mind);
                // Even numbers go for the first player and odd ones for the second, so both are
                // attacked.
                monster.Mind._target = Session.playerList[i % 2].Object;
            }
            game.Wait(1);
        });

        // Packets are bundled and acknowledged on the machine's time, so the fight is played at its true pace.
        party.Both(_ => PlayerProcess.Pace = 1);
        var (before, began) = (party.HostLine.Bytes, party.Host.Get(_ => Clock.Time));
        party.Both(game =>
        {
            float end = Clock.Time + Seconds;
            game.Fly(until: () => Clock.Time > end);
        });
        float played = party.Host.Get(_ => Clock.Time) - began;
        var (up, down) = (
            (party.HostLine.Bytes.Sent - before.Sent) / played,
            (party.HostLine.Bytes.Received - before.Received) / played
        );

        output.WriteLine($"From the host {up:F0} B/s, to the host {down:F0} B/s, with IP and UDP headers.");
        party.Both(game => game.Snap("horde"));
        Assert.InRange(party.Host.Get(_ => Session.mobsAI.Count), Monsters * 3 / 4, int.MaxValue);
        // The lower bound catches a fight in which hardly anything was sent.
        Assert.InRange(Math.Max(up, down), 1000, Budget);
    }
}
