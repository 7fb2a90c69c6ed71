/*
 * Draws a skill's button from its level and from whether it is chosen. Draw takes skill.lvl as it
 * stands, so the level must be reread before it is called.
 */
namespace Hollowmark.Game;

/// <summary>One of a class's nine skills on the hero selection.</summary>
public sealed class SkillButton
{
    /// <summary>
    /// A mark in place of a level, below the 0 of a skill not yet learnt.
    /// </summary>
    public const int Locked = -1;

    static readonly Color LockedTint = new(0, 0, 0, 0.7f);
    static readonly Color UnlearntTint = new(0.05f, 0.05f, 0.05f, 0.7f);
    static readonly Color LearntTint = new(0.55f, 0.55f, 0.55f, 0.7f);

    public Skill skill = null!;
    public Image background = null!;
    public Image icon = null!;
    public Label level = null!;
    public SceneObject lockImage = null!;

    public void Draw(bool chosen, Sprite frame)
    {
        background.Sprite = frame;
        lockImage.Active = skill.lvl == Locked;
        level.Text = skill.lvl >= 1 ? skill.lvl.ToString() : "";
        level.FontSize = chosen ? 30 : 25;
        // Being chosen is tested first, so a chosen skill is white at whatever level.
        icon.Color =
            chosen ? Color.White
            : skill.lvl == Locked ? LockedTint
            : skill.lvl == 0 ? UnlearntTint
            : LearntTint;
    }
}
