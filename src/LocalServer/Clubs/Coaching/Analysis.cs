namespace Toranza.LocalServer.Clubs;

/// <summary>The analyst's study of one league fixture, as stored and as sent. It runs until Unix has passed.</summary>
public sealed record Analysis([property: JsonPropertyName("matchid")] int FixtureId, long Unix);
