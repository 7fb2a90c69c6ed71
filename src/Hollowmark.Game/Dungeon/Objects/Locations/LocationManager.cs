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

/// <summary>Lets a scene's triggers make its two teachers speak.</summary>
public sealed class LocationManager_Tutorial : Component
{
    public NPC NPC_Mentor = null!;
    public NPC NPC_Trainer = null!;

    public void StartDialogue_Mentor() => Address(NPC_Mentor);

    public void StartDialogue_Trainer() => Address(NPC_Trainer);

    static void Address(NPC speaker)
    {
        if (DialogueSystem.Instance.OrNull() is not { } window)
            return;
        window.target = speaker;
        window.StartDialogue();
    }
}
