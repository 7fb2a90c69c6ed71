namespace Hollowmark.Game;

public sealed partial class SettingsManager
{
    public enum warningType
    {
        resolution,
        input_reset,
        main_reset,
    }

    const int SecondsToKeepResolution = 10;

    public SceneObject warningGo = null!;
    public Label warningText = null!;
    public Dropdown vid_resolutions = null!;

    /// <summary>The question that waits for an answer, if any.</summary>
    warningType? curWarnType;
    SceneObject? cachedSelectedObj;
    Routine asking = Routine.Finished;

    public void ResetAllSettings() => WarningShow(warningType.main_reset);

    public void Inp_ResetBindingButton() => WarningShow(warningType.input_reset);

    /// <summary>Tries the chosen size out. It is stored only when the player, who can evidently see it, says so.</summary>
    public void Vid_SetResolution(int index)
    {
        Resolutions.Apply(Resolutions.All[index]);
        WarningShow(warningType.resolution);
    }

    public void WarningConfirm()
    {
        switch (curWarnType)
        {
            case warningType.main_reset:
                StaticResetAllSettings();
                SettingEffects.DynamicLight();
                break;
            case warningType.input_reset:
                KeyBinding.Instance.Button_RemoveBinding();
                break;
            case warningType.resolution:
                Resolutions.Store(Resolutions.All[vid_resolutions.Value]);
                break;
        }
        EndQuestion();
    }

    public void WarningClose()
    {
        if (curWarnType == warningType.resolution)
            Resolutions.ApplyStored();
        EndQuestion();
    }

    void ListResolutions()
    {
        if (curWarnType == warningType.resolution)
            return;
        List<Vec2Int> sizes = Resolutions.All;
        vid_resolutions.SetOptions(sizes.Select(size => $"{size.x}x{size.y}"));
        vid_resolutions.SetQuietly(sizes.IndexOf(sizes.Contains(Resolutions.Stored) ? Resolutions.Stored : Screen.DisplaySize));
    }

    void ReadWarningKeys(InputActions.UIActions keys)
    {
        if (warningGo.Active && keys.Accept.Triggered)
            WarningConfirm();
        else if (warningGo.Active && keys.Cancel.Triggered)
            WarningClose();
    }

    void WarningShow(warningType question)
    {
        if (curWarnType != null)
            return;
        (curWarnType, cachedSelectedObj) = (question, UiFocus.Selected);
        asking = Run(Ask(question));
    }

    /// <summary>It opens a moment late, so that the press that asked for it does not answer it as well.</summary>
    IEnumerator<Wait> Ask(warningType question)
    {
        yield return Wait.RealSeconds(0.1f);
        UiFocus.Selected = null;
        warningGo.Active = true;
        if (question != warningType.resolution)
        {
            warningText.Text = Texts.Get(
                question == warningType.main_reset ? "settings_warning_resetMain" : "settings_warning_resetInput"
            );
            yield break;
        }
        for (int left = SecondsToKeepResolution - 1; left >= 0; left--)
        {
            warningText.Text = $"{Texts.Get("settings_warning_resolution")}\n({left}...)";
            yield return Wait.RealSeconds(1);
        }
        WarningClose();
    }

    void EndQuestion()
    {
        asking.Stop();
        warningGo.Active = false;
        curWarnType = null;
        UiFocus.Selected = cachedSelectedObj != null && cachedSelectedObj.ActiveInScene ? cachedSelectedObj : def_settings;
        Refresh();
    }
}
