using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

/// <summary>Sweeps over the content. What is added to the game is tried online with no new test.</summary>
public class ContentTests
{
    [Fact]
    public void Every_creature_fights_on_both_screens_and_falls_to_the_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var creatures = party.Host.Get(_ => TemplatesWith<Mob>().Except(TemplatesWith<BossAI>()).ToArray());
        Assert.NotEmpty(creatures);
        foreach (string[] batch in creatures.Chunk(16))
        {
            int[] ids = party.Host.Get(game => batch.Select(game.Summon).ToArray());
            party.Host.Do(_ => Array.ForEach(ids, id => Session.AddMob(Entity(id)?.Get<AIController>())));
            party.Both(game => game.Wait(4));
            party.AgreeAtRest();
            party.Guest.Do(game => game.SlayAll(ids.Select(Entity).OfType<NetEntity>().Select(entity => entity.Require<Mob>())));
            party.Host.Do(_ => Session.mobsAI.Clear());
        }
        party.AgreeAtRest();
    }

    [Fact]
    public void Everything_that_can_be_used_or_broken_can_be_by_the_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        foreach (string template in host.Get(_ => TemplatesWith<UsableObjectNetController>().Except(TemplatesWith<UO_Stairs>()).ToArray()))
        {
            int id = host.Get(game => game.Summon(template));
            guest.Do(game =>
            {
                game.Await(() => Entity(id) != null, what: template);
                game.Step(3);
                if (Entity(id)!.GetInChildren<UsableObject>() is not { } usable)
                    return;
                Assert.True(usable._IUO != null, template);
                usable._IUO.target = game.Hero;
                usable.OnUse();
                game.Wait(0.5f);
            });
            host.Do(_ => Net.Destroy(Entity(id)?.Object));
        }

        int[] boxes = host.Get(game => TemplatesWith<ContainerNetworkController>().Select(game.Summon).ToArray());
        party.AgreeAtRest();
        guest.Do(game =>
        {
            var standing = boxes.SelectMany(id => Entity(id)?.Object.GetAllInChildren<Container>() ?? []).ToList();
            game.Await(() => standing.RemoveAll(box => box == null) >= 0 && standing.Count == 0, trying: () => standing.ForEach(box => box.SetDamage(8)));
            game.Wait(2);
        });
        party.AgreeAtRest();
    }

    [Fact]
    public void The_places_between_the_floors_are_the_same_for_both()
    {
        using var party = new Party().OnFloor();
        foreach (string place in (string[])["_shop", "_ambush", "_ambush2", "_treasury1", "_treasury3", "_treasury4", "floor_crypt", "floor_prison"])
        {
            party.Enter(place);
            party.Both(game => game.Snap(place));
            party.AgreeAtRest();
        }
    }

    [Theory]
    [InlineData(CharacterClasses.ARCHER, CharacterClasses.WARRIOR)]
    [InlineData(CharacterClasses.NECROM, CharacterClasses.WIZARD)]
    [InlineData(CharacterClasses.HUNTER, CharacterClasses.BERSERKER)]
    public void Every_skill_and_all_gear_show_on_the_partners_screen(CharacterClasses host, CharacterClasses guest)
    {
        using var party = new Party(host, guest).OnFloor().WithMonstersAsleep();
        for (int variant = 0; variant < 3; variant++)
        {
            party.Both(game => game.ChangeSkillsAndHelmet(variant));
            party.Agree(Census.Heroes);
            foreach (var (actor, witness) in new[] { (party.Host, party.Guest), (party.Guest, party.Host) })
            {
                foreach (var skill in Enum.GetValues<SO_Skill.SkillType>())
                {
                    witness.Do(_ => Traces.Watch(Partner!));
                    string[] done = actor.Get(game => Traces.OfSkill(game, skill, variant));
                    witness.Do(game => Traces.Await(game, done));
                }
            }
        }
        party.AgreeAtRest();
    }
}
