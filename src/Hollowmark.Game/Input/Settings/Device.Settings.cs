namespace Hollowmark.Game;

// The settings screen writes these the moment that a control changes, so they can be read with or without one.
public static partial class Device
{
    public static FlagKey AutoTarget { get; } = Switch("autoTarget");
    public static FlagKey ShowFps { get; } = Switch("fps");
    public static FlagKey AutoLoot { get; } = Switch("autoloot", true);
    public static FlagKey Blood { get; } = Switch("blood", true);
    public static FlagKey AutoEquip { get; } = Switch("autoEquip");
    public static FlagKey DestroyWithoutWarning { get; } = Switch("destrWithoutWarning");
    public static FlagKey HidePassiveEffects { get; } = Switch("hidePassEffs");
    public static FlagKey AimCursor { get; } = Switch("aimCursor");
    public static FlagKey TargetMarker { get; } = Switch("cursorSelection");

    /// <summary>A switch of its own on some screens; the reset turns it on.</summary>
    public static FlagKey Autosave { get; } = Switch("Autosave");

    /// <summary>Read it through <see cref="SettingsManager.InputType"/>, which knows the default.</summary>
    public static IntKey Input { get; } = Int("input");

    /// <summary>The touch kind last chosen, 0 the stick and 1 the arrows.</summary>
    public static IntKey TouchKind { get; } = Int("inp_sensType");
    public static FlagKey Vibration { get; } = Switch("gamepadVibration", true);
    public static FlagKey MenuVibration { get; } = Switch("gamepadVibrationUI", true);
    public static FloatKey VibrationStrength { get; } = Float("gamepadVibrIntens", 1);
    public static FlagKey ForcedLockOn { get; } = Switch("inp_forcedLockOn", true);
    public static FlagKey ViewWithStick { get; } = Switch("inp_viewWithStick");

    /// <summary>The icon set chosen; -1 leaves it to <see cref="OldGamepadStyle"/>.</summary>
    public static IntKey GamepadStyle { get; } = Int("gamepadStyle_forced");

    /// <summary>Where earlier versions kept the icon set. Nothing writes it now, but a set kept there is still honoured.</summary>
    public static IntKey OldGamepadStyle { get; } = Int("gamepadStyle");
    public static FlagKey FloatingStick { get; } = Switch("stick", true);

    /// <summary>Marks that the stick has once been put back as a new player has it.</summary>
    public static FlagKey StickResetDone { get; } = Switch("1.32.1_ResetStick", false);
    public static FlagKey StickRun { get; } = Switch("stickRun");

    // Kept with their controls, and read by nothing: the stick's alternative mode, the cursor's size, the pixel grid and the
    // floating texts' drift.
    public static FlagKey AltStickMode { get; } = Switch("inp_altStickMod");
    public static FloatKey CursorSize { get; } = Float("inp_cursorSize", 1);
    public static FloatKey StickSize { get; } = Float("sens", 3);
    public static FloatKey ArrowsSize { get; } = Float("arrows", 1);
    public static FlagKey SkillPanel { get; } = Switch("uiMin", true);
    public static FlagKey ShowInputTips { get; } = Switch("showInpTips", true);

    public static IntKey ResolutionX { get; } = Int("set_resX", 1920);
    public static IntKey ResolutionY { get; } = Int("set_resY", 1080);
    public static IntKey DisplayWidth { get; } = Int("defRes_X");
    public static IntKey DisplayHeight { get; } = Int("defRes_Y");
    public static FloatKey Brightness { get; } = Float("set_brightness", 8);

    /// <summary>0 to 3, for 30, 60, 90 and 120 pictures a second.</summary>
    public static IntKey FrameRateStep { get; } = Int("set_fps");
    public static FlagKey FullScreen { get; } = Switch("set_fullscreen", true);
    public static FlagKey VerticalSync { get; } = Switch("set_vsync");
    public static FlagKey DynamicLight { get; } = Switch("set_light");
    public static FlagKey OtherLights { get; } = Switch("set_otherLight");
    public static FlagKey CreatureShadows { get; } = Switch("set_shadows");
    public static FlagKey Hdr { get; } = Switch("set_hdr");
    public static FlagKey Vignette { get; } = Switch("set_blur", true);
    public static FlagKey PoisonEffect { get; } = Switch("set_efPoisn", true);
    public static FlagKey DamageEffect { get; } = Switch("set_efDmg", true);
    public static FlagKey Popups { get; } = Switch("set_popups", true);
    public static FlagKey OtherEffects { get; } = Switch("set_otherEffs", true);

    public static FlagKey PixelPerfect { get; } = Switch("set_pixelPerfect");
    public static FlagKey PopupsFloat { get; } = Switch("set_popFloat");

    public static FloatKey CameraSpeed { get; } = Float("CamSmooth", 0.085f);
    public static FlagKey SmartCamera { get; } = Switch("camSmart", true);
    public static FlagKey CameraShake { get; } = Switch("camShake", true);
    public static FloatKey SoundVolume { get; } = Float("sound", 1);

    /// <summary>The settings' slider shows 0.8 before anything is stored; the music and the sound panel fall back on their own.</summary>
    public static FloatKey MusicVolume { get; } = Float("music", 0.8f);

    public static FlagKey DestroyFilters { get; } = Switch("set_destrFilters");
    public static FlagKey DestroyEquipment { get; } = Switch("set_destrFiltEquip");
    public static FlagKey DestroyOnlyWorse { get; } = Switch("destr_filtEquipIfBad", true);
    public static FlagKey DestroyKeepDuplicates { get; } = Switch("destr_filtEquipIfNotDuplicate");
    public static FlagKey DestroyRings { get; } = Switch("destr_equipRings");
    public static FlagKey DestroyArtifacts { get; } = Switch("destrUnusedArts");
    public static IntKey DestroyPriceLimit { get; } = Int("set_destrFiltEquip_price", 50);
    public static IntKey DestroyQualityLimit { get; } = Int("set_destrFiltEquip_quality");
    public static FlagKey DestroyUnused { get; } = Switch("set_destrFiltUnused");
    public static FlagKey DestroyGems { get; } = Switch("destrUnusedGems");
    public static FlagKey DestroyIngots { get; } = Switch("destrUnusedIngots");
    public static IntKey DestroyUnusedPriceLimit { get; } = Int("set_destrFiltUnused_price", 50);

    public static FlagKey SignInToGameServices { get; } = Switch("set_logToGpgs", true);
    public static FlagKey CloudSync { get; } = Switch("set_CloudSync", true);
    public static FlagKey AutosaveCloud { get; } = Switch("set_autosaveCloud", true);
    public static FlagKey AutosaveLocal { get; } = Switch("set_autosaveLocal", true);
    public static FlagKey AutosaveGameServices { get; } = Switch("set_CloudGameServices", true);

    // Kept as earlier versions had them: the reset still writes them, and only the rumble's migration reads "vibration".
    public static FlagKey OldVibration { get; } = Switch("vibration", true);
    public static FlagKey DirectionArrow { get; } = Switch("dirArrow");
    public static FlagKey MonsterCounter { get; } = Switch("uiMobsC");
    public static FlagKey HideUi { get; } = Switch("uiHide");
    public static FlagKey AutoDestroy { get; } = Switch("autoDestroy");
}
