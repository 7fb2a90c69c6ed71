/*
 * Speeds a creature up for a sprint, and for CUSTOM_RUN also hides it, makes it immortal and lays
 * a trail. CloseIn starts and stops the sprint, Idle stops it when the target is lost, and
 * MoveMain calls LayTrail as it goes. StartRunning and StopRunning must pair up, since only the
 * latter undoes the burrowed state.
 */
namespace Hollowmark.Game;

// The sprint toward a distant target, and the burrower's version of it.
public partial class AIController
{
    const float RunCooldown = 6;
    const int LongestTrail = 15;
    const float TrailSpacing = 0.2f;

    /// <summary>A piece of the trail that a CUSTOM_RUN leaves.</summary>
    public SceneObject? customRunGo;

    /// <summary>The game time before which no sprint starts.</summary>
    public float RA_mainCD = 10;

    readonly List<SceneObject> customRunList = [];

    void StartRunning()
    {
        var burrows = Has(BEHAVIORS.CUSTOM_RUN);
        if (burrows)
            SetBurrowed(true);
        speed_mod = burrows ? 20 : 1.85f;
        animSpeed = 1.2f;
        creature.ST_cur -= 0.25f;
        run = true;
    }

    void StopRunning()
    {
        if (Has(BEHAVIORS.CUSTOM_RUN))
            SetBurrowed(false);
        animSpeed = speed_mod = 1;
        RA_mainCD = Now + RunCooldown;
        run = false;
    }

    void SetBurrowed(bool burrowed)
    {
        // Staggers the removal from the oldest piece on: index 0 goes at once, index 10 after half
        // a second.
        for (var i = 0; i < customRunList.Count; i++)
            customRunList[i].OrNull()?.Destroy(i / 20f);
        customRunList.Clear();

        creature.Immortal = burrowed;
        if (creature.heroSprite != null)
            creature.heroSprite.Object.Active = !burrowed;
        Object.Layer = burrowed ? Layers.MonNoBody : Layers.Mobs;
        Show(rollParticles, Position, 1);
    }

    void LayTrail()
    {
        // Trimming comes before adding, so the trail peaks at 16 pieces.
        if (customRunList.Count > LongestTrail)
        {
            customRunList[0].OrNull()?.Destroy();
            customRunList.RemoveAt(0);
        }
        // DistanceTo is squared, so 0.2 means about 0.45 units between pieces.
        var hasPieceHere = customRunList is [.., var newest] && newest != null && DistanceTo(newest.Position) <= TrailSpacing;
        if (customRunGo != null && !hasPieceHere)
            customRunList.Add(customRunGo.Spawn(Position, 0));
    }
}
