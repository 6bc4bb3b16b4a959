namespace Toranza.Game.Economy;

/// <summary>The season's pack.</summary>
public sealed class PackPopup2() : SpecialPackPopup(SourceMusicType.MusicBackYaldaPackOffer);
