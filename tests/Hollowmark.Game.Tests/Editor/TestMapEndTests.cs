using static Hollowmark.Game.Tests.Workbench;

namespace Hollowmark.Game.Tests;

/// <summary>How a test of a map ends: what the results say of it, and what the editor has kept.</summary>
public class TestMapEndTests
{
    [Theory]
    [InlineData(0, "Gold gathered", "Score", "nothing that it brought is kept")]
    [InlineData(1, "Собрано золота", "Счёт", "ничего из добытого не сохраняется")]
    public void The_results_of_a_given_up_test_map_claim_no_gold_and_say_that_nothing_is_kept(
        int language,
        string gold,
        string score,
        string note
    )
    {
        using var game = Open();
        Progress.Lang.Value = language;
        game.Place("Rat", (21, 19));
        game.Place("SpawnPosition", (19, 19));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        Mob rat = Scenes.Find<Mob>()!;
        game.Until(() =>
        {
            rat.SetDamage(9999, source: game.Hero.ctrl, ignoreShield: true);
            return !rat.alive;
        });
        Collider touch = game.Hero.Require<Collider>();
        ItemDrop coins = Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position).Require<ItemDrop>();
        coins.TouchExit(touch);
        coins.Stop();
        coins.TouchEnter(touch);

        game.Pause();
        game.Choose("pause_giveUp");
        game.Choose("LeaveWarning/Yes");
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);
        game.Picture("editor-give-up-" + language);

        Assert.True(game.Reads(note));
        Assert.True(game.Reads(Texts.Get("UI/Results/killed")));
        Assert.False(game.Reads(gold));
        Assert.False(game.Reads(score));
    }
}
