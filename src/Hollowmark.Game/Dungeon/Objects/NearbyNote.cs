namespace Hollowmark.Game;

/// <summary>
/// A piece of furniture that looks as if it could be taken or used, and is only there to be seen: it says what it is to the
/// hero who comes up to it, once.
/// </summary>
public sealed class NearbyNote : Component
{
    public string textKey = "";
    public float reach = 1.8f;

    static readonly Color NoteColor = Color.Hex("#f0bc50");

    bool said;

    protected override void OnPhysicsStep()
    {
        if (said || GameManager.LocalHero is not { alive: true } hero)
            return;
        if (Vec2.DistanceSquared(hero.Position, Position) > reach * reach)
            return;
        said = true;
        Cues.Text(Position + (0, 0.7f), Texts.Get(textKey), NoteColor);
    }
}
