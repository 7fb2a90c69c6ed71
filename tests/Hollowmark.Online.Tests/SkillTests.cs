using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class SkillTests
{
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

    /// <summary>
    /// A game whose heroes fought alone before it went online, as after a run played alone, still looses arrows that the
    /// partner sees, though it decided at the start that its projectiles were its own.
    /// </summary>
    [Fact]
    public void Arrows_of_a_game_that_fought_alone_before_going_online_reach_the_partner()
    {
        using var party = new Party(CharacterClasses.WARRIOR, CharacterClasses.ARCHER);
        party.Guest.Do(_ => Assert.False(Controller.netArrowSpawn));
        party.OnFloor().WithMonstersAsleep();
        party.Host.Do(_ => Traces.Watch(Partner!));
        var (arrow, done) = party.Guest.Get(game =>
            (game.Hero.ctrl.arrowGo!.Name, Traces.OfSkill(game, SO_Skill.SkillType.SpeedAttack))
        );
        Assert.Contains(arrow, done);
        Assert.Empty(party.Host.Get(game => Traces.Missed(game, [arrow])));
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
}
