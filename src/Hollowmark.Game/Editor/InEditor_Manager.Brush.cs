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

    /// <summary>The colours of the brush object's pictures before the brush tinted them, given back when it is placed.</summary>
    public readonly List<Color> defObjColors = [];

    BrushSizes currentBrushSize = BrushSizes._disabled;

    /// <summary>The stroke that the held button is drawing.</summary>
    Command_DrawTile? stroke;

    /// <summary>The cursor's cell in the frame before, unless it was over a panel.</summary>
    Vec2Int? oldCursorPosition;

    /// <summary>
    /// The brush's cells round the cursor's, in the order in which the sizes take them: a brush of side s has the first s × s,
    /// a square that reaches further to the right and up when s is even.
    /// </summary>
    public readonly List<Vec2Int> allBrushPos = [];

    int BrushSide => (int)currentBrushSize + 1;

    public void InitializeAllBrushPos()
    {
        allBrushPos.Clear();
        allBrushPos.AddRange(
            (Vec2Int[])
                [
                    new(0, 0),
                    new(1, 0),
                    new(0, 1),
                    new(1, 1),
                    new(-1, 0),
                    new(0, -1),
                    new(-1, -1),
                    new(1, -1),
                    new(-1, 1),
                    new(-1, 2),
                    new(0, 2),
                    new(1, 2),
                    new(2, 2),
                    new(2, 1),
                    new(2, 0),
                    new(2, -1),
                ]
        );
    }

    /// <summary>How many cells the brush covers; one while it is switched off.</summary>
    public int GetBrushPosCount() => Math.Max(1, BrushSide * BrushSide);

    /// <summary>Paints the brush's cells at once, outside the history.</summary>
    public void DrawWithBrush(Vec2Int pos)
    {
        if (CurrentMap == null)
            return;
        List<Vec2Int> cells = [.. allBrushPos.Take(GetBrushPosCount()).Select(offset => pos + offset)];
        foreach (Vec2Int cell in cells)
            CurrentMap.DrawOnMap(DrawedTile, cell, DrawedTile is { IsWall: true } ? 0 : TileLayerIndex);
        RedrawCells(cells);
    }

    /// <summary>
    /// Pressing the size in use switches the brush off, and leaves its tile chosen. A size with no tile chosen takes the
    /// palette's first; switching off chooses none.
    /// </summary>
    public void SwitchBrushSize(BrushSizes size)
    {
        HM_Editor.Trace("br index: " + (int)size);
        if (size == currentBrushSize)
            size = BrushSizes._disabled;
        InEditor_Tile? tile = size == BrushSizes._disabled ? DrawedTile : DrawedTile ?? sortedList.FirstOrDefault();
        Choose(tile, template: null, size);
    }

    /// <summary>Brings a template onto the map, by a load or a placement.</summary>
    public SceneObject Put(SceneObject template, Vec2 position, float angle)
    {
        SceneObject made = Copy(template, position, angle, template.Has<AIController>() ? CreaturesParent : ObjectsParent);
        made.Get<InEditor_Object>()?.EditorEnable();
        return made;
    }

    SceneObject Copy(SceneObject template, Vec2 position, float angle, SceneObject parent) =>
        EditorCopy.Of(template, position, angle, parent, shadows: system.autoupdateShadows.IsOn);

    /// <summary>Makes the brush anew: the chosen template, turned as asked, or the tile brush's cells.</summary>
    public void UpdateBrush(float customRotation = 0)
    {
        DestroyChildsAfter(brushParent, 0);
        defObjColors.Clear();
        if (DrawedObject != null)
        {
            SceneObject copy = Copy(DrawedObject, brushParent.Position, customRotation, brushParent);
            defObjColors.AddRange(TintedPictures(copy).Select(picture => picture.Color));
        }
        foreach (Vec2Int offset in allBrushPos.Take(BrushSide * BrushSide))
            brushPrefab.Spawn(brushParent.Position + offset, parent: brushParent);
    }

    /// <summary>The pictures of a piece of the brush that its tint colours: all but those of its lights.</summary>
    public static IEnumerable<SpriteRenderer> TintedPictures(SceneObject piece) =>
        piece.GetAllInChildren<SpriteRenderer>().Where(picture => picture.Object.Tag != Tags.OtherLight);

    /// <summary>Moves the brush, and tints red each piece of it that may not stand where it is.</summary>
    /// <param name="checkColls">Whether a piece in the way of another object is refused too.</param>
    public void UpdateBrushPosition(Vec2 position, bool checkColls)
    {
        brushParent.Position = position;
        bool useBorder = DrawedTile is not { IsWall: true };
        foreach (SceneObject piece in brushParent.Children)
        {
            bool valid = CurrentMap?.CheckPoint(piece.Position.Truncate(), useBorder) == true;
            Tint(piece, blocked: !valid || (checkColls && CheckColls(piece.Position, piece) != null));
        }
    }

    public void UpdateBrushPosition(Vec2Int position, bool checkColls) => UpdateBrushPosition((Vec2)position, checkColls);

    /// <summary>Places the brush's object as a step of the history.</summary>
    public void SpawnObject(Vec2 pos, float rotation)
    {
        SceneObject go = brushParent.Child(0);
        SceneObject root = go.Has<AIController>() ? CreaturesParent : ObjectsParent;
        _commandsList.Add(new Command_PlaceObject(this, DrawedObject!, go, pos, rotation, root, defObjColors));
        Command_ExecuteLast();
        console.AddHistoryItem(_commandsList[^1]);
    }

    void PaintingFrame(InEditor_Tile tile)
    {
        Vec2Int cursor = MousePoint.Round();
        UpdateBrushPosition(cursor, checkColls: false);

        Vec2Int from = oldCursorPosition ?? cursor;
        oldCursorPosition = UiPointer.OverUi ? null : cursor;
        if (UiPointer.OverUi)
            return;
        IEnumerable<Vec2Int> way = Mouse.Path.Select(place => cam.ScreenToWorld(place).Round());
        if (Mouse.WentDown())
        {
            way = way.Skip(Mouse.PressOnPath);
            from = way.First();
            _commandsList.Add(stroke = new Command_DrawTile(this, from, BrushSide, tile, TileLayerIndex));
            Command_ExecuteLast();
        }
        if (stroke == null)
            return;
        bool moved = false;
        foreach (Vec2Int cell in way.Where(cell => cell != from))
        {
            stroke.UpdateData(from, cell, BrushSide);
            (from, moved) = (cell, true);
        }
        if (moved)
            Command_ExecuteLast();
    }

    void FinishStroke()
    {
        if (stroke != null)
            console.AddHistoryItem(stroke);
        stroke = null;
    }

    void PlacementFrame(HollowmarkMap map)
    {
        Vec2 position = Snaps ? MousePoint.Round() : MousePoint;
        SceneObject brush = brushParent.Child(0);
        UpdateBrushPosition(position, checkColls: true);
        brush.LocalAngle += AskedTurn();
        if (!Mouse.WentUp() || UiPointer.OverUi)
            return;
        if (CheckColls(position, brush) is { } obstacle)
        {
            HM_Editor.Log("Colls: " + obstacle.Name);
            return;
        }
        if (!map.CheckPoint(position.Truncate(), useBorder: true))
            return;
        if (HollowmarkMap.PlacementRefusal(Placed, position) is { } refusal)
        {
            HM_Editor.LogWarning(refusal);
            return;
        }
        SpawnObject(position, brush.Angle);
    }

    /// <summary>What is in the way of the brush's solid parts, if the overlap check is on.</summary>
    SceneObject? CheckColls(Vec2 position, SceneObject brush)
    {
        if (!system.checkObjColls.IsOn)
            return null;
        // Only the solid parts: a creature's sight is a trigger 7.5 cells wide, which would keep it off every map.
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
        foreach (SpriteRenderer picture in TintedPictures(piece))
            picture.Color = blocked ? BlockedTint : FreeTint;
    }
}
