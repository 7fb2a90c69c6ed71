namespace Hollowmark.Game;

/// <summary>Shows an element's picture, or else its text, only while the gamepad is the chosen input.</summary>
public sealed class ActiveIfGamepad : Component
{
    /// <summary>Leaves the element as it is.</summary>
    public bool deactive;
    public bool show;
    public Image? image;
    public Label? text;

    /// <summary>The next check, in game time; checks are spread out so that many elements do not all look at once.</summary>
    public float time;
    public float time_delay;

    /// <summary>Reads the chosen input again; the settings call it on every element when the input changes.</summary>
    public void Evaluate()
    {
        show = Device.Input.Value == (int)GameManager.InputTypes.GAMEPAD;
        time_delay = Rng.Cosmetic.Range(0.5f, 1.5f);
        image ??= Get<Image>();
        text ??= image == null ? Get<Label>() : null;
        Apply();
    }

    protected override void OnEnable() => Evaluate();

    protected override void OnPhysicsStep()
    {
        if (Clock.Time <= time)
            return;
        Apply();
        time = Clock.Time + time_delay;
    }

    void Apply()
    {
        if (!deactive && (image ?? (Graphic?)text) is { } element)
            element.Enabled = show;
    }
}
