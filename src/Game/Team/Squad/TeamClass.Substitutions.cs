namespace Toranza.Game.Team;

public sealed partial class TeamClass
{
    private const int LiberoPlace = 5;
    private const int OutPlace = 6;
    private const int BenchOppositePlace = 8;

    /// <summary>Swaps the places of two cards. With <paramref name="isBench"/> neither has to be on the court.</summary>
    public bool Substitution(PlayerClass first, PlayerClass second, bool isBench)
    {
        SetArrange();
        var firstPlace = GetPlayerIndex(first);
        var secondPlace = GetPlayerIndex(second);
        var higherPlace = Math.Min(firstPlace, secondPlace);
        if (PlayerCollection.Count < CourtSize || higherPlace < 0 || higherPlace >= (isBench ? PlacePosts.Count : CourtSize))
            return false;
        if (!CanTakePlace(first, secondPlace, isBench) || !CanTakePlace(second, firstPlace, isBench))
            return false;

        SwapPlayerInList(firstPlace, secondPlace);
        RefreshArrange();
        Log.Info("End Substitution");
        return true;
    }

    /// <summary>
    /// Puts a card in the place of <paramref name="targetPk"/>, or else of the first weaker card of its post, and sends the
    /// line-up. Answers with the key of that weaker card when it was replaced.
    /// </summary>
    public string? ChangePlayerToTeam(string pk, string? targetPk = null)
    {
        if (GetPlayer(pk) is not { } card)
            return null;

        SetArrange();
        var replaced = targetPk is null
            ? GetAsTeam(card.Post).Find(placed => placed.OverallRating < card.OverallRating)
            : GetPlayer(targetPk);
        if (replaced is null)
            return null;

        var isDone = Substitution(replaced, card, isBench: true);
        Log.Info($"{isDone} => {replaced.Pk} With {card.Pk}");
        if (!isDone)
            return null;

        ChangeArrange();
        return targetPk is null ? replaced.Pk : null;
    }

    private static bool CanTakePlace(PlayerClass card, int place, bool isBench)
    {
        if (!isBench && place == OutPlace)
            return false;

        var isClosedToLibero = place is < LiberoPlace or OutPlace || (isBench && place == BenchOppositePlace);
        return card.Post != PlayerPost.L || !isClosedToLibero;
    }

    /// <summary>Reads the line-up back from the order of the roster.</summary>
    private void RefreshArrange()
    {
        for (var place = 0; place < CourtSize; place++)
            Arrange[place] = PlayerCollection[place].Pk;
        Arrange.Bench = [.. PlayerCollection[CourtSize..PlaceCount].Select(card => card.Pk)];
    }
}
