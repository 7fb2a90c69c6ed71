namespace Hollowmark.Game;

/// <summary>A placeholder in a scene that the host turns into the template named by its saving path.</summary>
public sealed class NetPrefabReplacer : GlobalEventListener
{
    public override void SceneLoadLocalDone(string scene)
    {
        if (Net.IsHost && Get<SavingObject>() is { } saving)
            CustomNetNetwork.Instantiate(Catalogue.BareName(saving.path), Position, Object.Angle);
        Object.Active = false;
    }
}
