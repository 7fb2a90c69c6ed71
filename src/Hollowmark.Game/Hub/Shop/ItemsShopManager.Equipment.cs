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

    // The pieces that each class would set out in. The head piece and the body armour are shared by every class. The selected
    // class reads the pieces of its waiting raid where it has them; setting a piece chooses it, and null puts the chosen one aside.
    public SO_ItemHead? Head
    {
        get => WornBy(equipmentTypes.Head, Class) as SO_ItemHead;
        set => Wear(equipmentTypes.Head, Class, value);
    }

    public SO_ItemBody? Body
    {
        get => WornBy(equipmentTypes.Body, Class) as SO_ItemBody;
        set => Wear(equipmentTypes.Body, Class, value);
    }

    public SO_ItemWeapon? Weapon_WARRIOR
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.WARRIOR) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.WARRIOR, value);
    }

    public SO_ItemWeapon? Weapon_ARCHER
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.ARCHER) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.ARCHER, value);
    }

    public SO_ItemWeapon? Weapon_WIZARD
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.WIZARD) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.WIZARD, value);
    }

    public SO_ItemWeapon? Weapon_HUNTER
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.HUNTER) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.HUNTER, value);
    }

    public SO_ItemWeapon? Weapon_BERSERKER
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.BERSERKER) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.BERSERKER, value);
    }

    public SO_ItemWeapon? Weapon_NECROMANCER
    {
        get => WornBy(equipmentTypes.Weapon, CharacterClasses.NECROM) as SO_ItemWeapon;
        set => Wear(equipmentTypes.Weapon, CharacterClasses.NECROM, value);
    }

    public SO_ItemShield? SecondWeapon_WARRIOR
    {
        get => WornBy(equipmentTypes.SecondWeapon, CharacterClasses.WARRIOR) as SO_ItemShield;
        set => Wear(equipmentTypes.SecondWeapon, CharacterClasses.WARRIOR, value);
    }

    public SO_ItemShield? SecondWeapon_ARCHER
    {
        get => WornBy(equipmentTypes.SecondWeapon, CharacterClasses.ARCHER) as SO_ItemShield;
        set => Wear(equipmentTypes.SecondWeapon, CharacterClasses.ARCHER, value);
    }

    public SO_ItemShield? SecondWeapon_WIZARD
    {
        get => WornBy(equipmentTypes.SecondWeapon, CharacterClasses.WIZARD) as SO_ItemShield;
        set => Wear(equipmentTypes.SecondWeapon, CharacterClasses.WIZARD, value);
    }

    public SO_ItemShield? SecondWeapon_HUNTER
    {
        get => WornBy(equipmentTypes.SecondWeapon, CharacterClasses.HUNTER) as SO_ItemShield;
        set => Wear(equipmentTypes.SecondWeapon, CharacterClasses.HUNTER, value);
    }

    public SO_ItemShield? SecondWeapon_NECROMANCER
    {
        get => WornBy(equipmentTypes.SecondWeapon, CharacterClasses.NECROM) as SO_ItemShield;
        set => Wear(equipmentTypes.SecondWeapon, CharacterClasses.NECROM, value);
    }

    /// <summary>What the class would set out in: the piece from its raid, or else the chosen one.</summary>
    public SO_ItemEquip? Worn(equipmentTypes type) => FromRaid(type) ?? StartEquipment.Chosen(type, Class);

    // Copies of what the hero carries in a raid that waits in the fortress; none without one.
    public SO_ItemRing? Ring_1 => Carried(dung?.ring1) as SO_ItemRing;
    public SO_ItemRing? Ring_2 => Carried(dung?.ring2) as SO_ItemRing;
    public SO_ItemTrash? Art_1 => Carried(dung?.art1) as SO_ItemTrash;
    public SO_ItemTrash? Art_2 => Carried(dung?.art2) as SO_ItemTrash;
    public SO_ItemTrash? Art_3 => Carried(dung?.art3) as SO_ItemTrash;

    static SO_Item? Carried(DungItem? record) => record is { } saved ? DungeonSaving.Restore(saved) : null;

    SO_ItemEquip? WornBy(equipmentTypes type, CharacterClasses heroClass) =>
        heroClass == Class ? Worn(type) : StartEquipment.Chosen(type, heroClass);

    static void Wear(equipmentTypes type, CharacterClasses heroClass, SO_ItemEquip? piece)
    {
        SO_ItemEquip? former = StartEquipment.Chosen(type, heroClass);
        if (piece == null)
        {
            if (former != null)
                StartEquipment.PutAside(former);
            return;
        }
        if (!StartEquipment.Definitions(type, heroClass).Contains(piece))
            throw new ArgumentException($"{piece.Name} is not {type} of the {heroClass}", nameof(piece));
        if (piece != former)
            StartEquipment.Choose(piece, former);
    }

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

    /// <summary>Reads the raid that the selected class has left waiting, and shows its pieces, or the chosen ones where it has none.</summary>
    public void ReloadSlotsAll()
    {
        dung = Dung.Parse(Progress.RaidHero((int)Class).Value);
        foreach (
            EquipmentSlots slot in (EquipmentSlots[])
                [EquipmentSlots.Head, EquipmentSlots.Body, EquipmentSlots.Shield, EquipmentSlots.Weapon]
        )
            ReloadSlot(slot);
        DrawSlots();
    }

    /// <summary>Redraws the place of a kind of equipment; rings, amulets and whatever the shop does not sell change nothing.</summary>
    public void ReloadSlot(EquipmentSlots slot)
    {
        if (TypeOf(slot) is not { } type)
            return;
        EquipmentButton place = equipmentButtons[(int)type];
        place.newMarker.Active = Progress.NewEquipment(type, Class).Value;
        if (FromRaid(type) is { } carried)
            ShowFromRaid(place, carried);
        else if (StartEquipment.Chosen(type, Class) is { } chosen)
            place.Show(chosen, EquipButtonBg_def, StartEquipment.ChargesText(chosen));
        else
            place.Show(null, EquipButtonBg_def);
        // A two-handed weapon decides what the off hand's place shows.
        if (type == equipmentTypes.Weapon)
            ReloadSlot(EquipmentSlots.Shield);
        else if (type == equipmentTypes.SecondWeapon)
            ShowOffHand();
    }

    /// <summary>The kind of start equipment that goes into a place of the body; bows and staves are weapons, quivers and books off-hand pieces.</summary>
    public static equipmentTypes? TypeOf(EquipmentSlots slot) =>
        slot switch
        {
            EquipmentSlots.Head => equipmentTypes.Head,
            EquipmentSlots.Body => equipmentTypes.Body,
            EquipmentSlots.Weapon or EquipmentSlots.Bow or EquipmentSlots.Staff => equipmentTypes.Weapon,
            EquipmentSlots.Shield or EquipmentSlots.Arrows or EquipmentSlots.Book => equipmentTypes.SecondWeapon,
            _ => null,
        };

    void UpdateEquipmentSlots()
    {
        foreach (equipmentTypes type in StartEquipment.Types.Where(type => type != equipmentTypes.SecondWeapon))
            ReloadSlot(SlotOf(type));

        raidRow.Active = dung != null;
        if (dung == null)
            return;
        SO_Item?[] carried = [Ring_1, Ring_2, Art_1, Art_2, Art_3];
        foreach ((EquipmentButton place, SO_Item? item) in ringButtons.Concat(artifactButtons).Zip(carried))
            ShowFromRaid(place, item);
    }

    static EquipmentSlots SlotOf(equipmentTypes type) =>
        type switch
        {
            equipmentTypes.Head => EquipmentSlots.Head,
            equipmentTypes.Body => EquipmentSlots.Body,
            equipmentTypes.Weapon => EquipmentSlots.Weapon,
            _ => EquipmentSlots.Shield,
        };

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
