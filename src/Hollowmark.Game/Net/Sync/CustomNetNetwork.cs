namespace Hollowmark.Game;

/// <summary>The one way to spawn what both players should see: a network entity online, a plain object offline.</summary>
public static class CustomNetNetwork
{
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static SceneObject? Instantiate(SceneObject? template, Vec2 position, float angle = 0)
    {
        if (template == null)
            return null;
        var spawned = template.Spawn(position, angle);
        if (Net.IsConnected && spawned.Has<NetEntity>())
            TryShare(spawned);
        return spawned;
    }

    /// <summary>Null when the catalogue has no template of that path or bare name.</summary>
    public static SceneObject? Instantiate(string path, Vec2 position, float angle = 0) =>
        Instantiate(Catalogue.Load<SceneObject>(path), position, angle);

    /// <summary>Hides the partner's object that this player has just picked up or broken, ahead of its owner's removal.</summary>
    public static void DisableReaction(NetEntity? entity)
    {
        if (entity == null || !entity.IsRemote)
            return;
        foreach (var renderer in entity.Object.GetAllInChildren<SpriteRenderer>())
            renderer.Color = Color.Clear;
    }

    static void TryShare(SceneObject spawned)
    {
        try
        {
            Net.Attach(spawned);
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning($"{spawned.TemplateName} stays on this device: {exception.Message}");
        }
    }
}
