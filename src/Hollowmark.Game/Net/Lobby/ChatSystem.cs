namespace Hollowmark.Game;

/// <summary>The chat window of the room and of the dungeon.</summary>
public sealed class ChatSystem : Component
{
    public static ChatSystem? Instance => null;

    /// <summary>The player is typing, so the game leaves the keys alone.</summary>
    public static bool IsFocused => Instance != null;
}
