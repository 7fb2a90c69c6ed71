using System.Collections;

namespace Hollowmark.Game;

/// <summary>Everything that keyboard, mouse and gamepad can ask for. Both maps are live at once.</summary>
public sealed class InputActions : IEnumerable<InputAction>, IDisposable
{
    /// <summary>The binding groups of the two ways to play, which are also the names of their schemes.</summary>
    public const string KeyboardAndMouseGroup = "KeyboardAndMouse";
    public const string GamepadGroup = "Gamepad";

    /// <summary>The ways to play: each names its binding group, the devices it needs and those it may use.</summary>
    public static readonly IReadOnlyList<ControlScheme> controlSchemes =
    [
        new(KeyboardAndMouseGroup, KeyboardAndMouseGroup, [InputControl.KeyboardDevice], [InputControl.MouseDevice]),
        new(GamepadGroup, GamepadGroup, [InputControl.GamepadDevice], []),
    ];

    int m_KeyboardAndMouseSchemeIndex = -1;
    int m_GamepadSchemeIndex = -1;

    public InputActions()
    {
        using var json = new StreamReader(typeof(InputActions).Assembly.GetManifestResourceStream("InputActions.json")!);
        asset = new ActionSet(json.ReadToEnd());
        Dungeon = new DungeonActions(asset);
        UI = new UIActions(asset);
    }

    public ActionSet asset { get; }
    public DungeonActions Dungeon { get; }
    public UIActions UI { get; }

    public ControlScheme KeyboardAndMouseScheme => SchemeAt(ref m_KeyboardAndMouseSchemeIndex, KeyboardAndMouseGroup);
    public ControlScheme GamepadScheme => SchemeAt(ref m_GamepadSchemeIndex, GamepadGroup);

    /// <summary>Every binding of both maps, action by action.</summary>
    public IEnumerable<InputBinding> bindings => asset.Actions.SelectMany(action => action.Bindings);

    /// <summary>Only the bindings that it matches count, in both maps.</summary>
    public BindingMask? bindingMask
    {
        get => asset.bindingMask;
        set => asset.bindingMask = value;
    }

    /// <summary>Only the bindings of these devices count, in both maps.</summary>
    public IReadOnlyList<string>? devices
    {
        get => asset.devices;
        set => asset.devices = value;
    }

    /// <summary>An action by "Map/Action" or by its bare name; a missing one is null, or an error when asked.</summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.Find(actionNameOrId)
        ?? (
            throwIfNotFound ? throw new ArgumentException($"There is no action {actionNameOrId}.", nameof(actionNameOrId)) : null
        );

    /// <summary>The index, within its action, of the first binding that the mask matches; -1 and no action when none does.</summary>
    public int FindBinding(BindingMask bindingMask, out InputAction? action)
    {
        foreach (InputAction each in asset.Actions)
        {
            int index = each.Bindings.ToList().FindIndex(bindingMask.Matches);
            if (index >= 0)
            {
                action = each;
                return index;
            }
        }
        action = null;
        return -1;
    }

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        Dungeon.SetCallbacks(null);
        UI.SetCallbacks(null);
        asset.Disable();
    }

    /// <summary>A scheme is looked up by name once; later reads take it from the same place.</summary>
    static ControlScheme SchemeAt(ref int index, string name)
    {
        if (index == -1)
            index = controlSchemes.ToList().FindIndex(scheme => scheme.name == name);
        return controlSchemes[index];
    }

    /// <summary>A way to play: its binding group, the devices it cannot do without and those it may use besides.</summary>
    public sealed record ControlScheme(
        string name,
        string bindingGroup,
        IReadOnlyList<string> requiredDevices,
        IReadOnlyList<string> optionalDevices
    );

    public enum ActionPhase
    {
        Started,
        Performed,
        Canceled,
    }

    /// <summary>What a receiver of a map's callbacks is told: which action, and in which phase.</summary>
    public readonly record struct CallbackContext(InputAction action, ActionPhase phase)
    {
        public Vec2 ReadValue() => action.Vector;
    }

    /// <summary>One map's actions as a group: enabled or disabled together, and handing every phase to one receiver.</summary>
    public abstract class MapActions(ActionSet asset, string map)
    {
        readonly List<(InputAction Action, Action Started, Action Performed, Action Canceled)> wired = [];

        /// <summary>The map's actions, in the order written.</summary>
        public IReadOnlyList<InputAction> Get() => [.. asset.Map(map)];

        public bool enabled => asset.Map(map).All(action => action.Enabled);

        public void Enable()
        {
            foreach (InputAction action in asset.Map(map))
                action.Enable();
        }

        public void Disable()
        {
            foreach (InputAction action in asset.Map(map))
                action.Disable();
        }

        /// <summary>Takes the receiver's handlers off every phase of every action, then puts the new one's on, if any.</summary>
        protected void Rewire(IEnumerable<(InputAction Action, Action<CallbackContext> Handler)>? handlers)
        {
            foreach (var (action, started, performed, canceled) in wired)
            {
                action.Started -= started;
                action.Performed -= performed;
                action.Canceled -= canceled;
            }
            wired.Clear();
            foreach (var (action, handler) in handlers ?? [])
            {
                (InputAction, Action, Action, Action) each = (
                    action,
                    () => handler(new(action, ActionPhase.Started)),
                    () => handler(new(action, ActionPhase.Performed)),
                    () => handler(new(action, ActionPhase.Canceled))
                );
                action.Started += each.Item2;
                action.Performed += each.Item3;
                action.Canceled += each.Item4;
                wired.Add(each);
            }
        }
    }

    /// <summary>The actions of play.</summary>
    public sealed class DungeonActions(ActionSet asset) : MapActions(asset, Map)
    {
        const string Map = "Dungeon";

        public InputAction Movement { get; } = asset.Require(Map, "Movement");
        public InputAction Rotation { get; } = asset.Require(Map, "Rotation");
        public InputAction ActionInteract { get; } = asset.Require(Map, "Action - Interact");

        /// <summary>Bound, and rebindable, though nothing in play asks for it.</summary>
        public InputAction ActionLockOn { get; } = asset.Require(Map, "Action - Lock-On");
        public InputAction AttackMain { get; } = asset.Require(Map, "Attack - Main");
        public InputAction AttackPower { get; } = asset.Require(Map, "Attack - Power");
        public InputAction AttackSpecial { get; } = asset.Require(Map, "Attack - Special");
        public InputAction ActionDush { get; } = asset.Require(Map, "Action - Dush");
        public InputAction ActionRun { get; } = asset.Require(Map, "Action - Run");
        public InputAction ActionChangeLockOnPress { get; } = asset.Require(Map, "Action - Change Lock-On Press");
        public InputAction Inventory { get; } = asset.Require(Map, "Inventory");
        public InputAction Pause { get; } = asset.Require(Map, "Pause");
        public InputAction GamePadNextSlot { get; } = asset.Require(Map, "GamePad - Next Slot");
        public InputAction GamePadPrevSlot { get; } = asset.Require(Map, "GamePad - Prev Slot");
        public InputAction GamePadUseSlot { get; } = asset.Require(Map, "GamePad - Use Slot");
        public InputAction GamePadUseRightTop { get; } = asset.Require(Map, "GamePad - Use RightTop");
        public InputAction UINextRightTop { get; } = asset.Require(Map, "UI - Next RightTop");
        public InputAction UIPrevRightTop { get; } = asset.Require(Map, "UI - Prev RightTop");
        public InputAction SlotsQuick1 { get; } = asset.Require(Map, "Slots - Quick 1");
        public InputAction SlotsQuick2 { get; } = asset.Require(Map, "Slots - Quick 2");
        public InputAction SlotsQuick3 { get; } = asset.Require(Map, "Slots - Quick 3");
        public InputAction SlotsQuick4 { get; } = asset.Require(Map, "Slots - Quick 4");
        public InputAction SlotsQuick5 { get; } = asset.Require(Map, "Slots - Quick 5");

        /// <summary>The five quick slots' keys, by slot.</summary>
        public IReadOnlyList<InputAction> SlotsQuick =>
            field ??= [SlotsQuick1, SlotsQuick2, SlotsQuick3, SlotsQuick4, SlotsQuick5];
        public InputAction AttackonRotateMain { get; } = asset.Require(Map, "Attack (on Rotate) - Main");
        public InputAction AttackonRotatePower { get; } = asset.Require(Map, "Attack (on Rotate) - Power");
        public InputAction AttackonRotateSpecial { get; } = asset.Require(Map, "Attack (on Rotate) - Special");

        /// <summary>Hands every phase of every action of the map to one receiver, in place of the last; null hands them to none.</summary>
        public void SetCallbacks(IDungeonActions? instance) =>
            Rewire(
                instance == null
                    ? null
                    :
                    [
                        (Movement, instance.OnMovement),
                        (Rotation, instance.OnRotation),
                        (ActionInteract, instance.OnActionInteract),
                        (ActionLockOn, instance.OnActionLockOn),
                        (AttackMain, instance.OnAttackMain),
                        (AttackPower, instance.OnAttackPower),
                        (AttackSpecial, instance.OnAttackSpecial),
                        (ActionDush, instance.OnActionDush),
                        (ActionRun, instance.OnActionRun),
                        (ActionChangeLockOnPress, instance.OnActionChangeLockOnPress),
                        (Inventory, instance.OnInventory),
                        (Pause, instance.OnPause),
                        (GamePadNextSlot, instance.OnGamePadNextSlot),
                        (GamePadPrevSlot, instance.OnGamePadPrevSlot),
                        (GamePadUseSlot, instance.OnGamePadUseSlot),
                        (GamePadUseRightTop, instance.OnGamePadUseRightTop),
                        (UINextRightTop, instance.OnUINextRightTop),
                        (UIPrevRightTop, instance.OnUIPrevRightTop),
                        (SlotsQuick1, instance.OnSlotsQuick1),
                        (SlotsQuick2, instance.OnSlotsQuick2),
                        (SlotsQuick3, instance.OnSlotsQuick3),
                        (SlotsQuick4, instance.OnSlotsQuick4),
                        (SlotsQuick5, instance.OnSlotsQuick5),
                        (AttackonRotateMain, instance.OnAttackonRotateMain),
                        (AttackonRotatePower, instance.OnAttackonRotatePower),
                        (AttackonRotateSpecial, instance.OnAttackonRotateSpecial),
                    ]
            );
    }

    /// <summary>The actions of menus.</summary>
    public sealed class UIActions(ActionSet asset) : MapActions(asset, Map)
    {
        const string Map = "UI";

        public InputAction MouseScrollWheel { get; } = asset.Require(Map, "Mouse ScrollWheel");
        public InputAction Accept { get; } = asset.Require(Map, "Accept");
        public InputAction Cancel { get; } = asset.Require(Map, "Cancel");
        public InputAction ArrowUp { get; } = asset.Require(Map, "ArrowUp");
        public InputAction ArrowDown { get; } = asset.Require(Map, "ArrowDown");
        public InputAction ArrowLeft { get; } = asset.Require(Map, "ArrowLeft");
        public InputAction ArrowRight { get; } = asset.Require(Map, "ArrowRight");
        public InputAction RS { get; } = asset.Require(Map, "RS");
        public InputAction LT { get; } = asset.Require(Map, "LT");
        public InputAction RT { get; } = asset.Require(Map, "RT");
        public InputAction LB { get; } = asset.Require(Map, "LB");
        public InputAction RB { get; } = asset.Require(Map, "RB");
        public InputAction Btn_Y { get; } = asset.Require(Map, "Btn_Y");
        public InputAction Btn_X { get; } = asset.Require(Map, "Btn_X");
        public InputAction Key_LShift { get; } = asset.Require(Map, "Key_LShift");
        public InputAction RightStick { get; } = asset.Require(Map, "RightStick");
        public InputAction Start { get; } = asset.Require(Map, "Start");
        public InputAction Select { get; } = asset.Require(Map, "Select");

        /// <summary>Hands every phase of every action of the map to one receiver, in place of the last; null hands them to none.</summary>
        public void SetCallbacks(IUIActions? instance) =>
            Rewire(
                instance == null
                    ? null
                    :
                    [
                        (MouseScrollWheel, instance.OnMouseScrollWheel),
                        (Accept, instance.OnAccept),
                        (Cancel, instance.OnCancel),
                        (ArrowUp, instance.OnArrowUp),
                        (ArrowDown, instance.OnArrowDown),
                        (ArrowLeft, instance.OnArrowLeft),
                        (ArrowRight, instance.OnArrowRight),
                        (RS, instance.OnRS),
                        (LT, instance.OnLT),
                        (RT, instance.OnRT),
                        (LB, instance.OnLB),
                        (RB, instance.OnRB),
                        (Btn_Y, instance.OnBtn_Y),
                        (Btn_X, instance.OnBtn_X),
                        (Key_LShift, instance.OnKey_LShift),
                        (RightStick, instance.OnRightStick),
                        (Start, instance.OnStart),
                        (Select, instance.OnSelect),
                    ]
            );
    }

    /// <summary>A receiver of every phase of every action of the play map, one operation an action.</summary>
    public interface IDungeonActions
    {
        void OnMovement(CallbackContext context);

        void OnRotation(CallbackContext context);

        void OnActionInteract(CallbackContext context);

        void OnActionLockOn(CallbackContext context);

        void OnAttackMain(CallbackContext context);

        void OnAttackPower(CallbackContext context);

        void OnAttackSpecial(CallbackContext context);

        void OnActionDush(CallbackContext context);

        void OnActionRun(CallbackContext context);

        void OnActionChangeLockOnPress(CallbackContext context);

        void OnInventory(CallbackContext context);

        void OnPause(CallbackContext context);

        void OnGamePadNextSlot(CallbackContext context);

        void OnGamePadPrevSlot(CallbackContext context);

        void OnGamePadUseSlot(CallbackContext context);

        void OnGamePadUseRightTop(CallbackContext context);

        void OnUINextRightTop(CallbackContext context);

        void OnUIPrevRightTop(CallbackContext context);

        void OnSlotsQuick1(CallbackContext context);

        void OnSlotsQuick2(CallbackContext context);

        void OnSlotsQuick3(CallbackContext context);

        void OnSlotsQuick4(CallbackContext context);

        void OnSlotsQuick5(CallbackContext context);

        void OnAttackonRotateMain(CallbackContext context);

        void OnAttackonRotatePower(CallbackContext context);

        void OnAttackonRotateSpecial(CallbackContext context);
    }

    /// <summary>A receiver of every phase of every action of the menu map, one operation an action.</summary>
    public interface IUIActions
    {
        void OnMouseScrollWheel(CallbackContext context);

        void OnAccept(CallbackContext context);

        void OnCancel(CallbackContext context);

        void OnArrowUp(CallbackContext context);

        void OnArrowDown(CallbackContext context);

        void OnArrowLeft(CallbackContext context);

        void OnArrowRight(CallbackContext context);

        void OnRS(CallbackContext context);

        void OnLT(CallbackContext context);

        void OnRT(CallbackContext context);

        void OnLB(CallbackContext context);

        void OnRB(CallbackContext context);

        void OnBtn_Y(CallbackContext context);

        void OnBtn_X(CallbackContext context);

        void OnKey_LShift(CallbackContext context);

        void OnRightStick(CallbackContext context);

        void OnStart(CallbackContext context);

        void OnSelect(CallbackContext context);
    }
}
