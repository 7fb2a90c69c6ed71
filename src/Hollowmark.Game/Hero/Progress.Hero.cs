namespace Hollowmark.Game;

public static partial class Progress
{
    public static IntKey SkillLevel(string nameID) => Int("skill_" + nameID);

    /// <summary>Where older saves keep the level of the walking block.</summary>
    public static IntKey OldWalkingBlockLevel => Int("blockWalkable");

    /// <summary>A class's unspent skill points, which are also its level.</summary>
    public static IntKey SkillPoints(CharacterClasses charClass) => Int("curPoints" + (int)charClass);

    /// <summary>Level-ups of all heroes together.</summary>
    public static IntKey LevelUps => Int("LvlUp");
}
