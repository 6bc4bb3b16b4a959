namespace Toranza.Engine;

/// <summary>Pictures by address: a plain key, or a sheet's name followed by a key in square brackets.</summary>
public sealed class PictureCatalog
{
    private readonly List<Func<string, Picture?>> sources = [];
    private readonly Dictionary<string, Picture> found = [];

    /// <summary>Adds a source that answers null for the addresses it doesn't know.</summary>
    public void AddSource(Func<string, Picture?> source) => sources.Add(source);

    /// <summary>Adds a source for the addresses "sheet[key]", which is asked for the key.</summary>
    public void AddSheet(string sheet, Func<string, Picture?> source) => AddSource(address =>
        address.StartsWith(sheet + "[", StringComparison.Ordinal) && address.EndsWith(']')
            ? source(address[(sheet.Length + 1)..^1])
            : null);

    /// <summary>The picture at an address, or null where having none is in order.</summary>
    public Picture? Find(string address)
    {
        if (!found.TryGetValue(address, out var picture)
            && (picture = sources.Select(source => source(address)).FirstOrDefault(answer => answer is not null)) is not null)
        {
            found[address] = picture;
        }

        return picture;
    }

    /// <summary>The picture at an address. A missing one is logged as an error and gives null.</summary>
    public Picture? Load(string address)
    {
        var picture = Find(address);
        if (picture is null)
            Log.Error($"There is no picture at \"{address}\".");

        return picture;
    }
}
