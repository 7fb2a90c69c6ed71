namespace Hollowmark.Game;

// Each control calls its own handler when it changes, and the screen calls them all once when it loads. A handler stores its
// key from the control and carries the setting into effect; while the screen loads it only carries the stored one into
// effect, so a value beyond its control's ends stays stored as it is.
public sealed partial class SettingsManager
{
    public Dropdown main_language = null!;
    public Toggle main_autoTarget = null!;
    public Toggle main_countFPS = null!;
    public Toggle main_autoGetDrop = null!;
    public Toggle main_blood = null!;
    public Toggle main_vibration = null!;
    public Toggle main_vibration_UI = null!;

    /// <summary>Only some screens have it.</summary>
    public Toggle? main_autoSave;
    public Toggle main_autoEquip = null!;
    public Toggle main_destrWithoutWarn = null!;
    public Toggle main_altCursor = null!;
    public Toggle main_targetSelection = null!;
    public Toggle main_hidePassEffs = null!;

    public Button inp_keyBindingButton = null!;
    public Button? inp_stickButSettings;
    public Dropdown inp_gamepadIconsType = null!;
    public Slider inp_stickSens = null!;
    public Slider inp_arrowsSize = null!;
    public Slider inp_gamepadVibrIntens = null!;
    public Slider inp_cursorSize = null!;
    public Toggle inp_stickFloat = null!;
    public Toggle inp_stickRun = null!;
    public Toggle inp_forcedLockOn = null!;
    public Toggle inp_viewWithStick = null!;
    public Toggle inp_altStickMod = null!;

    /// <summary>One on the gamepad's page and one on the keyboard's, both of one key.</summary>
    public Toggle[] inp_toggleMinUI = [];
    public Toggle[] inp_showTips = [];

    public Slider vid_brightness = null!;
    public Slider vid_fps = null!;
    public Toggle vid_fullscreen = null!;
    public Toggle vid_vsync = null!;
    public Toggle vid_light = null!;
    public Toggle vid_otherLight = null!;
    public Toggle vid_shadows = null!;
    public Toggle vid_hdr = null!;
    public Toggle vid_blur = null!;
    public Toggle vid_efPoisn = null!;
    public Toggle vid_efDmg = null!;
    public Toggle vid_popups = null!;
    public Toggle vid_popFloat = null!;
    public Toggle vid_otherEffects = null!;
    public Toggle vid_pixelPerfect = null!;

    public Slider cam_speed = null!;
    public Toggle cam_offset = null!;
    public Toggle cam_shake = null!;

    public Slider sound_volSound = null!;
    public Slider sound_volMusic = null!;

    /// <summary>False while the screen loads: nothing clicks, nothing is stored, and no question can be asked.</summary>
    bool initialized;

    /// <summary>Keeps the clicks of the handlers that a change of input runs quiet.</summary>
    bool silentMode;

    /// <summary>The current kind of input.</summary>
    public GameManager.InputTypes input_type => InputType;

    /// <summary>Carries every stored setting into effect, in the order that one may depend on another.</summary>
    public void CallAllFunctions()
    {
        Main_OnChangeLang();
        Main_OnChangeAutotarget();
        Main_OnChangeFPSCounter();
        Main_OnChangeHidePassEffs();
        Destr_EnableFilters();
        Destr_EquipToggle();
        Destr_DropdownEquipQuality();
        Destr_SliderEquipPrice();
        Destr_InputEquipPrice();
        Destr_EquipChangePrice();
        Destr_UnusedToggle();
        Inp_SetInputType(InputType);
        if (input_type > GameManager.InputTypes.ARROWS)
            Inp_GamepadUI_min(input_type - GameManager.InputTypes.GAMEPAD);
        Inp_Vibration();
        Inp_RotateToMouse();
        Inp_StickFloat();
        Inp_StickRun();
        Inp_AltStickMod();
        Inp_StickSensivity();
        Inp_ArrowsSize();
        Inp_GamepadVibrIntens();
        Inp_CursorSize();
        Inp_GamepadIconsType();
        Main_OnChangeAimCursor(useSfx: false);
        Vid_Brigtness();
        Vid_SetFPS();
        Vid_SetFullscreen();
        Vid_VSync();
        Vid_SetLight();
        Vid_SetOtherLight();
        Vid_SetCreaturesShadows();
        Vid_Blur();
        Vid_EfPois();
        Vid_EfDmg();
        Vid_Popups();
        Vid_OtherEffects();
        Cam_OnChangeSpeed();
        Cam_FollowDirection();
        Cam_Shake();
        Sound_ChangeVolumeSound();
        Sound_ChangeVolumeMusic();
        SetScreenResolution();
    }

    public void Main_OnChangeLang()
    {
        Click();
        Write(Progress.Lang, main_language.Value);
        GameManager.Instance?.UpdateTranslation();
        UpdateCurrentLocalization();
    }

    public void Main_OnChangeAutotarget()
    {
        Click();
        Write(Device.AutoTarget, main_autoTarget.IsOn);
        GameManager.Instance?.sensChangeTargetButton.Active = IsTouch && !Device.AutoTarget.Value;
    }

    /// <summary>The frame counter reads its key for itself.</summary>
    public void Main_OnChangeFPSCounter()
    {
        Click();
        Write(Device.ShowFps, main_countFPS.IsOn);
    }

    public void Main_OnChangeHidePassEffs()
    {
        Click();
        Write(Device.HidePassiveEffects, main_hidePassEffs.IsOn);
        PlayerInputManager.Instance?.UpdateBuffsList();
    }

    public void Main_OnChangeBlood()
    {
        Click();
        Write(Device.Blood, main_blood.IsOn);
        SettingEffects.Blood();
    }

    // Nothing in the game reads the direction arrow's, the monster counter's or the old destroy-on-pick-up key any more;
    // the reset still writes them, so a control tied to one of them has nothing to do.
    public void Main_OnChangeDirectionArrow() { }

    public void Main_OnChangeMonsterCounter() { }

    public void Main_OnChangeAutoDestroy() { }

    public void Main_OnChangeAutoloot() => ClickAndWrite(Device.AutoLoot, main_autoGetDrop);

    public void Main_OnChangeAutoSave()
    {
        if (main_autoSave != null)
            ClickAndWrite(Device.Autosave, main_autoSave);
    }

    public void Main_OnChangeAutoEquip() => ClickAndWrite(Device.AutoEquip, main_autoEquip);

    public void Main_OnChangeDestroyWithoutWarning() => ClickAndWrite(Device.DestroyWithoutWarning, main_destrWithoutWarn);

    public void Main_OnChangeCursorSelection() => ClickAndWrite(Device.TargetMarker, main_targetSelection);

    /// <summary>The aiming cursor is for play; the menus keep the usual pointer.</summary>
    public void Main_OnChangeAimCursor(bool useSfx = true)
    {
        if (useSfx)
            Click();
        Write(Device.AimCursor, main_altCursor.IsOn);
        SettingEffects.Pointer();
    }

    public void Inp_CursorSize()
    {
        Write(Device.CursorSize, inp_cursorSize.Value);
        Main_OnChangeAimCursor(useSfx: false);
    }

    /// <summary>Shows the kind's page, and the controls, panels, hints and pictures that belong to it.</summary>
    public void Inp_SetInputType(GameManager.InputTypes index)
    {
        Choose((int)index, inp_types, inp_typeScreens);
        silentMode = true;
        if (index is GameManager.InputTypes.STICK or GameManager.InputTypes.ARROWS)
            Write(Device.TouchKind, (int)index);
        // A stick, arrows or a pad aim poorly by hand, so those kinds target by themselves; the mouse aims itself.
        if (initialized && index != InputType)
            main_autoTarget.SetQuietly(index != GameManager.InputTypes.PC);
        Write(Device.Input, (int)index);
        Main_OnChangeAutotarget();
        Scenes.FindAll<ActiveIfGamepad>().ForEach(element => element.Evaluate());
        // The hub reads the kind from the store, so it only has its pictures to change.
        KeyBinding.Instance.ForcedUpdateAllIcons();
        GameManager.Instance?.ShowInputGroups();
        PlayerInputManager.Instance?.UpdateSlots();
        if (input_type > GameManager.InputTypes.ARROWS)
            Inp_ControlTips(input_type - GameManager.InputTypes.GAMEPAD);
        else
            // A touch kind has no reminders, so those of the kind before go.
            ControlTips.Instance?.UpdateWithSettings();
        silentMode = false;
    }

    /// <param name="index">0 the gamepad's page, 1 the keyboard's.</param>
    public void Inp_GamepadUI_min(int index)
    {
        Click();
        Write(Device.SkillPanel, inp_toggleMinUI[index].IsOn);
        if (InputType > GameManager.InputTypes.ARROWS)
            GameManager.Instance?.ShowInputGroups();
    }

    /// <param name="index">0 the gamepad's page, 1 the keyboard's.</param>
    public void Inp_ControlTips(int index)
    {
        Click();
        Write(Device.ShowInputTips, inp_showTips[index].IsOn);
        ControlTips.Instance?.UpdateWithSettings();
    }

    public void Inp_Vibration() => ClickAndWrite(Device.Vibration, main_vibration);

    public void Inp_VibrationUI() => ClickAndWrite(Device.MenuVibration, main_vibration_UI);

    public void Inp_GamepadVibrIntens() => Write(Device.VibrationStrength, inp_gamepadVibrIntens.Value);

    /// <summary>The hero turns to the mouse whatever is set, so there is nothing to store.</summary>
    public void Inp_RotateToMouse() => Click();

    /// <summary>The stick reads its settings at every touch.</summary>
    public void Inp_StickFloat() => ClickAndWrite(Device.FloatingStick, inp_stickFloat);

    public void Inp_StickRun() => ClickAndWrite(Device.StickRun, inp_stickRun);

    public void Inp_AltStickMod() => ClickAndWrite(Device.AltStickMode, inp_altStickMod);

    /// <summary>The stick answers at its new size at once, so it is drawn at that size at once too.</summary>
    public void Inp_StickSensivity()
    {
        Write(Device.StickSize, inp_stickSens.Value);
        Scenes.Find<TouchStick>()?.Refresh();
    }

    public void Inp_ArrowsSize()
    {
        Write(Device.ArrowsSize, inp_arrowsSize.Value);
        Scenes.Find<MovementArrows>()?.Refresh();
    }

    /// <summary>Stores the set shown, also as the screen loads, so that the hub finds it chosen from then on.</summary>
    public void Inp_GamepadIconsType()
    {
        Click();
        Device.GamepadStyle.Value = inp_gamepadIconsType.Value;
        KeyBinding.Instance.ForcedUpdateAllIcons();
    }

    public void Inp_ForcedLockOnGamepad() => ClickAndWrite(Device.ForcedLockOn, inp_forcedLockOn);

    public void Inp_GamepadViewWithStick() => ClickAndWrite(Device.ViewWithStick, inp_viewWithStick);

    /// <summary>The touch controls are laid out in play; out of it the button is hidden.</summary>
    public void Inp_StickPosSettings()
    {
        if (GameManager.Instance is { } session)
            session.StickSettings(true);
        else
            inp_stickButSettings?.Object.Active = false;
    }

    public void Inp_ResetKeyBinding()
    {
        Click();
        KeyBinding.Instance.Button_RemoveBinding();
        // The open list shows the keys as they now are, and no longer warns of keys that were shared.
        inp_keyBindingScreen.GetInChildren<KeyBinding_UI>()?.Initialize();
    }

    /// <summary>The picture fills the display, or stops filling it, at the size it has.</summary>
    public void Vid_SetFullscreen()
    {
        Click();
        if (vid_fullscreen.IsOn != Screen.FullScreen)
            Screen.SetResolution(Screen.Width, Screen.Height, vid_fullscreen.IsOn);
        Write(Device.FullScreen, vid_fullscreen.IsOn);
    }

    public void Vid_Brigtness()
    {
        Write(Device.Brightness, vid_brightness.Value);
        SettingEffects.Camera();
    }

    public void Vid_SetFPS()
    {
        Click();
        Write(Device.FrameRateStep, (int)vid_fps.Value);
        SettingEffects.Display();
    }

    /// <summary>While the picture waits for the display, the frame rate is the display's, and its slider is locked.</summary>
    public void Vid_VSync()
    {
        Click();
        Write(Device.VerticalSync, vid_vsync.IsOn);
        SettingEffects.Display();
    }

    /// <summary>The secondary lights go out with the lighting, and stay out when it comes back until they are asked for.</summary>
    public void Vid_SetLight()
    {
        Click();
        Write(Device.DynamicLight, vid_light.IsOn);
        SettingEffects.DynamicLight();
        vid_otherLight.SetQuietly(Device.DynamicLight.Value && Device.OtherLights.Value);
    }

    /// <summary>Stores what the switch shows, also as the screen loads: off whenever the lighting is.</summary>
    public void Vid_SetOtherLight()
    {
        Click();
        Device.OtherLights.Value = vid_otherLight.IsOn;
        SettingEffects.OtherLights();
    }

    public void Vid_SetCreaturesShadows()
    {
        Write(Device.CreatureShadows, vid_shadows.IsOn);
        SettingEffects.CreatureShadows();
    }

    public void Vid_Blur() => ClickWriteAndCamera(Device.Vignette, vid_blur);

    public void Vid_EfPois() => ClickAndWrite(Device.PoisonEffect, vid_efPoisn);

    public void Vid_EfDmg() => ClickAndWrite(Device.DamageEffect, vid_efDmg);

    public void Vid_OtherEffects() => ClickAndWrite(Device.OtherEffects, vid_otherEffects);

    /// <summary>The floating texts read their switch as they come up.</summary>
    public void Vid_Popups() => ClickAndWrite(Device.Popups, vid_popups);

    public void Vid_HDR() => ClickWriteAndCamera(Device.Hdr, vid_hdr);

    public void Vid_PixelPerfect() => ClickAndWrite(Device.PixelPerfect, vid_pixelPerfect);

    /// <summary>The switch under the floating texts keeps nothing; only the reset writes its key.</summary>
    public void Vid_PopFloat() => Click();

    public void Cam_OnChangeSpeed()
    {
        Write(Device.CameraSpeed, cam_speed.Value);
        SettingEffects.Camera();
    }

    public void Cam_FollowDirection() => ClickWriteAndCamera(Device.SmartCamera, cam_offset);

    public void Cam_Shake() => ClickWriteAndCamera(Device.CameraShake, cam_shake);

    /// <summary>Unlike the players themselves, the screen takes its sliders' own defaults for volumes never set.</summary>
    public void Sound_ChangeVolumeSound()
    {
        Write(Device.SoundVolume, sound_volSound.Value);
        (SFXController.Instance ?? Scenes.Find<SFXController>())?.ChangeVolumeSound(Device.SoundVolume.Value);
    }

    public void Sound_ChangeVolumeMusic()
    {
        Write(Device.MusicVolume, sound_volMusic.Value);
        (MusicController.Instance ?? Scenes.Find<MusicController>())?.ChangeVolumeMusic(Device.MusicVolume.Value);
    }

    /// <summary>
    /// Lays the touch buttons out for the picture. The window keeps its size: the menu sets the stored one at start, and a
    /// window that the player has dragged to another size is not to be snapped back at every scene.
    /// </summary>
    public void SetScreenResolution() => GameManager.Instance?.touchLayout.LoadStickSettings();

    void Click()
    {
        if (initialized && !silentMode)
            SFXController.PlayMenuClick();
    }

    void Write<T>(StoredKey<T> key, T value)
    {
        if (initialized)
            key.Value = value;
    }

    void ClickAndWrite(FlagKey key, Toggle toggle)
    {
        Click();
        Write(key, toggle.IsOn);
    }

    void ClickWriteAndCamera(FlagKey key, Toggle toggle)
    {
        ClickAndWrite(key, toggle);
        SettingEffects.Camera();
    }
}
