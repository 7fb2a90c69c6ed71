/*
 * Supplies what the minimap is drawn from. Floor, Wall and Rock are tiles that FloorRig hands to
 * the generator, Add ties an object to the icon of its type, and Register creates those icon
 * templates along with the camera. Icons and fog sit on the Minimap layer, the only one this
 * camera draws, so they stay out of its view if moved elsewhere.
 */
using static Hollowmark.Game.MinimapTarget;

namespace Hollowmark.Content;

/// <summary>The map: its camera and fog, its tiles, and the icons that things show on it.</summary>
public sealed class MapIcons : IContentModule
{
    const int PictureSide = 720;

    static readonly Color Unknown = Color.Hex("#14101a");

    /// <summary>
    /// The edges are part of the sprite's name, so each combination of open sides gets a drawing of
    /// its own.
    /// </summary>
    public static readonly Tile Floor = new EdgedTile
    {
        Name = "map floor",
        Draw = (edges, _) => Ink.TileSprite($"map floor {edges}", () => Outlined(edges)),
    };
    public static readonly Tile Wall = Plain("map wall", "#2a2636");
    /// <summary>
    /// The same colour as Unknown, so solid rock looks no different from ground not yet explored.
    /// Change the two together.
    /// </summary>
    public static readonly Tile Rock = Plain("map rock", "#14101a");

    /// <summary>Gives a template its icon. Those of type <c>floor</c> mark a way on, and are always shown.</summary>
    public static MinimapTarget Add(SceneObject root, MinimapTypes type) =>
        root.Add(new MinimapTarget { minimapType = type, MinimapIcon = Catalogue.Template(PathOf(type)) });

    public void Register()
    {
        Catalogue.AddTemplate(MinimapController.TemplateName, BuildCamera);
        Icon(MinimapTypes.environment, "#c8943c", order: 1);
        Icon(MinimapTypes.floor, "#5fd0e0", order: 2);
        Icon(MinimapTypes.enemy, "#d1443c", order: 3);
        Icon(MinimapTypes.friendly, "#9ad14b", order: 20);
        Icon(MinimapTypes.character, "#fbe38a", order: 21);
    }

    static string PathOf(MinimapTypes type) => "Dungeon/MapIcon_" + type;

    static Tile Plain(string name, string hex) =>
        new() { Name = name, Sprite = Ink.TileSprite(name, () => Ink.Box(new(-17, -17, 34, 34), Color.Hex(hex))) };

    /// <summary>
    /// An open side gets a line along its whole length. A closed side with a notch after it gets
    /// one that starts and ends at the same corner, marking just that point. The open case is
    /// tested first, so a side never gets both.
    /// </summary>
    static string Outlined(TileEdges edges) =>
        Ink.Box(new(-17, -17, 34, 34), Color.Hex("#575263"))
        + string.Concat(
            TileSide
                .Of(edges)
                .Select(side =>
                    side.IsOpen ? Border(side, from: -Ink.HalfCell)
                    : side.HasNotchAfter ? Border(side, from: Ink.HalfCell)
                    : ""
                )
        );

    static string Border(TileSide side, float from) =>
        Ink.Line(Color.Hex("#d8cbaa"), 10, side.Point(from, 0), side.Point(Ink.HalfCell, 0));

    /// <summary>
    /// The type's name forms both the template path and the drawing's name, so renaming an enum
    /// member means renaming its drawing too.
    /// </summary>
    static void Icon(MinimapTypes type, string hex, int order) =>
        Catalogue.AddTemplate(
            PathOf(type),
            root =>
            {
                root.Layer = Layers.Minimap;
                root.Show("dungeon/map_" + type, SortingLayer.Overlay, order).Color = Color.Hex(hex);
            }
        );

    static void BuildCamera(SceneObject root)
    {
        var fog = root.AddChild("Fog");
        fog.Layer = Layers.Minimap;
        // Order 10 falls between the icons: environment, floor and enemy (1 to 3) sort below the
        // fog, friendly and character (20 and 21) above it.
        fog.Add(new SpriteRenderer { SortingLayer = SortingLayer.Overlay, Order = 10 });
        fog.Add(new FogOfWarMode { color = Unknown });
        var camera = new Camera
        {
            Layers = LayerMask.Of(Layers.Minimap).Bits,
            Background = Unknown,
            Target = new RenderTexture(PictureSide, PictureSide),
        };
        // The camera and the follower are added while the initialiser is evaluated, so both are on
        // the root before the controller joins them.
        root.Add(
            new MinimapController
            {
                cam = root.Add(camera),
                _ffc = root.Add<FollowForCharacter>(),
                fog = fog,
            }
        );
    }
}
