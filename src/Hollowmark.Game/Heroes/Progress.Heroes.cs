namespace Hollowmark.Game;

public static partial class Progress
{
    static readonly string[] SkillRowSuffixes = ["_spd", "_str", "_spc"];

    public static CharacterClasses CurrentClass => (CharacterClasses)CurrentHero.Value;

    /// <summary>The variant, 0 to 2, that a class has chosen in one of its skill rows.</summary>
    public static IntKey ChosenSkill(CharacterClasses heroClass, SO_Skill.SkillType row) =>
        Int($"curSkill{(int)heroClass}{SkillRowSuffixes[(int)row]}");

    /// <summary>One more than the skill levels that a class has bought since its last reset.</summary>
    public static IntKey SkillPurchases(CharacterClasses heroClass) => Int("curPrice" + (int)heroClass, 1);

    public static IntKey Attribute(CharacterClasses heroClass, CharacterStats attribute) =>
        Int(
            heroClass
                + attribute switch
                {
                    CharacterStats.END => "_endurance",
                    CharacterStats.STR => "_strength",
                    CharacterStats.AGL => "_agility",
                    _ => "_intelegence",
                }
        );

    /// <summary>The hero's level: its attributes and the levels of its chosen skills.</summary>
    public static IntKey RealLevel(CharacterClasses heroClass) => Int("realLvl_" + (int)heroClass);

    /// <summary>The name of the <see cref="PetState"/> key of the class's chosen pet; empty without one.</summary>
    public static TextKey ChosenPet(CharacterClasses heroClass) => Text("pet" + (int)heroClass);

    /// <summary>0 is not owned, -1 owned, 1 owned and chosen.</summary>
    public static IntKey PetState(PetsDB.Pets pet, CharacterClasses heroClass) => Int($"{pet}{(int)heroClass}");

    /// <summary>The points that a class has put into one stat of its pet.</summary>
    public static IntKey PetPoints(PetsDB.Pets pet, CharacterClasses heroClass, PetUI_controller.Stats stat) =>
        Int($"{pet}{(int)heroClass}_{stat}");
}

public static partial class Device
{
    /// <summary>-1 while the loading screen need not compare the progress with the account's copy.</summary>
    public static IntKey NeedSync => Int("needSync");
    public static IntKey HeroPanelTab => Int("charsScreen_statsTab");
    public static FlagKey StatisticsOfAllHeroes => Flag("charStats_toggleAllChars", true);
}
