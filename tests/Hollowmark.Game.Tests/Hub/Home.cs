namespace Hollowmark.Game.Tests;

/// <summary>Opens the screens between runs for a player who has begun a game.</summary>
static class Home
{
    public static Scenario Fortress(Action? arrange = null) => Open(SceneNames.Fortress, arrange);

    public static Scenario Selection(Action? arrange = null) => Open(SceneNames.Characters, arrange);

    public static void Build(int level, params string[] buildings) =>
        Array.ForEach(buildings, id => Progress.Building(id).Value = level);

    /// <summary>The map shows itself only once the first boss has been reached: before, the way leads past it.</summary>
    public static void KnowMoreThanTheCatacombs() => Progress.LocationOpened(Locations.catacombsBoss).Value = 1;

    public static void UseGamepad() => Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD;

    /// <summary>Clicks controls in turn, leaving each window the time to open or close.</summary>
    public static void Work(this Scenario game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Click(control);
            game.Wait(0.3f);
        }
    }

    public static void Work(this Scenario game, params PadButton[] buttons)
    {
        foreach (PadButton button in buttons)
        {
            game.Press(button);
            game.Wait(0.3f);
        }
    }

    /// <summary>Fails when a text on the screen overflows its place, and takes a picture where pictures are wanted.</summary>
    public static void Look(this Scenario game, string name)
    {
        game.Picture($"{name}-{Progress.Lang.Value}");
        Assert.Empty(UiScene.ShownLabels().Where(label => !label.Fits).Select(label => label.Text));
    }

    /// <summary>The names of the usable controls that no walk with the pad's directions arrives at.</summary>
    public static IEnumerable<string> BeyondThePad(SceneObject start)
    {
        Vec2[] directions = [Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right];
        List<Selectable> reached = [start.Require<Selectable>()];
        for (int next = 0; next < reached.Count; next++)
            reached.AddRange([.. directions.Select(reached[next].Neighbour).OfType<Selectable>().Except(reached)]);
        return Scenes
            .FindAll<Selectable>()
            .Where(control => control is { Usable: true, Navigation: not NavigationMode.None })
            .Except(reached)
            .Select(control => control.Object.Name);
    }

    public static Scenario Open(string scene, Action? arrange = null)
    {
        var game = new Scenario(
            scene,
            arrange: () =>
            {
                Build(1, "base", "war");
                if (scene == SceneNames.World)
                    KnowMoreThanTheCatacombs();
                arrange?.Invoke();
            }
        );
        game.UntilScene(scene);
        return game;
    }
}
