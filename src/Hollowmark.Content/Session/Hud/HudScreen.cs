/*
 * Assembles the combat display on one canvas. Build calls a method for each region in turn, and
 * these make the objects and store them in session or in its PlayerInputManager, called combat
 * here. RoundButton, KeyName, PadKey and Text are building blocks shared by the regions. The
 * touch, keyboard and gamepad skill buttons all come from SkillButton, which appends to
 * combat.skillButtons, so the order of calls in Build decides the order of that list.
 */
namespace Hollowmark.Content;

/// <summary>The combat display. It keeps to the edges of the screen, and only its buttons stop the pointer.</summary>
public static partial class HudScreen
{
    const float Margin = 16;

    /// <param name="windows">Takes the full-screen map.</param>
    public static void Build(SceneObject canvas, SceneObject windows, GameManager session)
    {
        PlayerInputManager combat = session.PIM;
        // The shade and the wound fill the whole canvas and are made before the rest, so that the
        // display is drawn over them.
        session.BlackScreen = canvas.Image(Picture("shade"), "Shade").Stretched().Object;
        Image wound = canvas.Image(Picture("wound"), "Wound").Stretched();
        combat.damageScreen = wound.Object.Add(new DamageScreen { RedScreen = wound });
        combat.itemTitleText = canvas
            .Label(size: 18, align: Anchor.Bottom)
            .Strong()
            .WithOutline()
            .Named("Item title")
            .Sized(480, 30);
        // With the pivot at its foot and the text aligned to the bottom, the title stands above
        // the point where it is placed.
        combat.itemTitleText.Rect.Pivot.y = 0;
        AddDangerPlates(canvas);

        SceneObject[] touch = TouchControlsScreen.Build(canvas, session);
        // The order is stick, arrows, touch buttons, keyboard skills, gamepad skills, at indices 0
        // to 4. The touch groups are built first, so their views also come first in
        // combat.skillButtons.
        session.inputGO = [.. touch, SkillPanel(canvas, combat, gamepad: false), SkillPanel(canvas, combat, gamepad: true)];
        AddHeroCorner(canvas, combat);
        AddEnemyBars(canvas, combat);
        AddRightCorner(canvas, windows, session);
        AddQuickSlots(canvas, combat);
        AddOffers(canvas, session);
        AddMessages(canvas, session);
        AddControlTips(canvas);
    }

    /// <summary>
    /// The prefix is added here, so callers pass the bare name: "ring" fetches hud/ring.
    /// </summary>
    internal static Sprite Picture(string name) => Art.Get("hud/" + name);

    /// <summary>The names of the monsters far stronger than the rest of their floor, over their heads.</summary>
    static void AddDangerPlates(SceneObject canvas)
    {
        // The size of the pool: this many labels are made once, disabled, and handed to
        // DangerPlates to place and fill.
        const int Plates = 6;
        SceneObject holder = canvas.Box("Danger plates").Stretched();
        holder.Add(
            new DangerPlates
            {
                plates =
                [
                    .. Enumerable
                        .Range(0, Plates)
                        .Select(_ =>
                        {
                            Label plate = holder
                                .Label(size: 17, align: Anchor.Bottom)
                                .Strong()
                                .WithOutline()
                                .OneLine()
                                .Sized(420, 26);
                            (plate.Rect.Pivot.y, plate.Color, plate.Enabled) = (0, Skin.Fire, false);
                            return plate;
                        }),
                ],
            }
        );
    }

    /// <summary>A round button for the pointer alone.</summary>
    internal static Button RoundButton(this EngineObject parent, string name, string icon, Action? onClick, float size = 52)
    {
        SceneObject face = parent.Box(name).Backed(Picture("dark_disc")).Sized(size, size);
        // The inset is a fifth of the size on each side, so a button of 52 shows an icon of about
        // 31.
        face.Icon(Picture(icon)).Stretched(size * 0.2f);
        return face.AsButton(onClick).PointerOnly();
    }

    /// <summary>Names the key of an action while keyboard and mouse are in use.</summary>
    static Label KeyName(
        this EngineObject parent,
        Func<InputActions.DungeonActions, InputAction> action,
        Anchor align = Anchor.Center
    )
    {
        Label label = parent.Label(size: 15, align: align).Strong().WithOutline().OneLine().Tinted(Skin.Gold).Named("Key");
        // The component gets a function that picks the action, not the action itself, so the
        // lookup is left to the component. The label has no text until then.
        label.Object.Add(new KeyNameLabel { action = action });
        return label;
    }

    /// <summary>Pictures the button of an action while a gamepad is in use.</summary>
    static Image PadKey(this EngineObject parent, Func<InputActions.DungeonActions, InputAction> action, float size)
    {
        Image icon = parent.Icon(size: size, name: "Pad key");
        icon.Object.Add(new KeyIconObject { action = action });
        return icon;
    }

    static Label Text(this EngineObject parent, float size, Anchor align = Anchor.Center) =>
        parent.Label(size: size, align: align).Strong().WithOutline().OneLine();

    /// <summary>Room for the largest icon that a slot shows, the gamepad's selected one.</summary>
    const float SlotSide = 86;

    static void AddQuickSlots(SceneObject canvas, PlayerInputManager combat)
    {
        SceneObject row = canvas.Row("Quick slots").At(Anchor.Bottom, 0, Margin);
        // The slots are added in order of index, which UseSlotButton and SlotsQuick also go by.
        for (int index = 0; index < Dung.QuickSlots; index++)
            combat.usSlots.Add(QuickSlot(row, combat, index));
    }

    /// <summary>
    /// The index is a parameter, so the lambdas of each slot keep their own value. Written straight
    /// into the for loop, they would share the loop's variable and see its final value. The slot
    /// starts hidden.
    /// </summary>
    static QuickSlotView QuickSlot(SceneObject row, PlayerInputManager combat, int index)
    {
        SceneObject slot = row.Box($"Slot {index + 1}").Backed(Picture("slot")).Sized(SlotSide, SlotSide).Hidden();
        var view = new QuickSlotView
        {
            background = slot.AsButton(() => combat.UseSlotButton(index)).PointerOnly().Background,
            icon = slot.Icon(),
            keyHint = slot.KeyName(keys => keys.SlotsQuick[index], Anchor.TopLeft).Stretched(new Insets(7, 4)),
            count = slot.Text(18, Anchor.BottomRight).Stretched(new Insets(7, 3)),
            frame = slot.Image(Picture("slot_chosen"), "Frame").Stretched(-2).Object,
            leftArrow = slot.PadKey(keys => keys.GamePadPrevSlot, 24).At(Anchor.TopLeft, -8, 22).Object,
            rightArrow = slot.PadKey(keys => keys.GamePadNextSlot, 24).At(Anchor.TopRight, 8, 22).Object,
        };
        // Hung on the frame and not on the slot, so that the key for using an item appears and
        // disappears with the mark of the chosen slot.
        view.frame.PadKey(keys => keys.GamePadUseSlot, 32).At(Anchor.Top, 0, 26);
        return slot.Add(view);
    }

    static SceneObject SkillPanel(SceneObject canvas, PlayerInputManager combat, bool gamepad)
    {
        // The keyboard and gamepad panels take the same corner, and inputGO holds both so that
        // they can be switched. The panel is raised 16 + 8 = 24, which leaves room for the key
        // names that hang 19 below the buttons.
        SceneObject panel = canvas
            .Row(gamepad ? "Gamepad skills" : "Keyboard skills", gap: 12)
            .At(Anchor.BottomRight, -Margin, Margin + 8);
        foreach (SO_Skill.SkillType kind in Enum.GetValues<SO_Skill.SkillType>())
        {
            // The suffix keeps the names of the sets apart: AtckSpd2 for the keyboard, AtckSpd3
            // for the gamepad, and plain AtckSpd for touch.
            SkillButtonView skill = SkillButton(panel, combat, kind, size: 66, iconSize: 58, suffix: gamepad ? "3" : "2");
            if (gamepad)
                skill.gamepadKey = skill.PadKey(skill.Action, 28).At(Anchor.Bottom, 0, -14).Require<KeyIconObject>();
            else
                skill.KeyName(skill.Action).At(Anchor.Bottom, 0, -19).Sized(76, 20);
        }
        return panel;
    }

    internal static SkillButtonView SkillButton(
        SceneObject parent,
        PlayerInputManager combat,
        SO_Skill.SkillType kind,
        float size,
        float iconSize,
        string suffix = ""
    )
    {
        // Indexed by the number behind the kind, so it must have a name for every SkillType. A
        // kind numbered above 2 would throw here while the panels are being built.
        string[] names = ["AtckSpd", "AtckStr", "AtckSpec"];
        Image plate = parent.Image(Skin.Plate, names[(int)kind] + suffix).Sized(size, size);
        var view = new SkillButtonView
        {
            kind = kind,
            background = plate,
            icon = plate.Icon(size: iconSize),
        };
        // The other kinds get no cooldown image, so their view.cooldown stays as the class leaves
        // it. The image starts with a fill of 0, covering nothing.
        if (kind == SO_Skill.SkillType.SpeedAttack)
        {
            view.cooldown = view.icon.Image(name: "Cooldown").Stretched(3).Tinted(Skin.Ink.WithAlpha(0.55f));
            (view.cooldown.FillDirection, view.cooldown.Fill) = (FillDirection.Clockwise, 0);
        }
        combat.skillButtons.Add(view);
        return plate.Object.Add(view);
    }

    /// <summary>The use button, the vote for the next floor, and the veterans' help.</summary>
    static void AddOffers(SceneObject canvas, GameManager session)
    {
        session.UseButton = Offer(canvas, "Use", session.UseIUO, out session.UseButtonIcon, out session.UseButtonText);
        // The picture of the vote is fixed on the next line, so its icon isn't kept, whereas
        // session keeps the use button's icon to change it.
        session.CustomTextButton = Offer(canvas, "Vote", session.UseCustomButton, out Image stairs, out session.CustomButtonText);
        stairs.Sprite = Skin.Icon("stairs");

        SceneObject help = canvas.Column("Veterans", gap: 16).At(Anchor.Left, Margin, 40);
        Button heal = help.RoundButton("Heal button", "heal", session.HealMe, 64).Tip("Heal in full", "Полностью исцелиться");
        Button portal = help.RoundButton("Portal button", "portal", session.OpenPortalToStairs, 64)
            .Tip("Open a portal to the stairs", "Открыть портал к лестнице");
        (session.HealButton, session.B_Long) = (heal.Hidden().Object, LongPressGauge(heal, KeyIconData.KeyID.Btn_A));
        (session.PortalButton, session.RS_Long) = (portal.Hidden().Object, LongPressGauge(portal, KeyIconData.KeyID.R3));
    }

    static Button Offer(SceneObject canvas, string name, Action onClick, out Image icon, out Label caption)
    {
        SceneObject face = canvas.Row(name, gap: 10).Backed(Picture("slot")).Padded(new Insets(14, 6, 18, 6)).Tall(60);
        icon = face.Icon(size: 44);
        caption = face.Text(22, Anchor.Left);
        face.KeyName(keys => keys.ActionInteract).FontSize = 20;
        face.PadKey(keys => keys.ActionInteract, 30).At(Anchor.TopRight, 12, 12);
        // Both offers stand here and answer to the same key, so they would overlap if shown
        // together. At 124 they clear the quick slots, which end at 16 + 86 = 102.
        return face.At(Anchor.Bottom, 0, 124).Hidden().AsButton(onClick).PointerOnly();
    }

    /// <summary>
    /// Lays an empty ring over the button and returns it, for session to fill as the press goes on.
    /// The key pictured is a fixed one, not looked up from an action as PadKey does.
    /// </summary>
    static Image LongPressGauge(Button button, KeyIconData.KeyID key)
    {
        Image gauge = button.Image(Picture("gauge"), "Gauge").Stretched();
        (gauge.FillDirection, gauge.Fill) = (FillDirection.Clockwise, 0);
        button.PadIcon(key, 26).At(Anchor.BottomRight, 6, -6);
        return gauge;
    }

    static void AddMessages(SceneObject canvas, GameManager session)
    {
        session.messageText = canvas.Label(size: 38, align: Anchor.Center).Strong().WithOutline().Named("Message");
        session.messageText.At(Anchor.Top, 0, -130).Sized(760, 130).Object.Add(new UiGroup { Opacity = 0 });
        // A message is shown in one of two ways. Show plays once: it fades in by 0.35 s, holds
        // until 2.6 and is gone at 3.4. Lasting pulses for as long as pingPong is true, and can
        // also take over from Show.
        var graph = new AnimatorGraph("message");
        graph.State("Hidden").To("Lasting", When.True("pingPong"));
        graph
            .Action(
                "Show",
                new Clip("show", 3.4).Opacity("", (0, 0), (0.35, 1), (2.6, 1), (3.4, 0)).Scale("", (0, 1.15), (0.35, 1))
            )
            .To("Lasting", When.True("pingPong"));
        // The pulse begins and ends at full opacity, so the loop has no visible jump.
        graph
            .State("Lasting", new Clip("pulse", 1.6).Opacity("", (0, 1), (0.8, 0.55), (1.6, 1)).Loop())
            .To("Hidden", When.False("pingPong"));
        session.messageAnim = session.messageText.Object.Add(new Animator(graph));

        Image note = canvas
            .Image(Picture("slot"), "Notification")
            .AsRow(gap: 12)
            .Padded(new Insets(14, 10))
            .At(Anchor.Right, -Margin, 20);
        note.Object.Add(new UiGroup { Opacity = 0 });
        (session.penIcon, session.penText) = (note.Icon(size: 40), note.Label(size: 18).OneLine());
        (session.updBestyIcon, session.updMapIcon) = (Picture("book"), Picture("map"));
        // The slide must end at -Margin, the offset at which the note is placed above, or it would
        // come to rest elsewhere. It enters from 200, to the right of that, in 0.3 s.
        Clip slide = new Clip("slide", 4.5).Opacity("", (0, 0), (0.3, 1), (4, 1), (4.5, 0)).SlideX("", (0, 200), (0.3, -Margin));
        session.shortMessagePen = note.Object.Add(new ClipPlayer(slide));
    }

    static void AddControlTips(SceneObject canvas)
    {
        (string Text, Func<InputActions.DungeonActions, InputAction> Key)[] tips =
        [
            ("hint_run", keys => keys.ActionRun),
            ("hint_lockOn", keys => keys.ActionChangeLockOnPress),
            ("hint_inventory", keys => keys.Inventory),
            ("hint_pause", keys => keys.Pause),
        ];
        (SceneObject keyboard, SceneObject gamepad) = (Corner("Keyboard tips"), Corner("Gamepad tips"));
        foreach (var (text, key) in tips)
        {
            // KeyName returns the label, so the chain climbs back to the row through Parent to put
            // the note beside the key. The gamepad's line does the same from its icon.
            keyboard.Row().Tall(22).KeyName(key, Anchor.Left).Wide(44).Object.Parent!.Note(text).WithOutline();
            gamepad.Row().Tall(28).PadKey(key, 26).Object.Parent!.Note(text).WithOutline();
        }
        // Both columns lie in the same corner, and ControlTips receives them separately so that it
        // can show the one that suits the device.
        canvas.Add(new ControlTips { tipsPC = [keyboard], tipsGamepad = [gamepad] });

        SceneObject Corner(string name)
        {
            SceneObject column = canvas.Column(name, gap: 0).Padded(new Insets(8, 4)).At(Anchor.BottomLeft, Margin, Margin);
            column.Add(new Image { Sprite = Skin.Flat, Color = Skin.Ink.WithAlpha(0.6f) });
            return column;
        }
    }
}
