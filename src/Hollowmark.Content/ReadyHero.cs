namespace Hollowmark.Content;

/// <summary>Stands in for the visit to the fortress when the game is opened straight into a dungeon.</summary>
public static class ReadyHero
{
    /// <summary>The stock of a piece that is chosen for one run.</summary>
    public const int ChosenOnce = 101;

    static readonly string[] Menus =
    [
        SceneNames.MainMenu,
        SceneNames.Loading,
        SceneNames.Fortress,
        SceneNames.Characters,
        SceneNames.World,
        SceneNames.Editor,
        SaveContent.EditorScene,
    ];

    public static void Prepare(string scene, CharacterClasses? wanted)
    {
        if (wanted is { } heroClass)
            Progress.CurrentHero.Value = (int)heroClass;
        if (Menus.Contains(scene))
            return;
        Progress.CurrentHero.Value = (int)(wanted ?? CharacterClasses.WARRIOR);
        Progress.ResumeScene.Value = scene;
        Progress.Greeted.Value = true;
        foreach (var piece in Items.StartingGear(Progress.CurrentClass))
            piece.Stock.Value = Math.Max(piece.Stock.Value, ChosenOnce);
    }
}
