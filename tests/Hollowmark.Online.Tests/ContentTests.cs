/*
 * Puts creatures, usable things and containers on the floor of a two-player party and checks that
 * both screens tell the same story. The host summons and hands back ids, because each player holds
 * a copy of its own; a step then finds the copy on its side with Entity(id), which may be null
 * once the thing is gone. Two tests sweep the templates that carry a given component, and two
 * follow the health of a single monster.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

/// <summary>Sweeps over the content. What is added to the game is tried online with no new test.</summary>
public class ContentTests
{
    [Fact]
    public void Every_creature_fights_on_both_screens_and_falls_to_the_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // Bosses carry a Mob as well, so they have to be taken out.
        var creatures = party.Host.Get(_ => TemplatesWith<Mob>().Except(TemplatesWith<BossAI>()).ToArray());
        Assert.NotEmpty(creatures);
        // Summoned in groups of at most 16: 40 creatures would come as 16, 16 and 8.
        foreach (string[] batch in creatures.Chunk(16))
        {
            int[] ids = party.Host.Get(game => batch.Select(game.Summon).ToArray());
            party.Host.Do(_ => Array.ForEach(ids, id => Session.AddMob(Entity(id)?.Get<AIController>())));
            party.Both(game => game.Wait(4));
            party.AgreeAtRest();
            // Ids that no longer resolve on the guest drop out here, so a creature already dead
            // does not fail the test.
            party.Guest.Do(game => game.SlayAll(ids.Select(Entity).OfType<NetEntity>().Select(entity => entity.Require<Mob>())));
            // Empties the host's list before the next batch is added.
            party.Host.Do(_ => Session.mobsAI.Clear());
        }
        party.AgreeAtRest();
    }

    [Fact]
    public void A_monster_healed_on_the_host_heals_no_further_on_the_slower_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // The guest hears of the blessing a second late, so its copy's would run a second past the host's.
        party.Spoil(loss: 0, delaySeconds: 1);
        int id = party.Host.Get(game => game.Summon("Skeleton"));
        // Out of the monster's sight, so that nothing but the blessing changes its health or stamina.
        party.Both(game => game.Hero.Position = new Vec2(-20, -20));
        party.Host.Do(game =>
        {
            game.Wait(1);
            var mob = Entity(id)!.Require<Mob>();
            Session.AddMob(mob.Mind);
            mob.SetBaseStats(400, mob.ST_max);
            (mob.HP_cur, mob.ST_cur) = (1, mob.ST_max);
            mob.AddEffect(Catalogue.Require<Buff>("ShamanMending"));
        });
        party.Both(game => game.Wait(9));
        // Health is snapped to the wire's step of 0.1 on both sides before it is compared, and
        // Agree hands back the one shared line.
        string health = Assert.Single(party.Agree(game => [$"{Census.OnWire(Entity(id)!.Require<Mob>().HP):F1}"]));
        // From 1 health, reaching 10 shows that the blessing worked. Staying under the maximum of
        // 400 matters too: at the cap both screens would agree however long each copy healed.
        Assert.InRange(float.Parse(health), 10, 399);
    }

    [Fact]
    public void A_monster_that_drinks_blood_heals_on_the_guest_only_as_the_host_says()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        int id = party.Host.Get(game => game.Summon("ZombieGhoul"));
        // It bites the host's hero, who strikes no blow back: its health can only rise, on either screen.
        party.Host.Do(game =>
        {
            game.Wait(1);
            game.Hero.Immortal = false;
            // Enough health for the hero to outlast the bites.
            game.Hero.SetBaseStats(2000, game.Hero.ST_max);
            game.Hero.HP_cur = 2000;
            var mob = Entity(id)!.Require<Mob>();
            Session.AddMob(mob.Mind);
            mob.SetBaseStats(400, mob.ST_max);
            mob.HP_cur = 1;
        });
        string[] falls = party.Guest.Get(game =>
        {
            // Waits until the maximum of 400 set on the host has reached the guest's copy.
            game.Await(() => Entity(id)?.Get<Mob>() is { HP_max: > 399 });
            var (seen, falls) = (0f, new List<string>());
            for (int frame = 0; frame < 480; frame++)
            {
                game.Step(1);
                float health = Entity(id)!.Require<Mob>().HP;
                // The margin is half the wire's step: 12.3 to 12.2 counts as a fall, smaller
                // jitter does not. As seen starts at 0, the first frame never counts.
                if (health < seen - 0.05f)
                    falls.Add($"{seen:F1} to {health:F1}");
                seen = health;
            }
            // The final health goes first, followed by the falls, so one array brings both back.
            return falls.Prepend($"{seen:F1}").ToArray();
        });
        // Holds only when no fall follows the first entry; otherwise the failure lists them.
        Assert.Equal([falls[0]], falls);
        Assert.InRange(float.Parse(falls[0]), 8, 399);
    }

    [Fact]
    public void Everything_that_can_be_used_or_broken_can_be_by_the_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        string[] exits = host.Get(_ => (string[])[.. TemplatesWith<UO_Stairs>(), .. TemplatesWith<UO_Move_to_Location>()]);
        foreach (string template in host.Get(_ => TemplatesWith<UsableObjectNetController>()).Except(exits))
        {
            int id = host.Get(game => game.Summon(template));
            host.Do(game => game.Step(3));
            // Compares whether the thing exists, so one that is gone on both screens passes as
            // well.
            party.Agree(_ => [$"{template} {Entity(id) != null}"]);
            guest.Do(game =>
            {
                game.Step(3);
                // Looked up again after the steps, as the thing may have vanished or have nothing
                // to use.
                if (Entity(id)?.GetInChildren<UsableObject>() is { } usable)
                    game.Work(usable);
            });
            host.Do(_ => Net.Destroy(Entity(id)?.Object));
        }

        int[] boxes = host.Get(game => TemplatesWith<ContainerNetworkController>().Select(game.Summon).ToArray());
        party.AgreeAtRest();
        guest.Do(game =>
        {
            // What comes out of one may break the next before its turn.
            foreach (UO_OpenContainer lid in Scenes.FindAll<UO_OpenContainer>().Where(lid => lid != null))
                game.Work(lid.UO);
        });
        // The guest worked the lids, but the host is asked, so each use must have crossed over.
        host.Until(_ => Scenes.FindAll<UO_OpenContainer>().TrueForAll(lid => lid.used));
        guest.Do(game =>
        {
            var standing = boxes.SelectMany(id => Entity(id)?.Object.GetAllInChildren<Container>() ?? []).ToList();
            // RemoveAll never returns less than zero: that half of the condition is there to drop
            // broken boxes from the list, and the count alone decides. The blows then fall only on
            // boxes still listed.
            game.Await(
                () => standing.RemoveAll(box => box == null) >= 0 && standing.Count == 0,
                trying: () => standing.ForEach(box => box.SetDamage(8))
            );
            game.Wait(2);
        });
        party.AgreeAtRest();
    }
}
