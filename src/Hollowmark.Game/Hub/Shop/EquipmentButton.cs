namespace Hollowmark.Game;

/// <summary>A place on the shop's equipment panel.</summary>
public sealed class EquipmentButton
{
    public Button button = null!;
    public Image icon = null!;
    public Image placeholder = null!;
    public Label charges = null!;
    public SceneObject newMarker = null!;
    public SceneObject effectsContainer = null!;

    public void Show(SO_Item? item, Sprite background, string chargesText = "")
    {
        (icon.Sprite, button.Background.Sprite, charges.Text) = (item?.Icon, background, chargesText);
        placeholder.Object.Active = item == null;
        effectsContainer.DestroyChildren();
    }

    public void ShowEffects(IEnumerable<ItemEffect> effects, SceneObject template)
    {
        foreach (ItemEffect effect in effects)
            template.Spawn(parent: effectsContainer).Require<EffectIcon>().Init(effect);
    }
}
