/*
 * Fills the tabs of the settings window, one method to a tab, with the four kinds of input as
 * pages inside their own tab. Each method adds rows to the column in page, so page must be set
 * before it is called, and stores the controls in the SettingsManager, whose methods are their
 * handlers. Most rows come from the helpers Switch, Range and Choice, which tie a control to a
 * stored key. Rows with two controls or a readout are put together by hand and tied with Bind.
 */
namespace Hollowmark.Content;

public sealed partial class SettingsScreen
{
    /// <summary>
    /// The order of the calls is the order of the rows on the page, here and in the other tabs.
    /// </summary>
    void General()
    {
        SettingsManager s = settings;
        // The texts are Russian for any language but 0, and the list says so.
        s.main_language = Choice("language", Progress.Lang, ["English", "Русский"], s.Main_OnChangeLang, readAs: static _ => 1);
        s.main_autoTarget = Switch("autoTarget", Device.AutoTarget, s.Main_OnChangeAutotarget);
        s.main_targetSelection = Switch("targetMarker", Device.TargetMarker, s.Main_OnChangeCursorSelection);
        s.main_altCursor = Switch("aimCursor", Device.AimCursor, () => s.Main_OnChangeAimCursor());
        s.inp_cursorSize = Range("cursorSize", Device.CursorSize, 0.5f, 2, s.Inp_CursorSize);
        s.main_autoGetDrop = Switch("autoLoot", Device.AutoLoot, s.Main_OnChangeAutoloot);
        s.main_autoEquip = Switch("autoEquip", Device.AutoEquip, s.Main_OnChangeAutoEquip);
        s.main_destrWithoutWarn = Switch(
            "destroyWithoutWarning",
            Device.DestroyWithoutWarning,
            s.Main_OnChangeDestroyWithoutWarning
        );
        s.main_hidePassEffs = Switch("hidePassiveEffects", Device.HidePassiveEffects, s.Main_OnChangeHidePassEffs);
        s.main_blood = Switch("blood", Device.Blood, s.Main_OnChangeBlood);
        s.main_countFPS = Switch("showFps", Device.ShowFps, s.Main_OnChangeFPSCounter);
    }

    /// <summary>
    /// Builds all four pages at once, below a grid with a button for each. It moves page to each
    /// new column in turn, and the methods called through fill add their rows there.
    /// </summary>
    void Input()
    {
        (string Icon, Action Fill)[] kinds = [("touch", Stick), ("up", Arrows), ("gamepad", Gamepad), ("keyboard", Keyboard)];
        // The tab's own column is kept aside because page changes in the loop. Without it the
        // second kind's page would be built inside the first.
        SceneObject tab = page;
        SceneObject row = tab.Grid((0, 52), columns: 4, gap: 6, name: "Kinds");
        foreach (var (index, (icon, fill)) in kinds.Index())
        {
            // The position in kinds is taken as the enum's number, so the two orders must agree.
            // The number also decides the button's text and the page's name.
            var kind = (GameManager.InputTypes)index;
            settings.inp_types =
            [
                .. settings.inp_types,
                row.Button("input_" + kind, () => settings.Changed(() => Choose(kind)), icon: icon),
            ];
            // The new column has to be in page before fill runs, or the rows would land on the
            // page before it.
            settings.inp_typeScreens = [.. settings.inp_typeScreens, page = tab.Column(kind + " page", gap: 6)];
            fill();
        }
    }

    /// <summary>
    /// Reached only through settings.Changed, which the buttons wrap around it.
    /// </summary>
    void Choose(GameManager.InputTypes kind)
    {
        SFXController.PlayMenuClick();
        settings.Inp_SetInputType(kind);
    }

    /// <summary>
    /// Shares LayoutButton with Arrows, so each of the two touch pages gets a button of its own.
    /// </summary>
    void Stick()
    {
        SettingsManager s = settings;
        s.inp_stickSens = Range("stickSize", Device.StickSize, 1.5f, 7, s.Inp_StickSensivity);
        s.inp_stickFloat = Switch("floatingStick", Device.FloatingStick, s.Inp_StickFloat);
        s.inp_stickRun = Switch("stickRun", Device.StickRun, s.Inp_StickRun);
        s.inp_altStickMod = Switch("stickFollows", Device.AltStickMode, s.Inp_AltStickMod);
        LayoutButton();
    }

    void Arrows()
    {
        settings.inp_arrowsSize = Range("arrowsSize", Device.ArrowsSize, 0.5f, 1.5f, settings.Inp_ArrowsSize);
        LayoutButton();
    }

    /// <summary>The touch controls are laid out in play, so out of it the button is not shown.</summary>
    void LayoutButton()
    {
        // This runs once for each touch page, and the manager's field ends up with the later
        // button, that of the arrows. The watcher therefore holds the local one, so that both
        // buttons are shown and hidden.
        Button button = page.Button("settings_layout", settings.Inp_StickPosSettings, icon: "edit");
        settings.inp_stickButSettings = button;
        settings.Watch(() => button.Object.Active = GameManager.Instance != null);
    }

    /// <summary>
    /// The style's readAs turns a stored -1 into the old style if that is 0, 1 or 2: an old 1 gives
    /// 1, an old 5 gives 0. Any other number handed to it gives 0 as well.
    /// </summary>
    void Gamepad()
    {
        SettingsManager s = settings;
        // With no choice of his own the player sees the set that an earlier version kept, and -1 asks for that set too.
        s.inp_gamepadIconsType = Choice(
            "gamepadStyle",
            Device.GamepadStyle,
            ["padStyle_0", "padStyle_1", "padStyle_2"],
            s.Inp_GamepadIconsType,
            readAs: static stored => stored == -1 && Device.OldGamepadStyle.Value is >= 0 and <= 2 and var kept ? kept : 0,
            whenAbsent: static () => Device.OldGamepadStyle.Value
        );
        s.inp_forcedLockOn = Switch("forcedLockOn", Device.ForcedLockOn, s.Inp_ForcedLockOnGamepad);
        s.inp_viewWithStick = Switch("viewWithStick", Device.ViewWithStick, s.Inp_GamepadViewWithStick);
        s.main_vibration = Switch("vibration", Device.Vibration, s.Inp_Vibration);
        s.main_vibration_UI = Switch("menuVibration", Device.MenuVibration, s.Inp_VibrationUI);
        // One strength serves both kinds of vibration, so the slider is locked only when both
        // switches are off.
        s.inp_gamepadVibrIntens = Range(
            "vibrationStrength",
            Device.VibrationStrength,
            0.1f,
            2,
            s.Inp_GamepadVibrIntens,
            when: () => Device.Vibration.Value || Device.MenuVibration.Value
        );
        // Page still points at the gamepad's column, so the keyboard's rows are added below these.
        Keyboard();
    }

    /// <summary>Its two switches are also on the gamepad's page, each a copy of one key.</summary>
    void Keyboard()
    {
        SettingsManager s = settings;
        // The number is taken before the arrays grow, so it is the place of the switch about to be
        // added. From empty arrays the gamepad's page gets 0 and the keyboard's page 1. One number
        // serves both arrays because they grow together, and the handlers use it to tell which
        // copy was changed.
        int copy = s.inp_toggleMinUI.Length;
        s.inp_toggleMinUI = [.. s.inp_toggleMinUI, Switch("skillPanel", Device.SkillPanel, () => s.Inp_GamepadUI_min(copy))];
        s.inp_showTips = [.. s.inp_showTips, Switch("inputTips", Device.ShowInputTips, () => s.Inp_ControlTips(copy))];
        s.inp_keyBindingButton = page.Button("settings_bindings", s.Inp_ButKeyBinding, icon: "edit");
    }

    void Video()
    {
        SettingsManager s = settings;
        // The list is made without options and is tied to no stored key here. Only its handler is
        // given.
        s.vid_resolutions = Row("resolution").Dropdown([], s.Vid_SetResolution, "setting_resolution").Wide(ControlWidth);
        // It shows what the window does, which a window of a size given at launch need not.
        s.vid_fullscreen = Switch("fullScreen", Device.FullScreen, s.Vid_SetFullscreen);
        // The quiet setter is used because this only follows the window's state and is no choice
        // of the player's.
        settings.Watch(() => s.vid_fullscreen.SetQuietly(Screen.FullScreen));
        s.vid_vsync = Switch("verticalSync", Device.VerticalSync, s.Vid_VSync);

        // Put together by hand because Range offers neither whole steps nor a place for a readout.
        // The slider has four steps, 0 to 3, and can be used only while vertical sync is off.
        SceneObject row = Row("frameRate");
        Label rate = row.Label(align: Anchor.Right).Tinted(Skin.Gold).Wide(48);
        s.vid_fps = UsableWhen(
            row.Slider(0, 3, whole: true, name: "setting_frameRate").Wide(ControlWidth),
            () => !Device.VerticalSync.Value
        );
        s.Bind(s.vid_fps, Device.FrameRateStep, s.Vid_SetFPS);
        // The label shows the frame rate itself, taken from SettingEffects, and not the number of
        // the slider's step.
        s.Watch(() => rate.Text = SettingEffects.FrameRate.ToString());

        s.vid_brightness = Range("brightness", Device.Brightness, 0, 20, s.Vid_Brigtness);
        s.vid_light = Switch("dynamicLight", Device.DynamicLight, s.Vid_SetLight);
        // The indent and the condition go together: this switch depends on the one above it and is
        // locked while dynamic light is off.
        s.vid_otherLight = Switch(
            "otherLights",
            Device.OtherLights,
            s.Vid_SetOtherLight,
            when: () => Device.DynamicLight.Value,
            indent: 1
        );
        s.vid_shadows = Switch("creatureShadows", Device.CreatureShadows, s.Vid_SetCreaturesShadows);
        s.vid_hdr = Switch("hdr", Device.Hdr, s.Vid_HDR);
        s.vid_pixelPerfect = Switch("pixelPerfect", Device.PixelPerfect, s.Vid_PixelPerfect);
        s.vid_blur = Switch("vignette", Device.Vignette, s.Vid_Blur);
        s.vid_efPoisn = Switch("poisonEffect", Device.PoisonEffect, s.Vid_EfPois);
        s.vid_efDmg = Switch("damageEffect", Device.DamageEffect, s.Vid_EfDmg);
        s.vid_popups = Switch("popups", Device.Popups, s.Vid_Popups);
        // No key is passed, so the choice is not stored, and the switch is usable only while
        // popups are on.
        s.vid_popFloat = UnstoredSwitch("popupsFloat", s.Vid_PopFloat, when: () => Device.Popups.Value, indent: 1);
        s.vid_otherEffects = Switch("otherEffects", Device.OtherEffects, s.Vid_OtherEffects);
    }

    void Camera()
    {
        SettingsManager s = settings;
        // A whole paragraph, so it takes the body size: the small one is for a line under a control.
        page.Label("settings_cameraHint", Skin.TextSize).Tinted(Skin.Dim);
        s.cam_speed = Range("cameraSpeed", Device.CameraSpeed, 0.2f, 1, s.Cam_OnChangeSpeed);
        s.cam_offset = Switch("smartCamera", Device.SmartCamera, s.Cam_FollowDirection);
        s.cam_shake = Switch("cameraShake", Device.CameraShake, s.Cam_Shake);
    }

    /// <summary>
    /// Both sliders are shared by the settings manager and a SoundManager on the same page, so a
    /// change has to be passed to each of them.
    /// </summary>
    void Sound()
    {
        SettingsManager s = settings;
        // The panel is made before the sliders because their handlers call it.
        SoundManager panel = page.Add(new SoundManager { sound = Sfx.Get("buy") });
        panel.soundSlider = s.sound_volSound = Range(
            "soundVolume",
            Device.SoundVolume,
            0,
            1,
            () =>
            {
                // The manager's handler runs first, then the panel's. Only this slider goes on to
                // SaveSoundVolume; the one for music stops after ChangeVolume.
                s.Sound_ChangeVolumeSound();
                panel.ChangeVolume();
                panel.SaveSoundVolume();
            }
        );
        panel.musicSlider = s.sound_volMusic = Range(
            "musicVolume",
            Device.MusicVolume,
            0,
            1,
            () =>
            {
                s.Sound_ChangeVolumeMusic();
                panel.ChangeVolume();
            }
        );
    }

    /// <summary>The page locks and greys what a switch that is off governs, through the switches' own handlers.</summary>
    void Filters()
    {
        SettingsManager s = settings;
        // The search goes upward because page is the content inside the tab's scroll view, and the
        // bar belongs to the view.
        s.destr_scroll = page.GetInParents<ScrollView>()!.VerticalBar!;
        // The same colour that UsableWhen gives to the name of a usable control, so labels look
        // alike whichever way they are unlocked.
        s.usableLabelColor = Skin.Bone;
        page.Note("settings_filtersHint");
        // The indents show what governs what: 0 is the main switch, 1 a group such as equipment, 2
        // a rule within that group. No condition is passed to the helpers on this page.
        s.destr_enableFilters = Switch("filters", Device.DestroyFilters, s.Destr_EnableFilters);
        s.destr_filtEquip = Switch("filterEquipment", Device.DestroyEquipment, s.Destr_EquipToggle, indent: 1);
        s.destr_filtEquipIfBad = Switch("filterOnlyWorse", Device.DestroyOnlyWorse, s.Destr_EquipIfBad, indent: 2);
        s.destr_filtEquipIfNotDuplicate = Switch(
            "filterKeepDuplicates",
            Device.DestroyKeepDuplicates,
            s.Destr_EquipIfNotDuplicate,
            indent: 2
        );

        SceneObject row = Row("filterPrice", indent: 2);
        // Slider and field take 242 and 90 units, 8 short of ControlWidth, which leaves room for a
        // gap and keeps the pair in line with the other controls.
        s.destr_equipPrice = row.Slider(
                SettingsManager.CheapestFilterPrice,
                SettingsManager.DearestFilterPrice,
                whole: true,
                name: "setting_filterPrice"
            )
            .Wide(ControlWidth - 98);
        s.Bind(s.destr_equipPrice, Device.DestroyPriceLimit, s.Destr_SliderEquipPrice);
        s.destr_equipPriceValue = row.Field(maxLength: 4, name: "Price").Wide(90);
        // The field is tied to the same key as the slider, so both edit one price limit, each
        // through its own handler.
        s.Bind(s.destr_equipPriceValue, Device.DestroyPriceLimit, s.Destr_InputEquipPrice);

        s.destr_equipQuality = Choice(
            "filterQuality",
            Device.DestroyQualityLimit,
            SettingsManager.QualityOptions,
            s.Destr_DropdownEquipQuality,
            indent: 2
        );
        // The name labels of the price and quality rows, each found as the first label in its row.
        // Both rows must exist by now.
        s.destr_changeIfEquip = [row.GetInChildren<Label>()!, s.destr_equipQuality.Object.Parent!.GetInChildren<Label>()!];
        s.destr_unusedArts = Switch("filterArtifacts", Device.DestroyArtifacts, s.Destr_UnusedArtifacts, indent: 2);
        s.destr_equipRings = Switch("filterRings", Device.DestroyRings, s.Destr_FiltRings, indent: 2);
        s.destr_filtUnused = Switch("filterUnused", Device.DestroyUnused, s.Destr_UnusedToggle, indent: 1);
        s.destr_unusedGems = Switch("filterGems", Device.DestroyGems, s.Destr_UnusedGems, indent: 2);
        s.destr_unusedIngots = Switch("filterIngots", Device.DestroyIngots, s.Destr_UnusedIngots, indent: 2);
    }

    /// <summary>
    /// The card is built as for a player who is signed out: the text for that state and the sign-in
    /// button show, while the signed-in text and the three parts for renaming start hidden.
    /// </summary>
    void Account()
    {
        SettingsManager s = settings;
        SceneObject card = page.Panel("Account");
        s.login_inAccount = card.Label().Named("Signed in").Hidden().Object;
        s.login_noAccount = card.Label("settings_noAccount").Named("Signed out").Object;
        SceneObject buttons = card.Row("Buttons");
        s.login_buttonSignUp = buttons.Button("settings_signIn", s.LoginButton_SignUp, icon: "user").Growing();
        s.login_buttonChangeName = buttons
            .Button("settings_rename", s.LoginButton_ChangeNickname, icon: "edit")
            .Growing()
            .Hidden();
        s.login_fieldNewNickname = buttons.Field("settings_nickname", maxLength: 24).Growing().Hidden();
        // Set directly on the field, without Bind, because a nickname being typed is not a stored
        // setting.
        s.login_fieldNewNickname.Changed = s.LoginInputField_OnChangeNickname;
        s.login_buttonChangeNameFinish = buttons
            .Button("layout_done", s.LoginButton_ChangeNicknameFinish, ButtonKind.Main)
            .Hidden();
        s.login_onChangeNicknameWarning = card.Note().Tinted(Skin.Blood);

        s.login_gpgs = Switch("gameServices", Device.SignInToGameServices, s.Login_OnChangeGPGS);
        s.login_CloudSync = Switch("cloudSync", Device.CloudSync, s.Login_OnChange_CloudSync);
        // Saving by itself is for a fortress worth keeping, though the fortress saves until told not to.
        static bool Established() => Progress.GuildLevel.Value > 10;
        // Established is passed as a function, so the guild's level is read when the answer is
        // needed and not when the page is built. Level 10 gives off, 11 gives on.
        s.login_autosaveCloud = Switch(
            "autosaveCloud",
            Device.AutosaveCloud,
            s.Login_OnChange_AutosaveCloud,
            whenAbsent: Established
        );
        s.login_autosaveLocal = Switch(
            "autosaveLocal",
            Device.AutosaveLocal,
            s.Login_OnChange_AutosaveLocal,
            whenAbsent: Established
        );
        // No answer for a missing key is given here, unlike for the two switches above.
        s.login_autosaveGameServices = Switch(
            "autosaveGameServices",
            Device.AutosaveGameServices,
            s.Login_OnChange_SaveGameServices
        );
    }
}
