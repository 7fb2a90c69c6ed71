namespace Hollowmark.Game.Tests;

/// <summary>An empty room with a hero in it, and ways to put things there and work them.</summary>
static class Yard
{
    const string Scene = "yard";

    const string Plan = """
        #################
        #...............#
        #...............#
        #...............#
        #...............#
        #....@..........#
        #...............#
        #...............#
        #...............#
        #...............#
        #################
        """;

    public static GameManager Session => GameManager.Instance!;

    public static Scenario Open(Action? arrange = null, CharacterClasses hero = CharacterClasses.WARRIOR, int seed = 1)
    {
        Scenes.Add(
            Scene,
            () => _ = new Stage(Locations.town, LocationTypes.staticLocation, c.MapTypes.TOWN, Themes.Catacombs, Plan)
        );
        var game = new Scenario(Scene, hero, seed, arrange);
        game.Wait(1);
        return game;
    }

    /// <summary>Puts a template down so many cells to the hero's right, and lets it start.</summary>
    public static SceneObject Put(this Scenario game, string template, float distance = 3, float angle = 0)
    {
        SceneObject placed = Catalogue.Template(template).Spawn(game.Hero.Position + (distance, 0), angle);
        game.Step(2);
        return placed;
    }

    public static void StandAt(this Scenario game, Vec2 place)
    {
        game.Hero.Object.Position = place;
        game.Step(4);
    }

    /// <summary>Comes up to an object from afar and presses the use key.</summary>
    public static void Use(this Scenario game, SceneObject thing)
    {
        Vec2 spot =
            thing.Position
            + (thing.GetAllInChildren<Collider>().Exists(part => !part.IsTrigger) ? new Vec2(-0.75f, 0) : Vec2.Zero);
        game.StandAt(spot + (0, 2.5f));
        game.StandAt(spot);
        Assert.Same(thing.GetInChildren<UsableObject>(), Session.usableObjectTarget);
        game.Press(Key.E);
    }

    public static void SwitchOn(TowerMod.ModTypes modifier)
    {
        Progress.TowerMode.Value = true;
        Progress.TowerModState(modifier).Value = (int)TowerMod.ModState.Active;
    }

    public static List<ItemDrop> Lying() => Scenes.FindAll<ItemDrop>();
}
