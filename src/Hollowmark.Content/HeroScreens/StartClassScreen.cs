/*
 * Builds the class choice overlay: a hidden column with one card for each entry of
 * PassiveSkillsUI.Choices, and the animator that fades it in and out. A click passes the card's
 * position to SelectStartClass, and Graph names its hiding states by the same position, from
 * Hide_0 on, so both must walk Choices in the same order. The panel sits on the canvas, outside
 * the column that it shows.
 */
namespace Hollowmark.Content;

/// <summary>The three cards from which a new player takes a class.</summary>
public static class StartClassScreen
{
    public static PassiveSkillsUI Build()
    {
        SceneObject canvas = Ui.Canvas("StartClass", CanvasOrder.Pause + 1);
        SceneObject content = canvas.Column("Choice", gap: 28, Anchor.Center).Stretched().Backed(null, Skin.Scrim).Hidden();
        content.Add<UiBarrier>();
        content.Add<UiGroup>();
        PassiveSkillsUI panel = canvas.Add(new PassiveSkillsUI { Content = content });
        content.Title(("Who will go down into the dark?", "Кто спустится во тьму?"));
        SceneObject cards = content.Row("Cards", gap: 32, Anchor.Center).Tall(420);
        Button[] buttons =
        [
            .. PassiveSkillsUI.Choices.Select((heroClass, index) => Card(cards, heroClass, () => panel.SelectStartClass(index))),
        ];
        // Choices must hold at least one class, or this index throws.
        panel.DefaultSelection = buttons[0];
        // Real time lets the clips run while game time stands still.
        panel.anim = content.Add(new Animator(Graph()) { Timing = AnimatorTiming.RealTime });
        return panel;
    }

    static Button Card(SceneObject row, CharacterClasses heroClass, Action choose)
    {
        // The object is named after the class because Graph's scale tracks look for "Cards/" and
        // that name.
        SceneObject card = row.Column(heroClass.ToString(), gap: 12).Backed(Skin.Frame).Padded(28).Wide(320);
        card.Icon(HeroWidgets.Portrait(heroClass), 210);
        card.Title(HeroClasses.NameKey(heroClass));
        card.Label("startClass_" + heroClass, align: Anchor.Top).Growing();
        return card.AsButton(choose);
    }

    static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph("start class");
        graph.State("Rest");
        graph.State("Shown", new Clip("show", 0.3).Opacity("", (0, 0), (0.3, 1))).Glide(0).FromAny(When.Trigger("Show"));
        foreach ((int index, CharacterClasses chosen) in PassiveSkillsUI.Choices.Index())
        {
            // The cards finish scaling at 0.3 s, the chosen one at 1.12 and the rest at 0. It then
            // stands alone until the fade runs from 0.6 s to 1 s.
            Clip hide = new Clip("hide", 1).Opacity("", (0, 1), (0.6, 1), (1, 0));
            foreach (CharacterClasses heroClass in PassiveSkillsUI.Choices)
                hide.Scale("Cards/" + heroClass, (0, 1), (0.3, heroClass == chosen ? 1.12 : 0));
            graph.State("Hide_" + index, hide).FromAny(When.Trigger("Hide_" + index));
        }
        return graph;
    }
}
