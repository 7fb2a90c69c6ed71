/*
 * Wears a wall cell down by blows and opens the floor where it stood. OnCreate first settles, by
 * the distance from the floor's edge, whether the cell can be dug at all and how tough it is.
 * SetDamage then lowers HP and changes the sprite; at zero Collapse removes the tile, plays the
 * effects and lets SpawnOnDestroy release what was hidden before the object goes.
 */
namespace Hollowmark.Game;

/// <summary>A wall cell that can be dug through, and may hide monsters or loot.</summary>
public sealed class DestroyableWall : Component
{
    /// <summary>The look of something that has at least <paramref name="hpValue"/> left.</summary>
    public sealed record CustomHealthSprite(float hpValue, Sprite sprite);

    /// <summary>The squared distance within which a blow counts.</summary>
    const float Reach = 2.5f;

    public float HP;

    /// <summary>By rising hit points.</summary>
    public CustomHealthSprite[] destrStates = [];
    public SceneObject? damageParticles;
    public SceneObject? destroyParticles;
    public SpriteRenderer? SR;
    public Sound[] SFX_OnHit = [];
    public Sound[] SFX_OnDestroy = [];
    public int maxMobs;
    public float spawnChance_mob;
    public SceneObject[] spawnOnDestroy_mobs = [];
    public int maxLoot;
    public float spawnChance_loot;
    public SceneObject[] spawnOnDestroy_loot = [];

    /// <summary>How many cells lie between a cell and the floor's edge, which is a row nearer at the top and the bottom.</summary>
    public static int DepthFromEdge(Vec2Int cell, int sizeX, int sizeY) =>
        Math.Min(Math.Min(cell.x, sizeX - cell.x), Math.Min(cell.y - 1, sizeY - cell.y - 1));

    public void SetDamage(float damage, Vec2 sourcePosition, bool ignoreSpawnOnDestroy = false)
    {
        // The limit is on the squared distance: a blow from the centre of a diagonal neighbour (2)
        // counts, one from two cells away (4) does not. The HP check keeps a wall from collapsing
        // twice.
        if (HP <= 0 || Vec2.DistanceSquared(Position, sourcePosition) >= Reach)
            return;
        HP -= damage;
        if (HP <= 0)
        {
            Collapse(ignoreSpawnOnDestroy);
            return;
        }
        Cues.Play(SFX_OnHit, Position);
        Cues.Show(damageParticles, Position + (sourcePosition - Position).Normalized * 0.4f, seconds: 1);
        // With steps at 0, 10 and 20 and HP at 15, the last match is 10; if no step matches, the
        // sprite stays.
        if (destrStates.LastOrDefault(state => state.hpValue <= HP) is { } look)
            SR?.Sprite = look.sprite;
    }

    protected override void OnCreate()
    {
        SR ??= GetInChildren<SpriteRenderer>();
        if (GameManager.Floor is not { } floor)
            return;
        int depth = DepthFromEdge(Position.Round(), floor.sizeX, floor.sizeY);
        if (depth < 8)
            HP *= 1.5f;
        // Cells at depth 5 to 7 stay diggable with the raised HP, while nearer ones lose their
        // colliders and this component. On a floor of 40 by 40, cell (10, 6) gives 5 and stays,
        // but (10, 5) gives 4 and does not.
        if (depth >= 5)
            return;
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Destroy());
        Destroy();
    }

    void Collapse(bool ignoreSpawnOnDestroy)
    {
        Vec2Int cell = Position.Round();
        GameManager.Floor?.DestroyTile(cell.x, cell.y);
        Cues.Play(SFX_OnDestroy, Position);
        Cues.Show(destroyParticles, Position, seconds: 10);
        if (!ignoreSpawnOnDestroy)
            SpawnOnDestroy();
        Object.Destroy();
    }

    void SpawnOnDestroy()
    {
        foreach (Mob mob in Release(spawnOnDestroy_mobs, maxMobs, spawnChance_mob).Select(spawned => spawned.Require<Mob>()))
        {
            mob.faction = c.Factions.Demons;
            mob.BurstForth(mob.Position);
            GameManager.Instance?.AddMob(mob.Mind);
            mob.Mind.OverlapTargets(callToFind: false);
        }
        foreach (SceneObject loot in Release(spawnOnDestroy_loot, maxLoot, spawnChance_loot))
        {
            ItemDrop drop = loot.GetInChildren<ItemDrop>()!;
            drop.DefInit();
            drop.Init(0.3f);
        }
    }

    /// <summary>
    /// Runs lazily: an attempt is rolled and spawned only when the caller's loop asks for it, so
    /// one mob is set up before the next is made. Four attempts at 0.5 give none to four, two on
    /// average.
    /// </summary>
    IEnumerable<SceneObject> Release(SceneObject[] templates, int attempts, float chance)
    {
        for (int attempt = 0; attempt < attempts && templates.Length > 0; attempt++)
            if (Rng.Chance(chance))
                yield return CustomNetNetwork.Instantiate(Rng.Pick(templates), Position + Scatter.InSquare(0.3f));
    }
}
