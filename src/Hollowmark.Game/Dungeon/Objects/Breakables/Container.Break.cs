/*
 * Carries out the end of a container on the device that counts its hit points. SetDamagePrivat
 * calls Break once they are spent; Break lets out the loot, shows the break, spawns the extras,
 * and only then removes the object and uncovers a secret room. ShowBreak is also reached from
 * DamageReaction and, on a client, from OnDestroy, so the visible part can come before Break or
 * without it; destrParticlesInstanced keeps it to one showing.
 */
namespace Hollowmark.Game;

public sealed partial class Container
{
    const int BreaksForAnAchievement = 50;

    static readonly Color secretColor = new(0.6f, 0.1f, 0.8f);

    /// <summary>Breaking removes the parent object as well.</summary>
    public bool DestroyParent;

    /// <summary>The radius in which breaking it poisons with <see cref="AttackDebuff"/>.</summary>
    public float explRange;

    /// <summary>Kept with the container; its burst poisons rather than hurts.</summary>
    public float explDamage;
    public Debuff? AttackDebuff;
    public SceneObject? DestroyedParticles;

    /// <summary>What is left lying for a long while.</summary>
    public SceneObject? DestroyedParticles2;

    /// <summary>A child that survives.</summary>
    public SceneObject? DetachOnDestroy;
    public Sprite[] DestroyObject_Sprites = [];
    public Sound? DestroySound;
    public Sound[] DestroySoundsArray = [];

    /// <summary>What may come out of it besides the loot.</summary>
    public SceneObject? DestroyedSpawnObjects;
    /// <summary>
    /// Rolled once for the whole batch, not for each copy.
    /// </summary>
    public float destrSpawnObj_chance = 1;
    public int destrSpawnObj_count;
    /// <summary>
    /// Sets the scatter and also scales the random turn: at 0 the copies keep the container's
    /// angle, at 0.5 they turn by less than 180 degrees.
    /// </summary>
    public float destrSpawnObj_range;

    bool destrParticlesInstanced;

    /// <summary>
    /// Sends the honour when the stored count reaches 50, and again on later breaks, as the count
    /// goes on rising.
    /// </summary>
    static void Count(IntKey counter, Achievement honour)
    {
        if (++counter.Value >= BreaksForAnAchievement)
            AchievementsManager.SendAchievement(honour);
    }

    void Break()
    {
        ShedStuckProjectiles();
        Cues.Play(Cues.AnyOf(DestroySoundsArray) ?? DestroySound, Position);
        if (explRange > 0 && AttackDebuff is { debuffType: DebuffTypes.Poison })
            foreach (Creature victim in CreaturesWithin(explRange))
                victim.AddPoison(AttackDebuff);
        // Has to come before Remove: OnDestroy discards whatever is still in droped, and
        // ActivateDrop leaves that list empty.
        ActivateDrop();
        CountBreak();
        ShowBreak();
        SpawnContents();
        Remove();
        RevealSecret();
    }

    void ShedStuckProjectiles()
    {
        // The container's own entity is left out, since Remove deals with it later.
        foreach (NetEntity stuck in Object.GetAllInChildren<NetEntity>().Where(each => each.Object != Object && each.IsAttached))
        {
            stuck.Object.SetParent(null);
            Net.Destroy(stuck.Object);
        }
    }

    void CountBreak()
    {
        if (coffin)
            Count(Progress.CoffinsBroken, Achievement.Coffins);
        if (!hide)
            return;
        Cues.Text(Position, Texts.Get("hidenObject"), secretColor, size: 1.25f);
        Count(Progress.HiddenObjectsBroken, Achievement.HiddenObjects);
    }

    void ShowBreak()
    {
        if (destrParticlesInstanced)
            return;
        destrParticlesInstanced = true;
        if (Cues.WantsOrnaments)
        {
            Cues.Show(DestroyedParticles, EffectPosition, seconds: 1);
            Cues.Show(DestroyedParticles2, EffectPosition, seconds: 50);
        }
        if (DestroyObject_Sprites.Length > 0 && PrefabsContainerManager.Instance?.prefab_dec_destrObject is { } template)
        {
            SceneObject debris = template.Spawn(EffectPosition, Object.Angle);
            debris.GetInChildren<SpriteRenderer>()?.Sprite = Rng.Cosmetic.Pick(DestroyObject_Sprites);
            debris.Destroy(25);
        }
        // Break gets here before Remove, which would otherwise take this child along with the
        // container.
        DetachOnDestroy.OrNull()?.SetParent(null);
    }

    void SpawnContents()
    {
        if (DestroyedSpawnObjects == null || !Rng.Chance(destrSpawnObj_chance))
            return;
        for (int i = 0; i < destrSpawnObj_count; i++)
        {
            Vec2 place = Position + Scatter.InSquare(destrSpawnObj_range);
            SceneObject copy = CustomNetNetwork.Instantiate(
                DestroyedSpawnObjects,
                place,
                Object.Angle + destrSpawnObj_range * Rng.Range(0, 360)
            );
            if (copy.Get<Mob>() is { } mob)
            {
                mob.uncheckInGM = true;
                GameManager.Instance?.AddMob(mob.Mind);
            }
            else
                copy.Destroy(Rng.Range(13, 17));
        }
    }

    void Remove()
    {
        SceneObject whole = DestroyParent ? Object.Parent ?? Object : Object;
        // The beam is looked up on the object being removed, so with DestroyParent it must sit on
        // the parent.
        whole.Get<DestroyWall_Beam>()?.DestroyVoid();
        Net.Destroy(whole);
    }

    void RevealSecret()
    {
        // An overlay takes precedence over the index, and 0 is a real index because only -1 means
        // none.
        if (secretRoomAltOverlay.Length > 0)
            GameManager.Floor?.ShowSecretRoom(secretRoomAltOverlay);
        else if (secretRoomIndex != -1)
            GameManager.Floor?.ShowSecretRoom(secretRoomIndex);
    }
}
