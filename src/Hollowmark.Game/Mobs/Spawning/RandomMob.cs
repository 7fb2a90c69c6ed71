namespace Hollowmark.Game;

/// <summary>A place in a room or a scene that becomes one of a location's monsters when the floor is built.</summary>
public sealed class RandomMob : Component
{
    public c.MapTypes location;

    /// <summary>A floor's scene name, which overrides <see cref="location"/>.</summary>
    public string next = "";
    public float chance = 1;

    public List<SceneObject> catacombsMobs = [];
    public List<SceneObject> cryptMobs = [];
    public List<SceneObject> prisonMobs = [];
    public List<SceneObject> tombMobs = [];
    public List<SceneObject> waterDungMobs = [];
    public List<SceneObject> ruinsMobs = [];
    public List<SceneObject> grottoMobs = [];

    public bool disableWalking;
    public bool disableMeleeCombat;
    public float speedMovement_mod = 1;
    public float speedAttack_mod = 1;
    public float range_mod = 1;
    public int lvl_mod;
    public bool autoFindPlayer;

    /// <summary>The monster. Set beforehand, it is the one used where the location has no list.</summary>
    public AIController? ai;

    /// <summary>The floors whose name picks the natives. The garden's heart has none of its own: the set one stays.</summary>
    static readonly IReadOnlyDictionary<string, c.MapTypes> MapOfScene = new Dictionary<string, c.MapTypes>
    {
        ["floor_catacombs"] = c.MapTypes.CATACOMBS,
        ["floor_catacombsBoss"] = c.MapTypes.CATACOMBS,
        ["floor_prison"] = c.MapTypes.PRISON,
        ["floor_prisonBoss"] = c.MapTypes.PRISON,
        ["floor_crypt"] = c.MapTypes.CRYPT,
        ["floor_tomb"] = c.MapTypes.TOMB,
        ["floor_waterDung"] = c.MapTypes.WATERDUNG,
        ["floor_ruins"] = c.MapTypes.RUINs,
        ["floor_dirtDung"] = c.MapTypes.DIRT_DUNG,
    };

    List<SceneObject> Natives =>
        location switch
        {
            c.MapTypes.CATACOMBS => catacombsMobs,
            c.MapTypes.PRISON => prisonMobs,
            c.MapTypes.CRYPT => cryptMobs,
            c.MapTypes.TOMB => tombMobs,
            c.MapTypes.WATERDUNG => waterDungMobs,
            c.MapTypes.RUINs => ruinsMobs,
            c.MapTypes.DIRT_DUNG => grottoMobs,
            _ => [],
        };

    public void Init()
    {
        if (Net.IsConnected && !Net.IsHost)
            return;
        if (Rng.Value > chance)
        {
            Object.Destroy();
            return;
        }
        location = MapOfScene.GetValueOrDefault(next, location);
        Replace();
    }

    public void Replace()
    {
        Object.Destroy();
        if (Natives.Count > 0)
            ai = CustomNetNetwork.Instantiate(Rng.Pick(Natives), Position, Object.Angle).Require<AIController>();
        if (ai == null)
            return;

        if (ai.Object.Angle == 0)
            ai.Object.Angle = Rng.Range(0, 360);
        ai.Require<Mob>().InitAt(DrawLevel(ai.creature));
        ai.JoinSession();
        Temper(ai);

        // The monster waits for the hero itself, because this object will be gone by the end of the frame.
        if (autoFindPlayer)
            ai.After(0, ai.HuntLocalHero);
    }

    int DrawLevel(Creature monster)
    {
        var level = Generation.GetRandomMobLvl(monster.faction != c.Factions.Human) + lvl_mod;
        var isHardAmbush = GameManager.Instance!.location == Locations._ambush && TowerMod.isActive(TowerMod.ModTypes.Ambushes);
        return isHardAmbush ? 3 * level + (int)(1.5f * Device.CurrentDepth.Value) : level;
    }

    void Temper(AIController mind)
    {
        if (disableWalking)
            mind.Forget(AIController.BEHAVIORS.WALKABLE);
        if (disableMeleeCombat)
            mind.Forget(AIController.BEHAVIORS.COMBAT_MELEE);
        mind.speed_move *= speedMovement_mod;
        mind.creature.attackCD /= speedAttack_mod;
        mind.agrRange *= range_mod;
        mind.pursuitDistance *= range_mod;
        if (mind.trigger != null)
            mind.trigger.Require<CircleCollider>().Radius *= range_mod;
    }
}
