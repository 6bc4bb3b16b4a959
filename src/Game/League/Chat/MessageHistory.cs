namespace Toranza.Game.Leagues;

/// <summary>What every frame of the chat holds: all of its messages, the oldest first.</summary>
public sealed class MessageHistory
{
    public string type { get; set; } = "";
    public List<Message> messages { get; set; } = [];
}

public sealed class Message
{
    public int id { get; set; }
    public string sender { get; set; } = "";
    public string? timestamp { get; set; }
    public string content { get; set; } = "";
    public string username { get; set; } = "";

    // These two are set only on a message that was typed here and has not come back from the server yet.
    [JsonIgnore]
    public Picture? avatar { get; init; }

    [JsonIgnore]
    public bool isMine { get; init; }

    /// <summary>When the message was sent, on the server's clock.</summary>
    [JsonIgnore]
    public DateTime? Date =>
        DateTime.TryParse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : null;
}
