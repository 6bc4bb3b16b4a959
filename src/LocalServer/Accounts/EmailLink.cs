/*
 * Carries an account's id and confirmed address in replies to the game.
 */
namespace Toranza.LocalServer.Accounts;

internal sealed record EmailLink(string User, string Link, string Type = "email");
