namespace Hollowmark.Game.Tests;

/// <summary>Scenarios that start in the middle of a raid, for a player who has a fortress and has seen the greeting.</summary>
static class Raids
{
    public const string Catacombs = "floor_catacombs";

    public static GameManager Session => GameManager.Instance!;

    public static void KnowTheGame()
    {
        Progress.Building("base").Value = Progress.Building("war").Value = 1;
        Progress.Greeted.Value = Progress.TutorialDone.Value = true;
    }

    /// <summary>A scene whose monsters stand still, once its fade has lifted.</summary>
    public static Scenario Start(
        Action? arrange = null,
        CharacterClasses hero = CharacterClasses.WARRIOR,
        string scene = Catacombs
    )
    {
        var game = new Scenario(
            scene,
            hero,
            arrange: () =>
            {
                KnowTheGame();
                Progress.ResumeScene.Value = scene;
                arrange?.Invoke();
            }
        );
        game.Until(() => GameManager.LocalHero != null);
        Session.mobsAI.Clear();
        game.Wait(1);
        return game;
    }

    public static Action Using(GameManager.InputTypes input) => () => Device.Input.Value = (int)input;

    public static void Pause(this Scenario game)
    {
        game.Press(Key.Escape);
        game.Wait(0.4f);
    }

    /// <summary>Clicks, and waits for whatever window that opens.</summary>
    public static void Choose(this Scenario game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Click(control);
            game.Wait(0.4f);
        }
    }

    /// <summary>Strikes until the hero falls, for a blow may be dodged or survived.</summary>
    public static void Die(this Scenario game) =>
        game.Until(() =>
        {
            game.Hero.SetDamage(100_000);
            return !game.Hero.Object.Active;
        });

    public static void AwaitResults(this Scenario game) => game.Until(() => Session.ButLeave.Usable, seconds: 30);

    public static SO_ItemUsable GivePotions(this Scenario game, int count)
    {
        for (int given = 0; given < count; given++)
            game.Hero.AddItem(Items.Get("potion_health"));
        SO_ItemUsable potions = game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == "potion_health");
        Array.Clear(game.Hero.usables);
        game.Hero.usables[0] = potions;
        Session.PIM.UpdateSlots();
        return potions;
    }
}
