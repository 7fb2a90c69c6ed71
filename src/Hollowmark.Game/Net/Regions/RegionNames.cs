/*
 * Turns region codes into display names, and into numbers and back, answering unknown input with
 * an empty text or the usual region instead of failing.
 */
namespace Hollowmark.Game;

/// <summary>The regions in which a server may stand, by code and by number.</summary>
public static class RegionNames
{
    const int UsualRegion = 1;

    /// <summary>
    /// A region's number is its place in this array, so reordering it changes both number
    /// conversions.
    /// </summary>
    static readonly string[] Numbered = ["asia", "usw", "eu", "au"];

    static readonly Dictionary<string, (string Short, string Long)> Names = new()
    {
        ["asia"] = ("Asia", "Singapore, Asia"),
        ["sa"] = ("South America", "Sao Paulo, South America"),
        ["in"] = ("India", "Chennai, India"),
        ["us"] = ("USA", "Washington, USA"),
        ["eu"] = ("Europe", "Amsterdam, Europe"),
        ["usw"] = ("USA West", "San Jose, USA"),
        ["kr"] = ("South Korea", "Seoul, South Korea"),
        ["au"] = ("Australia", "Melbourne, Australia"),
        ["jp"] = ("Japan", "Tokyo, Japan"),
        ["cn"] = ("China", "Guangdong, China"),
        ["cae"] = ("Canada", "Montreal, Canada"),
    };

    /// <summary>
    /// A missing key yields a pair of nulls, which becomes an empty text; "ru", for one, has no
    /// entry.
    /// </summary>
    public static string ConvertFromRegionCodeShort(string? code) => Names.GetValueOrDefault(code ?? "").Short ?? "";

    public static string ConvertFromRegionCode(string? code) => Names.GetValueOrDefault(code ?? "").Long ?? "";

    /// <summary>
    /// "eu" gives 2; null or a code without a number, such as "sa", gives 1, which converts back to
    /// "usw".
    /// </summary>
    public static int ConvertToRegionInt(string? code) =>
        Array.IndexOf(Numbered, code) is >= 0 and var number ? number : UsualRegion;

    public static string ConvertFromRegionInt(int number) => Numbered.ElementAtOrDefault(number) ?? Numbered[UsualRegion];

    public static string ConvertFromRegionIntLong(int number) => ConvertFromRegionCode(ConvertFromRegionInt(number));
}
