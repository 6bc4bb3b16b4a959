namespace Toranza.LocalServer.Leagues;

/// <summary>The latest lines of a league's chat. Each league has one player, so the room is stored with that club.</summary>
[Document("chat")]
public sealed class ChatRoom
{
    private const int KeptMessages = 50;

    public int LeagueId { get; init; } = Club.NoLeague;

    public List<ChatMessage> Messages { get; init; } = [];

    public static ChatRoom Of(Call call) => call.State<ChatRoom>() is var room && room.LeagueId == call.Club.LeagueId
        ? room
        : call.Store.Put(call.Club.Id, new ChatRoom { LeagueId = call.Club.LeagueId });

    public void Add(Call call, string text)
    {
        // UTC without a zone mark, which the game reads against the server's clock as it stands.
        var timestamp = call.World.Time.UtcDateTime.ToString("s");
        Messages.Add(new ChatMessage(call.Store.NextId("chat-message"), call.Club.Id, call.Club.Name, timestamp, text));
        if (Messages.Count > KeptMessages)
            Messages.RemoveAt(0);
    }
}

public sealed record ChatMessage(int Id, string Sender, string Username, string Timestamp, string Content);
