namespace Hollowmark.Content;

public static partial class Ui
{
    /// <summary>The picture of a gamepad control in the chosen style, shown only while a gamepad is the input.</summary>
    public static Image PadIcon(this EngineObject parent, KeyIconData.KeyID control, float size = 28)
    {
        Image icon = parent.Icon(size: size, name: "Pad " + control);
        icon.Object.Add(new KeyIconObject { ID = control });
        return icon;
    }

    /// <summary>Marks an element's corner with the gamepad control that works it.</summary>
    public static T Hinted<T>(this T element, KeyIconData.KeyID control)
        where T : EngineObject
    {
        element.PadIcon(control).At(Anchor.TopRight, 8, 8);
        return element;
    }

    /// <summary>Marks the two answers of a question with the gamepad buttons that give them.</summary>
    public static UiQuestion WithPadHints(this UiQuestion question)
    {
        question.Yes.PadIcon(KeyIconData.KeyID.Btn_A).At(Anchor.Left, 10);
        question.CloseButton.PadIcon(KeyIconData.KeyID.Btn_B).At(Anchor.Left, 10);
        return question;
    }

    /// <summary>Keys an element's offset from its anchor. Unlike a shift, it needs no rest pose, which a hidden element lacks.</summary>
    public static Clip SlideX(this Clip clip, string path, params ReadOnlySpan<(double Time, double Value)> keys) =>
        clip.Key<UiRect>(path, rect => rect.Offset.x, (rect, x) => rect.Offset = (x, rect.Offset.y), keys);

    /// <summary>Keys the opacity of an element's <see cref="UiGroup"/>.</summary>
    public static Clip Opacity(this Clip clip, string path, params ReadOnlySpan<(double Time, double Value)> keys) =>
        clip.Key<UiGroup>(path, group => group.Opacity, (group, value) => group.Opacity = value, keys);
}
