/*
 * Names the player classes; in a draw None means any class.
 */
namespace Toranza.LocalServer.Clubs;

public enum PlayerType { None, AMT, SEM, PRO }
