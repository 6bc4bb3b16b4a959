/*
 * Keeps copied text in a property, empty until something is copied.
 */
using Toranza.Engine;

namespace Toranza.Driver;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
