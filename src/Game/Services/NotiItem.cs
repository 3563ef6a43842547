using System.Text.Json;
using Ringside.Engine.UI;

namespace Ringside.Game.Services;

/// <summary>
/// One reminder: its title and text (or lists to pick from at random each time reminders are scheduled), its icons,
/// the data handed back when it opens the game, and when it fires: a set time after now, or a time of day.
/// </summary>
public sealed class NotiItem
{
    public string id = "";
    public string title = "";
    public List<string> titles = new();
    public string description = "";
    public List<string> descriptions = new();
    [System.Text.Json.Serialization.JsonIgnore] public Sprite? icon;
    public string iconSmall = "";
    public string iconLarge = "";
    public string data = "";
    public int addDay, addHour, addMinute;
    public int fireInMinute, fireInSecond;

    public NotiItem() { }

    public NotiItem(string id, string title, string description, object? data)
    {
        this.id = id;
        this.title = title;
        this.description = description;
        this.data = data is null ? "" : data as string ?? JsonSerializer.Serialize(data);
    }

    /// <summary>The next firing moment, local time.</summary>
    public DateTime fireTime => FireTimeAfter(DateTime.Now);

    /// <summary>
    /// Now plus the relative delay when one is set, otherwise today's midnight plus the day, hour and minute; a moment
    /// already past moves one day later.
    /// </summary>
    public DateTime FireTimeAfter(DateTime now)
    {
        var at = fireInMinute > 0 || fireInSecond > 0
            ? now.AddSeconds(fireInMinute * 60 + fireInSecond)
            : now.Date.AddDays(addDay).AddHours(addHour).AddMinutes(addMinute);
        return at < now ? at.AddDays(1) : at;
    }
}
