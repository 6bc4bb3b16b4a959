/*
 * Fills the coach card and plays its step to the next level. Each Init leads to Show, which stops
 * a running animation, takes over the coach and sets level, portrait, stars and backdrop; after
 * that the experience row is filled or hidden. The data field keeps the record of the shown level
 * for Anim_ShowNextLvl, so an Init has to come before that call.
 */
namespace Toranza.Game.Team;

/// <summary>A coach with level, stars and experience, 300 by 400 units.</summary>
public sealed partial class CoachCard : ActiveHandler
{
    /// <summary>
    /// The star picture is full at 1, so a coach with 3 stars fills 0.6 of it.
    /// </summary>
    private const float SizePerStar = 0.2f;
    private const float LevelSwell = 1.5f;

    private CoachLevelData? data;

    public CoachClass CoachClass { get; private set; } = new();

    private static CoachDataClass Catalogue => MetaHandler.Instance.CoachDataClass;

    /// <summary>Shows a coach of the catalogue, who has no experience to show.</summary>
    public void Init(CoachDataResponse record)
    {
        // The record is wrapped in a new CoachClass, so the card then holds none of the club's own
        // coaches. Clearing data keeps the experience of a coach shown earlier out of later sums.
        Show(new CoachClass(record), record.GetFirstLvl());
        (data, experience.IsShown) = (null, false);
    }

    public void Init(CoachClass? owned, CoachDataResponse record)
    {
        if (owned is null)
            Init(record);
        else
            Init(owned);
    }

    public void Init(CoachClass coach)
    {
        Show(coach, coach.ShowLvl);
        // Null if the level has no data: the experience row is then hidden, and SetXp gets 0 as
        // the full mark.
        data = Catalogue.GetCoachLvlData(coach);
        experience.IsShown = data is not null;
        SetXp(coach.Xp, data?.xp ?? 0);
    }

    public bool CanLevelUp(bool isShowMsg) => CoachClass.CanLevelUp(isShowMsg);

    public void OnLevelUp()
    {
        if (CanLevelUp(isShowMsg: true))
            CoachClass.LevelUp(_ => UiHandler.Instance.Refresher());
    }

    public static void OnSelect() => UiHandler.Instance.GoPopup<SelectCoachPopup>().Init();

    /// <summary>Moves the card on to the next level, which starts with the experience that this one leaves over.</summary>
    public void Anim_ShowNextLvl(bool isSkip)
    {
        // The coach itself is not changed here, so it must still have its old level, or the card
        // would show one level too many.
        var nextLevel = CoachClass.ShowLvl + 1;
        // With 130 experience and 100 needed for this level, the next one starts at 30.
        var left = CoachClass.Xp - (data?.xp ?? 0);
        var full = Catalogue.Lvldata.syco.Get(CoachClass.CoachType, CoachClass.Level + 1)?.xp ?? 0;
        // A skip can come while the first run is still going, and both would otherwise drive the
        // same label and bar.
        StopLevelAnimation();
        if (isSkip)
        {
            SetLevel(nextLevel);
            SetXp(left, full);
            return;
        }

        // The number swells for a second, changes at its largest and shrinks back in half a
        // second. From the change on, the text counts up for one second, and the bar fills during
        // the second after it.
        txtLvl.ScaleTo(LevelSwell, 1, Ease.InQuart).OnComplete(() =>
        {
            SetLevel(nextLevel);
            txtLvl.ScaleTo(1, 0.5f, Ease.OutQuart);
            prigress.Animate(0, left, 1, xp => SetXpText((int)xp, full), Ease.Linear);
            prigress.Animate(0, left, 1, xp => SetXpBar(xp, full), Ease.Linear).Delay(1);
        });
    }

    private void Show(CoachClass coach, int level)
    {
        SetActive(true);
        StopLevelAnimation();
        CoachClass = coach;
        localizeName.Text = coach.name;
        SetLevel(level);
        iconCoach.Picture = DataController.Instance.DSOUI.GetCoach(coach.CoachId).Coach;

        var record = Catalogue.GetCoach(coach);
        ImgStar.FillAmount = (record?.star ?? 0) * SizePerStar;
        back.Picture = Backdrops.Tile(ToneOf(record));
    }

    private void SetLevel(int level) => txtLvl.Text = level.ToString(CultureInfo.InvariantCulture);

    private void SetXp(int current, int full)
    {
        SetXpText(current, full);
        SetXpBar(current, full);
    }

    private void SetXpText(int current, int full) => txtValueCard.Text = $"{current.ToAmount()}/{full.ToAmount()}";

    /// <summary>
    /// The check for 0 covers levels without data, where the division would give no usable number.
    /// As current is a float, 30 of 120 gives 0.25 and is not cut to 0.
    /// </summary>
    private void SetXpBar(float current, int full) => prigress.FillAmount = full == 0 ? 0 : current / full;

    /// <summary>
    /// An animation stopped halfway leaves the number swollen, so the scale is put back too.
    /// </summary>
    private void StopLevelAnimation()
    {
        txtLvl.StopAnimations();
        prigress.StopAnimations();
        txtLvl.Scale = Vector2.One;
    }
}
