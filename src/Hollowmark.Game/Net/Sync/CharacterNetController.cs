namespace Hollowmark.Game;

/// <summary>What a hero shares beyond being a creature: gear, skills, death as a ghost, and the player behind it.</summary>
public sealed partial class CharacterNetController : EntityEventListener<ICharacterState>, INetListener<Event_OnRoll>
{
    /// <summary>A hero's input as one record: where it moves and which of its three attacks it makes.</summary>
    public sealed record PlayerNetInput(Vec2 movementDirection, bool atckSpd, bool atckStr, bool atckSpec);

    const int MessageSize = 32;

    public SpriteMaterial ghostPlayerMaterial = SpriteMaterial.Ghost;

    public Color ghostPlayerColor = Color.White;

    /// <summary>The renderers that take the ghost's look.</summary>
    public List<SpriteRenderer> sprites = [];

    [Transient]
    (SpriteRenderer Renderer, SpriteMaterial Material, Color Color)[] livingLook = [];

    [field: Transient]
    public PlayerController ctrl => field ??= Require<PlayerController>();

    [field: Transient]
    public Character character => field ??= Require<Character>();

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    public override void Attached()
    {
        Object.KeepAcrossScenes();
        livingLook = [.. sprites.Select(renderer => (renderer, renderer.Material, renderer.Color))];
        state.CreatureTransform.Bind(Object);
        state.SetAnimator(ctrl.anim);
        ctrl.ChangeControlled(IsOwner);
        if (IsOwner)
            ctrl.LoadPrefs();
        else
            BecomeCopy();
        state.AddCallback(nameof(state.Stats), OnOtherPlayerUpdateStats);
        state.AddCallback(nameof(state.Died), OnUpdateDiedState);
        state.AddCallback(nameof(state.GameState), OnChangeGameState);
        OnOtherPlayerUpdateStats();
        Run(WaitGameManager());
    }

    public override void Detached()
    {
        RemoveMarkers();
        if (IsRemote && GameManager.Instance != null)
            GameManager.Instance.Player_Remove(character);
    }

    public void SendRollEvent()
    {
        if (IsOwner)
            Event_OnRoll.Create(entity, EntityTargets.EveryoneExceptOwner).Send();
    }

    public void OnEvent(Event_OnRoll evnt) => ctrl.RollEffect();

    public void ChangeDiedState(bool died)
    {
        if (IsOwner)
            state.Died = died;
    }

    void BecomeCopy()
    {
        if (!character.initialed)
        {
            ctrl.Init();
            character.Init();
        }
        state.AddCallback("EquipmentArray[]", OnOtherPlayerChangeEquip);
        OnOtherPlayerChangeEquip();
    }

    IEnumerator<Wait> WaitGameManager()
    {
        while (GameManager.Instance == null)
            yield return Wait.Frame;
        JoinScene();
    }

    void OnSceneLoaded(string scene)
    {
        if (IsAttached && GameManager.Instance != null && character.initialed)
            JoinScene();
    }

    void JoinScene()
    {
        if (!GameManager.Instance!.playerList.Contains(character))
            GameManager.Instance.Player_Add(character);
        LoadColors();
        if (IsRemote)
            PointAtHero();
    }

    void OnUpdateDiedState()
    {
        bool died = state.Died;
        character.alive = !died;
        // A hero who rises owes nothing to what felled him: if he later gives the raid up, nobody killed him.
        if (!died)
            (character.DamageSource, character.Killer) = (null, null);
        Object.Layer = died ? Layers.CharacterGhost : Layers.Character;
        foreach (var (renderer, material, color) in livingLook)
            (renderer.Material, renderer.Color) = died ? (ghostPlayerMaterial, ghostPlayerColor) : (material, color);
        if (GameManager.Instance is not { } session || session == null)
            return;

        bool anyoneLives = session.Players_Alived().Count > 0;
        if (died && !anyoneLives)
            GameManager.LocalHero?.Death();
        if (IsOwner)
        {
            if (anyoneLives)
                ExplainRevival(session, died);
            PlayerInputManager.Instance.OrNull()?.ChangeSkillsMobileInteractable(!died);
        }
        else if (died)
        {
            session.ShowAllyFell(networkPlayerColor);
            session.HideCustomButton();
        }
    }

    static void ExplainRevival(GameManager session, bool died)
    {
        bool cleared = session.mobsGo.Count == 0;
        session.ShowMessageStatic(died ? FallenNote(cleared) : "", cleared ? "ORANGE" : "RED", MessageSize);
        if (cleared && !died && session.HealButton.Active)
            session.HealMe();
    }

    /// <summary>What brings the fallen hero back.</summary>
    static string FallenNote(bool cleared) =>
        cleared
            ? Texts.Pick(
                "The character will revive after moving to the next floor",
                "Персонаж возродится после перехода на следующий этаж"
            )
            : Texts.Pick("Character will be reborn after killing all the monsters", "Персонаж возродится после зачистки этажа");
}
