/*
 * Supplies the combat effects that fights share. Register puts the blood puddle and the named
 * causes of damage into the catalogue, and Add later gives a scene its registry of prefabs,
 * particles, debuffs and sounds, together with a blood manager. Add looks these entries up by
 * name, so registration has to come first. Dress is separate and fills in the fields of one hero.
 */
namespace Hollowmark.Content;

/// <summary>What every scene with fights in it shares: the pool of blood, and the common sparks, sounds and causes of harm.</summary>
public sealed class CombatRig : IContentModule
{
    /// <summary>
    /// The bare name, used for the lookup in Add. Registration puts the Effects/ folder in front of
    /// it.
    /// </summary>
    const string Puddle = "Blood";

    public static void Add(SceneObject parent)
    {
        parent.Add(Registry());
        parent.Add(new BloodManager { bloodPrefab = Catalogue.Template(Puddle) });
    }

    /// <summary>Gives a hero's template what levels and rings show and sound.</summary>
    public static void Dress(Character hero)
    {
        hero.charLvlUpParticles = Fx.LevelUp();
        hero.LevelUpSFX = Sfx.Get("level_up");
        hero.WizHealSound = Sfx.Get("heal");
        hero.ringEff_fireAuraMirrorGo = Fx.Shockwave(Skin.Fire, radius: 3);
        hero.ringEff_fireAuraMirrorSound = Sfx.Get("flame");
        hero.OnDestroyShieldParticles = Fx.Shockwave(Skin.Magic);
    }

    /// <summary>
    /// Just poison has numbers of its own here, a value of 3 for a time of 4. The other causes are
    /// registered with zero for both.
    /// </summary>
    public void Register()
    {
        Catalogue.AddTemplate("Effects/" + Puddle, BuildPuddle);
        AddCause("Fire", DebuffTypes.JustDamage_Fire);
        AddCause("Poison", DebuffTypes.Poison, value: 3, time: 4);
        AddCause("Bleeding", DebuffTypes.Bleeding);
        AddCause("Mirror", DebuffTypes.MonsterMirrorPlayer);
        AddCause("Explosion", DebuffTypes.JustDamage_Physical);
    }

    /// <summary>
    /// Builds a variant on the stock of its kind, so the kind needs an entry there. Icon and visual
    /// stay those of the stock, but the title is replaced: "Fire" becomes the effect Cause_Fire
    /// with the title key cause_Fire, and keeps the description key debuff_dsc_JustDamage_Fire.
    /// </summary>
    static void AddCause(string name, DebuffTypes kind, float value = 0, float time = 0) =>
        Effects.Add("Cause_" + name, kind, value, time, cause => Effects.Describe(cause, "cause_" + name, "debuff_dsc_" + kind));

    /// <summary>
    /// Adds the same prefix as AddCause, so callers pass the short name. The two must change
    /// together.
    /// </summary>
    static Debuff Cause(string name) => Catalogue.Require<Debuff>("Cause_" + name);

    /// <summary>
    /// The damage debuffs are the causes registered above, whereas the slowdown on attack is the
    /// stock Slowly effect. The fireballs are also fetched by name and must be in the catalogue by
    /// then.
    /// </summary>
    static PrefabsContainerManager Registry() =>
        new()
        {
            ammo_fireball = Catalogue.Load<SceneObject>("Fireball"),
            ammo_fireball_mini = Catalogue.Load<SceneObject>("FireballMini"),
            particles_explosion = Fx.Explosion(),
            particles_dmg_fire = Fx.Sparks(Skin.Fire),
            particles_dmg_ice = Fx.FrostBurst(radius: 0.7f),
            particles_dmg_poison = Fx.PoisonBurst(radius: 0.5f),
            particles_dmg_bleed = Fx.Blood(amount: 0.5f, gore: true),
            particles_blood_shadows = Fx.Smoke(Color.Hex("#2a2040"), radius: 0.6f),
            loop_dmg_fire = Fx.Fire(),
            loop_dmg_ice = Fx.Frost(),
            loop_dmg_poison = Fx.Poison(),
            prefab_dec_destrObject = Wreckage("fx/wreck_planks"),
            prefab_dec_destrObject_randomRotation = Wreckage("fx/wreck_shards"),
            eff_d_damageFire = Cause("Fire"),
            eff_d_damagePoison = Cause("Poison"),
            eff_d_damageBleeding = Cause("Bleeding"),
            eff_d_damageMirror = Cause("Mirror"),
            eff_d_damageExplosion = Cause("Explosion"),
            eff_d_onAttack_slowdown = Effects.Debuff(DebuffTypes.Slowly),
            sfx_explosion = Sfx.Get("explosion"),
            sfx_dmg_fire = Sfx.Get("burn"),
            sfx_dmg_ice = Sfx.Get("freeze"),
            sfx_dmg_poison = Sfx.Get("poison"),
            sfx_dmg_bleed = Sfx.Get("bleed"),
            sfx_event_showSecretRoom = Sfx.Get("secret"),
        };

    /// <summary>
    /// Both kinds of wreckage share the template name and differ in their art.
    /// </summary>
    static SceneObject Wreckage(string art) => SceneObject.Template("Wreckage", root => root.Show(art, SortingLayer.Environment));

    static void BuildPuddle(SceneObject root)
    {
        // Gives the puddle a picture to start with. RandomSprite below holds all four variants,
        // puddle_1 to puddle_4, this one included.
        root.Show("fx/puddle_1", SortingLayer.Environment, order: -5);
        root.Add(new RandomSprite { spriteList = [.. Enumerable.Range(1, 4).Select(i => Art.Get($"fx/puddle_{i}"))] });
        // Starts disabled, so the puddle sets off no trigger until something enables the collider.
        root.Add(
            new CircleCollider
            {
                Radius = 0.2f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        root.Add(new PoisonTrigger { AttackDebuff = Effects.Debuff(DebuffTypes.Poison) });
        root.Add<ManaRegen>();
        NetWiring.Blood(root);
    }
}
