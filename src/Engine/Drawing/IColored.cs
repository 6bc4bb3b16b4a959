namespace Toranza.Engine;

/// <summary>A node with one main colour.</summary>
public interface IColored
{
    SKColor Color { get; set; }
}
