/*
 * Turns the club's strength into the strength to ask for, by drawing a difficulty and adding its
 * offset from the rules. DrawStrength calls Take, which draws from the bag and saves it, and then
 * ApplayDificuality. The base strength is stored apart from the bag and normally changes only at a
 * refill. Load has to run before the first draw, or a new bag would replace the stored one.
 */
namespace Toranza.Game.Match;

/// <summary>The bag from which the difficulty of each friendly opponent is drawn. It outlasts a restart.</summary>
public sealed class MatchDificualityClass
{
    private const string BagKey = "MatchDificualityClass";
    private const string BaseKey = "LastMmrPoint";
    private const int EasyFirstMatches = 3;

    private List<MatchDificuality> posible = [];

    private static DifficulityClass Rules => MetaHandler.Instance.DifficulityClass;

    private static UserMetaData Club => ProfileHandler.Instance.Profile.UserMetaData;

    public static int ApplayDificuality(int reqMMRPoint, MatchDificuality difficulty)
    {
        var offset = difficulty switch
        {
            MatchDificuality.VeryEasy => Rules.VeryEasy,
            MatchDificuality.Easy => Rules.Easy,
            MatchDificuality.Normal => Rules.Normal,
            MatchDificuality.Hard => Rules.Hard,
            MatchDificuality.VeryHard => Rules.VeryHard,
            _ => 0,
        };
        // Keeps the sum within the limits: with limits of 100 and 900, a base of 850 and an offset
        // of 100 give 900.
        return Math.Max(Rules.MinMMR, Math.Min(Rules.MaxMMR, reqMMRPoint + offset));
    }

    public void Load()
    {
        if (App.Services.Prefs.HasKey(BagKey))
        {
            var names = Json.Read<List<string>>(App.Services.Prefs.GetString(BagKey));
            posible = names.ConvertAll(name => name.ToEnum(MatchDificuality.Normal));
        }
    }

    public void Save() => App.Services.Prefs.SetString(BagKey, Json.Write(posible));

    /// <summary>The strength to ask the next opponent for.</summary>
    public int DrawStrength()
    {
        // The draw may move the base, so it comes first.
        var difficulty = Take(Club.GamePlayedCount);
        return ApplayDificuality(App.Services.Prefs.GetInt(BaseKey, Club.MMR_point), difficulty);
    }

    public MatchDificuality Take(int gamePlayedCount)
    {
        // Played counts of 0, 1 and 2 give an easy opponent and touch neither the bag nor the
        // base.
        if (gamePlayedCount < EasyFirstMatches)
            return MatchDificuality.Easy;

        // Has to come before the refill, since it tests for the same empty bag.
        if (posible.Count == 0 || Rules.IsUpdateMMR)
            App.Services.Prefs.SetInt(BaseKey, Club.MMR_point);

        // Copies the list, so that drawing doesn't empty the rules; a rule without difficulties
        // gives a bag of one Normal.
        if (posible.Count == 0)
            posible = [.. Rules.Posible.DefaultIfEmpty(MatchDificuality.Normal)];

        var drawn = posible.GetRandom(App.Services.Random);
        // Takes out one entry only, so a difficulty listed twice comes up twice per bag.
        posible.Remove(drawn);
        Save();
        return drawn;
    }
}
