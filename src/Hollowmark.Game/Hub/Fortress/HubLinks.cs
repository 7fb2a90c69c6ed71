namespace Hollowmark.Game;

/// <summary>The game's pages on the web. They are settings of the installation, and a page without an address is not offered.</summary>
public static class HubLinks
{
    public const int CommunityPages = 6;

    /// <summary>Stands for the community page that suits the language.</summary>
    public const int Preferred = -1;

    /// <summary>The store page, without its scheme.</summary>
    public static string storePage => HostSettings.Read("STORE_PAGE");

    public static bool HasCommunity => Addresses.Any();

    /// <summary>Two social networks (the second is the Russian one), a forum topic, a discussion board and two chat servers.</summary>
    public static string[] communityLinks =>
        [.. Enumerable.Range(0, CommunityPages).Select(index => HostSettings.Read("COMMUNITY_LINK_" + index))];

    static IEnumerable<string> Addresses => communityLinks.Where(address => address != "");

    /// <summary>The address of a page of <see cref="communityLinks"/>, or of the one that suits the language.</summary>
    public static string Community(int index)
    {
        if (index != Preferred)
            return communityLinks.ElementAtOrDefault(index) ?? "";
        return Community(Texts.IsRussian ? 1 : 0) is { Length: > 0 } own ? own : Addresses.FirstOrDefault("");
    }
}
