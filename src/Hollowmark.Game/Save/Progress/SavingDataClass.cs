using System.Text;
using System.Text.Json;

namespace Hollowmark.Game;

/// <summary>
/// Everything that the player would lose with the device, as one record. Field order is the format of the backup file
/// and of the cloud copies; the lists are in the order of <see cref="SavingData"/>'s names, the per-class ones by class.
/// </summary>
public sealed class SavingDataClass
{
    public const int LongestText = 4 << 20;

    // Backups scrambled with this must stay readable: it can never change.
    const string DefaultCodeword = "mark-of-the-hollow";

    public int date_year;
    public int date_month;
    public int date_day;
    public int date_hour;
    public int date_minute;
    public int[] buildingsLvls = [];
    public int[] heroSkillsLvls = [];
    public int[] freeSkillPoints = [];
    public int[] locationsLvls = [];
    public int[] itemsEquipmentValues = [];
    public int[] itemsUsedValues = [];
    public int[] itemsArtifactsValues = [];
    public int gold;
    public int gems;
    public int tutorial;
    public int chekcTutorial;
    public string questsDaily = "";
    public int questDate;
    public int join;
    public int rate;
    public int maxRaids;
    public int defaultSkill_warrior1,
        defaultSkill_warrior2,
        defaultSkill_warrior3;
    public int defaultSkill_archer1,
        defaultSkill_archer2,
        defaultSkill_archer3;
    public int defaultSkill_wizard1,
        defaultSkill_wizard2,
        defaultSkill_wizard3;
    public int defaultSkill_hunter1,
        defaultSkill_hunter2,
        defaultSkill_hunter3;
    public int defaultSkill_berserk1,
        defaultSkill_berserk2,
        defaultSkill_berserk3;
    public int defaultSkill_necr1,
        defaultSkill_necr2,
        defaultSkill_necr3;
    public AllPets[] allPets = [];
    public string[] curPet = [];
    public int[] attributes_End = [];
    public int[] attributes_Str = [];
    public int[] attributes_Agl = [];
    public int[] attributes_Int = [];
    public string[] chestContent = [];
    public int chestSize;
    public string[] chestContent2 = [];
    public int chestSize2;
    public int[] locationsScore = [];
    public int[] achievements = [];
    public int[] mobs = [];
    public int[] mobsMax = [];

    /// <summary>Eight blocks as long as <see cref="mobs"/>, one for each upper, and unused room after them.</summary>
    public int[] mobsUppers = [];
    public int[] towerModifiers = [];
    public string forgeProgress_stoneEffects = "";
    public string forgeProgress_knownRecipes = "";
    public string forgeProgress_knownRecipesDuplicates = "";
    public string forgeProgress_knownRecipesWithSteel = "";
    public int oblivionPriceMob;
    public string[] character_statistics = [];
    public string[] character_statistics_current = [];
    public string[] characters_progress = [];
    public string[] characters_inventory = [];
    public string[] characters_currentFloor = [];
    public string[] characters_clearedFloor = [];
    public string[] characters_clearedMod = [];
    public string[] characters_currentScore = [];

    /// <summary>Set by hand in a copy that the account's autosave must leave alone.</summary>
    public bool manualEdited;

    /// <summary>The measure by which two copies are compared.</summary>
    public int guildLvl => (int)Math.Clamp(buildingsLvls.Sum(level => (long)level), 0, int.MaxValue);

    /// <summary>The snapshot in a text; null when the text is anything else.</summary>
    public static SavingDataClass? LoadFromCloud(string text)
    {
        try
        {
            return text.Length <= LongestText && Json.Read<SavingDataClass>(text) is { buildingsLvls.Length: > 0 } data
                ? data
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text's UTF-8 bytes in memory, read from the start.</summary>
    public static MemoryStream GenerateStreamFromString(string s) => new(Encoding.UTF8.GetBytes(s));

    /// <summary>The snapshot in a backup file, scrambled or plain; null when the file holds none.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static SavingDataClass? Load(string path)
    {
        var text = SafeFile.ReadText(path, LongestText);
        var descrambled = Scrambler.Apply(Encoding.UTF8.GetBytes(text), HostSettings.Read("BACKUP_CODEWORD", DefaultCodeword));
        return LoadFromCloud(Encoding.UTF8.GetString(descrambled)) ?? LoadFromCloud(text);
    }
}

/// <summary>One class's pets, in the order of <see cref="PetsDB.Pets"/>.</summary>
public sealed class AllPets
{
    public PetData[] pets = [];
}

public sealed class PetData
{
    public int opened;
    public int hp;
    public int dmg;
    public int spd;
}
