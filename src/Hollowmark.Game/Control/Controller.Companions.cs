namespace Hollowmark.Game;

// The minions and pets that follow a creature.
public partial class Controller
{
    /// <summary>Minions first, then pets. A copy, since whatever is done to one may remove it.</summary>
    protected List<SceneObject> Companions => [.. SpawnedMobs.Concat(Pets).Where(companion => companion != null)];

    public List<SceneObject> GetPets => Pets;

    protected IEnumerable<Creature> CompanionCreatures =>
        Companions.Select(companion => companion.Get<Creature>()).OfType<Creature>();

    protected static PetUI_container? CompanionBar => GameManager.Instance?.PetUI.OrNull();

    public static bool ListContainsMob(List<SceneObject> list, Mob mob) =>
        list.Any(entry => entry != null && entry.Get<Creature>()?.creatureID == mob.creatureID);

    /// <summary>Forgets the companions that are gone, and removes those that are only hidden.</summary>
    public void UpdateSpawnedMobsList()
    {
        SpawnedMobs.RemoveAll(Discard);
        Pets.RemoveAll(Discard);
        CompanionBar?.CheckComp();
        GameManager.Instance?.CheckPetsUiRightButton();

        static bool Discard(SceneObject companion)
        {
            if (companion != null && companion.ActiveInScene)
                return false;
            Net.Destroy(companion);
            return true;
        }
    }

    /// <summary>Makes room for one more minion by dismissing the one with the least health.</summary>
    public void CheckSpawnedWithSkillMobsCount(int maxMobs)
    {
        if (
            SpawnedMobs.Count >= maxMobs
            && SpawnedMobs.MinBy(minion => MathF.Min(minion.Require<Creature>().HP, 999)) is { } weakest
        )
            Dismiss(weakest);
    }

    /// <summary>Gathers everyone round the creature on a new floor.</summary>
    public void SetSpawnedMobsPositions(bool addToUI)
    {
        UpdateSpawnedMobsList();
        foreach (var companion in CompanionCreatures)
        {
            var isMinion = SpawnedMobs.Contains(companion.Object);
            companion.Position = isMinion ? GetPointNearby(0.5f, forwardOffset: true) : WanderIntoView(ahead: 1, stride: 0.5f);
            companion.Get<AIController>()?.InitPetAfterLoad();
            if (addToUI)
                CompanionBar?.AddCompanion(companion, companion.icon);
        }
    }

    /// <summary>A random point in view; the creature's own place when there is none.</summary>
    public Vec2 GetPointNearby(float maxDistance, bool forwardOffset)
    {
        var centre = forwardOffset ? Position + Object.Right : Position;
        for (var attempt = 0; attempt < 46; attempt++)
            if (centre + Rng.InsideUnitCircle * maxDistance is var point && Sees(point))
                return point;
        return Position;
    }

    public void HealPets() => ForEachCompanion(companion => companion.AddHP(companion.HP_max - companion.HP));

    public void HealPets(float value) => ForEachCompanion(companion => companion.AddHP(value));

    public void AddEffect_Pets(IEffect effect) => ForEachCompanion(companion => companion.AddEffect(effect));

    public void RemoveEffect_Pets(IEffect effect) => ForEachCompanion(companion => companion.RemoveEffect(effect));

    public void Pets_OverlapTargets() =>
        ForEachCompanion(companion => companion.Get<AIController>()?.OverlapTargets(callToFind: false));

    protected void ForEachCompanion(Action<Creature> action)
    {
        foreach (var companion in CompanionCreatures)
            action(companion);
    }

    /// <summary>Makes a creature follow this one and share the effects that it gives to its companions.</summary>
    protected void Enlist(Creature companion)
    {
        foreach (var effect in Hero?.effectsForAllPets ?? [])
            companion.AddEffect(effect);
        var mind = companion.Require<AIController>();
        (mind.followTarget, mind.firstTarget) = (Object, true);
        mind.OverlapTargets(callToFind: false);
    }

    /// <summary>Lists a companion on the screen, and takes it along from floor to floor.</summary>
    protected static void KeepAtSide(Creature companion)
    {
        CompanionBar?.AddCompanion(companion, companion.icon);
        companion.Object.KeepAcrossScenes();
    }

    static void Dismiss(SceneObject minion)
    {
        if (Net.IsConnected)
            Net.Destroy(minion);
        else
            minion.Require<Mob>().Slay();
    }

    /// <summary>Strays at random from a point ahead until the creature can see the spot.</summary>
    Vec2 WanderIntoView(float ahead, float stride)
    {
        var point = Position + Object.Right * ahead;
        for (var step = 0; step < 26; step++)
        {
            point += Scatter.InSquare(stride);
            if (Sees(point))
                return point;
        }
        return Position;
    }
}
