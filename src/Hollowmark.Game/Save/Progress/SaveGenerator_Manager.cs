/*
 * Fills a page of editable rows from the backup file and writes them back by way of the live
 * progress stores. LoadFunction reads the file, RowsOf turns the page picked in the dropdown into
 * key, value and title rows, and AddRow spawns a field for each. SaveFunction goes the other way:
 * fields into the stores, then a new backup gathered from those stores, then a reload. Coins and
 * gems stand apart from the rows, being read from the stores and shown on every page. File errors
 * from either direction end up in the status label through Attempt.
 */
namespace Hollowmark.Game;

/// <summary>The save editor: shows a page of the backup file's values, and stores them as edited.</summary>
public sealed class SaveGenerator_Manager : Component
{
    /// <summary>
    /// The dropdown's index is cast to this, so its options must keep the same order.
    /// </summary>
    public enum Pages
    {
        Buildings,
        Skills,
        Locations,
        Usables,
        Equipment,
        Attributes,
        Pets,
    }

    sealed record Row(string Key, int Value, string Title);

    static readonly string[] PetValueNames = ["", " hp", " dmg", " def"];

    public SceneObject rowTemplate = null!;
    public SceneObject ItemParent = null!;
    public Dropdown dropdown = null!;

    /// <summary>0 is Russian.</summary>
    public Dropdown dropdownLang = null!;
    public Button BtnSave = null!;
    public Button BtnLoad = null!;
    public SaveGenerator_Item coinsField = null!;
    public SaveGenerator_Item gemsField = null!;
    public Label status = null!;

    List<SaveGenerator_Item> items = [];

    public static SaveGenerator_Manager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void LoadFunction()
    {
        // Comes first because the titles below are picked in this language.
        SetLanguage();
        ItemParent.ClearRows();
        coinsField.UpdateItem(Progress.Money.Name, Progress.Money.Value, Texts.Pick("Coins", "Монеты"));
        gemsField.UpdateItem(Progress.Gems.Name, Progress.Gems.Value, Texts.Pick("Gems", "Кристаллы"));
        // Emptied before the read, so that after a failed one SaveFunction stores only coins and
        // gems, not rows already cleared away.
        items = [];
        ShowUnsaved(false);
        Attempt(() => items = [.. RowsOf((Pages)dropdown.Value, SavingData.Instance.LoadSavingDataClas()).Select(AddRow)]);
    }

    /// <summary>Stores nothing unless every field holds a whole number.</summary>
    public void SaveFunction()
    {
        List<SaveGenerator_Item> fields = [.. items, coinsField, gemsField];
        // Count visits every field where Any would stop at the first bad one, so all the bad ones
        // get marked.
        if (fields.Count(field => !field.Check()) > 0)
        {
            status.Text = Texts.Pick("The red fields need whole numbers", "В красных полях нужны целые числа");
            return;
        }
        // Rows left unedited are stored too, so the shown page's backup values replace the live
        // ones.
        fields.ForEach(field => field.Store());
        Progress.Flush();
        Attempt(() =>
        {
            // If this throws, the reload is skipped and the fields keep their edits, though the
            // stores already hold them.
            SavingData.Instance.CreateSave();
            LoadFunction();
        });
    }

    public void ResetAllFuntion() => items.ForEach(item => item.textField.Text = "0");

    public void SetAsNotSaved() => ShowUnsaved(true);

    /// <summary>The tool speaks Russian at 0 and English at any other choice.</summary>
    public void SetLanguage() => Texts.LanguageSource = () => dropdownLang.Value == 0 ? Language.Russian : Language.English;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => LoadFunction();

    static IEnumerable<Row> RowsOf(Pages page, SavingDataClass data)
    {
        var names = SavingData.Instance;
        return page switch
        {
            Pages.Buildings => Listed(names.buildings, data.buildingsLvls, ""),
            Pages.Skills => Listed(names.heroes, data.heroSkillsLvls, ""),
            Pages.Locations => Listed(names.locations, data.locationsLvls, "locations_"),
            Pages.Usables => Listed(names.itemsUsed, data.itemsUsedValues, "trash_"),
            Pages.Equipment => Listed(names.itemsEquipment, data.itemsEquipmentValues, "item_"),
            Pages.Attributes => HeroSnapshot.Classes.SelectMany(heroClass => AttributesOf(heroClass, data)),
            _ => HeroSnapshot.Classes.Zip(data.allPets).SelectMany(owner => PetsOf(owner.First, owner.Second)),
        };
    }

    /// <summary>
    /// Pairs by position and stops at the shorter list: 12 names against a backup of 10 values give
    /// 10 rows.
    /// </summary>
    static IEnumerable<Row> Listed(string[] keys, int[] values, string titlePrefix) =>
        keys.Zip(values, (key, value) => new Row(key, value, TitleOf(key, titlePrefix)));

    static string TitleOf(string key, string prefix) =>
        Texts.Has(prefix + key) ? Texts.Get(prefix + key) : Catalogue.Load<SO_Item>(key)?.BaseTitle ?? prefix;

    static IEnumerable<Row> AttributesOf(CharacterClasses heroClass, SavingDataClass data)
    {
        // The value lists are indexed by the class's number; a list too short for it shows 0,
        // which a save then stores.
        return
        [
            Of(CharacterStats.END, data.attributes_End),
            Of(CharacterStats.STR, data.attributes_Str),
            Of(CharacterStats.AGL, data.attributes_Agl),
            Of(CharacterStats.INT, data.attributes_Int),
        ];

        Row Of(CharacterStats stat, int[] values) =>
            new(Progress.Attribute(heroClass, stat).Name, values.ElementAtOrDefault((int)heroClass), $"{heroClass} {stat}:");
    }

    /// <summary>
    /// Gives four rows a pet, matching keys, values and PetValueNames by position, with titles such
    /// as "WARRIOR hp".
    /// </summary>
    static IEnumerable<Row> PetsOf(CharacterClasses heroClass, AllPets owned) =>
        from pet in PetsDB.Kinds.Zip(owned.pets)
        let values = new[] { pet.Second.opened, pet.Second.hp, pet.Second.dmg, pet.Second.spd }
        from row in HeroSnapshot.PetKeys(pet.First, (int)heroClass).Zip(values, PetValueNames)
        select new Row(row.First.Name, row.Second, heroClass + row.Third);

    SaveGenerator_Item AddRow(Row row)
    {
        var item = rowTemplate.Spawn(parent: ItemParent).Require<SaveGenerator_Item>();
        item.UpdateItem_CustomTitle(row.Key, row.Value, row.Title);
        return item;
    }

    void ShowUnsaved(bool unsaved)
    {
        // Also wipes any earlier message, so LoadFunction calls this before the read that may set
        // a new one.
        status.Text = "";
        dropdown.Background.Color = BtnLoad.Background.Color = unsaved ? Color.Red : Color.White;
        BtnSave.Background.Color = unsaved ? Color.Green : Color.White;
    }

    void Attempt(Action useBackup)
    {
        try
        {
            useBackup();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            status.Text = SavingData.HasBackup
                ? RichText.Literal(exception.Message)
                : Texts.Pick("There is no backup file yet: Save writes one", "Резервного файла ещё нет: «Сохранить» создаст его");
        }
    }
}
