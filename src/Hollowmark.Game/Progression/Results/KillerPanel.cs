/*
 * Shows a killer's name, level and icon from a Killer record and then switches its own object on;
 * without a killer it changes nothing, so the panel stays as it was.
 */
namespace Hollowmark.Game;

/// <summary>The part of the results screen that names what killed the hero.</summary>
public sealed class KillerPanel : Component
{
    const float BossIconScale = 1.6f;

    public Label text_killerName = null!;
    public Image image_killerPriorityBG = null!;
    public Image image_killerIcon_creature = null!;
    public Image image_killerIcon_effect = null!;

    public void Show(Killer? killer)
    {
        if (killer == null)
            return;
        string level = killer.Level > 0 ? $" <size=28>({Texts.Get("main_lvl_short")} {killer.Level})</size>" : "";
        text_killerName.Text = Texts.Pick("Killed by: ", "Убийца: ") + killer.Name + level;

        // The effect icon wins when both exist, and the creature's tint and boss scale then go
        // unused. With neither icon, the name and background are still shown.
        if (killer.EffectIcon != null)
            image_killerIcon_effect.Sprite = killer.EffectIcon;
        else if (killer.Icon != null)
        {
            image_killerIcon_creature.Sprite = killer.Icon;
            image_killerIcon_creature.Color = killer.Tint;
            image_killerIcon_creature.Object.LocalScale = Vec2.One * (killer.IsBoss ? BossIconScale : 1);
        }
        image_killerPriorityBG.Color = killer.Background.WithAlpha(0.5f);
        Object.Active = true;
    }
}
