namespace Toranza.LocalServer.Clubs;

/// <summary>A cosmetic possession, as stored and as sent.</summary>
public sealed record GameItem(GameItemType Type, string ItemId)
{
    public static GameItem Logo(int logo) => new(GameItemType.Logo, logo.ToString(CultureInfo.InvariantCulture));
}

public enum GameItemType { None, Logo, Pack, Kit, Ball, Skin }
