/*
 * Pairs a post with its displayed name; the badge follows from the post.
 */
namespace Toranza.Game.Shell;

public sealed record NodePostData(PlayerPost PlayerPost, string Name)
{
    public Picture Logo => PostBadges.Of(PlayerPost);

    public bool IsPost(PlayerPost post) => PlayerPost == post;
}
