/*
 * Builds the main menu and the loading screen. Register hands one builder to Scenes for each of
 * the two scene names. Each builder makes a canvas, lays out its pictures, labels and buttons, and
 * gives the ones that change later to a manager on that canvas: MainMenuManager or LoadingManager.
 * In the menu, control comes back through the buttons, which call the manager's methods. Both
 * screens share AddGlow for the wavering light.
 */
namespace Hollowmark.Content;

/// <summary>The main menu and the loading screen.</summary>
public sealed class MenuScenes : IContentModule
{
    public void Register()
    {
        Scenes.Add(SceneNames.MainMenu, BuildMainMenu);
        Scenes.Add(SceneNames.Loading, BuildLoadingScreen);
    }

    static void BuildMainMenu()
    {
        SceneServices.Add();
        AccountScreen.Ensure();
        SceneObject canvas = Ui.MenuCanvas();
        // The manager is added before the questions and the language choice, because their buttons
        // bind to this instance's methods and its fields take the objects made below.
        MainMenuManager menu = canvas.Add<MainMenuManager>();
        canvas.Backdrop(Art.Get("menu/gate"));
        AddGlow(canvas, y: -130, size: 620);
        canvas.Icon(Art.Get("menu/logo"), name: "Logo").At(Anchor.Top, 0, -44).Sized(780, 156);
        canvas.Label("menu_tagline", 22, Anchor.Center).WithOutline().At(Anchor.Top, 0, -200).Wide(800);
        canvas
            .IconButton("exit", GameLoop.RequestQuit)
            .At(Anchor.TopRight, -16, -16)
            .PointerOnly()
            .Tip("Quit", "Выйти", left: true);

        AddLanguageChoice(canvas, menu);
        menu.text_checkDataInCloud = canvas
            .Label(size: 22, align: Anchor.Center)
            .Named("Searching")
            .WithOutline()
            .At(Anchor.Bottom, 0, 48)
            .Wide(800)
            .Hidden()
            .Object;
        menu.text_checkDataInCloud.Add(new AppendingText { caption = "menu_searching" });
        menu.text_checkDataInCloud.Spinner(24).At(Anchor.Bottom, 0, -28);
        menu.LoadDungWarn = Ask("Resume", "menu_resume", menu.LoadDungConfirm, menu.LoadDungCancel).Root;
        menu.LoadTutorialWarn = Ask("Tutorial", "menu_tutorial", menu.ButtonStartTutorial, menu.ButtonSkipTutorial).Root;
        // Yes reports 1 and No reports 0. The Yes button's object is kept as well, in def_input.
        UiQuestion input = Ask("Input", "menu_input", () => menu.ChoseInputButton(1), () => menu.ChoseInputButton(0));
        (menu.CheckInput, menu.def_input) = (input.Root, input.Yes.Object);
        UiQuestion found = Ask("Found", "menu_found", menu.LoadComplete, menu.NewGameButton);
        (menu.LoadWarning, menu.loadWarningText) = (found.Root, found.Text);

        // The button texts are derived from the question's key: "menu_resume" gives
        // "menu_resumeYes" and "menu_resumeNo". The question's own text may be missing; it is then
        // left empty, so that the bare key isn't shown.
        UiQuestion Ask(string name, string text, Action onYes, Action onNo)
        {
            UiQuestion question = canvas
                .Confirmation(name, Texts.Has(text) ? text : "", onYes, onNo, text + "Yes", text + "No")
                .OwnKeys();
            question.Inner.Tinted(Color.Clear);
            question.Frame.At(Anchor.Bottom, 0, 48);
            question.Yes.Wide(260);
            question.CloseButton.Wide(260);
            return question;
        }
    }

    /// <summary>
    /// The animator sits on the root while the row inside it starts hidden. The clip finds the row
    /// by the name "Choice", so the name given to the row and the one in the clip must change
    /// together.
    /// </summary>
    static void AddLanguageChoice(SceneObject canvas, MainMenuManager menu)
    {
        SceneObject root = canvas.Box("Language").Stretched();
        SceneObject row = root.Row("Choice", gap: 24).At(Anchor.Bottom, 0, 36).Hidden();
        row.Add<UiGroup>();
        menu.def_Lang = row.Button("English", () => menu.LangButton(0), ButtonKind.Main, "globe").Sized(240, 60).Object;
        row.Button("Русский", () => menu.LangButton(1), ButtonKind.Main, "globe").Sized(240, 60);

        var graph = new AnimatorGraph("language");
        graph.State("Hidden").To("Shown", When.True("Show"));
        // Setting "Show" turns the row on at once and fades it in over 0.4 seconds; clearing it
        // leads back to "Hidden".
        graph
            .State("Shown", new Clip("show", 0.4).Show("Choice", (0, true)).Opacity("Choice", (0, 0), (0.4, 1)))
            .Glide(0)
            .To("Hidden", When.False("Show"));
        menu.LangChange = root.Add(new Animator(graph));
    }

    /// <summary>The light from the depths, which wavers like a fire.</summary>
    static void AddGlow(SceneObject canvas, float y, float size)
    {
        // The first and last keys are both 0.2, which is also the alpha of the tint below, so the
        // loop closes without a jump.
        Clip waver = new Clip("waver", 2.3)
            .Fade("", (0, 0.2), (0.5, 0.32), (0.9, 0.16), (1.4, 0.36), (1.8, 0.22), (2.3, 0.2))
            .Loop();
        Image glow = canvas.Image(Skin.Glow, "Glow").At(Anchor.Center, 0, y).Sized(size, size).Tinted(Skin.Fire.WithAlpha(0.2f));
        glow.Object.Add(new ClipPlayer(waver) { PlaysOnEnable = true, UsesRealTime = true });
    }

    static void BuildLoadingScreen()
    {
        CameraController.Ensure();
        SceneObject canvas = Ui.MenuCanvas();
        canvas.Backdrop(Art.Get("menu/descent"));
        AddGlow(canvas, y: 90, size: 420);
        SceneObject column = canvas.Column("Progress", gap: 10).At(Anchor.Bottom, 0, 48).Wide(880);
        Label tip = column.Label(size: 23, align: Anchor.Center).WithOutline().Tall(84);
        column.Bar(Skin.Gold, out Image fill, height: 18);
        SceneObject line = column.Row(gap: 10);
        // The fade that led here has paused the game.
        line.Spinner(26, inRealTime: true);
        // The initializer also lays out the row: its labels are added in the order written, after
        // the spinner. Swapping loadingText and loadingTextProgress would swap them on the screen.
        canvas.Add(
            new LoadingManager
            {
                TipsArrayText = tip,
                ProgressBar = fill,
                loadingText = line.Label().Growing(),
                loadingTextProgress = line.Label().Tinted(Skin.Gold),
            }
        );
    }
}
