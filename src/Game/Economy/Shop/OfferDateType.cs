/*
 * Names the holidays of extra prizes; ItemShop appends the member's name to IconOfferType.
 */
namespace Toranza.Game.Economy;

public enum OfferDateType
{
    None,
    Yalda,
    Eid,
}
