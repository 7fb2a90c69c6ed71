/*
 * Measures and places members down a column, taking each width first because a height, such as
 * that of wrapped text, can depend on it. Arrange makes two passes: the first finds the spare
 * height and the growth shares, the second divides the one by the other and places from the top
 * down.
 */
namespace Hollowmark.Engine;

/// <summary>Stacks its children from top to bottom. Those of automatic width fill the column's.</summary>
public sealed class ColumnLayout : UiLayout
{
    public override float ContentWidth()
    {
        float width = 0;
        for (int i = 0; i < Slots; i++)
            width = MathF.Max(width, Member(i)?.WantedWidth() ?? 0);
        return width + Padding.Horizontal;
    }

    public override float ContentHeight(float width)
    {
        float height = Padding.Vertical + Gaps(CountMembers());
        for (int i = 0; i < Slots; i++)
            if (Member(i) is { } member)
                height += member.WantedHeight(WidthOf(member, width - Padding.Horizontal));
        return height;
    }

    internal override void Arrange(Rect area)
    {
        Vec2 align = Align.Point();
        float room = area.width - Padding.Horizontal;
        float spare = area.height - Padding.Vertical - Gaps(CountMembers());
        float shares = 0;
        for (int i = 0; i < Slots; i++)
        {
            if (Member(i) is not { } member)
                continue;
            shares += member.Grow;
            if (member.Grow == 0)
                spare -= member.WantedHeight(WidthOf(member, room));
        }

        // With y up, the start drops by the unused height: not at all for a top alignment, by half
        // for a centred one. Growing members use up the spare, so nothing shifts then.
        float top = area.y + area.height - Padding.Top - (shares > 0 ? 0 : spare * (1 - align.y));
        for (int i = 0; i < Slots; i++)
        {
            if (Member(i) is not { } member)
                continue;
            float width = WidthOf(member, room);
            // A spare of 90 with Grow 1 and 2 gives 30 and 60; when the other members already
            // overflow, growing ones get 0.
            float height = member.Grow > 0 ? MathF.Max(0, spare) * member.Grow / shares : member.WantedHeight(width);
            member.Place(area.x + Padding.Left + (room - width) * align.x, top, width, height);
            top -= height + Spacing;
        }
    }

    static float WidthOf(UiRect member, float room) => member.Size.x > 0 ? member.Size.x : room;
}
