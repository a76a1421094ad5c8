using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Services.Notifications;

/// <summary>
/// The reminders waiting to be shown, kept in one JSON file in the data folder so that a separate
/// run of the program (a timer calling it with --deliver-reminders) sees what the game scheduled.
/// Written atomically; read as untrusted input (size, count and text limits), and an unreadable file
/// counts as unknown rather than as empty.
/// </summary>
public sealed class ReminderSchedule
{
    public const string FileName = "reminders.json";

    /// <summary>Larger files are refused: the game never writes more than a few hundred bytes.</summary>
    public const int MaxFileBytes = 64 * 1024;

    public const int MaxEntries = 64;

    public const int MaxTextLength = 500;

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";

    public List<Entry> Entries { get; } = new();

    public Dictionary<string, int> ChannelImportance { get; } = new(StringComparer.Ordinal);

    /// <summary>The schedule in <paramref name="path"/>: empty when there is no file, null when it cannot be read.</summary>
    public static ReminderSchedule? Load(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return new ReminderSchedule();
            }

            if (new FileInfo(path).Length > MaxFileBytes)
            {
                Log.Warning($"[Notify] {path} is too large to be a reminder schedule; ignored.");
                return null;
            }

            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning($"[Notify] Cannot read {path}: {e.Message}");
            return null;
        }
    }

    public void Save(string path) => AtomicFile.WriteAllText(path, ToJson());

    public Entry? Find(int id) => Entries.FirstOrDefault(e => e.Id == id);

    /// <summary>Puts a reminder under an id, replacing what was there, as not yet shown.</summary>
    public void Put(int id, string channel, Reminder reminder)
    {
        Entries.RemoveAll(e => e.Id == id);
        Entries.Add(new Entry(id, channel, reminder, Delivered: false));
    }

    public string ToJson()
    {
        var list = new JsonArray();
        foreach (var e in Entries)
        {
            list.Add(new JsonObject
            {
                ["id"] = e.Id,
                ["channel"] = e.Channel,
                ["title"] = e.Reminder.Title,
                ["text"] = e.Reminder.Text,
                ["smallIcon"] = e.Reminder.SmallIcon,
                ["largeIcon"] = e.Reminder.LargeIcon,
                ["fireTime"] = e.Reminder.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture),
                ["delivered"] = e.Delivered,
            });
        }

        var channels = new JsonObject();
        foreach (var (id, importance) in ChannelImportance)
        {
            channels[id] = importance;
        }

        return new JsonObject { ["channels"] = channels, ["reminders"] = list }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static ReminderSchedule Parse(string json)
    {
        var schedule = new ReminderSchedule();
        var root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { MaxDepth = 8 }) as JsonObject
            ?? throw new FormatException("not a JSON object");
        if (root["channels"] is JsonObject channels)
        {
            foreach (var (id, value) in channels.Take(MaxEntries))
            {
                schedule.ChannelImportance[id] = value?.GetValue<int>() ?? 3;
            }
        }

        if (root["reminders"] is JsonArray list)
        {
            foreach (var node in list.Take(MaxEntries))
            {
                if (node is not JsonObject o)
                {
                    continue;
                }

                var reminder = new Reminder
                {
                    Title = Clip(o["title"]?.GetValue<string>()),
                    Text = Clip(o["text"]?.GetValue<string>()),
                    SmallIcon = Clip(o["smallIcon"]?.GetValue<string>()),
                    LargeIcon = Clip(o["largeIcon"]?.GetValue<string>()),
                    FireTime = DateTime.ParseExact(o["fireTime"]?.GetValue<string>() ?? string.Empty, TimeFormat, CultureInfo.InvariantCulture),
                };
                var id = o["id"]?.GetValue<int>() ?? throw new FormatException("a reminder without an id");
                schedule.Entries.RemoveAll(e => e.Id == id);
                schedule.Entries.Add(new Entry(id, Clip(o["channel"]?.GetValue<string>()), reminder, o["delivered"]?.GetValue<bool>() ?? false));
            }
        }

        return schedule;
    }

    private static string Clip(string? text) => text is null ? string.Empty : text.Length > MaxTextLength ? text[..MaxTextLength] : text;

    /// <summary>One reminder under its id and channel, and whether it has been shown.</summary>
    public sealed record Entry(int Id, string Channel, Reminder Reminder, bool Delivered);
}
