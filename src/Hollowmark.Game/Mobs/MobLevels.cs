/*
 * Scales a monster's base figures by its level. Each method works alone from its arguments and
 * stores nothing; Experience alone walks the ExperiencePerLevel table, and Size alone clamps its
 * result.
 */
namespace Hollowmark.Game;

/// <summary>What a level is worth to a monster.</summary>
public static class MobLevels
{
    const int LevelsInABand = 100;

    /// <summary>Each band of a hundred levels adds its own, slower growing, share of experience.</summary>
    static readonly float[] ExperiencePerLevel = [0.05f, 0.04f, 0.03f, 0.02f];

    /// <summary>
    /// The chosen rate applies to all the levels, not just those past the threshold, so health
    /// leaps there: a base of 100 gives about 249.5 at level 23 and 400 at level 24.
    /// </summary>
    public static float Health(float health, int lvl) =>
        health
            * (
                1
                + lvl
                    * (
                        lvl < 24 ? 0.06f
                        : lvl < 70 ? 0.12f
                        : 0.18f
                    )
            )
        + 0.5f * lvl;

    public static float Stamina(float stamina, int lvl) => stamina * (1 + 0.05f * lvl);

    public static float Damage(float damage, int lvl) => damage * (1 + lvl * (lvl < 30 ? 0.07f : 0.12f));

    public static int Price(int price, int lvl, float perLevel = 0.02f) => (int)((1 + perLevel * lvl) * price);

    public static float Size(float scale, int lvl)
    {
        var (least, most) =
            lvl <= 39 ? (0.8f, 1.3f)
            : lvl <= 119 ? (1f, 1.6f)
            : (1.2f, 2f);
        return Maths.Clamp(scale * (1.2f + 0.008f * lvl), least, most);
    }

    public static int Experience(int experience, int lvl)
    {
        var total = 0;
        // The first band counts even at level 0. At level 150 a base of 10 earns 60 from the first
        // band and 30 from the second; levels past 400 add nothing.
        for (var band = 0; band < ExperiencePerLevel.Length && (band == 0 || lvl > band * LevelsInABand); band++)
            total += (int)((1 + ExperiencePerLevel[band] * Math.Min(lvl - band * LevelsInABand, LevelsInABand)) * experience);
        return total;
    }
}
