namespace Hollowmark.Game;

/// <summary>A trigger that ghosts pass through unharmed: whatever enters it, nothing happens.</summary>
public sealed class DamageToGhost : Component, IContactEnter
{
    public void OnContactEnter(Collider other) { }
}
