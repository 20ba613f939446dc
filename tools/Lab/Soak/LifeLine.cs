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

    /// <summary>Which of the seven lines this is.</summary>
    public required string Says { get; init; }

    /// <summary>
    /// The device's clock when the line was printed. When ready, that at the start of the tap's frame; when tapped or
    /// halted, that of the tap's frame, for the life plays no other frame meanwhile.
    /// </summary>
    public DateTimeOffset Clock { get; init; }

    /// <summary>
    /// At the boot, as the game loaded them; when ready, just before the tap; when settled, as they came to rest.
    /// </summary>
    public Books? Books { get; init; }

    /// <summary>At the boot: the roads that can be taken now, and those that a new day would open.</summary>
    public string[] Roads { get; init; } = [];

    public string[] Tomorrow { get; init; } = [];

    /// <summary>At the boot, those of the game; when ready, those of the tap too.</summary>
    public RoadFacts? Facts { get; init; }

    /// <summary>
    /// When tapped: the files that the engine replaced for the tap's frame. When halted: the one after which it halted,
    /// counted from 1.
    /// </summary>
    public int FilesReplaced { get; init; }

    /// <summary>Why a road could not be set up after all.</summary>
    public string? Reason { get; init; }
}

/// <summary>What the ledger needs to know of the tap about to be made, beyond the books.</summary>
internal sealed record RoadFacts
{
    /// <summary>The value that each card takes with its first copy, by id.</summary>
    public SortedDictionary<int, float> BaseValues { get; init; } = [];

    /// <summary>The card to evolve, and what it becomes by that.</summary>
    public int? Card { get; init; }

    public CardBooks? Evolved { get; init; }

    /// <summary>The track's price after the cards' discount, and the purchases that make one of its levels.</summary>
    public int? Price { get; init; }

    public int? PerLevel { get; init; }

    /// <summary>The run's takings, on which the bonus is paid.</summary>
    public int? GoldInGame { get; init; }

    public int? DiamondInGame { get; init; }

    /// <summary>What the free claim writes as its date.</summary>
    public string? Today { get; init; }

    /// <summary>The energy up to which the hours give it back, and the seconds that give back one.</summary>
    public int MaxEnergy { get; init; }

    public double HourSeconds { get; init; }

    /// <summary>The seconds between the Play button and the spend of the run's energy.</summary>
    public double SpendDelay { get; init; }
}
