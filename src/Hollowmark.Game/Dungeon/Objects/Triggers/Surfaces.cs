namespace Hollowmark.Game;

/// <summary>Special ground, which changes whoever stands on it and undoes that when they leave or it is removed.</summary>
public abstract class SurfaceTrigger : Component, IContactEnter, IContactExit
{
    public List<Collider> collsInMe = [];

    public void OnContactEnter(Collider other)
    {
        if (EnableEffects(other))
            collsInMe.Add(other);
    }

    public void OnContactExit(Collider other) => DisableEffects(other);

    public void DisableEffects(Collider other)
    {
        if (collsInMe.Remove(other) && other != null)
            Undo(other);
    }

    /// <summary>Says whether there is anything to undo later.</summary>
    protected abstract bool EnableEffects(Collider other);

    protected abstract void Undo(Collider other);

    protected override void OnDestroy()
    {
        while (collsInMe.Count > 0)
            DisableEffects(collsInMe[^1]);
    }
}

/// <summary>Ground that slows or hastens walking, and has its own step sounds.</summary>
public sealed class TilemapTrigger_CustomMoveSpeed : SurfaceTrigger
{
    /// <summary>Steps of its own for this ground. The walkers' feet choose their sounds by the ground's kind instead.</summary>
    public Sound[] customStepSounds = [];
    public FloorSurfaceTypes surfaceType;
    public float customSpeed = 1;
    public bool useCustomSpeed;

    protected override bool EnableEffects(Collider other)
    {
        if (!useCustomSpeed || other.Get<Controller>() is not { } walker || walker.ignoreSurface.HasFlag(surfaceType))
            return false;
        (walker.speed_modFloor, walker.creature.currentFloorType) = (customSpeed, surfaceType);
        return true;
    }

    protected override void Undo(Collider other)
    {
        Controller walker = other.Require<Controller>();
        (walker.speed_modFloor, walker.creature.currentFloorType) = (1, FloorSurfaceTypes.Ground);
    }
}

/// <summary>Ground that leaves its own footprints, and may be so deep that only heads show.</summary>
public sealed class TilemapTrigger_CustomAppearance : SurfaceTrigger
{
    public bool showHeadOnly;
    public SceneObject[] customStepsParticles = [];

    /// <summary>For how long the footprints of <see cref="customStepsParticles_AfterExit"/> follow a creature out.</summary>
    public float stepsAfterExitTime;
    public SceneObject[] customStepsParticles_AfterExit = [];

    protected override bool EnableEffects(Collider other)
    {
        if (showHeadOnly)
            Sink(other, under: true);
        if (other.Get<Creature>() is not { } walker)
            return showHeadOnly && other.Get<Container>() != null;
        walker.TempChangeFootstepsStop();
        walker.StepsParticles = customStepsParticles;
        return true;
    }

    protected override void Undo(Collider other)
    {
        Creature? walker = other.Get<Creature>();
        if (showHeadOnly)
            Sink(other, under: false);
        if (walker == null)
            return;
        if (walker.Object.ActiveInScene && (stepsAfterExitTime > 0 || customStepsParticles_AfterExit.Length > 0))
            walker.TempChangeFootsteps(customStepsParticles_AfterExit, stepsAfterExitTime);
        else
            walker.StepsParticles = [];
    }

    /// <summary>
    /// How far apart the ranks of what lies under the water are drawn. Under the surface a body ranks 99, over a sunk
    /// container at 98, and both over the remains and stains on the bottom; within its rank each keeps its parts' order.
    /// </summary>
    const int Rank = 100;

    /// <summary>The parts keep their order, so that a body looks the same in the water and out of it.</summary>
    static void Sink(Collider wader, bool under)
    {
        Creature? creature = wader.Get<Creature>();
        IEnumerable<SpriteRenderer?> parts = creature switch
        {
            Character hero =>
            [
                hero.BodySprite,
                hero.HandsSprite,
                hero.RightHandSprite,
                hero.LeftHandSprite,
                .. hero.underWater_spritesHide,
            ],
            { headSprite: not null, underWater_spritesHide: [] } => [creature.heroSprite],
            { headSprite: not null } => creature.underWater_spritesHide,
            _ => wader.Get<Container>()?.hideUnderWaterSprites ?? [],
        };
        var (above, rank) = creature != null ? (SortingLayer.Creatures, 99) : (SortingLayer.Objects, 98);
        foreach (SpriteRenderer? part in parts.Distinct())
        {
            if (part.OrNull() is not { } sprite || (sprite.SortingLayer == SortingLayer.Environment) == under)
                continue;
            (sprite.SortingLayer, sprite.Order) = under
                ? (SortingLayer.Environment, sprite.Order + rank * Rank)
                : (above, sprite.Order - rank * Rank);
        }
    }
}
