namespace Hollowmark.Game;

/// <summary>A usable that shows a spent look after a use, and rests for a while before it can be used again.</summary>
public abstract class RestingUsable : IUO
{
    /// <summary>Hidden while it rests.</summary>
    public List<SceneObject> disableOnUse = [];

    /// <summary>Shown while it rests.</summary>
    public List<SceneObject> enableOnUse = [];

    /// <summary>The length of the rest, in seconds.</summary>
    public float timeUseOffset;

    /// <summary>The game time at which the rest ends.</summary>
    public float _time;
    public bool used;

    protected bool IsRested => Clock.Time > _time;

    public override bool Condition(Creature t)
    {
        if (used && IsRested)
        {
            ShowLook(spent: false);
            used = false;
        }
        return IsRested;
    }

    protected void Rest()
    {
        ShowLook(spent: true);
        (used, _time) = (true, Clock.Time + timeUseOffset);
    }

    protected virtual void ShowLook(bool spent)
    {
        disableOnUse.ForEach(look => Cues.Switch(look, !spent));
        enableOnUse.ForEach(look => Cues.Switch(look, spent));
    }
}
