using static Hollowmark.Content.ObjectKit;
using static Hollowmark.Game.UsableObjectNetController;

namespace Hollowmark.Content;

/// <summary>Torches, signs, storage chests, and the machines that a hero can turn on the monsters.</summary>
sealed class Fixtures : IContentModule
{
    const string BlueFlame = "#e8792f>#3f7fd1 #fbe38a>#b9f1f7";

    static (string, string) Pull => ("Pull the lever", "Дёрнуть рычаг");

    /// <summary>The darts fly the moment the lever is pulled, so the lever says beforehand what it lets loose.</summary>
    static (string, string) Loose => ("Pull the lever to loose the darts", "Дёрнуть рычаг и выпустить дротики");
    static (string, string) Turn => ("Pull the lever to switch the dart barrels", "Дёрнуть рычаг и переключить самострелы");
    static (string, string) Read => ("Read", "Прочитать");

    public void Register()
    {
        Define("TorchActive", root => Torch(root, litChance: 1));
        Define("TorchDeactive", root => Torch(root, litChance: 0.15f));
        Define("TorchBlue", root => Torch(root, litChance: 1, Coldfire, BlueFlame));

        Define("helpTable", root => Sign(root.Solid(0.3f).Picture("lectern"), new UO_TableTutorial(), "book", Read));
        Define("HelpOnWall", root => Sign(root.Fitting("notice"), new UO_TableTutorial(), "scroll", Read));
        Define("MapOnWall", root => Sign(root.Fitting("wall_map"), new UO_TableMap(), "map", ("Study the map", "Изучить карту")));
        Define(
            "Forge_table",
            root =>
                Sign(
                    root.Solid().Picture("forge_table"),
                    new UO_CraftingForge(),
                    "anvil",
                    ("Forge", "Полевая кузня"),
                    "forge_open"
                )
        );
        Define("CharacterChest", root => Stash(root, id: "", "#5a3826>#2f5240 #8a5a33>#4c7a45 #b9834d>#9ad14b"));
        Define(
            "CharacterChest_2_Variant",
            root => Stash(root, id: Progress.SecondChest, "#5a3826>#27406e #8a5a33>#3f5f91 #b9834d>#5fd0e0")
        );

        Define("CatacombsOnWall_TUBE", BuildPipe);
        Define("SpawnRandomMob_OnUse", BuildGong);
        Define("TrapUsable_Arrows", BuildVolley);
        Define("TrapUsable_Arrows1to2", root => BuildSwitchedShooters(root, 1, 2));
        Define("TrapUsable_Arrows2to1", root => BuildSwitchedShooters(root, 2, 1));
        Define("TrapUsable_Axe", BuildAxeLever);
        Define("TrapUsable_Fire", BuildFireLever);
    }

    static void Torch(SceneObject root, float litChance, Color? color = null, string? swaps = null)
    {
        // It stands out of the wall into the room, so a hero who walks past it is drawn over it, not under it.
        root.Picture("bracket", layer: SortingLayer.Objects, order: 5);
        SceneObject flame = root.Flame(size: 0.55f, radius: 5.5f, color, at: (-0.12f, 0));
        // Its fire too: a creature that stands in front of the torch hides the flame, not the other way round. The torch's
        // own light keeps it bright.
        foreach (ParticleEmitter fire in flame.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            (fire.SortingLayer, fire.Order) = (SortingLayer.Objects, 7);
        flame.Picture("torch", layer: SortingLayer.Objects, order: 6, swaps: swaps).Object.LocalPosition = (0.12f, 0);
        var torch = new UO_Torch
        {
            activeTorch = flame,
            torchItem = Items.Get("torch"),
            activateChance = litChance,
        };
        root.Usable(torch, "fire", ("Torch", "Факел"), "torch_light", reach: 0.25f).UsedBy(WhoCanUse.OnlyUser);
    }

    static void Sign(SpriteRenderer look, IUO use, string icon, (string, string) title, string sound = "ui_page")
    {
        SceneObject root = look.Object.Parent!;
        root.Glow(Color.Hex("#eadfc4"), radius: 1.5f);
        root.Usable(use, icon, title, sound).Repeatable().UsedBy(WhoCanUse.OnlyUser);
    }

    static void Stash(SceneObject root, string id, string swaps)
    {
        root.Solid(new BoxCollider { Size = (0.62f, 0.86f) }).Picture("stash", swaps: swaps);
        root.Usable(new UO_Chest { chestCustomID = id }, "chest", ("Storage", "Хранилище"), "chest_open")
            .Repeatable()
            .UsedBy(WhoCanUse.OnlyUser);
    }

    static void BuildPipe(SceneObject root)
    {
        root.Fitting("pipe");
        var valve = new UO_SpawnObject
        {
            SpawnedTemplates = [.. FloorScenes.Templates("Slime Rat RatPoisoned Drop_Coins25")],
            SpawnObjectPosition = root.AddChild("Outlet", (0.3f, 0)),
            RandomObject = true,
            disableOnUse = [root.Attach(Fx.Poison(radius: 0.2f))],
            timeUseOffset = ForGood,
        };
        root.Usable(valve, "gear", ("Open the valve", "Открыть вентиль"), "gas").UsedBy(WhoCanUse.All);
    }

    /// <summary>Struck with a blade, an arrow or a spell as well as by hand, so that a challenger can be called from afar.</summary>
    static void BuildGong(SceneObject root)
    {
        root.Solid(low: true).Picture("gong");
        root.Child("Solid")!.Add<ActivateOnAttack>();
        var gong = new UO_SpawnObject
        {
            SpawnedTemplates = [.. Roster.Dungeons.Take(3).SelectMany(Roster.Natives)],
            SpawnObjectPosition = root.AddChild("Ring", (1.2f, 0)),
            RandomObject = true,
            mobLvlMod = 2,
            disableOnUse = [root.Glow(Ember)],
            enableOnUse = [root.Attach(Fx.Shockwave(Ember)).Dormant()],
            timeUseOffset = 8,
        };
        root.Usable(
                gong,
                "swords",
                ("Strike the gong to call a challenger", "Ударить в гонг и вызвать противника"),
                "gong",
                reach: 0.85f
            )
            .UsedBy(WhoCanUse.All);
    }

    /// <summary>A lever in its two positions, of which the first is shown.</summary>
    static (SceneObject Up, SceneObject Down) Lever(SceneObject root)
    {
        SpriteRenderer down = root.Picture("lever", "Pulled", swaps: "#d1443c>#575263");
        down.FlipY = true;
        return (root.Picture("lever").Object, down.Object.Dormant());
    }

    static T Machine<T>(SceneObject root, T device, float rest, WhoCanUse who, (string, string)? title = null)
        where T : TimedDevice
    {
        (SceneObject up, SceneObject down) = Lever(root);
        (device.disableOnUse, device.enableOnUse, device.timeUseOffset) = ([up], [down], rest);
        return root.Usable(device, "gear", title ?? Pull, "lever", reach: 0.5f).UsedBy(who);
    }

    /// <summary>
    /// Shooters side by side a little ahead of the lever, so that whoever pulls it stands behind them. Their lanes lie
    /// wider apart than a body, so that one who stands before them takes one dart a volley, not two. Each lane is
    /// scored into the floor beside the lever, whether its battery is on or not: a battery's first volley leaves as it
    /// wakes and can give no warning then, so the floor gives it before.
    /// </summary>
    static TrapArrow Battery(SceneObject root, int barrels, string dart = "TrapsArrow_Dmg_x2")
    {
        SceneObject battery = root.AddChild("Battery", (0.6f, 0));
        Vec2[] places = [.. Enumerable.Range(0, barrels).Select(i => new Vec2(0, 0.75f * (i - (barrels - 1) / 2f)))];
        foreach (Vec2 place in places)
        {
            battery.Picture("barrel_of_turret").Object.LocalPosition = place - (0.3f, 0);
            root.Decal("dart_lane", "Lane").Object.LocalPosition = battery.LocalPosition + place + (0.4f, 0);
        }
        return Traps.Shooter(battery, dart, every: 0.6f, [.. places.Select(place => (place + (0.4f, 0), 0f))]);
    }

    /// <summary>
    /// A short burst of light darts: three volleys, which a hero of any class who stays in their way outlives at full
    /// health, as this hangs in the first rooms of the first floors too.
    /// </summary>
    static void BuildVolley(SceneObject root)
    {
        TrapArrow battery = Battery(root, barrels: 3, dart: "TrapsArrow");
        battery.Enabled = false;
        Machine(
            root,
            new UO_ActivateComponent { ActivatedComponent = battery, timeActivatedOffset = 1.5f },
            rest: 7,
            WhoCanUse.OnlyServer,
            Loose
        );
    }

    static void BuildSwitchedShooters(SceneObject root, int first, int second)
    {
        (SceneObject up, SceneObject down) = Lever(root);
        List<SceneObject> settings = [Battery(root, first).Object, Battery(root, second).Object, root.AddChild("Off")];
        root.Usable(
                new UO_Switch
                {
                    LeverAct = up,
                    LeverDeact = down,
                    objects = settings,
                },
                "gear",
                Turn,
                "lever",
                reach: 0.5f
            )
            .Repeatable()
            .UsedBy(WhoCanUse.All);
    }

    static void BuildAxeLever(SceneObject root)
    {
        SceneObject post = root.AddChild("Post", (1.7f, 0));
        post.Decal("pivot");
        Traps.Axes(post, arms: 2, size: 0.85f).Dormant();
        Clip whirl = new Clip("whirl", 2.2)
            .Show("Post/Arms", (0, true), (2.15, false))
            .Scale("Post/Arms", (0, 0.2), (0.3, 1), (1.9, 1), (2.15, 0.2))
            .Turn("Post/Arms", (0, 0), (2.2, -1080))
            .Sounds(0.2, "whirlwind", volume: 1);
        root.Add(new ClipPlayer(whirl));
        Machine(root, new UO_AnimationLegacy(), rest: 6, WhoCanUse.All);
    }

    static void BuildFireLever(SceneObject root)
    {
        SceneObject nozzle = root.AddChild("Nozzle", (0.85f, 0));
        nozzle.Picture("nozzle");
        Traps.Jet(nozzle);
        root.Add(new ClipPlayer(new Clip("blast", 3).Show("Nozzle/Jet", (0, true), (2.9, false)).Sounds(0, "flame", volume: 1)));
        Machine(root, new UO_AnimationLegacy(), rest: 8, WhoCanUse.All);
    }
}
