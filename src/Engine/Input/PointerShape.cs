/*
 * Lists the pointer shapes a node can ask the window for.
 */
namespace Toranza.Engine;

public enum PointerShape
{
    Arrow,
    Hand,
    Text,
}
