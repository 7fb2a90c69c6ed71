namespace Hollowmark.Content;

public sealed partial class SettingsScreen
{
    static readonly string[] qualityColors = ["#FF6D00", "#FF3100", "#FF00C5", "#007FFF"];

    void General()
    {
        // The texts are Russian for any language but 0, and the list says so.
        Choice(
            "language",
            Progress.Lang,
            ["English", "Русский"],
            () => GameManager.Instance?.UpdateTranslation(),
            readAs: static _ => 1
        );
        Switch("autoTarget", Device.AutoTarget, SettingEffects.Controls);
        Switch("targetMarker", Device.TargetMarker);
        Switch("aimCursor", Device.AimCursor, SettingEffects.Pointer);
        Range(
            "cursorSize",
            Device.CursorSize,
            SettingEffects.SmallestCursor,
            SettingEffects.LargestCursor,
            SettingEffects.Pointer
        );
        Switch("autoLoot", Device.AutoLoot);
        Switch("autoEquip", Device.AutoEquip);
        Switch("destroyWithoutWarning", Device.DestroyWithoutWarning);
        Switch("hidePassiveEffects", Device.HidePassiveEffects, SettingEffects.EffectIcons);
        Switch("blood", Device.Blood, SettingEffects.Blood);
        Switch("showFps", Device.ShowFps);
    }

    void Input()
    {
        (string Icon, Action Fill)[] kinds = [("touch", Stick), ("up", Arrows), ("gamepad", Gamepad), ("keyboard", Keyboard)];
        SceneObject tab = page;
        SceneObject row = tab.Grid((0, 52), columns: 4, gap: 6, name: "Kinds");
        foreach (var (index, (icon, fill)) in kinds.Index())
        {
            var kind = (GameManager.InputTypes)index;
            settings.inp_types =
            [
                .. settings.inp_types,
                row.Button("input_" + kind, () => settings.Inp_SetInputType(kind), icon: icon),
            ];
            settings.inp_typeScreens = [.. settings.inp_typeScreens, page = tab.Column(kind + " page", gap: 6)];
            fill();
        }
    }

    void Stick()
    {
        Range("stickSize", Device.StickSize, 1.5f, 7, SettingEffects.Controls);
        Switch("floatingStick", Device.FloatingStick);
        Switch("stickRun", Device.StickRun);
        Switch("stickFollows", Device.StickFollows);
        LayoutButton();
    }

    void Arrows()
    {
        Range("arrowsSize", Device.ArrowsSize, 0.5f, 1.5f, SettingEffects.Controls);
        LayoutButton();
    }

    void LayoutButton()
    {
        Button button = page.Button("settings_layout", () => GameManager.Instance?.StickSettings(true), icon: "edit");
        settings.Watch(() => button.Object.Active = GameManager.Instance != null);
    }

    void Gamepad()
    {
        // With no choice of his own the player sees the set that an earlier version kept, and -1 asks for that set too.
        Choice(
            "gamepadStyle",
            Device.GamepadStyle,
            ["padStyle_0", "padStyle_1", "padStyle_2"],
            SettingEffects.Controls,
            readAs: static stored => stored == -1 && Device.OldGamepadStyle.Value is >= 0 and <= 2 and var kept ? kept : 0,
            whenAbsent: static () => Device.OldGamepadStyle.Value
        );
        Switch("forcedLockOn", Device.ForcedLockOn);
        Switch("viewWithStick", Device.ViewWithStick);
        Switch("vibration", Device.Vibration);
        Switch("menuVibration", Device.MenuVibration);
        Range(
            "vibrationStrength",
            Device.VibrationStrength,
            0.1f,
            2,
            when: () => Device.Vibration.Value || Device.MenuVibration.Value
        );
        Keyboard();
    }

    void Keyboard()
    {
        Switch("skillPanel", Device.SkillPanel, SettingEffects.Controls);
        Switch("inputTips", Device.ShowInputTips, SettingEffects.Controls);
        page.Button("settings_bindings", settings.Inp_ButKeyBinding, icon: "edit");
    }

    void Video()
    {
        settings.vid_resolutions = Row("resolution")
            .Dropdown([], settings.Vid_SetResolution, "setting_resolution")
            .Wide(ControlWidth);
        // It shows what the window does, which a window of a size given at launch need not.
        Toggle fullScreen = Switch("fullScreen", Device.FullScreen, Resolutions.ApplyStored);
        settings.Watch(() => fullScreen.SetQuietly(Screen.FullScreen));
        Switch("verticalSync", Device.VerticalSync, SettingEffects.Display);

        SceneObject row = Row("frameRate");
        Label rate = row.Label(align: Anchor.Right).Tinted(Skin.Gold).Wide(48);
        Slider steps = UsableWhen(
            row.Slider(0, 3, whole: true, name: "setting_frameRate").Wide(ControlWidth),
            () => !Device.VerticalSync.Value
        );
        settings.Bind(steps, Device.FrameRateStep, SettingEffects.Display);
        settings.Watch(() => rate.Text = SettingEffects.FrameRate.ToString());

        Range("brightness", Device.Brightness, 0, 20, SettingEffects.Camera);
        Switch("dynamicLight", Device.DynamicLight, SettingEffects.DynamicLight);
        Switch("otherLights", Device.OtherLights, SettingEffects.OtherLights, when: () => Device.DynamicLight.Value, indent: 1);
        Switch("creatureShadows", Device.CreatureShadows, SettingEffects.CreatureShadows);
        Switch("hdr", Device.Hdr, SettingEffects.Camera);
        Switch("pixelPerfect", Device.PixelPerfect, SettingEffects.Camera);
        Switch("vignette", Device.Vignette, SettingEffects.Camera);
        Switch("poisonEffect", Device.PoisonEffect);
        Switch("damageEffect", Device.DamageEffect);
        Switch("popups", Device.Popups);
        Switch("popupsFloat", Device.PopupsFloat, when: () => Device.Popups.Value, indent: 1);
        Switch("otherEffects", Device.OtherEffects);
    }

    void Camera()
    {
        // A whole paragraph, so it takes the body size: the small one is for a line under a control.
        page.Label("settings_cameraHint", Skin.TextSize).Tinted(Skin.Dim);
        Range("cameraSpeed", Device.CameraSpeed, 0.2f, 1, SettingEffects.Camera);
        Switch("smartCamera", Device.SmartCamera, SettingEffects.Camera);
        Switch("cameraShake", Device.CameraShake, SettingEffects.Camera);
    }

    void Sound()
    {
        SoundManager panel = page.Add(new SoundManager { sound = Sfx.Get("buy") });
        panel.soundSlider = Range(
            "soundVolume",
            Device.SoundVolume,
            0,
            1,
            () =>
            {
                SettingEffects.SoundVolume();
                panel.ChangeVolume();
                panel.SaveSoundVolume();
            }
        );
        panel.musicSlider = Range(
            "musicVolume",
            Device.MusicVolume,
            0,
            1,
            () =>
            {
                SettingEffects.MusicVolume();
                panel.ChangeVolume();
            }
        );
        // A slider that is dragged changes while the button is held, so the clip waits for the button to come up.
        UiEvents.Of(panel.soundSlider.Object).Released = _ => panel.StartPreview();
    }

    void Filters()
    {
        static bool Filtering() => Device.DestroyFilters.Value;
        static bool Equipment() => Filtering() && Device.DestroyEquipment.Value;
        static bool Unused() => Filtering() && Device.DestroyUnused.Value;
        static Caption Quality(string color, int index) =>
            (Coloured(color, index, Language.English), Coloured(color, index, Language.Russian));
        static string Coloured(string color, int index, Language language) =>
            $"<color={color}>{Texts.In(language, $"itemRare{index + 1}_He").ToUpperInvariant()}</color>";

        settings.destr_scroll = page.GetInParents<ScrollView>()!.VerticalBar!;
        page.Note("settings_filtersHint");
        Switch("filters", Device.DestroyFilters);
        Switch("filterEquipment", Device.DestroyEquipment, when: Filtering, indent: 1);
        Switch("filterOnlyWorse", Device.DestroyOnlyWorse, when: Equipment, indent: 2);
        Switch("filterKeepDuplicates", Device.DestroyKeepDuplicates, when: Equipment, indent: 2);

        SceneObject row = Row("filterPrice", indent: 2);
        Slider price = UsableWhen(
            row.Slider(50, 1000, whole: true, name: "setting_filterPrice").Wide(ControlWidth - 98),
            Equipment
        );
        settings.Bind(price, Device.DestroyPriceLimit);
        settings.Bind(UsableWhen(row.Field(maxLength: 4, name: "Price").Wide(90), Equipment), Device.DestroyPriceLimit, price);

        UsableWhen(Choice("filterQuality", Device.DestroyQualityLimit, [.. qualityColors.Select(Quality)], indent: 2), Equipment);
        Switch("filterArtifacts", Device.DestroyArtifacts, when: Equipment, indent: 2);
        Switch("filterRings", Device.DestroyRings, when: Equipment, indent: 2);
        Switch("filterUnused", Device.DestroyUnused, when: Filtering, indent: 1);
        Switch("filterGems", Device.DestroyGems, when: Unused, indent: 2);
        Switch("filterIngots", Device.DestroyIngots, when: Unused, indent: 2);
    }

    void Account()
    {
        SceneObject card = page.Panel("Account");
        settings.login_inAccount = card.Label().Named("Signed in").Hidden().Object;
        settings.login_noAccount = card.Label("settings_noAccount").Named("Signed out").Object;
        SceneObject buttons = card.Row("Buttons");
        settings.login_buttonSignUp = buttons.Button("settings_signIn", settings.LoginButton_SignUp, icon: "user").Growing();
        settings.login_buttonChangeName = buttons
            .Button("settings_rename", settings.LoginButton_ChangeNickname, icon: "edit")
            .Growing()
            .Hidden();
        settings.login_fieldNewNickname = buttons.Field("settings_nickname", maxLength: 24).Growing().Hidden();
        settings.login_fieldNewNickname.Changed = settings.LoginInputField_OnChangeNickname;
        settings.login_buttonChangeNameFinish = buttons
            .Button("layout_done", settings.LoginButton_ChangeNicknameFinish, ButtonKind.Main)
            .Hidden();
        settings.login_onChangeNicknameWarning = card.Note().Tinted(Skin.Blood);

        Switch("gameServices", Device.SignInToGameServices);
        Switch("cloudSync", Device.CloudSync);
        // Saving by itself is for a fortress worth keeping, though the fortress saves until told not to.
        static bool Established() => Progress.GuildLevel.Value > 10;
        settings.login_autosaveCloud = Switch("autosaveCloud", Device.AutosaveCloud, whenAbsent: Established);
        Switch("autosaveLocal", Device.AutosaveLocal, whenAbsent: Established);
        Switch("autosaveGameServices", Device.AutosaveGameServices, SettingEffects.SavedGames);
    }
}
