namespace Hollowmark.Game.Tests;

/// <summary>The small components that serve creatures: their blood, the children they leave behind, their looks by level, and the locks of their states.</summary>
public class CreatureKitTests
{
    /// <summary>The table has looks for levels 1, 10 and 20; a creature below them all keeps the look it was drawn with.</summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_part_takes_the_look_of_the_highest_level_its_creature_has_reached(int level, int look)
    {
        using var game = Scenario.Empty();
        Sprite[] looks = [Skin.Flat, Skin.Plate, Skin.Circle];
        var body = new SceneObject("Body");
        Creature creature = body.Add(new Creature { Enabled = false });
        SceneObject part = body.AddChild("Helmet");
        SpriteRenderer renderer = part.Add(new SpriteRenderer { Sprite = Skin.Frame });
        part.Add(new ChangeSpriteWithLvl { dictionary = [new(1, looks[0]), new(10, looks[1]), new(20, looks[2])] });

        creature.lvl = level;
        game.Step(3);
        Assert.Same(Skin.Frame, renderer.Sprite);
        creature.initialed = true;
        game.Step(2);
        Assert.Same(look < 0 ? Skin.Frame : looks[look], renderer.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Children_named_to_outlive_their_object_stay_in_the_scene_only_while_a_session_runs(bool session)
    {
        using var game = session ? Yard.Open() : Scenario.Empty();
        var torch = new SceneObject("Torch") { Position = (4, 4) };
        SceneObject flame = torch.AddChild("Flame", (0, 1));
        SceneObject smoke = torch.AddChild("Smoke");
        SceneObject handle = torch.AddChild("Handle");
        torch.Add(new DetachBeforeDestroy { objects = [flame, smoke] });
        game.Step();

        torch.Destroy();
        game.Step(2);

        Assert.True(torch == null);
        Assert.Equal((session, session), (flame != null && flame.ActiveInScene, smoke != null && smoke.ActiveInScene));
        Assert.True(handle == null);
        if (session)
            Assert.Equal((null, 4f, 5f), (flame!.Parent, flame.Position.x, flame.Position.y));
    }

    [Fact]
    public void The_blood_pool_forgets_the_puddles_that_are_gone_and_keeps_the_others_in_turn()
    {
        using var game = Yard.Open();
        BloodManager blood = BloodManager.Instance!;
        List<SceneObject> kept = [.. blood.bloodsPool];
        kept[0].Destroy();
        kept[3].Destroy();
        game.Step();

        blood.UpdateBloodList();
        blood.BloodListClear();
        Assert.Equal(kept.Where((_, index) => index is not (0 or 3)), blood.bloodsPool);

        // More puddles join the same root, after those already there.
        blood.CreateBloodPool(3);
        Assert.Equal(kept.Count + 1, blood.bloodsPool.Count);
        Assert.All(blood.bloodsPool, puddle => Assert.Same(blood.bloodRootGo, puddle.Parent));
    }

    /// <summary>The turn had reached the pool's end when puddles went; then none are left at all.</summary>
    [Fact]
    public void Blood_still_falls_after_the_pool_shrinks_under_its_turn_and_none_falls_from_an_empty_pool()
    {
        using var game = Yard.Open();
        BloodManager blood = BloodManager.Instance!;
        Vec2 spot = game.Hero.Position + (6, 0);
        int size = blood.bloodsPool.Count;
        for (int i = 0; i < size - 1; i++)
            blood.SpawnBlood(BloodManager.BloodType.poison, spot + (0, 3), 0);
        List<SceneObject> pool = [.. blood.bloodsPool];
        pool[^1].Destroy();
        pool[^2].Destroy();
        game.Step();
        blood.UpdateBloodList();

        blood.SpawnBlood(BloodManager.BloodType.normal, spot, 0);
        Assert.Equal((spot, 1), (pool[0].Position, blood.CheckStaingOnBlood(spot, 0.2f)));

        blood.bloodsPool.ForEach(puddle => puddle.Destroy());
        game.Step();
        blood.UpdateBloodList();
        blood.SpawnBlood(BloodManager.BloodType.normal, spot, 0);
        Assert.Empty(blood.bloodsPool);
    }

    /// <summary>Only red puddles that still lie count, five at most; a red puddle taken again for another kind no longer counts.</summary>
    [Fact]
    public void Standing_in_blood_counts_the_red_puddles_that_still_lie_there_and_five_at_most()
    {
        using var game = Yard.Open();
        BloodManager blood = BloodManager.Instance!;
        Vec2 spot = game.Hero.Position + (6, 0);
        Vec2 aside = spot + (0, 3);
        int size = blood.bloodsPool.Count;
        for (int i = 0; i < size; i++)
            blood.SpawnBlood(BloodManager.BloodType.normal, aside + (0.01f * i, 0), 0);
        SceneObject first = blood.bloodsPool.Single(puddle => puddle.Position == aside);
        Assert.Equal(5, blood.CheckStaingOnBlood(aside, 0.2f));

        // One more than the pool holds takes the first again, and turns it green: it is no longer blood to stand in.
        blood.SpawnBlood(BloodManager.BloodType.poison, spot, 0);
        blood.SpawnBlood(BloodManager.BloodType.plasma, spot, 0);
        Assert.Equal((spot, 0), (first.Position, blood.CheckStaingOnBlood(spot, 0.2f)));

        for (int i = 0; i < 7; i++)
            blood.SpawnBlood(BloodManager.BloodType.normal, spot, 0);
        Assert.Equal(5, blood.CheckStaingOnBlood(spot, 0.2f));
        List<SceneObject> red =
        [
            .. blood.bloodsPool.Where(puddle => puddle.Position == spot && puddle.Require<SpriteRenderer>().Color.g == 0),
        ];
        Assert.Equal(7, red.Count);
        red.Take(4).ToList().ForEach(puddle => puddle.Active = false);
        Assert.Equal(3, blood.CheckStaingOnBlood(spot, 0.2f));
    }

    /// <summary>
    /// A lock that ends inside a block puts the creature back where a lock last began in the open; a second lock begun in
    /// the block keeps the place the first noted. A trigger is no block, and with no open place ever noted it stays. A
    /// place noted before the scene changed belongs to another map: the hero, who outlives the change, is not sent there.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false, false, true)]
    [InlineData(0.3f, false, false, false, true)]
    [InlineData(0.3f, true, false, false, false)]
    [InlineData(0.3f, false, true, false, false)]
    [InlineData(0f, false, true, false, false)]
    [InlineData(0.3f, false, false, true, false)]
    [InlineData(0f, false, false, true, false)]
    public void A_lock_that_ends_inside_a_block_puts_the_creature_back_where_it_was_free(
        float overlapRange,
        bool trigger,
        bool neverFree,
        bool sceneChanged,
        bool returns
    )
    {
        using var game = Yard.Open();
        Animator animator = game.Hero.Require<Animator>();
        Vec2 free = game.Hero.Position;
        Vec2 inside = free + (3, 0);
        var locked = new LockMove { overlapRange = overlapRange };

        if (!neverFree)
            locked.OnEnter(animator);
        if (sceneChanged)
        {
            Scenes.Load(Scenes.Current);
            game.Wait(0.5f);
        }
        var block = new SceneObject("Block") { Position = inside, Layer = Layers.Wall };
        block.Add(new BoxCollider { Size = Vec2.One * 1.5f, IsTrigger = trigger });
        game.Step();
        game.Hero.Object.Position = inside;
        locked.OnEnter(animator);
        locked.OnExit(animator);

        Assert.Equal(returns ? free : inside, game.Hero.Position);
    }

    [Fact]
    public void A_lock_that_is_kept_on_exit_holds_the_creature_until_a_later_state_frees_it()
    {
        using var game = Yard.Open();
        Animator animator = game.Hero.Require<Animator>();
        Controller ctrl = game.Hero.ctrl;

        new LockMove { disableOnExit = false }.OnEnter(animator);
        new LockMove { disableOnExit = false }.OnExit(animator);
        Assert.False(ctrl.canMove);
        game.Press(Key.D, seconds: 0.3f);
        Assert.False(ctrl.canMove);

        new LockMoveDisable().OnEnter(animator);
        Assert.Equal((true, AnimatorTiming.Frame), (ctrl.canMove, animator.Timing));
        Vec2 start = game.Hero.Position;
        game.Press(Key.D, seconds: 0.3f);
        Assert.True(game.Hero.Position.x > start.x + 0.5f);
    }
}
