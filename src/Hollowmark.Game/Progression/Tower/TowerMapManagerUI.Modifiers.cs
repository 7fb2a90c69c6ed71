/*
 * Lets the player switch tower modifiers on and off and buy them. Switching changes only a
 * temporary state in each TowerMod, from which the bonus and the previews are worked out, until
 * SaveActiveModifiers commits it. ModScreen_UpdateModifiersList drops uncommitted switches and
 * rebuilds the rows, whereas ModScreen_SimpleUpdate redraws the existing ones. A purchase takes
 * two steps, with the modifier held in _tempMod between the warning and the answer.
 */
namespace Hollowmark.Game;

public sealed partial class TowerMapManagerUI
{
    public HMUI_Controller modifiersListScreen = null!;
    public List<TowerMod> AllModifiersList = [];
    public SceneObject modScreenItemRoot = null!;
    public TowerMap_ModItem modRowTemplate = null!;
    public Label text_modsCount = null!;
    public SceneObject modScreenPreviewMain = null!;
    public SceneObject modScreenPreviewAlt = null!;

    /// <summary>The bonus as a bar and a number, on the main screen and on the list.</summary>
    public List<(Image Bar, Label Result)> modScreenProgress = [];
    public HMUI_Controller modBuyWarning = null!;
    public Label modBuyText = null!;
    public Sound? sfx_onWarningShow;
    public Sound? sfx_onWarningCancel;
    public Sound? sfx_onWarningBuyItem;

    /// <summary>For trying modifiers out: the list shows every one, found or not.</summary>
    public bool _debugLoadAllMods;

    /// <summary>
    /// Holds just the rows now on screen, so it must be emptied and refilled together with
    /// modScreenItemRoot.
    /// </summary>
    readonly List<TowerMap_ModItem> modRows = [];
    TowerMod? _tempMod;

    /// <summary>
    /// Evaluated anew at each use and from the temporary switches, so ActiveBonus includes edits
    /// that are not committed yet.
    /// </summary>
    IEnumerable<TowerMod> SwitchedOn => AllModifiersList.Where(mod => mod.isActive(temp: true));
    int ActiveBonus => SwitchedOn.Sum(mod => mod.modScoreValue);

    public void But_ModScreenShow()
    {
        ModScreen_UpdateModifiersList();
        OpenList(modifiersListScreen, modRows[0].Control);
    }

    /// <summary>Shows the list as it was last built, without reading the switches again.</summary>
    public void But_EditModifiersList()
    {
        modifiersListScreen.Show();
        Play(sfx_onShowMenu);
    }

    public void ModScreen_ChangeActive(TowerMod mod)
    {
        bool on = !mod.isActive(temp: true);
        // The modifier itself reports whether the rows need redrawing; the bonus and previews are
        // refreshed in either case.
        mod.ChangeStateTemp(on, out bool needListRefresh);
        if (needListRefresh)
            ModScreen_SimpleUpdate();
        ModScreen_UpdateModifiersProgress();
        ModChangeState_SFX(on);
    }

    public void ModChangeState_SFX(bool state) => Play(state ? sfx_onEnableItem : sfx_onDisableItem);

    public void ModWarning_Show(TowerMod mod)
    {
        _tempMod = mod;
        // Every price is a multiple of 25, for which one word of gems serves in both languages.
        modBuyText.Text = $"{Texts.Get("UI/Warning/TowerBuyMod")} {mod.gemsPrice} {Texts.Get("Global/Words/forGems")}?";
        modBuyWarning.Show();
        Play(sfx_onWarningShow);
    }

    /// <summary>Buys the modifier. The switches made before the purchase are kept with it.</summary>
    public void ModWarning_Accept()
    {
        // Whether it can be bought is checked here, at the moment of paying. If not, or if no
        // modifier is pending, the warning just closes and no gems are taken.
        if (_tempMod is { } mod && mod.CanBuy())
        {
            mod.Buy();
            Progress.Gems.Value -= mod.gemsPrice;
            WorldManager.UpdateMoney();
            // Commits every modifier's switch, not only the bought one's, so a later cancel no
            // longer undoes the earlier edits.
            SaveActiveModifiers();
            ModScreen_SimpleUpdate();
            Play(sfx_onWarningBuyItem);
        }
        _tempMod = null;
        modBuyWarning.Hide();
    }

    public void ModWarning_Cancel()
    {
        _tempMod = null;
        modBuyWarning.Hide();
        Play(sfx_onWarningCancel);
    }

    public void But_ModScreenAccept()
    {
        SaveActiveModifiers();
        ModScreenClose();
    }

    /// <summary>
    /// Needs no discarding of its own: CloseList calls Initialize, which rebuilds the list and
    /// drops the edits on the way.
    /// </summary>
    public void But_ModScreenCancel() => ModScreenClose();

    void ModScreenClose() => CloseList(modifiersListScreen);

    /// <summary>A run may start without the screen ever having been opened.</summary>
    public void DiscardModifierEdits() => AllModifiersList.ForEach(mod => mod.DiscardEdit());

    void SaveActiveModifiers() => AllModifiersList.ForEach(mod => mod.CommitEdit());

    void ModScreen_SimpleUpdate() => modRows.ForEach(row => row.Redraw());

    void ModScreen_UpdateModifiersList()
    {
        // Comes first so that the new rows and the bonus are drawn from the committed switches.
        DiscardModifierEdits();
        modRows.Clear();
        modScreenItemRoot.ClearRows();
        foreach (TowerMod mod in AllModifiersList.Where(mod => _debugLoadAllMods || mod.IsOpened()))
            modRows.Add(modRowTemplate.Spawn(parent: modScreenItemRoot).Initialize(this, mod));
        // Comes last because the count of found modifiers is the number of rows just built.
        ModScreen_UpdateModifiersProgress();
    }

    void ModScreen_UpdateModifiersProgress()
    {
        int active = ActiveBonus;
        foreach ((Image bar, Label result) in modScreenProgress)
        {
            // The bar is the share of what all modifiers together would give, including those not
            // found, while the label is the plain bonus: 30 out of 120 fills 0.25 and reads
            // "+30%". Without the cast, the integer division would give 0 for any partial share.
            bar.Fill = (float)active / AllModifiersList.Sum(mod => mod.modScoreValue);
            result.Text = active > 0 ? $"+{active}%" : "0%";
        }
        // With _debugLoadAllMods on, every modifier has a row and so counts as found.
        string found = $"{Texts.Get("UI/Found").ToLowerInvariant()} {Words.OutOf(modRows.Count, AllModifiersList.Count)}";
        text_modsCount.Text = $"{Texts.Get("UI/Modifiers")} ({found}):";
        UpdateModifiersPreviews(modScreenPreviewMain, showScore: true);
        UpdateModifiersPreviews(modScreenPreviewAlt, showScore: false);
    }

    void UpdateModifiersPreviews(SceneObject root, bool showScore)
    {
        root.ClearRows();
        foreach (TowerMod mod in SwitchedOn)
            previewTemplate.Spawn(parent: root).InitializeAsMod(mod, showScore);
    }
}
