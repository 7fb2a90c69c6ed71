/*
 * Puts the editor's scene together in code. Build makes the manager and its system on one root
 * object, and the Add methods fill in their fields, passing results on through the manager. The
 * order counts: system and palette come first because later steps use them, the camera comes
 * before the selection because the gizmos copy it, and the screen is built last. The pieces of the
 * move, scale and rotate gizmos are all finished by Handle.
 */
namespace Hollowmark.Content;

/// <summary>The level editor's scene: its camera, the map's tilemaps, the brush, and the means of selecting.</summary>
static class EditorScene
{
    /// <summary>
    /// With a box 1.4 long centred at this distance, an arm can be grabbed from 0.3 to 1.7, clear
    /// of the middle square, which reaches 0.275.
    /// </summary>
    const float ArmLength = 1;

    /// <summary>How much of the mouse's pull a frame adds to the scale.</summary>
    const float ScalingPace = 0.02f;

    /// <summary>A gizmo's piece that is neither held nor under the pointer.</summary>
    static readonly Color Resting = new(0.75f, 0.75f, 0.75f);

    public static void Build()
    {
        SceneServices.Add();
        var root = new SceneObject("Editor");
        InEditor_Manager editor = root.Add(new InEditor_Manager { palette = EditorContent.Palette, DebugMessages = true });
        editor.system = root.Add(new InEditor_System { editor = editor });
        // Place 0 in the palette is the Catacombs floor, which AddTilemaps also takes as the base
        // floor.
        editor.defaultTile = editor.palette.tiles[0];
        (editor.ObjectsParent, editor.CreaturesParent) = (root.AddChild("Placed objects"), root.AddChild("Placed creatures"));
        editor.brushParent = root.AddChild("BrushParent");
        editor.brushPrefab = SceneObject.Template("Brush cell", cell => cell.Show("editor/cell", SortingLayer.Overlay));
        AddCamera(editor);
        AddMap(editor);
        AddSelection(editor);
        EditorScreen.Build(editor);
    }

    static void AddCamera(InEditor_Manager editor)
    {
        var eye = new SceneObject("Editor camera");
        // In Layers the shifts bind before the |, and the ~ then inverts the result, so the camera
        // has each layer but the minimap's and the fog's.
        editor.cam = eye.Add(
            new Camera
            {
                Size = 9,
                Priority = 10,
                Layers = ~(1 << Layers.Minimap | 1 << Layers.Fog),
            }
        );
        eye.Add<Lighting>();
        editor.system.view = eye.Add(
            new InEditor_CameraController
            {
                cam = editor.cam,
                drag_speed = 1.2f,
                zoom_speed = 10,
            }
        );
    }

    static void AddMap(InEditor_Manager editor)
    {
        var grid = new SceneObject("Grid");
        // Layer hangs the tilemap under the grid, which is what lets AddTilemaps reach the grid as
        // the parent of the walls.
        Tilemap walls = Layer("Walls", Masonry.Layer);
        walls.Order = Masonry.Order;
        walls.Object.Layer = Layers.Wall;

        // Only the overlap check asks about it, and a solid would have to be rebuilt at every step of a stroke.
        walls.Object.Add(new TilemapCollider { IsTrigger = true });
        editor.tilemaps = EditorContent.AddTilemaps(Layer("Underlay", SortingLayer.Floor), walls);
        editor.shadowsParent = Layer("Wall shadows", SortingLayer.Default);
        editor.shadowPrefab = new Tile { Sprite = Art.Get("dungeon/wall_shadow") };
        editor.system.shadowsContainer = grid.AddChild("shadowsContainer").Add<ShadowCaster>();

        SceneObject lines = grid.AddChild("Lines");
        editor.system.gridObject = lines.Add(
            new GridOverlay { SortingLayer = SortingLayer.Effects, Color = Skin.Bone.WithAlpha(0.3f) }
        );
        editor.system.frame = lines.Add(
            new Line
            {
                Closed = true,
                Width = 0.08f,
                SortingLayer = SortingLayer.Effects,
                Color = Skin.Gold,
            }
        );

        Tilemap Layer(string name, SortingLayer sorting) => grid.AddChild(name).Add(new Tilemap { SortingLayer = sorting });
    }

    static void AddSelection(InEditor_Manager editor)
    {
        editor.selectableObjects = LayerMask.Of(Layers.Selectable);
        editor.SelectorPrefab = SceneObject.Template("Selector", BuildMarker);

        var zone = new SceneObject("Selection zone");
        editor.selectorZone = zone.Add<InEditor_SelectorZone>();
        editor.selectorZone.mesh = zone.Add(
            new Mesh { SortingLayer = SortingLayer.Overlay, Color = Skin.Frost.WithAlpha(0.18f) }
        );
        editor.selectorZone.border = zone.Add(
            new Line
            {
                Closed = true,
                Width = 0.05f,
                SortingLayer = SortingLayer.Overlay,
                Color = Skin.Frost,
            }
        );

        // Moving and scaling share one layout. The axis passed in decides what a drag does, and
        // its type also decides which handlers AxesGizmo makes.
        editor.MoveAxis = AxesGizmo(editor, "MoveAxis", "arrow", new InEditor_DragAxis { sensitivity = 1 });
        editor.ScaleAxis = AxesGizmo(editor, "ScaleAxis", "lever", new InEditor_DragAxisScale { sensitivity = ScalingPace });
        // Turning needs one ring and no arms, so this gizmo is built without AxesGizmo and has to
        // set the axis's editor and resting colour itself.
        editor.RotateAxis = NewGizmo(editor, "RotateAxis");
        var ring = new InEditor_DragAxisRotHandler { Axis = editor.RotateAxis.Add(new InEditor_DragAxisRot { editor = editor }) };
        ring.Axis.sr_Axis = Handle(
            editor,
            editor.RotateAxis.AddChild("Ring"),
            ring,
            "ring",
            new CircleCollider { Radius = 1.4f }
        );
        ring.Axis.colDisabled = Resting;
    }

    /// <summary>
    /// One picture serves all four corners. It is used unturned at the right top and turned by a
    /// further 90 degrees for each corner after that: lt, ld, rd.
    /// </summary>
    static void BuildMarker(SceneObject root)
    {
        root.Add(
            new InEditor_ObjSelector
            {
                rt = Corner(0),
                lt = Corner(90),
                ld = Corner(180),
                rd = Corner(270),
            }
        );

        SceneObject Corner(float angle)
        {
            SceneObject corner = root.AddChild("Corner");
            corner.LocalAngle = angle;
            corner.Show("editor/corner", SortingLayer.Overlay);
            return corner;
        }
    }

    /// <summary>
    /// A gizmo starts inactive and stays out of sight until something switches it on. The camera is
    /// read here, so AddCamera must have run.
    /// </summary>
    static SceneObject NewGizmo(InEditor_Manager editor, string name) =>
        new SceneObject(name) { Active = false }
            .Add(new Gizmo { cam = editor.cam })
            .Object;

    static SceneObject AxesGizmo(InEditor_Manager editor, string name, string arm, InEditor_DragAxis axis)
    {
        SceneObject gizmo = NewGizmo(editor, name);
        (axis.editor, axis.colDisabled) = (editor, Resting);
        gizmo.Add(axis);
        // The names of the arms' drawings are joined from the arm and the axis, such as arrow_x or
        // lever_y, so a new kind of arm needs a picture for both.
        axis.sr_AxisXY = Add("XY", x: true, y: true, "square", new() { Size = (0.55f, 0.55f) });
        axis.sr_AxisX = Add("X", x: true, y: false, arm + "_x", new() { Size = (1.4f, 0.5f) });
        axis.sr_AxisY = Add("Y", x: false, y: true, arm + "_y", new() { Size = (0.5f, 1.4f) });
        return gizmo;

        SpriteRenderer Add(string axes, bool x, bool y, string drawing, BoxCollider shape)
        {
            // The piece for both axes stays at the centre; the others sit one arm's length out, to
            // the right or up.
            SceneObject piece = gizmo.AddChild(axes, x && y ? Vec2.Zero : (x ? Vec2.Right : Vec2.Up) * ArmLength);
            // The bare new() makes the declared type, InEditor_DragAxisHandler, so moving gets
            // that one and scaling gets its own.
            InEditor_DragAxisHandler handle = axis is InEditor_DragAxisScale ? new InEditor_DragAxisScaleHandler() : new();
            (handle.Axis, handle.AxisX, handle.AxisY) = (axis, x, y);
            return Handle(editor, piece, handle, drawing, shape);
        }
    }

    /// <summary>
    /// Makes a piece something the pointer can take hold of. Its collider is a trigger on the gizmo
    /// layer, so it can be found without blocking anything. The picture is returned so that the
    /// caller can store it with the axis, which also holds the resting colour.
    /// </summary>
    static SpriteRenderer Handle(InEditor_Manager editor, SceneObject piece, GizmoHandle handle, string drawing, Collider shape)
    {
        (piece.Layer, shape.IsTrigger) = (Layers.Gizmo, true);
        piece.Add(shape);
        handle.editor = editor;
        SpriteRenderer picture = piece.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("editor/" + drawing),
                SortingLayer = SortingLayer.Overlay,
                Order = 5,
            }
        );
        piece.Add(handle);
        return picture;
    }
}
