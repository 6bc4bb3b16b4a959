namespace Toranza.Game.Economy;

/// <summary>A prize of post currency: an amount split over a number of posts.</summary>
public sealed class CurrencyPost
{
    private const decimal EvenWeight = 20;

    public int amount { get; set; }
    public int count { get; set; } = 1;
    public decimal S { get; set; } = EvenWeight;
    public decimal OH { get; set; } = EvenWeight;
    public decimal MB { get; set; } = EvenWeight;
    public decimal OP { get; set; } = EvenWeight;
    public decimal L { get; set; } = EvenWeight;
}
