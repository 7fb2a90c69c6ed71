/*
 * Treats the two sliders as the working copy of size and opacity. Loading and resetting put values
 * into them, Dress paints buttons and icons from them, and ButtonsSkillsChange writes them to
 * Progress. Edit opens or closes the panel and passes the same state on to the movable controls.
 */
namespace Hollowmark.Game;

/// <summary>The places, size and transparency of the touch controls, and the panel that changes them.</summary>
public sealed class TouchLayout : Component
{
    const float defaultSkillScale = 0.9f;
    const float defaultSkillAlpha = 0.9f;

    public SceneObject stickSetComplete = null!;
    public Slider skillsButtonsSize = null!;
    public Slider skillsButtonsAlpha = null!;
    public Label skillsButtonsSizeText = null!;
    public Label skillsButtonsAlphaText = null!;

    /// <summary>The three skill buttons first, then the others.</summary>
    public List<Image> skillsButtons = [];
    public List<Image> skillsButtonsIcons = [];
    public List<UI_move> movables = [];

    public void LoadStickSettings() =>
        Show(Progress.SkillButtonScale.Or(defaultSkillScale), Progress.SkillButtonAlpha.Or(defaultSkillAlpha));

    public void ButtonsSkillsChange()
    {
        (Progress.SkillButtonScale.Value, Progress.SkillButtonAlpha.Value) = (skillsButtonsSize.Value, skillsButtonsAlpha.Value);
        Dress();
    }

    public void StickSettingsReset()
    {
        movables.ForEach(control => control.ResetMethod());
        Show(defaultSkillScale, defaultSkillAlpha);
        // Show only sets the sliders and redraws, so the defaults reach Progress through this
        // call; without it the old values would return at the next load.
        ButtonsSkillsChange();
    }

    public void Edit(bool active)
    {
        stickSetComplete.Active = active;
        movables.ForEach(control => control.ChangeMoveState(active));
        if (!active)
            return;
        // The index doubles as the SkillType, so the leading buttons must stand in that enum's
        // order. Closing the panel returns earlier and leaves their visibility as it is.
        foreach (var (index, button) in skillsButtons.Index())
            button.Object.Active =
                index < SkillSlots.PerKind ? TutorialGate.Allows((SO_Skill.SkillType)index) : !TutorialGate.IsTutorial;
    }

    protected override void OnStart() => LoadStickSettings();

    void Show(float size, float alpha)
    {
        skillsButtonsSize.SetQuietly(size);
        skillsButtonsAlpha.SetQuietly(alpha);
        Dress();
    }

    void Dress()
    {
        var (size, alpha) = (skillsButtonsSize.Value, skillsButtonsAlpha.Value);
        (skillsButtonsSizeText.Text, skillsButtonsAlphaText.Text) = ($"{size:0.##}", $"{alpha:0.##}");
        // With both sliders at 0.9, a button gets scale 1.4 and opacity 0.7, and an icon scale 0.9
        // and opacity 1.2, clamped to 1.
        skillsButtons.ForEach(button => Dress(button, size + 0.5f, alpha - 0.2f));
        skillsButtonsIcons.ForEach(icon => Dress(icon, size, alpha + 0.3f));

        static void Dress(Image image, float scale, float opacity) =>
            (image.Object.LocalScale, image.Color) = (Vec2.One * scale, image.Color.WithAlpha(Maths.Clamp01(opacity)));
    }
}
