namespace Hollowmark.Game;

/// <summary>The terms and factors that a hero's attributes, class and rings bring to a creature's vital values.</summary>
public class VitalGifts
{
    public static readonly VitalGifts None = new();

    public virtual float Health => 0;
    public virtual float HealthFactor => 1;
    public virtual float HealthRegen => 0;
    public virtual float HealthRegenFactor => 1;
    public virtual float Stamina => 0;
    public virtual float StaminaFactor => 1;
    public virtual float StaminaRegen => 0;
    public virtual float StaminaRegenFactor => 1;
    public virtual float PoisonCapacity => 0;
    public virtual float StoneCapacity => 0;
    public virtual float CapacityFactor => 1;
}
