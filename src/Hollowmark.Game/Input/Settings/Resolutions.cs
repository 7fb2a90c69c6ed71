namespace Hollowmark.Game;

/// <summary>The sizes of picture that the player may choose from.</summary>
public static class Resolutions
{
    static readonly Vec2Int wide = new(1480, 720);

    /// <summary>Also what a reset stores where no settings screen is open to choose.</summary>
    public static readonly Vec2Int Usual = new(1280, 800);
    static readonly Vec2Int tall = new(1280, 1024);

    /// <summary>The display's own modes and the three compact sizes, as far as they fit on it, from the smallest up.</summary>
    public static List<Vec2Int> All =>
        [
            .. new[] { wide, Usual, tall, new(1280, 720), Screen.DisplaySize }
                .Concat(Screen.DisplayModes.Where(mode => mode.y >= wide.y))
                .Where(size => size.x <= Screen.DisplaySize.x && size.y <= Screen.DisplaySize.y)
                .Distinct()
                .OrderBy(size => (size.x, size.y)),
        ];

    /// <summary>The choices, and among them the size the picture has now, even if it is none of them.</summary>
    public static List<Vec2Int> ListedWith(Vec2Int current) =>
        [.. All.Append(current).Distinct().OrderBy(size => (size.x, size.y))];

    /// <summary>A desktop uses its whole display; a touch device the compact size nearest to its shape.</summary>
    public static Vec2Int Default =>
        ((float)Device.DisplayWidth.Or(Screen.DisplaySize.x) / Device.DisplayHeight.Or(Screen.DisplaySize.y)) switch
        {
            _ when !Touches.Available => Screen.DisplaySize,
            > 1.8f => wide,
            > 1.4f => Usual,
            _ => tall,
        };

    public static Vec2Int Stored => new(Device.ResolutionX.Value, Device.ResolutionY.Value);

    public static void Store(Vec2Int size) => (Device.ResolutionX.Value, Device.ResolutionY.Value) = (size.x, size.y);

    public static void Apply(Vec2Int size) => Screen.SetResolution(size.x, size.y, Device.FullScreen.Value);

    public static void ApplyStored() => Apply(Stored);
}
