namespace Hollowmark.Game;

/// <summary>Gives a text the size set for phones; either size left unset is the text's own, and is kept as such.</summary>
public sealed class FontSizeByPlatform : Component
{
    /// <summary>-1 keeps the text's own size, and is replaced by it.</summary>
    public int fontSizePC = -1;

    /// <inheritdoc cref="fontSizePC"/>
    public int fontSizeMobile = -1;

    public Label? textComponent;

    protected override void OnEnable()
    {
        textComponent ??= Object.Get<Label>();
        if (textComponent == null)
            return;
        if (fontSizePC == -1)
            fontSizePC = (int)textComponent.FontSize;
        if (fontSizeMobile == -1)
            fontSizeMobile = (int)textComponent.FontSize;
        textComponent.FontSize = fontSizeMobile;
    }
}
