/*
 * Keeps scene names together as compile-time constants; they follow no common pattern, so a name
 * can't be derived from another, and FloorPrefix is only the beginning of one.
 */
namespace Hollowmark.Game;

/// <summary>The scenes that the flow of the game names.</summary>
public static class SceneNames
{
    public const string MainMenu = "mainMenu";
    public const string Loading = "_loadingScreen";
    public const string Fortress = "Base";
    public const string Characters = "characters";
    public const string World = "world";
    public const string Tutorial = "_tutorial_light";
    public const string Camp = "_shop";
    public const string Editor = "EDITOR_Scene";
    public const string CustomMap = "CUSTOM_MAP";
    public const string FloorPrefix = "floor_";
}
