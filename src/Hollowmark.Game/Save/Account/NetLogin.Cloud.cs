using Hollowmark.Services;

namespace Hollowmark.Game;

// The account's one copy of the progress.
public sealed partial class NetLogin
{
    /// <summary>What <see cref="GameData"/> holds when the account has no copy.</summary>
    public const string NoCopy = "null";

    const string CopyKey = "Data";

    /// <summary>The last save is over, however it ended.</summary>
    public bool savingSucces;

    public string GameData { get; set; } = "";

    /// <summary>The snapshot that waits for the player to agree to overwrite the account's copy.</summary>
    public string newSaveData { get; private set; } = "";

    /// <summary>The last <see cref="GetDataFromCloud_ToString"/> has answered; if it failed, <see cref="GameData"/> is as it was.</summary>
    public bool complete { get; private set; }

    /// <summary>The last answer of <see cref="GetSavingData"/>: null until there is one, empty when the account has no copy.</summary>
    public string? resTemp { get; private set; }

    static string ConfirmLabel => Texts.Pick("CONFIRM", "ПОДТВЕРДИТЬ");

    /// <summary>Saves a snapshot, asking first if that would overwrite a copy.</summary>
    public void SetSavingData(string data)
    {
        savingSucces = false;
        temp?.Stop();
        temp = Run(SaveAfterComparing(data));
    }

    public void SetSavingData_Silent(string data) => CloudSaveConfirm(data, showDebug: false);

    public void GetDataFromCloud_ToString()
    {
        complete = false;
        Send(
            new GetUserData(CopyKey),
            text =>
            {
                ShowDebug("");
                (GameData, complete) = (text == "" ? NoCopy : text, true);
            },
            error =>
            {
                complete = true;
                NotifyLoadingError(error.Code.ToString());
            }
        );
    }

    /// <summary>Reads the copy and, unless silent, offers to load it.</summary>
    public void GetSavingData(bool silent, bool retryOnNull)
    {
        if (!silent)
            ShowDebug(Texts.Pick("Download save from the cloud", "Загрузка сохранения из облака"));
        Send(
            new GetUserData(CopyKey),
            text =>
            {
                if (text == "" && retryOnNull)
                {
                    GetSavingData(silent, retryOnNull: false);
                    return;
                }
                ShowDebug("");
                resTemp = text;
                if (silent)
                    return;
                if (text == "")
                    NotifyLoadingError(Texts.Pick("\nSaving not found", "\nСохранение не найдено"));
                ShowGetSavingDataResults();
            },
            error =>
            {
                // A read that failed is no answer: the last one stays on offer.
                ShowDebug("");
                if (!silent)
                    NotifyLoadingError(error.Code.ToString());
            }
        );
    }

    /// <summary>Offers to load the copy that was last read, if there was one.</summary>
    public void ShowGetSavingDataResults()
    {
        if (string.IsNullOrEmpty(resTemp))
            return;
        GameData = resTemp;
        if (ParseWithoutApplying(GameData) is not { } copy)
        {
            NotifyLoadingError(Texts.Pick("\nThe save is damaged", "\nСохранение повреждено"));
            return;
        }
        var (here, there) = (Progress.GuildLevel.Value, Describe(copy));
        Ask(
            WarningTypes.Loading,
            Texts.Pick(
                $"Saving successfully loaded!\n\nCurrent Guild Level: {here}\nLoaded Guild Level: {there}\n\nContinue loading?",
                $"Сохранение успешно загружено!\n\nТекущий уровень Гильдии: {here}\nЗагружаемый уровень Гильдии: {there}\n\nПродолжить загрузку?"
            ),
            ConfirmLabel,
            LoadCloudCopy
        );
    }

    /// <summary>Applies the copy that was read and starts the game again on it.</summary>
    void LoadCloudCopy()
    {
        SavingData.Instance.StringToGameData(GameData, loadMe: true);
        ShowDebug(Texts.Pick("Restarting the game...", "Перезапуск игры..."));
        ShowWarning(WarningTypes._CLOSE, "", "");
        Reload();
    }

    /// <summary>Puts a copy before the player: it becomes the snapshot's record, and the stores stay as they are.</summary>
    static SavingDataClass? ParseWithoutApplying(string text) =>
        SavingData.Instance.StringToGameData(text, loadMe: false) ? SavingData.Instance.DATA : null;

    static string Describe(SavingDataClass? copy) =>
        copy == null ? "?" : $"{copy.guildLvl} ({copy.date_day}/{copy.date_month}/{copy.date_year})";

    IEnumerator<Wait> SaveAfterComparing(string data)
    {
        ShowDebug(Texts.Pick("Saving to the cloud", "Сохранение в облако"));
        yield return Wait.Until(() => connected || loginError != null);
        if (!connected)
        {
            savingSucces = true;
            Notify(Texts.Pick("Save failed!", "Ошибка сохранения!"));
            yield break;
        }

        GameData = "";
        GetDataFromCloud_ToString();
        yield return Wait.Until(() => complete);
        if (GameData == "")
            savingSucces = true;
        else if (GameData == NoCopy)
            CloudSaveConfirm(data, showDebug: true);
        else
            AskToOverwrite(data);
    }

    void AskToOverwrite(string data)
    {
        newSaveData = data;
        var (here, there) = (Progress.GuildLevel.Value, Describe(ParseWithoutApplying(GameData)));
        Ask(
            WarningTypes.Saving,
            Texts.Pick(
                $"Connection successful!\n\nCurrent Guild Level: {here}\nGuild Level in old save: {there}\n\nOverwrite save?",
                $"Подключение успешно!\n\nТекущий уровень Гильдии: {here}\nУровень Гильдии в старом сохранении: {there}\n\nПерезаписать сохранение?"
            ),
            ConfirmLabel,
            () => CloudSaveConfirm(newSaveData, showDebug: true)
        );
    }

    void CloudSaveConfirm(string data, bool showDebug)
    {
        if (showDebug)
            ShowDebug(Texts.Pick("Saving...", "Сохранение..."));
        Send(
            new UpdateUserData(CopyKey, data),
            _ =>
            {
                Progress.ChestTakenOnlineCloud.Value = SavingData.NeverChanged;
                Finish(Texts.Pick("Saving successfully completed!", "Сохранение успешно завершено!"));
            },
            error => Finish(Texts.Pick("Save failed!\n", "Ошибка сохранения!\n") + error.Code)
        );

        void Finish(string outcome)
        {
            savingSucces = true;
            if (showDebug)
                Notify(outcome);
        }
    }

    void NotifyLoadingError(string reason) => Notify(Texts.Pick("Loading error!\n", "Ошибка загрузки!\n") + reason);
}
