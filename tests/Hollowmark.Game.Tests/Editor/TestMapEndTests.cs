/*
 * Plays a map from the editor, gives the test up through the pause menu, and checks what the
 * player then sees. One test reads the words of the results in both languages; the other draws the
 * screen and looks at the pixel where the hero lies. Both wait for the button that leads back to
 * the editor before they look.
 */
using Hollowmark.Desktop;
using static Hollowmark.Game.Tests.Workbench;

namespace Hollowmark.Game.Tests;

/// <summary>How a test of a map ends: what the results say of it, and what the editor has kept.</summary>
public sealed class TestMapEndTests : IDisposable
{
    // The renderer brings the real font's measures, which the tests after a picture must not depend on.
    readonly ITextMeasurer measurer = TextMeasure.Measurer;

    /// <summary>
    /// The test framework makes a new instance for each test, so the measurer is noted before it
    /// and put back after it.
    /// </summary>
    public void Dispose() => TextMeasure.Measurer = measurer;

    [Theory]
    [InlineData(0, "Gold gathered", "Score")]
    [InlineData(1, "Собрано золота", "Счет")]
    public void The_results_of_a_given_up_test_map_claim_no_gold_and_no_score(int language, string gold, string score)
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

        // This line has to be there, or the two absences below would also pass with no results on
        // the screen.
        Assert.True(game.Reads(Texts.Get("UI/Results/killed")));
        // The hero did pick up 25 coins, so the row is missing because of the kind of game and not
        // for want of gold.
        Assert.False(game.Reads(gold));
        Assert.False(game.Reads(score));
    }

    [SkippableFact]
    public void A_hero_who_gives_up_in_a_fight_is_not_left_in_view_lying_in_his_blood()
    {
        // The renderer throws where there is no OpenGL, and the test is then skipped and does not
        // fail.
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        using var game = Open();
        game.Place("Rat", (20, 19));
        game.Place("SpawnPosition", (19, 19));
        game.Click("play");
        game.UntilScene(SceneNames.CustomMap);
        game.Until(() => game.Hero.HP < game.Hero.hpMax);

        game.Pause();
        game.Choose("pause_giveUp");
        game.Choose("LeaveWarning/Yes");
        game.Until(() => game.IsShown("To the editor"));
        game.Wait(1);

        Bitmap picture = OffscreenRenderer.Capture();
        Vec2 hero = Camera.Main!.WorldToScreen(game.Hero.Position);
        // The picture's rows run from the top and the screen's y from the bottom, so y is turned
        // over: at a height of 900, y 450 is row 449.
        var pixel = picture.Pixels[(picture.Height - 1 - (int)hero.y) * picture.Width + (int)hero.x];
        Color ink = DeathScreenNew.Instance!.shade.Color;
        // The colour's parts run from 0 to 1 and are brought to bytes. An exact match means that
        // the shade hides the hero fully.
        Assert.Equal(
            (Maths.RoundToInt(ink.r * 255), Maths.RoundToInt(ink.g * 255), Maths.RoundToInt(ink.b * 255)),
            (pixel.R, pixel.G, pixel.B)
        );
    }
}
