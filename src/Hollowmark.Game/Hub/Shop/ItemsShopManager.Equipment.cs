namespace Hollowmark.Game;

public sealed partial class ItemsShopManager
{
    /// <summary>By <see cref="equipmentTypes"/>.</summary>
    public EquipmentButton[] equipmentButtons = [];

    // Only a hero who is in the middle of a raid has these.
    public EquipmentButton[] ringButtons = [];
    public EquipmentButton[] artifactButtons = [];
    public SceneObject raidRow = null!;

    public SceneObject effectTemplate = null!;
    public Sprite EquipButtonBg_def = null!;
    public Func<Qualities, Sprite> qualityBackground = null!;

    /// <summary>The raid that the class has left for the fortress, if any.</summary>
    Dung? dung;

    /// <summary>The kind of equipment whose list was opened last.</summary>
    public equipmentTypes equipmentTab { get; private set; }

    /// <summary>What the class would set out in: the piece from its raid, or else the chosen one.</summary>
    public SO_ItemEquip? Worn(equipmentTypes type) => FromRaid(type) ?? StartEquipment.Chosen(type, Class);

    /// <summary>Opens the list of one kind of equipment, or offers to buy the piece that the hero wears in its raid.</summary>
    public void ShowEquipmentShop(int index)
    {
        Cues.Play(SfxOpenShop);
        var type = (equipmentTypes)index;
        if (dung != null && RecordOf(dung, type) is var record && SO_Item.Load(record.path) is SO_ItemEquip worn)
        {
            int coins = worn.GetPriceWithQuality((Qualities)record.quality);
            ShowWarning(ShopTexts.Sell(coins), new Deal(Gems: 0, () => SellWorn(type, coins)));
            return;
        }
        equipmentTab = type;
        SO_ItemEquip[] pieces = StartEquipment.Definitions(type, Class);
        Progress.NewEquipment(type, Class).Value = false;
        FillList("ui_shopEquipment", () => Array.ForEach(pieces, piece => DrawPiece(NewRow(rows.Count), type, piece)));
        BuyGemsAdsWarn.Text = ShopTexts.FoundCount(pieces.Count(piece => piece.Stock.Value != 0), pieces.Length, ": ");
    }

    static ref DungItem RecordOf(Dung raid, equipmentTypes type)
    {
        switch (type)
        {
            case equipmentTypes.Head:
                return ref raid.head;
            case equipmentTypes.Body:
                return ref raid.body;
            case equipmentTypes.Weapon:
                return ref raid.weapon;
            default:
                return ref raid.shield;
        }
    }

    static void PlayItemSFX(SO_ItemEquip item, bool equip) =>
        Cues.Play(equip ? item.TakeSound : item.sfx_unequip ?? Cues.AnyOf(item.sfx_drop));

    SO_ItemEquip? FromRaid(equipmentTypes type) =>
        dung == null ? null : DungeonSaving.Restore(RecordOf(dung, type)) as SO_ItemEquip;

    void SellWorn(equipmentTypes type, int coins)
    {
        Progress.Money.Value += coins;
        RecordOf(dung!, type) = new DungItem();
        StoreRaid();
    }

    void StoreRaid() => Progress.RaidHero((int)Class).Value = Json.Write(dung);

    void UpdateEquipmentSlots()
    {
        foreach (equipmentTypes type in StartEquipment.Types)
        {
            EquipmentButton place = equipmentButtons[(int)type];
            place.newMarker.Active = Progress.NewEquipment(type, Class).Value;
            if (FromRaid(type) is { } carried)
                ShowFromRaid(place, carried);
            else if (StartEquipment.Chosen(type, Class) is { } chosen)
                place.Show(chosen, EquipButtonBg_def, StartEquipment.ChargesText(chosen));
            else
                place.Show(null, EquipButtonBg_def);
        }
        ShowOffHand();

        raidRow.Active = dung != null;
        if (dung == null)
            return;
        DungItem[] records = [dung.ring1, dung.ring2, dung.art1, dung.art2, dung.art3];
        foreach ((EquipmentButton place, DungItem record) in ringButtons.Concat(artifactButtons).Zip(records))
            ShowFromRaid(place, DungeonSaving.Restore(record));
    }

    /// <summary>A two-handed weapon takes the place too, and the berserker buys nothing for it.</summary>
    void ShowOffHand()
    {
        EquipmentButton offHand = equipmentButtons[(int)equipmentTypes.SecondWeapon];
        SO_ItemWeapon? twoHanded = FromRaid(equipmentTypes.Weapon) is SO_ItemWeapon { twoHanded: true } weapon ? weapon : null;
        offHand.button.Interactable = twoHanded == null && Class != CharacterClasses.BERSERKER;
        if (offHand.button.Interactable)
            return;
        offHand.Show(twoHanded, EquipButtonBg_def);
        offHand.newMarker.Active = false;
    }

    void ShowFromRaid(EquipmentButton place, SO_Item? item)
    {
        var equipment = item as SO_ItemEquip;
        place.Show(item, equipment == null ? EquipButtonBg_def : qualityBackground(equipment.Quality));
        // A ring's first effect is what the ring is, and its picture tells that already.
        place.ShowEffects(equipment?.Effects.Skip(item is SO_ItemRing ? 1 : 0) ?? [], effectTemplate);
    }

    void DrawPiece(BuyButton row, equipmentTypes type, SO_ItemEquip piece)
    {
        if (piece.Stock.Value == 0)
        {
            row.Describe(piece.Icon, Texts.Get("shop_itemClosed"), "???");
            row.ShowState("shop_itemNotFounded", press: null);
            (row.Icon.Color, row.EquipState.Color) = (equipmentButtons[0].placeholder.Color, Color.Grey);
            return;
        }
        row.Describe(
            piece.Icon,
            $"{piece.BaseTitle}<color=GREY> ({StartEquipment.ChargesText(piece)})</color>",
            ShopTexts.Stats(piece, Class)
        );
        row.ShowEffects(piece.InnateEffects);
        int gems = piece.PriceNormal / CoinsOfAGem;
        if (StartEquipment.IsBought(piece))
            row.ShowState(
                StartEquipment.IsChosen(piece) ? "shop_itemEquiped" : "shop_itemBuyed",
                () => ToggleChosen(type, piece)
            );
        else
            row.Offer(gems, () => ShowWarning(ShopTexts.Buy(gems), new Deal(gems, () => Choose(type, piece))));
    }

    static void Choose(equipmentTypes type, SO_ItemEquip piece) =>
        StartEquipment.Choose(piece, StartEquipment.Chosen(type, Class));

    void ToggleChosen(equipmentTypes type, SO_ItemEquip piece)
    {
        bool equip = !StartEquipment.IsChosen(piece);
        if (equip)
            Choose(type, piece);
        else
            StartEquipment.PutAside(piece);
        PlayItemSFX(piece, equip);
        CloseList();
    }
}
