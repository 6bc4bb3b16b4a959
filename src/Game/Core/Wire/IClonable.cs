namespace Toranza.Game.Core;

/// <summary>A model that fills itself from its wire form.</summary>
public interface IClonable<in TWire>
{
    /// <summary>Takes the values of <paramref name="source"/> and returns this object.</summary>
    IClonable<TWire> Clone(TWire source);
}
