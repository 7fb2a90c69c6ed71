namespace Hollowmark.Game;

/// <summary>The list in which actions are bound to other keys, or in gamepad mode to other buttons.</summary>
public sealed class KeyBinding_UI : Component
{
    const int PartsOfADirection = 4;

    public KeyContainer rowTemplate = null!;
    public SceneObject ContainerTransform = null!;

    readonly List<KeyContainer> rows = [];

    public void Initialize()
    {
        foreach (var (index, (action, part)) in Listed(KeyBinding.Dungeon).Index())
        {
            if (index == rows.Count)
                rows.Add(rowTemplate.Spawn(parent: ContainerTransform));
            rows[index].Initialize(action, part);
        }
    }

    protected override void OnEnable()
    {
        Initialize();
        rows[0].keyBut.Select();
    }

    static IEnumerable<(InputAction Action, int? Part)> Listed(InputActions.DungeonActions play)
    {
        InputAction[] actions =
        [
            play.AttackMain,
            play.AttackPower,
            play.AttackSpecial,
            play.ActionInteract,
            play.ActionDush,
            play.ActionRun,
            play.ActionChangeLockOnPress,
            play.Inventory,
            play.UINextRightTop,
            play.UIPrevRightTop,
            .. play.SlotsQuick,
            play.GamePadUseSlot,
            play.GamePadPrevSlot,
            play.GamePadNextSlot,
            play.GamePadUseRightTop,
            play.AttackonRotateMain,
            play.AttackonRotatePower,
            play.AttackonRotateSpecial,
        ];
        return Enumerable
            .Range(0, PartsOfADirection)
            .Select(part => (play.Movement, (int?)part))
            .Concat(actions.Select(action => (action, (int?)null)));
    }
}

/// <summary>One action in the list of bindings. It is left out while the kind of input has no control for it.</summary>
public sealed class KeyContainer : Component, IKeyHint
{
    public Label title = null!;
    public Button keyBut = null!;
    public Label keyText = null!;
    public Image padIcon = null!;

    [Transient]
    InputBinding? binding;

    /// <param name="part">Which of a direction's four bindings.</param>
    public void Initialize(InputAction action, int? part)
    {
        string group = KeyBinding.Instance.isGamepad ? InputActions.GamepadScheme : InputActions.KeyboardAndMouseScheme;
        binding = action.Bindings.Where(each => each.Group == group).ElementAtOrDefault(part ?? 0);
        Object.Name = action.Name + part;
        Object.Active = binding != null;
        title.Follow("action_" + Object.Name);
        Refresh();
    }

    public void Refresh()
    {
        InputControl? control = binding?.Control;
        padIcon.Sprite =
            control?.Device == InputControl.GamepadDevice ? KeyIconsContainer.GetKeyIcon(KeyIconData.Of(control)) : null;
        if (padIcon.Sprite == null)
            keyText.Text = KeyBinding.KeyName(control);
        else
            // A stick's picture does not say which way it is pushed.
            keyText.Text = control!.Path.Split("Stick/") is [_, var way] ? Texts.Get("stick_" + way) : "";
    }

    public void SetNewKey()
    {
        if (binding == null)
            return;
        string device = KeyBinding.Instance.isGamepad ? InputControl.GamepadDevice : InputControl.KeyboardDevice;
        Rebinding.Begin(binding, device, _ => KeyBinding.Instance.SaveBindings());
        (keyText.Text, padIcon.Sprite) = ("...", null);
    }
}
