namespace Hollowmark.Game;

/// <summary>What may lie between two generated floors: the trader's camp, an ambush or a treasury.</summary>
public static class FloorEvents
{
    const float TreasuryChance = 0.05f;

    static readonly float[] campChanceByLevel = [0.12f, 0.15f, 0.17f, 0.2f, 0.24f, 0.27f];

    /// <summary>The event scene to visit on the way to a scene, or null. A camp is booked at once.</summary>
    public static string? Roll(GameManager? session, string destination)
    {
        if (session is not { locationType: LocationTypes.generatedDungeon, BossArena: false })
            return null;
        if (destination is SceneNames.MainMenu or SceneNames.World)
            return null;

        int floorsSinceCamp = session.curDungLvl - Progress.LastShopFloor.Value;
        if (
            Rng.Chance(
                TraderChance(
                    Progress.Building("campChance").Value,
                    floorsSinceCamp,
                    TowerMod.isActive(TowerMod.ModTypes.RareCamp)
                )
            )
        )
        {
            Progress.LastShopFloor.Value = session.curDungLvl;
            Stats.Add(StatisticTypesChilds.floors_camps);
            return SceneNames.Camp;
        }
        if (Rng.Chance(TowerMod.isActive(TowerMod.ModTypes.Ambushes) ? 0.18f : 0.06f))
            return Rng.Chance(0.5f) ? "_ambush" : "_ambush2";
        if (!Rng.Chance(TreasuryChance))
            return null;
        return Rng.Value switch
        {
            < 0.33f => "_treasury1",
            < 0.66f => "_treasury3",
            _ => "_treasury4",
        };
    }

    /// <param name="lvl">The level of the building that attracts traders.</param>
    public static float TraderChance(int lvl, int floorsSinceCamp, bool rareCamp)
    {
        float chance = campChanceByLevel[lvl is >= 0 and <= 5 ? lvl : 0];
        return floorsSinceCamp switch
        {
            >= 10 => chance + 0.35f,
            _ when rareCamp => 0,
            >= 6 => chance + 0.35f,
            >= 0 and <= 2 => 0,
            _ => chance,
        };
    }
}
