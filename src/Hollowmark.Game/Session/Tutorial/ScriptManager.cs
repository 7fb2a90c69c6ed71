namespace Hollowmark.Game;

/// <summary>The script of a scene that speaks through a <see cref="TutorialNew"/> box.</summary>
public class ScriptManager : Component
{
    /// <summary>The player has passed the last page of a message.</summary>
    public virtual void EndOfTutorial() { }
}
