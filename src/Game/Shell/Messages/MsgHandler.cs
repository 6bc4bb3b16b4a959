namespace Toranza.Game.Shell;

/// <summary>The ready-made message boxes, and which of them each error code of the server stands for.</summary>
public sealed class MsgHandler : Node
{
    public const string Error_EnoughGem = "Not-Enough-Gem";
    public const string Error_Taken = "Taken";
    public const string Error_NotPrize = "Not-Prize";
    public const string Error_NotFound = "Not-Found";
    public const string Username_Already_Taken = "Username-Already-Taken";
    public const string Name_Not_Valid = "Name-Not-Valid";
    public const string VerificationCodeIsNotValidOrExpired = "verification_code_not_valid_or_expired";
    public const string Error_TooManyTries = "Too-Many-Tries";
    public const string Error_CraftRuleNotMet = "Craft-Rule-Not-Met";

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const char NoBreakSpace = '\u00A0';

    // The title of a refusal that the game expects, such as a prize taken before or a rung not yet won: it tells the
    // player how things stand, while "Error" is kept for what did go wrong.
    private const string Note = "Attention";

    private readonly Dictionary<string, Action> boxOfError;

    public MsgHandler() => boxOfError = new(StringComparer.OrdinalIgnoreCase)
    {
        [Error_EnoughGem] = ShowEnoughGem,
        [Error_Taken] = ShowTaken,
        [Error_NotFound] = ShowNotFound,
        [Error_NotPrize] = ShowNotPrize,
        [Username_Already_Taken] = ShowUsernameAlreadyTaken,
        [Name_Not_Valid] = ShowNameNotValid,
        [VerificationCodeIsNotValidOrExpired] = ErrorNotValidOrExpired,
        [Error_CraftRuleNotMet] = ShowCraftRuleNotMet,
    };

    public static MsgHandler Instance => App.Scene.Single<MsgHandler>();

    private static BasicMsgBox Box => UiHandler.Instance.MsgBox;

    /// <summary>Shows the box of an error code; false, and no box, when there is no code.</summary>
    public bool ShowError(string? code)
    {
        if (code is not null)
            boxOfError.GetValueOrDefault(code, ShowDefaultError)();

        return code is not null;
    }

    /// <summary>Shows the box of a refusal, with how long to wait where it asks for that; false when there is no code.</summary>
    public bool ShowError(HttpResponse reply) => ShowWait(reply) || ShowError(reply.ErrorCode);

    /// <summary>For a refusal of something tried too often, tells when it may be tried again; false for any other answer.</summary>
    /// <param name="description">What was tried too often, with a place for the wait.</param>
    public bool ShowWait(HttpResponse reply, string description = "TooManyTries")
    {
        if (reply.Error is not { error: Error_TooManyTries } refusal)
            return false;

        // The number stays on the line of its unit, as "2 ساعت".
        var wait = RoundedUp(refusal.retry_after ?? 0).ShortTime().Replace(' ', NoBreakSpace);
        Box.Show("TitleTooManyTries", description.GetLocalizedString(BasicMsgBox.Table, wait));
        return true;
    }

    public void ShowEnoughCost(CostShopClass cost)
    {
        Action? show = cost.Currency switch
        {
            CurrencyType.Coin => ShowEnoughCoin,
            CurrencyType.Gem => ShowEnoughGem,
            CurrencyType.Energy => ShowEnoughEnergy,
            _ => null,
        };
        show?.Invoke();
    }

    public void ShowEnoughEnergy() =>
        Box.Ask("TitleNotEnoughEnergy", "DescriptionNotEnoughEnergy", () => GoToShop(ShopSku.Energy1));

    public void ShowEnoughGem() => Box.Ask("TitleNotEnoughGem", "DescriptionNotEnoughGem", () => GoToShop(TopMenu.DefaultTile));

    public void ShowEnoughCoin() => Box.Show("TitleNotEnoughCoin", "DescriptionNotEnoughCoin");

    public void ShowEnoughCoachXp() => Box.Show("TitleNotEnoughXpCoach", "DescriptionNotEnoughXpCoach");

    public void ShowNotEnoughCredit() => Box.Show("TitleNotEnoughCreditForCost", "DescriptionNotEnoughCreditForCost");

    public void ShowHasTask(Action<bool>? result) => OfferDetour(
        "TitleShowHasTask", "DescriptionHasTaskRun", "GoToCoackTask", "NO", result,
        () => UiHandler.Instance.ChangeMenu<CoachTaskMenu>());

    public void ShowHasAnalyz(Action<bool>? result) => OfferDetour(
        "TitleShowHasAnalyz", "DescriptionHasAnalyzRun", "GoToAnalyz", "GoToGame", result,
        () => UiHandler.Instance.ChangeMenu<AnalyzMenu>());

    public void ShowLowTeamProgress(Action<bool>? result) => OfferDetour(
        "TitleLowTeamProgress", "DescriptionLowTeamProgress", "TeamProgress", "GoToGame", result,
        () => UiHandler.Instance.GoPopup<GamePreparationPopup>().Init());

    public void ShowInvalidToken() => Box.Show("Error", "InvalidToken");

    public void ShowNotWin() => Box.Show(Note, "NotWin");

    public void ShowNotPrize() => Box.Show(Note, "NotPrize");

    public void ShowUsernameAlreadyTaken() => Box.Show(Note, "UsernameAlreadyTaken");

    public void ShowNameNotValid() => Box.Show("TitleInputNameNotValid", "inputNameNotValid");

    public void ErrorNotValidOrExpired() =>
        Box.Show("TitleVerificationCodeIsNotValidOrExpired", "VerificationCodeIsNotValidOrExpired");

    public void ShowTaken() => Box.Show(Note, "Taken");

    /// <summary>The server found the cards short of a rule of the tier, such as the rarities that it asks for.</summary>
    public void ShowCraftRuleNotMet() => Box.Show(Note, "CraftRuleNotMet");

    public void ShowNotFound() => Box.Show(Note, "NotFound");

    public void ShowDefaultError() => Box.Show("Error", "DescriptionError");

    /// <summary>Closes the popup on top and shows the shop at one of its tiles.</summary>
    public static void GoToShop(ShopSku tile)
    {
        UiHandler.Instance.DeActivePopup();
        UiHandler.Instance.MenuController.TopMenu.ChaneMenuToShop(tile);
    }

    // Never sooner than the server says: to the minute within the hour, and to the hour beyond.
    private static int RoundedUp(int seconds)
    {
        var unit = seconds > SecondsPerHour ? SecondsPerHour : SecondsPerMinute;
        return Math.Max(1, (seconds + unit - 1) / unit) * unit;
    }

    /// <summary>Asks whether to see to something first. The caller hears the answer before Yes takes the player there.</summary>
    private static void OfferDetour(string title, string description, string yes, string no, Action<bool>? result, Action detour)
    {
        void Answer(bool isYes)
        {
            result?.Invoke(isYes);
            if (isYes)
                detour();
        }

        Box.Show(MSGActionType.Quuestion, title, description, Answer, isExit: false, yes: yes, no: no);
    }
}
