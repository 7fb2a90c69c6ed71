namespace Hollowmark.Game;

/// <summary>Shows a projectile's flight to the partner.</summary>
public sealed class ArrowNetController : EntityEventListener<IArrowState>
{
    /// <summary>A placed projectile is the host's alone, which shares a fresh copy of its template.</summary>
    public bool instantiateOnAwake;

    /// <summary>The part that flies, when it is not the whole object.</summary>
    public SceneObject? customObject;

    protected override void OnStart()
    {
        if (!this.AwaitsHandover())
            return;
        if (!instantiateOnAwake)
            SceneHandover.Share(Object, respawn: false);
        else if (Net.IsHost)
            SceneHandover.Share(Object, respawn: true, failure: "Resources load waring: ");
        else
            SceneHandover.Discard(Object);
    }

    public override void Attached()
    {
        state.ArrowTransform.Bind(customObject != null ? customObject : Object);
        state.AddCallback(nameof(state.Enabled), () => Object.Active = state.Enabled);
    }

    public void ChangeEnableState(bool enabled)
    {
        if (IsOwner)
            state.Enabled = enabled;
    }

    /// <summary>Hangs the flying part on another object after a while.</summary>
    public void SetParentWithDelay(float delay, SceneObject? parent)
    {
        Run(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(delay);
            var flying = customObject != null ? customObject : Object;
            if (flying != null && parent != null)
                flying.SetParent(parent);
        }
    }

    /// <summary>Stops sharing the flight, for a projectile that has stuck in something.</summary>
    public void ReleaseTransform() => state.ArrowTransform.Bind(null);
}
