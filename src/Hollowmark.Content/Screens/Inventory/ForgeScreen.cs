/*
 * Builds the forge's window and wires it to one CraftingForgeUI, which holds the behaviour.
 * NewForge supplies the recipes, icons and sounds; the Build methods then add the stats, the
 * anvil, the effects, the notification and the removal dialog, storing each control in the forge's
 * fields. Repeated rows are kept as templates beside the parent they belong under. Two small
 * animators, for the hammer and the notification, start from triggers and run in real time.
 */
using static Hollowmark.Game.CraftingForgeUI.ItemStats;
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The forge's window: the stats on the left, the anvil in the middle, the effects on the right.</summary>
public static class ForgeScreen
{
    const float SideWidth = 370;

    /// <summary>
    /// StatIconTable turns these names into sprites. A stat missing here simply gets no entry in
    /// the forge's table.
    /// </summary>
    static readonly Dictionary<CraftingForgeUI.ItemStats, string> StatIcons = new()
    {
        [Quality] = "star",
        [Damage_Phys] = "sword",
        [Speed_attack] = "bolt",
        [Speed_movement] = "boot",
        [Defence_Phys] = "armor",
        [FoV_main] = "eye",
        [UsableValue] = "potion",
        [UsableTime] = "clock",
        [Defence_Shield] = "shield",
        [Book_mp_mod] = "mana",
        [Book_mp_reduce] = "book",
    };

    /// <summary>The forge stays active while its window is shut, because the inventory asks it about gems.</summary>
    public static CraftingForgeUI Build(SceneObject parent)
    {
        SceneObject root = parent.Box("Forge").Stretched();
        // The forge exists before its window because the window's closing calls forge.Hide. It is
        // attached to the outer root and not to the window, so shutting the window leaves its
        // object active.
        CraftingForgeUI forge = NewForge();
        UiWindow window = root.Window("Window", ("Forge", "Полевая кузня"), width: 1220, height: 650, forge.Hide);
        window.CloseButton.PointerOnly();
        window.BelowCounters();
        forge.UI = window.Controller;

        SceneObject columns = window.Body.Row("Columns", gap: 12).Growing();
        BuildStats(columns.Panel("Stats", padding: 12).Wide(SideWidth), forge);
        BuildAnvil(columns.Column("Anvil", gap: 10).Growing(), forge);
        BuildEffects(columns.Panel("Effects", padding: 12).Wide(SideWidth), forge);
        BuildNotification(window.Frame, forge);
        // An invisible cover over the whole window, hidden at first. It is made after the columns
        // and before the removal dialog, so it follows the former and precedes the latter among
        // the root's children.
        forge.lockscreen = window.Root.Box("Lock").Backed(null, Color.Clear).Stretched().Hidden();
        BuildRemoval(window.Root, forge);
        return root.Add(forge);
    }

    /// <summary>
    /// The table is filled first and converted by AsStored last, so new entries belong before the
    /// return.
    /// </summary>
    static CraftingForgeUI.ItemStatIcons StatIconTable()
    {
        CraftingForgeUI.ItemStatIcons icons = [];
        foreach ((CraftingForgeUI.ItemStats stat, string icon) in StatIcons)
            icons[stat] = Skin.Icon(icon);
        return icons.AsStored();
    }

    /// <summary>
    /// Sets what needs no window yet; the controls are filled in by the Build methods. Window
    /// sounds are single ones from Sfx.Get, while the crafting sounds are sets of variants, with a
    /// start and a finish for equipment, stones and potions.
    /// </summary>
    static CraftingForgeUI NewForge() =>
        new()
        {
            recipes = Recipes.Tables,
            effectRow = ItemWidgets.EffectRow(),
            itemStatIcons = StatIconTable(),
            unknownEffectIcon_Armor = new Badge(Badge.Black, "armor", "help").Sprite,
            unknownEffectIcon_Weapon = new Badge(Badge.Black, "sword", "help").Sprite,
            unknownEffectIcon_Potion = new Badge(Badge.Black, "potion", "help").Sprite,
            unknownEffectIcon_Artifact = new Badge(Badge.Black, "amulet", "help").Sprite,
            sfx_onShow = Sfx.Get("forge_open"),
            sfx_onHide = Sfx.Get("ui_close"),
            sfx_onRemoveEffect = Sfx.Get("item_destroy"),
            SFX_craftStart_equipment = Sfx.Set("forge_hammering"),
            SFX_craftStart_stone = Sfx.Set("forge_grind"),
            SFX_craftStart_potion = Sfx.Set("forge_brew"),
            SFX_craftFinish_equipment = Sfx.Set("forge_quench"),
            SFX_craftFinish_stone = Sfx.Set("forge_enchant"),
            SFX_craftFinish_potion = Sfx.Set("forge_bottle"),
        };

    static void BuildStats(SceneObject panel, CraftingForgeUI forge)
    {
        panel.Heading(("Properties", "Свойства"), Anchor.Center);
        forge.scroll_effectsLeft = panel.ScrollList();
        forge.statsRoot = forge.scroll_effectsLeft.Content.Object;
        // Require fetches the component that StatRow puts on its card, so the forge holds a typed
        // template to copy under statsRoot.
        forge.statRow = Ui.Template("Stat", StatRow).Require<CraftingForgeUI_ItemStat>();
        panel.Note("forge_hint", Anchor.Center);
    }

    static CraftingForgeUI_ItemStat StatRow(SceneObject holder)
    {
        SceneObject card = holder.Card("Stat").Padded(new Insets(8, 6));
        Image icon = card.Icon(size: 34);
        SceneObject words = card.Column("Words", gap: 0, Anchor.Left).Growing();
        Label title = words.Note();
        SceneObject values = words.Row("Values");
        // The initialiser also lays out the row: its lines run in order, and each adds a child to
        // Values. That gives old value, arrow, new value from left to right, so swapping the lines
        // would swap them on screen.
        return card.Add(
            new CraftingForgeUI_ItemStat
            {
                statIcon = icon,
                statTitle = title,
                statValue_prev = values.Label(size: 19).Strong().OneLine(),
                nextArrow = values.Icon("next", 18).Object,
                statValue_next = values.Label(size: 19).Strong().OneLine(),
            }
        );
    }

    static void BuildEffects(SceneObject panel, CraftingForgeUI forge)
    {
        panel.Heading(("Effects", "Эффекты"), Anchor.Center);
        forge.scroll_effectsRight = panel.ScrollList();
        forge.text_description = forge.scroll_effectsRight.Content.Label(size: 17).Tinted(Skin.Dim);
        // Effect rows get a column of their own below the description. Both scroll together, yet
        // the rows can be cleared without touching the text.
        forge.effectsRoot = forge.scroll_effectsRight.Content.Column("Rows", gap: 4);
    }

    static void BuildAnvil(SceneObject column, CraftingForgeUI forge)
    {
        forge.text_itemTitle = column.Heading(align: Anchor.Center).Tall(56);
        SceneObject stage = column.Box("Stage").Tall(200);
        stage.Icon(Art.Get("items/ui_anvil"), name: "Anvil").Sized(360, 200).At(Anchor.Bottom);
        forge.result = stage.Cell("Result", 104).At(Anchor.Top);
        // The preview image is read now and handed on to the hammer's ScreenShake, so the result
        // cell is set before this call.
        forge.anim_hammers = BuildHammer(stage, forge.img_resultPreview);

        // Dark enough for the orange words that lie on it.
        Color embers = Color.Hex("#8a2f1c");
        SceneObject bar = column.Bar(embers.WithAlpha(0.5f), out forge.img_progress_temp, height: 28);
        // A second fill is spawned from the first and given the full colour, while the first stays
        // half transparent. Being added later it lies over the pale one, and the label added next
        // lies over both.
        forge.img_progress = forge.img_progress_temp.Spawn(parent: bar).Tinted(embers);
        forge.text_upgradeProgress = bar.Label(size: 17, align: Anchor.Center).Strong().WithOutline().Stretched();

        SceneObject slots = column.Row("Slots", gap: 4, Anchor.Center).Growing();
        // Both slots call the same method and differ in the flag alone, which tells the forge
        // which of the two is being chosen.
        forge.first = BuildSlot(slots, "First", () => forge.SelectForgeItem(firstSlot: true));
        forge.text_itemPlus = slots.Title().Wide(40).Tall(60);
        forge.second = BuildSlot(slots, "Second", () => forge.SelectForgeItem(firstSlot: false));

        SceneObject prices = column.Row("Prices", gap: 12);
        // Gold and gems lead to the same creation method, with the flag naming the purse.
        forge.btn_buy_gold = prices.PriceButton("coin", KeyID.Btn_X, () => forge.Btn_CreateNewItem(buyForGold: true));
        forge.btn_buy_gems = prices.PriceButton("gem", KeyID.Btn_Y, () => forge.Btn_CreateNewItem(buyForGold: false));
    }

    /// <summary>
    /// The 104-unit cell is centred in a 170-unit box, which leaves (170 - 104) / 2 = 33 units
    /// below it, enough for the 28-unit strip. The hint and the effect icons are docked to that
    /// same strip, so they would overlap if both had something to show.
    /// </summary>
    static ForgeSlot BuildSlot(SceneObject parent, string name, Action onClick)
    {
        SceneObject place = parent.Box(name).Sized(170, 170);
        ItemCell cell = place.Cell("Slot", 104, onClick).At(Anchor.Center);
        cell.placeholder.Sprite = Skin.Icon("plus");
        return place.Add(
            new ForgeSlot
            {
                cell = cell,
                hint = place.Note(("Choose an item", "Выберите предмет"), Anchor.Center).Docked(Anchor.Bottom, 28).Object,
                effectIcons = place.Row("Effects", gap: 2, Anchor.Center).Docked(Anchor.Bottom, 28),
                effectIconTemplate = Ui.Template("Effect", SlotEffect).Require<EffectIcon>(),
            }
        );
    }

    static EffectIcon SlotEffect(SceneObject holder)
    {
        Image icon = holder.Icon(size: 24);
        return icon.Object.Add(new EffectIcon { icon = icon, CD = icon.Label() });
    }

    // The forge waits for the hammer to fade before it delivers.
    static Animator BuildHammer(SceneObject stage, Image piece)
    {
        SceneObject smith = stage.Box("Hammers").Stretched().Hidden();
        // The pivot lies near the right edge at half height, so the hammer swings about that end
        // and not about its middle.
        smith.Icon(Art.Get("items/ui_hammer"), 130, "Hammer").At(Anchor.Top, x: 125, y: -14).Rect.Pivot = (0.9f, 0.5f);
        smith.Icon(Art.Get("items/ui_sparks"), 170, "Sparks").At(Anchor.Top, y: 34).Hidden();

        // These times drive the swing, the sparks and the shaking together. The blow at 0.35
        // raises the hammer to -70 degrees at 0.23, brings it down to 8 at 0.35 and lets it settle
        // at -4 by 0.45, with sparks from 0.35 to 0.49. Keep blows more than 0.22 s apart, or
        // one's settling key passes the next one's raising key. The last sparks go out at 1.59,
        // before the fade begins at 1.65.
        double[] blows = [0.35, 0.9, 1.45];
        Clip strike = new Clip("strike", 1.9)
            .Turn(
                "Hammer",
                [(0, -20), .. blows.SelectMany(at => new (double, double)[] { (at - 0.12, -70), (at, 8), (at + 0.1, -4) })]
            )
            .Show("Sparks", [(0, false), .. blows.SelectMany(at => new[] { (at, true), (at + 0.14, false) })])
            .Key<Image>("Hammer", image => image.Color.a, (image, alpha) => image.Color.a = alpha, (0, 1), (1.65, 1), (1.9, 0));
        // The final blow calls a different shake. Comparing doubles for equality is sound here,
        // because both sides come from the same array with no arithmetic between. The events name
        // methods of ScreenShake, which is added below to the object that carries the animator.
        foreach (double at in blows)
            strike.Event(at, at == blows[^1] ? nameof(ScreenShake.StartShake_2) : nameof(ScreenShake.StartShake));
        Image flash = smith.Image(Skin.Glow, "Flash").At(Anchor.Top, y: 48).Sized(200, 200).Tinted(Color.Clear);
        // The frame to shake is found by climbing from the stage to the enclosing UiBarrier and
        // taking its child called "Frame". The stage must therefore already hang inside the window
        // when this runs, and renaming that child would break the lookup.
        smith.Add(
            new ScreenShake
            {
                ScreenUI = Ui.RectOf(stage.GetInParents<UiBarrier>()!.Object.Child("Frame")!),
                preview = piece,
                img_pushEffect = flash,
                punchSFX = Sfx.Set("forge_blow"),
            }
        );
        // Rest has no clip and gives the animator a state to wait in. The Start trigger enters
        // Strike from any state, with a glide of zero so that the first swing is not blended.
        var graph = new AnimatorGraph("hammers");
        graph.State("Rest");
        graph.State("Strike", strike).Glide(0).FromAny(When.Trigger("Start"));
        return smith.Add(new Animator(graph) { Timing = AnimatorTiming.RealTime });
    }

    static void BuildNotification(SceneObject frame, CraftingForgeUI forge)
    {
        SceneObject banner = frame
            .Row("Notification", align: Anchor.Center)
            .Backed(Skin.CardChosen)
            .Sized(560, 44)
            .At(Anchor.Bottom, y: -30);
        // The banner starts transparent and lets the pointer through, so it does not block the
        // controls beneath it while unseen.
        banner.Add(new UiGroup { Opacity = 0, CatchesPointer = false });
        forge.text_notification = banner.Heading(align: Anchor.Center).Growing();
        // The empty path aims the track at the banner itself, where the UiGroup sits. It fades in
        // over 0.2 s, holds until 3 s and is gone at 3.5 s, ending at the same opacity it rests
        // at.
        Clip flash = new Clip("flash", 3.5).Key<UiGroup>(
            "",
            group => group.Opacity,
            (group, opacity) => group.Opacity = opacity,
            (0, 0),
            (0.2, 1),
            (3, 1),
            (3.5, 0)
        );
        var graph = new AnimatorGraph("notification");
        graph.State("Rest");
        graph.Action("Play", flash);
        banner.Add(new Animator(graph) { Timing = AnimatorTiming.RealTime });
    }

    /// <summary>
    /// Closing the dialog goes through RemoveEffect_Hide, so the forge learns of a refusal as well
    /// as of a purchase. The preview card and the price button are kept in the forge, which can
    /// then show the effect in question and its cost.
    /// </summary>
    static void BuildRemoval(SceneObject parent, CraftingForgeUI forge)
    {
        UiWindow window = parent.Window(
            "Removal",
            ("Remove this effect?", "Удалить этот эффект?"),
            width: 560,
            onClose: forge.RemoveEffect_Hide
        );
        window.CloseButton.PointerOnly();
        forge.removeWarning_UI = window.Controller;
        forge.removeWarning_effectPreview = window.Body.EffectCard();
        window.Body.Note(("It leaves an empty slot for a gem.", "На его месте останется ячейка для самоцвета."), Anchor.Center);
        forge.removeWarning_Buy = window.Body.Row("Prices").PriceButton("gem", KeyID.Btn_Y, forge.RemoveEffect_Confirm);
    }
}
