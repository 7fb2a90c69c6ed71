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
