namespace Toranza.LocalServer.Leagues;

/// <summary>As much of a club as the boards show or rank it by.</summary>
public sealed record Contender(
    string Id, string Name, string Coach, int Logo, int Level, int Credit, double Power, int ChampionPoints)
{
    private const int PowerDecimals = 2;

    public static Contender Of(World world, Club club) => new(
        club.Id, club.Name, club.CoachName, club.Logo, club.Level, club.Wallet.Credit,
        Math.Round((double)world.Data.Catalogue.LineUpPower(club), PowerDecimals), LeagueRecords.ChampionPoints(world, club));
}

/// <summary>A club's place on one board.</summary>
public sealed record Placing(Contender Club, double Score, int Rank);
