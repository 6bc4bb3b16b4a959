namespace Toranza.LocalServer.Clubs;

/// <summary>A club's counters, as stored and as sent in "meta_data".</summary>
public sealed class ClubStats
{
    public int LoginCount { get; set; }

    public int PlayCount { get; set; }

    public int WinCount { get; set; }

    public string ApkName { get; set; } = "";

    public required string CreateVersion { get; init; }

    public required string CurrentVersion { get; set; }

    public required string CreatedAt { get; init; }

    /// <summary>The whole part of the line-up's power, renewed with every change of the line-up.</summary>
    public int MmrPoint { get; set; }
}
