/*
 * Registers two things with the game: the list of progress keys that a snapshot carries, and the
 * scene of the save editor. The list is worked out from the game's own tables and enums, so its
 * order follows theirs. The editor scene is a single panel whose controls are stored in a
 * SaveGenerator_Manager, which does the loading, resetting and saving.
 */
namespace Hollowmark.Content;

/// <summary>The names of what a progress snapshot carries, and the scene of the save editor.</summary>
public sealed class SaveContent : IContentModule
{
    public const string EditorScene = "SaveEditor";

    /// <summary>
    /// Both methods are passed uncalled, so registering neither reads the content tables nor builds
    /// the scene.
    /// </summary>
    public void Register()
    {
        Catalogue.Add("Save", ListKeys);
        Scenes.Add(EditorScene, BuildEditor);
    }

    /// <summary>Taken from the content itself, so nothing can be forgotten. A test pins the order.</summary>
    static SavingData ListKeys()
    {
        // Enum.GetValues sorts by number, so a new location appends to the lists only if its
        // number is the highest; a lower one would shift the entries after it.
        var locations = Enum.GetValues<Locations>();
        // A location adds its opened key, its endless record, then the boss counters of its world
        // rows, skipping empty ones. With locations A and B and one boss in A, the list reads A
        // opened, A endless, A boss, B opened, B endless. In the scores the tower comes first, so
        // location i stands at i + 1. Several creatures may share an id, which is listed once.
        return new()
        {
            buildings = Names(FortressPlan.Sites.Select(site => Progress.Building(site.Id))),
            heroes = Names(SkillsDataBase.Load().All.Select(skill => Progress.SkillLevel(skill.nameID))),
            locations = Names(locations.SelectMany(KeysOf)),
            itemsEquipment = Names(Items.All<SO_ItemEquip>().Select(item => item.Stock)),
            itemsUsed = Names(Items.All<SO_ItemUsable>().Select(item => item.Stock)),
            itemsArtifacts = Names(Items.All<SO_ItemTrash>().Select(item => item.Stock)),
            score = Names([Progress.TowerBestScore, .. locations.Select(location => Progress.BestScore(location.ToString()))]),
            achievements = [.. Enum.GetValues<Achievement>().Select(AchievementsManager.IdOf)],
            mobs = [.. Roster.Catalogued.Select(mob => mob.creatureID).Distinct()],
            towerModifiers = Enum.GetNames<TowerMod.ModTypes>(),
            forgeProgress_stoneEffects = Progress.IdentifiedEffects.Name,
            forgeProgress_knownRecipes = Progress.KnownRecipes.Name,
            forgeProgress_knownRecipesDuplicates = Progress.KnownDuplicateRecipes.Name,
            forgeProgress_knownRecipesWithSteel = Progress.KnownSilverRecipes.Name,
        };

        // Taking the names from the key objects keeps them the same as those Progress reads and
        // writes.
        static string[] Names(IEnumerable<IntKey> keys) => [.. keys.Select(key => key.Name)];
    }

    /// <summary>A location's keys stand together, so that a new location only appends.</summary>
    static IEnumerable<IntKey> KeysOf(Locations location) =>
        [
            Progress.LocationOpened(location),
            Progress.EndlessRecord(location),
            .. WorldRow
                .All.Where(row => row.Location == location && row.BossCounter != "")
                .Select(row => Progress.Int(row.BossCounter)),
        ];

    static void BuildEditor()
    {
        // A page is known by its place in this list, so reordering the captions changes which
        // index each one gives.
        Caption[] pages =
        [
            ("Buildings", "Постройки"),
            ("Skills", "Навыки"),
            ("Locations", "Локации"),
            ("Usable items", "Расходуемые предметы"),
            ("Equipment", "Снаряжение"),
            ("Attributes", "Характеристики"),
            ("Pets", "Питомцы"),
        ];
        var panel = Ui.MenuCanvas().Panel(padding: 24).Sized(1000, 760).At(Anchor.Center);
        var editor = panel.Add<SaveGenerator_Manager>();
        panel.Title(("Save editor", "Редактор сохранений"));

        var choices = panel.Row("Choices");
        // The callbacks ignore the value they are given and call LoadFunction without it, so the
        // page and language have to be read from the dropdowns kept in the editor.
        editor.dropdown = choices.Dropdown(pages, _ => editor.LoadFunction(), "Page").Growing();
        editor.dropdownLang = choices.Dropdown(["Русский", "English"], _ => editor.LoadFunction(), "Language").Wide(220);
        // The index follows the options above, 0 for Russian and 1 for English. It is set quietly
        // because a load at this point would run before the row parent, the row template and the
        // status line exist.
        editor.dropdownLang.SetQuietly(Texts.IsRussian ? 0 : 1);
        var purse = panel.Row("Purse");
        (editor.coinsField, editor.gemsField) = (Row(purse, "Coins").Growing(), Row(purse, "Gems").Growing());

        editor.ItemParent = panel.ScrollList().Content.Object;
        // The list's rows and the two purse fields come from the same Row builder, so a change to
        // its layout shows in both.
        editor.rowTemplate = Ui.Template("Row", holder => Row(holder, "Row"));
        editor.status = panel.Note(align: Anchor.Center).OneLine().Tinted(Skin.Blood).Tall(22);
        var buttons = panel.Row("Buttons");
        editor.BtnLoad = buttons.Button(("Load", "Загрузить"), editor.LoadFunction, icon: "folder").Growing();
        buttons.Button(("Reset the page", "Обнулить страницу"), editor.ResetAllFuntion, icon: "trash").Growing();
        editor.BtnSave = buttons.Button(("Save", "Сохранить"), editor.SaveFunction, icon: "save").Growing();
    }

    /// <summary>
    /// Returns the component that ties a title to its value field, so callers can fill in both
    /// without searching the card.
    /// </summary>
    static SaveGenerator_Item Row(SceneObject parent, string name)
    {
        var card = parent.Card(name).Tall(60);
        return card.Add(
            new SaveGenerator_Item { title = card.Label().OneLine().Growing(), textField = card.Field(name: "Value").Wide(180) }
        );
    }
}
