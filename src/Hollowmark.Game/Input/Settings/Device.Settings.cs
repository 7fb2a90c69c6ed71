namespace Hollowmark.Game;

// The settings screen writes these the moment that a control changes, so they can be read with or without one.
public static partial class Device
{
    public static FlagKey AutoTarget { get; } = Flag("autoTarget");
    public static FlagKey ShowFps { get; } = Flag("fps");
    public static FlagKey AutoLoot { get; } = Flag("autoloot", true);
    public static FlagKey Blood { get; } = Flag("blood", true);
    public static FlagKey AutoEquip { get; } = Flag("autoEquip");
    public static FlagKey DestroyWithoutWarning { get; } = Flag("destrWithoutWarning");
    public static FlagKey HidePassiveEffects { get; } = Flag("hidePassEffs");
    public static FlagKey AimCursor { get; } = Flag("aimCursor");
    public static FlagKey TargetMarker { get; } = Flag("cursorSelection");

    /// <summary>A switch of its own on some screens; the reset turns it on.</summary>
    public static FlagKey Autosave { get; } = Flag("Autosave");

    /// <summary>Read it through <see cref="SettingsManager.InputType"/>, which knows the default.</summary>
    public static IntKey Input { get; } = Int("input");

    /// <summary>The touch kind last chosen, 0 the stick and 1 the arrows.</summary>
    public static IntKey TouchKind { get; } = Int("inp_sensType");
    public static FlagKey Vibration { get; } = Flag("gamepadVibration", true);
    public static FlagKey MenuVibration { get; } = Flag("gamepadVibrationUI", true);
    public static FloatKey VibrationStrength { get; } = Float("gamepadVibrIntens", 1);
    public static FlagKey ForcedLockOn { get; } = Flag("inp_forcedLockOn", true);
    public static FlagKey ViewWithStick { get; } = Flag("inp_viewWithStick");

    /// <summary>The icon set chosen; -1 leaves it to <see cref="OldGamepadStyle"/>.</summary>
    public static IntKey GamepadStyle { get; } = Int("gamepadStyle_forced");

    /// <summary>Where earlier versions kept the icon set. Nothing writes it now, but a set kept there is still honoured.</summary>
    public static IntKey OldGamepadStyle { get; } = Int("gamepadStyle");
    public static FlagKey FloatingStick { get; } = Flag("stick", true);

    /// <summary>Marks that the stick has once been put back as a new player has it.</summary>
    public static FlagKey StickResetDone { get; } = Flag("1.32.1_ResetStick", false);
    public static FlagKey StickRun { get; } = Flag("stickRun");

    /// <summary>The stick follows a finger that slides past its rim, so that it never has to come back for it.</summary>
    public static FlagKey StickFollows { get; } = Flag("inp_altStickMod");
    public static FloatKey CursorSize { get; } = Float("inp_cursorSize", 1);
    public static FloatKey StickSize { get; } = Float("sens", 3);
    public static FloatKey ArrowsSize { get; } = Float("arrows", 1);
    public static FlagKey SkillPanel { get; } = Flag("uiMin", true);
    public static FlagKey ShowInputTips { get; } = Flag("showInpTips", true);

    public static IntKey ResolutionX { get; } = Int("set_resX", 1920);
    public static IntKey ResolutionY { get; } = Int("set_resY", 1080);
    public static IntKey DisplayWidth { get; } = Int("defRes_X");
    public static IntKey DisplayHeight { get; } = Int("defRes_Y");
    public static FloatKey Brightness { get; } = Float("set_brightness", 8);

    /// <summary>0 to 3, for 30, 60, 90 and 120 pictures a second.</summary>
    public static IntKey FrameRateStep { get; } = Int("set_fps");
    public static FlagKey FullScreen { get; } = Flag("set_fullscreen", true);
    public static FlagKey VerticalSync { get; } = Flag("set_vsync");
    public static FlagKey DynamicLight { get; } = Flag("set_light");
    public static FlagKey OtherLights { get; } = Flag("set_otherLight");
    public static FlagKey CreatureShadows { get; } = Flag("set_shadows");
    public static FlagKey Hdr { get; } = Flag("set_hdr");
    public static FlagKey Vignette { get; } = Flag("set_blur", true);
    public static FlagKey PoisonEffect { get; } = Flag("set_efPoisn", true);
    public static FlagKey DamageEffect { get; } = Flag("set_efDmg", true);
    public static FlagKey Popups { get; } = Flag("set_popups", true);
    public static FlagKey OtherEffects { get; } = Flag("set_otherEffs", true);

    /// <summary>The world is drawn on whole pixels of the screen.</summary>
    public static FlagKey PixelPerfect { get; } = Flag("set_pixelPerfect");

    /// <summary>Floating texts rise and drift; off, each stays where it came up.</summary>
    public static FlagKey PopupsFloat { get; } = Flag("set_popFloat", true);

    public static FloatKey CameraSpeed { get; } = Float("CamSmooth", 0.085f);
    public static FlagKey SmartCamera { get; } = Flag("camSmart", true);
    public static FlagKey CameraShake { get; } = Flag("camShake", true);
    public static FloatKey SoundVolume { get; } = Float("sound", 1);

    /// <summary>The settings' slider shows 0.8 before anything is stored; the music and the sound panel fall back on their own.</summary>
    public static FloatKey MusicVolume { get; } = Float("music", 0.8f);

    public static FlagKey DestroyFilters { get; } = Flag("set_destrFilters");
    public static FlagKey DestroyEquipment { get; } = Flag("set_destrFiltEquip");
    public static FlagKey DestroyOnlyWorse { get; } = Flag("destr_filtEquipIfBad", true);
    public static FlagKey DestroyKeepDuplicates { get; } = Flag("destr_filtEquipIfNotDuplicate");
    public static FlagKey DestroyRings { get; } = Flag("destr_equipRings");
    public static FlagKey DestroyArtifacts { get; } = Flag("destrUnusedArts");
    public static IntKey DestroyPriceLimit { get; } = Int("set_destrFiltEquip_price", 50);
    public static IntKey DestroyQualityLimit { get; } = Int("set_destrFiltEquip_quality");
    public static FlagKey DestroyUnused { get; } = Flag("set_destrFiltUnused");
    public static FlagKey DestroyGems { get; } = Flag("destrUnusedGems");
    public static FlagKey DestroyIngots { get; } = Flag("destrUnusedIngots");
    public static IntKey DestroyUnusedPriceLimit { get; } = Int("set_destrFiltUnused_price", 50);

    public static FlagKey SignInToGameServices { get; } = Flag("set_logToGpgs", true);
    public static FlagKey CloudSync { get; } = Flag("set_CloudSync", true);
    public static FlagKey AutosaveCloud { get; } = Flag("set_autosaveCloud", true);
    public static FlagKey AutosaveLocal { get; } = Flag("set_autosaveLocal", true);
    public static FlagKey AutosaveGameServices { get; } = Flag("set_CloudGameServices", true);

    // Kept as earlier versions had them: the reset still writes them, and only the rumble's migration reads "vibration".
    public static FlagKey OldVibration { get; } = Flag("vibration", true);
    public static FlagKey DirectionArrow { get; } = Flag("dirArrow");
    public static FlagKey MonsterCounter { get; } = Flag("uiMobsC");
    public static FlagKey HideUi { get; } = Flag("uiHide");
    public static FlagKey AutoDestroy { get; } = Flag("autoDestroy");
}
