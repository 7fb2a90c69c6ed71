namespace Hollowmark.Game;

/// <summary>The results screen, on which every run ends.</summary>
public sealed partial class DeathScreenNew : Component
{
    public enum GameOverType
    {
        Death,
        Finish,
        ReturnToTheFortress,
        RaidDeath,
        RaidEnd,
    }

    public Image icon_headerClass = null!;
    public Label title_headerClass = null!;
    public Color titleColor_Death;
    public Color titleColor_Finish;
    public Color titleColor_ReturnToTheFortress;
    public Label text_locationNameDeath = null!;
    public KillerPanel killer = null!;
    public DeathResultLine lineTemplate = null!;

    /// <summary>The score line's popup: a tile for each modifier that adds to the score.</summary>
    public LocationPreview? scorePopupTemplate;
    public SceneObject resultsRoot = null!;

    /// <summary>Dims the floor behind the sheet; a hero who turned back has left it, and it is covered whole.</summary>
    public Image shade = null!;

    public DeathResultLinesDictionary LinesDatabase = [];
    public DeathResultPopupsDictionary PopupsDatabase = [];

    public Sound? sfx_Death;
    public Sound? sfx_ReturnToTheFortress;
    public Sound? sfx_ShowResults_Main;
    public Sound? sfx_ShowResults_Killed;
    public Sound? sfx_ShowResults_Coins;
    public Sound? sfx_ShowResults_Score;
    public Sound? sfx_showButtons;

    readonly List<DeathResultLine> resultsArray = [];
    GameOverType gameOverType;

    /// <summary>The player has asked to skip the present step.</summary>
    bool _pressButton;

    public static DeathScreenNew? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsShowed { get; private set; }

    /// <summary>The count-up is over, and the leave and restart keys work.</summary>
    public bool IsFinished { get; private set; }

    static GameManager Session => GameManager.Instance!;

    /// <summary>What the header calls a party of heroes.</summary>
    static string Raid => Texts.Pick("Raid", "Рейд");
    bool HeroFell => gameOverType is GameOverType.Death or GameOverType.RaidDeath;

    public void ShowDeathScreen(Character[] allPlayers, GameOverType type)
    {
        (gameOverType, IsShowed, IsFinished) = (type, true, false);
        // The fight he gave up is not shown frozen behind him: from above, a hero in his own blood reads as a fallen one.
        shade.Color = shade.Color.WithAlpha(type == GameOverType.Finish ? 1 : 0.9f);
        resultsArray.Clear();
        resultsRoot.ClearRows();
        TowerGame_ModsManager.Instance?.ClearDeathScreen();
        if (allPlayers.Length == 0)
        {
            Session.ButtonLeave();
            return;
        }
        Character hero = Session.Player_Mine().OrNull() ?? allPlayers[0];
        MusicController.Instance?.Stop();
        ShowHeader(hero, allPlayers.Length > 1 ? Raid : GameManager.charClass((int)hero.charClass));
        StopRoutines();
        Run(CountUp(hero));
    }

    /// <summary>The line of a kind, made on first use.</summary>
    public DeathResultLine GetResult(DeathResultLine.ResultType type)
    {
        if (resultsArray.Find(line => line.GetResultType == type) is { } made)
            return made;
        resultsRoot.Active = true;
        DeathResultLine line = lineTemplate.Spawn(parent: resultsRoot);
        if (type == DeathResultLine.ResultType.Score)
            (line.popupsRoot, line.popupTemplate) = (line.mainPopupGo, scorePopupTemplate);
        line.Init(type, Texts.Get(LinesDatabase[type].baseString), LinesDatabase[type].icon, LinesDatabase[type].icon);
        resultsArray.Add(line);
        return line;
    }

    /// <summary>The line of a kind takes a new value, with a popup of what was added.</summary>
    public void UpdateResultValue(
        DeathResultLine.ResultType type,
        DeathResultPopup.PopupTypes popup,
        int mainValue,
        int popupValue,
        bool longPopup,
        bool plus
    )
    {
        DeathResultPopupData entry = PopupsDatabase[popup];
        string text = $"{Texts.Get(entry.baseString)}: {(plus ? "+" : "")}{popupValue}";
        GetResult(type).UpdateValues(text, entry.icon, mainValue.ToString(), longPopup);
    }

    public void SFX_Main() => Play(sfx_ShowResults_Main);

    public void SFX_Killed() => Play(sfx_ShowResults_Killed);

    public void SFX_Coins() => Play(sfx_ShowResults_Coins);

    public void SFX_Score() => Play(sfx_ShowResults_Score);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!IsShowed)
            return;
        bool released = Mouse.WentUp() || (Touches.Count > 0 && Touches.At(^1).Ended);
        bool padAccept = Session.inputType == GameManager.InputTypes.GAMEPAD && KeyBinding.UI.Accept.Triggered;
        if (released || padAccept)
            _pressButton = true;
    }

    static void Play(Sound? sound) => SFXController.Instance?.PlaySFX(sound);

    void ShowHeader(Character hero, string name)
    {
        icon_headerClass.Sprite = Session.PIM.GetCharacterIcon(hero.charClass);
        (title_headerClass.Text, title_headerClass.Color) = gameOverType switch
        {
            GameOverType.Death => (name + Texts.Pick(" has fallen", " погиб"), titleColor_Death),
            GameOverType.Finish => (name + Texts.Pick(" has turned back", " покинут"), titleColor_Finish),
            GameOverType.ReturnToTheFortress => (name + Texts.Pick(" survived", " выжил"), titleColor_ReturnToTheFortress),
            GameOverType.RaidDeath => (Texts.Pick("Raid destroyed", "Рейд уничтожен"), titleColor_Death),
            _ => (Texts.Pick("Raid completed", "Рейд завершен"), titleColor_ReturnToTheFortress),
        };
        Play(gameOverType is GameOverType.ReturnToTheFortress or GameOverType.RaidEnd ? sfx_ReturnToTheFortress : sfx_Death);
    }
}
