namespace Hollowmark.Game;

/// <summary>A table that is stored in another form than it is used in, and is rebuilt on either side of being stored.</summary>
public interface ISerializedTable
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>
/// A table kept as two parallel lists, the pair at each place of the lists being one entry, and looked up as a dictionary.
/// The lists are the stored form: they are rebuilt from the table before it is stored, and the table from them after it is read.
/// The tables are authored data that no one changes while the game runs, so a copied scene object shares its owner's.
/// </summary>
[Shared]
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializedTable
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

public static class SerializedTables
{
    /// <summary>
    /// Puts an authored table through its stored form and back, as the game's data is when it is loaded, so that both
    /// forms hold the same entries. Returns the same table.
    /// </summary>
    public static T AsStored<T>(this T table)
        where T : ISerializedTable
    {
        table.OnBeforeSerialize();
        table.OnAfterDeserialize();
        return table;
    }
}
