namespace Hollowmark.Game;

/// <summary>The widgets of one value that points raise: an attribute, or a pet's stat.</summary>
public sealed class StatRow
{
    public Label title = null!;

    /// <summary>What the present level gives.</summary>
    public Label effect = null!;
    public Label level = null!;
    public Image bar = null!;
    public Button raise = null!;
    public Label price = null!;
    public Label plus = null!;

    public void ShowLevel(int value)
    {
        level.Text = value.ToString();
        bar.Fill = value / (float)Attributes.Highest;
    }

    public void AllowRaise(bool allowed)
    {
        raise.Interactable = allowed;
        plus.Text = allowed ? "+" : "";
    }
}
