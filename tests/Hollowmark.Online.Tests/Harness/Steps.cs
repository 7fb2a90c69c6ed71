using System.Runtime.CompilerServices;

namespace Hollowmark.Online.Tests;

/// <summary>What the players do again and again. All of it runs in a player's process.</summary>
static class Steps
{
    public static GameManager Session => GameManager.Instance!;
    public static NetworkConnectManager Lobby => NetworkConnectManager.Instance!;
    public static Character? Partner => GameManager.Instance?.Players_Other().FirstOrDefault();

    /// <param name="trying">Done again and again until the condition holds.</param>
    public static void Await(
        this Scenario game,
        Func<bool> condition,
        Action? trying = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var patience = new Patience(() => Clock.RealTime);
        while (!condition())
        {
            Assert.False(patience.IsOver, $"In '{Scenes.Current}', still not: {what}");
            trying?.Invoke();
            game.Step();
        }
    }

    /// <summary>Clicks each control as soon as it can be used.</summary>
    public static void Tap(this Scenario game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Await(
                () => game.IsShown(control) && game.Find(control).Get<Selectable>() is { Usable: true } && !IsBusy,
                what: control
            );
            game.Wait(0.4f);
            game.Click(control);
            game.Wait(0.4f);
        }
    }

    /// <summary>Saves a picture that carries the player's name.</summary>
    public static void Snap(this Scenario game, string name) => game.Picture($"{name}_{PlayerProcess.Seat.Name}");

    public static void OpenLobby(Scenario game)
    {
        game.Await(() => Fading.GameStarted && NetLogin.Instance is { connected: true });
        NetLogin.Instance!.SetNickName(PlayerProcess.Seat.Name);
        game.Await(() => NetLogin.Instance.PlayerName != "");
        bool greeted = Progress.OnlineGreeted.Value;
        game.Tap("Online");
        if (!greeted)
            game.Tap("OnlineWarning/Yes");
    }

    /// <summary>Signs in and plays a catacombs floor alone, to open a room from its pause menu.</summary>
    public static void EnterFloorAlone(Scenario game)
    {
        game.Await(() => Fading.GameStarted && NetLogin.Instance is { connected: true });
        NetLogin.Instance!.SetNickName(PlayerProcess.Seat.Name);
        game.Await(() => NetLogin.Instance.PlayerName != "");
        Scenes.Load(SceneNames.FloorPrefix + Locations.catacombs);
        game.Await(() => GameManager.LocalHero is { initialed: true } && Fading.GameStarted);
    }

    public static void CreateRoom(this Scenario game)
    {
        game.Tap("Create a room", "CreateRoom/Confirm");
        game.Await(() => LobbyPlayer.Mine != null);
    }

    /// <summary>Waits until both heroes stand on a floor that can be seen.</summary>
    public static void AwaitFloor(Scenario game)
    {
        game.Await(() => GameManager.LocalHero is { initialed: true } && Partner != null);
        game.Await(() => Fading.GameStarted && Fading.Instance is { IsLeaving: false });
        game.Await(() => Session.BossArena || GenerationManager.Instance is { WasGenerated: true });
        game.Wait(1);
        Assert.Equal(2, Scenes.FindAll<Character>().Count);
    }

    /// <summary>Lets the pilot play until a condition holds or the floor is left.</summary>
    public static void Fly(this Scenario game, Func<bool> until) =>
        Assert.Equal(
            FloorOutcome.Left,
            new Pilot(game) { Sturdy = true, LongestFloor = 400 }
                .PlayUntil(until)
                .Outcome
        );

    public static void Say(this Scenario game, string line)
    {
        game.Fill("Chat/Message", line);
        game.Press(Key.Enter);
    }

    public static NetEntity? Entity(int id) => Net.Entities.FirstOrDefault(entity => entity.Id == id);

    /// <summary>The names of the shareable templates that have such a component.</summary>
    public static string[] TemplatesWith<T>()
        where T : Component =>
        [
            .. Catalogue
                .All<SceneObject>("")
                .Where(template => template.Has<T>())
                .Select(template => template.Get<NetEntity>()?.TemplateName)
                .OfType<string>(),
        ];

    /// <summary>Spawns a shared template beside the hero, and answers its entity's id.</summary>
    public static int Summon(this Scenario game, string template) =>
        CustomNetNetwork.Instantiate(template, game.Hero.ctrl.GetPointNearby(2, forwardOffset: false))!.Require<NetEntity>().Id;

    /// <summary>Steps up to a shared object and presses the use key.</summary>
    public static void Use(this Scenario game, int id, Func<NetEntity, bool> when)
    {
        game.Await(() => Entity(id) is { } entity && when(entity));
        var usable = Entity(id)!.GetInChildren<UsableObject>()!;
        game.Await(() => Session.usableObjectTarget == usable, trying: () => game.StepOnto(usable.Position));
        game.Press(Key.E);
    }

    /// <summary>Uses a thing from wherever the hero stands.</summary>
    public static void Work(this Scenario game, UsableObject usable)
    {
        usable._IUO.target = game.Hero;
        usable.OnUse();
        game.Wait(0.5f);
    }

    public static void TakeStairs(this Scenario game) =>
        game.Use(Scenes.Find<UO_Stairs>()!.GetInParents<NetEntity>()!.Id, when: _ => true);

    public static void PickUp(this Scenario game, Predicate<ItemDrop> wanted)
    {
        Device.AutoLoot.Value = true;
        game.Await(() => Scenes.FindAll<ItemDrop>().Exists(wanted));
        var drop = Scenes.FindAll<ItemDrop>().Find(wanted)!;
        game.Await(() => drop == null, trying: () => game.StepOnto(drop.Position));
        Device.AutoLoot.Value = false;
    }

    public static void Slay(this Scenario game, SceneObject? monster) =>
        game.Await(() => monster == null, trying: () => monster!.Require<Creature>().SetDamage(100, source: game.Hero.ctrl));

    /// <summary>Strikes them all until they are gone, but for those that nothing kills.</summary>
    public static void SlayAll(this Scenario game, IEnumerable<Mob> monsters)
    {
        var left = monsters.Where(mob => !mob.Mind.Has(AIController.ADDITIONAL_BEHAVIORS.IMMORTAL) && !mob.Immortal).ToList();
        game.Await(
            () => left.TrueForAll(mob => mob == null),
            trying: () => left.FindAll(mob => mob != null).ForEach(mob => mob.SetDamage(100, source: game.Hero.ctrl))
        );
    }

    public static void ChangeSkillsAndHelmet(this Scenario game, int variant)
    {
        var hero = game.Hero;
        hero.ctrl.LoadDefaultRPC(hero.charClass, variant, variant, variant);
        hero.NetEntityCharacter!.UpdateCharacterStats();
        if (hero.Head != null)
            hero.UnequipItem(hero.Head);
        hero.EquipItem(hero.Head = SO_Item.Copy(Items.All<SO_ItemHead>().ElementAt(variant)));
        hero.NetEntityCharacter.ChangeEquip();
    }

    /// <summary>Strikes until the hero falls, for a blow may be dodged or survived.</summary>
    public static void Fall(this Scenario game)
    {
        game.Hero.Immortal = false;
        game.Await(() => !game.Hero.alive, trying: () => game.Hero.SetDamage(100_000));
    }

    /// <summary>Comes from afar, so that whatever lies there is touched anew.</summary>
    public static void StepOnto(this Scenario game, Vec2 spot, float seconds = 0.2f)
    {
        foreach (var place in new[] { new Vec2(-20, -20), spot })
        {
            game.Hero.Position = place;
            game.Wait(seconds);
        }
    }

    public static bool IsBusy => NetworkConnectManager.Instance is { progressPanel.Active: true };
}
