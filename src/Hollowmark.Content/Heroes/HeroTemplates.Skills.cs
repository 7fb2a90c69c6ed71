/*
 * Supplies what a hero's skills need. RegisterSkillEffects adds the mind control visual and the
 * three rune templates to the catalogue; SetSkills, called at the end of AddController's work on a
 * new hero, hands the controller its missiles, effects, visuals and summoned creatures. Most
 * choices are the same for the six classes, and the class changes just a few. Visuals attached to
 * the hero start inactive, while the others are kept as templates. DrawRune and Turning draw the
 * signs that runes and marks share.
 */
using static Hollowmark.Game.CharacterClasses;

namespace Hollowmark.Content;

// What the skills throw, show, summon and leave on their victims.
public sealed partial class HeroTemplates
{
    const string MindControlVisual = "controlPrtcls";

    /// <summary>The glow of necromancy.</summary>
    internal static readonly Color Grave = Color.Hex("#9af07a");

    /// <summary>
    /// Templates are added under a folder, such as "Runes/NecroPentagram_Blood", but SetSkills
    /// finds them by the last part alone. A new name must be changed in both places.
    /// </summary>
    static void RegisterSkillEffects()
    {
        Catalogue.AddTemplate("Effects/" + MindControlVisual, root => root.Attach(Fx.Vortex(Skin.Magic, radius: 0.6f)));
        Catalogue.AddTemplate("Runes/NecroPentagram_Spawner", BuildGraveRune);
        AddRune("NecroPentagram_Blood", Skin.Blood, DebuffTypes.NecroLife);
        AddRune("NecroPentagram_Ress", Skin.Magic, DebuffTypes.NecroRessurection);
    }

    static void SetSkills(PlayerController ctrl, CharacterClasses heroClass)
    {
        SetMissiles(ctrl, heroClass);
        SetEffects(ctrl);
        SetVisuals(ctrl, heroClass);
        ctrl.necroRune_Spawner = Catalogue.Template("NecroPentagram_Spawner");
        ctrl.necroRune_Blood = Catalogue.Template("NecroPentagram_Blood");
        ctrl.necroRune_Ressurection = Catalogue.Template("NecroPentagram_Ress");
        ctrl.Skeletons = Templates("Pet_Skeleton", "Pet_Skeleton2Swordsman", "Pet_Skeleton3Assassin", "Pet_Skeleton4Knight");
        ctrl.SkeletonArchers = Templates("Pet_SkeletonArcher", "Pet_SkeletonArcher2Crossbow", "Pet_SkeletonArcher3Dark");
        ctrl.Zombies = Templates("Pet_Zombie", "Pet_Zombie2", "Pet_Zombie3", "Pet_Zombie4");
    }

    /// <summary>
    /// Keeps the order of the names, so the place in the call is the index: Skeletons[3] is
    /// Pet_Skeleton4Knight.
    /// </summary>
    static SceneObject[] Templates(params string[] names) => [.. names.Select(name => Catalogue.Template(name))];

    static void SetMissiles(PlayerController ctrl, CharacterClasses heroClass)
    {
        // The class decides this missile and the thrown one below: the archer alone gets Arrow,
        // and the warrior throws a shield instead of a knife.
        ctrl.arrowGo = Catalogue.Template(heroClass == ARCHER ? "Arrow" : "ArrowQuarrel_Ignore20");
        ctrl.arrowGoSlowly = Catalogue.Template("ArrowPick");
        ctrl.arrowGoKnive = Catalogue.Template(heroClass == WARRIOR ? "ShieldThrow" : "Knife");
        ctrl.fireball = Catalogue.Template("Fireball");
        ctrl.lightball = Catalogue.Template("LightBall");
        ctrl.lightsword = Catalogue.Template("LightSword");
        ctrl.necroArrows = Templates("NecroArrow_1_10", "NecroArrow_11_20", "NecroArrow_21_25");
        ctrl.necroSoul = Catalogue.Template("NecroSoul");
    }

    static void SetEffects(PlayerController ctrl)
    {
        ctrl.shield_Mirror = Effects.Buff(BuffTypes.DamageMirror);
        ctrl.shield_PushOnDamage = Effects.Buff(BuffTypes.PushOnEnemyAttack);
        ctrl.shield_UndeadStun = Effects.Buff(BuffTypes.UndeadStunOnAttack);
        ctrl.shield_DamageMod = Effects.Buff(BuffTypes.DamageModMulti);
        ctrl.BersRage = Effects.Buff(BuffTypes.Rage);
        ctrl.BersCombatMad = Effects.Buff(BuffTypes.BattleMad);
        ctrl.BersVampHP = Effects.Buff(BuffTypes.RaptureOfBattle);
        ctrl.ctrl_effect = Effects.Buff(BuffTypes.Control);
        // Read from the effect set just above, so it must stay after that line.
        ctrl.ctrl_icon = ctrl.ctrl_effect.icon;
        ctrl.BloodDebuff = Effects.Debuff(DebuffTypes.Bleeding);
        ctrl.SlowlyDebuff = Effects.Debuff(DebuffTypes.Slowly);
        ctrl.hunterSignDebuff = Effects.Debuff(DebuffTypes.HunterSign);
        ctrl.mp_seal = Effects.Debuff(DebuffTypes.MP_Seal);
    }

    static void SetVisuals(PlayerController ctrl, CharacterClasses heroClass)
    {
        var root = ctrl.Object;
        ctrl.RollClouds = Fx.Dust();
        ctrl.rollParticles = Fx.Smoke(heroClass == BERSERKER ? Skin.Blood : Skin.Dim, radius: 0.6f);
        // The warrior's ArchExpl move is a shield bash, and he gets a shockwave; the crouching
        // classes get smoke, with a smaller radius.
        ctrl.ExplClouds = heroClass == WARRIOR ? Fx.Shockwave(Skin.Bone, radius: 2.2f) : Fx.Smoke(Skin.Bone, radius: 1.7f);
        ctrl.fireExpl = Fx.Explosion(radius: 3);
        ctrl.healParticles = Fx.Heal();
        ctrl.controlParticles = Catalogue.Template(MindControlVisual);
        // A template outside the catalogue, held by this field. Its sign takes 5 s for a full
        // turn.
        ctrl.hunterSignParticles = SceneObject.Template("Mark", mark => Turning(mark, "missiles/mark", Skin.Blood, seconds: 5));
        // The two jets start 0.4 along the x axis from the hero's centre, and belong to the hero,
        // so they move and turn with it.
        ctrl.darkFlame = Hidden(root.Attach(Fx.Jet(3.6f, Color.Hex("#8a4fe0"), spread: 30), (0.4f, 0)));
        ctrl.necroFire = Hidden(root.Attach(Fx.Jet(3.8f, Grave, spread: 6), (0.4f, 0)));
        ctrl.wizShield = Hidden(root.Attach(EffectVisuals.Bubble(Skin.Mana)));
        // The clips Guard and Whirl find these two children by name and show them. They must start
        // inactive, or the hero would wear them from the moment it appears.
        Hidden(root.AddChild(HeroClips.Ward)).Show("skills/ward", SortingLayer.Effects);
        Hidden(root.AddChild(HeroClips.Blades)).Show("skills/blades", SortingLayer.Effects).Color = Skin.Gold;
        ctrl.BersMoveToTargetTrail = Hidden(root.AddChild("DashTrail"));
        ctrl.BersMoveToTargetTrail.Add(
            new Trail
            {
                Color = Skin.Blood,
                Width = 0.6f,
                SortingLayer = SortingLayer.Effects,
            }
        );

        // Hands back the object it switched off, so that a child can be made, hidden and assigned
        // in one expression.
        static SceneObject Hidden(SceneObject visual)
        {
            visual.Active = false;
            return visual;
        }
    }

    /// <summary>
    /// The trigger has the radius of the drawn circle, so the effect starts where the player sees
    /// the rune's edge. As a trigger it lets creatures walk in, and removeOnExit ends the effect
    /// when they leave.
    /// </summary>
    static void AddRune(string name, Color color, DebuffTypes effect) =>
        Catalogue.AddTemplate(
            "Runes/" + name,
            root =>
            {
                DrawRune(root, color, radius: 2);
                root.Add(new CircleCollider { Radius = 2, IsTrigger = true });
                root.Add(
                    new DeBuffZone
                    {
                        effect = Effects.Debuff(effect),
                        parentFaction = c.Factions.Human,
                        removeOnExit = true,
                    }
                );
                NetWiring.Static(root);
            }
        );

    /// <summary>
    /// This rune summons instead of afflicting, so it has a spawner and no collider. The spawn
    /// range of 0.8 stays within the drawn radius of 1. At most three skeletons stand at once, and
    /// they die with the rune.
    /// </summary>
    static void BuildGraveRune(SceneObject root)
    {
        DrawRune(root, Grave, radius: 1);
        root.Add(
            new Spawner
            {
                mobs = Templates("Pet_Skeleton"),
                next = 1.5f,
                range = 0.8f,
                spawnChance = 1,
                maxCreatures_OneTime = 3,
                killAllOnDestroy = true,
                ignoreMobsCountOnFloor = true,
                addToGameManager = false,
            }
        );
        NetWiring.Static(root);
    }

    /// <summary>
    /// The parts grow differently with the radius. A rune of radius 2 has its sign scaled by 2, an
    /// aura of 1.6 and a light that reaches 3.5.
    /// </summary>
    internal static void DrawRune(SceneObject root, Color color, float radius)
    {
        var circle = root.AddChild("Circle");
        circle.LocalScale = Vec2.One * radius;
        // Turning puts the sign on the Effects layer; a rune lies on the floor, so its renderer is
        // moved to Environment here.
        Turning(circle, "missiles/rune", color, seconds: 14).SortingLayer = SortingLayer.Environment;
        root.Attach(Fx.Aura(color, radius * 0.8f));
        root.Add(
            new Light
            {
                Color = color,
                Radius = radius + 1.5f,
                Intensity = 0.7f,
                CastsShadows = false,
            }
        );
    }

    /// <summary>
    /// The art goes on a child of its own, so the clip turns that child and leaves the holder's
    /// angle alone. The clip finds it by the name "Sign", which must match. Even speed and equal
    /// end angles hide the seam of the loop: a rune at 14 s a turn moves about 26 degrees a second.
    /// </summary>
    static SpriteRenderer Turning(SceneObject holder, string art, Color color, double seconds)
    {
        var sign = holder.AddChild("Sign").Show(art, SortingLayer.Effects, order: 8);
        sign.Color = color;
        holder.Add(
            new ClipPlayer(new Clip("turn", seconds).Turn("Sign", (0, 0), (seconds, 360)).Linear().Loop())
            {
                PlaysOnEnable = true,
            }
        );
        return sign;
    }
}
