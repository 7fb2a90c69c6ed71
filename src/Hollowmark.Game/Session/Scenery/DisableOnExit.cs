namespace Hollowmark.Game;

/// <summary>Hides the animated object as the state it is put on ends.</summary>
public sealed class DisableOnExit : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Active = false;
}
