using static Hollowmark.Game.SO_Skill.SkillType;

namespace Hollowmark.Content;

/// <summary>Dresses a clip that several skills share in the colour, the sound and the sparks of the one in use.</summary>
/// <param name="skillOf">The skill in use, as its place among the 54.</param>
sealed partial class SkillFlair(Func<Character, int> skillOf)
{
    /// <param name="Arc">The shape that a swung weapon leaves in the air.</param>
    /// <param name="Ahead">Cells between the hero and the effect.</param>
    /// <param name="Shake">How hard it shakes its own player's view.</param>
    sealed record Flair(
        Color Color,
        string? Sound,
        Func<Color, SceneObject>? Effect = null,
        float Ahead = 0,
        string Arc = "slash",
        float Shake = 0
    );

    public static SkillFlair OfAttack => new(hero => hero.ctrl.LastAttack);

    public static SkillFlair OfRune => new(hero => Chosen(hero, hero.charClass, StrengthSkill));

    /// <summary>The chosen special of a class, or the one that an item lends.</summary>
    public static SkillFlair OfSpecial(CharacterClasses heroClass) =>
        new(hero =>
            hero.Player.customSkill_Spec is { } lent
                ? SkillSlots.Index(lent.defaultClass, SpecialSkill, lent.enumIndex)
                : Chosen(hero, heroClass, SpecialSkill)
        );

    /// <summary>At the start of the clip.</summary>
    public void Prepare(SceneObject owner)
    {
        if (Find(owner) is { } flair && owner.Child(Figure.Trail)?.Get<SpriteRenderer>() is { } arc)
            (arc.Sprite, arc.Color) = (Art.Get("skills/" + flair.Arc), flair.Color);
    }

    /// <summary>At the moment of the blow.</summary>
    public void Land(SceneObject owner)
    {
        if (Find(owner) is not { } flair)
            return;
        owner.Child(HeroClips.Ward)?.Require<SpriteRenderer>().Color = flair.Color;
        if (flair.Sound != null)
            Cues.Play(Sfx.Set(flair.Sound), owner.Position);
        if (flair.Shake > 0)
            owner.Require<PlayerController>().ShakeCameraInstance(flair.Shake);
        Cues.Show(flair.Effect?.Invoke(flair.Color), owner.Position + owner.Right * flair.Ahead, seconds: 1.5f, owner.Angle);
    }

    static int Chosen(Character hero, CharacterClasses heroClass, SO_Skill.SkillType kind) =>
        SkillSlots.Index(heroClass, kind, hero.ctrl.Variant(heroClass, kind));

    Flair? Find(SceneObject owner) =>
        Flairs.GetValueOrDefault(SkillsDataBase.Load().All.ElementAt(skillOf(owner.Require<Character>())).nameID);
}
