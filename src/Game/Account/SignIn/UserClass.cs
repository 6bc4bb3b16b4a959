namespace Toranza.Game.Account;

/// <summary>The signed-in account. Only the tokens are stored; the rest comes with the profile after every start.</summary>
public sealed partial class UserClass
{
    private readonly string key;

    public UserClass(string key)
    {
        this.key = key;
        if (LoginRecord.Load(key) is { } record)
            (IsLogin, AccessToken, RefreshToken) = record;
    }

    /// <summary>Also the id of the player's own team in fixtures and match records.</summary>
    public string UserId { get; set; } = "";

    public string Username { get; set; } = "";
    public bool IsLogin { get; set; }
    public bool IsGuest { get; set; } = true;
    public string? AccessToken { get; set; }
    public string? RefreshToken { get; set; }
    public List<LinkClass> Links { get; set; } = [];

    public LinkClass? GetLink(LinkType linkType) => Links.Find(link => link.Type == linkType);

    public void Save() => new LoginRecord(IsLogin, AccessToken, RefreshToken).Save(key);

    public bool Clone(UserClass? user)
    {
        if (user is null)
            return false;

        UserId = user.UserId;
        Username = user.Username;
        AccessToken = user.AccessToken;
        RefreshToken = user.RefreshToken;
        IsLogin = user.IsLogin;
        IsGuest = user.IsGuest;
        Links.AddRange(user.Links);
        return true;
    }
}
