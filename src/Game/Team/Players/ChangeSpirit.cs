namespace Toranza.Game.Team;

/// <summary>The new morale of one owned card.</summary>
public sealed class ChangeSpirit
{
    public ChangeSpirit()
    {
    }

    public ChangeSpirit(string pk, SpiritClass spirit) => (this.pk, this.spirit) = (pk, spirit);

    public string pk { get; set; } = "";
    public SpiritClass spirit { get; set; } = new();
}
