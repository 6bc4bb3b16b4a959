using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Toranza.Engine;

/// <summary>The game's texts by table and key. A table is a folder of flat JSON files; keys are case-sensitive.</summary>
public sealed partial class StringTables
{
    private const string GroupedWhole = "#,##0";

    private readonly Dictionary<string, Dictionary<string, string>> tables = [];

    /// <summary>Reads every <c>strings/Table/name.json</c> of the content.</summary>
    public StringTables(ContentFolder content)
    {
        foreach (var file in content.List("strings", "*.json"))
            Read(content, file);
    }

    /// <summary>Every text with its placeholders unfilled.</summary>
    public IEnumerable<(string Table, string Key, string Text)> Entries =>
        tables.SelectMany(table => table.Value.Select(entry => (table.Key, entry.Key, entry.Value)));

    /// <summary>Whether the table has a text for the key.</summary>
    public bool Has(string table, string key) => tables.TryGetValue(table, out var entries) && entries.ContainsKey(key);

    /// <summary>Adds one text. A key may be given only once in a table.</summary>
    public void Add(string table, string key, string text)
    {
        tables.TryAdd(table, []);
        if (!tables[table].TryAdd(key, text))
            throw new InvalidDataException($"The key '{key}' is given twice in the string table '{table}'.");
    }

    /// <summary>
    /// The text with <c>{0}</c> and <c>{0:format}</c> filled in. A missing key or argument is logged and left empty.
    /// Arguments may hold tags, so pass what a player typed through <see cref="Markup.Escape"/>.
    /// </summary>
    public string Get(string table, string key, params object?[]? arguments)
    {
        if (!Has(table, key))
        {
            Log.Error($"The string table '{table}' has no key '{key}'.");
            return "";
        }

        var text = tables[table][key];
        return Placeholder().Replace(text, placeholder =>
        {
            var index = int.Parse(placeholder.Groups["index"].ValueSpan, CultureInfo.InvariantCulture);
            if (arguments is null || index >= arguments.Length)
            {
                Log.Error($"The text '{key}' of the string table '{table}' was given no argument {index}.");
                return "";
            }

            var value = Format(arguments[index], placeholder.Groups["format"].Value);
            return NeedsIsolation(value) && !IsInsideTag(text, placeholder.Index) ? Bidi.Isolate(value) : value;
        });
    }

    // A whole number is grouped by three unless the text asks for another format, so that no count or amount is written
    // ungrouped however it reaches the text.
    private static string Format(object? argument, string format) => argument switch
    {
        int or long or short when format.Length == 0 => ((IFormattable)argument).ToString(GroupedWhole, CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(format.Length > 0 ? format : null, CultureInfo.InvariantCulture),
        _ => argument?.ToString() ?? "",
    };

    // Bare numbers are isolated when they are shaped, together with what touches them: "{0}/{1}" must stay one piece.
    private static bool NeedsIsolation(string value) => value.Any(char.IsLetter);

    private static bool IsInsideTag(string text, int index) => text.LastIndexOf('<', index) > text.LastIndexOf('>', index);

    [GeneratedRegex(@"\{(?<index>[0-9]{1,2})(:(?<format>[^{}]*))?\}")]
    private static partial Regex Placeholder();

    private void Read(ContentFolder content, string file)
    {
        var table = file.Split('/')[1];
        try
        {
            using var document = JsonDocument.Parse(content.ReadText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                Add(table, entry.Name, entry.Value.GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
