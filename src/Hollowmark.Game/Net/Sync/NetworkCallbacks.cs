namespace Hollowmark.Game;

/// <summary>After each shared scene load, puts this player's hero beside the first hero of the scene.</summary>
public sealed class NetworkCallbacks : GlobalEventListener
{
    const float Scatter = 0.3f;

    public override void SceneLoadLocalDone(string scene)
    {
        if (
            GameManager.Instance.OrNull()?.playerList is [var first, ..]
            && GenerationManager.Instance.OrNull()?.GEN.OrNull() is { } generator
        )
            generator.CreateCharacter(first.Position + Rng.InsideUnitCircle * Scatter, useRandomOffset: true);
    }
}
