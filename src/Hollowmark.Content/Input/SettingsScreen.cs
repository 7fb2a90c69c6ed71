/*
 * Builds the settings window and ties its controls to stored keys and to the handlers of a
 * SettingsManager. Build makes the window, adds the manager to its root, then has the tabs, the
 * key bindings window and the question added, and returns the manager. AddTabs points page at each
 * tab's column and at once calls the method that fills it; the row helpers add to whatever page
 * holds, so they work only during that call. After building, the controls live on through the
 * manager's fields, bindings and watchers.
 */
namespace Hollowmark.Content;

/// <summary>The settings window. Each row names its text, its stored key and what carries it into effect.</summary>
public sealed partial class SettingsScreen
{
    /// <summary>
    /// One width for the controls, so that they line up from row to row. A row with more than one
    /// control has to share it out.
    /// </summary>
    const float ControlWidth = 340;

    /// <summary>
    /// It sits on the window's root and is what Build returns. The screen itself is needed only
    /// while building and by the callbacks made then.
    /// </summary>
    readonly SettingsManager settings;

    /// <summary>The column that rows are added to.</summary>
    SceneObject page = null!;

    SettingsScreen(SettingsManager settings) => this.settings = settings;

    /// <summary>It is built hidden. Its owner calls <c>Load</c> once, and <c>ReadMenuKeys</c> each frame while it is open.</summary>
    public static SettingsManager Build(SceneObject parent, Action onClose)
    {
        UiWindow window = parent.Window("Settings", "pause_settings", width: 1100, height: 720, onClose);
        window.CloseButton.PointerOnly();
        var screen = new SettingsScreen(window.Root.Add<SettingsManager>());
        screen.AddTabs(window.Body.Row("Halves", gap: 20).Growing());
        screen.AddKeyBindings(window.Root);
        screen.AddQuestion(window.Root);
        return screen.settings;
    }

    void AddTabs(SceneObject halves)
    {
        (string Icon, Action Fill)[] tabs =
        [
            ("gear", General),
            ("gamepad", Input),
            ("screen", Video),
            ("eye", Camera),
            ("sound", Sound),
            ("filter", Filters),
            ("user", Account),
        ];
        SceneObject side = halves.Column("Tabs", gap: 6).Wide(250);
        foreach (var (index, (icon, fill)) in tabs.Index())
        {
            // The position in tabs is taken as the enum's number and also gives the text and the
            // page's name, so a new tab has to be put in the same place in both.
            var tab = (SettingsManager.Tabs)index;
            Button button = side.Button("settings_" + tab, () => settings.SelectTab(tab), icon: icon).Tall(54);
            ScrollView list = halves.ScrollList(tab + " page");
            settings.tabs_buttons = [.. settings.tabs_buttons, button];
            // Pages start hidden, and buttons and pages are added in step, so one index finds
            // both.
            settings.tabs_objects = [.. settings.tabs_objects, list.Hidden().Object];
            page = list.Content.Object;
            fill();
            // Called after fill, once the tab's rows are there.
            list.ScrollsToItsEnds();
        }
        side.Spacer();
        SceneObject shoulders = side.Row("Shoulders", align: Anchor.Center);
        shoulders.PadIcon(KeyIconData.KeyID.L1, 36);
        shoulders.PadIcon(KeyIconData.KeyID.R1, 36);
        side.Button("settings_reset", settings.ResetAllSettings, ButtonKind.Danger)
            .PointerOnly()
            .PadIcon(KeyIconData.KeyID.Btn_Y)
            .At(Anchor.Left, 8);
    }

    /// <summary>
    /// A window of its own on the same root, not a tab, so it does not touch page. Its rows are
    /// made from the BindingRow template inside the list.
    /// </summary>
    void AddKeyBindings(SceneObject root)
    {
        UiWindow window = root.Window("Key bindings", "settings_bindings", width: 760, height: 720, settings.Inp_CloseKeyBinding);
        window.CloseButton.PointerOnly();
        settings.inp_keyBindingScreen = window.Root;
        ScrollView list = window.Body.ScrollList();
        list.Object.Add(
            new KeyBinding_UI
            {
                ContainerTransform = list.Content.Object,
                VerticalScroll = list.VerticalBar!,
                rowTemplate = Ui.Template("Binding", BindingRow).Require<KeyContainer>(),
                clashNote = window.Body.Note().Tinted(Skin.Blood).Named("Shared keys"),
            }
        );
        SceneObject footer = window.Body.Row("Footer");
        footer.Note("settings_bindingsHint").Growing();
        footer
            .Button("settings_resetBindings", settings.Inp_ResetBindingButton, ButtonKind.Danger)
            .Wide(240)
            .PointerOnly()
            .PadIcon(KeyIconData.KeyID.Btn_Y)
            .At(Anchor.Left, 8);
    }

    /// <summary>
    /// The KeyContainer is added before the button because the button's action is that container's
    /// SetNewKey.
    /// </summary>
    static SceneObject BindingRow(SceneObject holder)
    {
        SceneObject row = holder.Row().Padded(new Insets(8, 0));
        KeyContainer binding = row.Add(new KeyContainer { title = row.Label().Growing(), clashColor = Skin.Blood });
        binding.keyBut = row.Button("", binding.SetNewKey).Named("Key").Sized(260, 42);
        binding.keyBut.Object.Add<RemoveEventTrigger_ByPlatform>();
        binding.keyText = binding.keyBut.TextLabel();
        binding.padIcon = binding.keyBut.Icon().At(Anchor.Left, 12);
        return row;
    }

    /// <summary>
    /// A single question window for the whole screen. Its text is empty, and the label is handed to
    /// the manager together with the root.
    /// </summary>
    void AddQuestion(SceneObject root)
    {
        UiQuestion question = root.Confirmation("Settings question", "", settings.WarningConfirm, settings.WarningClose)
            .WithPadHints();
        (settings.warningGo, settings.warningText) = (question.Root, question.Text);
    }

    /// <summary>
    /// The name gives the text's key, with setting_ before it. Each indent adds 36 units to the
    /// base of 4, so an indent of 2 starts at 76.
    /// </summary>
    Toggle Switch(
        string name,
        FlagKey key,
        Action handler,
        Func<bool>? when = null,
        int indent = 0,
        Func<bool>? whenAbsent = null
    )
    {
        Toggle toggle = page.Toggle("setting_" + name).Padded(new Insets(4 + 36 * indent, 0, 4, 0));
        settings.Bind(toggle, key, handler, whenAbsent);
        return UsableWhen(toggle, when);
    }

    /// <summary>A switch that keeps nothing: it comes up on with every screen.</summary>
    Toggle UnstoredSwitch(string name, Action handler, Func<bool>? when = null, int indent = 0)
    {
        Toggle toggle = page.Toggle("setting_" + name).Padded(new Insets(4 + 36 * indent, 0, 4, 0));
        // The value is set before Changed is assigned, so turning it on here cannot run the
        // handler.
        toggle.SetQuietly(true);
        toggle.Changed = _ => settings.Changed(handler);
        return UsableWhen(toggle, when);
    }

    /// <summary>
    /// The slider moves freely between the two limits; one with whole steps has to be built by
    /// hand.
    /// </summary>
    Slider Range(string name, FloatKey key, float least, float most, Action handler, Func<bool>? when = null)
    {
        Slider slider = Row(name).Slider(least, most, name: "setting_" + name).Wide(ControlWidth);
        settings.Bind(slider, key, handler);
        return UsableWhen(slider, when);
    }

    /// <summary>
    /// The stored number stands for a place in options, so their order matters. For numbers that do
    /// not, readAs supplies the place to show.
    /// </summary>
    Dropdown Choice(
        string name,
        IntKey key,
        Caption[] options,
        Action handler,
        int indent = 0,
        Func<int, int>? readAs = null,
        Func<int>? whenAbsent = null
    )
    {
        Dropdown dropdown = Row(name, indent).Dropdown(options, name: "setting_" + name).Wide(ControlWidth);
        settings.Bind(dropdown, key, handler, readAs, whenAbsent);
        return dropdown;
    }

    SceneObject Row(string name, int indent = 0) => page.Labelled("setting_" + name).Padded(new Insets(4 + 36 * indent, 0, 4, 0));

    /// <summary>
    /// Locks a control while the condition is false and greys its name with it. The condition is
    /// asked again whenever the watchers run, so it should be cheap and change nothing. Without one
    /// the control stays as it is.
    /// </summary>
    T UsableWhen<T>(T control, Func<bool>? condition)
        where T : Selectable
    {
        if (condition == null)
            return control;
        // A toggle is added to the page itself, not to a labelled row, so a search from its parent
        // could find another setting's name. Inactive labels are included because the page is
        // already hidden while it is filled.
        Label? name = control is Toggle ? null : control.Object.Parent!.GetInChildren<Label>(includeInactive: true);
        settings.Watch(() => name?.Color = condition() ? Skin.Bone : Color.Grey);
        settings.Watch(() => control.Interactable = condition());
        return control;
    }
}
