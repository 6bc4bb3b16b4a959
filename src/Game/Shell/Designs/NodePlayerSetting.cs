namespace Toranza.Game.Shell;

/// <summary>The ratings from <see cref="Min"/> up to but not including <see cref="Max"/>, and their look.</summary>
public sealed class NodePlayerSetting(PlayerRarity rarity, int min, int max)
{
    public PlayerRarity PlayerRarity { get; } = rarity;

    public int Min { get; private set; } = min;

    public int Max { get; private set; } = max;

    public SKColor ColorRarity => CardArt.Accent(PlayerRarity).Light;

    public Picture BackOvr => CardArt.RatingPlate(PlayerRarity);

    public bool IsCheck(PlayerRarity rarity) => PlayerRarity == rarity;

    public bool IsCheck(float rate) => Min <= rate && rate < Max;

    public void SetSetting(RaritySettings setting) => (Min, Max) = (setting.min, setting.max);
}
