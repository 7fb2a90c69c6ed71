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

    /// <summary>Picks English, plays the tutorial, and takes a class on its last cards: the first run starts on the stairs.</summary>
    /// <param name="thorough">Walks over the coins in sight before leaving, rather than only those on the way.</param>
    /// <returns>The game on the first floor.</returns>
    public static Scenario Begin(CharacterClasses card, int seed, bool thorough = true)
    {
        var game = new Scenario(seed: seed);
        try
        {
            game.Wait(1.6f);
            game.Click("English");
            game.UntilScene(SceneNames.Tutorial, seconds: 60);
            PlayTutorial(game, new Player(game, GameManager.InputTypes.PC), thorough);
            game.Click($"Cards/{card}");
            game.UntilScene(SceneNames.FloorPrefix + Locations.catacombs, seconds: 60);
            ReadTheGreeting(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// From the fortress after a run: builds the smithy if the purse allows, takes the class, buys it a weapon with gems in the
    /// hero selection, and sets out for the catacombs, by the world map once it shows more than them.
    /// </summary>
    /// <param name="hall">A hall for a class that the cards did not offer, which is the one thing given.</param>
    public static void SetOut(Scenario game, CharacterClasses heroClass, bool hall)
    {
        if (hall)
            Progress.ClassBuilding(heroClass).Value = Math.Max(1, Progress.ClassBuilding(heroClass).Value);
        DismissNotices(game);
        if (Progress.Building("blacksmith").Value == 0 && game.IsShown("Plots/blacksmith"))
            Work(game, "Plots/blacksmith", "Buy");
        DismissNotices(game);
        Work(game, "Next");
        game.UntilScene(SceneNames.Characters);
        DismissNotices(game);
        Work(game, $"Classes/{heroClass}");
        if (game.IsShown("ShopTabs/Equipment"))
        {
            Work(game, "ShopTabs/Equipment", "Worn/Weapon");
            if (game.IsShown("Entry~0"))
                Work(game, "Entry~0");
            if (game.IsShown("ShopQuestion/Yes"))
                Work(game, "ShopQuestion/Yes");
            DismissNotices(game);
        }
        Work(game, "Next");
        // Until the first boss is reached, the hero screen's start leads past the map straight into the catacombs.
        string catacombs = SceneNames.FloorPrefix + Locations.catacombs;
        game.Until(() => Scenes.Current is SceneNames.World || Scenes.Current == catacombs, seconds: 60);
        if (Scenes.Current == SceneNames.World)
        {
            game.Wait(1.5f);
            DismissNotices(game);
            Work(game, "catacombs", "Start");
        }
        game.UntilScene(catacombs, seconds: 60);
    }

    static void Work(Scenario game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Click(control);
            game.Wait(0.4f);
        }
    }

    /// <summary>Answers the mentor, and does what he asks, until the cards of the classes are up.</summary>
    static void PlayTutorial(Scenario game, Player player, bool thorough)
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
                    if (thorough)
                        GatherCoins(game, player);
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

    /// <summary>Walks over the coins that the last fight left lying in sight, as anybody would before leaving.</summary>
    static void GatherCoins(Scenario game, Player player)
    {
        const float sight = 8;
        while (
            Session.dropCoins.FirstOrDefault(coin =>
                coin is { Active: true } && Vec2.Distance(coin.Position, game.Hero.Position) < sight
            )
                is { } coin
        )
            player.WalkTo(coin.Position, until: () => !coin.Active || !Session.dropCoins.Contains(coin));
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

    static void DismissNotices(Scenario game)
    {
        for (var left = 5; left > 0 && game.IsShown("Close"); left--)
            Work(game, "Close");
        if (game.IsShown("HelpBox/Yes"))
            Work(game, "HelpBox/Yes");
    }
}
