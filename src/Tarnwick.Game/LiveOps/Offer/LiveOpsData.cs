using System.Text.Json;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>An offer as its JSON describes it.</summary>
public sealed class LiveOpsData
{
    /// <summary>Stands for a text that the JSON left out.</summary>
    public const string Missing = "-1";

    /// <summary>The name of one of the <see cref="EventTypes"/>.</summary>
    public string Reward_Type = Missing;

    /// <summary>Minutes.</summary>
    public int Time = -1;

    public string EventId = Missing;

    /// <summary>The schedule: see <see cref="OfferSchedule"/>.</summary>
    public string EventType = "";

    /// <summary>The offer's values by name, in the order of the JSON.</summary>
    public OrderedDictionary<string, float>? Reward_Data;

    public string OpenURL = Missing;
    public string ProductID = Missing;

    /// <summary>Whether it has all that an offer of its action needs to be taken in.</summary>
    public bool IsComplete => Reward_Type switch
    {
        Missing => false,
        nameof(EventTypes.OpenURLEvent) => OpenURL != Missing,
        nameof(EventTypes.NewsEvent) => true,
        _ => Reward_Data is { Count: > 0 },
    };

    /// <summary>Throws what <see cref="IsParseFailure"/> recognises if the text is no offer.</summary>
    public static LiveOpsData GetLiveOpsDataFromJSON(string jsonStr)
    {
        using var document = JsonDocument.Parse(jsonStr);
        var offer = new LiveOpsData();
        foreach (var property in document.RootElement.EnumerateObject())
            offer.Take(property.Name, property.Value);

        return offer;
    }

    /// <exception cref="FormatException">No action has that name.</exception>
    public static EventTypes ParseAction(string name) => Enum.IsDefined(typeof(EventTypes), name)
        ? Enum.Parse<EventTypes>(name)
        : throw new FormatException($"'{name}' is no action of an offer.");

    public static bool IsParseFailure(Exception failure) =>
        failure is JsonException or FormatException or OverflowException or InvalidOperationException
            or ArgumentException;

    public float? ValueOf(string name) => Reward_Data?.TryGetValue(name, out var value) is true ? value : null;

    private static float ParseAmount(JsonProperty amount) =>
        Utility.toFloat(amount.Value.ToString()) is >= 0 and <= float.MaxValue and var value
            ? value
            : throw new FormatException($"{amount} is no amount.");

    private void Take(string key, JsonElement value)
    {
        switch (key)
        {
            case nameof(Reward_Type): Reward_Type = value.ToString(); break;
            case nameof(Time): Time = Utility.toInt(value.ToString()); break;
            case nameof(EventId): EventId = value.ToString(); break;
            case nameof(EventType): EventType = value.ToString(); break;
            case nameof(OpenURL): OpenURL = value.ToString(); break;
            case nameof(ProductID): ProductID = value.ToString(); break;
            case nameof(Reward_Data):
                Reward_Data = new(value.EnumerateObject().Select(it => KeyValuePair.Create(it.Name, ParseAmount(it))));
                break;
        }
    }
}
