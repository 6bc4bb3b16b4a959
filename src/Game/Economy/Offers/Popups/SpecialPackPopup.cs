namespace Toranza.Game.Economy;

/// <summary>A pack that is on sale to everybody, with the cards it is sure to hold and a tune of its own.</summary>
public abstract class SpecialPackPopup(SourceMusicType music) : BaseOfferPopup
{
    private readonly FixedCards cards = new(zoom: 1.1f);
    private readonly OfferContents contents = new(mostLines: 2, zoom: 0.85f);

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        contents.Init(sold.Pack, sold.Item.Earn);
        cards.Init(sold.Pack);
        cards.Deal(slides: false);
    }

    // The tune follows the showing and not the filling: the popup may have to wait for its turn.
    public override void Active()
    {
        base.Active();
        PlayMusic();
    }

    public override void ActiveWithoutAnimation()
    {
        base.ActiveWithoutAnimation();
        PlayMusic();
    }

    protected override void OnClosing()
    {
        AudioHanlder.Instance.ChangeAudio(AudioHanlder.EffectsLayer, isPlay: false, SourceMusicType.None);
        AudioHanlder.Instance.ChangeAudio(AudioHanlder.MusicLayer, isPlay: true, SourceMusicType.None);
    }

    protected override Node Build() => Frame(
        [previewPack, OfferViews.PlusSign(), cards], contents, Ui.Heading("OfferOnlyOnce").Colored(Theme.Gold));

    private void PlayMusic()
    {
        AudioHanlder.Instance.ChangeAudio(AudioHanlder.MusicLayer, isPlay: false, SourceMusicType.None);
        AudioHanlder.Instance.ChangeAudio(AudioHanlder.EffectsLayer, music);
    }
}
