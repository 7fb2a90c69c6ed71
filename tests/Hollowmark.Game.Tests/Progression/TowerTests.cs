/*
 * Checks the tower from its setup screen to the run: the queue of locations, their length, the
 * start floor, the modifiers and a descent taken up again. Tests of the rules write to Progress in
 * an empty scenario and ask the manager directly. Those of the screen come in through OpenSetup,
 * which goes over the world map, and press buttons by name with Click. A negative place in the
 * queue marks a location that is not played but keeps its position.
 */
using static Hollowmark.Game.TowerMod.ModTypes;

namespace Hollowmark.Game.Tests;

public class TowerTests
{
    /// <summary>
    /// Gives the locations their places in the order of AllAwailableLocations. Zip stops at the
    /// shorter list, so locations without a number keep the place they had.
    /// </summary>
    static void Queue(params int[] places)
    {
        foreach ((Locations location, int place) in WorldManager.AllAwailableLocations.Zip(places))
            Progress.TowerQueuePlace(location).Value = place;
    }

    static Scenario OpenSetup(Action? arrange = null)
    {
        Scenario game = WorldMapTests.OpenMap(() =>
        {
            // The tower's row must be chosen before the map opens, so that Start leads to the
            // tower. A test's own values come after it and may replace it.
            Progress.CurrentLocation(0).Value = WorldManager.TowerRow;
            arrange?.Invoke();
        });
        game.Click("Start");
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// Waits after each click, because the next name may belong to a panel that the last click has
    /// only just opened.
    /// </summary>
    static void Click(Scenario game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Click(name);
            game.Wait(0.3f);
        }
    }

    [Fact]
    public void Clashing_places_are_moved_apart_and_the_queue_wraps_past_skipped_locations()
    {
        using var game = Scenario.Empty();
        Queue(3, 3);
        // Locations 0 and 1 both ask for place 3: the first gets it, the second moves on to 4, and
        // locations 2 and 3 fill the places before them.
        Assert.Equal(
            [2, 3, 0, 1, 4, 5, 6],
            TowerMapManagerUI.PlayedLocations.Select(place => WorldManager.AllAwailableLocations.IndexOf(place))
        );

        Queue(1, -2, 3, -4, -5, -6, -7);
        // Each reading of GetNextLocation moves the queue on. Only places 1 and 3 are played, so
        // the third reading is back at the catacombs.
        Assert.Equal(
            [Locations.catacombs, Locations.prison, Locations.catacombs],
            Enumerable.Range(0, 3).Select(_ => WorldManager.GetNextLocation).ToArray()
        );
    }

    /// <summary>
    /// Choice 7 is a fixed length of 3 floors and 4 a random one of 3 to 7. The choices 99 and -1
    /// are not on the list and fall back to 3.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3)]
    [InlineData(99, 3, 3)]
    [InlineData(-1, 3, 3)]
    [InlineData(4, 3, 7)]
    [InlineData(1, 1, 5)]
    [InlineData(12, 10, 10)]
    public void A_location_lasts_as_many_floors_as_chosen(int choice, int fewest, int most)
    {
        using var game = Scenario.Empty();
        Progress.TowerLocationSize.Value = choice;
        HashSet<int> seen = [];
        for (int i = 0; i < 100; i++)
        {
            // Put back to 24 in each round, so that the difference is the length of one location
            // and not a growing sum.
            Progress.TowerNextDepth.Value = 24;
            TowerMapManagerUI.SelectLocationSize();
            seen.Add(Progress.TowerNextDepth.Value - 24);
        }
        // A hundred draws make it all but certain that both the shortest and the longest length
        // come up.
        Assert.Equal((fewest, most), (seen.Min(), seen.Max()));
    }

    [Fact]
    public void The_queue_is_kept_only_when_accepted_and_needs_one_location()
    {
        using var game = OpenSetup(() => Queue(1, -2, -3, -4, -5, -6, -7));
        Click(game, "Locations", "Place 1/down", "Place 4/Played");
        game.Picture("tower-queue");
        // Cancel throws away both the move and the newly played location, so the catacombs are
        // still the only one.
        Click(game, "Queue/Cancel");
        Assert.Equal([Locations.catacombs], TowerMapManagerUI.PlayedLocations);

        Click(game, "Locations", "Place 1/down", "Place 2/Played", "Queue/Accept");
        // The move down swaps the catacombs to place 2 and the crypt to place 1, and the click
        // then switches place 2 off. With both negative, nothing is left to play and the ascent is
        // barred.
        Assert.Equal(
            (-2, -1),
            (Progress.TowerQueuePlace(Locations.catacombs).Value, Progress.TowerQueuePlace(Locations.crypt).Value)
        );
        Assert.False(game.Find("Ascend").Require<Button>().Interactable);
    }

    [Fact]
    public void A_start_floor_must_have_been_reached()
    {
        using var game = OpenSetup(() => Progress.TowerRecord.Value = 24);
        Dropdown floors = game.Find("Start floor").Require<Dropdown>();
        floors.Value = 2;
        // A record of 24 allows choice 2 but not 3, so the dropdown jumps back to 2 and the saved
        // floor stays with it.
        floors.Value = 3;
        Assert.Equal((2, 2), (floors.Value, Progress.TowerStartFloor.Value));
        Assert.Equal(
            ["Random (1-3 fl.)", "Random (3-7 fl.)", "1 fl.", "10 fl."],
            new[] { 0, 4, 5, 12 }.Select(choice => game.Find("Floors").Require<Dropdown>().Options[choice].Source)
        );
        Click(game, "Start floor");
        game.Picture("tower-floors");
    }

    [Fact]
    public void A_found_modifier_is_bought_switched_on_and_felt_in_the_run()
    {
        using var game = OpenSetup(() =>
        {
            Progress.Gems.Value = 100;
            Catalogue.Require<TowerMod>(nameof(Darkness)).Find();
            Catalogue.Require<TowerMod>(nameof(LocationsGiant)).Find();
        });
        Click(game, "Modifiers", "Darkness");
        // The hero has 100 gems, so the question for Darkness must not come up at all.
        Assert.False(game.IsShown("Buy modifier"), "125 gems are too many.");

        // The first click on LocationsGiant asks for its 100 gems, and the second, after the
        // purchase, switches it on. LocationsBig, clicked before it, is no longer on when the run
        // starts.
        Click(game, "LocationsBig", "LocationsGiant", "Buy modifier/Yes", "LocationsGiant", "UpgradedMobs");
        game.Picture("tower-modifiers");
        Assert.Equal(0, Progress.Gems.Value);
        Click(game, "Modifier list/Accept");
        game.Picture("tower-setup");
        Assert.False(TowerMod.isActive(LocationsGiant), "No modifier counts outside a run.");

        Click(game, "Ascend");
        game.UntilScene("floor_catacombs");
        // GetValues goes by the values of the enum, so the order here is not the order of the
        // clicks.
        Assert.Equal([UpgradedMobs, LocationsGiant], Enum.GetValues<TowerMod.ModTypes>().Where(TowerMod.isActive));
        // A bonus of 10 percent becomes a factor of 1.1 on the session.
        Assert.Equal((10, 1.1f), (Tower.ScoreBonus, GameManager.Instance!.TowerModifier));
        game.Wait(1);
        game.Press(Key.Escape);
        game.Picture("tower-pause");
        Assert.True(game.Reads("(+10%)"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floor_keeps_the_modifiers_on_as_it_starts_and_shows_them_on_pause_and_results(bool tower)
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                Progress.TowerMode.Value = Device.Endless.Value = tower;
                Progress.Greeted.Value = true;
                foreach (TowerMod.ModTypes on in (TowerMod.ModTypes[])[Darkness, MobsShadows])
                    Progress.TowerModState(on).Value = (int)TowerMod.ModState.Active;
                Progress.TowerModState(Rush).Value = (int)TowerMod.ModState.Purchased;
            }
        );
        game.Wait(2);
        TowerGame_ModsManager mods = TowerGame_ModsManager.Instance!;
        // Switched on after the floor has started, so Rush must be missing from the floor's list,
        // bonus and tiles.
        Progress.TowerModState(Rush).Value = (int)TowerMod.ModState.Active;
        GameManager.Instance!.ReturnToTheFortress();
        game.Wait(1);

        TowerMod.ModTypes[] kept = tower ? [Darkness, MobsShadows] : [];
        Assert.Equal(kept, mods.modifiersList.Select(mod => mod.modType));
        Assert.Equal(tower ? 15 : 0, mods.GetModifiersBonus());
        // Each block is hidden through its parent, heading and tiles together, when the floor is
        // not in the tower.
        Assert.Equal((tower, tower), (mods.pauseModsRoot!.Parent!.Active, mods.deathModsRoot!.Parent!.Active));
        if (!tower)
            return;
        Assert.Equal((2, 2), (mods.pauseModsRoot.Children.Count, mods.deathModsRoot.Children.Count));
        Assert.All(
            (Label[])[mods.pauseText!, mods.deathText!],
            heading => Assert.EndsWith(":\n<color=orange><size=24>(+15%)</size></color>", heading.Text)
        );

        // Once the score line counts the modifiers in, the block's own sum gives way.
        game.Until(() => DeathScreenNew.Instance!.IsFinished);
        // Only the sum disappears; the two tiles stay.
        Assert.Equal(("", 2), (mods.deathText!.Text, mods.deathModsRoot.Children.Count));
    }

    [Theory]
    [InlineData(0, nameof(Darkness), "Buy this modifier for 125 gems?")]
    [InlineData(1, nameof(Darkness), "Купить этот модификатор за 125 кристаллов?")]
    [InlineData(1, nameof(LocationsGiant), "Купить этот модификатор за 100 кристаллов?")]
    public void The_purchase_question_names_the_price_in_gems(int language, string modifier, string question)
    {
        using var game = OpenSetup(() => Progress.Lang.Value = language);
        TowerMapManagerUI tower = WorldManager.Instance!.TowerManager;
        // The question is called up directly, so the gems in hand play no part in it.
        tower.ModWarning_Show(Catalogue.Require<TowerMod>(modifier));
        Assert.Equal(question, tower.modBuyText.Text);
    }

    [Fact]
    public void For_a_trial_the_modifier_list_shows_every_modifier_found_or_not()
    {
        using var game = OpenSetup();
        TowerMapManagerUI tower = WorldManager.Instance!.TowerManager;
        Click(game, "Modifiers", "Modifier list/Accept");
        int found = tower.modScreenItemRoot.Children.Count;
        // Set between two openings, since the list is filled as it opens and must be opened again
        // to show the rest.
        tower._debugLoadAllMods = true;
        Click(game, "Modifiers");
        Assert.Equal(tower.AllModifiersList.Count, tower.modScreenItemRoot.Children.Count);
        // Makes sure the flag had something to add: with all modifiers found, the count above
        // would be right without it.
        Assert.True(found < tower.AllModifiersList.Count, "Every modifier is found already.");
    }

    [Fact]
    public void The_pad_alone_sets_the_tower_up()
    {
        using var game = OpenSetup(() => Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD);
        void Press(params PadButton[] buttons) => Array.ForEach(buttons, button => game.Press(button, 0.2f));

        Press(PadButton.South, PadButton.LeftTrigger, PadButton.Down, PadButton.South);
        game.Picture("tower-pad");
        Press(PadButton.West);
        // The catacombs and the crypt have changed places, and the prison, third in the list, has
        // been switched off.
        Assert.Equal([Locations.crypt, Locations.catacombs, Locations.waterDung], TowerMapManagerUI.PlayedLocations[..3]);

        Press(PadButton.East);
        // East must close the setup without leaving the map, so either a panel still shown or a
        // fade under way fails.
        Assert.False(game.IsShown("Tower") || Fading.Instance!.IsLeaving);
        Press(PadButton.Start, PadButton.Start);
        // The run begins in the crypt, which shows that it follows the queue just set with the
        // pad.
        Assert.Equal("floor_crypt", Progress.ResumeScene.Value);
    }

    [Fact]
    public void A_saved_descent_goes_on_from_its_depth_unless_no_location_is_played()
    {
        static void Saved()
        {
            WorldMapTests.SaveDescent(WorldManager.TowerRow, "floor_crypt", 17, endless: true);
            Progress.SkippedFloors(0, WorldManager.TowerRow).Value = 10;
        }
        // Here Start takes up the saved descent with its depth and skipped floors. The block
        // disposes of this scenario before the next one is opened.
        using (OpenSetup(Saved))
            Assert.Equal((17, 10, true), (Device.CurrentDepth.Value, RunRecord.SkippedFloors, Progress.TowerMode.Value));

        // The joined delegates run in order, so the same descent is saved first and then each
        // location is switched off. With none to go on to, the setup is shown instead.
        using var game = OpenSetup((Action)Saved + (() => Queue(-1, -2, -3, -4, -5, -6, -7)));
        Assert.True(game.IsShown("Tower"));
    }

    /// <summary>
    /// An end of 99 stands for no upper limit: 5 gives "5+", and from floor 1 there is nothing to
    /// say. A first floor of 1 is left out of a range, hence "-10", and an end of 120 is not
    /// written at all.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "")]
    [InlineData(1, 99, "")]
    [InlineData(5, 99, "5+")]
    [InlineData(4, 4, "4")]
    [InlineData(3, 7, "3-7")]
    [InlineData(1, 10, "-10")]
    [InlineData(2, 120, "2")]
    public void A_tile_names_its_floors(int first, int last, string label) =>
        Assert.Equal(label, LocationPreview.FloorRange(first, last));
}
