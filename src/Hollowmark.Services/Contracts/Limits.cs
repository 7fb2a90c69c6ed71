/*
 * Holds the bounds for texts and for the number of stored records, with the one check that applies
 * a length range to a text.
 */
namespace Hollowmark.Services;

public static class Limits
{
    public const int ShortestPassword = 6;
    public const int LongestPassword = 25;
    public const int ShortestUserName = 4;
    public const int LongestUserName = 19;
    public const int LongestDisplayName = 25;
    public const int LongestEmail = 254;
    public const int ShortestSecret = 32;
    public const int LongestKey = 128;
    public const int LongestDocument = 1 << 20;
    public const int DocumentsPerOwner = 16;
    public const int RecordsPerPlayer = 256;

    /// <summary>
    /// Both bounds are inclusive: by default 1 and 128 characters pass, while null, an empty text
    /// and 129 characters throw. A NUL character is refused at any length.
    /// </summary>
    internal static string Checked(string? text, string what, int shortest = 1, int longest = LongestKey) =>
        text is not null && text.Length >= shortest && text.Length <= longest && !text.Contains('\0')
            ? text
            : throw new ServiceException(ServiceError.InvalidParams, $"The {what} must have {shortest} to {longest} characters");
}
