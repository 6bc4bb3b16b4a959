namespace Toranza.Game.Shell;

/// <summary>The designers' tables of looks. A lookup answers with a fixed fallback record when its key is missing.</summary>
public sealed partial class DSOUI
{
    private const int LeastColourDistance = 160;
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>Takes the rating bands from the configuration; a rarity that it leaves out keeps its band.</summary>
    public void SetData(MetaHandler meta)
    {
        foreach (var band in DataOvr)
        {
            if (meta.PlayerSetting.Rarity.Find(setting => band.IsCheck(setting.type)) is { } setting)
                band.SetSetting(setting);
        }
    }

    public TpmNodeTeam GetLogoData(int logoId) => Array.Find(Data, logo => logo.IsCheck(logoId)) ?? Data[0];

    public TpmNodeTeam GetTeam(int logoId) => GetLogoData(logoId);

    /// <summary>
    /// The crest of another club than the player's, who wears <paramref name="ownLogo"/>: its own, or where that would look
    /// like his, one of a colour far from his, picked by the club's id so that it is the same one every time.
    /// </summary>
    public int GetLogoApart(int logo, int ownLogo, string clubId) => GetLogosApart([(clubId, logo)], ownLogo)[clubId];

    /// <summary>
    /// The crests of clubs that are shown together with the player's, by club id: each keeps its own unless the player's or
    /// another's that is kept looks the same, and then wears one that none of them wears, of a colour far from the player's
    /// where one is left. Which club keeps a crest that two have, and what the other gets, follows the clubs' ids alone, so
    /// that a club looks the same on every screen and after every match.
    /// </summary>
    public Dictionary<string, int> GetLogosApart(IEnumerable<(string ClubId, int Logo)> clubs, int ownLogo)
    {
        var own = GetLogoData(ownLogo);
        var worn = new HashSet<TpmNodeTeam> { own };
        var shown = new Dictionary<string, int>();
        var giving = new List<string>();
        foreach (var (club, logo) in clubs.DistinctBy(club => club.ClubId).OrderBy(club => club.ClubId, StringComparer.Ordinal))
        {
            if (worn.Add(GetLogoData(logo)))
                shown[club] = logo;
            else
                giving.Add(club);
        }

        foreach (var club in giving)
        {
            var free = Array.FindAll(Data, crest => !crest.IsVip && !worn.Contains(crest));
            var apart = Array.FindAll(free, crest => LooksApart(crest.BackColor, own.BackColor));
            var choice = apart.Length > 0 ? apart
                : free.Length > 0 ? free
                : Array.FindAll(Data, crest => !crest.IsVip && LooksApart(crest.BackColor, own.BackColor));
            var seed = club.Aggregate(FnvOffset, (hash, letter) => (hash ^ letter) * FnvPrime);
            var crest = choice[(int)(seed % (uint)choice.Length)];
            worn.Add(crest);
            shown[club] = crest.Id;
        }

        return shown;
    }

    public Picture GetLogo(int logoId) => GetLogoData(logoId).Logo;

    public TpmNodeTeam GetLogoDataWithIndex(int index) => Data[index];

    public int GetCountLogo() => Data.Length;

    public NodePlayerSetting GetOvr(PlayerRarity rarity) => Array.Find(DataOvr, band => band.IsCheck(rarity)) ?? DataOvr[^1];

    public NodePlayerSetting GetOvr(float rate) => Array.Find(DataOvr, band => band.IsCheck(rate)) ?? DataOvr[^1];

    public TmpOvrTitle GetOvrTitle(TmpOvrType type) =>
        Array.Find(DataOvrTtile, title => title.OvrType == type) ?? DataOvrTtile[0];

    public TmpNodeCharecter GetCharecter(TmpCardName name) =>
        Array.Find(NodeCharecter, charecter => charecter.CardName == name) ?? NodeCharecter[0];

    public TmpNodeCard GetCardData(PlayerType type, PlayerRarity rarity) =>
        Array.Find(NodeCard, card => card.IsCheck(type, rarity))
        ?? Array.Find(NodeCard, card => card.IsCheck(rarity))
        ?? NodeCard[0];

    public Picture GetPlayer(string? id)
    {
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        return Portraits.Of(catalogue.GetPlayer(id) ?? catalogue.PlayerCollection[0]);
    }

    public SOPackData GetPackData(PackType type) => Array.Find(PackData, pack => pack.PackType == type) ?? PackData[0];

    public NodeMoralePlayer GetMorale(Morale morale) =>
        Array.Find(NodeMoralePlayer, look => look.Morale == morale) ?? NodeMoralePlayer[^1];

    public NodeMoralePlayer GetMorale(TaskType task) =>
        Array.Find(NodeMoralePlayer, look => look.TaskType == task) ?? NodeMoralePlayer[^1];

    public NodeCoachData GetCoach(string id) => Array.Find(NodeCoachData, coach => coach.Id == id) ?? NodeCoachData[^1];

    public NodePostData? GetLogoPost(PlayerPost post)
    {
        var look = Array.Find(NodePostData, look => look.IsPost(post));
        if (look is null)
            Log.Info($"Need item _playerPost:{post}, In NodePostData");
        return look;
    }

    public LeagueMatchClass? GetMatchTutorial(int indexStep) => MatchData.GetData(indexStep);

    public Picture GetFlag(string? nationality) => FlagNationality.GetValue(nationality ?? "");

    public Picture GetStateMorale(int current, int next) =>
        StateChangeSpirit.GetData(next > current ? StateChange.Up : next < current ? StateChange.Down : StateChange.NoChange);

    // Two fields that differ this much in red, green and blue together are told apart at a glance, even small.
    private static bool LooksApart(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) >= LeastColourDistance;
}
