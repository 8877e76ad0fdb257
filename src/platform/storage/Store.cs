namespace IronSaddle.Platform;

/// <summary>The lasting key-value store. A key that is missing, or holds another type, reads as 0 or "".</summary>
public sealed class Store
{
    readonly Dictionary<string, object> values = [];

    public int this[IntKey key]
    {
        get => values.GetValueOrDefault(key.Name) is int value ? value : 0;
        set => values[key.Name] = value;
    }

    public float this[FloatKey key]
    {
        get => values.GetValueOrDefault(key.Name) is float value ? value : 0f;
        set => values[key.Name] = value;
    }

    public string this[TextKey key]
    {
        get => values.GetValueOrDefault(key.Name) as string ?? "";
        set => values[key.Name] = value;
    }

    public bool this[FlagKey key]
    {
        get => values.GetValueOrDefault(key.Name) is "true";
        set => values[key.Name] = value ? "true" : "false";
    }

    public bool Has(IStoreKey key) => values.ContainsKey(key.Name);

    public void Flush() { }
}
