/*
 * Registers the builder of the hero selection and, when the scene is built, creates two managers
 * that refer to each other: ChoseCharsManager and ItemsShopManager. The helpers then lay out the
 * canvas, store its widgets in the managers' fields and pass the managers' methods to the buttons.
 * The classes come before the shop, and the hero's panel before the skill details that share its
 * box. Callbacks reach the managers through the same two objects, so both must exist before any
 * widget is made.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The hero selection: classes on the left, skills and the shop in the middle, and details on the right.</summary>
public sealed class HeroSelectionScene : IContentModule
{
    /// <summary>
    /// A skill's row is found by its position, so this order must match the order of kinds in which
    /// SkillsDataBase lists a class's skills. The first text of each pair also names the row's
    /// object.
    /// </summary>
    static readonly Caption[] SkillRows =
    [
        ("Quick attack", "Быстрая атака"),
        ("Power attack", "Сильная атака"),
        ("Special", "Особый приём"),
    ];

    /// <summary>
    /// GameContent finds this class by reflection and creates it through Activator, so it must keep
    /// a public constructor without parameters. Registering only names the scene; Build runs later.
    /// </summary>
    public void Register() => Scenes.Add(SceneNames.Characters, Build);

    static void Build()
    {
        SceneServices.Add();
        var root = new SceneObject("Selection");
        ChoseCharsManager selection = root.Add(Manager());
        // The shop receives the selection in Shop and is stored back in it here. TopBar and
        // HeroPanel.Build rely on both links.
        selection.shop = root.Add(Shop(selection));

        SceneObject canvas = Ui.MenuCanvas();
        canvas.Backdrop(Art.Get("heroes/hall"));
        TopBar(canvas, selection);
        // The top inset leaves room for the bar. The columns are 216, 580 and 436 wide, which with
        // two gaps of 12 and a margin of 12 on each side makes 1280; widening one means narrowing
        // another to keep that total.
        SceneObject columns = canvas
            .Row("Columns", gap: 12, Anchor.Center)
            .Stretched(new Insets(12, HubUi.BarHeight + 12, 12, 12));
        SceneObject classes = columns.Column("Classes").Wide(216);
        SceneObject middle = columns.Column("Middle", gap: 6).Wide(580);
        SceneObject skills = middle.Box("Skills").Backed(Skin.Panel).Tall(276);
        // Each call adds to two places: a button in the list of classes and a panel in the skills
        // box. The spread runs them all at once, so these widgets exist before the shop is built
        // below them.
        selection.classes = [.. HeroClasses.All.Select(heroClass => Class(classes, skills, heroClass, selection))];
        ShopScreen.Build(middle, selection);

        SceneObject details = columns.Box("Details").Backed(Skin.Panel).Wide(436);
        selection.heroPanel = HeroPanel.Build(details, selection.shop);
        // The details go into the same box as the hero's panel and start hidden, so the hero's
        // panel is what shows at first.
        SkillDetails(details, selection);
        ShopWindows.Build(canvas, selection.shop);
        selection.WarningWindow = canvas
            .Window("Warning", ("Note", "Внимание"), width: 560, onClose: selection.WarningCancel)
            .Root;
    }

    /// <summary>
    /// The four class pictures cover each pairing of two states: chosen or not, and hasChar or not.
    /// </summary>
    static ChoseCharsManager Manager() =>
        new()
        {
            ui_classBg_def = Art.Get("heroes/class"),
            ui_classBg_Sel = Art.Get("heroes/class_chosen"),
            ui_classBg_def_hasChar = Art.Get("heroes/class_away"),
            ui_classBg_Sel_hasChar = Art.Get("heroes/class_away_chosen"),
            skillBG_def = Art.Get("heroes/skill"),
            skillBG_selected = Art.Get("heroes/skill_chosen"),
            skillColor_selected = Skin.Venom,
            UI_effect = Sfx.Get("ui_cancel"),
            sfx_selectClass = Sfx.Get("equip_armor"),
            sfx_upgradeAttribute = Sfx.Get("upgrade"),
            sfx_upgradeSkill = Sfx.Get("unlock"),
            sfx_changeCurrentSkill = Sfx.Get("ui_select"),
            sfx_nextBase = Sfx.Get("ui_close"),
            sfx_nextWorld = Sfx.Get("ui_confirm"),
        };

    static ItemsShopManager Shop(ChoseCharsManager selection) =>
        new()
        {
            CCManager = selection,
            SfxOpenShop = Sfx.Get("shop_bell"),
            SfxCloseShop = Sfx.Get("ui_close"),
            SfxBuyItem = Sfx.Get("buy"),
            sfx_changeTabMain = [.. Sfx.Set("ui_tab")],
            sfx_changeTab = [.. Sfx.Set("ui_page")],
            sfx_warningShow = Sfx.Get("ui_warning"),
            sfx_warningCancel = Sfx.Get("ui_cancel"),
        };

    static void TopBar(SceneObject canvas, ChoseCharsManager selection)
    {
        SceneObject bar = canvas.TopBar();
        selection.BackButton = bar.Button(("Fortress", "Крепость"), selection.ButBack, icon: "back")
            .Named("Back")
            .Wide(208)
            .PointerOnly();
        selection.BackButton.Hinted(KeyID.Btn_B);
        bar.Title(("Choose your hero", "Выбор героя")).OneLine().Growing();
        // The money panel belongs to the shop although it sits in this bar, so selection.shop must
        // already be set.
        selection.shop.moneyPanel = MoneyPanel.Build(bar);
        selection.NextButton = bar.Button("ui_next", selection.LoadNext, ButtonKind.Main, "map")
            .Named("Next")
            .Wide(208)
            .PointerOnly();
        selection.NextButton.Hinted(KeyID.Pause);
        // The label is kept apart from the button so that its text can be changed later.
        selection.nextLabel = selection.NextButton.TextLabel();
    }

    static ClassButton Class(SceneObject list, SceneObject skills, CharacterClasses heroClass, ChoseCharsManager selection)
    {
        // The face gets no picture here; the manager holds the class backgrounds.
        SceneObject face = list.Box(heroClass.ToString()).Backed(null).Tall(110);
        // Everything visible on the button goes into this child, so that the shake can move it
        // while the face stays where it is.
        SceneObject content = face.Box("Content").Stretched();
        content.Icon(HeroWidgets.Portrait(heroClass), 92).At(Anchor.Left, 8);
        content
            .Label(HeroClasses.NameKey(heroClass), 19, Anchor.Center)
            .Strong()
            .OneLine()
            .At(Anchor.TopRight, -8, -18)
            .Sized(106, 28);
        Image badge = content
            .Image(Skin.Plate, "Points")
            .Sized(84, 36)
            .At(Anchor.BottomRight, -19, 18)
            .AsRow(gap: 4, Anchor.Center);
        badge.Icon("star", 20);
        // The clip finds its target by the name "Content", so renaming that box would break it.
        // The offsets swing -10, 10, -7, 5 and end at 0 after 0.4 seconds, the clip's full length,
        // which leaves the content where it began.
        Clip shake = new Clip("shortage", 0.4).ShiftX(
            "Content",
            (0, 0),
            (0.08, -10),
            (0.16, 10),
            (0.24, -7),
            (0.32, 5),
            (0.4, 0)
        );

        // Every class has a panel stretched over the same box, so they lie on top of one another
        // and skillPanel lets one be shown at a time.
        SceneObject panel = skills.Column(heroClass + " skills", gap: 6).Stretched(new Insets(20, 12));
        // The rows are made once and kept in an array, because the skills below pick theirs by
        // index / SkillSlots.PerKind. Indices from 0 to PerKind - 1 go to row 0, and index PerKind
        // starts row 1. With three rows, more than three times PerKind skills would run past the
        // array and throw.
        SceneObject[] rows = [.. SkillRows.Select(name => SkillRow(panel, name))];
        // SelectClass gets the number of the enum value, not the position in HeroClasses.All,
        // while ChoseSkillButton gets the skill's position within its class.
        return new ClassButton
        {
            button = face.AsButton(() => selection.SelectClass((int)heroClass)),
            points = badge.Label().Strong().WithOutline(),
            pointsBackground = badge,
            shortage = face.Add(new ClipPlayer(shake) { UsesRealTime = true }),
            skillPanel = panel,
            skills =
            [
                .. SkillsDataBase
                    .Load()
                    .Of(heroClass)
                    .Select(
                        (skill, index) =>
                            SkillButton(rows[index / SkillSlots.PerKind], skill, () => selection.ChoseSkillButton(index))
                    ),
            ],
        };
    }

    static SceneObject SkillRow(SceneObject panel, Caption name)
    {
        SceneObject row = panel.Row(name.Source, gap: 24).Growing();
        row.Heading(name).Growing();
        return row;
    }

    /// <summary>
    /// Turns a slot into a skill's button. The slot's own text label becomes the level in the
    /// corner, and the Skill component is put on the button's object. The lock is a dark,
    /// half-transparent icon added over the slot, kept as an object so that it can be switched as a
    /// whole.
    /// </summary>
    static SkillButton SkillButton(SceneObject row, SO_Skill skill, Action onClick)
    {
        Button button = row.Slot(onClick, 80, skill.nameID);
        button.IconImage().Sprite = skill.icon;
        button.TextLabel().Align = Anchor.TopLeft;
        return new SkillButton
        {
            skill = button.Object.Add(new Skill(skill)),
            background = button.Background,
            icon = button.IconImage(),
            level = button.TextLabel(),
            lockImage = button.Icon(Skin.Icon("lock"), 50, "lockImage").Tinted(new Color(0.15f, 0.15f, 0.15f, 0.5f)).Object,
        };
    }

    static void SkillDetails(SceneObject parent, ChoseCharsManager selection)
    {
        // One object is both the local panel and the manager's field, so hiding it here hides all
        // that is added below.
        SceneObject panel = selection.UI_DeatilsSkills = parent.Column("SkillDetails", gap: 12).Stretched(20).Hidden();
        SceneObject header = panel.Row(gap: 16).Tall(96);
        // The chain ends at the inner icon, so the field holds the skill's picture and not the
        // frame of 96 around it.
        selection.icon = header.Image(Art.Get("heroes/skill_chosen"), "Picture").Sized(96, 96).Icon().Stretched(10);
        selection.title = header.Heading().Growing();
        // Closing goes through the same method as choosing a skill, with NoSkill in place of an
        // index.
        header.IconButton("close", () => selection.ChoseSkillButton(ChoseCharsManager.NoSkill), 36);
        panel.Divider();
        selection.description = panel.Label(size: 19, align: Anchor.TopLeft);
        selection.upgrade = panel.Label(size: 18, align: Anchor.TopLeft).Tinted(Skin.Gold).Growing();
        // This button and the next have empty captions here, so they need fixed object names.
        selection.BuyButton = panel.Button("", selection.BuySkillButton, icon: "star").Named("BuySkill").Tall(56).PointerOnly();
        selection.BuyButton.Hinted(KeyID.Btn_X);
        selection.SelectButton = panel
            .Button("", selection.SelectSkill, icon: "check")
            .Named("SelectSkill")
            .Tall(56)
            .PointerOnly();
        selection.SelectButton.Hinted(KeyID.Btn_Y);
    }
}
