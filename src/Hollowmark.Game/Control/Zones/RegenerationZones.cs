namespace Hollowmark.Game;

/// <summary>Heals whoever stands in it by <see cref="speed"/> points a second.</summary>
public sealed class HealthRegen : Component, IContactStay
{
    public float speed;

    public void OnContactStay(Collider other) => other.Get<Creature>()?.HP_cur += speed * Clock.Delta;
}

/// <summary>Gives whoever stands in it <see cref="speed"/> points of stamina a second.</summary>
public sealed class ManaRegen : Component, IContactStay
{
    public float speed;

    public void OnContactStay(Collider other) => other.Get<Creature>()?.ST_cur += speed * Clock.Delta;
}
