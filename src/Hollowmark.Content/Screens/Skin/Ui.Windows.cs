namespace Hollowmark.Content;

/// <summary>The parts of a window. It is built hidden; its controller shows and hides it.</summary>
/// <param name="Root">Covers the screen and carries the controller. Making it active opens the window too.</param>
/// <param name="Inner">The root's child "UI": the dark veil, with the frame in it.</param>
/// <param name="Body">The column to fill.</param>
public record UiWindow(SceneObject Root, HMUI_Controller Controller, SceneObject Inner, SceneObject Frame, SceneObject Body)
{
    public Label TitleLabel { get; init; } = null!;
    public Button CloseButton { get; init; } = null!;

    /// <summary>Lets the window answer the cancel key itself, and take the selection while it is open.</summary>
    public void OwnKeys(Selectable first, Action? onCancel = null)
    {
        UiBarrier barrier = Inner.Require<UiBarrier>();
        (barrier.First, barrier.Cancelled) = (first, onCancel ?? CloseButton.Click);
    }
}

/// <summary>A question or a note. Its text is the first label under the root, and the refusing button is its close button.</summary>
public sealed record UiQuestion(
    SceneObject Root,
    HMUI_Controller Controller,
    SceneObject Inner,
    SceneObject Frame,
    SceneObject Body
) : UiWindow(Root, Controller, Inner, Frame, Body)
{
    public Label Text { get; init; } = null!;
    public Button Yes { get; init; } = null!;

    /// <summary>Lets keys and pad choose between the buttons, for a question whose owner reads no keys itself.</summary>
    public UiQuestion OwnKeys()
    {
        Yes.Navigation = CloseButton.Navigation = NavigationMode.Automatic;
        OwnKeys(Yes);
        return this;
    }
}

public static partial class Ui
{
    const double OpeningSeconds = 0.14;
    const double ClosingSeconds = 0.1;

    static AnimatorGraph PanelGraph => field ??= BuildPanelGraph();
    static AnimatorGraph PulseGraph => field ??= BuildPulseGraph();

    /// <summary>
    /// A titled window in the middle of the screen, with a close button that calls <paramref name="onClose"/> or else hides it.
    /// A height of zero fits the content.
    /// </summary>
    public static UiWindow Window(
        this EngineObject parent,
        string name,
        Caption title,
        float width,
        float height = 0,
        Action? onClose = null
    )
    {
        (SceneObject root, HMUI_Controller controller, SceneObject inner, SceneObject frame) = parent.Dialog(name, width, height);
        frame.Padded(new Insets(24, 16, 24, 24));
        Label heading = frame.Row("Header").Padded(new Insets(44, 0)).Tall(44).Title(title).OneLine().Named("Title").Growing();
        frame.Divider();
        SceneObject body = frame.Column("Body").Growing();
        Button close = frame.IconButton("close", onClose ?? controller.Hide, 40).At(Anchor.TopRight, -18, -18);
        return new UiWindow(root, controller, inner, frame, body) { TitleLabel = heading, CloseButton = close };
    }

    /// <summary>
    /// A question with two buttons, which keys and pad leave alone: its owner reads Accept and Cancel, or calls
    /// <see cref="UiQuestion.OwnKeys()"/>. The handlers close it; without <paramref name="onNo"/>, refusing does.
    /// </summary>
    public static UiQuestion Confirmation(
        this EngineObject parent,
        string name,
        Caption question,
        Action? onYes,
        Action? onNo = null,
        Caption? yes = null,
        Caption? no = null,
        ButtonKind kind = ButtonKind.Main
    )
    {
        (SceneObject root, HMUI_Controller controller, SceneObject inner, SceneObject frame) = parent.Dialog(name, 620, 0);
        frame.AsColumn(gap: 24).Padded(new Insets(36, 36, 36, 28));
        Label text = frame.Label(question, Skin.HeadingSize, Anchor.Center).Named("Question");
        SceneObject body = frame.Column("Body", gap: 16);
        SceneObject buttons = body.Row("Buttons", gap: 16, Anchor.Center);
        Button accept = buttons.Button(yes ?? ("Yes", "Да"), onYes, kind).Named("Yes").Wide(220).PointerOnly();
        Button refuse = buttons.Button(no ?? ("No", "Нет"), onNo ?? controller.Hide).Named("No").Wide(220).PointerOnly();
        return new UiQuestion(root, controller, inner, frame, body)
        {
            Text = text,
            Yes = accept,
            CloseButton = refuse,
        };
    }

    /// <summary>A note with one button, which calls <paramref name="onOk"/> or else hides it.</summary>
    public static UiQuestion Message(this EngineObject parent, string name, Caption text, Action? onOk = null)
    {
        UiQuestion note = parent.Confirmation(name, text, onOk, yes: ("OK", "Хорошо"));
        note.Yes.Clicked ??= note.Controller.Hide;
        note.CloseButton.Object.DestroyNow();
        return note with { CloseButton = note.Yes };
    }

    /// <summary>
    /// Makes an element a panel that fades in when it is made active and that its controller's Hide fades out and deactivates.
    /// Hiding touches nothing else until the controller's flags say so.
    /// </summary>
    public static HMUI_Controller AsAnimatedPanel(this EngineObject element)
    {
        SceneObject root = Node(element);
        root.GetOrAdd<UiGroup>();
        root.Add(new Animator(PanelGraph) { Timing = AnimatorTiming.RealTime });
        return root.Add(new HMUI_Controller { changeTimeScale_Hide = false, hideGoldAndGems = false });
    }

    /// <summary>Gives an element an animator whose trigger "Up" makes it swell for a moment.</summary>
    public static T Pulsing<T>(this T element)
        where T : EngineObject
    {
        Node(element).Add(new Animator(PulseGraph) { Timing = AnimatorTiming.RealTime });
        return element;
    }

    static (SceneObject Root, HMUI_Controller Controller, SceneObject Inner, SceneObject Frame) Dialog(
        this EngineObject parent,
        string name,
        float width,
        float height
    )
    {
        SceneObject root = parent.Box(name).Stretched().Hidden();
        SceneObject inner = root.Box("UI").Stretched().Backed(null, Skin.Scrim);
        inner.Add<UiBarrier>();
        return (root, root.AsAnimatedPanel(), inner, inner.Column("Frame").Backed(Skin.Frame).Sized(width, height));
    }

    static AnimatorGraph BuildPanelGraph()
    {
        static Clip Fade(string name, double seconds, double from, double to) =>
            new Clip(name, seconds)
                .Key<UiGroup>("", group => group.Opacity, (group, value) => group.Opacity = value, (0, from), (seconds, to))
                .Scale("UI/Frame", (0, 0.96 + 0.04 * from), (seconds, 0.96 + 0.04 * to));

        var graph = new AnimatorGraph("panel");
        graph.State("Rest");
        graph.State("Shown", Fade("open", OpeningSeconds, 0, 1)).Glide(0).FromAny(When.Trigger("OnEnable"));
        Clip close = Fade("close", ClosingSeconds, 1, 0).Call(ClosingSeconds, panel => panel.Active = false);
        graph.State("Hidden", close).Glide(0).FromAny(When.Trigger("OnDisable"));
        return graph;
    }

    static AnimatorGraph BuildPulseGraph()
    {
        var graph = new AnimatorGraph("pulse");
        graph.State("Rest");
        graph.Action("Up", new Clip("up", 0.22).Scale("", (0, 1), (0.06, 1.18), (0.22, 1)));
        return graph;
    }
}
