namespace Toranza.Game.Account;

// A copy gets its own team and purchase list, and shares the other parts with its source.
public sealed partial class ProfileClass
{
    public bool Clone(ProfileClass other)
    {
        (Credit, Coin, Gem, League) = (other.Credit, other.Coin, other.Gem, other.League);
        EnergyFill = other.EnergyFill;
        LeaderBoard = other.LeaderBoard;
        UserMetaData = other.UserMetaData;
        WinPackProfile = other.WinPackProfile;
        Purchase.Clone(other.Purchase);
        return Team.Clone(other.Team);
    }

    public bool Clone(MatchProfileClass snapshot)
    {
        (Credit, Coin, Gem) = (snapshot.Credit, 0, 0);
        LeaderBoard = new LeaderBoardProfile { RankCollection = snapshot.RankCollection };
        UserMetaData = snapshot.UserMetaData;
        Purchase = new PurchaseProfile();
        return Team.Clone(snapshot.Team);
    }
}
