/*
 * Pushes an entering controller away from the carrier's position, or from this object's own when
 * OnCreate found no carrier above it.
 */
namespace Hollowmark.Game;

/// <summary>Throws back every creature that enters it, except the one that carries it.</summary>
public sealed class PushOnTrigger : Component, IContactEnter
{
    public float pushPower = 5;
    public float containersDamage;

    Controller? parentController;

    public void OnContactEnter(Collider other)
    {
        // The carrier itself, and anything without a controller, falls to the container branch.
        if (other.Get<Controller>() is { } intruder && intruder != parentController)
            intruder.PushMeFromPoint(parentController != null ? parentController.Position : Position, pushPower);
        else if (containersDamage > 0)
            other.Get<Container>()?.SetDamage(containersDamage, notPlayerDamage: true);
    }

    protected override void OnCreate() => parentController = GetInParents<Controller>();
}
