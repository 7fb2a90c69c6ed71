namespace Hollowmark.Game;

/// <summary>Stays on the local hero, without turning with it.</summary>
public sealed class FollowsHero : Component
{
    protected override void OnLateFrame() => Position = GameManager.LocalHero?.Position ?? Position;
}
