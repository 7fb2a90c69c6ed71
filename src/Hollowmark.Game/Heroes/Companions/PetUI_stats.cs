/*
 * Ties one HUD row to a creature. SetCreature fills in the icon and level once, the level changes
 * only when UpdateLvl is called again, and the two bars are read from the creature at each physics
 * step.
 */
namespace Hollowmark.Game;

/// <summary>One companion's row on the HUD. While it is pressed the camera looks at the companion.</summary>
public sealed class PetUI_stats : Component, IPressTarget
{
    public Image background = null!;
    public Image icon = null!;
    public Image hp_bar = null!;
    public Image mp_bar = null!;
    public Label lvl = null!;
    public Creature? creature;

    public void SetCreature(Creature c, Sprite? sprite)
    {
        creature = c;
        (icon.Sprite, icon.Enabled) = (sprite, sprite != null);
        // Reads the creature field, so it has to follow the assignment above.
        UpdateLvl();
    }

    public void UpdateLvl()
    {
        if (creature != null)
            lvl.Text = (creature is Character hero ? hero.realLvl : creature.lvl).ToString();
    }

    public void SetBackgroundColor(Color color) => background.Color = color;

    public void OnPressed()
    {
        if (creature != null)
            CameraController.Instance?.customTarget = creature.Object;
    }

    /// <summary>
    /// Clears the camera's target whichever row had set it.
    /// </summary>
    public void OnEndPressed() => CameraController.Instance?.customTarget = null;

    void IPressTarget.OnPointerDown(PointerEvent pointer) => OnPressed();

    void IPressTarget.OnPointerUp(PointerEvent pointer) => OnEndPressed();

    protected override void OnPhysicsStep()
    {
        if (creature == null)
            return;
        hp_bar.Fill = Share(creature.HP, creature.HP_max);
        mp_bar.Fill = Share(creature.ST, creature.ST_max);
    }

    /// <summary>
    /// A maximum of zero gives an empty bar instead of a division by zero; 30 of 120 gives 0.25.
    /// </summary>
    static float Share(float value, float max) => max > 0 ? value / max : 0;
}
