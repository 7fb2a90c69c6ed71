namespace Hollowmark.Game;

/// <summary>Decides whether a sellsword waits on this floor, and at what level and price.</summary>
public sealed class MercenaryController : Component
{
    const int LevelStep = 5;
    const int PriceStep = 250;

    /// <summary>On the upper floors, so many absences in a row guarantee a meeting.</summary>
    const int MostAbsences = 4;

    public int minFloor = 5;
    public float chanceBeforeMinFloor = 0.05f;
    public float chanceAfterMinFloor = 0.3f;

    /// <summary>The nearest multiple of a step; a tie goes to the even one.</summary>
    public static float RoundToFraction(float value, float fraction) => MathF.Round(value / fraction) * fraction;

    /// <summary>Makes a creature the local hero's companion.</summary>
    public static void SetAsMercenary(Creature hiringPet)
    {
        var hired = hiringPet.Object;
        Prey.LocalHero!.Require<PlayerController>().AddPet(hired, temp: false, useAutoposition: true);
        hired.Layer = Layers.Pets;
        hired.Require<Body>().AutoMass = true;
        if (hired.GetInChildren<UsableObject>() is { } prompt)
            prompt.Object.Active = false;
        hiringPet.lockAsTarget = true;
        hired.Require<SavingObject>().active = true;
    }

    protected override void OnStart()
    {
        if (Net.IsConnected)
            Object.Destroy();
        else
            After(0.1f, CheckPresence);
    }

    void CheckPresence()
    {
        // One that a saved game restored is hired already.
        var mob = Require<Mob>();
        if (!mob.FullHP)
            return;

        Require<SavingObject>().active = false;
        var absences = Progress.MercenaryAbsences(mob.creatureID);
        if (IsAvailable(mob) && TurnsUp(absences.Value) && !DungeonSaving.HaveSave && !DungeonSaving.HaveStaticSave)
        {
            absences.Value = 0;
            Outfit(mob);
            return;
        }
        absences.Value++;
        Object.Destroy();
    }

    static bool IsAvailable(Mob mob) =>
        Progress.Int(nameof(Locations.waterDung)).Value > 0
        && Prey.LocalHero?.Require<PlayerController>().HasPet(mob.creatureID) == false;

    bool TurnsUp(int absences) =>
        Math.Max(Device.CurrentDepth.Value, Progress.RealDepth.Or(1)) < minFloor
            ? Rng.Chance(chanceBeforeMinFloor) || absences >= MostAbsences
            : Rng.Chance(chanceAfterMinFloor);

    static void Outfit(Mob mob)
    {
        var level = Math.Max(LevelStep, (int)RoundToFraction(Device.CurrentDepth.Value * 2, LevelStep));
        mob.autoSetScale = mob.initialed = false;
        mob.InitAt(level);
        mob.Armor += level;
        mob.hpMax = mob.HP_max + 1.5f * level;
        (mob.HP_cur, mob.ST_cur) = (mob.HP_max, mob.ST_max);
        if (mob.upper != Mob.MobUppers.normal)
            mob.mobPrice = (int)(mob.mobPrice * 1.5f);
        mob.mobPrice = (int)RoundToFraction(mob.mobPrice, PriceStep);
    }
}
