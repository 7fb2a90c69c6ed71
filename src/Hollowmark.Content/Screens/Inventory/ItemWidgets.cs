namespace Hollowmark.Content;

/// <summary>The pieces that the inventory, the chest and the forge share.</summary>
public static class ItemWidgets
{
    public static ItemCell Cell(this EngineObject parent, string name, float size, Action? onClick = null)
    {
        SceneObject box = parent.Box(name).Backed(Skin.Slot).Sized(size, size);
        // Dark iron and ink outlines would be lost on the slot's own black.
        box.Image(Skin.Glow, "Light").Tinted(Color.Hex("#8a80a066")).Stretched(2);
        var margins = new Insets(6, 3);
        return box.Add(
            new ItemCell
            {
                frame = box.Image(Art.Get("items/ui_grade"), "Frame").Tinted(Color.Clear).Stretched(2),
                placeholder = box.Icon(name: "Placeholder").Tinted(new Color(0.7f, 0.66f, 0.8f, 0.45f)).Stretched(size * 0.22f),
                icon = box.Icon().Stretched(size * 0.1f),
                iconInset = size * 0.1f,
                count = box.Label(size: 18, align: Anchor.TopRight).Strong().WithOutline().Named("Count").Stretched(margins),
                price = box.Label(size: 19, align: Anchor.BottomRight).Strong().WithOutline().Named("Price").Stretched(margins),
                chosenMark = box.Image(Art.Get("items/ui_chosen"), "Chosen").Stretched(-2).Hidden().Object,
                button = onClick != null ? box.AsButton(onClick) : null,
            }
        );
    }

    /// <summary>The template of a row that describes one effect.</summary>
    public static ItemEffectContainer EffectRow() =>
        Ui.Template("Effect", holder => holder.EffectCard()).Require<ItemEffectContainer>();

    public static ItemEffectContainer EffectCard(this EngineObject parent)
    {
        SceneObject card = parent.Card("Effect").Padded(new Insets(8, 6));
        var row = new ItemEffectContainer { Icon = card.Socket(40) };
        SceneObject words = card.Column("Words", gap: 0, Anchor.Left).Growing();
        row.Title = words.Label(size: 18).Strong().Tinted(Skin.Gold);
        row.Description = words.Label(size: Skin.SmallSize);
        row.removeEffectButton = card.IconButton("trash", row.Btn_RemoveEffect, size: 40).Named("Remove").Hidden().Object;
        return card.Add(row);
    }

    /// <summary>A small hollow with an effect's picture in it.</summary>
    public static Image Socket(this EngineObject parent, float size) =>
        parent.Image(Art.Get("items/ui_socket"), "Socket").Sized(size, size).Icon().Stretched();

    /// <summary>Shows the gamepad button that works a control, which keys and pad then leave alone.</summary>
    public static Button WorkedBy(this Button button, KeyIconData.KeyID key) => button.Hinted(key).PointerOnly();

    /// <summary>Moves a window clear of the gold and gem counters, which stay lit above it.</summary>
    public static void BelowCounters(this UiWindow window) => window.Frame.At(Anchor.Center, y: -36);

    /// <summary>A button whose label, named "TextPrice", shows an amount of a currency.</summary>
    public static Button PriceButton(this EngineObject parent, string currency, KeyIconData.KeyID key, Action onClick)
    {
        Button button = parent.Button("", onClick, icon: currency).Named(currency).WorkedBy(key).Growing();
        button.TextLabel().Named("TextPrice");
        return button;
    }
}
