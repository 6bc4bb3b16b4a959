/*
 * Swaps a placeholder for a card once a portrait has arrived. LoadCardDataAsync shows the
 * placeholder, FetchPlayerData hands over the sample data after a delay, and LoadImageFromURL
 * downloads and decodes the picture. A failed download or decoding yields a null portrait, and the
 * card still replaces the placeholder.
 */
namespace Toranza.Game.Team;

/// <summary>Tries out a downloaded portrait on a sample card, with a placeholder until it is there.</summary>
public sealed class PlayerCardLoader : View
{
    private const float FetchSeconds = 1;

    private static readonly PlayerData Sample = new("بازیکن آزمایشی", "http://localhost/portraits/sample.png");

    public CardLoader placeholderUI { get; } = new();

    public CardCharecters fullCardUI { get; } = new CardCharecters().Hidden();

    /// <summary>Loads that overlap are not coordinated: the last to end sets the card.</summary>
    public void LoadCardDataAsync(string playerId)
    {
        placeholderUI.Init();
        fullCardUI.DeActive();
        FetchPlayerData(playerId, data => LoadImageFromURL(data.imageUrl, portrait =>
        {
            // Rating, colours and skills come from the catalogue's first player, so the catalogue
            // must be loaded and not empty.
            var model = MetaHandler.Instance.PlayerDataControl.PlayerCollection[0];
            fullCardUI.Init(model, isOther: true, canClick: false, setActive: true);
            // Has to follow Init, which writes the catalogue player's own name and portrait.
            fullCardUI.ShowIdentity(data.name, portrait);
            placeholderUI.DeActive();
        }));
    }

    /// <summary>
    /// Both share one place in the stack, and their visibility decides which is seen.
    /// </summary>
    protected override Node Build() => Ui.Stack(placeholderUI, fullCardUI);

    private static void LoadImageFromURL(string url, Action<Picture?> loaded) => App.Scene.Await(
        App.Services.Http.SendAsync(new HttpCall("GET", url), App.Scene.Lifetime),
        answer => loaded(answer.IsNetworkError || answer.IsHttpError ? null : Decode(answer.Bytes)));

    /// <summary>
    /// Returns null for an empty body or bytes that Skia can't read as an image.
    /// </summary>
    private static Picture? Decode(byte[] bytes)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image
            ? new Picture(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, smooth))
            : null;
    }

    /// <summary>
    /// The id goes only into the log; every id gets Sample after one second.
    /// </summary>
    private void FetchPlayerData(string id, Action<PlayerData> fetched)
    {
        Log.Info($"Fetching the sample card for player {id}");
        this.After(FetchSeconds, () => fetched(Sample)).InRealTime();
    }

    private sealed record PlayerData(string name, string imageUrl);
}
