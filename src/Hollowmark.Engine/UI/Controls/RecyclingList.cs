namespace Hollowmark.Engine;

/// <summary>A long list of equal rows in a scroll view, of which only those in sight, and one beyond each end, exist.</summary>
public sealed class RecyclingList : UiComponent
{
    /// <summary>Its content must have no layout.</summary>
    public ScrollView View = null!;
    public SceneObject RowTemplate = null!;
    public float RowHeight = 64;
    public float Spacing;

    /// <summary>Fills a row, which may have shown another entry before, with the entry at an index.</summary>
    public Action<SceneObject, int>? FillRow;

    readonly List<SceneObject> rows = [];
    readonly List<int> entries = [];

    public int Count { get; private set; }

    float Pitch => RowHeight + Spacing;

    /// <summary>Sets the number of entries and fills the rows in sight afresh.</summary>
    public void Show(int count)
    {
        Count = count;
        View.Content.Size.y = MathF.Max(1, count * Pitch - Spacing);
        View.Move(default);
        Recycle(refill: true);
    }

    /// <summary>The row that shows an entry, when it is in sight.</summary>
    public SceneObject? RowOf(int index) => index >= 0 && entries.IndexOf(index) is >= 0 and int slot ? rows[slot] : null;

    /// <summary>The entry that a row shows, or -1.</summary>
    public int IndexOf(SceneObject row) => rows.IndexOf(row) is >= 0 and int slot ? entries[slot] : -1;

    /// <summary>Brings an entry as near the middle as the ends allow.</summary>
    public void ScrollTo(int index)
    {
        float wanted = index * Pitch - (View.Viewport.Height - RowHeight) / 2;
        View.Move(new Vec2(0, wanted - View.Content.Offset.y));
        Recycle(refill: false);
    }

    protected override void OnLateFrame() => Recycle(refill: false);

    void Recycle(bool refill)
    {
        int needed = Math.Min(Count, (int)MathF.Ceiling(View.Viewport.Height / Pitch) + 3);
        while (rows.Count < needed)
            AddRow();
        int first = Math.Clamp((int)(View.Content.Offset.y / Pitch) - 1, 0, Math.Max(0, Count - rows.Count));
        for (int index = first; index < first + rows.Count; index++)
        {
            int slot = index % rows.Count;
            int entry = index < Count ? index : -1;
            if (!refill && entries[slot] == entry)
                continue;
            entries[slot] = entry;
            rows[slot].Active = entry >= 0;
            UiRect.Of(rows[slot]).Offset = new Vec2(0, -index * Pitch);
            if (entry >= 0)
                FillRow?.Invoke(rows[slot], entry);
        }
    }

    void AddRow()
    {
        SceneObject row = RowTemplate.Spawn(parent: View.Content.Object);
        UiRect rect = UiRect.Of(row);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vec2(0, 1), new Vec2(1, 1), new Vec2(0.5f, 1));
        rect.Size = new Vec2(0, RowHeight);
        rows.Add(row);
        entries.Add(int.MinValue);
    }
}
