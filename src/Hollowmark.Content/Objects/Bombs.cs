using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Things that go off a moment after they are disturbed, on hero and monster alike.</summary>
sealed class Bombs : IContentModule
{
    const string Charge = "FireBombParticles";
    const float BlastRadius = 1.6f;
    const double FuseSeconds = 1.2;

    public void Register()
    {
        Define("FireBomb", root => root.Breakable("powder_keg", Stuff.Wood, hp: 1).Releases(Charge, chance: 1));
        // Not saved with the floor, where it would go off a second time.
        Catalogue.AddTemplate("Objects/" + Charge, BuildCharge);
        Define("PoisonBomb", BuildPuffball);
    }

    /// <summary>What a broken keg spills: it fizzes inside a ring that shows its reach, and blows up.</summary>
    static void BuildCharge(SceneObject root)
    {
        root.Decal("scorch");
        SceneObject fuse = root.Flame(size: 0.5f, radius: 2.5f);
        fuse.Picture("powder");
        SpriteRenderer ring = fuse.Picture("blast_ring", "Ring", SortingLayer.Effects);
        (ring.Color, ring.Object.LocalScale) = (Ember, Vec2.One * BlastRadius);

        SceneObject blast = root.Zone("Blast", BlastRadius).Dormant();
        blast.Add(Traps.Named(new TrapSpikesTrigger { damage = 6 }, "PowderKeg", "powder_keg"));
        blast.Add(new PushOnTrigger { pushPower = 2 });
        // Without a body it would not notice the barrels round it.
        blast.Add(new Body { Kind = BodyKind.Kinematic });

        SceneObject fireball = root.AddChild("Fireball").Dormant();
        fireball.Attach(Fx.Explosion(radius: BlastRadius));
        SceneObject embers = fireball.AddChild("Embers");
        embers.Add(Fx.Shine("spark", Firelight).Bursts(10, speed: (16, 22), life: 0.5f, size: 0.5f).Outward());
        embers.Add(new RayParticleDamage { damage = 0.5f, targets = Layers.Targets.With(Layers.Wall) });

        Clip burn = new Clip("burn", FuseSeconds + 0.2)
            .Show(fuse.Name, (0, true), (FuseSeconds, false))
            .Show(blast.Name, (0, false), (FuseSeconds, true), (FuseSeconds + 0.1, false))
            .Show(fireball.Name, (0, false), (FuseSeconds, true))
            .Sounds(0, "flame")
            .Sounds(FuseSeconds, "explosion", volume: 1);
        root.Add(new ClipPlayer(burn) { PlaysOnEnable = true });
        NetWiring.Static(root);
    }

    /// <summary>It pales when it is trodden on, and bursts into spores.</summary>
    static void BuildPuffball(SceneObject root)
    {
        TrapRune puffball = Hazards.Rune(
            root,
            new TrapRune { activateSpeed = 0.45f, damage = 1 },
            "Puffball",
            "puffball",
            "#70c048"
        );
        (puffball.DestroyParticles, puffball.DestroySound) = (Fx.PoisonBurst(), Sfx.Get("gas"));
        puffball.effects = [Effects.Debuff(DebuffTypes.Poison)];
        root.Attach(Fx.Poison(radius: 0.25f));
    }
}
