namespace Toranza.LocalServer.Hosting;

/// <summary>Error codes that several features answer with. The game picks its message by their exact spelling.</summary>
public static class Errors
{
    public const string BadRequest = "Bad-Request";
    public const string NotFound = "Not-Found";
    public const string NoPrize = "Not-Prize";
    public const string Taken = "Taken";
    public const string CardInUse = "Card-In-Use";
    public const string NotEnoughCoin = "Not-Enough-Coin";
    public const string NotEnoughGem = "Not-Enough-Gem";
    public const string NotEnoughEnergy = "Not-Enough-Energy";
    public const string NotEnoughPost = "Not-Enough-Post";
    public const string NotEnoughCredit = "Not_Enough_Credit";

    /// <summary>The server holds as many connections of the kind as it can.</summary>
    public const string Busy = "Busy";
}
