namespace Hollowmark.Content;

/// <summary>
/// Buffs and debuffs. Each kind has a stock effect, which lends its icon, texts and visual to every variant. The partner
/// finds an effect by its name, so whatever can be put on a creature is registered here.
/// </summary>
public sealed partial class Effects : IContentModule
{
    const string Folder = "Effects/";

    /// <param name="Visual">What the kind spawns.</param>
    sealed record Stock(Badge Badge, float Value = 0, float Time = 0, Func<SceneObject>? Visual = null);

    public static Buff Buff(BuffTypes kind) => Catalogue.Require<Buff>("Buff_" + kind);

    public static Debuff Debuff(DebuffTypes kind) => Catalogue.Require<Debuff>("Debuff_" + kind);

    /// <summary>Registers a variant of a kind. Call it while registering, and load the buff by its name.</summary>
    public static void Add(string name, BuffTypes kind, float value, float time, Action<Buff>? adjust = null) =>
        Add(name, () => new Buff { buffType = kind }, kind, BuffStock[kind] with { Value = value, Time = time }, adjust);

    public static void Add(string name, DebuffTypes kind, float value, float time, Action<Debuff>? adjust = null) =>
        Add(name, () => new Debuff { debuffType = kind }, kind, DebuffStock[kind] with { Value = value, Time = time }, adjust);

    /// <summary>Gives an effect the title and description under a key of the text tables.</summary>
    public static void Describe(Effect effect, string titleKey, string descriptionKey)
    {
        (effect.Custom_TitleEN, effect.Custom_TitleRU) = InBoth(titleKey);
        (effect.Custom_DescrEN, effect.Custom_DescrRU) = InBoth(descriptionKey);

        static (string, string) InBoth(string key) => (Texts.In(Language.English, key), Texts.In(Language.Russian, key));
    }

    public void Register()
    {
        foreach (var (kind, stock) in BuffStock)
            Add("Buff_" + kind, kind, stock.Value, stock.Time);
        foreach (var (kind, stock) in DebuffStock)
            Add("Debuff_" + kind, kind, stock.Value, stock.Time);

        // The hero's auras never take these back, so they must run out.
        Add("ZombieStenchDebuff", DebuffTypes.ZombieStenchDebuff, value: 15, time: 6);
        Add("TerrorDebuff", DebuffTypes.TerrorDebuff, value: 10, time: 6);
        Add("SlowlyArrow", DebuffTypes.Slowly, value: 0.55f, time: 3);
    }

    static void Add<T>(string name, Func<T> create, Enum kind, Stock stock, Action<T>? adjust)
        where T : Effect =>
        Catalogue.Add(
            Folder + name,
            () =>
            {
                var effect = create();
                effect.icon = stock.Badge.Sprite;
                effect.value = stock.Value;
                effect.time = effect.timeReal = stock.Time;
                effect.OnUseGo = stock.Visual?.Invoke();
                Describe(effect, $"itemUsableTypes_{kind}", $"{(effect is Buff ? "buff" : "debuff")}_dsc_{kind}");
                adjust?.Invoke(effect);
                return effect;
            }
        );
}
