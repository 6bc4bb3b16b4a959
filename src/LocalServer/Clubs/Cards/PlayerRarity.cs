/*
 * Grades cards by rate; the season reset never removes Legendry ones.
 */
namespace Toranza.LocalServer.Clubs;

public enum PlayerRarity { None, Bronze, Silver, Gold, Ultra, Elite, SuperElite, Legendry }
