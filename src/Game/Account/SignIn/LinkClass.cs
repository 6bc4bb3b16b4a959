namespace Toranza.Game.Account;

public enum LinkType
{
    email,
    gmail,
    facebook,
}

/// <summary>One contact address of the account.</summary>
public sealed class LinkClass()
{
    public LinkClass(LinkResponse link)
        : this()
    {
        Type = link.type;
        Link = link.link;
    }

    public LinkType Type { get; set; }
    public string Link { get; set; } = "";

    public bool Clone(LinkClass link)
    {
        Type = link.Type;
        Link = link.Link;
        return true;
    }
}

public sealed class LinkResponse
{
    public string? user;
    public LinkType type;
    public string link = "";
    public string? error;
}
