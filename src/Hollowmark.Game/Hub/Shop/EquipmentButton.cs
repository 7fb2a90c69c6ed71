namespace Hollowmark.Game;

/// <summary>A place on the shop's equipment panel.</summary>
public sealed class EquipmentButton
{
    const float EffectSize = 24;
    const float EffectsInset = 4;
    const float EffectsGap = 1;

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

    /// <summary>Shows the effects along the bottom. On a small place the icons shrink, so that they all stay within it.</summary>
    public void ShowEffects(IEnumerable<ItemEffect> effects, SceneObject template)
    {
        ItemEffect[] shown = [.. effects];
        float room = button.Rect.Size.x - 2 * EffectsInset - (shown.Length - 1) * EffectsGap;
        float size = Math.Min(EffectSize, room / Math.Max(1, shown.Length));
        foreach (ItemEffect effect in shown)
        {
            SceneObject icon = template.Spawn(parent: effectsContainer);
            icon.Require<EffectIcon>().Init(effect);
            UiRect.Of(icon).Size = (size, size);
        }
    }
}
