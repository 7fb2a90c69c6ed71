namespace Hollowmark.Game;

/// <summary>The list in which actions are bound to other keys, or in gamepad mode to other buttons.</summary>
public sealed class KeyBinding_UI : Component
{
    const int PartsOfADirection = 4;

    /// <summary>The first rows are scrolled to by their own place, the later ones a row further, so that the next shows below.</summary>
    const int RowsNearTheTop = 5;

    /// <summary>How fast the list glides to a row chosen with the pad, as a share of the way a second.</summary>
    const float ScrollRate = 6.5f;

    /// <summary>Near enough to the wanted place to stop there, so that the glide ends and leaves the wheel free.</summary>
    const float ScrollArrived = 0.001f;

    public KeyContainer rowTemplate = null!;
    public SceneObject ContainerTransform = null!;
    public ScrollBar VerticalScroll = null!;

    /// <summary>Names the keys that serve two actions at once, and hides while none do.</summary>
    public Label clashNote = null!;

    /// <summary>The number of rows after the last build.</summary>
    public int containerSize;

    readonly List<KeyContainer> rows = [];
    Routine? scroll;

    public void Initialize()
    {
        foreach (var (index, (action, part)) in Listed(KeyBinding.Dungeon).Index())
        {
            if (index == rows.Count)
                rows.Add(rowTemplate.Spawn(parent: ContainerTransform));
            rows[index].Initialize(this, index, action, part);
            if (index > 0)
                Nav(index);
        }
        containerSize = rows.Count;
        ShowClashes();
    }

    /// <summary>Steps up and down go from row to row; the sides stay as they are.</summary>
    public void Nav(int i)
    {
        (Button below, Button above) = (rows[i].keyBut, rows[i - 1].keyBut);
        (below.Navigation, below.Up) = (NavigationMode.Explicit, above);
        (above.Navigation, above.Down) = (NavigationMode.Explicit, below);
    }

    /// <summary>With a pad, glides the list towards the chosen row; a mouse scrolls it for itself.</summary>
    public void SelectVertical(KeyContainer row)
    {
        if (!KeyBinding.Instance.isGamepad)
            return;
        scroll?.Stop();
        int n = row.index;
        scroll = Run(VerticalLerp((float)(containerSize - n - (n < RowsNearTheTop ? 0 : 1)) / containerSize));
    }

    protected override void OnEnable()
    {
        Initialize();
        rows[0].keyBut.Select();
    }

    IEnumerator<Wait> VerticalLerp(float yPos)
    {
        while (MathF.Abs(VerticalScroll.Value - yPos) > ScrollArrived)
        {
            yield return Wait.EndOfFrame;
            VerticalScroll.Value = Maths.Lerp(VerticalScroll.Value, yPos, Clock.RealDelta * ScrollRate);
        }
        VerticalScroll.Value = yPos;
    }

    /// <summary>
    /// A key may serve two actions, and then one press does both: the player is told which. The pad's own layout shares a
    /// few buttons between an attack and its aimed form on purpose, so only what the player has bound counts.
    /// </summary>
    void ShowClashes()
    {
        IGrouping<InputControl, KeyContainer>[] clashes =
        [
            .. rows.Where(row => row.Control != null)
                .GroupBy(row => row.Control!)
                .Where(shared => shared.Count() > 1 && shared.Any(row => row.IsRebound)),
        ];
        foreach (KeyContainer row in rows)
            row.MarkClash(clashes.Any(clash => clash.Contains(row)));
        clashNote.Object.Active = clashes.Length > 0;
        clashNote.Text = $"{Texts.Get("settings_bindingsClash")} {string.Join("; ", clashes.Select(Described))}";
    }

    /// <summary>"W: Move up, Quick slot 5". A face button goes by what is printed on it in the chosen style.</summary>
    static string Described(IGrouping<InputControl, KeyContainer> clash)
    {
        string face = clash.Key.Device == InputControl.GamepadDevice ? KeyBinding.GetButtonTitle(KeyIconData.Of(clash.Key)) : "";
        string key = face != "" ? face : KeyBinding.FullKeyName(clash.Key);
        return $"{key}: {string.Join(", ", clash.Select(row => row.title.Text))}";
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

/// <summary>One action in the list of bindings. While the kind of input has no control for it, it reads "-".</summary>
public sealed class KeyContainer : Component, IKeyHint
{
    public Label title = null!;
    public Button keyBut = null!;
    public Label keyText = null!;
    public Image padIcon = null!;

    /// <summary>The key's colour while another action shares it.</summary>
    public Color clashColor = Color.Red;

    /// <summary>Its place in the list.</summary>
    public int index;

    [Transient]
    KeyBinding_UI list = null!;

    [Transient]
    InputBinding? binding;

    [Transient]
    Color? restingColor;

    public InputControl? Control => binding?.Control;

    public bool IsRebound => binding?.Override != null;

    /// <param name="part">Which of a direction's four bindings.</param>
    public void Initialize(KeyBinding_UI owner, int place, InputAction action, int? part)
    {
        (list, index) = (owner, place);
        string group = KeyBinding.Instance.isGamepad ? InputActions.GamepadGroup : InputActions.KeyboardAndMouseGroup;
        binding = action.Bindings.Where(each => each.Group == group).ElementAtOrDefault(part ?? 0);
        Object.Name = action.Name + part;
        title.Follow("action_" + Object.Name);
        // Nothing of this kind of input is there to take a new control.
        keyBut.Interactable = binding != null;
        UiEvents.Of(keyBut.Object).Selected = () => list.SelectVertical(this);
        Refresh();
    }

    public void Refresh()
    {
        InputControl? control = binding?.Control;
        padIcon.Sprite =
            control?.Device == InputControl.GamepadDevice ? KeyIconsContainer.GetKeyIcon(KeyIconData.Of(control)) : null;
        if (padIcon.Sprite == null)
            keyText.Text = KeyBinding.FullKeyName(control);
        else
            // A stick's picture does not say which way it is pushed.
            keyText.Text = control!.Path.Split("Stick/") is [_, var way] ? Texts.Get("stick_" + way) : "";
    }

    public void MarkClash(bool shared)
    {
        restingColor ??= keyText.Color;
        keyText.Color = shared ? clashColor : restingColor.Value;
    }

    public void SetNewKey()
    {
        if (binding == null)
            return;
        string device = KeyBinding.Instance.isGamepad ? InputControl.GamepadDevice : InputControl.KeyboardDevice;
        Rebinding.Begin(binding, device, _ => RebindComplete());
        (keyText.Text, padIcon.Sprite) = ("...", null);
    }

    void RebindComplete()
    {
        Log.Info("saved1");
        KeyBinding.Instance.SaveBindings();
        list.Initialize();
    }
}
