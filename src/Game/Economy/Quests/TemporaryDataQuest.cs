/*
 * Pairs an id with a whole number, as JSON fields id and unix.
 */
namespace Toranza.Game.Economy;

public sealed class TemporaryDataQuest
{
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("unix")]
    public int Unix { get; set; }
}
