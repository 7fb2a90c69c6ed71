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

    /// <summary>The sizes as the dropdown lists them, so that an index keeps meaning the size that was shown.</summary>
    List<Vec2Int> listedSizes = [];

    /// <summary>The question that waits for an answer, if any.</summary>
    warningType? curWarnType;
    SceneObject? cachedSelectedObj;
    Routine asking = Routine.Finished;

    public void ResetAllSettings() => WarningShow(warningType.main_reset);

    public void Inp_ResetBindingButton() => WarningShow(warningType.input_reset);

    /// <summary>Tries the chosen size out. It is stored only when the player, who can evidently see it, says so.</summary>
    public void Vid_SetResolution(int index)
    {
        Resolutions.Apply(listedSizes[index]);
        WarningShow(warningType.resolution);
    }

    public void WarningConfirm()
    {
        switch (curWarnType)
        {
            case warningType.main_reset:
                StaticResetAllSettings();
                Initialize();
                SettingEffects.DynamicLight();
                break;
            case warningType.input_reset:
                Inp_ResetKeyBinding();
                break;
            case warningType.resolution:
                Resolutions.Store(listedSizes[vid_resolutions.Value]);
                Log.Debug("set_resX UPDATED: " + Device.ResolutionX.Value);
                Log.Debug("set_resY UPDATED: " + Device.ResolutionY.Value);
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

    /// <summary>
    /// Shows the size the picture really has, which a window whose size was given at launch, or was dragged, need not
    /// share with the stored choice; the stored choice is left as it is.
    /// </summary>
    void InitResolutions()
    {
        if (curWarnType == warningType.resolution)
            return;
        Vec2Int shown = new(Screen.Width, Screen.Height);
        listedSizes = Resolutions.ListedWith(shown);
        vid_resolutions.SetOptions(listedSizes.Select(size => $"{size.x}x{size.y}"));
        vid_resolutions.SetQuietly(listedSizes.IndexOf(shown));
    }

    void ReadWarningKeys(InputActions.UIActions keys)
    {
        if (warningGo.Active && keys.Accept.Triggered)
            WarningConfirm();
        else if (warningGo.Active && keys.Cancel.Triggered)
            WarningClose();
    }

    /// <summary>
    /// The entry of the list that suits the display: the whole display on a desktop, on a touch device the compact size
    /// nearest to its shape. The list moves to it.
    /// </summary>
    public int DefaultResoulution()
    {
        int index = Math.Max(0, listedSizes.IndexOf(Resolutions.Default));
        Log.Debug(" - MIN RESOLUTION: " + listedSizes[index]);
        vid_resolutions.SetQuietly(index);
        return index;
    }

    void WarningShow(warningType question)
    {
        if (!initialized || curWarnType != null)
            return;
        Log.Debug("WarningShow");
        (curWarnType, cachedSelectedObj) = (question, UiFocus.Selected);
        asking = Run(Ask(question));
    }

    /// <summary>It opens a moment late, so that the press that asked for it does not answer it as well.</summary>
    IEnumerator<Wait> Ask(warningType question)
    {
        yield return Wait.RealSeconds(0.1f);
        UiFocus.Selected = null;
        warningGo.Active = true;
        Log.Debug("- ES obj: " + UiFocus.Selected?.Name);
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
