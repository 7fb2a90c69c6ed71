/*
 * Registers the statistics database and builds the template for a line of the statistics tab.
 * Template makes a main line that toggles on a press and carries a second, smaller template for
 * its sub-lines; both get their layout from Line.
 */
namespace Hollowmark.Content;

/// <summary>The statistics' layout asset, and the lines of the hero's statistics tab.</summary>
public sealed class StatisticsLines : IContentModule
{
    public void Register() =>
        Catalogue.Add(CharacterStatisticDatabase.ResourceName, () => new CharacterStatisticDatabase(), permanent: true);

    public static SceneObject Template() =>
        Ui.Template(
            "Statistic",
            holder =>
            {
                CharacterStatisticLine line = Line(holder, CharacterStatisticLine.Height, textSize: 19);
                line.subLineTemplate = Ui.Template(
                        "Sub-statistic",
                        parent => Line(parent, CharacterStatisticLine.SubLineHeight, Skin.SmallSize)
                    )
                    .Require<CharacterStatisticLine>();
                // Line gives each line a marker, but a sub-line gets no template and no toggle of
                // its own, so it has nothing to unfold.
                line.subLineTemplate.marker.Enabled = false;
                line.sfx_toggle = Sfx.Get("ui_tab");
                return line.Backed(Skin.Card).AsButton(line.Toggle);
            }
        );

    static CharacterStatisticLine Line(SceneObject holder, float height, float textSize)
    {
        SceneObject box = holder.Box().Tall(height);
        // The offset centres the icon of 18: at a height of 40 it is -11, which leaves 11 above
        // and 11 below. The icon ends at x 28, clear of the row's inset of 34.
        Image marker = box.Icon("down", 18).At(Anchor.TopLeft, 10, 9 - height / 2);
        SceneObject row = box.Row("Values").Docked(Anchor.Top, height).Padded(new Insets(34, 2, 12, 2));
        return box.Add(
            new CharacterStatisticLine
            {
                marker = marker,
                text_title = row.Label(size: textSize).Growing(),
                text_value_all = row.Label(size: textSize, align: Anchor.Right).Strong().OneLine().Tinted(Skin.Gold).Wide(84),
                text_value_current = row.Label(size: textSize, align: Anchor.Right).OneLine().Tinted(Skin.Frost).Wide(84),
                childsRoot = box.Column("Sub-lines", gap: 0).Stretched(new Insets(0, height, 0, 0)),
            }
        );
    }
}
