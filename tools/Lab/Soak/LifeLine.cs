using Lanemarch.Scripts;

namespace Lanemarch.Lab;

/// <summary>One line that a life of the game prints for the soak that kills it.</summary>
internal sealed record LifeLine
{
    public const string Boot = "boot";
    public const string Ready = "ready";
    public const string Tapped = "tapped";
    public const string Skipped = "skipped";

    /// <summary>The life has stopped itself inside its tap's frame, just after a file was replaced.</summary>
    public const string Halted = "halted";

    /// <summary>The life has stopped between two frames, as it was told.</summary>
    public const string Stopped = "stopped";

    /// <summary>The life has played on from its stop until all has landed.</summary>
    public const string Settled = "settled";

    /// <summary>The life has come to rest after a road that another follows, and is at the menu.</summary>
    public const string Between = "between";

    /// <summary>A run has taken a coin, a stack of coins or a diamond off the lane.</summary>
    public const string Pickup = "pickup";

    /// <summary>What a run's frame saved is on the disk, with all before it.</summary>
    public const string Written = "written";

    /// <summary>A run plays on in real time from now on, with all that it saved so far on the disk.</summary>
    public const string Running = "running";

    /// <summary>A run has come to its end, or to the fall of its last warrior, and the life stands still.</summary>
    public const string Over = "over";

    /// <summary>Which line this is.</summary>
    public required string Says { get; init; }

    /// <summary>
    /// The device's clock when the line was printed. When ready, that at the start of the tap's frame; when tapped or
    /// halted, that of the tap's frame, for the life plays no other frame meanwhile.
    /// </summary>
    public DateTimeOffset Clock { get; init; }

    /// <summary>
    /// At the boot, as the launch found them on the disk; when ready or between roads, as the disk holds them then;
    /// when settled, as the running game came to rest.
    /// </summary>
    public Books? Books { get; init; }

    /// <summary>At the boot and between roads: the roads that can be taken now.</summary>
    public string[] Roads { get; init; } = [];

    /// <summary>At the boot: the roads that a new day would open.</summary>
    public string[] Tomorrow { get; init; } = [];

    /// <summary>At the boot and between roads, those of the game; when ready, those of the tap too.</summary>
    public RoadFacts? Facts { get; init; }

    /// <summary>During a run, the life's count of the frames that it has played since the tap.</summary>
    public int Frame { get; init; }

    /// <summary>What a run picked up in its frame.</summary>
    public Pickup? Taken { get; init; }

    /// <summary>
    /// When tapped: the files that the engine replaced for the tap's frame. When halted: the one after which it halted,
    /// counted from 1.
    /// </summary>
    public int FilesReplaced { get; init; }

    /// <summary>When tapped or halted after a summon: the calls of the game's chance from the tap on.</summary>
    public Roll[] Chance { get; init; } = [];

    /// <summary>Why a road could not be set up after all.</summary>
    public string? Reason { get; init; }
}

/// <summary>What the ledger needs to know of the tap about to be made, beyond the books.</summary>
internal sealed record RoadFacts
{
    /// <summary>The value that each card takes with its first copy, by id.</summary>
    public SortedDictionary<int, float> BaseValues { get; init; } = [];

    /// <summary>The cards in the record's order, with their rarities, among which a summon draws.</summary>
    public DeckCard[] Deck { get; init; } = [];

    /// <summary>The card to evolve, and what it becomes by that.</summary>
    public int? Card { get; init; }

    public CardBooks? Evolved { get; init; }

    /// <summary>The track's price after the cards' discount.</summary>
    public int? Price { get; init; }

    /// <summary>The run's takings, on which the bonus is paid.</summary>
    public int? GoldInGame { get; init; }

    public int? DiamondInGame { get; init; }

    /// <summary>What the free claim writes as its date.</summary>
    public string? Today { get; init; }

    /// <summary>The energy of the running game.</summary>
    public int Life { get; init; }

    /// <summary>The energy up to which the hours give it back, and the seconds that give back one.</summary>
    public int MaxEnergy { get; init; }

    public double HourSeconds { get; init; }

    /// <summary>The seconds between the Play button and the spend of the run's energy.</summary>
    public double SpendDelay { get; init; }
}

internal sealed record DeckCard(int Id, ERarity Rarity);

/// <summary>A pickup of a run, as it left the lane.</summary>
/// <param name="Kind">"coin", "stack" or "diamond".</param>
/// <param name="Value">What it is worth.</param>
internal sealed record Pickup(string Kind, int Value)
{
    public const string Coin = "coin";
    public const string Stack = "stack";
    public const string Diamond = "diamond";
}
