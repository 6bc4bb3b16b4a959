/*
 * Keys the clip table in AudioHanlder, where None leaves a layer's clip unchanged.
 */
namespace Toranza.Game.Shell;

public enum SourceMusicType
{
    None,
    MusicBackMenu,
    MusicBackIranOffer,
    Ace,
    Servis,
    OnGround,
    Pas,
    Block,
    Spak,
    Whistle,
    MusicBackYaldaPackOffer,
    OpenCard,
}
