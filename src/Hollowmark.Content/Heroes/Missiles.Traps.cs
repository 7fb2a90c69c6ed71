/*
 * Registers the projectile templates that traps fire, each under "Projectiles/" plus its name.
 * RegisterTrapShots lists them; TrapDart and TrapFireball turn a row into a call to TrapShot,
 * which builds the flyer, gives it an ArrowForTrap and passes that component to a dress callback
 * for looks, sounds and side effects. Damage and speed are set here as plain numbers, unlike the
 * speedMod that the missiles built by Add carry.
 */
namespace Hollowmark.Content;

// What traps shoot. It is slow enough to be seen coming.
public sealed partial class Missiles
{
    static void RegisterTrapShots()
    {
        TrapDart("TrapsArrow", "arrow_barbed", damage: 3, speed: 350);
        TrapDart("TrapsArrow_Dmg_x2", "bolt", damage: 6, speed: 400);
        TrapDart("TrapsArrow_4_side_trap", "bolt", damage: 3, speed: 280);
        TrapDart("TrapsArrowBone", "spike", damage: 4, speed: 300);
        TrapDart("TrapsArrowMulti", "knife", damage: 2, speed: 260);
        TrapFireball("TrapsArrowFireball", damage: 5, size: 0.8f);
        TrapFireball("TrapsArrowFireball_Dmg_x2", damage: 10, size: 1.1f);
        TrapShot(
            "TrapsSnowball",
            damage: 1,
            speed: 240,
            it =>
            {
                Tumble(it.Object, "missiles/snowball", seconds: 0.8);
                (it.debuffOnHit, it.DestroyParticles) = (Effects.Debuff(DebuffTypes.Slowly), Fx.Debris(Skin.Frost, "snowflake"));
                (it.initSound, it.destroySound) = (Sfx.Get("throw"), Sfx.Get("ice_shatter"));
            }
        );
    }

    static void TrapDart(string name, string art, int damage, float speed) =>
        TrapShot(
            name,
            damage,
            speed,
            it =>
            {
                it.Object.Show("missiles/" + art, SortingLayer.Projectiles);
                it.DestroyParticles = Fx.Sparks();
                (it.initSound, it.destroySound) = (Sfx.Get("trap_dart"), Sfx.Get("hit_arrow"));
            }
        );

    /// <summary>
    /// One size drives the picture's scale, the wake and the explosion's radius, so a bigger
    /// fireball also bursts wider. A size of 0.8 gives a wake of 0.28 and a radius of 0.8.
    /// </summary>
    static void TrapFireball(string name, int damage, float size) =>
        TrapShot(
            name,
            damage,
            speed: 220,
            it =>
            {
                Glow(it.Object, "comet", Skin.Fire, size);
                (it.exploration, it.DestroyParticles) = (true, Fx.Explosion(radius: size));
                (it.initSound, it.destroySound) = (Sfx.Get("fireball"), Sfx.Get("burn"));
            }
        );

    static void TrapShot(string name, int damage, float speed, Action<ArrowForTrap> dress) =>
        Catalogue.AddTemplate(
            "Projectiles/" + name,
            root =>
            {
                MakeFlyer(root, Layers.EnemyProjectile);
                // The component is added before dress runs, because the callbacks reach the scene
                // object through it.Object.
                dress(
                    root.Add(
                        new ArrowForTrap
                        {
                            damage = damage,
                            speed = speed,
                            TrapID = "Dart",
                            TrapIcon = Art.Get("emblems/arrow"),
                        }
                    )
                );
                // Wiring comes last, when the root already holds its body, collider, controller
                // and picture.
                NetWiring.Projectile(root);
            }
        );
}
