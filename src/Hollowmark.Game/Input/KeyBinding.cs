namespace Hollowmark.Game;

/// <summary>The hub between the action maps and the game. One lives for the whole process, made on first use.</summary>
public sealed partial class KeyBinding : Component
{
    public enum GamepadType
    {
        XBox,
        PS4,
        Switch,
    }

    const float LongestRumble = 0.4f;

    static KeyBinding? instance;

    public bool attackMainPressed;
    public bool attackStrPressed;
    public bool runButtonPressed;
    public bool A_pressed;
    public bool B_pressed;
    public bool X_pressed;

    public bool Y_pressed;
    public bool RS_pressed;
    public bool RT_pressed;
    public bool dir_left_pressed;
    public bool dir_right_pressed;
    public bool LShift_pressed;

    /// <summary>The right stick is aiming, which turns the triggers and the left shoulder into attacks.</summary>
    public bool RStickActive;

    bool needResetAfterRotation;
    bool blockWasPressedInRotation;
    Routine rumble = Routine.Finished;

    public static KeyBinding Instance => instance != null ? instance : instance = Create();

    public static InputActions.UIActions UI => Instance.InputActions.UI;
    public static InputActions.DungeonActions Dungeon => Instance.InputActions.Dungeon;
    public static Vec2 MousePosition => Mouse.Position;

    public InputActions InputActions { get; } = new();

    /// <summary>Gamepad mode is a setting; it is never guessed from which device is busy.</summary>
    public bool isGamepad => SettingsManager.InputType == GameManager.InputTypes.GAMEPAD;

    public GamepadType activeGamepadType =>
        (GamepadType)(Device.GamepadStyle.Value is -1 ? Device.OldGamepadStyle.Value : Device.GamepadStyle.Value) is var style
        && Enum.IsDefined(style)
            ? style
            : default;

    /// <summary>Rumbles the gamepad, if one is in use and the settings allow it for menus (<paramref name="UI"/>) or for play.</summary>
    public static void Vibrate(float intensity, float time, bool UI = false)
    {
        KeyBinding hub = Instance;
        if (!hub.isGamepad || !Gamepad.Connected)
            return;
        Gamepad.SetMotors(0, 0);
        if (!SettingsManager.NeedVibration(UI) || !Fading.GameStarted)
            return;
        hub.rumble.Stop();
        hub.rumble = hub.Run(Rumble(SettingsManager.VibrationIntensity() * intensity, time));
    }

    /// <summary>What is printed on a face button of the chosen gamepad style, as rich text.</summary>
    public static string GetButtonTitle(KeyIconData.KeyID id) =>
        (Instance.activeGamepadType, id) switch
        {
            (GamepadType.PS4, KeyIconData.KeyID.Btn_Y) => "<sprite name=PS4 Controller Updated_68>",
            (GamepadType.PS4, KeyIconData.KeyID.Btn_B) => "<sprite name=PS4 Controller Updated_78>",
            (GamepadType.PS4, KeyIconData.KeyID.Btn_A) => "X",
            (GamepadType.PS4, KeyIconData.KeyID.Btn_X) => "<sprite name=PS4 Controller Updated_58>",
            (var style, KeyIconData.KeyID.Btn_Y) => style == GamepadType.Switch ? "X" : "Y",
            (var style, KeyIconData.KeyID.Btn_B) => style == GamepadType.Switch ? "A" : "B",
            (var style, KeyIconData.KeyID.Btn_A) => style == GamepadType.Switch ? "B" : "A",
            (var style, KeyIconData.KeyID.Btn_X) => style == GamepadType.Switch ? "Y" : "X",
            _ => "",
        };

    /// <summary>What raises the shield on the input in use; a touch screen has a button that shows itself.</summary>
    public static string BlockKey() =>
        SettingsManager.InputType switch
        {
            GameManager.InputTypes.PC => KeyName(Dungeon.AttackSpecial),
            GameManager.InputTypes.GAMEPAD => GetButtonTitle(KeyIconData.KeyID.Btn_B),
            _ => Texts.Pick("the shield button", "кнопка щита"),
        };

    /// <summary>What starts the class's special skill on the input in use: the warrior's shield, the archer's hood and the rest.</summary>
    public static string SpecialKey() =>
        SettingsManager.InputType switch
        {
            GameManager.InputTypes.PC => KeyName(Dungeon.AttackSpecial),
            GameManager.InputTypes.GAMEPAD => GetButtonTitle(KeyIconData.KeyID.Btn_B),
            _ => Texts.Pick("the skill button", "кнопка умения"),
        };

    /// <summary>How a fight is won, told with the class's own defence: the warrior's shield, anybody else's special skill.</summary>
    public static string FightAdvice(CharacterClasses heroClass)
    {
        if (heroClass == CharacterClasses.WARRIOR)
            return Texts.Get("hub_fight_shield", BlockKey());
        return Texts.Get("hub_fight_step", SpecialKey(), SpecialSkillName(heroClass));
    }

    /// <summary>The name of the special skill that the class takes into a raid now.</summary>
    public static string SpecialSkillName(CharacterClasses heroClass)
    {
        int variant = Progress.ChosenSkill(heroClass, SO_Skill.SkillType.SpecialSkill).Value;
        SO_Skill skill = SkillsDataBase.Load().Of(heroClass, SO_Skill.SkillType.SpecialSkill, variant);
        return Texts.Get("skill_" + skill.nameID);
    }

    /// <summary>The short name of the key or mouse button that an action is bound to now, for hints.</summary>
    public static string KeyName(InputAction action) => KeyName(action.FirstBinding(InputActions.KeyboardAndMouseGroup)?.Control);

    public static string KeyName(InputControl? control) =>
        control?.DisplayName switch
        {
            null => "",
            "Left Button" => Texts.Pick("LMB", "ЛКМ"),
            "Right Button" => Texts.Pick("RMB", "ПКМ"),
            "Space" => Texts.Pick("Space", "Пробел"),
            "Left Shift" => "Shift",
            "Left Ctrl" => "Ctrl",
            "Escape" => "Esc",
            var name => name,
        };

    /// <summary>A control's whole name, as the list of bindings shows it: "Left Shift" where a hint says "Shift".</summary>
    public static string FullKeyName(InputControl? control) =>
        control?.DisplayName switch
        {
            null => "-",
            "Left Button" => Texts.Pick("Left Mouse Button", "Левая кнопка мыши"),
            "Right Button" => Texts.Pick("Right Mouse Button", "Правая кнопка мыши"),
            "Middle Button" => Texts.Pick("Middle Mouse Button", "Средняя кнопка мыши"),
            "Wheel" => Texts.Pick("Mouse Wheel", "Колесо мыши"),
            "Space" => Texts.Pick("Space", "Пробел"),
            // The modifiers keep their printed names, and only the side is spoken in the player's language.
            "Left Shift" or "Left Ctrl" or "Left Alt" => Texts.Pick(control.DisplayName, "Левый " + control.DisplayName[5..]),
            "Right Shift" or "Right Ctrl" or "Right Alt" => Texts.Pick(control.DisplayName, "Правый " + control.DisplayName[6..]),
            var name => name,
        };

    public void ForcedUpdateAllIcons() => Scenes.FindAll<IKeyHint>().ForEach(hint => hint.Refresh());

    public void LoadBindings() => InputActions.asset.LoadOverrides(Progress.Bindings.Value);

    public void SaveBindings()
    {
        Progress.Bindings.Value = InputActions.asset.SaveOverrides();
        Progress.Flush();
        ForcedUpdateAllIcons();
    }

    public void Button_RemoveBinding()
    {
        InputActions.asset.RemoveOverrides();
        SaveBindings();
    }

    protected override void OnCreate()
    {
        WireCombat(InputActions.Dungeon);
        WireAiming(InputActions.Dungeon);
        WireSession(InputActions.Dungeon);
        WireFlags(InputActions.UI, InputActions.Dungeon);
    }

    protected override void OnEnable()
    {
        LoadBindings();
        InputActions.asset.Enable();
        if (!Progress.KeysResetMark.Exists)
            Progress.KeysResetMark.Value = 1;
    }

    protected override void OnDisable()
    {
        InputActions.asset.Disable();
        Gamepad.SetMotors(0, 0);
    }

    protected override void OnFocusChanged(bool focused)
    {
        attackMainPressed = attackStrPressed = runButtonPressed = false;
        A_pressed = B_pressed = X_pressed = Y_pressed = RS_pressed = RT_pressed = false;
        dir_left_pressed = dir_right_pressed = LShift_pressed = false;
        RStickActive = needResetAfterRotation = blockWasPressedInRotation = false;
    }

    static KeyBinding Create()
    {
        var holder = new SceneObject(nameof(KeyBinding));
        holder.KeepAcrossScenes();
        return holder.Add<KeyBinding>();
    }

    static IEnumerator<Wait> Rumble(float strength, float time)
    {
        yield return Wait.Frame;
        Gamepad.SetMotors(strength, 2 * strength);
        yield return Wait.RealSeconds(Maths.Clamp(time, 0, LongestRumble));
        Gamepad.SetMotors(0, 0);
    }
}

/// <summary>Something on screen that names a key or pictures a button, and so follows the bindings and the pad style.</summary>
public interface IKeyHint
{
    void Refresh();
}
