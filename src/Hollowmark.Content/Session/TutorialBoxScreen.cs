namespace Hollowmark.Content;

/// <summary>The message box of a scripted scene. Give it a canvas above the windows, so that it can explain them.</summary>
public static class TutorialBoxScreen
{
    /// <summary>Where the hint's plate stands above the bottom edge.</summary>
    public const float HintFromBottom = 24;

    /// <summary>The widest a hint's line may run before it wraps.</summary>
    public const float HintWidth = 820;

    /// <param name="speakerKey">The text key of the name that heads every page.</param>
    public static TutorialNew Build(SceneObject canvas, ScriptManager? script = null, string speakerKey = "")
    {
        SceneObject root = canvas.Box("Tutorial box").Stretched();
        SceneObject hints = root.Box("Hints").Stretched();
        // Low on the screen, below the speech panels: the hero, walking down with the view leant ahead of him, never comes so low.
        Image plate = hints
            .Image(HudScreen.Picture("slot"), "Hint")
            .AsRow()
            .Padded(new Insets(24, 12))
            .At(Anchor.Bottom, 0, HintFromBottom);
        plate.Object.Add(new UiGroup { Opacity = 0 });
        // Narrow enough to wrap clear of the skill buttons in the bottom corners.
        Label hint = plate.Label(size: 24, align: Anchor.Center).Strong().Tinted(Skin.Gold);
        Ui.RectOf(hint).MaxSize.x = HintWidth;
        // The script sets the hand about its holder, which stands where it points.
        SceneObject hand = root.Box("Hand holder").Sized(64, 64).Box("Hand").Sized(64, 64).Hidden();
        hand.Icon(HudScreen.Picture("hand"), 64)
            .Object.Add(
                new ClipPlayer(new Clip("tap", 0.8).ShiftY("", (0, 0), (0.4, 12), (0.8, 0)).Loop())
                {
                    PlaysOnEnable = true,
                    UsesRealTime = true,
                }
            );
        return root.Add(
            new TutorialNew
            {
                tutorialText = Panel(root, "Right", Anchor.BottomRight, -32, speakerKey),
                tutorialTextLeft = Panel(root, "Left", Anchor.BottomLeft, 32, speakerKey),
                animator = root.Add(
                    new ClipPlayer([.. Clips("Right", "", -32), .. Clips("Left", "Left", 32)]) { UsesRealTime = true }
                ),
                tutMessage_Hint = hint,
                hints = hints,
                tutMessageAnim = plate.Object.Add(new Animator(HintGraph()) { Timing = AnimatorTiming.RealTime }),
                Hand = hand,
                Manager = script,
                sfx_showTutor = Sfx.Get("ui_message"),
                sfx_press = Sfx.Get("ui_page"),
            }
        );
    }

    static Label Panel(SceneObject root, string name, Anchor side, float x, string speakerKey)
    {
        Image panel = root.Image(Skin.Frame, name).AsColumn(gap: 8).Padded(28).At(side, x, 110).Wide(480).Hidden();
        panel.Object.Add<UiGroup>();
        if (speakerKey != "")
            panel.Heading(speakerKey);
        return panel.Label(size: 22, align: Anchor.Center);
    }

    static Clip[] Clips(string panel, string suffix, double x)
    {
        string other = panel == "Left" ? "Right" : "Left";
        return
        [
            new Clip("tutorial_show" + suffix, 0.25)
                .Show(panel, (0, true))
                .Show(other, (0, false))
                .Opacity(panel, (0, 0), (0.25, 1))
                .SlideX(panel, (0, -x), (0.25, x)),
            new Clip("tutorial_change" + suffix, 0.34).Opacity(panel, (0, 1), (0.17, 0.2), (0.34, 1)),
            new Clip("tutorial_hide" + suffix, 0.2).Opacity(panel, (0, 1), (0.2, 0)).Show(panel, (0, true), (0.2, false)),
        ];
    }

    static AnimatorGraph HintGraph()
    {
        var graph = new AnimatorGraph("hint");
        graph.State("Hidden").To("Shown", When.True("pingPong"));
        graph
            .State("Shown", new Clip("pulse", 1.6).Opacity("", (0, 1), (0.8, 0.85), (1.6, 1)).Loop())
            .To("Hidden", When.False("pingPong"));
        return graph;
    }
}
