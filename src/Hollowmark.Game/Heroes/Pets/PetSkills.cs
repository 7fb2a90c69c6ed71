namespace Hollowmark.Game;

/// <summary>A skill that pets may come to learn, and what it costs. The kennels teach none yet.</summary>
public sealed class PetSkills
{
    public int skill;
    public int price;
}
