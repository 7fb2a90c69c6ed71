namespace Hollowmark.Game;

/// <summary>The script of a hand-made scene, to which the session hands each new hero.</summary>
public class LocationManager : Component
{
    public virtual void OnPlayerInstanced(SceneObject Player) { }
}

/// <summary>Starts all heroes together on one of the testing hall's points.</summary>
public sealed class LocationManager_ArenaTestinghall : LocationManager
{
    public Vec2[] defaultPositions = [];

    /// <summary>-1 until a point has been drawn.</summary>
    public int playerIndex = -1;

    public void InitialitePlayerIndex() => playerIndex = Rng.Range(0, defaultPositions.Length);

    public override void OnPlayerInstanced(SceneObject Player)
    {
        if (playerIndex == -1)
            InitialitePlayerIndex();
        Player.Position = defaultPositions[playerIndex];
    }
}

/// <summary>
/// Lets a scene's triggers make its two teachers speak. Its lessons are named, each with the place where it is given, but the
/// scene moves from one to the next by its triggers alone.
/// </summary>
public sealed class LocationManager_Tutorial : Component
{
    public enum States
    {
        helloWorld,
        useQuickAttack,
        talkWithMentor2,
        useStrAttack,
        killWolfs,
        useRun,
        goToBridge,
        useShield,
        defenceBridge,
        defenceGates,
    }

    public States currentState = States.helloWorld;

    // Where each lesson is given.
    public SceneObject? useQuickAttackTarget;
    public SceneObject? talkWithMentor2Target;
    public SceneObject? useStrAttackTarget;
    public SceneObject? killWolfsTarget;
    public SceneObject? useRunTarget;
    public SceneObject? goToBridgeTarget;
    public SceneObject? useShieldTarget;
    public SceneObject? defenceBridgeTarget;
    public SceneObject? defenceGatesTarget;

    public NPC NPC_Mentor = null!;
    public NPC NPC_Trainer = null!;
    public Creature[] Dummies = [];

    /// <summary>The scene's dialogue window.</summary>
    DialogueSystem? DS;

    public void StartDialogue_Mentor() => Address(NPC_Mentor);

    public void StartDialogue_Trainer() => Address(NPC_Trainer);

    /// <summary>A trigger's call that leaves the lesson as it is.</summary>
    public void ChangeState(States s) { }

    protected override void OnCreate() => DS = DialogueSystem.Instance;

    void Address(NPC speaker)
    {
        if (DS.OrNull() is not { } window)
            return;
        window.target = speaker;
        window.StartDialogue();
    }
}
