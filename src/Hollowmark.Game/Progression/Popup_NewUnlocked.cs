/*
 * Show fills the banner's icon and texts, then takes the colour, sound and animation from the look
 * registered for the type. Callers reach it through Instance, which OnCreate points at the newest
 * banner.
 */
namespace Hollowmark.Game;

/// <summary>The banner that announces something newly unlocked.</summary>
public sealed class Popup_NewUnlocked : Component
{
    public enum Types
    {
        Crafting,
        Recipes,
        Modifiers,
        Locations,
        CraftSecretItem,
    }

    public Label text_title = null!;
    public Label text_description = null!;
    public Image img_icon = null!;
    public Image img_body = null!;
    public Dictionary<Types, (Color Body, Sound Fanfare)> looks = [];

    public static Popup_NewUnlocked? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void Show(Sprite? icon, string title, string description, Types type)
    {
        (img_icon.Sprite, text_title.Text, text_description.Text) = (icon, title, description);
        // A type missing from looks stops here, with the texts already replaced but no sound or
        // animation started.
        if (!looks.TryGetValue(type, out var look))
            return;
        img_body.Color = look.Body;
        SFXController.Instance?.PlaySFX_Override(look.Fanfare);
        Require<Animator>().SetTrigger("ShowLong");
    }

    protected override void OnCreate() => Instance = this;
}
