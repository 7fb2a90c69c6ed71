namespace Hollowmark.Game;

/// <summary>
/// The behaviour a hand-made location would share its own state through. No location has one to share: it starts and runs
/// without doing anything, and its state is not used.
/// </summary>
public sealed class CustomLocationNetController : Component;
