namespace Hollowmark.Game;

/// <summary>The templates, sounds and damage-source markers that every fight in a scene shares.</summary>
public sealed class PrefabsContainerManager : Component
{
    static PrefabsContainerManager? instance;

    public SceneObject? ammo_fireball;
    public SceneObject? ammo_fireball_mini;
    public SceneObject? particles_explosion;
    public SceneObject? particles_dmg_fire;
    public SceneObject? particles_dmg_ice;
    public SceneObject? particles_dmg_poison;
    public SceneObject? particles_dmg_bleed;
    public SceneObject? particles_blood_shadows;
    public SceneObject? loop_dmg_fire;
    public SceneObject? loop_dmg_ice;
    public SceneObject? loop_dmg_poison;
    public SceneObject? prefab_dec_destrObject;
    public SceneObject? prefab_dec_destrObject_randomRotation;

    // Passed as the source of a hit that no creature deals, so that the death screen can name the cause.
    public Debuff? eff_d_damageFire;
    public Debuff? eff_d_damagePoison;
    public Debuff? eff_d_damageBleeding;
    public Debuff? eff_d_damageMirror;
    public Debuff? eff_d_damageExplosion;

    public Debuff? eff_d_onAttack_slowdown;
    public Sound? sfx_explosion;
    public Sound? sfx_dmg_fire;
    public Sound? sfx_dmg_ice;
    public Sound? sfx_dmg_poison;
    public Sound? sfx_dmg_bleed;
    public Sound? sfx_event_showSecretRoom;

    /// <summary>Plain null in a scene without one, so `?.` is safe.</summary>
    public static PrefabsContainerManager? Instance => instance.OrNull();

    protected override void OnCreate() => instance = this;
}
