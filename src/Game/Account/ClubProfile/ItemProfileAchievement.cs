namespace Toranza.Game.Account;

/// <summary>How often the club has finished a season in one band of ranks.</summary>
public sealed class ItemProfileAchievement(AchievementType type) : View
{
    private const float UnearnedAlpha = 0.3f;

    private readonly Image medal = new Image().Sized(84, 106);
    private readonly Label txt_Count = Ui.LargeNumber();

    public AchievementType TypeAchievement => type;

    public void Init(int count)
    {
        medal.Picture = DataController.Instance.DSOUI.LeagueData.AchievementSprite.GetData(type);
        medal.Alpha = count == 0 ? UnearnedAlpha : 1;
        txt_Count.Text = count.ToString(CultureInfo.InvariantCulture);
        txt_Count.Color = count == 0 ? Theme.Muted : Theme.Gold;
    }

    protected override Node Build() =>
        Ui.Row(medal, Ui.Lines(txt_Count.Tall(62), Ui.Small($"ProfileMedal{type}").Centered().FillX()).FillX()).Gapped(4).FillX();
}
