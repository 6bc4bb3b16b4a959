/*
 * Names the posts; in a draw None means any post.
 */
namespace Toranza.LocalServer.Clubs;

public enum PlayerPost { None, S, OH, MB, OP, L }
