namespace Hollowmark.Game;

/// <summary>The picture of an active effect, with its countdown, or of a worn item's effect.</summary>
public sealed class EffectIcon : Component
{
    /// <summary>None for an item's effect.</summary>
    public IEffect? effect;
    public Image icon = null!;
    public Label CD = null!;
    public float timeCD;

    /// <summary>How many equal icons the row has merged into this one.</summary>
    public int count;

    /// <summary>Icons with the same identity show the same thing.</summary>
    public string ID = "";

    public void Init(IEffect effect, bool showTime = true)
    {
        this.effect = effect;
        Show(effect.icon, $"{((Asset)effect).Name} ({effect.GetType().Name})", showTime ? effect.time : 0);
    }

    public void Init(ItemEffect effect)
    {
        this.effect = null;
        Show(effect is not ItemEffectArtifact && effect.DescribingBuff is { } buff ? buff.icon : effect.Icon, effect.Name, 0);
    }

    void Show(Sprite? picture, string identity, float seconds)
    {
        icon.Sprite = picture;
        ID = identity;
        timeCD = seconds;
        CD.Text = seconds > 0 ? seconds.ToString("0.#") : "";
    }

    protected override void OnPhysicsStep()
    {
        if (timeCD <= 0 || effect == null)
            return;
        timeCD = effect.timeReal;
        CD.Text = timeCD > 0 ? timeCD.ToString("F1") : "";
    }
}
