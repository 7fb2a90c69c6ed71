namespace Hollowmark.Game;

/// <summary>A caption with one fixed text a language, written in as its object is shown.</summary>
public sealed class SimpleTextLanguage : Component
{
    public string txt_RU = "";
    public string txt_EN = "";

    /// <summary>Writes the text of the stored language. A caption already shown keeps its text until this is called again.</summary>
    public void ChangeLanguage() => Require<Label>().Text = Progress.Lang.Value == 0 ? txt_EN : txt_RU;

    protected override void OnEnable()
    {
        // A caption written in Russian needs no second copy of it.
        if (txt_RU.Length == 0 && Require<Label>().Text.Length > 0)
            txt_RU = Require<Label>().Text;
        ChangeLanguage();
    }
}
