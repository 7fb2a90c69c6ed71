/*
 * Tells a tap from a hold on the special button and manages the minions that follow. NecrSpecial
 * records the press, UpdateTick times it, and a release that has dismissed nothing sets the
 * WizHeal trigger. The raising itself happens in Necr_SpawnPet, called from CastNecromancy, which
 * takes template, level and limit from LentMinion or OwnMinion. SpawnedMobs is the shared list,
 * refreshed with UpdateSpawnedMobsList before it is counted.
 */
namespace Hollowmark.Game;

// The special button of a summoner: a tap raises a minion, and a hold dismisses the weakest.
public partial class Controller
{
    const float DismissingHold = 0.75f;

    bool specPressed;
    /// <summary>
    /// Set once a hold has dismissed a minion. It stops the same hold from dismissing another, and
    /// keeps the release from raising a new one.
    /// </summary>
    bool specTimeDestroyed;
    float specTimePress;

    protected static bool IsPlaying => GameManager.Instance is { screenState: GameManager.ScreenStates.GAME };

    public void NecrSpecial(bool press)
    {
        var wasHeld = specPressed;
        specPressed = press && IsPlaying;
        if (specPressed)
            return;

        // Opening a menu releases every button, held or not, and must not raise the dead.
        if (wasHeld && !specTimeDestroyed)
            anim.SetTrigger("WizHeal");
        (specTimeDestroyed, specTimePress) = (false, 0);
    }

    /// <summary>Times the hold of the special button.</summary>
    public void UpdateTick()
    {
        if (!controlled || !specPressed)
            return;
        if (!IsPlaying)
        {
            (specPressed, specTimeDestroyed, specTimePress) = (false, false, 0);
            return;
        }
        specTimePress += Clock.Delta;
        if (specTimePress <= DismissingHold || specTimeDestroyed)
            return;
        UpdateSpawnedMobsList();
        // Counted before the dismissal, which may empty the list. With no minions the flag stays
        // down, so a long press still raises one on release.
        specTimeDestroyed = SpawnedMobs.Count > 0;
        CheckSpawnedWithSkillMobsCount(1);
    }

    void Necr_SpawnPet()
    {
        UpdateSpawnedMobsList();
        var boon = Hero?.Shield?.newPetsBuff;
        var (template, level, limit) = LentSpecial is { } lent ? LentMinion(lent) : OwnMinion();
        if (LentSpecial == null && boon?.buffType == BuffTypes.MaxPets)
            limit += (int)boon.value;
        // Left before anyone is dismissed or any stamina is spent.
        if (template == null)
            return;

        CheckSpawnedWithSkillMobsCount(limit);
        // Runs from the end, so that a removal would not shift the entries still to be visited.
        for (var i = SpawnedMobs.Count - 1; i >= limit; i--)
            Dismiss(SpawnedMobs[i]);

        var minion = CustomNetNetwork
            .Instantiate(template, WanderIntoView(ahead: 0.5f, stride: 0.3f), Object.Angle)
            .Require<Mob>();
        (minion.lvl, minion.faction) = (level, creature.faction);
        if (LentSpecial != null)
            Tame(minion);
        Awaken(minion, boon);
        Enlist(minion);
        SpawnedMobs.Add(minion.Object);
        KeepAtSide(minion);
        UpdateSpawnedMobsList();

        Stamina -= 14;
        Cues.Rumble(0.4f, 0.08f);
        Cues.Shake(0.1f, 0.15f);
        Cues.Play(minion.DeathSound);
        Cues.Show(minion.bloodParticle, minion.Position, 1, minion.Object.Angle);
    }

    (SceneObject? Template, int Level, int Limit) LentMinion(SO_Skill skill)
    {
        // Without intelligence as the skill's stat the minion has level 0 and stands alone.
        // Otherwise an intelligence of 30 gives level 15, and a limit of 1 + 1 = 2.
        if (this is not PlayerController { customSkill_Spec_stat: CharacterStats.INT })
            return (skill.customObject, 0, 1);
        var level = Math.Clamp(Hero!.Att_Intelegence / 2, 1, SO_Skill.MaxLevel);
        return (skill.customObject, level, 1 + Reached(level, 12, 25));
    }

    (SceneObject? Template, int Level, int Limit) OwnMinion()
    {
        var level = curSkillLvl_Spec;
        // The first count is an index into the templates, the second adds to the limit. Skeletons
        // at level 15 pass 6 and 15 for rank 2, and 2, 4 and 10 for a limit of 4.
        var (ranks, rank, limit) = NecroSPEC switch
        {
            NecromSkillSpecial.necrSpecSkeleton => (Skeletons, Reached(level, 6, 15, 25), 1 + Reached(level, 2, 4, 10, 18, 25)),
            NecromSkillSpecial.necrSkeletonArcher => (SkeletonArchers, Reached(level, 16, 25), 1 + Reached(level, 5, 12, 20, 25)),
            _ => (Zombies, Reached(level, 4, 16, 25), 1 + Reached(level, 12, 20)),
        };

        // There is only ever one champion.
        if (level >= SO_Skill.MaxLevel && ListContainsMob(SpawnedMobs, ranks[rank].Require<Mob>()))
            rank--;
        // Where the array is too short for the rank this gives null, and Necr_SpawnPet then raises
        // nothing.
        return (ranks.ElementAtOrDefault(rank), level, limit);
    }

    static int Reached(int level, params int[] thresholds) => thresholds.Count(threshold => level >= threshold);

    /// <summary>A lent skill may call a creature that is otherwise a monster.</summary>
    static void Tame(Mob minion)
    {
        minion.Object.Layer = Layers.Pets;
        (minion.XP_price, minion.normalLvl, minion.mobPrice, minion.maxLoot) = (0, 1, 0, 0);
        minion.Get<SavingObject>()?.active = false;
    }

    /// <summary>Sets a minion up. A boon of levels must come before it grows; any other is measured by its grown health.</summary>
    static void Awaken(Mob minion, Buff? boon)
    {
        if (boon?.buffType == BuffTypes.Lvl_mod)
            minion.AddEffect(boon);
        minion.Init();
        // MaxPets is left out because it has already been added to the limit. The copy keeps the
        // shield's own buff unchanged: a minion of 80 health gets a value of 8.
        if (boon is { buffType: not (BuffTypes.Lvl_mod or BuffTypes.MaxPets) })
            minion.AddEffect(new Buff(boon) { value = minion.HP_max / 10 });
    }
}
