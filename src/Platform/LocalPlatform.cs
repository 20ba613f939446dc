namespace Lanemarch.Platform;

/// <summary>Every platform service in its local form, with the handles by which a test makes one misbehave.</summary>
public sealed class LocalPlatform
{
    private LocalPlatform(GameEngine engine, PlatformOptions options)
    {
        var services = engine.Services;
        Settings = services.Provide(options.Settings ?? SettingsFile.Read());
        Mediation = new HouseAds(AdScreen);
        SecondNetwork = new HouseAds(AdScreen);
        Consent = new LocalConsent { AutomaticAnswer = options.ConsentAnswer };

        services.Provide<IMediation>(new HouseMediation(Mediation));
        services.Provide<IAdNetwork>(new HouseNetwork(SecondNetwork));
        services.Provide<IConsent>(Consent);
        services.Provide<IAnalytics>(Analytics);
        services.Provide<IAttribution>(new LocalAttribution());
        services.Provide<IRemoteValues>(new LocalRemoteValues(Settings.RemoteValuesAddress));
        services.Provide<IHaptics>(Haptics);
        services.Provide<IDevice>(options.IsSimulated ? Device : new DesktopDevice());
        services.Provide<IWeb>(options.IsSimulated ? Device : new HttpWeb());
        services.Provide<IHostLookup>(options.IsSimulated ? Device : WarmLookup(Settings.TimeSites[0]));
        services.Provide<IVideoDecoder>(options.IsSimulated ? Desktop : new FfmpegDecoder());
        services.Provide<IStoreReview>(Store);
        services.Provide<ISocialNetwork>(Social);
        services.Provide<INotifications>(Notifications);
        services.Provide<IBrowser>(Desktop);
        services.Provide<INotifier>(Desktop);
        services.Provide<IPictureDecoder>(Desktop);
    }

    public ServiceSettings Settings { get; }

    /// <summary>Where the ads of both networks appear.</summary>
    public AdScreen AdScreen { get; } = new();

    public HouseAds Mediation { get; }
    public HouseAds SecondNetwork { get; }
    public LocalConsent Consent { get; }
    public LocalAnalytics Analytics { get; } = new();
    public NoHaptics Haptics { get; } = new();
    public NoStore Store { get; } = new();
    public NoSocialAccount Social { get; } = new();
    public LocalNotifications Notifications { get; } = new();

    /// <summary>The browser, the notifier and the picture decoder, until the host provides its own.</summary>
    public SimulatedDesktop Desktop { get; } = new();

    /// <summary>The device and its network. They are in use only on a simulated platform.</summary>
    public SimulatedDevice Device { get; } = new();

    /// <summary>Reads the deployment settings and provides the services. It comes before the engine's launch.</summary>
    /// <exception cref="SettingsException">services.json is missing or cannot be used.</exception>
    public static LocalPlatform Install(GameEngine engine, PlatformOptions? options = null) =>
        new(engine, options ?? new PlatformOptions());

    // The first connectivity check decides whether the launch may have its app-open ad.
    private static BackgroundLookup WarmLookup(string firstSite)
    {
        var lookup = new BackgroundLookup();
        lookup.LookUpAhead(firstSite);
        return lookup;
    }
}
