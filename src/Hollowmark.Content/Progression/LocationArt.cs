/*
 * Finds the pictures of locations by name, recolours one flagstone tile into the floor of each
 * listed dungeon, and builds the small tile that shows a location with a caption. The dictionaries
 * are filled anew on each call and may lack a location, so whoever reads them needs a fallback,
 * for which the details pane uses PlainFloor.
 */
namespace Hollowmark.Content;

/// <summary>The pictures that stand for locations on the map, in the tower and in the bestiary.</summary>
public static class LocationArt
{
    /// <summary>The stone and the mortar of each dungeon's floor.</summary>
    static readonly (Locations Location, string Stone, string Mortar)[] Floors =
    [
        (Locations.crypt, "#46505e", "#252b36"),
        (Locations.prison, "#5e5650", "#322c2a"),
        (Locations.tomb, "#4e5a44", "#29321f"),
        (Locations.waterDung, "#3c6458", "#1d3630"),
        (Locations.ruins, "#8a7350", "#4f3f2a"),
        (Locations.dirtDung, "#5c4434", "#31231b"),
    ];

    /// <summary>
    /// The tile in its own colours, as FloorsByLocation finds it before repainting.
    /// </summary>
    public static Sprite PlainFloor => Art.Get("world/flagstones");

    /// <summary>
    /// The enum's name is the file's name, so Locations.crypt reads places/crypt and renaming a
    /// value means renaming its picture.
    /// </summary>
    public static Sprite Icon(Locations location) => Art.Get("places/" + location);

    /// <summary>
    /// Asks Art.Has for the same path that Icon reads, so a location without a picture is left out
    /// of the table.
    /// </summary>
    public static LocationSpriteDictionary Icons()
    {
        LocationSpriteDictionary icons = [];
        foreach (Locations location in Enum.GetValues<Locations>().Where(location => Art.Has("places/" + location)))
            icons[location] = Icon(location);
        return icons.AsStored();
    }

    /// <summary>
    /// The palette maps the tile's two colours to the dungeon's own: for the crypt, #575263 becomes
    /// #46505e and #2a2636 becomes #252b36. These two source colours must match the ones used in
    /// the flagstones.
    /// </summary>
    public static LocationSpriteDictionary FloorsByLocation()
    {
        LocationSpriteDictionary tiles = [];
        foreach ((Locations location, string stone, string mortar) in Floors)
            tiles[location] = Art.Get("world/flagstones", new Palette($"#575263>{stone} #2a2636>{mortar}"));
        return tiles.AsStored();
    }

    /// <summary>The template of a location's or a modifier's tile.</summary>
    public static LocationPreview TileTemplate(float size) =>
        Ui.Template(
                "Tile",
                holder =>
                {
                    SceneObject tile = holder.Image(Skin.Well).Sized(size, size).Object;
                    Image icon = tile.Icon().Stretched(3);
                    // Added after the icon, so it lies over the icon's lower edge. On the 50-unit
                    // tile of the bestiary's rows it covers the lowest 16 and leaves 34 clear. The
                    // text is its child, so hiding floorTextBG hides both.
                    Image strip = tile.Image(Skin.Flat, "Strip").Tinted(Skin.Ink.WithAlpha(0.85f)).Docked(Anchor.Bottom, 16);
                    Label text = strip.Label(size: 13, align: Anchor.Center).Strong().OneLine().Stretched();
                    return tile.Add(
                        new LocationPreview
                        {
                            locationIcon = icon,
                            floorText = text,
                            floorTextBG = strip.Object,
                        }
                    );
                }
            )
            .Require<LocationPreview>();
}
