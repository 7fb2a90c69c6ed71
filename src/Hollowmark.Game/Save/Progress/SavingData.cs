namespace Hollowmark.Game;

/// <summary>
/// Names the keys that a progress snapshot carries, and keeps its copies. Values travel by position, so every list may
/// only grow at its end.
/// </summary>
public sealed partial class SavingData : Asset
{
    public const string m_saveName = "Hollowmark_Save";

    /// <summary>The saved game that the fortress keeps up by itself.</summary>
    public const string AutosaveName = "backupSaveData";

    public string[] buildings = [];
    public string[] heroes = [];
    public string[] locations = [];
    public string[] itemsEquipment = [];
    public string[] itemsUsed = [];
    public string[] itemsArtifacts = [];
    public string[] score = [];
    public string[] achievements = [];
    public string[] mobs = [];
    public string[] towerModifiers = [];
    public string forgeProgress_stoneEffects = "";
    public string forgeProgress_knownRecipes = "";
    public string forgeProgress_knownRecipesDuplicates = "";
    public string forgeProgress_knownRecipesWithSteel = "";

    /// <summary>The saved game that was last asked for has been read.</summary>
    public bool isCloudDataLoaded;
    public bool saveComplete;

    public static SavingData Instance => Catalogue.Require<SavingData>("Save");

    /// <summary>The backup file.</summary>
    public static string path => DataFolder.PathOf("Hollowmark Saves", "Hollowmark.hms");

    public static bool HasBackup => File.Exists(path);

    /// <inheritdoc cref="SavingDataClass.Load"/>
    public static SavingDataClass? GetDATA => HasBackup ? SavingDataClass.Load(path) : null;

    /// <summary>The record last gathered or loaded.</summary>
    public SavingDataClass? DATA { get; private set; }

    /// <summary>Writes the backup file. Throws if it cannot, and the old one stays whole.</summary>
    public void CreateSave()
    {
        Log.Info(path);
        SafeFile.WriteText(path, GameDataToString());
    }

    /// <summary>Reads the backup file without applying it.</summary>
    /// <exception cref="IOException">It cannot be read, or holds no snapshot.</exception>
    public SavingDataClass LoadSavingDataClas() => DATA = GetDATA ?? throw new IOException($"{path} holds no saved progress.");

    /// <summary>Reads the backup file and applies it.</summary>
    /// <inheritdoc cref="LoadSavingDataClas"/>
    public void LoadData() => LoadConfirm(LoadSavingDataClas());

    /// <summary>Parses a downloaded copy into <see cref="DATA"/> and, if asked, applies it. False when it is no snapshot.</summary>
    public bool StringToGameData(string cloudData, bool loadMe)
    {
        if (SavingDataClass.LoadFromCloud(cloudData) is not { } data)
            return false;
        DATA = data;
        isCloudDataLoaded = true;
        if (loadMe)
            LoadConfirm(data);
        return true;
    }

    /// <summary>Reads the game services' copy. <paramref name="done"/> learns whether there was one, and is always called.</summary>
    public void LoadDataCloud(bool loadMe, Action<bool>? done = null)
    {
        isCloudDataLoaded = false;
        ReadCloudCopy(text => done?.Invoke(text != "" && StringToGameData(text, loadMe)));
    }

    /// <summary>
    /// Hands on the text of the game services' copy: the saved game's, or else the one the fortress keeps. Empty when neither
    /// holds a snapshot or neither can be read; it is always called.
    /// </summary>
    public static void ReadCloudCopy(Action<string> read)
    {
        Read(m_saveName, otherwise: () => Read(AutosaveName, otherwise: () => read("")));

        void Read(string name, Action otherwise) =>
            GameServices.LoadSavedGame(
                name,
                text =>
                {
                    if (SavingDataClass.LoadFromCloud(text) != null)
                        read(text);
                    else
                        otherwise();
                },
                otherwise
            );
    }

    /// <summary>Saves to the account, asking before it overwrites, and to the game services.</summary>
    public void SaveDataCloud()
    {
        var snapshot = GameDataToString();
        NetLogin.Instance.OrNull()?.SetSavingData(snapshot);
        GameServices.SaveGame(m_saveName, snapshot, _ => saveComplete = true);
    }
}
