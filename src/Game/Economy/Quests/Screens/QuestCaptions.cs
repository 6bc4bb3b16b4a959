namespace Toranza.Game.Economy;

/// <summary>The icon, name and description of a quest or a task, the same on its row and in its notices.</summary>
public sealed record QuestCaptions(Image Icon, Label Name, Label Description)
{
    public void Show(QuestCollection quest)
    {
        Icon.Load($"Quest_{quest.Type}");
        Name.Say($"QuestType_{quest.Type}");
        Description.Say("Description_QuestType");
    }

    public void Show(QuestClass task)
    {
        var subject = task.Step.Data is { Length: > 0 } key ? key.GetLocalizedString() : "";
        Icon.Load($"Quest-{task.Condition}");
        Name.Say($"Quest_{task.Condition}");
        Description.Say($"InfoQuest_{task.Condition}", task.Step.Target.ToAmount(), subject);
    }
}
