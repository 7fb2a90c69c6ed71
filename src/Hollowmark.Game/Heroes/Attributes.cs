namespace Hollowmark.Game;

/// <summary>The four attributes as the screens list and describe them.</summary>
public static class Attributes
{
    public const int Highest = 50;
    public const int PerBuildingLevel = 10;

    public static readonly CharacterStats[] Listed =
    [
        CharacterStats.END,
        CharacterStats.STR,
        CharacterStats.AGL,
        CharacterStats.INT,
    ];

    static readonly Color MainColor = new(1, 0.6f, 0, 1);

    /// <summary>How far a hero may raise an attribute in a raid.</summary>
    public static int RaidCap => Progress.Building("attributes").Value * PerBuildingLevel;

    public static int HomeCap => RaidCap + PerBuildingLevel;

    /// <summary>A new hero, with three skills at their first level and nothing else, has level 1.</summary>
    public static int HeroLevel(int attributes, int skillLevels) => attributes + skillLevels - 2;

    /// <summary>Writes what a value of the attribute gives, and marks the row when it is the class's main one.</summary>
    public static void ShowEffect(StatRow row, CharacterClasses heroClass, CharacterStats attribute, int value)
    {
        bool main = HeroClasses.MainAttributeOf(heroClass) == attribute;
        row.title.Color = row.effect.Color = main ? MainColor : Color.White;
        row.effect.Text = value < 1 ? "" : Effect(attribute, main, value);
    }

    static string Effect(CharacterStats attribute, bool main, int v) =>
        (attribute, main) switch
        {
            (CharacterStats.END, true) => $"+{v * 1.5:F1} / +{v * 0.02:F2}",
            (CharacterStats.END, false) => $"+{v} / +{v * 0.01:F2}",
            (CharacterStats.STR, true) => $"+{v * 0.75:F2} / +{v * 1.5:F1}",
            (CharacterStats.STR, false) => $"+{v * 0.5:F1} / +{v}",
            (CharacterStats.AGL, true) => $"+{v * 0.7:F1}% / +{v * 0.5:F1}% / +{v * 1.5:F1}",
            (CharacterStats.AGL, false) => $"+{v * 0.5:F1}% / +{v * 0.3:F1}% / +{v}",
            (_, true) => $"+{v * 1.5:F1} / +{v * 0.03:F2} / +{v}",
            (_, false) => $"+{v} / +{v * 0.02:F2} / +{v * 0.5:F1}",
        };
}
