/*
 * Drags and wheels a virtual mouse over controls that have UiEvents of their own, and checks that
 * the ScrollView around them still moves. Both tests take the same path: press on a control, move
 * in ten small steps, read the handlers while the button is down, let go, then go back to the top
 * and turn the wheel over another control. Scroll.y is 1 at the top and falls towards the bottom.
 * The handlers must be disabled during the drag and enabled again after it.
 */
namespace Hollowmark.Game.Tests;

/// <summary>A row with handlers of its own still lets its list scroll, and lifting the finger after a scroll does not work it.</summary>
public class RowsInListsTests
{
    [Fact]
    public void Dragging_and_the_wheel_over_a_row_scroll_its_list_and_the_row_rests_until_the_drag_ends()
    {
        int released = 0;
        int clicked = 0;
        ScrollView list = null!;
        using var game = Scenario.Empty(() =>
        {
            list = Ui.MenuCanvas().ScrollList().Sized(400, 300);
            for (int row = 0; row < 30; row++)
            {
                Button button = list.Content.Object.Button($"Row {row}", () => clicked++);
                // Released and the button's click are counted apart, so the test can tell which of
                // the two a lifted finger worked.
                UiEvents.Of(button.Object).Released = _ => released++;
                button.Object.Add<RemoveEventTrigger_ByPlatform>();
            }
        });
        game.Step(2);
        SceneObject first = game.Find("Row 1");
        UiEvents trigger = first.Require<UiEvents>();

        Vec2 at = Scenario.PointOf(first);
        VirtualDevices.MoveMouse(at);
        game.Step();
        VirtualDevices.Set(MouseButton.Left, true);
        game.Step();
        // The pointer goes up by 12 a frame to 120 in all, with a step for each move, so the list
        // sees a drag and not one jump.
        for (int step = 1; step <= 10; step++)
        {
            VirtualDevices.MoveMouse(at + new Vec2(0, 12 * step));
            game.Step();
        }
        // This has to be read before the button is let go, since the release enables the handlers
        // again.
        Assert.False(trigger.Enabled);
        Assert.False(first.Require<Button>().IsPressed);
        VirtualDevices.Set(MouseButton.Left, false);
        game.Step(2);
        Assert.True(list.Scroll.y < 0.95f, $"the drag left the list at {list.Scroll.y}");
        Assert.Equal((0, 0), (released, clicked));
        Assert.True(trigger.Enabled);

        // The drag has already brought the list below 1, so it goes back to the top first;
        // otherwise the wheel's check would pass without the wheel.
        list.ScrollToTop();
        game.Step();
        VirtualDevices.MoveMouse(Scenario.PointOf(game.Find("Row 2")));
        game.Step();
        VirtualDevices.TurnWheel(-1);
        game.Step(2);
        Assert.True(list.Scroll.y < 1, "the wheel left the list at the top");

        // An ordinary click brings both counters from 0 to exactly 1, which shows that the row
        // works again after its rest and that neither the drag nor the wheel was counted.
        game.Click("Row 3");
        Assert.Equal((1, 1), (released, clicked));
    }

    [Fact]
    public void A_drag_that_starts_on_a_key_of_the_bindings_scrolls_the_list_rests_the_keys_handlers_and_asks_for_no_new_key()
    {
        using var game = Home.Fortress();
        game.Work("gear", "settings_input", "settings_bindings");
        ScrollView list = Scenes.Find<KeyBinding_UI>()!.Require<ScrollView>();
        SceneObject key = game.Find("Attack - Main/Key");
        UiEvents handlers = key.Require<UiEvents>();

        Vec2 at = Scenario.PointOf(key);
        VirtualDevices.MoveMouse(at);
        game.Step();
        VirtualDevices.Set(MouseButton.Left, true);
        game.Step();
        for (int step = 1; step <= 10; step++)
        {
            VirtualDevices.MoveMouse(at + new Vec2(0, 12 * step));
            game.Step();
        }
        // The key's own handlers rest while its list is dragged, and wake when the drag ends.
        Assert.False(handlers.Enabled, "the key's handlers work on while the list is dragged");
        VirtualDevices.Set(MouseButton.Left, false);
        game.Step(2);
        Assert.True(list.Scroll.y < 0.95f, $"the drag left the list at {list.Scroll.y}");
        Assert.True(handlers.Enabled);
        // The release ended a drag and not a click: nothing waits for a new key, and the label
        // still names the old one.
        Assert.False(Rebinding.Listening);
        Assert.Equal("Left Mouse Button", key.GetInChildren<Label>()!.Text);

        list.ScrollToTop();
        game.Step();
        VirtualDevices.MoveMouse(Scenario.PointOf(game.Find("Attack - Power/Key")));
        game.Step();
        VirtualDevices.TurnWheel(-1);
        game.Step(2);
        Assert.True(list.Scroll.y < 1, "the wheel over a key left the list at the top");
    }
}
