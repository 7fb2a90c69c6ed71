namespace Hollowmark.Game;

/// <summary>How the game was started.</summary>
public sealed record LaunchOptions
{
    public static LaunchOptions Current { get; set; } = new();

    public string DataFolder { get; init; } = Engine.DataFolder.Default;

    /// <summary>A scene to open instead of the main menu, with a ready hero where it is a playable one.</summary>
    public string? Scene { get; init; }

    /// <summary>The name of that hero's class, in any case.</summary>
    public CharacterClasses? HeroClass { get; init; }

    /// <summary>Makes every roll repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>The address of the server for accounts and online play. Without one no port is opened.</summary>
    public string? Server { get; init; }
}
