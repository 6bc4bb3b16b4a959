namespace Toranza.Game.Account;

/// <summary>The server's switch for editing the club's name, coach and logo from the profile.</summary>
public sealed class LogoBuyClass
{
    public bool IsActive { get; set; }
}
