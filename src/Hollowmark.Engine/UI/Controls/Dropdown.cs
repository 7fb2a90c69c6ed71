namespace Hollowmark.Engine;

/// <summary>One choice out of a list that opens below it.</summary>
public sealed class Dropdown : Selectable, IClickTarget
{
    public const string ListName = "Dropdown List";

    public Label CaptionLabel = null!;

    /// <summary>An inactive child with a scroll view, whose content holds one <see cref="DropdownItem"/> to copy.</summary>
    public SceneObject ListTemplate = null!;

    public Action<int>? Changed;
    public Action? Opened;
    public Action? Closed;

    List<Caption> options = [];
    int value;

    /// <summary>The open list.</summary>
    [field: Transient]
    public SceneObject? List { get; private set; }

    public bool IsOpen => List != null;

    public IReadOnlyList<Caption> Options => options;

    /// <summary>The index of the chosen option. A change raises <see cref="Changed"/> at once.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetOptions(params IEnumerable<Caption> captions)
    {
        options = [.. captions];
        SetQuietly(value);
    }

    public void SetOptions(IEnumerable<string> texts) => SetOptions(texts.Select(text => new Caption(text)));

    public void SetQuietly(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        CaptionLabel.Follow(options.Count > 0 ? options[value] : "");
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0)
            return;
        List = ListTemplate.Spawn(parent: Object);
        List.Name = ListName;
        List.Active = true;
        ScrollView view = List.GetInChildren<ScrollView>()!;
        SceneObject model = view.Content.Object.Child(0)!;
        DropdownItem[] items = [.. options.Select((_, index) => AddItem(model, index))];
        model.Active = false;
        FitList(view);
        items[value].Select();
        view.Reveal(items[value].Rect);
        Opened?.Invoke();
    }

    public void Close()
    {
        if (List == null)
            return;
        List.Active = false;
        List.Destroy();
        List = null;
        if (Usable)
            Select();
        Closed?.Invoke();
    }

    /// <summary>While the list is open, clicks beside it land here too.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && Usable)
            Submit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    internal override bool HoldsKeys => IsOpen;

    internal override void Submit()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    internal override void Cancel() => Close();

    DropdownItem AddItem(SceneObject model, int index)
    {
        DropdownItem item = model.Spawn(parent: model.Parent).Require<DropdownItem>();
        item.Object.Name = $"Item {index}: {options[index]}";
        item.Text.Follow(options[index]);
        item.Mark.Active = index == value;
        item.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return item;
    }

    /// <summary>Shortens the list to its items, and opens it upwards when it would leave the screen.</summary>
    void FitList(ScrollView view)
    {
        UiRect list = UiRect.Of(List!);
        list.Size.y -= MathF.Max(0, view.Viewport.Height - view.Content.Height);
        if (list.Bounds.y < 0)
            (list.AnchorMin.y, list.AnchorMax.y, list.Pivot.y) = (1, 1, 0);
    }
}

/// <summary>A row of an open dropdown.</summary>
public sealed class DropdownItem : Button
{
    public Label Text = null!;

    /// <summary>Shown on the chosen row.</summary>
    public SceneObject Mark = null!;

    internal override bool HoldsKeys => true;

    internal override void Cancel() => GetInParents<Dropdown>()!.Close();
}
