namespace Toranza.Game.Core;

/// <summary>The server's switches for features, and for the old and new versions of some screens.</summary>
public sealed class ActiveClass
{
    [JsonProperty("is_new_traning")]
    public bool IsNewTraning { get; set; }

    [JsonProperty("is_new_prematch_gameplay")]
    public bool IsNewPrematchGamePlay { get; set; }

    /// <summary>Losses after which an offer is shown; zero or less means never.</summary>
    public int CountLoseForShowOffer { get; set; }

    public bool IsNewVisual { get; set; }
    public List<float> IranPackDeActiveVersion { get; set; } = [];
    public bool IsActiveBestCoach { get; set; }
    public bool IsActiveQuest { get; set; }
    public bool IsTutorialTest { get; set; }
    public bool IsActiveSkipButtonInTutorial { get; set; }
    public bool IsTest { get; set; }
    public float DurationShowSkipButtonInTutorial { get; set; }
    public List<float> IsDeActiveBestCoachVersion { get; set; } = [];
    public List<DeActivePack> DeActivePack { get; set; } = [];
    public DeActiveFeature WorldGame { get; set; } = new();

    public bool IsDeActiveVersionBestCoach() => new DeActiveFeature { Version = IsDeActiveBestCoachVersion }.IsDeActive();

    public bool IsDeActiveOfferVersion(ShopSku shopSku) =>
        DeActivePack.Find(pack => pack.Check(shopSku))?.IsDeActiveVersion() ?? false;
}
