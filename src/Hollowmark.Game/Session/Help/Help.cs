namespace Hollowmark.Game;

/// <summary>The help box of the fortress and the hero screens. An offline game stands still while it is open.</summary>
public sealed class Help : Component
{
    public SceneObject TextBox = null!;
    public Label text = null!;

    float scaleBefore = 1;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static Help? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    /// <param name="s">A text key; the hero's own help when empty.</param>
    /// <param name="arguments">What the text's places are filled with.</param>
    public void HelpShow(string s, params object?[] arguments)
    {
        SFXController.PlayMenuClick();
        text.Text = Texts.Get(s == "" ? Scenes.Find<Character>()?.helpID ?? "" : s, arguments);
        if (!TextBox.Require<HMUI_Controller>().IsOpen)
            scaleBefore = Clock.Scale;
        TextBox.Require<HMUI_Controller>().Show();
        if (!Net.IsConnected)
            Clock.Scale = 0;
    }

    /// <summary>Whatever window the help was opened from stays open, and as paused as it was.</summary>
    public void HelpClose()
    {
        SFXController.PlayMenuClick();
        TextBox.Require<HMUI_Controller>().Hide();
        Clock.Scale = scaleBefore;
    }

    protected override void OnCreate() => Instance = this;
}
