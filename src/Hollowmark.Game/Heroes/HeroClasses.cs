namespace Hollowmark.Game;

/// <summary>What the screens know about each of the six classes.</summary>
public static class HeroClasses
{
    public static readonly CharacterClasses[] All = Enum.GetValues<CharacterClasses>();

    /// <summary>A row's first skill needs no hall up to this level.</summary>
    const int SelfTaughtLevel = 3;

    static readonly (string Hall, string Name, CharacterStats MainAttribute, Color Lit, Color Dim)[] Table =
    [
        ("war", "Warrior", CharacterStats.END, new(0.9f, 0.1f, 0.1f), new(0.2f, 0.1f, 0.1f)),
        ("arch", "Archer", CharacterStats.AGL, new(0.1f, 0.9f, 0.1f), new(0.1f, 0.2f, 0.1f)),
        ("wzrd", "Wizard", CharacterStats.INT, new(0.1f, 0.1f, 0.9f), new(0.1f, 0.1f, 0.2f)),
        ("hunt", "Hunter", CharacterStats.AGL, new(0.5f, 0.25f, 0.05f), new(0.3f, 0.15f, 0.05f)),
        ("bers", "Berserker", CharacterStats.STR, new(0.6f, 0.45f, 0.1f), new(0.4f, 0.25f, 0.05f)),
        ("necr", "Necromancer", CharacterStats.INT, new(0.5f, 0.2f, 0.75f), new(0.18f, 0.1f, 0.24f)),
    ];

    /// <summary>Whether a hall of this level teaches a learnt skill's next level.</summary>
    public static bool MayRaise(int level, bool firstOfRow, int hall) => level < hall || (firstOfRow && level < SelfTaughtLevel);

    public static Color ColorOf(CharacterClasses heroClass, bool lit = true) =>
        lit ? Table[(int)heroClass].Lit : Table[(int)heroClass].Dim;

    /// <summary>The id of the building that trains the class.</summary>
    public static string HallOf(CharacterClasses heroClass) => Table[(int)heroClass].Hall;

    public static CharacterStats MainAttributeOf(CharacterClasses heroClass) => Table[(int)heroClass].MainAttribute;

    /// <summary>The key of the class's name in capitals.</summary>
    public static string TitleKey(CharacterClasses heroClass) => Table[(int)heroClass].Name.ToUpperInvariant();

    public static string TemplateName(CharacterClasses heroClass) => "Character" + Table[(int)heroClass].Name;

    public static SceneObject TemplateOf(CharacterClasses heroClass) => Catalogue.Template(TemplateName(heroClass));

    public static string NameKey(CharacterClasses heroClass) => "Characters/Classes/" + Table[(int)heroClass].Name;

    public static string DescriptionKey(CharacterClasses heroClass) => NameKey(heroClass) + "Details";
}
