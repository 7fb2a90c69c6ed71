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
        string[] exits = host.Get(_ => (string[])[.. TemplatesWith<UO_Stairs>(), .. TemplatesWith<UO_Move_to_Location>()]);
        foreach (string template in host.Get(_ => TemplatesWith<UsableObjectNetController>()).Except(exits))
        {
            int id = host.Get(game => game.Summon(template));
            host.Do(game => game.Step(3));
            party.Agree(_ => [$"{template} {Entity(id) != null}"]);
            guest.Do(game =>
            {
                game.Step(3);
                if (Entity(id)?.GetInChildren<UsableObject>() is { } usable)
                    game.Work(usable);
            });
            host.Do(_ => Net.Destroy(Entity(id)?.Object));
        }

        int[] boxes = host.Get(game => TemplatesWith<ContainerNetworkController>().Select(game.Summon).ToArray());
        party.AgreeAtRest();
        guest.Do(game => Scenes.FindAll<UO_OpenContainer>().ForEach(lid => game.Work(lid.UO)));
        host.Until(_ => Scenes.FindAll<UO_OpenContainer>().TrueForAll(lid => lid.used));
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
            if (place.StartsWith("_treasury"))
                OpenVaults(party);
        }
    }

    [Fact]
    public void The_guest_trades_at_the_camp_and_both_go_home_from_it()
    {
        using var party = new Party().OnFloor();
        party.Enter(SceneNames.Camp);
        party.Guest.Do(game =>
        {
            var shop = Scenes.Find<UO_Shop>()!;
            game.Work(shop.UO);
            game.Wait(1);
            game.Snap("trade");
            Assert.NotEmpty(shop.ItemsForTrade);
            Scenes.Find<LocationManager_Camp>()!.ReturnToTheFortress();
        });
        party.Both(game =>
        {
            game.Await(() => Session.ButLeave.Usable);
            Assert.NotEmpty(Progress.RaidHero(RunRecord.Hero).Value);
            game.Wait(1);
            game.Click(Session.ButLeave.Object);
            game.UntilScene(SceneNames.Fortress);
        });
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
                    Show(skill, actor, witness);
            }
        }
        party.AgreeAtRest();
    }

    /// <summary>On a busy machine something brief may begin and end within one of the witness's frames, so it has several looks.</summary>
    static void Show(SO_Skill.SkillType skill, Peer actor, Peer witness)
    {
        for (int looksLeft = 8; ; looksLeft--)
        {
            witness.Do(_ => Traces.Watch(Partner!));
            string[] done = actor.Get(game => Traces.OfSkill(game, skill));
            string[] missed = witness.Get(game => Traces.Missed(game, done));
            if (missed.Length == 0)
                return;
            Assert.True(looksLeft > 0, $"Of {skill} the partner never sees: {string.Join(", ", missed)}");
        }
    }

    static void OpenVaults(Party party)
    {
        party.Guest.Do(game => Scenes.FindAll<TriggerEvent>().ForEach(plate => game.StepOnto(plate.Position, seconds: 1.5f)));
        party.Both(game => game.Await(() => Scenes.FindAll<UO_Door>().TrueForAll(door => !door.needKey)));
        party.AgreeAtRest();
    }
}
