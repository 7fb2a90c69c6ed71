namespace Hollowmark.Game;

/// <summary>Names a piece of advice and the texts that may stand for it. It holds data only; nothing reads it yet.</summary>
public sealed class HelpTable : Component
{
    public string tutorialID = "";
    public List<string> randomTutorials = [];
}
