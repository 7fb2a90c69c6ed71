namespace Hollowmark.Game;

/// <summary>A shrine that blesses its user or, for the player who owns it online, every hero.</summary>
public sealed class UO_Altar : RestingUsable
{
    public Buff? effect;

    /// <summary>The chance with which a use shows each of <see cref="randomEnableOnUse"/>.</summary>
    public float chanceOnEnable;
    public List<SceneObject> randomEnableOnUse = [];

    public override bool Condition(Creature t) => base.Condition(t) && NetworkCondition(t);

    public override void DisableIUO() => Rest();

    public override void OnUse()
    {
        Rest();
        foreach (SceneObject surprise in randomEnableOnUse.Where(_ => Rng.Chance(chanceOnEnable)))
            Cues.Switch(surprise, true);

        if (Net.IsConnected && NetController is { IsOwner: true })
            GameManager.Instance!.playerList.ForEach(hero => hero.OrNull()?.AddEffect(effect));
        else
            target.OrNull()?.AddEffect(effect);
    }

    protected override void ShowLook(bool spent)
    {
        base.ShowLook(spent);
        if (!spent)
            randomEnableOnUse.ForEach(surprise => Cues.Switch(surprise, false));
    }
}
