namespace Rubout.Engine.Content;

/// <summary>Where a request of the asset loader stands.</summary>
public enum AssetStatus
{
    Pending,
    Succeeded,
    Failed,
}

/// <summary>The failure of a request for an address the catalogue does not hold.</summary>
public sealed class InvalidKeyException(string address)
    : Exception($"No asset is registered under the address '{address}'.")
{
    public string Address { get; } = address;
}
