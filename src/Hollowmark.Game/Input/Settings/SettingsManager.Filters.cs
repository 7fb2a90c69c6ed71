namespace Hollowmark.Game;

// The page of the filters that destroy unwanted loot for a little gold. A control that depends on a switch that is off is
// locked, and its name greyed, and the pad's way down the page steps over what is locked.
public sealed partial class SettingsManager
{
    public const int CheapestFilterPrice = 50;
    public const int DearestFilterPrice = 1000;

    /// <summary>The colour of each quality, from the commonest.</summary>
    public static readonly string[] QualityColors = ["#FF6D00", "#FF3100", "#FF00C5", "#007FFF"];

    public Toggle destr_enableFilters = null!;
    public Toggle destr_filtEquip = null!;
    public Toggle destr_filtEquipIfBad = null!;
    public Toggle destr_filtEquipIfNotDuplicate = null!;
    public Dropdown destr_equipQuality = null!;
    public Slider destr_equipPrice = null!;
    public TextField destr_equipPriceValue = null!;

    /// <summary>The names of the rows that the equipment filter governs.</summary>
    public Label[] destr_changeIfEquip = [];
    public Toggle destr_equipRings = null!;
    public Toggle destr_filtUnused = null!;
    public Toggle destr_unusedArts = null!;
    public Toggle destr_unusedGems = null!;
    public Toggle destr_unusedIngots = null!;

    /// <summary>The names of the rows that the unused-items filter governs.</summary>
    public Label[] destr_changeIfUnused = [];

    /// <summary>The colour of a row's name while its control can be used.</summary>
    public Color usableLabelColor = Color.White;

    /// <summary>The quality's caption has been written once since the page was first shown.</summary>
    bool qualityWasCalled;

    bool Filtering => destr_enableFilters.IsOn;
    bool FilteringEquipment => Filtering && destr_filtEquip.IsOn;
    bool FilteringUnused => Filtering && destr_filtUnused.IsOn;

    /// <summary>The list of qualities, each in its colour.</summary>
    public static Caption[] QualityOptions =>
        [
            .. QualityColors.Select(
                (color, index) => new Caption(Quality(color, index, Language.English), Quality(color, index, Language.Russian))
            ),
        ];

    /// <summary>The quality's name in upper case, as the list shows it.</summary>
    public static string QualityName(int index, Language language) =>
        Texts.In(language, $"itemRare{index + 1}_He").ToUpperInvariant();

    public void Destr_Init() => destr_equipQuality.SetOptions(QualityOptions);

    public void Destr_EnableFilters()
    {
        Click();
        Write(Device.DestroyFilters, destr_enableFilters.IsOn);
        destr_filtEquip.Interactable = destr_filtUnused.Interactable = Filtering;
        EquipmentPart();
        UnusedPart();
        Dest_UpdateNavigation();
    }

    public void Destr_EquipToggle()
    {
        Click();
        Write(Device.DestroyEquipment, destr_filtEquip.IsOn);
        EquipmentPart();
        Dest_UpdateNavigation();
    }

    public void Destr_UnusedToggle()
    {
        Click();
        Write(Device.DestroyUnused, destr_filtUnused.IsOn);
        UnusedPart();
        Dest_UpdateNavigation();
    }

    /// <summary>The list takes the colour of the quality chosen, and its caption the quality's name.</summary>
    public void Destr_DropdownEquipQuality()
    {
        Click();
        int chosen = destr_equipQuality.Value;
        WriteQualityCaption();
        Write(Device.DestroyQualityLimit, chosen);
    }

    public void Destr_SliderEquipPrice()
    {
        destr_equipPriceValue.SetQuietly(ClampPrice(destr_equipPrice.Value).ToString());
        Destr_EquipChangePrice();
    }

    /// <summary>A typed price is taken into the slider's range; what is not a whole number is undone.</summary>
    public void Destr_InputEquipPrice()
    {
        if (int.TryParse(destr_equipPriceValue.Text, out int typed))
            destr_equipPrice.SetQuietly(ClampPrice(typed));
        destr_equipPriceValue.SetQuietly(((int)destr_equipPrice.Value).ToString());
        Destr_EquipChangePrice();
    }

    public void Destr_EquipChangePrice() => Write(Device.DestroyPriceLimit, (int)destr_equipPrice.Value);

    // Unused items are destroyed whatever they would sell for: nothing reads their price limit, which only the reset writes,
    // so a control tied to it has nothing to do.
    public void Destr_SliderUnusedPrice() { }

    public void Destr_InputUnusedPrice() { }

    public void Destr_UnusedChangePrice() { }

    public void Destr_EquipIfBad() => ClickAndWrite(Device.DestroyOnlyWorse, destr_filtEquipIfBad);

    public void Destr_EquipIfNotDuplicate() => ClickAndWrite(Device.DestroyKeepDuplicates, destr_filtEquipIfNotDuplicate);

    public void Destr_FiltRings() => ClickAndWrite(Device.DestroyRings, destr_equipRings);

    public void Destr_UnusedArtifacts() => ClickAndWrite(Device.DestroyArtifacts, destr_unusedArts);

    public void Destr_UnusedGems() => ClickAndWrite(Device.DestroyGems, destr_unusedGems);

    public void Destr_UnusedIngots() => ClickAndWrite(Device.DestroyIngots, destr_unusedIngots);

    /// <summary>The pad goes down the page through the switches that are on, over the rows that they lock.</summary>
    public void Dest_UpdateNavigation()
    {
        Link(destr_filtEquip, up: destr_enableFilters, down: destr_filtEquip.IsOn ? destr_filtEquipIfBad : destr_filtUnused);
        Link(
            destr_filtUnused,
            up: destr_filtEquip.IsOn ? destr_equipRings : destr_filtEquip,
            down: destr_filtUnused.IsOn ? destr_unusedGems : null
        );

        static void Link(Selectable control, Selectable up, Selectable? down) =>
            (control.Navigation, control.Up, control.Down) = (NavigationMode.Explicit, up, down);
    }

    static int ClampPrice(float price) => (int)Maths.Clamp(price, CheapestFilterPrice, DearestFilterPrice);

    static string Quality(string color, int index, Language language) => $"<color={color}>{QualityName(index, language)}</color>";

    void EquipmentPart()
    {
        Selectable[] governed =
        [
            destr_filtEquipIfBad,
            destr_equipPrice,
            destr_equipPriceValue,
            destr_equipQuality,
            destr_filtEquipIfNotDuplicate,
            destr_unusedArts,
            destr_equipRings,
        ];
        Array.ForEach(governed, control => control.Interactable = FilteringEquipment);
        Grey(destr_changeIfEquip, FilteringEquipment);
    }

    void UnusedPart()
    {
        destr_unusedGems.Interactable = destr_unusedIngots.Interactable = FilteringUnused;
        Grey(destr_changeIfUnused, FilteringUnused);
    }

    void Grey(Label[] names, bool usable) => Array.ForEach(names, name => name.Color = usable ? usableLabelColor : Color.Grey);

    /// <summary>The first time the page is shown the list has just been laid out, so its caption is written a moment later.</summary>
    void OnFiltersShown()
    {
        if (qualityWasCalled)
            return;
        qualityWasCalled = true;
        Run(WriteQualityCaptionSoon());
    }

    IEnumerator<Wait> WriteQualityCaptionSoon()
    {
        yield return Wait.RealSeconds(0.02f);
        WriteQualityCaption();
    }

    void WriteQualityCaption()
    {
        int chosen = destr_equipQuality.Value;
        destr_equipQuality.CaptionLabel.Text = QualityName(chosen, Texts.Language);
        destr_equipQuality.Background.Color = Color.Hex(QualityColors[chosen is >= 1 and <= 3 ? chosen : 0] + "FF");
    }
}
