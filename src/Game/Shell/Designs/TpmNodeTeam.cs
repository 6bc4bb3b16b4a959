namespace Toranza.Game.Shell;

/// <summary>A club logo. The picture's name is the logo id.</summary>
public sealed record TpmNodeTeam(Picture Logo, SKColor BackColor, bool IsFree, bool IsVip)
{
    public int Id => int.Parse(Logo.Name, CultureInfo.InvariantCulture);

    /// <summary>How far the crest is raised in a row, so that a crowned one sits level with the others.</summary>
    public float MoveY => IsVip ? 4 : 0;

    public bool IsMoveInGamePlay => IsVip;

    public bool IsCheck(int logoId) => Id == logoId;
}
