namespace Hollowmark.Engine;

/// <summary>Which characters a text field takes, and how it shows them.</summary>
public enum FieldKind
{
    Text,
    Password,
    Alphanumeric,
    Integer,
    Decimal,
}

/// <summary>One line of typed text.</summary>
public sealed class TextField : Selectable, IFocusTarget
{
    const float BlinkSeconds = 0.53f;

    FieldKind kind;

    /// <summary>A change shows the text anew, so that a password can be uncovered and covered again.</summary>
    public FieldKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (TextLabel != null)
                Redraw();
        }
    }

    /// <summary>Zero is no limit.</summary>
    public int MaxLength;

    /// <summary>Left-aligned, unwrapped and literal.</summary>
    public Label TextLabel = null!;
    public Label? Placeholder;

    /// <summary>A child of the text label, anchored to its left edge. It widens to mark a selected text.</summary>
    public Image? Caret;

    public Action<string>? Changed;

    /// <summary>Raised however the editing ends.</summary>
    public Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when the accept key ended the editing.</summary>
    public Action<string>? Entered;

    string text = "";
    int caret;
    int firstShown;
    bool allSelected;
    float blinkStart;

    /// <summary>The frame whose typed characters some field has taken already: one field takes them, however the focus moves.</summary>
    static int typedFrame = -1;

    /// <summary>The frames count from the start again after a reset.</summary>
    internal static void ForgetTyped() => typedFrame = -1;

    [field: Transient]
    public bool IsEditing { get; private set; }

    /// <summary>A change raises <see cref="Changed"/> at once.</summary>
    public string Text
    {
        get => text;
        set
        {
            string before = text;
            SetQuietly(value);
            if (text != before)
                Changed?.Invoke(text);
        }
    }

    string Masked => Kind == FieldKind.Password ? new string('•', text.Length) : text;

    public void SetQuietly(string value)
    {
        text = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
        Redraw();
    }

    /// <summary>Selects the field and puts the caret at the end of its text.</summary>
    public void BeginEditing()
    {
        Select();
        IsEditing = true;
        MoveCaret(text.Length);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        IsEditing = allSelected = false;
        Redraw();
        EditEnded?.Invoke(text);
    }

    public void OnSelect()
    {
        // A pad only passes over the field unless it is accepted.
        if (!Gamepad.AnyHeld && Gamepad.LeftStick == default && Usable)
            BeginEditing();
    }

    public void OnDeselect()
    {
        // A click elsewhere is seen before the field's own frame: what was typed with it still belongs to this field.
        if (IsEditing)
            TakeTyped();
        EndEditing();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsPressed)
            return;
        IsEditing = true;
        float x = TextLabel.Rect.FractionAt(pointer.Position).x * TextLabel.Rect.Width;
        int index = firstShown;
        while (index < text.Length && (Width(firstShown, index) + Width(firstShown, index + 1)) / 2 < x)
            index++;
        MoveCaret(index);
    }

    protected override void OnStart() => Redraw();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
    }

    protected override void OnFrame()
    {
        if (IsEditing)
            ReadKeys();
        if (Caret != null)
            Caret.Enabled = IsEditing && (allSelected || (int)((Clock.RealTime - blinkStart) / BlinkSeconds) % 2 == 0);
    }

    internal override bool HoldsKeys => IsEditing;

    internal override bool Nudge(Vec2 direction) => IsEditing && direction.x != 0;

    internal override void Cancel() => EndEditing();

    internal override void Submit()
    {
        if (!IsEditing)
        {
            BeginEditing();
            return;
        }
        // The accept key is read before the field's own frame: what was typed with it belongs to the text that it sends.
        TakeTyped();
        EndEditing();
        Entered?.Invoke(text);
    }

    void TakeTyped()
    {
        if (typedFrame == Clock.Frame || Keyboard.Typed.Length == 0)
            return;
        typedFrame = Clock.Frame;
        Insert(Keyboard.Typed);
    }

    void ReadKeys()
    {
        if (Keyboard.Typed.Length > 0)
            TakeTyped();
        else
            ReadShortcuts();

        if (Keyboard.Repeats(Key.Backspace))
            Replace(Math.Max(0, caret - 1), caret, "");
        else if (Keyboard.Repeats(Key.Delete))
            Replace(caret, Math.Min(text.Length, caret + 1), "");
        else if (Keyboard.Repeats(Key.LeftArrow))
            MoveCaret(caret - 1);
        else if (Keyboard.Repeats(Key.RightArrow))
            MoveCaret(caret + 1);
        else if (Keyboard.WentDown(Key.Home))
            MoveCaret(0);
        else if (Keyboard.WentDown(Key.End))
            MoveCaret(text.Length);
    }

    void ReadShortcuts()
    {
        if (Keyboard.WentDownWithControl(Key.V))
            Insert(Keyboard.Clipboard.Text);
        else if (Keyboard.WentDownWithControl(Key.C) && Kind != FieldKind.Password)
            Keyboard.Clipboard.Text = text;
        else if (Keyboard.WentDownWithControl(Key.A))
        {
            allSelected = true;
            Redraw();
        }
    }

    void Insert(string typed) => Replace(caret, caret, string.Concat(typed.Where(Accepts)));

    bool Accepts(char letter) =>
        Kind switch
        {
            FieldKind.Alphanumeric => char.IsAsciiLetterOrDigit(letter),
            FieldKind.Integer => char.IsAsciiDigit(letter) || letter == '-',
            FieldKind.Decimal => char.IsAsciiDigit(letter) || letter is '-' or '.',
            _ => !char.IsControl(letter),
        };

    void Replace(int from, int to, string with)
    {
        if (allSelected)
            (from, to) = (0, text.Length);
        if (MaxLength > 0)
            with = with[..Math.Clamp(MaxLength - text.Length + to - from, 0, with.Length)];
        Text = text[..from] + with + text[to..];
        MoveCaret(from + with.Length);
    }

    void MoveCaret(int index)
    {
        (caret, allSelected, blinkStart) = (index, false, Clock.RealTime);
        Redraw();
    }

    /// <summary>Shows the stretch of the text that fits and holds the caret.</summary>
    void Redraw()
    {
        caret = Math.Clamp(caret, 0, text.Length);
        float room = TextLabel.Rect.Width > 0 ? TextLabel.Rect.Width : float.PositiveInfinity;
        firstShown = IsEditing && Width(0, text.Length) > room ? Math.Min(firstShown, caret) : 0;
        while (IsEditing && Width(firstShown, caret) > room)
            firstShown++;
        int end = text.Length;
        while (Width(firstShown, end) > room)
            end--;
        TextLabel.Text = Masked[firstShown..end];
        if (Placeholder != null)
            Placeholder.Enabled = text.Length == 0;
        if (Caret == null)
            return;
        Caret.Rect.Offset = new Vec2(allSelected ? 0 : Width(firstShown, caret), 0);
        Caret.Rect.Size.x = allSelected ? MathF.Max(2, Width(firstShown, end)) : 2;
        Caret.Color.a = allSelected ? 0.35f : 1;
    }

    float Width(int from, int to) => TextMeasure.Measurer.Width(Masked[from..to], TextLabel.Bold) * TextLabel.FontSize;
}
