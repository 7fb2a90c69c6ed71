namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const int VeteransWhoHeal = 2;
    const int VeteransWhoOpenPortals = 3;
    const float SlowMotionScale = 0.6f;
    const int SweepPasses = 10;

    public SceneObject StairsArrow = null!;
    public Sound? ShowLevelClearedSound;
    public bool floorWasCleared;

    Routine killSweep = Routine.Finished;

    static SceneObject? Stairs => Floor?.stairsOnThisFloor.OrNull() ?? Scenes.FindByTag(Tags.Stairs);

    /// <summary>Marks the floor as clear and shows the way to the stairs.</summary>
    public void CreateDirArrow()
    {
        if (Stairs == null)
            return;
        PointAtStairs();
        Run(LightAfterFloorCleared());
        ActivateSpawners(false);
    }

    /// <summary>Slows the game down for a while. Nothing of the game's own starts it: it is there for a scene's script.</summary>
    public IEnumerator<Wait> SlowMo(float time)
    {
        Clock.Scale = SlowMotionScale;
        yield return Wait.Seconds(time);
        Clock.Scale = 1;
    }

    /// <summary>
    /// Strikes down every monster the floor counts, in passes a tenth of a second apart, until none is left or ten passes
    /// have gone. Nothing of the game's own starts it: it is there for a scene's script.
    /// </summary>
    public Routine KillThemAll()
    {
        killSweep.Stop();
        return killSweep = Run(KillSweep(this));
    }

    static IEnumerator<Wait> KillSweep(GameManager session)
    {
        for (int pass = 0; session.mobsGo.Count > 0 && pass < SweepPasses; pass++)
        {
            // Each death leaves the list at once, so the walk goes from its end.
            int index = session.mobsGo.Count - 1;
            try
            {
                for (; index >= 0; index--)
                {
                    if (
                        index < session.mobsCount
                        && index < session.mobsGo.Count
                        && session.mobsGo[index].OrNull()?.Get<Creature>() is { HP: > 0, faction: not c.Factions.Human } mob
                    )
                        mob.SetDamage(10 * mob.HP_max, critical: 1, ignoreShield: true, ignoreDefencePersent: 100);
                }
            }
            catch (Exception error)
            {
                // The pass ends here; the next one takes whoever is left.
                Log.Error($"KillThemAll: {error}");
                Log.Error($"KillThemAll index: {index}");
                Log.Error($"KillThemAll mobs: {session.mobsGo.Count}");
                Log.Error($"KillThemAll pass: {pass}");
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    void CheckFloorIsCleared(Mob m)
    {
        if (m.mobPriority == Mob.MobPriority.boss)
        {
            ShowMessage(Texts.Get("GiantFallCaps"), ShowLevelClearedSound);
            Progress.KilledBosses.Value++;
            PointAtStairs();
            HealMe();
            return;
        }
        if (mobsGo.Count > 0 || floorWasCleared || (BossArena && location != Locations._ambush))
            return;

        if (BossArena)
            DeclareCleared(Texts.Get("FloorClearedAmbush"), StatisticTypesChilds.floors_ambushes);
        else if (locationType == LocationTypes.generatedSublocation)
            DeclareCleared(Texts.Get("FloorSublocCleared").ToUpperInvariant(), StatisticTypesChilds.floors_sublocations);
        else
        {
            DeclareCleared(Texts.Get("FloorCleanedCaps"), StatisticTypes.floorsCleared);
            Player_Mine()?.Player.ClearedFloorsIncrement();
            CheckClearedFloors();
            RunHonours.ReportFloor(Clock.Time - timeFloorStart, PIM.normalAttackWasUsed);
        }
        OfferVeteransHelp();
    }

    void DeclareCleared(string message, Statistic statistic)
    {
        floorWasCleared = true;
        ShowMessage(message, ShowLevelClearedSound);
        Stats.Add(statistic);
        ResurrectPlayer();
        CreateDirArrow();
    }

    void PointAtStairs()
    {
        Progress.FloorIsClear.Value = true;
        StairsArrow.Spawn(Player_Mine()?.Position).Require<UIArrowToTarget>().ChangeTarget(Stairs, needBeVisible: true);
    }

    /// <summary>Keeps the endless record, from which the world map offers deeper starts.</summary>
    void CheckClearedFloors()
    {
        int floors = ClearedFloorsInAll;
        bool tower = Progress.TowerMode.Value;
        string place = tower ? "obsidianTower" : location.ToString();
        IntKey record = Progress.EndlessRecord(place);
        // The tower's record also says that it is open, so it is never created here.
        if (!Device.Endless.Value || record.Or(tower ? floors : 0) >= floors)
            return;
        if (floors is 5 or 10 or 25 or 50)
            ShowPenMessage(PenMessages.locations, place);
        record.Value = floors;
    }

    void OfferVeteransHelp()
    {
        if (veterans >= VeteransWhoHeal && !TowerMod.isActive(TowerMod.ModTypes.RareAltars))
            HealButton.Active = true;
        if (veterans >= VeteransWhoOpenPortals && Stairs != null)
            PortalButton.Active = true;
    }

    IEnumerator<Wait> LightAfterFloorCleared()
    {
        Light? light = Player_Mine()?.GetInChildren<Light>();
        Vignette? vignette = CameraController.Instance?.blur;
        while (light != null && vignette != null && (light.Intensity < 0.85f || vignette.Intensity > 0.25f))
        {
            if (Device.OtherLights.Value && light.Intensity < 1)
                light.Intensity += 0.25f * Clock.PhysicsDelta;
            if (vignette.Intensity > 0.25f)
                vignette.Intensity -= 0.25f * Clock.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
