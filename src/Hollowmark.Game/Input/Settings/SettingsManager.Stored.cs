namespace Hollowmark.Game;

public sealed partial class SettingsManager
{
    public static GameManager.InputTypes InputType =>
        Device.Input.Or(-1) is >= 0 and < (int)GameManager.InputTypes._ALL and var stored
            ? (GameManager.InputTypes)stored
            : DefaultInput;

    public static bool IsTouch => InputType is GameManager.InputTypes.STICK or GameManager.InputTypes.ARROWS;

    public static bool AutoLockOn =>
        Device.AutoTarget.Value || (InputType == GameManager.InputTypes.GAMEPAD && Device.ForcedLockOn.Value);

    static GameManager.InputTypes DefaultInput => Touches.Available ? GameManager.InputTypes.STICK : GameManager.InputTypes.PC;

    public static bool NeedVibration(bool UI = false) => (UI ? Device.MenuVibration : Device.Vibration).Value;

    /// <summary>Points the game's words at the stored language, where a tool may have pointed them elsewhere.</summary>
    public static void UpdateCurrentLocalization() =>
        Texts.LanguageSource = static () => Progress.Lang.Value == 0 ? Language.English : Language.Russian;

    /// <summary>The strength as stored; the motors take no more than they can give.</summary>
    public static float VibrationIntensity() => Device.VibrationStrength.Value;

    /// <summary>
    /// The language, rumble, brightness, account switches and a few matters of taste stay as they are: the cursor's size,
    /// the pixel-sharp switch and the stick's alternative mode among them.
    /// </summary>
    public static void StaticResetAllSettings()
    {
        FlagKey[] on =
        [
            Device.AutoTarget,
            Device.AutoLoot,
            Device.Blood,
            Device.FloatingStick,
            Device.SkillPanel,
            Device.ShowInputTips,
            Device.FullScreen,
            Device.DynamicLight,
            Device.PoisonEffect,
            Device.DamageEffect,
            Device.Popups,
            Device.OtherEffects,
            Device.SmartCamera,
            Device.CameraShake,
            Device.DestroyOnlyWorse,
            Device.Autosave,
            Device.PopupsFloat,
            Device.OldVibration,
            Device.DirectionArrow,
            Device.MonsterCounter,
        ];
        FlagKey[] off =
        [
            Device.AutoEquip,
            Device.TargetMarker,
            Device.ShowFps,
            Device.HidePassiveEffects,
            Device.StickRun,
            Device.VerticalSync,
            Device.OtherLights,
            Device.Vignette,
            Device.DestroyFilters,
            Device.DestroyEquipment,
            Device.DestroyUnused,
            Device.DestroyArtifacts,
            Device.HideUi,
            Device.AutoDestroy,
        ];
        Array.ForEach(on, key => key.Value = true);
        Array.ForEach(off, key => key.Value = false);
        Device.Input.Value = (int)DefaultInput;
        Device.FrameRateStep.Value = 1;
        (Device.DestroyPriceLimit.Value, Device.DestroyQualityLimit.Value, Device.DestroyUnusedPriceLimit.Value) = (50, 0, 50);
        (Device.StickSize.Value, Device.ArrowsSize.Value) = (4.2f, 1);
        (Device.CameraSpeed.Value, Device.SoundVolume.Value, Device.MusicVolume.Value) = (0.085f, 0.8f, 0.65f);
        // An open screen shows its own switch, which the reset leaves as it is.
        if (Instance is { } screen)
            Resolutions.Store(screen.listedSizes[screen.DefaultResoulution()]);
        else
        {
            Resolutions.Store(Resolutions.Usual);
            Device.Hdr.Value = false;
        }
        Resolutions.ApplyStored();
        SettingEffects.ApplyAll();
        Log.Debug("RESETED");
    }
}
