namespace Hollowmark.Game;

/// <summary>A class on the hero selection: its button with its unspent points, and its panel of skills.</summary>
public sealed class ClassButton
{
    public Button button = null!;
    public Label points = null!;
    public Image pointsBackground = null!;

    /// <summary>Shakes the button when the points do not suffice.</summary>
    public ClipPlayer shortage = null!;
    public SceneObject skillPanel = null!;
    public SkillButton[] skills = [];
}
