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
            party.Both(game => game.Fly(until: () => Session.mobsGo.Count <= Session.mobsCount / 2));
            party.Both(game => game.Snap($"fight{floor}"));
            party.AgreeAtRest();
            party.Both(game => game.Fly(until: () => false));
            party.Both(AwaitFloor);
        }
        party.AgreeAtRest();
        party.Both(game => Assert.True(Progress.Money.Value > 0 && Session.curDungLvl > 1));
    }
}
