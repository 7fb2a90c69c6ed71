namespace Hollowmark.Game;

/// <summary>The words a mapmaker reads for each side length of a new map.</summary>
public static class MapSizeNames
{
    static readonly Dictionary<c.MapSizes, (string English, string Russian)> Names = new()
    {
        [c.MapSizes.verySmall] = ("Tiny", "Крошечная"),
        [c.MapSizes.small] = ("Small", "Маленькая"),
        [c.MapSizes.middle] = ("Medium", "Средняя"),
        [c.MapSizes.large] = ("Large", "Большая"),
        [c.MapSizes.giant] = ("Huge", "Огромная"),
        [c.MapSizes.DEBUG_big] = ("Vast", "Обширная"),
        [c.MapSizes.DEBUG_veryBig] = ("Immense", "Громадная"),
        [c.MapSizes.DEBUG_giant] = ("Colossal", "Колоссальная"),
        [c.MapSizes.DEBUG_VeryGiant] = ("Titanic", "Исполинская"),
        [c.MapSizes.DEBUG_AbsurdGiant] = ("Boundless", "Бескрайняя"),
    };

    /// <summary>The name and, in brackets, the cells along one side.</summary>
    public static Caption Of(c.MapSizes size)
    {
        var (english, russian) = Names[size];
        return ($"{english} ({(int)size})", $"{russian} ({(int)size})");
    }
}
