/*
 * Checks that a dungeon floor or static scene written to the save files comes back the same in a
 * restarted game, and what happens when those files are damaged, altered by hand or cannot be
 * written. The tests start a raid and arrange its hero, monsters and items, and most then call
 * Save and Resume, in that order, and compare what they read before and after. Resume restarts the
 * game as killed, so only what has reached the stores and the save files can come back. Save and
 * Strengths turn the state into lists of text, which lets whole floors be compared with plain
 * equality.
 */
using System.Text.RegularExpressions;
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public partial class FloorSaveTests
{
    /// <summary>
    /// Looked up anew on each use, so that after a restart it gives the component of the new
    /// session and not that of the ended one.
    /// </summary>
    static DungeonSaving Saving => Session.Require<DungeonSaving>();

    [Theory]
    [InlineData("floor_catacombs")]
    [InlineData("floor_crypt")]
    [InlineData("floor_prison")]
    [InlineData("floor_dirtDung")]
    [InlineData("_shop")]
    public void Saving_loading_and_saving_again_gives_the_same_files(string scene)
    {
        using var game = Start(ComeSomeWay, scene: scene);
        Outfit(game);
        Litter(game);
        var (first, strengths) = (Save(), Strengths());
        // The shop is expected to leave a static save and the four floors are not. The file is
        // read only when a static save exists, because && stops at the first false.
        Assert.Equal(scene == "_shop", DungeonSaving.HaveStaticSave && DungeonSaving.GetDungFromFile().staticLocation);

        // Taken before the first step, in which bodies push one another about.
        string[] second = [];
        // If the scene never finished loading, second would stay empty and the comparison below
        // would fail.
        Resume(game, scene, onceLoaded: () => second = Save());

        Assert.Equal(first, second);
        // Emptied before any time passes, so that the monsters' own actions do not alter the
        // health compared next.
        Session.mobsAI.Clear();
        game.Wait(0.2f);
        Assert.Equal(strengths, Strengths());
        // By now things on the ground may have moved, so the item records are compared without
        // their places and in sorted order.
        Assert.Equal(
            first.Where(IsAboutItems).Select(WithoutPlace).Order(),
            Save().Where(IsAboutItems).Select(WithoutPlace).Order()
        );

        static bool IsAboutItems(string line) => line.Contains("\"path\":\"Items");

        // Cuts all that stands before the path, including the position that opens each record. The
        // filter has to run first: without a "path" in the line IndexOf gives -1, and the range
        // would throw.
        static string WithoutPlace(string line) => line[line.IndexOf("\"path\"")..];
    }

    [Fact]
    public void A_hired_sword_and_a_pet_come_back_once_from_a_save_and_from_a_gate()
    {
        using var game = Start(() =>
            (Progress.ChosenPet(CharacterClasses.WARRIOR).Value, Progress.PetState(PetsDB.Pets.dog, 0).Value) = ("dog0", 2)
        );
        var sellsword = Catalogue.Template("Mercenary_Warrior").Spawn(game.Hero.Position + (1, 0)).Require<Mob>();
        (sellsword.FullHP, sellsword.lvl) = (false, 5);
        game.Step(2);
        sellsword.HP = 9;
        MercenaryController.SetAsMercenary(sellsword);
        game.Wait(1);
        var before = Companions();
        // The pet chosen before the start and the hired sword, and nobody else.
        Assert.Equal(2, before.Length);
        Save();

        Resume(game, Catacombs);
        Session.mobsAI.Clear();
        game.Wait(1);

        Assert.Equal(before, Companions());
        // The gate is put where the hero stands. Using it leads to the camp, and the stairs there
        // lead back down, so the companions cross two scene changes without a killed game between
        // them.
        game.Use(game.Put("Camp_Gates", distance: 0));
        game.UntilScene(SceneNames.Camp);
        game.Use(Scenes.FindByTag(Tags.Stairs)!);
        game.UntilScene(Catacombs);
        Assert.Equal(before, Companions());
        // The array of pets can have empty places, so only the filled ones are counted.
        Assert.Equal(2, game.Hero.ctrl.Pets.Count(pet => pet != null));

        // Lists identifiers and not a set of them, so a companion that came back twice would show
        // as an additional entry. Sorting removes the order in which the scene is searched.
        static string[] Companions() =>
            [.. Scenes.FindAll<Mob>().Where(mob => mob.Object.Layer == Layers.Pets).Select(mob => mob.creatureID).Order()];
    }

    [Fact]
    public void Quick_slots_come_back_as_they_were_even_when_one_holds_the_first_cell_of_the_bag()
    {
        using var game = Start(ComeSomeWay);
        SO_ItemUsable potions = game.GivePotions(1);
        game.Give("bread");
        // Potions were given first and bread second, so slot 0 points at cell 1 and slot 1 at cell
        // 0. A slot that refers to cell 0 must not be mistaken for an empty one.
        game.Hero.usables[0] = (SO_ItemUsable)game.Hero.inventory[1];
        game.Hero.usables[1] = potions;
        Save();

        Resume(game, Catacombs);

        Assert.Equal(["bread", "potion_health"], game.Hero.usables.Take(2).Select(slot => slot?.Name));
    }

    [Fact]
    public void Every_kind_of_elite_comes_back_as_strong_as_it_was()
    {
        using var game = Start(ComeSomeWay);
        // Casts 1 to 8 to the enum, one goblin for each. All share a template and a level, so
        // upper is what tells them apart.
        foreach (var upper in Enumerable.Range(1, 8).Select(number => (Mob.MobUppers)number))
        {
            var mob = Catalogue.Template("GoblinAxeman").Spawn(Session.mobsGo[0].Position).Require<Mob>();
            mob.upper = upper;
            mob.InitAt(level: 12);
        }
        game.Step(2);
        var before = Strengths();
        Save();

        Resume(game, Catacombs);

        Assert.Equal(before, Strengths());
    }

    [Fact]
    public void A_hero_who_went_home_comes_back_as_the_record_says_with_only_the_passive_items()
    {
        using var game = Start(ComeSomeWay, scene: SceneNames.Camp);
        Outfit(game);
        Session.ReturnToTheFortress();
        // Read right after the return, because the next raid uses the record up, as the last
        // assertion shows.
        var (left, carried) = (Dung.Parse(Progress.RaidHero(0).Value)!, Progress.RaidInventory(0).Value);
        // Of all that Outfit put into the bag, a single item is left in the record.
        Assert.Single(JsonHelper.FromJson<DungItem>(carried));

        // NeedLoading is not set here, unlike in Resume, so the hero has to come from the record
        // and not from a saved floor.
        game.Restart(Catacombs);
        game.Wait(0.1f);

        // The hero is described afresh and compared with the record as JSON. Place, depth and
        // quick slots are first copied from the new description into the old one, since they may
        // rightly differ; any other field that changed fails the test.
        var back = Dung.Parse(Saving.GetCharacterData(out string stillCarried))!;
        (left.position, left.rotation, left.usableSlots) = (back.position, back.rotation, back.usableSlots);
        (left.location, left.locationGen, left.locationName, left.deep) = (
            back.location,
            back.locationGen,
            back.locationName,
            back.deep
        );
        Assert.Equal(Json.Write(left), Json.Write(back));
        Assert.Equal((carried, 1), (stillCarried, Saving.inv.Count));
        Assert.Equal("", Progress.RaidHero(0).Value);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(0, "{}")]
    [InlineData(0, """{"location":999,"floor":[{"x":1,"y":1}],"floorSize":{"x":9,"y":9}}""")]
    [InlineData(0, """{"floor":[{"x":1,"y":1}],"floorSize":{"x":2000000000,"y":2000000000}}""")]
    [InlineData(1, """{"Items":[{"position":{"x":1""")]
    [InlineData(2, "<html></html>")]
    [InlineData(3, null)]
    public void A_damaged_or_enormous_save_gives_way_to_a_new_floor(int file, string? text)
    {
        using var game = Start();
        Save();
        // The number picks one of the floor's files by its position in Paths. A null text stands
        // for 20 << 20 = 20,971,520 spaces, which an attribute cannot hold because its arguments
        // must be constants.
        File.WriteAllText(SaveSet.Floor.Paths.ElementAt(file), text ?? new string(' ', 20 << 20));

        Resume(game, Catacombs);

        Assert.Contains(game.Logged, line => line.Contains("cannot be read and is discarded"));
        Assert.True(game.Hero.alive && Session.mobsGo.Count > 0);
        // Both must be false, so that the next start does not try the same files again.
        Assert.False(DungeonSaving.HaveSave || Progress.NeedLoading.Value);
    }

    [Fact]
    public void A_saved_path_names_only_catalogued_things_of_its_kind_and_may_have_moved()
    {
        using var game = Start();
        Save();
        var floor = SaveSet.Floor.Read();
        // The same five paths serve as monsters and as items, so each good name is also tried as
        // the wrong kind. Only Rat may become a monster and only potion_mana an item, both in
        // spite of a folder that is not theirs.
        string[] paths = ["/etc/passwd", "../../saveData.hms", "CharacterWizard", "Old/Place/Rat", "Old/Place/potion_mana"];
        // The rest of the real floor is kept, and the position is borrowed from a real monster, so
        // that the paths alone decide what is accepted.
        SaveSet.Floor.Write(
            floor with
            {
                Mobs =
                [
                    .. paths.Select(path => new DungMob
                    {
                        path = path,
                        position = floor.Mobs[0].position,
                        lvl = 3,
                        hp_cur = 2,
                    }),
                ],
                Inventory = [.. paths.Select(path => new DungItem { path = path, count = 2 })],
            }
        );

        Resume(game, Catacombs);

        Assert.Equal(["Rat"], Session.mobsGo.Select(mob => mob.TemplateName));
        Assert.Equal(["potion_mana"], game.Hero.inventory.Select(item => item.Name));
        // CharacterWizard must not bring a second hero into the scene.
        Assert.Single(Scenes.FindAll<Character>());
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_last_one_whole_and_a_gate_shut()
    {
        using var game = Start();
        Save();
        string[] before = [.. SaveSet.Floor.Paths.Select(File.ReadAllText)];
        // A directory that occupies the temporary name keeps a file from being created there. It
        // blocks the last file of the set, yet the earlier ones must also stay as they were.
        Directory.CreateDirectory(SaveSet.Floor.Paths.Last() + ".tmp");

        game.Use(game.Put("Camp_Gates", distance: 0));
        game.Wait(0.5f);

        Assert.True(game.Reads(Texts.Get("pause_saveFailed")));
        Assert.False(Device.BehindGate.Value || Progress.NeedLoading.Value);
        Assert.Equal(before, SaveSet.Floor.Paths.Select(File.ReadAllText));
    }

    static void ComeSomeWay() => (Device.CurrentDepth.Value, Progress.Building("pockets").Value) = (4, 2);

    /// <summary>Rare gear, a ring, stacks in the first quick slots, a passive item, and more health than the bare hero has.</summary>
    static void Outfit(Scenario game)
    {
        var hero = game.Hero;
        float bareHealth = hero.HP_max;
        // More than two levels are asked for so that level 2, named in the "~2" below, exists.
        var vigour = Catalogue
            .All<ItemEffectArtifact>()
            .First(each => each.effect == ArtifactEffects.AddHP && each.customLvls.Length > 2);
        // A copy is changed, so the item that Items.All hands out keeps its own effects.
        hero.Ring1 = (SO_ItemRing)SO_Item.Copy(Items.All<SO_ItemRing>()[0]);
        // The effects come before the ring is put on, because EquipArtifact is given the
        // RingResultEffects that the ring has at that moment.
        DungeonSaving.SetOnlyEffects(hero.Ring1, quality: 2, [vigour.path + "~2"]);
        hero.EquipItem(hero.Ring1);
        hero.EquipArtifact(hero.Ring1.RingResultEffects);
        Session.Inventory.EquipItem(Rare(Items.StartingGear(hero.charClass).First()));

        // Emptied after the gear is put on, so that the bag holds just what is given next, in that
        // order.
        hero.inventory.Clear();
        game.GivePotions(3);
        game.Give("lodestone");
        game.Give(Rare(Items.All<SO_ItemWeapon>()[5]), Rare(Items.All<SO_ItemRing>()[1]), Items.All<SO_ItemTrash>()[0]);
        // The buff comes before health is filled, so that HP is set to the maximum with gear and
        // buff counted in.
        hero.AddEffect(Session.BonusChestBuff);
        (hero.HP, hero.ST, hero.xp_cur, hero.killedMobs_elite) = (hero.HP_max, hero.ST_max, 7, 2);
        hero.Player.AddScore(1230);
        // Guards the setup: without the added health and the active bonus, the tests would pass
        // without trying either.
        Assert.True(hero.HP > bareHealth && hero.bonusChestActive);
    }

    static void Litter(Scenario game)
    {
        foreach (
            var item in new SO_Item[]
            {
                Rare(Items.All<SO_ItemWeapon>()[7]),
                Rare(Items.All<SO_ItemRing>()[2]),
                Items.Get("potion_mana"),
            }
        )
            item.CreateDrop(game.Hero.Position + (1.5f, 0), randomOffset: false);
        game.Put("Altar_Rage", 2).Require<UO_Altar>().DisableIUO();
        game.Put("TorchDeactive", -2);
        game.Wait(0.5f);
        // A third of full health cannot be mistaken for a monster made anew at its maximum.
        foreach (var mob in Session.mobsGo.Take(3).Select(each => each.Require<Mob>()))
            mob.HP = mob.HP_max / 3;
    }

    static SO_ItemEquip Rare(SO_ItemEquip definition)
    {
        var item = (SO_ItemEquip)SO_Item.Copy(definition);
        // Quality comes first. The four fields are written afterwards, so these values stand
        // whatever the change of quality did to them.
        item.ChangeQuality((Qualities)3, AddEffects: true);
        (item.initialized, item.upgradeProgress, item.removedEffectsCount, item.wasCreatedInFortress) = (true, 1, 2, true);
        return item;
    }

    /// <summary>
    /// Health is rounded to whole numbers and damage to one decimal, so tiny differences of
    /// floating point do not count. Sorting makes the order of the search irrelevant.
    /// </summary>
    static string[] Strengths() =>
        [
            .. Scenes
                .FindAll<Creature>()
                .Select(each =>
                    $"{each.Object.Name} {each.lvl} {each.HP:0}/{each.HP_max:0} {each.attackDamage:0.0} {each.Object.Layer}"
                )
                .Order(),
        ];

    /// <summary>Saves, and gives the files cut into their records.</summary>
    static string[] Save()
    {
        bool inCamp = Scenes.Current == SceneNames.Camp;
        if (inCamp)
            Saving.SaveStaticLocation();
        else
            Saving.SaveFloor(fullSaving: true);
        // Reads the same set that was just written. Splitting removes the opening of each record,
        // so [{"position":A},{"position":B}] becomes "[", ":A}," and ":B}]", and a failed
        // comparison points at one record instead of a whole file.
        return [.. (inCamp ? SaveSet.Static : SaveSet.Floor).Paths.SelectMany(Records)];

        // A monster's size is rolled anew each time that it is made.
        static string[] Records(string path) =>
            Regex.Replace(File.ReadAllText(path), "\"size\":{[^}]*},(?=\"path\":\"Monsters)", "").Split("{\"position\"");
    }

    static void Resume(Scenario game, string scene, Action? onceLoaded = null)
    {
        Progress.NeedLoading.Value = true;
        // Must come before the restart: a killed game gets no chance to write the flag that asks
        // for loading.
        Stores.FlushAll();
        game.Restart(killed: true);
        // Subscribed after the restart and before the load, or the callback would miss the scene
        // it waits for.
        Scenes.Loaded += _ => onceLoaded?.Invoke();
        Scenes.Load(scene);
        game.Step(2);
    }
}
