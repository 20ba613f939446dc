/*
 * Runs a chain of start-up steps, each begun by the one before: dependency check, analytics start,
 * fetch, activation and, last, BridgeController.GetData. The first frame starts the chain, and its
 * continuations run on the main thread. Dependencies that are not available end it with App.Fail,
 * and a fetch that does not succeed ends it after logging, so GetData is reached here only once
 * new values have been activated.
 */
using Korvane.Bridge;

namespace Korvane;

/// <summary>Starts the analytics platform, then fetches the remote values and hands them to the bridge.</summary>
public sealed class RemoteConfig : Behaviour
{
    /// <summary>
    /// Holds this pessimistic value until OnDependenciesChecked stores the real result.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public string platform = "android_";
    public bool isloadDataComplete;

    public static RemoteConfig instance { get; private set; } = null!;

    private static IAnalytics Analytics => Services.Get<IAnalytics>();
    private static IRemoteValues Remote => Services.Get<IRemoteValues>();

    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        // An age of zero accepts no earlier fetch as recent enough, so each call asks for new
        // values. The returned task does not cover the activation, which FetchComplete starts
        // without waiting for it.
        return Remote.Fetch(maximumAge: TimeSpan.Zero).ThenOnMainThread(FetchComplete);
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Inactive().Destroy();
            return;
        }

        instance = this;
        // The owner outlives scene changes, so a copy in a later scene meets the existing instance
        // above and is destroyed.
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnFirstFrame() =>
        Analytics.CheckDependencies().ThenOnMainThread(check => OnDependenciesChecked(check.Result));

    private static void FetchComplete(Task fetch)
    {
        Log.Info(fetch.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The task's own status is only logged; the branch below goes by the record of the last
        // fetch.
        var info = Remote.LastFetch;
        Log.Info(info.Status.ToString());
        switch (info.Status)
        {
            case FetchStatus.Success:
                Remote.Activate().ThenOnMainThread(HandOver);
                break;
            case FetchStatus.Failure when info.Failure == FetchFailure.Throttled:
                Log.Info($"Fetch throttled until {info.ThrottleEnd}");
                break;
            case FetchStatus.Failure when info.Failure == FetchFailure.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private static void HandOver(Task activation)
    {
        // A failed activation is thrown here, into the log, and the stored values stay.
        activation.GetAwaiter().GetResult();
        BridgeController.instance.GetData();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            App.Fail($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Analytics.Initialise();
        Analytics.LogEvent(IAnalytics.AppOpenEvent);
        // Tells the bridge that analytics has started; the remote values are still to come.
        BridgeController.instance.isCheckFirebase = true;
        InitializeFirebase();
    }

    private void InitializeFirebase()
    {
        Log.Warning("Init Remote Config");
        Analytics.SetCollectionEnabled(true);
        Analytics.SetUserId(Services.Get<IDevice>().Identifier);
        // Not awaited, so the log line below does not mean that values have arrived.
        FetchDataAsync();
        Log.Info("Init Listener Remote Config");
    }
}
