/*
 * Tests the path from device input through bindings to actions, along with rebinding, binding
 * limits and touches. The constructor resets the game loop and enables a new ActionSet built from
 * Maps. Tests then change VirtualDevices, run frames with Step, and read the actions afterwards.
 * The phases list records the events of the Use action in the order they were raised.
 */
namespace Hollowmark.Engine.Tests;

public sealed class InputTests
{
    /// <summary>
    /// The four paths of a Vector binding stand in the order up, down, left, right. Some controls
    /// are shared on purpose: E drives both Use and Accept, and the south button drives both Use
    /// and Run.
    /// </summary>
    const string Maps = """
        {
          "Play": {
            "Move": { "kind": "Vector", "bindings": {
              "Pad": [["<Gamepad>/leftStick/up", "<Gamepad>/leftStick/down", "<Gamepad>/leftStick/left", "<Gamepad>/leftStick/right"]],
              "Keys": [["<Keyboard>/w", "<Keyboard>/s", "<Keyboard>/a", "<Keyboard>/d"]] } },
            "Use": { "bindings": { "Pad": ["<Gamepad>/buttonSouth"], "Keys": ["<Keyboard>/e"] } },
            "Run": { "bindings": { "Pad": [{ "path": "<Gamepad>/buttonSouth", "hold": 0.18 }] } }
          },
          "Menu": { "Accept": { "bindings": { "Keys": ["<Keyboard>/e"] } } }
        }
        """;

    readonly ActionSet set = new(Maps);
    readonly List<string> phases = [];

    public InputTests()
    {
        // The game loop is static and would carry state from one test to the next; xUnit runs this
        // constructor before each test.
        GameLoop.Reset();
        set.Enable();
        Use.Started += () => phases.Add("started");
        Use.Performed += () => phases.Add("performed");
        Use.Canceled += () => phases.Add("canceled");
    }

    InputAction Use => set.Require("Play", "Use");

    [Fact]
    public void A_tap_between_two_frames_reaches_both_maps_once()
    {
        // The key is down and up again before a frame runs, yet the press must show for exactly
        // one frame and raise the full cycle of events.
        VirtualDevices.Tap(Key.E);
        Step();
        Assert.True(Use.Triggered && set.Require("Menu", "Accept").Triggered && Keyboard.WentDown(Key.E));
        Step();
        Assert.False(Use.Triggered);
        Assert.Equal(["started", "performed", "canceled"], phases);
    }

    [Fact]
    public void Every_press_is_seen_by_exactly_one_physics_step()
    {
        var counter = new SceneObject().Add(new StepCounter { Action = Use });
        // The total catches both mistakes: a press that no physics step sees makes it less than
        // 12, and one seen by two steps makes it more.
        for (int press = 0; press < 12; press++)
        {
            VirtualDevices.Tap(Key.E);
            Step(5);
        }
        Assert.Equal(12, counter.Presses);
    }

    [Fact]
    public void A_hold_is_performed_late_and_pulling_the_pad_out_releases_it()
    {
        InputAction run = set.Require("Play", "Run");
        VirtualDevices.Set(PadButton.South, true);
        // Ten frames fall short of the 0.18 hold and three more pass it. Use is on the same button
        // without a hold, so it is held already.
        Step(10);
        Assert.True(Use.Held && !run.Held);
        Step(3);
        Assert.True(run.Held);
        // The button is never released here; losing the device has to release both actions.
        VirtualDevices.UnplugGamepad();
        Step();
        Assert.False(run.Held || Use.Held);
    }

    [Fact]
    public void The_strongest_direction_wins_and_a_resting_stick_does_not_drift()
    {
        InputAction move = set.Require("Play", "Move");
        // A tilt of 0.1 counts as rest, while a full tilt must give exactly Left.
        VirtualDevices.TiltLeftStick((0.1f, 0));
        Step();
        Assert.False(move.Held);
        VirtualDevices.TiltLeftStick((-1, 0));
        Step();
        Assert.True(move.Vector == Vec2.Left);
        // The stick still points left with length 1. W and D together give (1, 1), which is
        // longer, about 1.41, and so wins without being shortened or mixed with the stick.
        VirtualDevices.Set(Key.W, true);
        VirtualDevices.Set(Key.D, true);
        Step();
        Assert.Equal(Vec2.One, move.Vector);
    }

    [Fact]
    public void A_rebinding_takes_a_new_key_silently_and_can_be_stored()
    {
        // Neither a key that was already down nor a mouse click may be taken as the new binding;
        // the first fresh key press, Left Shift, is.
        VirtualDevices.Set(Key.Enter, true);
        Step();
        Rebinding.Begin(Use.FirstBinding("Keys")!, InputControl.KeyboardDevice, _ => { });
        VirtualDevices.Tap(MouseButton.Left);
        Step(30);
        VirtualDevices.Set(Key.LeftShift, true);
        Step(30);
        // Left Shift is now bound to Use and still down, but the press that chose it must not set
        // the action off.
        Assert.Empty(phases);

        var restored = new ActionSet(Maps);
        // Fetched before the overrides are loaded, so loading must change this same object.
        // Damaged text drops the earlier override and brings back E without throwing.
        InputBinding binding = restored.Require("Play", "Use").FirstBinding("Keys")!;
        restored.LoadOverrides(set.SaveOverrides());
        Assert.Equal("Left Shift", binding.Control.DisplayName);
        restored.LoadOverrides("{ damaged");
        Assert.Equal("E", binding.Control.DisplayName);
    }

    // A mask or a device list silences the other bindings, in every map, until it is taken off.
    [Fact]
    public void A_mask_or_a_device_list_leaves_only_its_bindings_live()
    {
        // Accept has only a keyboard binding, so it must work exactly when the key is expected to.
        // The last case sets no limit and shows that both bindings come back.
        InputAction accept = set.Require("Menu", "Accept");
        (Action Limit, bool Key, bool Pad)[] cases =
        [
            (() => set.bindingMask = new BindingMask(Group: "Pad"), false, true),
            (() => set.bindingMask = new BindingMask(Path: "<Keyboard>/e"), true, false),
            (() => set.devices = [InputControl.KeyboardDevice], true, false),
            (() => set.devices = [InputControl.GamepadDevice, InputControl.MouseDevice], false, true),
            (() => { }, true, true),
        ];
        foreach (var (limit, key, pad) in cases)
        {
            set.bindingMask = null;
            set.devices = null;
            limit();
            VirtualDevices.Tap(Key.E);
            Step();
            // Kept now, because the steps for the pad button below change Use.Triggered.
            bool byKey = Use.Triggered;
            Assert.Equal(key, accept.Triggered);
            Step();
            VirtualDevices.Set(PadButton.South, true);
            Step();
            Assert.Equal((key, pad), (byKey, Use.Triggered));
            // Released so that the next case starts with nothing held.
            VirtualDevices.Set(PadButton.South, false);
            Step();
        }
    }

    [Fact]
    public void An_action_is_found_by_its_map_and_name_or_by_its_name_alone()
    {
        Assert.Same(Use, set.Find("Play/Use"));
        Assert.Same(set.Require("Menu", "Accept"), set.Find("accept"));
        // Use exists only in Play, so a wrong map must give null and not fall back to the name
        // alone. The lookup of "accept" above shows that case is ignored.
        Assert.Null(set.Find("Menu/Use"));
        Assert.Equal(["Move", "Use", "Run"], set.Map("Play").Select(action => action.Name));
    }

    [Fact]
    public void A_quick_touch_begins_and_ends_in_separate_frames()
    {
        // All three changes come before the first frame. They are spread over two: a beginning at
        // (10, 10) without movement, then an end at (14, 10) with a movement of (4, 0). In the
        // third frame the touch is gone.
        VirtualDevices.PlaceFinger(3, (10, 10));
        VirtualDevices.PlaceFinger(3, (14, 10));
        VirtualDevices.LiftFinger(3);
        Step();
        Assert.Equal(new Touch(3, (10, 10), Vec2.Zero, Began: true, Ended: false), Touches.At(0));
        Step();
        Assert.Equal(new Touch(3, (14, 10), (4, 0), Began: false, Ended: true), Touches.At(0));
        Step();
        Assert.Equal(0, Touches.Count);
    }

    static void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            GameLoop.Frame();
    }

    sealed class StepCounter : Component
    {
        /// <summary>
        /// Set in the initializer before the component joins its object, so no physics step meets
        /// the null.
        /// </summary>
        public InputAction Action = null!;
        public int Presses;

        protected override void OnPhysicsStep() => Presses += Action.Triggered ? 1 : 0;
    }
}
