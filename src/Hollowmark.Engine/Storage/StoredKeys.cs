namespace Hollowmark.Engine;

/// <summary>A key with its store, so that its spelling and default are written once.</summary>
[Shared]
public abstract class StoredKey<T>(Store store, string name, T fallback)
{
    public Store Store { get; } = store;
    public string Name { get; } = name;
    public T Default { get; } = fallback;

    public bool Exists => Store.Has(Name);

    public T Value
    {
        get => Or(Default);
        set => Write(value);
    }

    /// <summary>Reads with another default than the key's own.</summary>
    public abstract T Or(T fallback);

    public void Delete() => Store.Delete(Name);

    protected abstract void Write(T value);
}

public sealed class IntKey(Store store, string name, int fallback = 0) : StoredKey<int>(store, name, fallback)
{
    public override int Or(int fallback) => Store.GetInt(Name, fallback);

    protected override void Write(int value) => Store.Set(Name, value);
}

public sealed class FloatKey(Store store, string name, float fallback = 0) : StoredKey<float>(store, name, fallback)
{
    public override float Or(float fallback) => Store.GetFloat(Name, fallback);

    protected override void Write(float value) => Store.Set(Name, value);
}

public sealed class TextKey(Store store, string name, string fallback = "") : StoredKey<string>(store, name, fallback)
{
    public override string Or(string fallback) => Store.GetText(Name, fallback);

    protected override void Write(string value) => Store.Set(Name, value);
}

/// <summary>
/// An integer key that is written as 0 or 1. Anything but 0 reads as true, unless <paramref name="onlyOne"/> asks that only a 1
/// be true.
/// </summary>
public sealed class FlagKey(Store store, string name, bool fallback = false, bool onlyOne = false)
    : StoredKey<bool>(store, name, fallback)
{
    public override bool Or(bool fallback) =>
        Store.GetInt(Name, fallback ? 1 : 0) is var stored && (onlyOne ? stored == 1 : stored != 0);

    protected override void Write(bool value) => Store.Set(Name, value ? 1 : 0);
}
