/*
 * Rolls a grade by adding luck to a random number and testing the sum against falling thresholds,
 * best grade first. A grade that refuses falls through to the next, so a roll high enough for
 * LEGENDARY5 still gives at least UNCOMMON2. Legendary and epic each keep their own last time in
 * Device.
 */
namespace Hollowmark.Game;

/// <summary>The luck of a dropped piece of equipment. It grows with depth, and the two best grades have a cooldown.</summary>
public static class RarityRoll
{
    const float LuckPerFloor = 0.00045f;
    const float ArenaLuck = 0.005f;
    const float MaxDepthLuck = 0.077f;
    const float LateLocationLuck = 0.015f;

    public static Qualities Next()
    {
        float roll = Rng.Value + Luck();
        if (roll > 0.9985f && TakeRareChance(Device.LastLegendaryTime, cooldown: 600, chance: 0.1f))
            return Qualities.LEGENDARY5;
        if (roll > 0.9945f && TakeRareChance(Device.LastEpicTime, cooldown: 350, chance: 0.3f))
            return Qualities.EPIC4;
        if (roll > 0.9665f && Rng.Chance(0.4f))
            return Qualities.RARE3;
        return roll > 0.8255f ? Qualities.UNCOMMON2 : Qualities.COMMON1;
    }

    static float Luck()
    {
        var session = GameManager.Instance;
        if (session == null)
            return 0;
        // Arena luck shares the cap with depth, which reaches it alone at about floor 172; the
        // location and the ring add beyond it.
        float luck = Math.Clamp(session.curDungLvl * LuckPerFloor + (session.BossArena ? ArenaLuck : 0), 0, MaxDepthLuck);
        if (session.location >= Locations.waterDung)
            luck += LateLocationLuck;
        var hero = session.Player_Mine();
        return hero != null ? luck + Math.Max(0, hero.ringEff_qualityChance) * 0.01f : luck;
    }

    /// <summary>
    /// The time is written only on success, so a failed chance does not restart the cooldown.
    /// </summary>
    static bool TakeRareChance(FloatKey lastTime, float cooldown, float chance)
    {
        if (Clock.Time - lastTime.Value <= cooldown || !Rng.Chance(chance))
            return false;
        lastTime.Value = Clock.Time;
        return true;
    }
}
