namespace Toranza.Game.Team;

/// <summary>The morale tasks, shortest first.</summary>
public enum TaskType
{
    None,
    fast,
    mid,
    deep,
}
