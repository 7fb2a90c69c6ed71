/*
 * Appends its own lists of templates to the matching lists of the scene's Generation, once, when
 * the component is created. Nothing here takes them back, so the additions must land before the
 * generator reads its lists.
 */
namespace Hollowmark.Game;

/// <summary>Adds its things to those that the scene's floor is made of, while the season above it lasts.</summary>
public sealed class MOD_Generate : Component
{
    public List<SceneObject> Altars = [];
    public List<SceneObject> destrObjects1 = [];
    public List<SceneObject> destrObjects2 = [];
    public List<SceneObject> destrObjects3 = [];
    public LevelLists GenerateOnAnyFloor = new();
    public List<RandomGenTile> randomTile = [];
    public List<SceneObject> decorations = [];
    public List<SceneObject> decorOnWalls = [];

    protected override void OnCreate()
    {
        // Without a parent or a SeasonsObject the check yields null, which is not false, so the
        // lists are added in that case too.
        if (Object.Parent?.Get<SeasonsObject>()?.ActualSeason() == false || Scenes.Find<Generation>() is not { } generator)
            return;
        generator.Altars.AddRange(Altars);
        generator.destrObjects1.AddRange(destrObjects1);
        generator.destrObjects2.AddRange(destrObjects2);
        generator.destrObjects3.AddRange(destrObjects3);
        generator.GenerateOnAnyFloor.mobsList.AddRange(GenerateOnAnyFloor.mobsList);
        generator.randomTile.AddRange(randomTile);
        generator.decorations.AddRange(decorations);
        generator.decorOnWalls.AddRange(decorOnWalls);
    }
}
