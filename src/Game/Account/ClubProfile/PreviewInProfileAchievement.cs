/*
 * Shows a medal for every AchievementType but None, all made once with the view. Init looks up
 * each medal's own type in the profile and passes 0 where there is no entry, so no count stays
 * from another club.
 */
namespace Toranza.Game.Account;

/// <summary>The club's shelf of season medals.</summary>
public sealed class PreviewInProfileAchievement : View
{
    /// <summary>
    /// GetValues sorts by the numbers of the enum, which thus set the order on the shelf.
    /// </summary>
    private readonly ItemProfileAchievement[] itemProfileAchievements =
        [.. Enum.GetValues<AchievementType>().Except([AchievementType.None]).Select(type => new ItemProfileAchievement(type))];

    public void Init(ProfileClass profile)
    {
        foreach (var medal in itemProfileAchievements)
            medal.Init(profile.Achievement.Get(medal.TypeAchievement)?.Count ?? 0);
    }

    protected override Node Build() => Ui.Well(Ui.Column(
        Ui.Header(Ui.Heading("ProfileAchievements"), Icons.Medal),
        Ui.Row(itemProfileAchievements).Fill()).Gapped(0).Fill()).Fill();
}
