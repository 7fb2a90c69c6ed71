/*
 * Measures and places members along a row. Share first settles how much width one unit of growth
 * is worth, and both ContentHeight and Arrange go through it, so that heights are measured at the
 * widths the members will get. Arrange then walks from the left, moving on by each width and the
 * spacing.
 */
namespace Hollowmark.Engine;

/// <summary>Lines its children up from left to right. Those of automatic height fill the row's.</summary>
public sealed class RowLayout : UiLayout
{
    public override float ContentWidth()
    {
        float width = Padding.Horizontal + Gaps(CountMembers());
        for (int i = 0; i < Slots; i++)
            width += Member(i)?.WantedWidth() ?? 0;
        return width;
    }

    public override float ContentHeight(float width)
    {
        float share = Share(width, out _);
        float height = 0;
        for (int i = 0; i < Slots; i++)
            if (Member(i) is { } member)
                height = MathF.Max(height, member.WantedHeight(WidthOf(member, share)));
        return height + Padding.Vertical;
    }

    internal override void Arrange(Rect area)
    {
        Vec2 align = Align.Point();
        float share = Share(area.width, out float spare);
        // Spare comes back as 0 when a member grows, so Align shifts the row only when none does.
        float left = area.x + Padding.Left + spare * align.x;
        float top = area.y + area.height - Padding.Top;
        float room = area.height - Padding.Vertical;
        for (int i = 0; i < Slots; i++)
        {
            if (Member(i) is not { } member)
                continue;
            float width = WidthOf(member, share);
            float height = member.Size.y > 0 ? member.Size.y : room;
            member.Place(left, top - (room - height) * (1 - align.y), width, height);
            left += width + Spacing;
        }
    }

    static float WidthOf(UiRect member, float share) => member.Grow > 0 ? member.Grow * share : member.WantedWidth();

    /// <summary>The width of one share of growth, and what is left when nothing grows.</summary>
    float Share(float width, out float spare)
    {
        spare = width - Padding.Horizontal - Gaps(CountMembers());
        float shares = 0;
        for (int i = 0; i < Slots; i++)
        {
            if (Member(i) is not { } member)
                continue;
            shares += member.Grow;
            // Passing a share of 0 makes growing members count as 0 wide, so just the widths of
            // the others come off.
            spare -= WidthOf(member, 0);
        }
        if (shares == 0)
            return 0;
        // For a room of 300 without gaps, one member 100 wide and two with Grow 1 and 3: 200 / 4 =
        // 50, so those two get 50 and 150.
        float share = MathF.Max(0, spare) / shares;
        spare = 0;
        return share;
    }
}
