namespace Hollowmark.Game;

/// <summary>The modifiers of the current tower run, and their tiles on the pause and results screens.</summary>
public sealed class TowerGame_ModsManager : Component
{
    /// <summary>Every modifier until the scene starts; from then on those in force.</summary>
    public List<TowerMod> modifiersList = [];
    public Label? pauseText;
    public SceneObject? pauseModsRoot;
    public Label? deathText;
    public SceneObject? deathModsRoot;
    public LocationPreview tileTemplate = null!;

    public static TowerGame_ModsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int GetModifiersBonus() => modifiersList.Sum(mod => mod.modScoreValue);

    /// <summary>Keeps the modifiers switched on as the scene starts; a switch made later waits for the next scene.</summary>
    public void RefreshList() => modifiersList.RemoveAll(mod => !TowerMod.isActive(mod.modType));

    /// <summary>Fills a list of tiles and its heading, or hides the block around them when there is no modifier.</summary>
    public void UpdateUI(SceneObject root, Label text)
    {
        root.Parent!.Active = modifiersList.Count > 0;
        if (modifiersList.Count == 0)
            return;
        root.ClearRows();
        foreach (TowerMod mod in modifiersList)
            tileTemplate.Spawn(parent: root).InitializeAsMod(mod, showScore: true);
        text.Text = $"{Texts.Get("Global/Words/mods")}:\n<color=orange><size=24>(+{GetModifiersBonus()}%)</size></color>";
    }

    public void UpdateUI_Pause()
    {
        if (pauseModsRoot != null && pauseText != null)
            UpdateUI(pauseModsRoot, pauseText);
    }

    public void UpdateUI_Death()
    {
        if (deathModsRoot != null && deathText != null)
            UpdateUI(deathModsRoot, deathText);
    }

    public void ClearDeathScreen() => deathModsRoot?.ClearRows();

    protected override void OnCreate()
    {
        Instance = this;
        RefreshList();
    }

    protected override void OnStart() => UpdateUI_Pause();
}
