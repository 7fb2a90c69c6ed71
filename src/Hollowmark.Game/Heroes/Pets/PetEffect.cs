namespace Hollowmark.Game;

/// <summary>One thing that a companion does for its hero, as the hiring panel lists it.</summary>
public sealed class PetEffect : Asset
{
    public string Title_RU = "";
    public string Title_EN = "";
    public string Descr_RU = "";
    public string Descr_EN = "";
    public Sprite? Icon;
}
