namespace Toranza.Engine;

/// <summary>The installation the game runs in. Its identifier survives restarts and signing out.</summary>
public sealed record Device(string Id);
