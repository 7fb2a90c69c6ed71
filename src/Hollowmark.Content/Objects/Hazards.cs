/*
 * Builds the ground that burns, slows, poisons or charges up under whoever steps on it, and the
 * circles that favour monsters. Register ties template names to builders, and Define runs a
 * builder on the root before it adds the saving and network parts. A builder lays down a drawing,
 * a trigger collider and the trap components that react to it. Parts that need a reach of their
 * own, such as the web's threads or the flower's cloud, sit on child zones instead of the root.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Runes, fires, webs and plants: ground that is better not stepped on.</summary>
sealed class Hazards : IContentModule
{
    /// <summary>
    /// The names end up in the path of each object's SavingObject, so renaming one changes what a
    /// saved floor refers to.
    /// </summary>
    public void Register()
    {
        Define("Rune_Fire", BuildFireRune);
        Define("Rune_Slow", BuildFrostRune);
        Define("Rune_TeleportTrap", BuildTeleportRune);
        Define("MonsterPentagram_Ress", root => Pentagram(root, Ember, DebuffTypes.MonsterRessurection));
        Define("MonsterPentagram_MirrorDamage", root => Pentagram(root, Coldfire, DebuffTypes.MonsterMirrorPlayer));
        Define("Fire", root => Blaze(root, color: null, damage: 0.5f));
        Define("Fire_Blue", root => Blaze(root, Coldfire, damage: 0.9f));
        Define("SpiderWebObject", root => Web(root, size: 1));
        Define("SpiderWebObjectGiant", root => Web(root, size: 2));
        Define("Puddle", root => Poison(root, "puddle", chance: 1).Attach(Fx.Poison()));
        // Ivy poisons and slows through the same root: Poison hands the root back so that the
        // slowing surface can be added beside the debuff.
        Define("Tile_PoisonIvy", root => Poison(root, "ivy", chance: 0.6f).Add(Slowing(FloorSurfaceTypes.Ivy, 0.7f)));
        Define("CatPoisonFlower_root", root => Poison(root, "roots", chance: 0.5f));
        Define("TrapSpikes_Bones2", BuildBoneThicket);
        Define("CatacombsPoisonFlower", BuildFlower);
    }

    static TilemapTrigger_CustomMoveSpeed Slowing(FloorSurfaceTypes surface, float speed) =>
        new()
        {
            useCustomSpeed = true,
            surfaceType = surface,
            customSpeed = speed,
        };

    /// <param name="ink">Its colour at rest, whose red has to grow to 0.7.</param>
    public static T Rune<T>(SceneObject root, T rune, string id, string drawing, string ink)
        where T : ChargingTrap
    {
        // Decals share this layer at order -5; a rune keeps order 0 and so is drawn over them.
        root.Picture(drawing, layer: SortingLayer.Default).Color = Color.Hex(ink);
        root.Glow(Color.Hex(ink), radius: 1.3f);
        // The trigger is much smaller than the rune's own radius of 1.2: a foot has to come within
        // 0.35 of the middle to touch it.
        root.Add(new CircleCollider { Radius = 0.35f, IsTrigger = true });
        (rune.radius, rune.ActivateSound) = (1.2f, Sfx.Get("charge"));
        // The component is returned so that the caller can still give it its burst, its sounds and
        // its effects.
        return root.Add(Traps.Named(rune, id, drawing));
    }

    static void BuildFireRune(SceneObject root)
    {
        // Ink and activateSpeed belong together. Red rests at 0x9c / 255 = 0.61 here, 0.09 short
        // of 0.7, and 0.09 / 0.35 is about 0.25. The frost rune has 0.45 to go at 1.6 and the
        // teleport rune 0.22 at 0.9, which give about 0.28 and 0.24. A new ink with an old speed
        // would upset that balance.
        TrapRune rune = Rune(root, new TrapRune { activateSpeed = 0.35f, damage = 4 }, "FireRune", "rune_fire", "#9c3a18");
        (rune.DestroyParticles, rune.DestroySound) = (Fx.Explosion(radius: 1.2f), Sfx.Get("explosion"));
    }

    static void BuildFrostRune(SceneObject root)
    {
        TrapRune rune = Rune(root, new TrapRune { activateSpeed = 1.6f }, "FrostRune", "rune_frost", "#3f7fd1");
        (rune.DestroyParticles, rune.DestroySound) = (Fx.FrostBurst(), Sfx.Get("freeze"));
        // Slowness and the stop to regeneration are what this rune is given to inflict; unlike the
        // fire rune, it sets no damage.
        rune.effects = [Effects.Debuff(DebuffTypes.Slowly), Effects.Debuff(DebuffTypes.CantRegen)];
    }

    static void BuildTeleportRune(SceneObject root)
    {
        TrapTeleport rune = Rune(root, new TrapTeleport { activateSpeed = 0.9f }, "Teleport", "rune_spiral", "#7b4ac6");
        (rune.DestroyParticles, rune.UseParticles, rune.DestroySound) = (
            Fx.Smoke(Witchfire),
            Fx.Magic(Witchfire),
            Sfx.Get("teleport")
        );
    }

    /// <summary>A circle that favours the monsters standing in it, until the idol in its middle is broken.</summary>
    static void Pentagram(SceneObject root, Color color, DebuffTypes favour)
    {
        // One radius serves both the trigger and the drawn circle, so that what is seen is what
        // counts.
        const float Radius = 1.8f;
        // Exchanges the red of the idol's eyes for the colour of its circle.
        string eyes = $"#d1443c>{color.ToHex()}";
        root.Breakable("idol", Stuff.Bone, hp: 3, new CircleCollider { Radius = 0.25f }, eyes).Holds(30, Loot.Essences);
        SceneObject circle = root.Zone("Circle", Radius);
        HeroTemplates.DrawRune(circle, color, Radius);
        circle.Add(
            new DeBuffZone
            {
                effect = Effects.Debuff(favour),
                parentFaction = c.Factions.Human,
                removeOnExit = true,
                needBeVisible = true,
            }
        );
    }

    static void Blaze(SceneObject root, Color? color, float damage)
    {
        root.Decal("scorch");
        root.Attach(Fx.Blaze(radius: 0.4f, color));
        // Without a colour the light falls back to Firelight, while the flames above receive the
        // null as it is.
        root.Glow(color ?? Firelight, radius: 3);
        root.Add(new CircleCollider { Radius = 0.35f, IsTrigger = true });
        root.Add(Traps.Named(new TrapDamageContinus { damage = damage, timeCD = 0.5f }, "Fire", "bonfire"));
        // Shares the trigger with the damage above: standing in the fire hurts at intervals of
        // 0.5, and stepping in also has a 0.15 chance of setting the victim alight.
        root.Add(new TrapDebuffOnEnter { debuff_fire = true, chance = 0.15f });
    }

    /// <summary>
    /// The size is hit points and scale at once: the giant web has 2 hit points and twice the
    /// width. The radii below are written for size 1.
    /// </summary>
    static void Web(SceneObject root, float size)
    {
        // The collider is a trigger, so the web can be struck but bars nobody's way. The with
        // expression makes a changed copy, and Stuff.Bone keeps its own sounds.
        Container web = root.Breakable(
            "web",
            Stuff.Bone with
            {
                Hit = "swing_light",
                Break = "web",
            },
            hp: size,
            new CircleCollider { Radius = 0.3f, IsTrigger = true }
        );
        (web.DestroyObject_Sprites, web.getDamageOnlyIfClose) = ([], true);
        root.LocalScale = Vec2.One * size;
        SceneObject threads = root.Zone("Threads", radius: 0.42f);
        threads.Add(Slowing(FloorSurfaceTypes.SpiderWeb, 0.4f));
        threads.Add(new ArrowChangeZone { changeSpeed = 0.45f });
    }

    /// <summary>
    /// The chance is that of being poisoned on entering: 1 for a puddle, 0.6 for ivy, 0.5 for
    /// roots.
    /// </summary>
    static SceneObject Poison(SceneObject root, string drawing, float chance)
    {
        root.Decal(drawing);
        root.Add(new CircleCollider { Radius = 0.33f, IsTrigger = true });
        root.Add(new TrapDebuffOnEnter { debuff = Effects.Debuff(DebuffTypes.Poison), chance = chance });
        return root;
    }

    static void BuildBoneThicket(SceneObject root)
    {
        // The points reach 0.36, over and beyond this solid core of 0.18. Since traps cannot
        // destroy it, the thicket does not fall to its own spikes or to a neighbour's.
        root.Breakable("bone_spikes", Stuff.Bone, hp: 2, new CircleCollider { Radius = 0.18f }).canBeDestroyedByTrap = false;
        root.Zone("Points", radius: 0.36f).Add(Traps.Named(new TrapSpikesTrigger { damage = 2 }, "BoneSpikes", "bone_spikes"));
    }

    /// <summary>It swells, and then breathes out a cloud.</summary>
    static void BuildFlower(SceneObject root)
    {
        // A broken flower leaves two patches of roots, found by the template name given in
        // Register.
        root.Breakable("flower", Stuff.Leaf, hp: 3, new CircleCollider { Radius = 0.3f })
            .Holds(20, Loot.Venoms)
            .Releases("CatPoisonFlower_root", 1, count: 2);
        // Starts hidden; the clip below wakes it together with its smoke and its poison.
        SceneObject cloud = root.Zone("Cloud", radius: 1.1f).Dormant();
        cloud.Attach(Fx.Cloud(Venom, radius: 1.1f));
        cloud.Add(new TrapDebuffOnEnter { debuff = Effects.Debuff(DebuffTypes.Poison) });
        // Tracks find their children by name, so "Cloud" has to match the zone above. In each
        // round of 6 seconds the flower swells from 2.8 to 4, the cloud and the hiss come at 4,
        // and the cloud goes at 5.9, just before the round starts again.
        Clip breath = new Clip("breath", 6)
            .Loop()
            .Scale(Face, (0, 1), (2.8, 1), (4, 1.4), (4.15, 0.85), (4.6, 1))
            .Show("Cloud", (0, false), (4, true), (5.9, false))
            .Sounds(4, "gas");
        // Nobody has to use or touch the flower: its breathing starts as soon as it is enabled.
        root.Add(new ClipPlayer(breath) { PlaysOnEnable = true });
    }
}
