namespace Hollowmark.Game;

// The way round the jogs of a narrow passage.
public sealed partial class PlayerController
{
    /// <summary>How far ahead, and aside, the body is tried for room each physics step.</summary>
    const float Look = 0.12f;

    /// <summary>How far inside its edges a solid is read for the cells that it covers.</summary>
    const float Hair = 0.005f;

    /// <summary>
    /// A walk held straight into a wall goes round it where there is only one way on: along a passage one cell wide that
    /// bends or steps aside, or round a jog one cell aside. A player who holds the way along a corridor is then not stopped
    /// at each of its corners. In a room, at a fork or at a dead end the walk is left as it is.
    /// </summary>
    Vec2 RoundCorners(Vec2 direction)
    {
        if (direction == Vec2.Zero || Generation.Instance.OrNull() is not { floor: { } grid } floor)
        {
            turned = null;
            return direction;
        }
        var ahead =
            MathF.Abs(direction.x) >= MathF.Abs(direction.y)
                ? new Vec2Int(MathF.Sign(direction.x), 0)
                : new Vec2Int(0, MathF.Sign(direction.y));
        if (turned?.Ahead != ahead)
            turned = null;
        if (BlockerAt(Position + (Vec2)ahead * Look) is not { } blocker)
            return direction;

        Vec2Int cell = Position.Round();
        var left = new Vec2Int(-ahead.y, ahead.x);
        // Things that stand on the floor are slid round by the body itself; what is set into a wall is taken as wall. A
        // thing that stands in the corner of a doorway is a frame like the wall beside it.
        if (!IsWall(blocker, grid))
        {
            if (grid.IsFloor(cell + ahead))
                return PastThing(blocker, ahead, left, direction, grid);
            if (OpeningBeside(cell, ahead, left, direction, grid) is not { } frame)
                return direction;
            turned = null;
            return ((Vec2)ahead + (Vec2)frame).Normalized * direction.Length;
        }
        if (grid.IsFloor(cell + ahead))
        {
            turned = null;
            // The way ahead is open, and only the body catches on the corner of its mouth: it is eased into the middle.
            float offMiddle = Vec2.Dot((Vec2)cell - Position, left);
            return MathF.Abs(offMiddle) < Look
                ? direction
                : ((Vec2)ahead + (Vec2)left * MathF.Sign(offMiddle)).Normalized * direction.Length;
        }
        if (OpeningBeside(cell, ahead, left, direction, grid) is { } opening)
        {
            turned = null;
            return ((Vec2)ahead + (Vec2)opening).Normalized * direction.Length;
        }
        bool IsOpen(Vec2Int side) =>
            Vec2.Dot(direction, side) >= 0
            && grid.IsFloor(cell + side)
            && HasRoom(Position + (Vec2)side * Look, grid)
            && !ThingIn(cell + side, grid);
        bool GoesOn(Vec2Int side) => grid.IsFloor(cell + side + ahead);
        // Past the corner of a bend both sides look open, the one the hero came from too: he goes on the way he was turned.
        // A cell short of a bend the way held is taken on one side only, the bend's; at a fork the choice is the player's.
        Vec2Int? aside = (IsOpen(left), IsOpen(-left)) switch
        {
            (true, false) => left,
            (false, true) => -left,
            (true, true) when turned?.Aside is { } before && floor.IsPassage(cell) => before,
            (true, true) when floor.IsPassage(cell) && GoesOn(left) != GoesOn(-left) => GoesOn(left) ? left : -left,
            _ => null,
        };
        // Held into a wall and along it, the body catches on a fitting that stands out of the wall, and is steered past.
        bool leadsOn =
            aside is { } way
            && (floor.IsPassage(cell) || grid.IsFloor(cell + way + ahead) || BlockerAt(Position + (Vec2)way * Look) != null);
        if (!leadsOn)
            return direction;
        turned = (ahead, aside!.Value);
        return (Vec2)aside.Value * direction.Length;
    }

    /// <summary>
    /// How far short of a doorway's edge the body may be held against the wall beside it and still be led through: the
    /// figure is drawn wider than the body that collides, and a player who sees its shoulders in the opening aims for it.
    /// </summary>
    const float Frame = 0.12f;

    /// <summary>
    /// The side of a doorway or a way's mouth that the body overlaps, or all but, while its middle is held against the wall
    /// beside it: the body would catch on the frame's corner, and is steered in instead. A walk held aside, away from the
    /// opening, is the player's own and is left to him.
    /// </summary>
    Vec2Int? OpeningBeside(Vec2Int cell, Vec2Int ahead, Vec2Int left, Vec2 direction, Floor grid)
    {
        float aside = Vec2.Dot(Position - (Vec2)cell, (Vec2)left);
        float radius = creature.coll != null ? creature.coll.Radius : 0;
        if (MathF.Abs(aside) <= 0.5f - radius - Frame)
            return null;
        Vec2Int side = left * MathF.Sign(aside);
        if (Vec2.Dot(direction, side) < 0)
            return null;
        // A barrel in the cell beside closes that way: led into it, the body stood wedged between the barrel and the wall.
        return grid.IsFloor(cell + side) && grid.IsFloor(cell + side + ahead) && !ThingIn(cell + side, grid) ? side : null;
    }

    /// <summary>
    /// A thing that stands on the floor in the way held, such as a barrel: the body is steered round it on the side it is
    /// already on, or on the other where a wall or another thing beside it leaves no room on that side, and never against
    /// a way that is held aside as well, nor where the way ends at it. Held at its very
    /// middle, or wedged between it and a wall, the body would stop dead on it; only brushed, it is left to slide by itself.
    /// A shut door is there to be opened, not walked round, and so is a chest, a lectern or a shrine whose use the hero is
    /// offered: he has walked up to it, and stops at it.
    /// </summary>
    Vec2 PastThing(Collider thing, Vec2Int ahead, Vec2Int left, Vec2 direction, Floor grid)
    {
        Rect bounds = thing.Bounds;
        Vec2 middle = bounds.Center;
        float radius = creature.coll != null ? creature.coll.Radius : 0;
        float reach = MathF.Abs(Vec2.Dot(bounds.Size, (Vec2)left)) / 2 + radius;
        float off = Vec2.Dot(Position - middle, (Vec2)left);
        bool isDoor = thing.GetInParents<UO_Door>() != null;
        if (isDoor || IsOffered(thing) || Vec2.Dot(middle - Position, (Vec2)ahead) <= 0 || MathF.Abs(off) >= 0.9f * reach)
            return direction;
        int own = off >= 0 ? 1 : -1;
        float across = Vec2.Dot(direction, (Vec2)left);
        foreach (int side in (int[])[own, -own])
        {
            // Never round against a way held aside as well, and only where a body fits past it and the way goes on beyond:
            // round a jug in a room's corner there is only the wall, and whatever lies beside it.
            if (
                side * across < 0
                || !grid.IsFloor(middle.Round() + left * side + ahead)
                || BlockerAt(middle + (Vec2)left * (side * reach)) != null
            )
                continue;
            // Round it on his own side he slides along it; to the other side he is first drawn out from where he is wedged.
            Vec2 way = side == own ? (Vec2)ahead + (Vec2)left * side : (Vec2)left * side;
            return way.Normalized * direction.Length;
        }
        return direction;
    }

    /// <summary>Whether the use button stands for this thing: its reach and its body are parts of one object.</summary>
    static bool IsOffered(Collider thing) =>
        GameManager.Instance?.usableObjectTarget.OrNull() is { } offered
        && (offered.Object.IsWithin(thing.Object) || thing.Object.IsWithin(offered.Object));

    /// <summary>The way held, and the side it was last turned to round a corner, until the hero holds another way.</summary>
    (Vec2Int Ahead, Vec2Int Aside)? turned;

    static readonly List<Collider> inTheWay = [];

    /// <summary>The floor's walls, and whatever sits in them: a loose brick or a fitting that stands a little out of its face.</summary>
    static bool IsWall(Collider solid, Floor grid)
    {
        if (solid is TilemapCollider)
            return true;

        // Read a hair inside its edges, each corner on the cell that holds it: a block as big as a cell, such as a cracked
        // wall, is then read on its own cell. Rounded at its very edges, it fell on the cells round it, and on floor
        // wherever its cell lay between two open ones.
        Rect bounds = solid.Bounds;
        Vec2 min = bounds.Min + Vec2.One * Hair,
            max = bounds.Max - Vec2.One * Hair;
        Vec2[] corners = [min, max, new(min.x, max.y), new(max.x, min.y)];
        return Array.Exists(corners, corner => !grid.IsFloor((corner + Vec2.One * 0.5f).Floor()));
    }

    /// <summary>Nothing there but what stands a little out of a wall, which the body slides past by itself.</summary>
    bool HasRoom(Vec2 centre, Floor grid)
    {
        BlockerAt(centre);
        return inTheWay.TrueForAll(solid => solid is not TilemapCollider && IsWall(solid, grid));
    }

    /// <summary>
    /// Whether something that is walked round, such as a barrel, stands in the cell. A door there is opened, not walked
    /// round, and what is set into a wall leaves the cell free.
    /// </summary>
    bool ThingIn(Vec2Int cell, Floor grid)
    {
        BlockerAt((Vec2)cell);
        return inTheWay.Exists(solid =>
            solid is not TilemapCollider && !IsWall(solid, grid) && solid.GetInParents<UO_Door>() == null
        );
    }

    /// <summary>What a body as big as the hero's would run into there; the walls of the floor first.</summary>
    Collider? BlockerAt(Vec2 centre)
    {
        float radius = 0.95f * (creature.coll != null ? creature.coll.Radius : 0);
        inTheWay.Clear();
        Physics.InCircle(centre, radius, Layers.Solids, inTheWay).RemoveAll(static solid => solid.IsTrigger);
        return inTheWay.Find(static solid => solid is TilemapCollider) ?? inTheWay.FirstOrDefault();
    }
}
