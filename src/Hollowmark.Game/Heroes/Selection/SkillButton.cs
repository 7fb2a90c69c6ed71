namespace Hollowmark.Game;

/// <summary>One of a class's nine skills on the hero selection.</summary>
public sealed class SkillButton
{
    public const int Locked = -1;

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
        float shade = skill.lvl switch
        {
            Locked => 0.25f,
            0 => 0.6f,
            _ => chosen ? 1 : 0.75f,
        };
        icon.Color = new Color(shade, shade, shade);
        icon.Material = skill.lvl >= 1 ? default : SpriteMaterial.Grey;
    }
}
