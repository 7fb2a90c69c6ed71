namespace Hollowmark.Game;

/// <summary>What buffs and debuffs have in common. The assets are shared templates: a creature lists its own copies.</summary>
public abstract class Effect : Asset, IEffect
{
    public Sprite? _icon;
    public float _time;
    public float _timeReal;
    public float _value;
    public SceneObject? _OnUseGo;
    public string Custom_TitleRU = "";
    public string Custom_TitleEN = "";
    public string Custom_DescrRU = "";
    public string Custom_DescrEN = "";

    public float value
    {
        get => _value;
        set => _value = value;
    }

    public float time
    {
        get => _time;
        set => _time = value;
    }

    public float timeReal
    {
        get => _timeReal;
        set => _timeReal = value;
    }

    public Sprite? icon
    {
        get => _icon;
        set => _icon = value;
    }

    public SceneObject? OnUseGo
    {
        get => _OnUseGo;
        set => _OnUseGo = value;
    }

    public string CustomTitle => Texts.Pick(Custom_TitleEN, Custom_TitleRU);
    public string CustomDescription => Texts.Pick(Custom_DescrEN, Custom_DescrRU);

    /// <summary>The localised name of the kind, as it floats above whoever receives the effect.</summary>
    public string KindTitle => Texts.Get("itemUsableTypes_" + KindName);

    protected abstract string KindName { get; }

    public abstract bool IsSameKind(IEffect? other);

    /// <summary>The name goes along because the partner finds an announced effect by it.</summary>
    protected void CopyFrom(Effect other)
    {
        Name = other.Name;
        _icon = other._icon;
        _time = _timeReal = other._time;
        _value = other._value;
        _OnUseGo = other._OnUseGo;
        Custom_TitleRU = other.Custom_TitleRU;
        Custom_TitleEN = other.Custom_TitleEN;
        Custom_DescrRU = other.Custom_DescrRU;
        Custom_DescrEN = other.Custom_DescrEN;
    }
}
