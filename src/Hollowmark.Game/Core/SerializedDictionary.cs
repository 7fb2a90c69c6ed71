namespace Hollowmark.Game;

/// <summary>
/// A table kept as two parallel lists, the pair at each place of the lists being one entry, and looked up as a dictionary.
/// The lists are the stored form: they are rebuilt from the table before it is stored, and the table from them after it is read.
/// </summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        foreach ((TKey key, TValue value) in this)
        {
            keyData.Add(key);
            valueData.Add(value);
        }
    }

    /// <summary>A key stored twice keeps its later value; what the longer list holds beyond the shorter is left out.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        for (int index = 0; index < keyData.Count && index < valueData.Count; index++)
            this[keyData[index]] = valueData[index];
    }

    /// <summary>Whether the stored form holds the key: an entry added since it was last stored is not seen.</summary>
    public bool Contains(TKey key) => keyData.Contains(key);
}
