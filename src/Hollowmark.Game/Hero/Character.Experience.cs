namespace Hollowmark.Game;

// Experience goes into a pool, and flows from there into the level bar.
public partial class Character
{
    const int FlowFrames = 30;
    const float FlowCrumb = 0.001f;

    static readonly Color LostExperienceColor = new(1, 0.606f, 0);

    Routine? experienceFlow;

    public static int GetXPmax(int lvl)
    {
        var perLevel = lvl switch
        {
            <= 10 => 50,
            <= 15 => 80,
            <= 20 => 105,
            <= 30 => 120,
            <= 40 => 140,
            <= 50 => 160,
            <= 60 => 175,
            <= 70 => 200,
            _ => 250,
        };
        return (int)xp_max_normal + perLevel * lvl;
    }

    /// <summary>The experience bonus, in percent, for a party of this many.</summary>
    public static int XP_Bonus(int i) =>
        i switch
        {
            2 => 120,
            3 => 150,
            4 => 170,
            5 => 200,
            _ => 100,
        };

    /// <summary>Empties the bar and fits it to the level.</summary>
    public void UpdateXPmax() => (xp_cur, xp_max) = (0, GetXPmax(lvl));

    /// <param name="value">A negative amount is the price of becoming a ghost.</param>
    /// <param name="fromCloud">A share from the partner, or a gain that is not to be shared.</param>
    /// <param name="xpSource">The entity that earned it.</param>
    public void AddXP(int value, bool fromCloud = false, NetEntity? xpSource = null, bool ignoreModifiers = false)
    {
        if (value < 0 && Net.IsConnected)
            LoseExperience(-value);
        if (value <= 0)
            return;

        if (Net.IsConnected)
            value = OwnShare(value, fromCloud, xpSource);
        if (value <= 0 || !alive || (Net.IsConnected && PIM is { isPlayerSleeped: true }))
            return;
        if (!ignoreModifiers)
            value = (int)((int)(value * Raised(xpMod + ring_xpPercentMod)) * (GameManager.Instance?.TowerModifier ?? 1));

        Cues.Text(Position, Texts.Get("cue_experience", value), Color.Yellow);
        xp_mod += value;
        experienceFlow?.Stop();
        if (Object.ActiveInScene)
            experienceFlow = Run(FlowIntoBar());
    }

    int OwnShare(int value, bool fromCloud, NetEntity? xpSource)
    {
        if (fromCloud)
            return xpSource != null && xpSource == Entity ? value : Math.Min(value, (int)(xp_max * 0.2f));
        value /= NetworkConnectManager.PlayersCount;
        // A share carries at least 1, so a share of nothing would give the partner what this hero does not get.
        if (value > 0)
            GlobalEventListener_Dungeon.SendEvent_GetXP(value);
        return value;
    }

    void LoseExperience(int amount)
    {
        xp_cur = MathF.Max(0, xp_cur - amount);
        xp_mod = 0;
        experienceFlow?.Stop();
        Cues.SharedText(Position, Texts.Get("cue_experienceLost", amount), LostExperienceColor);
    }

    IEnumerator<Wait> FlowIntoBar()
    {
        var step = xp_mod / FlowFrames;
        while (xp_mod > 0)
        {
            // Rounding can leave a crumb after the last whole step, which must not count as one more.
            xp_cur += MathF.Min(step, xp_mod);
            xp_mod = MathF.Max(0, xp_mod - step);
            if (xp_cur > xp_max)
                LevelUp();
            yield return Wait.Frame;
        }
        // Thirty thirtieths of a whole gain can add up to a hair less than the whole, and the bar would read one point short.
        float whole = MathF.Round(xp_cur);
        if (MathF.Abs(xp_cur - whole) < FlowCrumb)
            xp_cur = whole;
    }

    void LevelUp()
    {
        lvl++;
        UpdateXPmax();
        Progress.SkillPoints(charClass).Value = PointsToStore;
        Progress.LevelUps.Value++;
        GameManager.Instance?.AddLvl();
        Stats.Add(StatisticTypes.skillPoints);

        Cues.Play(LevelUpSFX);
        PIM?.gameUI_anim?.Play();
        if (Cues.WantsOrnaments)
            Cues.Show(charLvlUpParticles, Position, 3);
    }

    /// <summary>One of the tower's modifiers makes wounds cost experience, the pending part first.</summary>
    internal void PayTowerToll(float damage)
    {
        if (damage <= 0 || !TowerMod.isActive(TowerMod.ModTypes.RemoveXpWithDamage))
            return;
        if (damage < xp_mod)
            xp_mod -= damage;
        else
            (xp_mod, xp_cur) = (0, MathF.Max(0, xp_cur - damage));
    }
}
