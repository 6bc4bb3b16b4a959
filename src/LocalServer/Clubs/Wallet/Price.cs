namespace Toranza.LocalServer.Clubs;

/// <summary>A "cost" of the configuration. The amount already has any discount taken off.</summary>
public sealed record Price([property: JsonPropertyName("price")] int Amount, CurrencyType Currency);
