namespace Toranza.Game.Shell;

/// <summary>Counts won matches, and decides when to ask the player to rate the game.</summary>
public sealed class RateUs
{
    private const string WinsKey = "LikeSystem";
    private const string LevelKey = "LikeSystemLevel";
    private const string LikedKey = "LikeSystem_IsLike";
    private const int MostWins = 51;

    /// <summary>The wins at which each prompt is due. There is none after the last.</summary>
    private static readonly int[] Thresholds = [3, 7, 12, 18, 25, 35];

    /// <summary>The wins counted.</summary>
    public int Now { get; private set; }

    /// <summary>How many prompts have been shown.</summary>
    public int Level { get; private set; }

    private static Preferences Prefs => App.Services.Prefs;

    private static bool IsLiked => Prefs.GetInt(LikedKey) == 1;

    private bool IsDue => !IsLiked && Level < Thresholds.Length && Now >= Thresholds[Math.Max(0, Level)];

    public void Init() => (Now, Level) = (Prefs.GetInt(WinsKey), Prefs.GetInt(LevelKey));

    public void AddLevel(int count)
    {
        if (Now + count <= MostWins)
        {
            Now += count;
            Prefs.SetInt(WinsKey, Now);
        }
    }

    /// <summary>
    /// Asks for a rating when one is due, once the player is back with nothing open: whatever the win has brought, such as
    /// a new level, is seen first.
    /// </summary>
    public bool isShowLike()
    {
        if (!IsDue)
            return false;

        Prefs.SetInt(LevelKey, ++Level);
        UiHandler.Instance.AtRest(Ask, onTab: false);
        return true;
    }

    public void Liked() => Prefs.SetInt(LikedKey, 1);

    // Two wins in quick succession can both be waiting for the rest, and the player may have rated at the first.
    private static void Ask()
    {
        if (!IsLiked)
            UiHandler.Instance.GoPopupSafeMode<RateUsUI>().Init();
    }

    /// <summary>Starts the count afresh at the next launch; a player who has rated is still not asked again.</summary>
    public void Reset()
    {
        Prefs.Delete(LevelKey);
        Prefs.Delete(WinsKey);
    }
}
