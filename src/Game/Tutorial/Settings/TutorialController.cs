namespace Toranza.Game.Tutorials;

public sealed class TutorialController
{
    /// <summary>Chooses the look of the coach-name popup.</summary>
    [JsonProperty("is_text_popup")]
    public bool IsTextPopup { get; set; } = true;

    /// <summary>Whether the tutorial ends on the season-start popup.</summary>
    [JsonProperty("is_show_season_rule")]
    public bool IsShowSeasonRule { get; set; } = true;
}
