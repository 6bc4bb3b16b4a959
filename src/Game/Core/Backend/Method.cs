namespace Toranza.Game.Core;

/// <summary>An HTTP verb; its name is what is sent.</summary>
public enum Method
{
    GET,
    POST,
    PUT,
    DELETE,
    HEAD,
    OPTIONS,
    PATCH,
    MERGE,
}
