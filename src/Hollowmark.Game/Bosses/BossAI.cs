namespace Hollowmark.Game;

/// <summary>What the minds of all bosses share.</summary>
public partial class BossAI : AIController
{
    public static BossAI? InstanceOnFloor;

    /// <summary>Roams an ordinary floor instead of holding an arena.</summary>
    public bool isHero;
    public SO_ItemEquip.Genders gender;
    public bool canBeStunned = true;
    public bool FightStarted;

    /// <summary>Projectiles do not stick in its body.</summary>
    public bool NotGetArrows;
    public SceneObject? gems;
    public SceneObject[] ActiveOnDeath = [];
    public SceneObject[] DeactiveOnDeath = [];
    public UO_Door[] OpenAllOnDeath = [];
    public bool KillEveryoneOnDeath = true;
    public TowerMod[] dropModsList = [];

    /// <summary>The weight of hits at which it flinches.</summary>
    public float dmg_limit = 35;
    public float dmg_limit_curValue;

    /// <summary>Added to the level of a roaming boss.</summary>
    public int lvlMod;

    public static string LvlStr(int lvl) => throw new NotImplementedException();

    public void StartFight() => throw new NotImplementedException();

    public void AddDamageLimitValue(float value) => throw new NotImplementedException();

    public virtual void OnGetDamage() { }

    public void ActivateSpawners(bool enable) => throw new NotImplementedException();

    public new void OnDeath() => throw new NotImplementedException();
}
