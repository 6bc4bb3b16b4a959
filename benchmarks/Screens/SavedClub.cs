using Toranza.Engine;
using Toranza.LocalServer;
using Toranza.LocalServer.Clubs;

namespace Toranza.Benchmarks;

/// <summary>A club past its tutorial, with a large squad and the means for a long evening.</summary>
internal static class SavedClub
{
    public const int Cards = 500;

    /// <summary>Makes the club on the server and leaves its login in the vault.</summary>
    public static async Task CreateAsync(GameServer server, IVault vault)
    {
        using var client = new TimedClient(server.Address);
        var guest = await client.Send(HttpMethod.Post, "profile/create");
        await server.WithClubAsync((string)guest["id"]!, call =>
        {
            call.Club.FinishedTutorial = true;
            call.Ledger.Grant(new Prize { Coin = 1_000_000, Energy = 100 });
            while (call.Club.Cards.Count < Cards)
                call.Ledger.Grant(Card.Draw(call.World, call.Random.Next(Card.LowestRate, Card.HighestRate)));
        });

        var login = new { IsLogin = true, AccessToken = (string)guest["access"]!, RefreshToken = (string)guest["refresh"]! };
        vault.Write("NewFolderUserData", System.Text.Json.JsonSerializer.Serialize(login));
    }
}
