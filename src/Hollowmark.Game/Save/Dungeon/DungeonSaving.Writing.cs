/*
 * Turns the live scene into a SavedFloor and writes it to one of two sets. SaveFloor adds the
 * grid, hidden rooms and breakable walls, while SaveStaticLocation marks its record as static and
 * stores no grid. Both begin with DescribeScene and end in Write, which parts the marked objects
 * into creatures and other things and adds the hero's bag. LoadObject and LoadCreature read the
 * same records back, so a field that changes its meaning here must change there too.
 */
namespace Hollowmark.Game;

// From the live scene to the files.
public sealed partial class DungeonSaving
{
    /// <param name="fullSaving">The load is to rebuild the hero too. Not so when the hero only steps into a side location.</param>
    public void SaveFloor(bool fullSaving)
    {
        var record = DescribeScene();
        record.fullSaving = fullSaving;
        record.locationName = Session.location.ToString();
        record.sceneName = Scenes.Current;
        record.endlessDung = Device.Endless.Or(true);
        if (GenerationManager.Instance?.GEN is { floor: { } grid } generator)
        {
            record.floorSize = new(grid.GetWidth(), grid.GetHeight());
            // Only floor tiles are listed, column by column: a 2 by 2 grid of floor gives (0,0),
            // (0,1), (1,0), (1,1). RebuildGrid needs floorSize as well, since the cells alone do
            // not tell how far the grid reaches.
            record.floor =
            [
                .. from x in Enumerable.Range(0, record.floorSize.x)
                from y in Enumerable.Range(0, record.floorSize.y)
                where grid.GetTile(x, y) == c.TileTypes.floor
                select new Vec2Int(x, y),
            ];
            record.secretRooms = generator.DescribeHiddenRooms();
            // Those of a found secret room's mouth as well, which the floor raised by the room and not from its grid.
            record.breakableWalls =
            [
                .. Scenes
                    .FindAll<ChangeFloorMap>()
                    .Select(static wall => wall.Position.Truncate())
                    .Distinct()
                    .OrderBy(static cell => (cell.x, cell.y)),
            ];
        }
        Write(SaveSet.Floor, record);
    }

    public void SaveStaticLocation()
    {
        Progress.ResumeScene.Value = Scenes.Current;
        var record = DescribeScene();
        record.fullSaving = record.staticLocation = true;
        // Holds the scene the hero came from, not the present one as in SaveFloor; LoadFloor puts
        // it back into PreviousScene when that is blank.
        record.locationName = Device.PreviousScene.Value;
        Write(SaveSet.Static, record);
    }

    static Dung DescribeScene()
    {
        var record = DescribeHero();
        record.score = Hero.Player.GetScore();
        // The count at the moment of saving; LoadObjects copies it back only when it is above
        // zero.
        record.maxMobs = Session.mobsCount;
        record.wasCleared = Session.floorWasCleared;
        record.healingAvailable = Session.HealButton.ActiveInScene;
        record.teleportAvailable = Session.PortalButton.ActiveInScene;
        return record;
    }

    static void Write(SaveSet set, Dung record)
    {
        // Markers switched off are left out. A lookup returns an empty sequence for a key it
        // lacks, so a scene without creatures needs no special case.
        var kept = Scenes
            .FindAll<SavingObject>()
            .Where(marker => marker.active)
            .ToLookup(marker => marker.Get<Creature>() != null);
        set.Write(
            new SavedFloor(
                record,
                [.. kept[false].Select(DescribeObject)],
                [
                    .. kept[true]
                        .Where(marker => marker.Require<Creature>() is { alive: true } or { IsFallen: true })
                        .Select(DescribeCreature),
                ],
                [.. Savable(Hero.inventory).Select(Describe)]
            )
        );
    }

    /// <summary>
    /// A creature that is no Mob is recorded with the normal upper.
    /// </summary>
    static DungMob DescribeCreature(SavingObject marker)
    {
        var creature = marker.Require<Creature>();
        return new(
            marker.Object,
            marker.path,
            creature.lvl,
            creature.HP,
            marker.Object.Has<MercenaryController>(),
            (creature as Mob)?.upper ?? Mob.MobUppers.normal
        );
    }

    static DungObject DescribeObject(SavingObject marker)
    {
        // The first matching branch decides. An item drop swaps the marker's path for the item's,
        // which sends LoadObject through Restore, while a gold pile keeps the marker's path and
        // adds its coins. The wall cache is asked only about things that are none of the kinds
        // before it.
        var record = new DungObject(marker.Object, marker.path);
        if (marker.Get<ItemDrop>() is { item: { } item })
            (record.drop, record.dropItem, record.path) = (true, Describe(item), item.savingObjectPath);
        else if (marker.Get<ItemDrop>() is { effect: ItemDrop.DropEffect.ADD_GOLD } pile)
            record.coins = pile.Value;
        else if (marker.Get<UO_Altar>() is { } altar)
            record.activeAltar = !altar.used;
        else if (marker.Get<UO_Torch>() is { } torch)
            record.activeAltar = torch.active;
        else if (GenerationManager.Instance?.GEN is { HasObjectsOnWallCache: true } generator)
            record.wallAsParent = generator.GetObjectsOnWallCache(WallBehind(record))?.Contains(marker.Object) == true;
        return record;
    }

    /// <summary>A thing on a wall faces away from it.</summary>
    static Vec2Int WallBehind(DungObject record)
    {
        // Rounding lets an angle such as 89.99 still count as 90 in spite of float error; an angle
        // that matches no case, 0 included, takes the left neighbour.
        var wall =
            record.position
            + Maths.Repeat(Maths.RoundToInt(record.rotation.Angle), 360) switch
            {
                90 => Vec2.Down,
                180 => Vec2.Right,
                270 => Vec2.Up,
                _ => Vec2.Left,
            };
        // The casts cut off the fraction, so 4.5 becomes cell 4. Saving and loading both come
        // through here and so agree on the cell.
        return new((int)wall.x, (int)wall.y);
    }
}
