namespace Hollowmark.Game;

/// <summary>A buff of the hero that runs for a while, as it stood when the floor was saved.</summary>
public sealed class DungEffect
{
    /// <summary>The buff's registered name.</summary>
    public string name = "";
    public float timeLeft;
}
