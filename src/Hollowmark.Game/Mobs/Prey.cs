namespace Hollowmark.Game;

/// <summary>Finds the hero for things that may start before the session knows him.</summary>
public static class Prey
{
    public static SceneObject? LocalHero =>
        GameManager.Instance.OrNull()?.Player_Mine().OrNull()?.Object ?? Scenes.FindByTag(Tags.Player);
}
