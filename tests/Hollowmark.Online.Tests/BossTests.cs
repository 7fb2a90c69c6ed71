using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class BossTests
{
    [Theory]
    [InlineData("_miniBoss_JACK")]
    [InlineData("_miniBoss_JACK_Hunter")]
    public void A_boss_falls_to_the_guest_and_opens_its_arena_for_both(string arena)
    {
        using var party = new Party().OnFloor();
        party.Enter(arena);
        party.Both(game => game.Hero.Immortal = true);
        party.Both(game => game.Await(() => Scenes.Find<BossAI>() is { creature.initialed: true }));

        party.Both(game => game.Wait(3));
        party.Host.Do(_ => Scenes.Find<BossAI>()!.creature.HP *= 0.5f);
        party.Both(game => game.Wait(4));
        party.Both(game => Assert.True(game.IsShown("BossStats")));
        party.Agree(_ => [Scenes.Find<BossAI>()!.creature.creatureID]);

        party.Guest.Do(game => game.SlayAll([Scenes.Find<BossAI>()!.mob]));
        party.Both(game => game.Await(() => Scenes.Find<UO_Move_to_Location>() != null));
        party.Both(game => game.Await(() => !game.IsShown("BossStats")));
    }
}
