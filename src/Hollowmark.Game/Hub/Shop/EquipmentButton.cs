/*
 * Draws one equipment place in two steps: Show sets the picture, background and charges and clears
 * the old effect icons, then ShowEffects adds new ones, so it has to come second.
 */
namespace Hollowmark.Game;

/// <summary>A place on the shop's equipment panel.</summary>
public sealed class EquipmentButton
{
    const float EffectSize = 24;

    public Button button = null!;
    public Image icon = null!;
    public Image placeholder = null!;
    public Label charges = null!;
    public SceneObject newMarker = null!;
    public SceneObject effectsContainer = null!;

    /// <summary>
    /// A null item empties the picture and brings up the placeholder. The new marker and the
    /// button's Interactable are left as they were.
    /// </summary>
    public void Show(SO_Item? item, Sprite background, string chargesText = "")
    {
        (icon.Sprite, button.Background.Sprite, charges.Text) = (item?.Icon, background, chargesText);
        placeholder.Object.Active = item == null;
        effectsContainer.DestroyChildren();
    }

    /// <summary>Shows the effects along the bottom, one small icon each.</summary>
    public void ShowEffects(IEnumerable<ItemEffect> effects, SceneObject template)
    {
        foreach (ItemEffect effect in effects)
        {
            SceneObject icon = template.Spawn(parent: effectsContainer);
            icon.Require<EffectIcon>().Init(effect);
            UiRect.Of(icon).Size = (EffectSize, EffectSize);
        }
    }
}
