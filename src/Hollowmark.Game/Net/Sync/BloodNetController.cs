namespace Hollowmark.Game;

/// <summary>A pooled blood decal: shares its shape and whether it is poison, and hides it after a time.</summary>
public sealed class BloodNetController : EntityEventListener<IBloodState>
{
    [Transient]
    Routine? hideTimer;

    // Looked up once: the blood manager reads them at every decal it shows.
    [field: Transient]
    public SpriteRenderer SR => field ??= Require<SpriteRenderer>();

    [field: Transient]
    public PoisonTrigger? PT => field ??= Get<PoisonTrigger>();

    [field: Transient]
    public RandomSprite? RS => field ??= Get<RandomSprite>();

    public override void Attached()
    {
        if (BloodManager.Instance != null && !BloodManager.Instance.bloodsPool.Contains(Object))
            BloodManager.Instance.bloodsPool.Add(Object);
        state.AddCallback(nameof(state.UsePoison), ApplyBloodState_Poison);
        state.AddCallback(nameof(state.RandomIndex), ApplyBloodState_RandomSprite);
        if (!IsOwner)
            return;
        state.UsePoison = PT is { UsePoisoning: true };
        state.RandomIndex = RS?.randomIndexCache ?? -1;
    }

    public void SendRandomIndex(int index)
    {
        if (IsAttached && IsOwner)
            state.RandomIndex = index;
    }

    /// <summary>A puddle turned to poison stays the caster's own: the partner's copy keeps its colour.</summary>
    public void SendChangeBloodEvent(bool poison) { }

    public void DisableAfter(float time)
    {
        hideTimer?.Stop();
        hideTimer = Run(Hide());

        IEnumerator<Wait> Hide()
        {
            yield return Wait.Seconds(time);
            Object.Active = false;
        }
    }

    void ApplyBloodState_RandomSprite()
    {
        if (RS?.spriteList.ElementAtOrDefault(state.RandomIndex) is { } sprite)
            SR.Sprite = sprite;
    }

    void ApplyBloodState_Poison() => PT?.Taint(state.UsePoison);
}
