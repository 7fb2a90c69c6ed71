namespace Hollowmark.Game;

/// <summary>The settings screen. Each control is tied to a stored key, which it writes the moment that it changes.</summary>
public sealed partial class SettingsManager : Component
{
    public enum Tabs
    {
        main,
        input,
        video,
        camera,
        sound,
        destroyFilters,
        account,
    }

    public Tabs tab;
    public Button[] tabs_buttons = [];
    public SceneObject[] tabs_objects = [];
    public ScrollBar destr_scroll = null!;

    /// <summary>Both by kind of input.</summary>
    public Button[] inp_types = [];
    public SceneObject[] inp_typeScreens = [];
    public SceneObject inp_keyBindingScreen = null!;

    /// <summary>What makes each control show its key again.</summary>
    readonly List<Action> refreshers = [];

    /// <summary>What replaces a stored value that its control cannot show for what it means.</summary>
    readonly List<Action> checks = [];
    SceneObject? beforeKeyBinding;

    /// <summary>A true null when the scene has none, so <c>?.</c> is safe.</summary>
    public static SettingsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public SceneObject def_settings => tabs_buttons[(int)tab].Object;

    /// <summary>Whether the cancel key belongs to something on top of the screen.</summary>
    public bool HasOpenWindow => curWarnType != null || inp_keyBindingScreen.Active || UiFocus.Busy;

    /// <summary>Publishes the screen and applies every setting. Its owner calls this, for the screen starts out hidden.</summary>
    public void Load()
    {
        Instance = this;
        Initialize();
        SelectTab(Tabs.main);
    }

    /// <summary>Shows every stored setting on its control, then carries them all into effect.</summary>
    public void Initialize()
    {
        initialized = false;
        Migrations.RunForSettings();
        Destr_Init();
        checks.ForEach(static check => check());
        Refresh();
        CallAllFunctions();
        login_onChangeNicknameWarning?.Text = "";
        if (login_fieldNewNickname != null)
            EditNickname(false);
        warningGo.Active = inp_keyBindingScreen.Active = false;
        initialized = true;
    }

    public void ShowSettings(bool show) => Object.Active = show;

    public void OnEnableMethod() => UiFocus.Selected = def_settings;

    public void SelectTab(Tabs tab)
    {
        this.tab = tab;
        Choose((int)tab, tabs_buttons, tabs_objects);
        if (tab == Tabs.destroyFilters)
            OnFiltersShown();
    }

    /// <param name="handler">What the switch does when it changes: it stores its key and carries it into effect.</param>
    /// <param name="whenAbsent">What the switch shows while its key has never been written, where that is not the key's own default.</param>
    public void Bind(Toggle toggle, FlagKey key, Action handler, Func<bool>? whenAbsent = null)
    {
        refreshers.Add(() => toggle.SetQuietly(whenAbsent != null && !key.Exists ? whenAbsent() : key.Value));
        toggle.Changed = _ => Changed(handler);
    }

    /// <summary>A stored value beyond the slider's ends is kept and used as it is; the slider only shows it at its end.</summary>
    public void Bind(Slider slider, FloatKey key, Action handler)
    {
        refreshers.Add(() => slider.SetQuietly(key.Value));
        slider.Changed = _ => Changed(handler);
    }

    public void Bind(Slider slider, IntKey key, Action handler)
    {
        refreshers.Add(() => slider.SetQuietly(key.Value));
        slider.Changed = _ => Changed(handler);
    }

    /// <param name="readAs">The entry that the game already follows for a stored choice that names none, if not the nearest
    /// one. The list shows that entry and leaves what is stored alone.</param>
    /// <param name="whenAbsent">The entry shown while the key has never been written, if not the default. It is stored only
    /// where it differs from the default, which is what the game follows without the key.</param>
    public void Bind(Dropdown dropdown, IntKey key, Action handler, Func<int, int>? readAs = null, Func<int>? whenAbsent = null)
    {
        bool Names(int value) => value >= 0 && value < dropdown.Options.Count;
        int Nearest(int value) => Math.Clamp(value, 0, Math.Max(0, dropdown.Options.Count - 1));
        int Shown(int value) => Names(value) ? value : readAs?.Invoke(value) ?? Nearest(value);
        // A list holds only its own entries, so a stored choice beyond them is stored as the nearest entry, which the list
        // then shows and the game follows.
        checks.Add(() =>
        {
            if (whenAbsent != null && !key.Exists && Shown(whenAbsent()) is var taken && taken != key.Default)
                key.Value = taken;
            if (readAs == null && key.Exists && !Names(key.Value))
                key.Value = Nearest(key.Value);
        });
        refreshers.Add(() => dropdown.SetQuietly(Shown(key.Value)));
        dropdown.Changed = _ => Changed(handler);
    }

    /// <summary>Ties a typed number to a key; the handler reads what was typed when the typing ends.</summary>
    public void Bind(TextField field, IntKey key, Action handler)
    {
        refreshers.Add(() => field.SetQuietly(key.Value.ToString()));
        field.EditEnded = _ => Changed(handler);
    }

    /// <summary>Runs whenever any setting changes, for whatever depends on one.</summary>
    public void Watch(Action refresh) => refreshers.Add(refresh);

    public void Inp_ButKeyBinding()
    {
        SFXController.PlayMenuClick();
        beforeKeyBinding = UiFocus.Selected;
        inp_keyBindingScreen.Active = true;
    }

    public void Inp_CloseKeyBinding()
    {
        SFXController.PlayMenuClick();
        Rebinding.Cancel();
        inp_keyBindingScreen.Active = false;
        UiFocus.Selected = beforeKeyBinding;
        KeyBinding.Instance.SaveBindings();
    }

    /// <summary>Acts on this frame's menu keys, and says whether they ask for the screen to be closed.</summary>
    public bool ReadMenuKeys()
    {
        InputActions.UIActions keys = KeyBinding.UI;
        if (Rebinding.Listening || UiFocus.Busy)
            return false;
        if (curWarnType != null)
            ReadWarningKeys(keys);
        else if (!inp_keyBindingScreen.Active)
            return ReadPageKeys(keys);
        else if (keys.Cancel.Triggered)
            Inp_CloseKeyBinding();
        else if (keys.Btn_Y.Triggered)
            Inp_ResetBindingButton();
        return false;
    }

    protected override void OnCreate()
    {
        if (Instance == null)
            Load();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        if (Scenes.IsUnloading)
            return;
        if (curWarnType != null)
            WarningClose();
        Stores.FlushAll();
    }

    static void Choose(int chosen, Button[] buttons, SceneObject[] pages)
    {
        foreach (var (index, button) in buttons.Index())
            button.Background.Color = (pages[index].Active = index == chosen) ? Color.White : Color.Grey;
    }

    bool ReadPageKeys(InputActions.UIActions keys)
    {
        if (keys.Btn_Y.Triggered)
            ResetAllSettings();
        else if (keys.LB.Triggered || keys.RB.Triggered)
        {
            SelectTab((Tabs)Maths.Repeat((int)tab + (keys.RB.Triggered ? 1 : -1), tabs_buttons.Length));
            OnEnableMethod();
        }
        else if (tab == Tabs.destroyFilters)
            destr_scroll.Value += keys.RightStick.Vector.y * 2 * Clock.RealDelta;
        return keys.Cancel.Triggered;
    }

    /// <summary>Runs a control's handler, then shows every control as the settings now are.</summary>
    public void Changed(Action handler)
    {
        handler();
        Refresh();
    }

    void Refresh()
    {
        refreshers.ForEach(static refresh => refresh());
        Choose((int)InputType, inp_types, inp_typeScreens);
        InitResolutions();
    }
}
