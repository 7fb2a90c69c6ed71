namespace Hollowmark.Game;

/// <summary>Phrases that the world map, the tower and the bestiary put together from the same pieces.</summary>
public static class Words
{
    public static string NthFloor(int floor) =>
        floor == 1
            ? Texts.Pick("1st floor", "1-й этаж")
            : $"{floor}{Texts.Get("Global/Words/rd")} {Texts.Get("Global/Words/floor")}";

    public static string StartOrContinue(bool resumes) =>
        resumes ? Texts.Pick("CONTINUE", "ПРОДОЛЖИТЬ") : Texts.Pick("START", "НАЧАТЬ");

    public static string OutOf(int some, int all) => $"{some} {Texts.Get("Global/Words/ofCount")} {all}";

    public static string Place(Locations location) => Texts.Get("locations_" + location);

    /// <summary>An elite modifier as the word that goes before a creature's name, in the creature's gender.</summary>
    public static string Upper(Mob.MobUppers upper, Mob creature) =>
        Texts.Get($"mobUpper_{(creature._fem ? "fem_" : "")}{upper}");

    public static string Creature(string creatureID) => Texts.Get("mobName_" + creatureID);
}
