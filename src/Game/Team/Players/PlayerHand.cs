/*
 * Marks a card's hand; an unset value reads as R.
 */
namespace Toranza.Game.Team;

public enum PlayerHand
{
    R,
    L,
}
