namespace Hollowmark.Game;

/// <summary>The controller of a hero. It lasts a whole run; only this device's own reads input.</summary>
public sealed partial class PlayerController : Controller
{
    // Skills that items lend, and the attribute that each grows with.
    public SO_Skill? customSkill_Spd;
    public SO_Skill? customSkill_Str;
    public SO_Skill? customSkill_Spec;
    public CharacterStats customSkill_Spd_stat;
    public CharacterStats customSkill_Str_stat;
    public CharacterStats customSkill_Spec_stat;

    /// <summary>Shown while the hero runs.</summary>
    public Trail? trails;
    public int clearedFloors;

    int score;
    Routine? awaitingSession;

    new Character Hero => (Character)creature;

    /// <summary>Takes the hero into the present scene, once it has a session.</summary>
    public void Init()
    {
        awaitingSession?.Stop();
        awaitingSession = Run(JoinScene());
    }

    /// <summary>Takes up the skills that the player has chosen, or that the tower deals.</summary>
    public void LoadDefault()
    {
        var charClass = Hero.charClass;
        if (TowerMod.isActive(TowerMod.ModTypes.RandomSkillsEachFloor))
            LoadRandomSkills(charClass);
        else
            LoadDefaultRPC(
                charClass,
                Progress.ChosenSkill(charClass, SO_Skill.SkillType.SpeedAttack).Value,
                Progress.ChosenSkill(charClass, SO_Skill.SkillType.StrengthSkill).Value,
                Progress.ChosenSkill(charClass, SO_Skill.SkillType.SpecialSkill).Value
            );
        creature.PIM?.UpdateSkillsIcons();
    }

    public void LoadRandomSkills(CharacterClasses charClass) =>
        LoadDefaultRPC(
            charClass,
            Rng.Range(0, SkillSlots.PerKind),
            Rng.Range(0, SkillSlots.PerKind),
            Rng.Range(0, SkillSlots.PerKind)
        );

    /// <summary>Whether the controller takes the player's input: the hero selection's preview copy takes none.</summary>
    public void SetController(bool value) => controlled = value;

    public void AddScore(int value) => score += Math.Max(0, value);

    public int GetScore() => score / 10;

    public void ForgetRunTally() => (score, clearedFloors) = (0, 0);

    public void ClearedFloorsIncrement() => clearedFloors++;

    public void ClearedFloorsSet(int value)
    {
        if (value >= 0)
            clearedFloors = value;
        Log.Debug($"Cleared: {clearedFloors}");
    }

    public int GetClearedFloorsCount() => clearedFloors;

    /// <summary>A clip's event.</summary>
    public void ShakeCameraInstance(float strength)
    {
        if (controlled)
            Cues.Shake(0.12f, strength);
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        if (!controlled)
            return;
        Init();
        LoadDefault();
        if (creature.checkPet)
            LoadPets();
    }

    protected override void OnFrame()
    {
        if (!controlled || GameManager.Instance is not { } session)
            return;
        if (!creature.initialed)
        {
            Init();
            creature.Init();
        }
        if (session.screenState is GameManager.ScreenStates.DEATHSCREEN or GameManager.ScreenStates.INVENTORY)
            return;

        _direction = ReadMovement();
        if (Clock.Scale > 0)
            AdjustView();
        Aim(session);
        TickCompanions(static companion => companion.Get<Creature>()?.UpdateTick());
        UpdateTick();
    }

    protected override void OnPhysicsStep()
    {
        if (!controlled)
            return;
        Move(IsPlaying ? _direction : Vec2.Zero);
        if (!IsPlaying)
            return;

        KeepTarget();
        TickCompanions(static companion => companion.Get<AIController>()?.FixedUpdateTick());
        if (Clock.Time <= nextStablePos)
            return;
        nextStablePos = Clock.Time + 1;
        CheckStablePosition();
        if (
            Net.IsConnected
            && !ChatSystem.IsFocused
            && Hero.NetEntityCharacter is { state.GameState: GameStateCodes.Chat } shared
        )
            shared.ChangeGameState(GameStateCodes.Playing);
    }

    IEnumerator<Wait> JoinScene()
    {
        do yield return Wait.EndOfFrame;
        while (GameManager.Instance == null);

        if (controlled)
            CameraController.Instance?.SetOrthographicSize(Hero.FOV_normal);
        SetSpawnedMobsPositions(addToUI: true);
    }

    /// <summary>The view closes in on a guarded stance, and opens up for a run.</summary>
    void AdjustView()
    {
        var (size, pace) =
            IsBlocking || stealth || anim.GetBool("WizSpecial") ? (Hero.FOV_mod, 0.06f)
            : run ? (Hero.FOV_normal * 1.12f, 0.14f)
            : (Hero.FOV_normal, 0.06f);
        CameraController.Instance?.LerpOrthographicSize(size, pace);
    }
}
