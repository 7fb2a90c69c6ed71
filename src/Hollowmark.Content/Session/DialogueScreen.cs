/*
 * Builds the dialogue window and the animator graph that opens, turns and closes it. Build puts
 * the DialogueSystem and its animator on a root that stays active, and hides only the "Window"
 * column beneath it. It then hands the system its labels, answer container and answer template.
 * The graph finds its targets by the object names given in Build, and is driven by "show" and
 * "changeState".
 */
namespace Hollowmark.Content;

/// <summary>The dialogue window, on the right of the screen, where the camera makes room for it.</summary>
public static class DialogueScreen
{
    public static DialogueSystem Build(SceneObject canvas)
    {
        SceneObject root = canvas.Box("Dialogue").Stretched();
        // The initializer runs first, so the animator is on the root before the DialogueSystem is
        // added.
        DialogueSystem window = root.Add(
            new DialogueSystem
            {
                anim = root.Add(new Animator(Graph()) { Timing = AnimatorTiming.RealTime }),
                buttonTemplate = Ui.Template("Answer", Answer).Require<DialogueButton>(),
                sfx_showDialog = Sfx.Get("ui_open"),
                sfx_hideDialog = Sfx.Get("ui_close"),
                sfx_drawText = Sfx.Set("ui_text"),
                sfx_showAnswers = Sfx.Set("ui_tick"),
            }
        );
        // The x of -40 is also where the opening slide ends; change both together.
        SceneObject column = root.Column("Window").At(Anchor.TopRight, -40, -150).Wide(540).Hidden();
        column.Add<UiGroup>();
        SceneObject speech = column.Column("Speech").Backed(Skin.Frame).Padded(new Insets(28, 22, 28, 28));
        UiEvents.Of(speech).Clicked = _ => window.FinishTyping();
        window.NPC_Name = speech.Heading();
        speech.Divider();
        window.NPC_Text = speech.Label().Named("Words");
        window.AnswersContainer = column.Column("Answers", gap: 4);
        return window;
    }

    static SceneObject Answer(SceneObject holder)
    {
        // The stretched face leaves the layout, so this outer box must carry the row's height
        // itself.
        SceneObject place = holder.Box().Tall(54);
        SceneObject face = place.Card("Face").Stretched();
        DialogueButton answer = place.Add(
            new DialogueButton
            {
                face = face.Require<Image>(),
                keyText = face.Label(align: Anchor.Center).Strong().Tinted(Skin.Gold).Wide(16),
                answerText = face.Label(size: 19).Growing(),
            }
        );
        face.AsButton(answer.OnPressAnswer).PointerOnly();
        return place;
    }

    static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph("dialogue");
        graph.State("Closed").To("Open", When.True("show"));
        // Pinned by its right edge, the window starts 20 units beyond the parent's edge and
        // travels 60 left.
        Clip open = new Clip("open", 0.2)
            .Show("Window", (0, true))
            .Opacity("Window", (0, 0), (0.2, 1))
            .SlideX("Window", (0, 20), (0.2, -40));
        Clip turn = new Clip("turn", 0.15).Show("Window", (0, true)).Scale("Window/Speech", (0, 0.98), (0.15, 1));
        Clip close = new Clip("close", 0.15).Show("Window", (0, true)).Opacity("Window", (0, 1), (0.15, 0));
        graph.State("Open", open).Glide(0).To("Closing", When.False("show")).Then("Turning", When.Trigger("changeState"));
        // Leading back to itself lets another "changeState" replay the turn.
        graph.State("Turning", turn).Glide(0).To("Closing", When.False("show")).To("Turning", When.Trigger("changeState"));
        graph.State("Closing", close).Glide(0).To("Open", When.True("show")).Then("Closed");
        return graph;
    }
}
