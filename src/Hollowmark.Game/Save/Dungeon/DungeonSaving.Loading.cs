/*
 * Rebuilds a saved floor in two stages. LoadFloor reads a set, restores the session's location
 * and, unless the location is static, the grid. LoadObjects comes second, when the scene has its
 * hero, and puts back the hero, the objects, the way on and the creatures, in that order. The
 * field saved carries the data from one stage to the other, so LoadObjects may run only after a
 * LoadFloor that returned true. Objects and creatures are loaded one by one through Attempt, which
 * logs an exception and lets the next record have its turn.
 */
using System.Text.Json;

namespace Hollowmark.Game;

// From the files to the live scene. A record that cannot be used costs only itself.
public sealed partial class DungeonSaving
{
    /// <summary>
    /// The upper bound IsPlayable sets for each side: 1000 still passes, while 0 or 1001 discards
    /// the set before a grid of that size is allocated.
    /// </summary>
    const int LongestFloorSide = 1000;

    /// <summary>
    /// Null until LoadFloor has read a playable set, and null again after a failed read;
    /// LoadObjects dereferences it without a check.
    /// </summary>
    SavedFloor? saved;

    /// <summary>False when there is no set, or it was unreadable and has been deleted: generate the floor afresh.</summary>
    public bool LoadFloor()
    {
        // The static set is read only in the boss arena and only while all its files exist;
        // otherwise the floor's own set is used.
        saved = Read(Session.BossArena && HaveStaticSave ? SaveSet.Static : SaveSet.Floor);
        if (saved == null)
            return false;
        dung = saved.Record;
        Session.location = dung.location;
        if (string.IsNullOrWhiteSpace(Device.PreviousScene.Value) && !string.IsNullOrWhiteSpace(dung.locationName))
            Device.PreviousScene.Value = dung.locationName;
        if (!dung.staticLocation)
            RebuildGrid(GenerationManager.Instance!);
        return true;
    }

    /// <summary>Follows <see cref="LoadFloor"/>, once the scene has its hero.</summary>
    public void LoadObjects()
    {
        Log.Debug("LoadObjects starting...");
        // The hero goes first because LoadWayOn may put the stairs at the hero's position.
        PlaceHero(saved!.Inventory);
        // The records below spawn the marked objects again, so those already in the scene must go
        // or they would stand there twice. Mercenaries are spared, since their records are passed
        // over when fullSaving is false.
        if (!dung.staticLocation)
            foreach (var marker in Scenes.FindAll<SavingObject>().Where(marker => !marker.Object.Has<MercenaryController>()))
                marker.Object.DestroyNow();
        if (!dung.staticLocation)
            GenerationManager.Instance!.GEN.FinishHiddenRooms();

        foreach (var record in saved.Objects)
            Attempt(() => LoadObject(record), "ERROR: loading of drop - ");
        LoadWayOn();
        foreach (var record in saved.Mobs.Where(record => dung.fullSaving || !record.mercenary))
            Attempt(() => LoadCreature(record), $"ERROR: loading of mobs - [{record.path}]: ");

        // Replaces whatever the counter held after the creatures were loaded; a recorded zero
        // leaves it alone.
        if (dung.maxMobs > 0)
            Session.mobsCount = dung.maxMobs;
        // With no monsters counted, the hero is healed completely, whatever health was restored
        // before.
        if (Session.mobsCount == 0)
            Hero.HP = Hero.HP_max;
        Log.Debug("LoadObjects finished");
    }

    static SavedFloor? Read(SaveSet set)
    {
        if (!set.Exists)
        {
            Log.Warning("I DONT SEE SAVES");
            return null;
        }
        try
        {
            var floor = set.Read();
            // A well-formed file that fails IsPlayable is thrown as a JsonException, so it takes
            // the same way as malformed text: warning, deletion, null. Exceptions outside the
            // filter below reach the caller.
            return IsPlayable(floor.Record) ? floor : throw new JsonException("It holds no floor.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            Log.Warning($"The saved floor cannot be read and is discarded: {exception.Message}");
            set.Delete();
            return null;
        }
    }

    /// <summary>
    /// A static location needs only a known location and a finite position. A generated one also
    /// needs at least one floor cell and two sides within range, as RebuildGrid relies on both.
    /// </summary>
    static bool IsPlayable(Dung record) =>
        Enum.IsDefined(record.location)
        && record.position.IsFinite
        && (
            record.staticLocation
            || record is { floor.Count: > 0, floorSize: { x: > 0 and <= LongestFloorSide, y: > 0 and <= LongestFloorSide } }
        );

    /// <summary>
    /// The order matters: the grid gets its size before its cells, and hidden rooms are laid and
    /// the map normalized before BuildFloor turns the grid into a floor.
    /// </summary>
    void RebuildGrid(GenerationManager manager)
    {
        manager.mapType = dung.locationGen;
        var generator = manager.GEN;
        generator.StartGrid(dung.floorSize.x, dung.floorSize.y);
        var grid = generator.floor!;
        grid.SetPositionsArray(dung.floor);
        generator.LayHiddenRooms(dung.secretRooms);
        grid.NormalizeMap();
        // Set for the BuildFloor call alone and cleared after it, so a later floor is not built
        // with these walls. It stays null when the record has no list.
        generator.restoredBreakableWalls = dung.breakableWalls?.ToHashSet();
        generator.BuildFloor(grid, destroyOld: true);
        generator.restoredBreakableWalls = null;
        generator.BuildDecorations(decorsOnly: true);
    }

    void PlaceHero(DungItem[] bag)
    {
        inv = [.. bag];
        var hero = Hero;
        hero.Position = dung.position;
        hero.Object.Angle = dung.rotation.Angle;
        hero.FullHP = false;
        // With fullSaving the hero is rebuilt from the record: LoadPlayer runs first, as an
        // argument, and its result fills the quick slots. Otherwise the live hero is kept and only
        // moved.
        if (dung.fullSaving)
        {
            LoadQuickSlots(dung.usableSlots, LoadPlayer(dung, addClearsAndScore: true, bag));
            RestoreTimedBuffs(hero, dung);
        }
        else
        {
            hero.checkPet = false;
            hero.ctrl.SetSpawnedMobsPositions(addToUI: false);
        }
    }

    static void LoadObject(DungObject record)
    {
        // A drop with an item is made from the item's record, because its path names the item and
        // not a template. A gold pile has drop unset and is spawned from its path. Either way an
        // unknown path gives null, and the record is passed over.
        var made = record.drop ? Restore(record.dropItem)?.CreateDrop(record.position, randomOffset: false) : Spawn(record);
        if (made == null)
            return;
        made.Angle = record.rotation.Angle;
        if (made.Get<ItemDrop>() is { } drop)
        {
            drop.wasLoaded = true;
            if (drop.effect == ItemDrop.DropEffect.ADD_GOLD && record.coins > 0)
                drop.UpgradeCoinsState(record.coins);
        }
        else if (made.Get<UO_Torch>() is { } torch)
        {
            // The flag activeAltar serves two kinds of object: for a torch it holds whether it was
            // active, for an altar whether it was still unused.
            torch.manualLoaded = true;
            torch.Initialize(record.activeAltar);
        }
        else if (!record.activeAltar)
            made.Get<UO_Altar>()?.DisableIUO();
        else if (record.wallAsParent && WallBehind(record) is var wall)
            GenerationManager.Instance?.GEN.TryAddObjectToPosCache(new(wall.x, wall.y), made);
    }

    static SceneObject? Spawn(DungObject record)
    {
        var template = ResourcesLoad<SceneObject>(record.path);
        // The template must itself carry a SavingObject, so a path that leads to some other kind
        // of scene object is refused like an unknown one.
        if (template?.Has<SavingObject>() != true)
        {
            Log.Warning($"A saved object is unknown: {record.path}");
            return null;
        }
        return template.Spawn(record.position, record.rotation.Angle);
    }

    /// <summary>The stairs, and what the player had earned by clearing the floor.</summary>
    void LoadWayOn()
    {
        var generator = GenerationManager.Instance!.GEN;
        // Stairs already in the scene win; only without them is the generator's template spawned.
        // If that is missing too, the portal button and the arrow are left untouched.
        generator.stairsOnThisFloor = Scenes.FindByTag(Tags.Stairs) ?? generator.stairs?.Spawn(Hero.Position, 0);
        Session.floorWasCleared = dung.wasCleared;
        Session.HealButton.Active = dung.healingAvailable;
        if (generator.stairsOnThisFloor == null)
            return;
        Session.PortalButton.Active = dung.teleportAvailable;
        if (dung.wasCleared)
            Session.CreateDirArrow();
    }

    static void LoadCreature(DungMob record)
    {
        if (Spawn(record)?.Get<Mob>() is not { } mob)
            return;
        mob.lvl = record.lvl;
        mob.FullHP = mob.autoSetLvl = false;
        // A captain with a BossAI skips UseUppers and gets its rank from SetHeroCaptain, after
        // Init. An undefined upper is treated as none.
        bool isCaptain = record.mobUpgrade == Mob.MobUppers.HERO_CAPTAIN && mob.Object.Has<BossAI>();
        // The upper comes before the level's bonuses, as when the monster was first made, or it would come back weaker.
        if (!isCaptain && record.mobUpgrade != Mob.MobUppers.normal && Enum.IsDefined(record.mobUpgrade))
        {
            (mob.upper, mob.upperWasUsed) = (record.mobUpgrade, false);
            mob.UseUppers();
        }
        mob.upperWasUsed = true;
        mob.Init();
        mob.ST = mob.ST_max;
        if (record.mercenary)
        {
            mob.Armor += mob.lvl;
            MercenaryController.SetAsMercenary(mob);
        }
        else
            Session.AddMob(mob.Get<AIController>());

        if (isCaptain)
            mob.SetHeroCaptain();
        // Health is set last, so that nothing done by the upper, Init or the captain's rank can
        // replace the saved value.
        mob.HP = record.hp_cur;
    }

    static void Attempt(Action load, string failure)
    {
        try
        {
            load();
        }
        catch (Exception exception)
        {
            Log.Error(failure + exception);
        }
    }
}
