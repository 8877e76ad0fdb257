namespace IronSaddle.Platform;

/// <summary>The name of a stored value. The key's type fixes the type of the value.</summary>
public interface IStoreKey
{
    string Name { get; }
}

public sealed record IntKey(string Name) : IStoreKey;

public sealed record FloatKey(string Name) : IStoreKey;

public sealed record TextKey(string Name) : IStoreKey;

/// <summary>A text that counts as set only when it is exactly "true".</summary>
public sealed record FlagKey(string Name) : IStoreKey;
