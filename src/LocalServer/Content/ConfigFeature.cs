/*
 * Answers the game's requests for configuration, whole or one key at a time. Both routes go
 * through AllKeys, which starts from the shipped keys and then lets every feature write its own,
 * so a feature can replace a shipped value.
 */
namespace Toranza.LocalServer.Content;

/// <summary>Hands the game its tuning and the server's time.</summary>
internal sealed class ConfigFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("/api/config/initial/", call => new { game = AllKeys(call.World) });
        routes.Get<KeyRequest>("/api/config/key/", OneKey);
    }

    public override void WriteConfig(World world, IDictionary<string, object> keys)
    {
        // Date, seconds and weekday come from this one shifted time and so agree around midnight:
        // at 01:30 local, now_second is 5400.
        var local = world.Time.ToOffset(GameCalendar.Offset);
        keys["time_data"] = new
        {
            date = local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            now_second = (int)local.TimeOfDay.TotalSeconds,
            now_unix = world.Now,
            week_day = local.DayOfWeek,
        };
    }

    private static object OneKey(Call call, KeyRequest request)
    {
        Refusal.Unless(AllKeys(call.World).TryGetValue(request.Key, out var value), Errors.NotFound);
        return new Dictionary<string, object> { [request.Key] = value };
    }

    private static Dictionary<string, object> AllKeys(World world)
    {
        // A new dictionary each time, because the features write into it and the shipped keys are
        // shared.
        var keys = world.Data.ConfigKeys.ToDictionary(key => key.Key, object (key) => key.Value);
        foreach (var feature in world.Features)
            feature.WriteConfig(world, keys);

        return keys;
    }

    private sealed record KeyRequest(string Key);
}
