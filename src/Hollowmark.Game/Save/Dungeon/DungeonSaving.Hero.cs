namespace Hollowmark.Game;

// The hero as a record, and back; and the record that a hero brings home from an unfinished run.
public sealed partial class DungeonSaving
{
    /// <summary>The controller counts the score in tenths of what a record keeps.</summary>
    const int ScoreUnit = 10;

    static GameManager Session => GameManager.Instance!;

    static Character Hero
    {
        get
        {
            if (Session.Player_Mine() == null)
                Session.Player_Add(Scenes.Find<Character>());
            return Session.Player_Mine() ?? throw new InvalidOperationException("The scene has no hero.");
        }
    }

    public string GetCharacterData(out string inventoryData)
    {
        var record = DescribeHero();
        record.locationName = Device.PreviousScene.Value;
        record.endlessDung = Device.Endless.Or(false);
        record.timedBuffs = [];
        inventoryData = GetInventoryString(Hero.inventory);
        return Json.Write(record);
    }

    /// <summary>
    /// Brings the hero back from its record. A new run takes only what the hero carries, and its health, experience, floors,
    /// kills and score begin again.
    /// </summary>
    public void LoadCharacterFromString(string data, bool newRun = false)
    {
        if (Dung.Parse(data) is not { } record)
            return;
        var (hero, number, location) = (Hero, RunRecord.Hero, RunRecord.Location);
        DungItem[] bag = JsonHelper.FromStored<DungItem>(Progress.RaidInventory(number).Value);
        inv = [.. bag];
        Session.curDungLvl = Device.CurrentDepth.Or(1);
        if (newRun)
        {
            LoadBelongings(hero, record, bag);
            return;
        }
        hero.FullHP = false;
        LoadPlayer(record, addClearsAndScore: false, bag);
        // The floors and the score of a run are kept by place, so the record's own give way to the place's.
        hero.Player.ClearedFloorsSet(Progress.RaidCleared(number, location).Value);
        hero.Player.AddScore(Progress.RaidScore(number, location).Value * ScoreUnit);
    }

    static Dung DescribeHero()
    {
        var hero = Hero;
        var bag = Savable(hero.inventory);
        return new()
        {
            position = hero.Position,
            rotation = Quat.FromAngle(hero.Object.Angle),
            head = Describe(hero.Head),
            body = Describe(hero.Body),
            shield = Describe(hero.Shield),
            weapon = Describe(hero.Weapon),
            shieldWeapon = Describe(hero.ShieldWeapon),
            art1 = Describe(hero.Art1),
            art2 = Describe(hero.Art2),
            art3 = Describe(hero.Art3),
            ring1 = Describe(hero.Ring1),
            ring2 = Describe(hero.Ring2),
            hp_cur = Math.Max(1, (int)hero.HP),
            mp_cur = (int)hero.ST,
            xp_cur = (int)hero.xp_cur,
            deep = Device.CurrentDepth.Or(1),
            deepCleared = hero.Player.GetClearedFloorsCount(),
            usableSlots =
            [
                .. Enumerable.Range(0, Dung.QuickSlots).Select(slot => bag.IndexOf(hero.usables.ElementAtOrDefault(slot)!)),
            ],
            location = Session.location,
            locationGen = GenerationManager.Instance?.mapType ?? default,
            petAlive = hero.Player.HasOwnPet(),
            bonusChestActive = hero.bonusChestActive,
            killedMobs = hero.killedMobs_normal,
            killedMobs_upper = hero.killedMobs_upper,
            killedMobs_elite = hero.killedMobs_elite,
            killedMobs_champions = hero.killedMobs_champions,
            killedMobs_bosses = hero.killedMobs_bosses,
            timedBuffs = [.. TimedBuffs(hero)],
        };
    }

    /// <summary>
    /// The buffs that run out by themselves: a potion drunk or a shrine prayed at. Those of the gear and of passive things come
    /// back with them.
    /// </summary>
    static IEnumerable<DungEffect> TimedBuffs(Character hero) =>
        hero
            .buffsList.OfType<Buff>()
            .Where(buff => !buff.Passive && buff.time > 0 && buff.timeReal > 0)
            .Select(buff => new DungEffect { name = buff.Name, timeLeft = buff.timeReal });

    /// <summary>A resumed floor goes on with the buffs that were running; a new run, from a return, starts without them.</summary>
    static void RestoreTimedBuffs(Character hero, Dung dung)
    {
        foreach (DungEffect saved in dung.timedBuffs)
        {
            if (Catalogue.Load<Buff>(saved.name) is not { } template || !(saved.timeLeft > 0))
                continue;
            hero.AddEffect(new Buff(template) { time = saved.timeLeft }, pop: false);
        }
    }

    /// <summary>Answers the bag's items by their place in the saved list, with null for those that are unknown.</summary>
    /// <param name="addClearsAndScore">The record's cleared floors and score are the hero's; not so for a run that went home.</param>
    static SO_Item?[] LoadPlayer(Dung dung, bool addClearsAndScore, DungItem[] bag)
    {
        var hero = Hero;
        hero.checkPet = dung.petAlive;
        hero.xp_cur = dung.xp_cur;
        if (addClearsAndScore)
        {
            hero.Player.ClearedFloorsSet(dung.deepCleared);
            hero.Player.AddScore(dung.score * ScoreUnit);
        }
        hero.killedMobs_normal = dung.killedMobs;
        hero.killedMobs_upper = dung.killedMobs_upper;
        hero.killedMobs_elite = dung.killedMobs_elite;
        hero.killedMobs_champions = dung.killedMobs_champions;
        hero.killedMobs_bosses = dung.killedMobs_bosses;
        if (dung.bonusChestActive)
            hero.AddEffect(Session.BonusChestBuff, pop: false);

        SO_Item?[] items = LoadBelongings(hero, dung, bag);

        // Last, because gear and passive items raise the maxima that these are kept within.
        hero.HP_cur = Math.Max(1, dung.hp_cur);
        hero.ST_cur = dung.mp_cur;
        return items;
    }

    static SO_Item?[] LoadBelongings(Character hero, Dung dung, DungItem[] bag)
    {
        LoadGear(hero, dung);
        SO_Item?[] items = [.. bag.Select(Restore)];
        foreach (var item in items.OfType<SO_Item>())
            hero.PutInBag(item, pop: false);
        return items;
    }

    static void LoadGear(Character hero, Dung dung)
    {
        foreach (var record in new[] { dung.head, dung.body, dung.weapon, dung.shieldWeapon, dung.shield })
            if (Restore(record) is SO_ItemEquip equipment)
                Session.Inventory.EquipItem(equipment);

        (hero.Art1, hero.Art2, hero.Art3) = (Artifact(dung.art1), Artifact(dung.art2), Artifact(dung.art3));
        (hero.Ring1, hero.Ring2) = (Ring(dung.ring1), Ring(dung.ring2));

        SO_ItemTrash? Artifact(DungItem record)
        {
            var artifact = Restore(record) as SO_ItemTrash;
            hero.EquipArtifact(artifact?.ArtEffects ?? []);
            return artifact;
        }

        SO_ItemRing? Ring(DungItem record)
        {
            var ring = Restore(record) as SO_ItemRing;
            hero.EquipItem(ring);
            hero.EquipArtifact(ring?.RingResultEffects ?? []);
            return ring;
        }
    }

    static void LoadQuickSlots(int[] places, SO_Item?[] bag)
    {
        // All zeros is a record that never had its slots written.
        if (places.All(place => place == 0))
            return;
        var slots = Hero.usables;
        for (var slot = 0; slot < Math.Min(slots.Length, places.Length); slot++)
            slots[slot] = bag.ElementAtOrDefault(places[slot]) as SO_ItemUsable;
    }
}
