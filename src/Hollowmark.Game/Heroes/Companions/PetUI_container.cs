namespace Hollowmark.Game;

/// <summary>The HUD's list of the hero's companions, and online of the partner.</summary>
public sealed class PetUI_container : Component
{
    public SceneObject rowTemplate = null!;
    public SceneObject container = null!;

    /// <summary>The rows, oldest first.</summary>
    public readonly List<PetUI_stats> pets = [];

    /// <summary>Everyone who has ever had a row here: one whose row was removed gets no second.</summary>
    readonly List<SceneObject> pets_go = [];

    /// <summary>The session's list; a true null when there is none, so <c>?.</c> is safe.</summary>
    public static PetUI_container? Instance => GameManager.Instance.OrNull()?.PetUI.OrNull();

    /// <summary>Starts an empty list, with no rows left under the container. The lists are made with the bar, so it never needs this to begin.</summary>
    public void Init()
    {
        ClearChilds();
        pets.Clear();
        pets_go.Clear();
    }

    public void ClearChilds() => container.DestroyChildren();

    public void AddCompanion(Creature? c, Sprite? icon)
    {
        if (c == null || pets_go.Contains(c.Object))
            return;
        PetUI_stats row = rowTemplate.Spawn(parent: container).Require<PetUI_stats>();
        row.SetCreature(c, icon);
        pets.Add(row);
        pets_go.Add(c.Object);
        if (Net.IsConnected && c is Character hero && hero.NetEntityCharacter.OrNull() is { PlayerInfo: not null } partner)
            row.SetBackgroundColor(partner.networkPlayerColorDark);
    }

    public void OnDie(Creature c) => RemoveRows(row => ReferenceEquals(row.creature, c));

    /// <summary>Removes the rows of those who are gone.</summary>
    public void CheckComp() => RemoveRows(row => row == null || row.creature == null);

    public void UpdateCreatureColor(Creature creature, Color c) => RowsOf(creature).ForEach(row => row.SetBackgroundColor(c));

    public void UpdateCreatureLvl(Creature creature) => RowsOf(creature).ForEach(row => row.UpdateLvl());

    List<PetUI_stats> RowsOf(Creature creature) => pets.FindAll(row => ReferenceEquals(row.creature, creature));

    void RemoveRows(Predicate<PetUI_stats> unwanted)
    {
        foreach (PetUI_stats row in pets.FindAll(unwanted))
        {
            row.OrNull()?.Object.Destroy();
            pets.Remove(row);
        }
    }
}
