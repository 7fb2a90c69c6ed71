/*
 * Keeps the combat display in step with the local hero. OnLateFrame waits until there is a hero,
 * runs Init once, and then refreshes the bars, the target frame and the title of the item under
 * the mouse in each frame. Quick slots, effects, skill icons and the size of the bars are drawn by
 * Init and afterwards through their Update methods, so code that changes what they show has to
 * call these.
 */
namespace Hollowmark.Game;

public sealed partial class PlayerInputManager
{
    /// <summary>
    /// Indexed by the number of the class, so the order must follow CharacterClasses, and a class
    /// without an entry here would throw.
    /// </summary>
    static readonly Color[] classColors =
    [
        new(0.6f, 0.06f, 0.06f),
        new(0.08f, 0.4f, 0.08f),
        new(0.15f, 0.15f, 0.5f),
        new(0.5f, 0.25f, 0.1f),
        new(0.75f, 0.15f, 0.15f),
        new(0.5f, 0.25f, 0.5f),
    ];

    public HeroBars bars = null!;
    public TargetFrame targetFrame = null!;
    public DamageScreen damageScreen = null!;
    public EffectRow effectRow = null!;
    public Label itemTitleText = null!;

    /// <summary>The three skills in each of the layouts: touch, keyboard and gamepad.</summary>
    public List<SkillButtonView> skillButtons = [];

    /// <summary>The boss bar, which a boss shows and drives itself.</summary>
    public SceneObject bossFrame = null!;
    public Image bossHp1 = null!;
    public Image bossHp2 = null!;
    public Label bossNameText = null!;

    /// <summary>Played at a level-up.</summary>
    public ClipPlayer? gameUI_anim;

    /// <summary>The class emblem, and the pictures for it in the order of the classes.</summary>
    public Image pointBg = null!;
    public Sprite[] emblems = [];

    bool initialized;

    /// <summary>The colours of monsters' names, by rank.</summary>
    public Color[] mobNameColor => targetFrame.mobNameColor;

    public static Color ClassColor(CharacterClasses charClass) => classColors[(int)charClass];

    /// <summary>
    /// Gives null for a class without a picture, where ClassColor would throw.
    /// </summary>
    public Sprite? GetCharacterIcon(CharacterClasses charClass) => emblems.ElementAtOrDefault((int)charClass);

    public void GetDamageScreen(bool crit) => damageScreen.Hit(crit);

    public void UpdateBarsSize()
    {
        if (Hero is { } hero)
            bars.Resize(hero);
    }

    public void UpdateBuffsList()
    {
        // Without a local hero, the first character found with NetConfirm set is shown instead.
        if ((Hero ?? Scenes.FindAll<Character>().Find(each => each.NetConfirm)) is { } hero)
            effectRow.Show(hero);
    }

    /// <summary>Merges equal icons of the effect row, once the inventory is closed.</summary>
    public IEnumerator<Wait> UpdateEffectsDuplicates()
    {
        // The double negative also keeps waiting while there is no GameManager, since a null
        // matches no pattern of properties.
        while (GameManager.Instance is not { screenState: not GameManager.ScreenStates.INVENTORY })
            yield return Wait.RealSeconds(0.05f);
        effectRow.MergeDuplicates();
    }

    public void UpdateSkillsIcons()
    {
        // Calls made before Init has run are dropped, which loses nothing because Init calls this
        // method itself.
        if (!initialized || Hero is not { } hero)
            return;
        pointBg.Sprite = GetCharacterIcon(hero.charClass);
        skillButtons.ForEach(button => button.Show(hero));
    }

    public void ChangeSkillsMobileInteractable(bool interactable)
    {
        // The touch layout comes first in the list, so taking one layout's worth of buttons leaves
        // those for keyboard and gamepad alone.
        foreach (SkillButtonView button in skillButtons.Take(SkillSlots.PerKind))
            button.Object.Active = interactable;
    }

    public void Gamepad_ChangeAttackTips() => skillButtons.ForEach(static button => button.gamepadKey?.Refresh());

    protected override void OnLateFrame()
    {
        if (Hero is not { } hero)
            return;
        if (!initialized)
            Init();
        bars.Show(hero);
        targetFrame.Show(hero.ctrl.playerTarget.OrNull());
        ShowTitleOfItemUnderMouse();
    }

    void Init()
    {
        // Must be set before UpdateSkillsIcons below, which returns at once while it is false.
        initialized = true;
        // Comes before UpdateSlots, which marks the slot at curUsableIndex as the selected one.
        RestoreSlotSelection();
        UpdateSlots();
        UpdateBuffsList();
        UpdateSkillsIcons();
        UpdateBarsSize();
    }

    void ShowTitleOfItemUnderMouse()
    {
        const float PixelsAbove = 16;
        Camera? camera = CameraController.Instance?.cam;
        // Stays null without a camera, outside play or with another input than the PC's, and the
        // title is then hidden below.
        ItemDrop? drop =
            camera != null && IsPlaying && SettingsManager.InputType == GameManager.InputTypes.PC
                ? Physics.FirstAtPoint(camera.ScreenToWorld(Mouse.Position), Layers.Drops)?.GetInParents<ItemDrop>()
                : null;
        itemTitleText.Enabled = drop?.item != null;
        if (drop?.item == null)
            return;
        itemTitleText.Text = GameManager.GetItemTitleAndColor(drop.item, out itemTitleText.Color);
        // A drop is only looked up when there is a camera, so the camera cannot be null here.
        itemTitleText.Position = camera!.WorldToScreen(drop.Position) + Vec2.Up * PixelsAbove;
    }
}
