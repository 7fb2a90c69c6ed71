/*
 * Brings down a wall cell when a container breaks: Container.Remove calls DestroyVoid just before
 * it destroys the object. That strikes what stands in range, pushes the creatures away, clears the
 * cell from the floor, and throws debris both around the prop and around the cell behind it.
 */
namespace Hollowmark.Game;

/// <summary>A prop that holds up the wall behind it. When its container is broken, the wall comes down on whoever is near.</summary>
public sealed class DestroyWall_Beam : Component
{
    public SceneObject? particlesOnDestroy;
    public int spawnObjectsCount = 4;
    public SceneObject[] spawnOnDestroy = [];
    public LayerMask targetsLayer = Layers.Targets;
    public float range = 1;
    public float pushPower = 0.6f;
    public float damagePercentFromMaxHP = 10;

    /// <summary>The flat damage to anyone but a hero.</summary>
    public float damageDefault = 30;

    /// <summary>The wall cell behind it.</summary>
    public Vec2Int positionInt => (Position - Object.Right).Round();

    public void DestroyVoid()
    {
        Physics.InCircle(Position, range, targetsLayer).ForEach(Crush);
        BreakWall();
        Cues.Show(particlesOnDestroy, Position, seconds: 10);
        Cues.Show(particlesOnDestroy, positionInt, seconds: 10);
        // The field itself counts down, so a second call throws nothing. Starting from 4 there are
        // 8 throws at 75 percent, six pieces on average; an empty list ends the loop before
        // Rng.Pick is reached.
        for (; spawnObjectsCount > 0 && spawnOnDestroy.Length > 0; spawnObjectsCount--)
        {
            ThrowDebris(Position, radius: 1.5f);
            ThrowDebris(positionInt, radius: 1.25f);
        }
        Cues.Shake(time: 0.12f, strength: 0.2f);
    }

    void Crush(Collider collider)
    {
        if (collider.Get<Creature>() is not { } victim)
        {
            TrapLaw.Smash(collider, 10);
            return;
        }
        victim.ctrl.PushMeFromPoint(Position, pushPower);
        // With 50 maximum hit points and the default fields, a hero takes 1 + 5 = 6 and another
        // creature 30 + 5 = 35.
        float damage = (victim is Character ? 1 : damageDefault) + victim.HP_max * damagePercentFromMaxHP * 0.01f;
        victim.SetDamage(damage, critical: 10, notPlayerDamage: true, source: this, strAttack: true, ignoreShield: true);
    }

    void BreakWall()
    {
        if (GameManager.Floor is not { } floor)
            return;
        floor.DestroyTile(positionInt.x, positionInt.y);
        floor.GetDestroyableWallsCache(positionInt).OrNull()?.Destroy();
        floor.RemoveDestroyableWallsCache(positionInt);
    }

    void ThrowDebris(Vec2 around, float radius)
    {
        if (Rng.Chance(0.75f))
            Rng.Pick(spawnOnDestroy).Spawn(around + Rng.InsideUnitCircle * radius, Rng.Range(0, 360));
    }
}
