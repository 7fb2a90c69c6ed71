namespace Hollowmark.Game;

/// <summary>How the editor's buttons show what is on: bright, while the rest are grey.</summary>
static class ButtonTints
{
    public static void Show(Button button, bool on) => Show(button, on ? Color.White : Color.Grey);

    public static void Show(Button button, Color tint)
    {
        foreach (Image image in button.Object.GetAllInChildren<Image>(includeInactive: true))
            image.Color = tint;
    }

    /// <summary>Lights one of a row, or with an index outside it, none.</summary>
    public static void Choose(IReadOnlyList<Button> buttons, int index)
    {
        for (int i = 0; i < buttons.Count; i++)
            Show(buttons[i], on: i == index);
    }
}
