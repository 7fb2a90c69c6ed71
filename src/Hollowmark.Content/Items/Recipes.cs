/*
 * Builds the forge's recipe tables as one catalogue entry, which Tables reads back. Register hands
 * the Catalogue a delegate that fills a ForgeRecipes from three arrays and gathers the effects
 * that gems can carry. Rows name items by key, and the small builder methods resolve those keys
 * through Items.Get, so the items must be registered by the time the delegate runs.
 */
namespace Hollowmark.Content;

/// <summary>What the forge can make. The order of the rows is saved progress: append only.</summary>
public sealed class Recipes : IContentModule
{
    const string Name = "ForgeRecipes";

    /// <summary>
    /// Fetches the registered entry, so callers should read this and not the arrays, which build
    /// new rows each time they are evaluated.
    /// </summary>
    public static ForgeRecipes Tables => Catalogue.Require<ForgeRecipes>(Name);

    /// <summary>
    /// Each row is two ingredients and a result. Position matters: the antidote row has index 2,
    /// and a row inserted above it would move it and all later rows by one. A new secret recipe
    /// therefore also goes at the end, not beside related rows. Results may be ingredients
    /// elsewhere: ranger_cloak and onyx make shadow_cloak, which a later row turns into
    /// ghost_shroud.
    /// </summary>
    static ForgeItem[] Pairs =>
        [
            Pair("potion_health_small", "honey", "potion_regen"),
            Pair("potion_mana_small", "blue_mushroom", "potion_clarity"),
            Pair("venom_gland", "slime_jelly", "antidote"),
            Pair("potion_health", "thick_hide", "potion_vigor"),
            Pair("potion_mana", "ectoplasm", "potion_spirit"),
            Pair("potion_strength", "potion_stoneskin", "potion_hero"),
            Pair("potion_health_large", "potion_mana_large", "elixir_life"),
            Pair("roast_meat", "old_bone", "pet_treat"),
            Pair("torch", "ectoplasm", "wisp_jar"),
            Pair("cracked_skull", "grave_dust", "scroll_undead"),
            Pair("rat_tail", "potion_health_small", "potion_blood"),
            Pair("oak_staff", "ember_core", "ember_staff"),
            Pair("oak_staff", "frost_crystal", "frost_staff"),
            Pair("grave_staff", "cracked_skull", "skull_staff"),
            Pair("grave_staff", "venom_gland", "plague_staff"),
            Pair("dirk", "venom_gland", "kris"),
            Pair("hunting_bow", "spider_silk", "recurve_bow"),
            Pair("longbow", "old_bone", "bone_bow"),
            Pair("iron_cap", "demon_horn", "horned_helm"),
            Pair("leather_cap", "thick_hide", "fur_hat"),
            Pair("leather_jerkin", "rusty_scrap", "studded_leather"),
            Pair("chain_shirt", "cracked_skull", "bone_armour"),
            Pair("barbed_quiver", "ember_core", "ember_quiver"),
            Pair("ranger_cloak", "onyx", "shadow_cloak"),
            Secret("runeblade", "life_amulet", "dawnbringer"),
            Secret("storm_bow", "hawk_feather", "heartseeker"),
            Secret("archmage_staff", "moon_shard", "starfall"),
            Secret("glaive", "troll_heart", "wyrm_lance"),
            Secret("maul", "ogre_tooth", "worldbreaker"),
            Secret("blood_wand", "owl_idol", "lich_sceptre"),
            Secret("sage_circlet", "cryptEndless", "hollow_crown"),
            Secret("shadow_cloak", "ectoplasm", "ghost_shroud"),
            Secret("knight_plate", "phoenix_feather", "dragon_scale"),
            Secret("tower_shield", "glass_orb", "mirror_shield"),
        ];

    /// <summary>
    /// A row names its ingredient once although two are used, so "old_bone" here stands for two
    /// bones making one grave_dust. Some results feed the pairs: ectoplasm gives the glass_orb
    /// needed for mirror_shield.
    /// </summary>
    static ForgeItemSimple[] Twins =>
        [
            Twin("rusty_scrap", ForgeRecipes.SteelIngot),
            Twin("candlestick", ForgeRecipes.Silver),
            Twin("old_bone", "grave_dust"),
            Twin("ectoplasm", "glass_orb"),
            Twin("demon_horn", "bloodstone"),
            Twin("ember_core", "ruby"),
            Twin("frost_crystal", "sapphire"),
            Twin("pearl_necklace", "mana_pearl"),
            Twin("gold_goblet", "lucky_coin"),
            Twin("thick_hide", "fur_vest"),
        ];

    /// <summary>
    /// These rows have the same shape as those in Twins and don't mention silver; only the array
    /// they stand in, and so the ForgeRecipes field it fills, sets them apart. A row put in the
    /// wrong array still compiles but asks for other ingredients. The first six rows start from the
    /// starting weapon of each class.
    /// </summary>
    static ForgeItemSimple[] Silvered =>
        [
            WithSilver("rusty_sword", "short_sword"),
            WithSilver("short_bow", "hunting_bow"),
            WithSilver("oak_staff", "apprentice_wand"),
            WithSilver("hunting_knife", "dirk"),
            WithSilver("hatchet", "bearded_axe"),
            WithSilver("bone_wand", "ritual_wand"),
            WithSilver("plank_shield", "buckler"),
            WithSilver("padded_jacket", "chain_shirt"),
            WithSilver("knight_sword", "runeblade"),
            WithSilver("great_helm", "winged_helm"),
        ];

    /// <summary>
    /// The arrays are evaluated inside the delegate, which puts off their item lookups until the
    /// entry is created. For allEffects, every SO_ItemTrash is asked, gem or not, so GemEffects
    /// must be an empty sequence and not null where there are none. Distinct keeps one of each
    /// equal effect, in order of first appearance.
    /// </summary>
    public void Register() =>
        Catalogue.Add(
            Name,
            () =>
                new ForgeRecipes
                {
                    customRecipes = Pairs,
                    customRecipes_Duplicates = Twins,
                    customRecipes_WithSteel = Silvered,
                    allEffects = [.. Items.All<SO_ItemTrash>().SelectMany(gem => gem.GemEffects).Distinct()],
                }
        );

    static ForgeItem Pair(string first, string second, string result) =>
        new(Items.Get(first), Items.Get(second), Items.Get(result));

    /// <summary>
    /// Goes through Pair and copies the result with the notification flag set, so a change to how
    /// pairs are resolved reaches secret recipes too.
    /// </summary>
    static ForgeItem Secret(string first, string second, string result) =>
        Pair(first, second, result) with
        {
            secretItemNotification = true,
        };

    /// <summary>Made of two of the item.</summary>
    static ForgeItemSimple Twin(string item, string result) => new(Items.Get(item), Items.Get(result));

    /// <summary>Made of the item and silver.</summary>
    static ForgeItemSimple WithSilver(string item, string result) => new(Items.Get(item), Items.Get(result));
}
