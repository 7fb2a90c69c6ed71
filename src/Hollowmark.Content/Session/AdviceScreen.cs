namespace Hollowmark.Content;

/// <summary>The panel of advice that each player sees once. Its pages are the texts "tuts_" + name + number.</summary>
public static class AdviceScreen
{
    /// <summary>Shown by the button that heals, the first time that it is offered.</summary>
    const string Veterans = "veteransHelp";

    public static TutorialManager Build(SceneObject canvas, GameManager session)
    {
        SceneObject root = canvas.Box("Advice").Stretched();
        TutorialManager advice = root.Add(new TutorialManager { tuts = [new(Veterans, Pages: 2)] });
        SceneObject veil = root.Box("Veil").Stretched().Backed(null, Skin.Scrim).Hidden();
        advice.tapTarget = veil.AsButton(advice.TutorialTap).PointerOnly();
        advice.tapTarget.Look = null;
        SceneObject frame = veil.Column("Frame", gap: 16).Backed(Skin.Frame).Padded(32).Wide(600);
        advice.tutorialTextObj = frame.Label(size: 22, align: Anchor.Center).Named("Page");
        advice.tutorialTextObj.Object.Add<UiGroup>();
        frame.Note("advice_next", Anchor.Center);
        advice.anim = root.Add(new Animator(Graph(advice)) { Timing = AnimatorTiming.RealTime });

        Clip offered = new Clip("offered", 2).Call(2, _ => advice.ShowTutorial(Veterans));
        session.HealButton.Add(new ClipPlayer(offered) { PlaysOnEnable = true });
        return advice;
    }

    static AnimatorGraph Graph(TutorialManager advice)
    {
        // A tap while the page turns would turn it again before it can be read.
        Clip turn = new Clip("turn", 0.3)
            .Show("Veil", (0, true))
            .Opacity("Veil/Frame/Page", (0, 1), (0.15, 0), (0.3, 1))
            .Call(0.01, _ => advice.UpdateRaycast(0))
            .Call(0.3, _ => advice.UpdateRaycast(1));
        var graph = new AnimatorGraph("advice");
        graph.State("Hidden").FromAny(When.Trigger("Hide"));
        graph
            .State("Shown", new Clip("show", 0.15).Show("Veil", (0, true)).Scale("Veil/Frame", (0, 0.95), (0.15, 1)))
            .FromAny(When.Trigger("Show"));
        graph.State("Turning", turn.Event(0.15, nameof(TutorialManager.ChangeText))).FromAny(When.Trigger("Update"));
        return graph;
    }
}
