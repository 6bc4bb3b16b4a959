namespace Toranza.Game.Account;

/// <summary>Position currency: one counter for each post, spent on crafting a card for that post.</summary>
public sealed class CurrencyPostProfile()
{
    public int S;
    public int MB;
    public int OP;
    public int OH;
    public int L;

    public CurrencyPostProfile(PlayerPost post, int amount)
        : this() => SetValue(post, amount);

    public int Get(PlayerPost post) => post switch
    {
        PlayerPost.S => S,
        PlayerPost.MB => MB,
        PlayerPost.OP => OP,
        PlayerPost.OH => OH,
        PlayerPost.L => L,
        _ => 0,
    };

    public void SetValue(PlayerPost post, int currentValue)
    {
        var before = Get(post);
        switch (post)
        {
            case PlayerPost.S: S = currentValue; break;
            case PlayerPost.MB: MB = currentValue; break;
            case PlayerPost.OP: OP = currentValue; break;
            case PlayerPost.OH: OH = currentValue; break;
            case PlayerPost.L: L = currentValue; break;
            default: return;
        }

        Log.Info($"{post}:{before} => {currentValue}");
    }

    /// <summary>Adds the line's amount, where the other form takes a balance.</summary>
    public void SetValue(ItemResponse line)
    {
        var post = line.extra_string.ToEnum(PlayerPost.None);
        SetValue(post, Get(post) + (int)line.amount);
    }
}
