namespace Toranza.Engine;

/// <summary>A node that shows a share of itself, from 0 to 1.</summary>
public interface IFilled
{
    float FillAmount { get; set; }
}
