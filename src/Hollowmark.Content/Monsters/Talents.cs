/*
 * Turns the behaviour flags set on an AIController into PetEffect entries, in the order of the
 * table. The query is lazy, so each enumeration asks the mind again and builds new entries.
 */
using static Hollowmark.Game.AIController;

namespace Hollowmark.Content;

/// <summary>The behaviours that a companion's panel lists, with their icons. The texts are in Texts/monsters.txt.</summary>
static class Talents
{
    /// <summary>
    /// The flags come from two enums, hence the Enum type; a flag of a third would fail the cast in
    /// Of.
    /// </summary>
    static readonly (Enum Flag, string Icon)[] Listed =
    [
        (ADDITIONAL_BEHAVIORS.IMMORTAL, "heart"),
        (ADDITIONAL_BEHAVIORS.GOLD_COLLECT, "coin"),
        (ADDITIONAL_BEHAVIORS.POIS_RESIST, "poison"),
        (ADDITIONAL_BEHAVIORS.STUN_CHANCE, "star"),
        (BEHAVIORS.STRENGTH_ATTACK, "fist"),
        (BEHAVIORS.USE_SHIELD, "shield"),
        (BEHAVIORS.MULTIARCH, "bow"),
        (BEHAVIORS.DODGE_CHANCE, "feather"),
        (BEHAVIORS.COMBAT_4LEG_JUMP, "paw"),
    ];

    /// <summary>
    /// The flag's name is part of the text key: IMMORTAL reads talent_IMMORTAL and
    /// talent_IMMORTAL_descr, so renaming an enum member means renaming its texts.
    /// </summary>
    public static IEnumerable<PetEffect> Of(AIController mind) =>
        Listed
            .Where(talent => talent.Flag is BEHAVIORS flag ? mind.Has(flag) : mind.Has((ADDITIONAL_BEHAVIORS)talent.Flag))
            .Select(talent => new PetEffect
            {
                Icon = Skin.Icon(talent.Icon),
                Title_EN = Texts.In(Language.English, $"talent_{talent.Flag}"),
                Title_RU = Texts.In(Language.Russian, $"talent_{talent.Flag}"),
                Descr_EN = Texts.In(Language.English, $"talent_{talent.Flag}_descr"),
                Descr_RU = Texts.In(Language.Russian, $"talent_{talent.Flag}_descr"),
            });
}
