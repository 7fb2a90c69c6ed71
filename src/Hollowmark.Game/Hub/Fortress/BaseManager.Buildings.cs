namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    static readonly Color AffordableColor = new(0.8f, 0.8f, 0.8f);
    static readonly Color AffordableFace = new(0.25f, 0.42f, 0.21f);
    static readonly Color TooDearFace = new(0.14f, 0.12f, 0.17f);
    static readonly Color TooDearColor = new(0.6f, 0.6f, 0.6f);

    /// <summary>The first is the gold mine.</summary>
    public List<Building> buildingsDB = [];
    public ScrollView map = null!;

    /// <summary>Stands on the selected building.</summary>
    public SceneObject selectionMarker = null!;
    public Label nameText = null!;
    public Label descText = null!;
    public Label updText = null!;
    public Image iconImage = null!;
    public Button updBtn_prev = null!;
    public Button updBtn_next = null!;
    public Button buyButton = null!;
    public Label butBuyText = null!;
    public Label butPriceText = null!;

    /// <summary>Takes the buy button's place at the highest level.</summary>
    public SceneObject finishedNote = null!;
    public SceneObject bestiaryButton = null!;
    public Sound? sfx_selectBuilding;
    public Sound[] sfx_upgradeChange = [];

    int selectedIndex;

    /// <summary>Set by the first building selected. Until then the panel stays as the scene drew it, blank.</summary>
    bool anySelected;

    /// <summary>The index of the level whose text is shown.</summary>
    int tempLvl;
    Routine scrolling = Routine.Finished;

    /// <summary>The selected building.</summary>
    public Building temp => buildingsDB[selectedIndex];

    int GuildLevel => buildingsDB.Sum(building => building.lvl);

    public void CalculateGuildLvl() => Progress.GuildLevel.Value = GuildLevel;

    /// <summary>Selects a building and fills the panel.</summary>
    public void ButtBuilding(int index)
    {
        if (buildingsDB[index].IsLocked)
            return;
        if (index != selectedIndex)
        {
            Play(sfx_selectBuilding);
            KeyBinding.Vibrate(0.15f, 0.04f, UI: true);
        }
        selectedIndex = index;
        anySelected = selectionMarker.Active = true;
        UiRect.Of(selectionMarker).Offset = temp.button.Rect.Offset;
        string level = temp.lvl > 0 && !temp.IsFinished ? $" ({temp.lvl}\u00A0{Texts.Get("main_lvl_short")})" : "";
        nameText.Text = Texts.Get("bld_" + temp.nameID) + level;
        descText.Text = Texts.Get("bld_dsc_" + temp.nameID);
        iconImage.Sprite = temp.icon;
        tempLvl = temp.lvl;
        ShowPrice();
        UpdateUpgText();
    }

    /// <summary>Keys or a pad have reached a building: the map follows.</summary>
    public void GamepadSelectBuilding(int index)
    {
        if (!KeyBinding.Instance.isGamepad && !UiFocus.Steered)
            return;
        scrolling.Stop();
        scrolling = Run(ScrollLerp(ScrollThatCentres(buildingsDB[index])));
        ButtBuilding(index);
    }

    /// <summary>Brings a building into view for a pad and makes its picture swell.</summary>
    public void ButtBuildingAnimation(int index)
    {
        GamepadSelectBuilding(index);
        buildingsDB[index].SizeOfIcon();
    }

    public void UpgText_Change(bool next)
    {
        Play(Cues.AnyOf(sfx_upgradeChange));
        tempLvl = Maths.Clamp(tempLvl + (next ? 1 : -1), 0, temp.levels.Length);
        UpdateUpgText();
    }

    public void ButBuy()
    {
        if (!temp.CanBeRaised)
            return;
        KeyBinding.Vibrate(0.45f, 0.075f, UI: true);
        Progress.Money.Value -= temp.NextPrice;
        temp.UpBuilding();
        CalculateGuildLvl();
        UpdateBuildStates();
        ButtBuilding(selectedIndex);
        ButtBuildingAnimation(selectedIndex);
        UpdateMoneyText();
        needSaving = true;
    }

    /// <summary>Redraws every building and shows the bestiary once it stands; the panel follows on the next choice.</summary>
    public void UpdateBuildStates()
    {
        InvokeUpdatebuildings();
        bestiaryButton.Active = Progress.Building("bestiary").Value > 0;
    }

    /// <summary>Redraws every building, whose faces follow the coins at hand.</summary>
    public void InvokeUpdatebuildings() => buildingsDB.ForEach(building => building.LoadBuilding());

    void ShowPrice()
    {
        if (!anySelected)
            return;
        (buyButton.Object.Active, finishedNote.Active) = (!temp.IsFinished, temp.IsFinished);
        if (temp.IsFinished)
            return;
        buyButton.Interactable = temp.CanBeRaised;
        buyButton.Background.Color = temp.CanBeRaised ? AffordableFace : TooDearFace;
        butBuyText.Text = Texts.Get(temp.lvl > 0 ? "ui_updBut" : "ui_buildBut");
        butPriceText.Text = temp.NextPrice == 0 ? "0" : Texts.Count(temp.NextPrice, "ui_coinsCaps");
        butBuyText.Color = butPriceText.Color = temp.CanBeRaised ? AffordableColor : TooDearColor;
    }

    void UpdateUpgText()
    {
        int last = temp.levels.Length - 1;
        tempLvl = Math.Min(tempLvl, last);
        (updText.Text, updText.Color) = BuildingTexts.Level(temp, tempLvl);
        updBtn_prev.Object.Active = tempLvl > 0;
        updBtn_next.Object.Active = tempLvl < last;
    }

    Vec2 ScrollThatCentres(Building building)
    {
        Vec2 hidden = Vec2.Max(map.Content.Local.Size - map.Viewport.Local.Size, Vec2.One);
        Vec2 scroll = building.button.Rect.Offset / hidden + Vec2.One / 2;
        return new Rect(0, 0, 1, 1).Clamp(scroll);
    }

    IEnumerator<Wait> ScrollLerp(Vec2 target)
    {
        for (Vec2 scroll = map.Scroll; Vec2.Distance(scroll, target) > 0.001f; map.Scroll = scroll)
        {
            yield return Wait.EndOfFrame;
            scroll = Vec2.Lerp(scroll, target, Clock.RealDelta * 10);
        }
    }
}
