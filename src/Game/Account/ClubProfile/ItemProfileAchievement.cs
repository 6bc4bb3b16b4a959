/*
 * Shows one medal with its count and caption, dimmed while the club has none. The constructor puts
 * the label inside an ItemCountActiver, which writes the number and switches its colour; Init sets
 * the picture and hands the count on.
 */
namespace Toranza.Game.Account;

/// <summary>How often the club has finished a season in one band of ranks.</summary>
public sealed class ItemProfileAchievement : View
{
    private const float UnearnedAlpha = 0.3f;

    private readonly Image medal = new Image().Sized(84, 106);
    private readonly Label txt_Count = Ui.LargeNumber().Tall(62);
    private readonly ItemCountActiver counter;

    public ItemProfileAchievement(AchievementType type)
    {
        TypeAchievement = type;
        counter = new(txt_Count, Ui.Lines(
            new ChangeStateUi(txt_Count).Colors(Theme.Gold, Theme.Muted),
            Ui.Small($"ProfileMedal{type}").Centered().FillX()).FillX());
    }

    public AchievementType TypeAchievement { get; }

    public void Init(int count)
    {
        medal.Picture = DataController.Instance.DSOUI.LeagueData.AchievementSprite.GetData(TypeAchievement);
        // The medal stands outside the counter's content, so the counter's switch of look does not
        // reach it and it is dimmed here.
        medal.Alpha = count == 0 ? UnearnedAlpha : 1;
        counter.Init(count);
    }

    protected override Node Build() => Ui.Row(medal, counter).Gapped(4).FillX();
}
