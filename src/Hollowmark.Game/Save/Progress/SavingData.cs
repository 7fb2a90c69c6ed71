using System.Text;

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

    /// <summary>The saved game being opened is to be written; else it is read.</summary>
    public bool isSaving;

    /// <summary>A copy read from the game services is applied to the stores.</summary>
    public bool loadMe;

    Action<bool>? readDone;
    SavedGame? reading;

    public static SavingData Instance => Catalogue.Require<SavingData>("Save");

    /// <summary>The backup file.</summary>
    public static string path => DataFolder.PathOf("Hollowmark Saves", "Hollowmark.hms");

    public static bool HasBackup => File.Exists(path);

    /// <inheritdoc cref="SavingDataClass.Load"/>
    /// <exception cref="IOException">The file cannot be read, or there is none.</exception>
    public static SavingDataClass? GetDATA => SavingDataClass.Load(path);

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

    /// <summary>Parses a downloaded copy into <see cref="DATA"/> and applies it when <see cref="loadMe"/> is set.</summary>
    /// <returns>False when the text is no snapshot: then <see cref="DATA"/> stays as it was.</returns>
    public bool StringToGameData(string cloudData)
    {
        Log.Info("cloudData: \n" + cloudData);
        if (SavingDataClass.LoadFromCloud(cloudData) is not { } data)
            return false;
        DATA = data;
        if (loadMe)
            LoadConfirm(data);
        isCloudDataLoaded = true;
        return true;
    }

    /// <inheritdoc cref="StringToGameData(string)"/>
    public bool StringToGameData(string cloudData, bool loadMe)
    {
        this.loadMe = loadMe;
        return StringToGameData(cloudData);
    }

    /// <summary>
    /// Reads the game services' copy, and failing that the one the fortress keeps up. <paramref name="done"/> learns
    /// whether a copy was read, and is always called.
    /// </summary>
    public void LoadDataCloud(bool loadMe, Action<bool>? done = null)
    {
        isCloudDataLoaded = false;
        Log.Info("LoadDataCloud...");
        this.loadMe = loadMe;
        readDone += done;
        if (!GameServices.IsSignedIn)
        {
            EndRead(false);
            return;
        }
        isSaving = false;
        Open(m_saveName);
    }

    /// <summary>Starts a read of the game services' copy and hands back the record held until it ends.</summary>
    public SavingDataClass? GetDATA_Cloud()
    {
        isSaving = false;
        Log.Info("GetData_cloud");
        LoadDataCloud(false);
        return DATA;
    }

    /// <summary>
    /// Hands on the text of the game services' copy: the saved game's, or else the one the fortress keeps; empty when neither
    /// holds a snapshot. A read that the services refuse hands on nothing: the caller stops waiting on its own.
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
                () => { }
            );
    }

    /// <summary>Saves to the account, asking before it overwrites, and to the game services.</summary>
    public void SaveDataCloud()
    {
        NetLogin.Instance.OrNull()?.SetSavingData(GameDataToString());
        if (!GameServices.IsSignedIn)
            return;
        isSaving = true;
        Open(m_saveName);
    }

    /// <summary>
    /// Settles two versions of the saved game that were written apart: the one that was not merged yet is kept, whatever
    /// the other holds.
    /// </summary>
    public void ResolveConflict(
        Action<SavedGame> resolver,
        SavedGame baseGame,
        byte[] baseData,
        SavedGame unmerged,
        byte[] unmergedData
    )
    {
        Log.Info($"The saved game {baseGame.Name} has two versions: {baseData.Length} and {unmergedData.Length} bytes.");
        resolver(unmerged);
    }

    public void OnSavedGameOpened(SavedGameRequestStatus status, SavedGame game)
    {
        Log.Info($"OnSavedGameOpened ({status})");
        if (status == SavedGameRequestStatus.Success && game.ForWriting)
            SaveGame(game);
        else if (status == SavedGameRequestStatus.Success)
            LoadGame(game);
        else if (!game.ForWriting)
            ReadNext(game);
    }

    public void LoadGame(SavedGame game)
    {
        reading = game;
        OnSavedGameDataRead(SavedGameRequestStatus.Success, game.Data);
    }

    public void OnSavedGameDataRead(SavedGameRequestStatus status, byte[] savedData)
    {
        if (status == SavedGameRequestStatus.Success && StringToGameData(Encoding.UTF8.GetString(savedData)))
            EndRead(true);
        else if (reading is { } game)
            ReadNext(game);
    }

    public void SaveGame(SavedGame game)
    {
        var text = GameDataToString();
        Log.Info("SAVE: " + text);
        GameServices.SaveGame(
            game.Name,
            text,
            written => OnSavedGameDataWritten(written ? SavedGameRequestStatus.Success : SavedGameRequestStatus.Failed, game)
        );
    }

    public void OnSavedGameDataWritten(SavedGameRequestStatus status, SavedGame game)
    {
        saveComplete = true;
        Log.Info("Cloud save success!");
    }

    // What an opening is for is taken when it starts: a read asked for meanwhile must not turn a write into a read.
    void Open(string name)
    {
        bool forWriting = isSaving;
        GameServices.LoadSavedGame(
            name,
            text => OnSavedGameOpened(SavedGameRequestStatus.Success, new(name, Encoding.UTF8.GetBytes(text), forWriting)),
            () => OnSavedGameOpened(SavedGameRequestStatus.Failed, new(name, [], forWriting))
        );
    }

    // The services' own copy first, then the one the fortress keeps.
    void ReadNext(SavedGame failed)
    {
        if (failed.Name == m_saveName)
            Open(AutosaveName);
        else
            EndRead(false);
    }

    void EndRead(bool found)
    {
        reading = null;
        var done = readDone;
        readDone = null;
        done?.Invoke(found);
    }
}

/// <summary>A saved game of the game services, opened to be read or written, with what it held at the opening.</summary>
public sealed record SavedGame(string Name, byte[] Data, bool ForWriting);

public enum SavedGameRequestStatus
{
    Success,
    Failed,
}
