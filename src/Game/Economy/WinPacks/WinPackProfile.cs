namespace Toranza.Game.Economy;

/// <summary>How far the player has climbed the ladder of wins. Only the server counts them.</summary>
public sealed partial class WinPackProfile
{
    public WinPackProfile()
    {
    }

    public WinPackProfile(WinPackProfileResponse? response) => Clone(response);

    public int CountWin { get; set; }

    /// <summary>The rungs that were claimed.</summary>
    public List<int> TakenPrizeWin { get; set; } = [];

    /// <summary>Takes the state a reply carries; false when it carries none.</summary>
    public bool Clone(WinPackProfileResponse? response)
    {
        if (response is null)
            return false;

        CountWin = response.count;
        TakenPrizeWin = [.. response.taken_prize];
        return true;
    }

    public bool IsTaked(int lvl) => TakenPrizeWin.Contains(lvl);
}

public sealed class WinPackProfileResponse
{
    public int count { get; set; }
    public List<int> taken_prize { get; set; } = [];
}
