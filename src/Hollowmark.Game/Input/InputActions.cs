namespace Hollowmark.Game;

/// <summary>Everything that keyboard, mouse and gamepad can ask for. Both maps are live at once.</summary>
public sealed class InputActions
{
    public const string KeyboardAndMouseScheme = "KeyboardAndMouse";
    public const string GamepadScheme = "Gamepad";

    public InputActions()
    {
        using var json = new StreamReader(typeof(InputActions).Assembly.GetManifestResourceStream("InputActions.json")!);
        asset = new ActionSet(json.ReadToEnd());
        Dungeon = new DungeonActions(name => asset.Require("Dungeon", name));
        UI = new UIActions(name => asset.Require("UI", name));
    }

    public ActionSet asset { get; }
    public DungeonActions Dungeon { get; }
    public UIActions UI { get; }

    /// <summary>The actions of play.</summary>
    public sealed class DungeonActions(Func<string, InputAction> find)
    {
        public InputAction Movement { get; } = find("Movement");
        public InputAction Rotation { get; } = find("Rotation");
        public InputAction ActionInteract { get; } = find("Action - Interact");

        /// <summary>Bound, and rebindable, though nothing in play asks for it.</summary>
        public InputAction ActionLockOn { get; } = find("Action - Lock-On");
        public InputAction AttackMain { get; } = find("Attack - Main");
        public InputAction AttackPower { get; } = find("Attack - Power");
        public InputAction AttackSpecial { get; } = find("Attack - Special");
        public InputAction ActionDush { get; } = find("Action - Dush");
        public InputAction ActionRun { get; } = find("Action - Run");
        public InputAction ActionChangeLockOnPress { get; } = find("Action - Change Lock-On Press");
        public InputAction Inventory { get; } = find("Inventory");
        public InputAction Pause { get; } = find("Pause");
        public InputAction GamePadNextSlot { get; } = find("GamePad - Next Slot");
        public InputAction GamePadPrevSlot { get; } = find("GamePad - Prev Slot");
        public InputAction GamePadUseSlot { get; } = find("GamePad - Use Slot");
        public InputAction GamePadUseRightTop { get; } = find("GamePad - Use RightTop");
        public InputAction UINextRightTop { get; } = find("UI - Next RightTop");
        public InputAction UIPrevRightTop { get; } = find("UI - Prev RightTop");
        public InputAction SlotsQuick1 { get; } = find("Slots - Quick 1");
        public InputAction SlotsQuick2 { get; } = find("Slots - Quick 2");
        public InputAction SlotsQuick3 { get; } = find("Slots - Quick 3");
        public InputAction SlotsQuick4 { get; } = find("Slots - Quick 4");
        public InputAction SlotsQuick5 { get; } = find("Slots - Quick 5");

        /// <summary>The five quick slots' keys, by slot.</summary>
        public IReadOnlyList<InputAction> SlotsQuick =>
            field ??= [SlotsQuick1, SlotsQuick2, SlotsQuick3, SlotsQuick4, SlotsQuick5];
        public InputAction AttackonRotateMain { get; } = find("Attack (on Rotate) - Main");
        public InputAction AttackonRotatePower { get; } = find("Attack (on Rotate) - Power");
        public InputAction AttackonRotateSpecial { get; } = find("Attack (on Rotate) - Special");
    }

    /// <summary>The actions of menus.</summary>
    public sealed class UIActions(Func<string, InputAction> find)
    {
        public InputAction MouseScrollWheel { get; } = find("Mouse ScrollWheel");
        public InputAction Accept { get; } = find("Accept");
        public InputAction Cancel { get; } = find("Cancel");
        public InputAction ArrowUp { get; } = find("ArrowUp");
        public InputAction ArrowDown { get; } = find("ArrowDown");
        public InputAction ArrowLeft { get; } = find("ArrowLeft");
        public InputAction ArrowRight { get; } = find("ArrowRight");
        public InputAction RS { get; } = find("RS");
        public InputAction LT { get; } = find("LT");
        public InputAction RT { get; } = find("RT");
        public InputAction LB { get; } = find("LB");
        public InputAction RB { get; } = find("RB");
        public InputAction Btn_Y { get; } = find("Btn_Y");
        public InputAction Btn_X { get; } = find("Btn_X");
        public InputAction Key_LShift { get; } = find("Key_LShift");
        public InputAction RightStick { get; } = find("RightStick");
        public InputAction Start { get; } = find("Start");
        public InputAction Select { get; } = find("Select");
    }
}
