namespace Toranza.Game.Account;

/// <summary>The account's statistics, as the server counts them.</summary>
public sealed class UserMetaData()
{
    private const float EvenOdds = 0.5f;

    public UserMetaData(MetaDataResponse data)
        : this()
    {
        ApkName = data.apk_name;
        CreateVersion = data.create_version;
        CreateDate = data.created_at;
        Applay(data);
    }

    public int LoginCount { get; set; }
    public int GamePlayedCount { get; set; }
    public int GameWinCount { get; set; }
    public string? ApkName { get; set; }
    public string? CreateVersion { get; set; }
    public string? CurrentVersion { get; set; }

    /// <summary>UTC, in the form "yyyy-MM-ddTHH:mm:ss.ffffffZ".</summary>
    public string? CreateDate { get; set; }

    /// <summary>The match-making rating: the power of the line-up.</summary>
    public int MMR_point { get; set; }

    public float WinRate() => GamePlayedCount == 0 ? EvenOdds : (float)GameWinCount / GamePlayedCount;

    public int WinRateInt() => (int)(WinRate() * 100);

    /// <summary>When the account was created, in seconds since 1970; zero when unknown.</summary>
    public int AccountLifeTime() =>
        DateTimeOffset.TryParse(CreateDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var created)
            ? (int)created.ToUnixTimeSeconds()
            : 0;

    /// <summary>Takes the statistics of a match reply, which leaves out whatever did not change.</summary>
    public void Applay(MetaDataResponse data)
    {
        if (data.login_count != 0)
            LoginCount = data.login_count;
        if (data.play_count != 0)
            GamePlayedCount = data.play_count;
        if (data.win_count != 0)
            GameWinCount = data.win_count;
        if (data.mmr_point != 0)
            MMR_point = data.mmr_point;
        if (!string.IsNullOrEmpty(data.current_version))
            CurrentVersion = data.current_version;
    }
}

public sealed class MetaDataResponse
{
    public int login_count;
    public int play_count;
    public int win_count;
    public string? apk_name;
    public string? create_version;
    public string? current_version;
    public string? created_at;
    public int mmr_point;
}
