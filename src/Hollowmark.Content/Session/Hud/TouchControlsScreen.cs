/*
 * Builds the touch controls and makes them movable. Build creates the TouchLayout first, because
 * Movable registers the stick and the buttons in its list and the settings panel works on it. The
 * stick and the arrows are handed to the RightPanel, the skill buttons to combat by way of
 * HudScreen.SkillButton. The three groups returned go to the front of session.inputGO.
 */
namespace Hollowmark.Content;

/// <summary>The on-screen stick, arrows and skill buttons, and the panel for arranging them.</summary>
public static class TouchControlsScreen
{
    /// <summary>
    /// Matched by index with the presses in AddButtons: speed attack, strong attack, block.
    /// </summary>
    static readonly Vec2[] skillPlaces = [(1150, 130), (1000, 90), (1190, 290)];

    /// <returns>The groups of the stick, of the arrows and of the buttons.</returns>
    public static SceneObject[] Build(SceneObject canvas, GameManager session)
    {
        RightPanel runPanel = Half(canvas, "RightPanel", from: 0.5f, to: 1).Add<RightPanel>();
        TouchLayout layout = session.touchLayout = canvas.Add<TouchLayout>();
        SceneObject[] groups =
        [
            canvas.Box("Stick").Stretched(),
            canvas.Box("Arrows").Stretched(),
            canvas.Box("Touch buttons").Stretched(),
        ];
        runPanel.moveStick = AddStick(groups[0], layout);
        runPanel.arrows = AddArrows(groups[1]);
        AddButtons(groups[2], session, layout);
        AddLayoutPanel(canvas, session, layout);
        return groups;
    }

    static SceneObject Half(SceneObject parent, string name, float from, float to)
    {
        // The clear backing gives the area an image to catch touches without being seen. Narrowing
        // the x anchors then leaves the full height: 0.5 to 1 is the right half.
        SceneObject area = parent.Box(name).Stretched().Backed(null, Color.Clear);
        (Ui.RectOf(area).AnchorMin.x, Ui.RectOf(area).AnchorMax.x) = (from, to);
        return area;
    }

    /// <summary>
    /// The place should lie within the limits given here. The stick may go from 100 to 500 and the
    /// buttons from 560 to 1220, so their ranges don't meet.
    /// </summary>
    static UI_move Movable(SceneObject control, TouchLayout layout, string id, Vec2 place, float leftmost, float rightmost)
    {
        control.At(Anchor.Center);
        layout.movables.Add(
            control.Add(
                new UI_move
                {
                    id = id,
                    defaultPosition = place,
                    clampPositionMin = (leftmost, 60),
                    clampPositionMax = (rightmost, 620),
                }
            )
        );
        return layout.movables[^1];
    }

    static TouchStick AddStick(SceneObject group, TouchLayout layout)
    {
        SceneObject area = Half(group, "Movement", from: 0, to: 0.45f);
        UI_move home = Movable(
            group.Box("Home").Sized(180, 180),
            layout,
            "butt_stick",
            (170, 170),
            leftmost: 100,
            rightmost: 500
        );
        Image pad = home.Image(HudScreen.Picture("stick_base"), "Pad");
        Image knob = pad.Image(HudScreen.Picture("disc"), "Knob").Tinted(Skin.Bone.WithAlpha(0.6f));
        home.raycastTargetImage = home.Box("Grip")
            .Backed(Skin.Circle, Skin.Gold.WithAlpha(0.2f))
            .Stretched()
            .Hidden()
            .Require<Image>();
        // The stick and its home refer to each other, so the home is made first and gets its
        // moveStick here. The component sits on the wide area, not on the pad.
        return home.moveStick = area.Add(
            new TouchStick
            {
                home = home,
                pad = pad.Rect,
                knob = knob.Rect,
            }
        );
    }

    static MovementArrows AddArrows(SceneObject group)
    {
        MovementArrows arrows = group.Box("Cross").At(Anchor.BottomLeft, 24, 24).Sized(270, 270).Add<MovementArrows>();
        // The sides run clockwise from the top, and the index is what Enter, Exit and Release
        // receive. It also turns the chevron by 90 - 90 × index: 90 at the top, 0 on the right,
        // -90 at the bottom.
        foreach (var (index, side) in new[] { Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left }.Index())
        {
            SceneObject arrow = arrows.Box("Arrow " + side).Backed(HudScreen.Picture("dark_disc"), Color.White.WithAlpha(0.7f));
            arrow.At(side).Sized(104, 104).Icon(HudScreen.Picture("chevron"), 48).Object.LocalAngle = 90 - 90 * index;
            UiEvents touch = UiEvents.Of(arrow);
            touch.Pressed = _ => arrows.Enter(index);
            touch.Entered = pointer =>
            {
                // A finger that slides onto an arrow is already pressing, but a mouse can hover,
                // so it counts just while its button is held.
                if (pointer.Id != PointerEvent.MouseId || Mouse.Held())
                    arrows.Enter(index);
            };
            touch.Left = _ => arrows.Exit(index);
            touch.Released = _ => arrows.Release(index);
        }
        return arrows;
    }

    static void AddButtons(SceneObject group, GameManager session, TouchLayout layout)
    {
        PlayerInputManager combat = session.PIM;
        // The index doubles as the SkillType in the cast below, so this order must follow the
        // enum's numbers as well as skillPlaces.
        Action<bool>[] presses = [combat.SpdAttackPress, combat.StrAttackPress, combat.Block];
        foreach (var (index, press) in presses.Index())
        {
            float size = index == 0 ? 92 : 74;
            SkillButtonView skill = HudScreen.SkillButton(group, combat, (SO_Skill.SkillType)index, size, iconSize: size);
            UiEvents touch = UiEvents.Of(skill.Object);
            (touch.Pressed, touch.Released) = (_ => press(true), _ => press(false));
            Arrange(skill.background, skill.icon, skillPlaces[index]);
        }
        combat.JerkButton = Extra("dash", combat.Roll, (1050, 230));
        session.sensChangeTargetButton = Extra("aim", combat.UpdateTarget, (880, 190));

        SceneObject Extra(string name, Action onPress, Vec2 place)
        {
            Image disc = group.Image(HudScreen.Picture("dark_disc"), name).Sized(56, 56);
            UiEvents.Of(disc.Object).Pressed = _ => onPress();
            Arrange(disc, disc.Icon(HudScreen.Picture(name), 38), place);
            return disc.Object;
        }

        void Arrange(Image button, Image icon, Vec2 place)
        {
            button.CatchesPointer = true;
            // The button and its icon are added together, so that the two lists stay matched by
            // index.
            layout.skillsButtons.Add(button);
            layout.skillsButtonsIcons.Add(icon);
            // The id comes from the object's name, such as butt_AtckSpd or butt_dash, so renaming
            // a button changes its id.
            Movable(button.Object, layout, "butt_" + button.Object.Name, place, leftmost: 560, rightmost: 1220);
        }
    }

    static void AddLayoutPanel(SceneObject canvas, GameManager session, TouchLayout layout)
    {
        SceneObject panel = layout.stickSetComplete = canvas.Panel("Touch layout").At(Anchor.Top, 0, -120).Wide(520).Hidden();
        Ui.RectOf(panel).OnTop = true;
        panel.Heading("layout_title", Anchor.Center);
        (layout.skillsButtonsSize, layout.skillsButtonsSizeText) = Row("layout_size", least: 0.3f);
        (layout.skillsButtonsAlpha, layout.skillsButtonsAlphaText) = Row("layout_alpha", least: 0.3f);
        SceneObject buttons = panel.Row("Buttons");
        buttons.Button("layout_reset", layout.StickSettingsReset).Growing();
        // Done goes through session rather than the layout, unlike the reset.
        buttons.Button("layout_done", () => session.StickSettings(false), ButtonKind.Main).Growing();

        (Slider, Label) Row(string name, float least)
        {
            SceneObject row = panel.Labelled(name);
            return (
                row.Slider(least, 1, _ => layout.ButtonsSkillsChange(), name: name).Wide(260),
                row.Label(align: Anchor.Right).Wide(48)
            );
        }
    }
}
