namespace Hollowmark.Game;

/// <summary>One stored number in the save editor.</summary>
public sealed class SaveGenerator_Item : Component
{
    public Label title = null!;
    public TextField textField = null!;

    string key = "";

    /// <summary>Titled by the text of the prefix and the key, or by the prefix alone when there is no such text.</summary>
    public void UpdateItem(string s, int value, string langPref) =>
        UpdateItem_CustomTitle(s, value, Texts.Has(langPref + s) ? Texts.Get(langPref + s) : langPref);

    public void UpdateItem_CustomTitle(string s, int value, string _title)
    {
        key = s;
        title.Text = $"{_title} ({key})".TrimStart();
        textField.SetQuietly($"{value}");
        textField.TextLabel.Color = Color.White;
    }

    /// <summary>Whether the field holds a whole number. One that does not is marked.</summary>
    public bool Check()
    {
        var sound = int.TryParse(textField.Text, out _);
        if (!sound)
            textField.TextLabel.Color = Color.Red;
        return sound;
    }

    public void Store() => Progress.Int(key).Value = int.Parse(textField.Text);

    protected override void OnCreate() => textField.Changed = _ => OnChangeValue();

    void OnChangeValue()
    {
        textField.TextLabel.Color = Color.Green;
        SaveGenerator_Manager.Instance?.SetAsNotSaved();
    }
}
