/*
 * Fills one row of the interface with an effect's picture, title and description. The Initialize
 * overloads and the two special fillings each work out their texts and end in Show, which writes
 * the controls; some then adjust the result, so those steps must follow Show. The overloads for an
 * ItemEffect also keep it in tempEffect, which the remove button later hands to the forge.
 */
namespace Hollowmark.Game;

/// <summary>A row that describes one effect in the bag, the forge, the character sheet or the hiring panel.</summary>
public sealed class ItemEffectContainer : Component
{
    static readonly Vec2 BigSize = new(200, 140);

    /// <summary>
    /// The controls are optional: a row that lacks one still fills the others.
    /// </summary>
    public Image? Icon;
    public Label? Title;
    public Label? Description;
    public SceneObject? removeEffectButton;
    public ItemEffect? tempEffect;

    public void Initialize(ItemEffect effect, bool multipleEffect, bool showTooltip)
    {
        // The note depends on effectBuff, not on DescribingBuff, so it also appears when the
        // effect uses its own description. Passing multipleEffect as true leaves it out.
        var note = multipleEffect || effect.effectBuff == null ? "" : NotStackableNote;
        if (effect.DescribingBuff is { } buff)
            Show(buff.icon, effect.GetTitle, Texts.Format(buff.CustomDescription + note, buff.value));
        else
            Show(
                effect.Icon,
                effect.GetTitle,
                Texts.Format(effect.GetDescription + note, (effect as ItemEffectArtifact)?.value ?? 0)
            );
        tempEffect = effect;
        if (showTooltip && Icon != null)
            AddTooltip(Icon, effect);
    }

    public void Initialize(ItemEffect effect, string TitleMod)
    {
        // Other effects leave the row's size as it is.
        if (effect.bigDescription)
            Require<UiRect>().Size = BigSize;
        tempEffect = effect;
        // The levelled case comes first because the plain artifact case would match it as well.
        // Level is null when customLvl lies outside customLvls, as with index 2 of two levels;
        // then only value goes into the text.
        switch (effect)
        {
            case ItemEffectArtifact { Level: { } level } ring:
                Show(ring.Icon, "", Texts.Format(ring.GetDescription, ring.value, level.value1, level.value2, level.value3));
                break;
            case ItemEffectArtifact artifact:
                Show(artifact.Icon, "", Texts.Format(artifact.GetDescription, artifact.value));
                break;
            case ItemEffectCurse curse:
                Show(curse.Icon, "", Texts.Format(curse.GetDescription, curse.value));
                PaintAsCurse();
                break;
            default:
                Initialize(effect, multipleEffect: true, showTooltip: false);
                break;
        }
        // Written last, since Show has already put an empty or unmodified title there.
        Title?.Text = effect.GetTitle + TitleMod;
    }

    public void Initialize(PetEffect effect) =>
        Show(effect.Icon, Texts.Pick(effect.Title_EN, effect.Title_RU), Texts.Pick(effect.Descr_EN, effect.Descr_RU));

    public void Initialize(Effect effect) =>
        Show(effect.icon, effect.CustomTitle, Texts.Format(effect.CustomDescription, effect.value));

    public void InitializeEmpty()
    {
        // Show switches the icon on, so it can only be hidden afterwards.
        Show(null, Texts.Pick("- Empty -", "- Пусто -"), "");
        Icon?.Enabled = false;
    }

    /// <summary>A row for an effect that the forge has not revealed yet; no effect stands for a potion's.</summary>
    public void InitializeHiddenEffect(ItemEffect? effect)
    {
        var forge = CraftingForgeUI.Instance.OrNull();
        // A curse or a plain ItemEffect falls to the last case: it names no category and has no
        // picture, so the row keeps its current sprite, as it does when there is no forge.
        var (suffix, picture) = effect switch
        {
            ItemEffectArtifact => (Texts.Pick(" (Artifact) -", " (Артефакт) -"), forge?.unknownEffectIcon_Artifact),
            ItemEffectArmor => (Texts.Pick(" (Equipment) -", " (Экипировка) -"), forge?.unknownEffectIcon_Armor),
            ItemEffectWeapon => (Texts.Pick(" (Weapon) -", " (Оружие) -"), forge?.unknownEffectIcon_Weapon),
            null => (" -", forge?.unknownEffectIcon_Potion),
            _ => (" -", null),
        };
        Show(
            picture ?? Icon?.Sprite,
            Texts.Pick("- Unknown", "- Неизвестно") + suffix,
            $"<color=grey>{Texts.Pick("The effect is hidden", "Эффект скрыт")}</color>"
        );
    }

    public void EnableRemoveEffectButton(bool show)
    {
        if (removeEffectButton == null)
            return;
        removeEffectButton.Active = show;
        // The title's right anchor moves in from 1 to 0.812 while the button shows, and back when
        // it is hidden.
        if (Title?.Get<UiRect>() is { } box)
            box.AnchorMax = box.AnchorMax with { x = show ? 0.812f : 1 };
    }

    public void Btn_RemoveEffect()
    {
        if (CraftingForgeUI.Instance != null && tempEffect != null)
            CraftingForgeUI.Instance.TryRemoveEffect(tempEffect);
    }

    /// <summary>
    /// Built at each call, so the text follows the language that Texts picks at that moment.
    /// </summary>
    static string NotStackableNote =>
        "\n<color=GREY><size=16>"
        + Texts.Pick("This effect is not stackable", "Эффекты от нескольких предметов не суммируются")
        + "</size></color>";

    void Show(Sprite? picture, string title, string description)
    {
        // A row that was filled as empty before has its icon switched off.
        Icon?.Enabled = true;
        Icon?.Sprite = picture;
        Title?.Text = title;
        Description?.Text = description;
    }

    void PaintAsCurse()
    {
        Title?.Color = Color.Red;
        // Reddens the image on the icon's parent, not the icon itself; without a parent or an
        // image there, only the title changes.
        Icon?.Object.Parent?.Get<Image>()?.Color = Color.Red;
    }

    static void AddTooltip(Image icon, ItemEffect effect)
    {
        // Reuses a tip that is already there, so filling the row again does not add a second one.
        var tip = icon.Get<TipOnSelect>() ?? icon.Object.Add<TipOnSelect>();
        (tip.text_RU, tip.text_EN, tip.customOffset, tip.left) = (effect.Title_RU, effect.Title_EN, new Vec2(0, 50), true);
        icon.CatchesPointer = true;
    }
}
