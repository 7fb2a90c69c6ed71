namespace Hollowmark.Game;

/// <summary>Pushes the lid off a container. The clip's events then let out its loot, or something worse.</summary>
public sealed class UO_OpenContainer : IUO
{
    public const string OpenRight = "OpenEvent_R";
    public const string OpenLeft = "OpenEvent_L";

    public List<ObjectWithChanceClass> altSpawn_objects = [];

    /// <summary>The chance of one of <see cref="altSpawn_objects"/> in place of the loot.</summary>
    public float altSpawn_chance;
    public Container? targetContainer;
    public SceneObject? onLidDestroyObjects;
    public float onLidDestroyRange = 0.2f;
    public int onLidDestroyCount;
    public bool used;
    public Sound? SFX_OnOpen;
    public Sound? SFX_OnLidDestroy;

    public override bool Condition(Creature t) => NetworkCondition(t) && !used;

    public override void OnUse()
    {
        targetContainer.OrNull()?.CNC.OrNull()?.SendEvent_Open();
        Open(target);
    }

    /// <summary>Pushes the lid away from whoever opens it, this player or the partner.</summary>
    public void Open(Creature? opener)
    {
        if (used)
            return;
        used = true;
        // A restored container would roll its loot anew.
        GetInParents<SavingObject>()?.active = false;
        Vec2 push = opener == null ? Vec2.Zero : Position - opener.Position;
        Require<Animator>().SetTrigger(push == Vec2.Zero || Vec2.Dot(push, Object.Right) > 0 ? OpenRight : OpenLeft);
    }

    /// <param name="offset">Where the loot comes out, along the right axis.</param>
    public void Anim_ActivateDrop(float offset)
    {
        Cues.Play(SFX_OnOpen);
        // What is inside is the host's to let out.
        if (!Net.IsClient && Rng.Chance(altSpawn_chance) && GetRandomObject() is { } surprise)
            Release(surprise, Position + Object.Right * offset);
        else if (targetContainer != null)
        {
            targetContainer.dropItemsOnDestroy = true;
            targetContainer.ActivateDrop(Object.Right * offset);
        }
        targetContainer.OrNull()?.DiscardLoot();
    }

    /// <param name="offset">Where the lid lands, along the right axis.</param>
    public void Anim_OnLidDestroy(float offset)
    {
        Cues.Shake(0.1f, 0.1f);
        Cues.Play(SFX_OnLidDestroy);
        for (int i = 0; i < onLidDestroyCount; i++)
            Cues.Show(
                onLidDestroyObjects,
                Position + Object.Right * offset + Rng.Cosmetic.Direction * onLidDestroyRange,
                seconds: 10
            );
    }

    ObjectWithChanceClass? GetRandomObject()
    {
        int draw = Rng.Range(0, altSpawn_objects.Sum(row => row.chance));
        return altSpawn_objects.Find(row => (draw -= row.chance) < 0);
    }

    void Release(ObjectWithChanceClass surprise, Vec2 opening)
    {
        if (surprise.maxCount <= 0)
            return;
        for (int left = Rng.Range(1, surprise.maxCount + 1); left > 0; left--)
        {
            SceneObject copy = CustomNetNetwork.Instantiate(surprise.gameObject, opening + Rng.Direction * 0.5f);
            if (copy.Get<AIController>() is { } ai)
                GameManager.Instance?.AddMob(ai);
            else if (surprise.autoDestroyTimer > 0)
                copy.Destroy(surprise.autoDestroyTimer);
            if (surprise.rotateToTarget && target != null)
                copy.Angle = (target.Position - copy.Position).Angle;
        }
    }
}
