using static Hollowmark.Game.LocationManager_TutorialLight;

namespace Hollowmark.Testing;

/// <summary>
/// The road of somebody who has never played, from an empty data folder to the first floor of the first run, on the keyboard
/// and the mouse alone.
/// </summary>
public static class NewPlayer
{
    static GameManager Session => GameManager.Instance!;

    static LocationManager_TutorialLight Script => Scenes.Find<LocationManager_TutorialLight>()!;

    /// <summary>
    /// Picks English, plays the tutorial and takes a class on its last cards. A class that is not on the cards is one that the
    /// player has built a hall for since: that road goes on through the fortress, the hero selection and the world map.
    /// </summary>
    /// <returns>The game on the first floor, and the share of health that the tutorial left.</returns>
    public static (Scenario Game, float TutorialHealth) Begin(CharacterClasses heroClass, int seed)
    {
        var game = new Scenario(seed: seed);
        try
        {
            game.Wait(1.6f);
            game.Click("English");
            game.UntilScene(SceneNames.Tutorial, seconds: 60);
            PlayTutorial(game, new Player(game, GameManager.InputTypes.PC));
            var health = game.Hero.HP_persent;
            var card = PassiveSkillsUI.Choices.Contains(heroClass) ? heroClass : CharacterClasses.WARRIOR;
            game.Click($"Cards/{card}");
            game.UntilScene(SceneNames.FloorPrefix + Locations.catacombs, seconds: 60);
            ReadTheGreeting(game);
            if (card != heroClass)
                GoAgainAs(game, heroClass);
            return (game, health);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Answers the mentor, and does what he asks, until the cards of the classes are up.</summary>
    static void PlayTutorial(Scenario game, Player player)
    {
        for (var turn = 0; PassiveSkillsUI.Instance is not { Content.Active: true }; turn++)
        {
            if (turn > 400)
                throw new ScenarioException($"The tutorial goes nowhere from {Script.state}.");
            if (DialogueSystem.Instance!.show)
            {
                player.HearOut();
                continue;
            }
            var state = Script.state;
            Func<bool> moved = () => Script.state != state;
            switch (state)
            {
                case States.Initialize:
                    player.Confirm();
                    game.Wait(0.3f);
                    break;
                case States.FightLightStrike:
                    player.Fight(() => [Script.Dummy.Object], until: moved);
                    break;
                case States.GiveAxe:
                    player.WalkTo(Script.AxeDrop.Position, until: () => Session.tempItem != null || moved());
                    if (!moved())
                        player.Use();
                    game.Wait(0.3f);
                    break;
                case States.EquipAxeShowInventory or States.EquipAxeSelectAxe:
                    player.OpenBag();
                    game.Wait(0.5f);
                    break;
                case States.EquipAxeEquip:
                    player.Choose(Session.Inventory.butEquip);
                    game.Wait(0.5f);
                    break;
                case States.KillThisRats:
                    player.Fight(() => Script.Rats, until: moved);
                    break;
                case States.KillThemAll2:
                    player.Fight(() => [.. Script.Rats2, .. ChestWithShield()], until: moved);
                    break;
                case States.KillBossProcess:
                    player.Fight(() => [Script.Boss.Object], until: moved);
                    break;
                case States.END:
                    player.WalkTo(StairsPoint, until: () => Session.usableObjectTarget?._IUO is UO_Stairs);
                    game.Until(() => !Script.Mentor.Object.Active);
                    player.Use();
                    game.Wait(1);
                    break;
                case States.KillBossStart:
                    game.Wait(0.5f);
                    break;
                default:
                    player.TalkTo(Script.Mentor);
                    break;
            }
        }
    }

    /// <summary>The first floor greets a newcomer with time all but stopped, until the greeting is closed.</summary>
    static void ReadTheGreeting(Scenario game)
    {
        if (!game.Within(3, () => Session.HelloWorldGo is { Active: true }))
            return;
        game.Wait(1);
        game.Click(Session.HelloWorldGo!.GetAllInChildren<Button>().Last().Object);
        game.Wait(0.5f);
    }

    static IEnumerable<SceneObject> ChestWithShield() =>
        Script.chestWithShield is { } chest && chest.Object.ActiveInScene ? [chest.Object] : [];

    /// <summary>
    /// Comes back another day with a hall for the class, which is the one thing given: the first run of the warrior is not
    /// counted, and the hall would cost more than one run brings.
    /// </summary>
    static void GoAgainAs(Scenario game, CharacterClasses heroClass)
    {
        game.Restart(later: TimeSpan.FromDays(1));
        Progress.ResumeScene.Delete();
        Progress.ClassBuilding(heroClass).Value = 1;
        Progress.Building("base").Value = Math.Max(1, Progress.Building("base").Value);
        game.Wait(2);
        game.UntilScene(SceneNames.Fortress, seconds: 30);
        DismissNotices(game);
        game.Click("Next");
        game.UntilScene(SceneNames.Characters);
        DismissNotices(game);
        game.Click($"Classes/{heroClass}");
        game.Wait(0.5f);
        game.Click("Next");
        game.UntilScene(SceneNames.World);
        DismissNotices(game);
        game.Click("catacombs");
        game.Wait(0.4f);
        game.Click("Start");
        game.UntilScene(SceneNames.FloorPrefix + Locations.catacombs, seconds: 60);
    }

    static void DismissNotices(Scenario game)
    {
        for (var left = 5; left > 0 && game.IsShown("Close"); left--)
        {
            game.Click("Close");
            game.Wait(0.4f);
        }
    }
}
