/*
 * Builds the objects through which a hero leaves a room or a floor: stairs, doors, gates to other
 * scenes, and teleports. Register names the templates, and each builder dresses the root and then
 * hands it a use component through Usable, with UsedBy saying where the use takes effect online.
 * Gates share Gate, whose returned component the callers adjust, and portals and pads share
 * Teleport. Usable moves the root to the layer of usables, so a builder that wants another layer
 * has to set it afterwards.
 */
using static Hollowmark.Content.ObjectKit;
using static Hollowmark.Game.UsableObjectNetController;

namespace Hollowmark.Content;

/// <summary>The ways on: stairs, doors, gates and portals.</summary>
sealed class Passages : IContentModule
{
    public void Register()
    {
        Define("Stairs", BuildStairs);
        Define("Door", root => BuildDoor(root, "door"));
        Define("DoorBars", root => BuildDoor(root, "door_bars"));
        Define("Door2x1", root => BuildDoor(root, "door", width: 2));

        // Gate makes every gate vanish after use; the flag is turned back here so that the way to
        // the camp stays open.
        Define(
            "Camp_Gates",
            root => Gate(root, SceneNames.Camp, "sign_tent", Firelight, ("To the camp", "В лагерь")).removeAfterUse = false
        );
        Define(
            "SubLocGates_undeadTomb",
            root => Gate(root, Places.UndeadTomb, "sign_skull", Coldfire, ("Enter the tomb", "Войти в гробницу"))
        );
        Define("Jack_Gates", root => ArenaGate(root, "_miniBoss_JACK", "sign_axes", after: Locations.catacombs));
        Define("JackHunter_Gates", root => ArenaGate(root, "_miniBoss_JACK_Hunter", "pumpkin_carved", after: Locations.prison));
        Define("Butcher_Gates", root => ArenaGate(root, "_miniBoss_BUTCHER", "sign_cleaver", after: Locations.prison));
        Define("Return_Gates", root => Gate(root, "", "sign_star", Firelight, ("Go back", "Вернуться"))._returnToDungeon = true);

        // The group becomes portalIndex, which keeps blue and yellow portals apart. Both use one
        // drawing, and the yellow one merely has its colours exchanged.
        Define("Portal_Blue", root => Portal(root, group: 1, swaps: null, Coldfire));
        Define("Portal_Yellow", root => Portal(root, group: 2, "#5fd0e0>#fbe38a #3f7fd1>#e8792f", Firelight));
        Define("Portal_Camp", BuildCampPortal);
        Define("RandomTeleport", BuildPad);
    }

    /// <summary>Two leaves across a passage that runs along x, of which one is shown.</summary>
    public static (SceneObject Opened, SceneObject Closed) Leaves(SceneObject root, string drawing, float width = 1)
    {
        // The leaf lies across the passage, along y, so a wider door stretches the posts and the
        // closed leaf in y alone.
        root.Picture("door_posts", layer: SortingLayer.Walls, order: 5).Object.LocalScale = (1, width);
        SceneObject closed = root.Picture(drawing, "Closed").Object;
        (closed.Layer, closed.LocalScale) = (Layers.Door, (1, width));
        // One cell long before the leaf's scale is applied, which is why the width does not appear
        // here.
        closed.Add(new BoxCollider { Size = (0.22f, 1) });
        // A plain door blocks light as well as bodies; bars get no shadow caster, so light falls
        // through them.
        if (drawing == "door")
            closed.Add(ShadowCaster.Box(0.1f, 1));
        // The open leaf is turned by 90 degrees and set against one side: at y = 0.41 for width 1,
        // and 0.91 for width 2. It has no collider, so the passage is free once the leaves are
        // exchanged.
        SceneObject opened = root.Picture(drawing, "Opened").Object.Dormant();
        (opened.LocalPosition, opened.LocalAngle, opened.LocalScale) = ((0.45f, width / 2 - 0.09f), 90, (0.7f, 0.9f));
        return (opened, closed);
    }

    static void BuildStairs(SceneObject root)
    {
        root.Tag = Tags.Stairs;
        root.Decal("stairs").Object.LocalScale = Vec2.One * 1.1f;
        root.Glow(Color.Hex("#fbe38a"), radius: 2.6f);
        root.Add<ObjectIsVisible>();
        MapIcons.Add(root, MinimapTarget.MinimapTypes.floor);
        // Roster.Stock receives the spawner while it is still switched off. It stays idle until
        // something enables it, and then has at most 3 creatures at one time.
        Roster.Stock(
            root.Add(
                new SpawnerByLocation
                {
                    Enabled = false,
                    timer = 12,
                    range = 0.4f,
                    spawnChance = 0.02f,
                    maxCreatures_OneTime = 3,
                    mobsAutoLvl = true,
                }
            )
        );
        root.Usable(new UO_Stairs(), "stairs", ("Descend", "Спуститься"), "stairs", reach: 0.65f).UsedBy(WhoCanUse.All);
    }

    static void BuildDoor(SceneObject root, string drawing, float width = 1)
    {
        (SceneObject opened, SceneObject closed) = Leaves(root, drawing, width);
        // Until somebody has used it, monsters take it for a wall.
        closed.Layer = Layers.Wall;
        // Stands on the closed leaf and not on the root, so the obstacle belongs to the part that
        // is hidden when the door opens.
        closed.Add<PathFindingObstacle>();
        var door = new UO_Door
        {
            Opened = opened,
            Closed = closed,
            changeLayerAfterUse = true,
        };
        // The reach grows with half the width, so that the door can be worked from anywhere along
        // its opening: 0.85 for a single door, 1.35 for a double one.
        root.Usable(door, "key", ("Door", "Дверь"), "door_open", reach: 0.35f + width / 2).Repeatable().UsedBy(WhoCanUse.All);
        // Hidden at first, and drawn above the door when the door shows it.
        door.Padlock = root.Picture("padlock", "Padlock", SortingLayer.Above).Object.Add<BillBoard>().Object.Dormant();
    }

    /// <summary>
    /// Returns the use component so that callers can change what differs: whether the gate stays,
    /// what it requires, or that it leads back to the dungeon.
    /// </summary>
    static UO_Move_to_Location Gate(SceneObject root, string scene, string sign, Color light, (string, string) title)
    {
        // The arch stands over the way through: whoever walks under it is drawn under it.
        root.Picture("arch", layer: SortingLayer.Walls, order: 5).Object.LocalPosition = (-0.75f, 0);
        // One order above the arch, or the arch would cover the emblem.
        SceneObject emblem = root.Picture(sign, "Sign", SortingLayer.Walls, order: 6).Object;
        (emblem.LocalPosition, emblem.LocalScale) = ((-0.8f, 0), Vec2.One * 0.9f);
        emblem.Add<BillBoard>();
        root.Glow(light, radius: 3);
        root.Attach(Fx.Aura(light, radius: 0.35f), at: ByTheWall);
        // Gates use the same kind of map icon as the stairs, so the colour of their light is what
        // tells them apart on the map.
        MapIcons.Add(root, MinimapTarget.MinimapTypes.floor).customColor = light;
        var gate = new UO_Move_to_Location
        {
            targetSceneID = scene,
            removeAfterUse = true,
            afterFirstUsePrefs = Positive("gatesEntered"),
        };
        return root.Usable(gate, "exit", title, "gate", reach: 0.6f).UsedBy(WhoCanUse.OnlyServer);
    }

    /// <summary>A gate to a fight for which the player is not ready until the boss of a location has been beaten.</summary>
    static void ArenaGate(SceneObject root, string scene, string sign, Locations after) =>
        Gate(root, scene, sign, Ember, ("Accept the challenge", "Принять вызов")).conditionPrefs = Positive(
            Progress.EndlessRecord(after).Name
        );

    /// <summary>
    /// Sets the key and the comparison, and leaves the number to compare with at its default. It
    /// serves both as the condition of an arena gate and as the variable tied to a gate's first
    /// use.
    /// </summary>
    static SerializedVariable Positive(string key) =>
        new() { variableID = key, logicType = SerializedVariable.LogicalTypes.Greater };

    /// <summary>
    /// The last step has to stay last: Teleport calls Usable, which puts the root on the layer of
    /// usables, and projectiles would then pass the portal by although teleportArrows is set.
    /// </summary>
    static void Portal(SceneObject root, int group, string? swaps, Color light)
    {
        root.Picture("portal", swaps: swaps);
        root.Attach(Fx.Vortex(light, radius: 0.55f));
        Teleport(
            root,
            new UO_RandomTeleport
            {
                portalIndex = group,
                forwardOffset = 0.5f,
                teleportArrows = true,
                DestroyIfAlone = false,
            },
            light
        );
        // Projectiles do not meet the layer of usables.
        root.Layer = Layers.Default;
    }

    /// <summary>
    /// The portal that a scroll opens: a blue portal has no twin to lead to away from the veterans' pair, so this one
    /// leads to the trader's camp, whose guide takes the hero home and whose stairs lead back to the floor that was left.
    /// </summary>
    static void BuildCampPortal(SceneObject root)
    {
        // Looks like the blue portal, with the same drawing, vortex and dimmed light, but carries
        // a scene change instead of a teleport. As it does not go through Teleport, it gets
        // neither the Portals tag nor a portalIndex.
        root.Picture("portal");
        root.Attach(Fx.Vortex(Coldfire, radius: 0.55f));
        root.Glow(Coldfire).Require<Light>().Intensity = 0.35f;
        // Good for one passage: the portal is removed once it has been used.
        var gate = new UO_Move_to_Location { targetSceneID = SceneNames.Camp, removeAfterUse = true };
        root.Usable(gate, "exit", ("Step through to the camp", "Шагнуть в лагерь"), "teleport", reach: 0.45f)
            .UsedBy(WhoCanUse.OnlyServer);
        // Has to follow Usable, which sets the layer itself.
        root.Layer = Layers.Default;
    }

    static void BuildPad(SceneObject root)
    {
        root.Decal("pad");
        // Unlike a portal, a pad names no group and stays on the layer of usables, so projectiles
        // fly over it.
        Teleport(root, new UO_RandomTeleport { useAlpha = true }, Coldfire);
    }

    /// <summary>
    /// Expects a component that already holds its own settings, and adds what portals and pads have
    /// in common: the tag, the light, the particles and the use. It takes effect for the user
    /// alone, whereas a gate is worked by the server.
    /// </summary>
    static void Teleport(SceneObject root, UO_RandomTeleport pad, Color light)
    {
        root.Tag = Tags.Portals;
        // Half of Glow's usual intensity of 0.7.
        root.Glow(light).Require<Light>().Intensity = 0.35f;
        pad.particles = Fx.Magic(light);
        root.Usable(pad, "spark", ("Teleport", "Телепорт"), "teleport", reach: 0.45f).UsedBy(WhoCanUse.OnlyUser);
    }
}
