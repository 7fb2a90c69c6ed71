namespace Hollowmark.Content;

/// <summary>Elements that the screens between runs share.</summary>
public static class HubUi
{
    public const float BarHeight = 72;

    public static SceneObject TopBar(this SceneObject canvas) =>
        canvas.Row("TopBar").Backed(Skin.Panel).Padded(new Insets(16, 12)).Docked(Anchor.Top, BarHeight);

    public static Button BarButton(this SceneObject bar, string icon, Action onClick, string english, string russian) =>
        bar.IconButton(icon, onClick).Tip(english, russian);

    /// <summary>The pad button that works an element, on its corner. It shows only while the pad is the chosen input.</summary>
    public static SceneObject PadHint(this EngineObject element, KeyIconData.KeyID button) =>
        element.PadIcon(button, 30).At(Anchor.TopRight, 8, 8).Object;

    /// <summary>Marks a question's buttons with the pad's, and gives its root.</summary>
    public static SceneObject WithPadHints(this UiQuestion question)
    {
        question.Yes.PadHint(KeyIconData.KeyID.Btn_A);
        if (question.CloseButton != question.Yes)
            question.CloseButton.PadHint(KeyIconData.KeyID.Btn_B);
        return question.Root;
    }

    /// <summary>A red dot with a sign or a count in it, on an element's corner.</summary>
    public static SceneObject Badge(this EngineObject element, string text = "!")
    {
        Image dot = element.Image(Skin.Circle, "Badge").Tinted(Skin.Blood).Sized(24, 24).At(Anchor.TopRight, 6, 6);
        dot.Label(text, Skin.SmallSize, Anchor.Center).Strong().WithOutline().Stretched();
        return dot.Object;
    }
}
