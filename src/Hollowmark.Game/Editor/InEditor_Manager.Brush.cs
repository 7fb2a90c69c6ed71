namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    public enum BrushSizes
    {
        _disabled = -1,
        one,
        two,
        free,
        four,
    }

    /// <summary>Things that only touch do not overlap.</summary>
    const float OverlapSlack = 0.1f;

    /// <summary>The room that a thing with no solid part needs.</summary>
    const float BodilessRadius = 0.25f;

    static readonly Color FreeTint = new(1, 1, 1, 0.5f);
    static readonly Color BlockedTint = new(1, 0, 0, 0.5f);

    public Button[] brushButtons = [];

    /// <summary>One cell of the tile brush.</summary>
    public SceneObject brushPrefab = null!;
    public SceneObject brushParent = null!;

    BrushSizes currentBrushSize = BrushSizes._disabled;

    /// <summary>The stroke that the held button is drawing.</summary>
    Command_DrawTile? stroke;

    /// <summary>The cursor's cell in the frame before, unless it was over a panel.</summary>
    Vec2Int? oldCursorPosition;

    int BrushSide => (int)currentBrushSize + 1;

    /// <summary>A square round the cursor's cell. One with an even side reaches further to the right and up.</summary>
    public static IEnumerable<Vec2Int> BrushOffsets(int side) =>
        from x in Enumerable.Range(-(side - 1) / 2, side)
        from y in Enumerable.Range(-(side - 1) / 2, side)
        select new Vec2Int(x, y);

    /// <summary>Pressing the size in use switches the brush off, and leaves its tile chosen.</summary>
    public void SwitchBrushSize(BrushSizes size) =>
        Choose(DrawedTile ?? palette.tiles[0], template: null, size == currentBrushSize ? BrushSizes._disabled : size);

    /// <summary>Stands a copy of a template on the map, outside the history.</summary>
    /// <summary>Brings a template onto the map, by a load or a placement.</summary>
    public SceneObject Put(SceneObject template, Vec2 position, float angle)
    {
        SceneObject made = Copy(template, position, angle, template.Has<AIController>() ? CreaturesParent : ObjectsParent);
        made.Get<InEditor_Object>()?.EditorEnable();
        return made;
    }

    SceneObject Copy(SceneObject template, Vec2 position, float angle, SceneObject parent) =>
        EditorCopy.Of(template, position, angle, parent, shadows: system.autoupdateShadows.IsOn);

    void UpdateBrush()
    {
        DestroyChildsAfter(brushParent, 0);
        if (DrawedObject != null)
            Copy(DrawedObject, brushParent.Position, angle: 0, brushParent);
        foreach (Vec2Int offset in BrushOffsets(BrushSide))
            brushPrefab.Spawn(brushParent.Position + offset, parent: brushParent);
    }

    void PaintingFrame(HollowmarkMap map, InEditor_Tile tile)
    {
        Vec2Int cursor = MousePoint.Round();
        brushParent.Position = cursor;
        foreach (SceneObject cell in brushParent.Children)
            Tint(cell, blocked: !map.CheckPoint(cell.Position.Round(), useBorder: !tile.IsWall));

        Vec2Int from = oldCursorPosition ?? cursor;
        oldCursorPosition = UiPointer.OverUi ? null : cursor;
        if (UiPointer.OverUi)
            return;
        IEnumerable<Vec2Int> way = Mouse.Path.Select(place => cam.ScreenToWorld(place).Round());
        if (Mouse.WentDown())
        {
            way = way.Skip(Mouse.PressOnPath);
            from = way.First();
            Command_Execute(stroke = new Command_DrawTile(this, tile, TileLayerIndex, BrushSide, from));
        }
        if (stroke == null)
            return;
        foreach (Vec2Int cell in way)
        {
            stroke.Extend(from, cell);
            from = cell;
        }
    }

    void FinishStroke()
    {
        if (stroke != null)
            console.AddHistoryItem(stroke);
        stroke = null;
    }

    void PlacementFrame(HollowmarkMap map, SceneObject template)
    {
        Vec2 position = Snaps ? MousePoint.Round() : MousePoint;
        SceneObject brush = brushParent.Child(0);
        brushParent.Position = position;
        brush.LocalAngle += AskedTurn();

        SceneObject? obstacle = CheckColls(position, brush);
        bool blocked = obstacle != null || !map.CheckPoint(position.Truncate(), useBorder: true);
        Tint(brush, blocked);
        if (!Mouse.WentUp() || UiPointer.OverUi)
            return;
        if (obstacle != null)
            HM_Editor.Log("Colls: " + obstacle.Name);
        if (blocked)
            return;
        if (HollowmarkMap.PlacementRefusal(Placed, position) is { } refusal)
        {
            HM_Editor.LogWarning(refusal);
            return;
        }
        var placement = new Command_PlaceObject(this, template, position, brush.Angle);
        Command_Execute(placement);
        console.AddHistoryItem(placement);
    }

    /// <summary>What is in the way of the brush's solid parts, if the overlap check is on.</summary>
    SceneObject? CheckColls(Vec2 position, SceneObject brush)
    {
        if (!system.checkObjColls.IsOn)
            return null;
        List<Collider> solids = brush.GetAllInChildren<Collider>().FindAll(part => !part.IsTrigger);
        IEnumerable<Collider> met =
            solids.Count == 0
                ? Physics.InCircle(position, BodilessRadius * brush.LocalScale.x, Layers.Solids)
                : solids.SelectMany(Meets);
        return met.FirstOrDefault(other => !other.Object.IsWithin(brush))?.Object;

        List<Collider> Meets(Collider solid) =>
            solid switch
            {
                CircleCollider circle => Physics.InCircle(position, circle.Radius - OverlapSlack, Layers.Solids),
                BoxCollider box => Physics.InBox(position, box.Size - Vec2.One * OverlapSlack, angle: 0, Layers.Solids),
                _ => [],
            };
    }

    static void Tint(SceneObject piece, bool blocked)
    {
        foreach (SpriteRenderer picture in piece.GetAllInChildren<SpriteRenderer>())
            if (picture.Object.Tag != Tags.OtherLight)
                picture.Color = blocked ? BlockedTint : FreeTint;
    }
}
