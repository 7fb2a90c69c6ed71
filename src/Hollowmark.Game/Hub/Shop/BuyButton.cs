namespace Hollowmark.Game;

/// <summary>One entry of the shop's list.</summary>
public sealed class BuyButton : Component
{
    public Label Title = null!;
    public Label Description = null!;
    public Label Price = null!;
    public Label EquipState = null!;
    public Image Icon = null!;
    public Image GemsIcon = null!;

    /// <summary>The pictures of an item's own effects, each hidden until it is needed.</summary>
    public Image[] effects = [];

    public void Describe(Sprite? icon, string title, string description) =>
        (Icon.Sprite, Title.Text, Description.Text) = (icon, title, description);

    /// <summary>Puts it on sale. It can be pressed when the gems suffice and nothing else stands in the way.</summary>
    public void Offer(int gems, Action ask, bool allowed = true)
    {
        Price.Text = gems.ToString();
        OnPress(ask, allowed && Progress.Gems.Value >= gems);
    }

    /// <summary>Shows a state in place of a price.</summary>
    public void ShowState(string key, Action? press)
    {
        Price.Object.Active = GemsIcon.Object.Active = false;
        EquipState.Text = Texts.Get(key);
        OnPress(press, press != null);
    }

    public void ShowEffects(IEnumerable<ItemEffect> shown)
    {
        foreach ((Image slot, ItemEffect effect) in effects.Zip(shown))
            (slot.Object.Active, slot.Sprite) = (true, effect.DescribingBuff?.icon ?? effect.Icon);
    }

    void OnPress(Action? press, bool enabled)
    {
        Button button = Require<Button>();
        (button.Clicked, button.Interactable) = (press, enabled);
    }
}
