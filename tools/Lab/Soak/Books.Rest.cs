/*
 * Collects the save's fields that Books has no property for, so that a change in one of them still
 * shows when two books are compared. RestOf goes through the record's JSON as SaveSystem writes
 * it, drops the names listed in the three sets, and keeps the others as JSON text by path. The
 * result becomes Rest, which Entries flattens for Changes to compare.
 */
using System.Text.Json.Nodes;
using Assets.Scripts.Save;
using Lanemarch.Scripts;

namespace Lanemarch.Lab;

internal sealed partial record Books
{
    /// <summary>The fields of the save that the books hold by name, by the save's own names.</summary>
    private static readonly HashSet<string> Named =
    [
        "coin", "diamond", "cards", "timeOpenCard", "capacity", "addWarrior", "warriorUpgrade", "inCome",
        "numberOfPlay", "numberPlayZone", "era", "LevelMapEra", "fireRateBonus", "watchAdDiamondCount",
        "watchAdSpawnWarrior", "watchAdSuperCount", "watchAdEnergyCount", "lastCheckDate", "isShowTutorial",
        "SkinCharacter", "isUnlockSkinStick",
    ];

    /// <summary>
    /// Matched by exact case against the JSON, as the other two sets are; a held field that is not
    /// listed would appear in Rest as well.
    /// </summary>
    private static readonly HashSet<string> NamedOfCard =
        ["id", "amountCard", "level", "currentValue", "isNew", "eCard"];

    private static readonly HashSet<string> NamedOfTrack =
        ["type", "level", "updateCount", "TimeCountCurrent", "coinUpgrade", "IsMax", "MaxLevel", "TimeCountToUpLevel"];

    /// <summary>Every field of the record as the save writes it that the books do not hold by name.</summary>
    private static SortedDictionary<string, string> RestOf(PlayerData record)
    {
        var rest = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, value) in JsonNode.Parse(SaveSystem.ToJson(record))!.AsObject())
        {
            // An array is read as cards: the card with id 3 gives paths such as "cards.3.max", and
            // elements that are not objects are passed over.
            if (value is JsonArray cards)
            {
                foreach (var card in cards.OfType<JsonObject>())
                    Add(card, $"{name}.{card["id"]}", NamedOfCard);
            }
            else if (value is JsonObject track)
            {
                Add(track, name, NamedOfTrack);
            }

            // Not an else: an array or object whose own name is unlisted is also kept whole,
            // beside the entries of its members.
            if (!Named.Contains(name))
                rest[name] = value?.ToJsonString() ?? "null";
        }

        return rest;

        void Add(JsonObject members, string path, HashSet<string> named)
        {
            foreach (var (name, value) in members.Where(member => !named.Contains(member.Key)))
                rest[$"{path}.{name}"] = value?.ToJsonString() ?? "null";
        }
    }
}
