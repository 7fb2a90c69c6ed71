namespace Hollowmark.Engine;

/// <summary>Integers, floats and texts by key, held in memory until they are flushed.</summary>
[Shared]
public sealed class Store
{
    Dictionary<string, object> values = [];
    StoreFile? file;
    bool changed;

    /// <summary>The values from before a trial, while one is played.</summary>
    Dictionary<string, object>? beforeTrial;
    bool changedBeforeTrial;

    public bool InTrial => beforeTrial is not null;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The int, float or string under a key, or null.</summary>
    public object? this[string key] => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => this[key] as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => this[key] as float? ?? fallback;

    public string GetText(string key, string fallback = "") => this[key] as string ?? fallback;

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>
    /// Lets what follows change the values in memory only, until <see cref="EndTrial"/> puts back those of now. The file is
    /// brought up to date first and then left alone, so that a trial cut short by a crash leaves no trace either.
    /// </summary>
    public void BeginTrial()
    {
        if (InTrial)
            return;
        Flush();
        (beforeTrial, changedBeforeTrial) = (new(values), changed);
    }

    /// <param name="kept">Keys whose values chosen during the trial outlast it, such as the player's own settings.</param>
    public void EndTrial(params string[] kept)
    {
        if (beforeTrial is null)
            return;
        Dictionary<string, object> chosen = kept.Where(values.ContainsKey).ToDictionary(key => key, key => values[key]);
        (values, beforeTrial, changed) = (beforeTrial, null, changedBeforeTrial);
        foreach (string key in kept)
        {
            if (!chosen.TryGetValue(key, out object? value))
                Delete(key);
            else if (!value.Equals(this[key]))
                (values[key], changed) = (value, true);
        }
    }

    /// <summary>Writes what has changed. A failure is logged, leaves the old file whole and returns false.</summary>
    public bool Flush()
    {
        if (InTrial)
            return true;
        if (changed && file is not null)
            changed = !file.TryWrite(values);
        return !changed || file is null;
    }

    internal void Open(StoreFile? source)
    {
        file = source;
        beforeTrial = null;
        values = source?.Read() ?? [];
        changed = false;
    }

    void Put<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (this[key] is T old && old.Equals(value))
            return;
        values[key] = value;
        changed = true;
    }
}
