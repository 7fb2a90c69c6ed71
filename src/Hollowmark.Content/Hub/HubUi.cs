namespace Hollowmark.Content;

/// <summary>Elements that the screens between runs share.</summary>
public static class HubUi
{
    public const float BarHeight = 72;

    public static SceneObject TopBar(this SceneObject canvas) =>
        canvas.Row("TopBar").Backed(Skin.Panel).Padded(new Insets(16, 12)).Docked(Anchor.Top, BarHeight);

    public static Button BarButton(this SceneObject bar, string icon, Action onClick, string english, string russian) =>
        bar.IconButton(icon, onClick).Tip(english, russian);

    /// <summary>A red dot with a sign or a count in it, on an element's corner.</summary>
    public static SceneObject Badge(this EngineObject element, string text = "!")
    {
        Image dot = element.Image(Skin.Circle, "Badge").Tinted(Skin.Blood).Sized(24, 24).At(Anchor.TopRight, 6, 6);
        dot.Label(text, Skin.SmallSize, Anchor.Center).Strong().WithOutline().Stretched();
        return dot.Object;
    }
}
