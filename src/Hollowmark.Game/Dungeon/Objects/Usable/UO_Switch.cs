namespace Hollowmark.Game;

/// <summary>A lever that shows one of its objects at a time; a single object it turns on and off.</summary>
public sealed class UO_Switch : IUO
{
    public SceneObject LeverAct = null!;
    public SceneObject LeverDeact = null!;
    public List<SceneObject> objects = [];
    public bool RandomDefaultIndex;
    public bool RandomNextIndex;

    /// <summary>The object that the next pull shows; -1 for none.</summary>
    public int index;

    public override void Initialize()
    {
        if (RandomDefaultIndex && objects.Count > 1)
            index = Rng.Range(0, objects.Count);
        ShowOnly(-1);
        (LeverAct.Active, LeverDeact.Active) = (true, false);
    }

    public override bool Condition(Creature t) => t is Character && t.NetConfirm;

    public override void OnUse()
    {
        if (index >= objects.Count)
            index = 0;
        ShowOnly(index);
        index = objects.Count switch
        {
            1 => index == 0 ? -1 : 0,
            > 1 when RandomNextIndex => Rng.Range(0, objects.Count),
            _ => index + 1,
        };
        (LeverAct.Active, LeverDeact.Active) = (!LeverAct.Active, !LeverDeact.Active);
    }

    void ShowOnly(int shown)
    {
        for (int i = 0; i < objects.Count; i++)
            Cues.Switch(objects[i], i == shown);
    }
}
