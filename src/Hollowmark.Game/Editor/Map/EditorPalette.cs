namespace Hollowmark.Game;

/// <summary>Everything that a custom map may be made of. The editor offers it, and a map file can name nothing else.</summary>
public sealed class EditorPalette : Asset
{
    /// <summary>Each tile stands at its index. The first is the base floor.</summary>
    public List<InEditor_Tile> tiles = [];

    /// <summary>Begins with the fixed and the random spawn marker.</summary>
    public List<SceneObject> ObjectsSystem = [];
    public List<SceneObject> ObjectsContainers = [];
    public List<SceneObject> ObjectsEnvironment = [];
    public List<SceneObject> ObjectsLighting = [];
    public List<SceneObject> MobsCatacombs = [];
    public List<SceneObject> MobsCrypt = [];
    public List<SceneObject> MobsPrison = [];
    public List<SceneObject> MobsTomb = [];

    /// <summary>In the order of <see cref="InEditor_Manager.ObjectTabs"/>.</summary>
    public List<SceneObject>[] ObjectPages => [ObjectsSystem, ObjectsContainers, ObjectsEnvironment, ObjectsLighting];

    /// <summary>In the order of <see cref="InEditor_Manager.CreaturesTabs"/>.</summary>
    public List<SceneObject>[] CreaturePages => [MobsCatacombs, MobsCrypt, MobsPrison, MobsTomb];

    public IEnumerable<SceneObject> Templates => ObjectPages.Concat(CreaturePages).SelectMany(page => page);

    public SceneObject SpawnMarker(bool random) => ObjectsSystem[random ? 1 : 0];

    /// <summary>The template that a saved path ends in; null when the palette has none of that name.</summary>
    public SceneObject? Find(string path)
    {
        string name = Catalogue.BareName(path);
        return Templates.FirstOrDefault(template => template.Get<SavingObject>()?.GetClearPath == name);
    }
}
