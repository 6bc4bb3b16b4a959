/*
 * Finds the picture, colour or title for a key by scanning a table from its first row, so the
 * earlier row wins when two match. SetData changes the rating bands in place, and GetOvr answers
 * from the new limits from then on. GetLogoPost and GetMatchTutorial can return null, so their
 * callers must check.
 */
namespace Toranza.Game.Shell;

/// <summary>The designers' tables of looks. A lookup answers with a fixed fallback record when its key is missing.</summary>
public sealed partial class DSOUI
{
    /// <summary>Takes the rating bands from the configuration; a rarity that it leaves out keeps its band.</summary>
    public void SetData(MetaHandler meta)
    {
        foreach (var band in DataOvr)
        {
            // The band object is kept and only its limits change, so code that already holds it
            // sees the new ones.
            if (meta.PlayerSetting.Rarity.Find(setting => band.IsCheck(setting.type)) is { } setting)
                band.SetSetting(setting);
        }
    }

    public TpmNodeTeam GetLogoData(int logoId) => Array.Find(Data, logo => logo.IsCheck(logoId)) ?? Data[0];

    public TpmNodeTeam GetTeam(int logoId) => GetLogoData(logoId);

    public Picture GetLogo(int logoId) => GetLogoData(logoId).Logo;

    /// <summary>
    /// Takes a position in the table, not a logo id. An index outside 0 to GetCountLogo() - 1
    /// throws.
    /// </summary>
    public TpmNodeTeam GetLogoDataWithIndex(int index) => Data[index];

    public int GetCountLogo() => Data.Length;

    public NodePlayerSetting GetOvr(PlayerRarity rarity) => Array.Find(DataOvr, band => band.IsCheck(rarity)) ?? DataOvr[^1];

    /// <summary>
    /// Bands include their lower limit but not their upper one: by default 64.9 is Silver and 65 is
    /// Gold. A rate outside all bands, such as 200 or a negative one, gets the last band, Legendry.
    /// </summary>
    public NodePlayerSetting GetOvr(float rate) => Array.Find(DataOvr, band => band.IsCheck(rate)) ?? DataOvr[^1];

    public TmpOvrTitle GetOvrTitle(TmpOvrType type) =>
        Array.Find(DataOvrTtile, title => title.OvrType == type) ?? DataOvrTtile[0];

    public TmpNodeCharecter GetCharecter(TmpCardName name) =>
        Array.Find(NodeCharecter, charecter => charecter.CardName == name) ?? NodeCharecter[0];

    /// <summary>
    /// Falls back in steps: the exact card, then the first card of that rarity, then the first card
    /// of all. Type None with Gold thus gets the first type's Gold card.
    /// </summary>
    public TmpNodeCard GetCardData(PlayerType type, PlayerRarity rarity) =>
        Array.Find(NodeCard, card => card.IsCheck(type, rarity))
        ?? Array.Find(NodeCard, card => card.IsCheck(rarity))
        ?? NodeCard[0];

    public Picture GetPlayer(string? id)
    {
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        // An id that is not found gets the portrait of the catalogue's first card, so the
        // catalogue must not be empty by then.
        return Portraits.Of(catalogue.GetPlayer(id) ?? catalogue.PlayerCollection[0]);
    }

    public SOPackData GetPackData(PackType type) => Array.Find(PackData, pack => pack.PackType == type) ?? PackData[0];

    public NodeMoralePlayer GetMorale(Morale morale) =>
        Array.Find(NodeMoralePlayer, look => look.Morale == morale) ?? NodeMoralePlayer[^1];

    /// <summary>
    /// Two rows carry TaskType.None, and the search stops at the first, so None answers with
    /// VeryLow.
    /// </summary>
    public NodeMoralePlayer GetMorale(TaskType task) =>
        Array.Find(NodeMoralePlayer, look => look.TaskType == task) ?? NodeMoralePlayer[^1];

    public NodeCoachData GetCoach(string id) => Array.Find(NodeCoachData, coach => coach.Id == id) ?? NodeCoachData[^1];

    public NodePostData? GetLogoPost(PlayerPost post)
    {
        var look = Array.Find(NodePostData, look => look.IsPost(post));
        // A missing post is logged and returned as null instead of being replaced by another row.
        if (look is null)
            Log.Info($"Need item _playerPost:{post}, In NodePostData");
        return look;
    }

    public LeagueMatchClass? GetMatchTutorial(int indexStep) => MatchData.GetData(indexStep);

    public Picture GetFlag(string? nationality) => FlagNationality.GetValue(nationality ?? "");

    /// <summary>
    /// Only the direction counts, not the size: 2 to 5 gives Up, 4 to 4 gives NoChange.
    /// </summary>
    public Picture GetStateMorale(int current, int next) =>
        StateChangeSpirit.GetData(next > current ? StateChange.Up : next < current ? StateChange.Down : StateChange.NoChange);
}
