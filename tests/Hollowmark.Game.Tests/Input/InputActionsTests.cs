/*
 * Checks the input actions from two sides: looking up actions, bindings and control schemes on a
 * fresh instance, and delivering callbacks to a registered receiver. The first needs no scene. The
 * second runs the main menu, presses keys through the scenario, steps it so that the phases
 * arrive, and swaps the receiver between presses. Each listener funnels its handlers into one
 * list, so the order of entries there is the order of arrival.
 */
namespace Hollowmark.Game.Tests;

public class InputActionsTests
{
    sealed class Listener : InputActions.IUIActions
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Joins action name and phase, so one press of the accept key leaves "Accept Started",
        /// "Accept Performed" and "Accept Canceled".
        /// </summary>
        void Hear(InputActions.CallbackContext context) => Heard.Add($"{context.action.Name} {context.phase}");

        public void OnMouseScrollWheel(InputActions.CallbackContext context) => Hear(context);

        public void OnAccept(InputActions.CallbackContext context) => Hear(context);

        public void OnCancel(InputActions.CallbackContext context) => Hear(context);

        public void OnArrowUp(InputActions.CallbackContext context) => Hear(context);

        public void OnArrowDown(InputActions.CallbackContext context) => Hear(context);

        public void OnArrowLeft(InputActions.CallbackContext context) => Hear(context);

        public void OnArrowRight(InputActions.CallbackContext context) => Hear(context);

        public void OnRS(InputActions.CallbackContext context) => Hear(context);

        public void OnLT(InputActions.CallbackContext context) => Hear(context);

        public void OnRT(InputActions.CallbackContext context) => Hear(context);

        public void OnLB(InputActions.CallbackContext context) => Hear(context);

        public void OnRB(InputActions.CallbackContext context) => Hear(context);

        public void OnBtn_Y(InputActions.CallbackContext context) => Hear(context);

        public void OnBtn_X(InputActions.CallbackContext context) => Hear(context);

        public void OnKey_LShift(InputActions.CallbackContext context) => Hear(context);

        public void OnRightStick(InputActions.CallbackContext context) => Hear(context);

        public void OnStart(InputActions.CallbackContext context) => Hear(context);

        public void OnSelect(InputActions.CallbackContext context) => Hear(context);
    }

    [Fact]
    public void Actions_and_bindings_are_found_by_name_and_mask_and_a_missing_one_throws_only_when_asked()
    {
        var actions = new InputActions();
        Assert.Same(actions.Dungeon.ActionInteract, actions.FindAction("Action - Interact"));
        Assert.Same(actions.UI.Accept, actions.FindAction("UI/Accept"));
        Assert.Null(actions.FindAction("Jump"));
        Assert.Throws<ArgumentException>(() => actions.FindAction("Jump", throwIfNotFound: true));

        // Space dashes in play and accepts in menus; the play map comes first.
        Assert.Equal(0, actions.FindBinding(new(Path: "<Keyboard>/space"), out var dash));
        Assert.Same(actions.Dungeon.ActionDush, dash);
        // Group and path must both match: a gamepad path asked for within the keyboard and mouse
        // group finds nothing, which gives index -1 and a null action instead of an exception.
        Assert.Equal(-1, actions.FindBinding(new(InputActions.KeyboardAndMouseGroup, "<Gamepad>/buttonSouth"), out var none));
        Assert.Null(none);

        // The 26 play actions and 18 menu actions add up to the 44, so an action added to either
        // map changes two of these numbers.
        Assert.Equal((44, 26, 18), (actions.Count(), actions.Dungeon.Get().Count, actions.UI.Get().Count));
        // Two reads must hand out one instance, not a new scheme for each read.
        Assert.Same(actions.GamepadScheme, actions.GamepadScheme);
        Assert.Equal(InputActions.KeyboardAndMouseGroup, actions.KeyboardAndMouseScheme.bindingGroup);
        Assert.Equal([InputControl.MouseDevice], actions.KeyboardAndMouseScheme.optionalDevices);
    }

    [Fact]
    public void A_receiver_hears_every_phase_until_another_takes_its_place()
    {
        using var game = new Scenario(SceneNames.MainMenu);
        var (first, second) = (new Listener(), new Listener());
        var menu = KeyBinding.UI;
        menu.SetCallbacks(first);
        game.Press(Key.Enter);
        game.Step(2);
        menu.SetCallbacks(second);
        // Registering the same receiver twice must not double its entries; its list below holds
        // each phase once.
        menu.SetCallbacks(second);
        game.Press(Key.Escape);
        game.Step(2);
        // Null takes the receiver away, so the Escape that follows may add nothing to either list.
        menu.SetCallbacks(null);
        game.Press(Key.Escape);
        game.Step(2);

        Assert.Equal(["Accept Started", "Accept Performed", "Accept Canceled"], first.Heard);
        Assert.Equal(["Cancel Started", "Cancel Performed", "Cancel Canceled"], second.Heard);
    }
}
