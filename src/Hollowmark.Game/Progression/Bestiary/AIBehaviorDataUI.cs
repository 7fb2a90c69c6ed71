namespace Hollowmark.Game;

/// <summary>The row of one behaviour in a creature's details.</summary>
public sealed class AIBehaviorDataUI : Component
{
    public Image icon = null!;
    public Label title = null!;
    public Label description = null!;

    /// <param name="behaviour">A flag of either behaviour enumeration; their names do not overlap.</param>
    public void Initialize(Enum behaviour, Sprite picture)
    {
        (Object.Name, icon.Sprite) = (behaviour.ToString(), picture);
        title.Text = Texts.Get($"Bestiary/AI_Behaviors/beh_{behaviour}");
        description.Text = Texts.Get($"Bestiary/AI_Behaviors/beh_{behaviour}_descr");
    }
}
