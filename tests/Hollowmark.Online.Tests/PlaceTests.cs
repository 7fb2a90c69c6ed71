using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class PlaceTests
{
    [Fact]
    public void The_guest_sets_out_at_the_hosts_spot_scattered_by_a_little()
    {
        // The first floor makes the guest's hero; the next one finds it made; the camp is drawn by hand and has no cell map.
        using var party = new Party().OnFloor();
        foreach (string next in new[] { "", "floor_crypt", SceneNames.Camp })
        {
            if (next != "")
                party.Enter(next);
            party.Guest.Do(game =>
            {
                var spawn = DungeonNetworkManager.Instance!.state.DungeonMap.SpawnPosition;
                var off = game.Hero.Position - spawn;
                // Put by the floor, then set down once more by the host's hero as the scene's load completes.
                Assert.True(
                    Math.Max(Math.Abs(off.x), Math.Abs(off.y)) <= 0.4f + 0.3f + 0.4f + 0.01f,
                    $"{next}: {off.x:F2}, {off.y:F2} from the host's spot"
                );
                Assert.True(Vec2.Distance(game.Hero.Position, Partner!.Position) < 1.6f);
                if (GameManager.Floor!.floor is { } cells)
                    Assert.True(cells.IsFloor(game.Hero.Position.Round()));
                game.Snap("set_out_" + (next == "" ? "first" : next));
            });
        }
    }

    [Fact]
    public void Down_the_stairs_the_guests_view_comes_up_on_its_hero()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // No camp, ambush or treasury on the way: the next floor itself.
        party.Host.Do(_ => (Progress.LastShopFloor.Value, Device.CurrentDepth.Value) = (1, 1));
        party.Host.Do(_ => Rng.Seed(4242));
        party.Guest.Do(game => game.TakeStairs());
        party.Both(game =>
        {
            if (Net.IsHost)
            {
                game.Wait(0.5f);
                game.TakeStairs();
                return;
            }
            var left = GenerationManager.Instance;
            game.Await(() =>
                GenerationManager.Instance is { } next && next != left && Fading.Instance is { fadeImage.Color.a: < 1 }
            );
            game.Snap("arrival");
            float off = Vec2.Distance(CameraController.Instance!.Position, game.Hero.Position);
            Assert.True(off < 2, $"the view opens {off:F1} from the hero");
        });
    }

    [Fact]
    public void The_camp_takes_each_screens_own_run_for_its_look_and_stands_alike_on_both()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // The guest's stores still name a crypt run of its own, which its scenes between floors take their look from.
        party.Guest.Do(_ => (Progress.ResumeScene.Value, Device.PreviousScene.Value) = ("floor_crypt", "floor_crypt"));
        // Both fortresses have built the camp's stew.
        party.Both(_ => Progress.Building("campLevel").Value = 1);
        party.Host.Do(game =>
        {
            Catalogue.Require<UO_Move_to_Location>("Camp_Gates").Spawn(game.Hero.Position);
            game.Await(() => Scenes.Current == SceneNames.Camp, trying: () => game.Press(Key.E));
        });
        party.Both(game => game.Await(() => Scenes.Current == SceneNames.Camp));
        party.Both(AwaitFloor);
        party.Both(game => game.Snap("camp_look"));

        Assert.Contains("floor catacombs floor", party.Host.Get(_ => CampLook()));
        Assert.Contains("floor crypt floor", party.Guest.Get(_ => CampLook()));
        // What stops a hero stands in the same places, whatever it looks like.
        Assert.NotEmpty(party.Agree(_ => Solids(boxes: [])));
        Assert.Contains("stew objects/bonfire", party.Agree(_ => [.. Stew()]));
    }

    /// <summary>Where each solid thing and each pool of water stands, the walls' tiles by their cells alone.</summary>
    static string[] Solids(int[] boxes) =>
        [
            .. Scenes
                .FindAll<Collider>()
                .Where(part => part is not TilemapCollider && (boxes.Length == 0 || IsIn(part.Object.Position.Round(), boxes)))
                .Select(part =>
                    !part.IsTrigger && Layers.Solids.Contains(part.Object.Layer) ? $"{part.Object.Layer} {At(part)}"
                    : part.Object.Name == "Water" ? $"water {At(part)}"
                    : null
                )
                .OfType<string>()
                .Order(),
            .. GenerationManager.Instance!.GEN.tilemap_Walls.Cells.Select(cell => $"wall {cell}").Order(),
        ];

    static string At(Component part) => $"{part.Object.Position.x:F2} {part.Object.Position.y:F2}";

    /// <summary>The tiles of the floor and the walls, and what the stew shows.</summary>
    static string[] CampLook()
    {
        var generator = GenerationManager.Instance!.GEN;
        return
        [
            .. new[] { ("floor", generator.tilemap_Floor), ("wall", generator.tilemap_Walls) }
                .SelectMany(layer => layer.Item2.Cells.Select(cell => $"{layer.Item1} {layer.Item2[cell]?.Name}").Distinct())
                .Order(),
        ];
    }

    /// <summary>The stew is the camp's one altar.</summary>
    static IEnumerable<string> Stew() => Scenes.FindAll<UO_Altar>().SelectMany(static stew => Shown(stew.Object));

    /// <summary>The drawings and the lights of an object's tree that are on.</summary>
    static IEnumerable<string> Shown(SceneObject tree) =>
        [
            .. tree.GetAllInChildren<SpriteRenderer>()
                .Where(static drawn => drawn.Object.ActiveInScene)
                .Select(static drawn => $"stew {drawn.Sprite?.Name}")
                .Order(),
            .. tree.GetAllInChildren<Light>()
                .Where(static light => light.Object.ActiveInScene)
                .Select(static light => $"stew light {light.Radius:F1}")
                .Order(),
        ];

    [Fact]
    public void Each_screen_has_clutter_of_its_own_and_both_have_the_same_walls()
    {
        using var party = new Party().OnFloor();
        party.Both(game => game.Snap("dressed"));
        party.Agree(_ => [.. GenerationManager.Instance!.GEN.tilemap_Walls.Cells.Select(cell => $"{cell}").Order()]);
        // The host strews its own, which stays its own; the guest is sent the floor, and strews none of its own.
        Assert.NotEmpty(party.Host.Get(_ => OwnClutter()));
        Assert.Empty(party.Guest.Get(_ => OwnClutter()));

        static string[] OwnClutter()
        {
            var generator = GenerationManager.Instance!.GEN;
            var kinds = generator.decorations.Concat(generator.decorOnWalls).Select(kind => kind.Name).ToHashSet();
            return
            [
                .. Scenes
                    .Roots.SelectMany(root => root.SelfAndDescendants())
                    .Where(thing => kinds.Contains(thing.TemplateName) && !thing.Has<NetEntity>())
                    .Select(thing => thing.TemplateName),
            ];
        }
    }

    [Fact]
    public void What_stands_in_a_hand_made_room_stands_alike_on_both_screens()
    {
        using var party = new Party().OnFloor();
        int[] handMade = HandMadeRooms(party);
        Assert.NotEmpty(handMade);
        // Its solid things come to the guest as the host's own objects; a statue or a jar on one screen alone would stop one
        // hero where the other walks on.
        string[] both = party.Agree(_ =>
            [.. Solids(handMade).Where(line => !line.StartsWith("wall ", StringComparison.Ordinal))]
        );
        Assert.Contains(both, line => line.StartsWith($"{Layers.Destructible} ", StringComparison.Ordinal));
        party.Both(game =>
        {
            game.Hero.Position = new Vec2(handMade[0] + handMade[2], handMade[1] + handMade[3]) / 2;
            game.Wait(1);
            game.Snap("hand_made_room");
        });
        // What is only drawn there, a doorstep or a heap of bones, the host alone shows.
        Assert.NotEmpty(party.Host.Get(_ => OwnDrawings(handMade)));
        Assert.Empty(party.Guest.Get(_ => OwnDrawings(handMade)));

        static string[] OwnDrawings(int[] boxes) =>
            [
                .. Scenes
                    .FindAll<SpriteRenderer>()
                    .Where(drawn => drawn.Object.ActiveInScene)
                    .Where(drawn => drawn.Object.Root.Name == "ManualRoom" && IsIn(drawn.Object.Position.Round(), boxes))
                    .Select(drawn => $"{drawn.Sprite?.Name} {drawn.Object.Position}"),
            ];
    }

    [Fact]
    public void The_water_of_a_floor_and_of_its_flooded_rooms_lies_alike_on_both_screens()
    {
        // The pools follow the depth; a cistern or a sewer floods its own room. Floors come until one has such a room.
        using var party = new Party().OnFloor();
        bool flooded = false;
        for (int depth = 1; depth <= 8 && !flooded; depth++)
        {
            if (depth > 1)
            {
                party.Host.Do(_ => Device.CurrentDepth.Value = depth);
                party.Enter("floor_catacombs");
            }
            string[] both = party.Agree(_ => Water());
            Assert.NotEmpty(both);
            flooded = party.Host.Get(_ =>
                GameManager.Floor!.rooms.Exists(room => room.manualRoom is { roomOverlayTiles.Length: > 0 })
            );
        }
        Assert.True(flooded, "no floor had a flooded room");
        party.Both(game =>
        {
            var floor = GameManager.Floor!;
            game.Hero.Position = floor.tilemap_FloorTop.Cells.First(floor.floor!.IsFloor);
            game.Wait(1);
            game.Snap("water");
        });
    }

    /// <summary>Each cell of the floor's overlay with what lies on it.</summary>
    static string[] Water()
    {
        var overlay = GameManager.Floor!.tilemap_FloorTop;
        return [.. overlay.Cells.Select(cell => $"{cell} {overlay[cell]?.Name}").Order()];
    }

    [Fact]
    public void What_a_rack_and_a_shelf_show_of_their_loot_shows_on_both_screens()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        int[] shown =
        [
            .. ((string[])["StandOnWall", "StandOnWallLow"]).Select(name => party.Host.Get(game => game.Summon(name))),
        ];
        party.Guest.Until(_ => shown.All(id => Entity(id) != null));
        string[] both = party.Agree(_ =>
            [.. shown.SelectMany(id => Entity(id)!.Require<Container>().ShowItemsSRs).Select(slot => slot.Sprite?.Name ?? "none")]
        );
        party.Both(game =>
        {
            game.Hero.Position = Entity(shown[0])!.Position + Vec2.Down * 1.5f;
            game.Wait(0.5f);
            game.Snap("shelves");
        });
        // The rack shows its one piece, and the shelf at least the first of its two.
        Assert.All(both[..2], name => Assert.StartsWith("items/", name));
    }

    /// <summary>The hand-made rooms of the host's floor, as boxes of four numbers that take in their walls.</summary>
    static int[] HandMadeRooms(Party party) =>
        party.Host.Get(_ =>
            GameManager
                .Floor!.rooms.Where(room => room.manualRoom != null)
                .SelectMany(room => new[] { room.x1 - 1, room.y1 - 1, room.x2 + 1, room.y2 + 1 })
                .ToArray()
        );

    static bool IsIn(Vec2Int cell, int[] boxes) =>
        boxes.Chunk(4).Any(box => cell.x >= box[0] && cell.y >= box[1] && cell.x <= box[2] && cell.y <= box[3]);

    [Fact]
    public void The_places_between_the_floors_are_the_same_for_both()
    {
        using var party = new Party().OnFloor();
        foreach (
            string place in (string[])
                ["_shop", "_ambush", "_ambush2", "_treasury1", "_treasury3", "_treasury4", "floor_crypt", "floor_prison"]
        )
        {
            party.Enter(place);
            party.Both(game => game.Snap(place));
            party.AgreeAtRest();
            if (place.StartsWith("_treasury"))
                OpenVaults(party);
        }
    }

    [Fact]
    public void The_guest_trades_at_the_camp_and_both_go_home_from_it_and_come_back()
    {
        using var party = new Party().OnFloor();
        party.Enter(SceneNames.Camp);
        // What the bag holds is sold on the results, as it is alone, and its price is kept as they open.
        int purse = party.Guest.Get(game =>
        {
            var shop = Scenes.Find<UO_Shop>()!;
            game.Work(shop.UO);
            game.Wait(1);
            game.Snap("trade");
            Assert.NotEmpty(shop.ItemsForTrade);
            game.Press(Key.Escape);
            SO_ItemUsable found = SO_Item.Copy(Items.Get<SO_ItemUsable>("potion_health"));
            found.count = 3;
            game.Hero.inventory.Add(found);
            int price = Session.curMoney + Session.moneyMod + 3 * found.PriceSell;
            Scenes.Find<LocationManager_Camp>()!.ReturnToTheFortress();
            return price;
        });
        party.Guest.Do(game =>
        {
            game.Await(() => Session.ButLeave.Usable);
            game.Snap("home_results");
            Assert.Equal(purse, Progress.Money.Value);
            Assert.Empty(game.Hero.inventory);
        });
        party.Both(game =>
        {
            game.Await(() => Session.ButLeave.Usable);
            Assert.NotEmpty(Progress.RaidHero(RunRecord.Hero).Value);
            game.Wait(1);
            game.Click(Session.ButLeave.Object);
            game.UntilScene(SceneNames.Fortress);
            Scenes.Load(SceneNames.World);
            game.UntilScene(SceneNames.World);
        });
        party.OnFloor().AgreeAtRest();
        party.Agree(Census.Heroes);
        party.Both(game => Assert.InRange(Vec2.Distance(game.Hero.Position, Partner!.Position), 0, 4));
    }

    [Fact]
    public void Back_from_the_camp_by_a_scrolls_portal_both_stand_on_the_floor_they_left_and_the_portal_is_gone()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        string floor = party.Host.Get(_ => Scenes.Current);
        // The floor may have camp gates of its own: only those about the reader are the scroll's.
        Vec2 reader = party.Host.Get(game =>
        {
            game.Hero.AddItem(Items.Get("scroll_portal"));
            game.Hero.Consume(game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == "scroll_portal"));
            return game.Hero.Position;
        });
        party.Both(game =>
        {
            game.Await(() => ScrollsPortals(reader).Count > 0);
            game.Wait(1);
            Assert.Single(ScrollsPortals(reader));
        });
        party.Host.Do(game =>
        {
            game.StepOnto(ScrollsPortals(reader).Single().Position);
            game.Await(() => Scenes.Current == SceneNames.Camp, trying: () => game.Press(Key.E));
        });
        party.Both(game => game.Await(() => Scenes.Current == SceneNames.Camp));
        party.Both(AwaitFloor);

        // The camp's stairs take both back by the vote, to the floor that the host had put by.
        party.Guest.Do(game => game.TakeStairs());
        party.Host.Do(game => game.TakeStairs());
        party.Both(game =>
        {
            game.Await(() => Scenes.Current == floor, what: floor);
            AwaitFloor(game);
            game.Snap("back_from_camp");
            Assert.True(GameManager.Floor!.floor!.IsFloor(game.Hero.Position.Round()));
            Assert.Empty(ScrollsPortals(reader));
        });
        party.Both(game => Assert.InRange(Vec2.Distance(game.Hero.Position, Partner!.Position), 0, 4));
    }

    static List<UO_Move_to_Location> ScrollsPortals(Vec2 reader) =>
        Scenes
            .FindAll<UO_Move_to_Location>()
            .FindAll(gate => gate.targetSceneID == SceneNames.Camp && Vec2.Distance(gate.Position, reader) < 2);

    static void OpenVaults(Party party)
    {
        party.Guest.Do(game => Scenes.FindAll<TriggerEvent>().ForEach(plate => game.StepOnto(plate.Position, seconds: 1.5f)));
        party.Both(game => game.Await(() => Scenes.FindAll<UO_Door>().TrueForAll(door => !door.needKey)));
        party.AgreeAtRest();
    }
}
