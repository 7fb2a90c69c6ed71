/*
 * Puts a PetUI_container on the given column, which is also the container for its rows, and gives
 * it Row as the builder of its row template.
 */
namespace Hollowmark.Content;

/// <summary>The HUD's rows of companions.</summary>
public static class CompanionBar
{
    public static PetUI_container Build(SceneObject column) =>
        column.Add(new PetUI_container { container = column, rowTemplate = Ui.Template("Companion", Row) });

    static PetUI_stats Row(SceneObject holder)
    {
        SceneObject card = holder.Row().Backed(Skin.Plate, Skin.Stone).Padded(new Insets(6, 4, 10, 4)).Tall(52);
        // Require takes the image from the card itself, so the card has to be given its backing
        // first.
        PetUI_stats row = card.Add(new PetUI_stats { background = card.Require<Image>(), icon = card.Icon(size: 44) });
        row.lvl = row.icon.Label(size: Skin.SmallSize, align: Anchor.BottomRight).Strong().WithOutline().Stretched();
        SceneObject bars = card.Column(gap: 4, align: Anchor.Center).Growing();
        bars.Bar(Skin.Blood, out row.hp_bar, height: 16);
        bars.Bar(Skin.Mana, out row.mp_bar, height: 10);
        return row;
    }
}
