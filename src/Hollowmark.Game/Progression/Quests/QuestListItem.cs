namespace Hollowmark.Game;

/// <summary>Marks a row of a followed quest, the rows that stay on the screen during a run.</summary>
public sealed class QuestListItem : Component;
