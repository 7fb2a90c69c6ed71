namespace Hollowmark.Game;

public sealed partial class GameManager
{
    static readonly (string Term, string Key)[] classNames =
    [
        ("Characters/Classes/Warrior", "WARRIOR"),
        ("Characters/Classes/Archer", "ARCHER"),
        ("Characters/Classes/Wizard", "WIZARD"),
        ("Characters/Classes/Hunter", "HUNTER"),
        ("Characters/Classes/Berserker", "BERSERKER"),
        ("Characters/Classes/Necromancer", "NECROMANCER"),
    ];

    public List<Character> playerList = [];
    public List<LobbyPlayer> playersInfoList = [];

    bool heroWelcomed;

    /// <summary>This device's hero, or a true null.</summary>
    public static Character? LocalHero => Instance?.Player_Mine();

    public static string charClass(int index, bool newLocalizationSystem = true) =>
        index < 0 || index >= classNames.Length
            ? "???"
            : Texts.Get(newLocalizationSystem ? classNames[index].Term : classNames[index].Key);

    /// <summary>This device's hero, or a true null.</summary>
    public Character? Player_Mine()
    {
        foreach (Character hero in playerList)
            if (hero != null && hero.NetConfirm)
                return hero;
        return null;
    }

    /// <summary>The hero whose network entity is this one; alone and offline, the only hero.</summary>
    public Character? Player_Net(NetEntity? entity)
    {
        if (playerList.Count == 0)
            return null;
        if (!isConnected && playerList.Count == 1)
            return playerList[0];
        return playerList.Find(hero =>
            hero != null && entity != null && hero.Entity is { IsAttached: true } own && own.Id == entity.Id
        );
    }

    /// <summary>The hero of the other device: the only hero when there is one.</summary>
    public Character? Player_Server()
    {
        if (playerList.Count <= 1)
            return playerList.ElementAtOrDefault(0).OrNull();
        return playerList.Find(static hero => hero != null && hero.Entity is { IsRemote: true });
    }

    /// <summary>Registers every hero of the scene.</summary>
    public void CheckNewPlayers()
    {
        foreach (SceneObject tagged in Scenes.FindAllByTag(Tags.Player))
            Player_Add(tagged.Get<Character>());
    }

    public void Player_Add(Character? character)
    {
        Players_Normalize();
        if (character != null && !playerList.Contains(character))
        {
            if (!BossArena && TowerMod.isActive(TowerMod.ModTypes.RandomSkillsEachFloor))
                character.Player.LoadRandomSkills(character.charClass);
            playerList.Add(character);
            Body body = character.Require<Body>();
            (body.Simulated, body.Kind) = (true, BodyKind.Dynamic);
            if (!character.NetConfirm)
                PetUI.AddCompanion(character, character.icon);
            SetUpLight(character);
        }
        ResurrectPlayer();
    }

    public void Player_Remove(Character character)
    {
        playerList.Remove(character);
        PetUI.OnDie(character);
        Players_Normalize();
    }

    /// <summary>Forgets heroes that are gone and, online, refreshes the players' colours.</summary>
    public void Players_Normalize()
    {
        playerList.RemoveAll(static hero => hero == null);
        if (isConnected)
            playerList.ForEach(static hero => hero.NetEntityCharacter.OrNull()?.LoadColors());
    }

    /// <summary>A hero who is alone is listed whatever its state.</summary>
    public List<Character> Players_Alived() =>
        playerList.FindAll(hero => hero != null && (playerList.Count == 1 || (hero.Object.ActiveInScene && !IsGhost(hero))));

    public List<Character> Players_Died() =>
        playerList.FindAll(static hero => hero == null || !hero.Object.ActiveInScene || !hero.alive);

    /// <summary>The partner's heroes.</summary>
    public List<Character> Players_Other() => playerList.FindAll(static hero => hero != null && !hero.NetConfirm);

    public Character? Player_Nearest(Vec2 position)
    {
        Character? nearest = playerList.Count > 0 ? playerList[0].OrNull() : null;
        float least = float.PositiveInfinity;
        foreach (Character hero in playerList)
            if (
                hero != null
                && hero.Object.Active
                && Vec2.DistanceSquared(hero.Position, position) is var distance
                && distance < least
            )
                (nearest, least) = (hero, distance);
        return nearest;
    }

    /// <summary>Whether any monster is after the hero.</summary>
    public bool InBattle(Character c)
    {
        foreach (AIController ai in mobsAI)
            if (IsAbout(ai) && ai._target == c.Object)
                return true;
        return false;
    }

    /// <summary>Online, brings the local hero back from being a ghost.</summary>
    public void ResurrectPlayer()
    {
        if (!isConnected || Player_Mine() is not { alive: false } hero)
            return;
        string text = Texts.Pick("Lively", "Оживлен");
        PopupTextManager.Instance?.CreatePopupText_WorldPosition(hero.Position, text, Color.Magenta);
        GlobalEventListener_Dungeon.SendEvent_ShowPopup(hero.Position, text, Color.Magenta);
        hero.NetEntityCharacter.OrNull()?.ChangeDiedState(false);
    }

    /// <summary>Hands a hero that has just been made to the scene's script.</summary>
    public void RegisterPlayer(SceneObject Player) => locationManager.OrNull()?.OnPlayerInstanced(Player);

    public void InitializeMultiplayer()
    {
        if (isConnected && GenerationManager.Instance != null)
            Run(PublishRunningGame(GenerationManager.Instance));
    }

    public void CheckPetsUiRightButton()
    {
        Character? hero = Player_Mine() ?? Scenes.FindByTag(Tags.Player)?.Get<Character>();
        if (isConnected || hero != null)
            rightBar.HasPets(isConnected || hero!.Player.HasPets());
    }

    static bool IsGhost(Character hero) => hero.Entity is { IsAttached: true } entity && entity.GetState<ICharacterState>().Died;

    static void SetUpLight(Character hero)
    {
        bool otherLights = Device.OtherLights.Value;
        Light? light = hero.GetInChildren<Light>();
        if (hero.NetConfirm)
        {
            light?.Intensity = otherLights ? 0.78f : 0.9f;
            CameraController.Instance?.blur.Intensity = 0.4f;
        }
        else if (light != null)
            (light.Intensity, light.Enabled) = (0.68f, otherLights);
    }

    /// <summary>Makes the room list show a running game and its floor.</summary>
    static IEnumerator<Wait> PublishRunningGame(GenerationManager floor)
    {
        yield return Wait.Until(() => floor.WasGenerated);
        // A session opened inside a run is still being made on the server when this starts.
        yield return Wait.Until(() => !Net.IsHost || RoomProtocolToken.Current != null);
        if (Net.IsHost)
            RoomProtocolToken.Publish(token => (token.gameWasStarted, token.startFloor) = (true, Device.CurrentDepth.Value));
    }

    /// <summary>Once a scene, as soon as there is a local hero, whoever made it and whenever.</summary>
    void WelcomeHero()
    {
        if (!isConnected && Player_Mine() == null)
            Player_Add(Scenes.FindByTag(Tags.Player)?.Get<Character>());
        if (heroWelcomed || Player_Mine() is not { } hero)
            return;
        heroWelcomed = true;
        if (location == Locations._shop)
            hero.Player.LoadPets();
        if (!BossArena)
            CameraController.Instance?.Position = hero.Position;
        hero.Player.ResetLastStablePosition();
        CheckPetsUiRightButton();
        if (!Device.RunStarted.Value)
            NoteStartOfRun(hero);
    }
}
