namespace Rubbleyard.Game.Core;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public sealed class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData { get; } = [];

    public List<TValue> valueData { get; } = [];

    public void WriteLists()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>A repeated key keeps its later value, and the surplus of the longer list is ignored.</summary>
    public void ReadLists()
    {
        Clear();
        foreach ((TKey key, TValue value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
