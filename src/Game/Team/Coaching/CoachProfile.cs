namespace Toranza.Game.Team;

/// <summary>The club's coaching staff.</summary>
public sealed class CoachProfile
{
    public CoachProfile()
    {
    }

    public CoachProfile(IEnumerable<CoachResponse> coaches) =>
        CoachCollection = [.. coaches.Select(coach => new CoachClass(coach))];

    public List<CoachClass> CoachCollection { get; set; } = [];
    public CoachClass? ActiveCoach { get; set; }
    public CoachDataResponse? AnalystCoach { get; set; }

    /// <summary>Makes the coach with that id the active one, or the first coach when there is no such.</summary>
    public void SetActiveCoach(int id)
    {
        ActiveCoach = CoachCollection.Find(coach => coach.Id == id) ?? CoachCollection.FirstOrDefault();
        if (ActiveCoach is not null)
            AnalystCoach = MetaHandler.Instance.CoachDataClass.GetCoach(CoachDataClass.AnalystId);
    }

    public void Add(CoachClass coach) => CoachCollection.Add(coach);

    public bool HasCoach(string coachId) => CoachCollection.Exists(coach => coach.CoachId == coachId);

    /// <summary>Employs a coach of the catalogue and makes it the active one. The callback runs only on success.</summary>
    public void Buy(string coachId, Action<HttpResponse<CoachResponse>>? callback) =>
        VelmoBackend.Instance.Post<CoachResponse>("/api/coach/buy/", new CoachBuyRequest(coachId), reply =>
        {
            if (!reply.IsCreated)
            {
                RequestFailure.Show(reply);
                return;
            }

            Add(new CoachClass(reply.SerializedBody));
            SetActiveCoach(reply.SerializedBody.id);
            DeductPrice(coachId);
            callback?.Invoke(reply);
        });

    /// <summary>The callback runs only on success.</summary>
    public void ChangeActive(int id, Action<HttpResponse<CoachResponse>>? callback) =>
        VelmoBackend.Instance.Patch<CoachResponse>("/api/coach/setactive/", new CoachLevelUpRequest(id), reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Show(reply);
                return;
            }

            SetActiveCoach(id);
            callback?.Invoke(reply);
        });

    // The reply to a purchase carries no new balance, so the one on screen is worked out from the catalogue.
    private static void DeductPrice(string coachId)
    {
        var cost = MetaHandler.Instance.CoachDataClass.GetCoach(coachId)?.cost;
        if (cost is not { currency: CurrencyType.Coin or CurrencyType.Gem })
            return;

        var profile = ProfileHandler.Instance.Profile;
        var balance = cost.currency == CurrencyType.Coin ? profile.Coin : profile.Gem;
        ProfileHandler.Instance.ApplyItem([new ItemResponse(cost.currency, cost.price, balance - cost.price)]);
    }
}

public sealed record CoachBuyRequest(string coach_id);
