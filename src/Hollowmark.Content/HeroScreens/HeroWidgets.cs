/*
 * Builds the header, the figures and the rows with a raise button for the screens about a hero.
 * Header and Figures fill a HeroFigures that the caller owns, while AttributeRows returns its
 * rows, each made by StatRow with a button from RaiseButton. Labels for values are created empty
 * and handed back through fields, results or out parameters, and whoever holds them sets the text.
 */
namespace Hollowmark.Content;

/// <summary>The parts that the hero selection and the character sheet have in common.</summary>
public static class HeroWidgets
{
    /// <summary>
    /// Matched by index with Attributes.Listed, so both must keep the same order. An attribute
    /// without an entry here would make AttributeRows throw.
    /// </summary>
    static readonly (string Icon, string English, string Russian)[] AttributeTips =
    [
        ("heart", "Health / health regeneration", "Здоровье / восстановление здоровья"),
        ("fist", "Damage / stone resistance", "Урон / стойкость к окаменению"),
        ("boot", "Move speed / attack speed / poison resistance", "Скорость бега / скорость атаки / стойкость к яду"),
        ("mana", "Mana / mana regeneration / magic damage", "Мана / восстановление маны / урон магии"),
    ];

    public static Sprite Portrait(CharacterClasses heroClass) => Art.Get("heroes/portrait_" + HeroClasses.HallOf(heroClass));

    /// <summary>The portrait, the class, the level and the experience; on the sheet also the points still to spend.</summary>
    internal static void Header(SceneObject column, HeroFigures figures, float portraitSize, bool withPoints)
    {
        // As tall as the portrait or the words, whichever needs more: a fixed height cut the note under the bar.
        SceneObject header = column.Row("Header", gap: 14);
        // The portraits are in the order of HeroClasses.All, so an index into classIcons is a
        // position in that list.
        figures.classIcons = [.. HeroClasses.All.Select(Portrait)];
        figures.classIcon = header.Icon(size: portraitSize);
        SceneObject words = header.Column(gap: 6, align: Anchor.Center).Growing();
        figures.txt_ClassTitle = words.Title(align: Anchor.Left).OneLine();
        figures.txt_lvlValue = words.Labelled("hiring_lvl").Heading();
        // The bar fills towards the next point to spend; on the sheet the star beside it counts the points still to spend.
        SceneObject experience = words.Row("Experience", gap: 6);
        // The colour lies 35% of the way from Magic to Ink. The experience text is a child of the
        // bar and is stretched over it.
        SceneObject bar = experience.Bar(Color.Lerp(Skin.Magic, Skin.Ink, 0.35f), out figures.xpProgress, height: 26).Growing();
        figures.txt_xpValue = bar.Label(size: 16, align: Anchor.Center).WithOutline().Stretched();
        // Without points the star is left out and txt_pointsValue is not assigned, so code that
        // fills the figures must allow for that.
        if (!withPoints)
            return;
        experience.Icon("star", 24);
        figures.txt_pointsValue = experience.Label(size: 20).Strong().OneLine().Tinted(Skin.Gold);
    }

    /// <summary>
    /// Each call of the local Figure adds a card to the column at once, so the order of the
    /// assignments is the order on the screen.
    /// </summary>
    internal static void Figures(SceneObject column, HeroFigures figures)
    {
        figures.txt_hpValue = Figure("hiring_hp", "heart");
        figures.txt_mpValue = Figure("hiring_mp", "mana");
        figures.txt_damageValue = Figure(("Damage: bare / armed", "Урон: без оружия / с ним"), "sword");
        figures.txt_defenceValue = Figure("hiring_def", "shield");
        figures.txt_resPoisonValue = Figure(("Poison resistance", "Стойкость к яду"), "poison");
        figures.txt_resPertValue = Figure(("Stone resistance", "Стойкость к окаменению"), "stone");
        figures.txt_speedMove = Figure(("Move speed", "Скорость бега"), "boot");
        figures.txt_speedAttack = Figure(("Attack speed", "Скорость атаки"), "bolt");

        Label Figure(Caption name, string icon)
        {
            SceneObject row = column.Card(name.Source).Padded(new Insets(10, 2)).Growing();
            row.Icon(icon, 26);
            row.Label(name, 18).OneLine().Growing();
            // The row has two labels: the first shows the name and grows, and this second one,
            // still empty, is returned for the value.
            return row.Label().Strong();
        }
    }

    internal static StatRow[] AttributeRows(SceneObject column, Action<int> raise) =>
        [
            .. Attributes.Listed.Select(
                (attribute, index) =>
                {
                    (string icon, string english, string russian) = AttributeTips[index];
                    // The index passed to raise is the position in Attributes.Listed, starting at
                    // 0, and the same index picks the tip.
                    StatRow row = StatRow(column, attribute.ToString(), icon, () => raise(index));
                    row.title.Follow("attribute_" + attribute);
                    // The three steps up lead from the title to its row of words, then to the
                    // middle column, then to the card, so the tip belongs to the whole card.
                    // Changing the nesting in StatRow means changing this chain too.
                    row.title.Object.Parent!.Parent!.Parent!.Tip(english, russian);
                    return row;
                }
            ),
        ];

    internal static StatRow StatRow(SceneObject column, string name, string icon, Action raise)
    {
        SceneObject card = column.Card(name).Padded(new Insets(10, 4)).Growing();
        card.Icon(icon, 32);
        SceneObject middle = card.Column(gap: 2, align: Anchor.Center).Growing();
        SceneObject words = middle.Row().Growing();
        // The title is created before the effect and grows, which pushes the effect to the right
        // end of the row.
        var row = new StatRow
        {
            title = words.Label(size: 19).Strong().Growing(),
            effect = words.Label(size: 17, align: Anchor.Right),
        };
        middle.Bar(Skin.Gold, out row.bar, height: 10);
        row.level = card.Heading(align: Anchor.Center).Wide(36).Pulsing();
        // The button writes its two labels straight into the row's fields, so the row has to exist
        // by now.
        row.raise = RaiseButton(card, raise, out row.plus, out row.price);
        return row;
    }

    /// <summary>A plus while the value can be raised, and the price in points.</summary>
    internal static Button RaiseButton(SceneObject row, Action raise, out Label plus, out Label price)
    {
        // The row itself becomes the button at the end, so the plus, the price and the star are
        // all parts of its face. Only the star has its content set here.
        SceneObject face = row.Row("Raise", gap: 2, Anchor.Center).Backed(Skin.Button()).Sized(92, 44);
        plus = face.Heading(align: Anchor.Center).Tinted(Skin.Venom).Wide(18);
        price = face.Label(align: Anchor.Center).Strong();
        face.Icon("star", 18);
        return face.AsButton(raise);
    }
}
