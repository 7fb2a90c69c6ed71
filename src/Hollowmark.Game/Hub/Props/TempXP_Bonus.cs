namespace Hollowmark.Game;

/// <summary>Marks a prop that is put away as soon as it exists: the object it sits on is hidden when it is created.</summary>
public sealed class TempXP_Bonus : Component
{
    protected override void OnCreate() => Object.Active = false;
}
