namespace Hollowmark.Game;

/// <summary>A map that reveals the whole floor.</summary>
public sealed class UO_TableMap : IUO
{
    public override void OnUse()
    {
        UI_RightTopBar bar = GameManager.Instance!.rightBar;
        bar.ClearMapFog();
        bar.ShowFullMap();
    }
}

/// <summary>A sign with a text of its own, a help topic, or else the next tip that the player has not read.</summary>
public sealed class UO_TableTutorial : IUO
{
    const float ShareOfTips = 0.85f;

    public string tutorialID = "";
    public string customTxt_RU = "";
    public string customTxt_EN = "";
    public bool useRandomText;
    public int maxTipIndex = 43;
    public int maxHelpTableIndex = 5;

    public override void Initialize()
    {
        if (tutorialID.Length > 0 || customTxt_EN.Length > 0)
            return;
        tutorialID = Rng.Chance(ShareOfTips) ? Tip(Rng.Range(0, maxTipIndex)) : AnyHelpTable();
        useRandomText = true;
    }

    public override void OnUse()
    {
        if (customTxt_EN.Length > 0)
        {
            GameManager.Instance!.HelpShowCustom(Texts.Pick(customTxt_EN, customTxt_RU));
            return;
        }
        if (useRandomText && Device.TipsRead.Value < maxTipIndex)
            tutorialID = Rng.Chance(ShareOfTips) ? Tip(Device.TipsRead.Value++) : AnyHelpTable();
        useRandomText = false;
        GameManager.Instance!.HelpShow(tutorialID);
    }

    static string Tip(int index) => "LoadingScreen_" + index;

    string AnyHelpTable() => "HelpTable_" + Rng.Range(0, maxHelpTableIndex);
}
