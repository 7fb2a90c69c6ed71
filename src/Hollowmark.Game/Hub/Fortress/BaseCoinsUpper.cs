namespace Hollowmark.Game;

/// <summary>A coin or a gem on its way to its counter. It waits inactive until it is released.</summary>
public sealed class BaseCoinsUpper : Component
{
    const float StepPerFrame = 25;

    public bool isGem;
    public int value = 1;
    public Sound? goldSFX;
    public Sound[] goldSpawn = [];

    /// <summary>Seconds after which it lands wherever it is.</summary>
    public float maxLifetime = 1;

    float creationTime;

    /// <summary>Releases it near a point of the screen.</summary>
    public void Initialize(Vec2 position, int scatter)
    {
        Object.Active = true;
        Position = position + Vec2.One * (Rng.Cosmetic.Range(-scatter, scatter) * Canvas.Scale);
        creationTime = Clock.RealTime;
        PopupTextManager.Instance?.CreatePopupText(
            Position,
            "+" + value,
            isGem ? Color.Green : Color.Yellow,
            Rng.Cosmetic.Range(0.8f, 1.2f)
        );
        Cues.Play(goldSpawn);
    }

    protected override void OnFrame()
    {
        BaseManager hub = BaseManager.Instance!;
        Vec2 target = hub.CounterOf(this).Position;
        Position = Vec2.MoveTowards(Position, target, StepPerFrame * Canvas.Scale);
        if (Vec2.Distance(Position, target) > 1 && Clock.RealTime - creationTime <= maxLifetime)
            return;
        Destr();
    }

    /// <summary>Lands it: what it carries goes to its counter, and it is gone.</summary>
    public void Destr()
    {
        BaseManager.Instance?.Land(this);
        Cues.Play(goldSFX);
        Object.Destroy();
    }
}
