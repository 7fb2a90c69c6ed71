namespace Hollowmark.Game;

/// <summary>A ring of spheres round a hero. Each is spent on whatever it touches, and comes back after a while.</summary>
public sealed class CircleOfSpheresController : Component
{
    const float ReturnTime = 5;

    /// <summary>How long a sphere that appears holds the next one back.</summary>
    const float Stagger = 4;

    public Character? parentCharacter;
    public ArrowForTrap[] spheresList = [];
    public float sphereDamagePercent = 100;

    /// <summary>For each hidden sphere, minus the seconds until it appears.</summary>
    float[] timers = [];

    public void ResetTimer(ArrowForTrap arrow)
    {
        if (Array.IndexOf(spheresList, arrow) is >= 0 and var index)
            timers[index] = -ReturnTime;
    }

    protected override void OnEnable()
    {
        timers = [.. spheresList.Select((_, i) => -2f * (i + 1))];
        foreach (var sphere in spheresList)
            sphere.Object.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (parentCharacter == null)
        {
            Object.Destroy();
            return;
        }
        for (var i = 0; i < spheresList.Length; i++)
            if (!spheresList[i].Object.Active && (timers[i] += Clock.Delta) > 0)
                Restore(i, parentCharacter);
    }

    void Restore(int index, Character owner)
    {
        spheresList[index].damage = (int)((owner.Damage + owner.WeaponDamage) * sphereDamagePercent * 0.01f);
        spheresList[index].Object.Active = true;
        timers[index] = -ReturnTime;
        if (index + 1 < timers.Length)
            timers[index + 1] -= Stagger;
    }
}
