using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class RunTests
{
    [Fact]
    public void First()
    {
        using var party = new Party();
        party.OnFloor();
        party.Both(game => game.Snap("floor"));
        party.Agree(Census.Take);
    }
}
