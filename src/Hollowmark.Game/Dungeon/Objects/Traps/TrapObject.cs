namespace Hollowmark.Game;

/// <summary>A trap as the results screen names it, when it has killed the hero.</summary>
public class TrapObject : Component
{
    public string TrapID = "";
    public Sprite? TrapIcon;
}
