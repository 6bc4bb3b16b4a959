namespace Toranza.Game.Core;

/// <summary>The store edition of a build, which the server records with each new account.</summary>
public enum ApkType
{
    Bazar,
    Myket,
}
