using static Hollowmark.Game.LocationManager_TutorialLight;

namespace Hollowmark.Game.Tests;

/// <summary>The lesson's rats are there to be learnt on: a clumsy newcomer comes through them with health to spare.</summary>
public sealed class TutorialRatsTests
{
    static LocationManager_TutorialLight Script => Scenes.Find<LocationManager_TutorialLight>()!;

    /// <summary>A newcomer's swing: one blow every three quarters of a second, and no dodging.</summary>
    const int FramesPerBlow = 45;

    [Fact]
    public void A_newcomer_who_walks_into_the_second_pack_and_swings_keeps_two_thirds_of_his_health()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        // The greeting is long read by then: a click that closed it would move the lesson on.
        for (int page = 0; page < 12 && Script.state == States.Initialize; page++)
        {
            Script.tutorial.RequestMessage(closeAnyway: true);
            game.Wait(0.3f);
        }
        // The quick attack is learnt on the dummy, and the mentor's hatchet is in hand; the chest stays shut.
        Script.ChangeState(States.FightLightStrike);
        Yard.Session.Inventory.EquipItem(Items.Get<SO_ItemWeapon>("hatchet"));
        Script.MentorOpenDoorRats_2();
        game.Hero.Position = Script.Rats2.Aggregate(Vec2.Zero, (sum, rat) => sum + rat.Position) / Script.Rats2.Count;
        float lost = 0,
            before = game.Hero.HP;
        void Watch(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Step();
                lost += Math.Max(0, before - game.Hero.HP);
                before = game.Hero.HP;
            }
        }

        for (int blow = 0; Script.state == States.KillThemAll2; blow++)
        {
            Assert.True(blow < 100, "The pack outlasts a minute of swinging.");
            SceneObject rat = Script
                .Rats2.Where(each => each != null && each.ActiveInScene)
                .MinBy(each => Vec2.Distance(each.Position, game.Hero.Position))!;
            game.ClickAt(Camera.Main!.WorldToScreen(rat.Position));
            Watch(FramesPerBlow);
        }
        // Venom, if any, goes on working after the last rat is dead.
        Watch(600);

        Assert.True(lost <= game.Hero.HP_max / 3, $"The second pack took {lost:0.#} of {game.Hero.HP_max:0.#}.");
    }
}
