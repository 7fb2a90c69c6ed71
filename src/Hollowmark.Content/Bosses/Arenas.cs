/*
 * Builds the scenes of the boss fights from text plans whose characters stand for objects.
 * Register ties scene names to builders, and each builder goes through Set, directly or by way of
 * Lair, to get a stage with its boss already on it. Set also hides the rewards and exits and hands
 * them to the boss, to be activated on his death. The builder then reads further characters from
 * the same stage to fill the fields that this kind of boss needs, such as waypoints, teleport
 * points or doors, and adds the scenery.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>The scenes in which bosses wait. The way out and the rewards appear when the boss is dead.</summary>
sealed partial class Arenas : IContentModule
{
    /// <summary>
    /// Scenes are given as methods to call, not as built stages, so the templates that a builder
    /// names need to exist only when that builder is called.
    /// </summary>
    public void Register()
    {
        Scenes.Add("floor_catacombsBoss", BuildCistern);
        Scenes.Add(
            "floor_prisonBoss",
            () => Set<BossAI>(Locations.prisonBoss, Themes.Prison, WardensHall, "Boss_Ghost").Stage.Place('k', "Cage Rack")
        );
        Scenes.Add("floor_waterDungBoss", BuildGardenHeart);
        // Both Jacks share one builder and differ in plan and template. RegisterJacks makes these
        // template names from the upper-cased name of the form, so renaming a form breaks them.
        Scenes.Add("_miniBoss_JACK", () => BuildPatch(PumpkinPatch, "MiniBoss_JACK_KILLER"));
        Scenes.Add("_miniBoss_JACK_Hunter", () => BuildPatch(HuntingGround, "MiniBoss_JACK_HUNTER"));
        Scenes.Add("_miniBoss_GIANT_SPIDER", BuildSpidersLair);
        Scenes.Add("_miniBoss_DARK_WIZ", BuildSanctum);
        Scenes.Add(
            "_miniBoss_BUTCHER",
            () => Lair<BossAI>(Themes.Prison, Slaughterhouse, "MiniBoss_BUTCHER").Stage.Place('k', "Table Cage Rack")
        );
    }

    /// <summary>
    /// Puts one boss on the 'X' of the plan, facing 270 degrees, and returns him as TMind so that
    /// the caller can fill his own fields. The template must carry a component of that type.
    /// </summary>
    static (Stage Stage, TMind Boss) Set<TMind>(
        Locations location,
        DungeonTheme theme,
        string plan,
        string template,
        Vec2Int? origin = null
    )
        where TMind : BossAI
    {
        var stage = new Stage(location, LocationTypes.bossArena, c.MapTypes.BOSS, theme, plan, origin);
        TMind boss = stage.One('X', template, angle: 270).Require<TMind>();
        List<SceneObject> prizes =
        [
            .. stage.Place('C', "Chest3 ChestArts", angle: 270),
            .. stage.Place('<', "Return_Gates", angle: 270),
        ];
        // A plan may have no stairs; then the chests and gates alone are the prizes.
        if (stage.Stairs != null)
            prizes.Add(stage.Stairs.Object);
        // The spread runs the query at once, so the prizes go dormant here, while the stage is
        // being built, and not when the boss dies. Anything else to be revealed must join the list
        // before this line.
        boss.ActiveOnDeath = [.. prizes.Select(prize => prize.Dormant())];
        return (stage, boss);
    }

    static (Stage Stage, TMind Boss) Lair<TMind>(DungeonTheme theme, string plan, string template)
        where TMind : BossAI => Set<TMind>(Locations.miniBossArena, theme, plan, template);

    /// <summary>
    /// The plan's cells that bear the sign, as positions in the order in which the stage gives
    /// them.
    /// </summary>
    static Vec2[] Points(Stage stage, char sign) => [.. stage.Cells(sign).Select(cell => (Vec2)cell)];

    static void Inscribe(Vec2 at, float radius, Color color) =>
        new SceneObject("Sigil") { Position = at, LocalScale = Vec2.One * radius }
            .Show("bosses/sigil", SortingLayer.Environment)
            .Color = color.WithAlpha(0.35f);

    /// <summary>
    /// Each 's' in the plan becomes a drain that spawns slimes and gives off fumes.
    /// </summary>
    static void BuildCistern()
    {
        (Stage stage, BossAI boss) = Set<BossAI>(Locations.catacombsBoss, Themes.Catacombs, Cistern, "Boss_Slime");
        List<SceneObject> fumes = [];
        foreach (Vec2 at in Points(stage, 's'))
        {
            var drain = new SceneObject("Drain") { Position = at };
            drain.Show("bosses/drain", SortingLayer.Default);
            drain.Add(
                new Spawner
                {
                    mobs = [Catalogue.Template("Slime_spawned")],
                    timer = 14,
                    spawnChance = 0.01f,
                    range = 0.5f,
                    maxCreatures_OneTime = 1,
                }
            );
            fumes.Add(drain.Glow(Venom));
            // The poison hangs from the glow just added, not from the drain, so switching the glow
            // off takes the poison with it. The drain and its spawner are not in the list given to
            // DeactiveOnDeath.
            fumes[^1].Attach(Fx.Poison());
        }
        boss.DeactiveOnDeath = [.. fumes];
    }

    static void BuildGardenHeart()
    {
        // The paladin holds the camera above a fixed height, which is where this origin puts the foot of his hall.
        (Stage stage, BossAI_Paladin boss) = Set<BossAI_Paladin>(
            Locations.waterDungBoss,
            Themes.WaterDung,
            GardenHeart,
            "Boss_Paladin",
            new(10, 1)
        );
        (boss.doorEnter, boss.doorExit) = (stage.Door('D', template: "DoorBars"), stage.Door('E', locked: true, "DoorBars"));
        // Reads the two doors back from the boss, so they must be assigned first.
        boss.OpenAllOnDeath = [boss.doorEnter, boss.doorExit];
        // The centre lies 8 above the '!' and the radius is 8.2, so the circle reaches 0.2 below
        // the mark: the fight starts about where the plan has the '!'.
        boss.triggerEvent = Stage.Trigger(stage['!'] + Vec2.Up * 8, radius: 8.2f, boss, nameof(boss.InitBoss));
        boss.HummerGo = Stage.Put("PaladinHummer", boss.Position).Dormant().Require<PaladinHummer>();
        boss.rockPosition = boss.Position;
        stage.Place('T', "Tree Statue");
        Inscribe(boss.Position, radius: 3, Skin.Gold);
    }

    /// <summary>
    /// Serves both forms of Jack; the 'p' cells are the places handed to him for his pumpkins,
    /// while 'P' cells hold pumpkins that are mere scenery.
    /// </summary>
    static void BuildPatch(string plan, string template)
    {
        (Stage stage, BossAI_M_PumpkinHead boss) = Lair<BossAI_M_PumpkinHead>(Themes.Tomb, plan, template);
        boss.pumpksPositions = Points(stage, 'p');
        stage.Place('P', "HalloweenPumpkin");
        stage.Place('T', "Tree");
    }

    static void BuildSpidersLair()
    {
        (Stage stage, BossAI_M_GiantSpider boss) = Lair<BossAI_M_GiantSpider>(
            Themes.DirtDung,
            SpidersLair,
            "MiniBoss_GIANT_SPIDER"
        );
        boss.waypoints = [.. Points(stage, 'p').Select(at => new SceneObject("Waypoint") { Position = at }.Add<Waypoints>())];
        // Needs all the waypoints to exist, hence the second pass. Neighbours are the distant
        // points, not the near ones: of two others at 3 and 9 cells, only the one at 9 counts. A
        // point is at distance 0 from itself and so is never its own neighbour.
        foreach (Waypoints point in boss.waypoints)
            point.neighbours = [.. boss.waypoints.Where(other => Vec2.Distance(other.Position, point.Position) > 5.5f)];
        stage.Place('W', "SpiderWebObjectGiant");
    }

    static void BuildSanctum()
    {
        (Stage stage, BossAI_M_DarkWizard boss) = Lair<BossAI_M_DarkWizard>(Themes.Crypt, Sanctum, "MiniBoss_DARK_WIZARD");
        boss.teleportationPoints = Points(stage, 'p');
        boss.touches =
        [
            .. Points(stage, 'w')
                .Select(at => new SceneObject("Witchlight") { Position = at }.Flame(size: 0.9f, radius: 5, Witchfire)),
        ];
        boss.walls = [.. Points(stage, 'S').Select(RaiseSlab)];
        stage.Place('k', "Bookcase");
        Inscribe(boss.Position, radius: 2.6f, Witchfire);
    }

    /// <summary>
    /// One wall for the wizard. The West and East children sit 1 to either side of the centre,
    /// inside the collider, whose half width is 1.45.
    /// </summary>
    static SceneObject RaiseSlab(Vec2 at)
    {
        var slab = new SceneObject("Slab") { Position = at };
        slab.AddChild("West", Vec2.Left);
        slab.AddChild("East", Vec2.Right);
        slab.Show("bosses/slab", SortingLayer.Objects);
        return slab.Solid(new BoxCollider { Size = (2.9f, 0.8f) });
    }
}
